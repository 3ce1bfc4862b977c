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
        world.CreateObject("Title").AddComponent<TitleCard>();
    }

    /// <summary>Loads another scene as soon as it begins.</summary>
    private sealed class SceneForwarder : Component
    {
        public int Target { get; set; }
        protected override void OnBegin() => World.LoadScene(Target);
    }

    /// <summary>The game's name on a dark backdrop.</summary>
    private sealed class TitleCard : Component, IDrawable
    {
        public void Draw(ICanvas canvas)
        {
            canvas.FillRect(System.Numerics.Vector2.Zero, canvas.DesignSize, 0, new Rgba(0.08f, 0.07f, 0.12f));
            const string title = "IdleBattle";
            var size = canvas.MeasureText(title, 96);
            canvas.DrawText(title, new System.Numerics.Vector2(-size.X / 2, size.Y / 2), 96, new Rgba(1f, 0.85f, 0.4f));
        }
    }
}
