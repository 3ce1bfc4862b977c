using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commanders in play: one in-memory record per commander built at play start, and the actions on
/// them: recruiting pieces, ranks, experience and levels, deploying to the three positions, buying
/// positions 1 and 2, learning specialties and the HUD commander icon. Every action writes the stored
/// values first and then runs its recompute; every refusal is silent.
/// </summary>
public partial class ManagerCommander : Component
{
    [Wired] public DataCommander _dataCommander = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataTime _dataTime = null!;
    [Wired] public ManagerCommanderBuff _managerCommanderBuff = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerTime _managerTime = null!;
    [Wired] public ContainerCommanderIcon _containerCommanderIcon = null!;

    /// <summary>One record per commander of the table (element i is commander i).</summary>
    public sCommander[] _commander = Array.Empty<sCommander>();

    /// <summary>The position last chosen on the position page, -1 before any.</summary>
    public int _positionSelected = -1;

    private SM Flags => World.Registry.Find<SM>() ?? throw new InvalidOperationException("No SM object: commander actions need the busy flags.");

    // ---- set-up ----------------------------------------------------------------------------------

    /// <summary>Builds the record of every commander from the stored values.</summary>
    public void InitAll()
    {
        int count = _dataCommander._commander.Count;
        if (_commander.Length != count) _commander = new sCommander[count];
        for (int i = 0; i < count; i++)
        {
            _commander[i] = sCommander.Empty(i);
            LoadCommander(i);
            InitBonuses(i);
            UpdateMultiplier(i);
        }
    }

    /// <summary>Reads one commander's stats and stored values into its record, and the position it holds.</summary>
    public void LoadCommander(int index)
    {
        UpdateStats(index);
        var d = _dataCommander;
        ref var r = ref _commander[index];
        r.pieces = d.GetDataCommander(index, Enums.DataCommander.Piece);
        r.rank = d.GetDataCommander(index, Enums.DataCommander.Rank);
        r.exp = d.GetDataCommander(index, Enums.DataCommander.Exp);
        r.expTotal = d.GetDataCommander(index, Enums.DataCommander.ExpTotal);
        r.level = d.GetDataCommander(index, Enums.DataCommander.Level);
        r.powerUp = d.GetDataCommander(index, Enums.DataCommander.PowerUp);
        r.awaken = d.GetDataCommander(index, Enums.DataCommander.Awaken);
        r.morrik = d.GetDataCommander(index, Enums.DataCommander.Morrik);
        for (int s = 0; s < Statics._commanderSpecialtyMax; s++)
            r.aSpecialtyLevel[s] = d.GetDataCommander(index, SpecialtyMember(s));
        r.skill0 = d.GetDataCommander(index, Enums.DataCommander.Skill0);
        r.skill0Level = d.GetDataCommander(index, Enums.DataCommander.Skill0Level);
        r.skill1 = d.GetDataCommander(index, Enums.DataCommander.Skill1);
        r.skill1Level = d.GetDataCommander(index, Enums.DataCommander.Skill1Level);
        r.skill2 = d.GetDataCommander(index, Enums.DataCommander.Skill2);
        r.skill2Level = d.GetDataCommander(index, Enums.DataCommander.Skill2Level);
        r.skill3 = d.GetDataCommander(index, Enums.DataCommander.Skill3);
        r.skill3Level = d.GetDataCommander(index, Enums.DataCommander.Skill3Level);
        r.skill4 = d.GetDataCommander(index, Enums.DataCommander.Skill4);
        r.skill4Level = d.GetDataCommander(index, Enums.DataCommander.Skill4Level);
        r.position = d.GetPositionOfCommander(index);
    }

    public void UpdateStats(int index)
    {
        var d = _dataCommander;
        ref var r = ref _commander[index];
        r.Str = d.CalStat(index, Enums.CommanderStatType.Str);
        r.Int = d.CalStat(index, Enums.CommanderStatType.Int);
        r.Luck = d.CalStat(index, Enums.CommanderStatType.Luck);
        r.Charisma = d.CalStat(index, Enums.CommanderStatType.Charisma);
    }

    public void InitBonuses(int index)
    {
        ref var r = ref _commander[index];
        r.bonusCriticalChance = r.bonusCriticalTimes = r.bonusBashTimes = r.bonusSoulChance = r.bonusSoulTimes = 0f;
        r.bonusPowerUp = r.bonusLastHit = r.bonusAmplifyPhisical = r.bonusAmplifyMagic = r.bonusAmplifyChaos = 0f;
        r.bonusAmplifyClick = r.bonusDoubleDmg = r.bonusPenetration = r.bonusPrecision = r.bonusDestroyer = 0f;
        r.bonusGold = r.bonusGoldStash = r.bonusFame = r.bonusItemDrop = r.bonusOrbDrop = r.bonusEssence = r.bonusPiece = 0f;
    }

    /// <summary>The physical, magic, chaos and click multipliers from Str, Int, Luck and Charisma.</summary>
    public void UpdateMultiplier(int index)
    {
        ref var r = ref _commander[index];
        r.multiplierPhysical = DataCommander.CalMultiplier(r, Enums.CommanderStatType.Str);
        r.multiplierMagic = DataCommander.CalMultiplier(r, Enums.CommanderStatType.Int);
        r.multiplierChaos = DataCommander.CalMultiplier(r, Enums.CommanderStatType.Luck);
        r.multiplierClick = DataCommander.CalMultiplier(r, Enums.CommanderStatType.Charisma);
    }

    public void UpdateBonuses(int index) { }

    /// <summary>The nine specialty sums of the team bonuses; every change of the hero party runs it too.</summary>
    public void UpdateBonusAll()
    {
        using var call = _managerHeroes.RecordOf(nameof(ManagerCommander));
        var b = _managerCommanderBuff;
        b.UpdateBonusFinalDmg();
        b.UpdateBonusCriticalTimes();
        b.UpdateBonusGold();
        b.UpdateBonusGoldStash();
        b.UpdateBonusJewelRuby();
        b.UpdateBonusJewelTopaz();
        b.UpdateBonusJewelSapphire();
        b.UpdateBonusJewelEmerald();
        b.UpdateBonusJewelAmethyst();
    }

    /// <summary>The six multipliers of the team bonuses.</summary>
    public void UpdateMultiplierAll()
    {
        using var call = _managerHeroes.RecordOf(nameof(ManagerCommander));
        var b = _managerCommanderBuff;
        b.UpdateMultiplierPhysical();
        b.UpdateMultiplierMagic();
        b.UpdateMultiplierChaos();
        b.UpdateMultiplierHoly();
        b.UpdateMultiplierPure();
        b.UpdateMultiplierClick();
    }

    internal static Enums.DataCommander SpecialtyMember(int slot) => Enums.DataCommander.Specialty0 + slot;

    /// <summary>Whether that commander stands in one of positions 0 to 2.</summary>
    public bool IsCommanderOnPosition(int indexCommander) => indexCommander >= 0 && _dataCommander.GetPositionOfCommander(indexCommander) != -1;
}
