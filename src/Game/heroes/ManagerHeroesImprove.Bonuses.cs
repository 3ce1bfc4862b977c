namespace IdleBattle;

/// <summary>
/// The party-wide bonuses that demigod, awakened and Morrik heroes give. Each builder clears its
/// fields and sums every final form of the hero table and every random hero again; the stat
/// pipeline reads the fields on its next recompute.
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>Maximum-level bonus of the party's demigod heroes.</summary>
    public float _bonusMaxLevel;
    /// <summary>Final-damage bonus of the party's demigod heroes (a fraction).</summary>
    public float _bonusFinalDmg;
    public float _permanentBaseDmgAwaken;
    public float _permanentBaseDmgMorrik, _permanentMinLevelMorrik, _permanentGoddessMorrik;

    /// <summary>At game start and after each demigod step.</summary>
    public void InitBonusesDemiGod()
    {
        _bonusMaxLevel = 0;
        _bonusFinalDmg = 0;
        var creature = Creature;
        for (int i = 0; i < creature._lData.Count; i++)
        {
            if (!creature._lData[i]._canG) continue;
            int g = creature.GetDataCreature(i, Enums.DataCreature.IsG);
            if (g >= 1 && g <= Enums._demiGodMax && creature.IsFinalOne(i)) AddDemiGod(g);
        }
        foreach (int g in RandomHeroes._demiGod)
            if (g >= 1 && g <= Enums._demiGodMax) AddDemiGod(g);
    }

    private void AddDemiGod(int g)
    {
        _bonusMaxLevel += SceneArray.At(_demiGodMaxLevelAll, g - 1);
        _bonusFinalDmg += SceneArray.At(_demiGodFinalDmg, g - 1);
    }

    /// <summary>At game start, after an awakening or its reset and after a last-hit transfer.</summary>
    public void InitBonusBaseDmgAwaken()
    {
        _permanentBaseDmgAwaken = 0;
        var creature = Creature;
        for (int i = 0; i < creature._lData.Count; i++)
        {
            if (!creature._lData[i]._canAwaken) continue;
            int c = creature.GetDataCreature(i, Enums.DataCreature.CountAwaken);
            if (c >= 1 && c <= Statics._limitAwaken && creature.IsFinalOne(i)) _permanentBaseDmgAwaken += creature.GetAwakenEffect(c, true);
        }
        foreach (int c in RandomHeroes._countAwaken)
            if (c >= 1 && c <= Statics._limitAwaken) _permanentBaseDmgAwaken += creature.GetAwakenEffect(c, true);
    }

    /// <summary>At game start and after each Morrik level or reset (the Morrik gate is the row's awakening flag).</summary>
    public void InitBonusesMorrik()
    {
        _permanentBaseDmgMorrik = _permanentMinLevelMorrik = _permanentGoddessMorrik = 0;
        var creature = Creature;
        for (int i = 0; i < creature._lData.Count; i++)
        {
            if (!creature._lData[i]._canAwaken) continue;
            int level = creature.GetDataCreature(i, Enums.DataCreature.CountMorrik);
            if (level >= 1 && level <= Statics._limitMorrik && creature.IsFinalOne(i)) AddMorrik(level);
        }
        foreach (int level in RandomHeroes._countMorrik)
            if (level >= 1 && level <= Statics._limitMorrik) AddMorrik(level);
    }

    private void AddMorrik(int level)
    {
        _permanentBaseDmgMorrik += GetMorrikEffect(Enums.MorrikType.PBaseDmg, level);
        _permanentMinLevelMorrik += GetMorrikEffect(Enums.MorrikType.PMinLevel, level);
        _permanentGoddessMorrik += GetMorrikEffect(Enums.MorrikType.Goddess, level);
    }
}
