using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The stored side of the commanders: the three commander tables, the commanders grouped by rarity for
/// the recruit draw, the deployment positions, every per-commander value (protected store, read on
/// every get) and the account counters (plain store, kept in memory), the experience table and the
/// fixed curves and sprite names the commander logic and views share. The cloud save reads and writes
/// every value through the getters and setters here, so the keys are an external format.
/// </summary>
public partial class DataCommander : Component
{
    public const int PositionEntries = 20;
    public const int ExpTableLength = 999;

    public List<sDataCommander> _commander = new();
    public List<sDataCommanderSkill> _commanderSkill = new();
    public List<sDataCommanderSpecialty> _commanderSpecialty = new();

    public List<int> _listCommander0 = new();
    public List<int> _listCommander1 = new();
    public List<int> _listCommander2 = new();
    public List<int> _listCommander3 = new();
    public List<int> _listCommander4 = new();

    /// <summary>The commander in each position, -1 for none; the game uses positions 0 to 2, the cloud save carries all.</summary>
    public int[] _aIndexCommanderInPosition = GameUtility.InitArray(new int[PositionEntries], -1);

    public int _totalExp, _recruitPoint, _recruitPointAd, _recruitPointCoin, _recruitPointEssence;
    public int _totalRecruit, _totalRecruitAd, _totalRecruitCoin, _totalRecruitEssence;
    public int _position1, _position2, _position3, _position4, _position5, _position6, _position7, _position8, _position9;

    /// <summary>Experience from level L to L + 1 (scene data, made by the data generator).</summary>
    public long[] _arrayRequireExpStep = new long[ExpTableLength];
    /// <summary>Running totals of the step table; kept beside it, read by nothing in the game.</summary>
    public long[] _arrayRequireExpSum = new long[ExpTableLength];

    /// <summary>Appends one record per "commander" row, in table order.</summary>
    public void Load() => DBcommander.ForEachEntity(row => _commander.Add(sDataCommander.From(row)));

    /// <summary>Appends one record per "commanderSkill" row, in table order.</summary>
    public void LoadSkill() => DBcommanderSkill.ForEachEntity(row => _commanderSkill.Add(sDataCommanderSkill.From(row)));

    /// <summary>Appends one record per "commanderSpecialty" row, in table order.</summary>
    public void LoadSpecialty() => DBcommanderSpecialty.ForEachEntity(row => _commanderSpecialty.Add(sDataCommanderSpecialty.From(row)));

    /// <summary>Groups the commander indices by rarity 0 to 4; a row of another rarity joins no list.</summary>
    public void Organize()
    {
        foreach (var row in _commander)
            ListOfRarity(row._rarity)?.Add(row._index);
    }

    /// <summary>The recruit list of a rarity 0 to 4; null for any other.</summary>
    public List<int>? ListOfRarity(int rarity) => rarity switch
    {
        0 => _listCommander0,
        1 => _listCommander1,
        2 => _listCommander2,
        3 => _listCommander3,
        4 => _listCommander4,
        _ => null,
    };

    /// <summary>
    /// Reads the account counters and positions 0 to 2 from their keys, then repairs a commander stored in
    /// two positions: a later position holding the leader (or position 1's commander) is emptied, stored
    /// too. A position naming no commander of the table (a damaged save) loads as empty.
    /// </summary>
    public void LoadPrefs()
    {
        Array.Fill(_aIndexCommanderInPosition, -1);
        for (int i = 0; i < InfoCount; i++) Counter(i) = Plain.GetInt(InfoKeys[i], 0);
        for (int p = 0; p < Statics._commanderPositionMax; p++)
            _aIndexCommanderInPosition[p] = ReadPosition(p);
        var slots = _aIndexCommanderInPosition;
        if (slots[1] != -1 && slots[1] == slots[0]) SetIndexCommanderInPosition(1, -1);
        if (slots[2] != -1 && (slots[2] == slots[0] || slots[2] == slots[1])) SetIndexCommanderInPosition(2, -1);
    }

    private int ReadPosition(int position)
    {
        int stored = Protected.GetInt(SlotKeys[position], -1);
        if (stored == -1 || IsCommander(stored)) return stored;
        Log.Error($"The stored commander position {position} names commander {stored}, which the table does not hold; the position is empty.");
        return -1;
    }

    private PreferenceStore Protected => World.Progress;
    private PreferenceStore Plain => World.Settings;
}
