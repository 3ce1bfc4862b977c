namespace IdleBattle;

/// <summary>
/// Each attack slot's hero damage (one plain hit before the attack's rolls) and click damage (one
/// tap when the slot is the click's source), computed on change, never per frame. The damage
/// percent gathers the party's sums by attack type, the hero's own, item and artifact percent, its
/// last hits, hires, power-ups and Morrik level, trait and partner terms and the lore; the base and
/// final damage buffs, the jewel potential, the commanders' multiplier, the added damage and the
/// slot's amplify complete it. Values one level higher go to the Next arrays, without the slot weight.
/// </summary>
public partial class ManagerHeroes
{
    public float[] _arrayDamage = new float[Enums._totalSlots];
    public float[] _arrayDamageNext = new float[Enums._totalSlots];

    // Shares of a type bonus for the heroes of the neighbouring types.
    private const float Half = 0.5f, Third = 0.3333f, TwoThirds = 0.6666f;

    private ManagerJewel Jewel => Registry._jewel ?? throw Unregistered("_jewel");

    /// <summary>1 for the hero slots 0 to 12, the supporter weight from slot 13 on.</summary>
    public float GetFactorSlot(int slot) => slot < Enums._totalHeroSlots ? 1f : _factorSupporterSlot;

    public void UpdateDamage(int i)
    {
        using var call = Record();
        var hero = _arrayHeroContainer[i];
        if (hero == null) return;
        _arrayDamage[i] = GetFactorSlot(i) * CalDmg(i, hero._damage + _arrayDmgUpAdd[i] * hero._level);
    }

    public void UpdateDamageClick(int i)
    {
        using var call = Record();
        var hero = _arrayHeroContainer[i];
        if (hero == null) return;
        _arrayDamageClick[i] = GetFactorSlot(i) * CalDmgClick(i, hero._damageClick + _arrayDmgUpAddClick[i] * hero._level, false);
    }

    public void UpdateDamageAll()
    {
        using var call = Record();
        for (int i = 0; i < Enums._totalAttackSlots; i++) UpdateDamage(i);
    }

    public void UpdateDamageClickAll()
    {
        using var call = Record();
        for (int i = 0; i < Enums._totalAttackSlots; i++) UpdateDamageClick(i);
    }

    /// <summary>The slot's hero damage for a base damage, without the slot weight; stores the next level's value too.</summary>
    public float CalDmg(int slot, float dmgBase)
    {
        var h = _arrayHeroContainer[slot];
        if (h == null) return 0f;
        float w = GetFactorSlot(slot);
        var (a, m) = AttackTypeTerms(h._attackType);
        var improve = ImproveSource;
        float artifact = ArtifactOf(h)._itemDPS;
        float l = 1 + a + _bonusDamage + w * (h._bonusDamage + h._itemDPS + artifact)
                  + (_bonusLastHit + 1) * h._countLastHit * Enums._factorLastKillDmg
                  + improve.GetHiredDmg(h._countHired, true, slot, h._rank)
                  + improve.GetPowerUpDmg(h._countPowerUp, true)
                  + improve.GetMorrikEffect(Enums.MorrikType.Dmg, h._countMorrik);
        l += TraitTermsDmg(h);
        l += HeroTermDmg(h, w);
        l += LoreSource.GetBonus(Lore.RaceDmg, h._typeRace, false) + LoreSource.GetBonus(Lore.IndividualityDmg, h._typeIndividuality, false);
        float p = 1 + Jewel._aPotentialDmg[slot];
        float final = 1 + _arrayFinalDmgBuff[slot], baseBuff = 1 + _arrayBaseDmgBuff[slot], amplify = 1 + BonusSource._aAmplifyDmg[slot];
        _arrayDamageNext[slot] = (_arrayDmgAdd[slot] + final * baseBuff * p * m * l * (h._damageUp + dmgBase + _arrayDmgUpAdd[slot]) * Enums._dpsMultiplier) * amplify;
        return (_arrayDmgAdd[slot] + final * baseBuff * m * l * dmgBase * p * Enums._dpsMultiplier) * amplify;
    }

    /// <summary>The slot's click damage for a base, without the slot weight (isNext has no effect); stores the next level's value too.</summary>
    public float CalDmgClick(int slot, float dmgBase, bool isNext)
    {
        var h = _arrayHeroContainer[slot];
        if (h == null) return 0f;
        float w = GetFactorSlot(slot);
        var improve = ImproveSource;
        float artifact = ArtifactOf(h)._itemClick;
        float g = 1 + _bonusDamageClick + w * (h._bonusDamageClick + h._itemClick + artifact)
                  + (_bonusLastHit + 1) * h._countLastHit * Enums._factorLastKillDmgClick
                  + improve.GetHiredDmg(h._countHired, false, slot, h._rank)
                  + improve.GetPowerUpDmg(h._countPowerUp, false)
                  + improve.GetMorrikEffect(Enums.MorrikType.DmgClick, h._countMorrik);
        var counts = Counts;
        if (h._typeRace == 8) g += BonusSource._dmgClickPlant * CountAt(counts._countRace, 8);
        if (h._typeLocation == 25) g += BonusSource._dmgClickEarth * CountAt(counts._countLocation, 25);
        g += HeroTermClick(h);
        g += LoreSource.GetBonus(Lore.LocationDmgClick, h._typeLocation, false) + LoreSource.GetBonus(Lore.HouseDmgClick, h._typeHouse, false);
        float q = 1 + Jewel._aPotentialClick[slot];
        float mc = 1 + CommanderSource._multiplierClick;
        float final = 1 + _arrayFinalDmgBuff[slot], baseBuff = 1 + _arrayBaseDmgBuff[slot], amplify = 1 + BonusSource._aAmplifyDmgClick[slot];
        _arrayDamageClickNext[slot] = final * baseBuff * q * mc * g * (h._damageClickUp + dmgBase + _arrayDmgUpAddClick[slot]) * Enums._clickMultiplier * amplify;
        return final * baseBuff * mc * g * dmgBase * q * Enums._clickMultiplier * amplify;
    }

    /// <summary>The party's damage share (a) and the commanders' multiplier (m) for an attack type.</summary>
    private (float A, float M) AttackTypeTerms(Enums.AttackType type)
    {
        var c = CommanderSource;
        float mp = c._multiplierPhysical, mm = c._multiplierMagic, mc = c._multiplierChaos;
        return type switch
        {
            Enums.AttackType.Physical => (_bonusDmgP + Half * _bonusDmgMixed + Third * _bonusDmgTrinity, 1 + mp),
            Enums.AttackType.Magical => (_bonusDmgM + Half * _bonusDmgMixed + Third * _bonusDmgTrinity, 1 + mm),
            Enums.AttackType.Mixed => (_bonusDmgMixed + Half * (_bonusDmgP + _bonusDmgM) + TwoThirds * _bonusDmgTrinity, 1 + Half * (mp + mm)),
            Enums.AttackType.Chaos => (_bonusDmgC + Third * _bonusDmgTrinity, 1 + mc),
            Enums.AttackType.Trinity => (_bonusDmgTrinity + TwoThirds * _bonusDmgMixed + Third * (_bonusDmgP + _bonusDmgM + _bonusDmgC),
                1 + Third * (mp + mm + mc)),
            _ => (0f, 1f),
        };
    }

    private static int CountAt(int[] counts, int code) => (uint)code < (uint)counts.Length ? counts[code] : 0;

    private float TraitTermsDmg(ContainerHero h)
    {
        var counts = Counts;
        float l = 0;
        if (h._typeRace == 8) l += BonusSource._dmgPlant * CountAt(counts._countRace, 8);
        if (h._typeRace == 5 && Partner(436, 4) is { } p436) l += E0(852) * CountAt(counts._countRace, 5) * p436._demiGodFactor;
        if (h._typeLocation == 25) l += BonusSource._dmgEarth * CountAt(counts._countLocation, 25);
        if (h._typeLocation == 31 && Partner(376, 4) is { } p376) l += E1(728) * p376._demiGodFactor;
        if (h._typeIndividuality == 14) l += BonusSource._dmgXarfax * CountAt(counts._countIndividuality, 14);
        return l;
    }

    /// <summary>The named hero combinations of the hero damage; a hero index without one adds nothing.</summary>
    private float HeroTermDmg(ContainerHero h, float w)
    {
        float dgf = h._demiGodFactor;
        switch (h._index)
        {
            case 0 or 74 or 167 or 239 or 240 or 359: return _bonusDamageVemel;
            case 3: return PartnerTerm(311, 1, E1(557));
            case 13 or 78 or 389: return PartnerTerm(286, 3, E1(490));
            case 14 or 70:
                if (FindPartner(252, 364) is not { } p1470) return 0f;
                return p1470.AbleSkill(p1470._index == 252 ? 3 : 4) == 1 ? E0(400) * p1470._demiGodFactor : 0f;
            case 48: return PartnerTerm(435, -1, E0(865));
            case 82 or 83 or 84 or 444: return PartnerTerm(436, -1, E0(851));
            case 324: return PartnerTerm(436, -1, E0(851)) + (Own(h, 4) ? E1(593) * dgf * PowerCount : 0f);
            case 88 or 89 or 90: return Own(h, 4) && Partner(430, -1) is { } p430 ? w * E0(843) * p430._demiGodFactor : 0f;
            case 94 or 422 or 423: return Own(h, 3) ? PartnerTerm(251, -1, E1(158)) : 0f;
            case 96 or 97 or 319 or 320 or 321 or 322 or 323: return _bonusDamageRats;
            case 98: return _bonusDamageRats + (Own(h, 4) && HasAllRats() ? E1(691) * dgf : 0f);
            case 329:
                if (!Own(h, 4)) return _bonusDamageRats;
                return _bonusDamageRats + E0(606) * dgf * PowerCount + (HasAllRats() ? E1(606) * dgf : 0f);
            case 132 or 133 or 134:
                return FindMercsOnSlot(82, 83, 84, 324, 444) != -1 ? PartnerTerm(436, -1, E0(850)) : 0f;
            case 148: return PartnerTerm(251, -1, E0(397));
            case 172:
                return (Own(h, 4) ? dgf * E1(268) * (PowerUps(241) + PowerUps(349)) : 0f) + PartnerTerm(241, 3, E1(371));
            case 175: return Own(h, 4) && FindPartner(241, 349) is { } p175 ? E1(369) * p175._demiGodFactor : 0f;
            case 197 or 198 or 199: return PartnerTerm(251, 3, E0(397));
            case 207 or 208: return PartnerTerm(397, 2, E0(784) * Rebirths);
            case 210: return PartnerTerm(432, -1, E0(846));
            case 253: return Own(h, 3) && FindMercOnSlot(361) != -1 ? E1(686) * dgf : 0f;
            case 266: return Own(h, 4) ? E1(444) * (_countRankE + _countRankD + _countRankC + _countRankB + _countRankA) * dgf : 0f;
            case 269: return Own(h, 2) ? E1(453) * _countHeroes : 0f;
            case 280: return FindMercsOnSlot(241, 349) != -1 && Own(h, 3) ? E1(475) * dgf : 0f;
            case 297: return OwnPower(h, 3, E1(515));
            case 299: return OwnPower(h, 4, E1(524));
            case 300: return OwnPower(h, 4, E1(529));
            case 304: return OwnPower(h, 3, E1(544));
            case 308: return Own(h, 3) ? E1(551) * PowerUps(152) : 0f;
            case 317: return OwnPower(h, 4, E0(567));
            case 318: return OwnPower(h, 4, E0(565));
            case 325: return OwnPower(h, 4, E1(597));
            case 330: return OwnPower(h, 4, E0(608));
            case 339:
                if (FindPartner(413, 414, 415) is not { } p339) return 0f;
                return p339._ableSkill4 == 1 ? E0(811) * Rebirths * dgf : 0f;
            case 349: return OwnPower(h, 4, E1(648));
            case 353: return OwnPower(h, 2, E0(659));
            case 355: return OwnPower(h, 2, E0(665));
            case 361: return Own(h, 3) && FindMercOnSlot(253) != -1 ? E1(683) * dgf * PowerCount : 0f;
            case 366: return Own(h, 2) && CreatureValue(324, Enums.DataCreature.CountHired) >= 1 ? E1(699) * dgf * PowerCount : 0f;
            case 367: return OwnPower(h, 3, E1(707));
            case 377: return Own(h, 2) && (Registry._commander ?? throw Unregistered("_commander")).IsCommanderOnPosition(7) ? E0(734) * dgf : 0f;
            case 390: return OwnPower(h, 4, E1(774)) + PartnerTerm(286, 3, E1(490));
            case 394 or 395 or 396 or 397: return Own(h, 4) ? E1(782) * CountAt(Counts._countRace, 5) * dgf : 0f;
            case 406 or 407 or 408: return Own(h, 4) ? E0(801) * CountAt(Counts._countRace, 9) * dgf : 0f;
            case 417 or 418 or 419 or 420: return Own(h, 4) ? E1(820) * (PowerUps(113) + PowerUps(114) + PowerUps(115) + PowerUps(267)) : 0f;
            case 441: return E1(863) * dgf * Rebirths;
            default: return 0f;
        }
    }

    /// <summary>The named hero combinations of the click damage.</summary>
    private float HeroTermClick(ContainerHero h)
    {
        float dgf = h._demiGodFactor;
        return h._index switch
        {
            335 => Own(h, 4) ? E0(618) * dgf * Rebirths : 0f,
            310 => Own(h, 4) ? E1(554) * dgf * Rebirths : 0f,
            286 => FindMercsOnSlot(12, 20, 65, 345) != -1 && Own(h, 3) ? E0(490) * dgf : 0f,
            _ => 0f,
        };
    }

    private static bool Own(ContainerHero h, int skill) => h.AbleSkill(skill) == 1;

    /// <summary>An own-skill term that scales with the demigod factor and the power count.</summary>
    private float OwnPower(ContainerHero h, int skill, float effect) => Own(h, skill) ? effect * h._demiGodFactor * PowerCount : 0f;

    /// <summary>effect × the partner's demigod factor when the partner stands in a slot (with that skill, unless -1); else 0.</summary>
    private float PartnerTerm(int hero, int skill, float effect) => Partner(hero, skill) is { } p ? effect * p._demiGodFactor : 0f;

    /// <summary>The first slot holding that hero; null when none, or when it lacks the skill (the search does not go on).</summary>
    private ContainerHero? Partner(int hero, int skill)
    {
        int slot = FindMercOnSlot(hero);
        if (slot == -1) return null;
        var p = _arrayHeroContainer[slot];
        return skill < 0 || p.AbleSkill(skill) == 1 ? p : null;
    }

    private ContainerHero? FindPartner(params int[] heroes)
    {
        int slot = FindMercsOnSlot(heroes);
        return slot == -1 ? null : _arrayHeroContainer[slot];
    }

    /// <summary>All five heroes 319 to 323 stand in the slots.</summary>
    private bool HasAllRats()
    {
        int count = 0;
        foreach (var c in _arrayHeroContainer)
            if (c is { _stateSlot: Enums.SlotState.HasHero, _index: >= 319 and <= 323 }) count++;
        return count == 5;
    }

    private float PowerUps(int hero) => CreatureValue(hero, Enums.DataCreature.CountPowerUp);

    /// <summary>A value of a skill row (slot 0, 1 or 2); 0 for a row outside the table.</summary>
    public static float SkillEffect(int row, int slot)
    {
        var rows = (Bank._ins?._skill ?? throw new InvalidOperationException("The skill table is not on the data holder."))._lData;
        if ((uint)row >= (uint)rows.Count) return 0f;
        var s = rows[row];
        return slot switch { 0 => s._effect0, 1 => s._effect1, _ => s._effect2 };
    }

    private static float E0(int row) => SkillEffect(row, 0);
    private static float E1(int row) => SkillEffect(row, 1);
    private static float E2(int row) => SkillEffect(row, 2);
}
