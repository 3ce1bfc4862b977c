/*
 * Recomputes three pairs of per-slot arrays: chance and multiplier of bash, luck and double. Each
 * UpdateXxxAll walks AttackSlots, takes the hero view, its artifact bonus and its slot weight,
 * sums the terms and overwrites the slot's entries. The bash and luck helpers receive the running
 * chance c and multiplier t by reference and add partner and hero terms to them. The party sums,
 * lore and _amplifyM are read here and not computed, so they must be up to date before a call.
 * Holders supplies the slot scans behind the terms that count or order partners.
 */
using P = IdleBattle.Enums.DataPlay;

namespace IdleBattle;

/// <summary>
/// Per attack slot: the bash chance and multiplier, the luck chance and multiplier, and the double
/// chance and multiplier. A hero's own, item and artifact values count with its slot weight; the
/// party-wide sums, their shares by attack type, the trait and partner terms and the lore in full.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// The unweighted terms gather in c and t first; the weight is applied afterwards to the hero,
    /// item and artifact values alone. A new term put into c or t therefore counts in full,
    /// whatever the slot.
    /// </summary>
    public void UpdateBashAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            float w = GetFactorSlot(j);
            float c = ShareByType(h._attackType, _bonusBashChancePhysical, _bonusBashChanceM, _bonusBashChanceMixed, _bonusBashChanceChaos, _bonusBashChanceTrinity);
            float t = ShareByType(h._attackType, _bonusBashTimesP, _bonusBashTimesM, _bonusBashTimesMixed, _bonusBashTimesChaos, _bonusBashTimesTrinity);
            AddBashTraitTerms(h, ref c, ref t);
            AddBashHeroTerms(h, ref c, ref t);
            // This bonus goes to slot 0 alone and is not scaled by the slot weight.
            if (j == 0) c += h._bashChanceLeader;
            // With w 0.5, own values 0.10, 0.06 and 0.04, and party and other terms of 0.05, the
            // chance is 0.5 × 0.20 + 0.05 = 0.15.
            float chance = w * (h._bashChance + h._itemBashChance + art._itemBashChance)
                + (_bonusBashChance + (c + LoreOf(Lore.RaceBashChance, h._typeRace) + LoreOf(Lore.HouseBashChance, h._typeHouse)));
            _arrayBashChance[j] = NotBelowZero(chance);
            // Hero 330's multiplier replaces the whole sum: base, items, party and trait terms
            // gathered in t have no effect on it, while its chance is built like the others.
            _arrayBashTimes[j] = h._index == 330 ? Enums._dickBashTimes * h._demiGodFactor : BashTimes(h, w, art, t);
        }
    }

    /// <summary>
    /// Adds the weighted own values, the unweighted t with lore, and the base with the party bonus.
    /// The chance plays no part in it.
    /// </summary>
    private float BashTimes(ContainerHero h, float w, PartArtifactBonus art, float t)
    {
        float times = w * (h._bashTimes + h._itemBashTimes + art._itemBashTimes)
            + (t + LoreOf(Lore.HouseBashTimes, h._typeHouse) + LoreOf(Lore.LocationBashTimes, h._typeLocation)
               + LoreOf(Lore.IndividualityBashTimes, h._typeIndividuality))
            + (Enums._bashTimesBase + _bonusBashTimes);
        // These factors multiply the finished total, base and party bonus included, so they must
        // come after the sum. Hero 443 needs no skill for it; hero 349 needs skill 3 and otherwise
        // keeps the plain total.
        if (h._index == 443) times *= E2(883) * h._demiGodFactor;
        else if (h._index == 349 && Own(h, 3)) times *= E1(647) * h._demiGodFactor;
        return times;
    }

    /// <summary>Race, then location, then individuality terms from the first holder of a partner.</summary>
    private void AddBashTraitTerms(ContainerHero h, ref float c, ref float t)
    {
        // A case whose partner is missing adds nothing. The terms scale with the partner's
        // _demiGodFactor, not with that of the hero being computed.
        switch (h._typeRace)
        {
            // The one trait term here that raises the chance; the others raise the multiplier.
            case 9 when FirstHolderWithSkill(3, 407, 408) is { } p: c += E1(802) * Race(9) * p._demiGodFactor; break;
            case 19 when Holder(376, 4) is { } p: t += E0(728) * p._demiGodFactor; break;
            case 39 when Holder(382, 3) is { } p: t += E0(748) * Race(39) * p._demiGodFactor; break;
        }
        // Two conditions on hero 383: it is held with skill 3, and it has item 229 equipped.
        if (h._typeLocation == 26 && Holder(383, 3) is { } wearer && ItemData.HasEquipInHero(383, 229))
            t += E1(752) * Location(26) * wearer._demiGodFactor;
        // Tested apart from race and location, so one hero can collect all three terms, two of
        // them from the same partner 383.
        if (h._typeIndividuality == 3 && Holder(383, 1) is { } p383) t += E1(754) * Individuality(3) * p383._demiGodFactor;
    }

    /// <summary>
    /// At most one case applies per hero. Terms use the hero's own factor or the partner's,
    /// depending on the case, so check which one is multiplied before copying a line.
    /// </summary>
    private void AddBashHeroTerms(ContainerHero h, ref float c, ref float t)
    {
        float own = h._demiGodFactor;
        switch (h._index)
        {
            case 14 or 70:
                // The needed skill depends on which partner FindPartner returns: 3 for hero 252, 4
                // for hero 364. If that partner lacks its skill, the other one is not tried.
                if (FindPartner(252, 364) is { } p1470 && Own(p1470, p1470._index == 252 ? 3 : 4)) c += 0.1f * p1470._demiGodFactor;
                break;
            case 147: AddBash147(ref c, ref t, own); break;
            case 148:
                // This term asks whether 251 was hired, not whether it stands in a slot, so its
                // factor is looked up by hero number. The next term needs 365 held with skill 4,
                // and both can add up.
                if (WasHired(251)) t += Passive(8) * StoredDemiGodFactor(251);
                if (Holder(365, 4) is { } p365) t += E0(696) * p365._demiGodFactor;
                break;
            case 176 when IsOnSlot(181) && Own(h, 4): c += E1(275) * own; break;
            // The count over these five heroes must reach 4; a count of 3 gives nothing.
            case 186 or 187 or 188 when Own(h, 3) && CountHolders(52, 53, 54, 164, 314) > 3: t += E1(689) * own; break;
            case 197 or 198 or 199 when Holder(251, 3) != null: t += 0.5f * own; break;
            case 241:
                // The whole slot list is scanned, so 172 and 280 can both contribute. For 172 the
                // skill and factor of hero 241 decide, for 280 those of the partner.
                foreach (var p in Holders())
                {
                    if (p._index == 172 && Own(h, 3)) c += E0(371) * own;
                    else if (p._index == 280 && Own(p, 3)) t += E0(475) * p._demiGodFactor;
                }
                break;
            case 252 when Own(h, 4) && IsOnSlot(14, 70): c += E1(402) * own; break;
            case 300 when Own(h, 0) && IsOnSlot(186, 187, 188): t += E1(532) * own; break;
            case 301:
                // The level counts up to 100: level 40 gives a factor of 40, level 250 gives 100.
                // Skill 3 turns it into multiplier and skill 4 into chance.
                float m = Math.Min(PlayValue(P.DestroyerLevel), 100f);
                if (Own(h, 3)) t += E0(534) * own * m;
                if (Own(h, 4)) c += E0(535) * own * m;
                break;
            // The chance grows with the party's magical amplify, here and for hero 331, so a
            // change of _amplifyM reaches the array only when UpdateBashAll runs again.
            case 330 when Own(h, 4): c += _amplifyM * E1(608) * own; break;
            case 331 when Own(h, 4): c += _amplifyM * E1(611) * own; break;
            case 332: c += Enums._randalBashChance * own; break;
            case 334:
                foreach (var p in Holders())
                {
                    // The "or" belongs to the pattern, so skill 4 of hero 334 is required for 126
                    // and 127 alike. A partner 363 needs its own skill 3 instead.
                    if (p._index is 126 or 127 && Own(h, 4)) t += E1(617) * own;
                    else if (p._index == 363 && Own(p, 3)) t += E1(692) * p._demiGodFactor;
                }
                // Stands outside the loop, so it is added once, with no skill, partner or factor
                // involved.
                c += Enums._krushaBashChance;
                break;
            case 347 when IsOnSlot(263): t += E1(640) * own; break;
            // Each slot holding 280 with skill 3 adds here. BashTimes later multiplies this sum as
            // well if hero 349 has skill 3.
            case 349: t = AddPerSkilledHolder(t, 280, 3, E0(475)); break;
            case 355: c += Enums._sallyBashChance; break;
            case 359 when Own(h, 2) && IsOnSlot(167): t += E1(675) * own; break;
            case 442 when WasHired(0): c += E0(869) * own; break;
        }
    }

    /// <summary>Hero 147 scans the slots: a 265 ends the scan (with its term), a 285 adds its own and the scan goes on.</summary>
    private void AddBash147(ref float c, ref float t, float own)
    {
        // Slot order matters: with 285, 265, 285 in the slots, the first 285 can add its term, the
        // 265 ends the scan and the second 285 is never reached.
        foreach (var p in Holders())
        {
            if (p._index == 265)
            {
                // Without skill 4 the 265 adds nothing but still ends the scan.
                if (Own(p, 4)) t += E1(443) * p._demiGodFactor;
                return;
            }
            if (p._index == 285 && Own(p, 4) && IsOnSlot(159, 160)) c += E1(488) * own;
        }
    }

    /// <summary>
    /// Hero and trait terms are added to both values before the arrays are written; their order
    /// among themselves does not matter, but both must precede the multiplication for heroes 411
    /// and 412.
    /// </summary>
    public void UpdateLuckAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            float w = GetFactorSlot(j);
            // Of the five attack types, only the trinity argument carries a luck share; the rest
            // pass 0.
            float s = ShareByType(h._attackType, 0f, 0f, 0f, 0f, _bonusLuckChanceTrinity);
            float c = _bonusLuckChance + (s + w * (h._bonusLuckChance + h._itemLuckChance + art._itemLuckChance));
            float t = w * (h._bonusLuckTimes + h._itemLuckTimes + art._itemLuckTimes) + (Enums._luckTimesBase + _bonusLuckTimes)
                + LoreOf(Lore.GenderLuckTimes, h._typeGender, true) + LoreOf(Lore.IndividualityLuckTimes, h._typeIndividuality);
            AddLuckHeroTerms(h, w, ref c, ref t);
            AddLuckTraitTerms(h, ref c, ref t);
            // Scales the complete multiplier, base and party bonus included, so a term added after
            // this line would escape the scaling.
            if (h._index is 411 or 412) t *= E1(806) * h._demiGodFactor;
            _arrayLuckChance[j] = NotBelowZero(c);
            _arrayLuckTimes[j] = t;
        }
    }

    /// <summary>
    /// The weight w is passed in for the 165 and 166 case alone; the other terms count in full.
    /// </summary>
    private void AddLuckHeroTerms(ContainerHero h, float w, ref float c, ref float t)
    {
        float own = h._demiGodFactor;
        switch (h._index)
        {
            case 0 or 74 or 359 when Holder(442) is { } p: t += E1(869) * p._demiGodFactor; break;
            case 156 when Holder(439, 2) is { } p: c += E0(870) * p._demiGodFactor; break;
            case 165 or 166 when Own(h, 3) && IsOnSlot(383): t += w * E1(755) * own; break;
            // Both conditions must hold: the slot check on 42, 60 and 431, and hero 360 held with
            // skill 3, whose factor scales the term.
            case 189 or 190 when IsOnSlot(42, 60, 431) && Holder(360, 3) is { } p: c += E1(679) * p._demiGodFactor; break;
            case 213 when Holder(215, 4) is { } p: c += E1(330) * p._demiGodFactor; break;
            case 254 when Holder(442) is { } p: c += E0(874) * p._demiGodFactor; break;
            case 259 when Holder(442) is { } p: c += E1(866) * p._demiGodFactor; break;
            case 333 when Own(h, 3) && IsOnSlot(120, 121): c += E1(614) * own; break;
            case 430 when Own(h, 4): c += E0(839) * Race(24) * own; break;
            case 442 when WasHired(259): c += E0(866) * own; break;
        }
    }

    /// <summary>Race, then religion, location and house terms.</summary>
    private void AddLuckTraitTerms(ContainerHero h, ref float c, ref float t)
    {
        // The four switches are independent, so a hero collects a term from each trait that
        // matches.
        switch (h._typeRace)
        {
            case 3 when FirstHolderWithSkill(3, 427, 428, 429) is { } p: t += E1(823) * Race(3) * p._demiGodFactor; break;
            case 12 when Holder(437) is { } p: t += E1(853) * Race(12) * p._demiGodFactor; break;
            case 21 when Holder(437, 4) is { } p: t += E1(854) * Race(21) * p._demiGodFactor; break;
            case 23 when Holder(421, 3) is { } p: t += E1(823) * Race(23) * p._demiGodFactor; break;
            case 42 when FirstHolderWithSkill(3, 400, 401) is { } p: t += E1(786) * Race(42) * p._demiGodFactor; break;
        }
        switch (h._typeReligion)
        {
            case 11 when FirstHolderWithSkill(4, 424, 425, 426) is { } p: t += E1(826) * Religion(11) * p._demiGodFactor; break;
            case 13:
                // Both calls add to the same c. One 435 and one 441, each with skill 3 and factor
                // 1, give twice E1(857) × Religion(13).
                c = AddPerSkilledHolder(c, 435, 3, E1(857) * Religion(13));
                c = AddPerSkilledHolder(c, 441, 3, E1(857) * Religion(13));
                break;
        }
        switch (h._typeLocation)
        {
            case 14 when Holder(444) is { } p: t += E2(880) * Location(14) * p._demiGodFactor; break;
            case 8 when Holder(431, 4) is { } p: t += E1(842) * Location(8) * p._demiGodFactor; break;
        }
        switch (h._typeHouse)
        {
            // Hero 239 is the gate for both lines: without it, hero 359 gets no term here even
            // with its own skill 3.
            case 1 when Holder(239) is { } p:
                if (Own(p, 1)) c += E0(367) * p._demiGodFactor;
                if (h._index == 359 && Own(h, 3)) t += E1(676) * h._demiGodFactor;
                break;
            case 16 when Holder(180) is { } p: c += E2(887) * House(16) * p._demiGodFactor; break;
            case 2:
                t = AddPerSkilledHolder(t, 412, 3, E1(808) * House(2));
                t = AddPerSkilledHolder(t, 415, 3, E1(808) * House(2));
                break;
        }
    }

    /// <summary>
    /// The multiplier takes hero, item and artifact values in full; the slot weight goes to
    /// DoubleChance alone.
    /// </summary>
    public void UpdateDoubleAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            // With no bonus at all the multiplier is 1.1.
            float times = _bonusDoubleDmg + 1.1f + h._doubleDmg + h._itemDoubleDmg + art._itemDoubleDmg
                + ImproveSource.GetMorrikEffect(Enums.MorrikType.DoubleBonus, h._countMorrik) + LoreOf(Lore.RaceDoubleDmg, h._typeRace);
            // Only the last matching slot is asked for skill 1. With 42 in an earlier slot and 60
            // in a later one, the 60 decides, even if the 42 has the skill.
            if (h._index is 189 or 190 && IsOnSlot(360) && LastHolder(42, 60, 431) is { } last && Own(last, 1))
                times += E0(841) * last._demiGodFactor;
            _arrayDoubleTimes[j] = times;
            // These four heroes get a chance of 0 whatever their items or the party give; their
            // multiplier is still stored.
            _arrayDoubleChance[j] = h._index is 317 or 338 or 355 or 361 ? 0f : DoubleChance(h, GetFactorSlot(j), art);
        }
    }

    /// <summary>
    /// The weight applies to the hero, item and artifact chance; the partner term, the mixed-type
    /// share and the party bonus are added in full.
    /// </summary>
    private float DoubleChance(ContainerHero h, float w, PartArtifactBonus art)
    {
        float s = ShareByType(h._attackType, 0f, 0f, _bonusDoubleMixed, 0f, 0f);
        float own = h._demiGodFactor;
        float d = h._index switch
        {
            377 when Own(h, 3) && IsOnSlot(17, 77, 141) => E0(733) * own,
            316 when Own(h, 4) && IsOnSlot(57, 161, 325) => E0(563) * own,
            241 when Own(h, 2) && IsOnSlot(175) => E0(369) * own,
            _ => 0f,
        };
        return NotBelowZero(w * (h._double + h._itemDouble + art._itemDouble) + (d + (s + _bonusDouble)));
    }

    /// <summary>Adds value × holder factor once for every slot holding the hero with that skill active.</summary>
    private float AddPerSkilledHolder(float sum, int hero, int skill, float value)
    {
        // Duplicates count separately: a value of 0.2 with two holders of factor 1 and 1.5 adds
        // 0.2 + 0.3 = 0.5.
        foreach (var p in Holders())
            if (p._index == hero && Own(p, skill)) sum += value * p._demiGodFactor;
        return sum;
    }

    /// <summary>The slots holding a hero, in slot order.</summary>
    private IEnumerable<ContainerHero> Holders()
    {
        // The pattern skips null entries as well as slots in any other state, so callers need no
        // null check.
        foreach (var c in _arrayHeroContainer)
            if (c is { _stateSlot: Enums.SlotState.HasHero }) yield return c;
    }

    /// <summary>The last slot, in slot order, holding one of these heroes; null when none.</summary>
    private ContainerHero? LastHolder(params int[] heroes) => Holders().LastOrDefault(c => heroes.Contains(c._index));
}
