namespace IdleBattle;

/// <summary>
/// How many placed heroes share an attack type or a rank, and (in <see cref="ManagerCounts"/>) a
/// trait: kept by +1 and -1 on every hero move and rebuilt from zero by the hero load.
/// </summary>
public partial class ManagerHeroes
{
    public ManagerCounts? _managerCounts;

    public int _countHeroesPhyisical, _countHeroesMagic, _countHeroesMixed, _countHeroesChaos, _countHeroesPure, _countHeroesTrinity;
    public int _countRankE, _countRankD, _countRankC, _countRankB, _countRankA, _countRankS, _countRankG, _countRankX;
    /// <summary>Heroes of rank Z.</summary>
    public int _countRankH;
    public int _countChaosDemiGod;

    /// <summary>The sixteen attack-type and rank counts to 0.</summary>
    private void ClearHeroCounts()
    {
        _countHeroesPhyisical = _countHeroesMagic = _countHeroesMixed = _countHeroesChaos = _countHeroesPure = _countHeroesTrinity = 0;
        _countRankE = _countRankD = _countRankC = _countRankB = _countRankA = _countRankS = _countRankG = _countRankX = 0;
        _countRankH = _countChaosDemiGod = 0;
        _managerCounts?.ClearCounts();
    }

    /// <summary>Counts one hero of the hero table in or out; a negative index changes nothing.</summary>
    public void CheckCountHero(bool isAdd, int indexHero)
    {
        var creature = _dataCreature;
        if (indexHero < 0 || creature == null || indexHero >= creature._lData.Count) return;
        int d = isAdd ? 1 : -1;
        var row = creature._lData[indexHero];
        CountAttackType(row._attackType, d, creature.GetDataCreature(indexHero, Enums.DataCreature.IsG) > 0);
        switch (row._rank)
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
        var counts = _managerCounts;
        if (counts == null) return;
        // A trait code outside its array is a data error: that trait is skipped, nothing outside is written.
        AddCount(counts._countGender, row._typeGender, d);
        AddCount(counts._countRace, row._typeRace, d);
        AddCount(counts._countLocation, row._typeLocation, d);
        AddCount(counts._countIndividuality, row._typeIndividuality, d);
        AddCount(counts._countHouse, row._typeHouse, d);
        AddCount(counts._countReligion, row._typeReligion, d);
    }

    /// <summary>Counts a random hero in or out: its attack type only.</summary>
    public void CheckCountRandomHero(bool isAdd, int indexHero)
    {
        var random = _dataRandomHero;
        if (indexHero < 0 || random == null) return;
        CountAttackType(SceneArray.At(random._type, indexHero), isAdd ? 1 : -1, SceneArray.At(random._demiGod, indexHero) >= 1);
    }

    private void CountAttackType(int code, int d, bool isDemiGod)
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

    private static void AddCount(int[] counts, int code, int d)
    {
        if ((uint)code < (uint)counts.Length) counts[code] += d;
    }
}
