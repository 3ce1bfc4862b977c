/*
 * Builds a modal list of best scores in code and removes it again. Open makes one root object,
 * hangs the blocker, backdrop, labels and button on it, and reads each score once, so a score
 * reported later does not change the rows. The button and the Escape check both end in Close,
 * which destroys that root.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The games service's board list over the whole window: each board with its best score and the
/// player who holds it; its close button or Escape closes it.
/// </summary>
public sealed class LeaderboardScreen : Component
{
    /// <summary>
    /// Base of the stacking order: the blocker sits here, the backdrop one above, and text and
    /// button two above, so the backdrop cannot cover them.
    /// </summary>
    public const int Depth = 29000;

    /// <summary>One label a board, in the boards' order.</summary>
    public List<Label> _rows = new();
    public Button? _btnClose;

    public static LeaderboardScreen Open(World world, PlayGameService games)
    {
        var root = world.CreateObject("LeaderboardScreen");
        root.SurvivesSceneLoad = true;
        root.Depth = Depth;
        var screen = root.AddComponent<LeaderboardScreen>();
        Ui.Blocker(root, "Blocker", Depth);
        ShellArt.Block(root, "Backdrop", Vector2.Zero, TouchBlocker.FullScreen, new Rgba(0.06f, 0.07f, 0.12f), Depth + 1);
        ShellArt.Text(root, "LabelTitle", Book.Get("LeaderboardTitle"), new Vector2(0, 380), 40, Depth + 2);
        string player = games.IsConnected() ? games.GetUserId() : "";
        var boards = Leaderboards.Boards;
        for (int i = 0; i < boards.Length; i++)
        {
            var board = boards[i];
            // Null means no score was reported for this board; a reported zero is still shown as a
            // score.
            long? best = games.Service.Best(Leaderboards.Id(world.Settings, board));
            string score = best is long v ? v.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "   " + player : Book.Get("LeaderboardNone");
            // Rows step down by 48 from 310, so the fourth board (i = 3) sits at 166.
            float y = 310 - i * 48;
            ShellArt.Text(root, "LabelBoard" + i, Book.Get("Leaderboard" + board), new Vector2(-380, y), 26, Depth + 2, alignment: TextAlignment.Left);
            screen._rows.Add(ShellArt.Text(root, "LabelScore" + i, score, new Vector2(120, y), 26, Depth + 2, alignment: TextAlignment.Left));
        }
        screen._btnClose = ShellArt.Button(root, "BtnClose", "btnBlack", new Vector2(0, -380), new Vector2(220, 64), Book.Get("LeaderboardClose"), Depth + 2);
        screen._btnClose.Clicked += screen.Close;
        return screen;
    }

    protected override void OnFrame(float dt)
    {
        if (World.Input.GetKeyDown(Key.Escape)) Close();
    }

    public void Close()
    {
        // The guard makes a second close, such as Escape after a click, do nothing.
        if (!IsDestroyed) GameObject.Destroy();
    }
}
