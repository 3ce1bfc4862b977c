/*
 * Exercises the life of a creature model on a headless host: Body creates it from an 80-entry
 * list, its owner decides scale, facing, animator and shadow, and it is then faded, tinted,
 * animated or released. Make is the common entry; it requests a model and runs the host until the
 * callback delivers it. Fades and delayed releases advance only while the host runs, so those
 * tests step time to just before and just after the expected moment. Each test gets its own host,
 * which Dispose ends.
 */
using System.Numerics;
using System.Text.Json;
using IdleBattle.Engine;

namespace IdleBattle.Tests;

/// <summary>Creature models made and released through the service holder, and what their owners do with them.</summary>
public sealed class CreatureModelTests : IDisposable
{
    /// <summary>Model 3 is an empty entry; 1 faces right, 2 faces left; 76 is the fallback.</summary>
    private static readonly AssetList List = AssetList.Parse(JsonSerializer.Serialize(new
    {
        models = Enumerable.Range(0, 80).Select(n => n == 3 ? null : (object)new
        {
            name = "m" + n, shape = n == 76 ? "humanoid" : "beast", color = "#8899AA", height = 1.2, isAir = false, isRight = n != 2,
        }).ToArray(),
    }));

    private readonly HeadlessHost _host;
    private readonly Body _body;
    private readonly GameObject _holder;

    public CreatureModelTests()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        GeneratedAssets.Install(_host.World);
        // Set after Install, so that this list has the last word on which model an index gives.
        _host.World.Models.Source = new GeneratedModels(List);
        _body = _host.World.CreateObject("Body").AddComponent<Body>();
        _holder = _host.World.CreateObject("Holder");
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Body delivers the model through a callback and not as a return value. The flag is false
    /// right after the request and true once the model has come, so both checks together show that
    /// creation takes at least one host step.
    /// </summary>
    private ModelCreature Make(int index, Enums.ModelOwner owner = Enums.ModelOwner.Hero, Enums.SlotType slot = Enums.SlotType.Hero, int depth = 100)
    {
        ModelCreature? made = null;
        _body.InstantiateModel(_holder, index, owner, depth, slot, m => made = m);
        Assert.False(_body._flagModelInstantiated);
        Assert.True(_host.RunUntil(() => made != null, 1), "the model did not come");
        Assert.True(_body._flagModelInstantiated);
        return made!;
    }

    [Theory]
    [InlineData(Enums.ModelOwner.Hero, Enums.SlotType.Hero, 1, 1f, true, true, true)]
    [InlineData(Enums.ModelOwner.Hero, Enums.SlotType.Supporter, 1, 0.6f, true, true, true)]
    [InlineData(Enums.ModelOwner.Hero, Enums.SlotType.RandomHero, 2, 0.8f, true, true, true)]
    [InlineData(Enums.ModelOwner.Enemy, Enums.SlotType.Hero, 1, 1.4f, false, true, true)]
    [InlineData(Enums.ModelOwner.Boss, Enums.SlotType.Hero, 2, 1.8f, false, true, true)]
    [InlineData(Enums.ModelOwner.DragSlot, Enums.SlotType.Hero, 2, 1f, true, false, false)]
    [InlineData(Enums.ModelOwner.DragShelter, Enums.SlotType.Supporter, 1, 1f, false, false, false)]
    [InlineData(Enums.ModelOwner.List, Enums.SlotType.Hero, 1, 0.6f, true, false, true)]
    [InlineData(Enums.ModelOwner.Viewer, Enums.SlotType.Hero, 2, 1.15f, true, true, true)]
    public void Each_owner_gives_its_scale_facing_animator_and_shadow(Enums.ModelOwner owner, Enums.SlotType slot, int index, float factor,
        bool facesRight, bool animated, bool shadow)
    {
        var model = Make(index, owner, slot);
        // The row's factor multiplies the model's own hero scale: a supporter comes out at 0.6 of
        // it and a boss at 1.8.
        Assert.Equal(model._vector3ScaleHero * factor, model.GameObject.LocalScale);
        // Model 1 faces right, so as an enemy, which must face left, it is mirrored and its X
        // scale is negative. Model 2 already faces left, so as a boss it stays unmirrored.
        Assert.Equal(facesRight, model._model!.FacingRight);
        // the art is mirrored exactly when the wanted facing differs from the template's
        Assert.Equal(facesRight != model._isRight, model._model.Pose.LocalScale.X < 0);
        Assert.Equal(animated, model._animator!.Enabled);
        // Part 0 is the shadow, which the two drag owners go without.
        Assert.Equal(shadow, model._arrayGoParts[0].ActiveSelf);
        Assert.Equal(1f, model._alphaTarget);
    }

    /// <summary>
    /// The list runs from 0 to 79, so 80 and -1 lie just outside either end, while 3 is a null
    /// entry inside it.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(80)]
    [InlineData(-1)]
    public void An_empty_entry_or_a_number_outside_the_list_gives_the_fallback_with_the_requested_owner(int index)
    {
        var model = Make(index, Enums.ModelOwner.Enemy);
        Assert.Equal(Body.FallbackModel, model._indexModel);
        // The fallback art faces right, so facing left here shows that the enemy's rules were
        // applied to the substitute as well.
        Assert.False(model._model!.FacingRight);
        Assert.Equal(model._vector3ScaleHero * Statics._modelScaleEnemy, model.GameObject.LocalScale);
    }

    [Fact]
    public void The_parts_draw_from_the_depth_up_with_the_shadow_first()
    {
        var model = Make(1);
        model.AdjustDepthParts(550);
        // Part i gets the given depth plus i, so a model takes up five depths in a row and part 0,
        // the shadow, lies lowest.
        Assert.Equal(new[] { 550, 551, 552, 553, 554 }, model._arrayGoParts.Select(p => p.Depth));
        Assert.Equal(Vector3.Zero, model.GameObject.LocalPosition);
    }

    [Fact]
    public void A_release_without_delay_is_at_once_and_a_delayed_one_hides_first_and_comes_once()
    {
        var now = Make(1);
        // No host step follows: with a delay of zero the model must be gone when the call returns.
        _body.DestroyModel(now, 0);
        Assert.True(now.IsDestroyed);

        var later = Make(1);
        // The model is hidden at once but still exists at 1.9 seconds and is gone by 2.1, on
        // either side of the delay of 2.
        _body.DestroyModel(later, 2);
        Assert.False(later.GameObject.ActiveSelf);
        _host.RunSeconds(1.9f);
        Assert.False(later.IsDestroyed);
        _host.RunSeconds(0.2f);
        Assert.True(later.IsDestroyed);

        // A second, immediate release overtakes the pending one. When the first falls due the
        // model is already gone, and neither that nor a further DestroyModel on it may throw.
        var gone = Make(1);
        _body.DestroyModel(gone, 2);
        _body.StartRoutine(gone.DestroySelf(0));
        _host.RunSeconds(3);
        Assert.True(gone.IsDestroyed);
        _body.DestroyModel(gone, 0);
    }

    [Fact]
    public void The_same_colour_only_stores_the_alpha_and_the_next_fade_starts_from_it()
    {
        var model = Make(1);
        var sprite = model._arrayUISprites[2];
        var before = sprite.Color;
        // The model already has the original colour, so the sprites stay untouched and only 0.3 is
        // stored as the alpha target.
        model.ChangeColor(Enums.Colors.Original, 0.3f);
        Assert.Equal(before, sprite.Color);
        Assert.Equal(0.3f, model._alphaTarget);
        // The fade begins at the stored 0.3, is still under way after 0.25 seconds and has reached
        // 1 after 0.55.
        model.FadeAlpha(false, 1f);
        Assert.Equal(0.3f, model._widget!.Alpha, 3);
        _host.RunSeconds(0.25f);
        Assert.InRange(model._widget.Alpha, 0.4f, 0.99f);
        _host.RunSeconds(0.3f);
        Assert.Equal(1f, model._widget.Alpha, 3);
    }

    [Theory]
    [InlineData(Enums.Colors.Blue, 0.7f, 0.7f, 1f)]
    [InlineData(Enums.Colors.Yellow, 1f, 1f, 0.4f)]
    [InlineData(Enums.Colors.Gray, 0.4f, 0.4f, 0.4f)]
    [InlineData(Enums.Colors.Black, 0f, 0f, 0f)]
    [InlineData(Enums.Colors.Purple, 1f, 1f, 1f)]
    public void A_new_colour_tints_every_sprite(Enums.Colors colour, float r, float g, float b)
    {
        // A new model starts in the original colour, so each colour in the rows is a real change
        // and takes the tinting path.
        var model = Make(1);
        model.ChangeColor(colour, 1);
        Assert.All(model._arrayUISprites, s => Assert.Equal(new Rgba(r, g, b), s.Color));
        Assert.Equal(colour, model._color);
    }

    [Theory]
    [InlineData(Enums.Animation.Attack, false, false, "triggerAnimAttack")]
    [InlineData(Enums.Animation.Block, false, false, "triggerAnimBlock")]
    [InlineData(Enums.Animation.Random, false, false, null)]
    [InlineData(Enums.Animation.Struck, true, false, null)]
    [InlineData(Enums.Animation.Struck, true, true, "triggerAnimStruck")]
    public void Animations_set_their_trigger_unless_switched_off_and_not_forced(Enums.Animation animation, bool optionOff, bool force, string? trigger)
    {
        // The step lets the new component start before its switch is set. Body receives it before
        // the model is made, so the model plays under this option.
        var effect = _host.World.CreateObject("ManagerEffect").AddComponent<ManagerEffect>();
        _host.Step();
        effect._isAnimationOn = !optionOff;
        _body._effect = effect;
        var model = Make(1);
        model.PlayAnimation(animation, force);
        // A null trigger means that nothing was set: Random names none, and Struck is dropped
        // while animations are off unless it is forced.
        Assert.Equal(trigger, model._animator!.LastTrigger);
    }
}
