using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Demigod and Morrik prices and factors (values set on the object) and the Morrik effect table.</summary>
public partial class ManagerHeroesImprove : Component
{
    /// <summary>Medal price of the first demigod step of a G, X or Z hero and of a random hero.</summary>
    public int _priceMedalGG = 750;
    /// <summary>Medal price of the first demigod step of any other hero.</summary>
    public int _priceMedalG = 1500;
    /// <summary>A demigod step needs a highest cleared stage strictly above this.</summary>
    public int _requireClearedStageG = 380;

    /// <summary>Entry g: power-ups a hero needs for the step g → g + 1 (entry g − 1 is also the floor it keeps at step g).</summary>
    public int[] _demiGodRequirePowerUp = new int[6];
    /// <summary>Entry g: essence price of the step g → g + 1.</summary>
    public int[] _demiGodCostEssence = new int[6];
    /// <summary>Entry g: fame price of the step g → g + 1.</summary>
    public int[] _demiGodCostFame = new int[6];
    /// <summary>Entry g − 1: the hero's own maximum-level raise at step g.</summary>
    public int[] _demiGodMaxLevel = new int[6];
    /// <summary>Entry g − 1: skill factor at step g.</summary>
    public float[] _demiGodSkillFactor = new float[6];
    /// <summary>Entry g − 1: party-wide maximum-level bonus of a hero at step g.</summary>
    public float[] _demiGodMaxLevelAll = new float[6];
    /// <summary>Entry g − 1: party-wide final-damage bonus of a hero at step g (a fraction).</summary>
    public float[] _demiGodFinalDmg = new float[6];
    /// <summary>Entry L: pieces for the Morrik level step L → L + 1.</summary>
    public int[] _morrikCostPiece = new int[15];

    /// <summary>The effect of a Morrik level of one kind (most kinds start at level 6).</summary>
    public float GetMorrikEffect(Enums.MorrikType type, int level) => type switch
    {
        Enums.MorrikType.MaxLevel => level,
        Enums.MorrikType.Dmg => level < 6 ? level : 5,
        Enums.MorrikType.DmgClick => level * 0.5f,
        Enums.MorrikType.Skill => level is >= 11 and <= 15 ? SkillByMorrik[level - 11] : 0f,
        Enums.MorrikType.DoubleBonus => level < 6 ? 0f : DoubleByMorrik[Math.Min(level, 10) - 6],
        Enums.MorrikType.PMinLevel => FromLevel6(MinLevelByMorrik, level),
        Enums.MorrikType.PBaseDmg => FromLevel6(BaseDmgByMorrik, level),
        Enums.MorrikType.Goddess => FromLevel6(GoddessByMorrik, level),
        _ => 0f,
    };

    private static readonly float[] SkillByMorrik = [0.02f, 0.04f, 0.06f, 0.08f, 0.1f];
    /// <summary>Levels 6 to 10 (and above).</summary>
    private static readonly float[] DoubleByMorrik = [0.02f, 0.04f, 0.06f, 0.08f, 0.1f];
    /// <summary>Levels 6 to 15 (and above) of the party-wide kinds.</summary>
    private static readonly float[] MinLevelByMorrik = [0.2f, 0.4f, 0.6f, 0.8f, 1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f];
    private static readonly float[] BaseDmgByMorrik = [0.001f, 0.002f, 0.003f, 0.004f, 0.005f, 0.007f, 0.0095f, 0.0125f, 0.016f, 0.02f];
    private static readonly float[] GoddessByMorrik = [0.01f, 0.02f, 0.03f, 0.04f, 0.05f, 0.08f, 0.11f, 0.14f, 0.17f, 0.2f];

    private static float FromLevel6(float[] table, int level) => level < 6 ? 0f : table[Math.Min(level, 15) - 6];

    /// <summary>
    /// The damage per level a hero gains from its highest level, in steps of 25 levels from 125 (a
    /// random hero: from its level, by its rank, and none above a 3.7 s cooldown); a twentieth of it for clicks.
    /// </summary>
    public float GetBonusMaxLevel(bool isRandomHero, bool isClick, int level, int rank, float cooldown)
    {
        int n = level < 125 ? 0 : Math.Min((level - 100) / 25, 35);
        float value = isRandomHero ? RandomHeroStep(n, rank, cooldown) : HeroStep(n);
        return isClick ? value * 0.05f : value;
    }

    /// <summary>2 a step up to step 4, then 3, 4 and 5 a step from steps 5, 13 and 25.</summary>
    private static float HeroStep(int n) => n switch
    {
        <= 4 => 2 * n,
        <= 12 => 8 + 3 * (n - 4),
        <= 24 => 32 + 4 * (n - 12),
        _ => 80 + 5 * (n - 24),
    };

    private static readonly float[] RandomHeroRankFactor = [0.1f, 0.1f, 0.2f, 0.4f, 0.6f, 0.9f, 1.2f, 1.5f, 2f];

    private static float RandomHeroStep(int n, int rank, float cooldown)
    {
        float value = (uint)rank < (uint)RandomHeroRankFactor.Length ? n * RandomHeroRankFactor[rank] : n;
        return cooldown > 3.7f ? 0f : value;
    }
}
