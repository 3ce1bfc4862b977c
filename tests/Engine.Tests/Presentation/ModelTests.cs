/*
 * Supplies a model source for tests and checks how models are made, posed, animated and released.
 * TestModels takes the static Models.Source while it lives and puts the former one back on
 * Dispose, so a test creates it before asking for a model. Models.Create hands its model to a
 * completion on a later frame, while Models.CreateNow returns it at once. Motions are registered
 * by trigger name on the host's world, and a model's animator plays them on its pose and parts.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

/// <summary>Designs for model numbers 0 to 9, five plain parts each (a shadow, a body and limbs); other numbers have none.</summary>
public sealed class TestModels : IModelSource, IDisposable
{
    /// <summary>
    /// The order is relied on: the tests reach the body as Parts[2] and the head as Parts[3].
    /// </summary>
    private static readonly string[] PartNames = { "Shadow", "Back", "Body", "Head", "Front" };
    /// <summary>
    /// Field initializers run before the constructor's body, so this reads the source that was set
    /// before this one replaces it.
    /// </summary>
    private readonly IModelSource? _previous = Models.Source;

    public TestModels() => Models.Source = this;

    /// <summary>
    /// Size and offset grow with the part's index: the head, index 3, is 14 pixels square with the
    /// offset (0, 30). Odd numbers are air models that hover and even ones stand, so a test picks
    /// the kind by the number it asks for.
    /// </summary>
    public ModelDesign? Design(int number) => number is >= 0 and < 10
        ? new ModelDesign
        {
            Number = number,
            Parts = PartNames.Select((name, i) => new ModelPartDesign(name, Plain(name, 8 + i * 2), new Vector2(0, i * 10), new Vector2(0, 5))).ToList(),
            Height = 60,
            Torso = new Vector2(0, 30),
            IsAir = number % 2 == 1,
            Motion = number % 2 == 1 ? ModelMotion.Hover : ModelMotion.Stand,
        }
        : null;

    /// <summary>
    /// Setting each byte to 255 makes an opaque white square, so a tint or an alpha shows unchanged
    /// on it.
    /// </summary>
    private static SpriteFrame Plain(string name, int size)
    {
        var image = new Image(size, size, name);
        Array.Fill(image.Pixels, (byte)255);
        return new SpriteFrame(image);
    }

    public void Dispose() => Models.Source = _previous;
}

public class ModelTests
{
    [Fact]
    public void A_models_completion_comes_on_a_later_frame_with_the_model_under_its_parent()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        var slot = host.World.CreateObject("slot");
        CreatureModel? made = null;
        // The -1 stays if the completion never runs, and then the check that it came after the
        // request's frame fails.
        long requestFrame = host.Clock.FrameCount, doneFrame = -1;
        var request = Models.Create(slot, 3, m => { made = m; doneFrame = host.Clock.FrameCount; });
        // The completion must not run inside the Create call, even though nothing here needs
        // loading.
        Assert.Null(made);
        Assert.True(host.RunUntil(() => request.IsDone, 10));
        Assert.True(doneFrame > requestFrame);
        Assert.NotNull(made);
        Assert.Equal(slot, made!.GameObject.Parent);
        Assert.Equal(5, made.Parts.Count);
        Assert.Equal(5, made.Sprites.Count);

        // a second model of the same number: its design is known, the completion still waits a frame
        CreatureModel? second = null;
        Models.Create(slot, 3, m => second = m);
        Assert.Null(second);
        host.Step();
        Assert.NotNull(second);
    }

    [Fact]
    public void The_completion_always_comes_even_without_a_design_or_a_parent()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        host.ExpectErrors("Model 999 has no design");
        var calls = new List<CreatureModel?>();
        var slot = host.World.CreateObject("slot");
        var none = Models.Create(slot, 999, calls.Add);
        var gone = host.World.CreateObject("gone");
        // The parent is destroyed while the request is pending. The completion still comes, with
        // null, and logs no error: the single expected one belongs to model 999.
        var orphan = Models.Create(gone, 1, calls.Add);
        gone.Destroy();
        // If the cancelled completion ran, it would add a third null to the list, so a list of
        // exactly two shows that it did not.
        var cancelled = Models.Create(slot, 2, _ => calls.Add(null));
        cancelled.Cancel();
        Assert.True(host.RunUntil(() => none.IsDone && orphan.IsDone, 10));
        // The cancelled request is not part of the condition above, so a few more frames give a
        // late completion the chance to show itself.
        host.Step(3);
        Assert.Equal(new CreatureModel?[] { null, null }, calls);
        Assert.Single(host.ExpectedErrors);
    }

    [Fact]
    public void Tint_alpha_depth_facing_and_release()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        var model = Models.CreateNow(host.World.CreateObject("slot"), 4)!;
        model.SetTint(new Rgba(0.7f, 0.7f, 1f));
        Assert.All(model.Sprites, s => Assert.Equal(new Rgba(0.7f, 0.7f, 1f), s.Color));
        // The depth given goes to the first sprite and each next one gets one more, which keeps
        // the parts' drawing order within the model.
        model.SetDepth(550);
        Assert.Equal(new[] { 550, 551, 552, 553, 554 }, model.Sprites.Select(s => s.GameObject.Depth));
        // Facing left mirrors the pose by a negative x scale, which turns the parts together.
        model.FacingRight = false;
        Assert.Equal(-1, model.Pose.LocalScale.X);
        model.FacingRight = true;
        Assert.Equal(1, model.Pose.LocalScale.X);

        model.FadeTo(0.25f, 0.5f);
        // 30 frames are the whole 0.5 s of the fade, so the alpha has reached its end value and
        // each sprite's final alpha has followed.
        host.Step(30);
        Assert.Equal(0.25f, model.Alpha, 3);
        Assert.All(model.Sprites, s => Assert.Equal(0.25f, s.FinalAlpha, 3));

        // Release hides the model at once but destroys it 2 s later. That is 120 frames: after 119
        // it still exists and the next one ends it, so the countdown runs on while the object is
        // inactive.
        model.Release(2f);
        Assert.False(model.GameObject.ActiveSelf);
        host.Step(119);
        Assert.False(model.IsDestroyed);
        host.Step();
        Assert.True(model.IsDestroyed);
    }

    [Fact]
    public void Triggers_play_the_motions_registered_on_the_world_and_return_to_rest_and_a_switched_off_animator_ignores_them()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        var motions = host.World.Models.Motions;
        // Each motion is a tween out and a second one back, delayed by the length of the first:
        // 0.1 s and 0.1 s, or 12 frames in all. The nod turns just the head; the hop lifts the
        // whole pose by half the height, 30 for these models.
        motions.Register("nod", a => { a.Track(a.Head!.TweenRotateZ(20, 0.1f)); a.Track(a.Head!.TweenRotateZ(0, 0.1f).SetDelay(0.1f)); });
        motions.Register("hop", a => { a.Track(a.Model.Pose.TweenMoveY(a.Height * 0.5f, 0.1f)); a.Track(a.Model.Pose.TweenMoveY(0, 0.1f).SetDelay(0.1f)); });
        var model = Models.CreateNow(host.World.CreateObject("slot"), 0)!;
        host.Step();
        var played = new List<string>();
        model.Animator.TriggerPlayed += played.Add;
        foreach (var trigger in new[] { "nod", "hop" })
        {
            Assert.True(model.Animator.SetTrigger(trigger), trigger);
            bool moved = false;
            // The 12 frames span the motion. Both the pose and the head are watched, because the
            // nod never moves the pose and the hop never turns the head.
            for (int i = 0; i < 12; i++)
            {
                host.Step();
                moved |= model.Pose.LocalPosition != Vector3.Zero || model.Parts[3].RotationZ != 0;
            }
            Assert.True(moved, trigger);
            // Well past the motion's 0.2 s, so the animator must have stopped by itself and left
            // the pose and head at rest for the next trigger.
            host.RunSeconds(1f);
            Assert.False(model.Animator.IsPlaying, trigger);
            Assert.Equal(Vector3.Zero, model.Pose.LocalPosition);
            Assert.Equal(0, model.Parts[3].RotationZ, 3);
        }
        Assert.Equal(new[] { "nod", "hop" }, played);
        Assert.Equal("hop", model.Animator.LastTrigger);
        Assert.Equal(2, model.Animator.Played);
        // A name that was never registered is refused with false.
        Assert.False(model.Animator.SetTrigger("triggerAnimAttack"));
        Assert.False(model.Animator.SetTrigger("dance"));
        // Switched off, the animator refuses even the registered hop, and the pose stays at zero
        // over the following frames.
        model.Animator.Enabled = false;
        Assert.False(model.Animator.SetTrigger("hop"));
        host.Step(10);
        Assert.Equal(Vector3.Zero, model.Pose.LocalPosition);
    }

    [Fact]
    public void The_idle_breath_swells_the_body_and_bobs_the_head_as_their_own_scale_and_move_tweens_would()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        // Model 7's phase puts the breath 0.36 s behind the frame it starts on.
        var model = Models.CreateNow(host.World.CreateObject("slot"), 7)!;
        var body = model.Parts[2];
        var head = model.Parts[3];
        // The phase follows from the model's number: 7 * 37 = 259, modulo 100 is 59, and 0.59 *
        // 0.4 gives 0.236 s. The head's bob is 0.012 of the height of 60, so it moves 0.72 above
        // its rest position.
        float phase = 7 * 37 % 100 / 100f * 0.4f, bob = model.RestPosition(3).Y + model.Design.Height * 0.012f;
        // The twins are plain objects that start from the model's current scale and position and
        // get the same motion as ordinary tweens. They must be set up before the first step, or
        // they would run frames behind the model.
        var twinBody = host.World.CreateObject("twin body");
        var twinHead = host.World.CreateObject("twin head");
        twinBody.LocalScale = body.LocalScale;
        twinHead.LocalPosition = head.LocalPosition;
        twinBody.TweenScale(new Vector3(1.02f, 1.04f, 1), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(phase);
        twinHead.TweenMoveY(bob, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(phase);

        // 200 frames are 3.33 s: the delay and then more than three swings of 0.9 s, so the turn
        // at both ends is covered. The values are compared exactly in each frame, without a
        // tolerance.
        for (int frame = 0; frame < 200; frame++)
        {
            host.Step();
            Assert.Equal(twinBody.LocalScale, body.LocalScale);
            Assert.Equal(twinHead.LocalPosition, head.LocalPosition);
        }
        // Guards against both sides agreeing only because neither moved.
        Assert.NotEqual(Vector3.One, body.LocalScale);

        head.Destroy();
        host.Step();
        Assert.True(Tweens.IsTweening(host.World, body)); // the body breathes on without its head
    }

    [Fact]
    public void A_world_without_registered_motions_plays_no_trigger()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        var model = Models.CreateNow(host.World.CreateObject("slot"), 0)!;
        host.Step();
        // Motions belong to the world, so a new host starts with none, whatever other tests
        // registered on theirs.
        Assert.Empty(host.World.Models.Motions.Triggers);
        Assert.False(model.Animator.SetTrigger("nod"));
        // A refused trigger is not recorded as the last one.
        Assert.Null(model.Animator.LastTrigger);
    }
}
