/*
 * Carries one equipment row as a value, filled by From. DataChecker.CheckItems later tests the
 * item's own index and its six hero references against the list sizes.
 */
namespace IdleBattle;

/// <summary>One equipment item of the "item" table; only the last field carries an underscore.</summary>
public struct sDataItem
{
    /// <summary>
    /// Must lie in 0 to the item count - 1 to pass the check.
    /// </summary>
    public int index;
    public int icon;
    public int mainType;
    public float mainEffect;
    public float mainEffectG;
    public string rank;
    /// <summary>
    /// For all six, a negative value passes the check and only one at or past the hero count is
    /// logged, once for each bad slot.
    /// </summary>
    public int specializedHero0;
    public int specializedHero1;
    public int specializedHero2;
    public int specializedHero3;
    public int specializedHero4;
    public int specializedHero5;
    public float specializedEffect;
    public bool isAvailableG;
    public bool _cantPowerUp;

    public static sDataItem From(DBitem row) => new()
    {
        index = row.index,
        icon = row.icon,
        mainType = row.mainType,
        mainEffect = row.mainEffect,
        mainEffectG = row.mainEffectG,
        rank = row.rank,
        specializedHero0 = row.specializedHero0,
        specializedHero1 = row.specializedHero1,
        specializedHero2 = row.specializedHero2,
        specializedHero3 = row.specializedHero3,
        specializedHero4 = row.specializedHero4,
        specializedHero5 = row.specializedHero5,
        specializedEffect = row.specializedEffect,
        isAvailableG = row.isAvailableG,
        _cantPowerUp = row.cantPowerUp,
    };
}
