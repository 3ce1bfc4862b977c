/*
 * Rewrites per-slot damage arrays from the hero view, its items and artifact, and party-wide
 * values read from fields and other managers. The growth values can be refreshed for one slot or
 * for all; the other methods go through all attack slots at once. Added and holy damage follow the
 * same path: sum the parts, add a hero term from one switch, apply upgrades and bonuses, then
 * multiply by a factor from a second switch. Nothing is returned, so a changed input takes effect
 * only after the matching method runs again.
 */
using U = IdleBattle.Enums.Upgrade;
using P = IdleBattle.Enums.DataPlay;

namespace IdleBattle;

/// <summary>
/// Per attack slot, the values that feed damage: what each level adds to the hero and click damage,
/// the added damage, the flat holy and pure damage of one attack, the chances of a converging,
/// blessed and cursed attack and the stack multiplier.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// These scale the level bonus and the item and artifact growth, but not the party's growth.
    /// Item 1 plus artifact 1 give 0.78 for the hero and 2.84 for clicks.
    /// </summary>
    private const float DmgUpAddFactor = 0.39f, DmgUpAddClickFactor = 1.42f;

    /// <summary>The damage growth of one slot: the party's growth, the bonus of the hero's highest level and its items.</summary>
    public void UpdateDmgUpAdd(int i)
    {
        var h = SlotView(i);
        float a = _bonusDmgUpAdd + LevelGrowthBonus(h, false) * DmgUpAddFactor;
        // The slot type is tested first, so a random hero whose _index is 359 does not get this
        // term. It grows with _countMorrik and is not scaled by DmgUpAddFactor.
        if (h._typeSlot != Enums.SlotType.RandomHero && h._index == 359 && Own(h, 4)) a += E1(677) * h._countMorrik * h._demiGodFactor;
        _arrayDmgUpAdd[i] = a + (h._itemDmgUpAdd + ArtifactOf(h)._itemDmgUpAdd) * DmgUpAddFactor;
    }

    /// <summary>
    /// Built like the hero's growth, but with the click values and factor and without a hero term.
    /// </summary>
    public void UpdateDmgUpAddClick(int i)
    {
        var h = SlotView(i);
        _arrayDmgUpAddClick[i] = _bonusDmgUpAddClick + LevelGrowthBonus(h, true) * DmgUpAddClickFactor
            + (h._itemClickUpAdd + ArtifactOf(h)._itemClickUpAdd) * DmgUpAddClickFactor;
    }

    public void UpdateDmgUpAddAll()
    {
        foreach (int i in AttackSlots) UpdateDmgUpAdd(i);
    }

    public void UpdateDmgUpAddAllClick()
    {
        foreach (int i in AttackSlots) UpdateDmgUpAddClick(i);
    }

    /// <summary>A random hero's bonus follows its stored level, rank and cooldown; a table hero's its highest level.</summary>
    private float LevelGrowthBonus(ContainerHero h, bool isClick)
    {
        // A table hero passes 0 for rank and cooldown and lets its highest level stand for the
        // level.
        if (h._typeSlot != Enums.SlotType.RandomHero) return ImproveSource.GetBonusMaxLevel(false, isClick, h._levelMax, 0, 0f);
        var random = RandomHeroData;
        // One index reads three parallel arrays, so it must be valid in level, rank and cooldown
        // alike.
        int n = h._indexRandomHero;
        return ImproveSource.GetBonusMaxLevel(true, isClick, random._level[n], random._rank[n], random._attackCooldown[n]);
    }

    /// <summary>
    /// Sums the flat parts, multiplies by both essence upgrades, then by the percentage bonuses,
    /// and last by the hero's multiplier. Own values count in full here, without slot weight.
    /// </summary>
    public void UpdateDmgAddAll()
    {
        float u1 = UpgradeEffect(U.EssenceDmgAdd), u2 = UpgradeEffect(U.EssenceDmgAdd2);
        float multiply = ResearchSource._multiplyDmgAdd;
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float a = _bonusAdditionalDmg + h._bonusDamageAdd + h._itemAdditionalDamage + ArtifactOf(h)._itemAdditionalDamage;
            if (h._typeLocation == 31 && Holder(375, 4) is { } p375) a += E0(730) * p375._demiGodFactor;
            a += AddedDamageHeroTerm(h);
            // The two percentages add up instead of compounding. With a sum of 100, upgrades of 2
            // and 1.5, and bonuses of 0.5 and 0.2, the value is 300 × 1.7 = 510.
            float value = u2 * (u1 * (a + LoreOf(Lore.GenderDmgAdd, h._typeGender, true) + LoreOf(Lore.LocationDmgAdd, h._typeLocation)))
                * (1 + multiply + LoreOf(Lore.RaceAmplifyDmgAdd, h._typeRace));
            _arrayDmgAdd[j] = value * AddedDamageMultiplier(h);
        }
    }

    private float AddedDamageHeroTerm(ContainerHero h)
    {
        float own = h._demiGodFactor;
        // The 302 and 303 term multiplies the sum of three counters, so it is 0 while all are 0.
        // The eight heroes sharing _bonusDmgAddBones get it unscaled by their factor. For 344 a
        // stash of 250000 counts as 2.5, and its second part is added regardless of the stash.
        return h._index switch
        {
            302 or 303 when Own(h, 2) => E1(538) * own * (PlayValue(P.RebirthCount) + PlayValue(P.CountMedalPowerUp) + PlayValue(P.CountDailyPowerUp)),
            52 or 53 or 54 or 164 or 186 or 187 or 188 or 314 => _bonusDmgAddBones,
            344 when Own(h, 4) => GoldOwner._stashSizeCurrent / 100000f * E1(638) * own + Enums._jaggerDmgAdd * own,
            405 when Own(h, 3) => E1(798) * Race(42) * own,
            418 or 419 => E1(818) * Individuality(13) * own,
            420 => E1(819) * Individuality(13) * own,
            _ => 0f,
        };
    }

    /// <summary>The heroes whose added damage is multiplied once it is summed (1: none).</summary>
    private float AddedDamageMultiplier(ContainerHero h)
    {
        float own = h._demiGodFactor;
        // The default must stay 1, because the result multiplies the whole added damage and 0
        // would erase it. Hero 303 can profit twice: from its added term with skill 2 and from
        // this factor with skill 4.
        return h._index switch
        {
            303 when Own(h, 4) && IsOnSlot(302) => E0(542) * own,
            359 => Statics._vemelDmgAdd * own,
            405 => Statics._eyelessDmgAddMultiplier * own,
            418 or 419 or 420 => Statics._silviaDmgAddMultiplier * own,
            _ => 1f,
        };
    }

    /// <summary>
    /// Uses the same two essence upgrades as the added damage, so a change of either one calls for
    /// both recomputes.
    /// </summary>
    public void UpdateDmgHolyAll()
    {
        float u1 = UpgradeEffect(U.EssenceDmgAdd), u2 = UpgradeEffect(U.EssenceDmgAdd2);
        float hm = CommanderSource._multiplierHoly;
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            // The weight covers the hero, item and artifact values; the hero term is added in
            // full.
            float holy = GetFactorSlot(j) * (h._holyDmg + h._itemHolyDmg + art._itemHolyDmg) + HolyHeroTerm(h);
            // Commander and party bonuses compound: holy 100 with hm 0.5 and _bonusDmgHoly 0.2
            // gives 100 × 1.5 × 1.2 = 180 before the upgrades.
            float value = u2 * (u1 * ((hm + 1) * (holy + LoreOf(Lore.ReligionDmgHoly, h._typeReligion)) * (_bonusDmgHoly + 1)));
            float amplify = LoreOf(Lore.ReligionAmplifyHoly, h._typeReligion);
            // The test merely skips a multiplication by 1.
            if (amplify != 0) value *= 1 + amplify;
            _arrayDmgHoly[j] = value * HolyMultiplier(h);
        }
    }

    private float HolyHeroTerm(ContainerHero h)
    {
        float own = h._demiGodFactor;
        // Hero 329's term is 0 when none of 319 to 323 is counted. Hero 333 takes the gold bonus
        // times 100, so a bonus of 0.25 counts as 25.
        return h._index switch
        {
            281 => Enums._roseHolyDmg * own,
            329 => Enums._jerryHolyDmg * own * CountHolders(319, 320, 321, 322, 323),
            333 => E0(614) * (GoldOwner._bonusGold * 100) * own,
            361 when Own(h, 2) && IsOnSlot(246) => E0(682) * own,
            424 or 425 or 426 when Own(h, 4) => E0(826) * Religion(11) * own,
            _ => 0f,
        };
    }

    private float HolyMultiplier(ContainerHero h)
    {
        float own = h._demiGodFactor;
        // Applied last, so it also scales lore, upgrades and party bonus. Hero 424 shares the
        // added term of 425 and 426 but has no multiplier.
        return h._index switch
        {
            362 or 363 when Own(h, 4) => E1(693) * own,
            378 => E0(735) * own,
            425 => Statics._coatleHolyDmgG * own,
            426 => Statics._coatleHolyDmgO * own,
            _ => 1f,
        };
    }

    /// <summary>
    /// Pure damage takes neither the essence upgrades nor lore; the commander's multiplier is its
    /// one overall bonus.
    /// </summary>
    public void UpdateDmgPureAll()
    {
        float pm = CommanderSource._multiplierPure;
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            float pure = GetFactorSlot(j) * (h._pureDmg + h._itemPureDmg + art._itemPureDmg);
            float own = h._demiGodFactor;
            switch (h._index)
            {
                // FameTotal is a property that calls the recruit screen's calculation at each
                // read.
                case 330 when Own(h, 3): pure += E1(607) * FameTotal * own; break;
                case 332:
                    // Added without a skill; skill 4 puts the fame term on top.
                    pure += Enums._randalPureDmg * own;
                    if (Own(h, 4)) pure += E1(613) * FameTotal * own;
                    break;
                case 358 when Own(h, 4): pure += E1(673) * PlayValue(P.MorrikPiece) * own; break;
            }
            // Covers weighted values and hero term together: w 0.5, own values 80, hero term 10
            // and pm 0.2 give (40 + 10) × 1.2 = 60.
            _arrayDmgPure[j] = (pm + 1) * pure;
        }
    }

    /// <summary>The fame total (of the recruit screen and rebirths) as a float factor.</summary>
    private float FameTotal => _recruit.CalFameTotal();

    /// <summary>
    /// No slot weight and no party bonus: the value comes from hero, items, artifact and, for 406
    /// to 408 with skill 4, a race term.
    /// </summary>
    public void UpdateConvergingAttackAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float value = h._convergingAttack + h._itemConvergingAttack + ArtifactOf(h)._itemConvergingAttack;
            if (h._index is 406 or 407 or 408 && Own(h, 4)) value += E1(801) * Race(9) * h._demiGodFactor;
            _arrayConvergingAttack[j] = value;
        }
    }

    public void UpdateBlessedAttackAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float value = h._blessedAttack + h._itemBlessedAttack + ArtifactOf(h)._itemBlessedAttack;
            // Needs skill 1 and item 381 equipped on hero 431 itself.
            if (h._index == 431 && Own(h, 1) && ItemData.HasEquipInHero(431, 381)) value += E1(841) * h._demiGodFactor;
            _arrayBlessedAttack[j] = value;
        }
    }

    /// <summary>
    /// A plain sum with no base added, so a hero without any stack bonus gets 0.
    /// </summary>
    public void UpdateStackTimesAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            _arrayStackTimes[j] = h._stackTimes + h._itemStackTimes + ArtifactOf(h)._itemStackTimes;
        }
    }

    /// <summary>
    /// Same build as the converging and blessed values; hero 392 adds a race term with skill 4.
    /// </summary>
    public void UpdateCursedAttackAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float value = h._cursedAttack + h._itemCursedAttack + ArtifactOf(h)._cursedAttack;
            if (h._index == 392 && Own(h, 4)) value += E1(776) * Race(5) * h._demiGodFactor;
            _arrayCursedAttack[j] = value;
        }
    }
}
