using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The version badge of the play screen: the version and, past 49, a rank of the player's
/// long-term progress (rebirths and power-ups) in colours and marks; the rank also paces
/// animations.
/// </summary>
public class MemoryOptimizer : Component
{
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public Label _labelVersion = null!;
    public int _levelRank;
    private readonly StringBuilder _stringBuilder = new();

    private static readonly (int Below, int Rank, string Prefix)[] Ranks =
    {
        (150, 1, "[FFFFFF]"), (400, 2, "[64FF64]"), (800, 3, "[649BFF]"), (1500, 4, "[FFD700]"), (3000, 5, "[FF0000]"),
        (4500, 6, "[9B37FF]"), (6000, 7, "[FF7F00]"), (8000, 8, "[646464]"), (10000, 9, "[FF00C8]"),
    };

    private static readonly string[] MarkColours = { "", "[64FF64]", "[649BFF]", "[FFD700]", "[FF0000]", "[9B37FF]", "[FF7F00]", "[646464]", "[FF00C8]" };

    /// <summary>The prefix of a total from 10000 on: a mark (▼, ◆, ★) in one of nine colours, then the count's colour.</summary>
    public static string HighPrefix(int g)
    {
        if (g >= 36000) return "[34FDE7]★[-] [34FDE7]";
        int step = (g - 10000) / 1000; // 0 .. 25
        string mark = step < 9 ? "▼" : step < 18 ? "◆" : "★";
        int colour = step % 9;
        string count = step == 0 ? "[FF00C8]" : step < 5 ? "[007F55]" : "[34FDE7]";
        return colour == 0 ? mark + " " + count : MarkColours[colour] + mark + "[-] " + count;
    }

    public void InitVersionOnPlay()
    {
        var play = _dataPlay;
        if (play == null) return;
        int r = play.GetDataPlay(Enums.DataPlay.RebirthCount);
        int p = play.GetDataPlay(Enums.DataPlay.CountMedalPowerUp) + play.GetDataPlay(Enums.DataPlay.CountDailyPowerUp);
        int g = r + p;
        _stringBuilder.Clear().Append("v.").Append(World.App.Version).Append("a ");
        if (g > 49)
        {
            string prefix;
            if (g >= 10000)
            {
                _levelRank = 9;
                prefix = HighPrefix(g);
            }
            else
            {
                var row = Ranks.First(x => g < x.Below);
                _levelRank = row.Rank;
                prefix = row.Prefix;
            }
            _stringBuilder.Append(prefix).Append(play.GetCountRebirth(false).ToString(CultureInfo.InvariantCulture));
            if (p > 0) _stringBuilder.Append(" (").Append(r.ToString(CultureInfo.InvariantCulture)).Append(" + ").Append(p.ToString(CultureInfo.InvariantCulture)).Append(')');
            _stringBuilder.Append("[-]");
        }
        _labelVersion.Text = _stringBuilder.ToString();
    }

    /// <summary>The pace of recruit animations: 1 at rank 0, 0.55 at rank 9 (never below 0.4).</summary>
    public float GetAnimationSpeed() => MathF.Max(1f - 0.05f * _levelRank, 0.4f);
}
