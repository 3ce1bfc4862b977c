using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Recruit pools by rank letter, hero statistics, the rebirth reset and the repairs of old saves.</summary>
public partial class DataCreature
{
    /// <summary>Hero whose first hire makes it join the recruit offer.</summary>
    private const int HeroJoinsAfterFirstHire = 276;
    /// <summary>Hero with the once-per-save maximum-level repair and the extra rebirth level.</summary>
    private const int HeroMegan = 353;
    private const string MistakeMeganKey = "200122mistake";

    /// <summary>Letters of the rank counters in order; Z heroes count under H.</summary>
    private const string CounterRanks = "EDCBASGXHO";

    public int _countTotalCanDemiGod;
    public int _countTotalCanAwaken;
    /// <summary>Entry k counts heroes at demigod step k + 1.</summary>
    public int[] _arrayCountDemiGod = new int[6];
    public int _countDemiGodTotal;
    public int[] _arrayCountAwaken = new int[16];
    public int _countAwakenTotal;
    public int[] _arrayCountMorrik = new int[15];
    public int _countMorrikTotal;

    private int _countIgnored;

    // ---- statistics (rebuilt at every launch; only ever increased) ----
    public int _countTotalRankE;
    public int _countRankEPhysical; public int _countRankEMagical; public int _countRankEMixed; public int _countRankEChaos; public int _countRankEPure; public int _countRankETrinity;
    public int _countTotalRankD;
    public int _countRankDPhysical; public int _countRankDMagical; public int _countRankDMixed; public int _countRankDChaos; public int _countRankDPure; public int _countRankDTrinity;
    public int _countTotalRankC;
    public int _countRankCPhysical; public int _countRankCMagical; public int _countRankCMixed; public int _countRankCChaos; public int _countRankCPure; public int _countRankCTrinity;
    public int _countTotalRankB;
    public int _countRankBPhysical; public int _countRankBMagical; public int _countRankBMixed; public int _countRankBChaos; public int _countRankBPure; public int _countRankBTrinity;
    public int _countTotalRankA;
    public int _countRankAPhysical; public int _countRankAMagical; public int _countRankAMixed; public int _countRankAChaos; public int _countRankAPure; public int _countRankATrinity;
    public int _countTotalRankS;
    public int _countRankSPhysical; public int _countRankSMagical; public int _countRankSMixed; public int _countRankSChaos; public int _countRankSPure; public int _countRankSTrinity;
    public int _countTotalRankG;
    public int _countRankGPhysical; public int _countRankGMagical; public int _countRankGMixed; public int _countRankGChaos; public int _countRankGPure; public int _countRankGTrinity;
    public int _countTotalRankX;
    public int _countRankXPhysical; public int _countRankXMagical; public int _countRankXMixed; public int _countRankXChaos; public int _countRankXPure; public int _countRankXTrinity;
    public int _countTotalRankH;
    public int _countRankHPhysical; public int _countRankHMagical; public int _countRankHMixed; public int _countRankHChaos; public int _countRankHPure; public int _countRankHTrinity;
    public int _countTotalRankO;
    public int _countRankOPhysical; public int _countRankOMagical; public int _countRankOMixed; public int _countRankOChaos; public int _countRankOPure; public int _countRankOTrinity;
    public int _countHeroesPhysicalTotal; public int _countHeroesMagicTotal; public int _countHeroesMixedTotal; public int _countHeroesChaosTotal; public int _countHeroesPureTotal; public int _countHeroesTrinityTotal;
    public int _countHiredRankE; public int _countHiredRankD; public int _countHiredRankC; public int _countHiredRankB; public int _countHiredRankA; public int _countHiredRankS; public int _countHiredRankG; public int _countHiredRankX; public int _countHiredRankH; public int _countHiredRankO;
    public int _countHeroesPhysicalHired; public int _countHeroesMagicHired; public int _countHeroesMixedHired; public int _countHeroesChaosHired; public int _countHeroesPureHired; public int _countHeroesTrinityHired;


    /// <summary>The recruit pool of a rank letter, or null for a letter without one.</summary>
    private List<int>? PoolOf(string? rank) => rank switch
    {
        "E" => _listHeroesE,
        "D" => _listHeroesD,
        "C" => _listHeroesC,
        "B" => _listHeroesB,
        "A" => _listHeroesA,
        "S" => _listHeroesS,
        "G" => _listHeroesG,
        "X" => _listHeroesX,
        "Z" => _listHeroesZ,
        "O" => _listHeroesO,
        _ => null,
    };

    /// <summary>Builds the recruit pools from the hero table (once per launch, pools not emptied first).</summary>
    public void Organize()
    {
        foreach (var row in _lData)
        {
            if (row._index == HeroJoinsAfterFirstHire && GetDataCreature(HeroJoinsAfterFirstHire, Enums.DataCreature.CountHired) < 1)
                continue;
            PoolOf(row._rank)?.Add(row._index);
        }
    }

    /// <summary>Takes every hero the player has in a slot, the stash or on a recruit card out of its pool.</summary>
    public void RemoveOwnedHeroesInThePool()
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++) RemoveIfHero(_dataPlay.GetIndexHeroInSlot(slot));
        for (int place = 0; place < Enums._totalHeroStash; place++) RemoveIfHero(_dataPlay.GetIndexHeroInStash(place));
        for (int card = 0; card < Statics._poolRecruitedMerc; card++) RemoveIfHero(_dataPlay.GetIndexMercRecruited(card));
    }

    private void RemoveIfHero(int indexHero)
    {
        if (IsHero(indexHero)) RemoveHero(indexHero);
    }

    /// <summary>Takes the first occurrence of a hero out of its rank's pool; -1 (or no hero) does nothing.</summary>
    public void RemoveHero(int indexHero)
    {
        if (!IsHero(indexHero)) return;
        PoolOf(_lData[indexHero]._rank)?.Remove(indexHero);
    }

    /// <summary>Adds a hero to its rank's pool (no duplicate check); -1 (or no hero) does nothing.</summary>
    public void AddHero(int indexHero)
    {
        if (!IsHero(indexHero)) return;
        PoolOf(_lData[indexHero]._rank)?.Add(indexHero);
    }

    /// <summary>A uniform pick from a rank's pool, leaving the pool unchanged; -1 when empty and for X.</summary>
    public int PickHero(string rank)
    {
        if (rank == "X") return -1;
        var pool = PoolOf(rank);
        if (pool == null || pool.Count == 0) return -1;
        return pool[World.Random.RangeExclusive(0, pool.Count)];
    }

    /// <summary>Whether the pool of a rank letter holds any hero.</summary>
    public bool HasHeroInRank(string rank) => PoolOf(rank) is { Count: > 0 };

    /// <summary>Position of a rank letter among the rank counters (Z counts as H), or -1.</summary>
    private static int CounterRank(string? rank) => rank switch
    {
        "Z" => CounterRanks.IndexOf('H'),
        "H" or null or "" => -1,
        { Length: 1 } => CounterRanks.IndexOf(rank[0]),
        _ => -1,
    };

    /// <summary>Counter slot of a hero row's attack-type code: Physical, Magical, Mixed, Chaos, Pure, Trinity; -1 for Holy and others.</summary>
    private static int TypeSlot(int attackType) => attackType switch
    {
        0 => 0,
        1 => 1,
        2 => 2,
        3 => 3,
        4 => 4,
        6 => 5,
        _ => -1,
    };

    /// <summary>One hero's contribution to the statistics, with the ownership repairs of old saves.</summary>
    public void CountHiredRankAndTypes(int indexHero)
    {
        var row = _lData[indexHero];
        int hired = GetDataCreature(indexHero, Enums.DataCreature.CountHired);
        int demiGod = GetDataCreature(indexHero, Enums.DataCreature.IsG);
        int awaken = GetDataCreature(indexHero, Enums.DataCreature.CountAwaken);
        int morrik = GetDataCreature(indexHero, Enums.DataCreature.CountMorrik);

        RepairOwnership(indexHero, row, hired);

        bool isZ = row._rank == "Z";
        int type = TypeSlot(row._attackType);
        if (!(isZ && hired < 1) && type >= 0)
        {
            TypeTotal(type)++;
            if (hired > 0) TypeHired(type)++;
        }
        if (row._canG) _countTotalCanDemiGod++;
        if (row._canAwaken) _countTotalCanAwaken++;
        AddToHistograms(demiGod, awaken, morrik);

        int rank = CounterRank(row._rank);
        if (rank < 0) return;
        TotalRank(rank)++;
        if (hired > 0) HiredRank(rank)++;
        if (!isZ && type >= 0) RankOfType(rank, type)++;
    }

    /// <summary>
    /// An unhired hero (not X) that has a maximum level was owned; a hired hero's lower linked
    /// forms were owned too.
    /// </summary>
    private void RepairOwnership(int indexHero, sDataCreatureBase row, int hired)
    {
        if (hired < 1)
        {
            if (row._rank != "X" && GetDataCreature(indexHero, Enums.DataCreature.MaxLevel) > 0)
                SetDataCreature(indexHero, Enums.DataCreature.CountHired, 1);
            return;
        }
        foreach (int link in new[] { row._exclusiveID0, row._exclusiveID1, row._exclusiveID2 })
        {
            if (link < 1 || link > _lData.Count - 1) return;
            if (link < indexHero && GetDataCreature(link, Enums.DataCreature.CountHired) < 1)
                SetDataCreature(link, Enums.DataCreature.CountHired, 1);
        }
    }

    private void AddToHistograms(int demiGod, int awaken, int morrik)
    {
        if (demiGod >= 1 && demiGod <= Enums._demiGodMax)
        {
            _arrayCountDemiGod[demiGod - 1]++;
            _countDemiGodTotal += demiGod;
        }
        if (awaken >= 1 && awaken <= Statics._limitAwaken)
        {
            _arrayCountAwaken[awaken - 1]++;
            _countAwakenTotal += awaken;
        }
        if (morrik >= 1 && morrik <= Statics._limitMorrik)
        {
            _arrayCountMorrik[morrik - 1]++;
            _countMorrikTotal += morrik;
        }
    }

    /// <summary>Counts every hero of the table, then the six random heroes' improvement steps.</summary>
    public void CountHiredRankAndTypesAll()
    {
        for (int i = 0; i < _lData.Count; i++) CountHiredRankAndTypes(i);
        for (int k = 0; k < Enums._totalRandomHeroes; k++)
        {
            _countTotalCanDemiGod++;
            _countTotalCanAwaken++;
            AddToHistograms(SceneArray.At(_dataRandomHero._demiGod, k), SceneArray.At(_dataRandomHero._countAwaken, k),
                SceneArray.At(_dataRandomHero._countMorrik, k));
        }
    }

    /// <summary>A hero hired for the first time: its rank's and type's hired counters (and a Z hero's type total).</summary>
    public void AddHiredRankAndTypes(int indexHero)
    {
        var row = _lData[indexHero];
        int rank = CounterRank(row._rank);
        if (rank >= 0) HiredRank(rank)++;
        int type = TypeSlot(row._attackType);
        if (type < 0) return;
        TypeHired(type)++;
        if (row._rank == "Z") TypeTotal(type)++;
    }

    /// <summary>Heroes in the table, by the rank counters.</summary>
    public int CountTotal() =>
        _countTotalRankE + _countTotalRankD + _countTotalRankC + _countTotalRankB + _countTotalRankA + _countTotalRankS
        + _countTotalRankG + _countTotalRankX + _countTotalRankO + _countTotalRankH;

    /// <summary>Heroes ever hired, by the rank counters.</summary>
    public int CountTotalHired() =>
        _countHiredRankE + _countHiredRankD + _countHiredRankC + _countHiredRankB + _countHiredRankA + _countHiredRankS
        + _countHiredRankG + _countHiredRankX + _countHiredRankO + _countHiredRankH;

    /// <summary>
    /// At rebirth every hero in a hero or supporter slot and in the stash drops to its minimum
    /// level and forgets its skills; its maximum level is kept (or raised to the new level).
    /// </summary>
    public void InitRebirth()
    {
        var heroes = _managerPlay?._managerHeroes;
        if (heroes == null) return;
        for (int slot = 0; slot < Enums._totalSlots && slot < heroes._arrayHeroContainer.Length; slot++)
        {
            var view = heroes._arrayHeroContainer[slot];
            if (view == null || view._typeSlot == Enums.SlotType.RandomHero || view._stateSlot != Enums.SlotState.HasHero) continue;
            ResetForRebirth(view._index, SceneArray.At(heroes._arrayMinLevel, slot));
        }
        for (int place = 0; place < Enums._totalHeroStash; place++)
        {
            int hero = _dataPlay.GetIndexHeroInStash(place);
            if (hero == -1) continue;
            int level = Numbers.ToInt(heroes._bonusMinLevel);
            if (hero == HeroMegan) level += Numbers.ToInt(Enums._meganMinLevel * GetDemiGodFactor(HeroMegan));
            level += Math.Min(GetDataCreature(hero, Enums.DataCreature.CountPowerUp), 100);
            ResetForRebirth(hero, level);
        }
    }

    private void ResetForRebirth(int indexHero, int level)
    {
        SetDataCreature(indexHero, Enums.DataCreature.Level, level);
        if (GetDataCreature(indexHero, Enums.DataCreature.MaxLevel) < level)
            SetDataCreature(indexHero, Enums.DataCreature.MaxLevel, level);
        for (var skill = Enums.DataCreature.Skill0; skill <= Enums.DataCreature.Skill4; skill++)
            SetDataCreature(indexHero, skill, 0);
    }

    /// <summary>
    /// Once per save: a hero 353 that is nowhere, never struck a last hit and was hired exactly
    /// once was granted by mistake, so its maximum level and hire count go back to 0.
    /// </summary>
    public void MistakeMegan()
    {
        var progress = World.Progress;
        if (progress.GetInt(MistakeMeganKey, 0) != 0) return;
        if (!IsPlaced(HeroMegan)
            && GetDataCreature(HeroMegan, Enums.DataCreature.CountLastHit) == 0
            && GetDataCreature(HeroMegan, Enums.DataCreature.CountHired) == 1)
        {
            SetDataCreature(HeroMegan, Enums.DataCreature.MaxLevel, 0);
            SetDataCreature(HeroMegan, Enums.DataCreature.CountHired, 0);
        }
        progress.SetInt(MistakeMeganKey, 1);
    }

    private bool IsPlaced(int indexHero)
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (_dataPlay.GetIndexHeroInSlot(slot) == indexHero) return true;
        for (int place = 0; place < Enums._totalHeroStash; place++)
            if (_dataPlay.GetIndexHeroInStash(place) == indexHero) return true;
        return false;
    }

    /// <summary>
    /// Repairs hired heroes whose maximum level was lost: it becomes their level, or 100 when they
    /// have no level but were improved. Every hero of the table is visited.
    /// </summary>
    public void CheckMaxLevelBugAll()
    {
        for (int hero = 0; hero < _lData.Count; hero++) CheckMaxLevelBug(hero);
    }

    private void CheckMaxLevelBug(int indexHero)
    {
        if (GetDataCreature(indexHero, Enums.DataCreature.CountHired) == 0) return;
        if (GetDataCreature(indexHero, Enums.DataCreature.MaxLevel) != 0) return;
        int level = GetDataCreature(indexHero, Enums.DataCreature.Level);
        if (level >= 1)
        {
            SetDataCreature(indexHero, Enums.DataCreature.MaxLevel, level);
            return;
        }
        if (GetDataCreature(indexHero, Enums.DataCreature.IsG) >= 1
            || GetDataCreature(indexHero, Enums.DataCreature.CountAwaken) >= 1
            || GetDataCreature(indexHero, Enums.DataCreature.CountMorrik) >= 1
            || GetDataCreature(indexHero, Enums.DataCreature.CountAkashic) >= 1)
            SetDataCreature(indexHero, Enums.DataCreature.MaxLevel, 100);
    }

    /// <summary>The first recruit card holding the hero, or -1; asked for -1 it finds the first empty card.</summary>
    public int GetIndexSlotRecruited(int indexHero)
    {
        for (int card = 0; card < Statics._poolRecruitedMerc; card++)
            if (_dataPlay.GetIndexMercRecruited(card) == indexHero) return card;
        return -1;
    }

    private ref int TotalRank(int rank)
    {
        switch (rank)
        {
            case 0: return ref _countTotalRankE;
            case 1: return ref _countTotalRankD;
            case 2: return ref _countTotalRankC;
            case 3: return ref _countTotalRankB;
            case 4: return ref _countTotalRankA;
            case 5: return ref _countTotalRankS;
            case 6: return ref _countTotalRankG;
            case 7: return ref _countTotalRankX;
            case 8: return ref _countTotalRankH;
            case 9: return ref _countTotalRankO;
            default: return ref _countIgnored;
        }
    }

    private ref int HiredRank(int rank)
    {
        switch (rank)
        {
            case 0: return ref _countHiredRankE;
            case 1: return ref _countHiredRankD;
            case 2: return ref _countHiredRankC;
            case 3: return ref _countHiredRankB;
            case 4: return ref _countHiredRankA;
            case 5: return ref _countHiredRankS;
            case 6: return ref _countHiredRankG;
            case 7: return ref _countHiredRankX;
            case 8: return ref _countHiredRankH;
            case 9: return ref _countHiredRankO;
            default: return ref _countIgnored;
        }
    }

    private ref int RankOfType(int rank, int type)
    {
        switch (rank * 8 + type)
        {
            case 0: return ref _countRankEPhysical;
            case 1: return ref _countRankEMagical;
            case 2: return ref _countRankEMixed;
            case 3: return ref _countRankEChaos;
            case 4: return ref _countRankEPure;
            case 5: return ref _countRankETrinity;
            case 8: return ref _countRankDPhysical;
            case 9: return ref _countRankDMagical;
            case 10: return ref _countRankDMixed;
            case 11: return ref _countRankDChaos;
            case 12: return ref _countRankDPure;
            case 13: return ref _countRankDTrinity;
            case 16: return ref _countRankCPhysical;
            case 17: return ref _countRankCMagical;
            case 18: return ref _countRankCMixed;
            case 19: return ref _countRankCChaos;
            case 20: return ref _countRankCPure;
            case 21: return ref _countRankCTrinity;
            case 24: return ref _countRankBPhysical;
            case 25: return ref _countRankBMagical;
            case 26: return ref _countRankBMixed;
            case 27: return ref _countRankBChaos;
            case 28: return ref _countRankBPure;
            case 29: return ref _countRankBTrinity;
            case 32: return ref _countRankAPhysical;
            case 33: return ref _countRankAMagical;
            case 34: return ref _countRankAMixed;
            case 35: return ref _countRankAChaos;
            case 36: return ref _countRankAPure;
            case 37: return ref _countRankATrinity;
            case 40: return ref _countRankSPhysical;
            case 41: return ref _countRankSMagical;
            case 42: return ref _countRankSMixed;
            case 43: return ref _countRankSChaos;
            case 44: return ref _countRankSPure;
            case 45: return ref _countRankSTrinity;
            case 48: return ref _countRankGPhysical;
            case 49: return ref _countRankGMagical;
            case 50: return ref _countRankGMixed;
            case 51: return ref _countRankGChaos;
            case 52: return ref _countRankGPure;
            case 53: return ref _countRankGTrinity;
            case 56: return ref _countRankXPhysical;
            case 57: return ref _countRankXMagical;
            case 58: return ref _countRankXMixed;
            case 59: return ref _countRankXChaos;
            case 60: return ref _countRankXPure;
            case 61: return ref _countRankXTrinity;
            case 64: return ref _countRankHPhysical;
            case 65: return ref _countRankHMagical;
            case 66: return ref _countRankHMixed;
            case 67: return ref _countRankHChaos;
            case 68: return ref _countRankHPure;
            case 69: return ref _countRankHTrinity;
            case 72: return ref _countRankOPhysical;
            case 73: return ref _countRankOMagical;
            case 74: return ref _countRankOMixed;
            case 75: return ref _countRankOChaos;
            case 76: return ref _countRankOPure;
            case 77: return ref _countRankOTrinity;
            default: return ref _countIgnored;
        }
    }

    private ref int TypeTotal(int type)
    {
        switch (type)
        {
            case 0: return ref _countHeroesPhysicalTotal;
            case 1: return ref _countHeroesMagicTotal;
            case 2: return ref _countHeroesMixedTotal;
            case 3: return ref _countHeroesChaosTotal;
            case 4: return ref _countHeroesPureTotal;
            case 5: return ref _countHeroesTrinityTotal;
            default: return ref _countIgnored;
        }
    }

    private ref int TypeHired(int type)
    {
        switch (type)
        {
            case 0: return ref _countHeroesPhysicalHired;
            case 1: return ref _countHeroesMagicHired;
            case 2: return ref _countHeroesMixedHired;
            case 3: return ref _countHeroesChaosHired;
            case 4: return ref _countHeroesPureHired;
            case 5: return ref _countHeroesTrinityHired;
            default: return ref _countIgnored;
        }
    }
}
