/*
 * Compares two ways of drawing the same tree: SceneDrawer.Draw, which uses what was kept from
 * earlier frames, and DrawWalked, which works everything out anew. Both draw onto a recording
 * canvas, and the records must be equal in content and order. A table of named changes feeds two
 * tests, one giving each change a new scene and one running them all on a single scene. A draw has
 * to come before the change, or there would be no kept state to go stale. Matrices are compared
 * the same way, node by node.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

/// <summary>
/// The scene drawer keeps its sorted draw list between frames and objects keep their world
/// matrices: after each kind of change to the tree, what is drawn equals a fresh walk of the tree
/// and every kept matrix equals one worked out afresh up the parents.
/// </summary>
public class DrawListTests
{
    /// <summary>A small tree: two panels (one clipping, one fading), labels and sprites at several depths.</summary>
    private sealed class Scene
    {
        public readonly GameObject Root, Left, Right;
        public readonly Panel Clip, Fade;
        public readonly Label A, B, C;
        public readonly Sprite S;

        /// <summary>
        /// Left and Right differ in depth and in panel, so that moving an object between them
        /// changes its place in the order as well as its clipping and fading.
        /// </summary>
        public Scene()
        {
            Root = Ui.Object(null, "root", new Vector2(10, 20));
            Left = Ui.Object(Root, "left", new Vector2(-200, 0));
            Right = Ui.Object(Root, "right", new Vector2(200, 0), depth: 2);
            Clip = Left.AddComponent<Panel>(p => { p.Clipping = true; p.ClipSize = new Vector2(300, 200); });
            Fade = Right.AddComponent<Panel>(p => p.Alpha = 0.5f);
            A = Ui.Label(Left, "a", "가나다", new Vector2(0, 50), 24, depth: 1);
            B = Ui.Label(Left, "b", "[FF0000]12,345[-] 골드", new Vector2(0, -50), 24, depth: 1);
            C = Ui.Label(Right, "c", "Lv 7", Vector2.Zero, 30);
            C.Effect = LabelEffect.Outline;
            S = Ui.Sprite(Right, "s", TestArt.Atlas, "box", new Vector2(0, -80), depth: 3, size: new Vector2(40, 40));
        }
    }

    /// <summary>
    /// Worked out on each access, which matters because StepsByName is declared below: a static
    /// field initialised here would run first and find it null.
    /// </summary>
    public static TheoryData<string> Changes => new(StepsByName.Keys);

    /// <summary>
    /// Each step must alter the picture of a new scene, since the theory also demands a difference.
    /// A new entry here joins both tests by itself.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> StepsByName = new()
    {
        ["made"] = s => Ui.Label(s.Left, "d", "새 글", new Vector2(30, 0), 20),
        ["moved"] = s => s.Left.LocalPosition = new Vector3(-150, 30, 0),
        ["root turned and scaled"] = s => { s.Root.RotationZ = 30; s.Root.LocalScale = new Vector3(1.5f, 0.75f, 1); },
        ["re-parented"] = s => s.A.GameObject.SetParent(s.Right),
        ["hidden"] = s => s.Left.SetActive(false),
        ["depth changed"] = s => s.C.GameObject.Depth = 5,
        ["drawable disabled"] = s => s.S.Enabled = false,
        ["clip moved"] = s => s.Clip.ClipCenter = new Vector2(0, 60),
        ["clip turned off"] = s => s.Clip.Clipping = false,
        ["fading panel disabled"] = s => s.Fade.Enabled = false,
        ["component added"] = s => s.Right.AddComponent<Sprite>(p => { p.Atlas = TestArt.Atlas; p.SpriteName = "bg"; p.Size = new Vector2(500, 30); }),
        ["destroyed"] = s => s.B.GameObject.Destroy(),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_the_kept_draw_list_and_matrices_match_a_fresh_walk(string change)
    {
        using var host = Hosts.New();
        using var art = new TestArt();
        var scene = new Scene();
        host.Step();
        // This draw fills the kept list before the change. Without it the later draw would start
        // from nothing and could not show a stale entry.
        var before = Drawn(host.World, walked: false);
        Assert.Equal(Drawn(host.World, walked: true), before);

        StepsByName[change](scene);
        host.Step();
        var after = Drawn(host.World, walked: false);
        Assert.Equal(Drawn(host.World, walked: true), after);
        Assert.NotEqual(before, after); // the change shows
        AssertKeptMatrices(host.World);
    }

    [Fact]
    public void A_run_of_every_change_in_turn_keeps_matching_a_fresh_walk()
    {
        using var host = Hosts.New();
        using var art = new TestArt();
        var scene = new Scene();
        // No difference from the previous picture is asked for here, because earlier steps can
        // mask later ones: once 'hidden' has switched Left off, moving its clip changes nothing
        // visible.
        foreach (var (name, step) in StepsByName)
        {
            step(scene);
            host.Step();
            var kept = Drawn(host.World, walked: false);
            // Compared by hand rather than with Assert.Equal so that a failure names the step that
            // broke the list.
            Assert.True(Drawn(host.World, walked: true).SequenceEqual(kept), $"after '{name}' the kept list drew otherwise");
            AssertKeptMatrices(host.World);
        }
    }

    [Fact]
    public void A_child_of_a_moved_parent_gets_its_new_matrix_though_the_child_was_asked_before()
    {
        using var host = Hosts.New();
        var parent = Ui.Object(null, "p", new Vector2(5, 5));
        var child = Ui.Object(parent, "c", new Vector2(1, 2));
        var grandchild = Ui.Object(child, "g", new Vector2(3, 4));
        // 5+1+3 = 9 and 5+2+4 = 11. Asking here also makes the objects work out their matrices,
        // which the move below must then make invalid two levels down.
        Assert.Equal(new Vector2(9, 11), grandchild.WorldPosition);
        parent.LocalPosition = new Vector3(100, 0, 0);
        Assert.Equal(new Vector2(104, 6), grandchild.WorldPosition);
        child.SetParent(null);
        // Leaving the parent keeps the local position, not the world one: 1+3 = 4 and 2+4 = 6,
        // with the parent's 100 gone.
        Assert.Equal(new Vector2(4, 6), grandchild.WorldPosition);
        Assert.Equal(grandchild.WalkLocalToWorld(), grandchild.LocalToWorld);
    }

    /// <summary>
    /// A new canvas for each call keeps the records of the two drawings apart.
    /// </summary>
    private static List<DrawRecord> Drawn(World world, bool walked)
    {
        var canvas = new CountingCanvas { DesignSize = new Vector2(1600, 900) };
        if (walked) SceneDrawer.DrawWalked(world, canvas);
        else SceneDrawer.Draw(world, canvas);
        return canvas.Records;
    }

    /// <summary>
    /// Goes through every node reachable from the roots, so a stale matrix is found even on an
    /// object that draws nothing.
    /// </summary>
    private static void AssertKeptMatrices(World world)
    {
        foreach (var root in world.Roots) Check(root);
        static void Check(GameObject node)
        {
            Assert.Equal(node.WalkLocalToWorld(), node.LocalToWorld);
            foreach (var child in node.Children) Check(child);
        }
    }
}
