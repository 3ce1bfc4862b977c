using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's statistics page: one label showing one of five account texts chosen by
/// <see cref="_infoType"/> (set by the popup's five tabs): 0 the party's trait counts, 1 the account's
/// records, 2 to 4 how the heroes spread over demigod steps, awakening counts and Morrik levels.
/// </summary>
public class PopupMercInfo : Component
{
    /// <summary>The trait sections in order: the key of the section and of each value name.</summary>
    private static readonly string[] TraitKeys = { "Race", "Gender", "House", "Religion", "Location", "Individuality" };

    public int _infoType;
    [Wired] public Label _labelInfo = null!;
    /// <summary>The popup frame (set by the popup template that places this page).</summary>
    public PopupMerc? _root;

    /// <summary>The page with its label, under the parent (the popup template places and links it).</summary>
    public static PopupMercInfo Build(GameObject parent)
    {
        int d = ScenePlay.PopupDepth;
        var page = Ui.Object(parent, "Info", Vector2.Zero, d + 2);
        return page.AddComponent<PopupMercInfo>(info =>
        {
            var label = ShellArt.Text(page, "LabelInfo", "", new Vector2(0, 10), 20, d + 3, alignment: TextAlignment.Left);
            // The text keeps the popup's margin on each side (the page is as wide as the popup's panel).
            label.Size = new Vector2(PopupMerc.PanelSize.X - 2 * PopupMerc.TextMargin, 500);
            label.Overflow = Overflow.ShrinkContent;
            info._labelInfo = label;
        });
    }

    /// <summary>Shows the text of <see cref="_infoType"/>; any other value leaves the label as it is.</summary>
    public void AdjustInfo()
    {
        var creature = World.Registry.Find<Bank>()!._creature!;
        string? text = _infoType switch
        {
            0 => TraitsText(World.Registry.Find<Core>()!._counts!),
            1 => RecordsText(),
            2 => DistributionText("PopStasticsDemiGod", creature._arrayCountDemiGod, creature._countTotalCanDemiGod),
            3 => DistributionText("PopStasticsAwaken", creature._arrayCountAwaken, creature._countTotalCanAwaken),
            4 => DistributionText("PopStasticsMorrik", creature._arrayCountMorrik, creature._countTotalCanAwaken),
            _ => null,
        };
        if (text != null) _labelInfo.Text = text;
    }

    /// <summary>A record in the fame colour, marked in red when it has reached its maximum.</summary>
    public string GetClear(int level, int max) =>
        Tools.NumberToString(level, Enums.ColorTypeString.Fame) + (level == max ? " ([FF0000]MAX[-])" : "");

    /// <summary>Six sections of "(value : count) " for every trait value held by a hero; gender lists its value 0 too.</summary>
    private static string TraitsText(ManagerCounts counts)
    {
        int[][] arrays = { counts._countRace, counts._countGender, counts._countHouse, counts._countReligion, counts._countLocation, counts._countIndividuality };
        var sb = new StringBuilder();
        for (int s = 0; s < TraitKeys.Length; s++)
        {
            if (s > 0) sb.Append("\n\n");
            sb.Append('[').Append(Book.Get(TraitKeys[s])).Append("]\n");
            int first = TraitKeys[s] == "Gender" ? 0 : 1;
            for (int i = first; i < arrays[s].Length; i++)
                if (arrays[s][i] > 0)
                    sb.Append('(').Append(Book.Get(TraitKeys[s] + i)).Append(" : ").Append(Enums.ColorInt(arrays[s][i], Enums.ColorTypeString.Fame)).Append(") ");
        }
        return sb.ToString();
    }

    /// <summary>The first-start stamp, or a dash while the stamp is unset.</summary>
    private static string FirstStartText(DataTime time) =>
        time.GetDataTimeStamp(Enums.DataTimeStamp.FirstStart) is { Length: > 0 } stamp ? stamp : "-";

    private string RecordsText()
    {
        var bank = World.Registry.Find<Bank>()!;
        var play = bank._play!;
        var progress = World.Progress;
        int Value(Enums.DataPlay kind) => play.GetDataPlay(kind);
        string Plain(long value) => Tools.NumberToString(value, Enums.ColorTypeString.Nothing);
        long essence = (long)progress.GetInt("marketBloodBath", 0) + progress.GetInt("marketBloodGlory", 0);
        long pieces = (long)progress.GetInt("marketDarkBath", 0) + progress.GetInt("marketDarkGlory", 0);
        return Book.Format(Book.Get("PopStasticsInfo"),
            FirstStartText(bank._time!),
            GetClear(Value(Enums.DataPlay.ClearedStageMax), Statics._stageMax),
            GetClear(Value(Enums.DataPlay.DestroyerLevel), Statics._destroyerMax),
            GetClear(Value(Enums.DataPlay.DestroyerClickLevel), Statics._destroyerClickMax),
            GetClear(Value(Enums.DataPlay.DestroyerSpaceLevel), Statics._destroyerSpaceMax),
            Enums.ColorInt(Value(Enums.DataPlay.TrainingLevel0), Enums.ColorTypeString.Fame),
            Enums.ColorInt(Value(Enums.DataPlay.TrainingLevel1), Enums.ColorTypeString.Fame),
            Plain(Value(Enums.DataPlay.RebirthCount)), Plain(Value(Enums.DataPlay.CountDailyPowerUp)),
            Plain(Value(Enums.DataPlay.CountMedalPowerUp)), Plain(Value(Enums.DataPlay.CountLastHit)),
            Plain(essence), Plain(pieces), Plain(Value(Enums.DataPlay.MorrikOrb)), Plain(Value(Enums.DataPlay.MorrikToken)));
    }

    /// <summary>
    /// Heroes with no level (the total less every counted one) and then at each level, each with its
    /// share of the total. A total of 0 (no hero can take the improvement) shows every share as 0 %.
    /// </summary>
    private static string DistributionText(string key, int[] histogram, int total)
    {
        var args = new object[2 * (histogram.Length + 1)];
        int none = total - histogram.Sum();
        Put(args, 0, none, total);
        for (int k = 1; k <= histogram.Length; k++) Put(args, k, histogram[k - 1], total);
        return Book.Format(Book.Get(key), args);
    }

    private static void Put(object[] args, int level, int count, int total)
    {
        args[2 * level] = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        args[2 * level + 1] = Enums.ColorFloat(total == 0 ? 0f : (float)count / total, Enums.ColorTypeString.SkyBlue, true);
    }
}
