using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Placed heroes counted by attack type, rank and trait. Unlike every other stat these are kept by
/// +1 and -1 as heroes enter and leave the line (the hero load rebuilds them from zero), and they
/// do not check whether a hero is already counted.
/// </summary>
public partial class ManagerHeroes
{
    [Wired] public ManagerCounts _managerCounts = null!;

    public int _countHeroesPhyisical, _countHeroesMagic, _countHeroesMixed, _countHeroesChaos, _countHeroesPure, _countHeroesTrinity;
    /// <summary>Chaos heroes at a demigod step of 1 or more.</summary>
    public int _countChaosDemiGod;
    public int _countRankE, _countRankD, _countRankC, _countRankB, _countRankA, _countRankS, _countRankG, _countRankX;
    /// <summary>Heroes of rank "Z".</summary>
    public int _countRankH;
    /// <summary>Heroes in supporter slots (kept by the hero load and the roster moves).</summary>
    public int _countHeroesSupporter;

    /// <summary>Every attack-type, rank and trait count to 0 (the hero load counts again from there).</summary>
    private void ClearHeroCounts()
    {
        _countHeroesPhyisical = _countHeroesMagic = _countHeroesMixed = _countHeroesChaos = _countHeroesPure = _countHeroesTrinity = 0;
        _countRankE = _countRankD = _countRankC = _countRankB = _countRankA = _countRankS = _countRankG = _countRankX = 0;
        _countRankH = _countChaosDemiGod = 0;
        _managerCounts.ClearCounts();
    }

    /// <summary>Counts a hero of the hero table in (isAdd) or out: its attack type, its rank and its six traits.</summary>
    public void CheckCountHero(bool isAdd, int indexHero)
    {
        var creature = _dataCreature;
        // A stored index (a cloud save can replace it) outside the table counts nothing.
        if (indexHero < 0 || indexHero >= creature._lData.Count) return;
        int d = isAdd ? 1 : -1;
        var row = creature._lData[indexHero];
        bool isDemiGod = creature.GetDataCreature(indexHero, Enums.DataCreature.IsG) > 0;
        CountAttackType(row._attackType, isDemiGod, d);
        CountRank(row._rank, d);
        var counts = _managerCounts;
        CountTrait(counts._countGender, row._typeGender, d);
        CountTrait(counts._countRace, row._typeRace, d);
        CountTrait(counts._countLocation, row._typeLocation, d);
        CountTrait(counts._countIndividuality, row._typeIndividuality, d);
        CountTrait(counts._countHouse, row._typeHouse, d);
        CountTrait(counts._countReligion, row._typeReligion, d);
    }

    /// <summary>Counts random hero number indexHero in or out: its attack type only (and the chaos demigods).</summary>
    public void CheckCountRandomHero(bool isAdd, int indexHero)
    {
        var random = _dataRandomHero;
        if (indexHero < 0 || indexHero >= random._type.Length) return;
        bool isDemiGod = indexHero < random._demiGod.Length && random._demiGod[indexHero] >= 1;
        CountAttackType(random._type[indexHero], isDemiGod, isAdd ? 1 : -1);
    }

    /// <summary>By the stored attack-type code: 0 physical, 1 magic, 2 mixed, 3 chaos, 4 pure, 6 trinity; 5 and others count nowhere.</summary>
    private void CountAttackType(int code, bool isDemiGod, int d)
    {
        switch (code)
        {
            case 0: _countHeroesPhyisical += d; break;
            case 1: _countHeroesMagic += d; break;
            case 2: _countHeroesMixed += d; break;
            case 3:
                _countHeroesChaos += d;
                if (isDemiGod) _countChaosDemiGod += d;
                break;
            case 4: _countHeroesPure += d; break;
            case 6: _countHeroesTrinity += d; break;
        }
    }

    private void CountRank(string? rank, int d)
    {
        switch (rank)
        {
            case "E": _countRankE += d; break;
            case "D": _countRankD += d; break;
            case "C": _countRankC += d; break;
            case "B": _countRankB += d; break;
            case "A": _countRankA += d; break;
            case "S": _countRankS += d; break;
            case "G": _countRankG += d; break;
            case "X": _countRankX += d; break;
            case "Z": _countRankH += d; break;
        }
    }

    /// <summary>A trait code outside its array is a fault of the data: that trait is skipped.</summary>
    private static void CountTrait(int[] counts, int code, int d)
    {
        if ((uint)code < (uint)counts.Length) counts[code] += d;
    }

    private static InvalidOperationException Unwired(string field) =>
        new($"ManagerHeroes.{field} is not set: the play scene wires it before the stats are counted or summed.");
}
