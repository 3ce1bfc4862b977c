using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The draws that generate and re-roll a random hero: attack type, attack effect, model and skills.
/// The weight tables and model lists are set on the data holder; the skill pools are gathered from
/// the skills table at start-up by tier (the row's random value 1 to 9 = E to Z).
/// </summary>
public partial class DataRandomHero
{
    /// <summary>Skill drawn when a tier outside E to Z comes up.</summary>
    private const int FallbackSkill = 87;
    private const int AttackEffects = 29;

    /// <summary>Weights of the type draws 0 to 4 (4 draws trinity).</summary>
    public float[] _chanceType = Array.Empty<float>();
    /// <summary>Weights of the skill tiers E to Z, one table per column of the tier chart.</summary>
    public float[] _chanceSkillValue0 = Array.Empty<float>(), _chanceSkillValue1 = Array.Empty<float>(), _chanceSkillValue2 = Array.Empty<float>();
    public float[] _chanceSkillValue3 = Array.Empty<float>(), _chanceSkillValue4 = Array.Empty<float>(), _chanceSkillValue5 = Array.Empty<float>();
    public float[] _chanceSkillValueX = Array.Empty<float>(), _chanceSkillValueH = Array.Empty<float>();
    /// <summary>The models each model mode can give (common looks in mode 0, rarer ones above).</summary>
    public int[] _poolModelMode0 = Array.Empty<int>(), _poolModelMode1 = Array.Empty<int>(), _poolModelMode2 = Array.Empty<int>();
    public int[] _poolModelMode3 = Array.Empty<int>(), _poolModelMode4 = Array.Empty<int>(), _poolModelMode5 = Array.Empty<int>();
    /// <summary>Price (medals; pieces at rank 7) and hero level of the next rank, by current rank 0 to 7.</summary>
    public int[] _costMedalRankUp = Array.Empty<int>(), _reqLevelRankUp = Array.Empty<int>();

    /// <summary>Skill rows by tier E (pool 1) to Z (pool 9).</summary>
    public readonly List<int> _poolSkill1 = new(), _poolSkill2 = new(), _poolSkill3 = new(), _poolSkill4 = new(), _poolSkill5 = new(),
        _poolSkill6 = new(), _poolSkill7 = new(), _poolSkill8 = new(), _poolSkill9 = new();

    /// <summary>Which chance table a skill slot draws from, by rank E to Z: 0 to 5 the numbered tables, 6 X, 7 H.</summary>
    private static readonly int[,] SkillTable =
    {
        { 0, 0, 0, 0, 2 }, { 0, 0, 1, 1, 2 }, { 0, 0, 1, 1, 3 }, { 0, 1, 1, 2, 3 }, { 0, 1, 2, 2, 4 },
        { 1, 1, 2, 2, 5 }, { 1, 2, 2, 3, 5 }, { 1, 2, 3, 4, 6 }, { 2, 2, 3, 4, 7 },
    };

    private List<int> PoolSkill(int tier) => tier switch
    {
        1 => _poolSkill1, 2 => _poolSkill2, 3 => _poolSkill3, 4 => _poolSkill4, 5 => _poolSkill5,
        6 => _poolSkill6, 7 => _poolSkill7, 8 => _poolSkill8, _ => _poolSkill9,
    };

    private float[] ChanceSkillValue(int table) => table switch
    {
        0 => _chanceSkillValue0, 1 => _chanceSkillValue1, 2 => _chanceSkillValue2, 3 => _chanceSkillValue3,
        4 => _chanceSkillValue4, 5 => _chanceSkillValue5, 6 => _chanceSkillValueX, _ => _chanceSkillValueH,
    };

    /// <summary>Appends each skill row with a tier of 1 to 9 to that tier's pool, in table order (once per start).</summary>
    public void OrganizePoolSkill()
    {
        foreach (var row in World.Registry.Find<Bank>()!._skill!._lData)
            if (row._randomValue is >= 1 and <= 9) PoolSkill(row._randomValue).Add(row._index);
    }

    /// <summary>An attack-type code: draws 1 to 3 give 1 to 3, draw 4 gives trinity (6), anything else physical (0).</summary>
    public int GetRandomType() => GameUtility.ChooseObj(_chanceType) switch
    {
        1 => 1, 2 => 2, 3 => 3, 4 => 6, _ => 0,
    };

    public int GetRandomAttacEffect() => World.Random.RangeInclusive(0, AttackEffects - 1);

    /// <summary>A model of the mode's list (0 for an empty list); the hero plays no part.</summary>
    public int GetRandomModel(int index, int mode) => GameUtility.PickListInt(mode switch
    {
        1 => _poolModelMode1, 2 => _poolModelMode2, 3 => _poolModelMode3, 4 => _poolModelMode4, 5 => _poolModelMode5, _ => _poolModelMode0,
    });

    /// <summary>A skill of the drawn tier's pool (0 for an empty pool).</summary>
    public int GetRandomSkill(int index, int container)
    {
        int tier = GetRandomSkillValue(index, container);
        return tier is >= 0 and <= 8 ? GameUtility.PickListInt(PoolSkill(tier + 1)) : FallbackSkill;
    }

    /// <summary>A skill tier 0 to 8 (E to Z) drawn from the table of the hero's rank and the skill slot; 0 without a draw for another rank or a slot above 4.</summary>
    public int GetRandomSkillValue(int index, int container)
    {
        int rank = SceneArray.At(_rank, index);
        if (rank is < 0 or > 8 || container is < 0 or > 4) return 0;
        return GameUtility.ChooseObj(ChanceSkillValue(SkillTable[rank, container]));
    }
}
