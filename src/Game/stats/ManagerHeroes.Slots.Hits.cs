/*
 * Recomputes small per-slot combat values, one method per value, each overwriting its own array
 * for all attack slots. The methods do not call each other, but they read party sums such as
 * _terrorAll and _click2Dmg, which must be current first. They differ in what the slot weight
 * covers: everything for second attack, second click chance, block and soulburn, part of the sum
 * for recovery and second click damage, and nothing for deviation, evasion, terror and clickburn.
 */
namespace IdleBattle;

/// <summary>
/// Per attack slot, the smaller values of one attack, of the enemy's hits and of taps: the countdown
/// strike, the second attack, the second click's chance and damage, the damage spread, recovery,
/// block, evasion, terror and the two burns.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>Hero 367 strikes every sixth attack; every recompute starts its count again.</summary>
    public void UpdateCountdownAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            // Both the hero and its skill 4 are needed. Other slots are written with zeros, so a
            // slot that changes hero keeps no maximum or multiplier from the one before.
            bool isGolem = h._index == 367 && Own(h, 4);
            _arrayCountdownMax[j] = isGolem ? Enums._countdownGolem : 0;
            _arrayCountdownTimes[j] = isGolem ? E1(704) * h._demiGodFactor : 0f;
            _arrayCountdown[j] = 0;
        }
    }

    public void Update2AttackAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float w = GetFactorSlot(j);
            // Weighting each part equals weighting their sum, apart from float rounding.
            float chance = w * h._2attack + w * h._item2attack + w * ArtifactOf(h)._item2attack;
            // Multiplies the finished chance, so hero 421 gains nothing from it while the chance
            // is 0.
            if (h._index == 421) chance *= Statics._licker2AttackMultiplier * h._demiGodFactor;
            _array2AttackChance[j] = NotBelowZero(chance);
        }
    }

    public void UpdateClick2All()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            // Hero 213 scales its term by its own factor, hero 239 by that of partner 359.
            float a = h._index switch
            {
                213 when Own(h, 3) && IsOnSlot(204, 205) => E1(688) * h._demiGodFactor,
                239 when Holder(359, 3) is { } p => E0(676) * p._demiGodFactor,
                _ => 0f,
            };
            // The hero term is weighted too: w 0.5, a 0.1 and own values 0.3 give 0.2.
            _arrayClick2Chance[j] = NotBelowZero(GetFactorSlot(j) * (a + (h._click2Chance + h._itemClick2Chance + art._itemClick2Chance)));
        }
    }

    public void UpdateDeviationAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            // Both terms apply without a skill or partner. The sum below is stored without slot
            // weight or lower limit.
            float x = h._index switch
            {
                338 => Passive(46) * h._demiGodFactor,
                336 => Enums._sigmythDeviation * h._demiGodFactor,
                _ => 0f,
            };
            _arrayDeviation[j] = x + (h._bonusDeviation + ArtifactOf(h)._deviation);
        }
    }

    /// <summary>The damage share of a tap's second hit (so spelled).</summary>
    public void UpdateClick2DmageAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            // For 165 and 166 the partner is merely a condition and their own factor scales the
            // term; for the first group the factor is that of partner 436.
            float b = h._index switch
            {
                82 or 83 or 84 or 324 or 444 when Holder(436) is { } p => E1(851) * p._demiGodFactor,
                165 or 166 when FirstHolderWithSkill(3, 428, 429) != null => E0(833) * h._demiGodFactor,
                335 when Own(h, 4) && IsOnSlot(220) => E1(618) * h._demiGodFactor,
                _ => 0f,
            };
            // The party's share stays outside the weight: _click2Dmg 0.5, w 0.5 and a bracket of
            // 0.4 give 0.5 + 0.2 = 0.7.
            _arrayClick2Damage[j] = _click2Dmg
                + GetFactorSlot(j) * (b + LoreOf(Lore.LocationClick2Dmg, h._typeLocation) + (h._click2Damage + ArtifactOf(h)._itemClick2Dmg));
        }
    }

    public void UpdateRecoveryAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            float own = h._demiGodFactor;
            // Heroes 289 and 267 support each other, but 289 needs its skill 3 for it while 267
            // needs only the partner.
            float a = h._index switch
            {
                330 => Enums._dickRecovery * own,
                289 when Own(h, 3) && IsOnSlot(267) => E1(506) * own,
                267 when IsOnSlot(289) => Enums._isoldeRecovery * own,
                _ => 0f,
            };
            float s = ShareByType(h._attackType, 0f, 0f, 0f, _bonusRecoveryChaos, 0f);
            // The weight covers the own values alone; the hero term, the party bonus and the share
            // for chaos attackers count in full.
            _arrayRecovery[j] = _bonusRecovery + (a + GetFactorSlot(j) * (h._recovery + h._itemRecovery + art._itemRecovery)) + s;
        }
    }

    public void UpdateBlockAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            // Sits inside the weighted bracket below, so hero 381's term shrinks with the slot
            // weight like its other block.
            float a = h._index == 381 && Own(h, 4) ? E1(746) * Individuality(6) * h._demiGodFactor : 0f;
            _arrayBlock[j] = GetFactorSlot(j) * (a + (h._block + h._itemBlock + ArtifactOf(h)._itemBlock));
        }
    }

    public void UpdateEvasionAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            // The four parts add in full, whatever the slot.
            _arrayEvasion[j] = _bonusEvasion + h._evasion + h._itemEvasion + ArtifactOf(h)._itemEvasion;
        }
    }

    /// <summary>The hero's item terror reaches it through the party's terror sum, which counts every hero's item terror.</summary>
    public void UpdateTerrorAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float a = h._index == 440 && Own(h, 3) && IsOnSlot(154) ? E1(867) * h._demiGodFactor : 0f;
            // Adding _itemTerror here would count it twice. _terrorAll has to be recomputed before
            // this method, or the slots keep the old party sum.
            _arrayTerror[j] = _terrorAll + h._terror + ArtifactOf(h)._itemTerror + LoreOf(Lore.ReligionTerror, h._typeReligion) + a;
        }
    }

    public void UpdateSoulburnAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            var art = ArtifactOf(h);
            // Hero 343 needs 258 to have been hired, which is not a slot check, while 167 needs
            // 359 held with skill 2 and takes that partner's factor.
            float a = h._index switch
            {
                343 when WasHired(258) && Own(h, 4) => E0(631) * h._demiGodFactor,
                167 when Holder(359, 2) is { } p => E0(675) * p._demiGodFactor,
                _ => 0f,
            };
            _arraySoulburn[j] = GetFactorSlot(j) * (a + (h._soulburn + h._itemSoulburn + art._itemSoulburn));
        }
    }

    public void UpdateClickburnAll()
    {
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            // Unlike soulburn, this has neither a slot weight nor a hero term.
            _arrayClickburn[j] = h._clickburn + h._itemClickburn + ArtifactOf(h)._clickburn;
        }
    }
}
