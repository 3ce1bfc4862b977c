/*
 * Gives commanders their stored values, growth curves, stats and sprite names. Per-commander
 * values go straight to the protected store under keys built once and cached. Account counters and
 * position occupants are also held in memory: their setters write store and memory together, while
 * their getters read memory alone, so a change made directly in the store is not seen by them. The
 * curves and sprite names are pure functions of their argument, but looking up a multiplier by
 * commander index needs the commander manager of the play scene.
 */
using System.Globalization;

namespace IdleBattle;

/// <summary>The commander store's keys, getters and setters, curves, stats and sprite names.</summary>
public partial class DataCommander
{
    /// <summary>
    /// Length of the name table and of each commander's key row. An enum member numbered 33 or
    /// higher would make the static set-up throw, so raise this when adding one.
    /// </summary>
    public const int ValueCount = 33;
    /// <summary>
    /// Must match the cases of Counter, and the enum must run from 0 to 17 without gaps, because
    /// InfoKeys is indexed by the member's number.
    /// </summary>
    public const int InfoCount = 18;

    /// <summary>The key name of each per-commander value; Morrik has none.</summary>
    private static readonly string?[] ValueNames = BuildValueNames();

    private static readonly string[] InfoKeys =
        Enum.GetNames<Enums.DataCommanderInfo>().Select(n => "commanderInfo" + n).ToArray();

    private static readonly string[] SlotKeys =
        Enumerable.Range(0, PositionEntries).Select(p => "commanderSlot" + p.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Per-commander keys, made once per commander on first use (a kill writes two values, so no text is built then).</summary>
    private string?[][] _keys = Array.Empty<string?[]>();

    private static string?[] BuildValueNames()
    {
        var names = new string?[ValueCount];
        foreach (var member in Enum.GetValues<Enums.DataCommander>())
        {
            string name = member.ToString();
            // These names become part of the stored keys, so changing one loses sight of values
            // already saved. Supporter1 becomes "supporter1"; Specialty2 becomes "misc2" and Misc3
            // "misc3", sharing one numbered series. Only the last character is taken, so a member
            // with a two-digit number would collide with another.
            names[(int)member] = member switch
            {
                Enums.DataCommander.Morrik => null,
                >= Enums.DataCommander.Supporter0 and <= Enums.DataCommander.Supporter2 => "supporter" + name[^1],
                >= Enums.DataCommander.Specialty0 and <= Enums.DataCommander.Specialty2 => "misc" + name[^1],
                >= Enums.DataCommander.Misc3 => "misc" + name[^1],
                _ => name,
            };
        }
        return names;
    }

    public bool IsCommander(int index) => index >= 0 && index < _commander.Count;

    /// <summary>The key of one value of a commander; null for an index outside the table or a member without a key.</summary>
    public string? KeyOf(int index, Enums.DataCommander type)
    {
        int t = (int)type;
        if (!IsCommander(index) || t < 0 || t >= ValueCount || ValueNames[t] == null) return null;
        // A table of another size discards the cached rows; they are rebuilt on demand, so nothing
        // stored is lost. The key for commander 4 and StatStr is "commander4StatStr".
        if (_keys.Length != _commander.Count) _keys = new string?[_commander.Count][];
        var keys = _keys[index] ??= new string?[ValueCount];
        return keys[t] ??= "commander" + index.ToString(CultureInfo.InvariantCulture) + ValueNames[t];
    }

    /// <summary>
    /// A result of 0 can mean a stored zero, a value never written, or an index or member without a
    /// key.
    /// </summary>
    public int GetDataCommander(int index, Enums.DataCommander type) =>
        KeyOf(index, type) is { } key ? Protected.GetInt(key, 0) : 0;

    public void SetDataCommander(int index, Enums.DataCommander type, int value)
    {
        // A write without a valid key is dropped silently.
        if (KeyOf(index, type) is { } key) Protected.SetInt(key, value);
    }

    /// <summary>
    /// Skill pieces lie outside the value enum and its key cache; their key text is built on each
    /// call. An index outside the table reads 0, and a write to it is ignored.
    /// </summary>
    public int GetCommanderSkillPiece(int index) =>
        IsCommander(index) ? Protected.GetInt(SkillPieceKey(index), 0) : 0;

    public void SetCommanderSkillPiece(int index, int value)
    {
        if (IsCommander(index)) Protected.SetInt(SkillPieceKey(index), value);
    }

    private static string SkillPieceKey(int index) => "commanderSkillPiece" + index.ToString(CultureInfo.InvariantCulture);

    // ---- account counters ------------------------------------------------------------------------

    public int GetDataInfo(Enums.DataCommanderInfo type) => IsInfo((int)type) ? Counter((int)type) : -1;

    public void SetDataInfo(Enums.DataCommanderInfo type, int value)
    {
        int t = (int)type;
        if (!IsInfo(t)) return;
        // The key is looked up and written first, then the field that GetDataInfo reads is brought
        // into line; skipping either would make the two disagree after a reload.
        Plain.SetInt(InfoKeys[t], value);
        Counter(t) = value;
    }

    private static bool IsInfo(int type) => type >= 0 && type < InfoCount;

    /// <summary>
    /// Returns a reference to the field, so one switch serves both reading and assigning. Callers
    /// check IsInfo first, since the default case would otherwise send any unknown number to
    /// _position9.
    /// </summary>
    private ref int Counter(int type)
    {
        switch ((Enums.DataCommanderInfo)type)
        {
            case Enums.DataCommanderInfo.TotalExp: return ref _totalExp;
            case Enums.DataCommanderInfo.RecruitPoint: return ref _recruitPoint;
            case Enums.DataCommanderInfo.RecruitPointAd: return ref _recruitPointAd;
            case Enums.DataCommanderInfo.RecruitPointCoin: return ref _recruitPointCoin;
            case Enums.DataCommanderInfo.RecruitPointEssence: return ref _recruitPointEssence;
            case Enums.DataCommanderInfo.TotalRecruit: return ref _totalRecruit;
            case Enums.DataCommanderInfo.TotalRecruitAd: return ref _totalRecruitAd;
            case Enums.DataCommanderInfo.TotalRecruitCoin: return ref _totalRecruitCoin;
            case Enums.DataCommanderInfo.TotalRecruitEssence: return ref _totalRecruitEssence;
            case Enums.DataCommanderInfo.Position1: return ref _position1;
            case Enums.DataCommanderInfo.Position2: return ref _position2;
            case Enums.DataCommanderInfo.Position3: return ref _position3;
            case Enums.DataCommanderInfo.Position4: return ref _position4;
            case Enums.DataCommanderInfo.Position5: return ref _position5;
            case Enums.DataCommanderInfo.Position6: return ref _position6;
            case Enums.DataCommanderInfo.Position7: return ref _position7;
            case Enums.DataCommanderInfo.Position8: return ref _position8;
            default: return ref _position9;
        }
    }

    // ---- positions -----------------------------------------------------------------------------

    public int GetIndexCommanderInPosition(int position) => _aIndexCommanderInPosition[position];

    public void SetIndexCommanderInPosition(int indexPosition, int indexCommander)
    {
        // There is no range check: a position outside SlotKeys throws here, before anything is
        // written. An occupant of -1 empties the position.
        Protected.SetInt(SlotKeys[indexPosition], indexCommander);
        _aIndexCommanderInPosition[indexPosition] = indexCommander;
    }

    /// <summary>The first of positions 0 to 2 holding that commander, else -1.</summary>
    public int GetPositionOfCommander(int indexCommander)
    {
        // Searching for -1 returns the first empty position, so callers must pass a real commander
        // index to learn where it stands.
        for (int p = 0; p < Statics._commanderPositionMax; p++)
            if (_aIndexCommanderInPosition[p] == indexCommander) return p;
        return -1;
    }

    // ---- curves and constants ------------------------------------------------------------------

    private static readonly int[] PiecesPerRank = { 10, 50, 150, 300, 500, 750, 1000, 1500, 2000 };
    /// <summary>
    /// Returned in place of a cost where no further rise exists; it must stay far above the largest
    /// real cost, 2000.
    /// </summary>
    public const int PieceOutOfReach = 99999;

    /// <summary>Pieces to rise from rank to rank + 1 (0 to 1 hires); out of reach from rank 9.</summary>
    public static int RequirePieceCommander(int rank) =>
        rank >= 0 && rank < PiecesPerRank.Length ? PiecesPerRank[rank] : PieceOutOfReach;

    /// <summary>
    /// Only the step from level 0 has a price, 10 pieces; other levels are out of reach.
    /// </summary>
    public static int RequirePieceCommanderSkill(int level) => level == 0 ? 10 : PieceOutOfReach;

    /// <summary>Experience per kill: one on every stage, bosses included.</summary>
    public static int GetExpEarning(int stage) => 1;

    /// <summary>
    /// Each power-up adds five levels to the base of 100, so three give 115.
    /// </summary>
    public static int GetLevelMax(int powerUp) => 100 + 5 * powerUp;

    /// <summary>Experience from a level to the next; a stored level outside the table (a damaged save) reads the nearest entry.</summary>
    public long GetExpNext(int level) => _arrayRequireExpStep[Math.Clamp(level, 0, _arrayRequireExpStep.Length - 1)];

    /// <summary>
    /// Rarity 0 and unlisted values both give 0.01; each step up to 4 adds another 0.01.
    /// </summary>
    public static float GetMultiplierBonusRarity(int rarity) => rarity switch
    {
        1 => 0.02f,
        2 => 0.03f,
        3 => 0.04f,
        4 => 0.05f,
        _ => 0.01f,
    };

    /// <summary>
    /// Flat from rank 1 on: rank 9 gives the same 0.01 as rank 1.
    /// </summary>
    public static float GetMultiplierBonusRank(int rank) => rank == 0 ? 0f : 0.01f;

    /// <summary>A commander's stat: the table's base stat plus the points gained on level-ups; 0 for another type.</summary>
    public int CalStat(int indexCommander, Enums.CommanderStatType type)
    {
        // The table is indexed without a check, so an index outside it throws here, unlike the
        // stored getters, which answer 0.
        var row = _commander[indexCommander];
        return type switch
        {
            Enums.CommanderStatType.Str => row._statStr + GetDataCommander(indexCommander, Enums.DataCommander.StatStr),
            Enums.CommanderStatType.Int => row._statInt + GetDataCommander(indexCommander, Enums.DataCommander.StatInt),
            Enums.CommanderStatType.Luck => row._statLuck + GetDataCommander(indexCommander, Enums.DataCommander.StatLuck),
            Enums.CommanderStatType.Charisma => row._statChar + GetDataCommander(indexCommander, Enums.DataCommander.StatChar),
            _ => 0,
        };
    }

    /// <summary>The damage multiplier of one stat of a commander, from the commander manager's record.</summary>
    public float CalMultiplier(int indexCommander, Enums.CommanderStatType statType) =>
        CalMultiplier(Manager._commander[indexCommander], statType);

    /// <summary>
    /// A stat's multiplier: 0.0001 a point, 1 % more once hired. The record's current rank counts, so a hire
    /// shows at the next level-up or play start.
    /// </summary>
    public static float CalMultiplier(in sCommander record, Enums.CommanderStatType statType)
    {
        int stat;
        switch (statType)
        {
            case Enums.CommanderStatType.Str: stat = record.Str; break;
            case Enums.CommanderStatType.Int: stat = record.Int; break;
            case Enums.CommanderStatType.Luck: stat = record.Luck; break;
            case Enums.CommanderStatType.Charisma: stat = record.Charisma; break;
            default: return 0f;
        }
        // Any nonzero rank counts as hired and gives the same factor. A stat of 250 gives 0.025
        // unhired and 0.02525 hired.
        float rankFactor = record.rank != 0 ? 1.01f : 1f;
        return (0f + stat * 0.0001f) * rankFactor;
    }

    /// <summary>
    /// Throws instead of returning null when no play core or commander manager is registered. The
    /// overload taking a record does not pass through here and works without one.
    /// </summary>
    private ManagerCommander Manager =>
        World.Registry.Find<Core>()?._commander ?? throw new InvalidOperationException("No commander manager: commander multipliers are made in the play scene.");

    // ---- sprite names --------------------------------------------------------------------------

    public static string GetSpriteNameRarity(int rarity) =>
        rarity >= 0 && rarity <= 4 ? "iconRarity" + rarity.ToString(CultureInfo.InvariantCulture) : "bug";

    /// <summary>
    /// Ranks 0 and 1 share a background. Null means no sprite for this rank, and callers have to
    /// handle it.
    /// </summary>
    public static string? GetSpriteNameRankBackground(int rank) => rank switch
    {
        0 or 1 => "backgroundE",
        2 => "backgroundD",
        3 => "backgroundC",
        4 => "backgroundB",
        5 => "backgroundA",
        6 => "backgroundS",
        7 => "backgroundG",
        8 => "backgroundX",
        9 => "backgroundH",
        _ => null,
    };

    /// <summary>
    /// Jewels begin at rank 2; lower and unlisted ranks return null for no jewel.
    /// </summary>
    public static string? GetSpriteNameRankJewel(int rank) => rank switch
    {
        2 => "frameJewelGreen",
        3 => "frameJewelBlue",
        4 => "frameJewelYellow",
        5 => "frameJewelRed",
        6 => "frameJewelPurple",
        7 => "frameJewelOrange",
        8 => "frameJewelBlack",
        9 => "frameJewelPink",
        _ => null,
    };

    /// <summary>
    /// Never null: ranks 0 and 1 and unlisted ones fall back to gray, so the result can be set
    /// without a check.
    /// </summary>
    public static string GetSpriteNameRankPanel(int rank) => rank switch
    {
        2 => "btnGreen",
        3 => "btnBlue",
        4 => "btnYellow",
        5 => "btnRed",
        6 => "btnPurple",
        7 => "btnOrange",
        8 => "btnBlack",
        9 => "btnPink",
        _ => "btnGray",
    };
}
