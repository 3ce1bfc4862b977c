using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The general text getter on the data holder object: builds the keys of hero, class, story,
/// skill, monster, boss, stage, item, upgrade and trait texts from a prefix and a number, composes
/// a hero's display name with its rank colour and marks, formats effect lines and chooses the
/// language at start-up. The scratch builder is used only inside one call; every getter hands
/// back a string of its own.
/// </summary>
public partial class DataString : Component
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Settings-store key the chosen language is written under (never read back).</summary>
    public const string LanguageKey = "language";

    // Language codes written under "language", by Enums.Language value (English to Taiwanese).
    private static readonly string[] LanguageCodes = { "en-US", "ko-KR", "ja-JP", "zh-TW" };

    /// <summary>The play-value store; read for its global-build flag.</summary>
    public DataPlay? _dataPlay;

    /// <summary>The keys of the idle screen's texts.</summary>
    [Wired] public DataStringKey _keysCommon = null!;

    /// <summary>The chosen language; it picks title pictures and price currency, never a text column.</summary>
    public Enums.Language _language;

    public readonly StringBuilder _stringBuilder = new();

    /// <summary>The text of prefix + number (decimal, no grouping, "-" for negatives).</summary>
    private string Lookup(string prefix, int number)
    {
        _stringBuilder.Clear().Append(prefix).Append(number.ToString(Invariant));
        return Book.Get(_stringBuilder.ToString());
    }

    // ---- key getters ------------------------------------------------------------------------------

    /// <summary>Morrik mark, the name of "hn" + index, then the demigod suffix.</summary>
    public string GetHeroName(int index, int demiGod, int morrik)
    {
        string name = Lookup("hn", index);
        return _stringBuilder.Clear().Append(MorrikMark(morrik)).Append(name).Append(DemiGodSuffix(demiGod)).ToString();
    }

    /// <summary>The mark before a name at a Morrik level (none below 1 and above 15).</summary>
    public static string MorrikMark(int morrik) => morrik switch
    {
        >= 1 and <= 4 => "▽",
        5 => "▼",
        >= 6 and <= 9 => "◇",
        10 => "◆",
        >= 11 and <= 14 => "☆",
        15 => "★",
        _ => "",
    };

    /// <summary>The suffix after a name at a demigod step (" G", " 2G" … " 5G", " X" at 6).</summary>
    public static string DemiGodSuffix(int demiGod) => demiGod switch
    {
        0 => "",
        6 => " X",
        1 => " G",
        >= 2 => " " + demiGod.ToString(Invariant) + "G",
        _ => "",
    };

    /// <summary>The class of "hc" + index; a rank-S hero past its first demigod step has "hcg" + index.</summary>
    public string GetHeroClass(int index, string? originalRank, int demiGod) =>
        Lookup(demiGod > 0 && originalRank == "S" ? "hcg" : "hc", index);

    public string GetHeroStory(int index) => Lookup("hs", index);

    /// <summary>The name of "sn" + index; a negative index (no skill) gives "-".</summary>
    public string GetSkillName(int index) => index < 0 ? "-" : Lookup("sn", index);

    public string GetSkillStory(int index) => Lookup("ss", index);

    public string GetMonsterName(int index) => Lookup("mn", index);

    /// <summary>The name of boss number index: the text of "bn" followed by the index, or "error".</summary>
    public string GetBossName(int index) => Lookup("bn", index);

    public string GetStageName(int index) => Lookup("fn", index);

    public string GetItemName(int index) => Lookup("in", index);

    /// <summary>The name of upgrade index of a currency's catalogue; null for a type outside the five currencies.</summary>
    public string? GetUpgradeName(int index, Enums.UpgradeType type) =>
        UpgradePrefix(type, "ugn", "ucn", "umn", "uen", "upn") is { } prefix ? Lookup(prefix, index) : null;

    /// <summary>The story of upgrade index of a currency's catalogue; null for a type outside the five currencies.</summary>
    public string? GetUpgradeStory(int index, Enums.UpgradeType type) =>
        UpgradePrefix(type, "ugs", "ucs", "ums", "ues", "ups") is { } prefix ? Lookup(prefix, index) : null;

    private static string? UpgradePrefix(Enums.UpgradeType type, string gold, string coin, string medal, string essence, string piece) => type switch
    {
        Enums.UpgradeType.Gold => gold,
        Enums.UpgradeType.MorrikCoin => coin,
        Enums.UpgradeType.MorrikMedal => medal,
        Enums.UpgradeType.MorrikEssence => essence,
        Enums.UpgradeType.MorrikPiece => piece,
        _ => null,
    };

    public string GetStory(int stage) => Lookup("story", stage);

    /// <summary>Tutorials share the story texts: the same "story" + stage key.</summary>
    public string GetTutorial(int stage) => Lookup("story", stage);

    /// <summary>The gender word of "Gender" + value; 0 is a gender like any other.</summary>
    public string GetGender(int value) => Lookup("Gender", value);

    public string GetRace(int value) => TraitWord("Race", value);

    public string GetHouse(int value) => TraitWord("House", value);

    public string GetReligion(int value) => TraitWord("Religion", value);

    public string GetLocation(int value) => TraitWord("Location", value);

    public string GetIndividuality(int value) => TraitWord("Individuality", value);

    // Trait value 0 means "none" and shows a dash without a lookup.
    private string TraitWord(string prefix, int value) => value == 0 ? "-" : Lookup(prefix, value);

    // ---- display name -----------------------------------------------------------------------------

    /// <summary>
    /// "Lv n " (the maximum level or the level, when asked for and set), the rank colour (of G for
    /// a rank-S demigod), the marked hero name, "[-]", then the awakening badge when asked for.
    /// </summary>
    public string GetFullName(int index, bool withMaxLevel, bool withLevel, bool withAwaken)
    {
        var creature = Creature;
        int demiGod = creature.GetDataCreature(index, Enums.DataCreature.IsG);
        int morrik = creature.GetDataCreature(index, Enums.DataCreature.CountMorrik);
        string? rank = (uint)index < (uint)creature._lData.Count ? creature._lData[index]._rank : null;

        var sb = new StringBuilder();
        int level = withMaxLevel ? creature.GetDataCreature(index, Enums.DataCreature.MaxLevel)
            : withLevel ? creature.GetDataCreature(index, Enums.DataCreature.Level)
            : -1;
        if (level != -1) sb.Append("Lv ").Append(level.ToString(Invariant)).Append(' ');
        sb.Append(Tools.GetRankColor(0, demiGod > 0 && rank == "S" ? "G" : rank));
        sb.Append(GetHeroName(index, demiGod, morrik)).Append("[-]");
        if (withAwaken) sb.Append(Enums.GetAwakenString(creature.GetDataCreature(index, Enums.DataCreature.CountAwaken), true));
        return sb.ToString();
    }

    private static DataCreature Creature =>
        Bank._ins?._creature ?? throw new InvalidOperationException("The hero store is not on the data holder.");

    // ---- language ---------------------------------------------------------------------------------

    /// <summary>
    /// Chooses the language once at start-up: Korean unless this is a global build; a global build
    /// follows the system language (Japanese, Traditional Chinese, else English).
    /// </summary>
    public void CheckLanguage()
    {
        var settings = World.Settings;
        if (settings.HasKey(LanguageKey) && Array.IndexOf(LanguageCodes, settings.GetString(LanguageKey, "\0")) < 0)
            Log.Error($"Stored value of '{LanguageKey}' in the {settings.StoreName} store ({Printable(settings.Describe(LanguageKey))}) " +
                      "is no language code of this game; it is written anew.");
        if (_dataPlay?._isGlobal != true)
        {
            SetLanguage(Enums.Language.Korean);
            return;
        }
        SetLanguage(FromSystemLanguage(World.App.SystemLanguage));
    }

    /// <summary>A stored text for a log line: control and non-characters shown as their code.</summary>
    private static string Printable(string? text) =>
        string.Concat((text ?? "").Select(c => char.IsControl(c) || c is '\uffff' or '\ufffe' ? $"\\u{(int)c:x4}" : c.ToString()));

    // The host gives "ja", "zh", "ko", "en" and the like; only a code that names the traditional
    // script or a traditional-script region counts as Traditional Chinese.
    private static Enums.Language FromSystemLanguage(string code)
    {
        string c = code.ToLowerInvariant().Replace('_', '-');
        if (c == "ja" || c.StartsWith("ja-", StringComparison.Ordinal)) return Enums.Language.Japanese;
        if (c is "zh-tw" or "zh-hk" or "zh-mo" || c.StartsWith("zh-hant", StringComparison.Ordinal)) return Enums.Language.Taiwanese;
        return Enums.Language.English;
    }

    /// <summary>Sets the language; English to Taiwanese are also written under "language" in the settings store.</summary>
    public void SetLanguage(Enums.Language language)
    {
        _language = language;
        int i = (int)language;
        if (i >= 0 && i < LanguageCodes.Length) World.Settings.SetString(LanguageKey, LanguageCodes[i]);
    }
}
