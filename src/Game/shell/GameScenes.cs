using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The game's scenes by index: 0 start, 1 opening, 2 play, 3 hero dex, 4 item dex.</summary>
public static class GameScenes
{
    public const int Start = 0;
    public const int Opening = 1;

    /// <summary>Registers every scene builder of the game on a world (and the generated stand-in art and sound).</summary>
    public static void Register(World world)
    {
        StandIns.Install();
        world.RegisterScene(Start, BuildStart);
        world.RegisterScene(Opening, BuildOpening);
    }

    private static void BuildStart(World world)
    {
        world.CreateObject("InitReal").AddComponent<SceneForwarder>(f => f.Target = Opening);
    }

    private static void BuildOpening(World world)
    {
        var title = world.CreateObject("Title");
        title.AddComponent<TitleCard>();
    }

    /// <summary>Loads another scene as soon as it begins.</summary>
    private sealed class SceneForwarder : Component
    {
        public int Target { get; set; }
        protected override void OnBegin() => World.LoadScene(Target);
    }

    /// <summary>The title: a night landscape with embers, the game's logo, a few creatures and a filling bar.</summary>
    private sealed class TitleCard : Component
    {
        protected override void OnCreate()
        {
            var root = GameObject;
            var back = Ui.Sprite(root, "Background", "ui", "background1", Vector2.Zero, depth: 0, size: new Vector2(1600, 900));
            back.Color = new Rgba(0.85f, 0.85f, 0.95f);
            Effects.PlayAt(root, nameof(Weather.EmberTitle), Vector2.Zero, destroyAfterPlay: false)!.GameObject.Depth = 5;

            var top = Ui.Sprite(root, "TitleTop", "title", "titleTopKor", new Vector2(0, 340), depth: 30);
            var logo = Ui.Sprite(root, "TitleSprite", "title", "titleKor", new Vector2(0, 175), depth: 30);
            logo.GameObject.TweenMoveY(190, 2.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            top.Alpha = 0;
            top.TweenAlpha(1, 1.2f).SetDelay(0.3f);
            var name = Ui.Label(root, "Name", "IdleBattle", new Vector2(0, 70), 34, depth: 31, color: new Rgba(1f, 0.92f, 0.7f));
            name.Effect = LabelEffect.Outline;

            var party = Ui.Object(root, "Party", new Vector2(0, -215), depth: 10);
            int[] heroes = { 76, 12, 33, 57 };
            for (int i = 0; i < heroes.Length; i++) Place(party, heroes[i], new Vector2(-560 + i * 130, (i % 2) * -30), right: true, 1.1f);
            Place(party, 328, new Vector2(470, 0), right: false, 1.7f);

            var bar = Ui.ProgressBar(root, "Loading", new Vector2(0, -380), new Vector2(640, 30), "ui", "pBarLargeGold", "nothing", depth: 40);
            bar.Value = 0;
            Tweens.Value(World, 0, 1, 2.5f, v => bar.Value = v).SetEase(Ease.OutQuad);
            var done = Ui.Label(root, "Complete", "Complete", new Vector2(0, -340), 30, depth: 41);
            done.Effect = LabelEffect.Shadow;
            done.TweenAlpha(0.3f, 0.8f).From(1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }

        private static void Place(GameObject party, int number, Vector2 at, bool right, float scale)
        {
            Models.Create(party, number, model =>
            {
                if (model == null) return;
                model.GameObject.LocalPosition = new Vector3(at, 0);
                model.GameObject.LocalScale = new Vector3(scale, scale, 1);
                model.FacingRight = right;
                model.SetDepth(10 + (int)(-at.Y / 10));
                model.Alpha = 0;
                model.FadeTo(1, 0.6f);
            });
        }
    }
}
