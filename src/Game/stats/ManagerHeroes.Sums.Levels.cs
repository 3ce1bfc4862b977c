/*
 * Recomputes penetration, precision, level limits and added damage, and then two buffs for each
 * attack slot. The first group works like the other sums: a static PartySum goes through Compute
 * and the result overwrites a field. UpdateBonusBaseDmgAll and UpdateBonusFinalDmgAll instead fill
 * _arrayBaseDmgBuff and _arrayFinalDmgBuff slot by slot, with helpers that take the running value
 * and return it enlarged. They read party totals such as _bonusBaseDmg and _bonusFinalDmg and the
 * trait counters, so those must be computed first. The added damage likewise needs the gold bonus
 * beforehand.
 */
using U = IdleBattle.Enums.Upgrade;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle;

/// <summary>
/// The sums of penetration, precision, level bounds and added damage, and the base-damage and
/// final-damage buff of each attack slot's hero.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>Added to the minimum-level bonus after every other term, also when they are all 0.</summary>
    public const float MinLevelFloor = 0.00001f;

    public void UpdatePenetration() => _bonusPenetration = Compute(PenetrationSum);
    public void UpdatePrecision() => _bonusPrecision = Compute(PrecisionSum);
    public void UpdateBonusMaxLevel() => _bonusMaxLevel = Compute(MaxLevelSum);
    public void UpdateBonusMinLevel() => _bonusMinLevel = Compute(MinLevelSum);
    public void UpdateBonusMaxLevelVemel() => _bonusMaxLevelVemel = Compute(MaxLevelVemelSum);
    /// <summary>
    /// Run it after UpdateBonusGold, since hero 303 converts the stored gold bonus; in the other
    /// order it would use the previous gold value.
    /// </summary>
    public void UpdateBonusAdditionalDmg() => _bonusAdditionalDmg = Compute(AdditionalDmgSum);
    public void UpdateBonusAdditionalDmgBones() => _bonusDmgAddBones = Compute(DmgAddBonesSum);

    /// <summary>
    /// None of the three hero terms carries t.W. Hero 324 plays two parts: it gives penetration
    /// itself with hero 366 in its With list, and it is one of the companions named for hero 298.
    /// </summary>
    private static readonly PartySum PenetrationSum = new()
    {
        Hero = c => c._bonusPenetration, Item = c => c._itemPenetration, Artifact = a => a._itemPenetration,
        Before =
        [
            new([84, 324], t => t.E1(137) * t.Dgf) { Skill = 2, With = [366] },
            new([268], t => t.E1(451) * t.Dgf) { Skill = 4, With = [247] },
            new([298], t => t.E1(523) * t.Dgf) { Skill = 4, With = [82, 83, 84, 324, 444] },
        ],
        Others =
        [
            Src.Buff(b => b._bonusPenetration), Src.Permanent(p => p._bonusPenetration), Src.Altar(a => a._itemPenetration),
            Src.ArtifactAltar(a => a._itemPenetration), Src.Invader(d => d._bonusPenetration), Src.Up(U.Penetration),
            Src.Up(U.AnusPenetration), Src.Up(U.CoinPenetration), Src.Up(U.CoinAnusPenetration), Src.Up(U.MedalPenetration),
            Src.Up(U.M31), Src.Up(U.EssencePenetration), Src.Up(U.PiecePenetration), Src.Commander(c => c._bonusPenetration),
            Src.Research(r => r._penetration), Src.Lore(Lore.NonePenetration),
        ],
    };

    /// <summary>
    /// Hero 391 multiplies its row value by t.Race(24) before the demigod factor, so its share
    /// follows that race as well as its own place.
    /// </summary>
    private static readonly PartySum PrecisionSum = new()
    {
        Hero = c => c._bonusPrecision, Item = c => c._itemPrecision, Artifact = a => a._itemPrecision,
        After = [new([391], t => t.W * (t.E1(775) * t.Race(24)) * t.Dgf) { Skill = 4 }],
        Others =
        [
            Src.Buff(b => b._bonusPrecision), Src.Invader(d => d._bonusPrecision), Src.Permanent(p => p._bonusPrecision),
            Src.Altar(a => a._itemPrecision), Src.ArtifactAltar(a => a._itemPrecision), Src.Up(U.GoldAnusPrecision), Src.Up(U.M32),
            Src.Up(U.EssencePrecision), Src.Up(U.PiecePrecision), Src.Commander(c => c._bonusPrecision), Src.Research(r => r._precision),
            Src.Lore(Lore.NonePrecision),
        ],
    };

    /// <summary>
    /// The hero term takes and returns the running sum, so while hero 325 has not been hired it
    /// hands the sum back untouched. Upgrades are read through Src.Level here, not through the
    /// Src.Up used by the other sums.
    /// </summary>
    private static readonly PartySum MaxLevelSum = new()
    {
        Hero = c => c._maxLevel, Item = c => c._itemMaxLevel, Artifact = a => a._itemMaxLevel,
        // Hero 325's own stored steps scale the term, once it has ever been hired, wherever it stands.
        Before =
        [
            new([339], (t, sum) => t.H.CreatureValue(325, Enums.DataCreature.CountHired) >= 1 ? sum + t.E1(627) * t.StoredFactor(325) : sum)
            {
                // Skills are numbered from 0, so this is the third one, and it is asked of hero
                // 339, not of hero 325.
                Skill = 2,
            },
        ],
        Others =
        [
            Src.Buff(b => b._bonusMaxLevel), Src.Permanent(p => p._bonusMaxLevel), Src.Altar(a => a._itemMaxLevel),
            Src.ArtifactAltar(a => a._itemMaxLevel), Src.Level(U.EssenceMaxLevel), Src.Invader(d => d._bonusMaxLevel),
            Src.Improve(i => i._bonusMaxLevel), Src.Level(U.MaxLevel), Src.Level(U.MaxLevelCoin), Src.Level(U.MedalMaxLevel),
            Src.Perm(B.PermanentMaxLevel),
        ],
    };

    /// <summary>
    /// Buff PermanentMaxLevel also gives minimum level, with its own effect value, so a change in
    /// it calls for UpdateBonusMinLevel as well as UpdateBonusMaxLevel. The floor stands last: with
    /// every other source at 0 the result is 0.00001. In a float it disappears beside a sum of 256
    /// or more.
    /// </summary>
    private static readonly PartySum MinLevelSum = new()
    {
        Hero = c => c._buffMinLevel, Item = c => c._itemBuffMinLevel, Artifact = a => a._itemBuffMinLevel,
        Others =
        [
            Src.Buff(b => b._bonusMinLevel), Src.Permanent(p => p._bonusMinLevel), Src.Altar(a => a._itemMinLevel),
            Src.ArtifactAltar(a => a._itemBuffMinLevel), Src.Improve(i => i._permanentMinLevelMorrik),
            Src.Owned(Enums._effectPermanentMinLevel, B.PermanentMaxLevel), Src.Constant(MinLevelFloor),
        ],
    };

    /// <summary>
    /// A maximum-level bonus kept apart from MaxLevelSum in its own field, fed by hero fields and a
    /// permanent bonus alone.
    /// </summary>
    private static readonly PartySum MaxLevelVemelSum = new()
    {
        Hero = c => c._maxLevelVemel, Others = [Src.Permanent(p => p._bonusMaxLevelVemel)],
    };

    /// <summary>
    /// Hero 303 turns the gold bonus into added damage: a row value of 2 and a gold bonus of 0.5
    /// give 2 × 0.5 × 100 = 100, before its demigod factor.
    /// </summary>
    private static readonly PartySum AdditionalDmgSum = new()
    {
        Hero = c => c._bonusBuffAdditionalDmg, Item = c => c._itemBuffAdditionalDmg, Artifact = a => a._itemBuffAdditionalDmg,
        // Follows the party's gold bonus, which the full recompute brings up to date first.
        After = [new([303], t => t.E1(542) * t.H.GoldOwner._bonusGold * 100f * t.Dgf) { Skill = 4 }],
        Others =
        [
            Src.Permanent(p => p._bonusAdditionalDmg), Src.Altar(a => a._itemBuffAdditionalDmg), Src.ArtifactAltar(a => a._itemBuffAdditionalDmg),
            Src.Invader(d => d._bonusDmgAdd), Src.Research(r => r._dmgAdd),
        ],
    };

    /// <summary>
    /// Comes from the heroes' own fields only and is stored apart from the general added damage.
    /// </summary>
    private static readonly PartySum DmgAddBonesSum = new() { Hero = c => c._bonusBuffDmgAddBones };

    /// <summary>The base-damage buff of every attack slot's hero: own awakening, items and artifacts, the party's base damage, support heroes, traits and lore.</summary>
    public void UpdateBonusBaseDmgAll()
    {
        for (int s = 0; s < Enums._totalAttackSlots; s++)
        {
            // Each attack slot needs a container, because h is used without the null test found in
            // the walks over the whole line.
            var h = _arrayHeroContainer[s];
            int a = Play.GetIndexHeroInSlot(s);
            // The parts are added, not multiplied. _bonusBaseDmg is the party total and is the
            // same for each slot; the rest belongs to this hero.
            float b = Creature.GetAwakenEffect(h._countAwaken, false) + h._itemBaseDamage + ArtifactOf(h)._itemBaseDamage + _bonusBaseDmg + h._baseDmg;
            // Support is matched on the hero number that Play gives for the slot, whereas the
            // traits below are read from the container.
            b = AddSupport(b, a);
            b = AddRaceBaseDmg(b, h);
            var counts = Counts;
            var bonus = BonusSource;
            // The bonus grows with the number of heroes counted at the location: 0.1 with a count
            // of 3 adds 0.3 to each hero of location 25. Individuality 14 works the same way with
            // its own bonus.
            if (h._typeLocation == 25) b += bonus._baseDmgEarth * TraitAt(counts._countLocation, 25);
            if (h._typeIndividuality == 14) b += bonus._baseDmgXarfax * TraitAt(counts._countIndividuality, 14);
            var lore = LoreSource;
            // Written once per slot with the complete value, so repeated calls do not pile up.
            // Lore covers gender, race, house and individuality; religion and location have no
            // lore share in base damage.
            _arrayBaseDmgBuff[s] = b + lore.GetBonus(Lore.GenderDmgBase, h._typeGender, true) + lore.GetBonus(Lore.RaceDmgBase, h._typeRace, false)
                + lore.GetBonus(Lore.HouseDmgBase, h._typeHouse, false) + lore.GetBonus(Lore.IndividualtyDmgBase, h._typeIndividuality, false);
        }
    }

    /// <summary>Heroes 0, 359 and 74 are favoured by a support hero whose list begins with 0.</summary>
    private static readonly int[] SupportedByIndexZero = [0, 359, 74];

    /// <summary>Support heroes in the line add their share of base damage to the hero stored for the slot (none for an empty slot).</summary>
    private float AddSupport(float b, int a)
    {
        // Goes over the whole line and not just the attack slots, so a hero outside them can still
        // support one that attacks.
        for (int k = 0; k < _arrayHeroContainer.Length; k++)
        {
            var c = _arrayHeroContainer[k];
            if (c == null || c._stateSlot != Enums.SlotState.HasHero) continue;
            float w = SlotWeight(k), v = c._supportHeroValue;
            // A list that begins with 0 is a case of its own: it favours the three heroes of
            // SupportedByIndexZero, and its remaining nine entries are not looked at.
            if (v > 0 && c._supportHeroIndex0 == 0)
            {
                // A weight of 0.5 and a support value of 0.2 give 0.1, which the common multiplier
                // then scales.
                if (Array.IndexOf(SupportedByIndexZero, a) >= 0) b += w * v * Enums._multiplierBaseDmgSupport;
            }
            else if (v > 0 && a >= 1 && Supports(c, a)) b += w * v * Enums._multiplierBaseDmgSupport;
            // Hero 257 helps heroes 70 and 14 through its third skill. This stands outside the
            // branches above, so it can come on top of an ordinary support share, and the slot
            // weight does not reduce it.
            if (c._index == 257 && c._ableSkill2 == 1 && a is 70 or 14)
                b += SkillRow(420)._effect0 * c._demiGodFactor * Enums._multiplierBaseDmgSupport;
        }
        return b;
    }

    /// <summary>
    /// Any one match is enough, so a hero named twice in the ten entries still gets the share once.
    /// The caller asks only for hero numbers from 1 up, which keeps hero 0 from matching an entry
    /// of 0.
    /// </summary>
    private static bool Supports(ContainerHero c, int hero) =>
        c._supportHeroIndex0 == hero || c._supportHeroIndex1 == hero || c._supportHeroIndex2 == hero || c._supportHeroIndex3 == hero
        || c._supportHeroIndex4 == hero || c._supportHeroIndex5 == hero || c._supportHeroIndex6 == hero || c._supportHeroIndex7 == hero
        || c._supportHeroIndex8 == hero || c._supportHeroIndex9 == hero;

    /// <summary>
    /// Depends on the race of the receiving hero, while the giver is looked up in the whole line.
    /// </summary>
    private float AddRaceBaseDmg(float b, ContainerHero h)
    {
        if (h._typeRace == 5)
        {
            // Scaled by the number of heroes counted for race 5: an effect of 0.02, a count of 5
            // and a factor of 1 add 0.1.
            if (FirstHolderWithSkill(4, 436) is { } holder) b += SkillRow(852)._effect1 * TraitAt(Counts._countRace, 5) * holder._demiGodFactor;
        }
        else if (h._typeRace == 7)
        {
            // No count is involved here, unlike race 5, so more heroes of race 7 do not raise the
            // share of each.
            if (FirstHolderWithSkill(4, 434) is { } holder) b += SkillRow(849)._effect1 * holder._demiGodFactor;
        }
        return b;
    }

    /// <summary>The final-damage buff of every attack slot's hero: the party's final damage for its attack type, the commanders' trait bonuses, trait heroes, and the leader or slot bonus.</summary>
    public void UpdateBonusFinalDmgAll()
    {
        var counts = Counts;
        for (int s = 0; s < Enums._totalAttackSlots; s++)
        {
            var h = _arrayHeroContainer[s];
            // The general party value and the one for the hero's attack type are added together; a
            // type not listed in TypedFinalDmg brings nothing.
            float e = _bonusFinalDmg + TypedFinalDmg(h._attackType);
            // These arrays already hold the bonus for each trait, so they are added as they are,
            // whereas the _count arrays used further on are multiplied by an effect.
            e += TraitAt(counts._finalDmgGender, h._typeGender) + TraitAt(counts._finalDmgRace, h._typeRace) + TraitAt(counts._finalDmgHouse, h._typeHouse)
                + TraitAt(counts._finalDmgReligion, h._typeReligion) + TraitAt(counts._finalDmgLocation, h._typeLocation)
                + TraitAt(counts._finalDmgIndividuality, h._typeIndividuality);
            e = AddTraitFinalDmg(e, h, counts);
            // Slot 0 takes the leader bonus in place of the slot bonus, never both. Attack slots
            // numbered _totalHeroSlots or higher get neither.
            if (s == 0) e += _bonusFinalDmgLeader;
            else if (s < Enums._totalHeroSlots) e += _bonusFinalDmgSlot;
            _arrayFinalDmgBuff[s] = e;
        }
    }

    /// <summary>
    /// Mixed is the average of physical and magical, Trinity about a third of the sum of all three.
    /// With 0.4 physical, 0.2 magical and 0.3 chaos, Mixed gives 0.3 and Trinity 0.9 × 0.3333 =
    /// 0.29997.
    /// </summary>
    private float TypedFinalDmg(Enums.AttackType type) => type switch
    {
        Enums.AttackType.Physical => _bonusFinalDmgP,
        Enums.AttackType.Magical => _bonusFinalDmgM,
        Enums.AttackType.Mixed => (_bonusFinalDmgP + _bonusFinalDmgM) * 0.5f,
        Enums.AttackType.Chaos => _bonusFinalDmgC,
        Enums.AttackType.Trinity => (_bonusFinalDmgP + _bonusFinalDmgM + _bonusFinalDmgC) * 0.3333f,
        _ => 0f,
    };

    /// <summary>Trait heroes, unweighted, in this order; a first holder without its skill ends that term.</summary>
    private float AddTraitFinalDmg(float e, ContainerHero h, ManagerCounts counts)
    {
        // The one trait term that counts each holder: two heroes 383 with the third skill both
        // add, and one without it does not block the other. With an effect of 0.05, four heroes of
        // gender 1 and a factor of 1, each holder adds 0.2.
        if (h._typeGender == 1)
            foreach (var c in _arrayHeroContainer)
                if (c != null && c._stateSlot == Enums.SlotState.HasHero && c._index == 383 && c._ableSkill2 == 1)
                    e += SkillRow(750)._effect1 * TraitAt(counts._countGender, 1) * c._demiGodFactor;
        // Passing -1 means that hero 382 only has to be in the line. The same hero appears again
        // below for location 14, where a skill is required, so a hero with both traits can gain
        // from both terms.
        if (h._typeRace == 8 && FirstHolderWithSkill(-1, 382) is { } h382)
            e += SkillRow(747)._effect1 * TraitAt(counts._countRace, 8) * h382._demiGodFactor;
        // Heroes 375 and 376 share one term: whichever stands first decides, and having both does
        // not double it.
        if (h._typeRace == 19 && FirstHolderWithSkill(3, 375, 376) is { } h375)
            e += SkillRow(729)._effect0 * TraitAt(counts._countRace, 19) * h375._demiGodFactor;
        if (h._typeRace == 21 && FirstHolderWithSkill(4, 377) is { } h377)
            e += SkillRow(732)._effect0 * TraitAt(counts._countRace, 21) * h377._demiGodFactor;
        // Row 737 also supplies hero 378's soul chance in SoulChanceSum, so an edit of that row
        // can touch final damage and souls alike.
        if (h._typeLocation == 7 && FirstHolderWithSkill(3, 378) is { } h378)
            e += SkillRow(737)._effect0 * TraitAt(counts._countLocation, 7) * h378._demiGodFactor;
        if (h._typeLocation == 14 && FirstHolderWithSkill(3, 382) is { } h382b)
            e += SkillRow(748)._effect1 * TraitAt(counts._countLocation, 14) * h382b._demiGodFactor;
        if (h._typeReligion == 5 && FirstHolderWithSkill(3, 380) is { } h380)
            e += SkillRow(742)._effect0 * TraitAt(counts._countReligion, 5) * h380._demiGodFactor;
        return e;
    }

    /// <summary>The first holder of one of the heroes when its skill (-1: none asked) is active; null when there is none or it lacks the skill.</summary>
    private ContainerHero? FirstHolderWithSkill(int skill, params ReadOnlySpan<int> heroes)
    {
        // Searches for any of the given heroes and stops at the first slot found, before the skill
        // is looked at.
        int slot = FirstHolder(heroes);
        if (slot < 0) return null;
        var c = _arrayHeroContainer[slot];
        // If hero 375 stands first without the skill and hero 376 behind it has the skill, the
        // answer is still null.
        return skill < 0 || SumSlot.Able(c, skill) ? c : null;
    }

    /// <summary>A trait-indexed value; a code outside the array (a fault of the data) reads 0.</summary>
    private static float TraitAt(int[] values, int code) => (uint)code < (uint)values.Length ? values[code] : 0f;

    /// <summary>
    /// The cast to uint lets one comparison reject both ends: -1 becomes 4294967295, which is
    /// beyond any length, and a code equal to the length fails too.
    /// </summary>
    private static float TraitAt(float[] values, int code) => (uint)code < (uint)values.Length ? values[code] : 0f;
}
