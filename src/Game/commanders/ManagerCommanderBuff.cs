using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commander team bonuses: six damage multipliers from the deployed commanders' stats and nine sums of
/// their learned specialties. Rebuilt from zero on every change by the commander manager; the hero stat
/// pipeline reads the fields. Fields no commander sets stay at their scene value.
/// </summary>
public partial class ManagerCommanderBuff : Component
{
    [Wired] public ManagerCommander _managerCommander = null!;
    [Wired] public ManagerCounts _managerCounts = null!;
    [Wired] public DataCommander _dataCommander = null!;

    public float _multiplierPhysical, _multiplierMagic, _multiplierChaos, _multiplierHoly, _multiplierPure, _multiplierClick;
    public float _bonusCriticalChance, _bonusCriticalTimes, _bonusBashTimes, _bonusSoulChance, _bonusSoulTimes;
    public float _bonusPowerUp, _bonusLastHit;
    public float _bonusAmplifyPhisical, _bonusAmplifyMagic, _bonusAmplifyChaos, _bonusAmplifyClick;
    public float _bonusDoubleDmg, _bonusPenetration, _bonusPrecision, _bonusDestroyer;
    public float _bonusGold, _bonusGoldStash, _bonusFame, _bonusItemDrop, _bonusOrbDrop, _bonusTokenDrop;
    public float _bonusEssence, _bonusPiece;
    /// <summary>Artifact and jewel drop bonuses that no commander sets: they keep their scene value.</summary>
    public float _artifactDrop, _jewelDropAll;
    public float _jewelDropRuby, _jewelDropTopaz, _jewelDropSapphire, _jewelDropEmerald, _jewelDropAmethyst;

    /// <summary>Specialty kinds (the type of a specialty row).</summary>
    private const int FinalDmg = 0, CriticalTimes = 1, Gold = 2, GoldStash = 3, Ruby = 4, Topaz = 5, Sapphire = 6, Emerald = 7, Amethyst = 8;

    // ---- specialty sums --------------------------------------------------------------------------

    /// <summary>Final damage of heroes with a trait value, per trait value, weighted by the party's count of it.</summary>
    public void UpdateBonusFinalDmg()
    {
        var c = _managerCounts;
        Array.Clear(c._finalDmgGender);
        Array.Clear(c._finalDmgRace);
        Array.Clear(c._finalDmgHouse);
        Array.Clear(c._finalDmgReligion);
        Array.Clear(c._finalDmgLocation);
        Array.Clear(c._finalDmgIndividuality);
        float unused = 0f;
        SumSpecialty(FinalDmg, ref unused);
    }

    public void UpdateBonusCriticalTimes() { _bonusCriticalTimes = 0f; SumSpecialty(CriticalTimes, ref _bonusCriticalTimes); }
    public void UpdateBonusGold() { _bonusGold = 0f; SumSpecialty(Gold, ref _bonusGold); }
    public void UpdateBonusGoldStash() { _bonusGoldStash = 0f; SumSpecialty(GoldStash, ref _bonusGoldStash); }
    public void UpdateBonusJewelRuby() { _jewelDropRuby = 0f; SumSpecialty(Ruby, ref _jewelDropRuby); }
    public void UpdateBonusJewelTopaz() { _jewelDropTopaz = 0f; SumSpecialty(Topaz, ref _jewelDropTopaz); }
    public void UpdateBonusJewelSapphire() { _jewelDropSapphire = 0f; SumSpecialty(Sapphire, ref _jewelDropSapphire); }
    public void UpdateBonusJewelEmerald() { _jewelDropEmerald = 0f; SumSpecialty(Emerald, ref _jewelDropEmerald); }
    public void UpdateBonusJewelAmethyst() { _jewelDropAmethyst = 0f; SumSpecialty(Amethyst, ref _jewelDropAmethyst); }

    /// <summary>The nine specialty sums, kinds 0 to 8 in order.</summary>
    public void UpdateBonusAll()
    {
        UpdateBonusFinalDmg();
        UpdateBonusCriticalTimes();
        UpdateBonusGold();
        UpdateBonusGoldStash();
        UpdateBonusJewelRuby();
        UpdateBonusJewelTopaz();
        UpdateBonusJewelSapphire();
        UpdateBonusJewelEmerald();
        UpdateBonusJewelAmethyst();
    }

    /// <summary>
    /// Adds every learned specialty of one kind of the commanders in positions 0, 1, 2 (slots 0, 1, 2 each;
    /// a -1 slot ends that commander's list). Jewel kinds add their effect; the other kinds weigh it by the
    /// party's count of the trait value, kind 0 into that value's final damage entry.
    /// </summary>
    private void SumSpecialty(int type, ref float field)
    {
        var data = _dataCommander;
        var records = _managerCommander._commander;
        for (int p = 0; p < Statics._commanderPositionMax; p++)
        {
            int c = data.GetIndexCommanderInPosition(p);
            if (c < 0 || c >= records.Length) continue;
            var specialties = data._commander[c]._aSpecialty;
            var levels = records[c].aSpecialtyLevel;
            for (int s = 0; s < Statics._commanderSpecialtyMax; s++)
            {
                int idx = specialties[s];
                if (idx == -1) break;
                int level = levels[s];
                if (level < 1) continue;
                var row = data._commanderSpecialty[idx];
                if (row._type != type) continue;
                // A stored level past the row's levels (a damaged save) reads its top level.
                float effect = row._aEffect[Math.Min(level, row._aEffect.Count) - 1];
                if (type >= Ruby)
                {
                    field += effect;
                    continue;
                }
                var counts = CountsOf(row._target);
                if (counts == null || row._targetIndex < 0 || row._targetIndex >= counts.Length) continue;
                float weighted = effect * counts[row._targetIndex];
                if (type == FinalDmg) FinalDmgOf(row._target)[row._targetIndex] += weighted;
                else field += weighted;
            }
        }
    }

    private int[]? CountsOf(int target) => target switch
    {
        0 => _managerCounts._countGender,
        1 => _managerCounts._countRace,
        2 => _managerCounts._countHouse,
        3 => _managerCounts._countReligion,
        4 => _managerCounts._countLocation,
        5 => _managerCounts._countIndividuality,
        _ => null,
    };

    private float[] FinalDmgOf(int target) => target switch
    {
        0 => _managerCounts._finalDmgGender,
        1 => _managerCounts._finalDmgRace,
        2 => _managerCounts._finalDmgHouse,
        3 => _managerCounts._finalDmgReligion,
        4 => _managerCounts._finalDmgLocation,
        _ => _managerCounts._finalDmgIndividuality,
    };

    // ---- multipliers -----------------------------------------------------------------------------

    public void UpdateMultiplierPhysical() => _multiplierPhysical = Leader(r => r.multiplierPhysical);

    /// <summary>The leader's magic multiplier and that of position 2.</summary>
    public void UpdateMultiplierMagic() =>
        _multiplierMagic = Leader(r => r.multiplierMagic) + InPosition(2, Statics._commanderPosition2Bonus, r => r.multiplierMagic);

    public void UpdateMultiplierChaos() => _multiplierChaos = Leader(r => r.multiplierChaos);
    public void UpdateMultiplierHoly() => _multiplierHoly = Leader(r => r.multiplierHoly);
    public void UpdateMultiplierPure() => _multiplierPure = Leader(r => r.multiplierPure);

    /// <summary>The leader's click multiplier and that of position 1.</summary>
    public void UpdateMultiplierClick() =>
        _multiplierClick = Leader(r => r.multiplierClick) + InPosition(1, Statics._commanderPosition1Bonus, r => r.multiplierClick);

    /// <summary>The six multipliers in order.</summary>
    public void UpdateMultiplierAll()
    {
        UpdateMultiplierPhysical();
        UpdateMultiplierMagic();
        UpdateMultiplierChaos();
        UpdateMultiplierHoly();
        UpdateMultiplierPure();
        UpdateMultiplierClick();
    }

    private float Leader(Func<sCommander, float> value) => InPosition(0, Statics._commanderPosition0Bonus, value);

    /// <summary>A record value of the commander in a position times that position's factor; 0 for an empty position (or one naming no record).</summary>
    private float InPosition(int position, float factor, Func<sCommander, float> value)
    {
        int c = _dataCommander.GetIndexCommanderInPosition(position);
        var records = _managerCommander._commander;
        return c < 0 || c >= records.Length ? 0f : value(records[c]) * factor;
    }

    // ---- kept empty: no commander feeds these bonuses ----------------------------------------------

    public void UpdateBonusCriticalChance() { }
    public void UpdateBonusBashTimes() { }
    public void UpdateBonusSoulChance() { }
    public void UpdateBonusSoulTimes() { }
    public void UpdateBonusPowerUp() { }
    public void UpdateBonusLastHit() { }
    public void UpdateBonusAmplifyPhysical() { }
    public void UpdateBonusAmplifyMagic() { }
    public void UpdateBonusAmplifyChaos() { }
    public void UpdateBonusAmplifyClick() { }
    public void UpdateBonusDoubleDmg() { }
    public void UpdateBonusPenetration() { }
    public void UpdateBonusPrecision() { }
    public void UpdateBonusDestroyer() { }
    public void UpdateBonusFame() { }
    public void UpdateBonusItemDrop() { }
    public void UpdateBonusOrbDrop() { }
    public void UpdateBonusEssence() { }
    public void UpdateBonusPiece() { }
}
