namespace IdleBattle;

/// <summary>
/// The commander manager's in-memory record of one commander, built from the stored values at play start
/// and kept current by every commander action. The supporter, equipment, holy, pure and bonus fields have
/// no writer beyond the reset at start.
/// </summary>
public struct sCommander
{
    public int indexCommander;
    public int position;
    public int supporter0, supporter1, supporter2;
    public int[] aSpecialtyLevel;
    public int pieces;
    public int rank;
    public int exp;
    public int expTotal;
    public int level;
    public int powerUp;
    public int awaken;
    public int morrik;
    public int Str, Int, Luck, Charisma;
    public int skill0, skill0Level, skill1, skill1Level, skill2, skill2Level;
    public int skill3, skill3Level, skill4, skill4Level, skill5, skill5Level;
    public int[] aIndexEquip;
    public float multiplierPhysical, multiplierMagic, multiplierChaos, multiplierHoly, multiplierPure, multiplierClick;
    public float bonusCriticalChance, bonusCriticalTimes, bonusBashTimes, bonusSoulChance, bonusSoulTimes, bonusPowerUp;
    public float bonusLastHit, bonusAmplifyPhisical, bonusAmplifyMagic, bonusAmplifyChaos, bonusAmplifyClick;
    public float bonusDoubleDmg, bonusPenetration, bonusPrecision, bonusDestroyer, bonusGold, bonusGoldStash;
    public float bonusFame, bonusItemDrop, bonusOrbDrop, bonusEssence, bonusPiece;

    /// <summary>A record of commander i with nothing loaded yet: no position, the three specialty slots unlearned.</summary>
    public static sCommander Empty(int index) => new()
    {
        indexCommander = index,
        position = -1,
        aSpecialtyLevel = new int[Statics._commanderSpecialtyMax],
        aIndexEquip = Array.Empty<int>(),
    };
}
