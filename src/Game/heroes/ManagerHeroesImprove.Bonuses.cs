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
        ForEachCounted(row => row._canG, Enums.DataCreature.IsG, Enums._demiGodMax, RandomHeroes._demiGod, g =>
        {
            _bonusMaxLevel += SceneArray.At(_demiGodMaxLevelAll, g - 1);
            _bonusFinalDmg += SceneArray.At(_demiGodFinalDmg, g - 1);
        });
    }

    /// <summary>At game start, after an awakening or its reset and after a last-hit transfer.</summary>
    public void InitBonusBaseDmgAwaken()
    {
        _permanentBaseDmgAwaken = 0;
        ForEachCounted(row => row._canAwaken, Enums.DataCreature.CountAwaken, Statics._limitAwaken, RandomHeroes._countAwaken,
            c => _permanentBaseDmgAwaken += Creature.GetAwakenEffect(c, true));
    }

    /// <summary>At game start and after each Morrik level or reset (the Morrik gate is the row's awakening flag).</summary>
    public void InitBonusesMorrik()
    {
        _permanentBaseDmgMorrik = _permanentMinLevelMorrik = _permanentGoddessMorrik = 0;
        ForEachCounted(row => row._canAwaken, Enums.DataCreature.CountMorrik, Statics._limitMorrik, RandomHeroes._countMorrik, level =>
        {
            _permanentBaseDmgMorrik += GetMorrikEffect(Enums.MorrikType.PBaseDmg, level);
            _permanentMinLevelMorrik += GetMorrikEffect(Enums.MorrikType.PMinLevel, level);
            _permanentGoddessMorrik += GetMorrikEffect(Enums.MorrikType.Goddess, level);
        });
    }

    /// <summary>
    /// Hands every stored count from 1 to the limit to add: of each row the gate allows that is the final
    /// form of its family (table order), then of each random hero (they always count).
    /// </summary>
    private void ForEachCounted(Func<sDataCreatureBase, bool> gate, Enums.DataCreature kind, int limit, int[] randomCounts, Action<int> add)
    {
        var creature = Creature;
        for (int i = 0; i < creature._lData.Count; i++)
        {
            if (!gate(creature._lData[i])) continue;
            int n = creature.GetDataCreature(i, kind);
            if (n >= 1 && n <= limit && creature.IsFinalOne(i)) add(n);
        }
        foreach (int n in randomCounts)
            if (n >= 1 && n <= limit) add(n);
    }
}
