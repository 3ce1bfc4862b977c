using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The game's scenes by index: 0 start, 1 opening, 2 play, 3 hero dex, 4 item dex.</summary>
public static class GameScenes
{
    public const int Start = 0;
    public const int Opening = 1;

    /// <summary>Registers every scene builder of the game on a world.</summary>
    public static void Register(World world)
    {
        world.RegisterScene(Start, BuildStart);
        world.RegisterScene(Opening, BuildOpening);
    }

    private static void BuildStart(World world)
    {
        world.CreateObject("InitReal").AddComponent<SceneForwarder>(f => f.Target = Opening);
    }

    private static void BuildOpening(World world)
    {
        var title = Ui.Label(null, "Title", "IdleBattle", System.Numerics.Vector2.Zero, 96, color: new Rgba(1f, 0.85f, 0.4f));
        title.Effect = LabelEffect.Shadow;
    }

    /// <summary>Loads another scene as soon as it begins.</summary>
    private sealed class SceneForwarder : Component
    {
        public int Target { get; set; }
        protected override void OnBegin() => World.LoadScene(Target);
    }
}
