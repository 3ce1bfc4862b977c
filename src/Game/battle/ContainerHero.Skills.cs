/*
 * Decides which of the hero's five skills count and adds their effects to the skill fields of the
 * stat block. UpdateSkillBonuses refreshes the five flags, clears the fields and applies the
 * active skills in order. UpdateSkillBonus reads a skill's row and passes its effects to
 * AdjustSkillBonus, which scales the value and takes one of three routes: a field with a constant,
 * fixed damage, or a plain field. Plain and constant effects add up, but support heroes and the
 * fixed damage are overwritten, so the order of the skills matters.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The skill side of the slot's stat block: which of the hero's five skills are active, and what
/// each active skill's effects add to the fields their effect ids name. A demigod or Morrik hero
/// strengthens its positive effects only. Effect ids without a field add nothing here.
/// </summary>
public partial class ContainerHero
{
    /// <summary>Where an effect id without a field of its own writes (never read).</summary>
    private float _unmappedEffect;

    /// <summary>Recomputes the skill side of the stat block from the active skills.</summary>
    public void UpdateSkillBonuses()
    {
        // The flags come first because they settle which skills the loop below applies, and the
        // level or the learned skills may have changed since the last run.
        if (IsRandomHeroSlot) UpdateRandomHeroSkillFlags();
        else UpdateLearnedSkillFlags();
        ClearSkillBlock();
        // Runs from the first skill to the fifth, so where two of them set fixed damage or a
        // support value, the higher-numbered one stays.
        for (int k = 0; k < 5; k++)
            if (AbleSkill(k) == 1) UpdateSkillBonus(IndexSkill(k));
    }

    /// <summary>A random hero's skills unlock by level alone.</summary>
    private void UpdateRandomHeroSkillFlags()
    {
        int level = _level;
        bool Reached(int k) => level >= Enums.RequireLevelForSkill(k, _rank);
        // Reaching the fifth threshold turns all five on without looking at the lower ones, which
        // relies on the thresholds not falling from one skill to the next.
        if (Reached(4))
        {
            _ableSkill0 = _ableSkill1 = _ableSkill2 = _ableSkill3 = _ableSkill4 = 1;
            return;
        }
        _ableSkill4 = 0;
        // Tests from the highest threshold down and turns the first one met into a count of
        // skills. A hero past thresholds 0 and 1 but not 2 gets 2, so the first two flags become 1
        // and the rest 0.
        int active = Reached(3) ? 4 : Reached(2) ? 3 : Reached(1) ? 2 : Reached(0) ? 1 : 0;
        _ableSkill0 = active >= 1 ? 1 : 0;
        _ableSkill1 = active >= 2 ? 1 : 0;
        _ableSkill2 = active >= 3 ? 1 : 0;
        _ableSkill3 = active >= 4 ? 1 : 0;
    }

    /// <summary>Only the first two skills can be free (price factor 0); the others are active once learned.</summary>
    private void UpdateLearnedSkillFlags()
    {
        // A free skill is active without being learned; otherwise the stored creature value is
        // copied as it is, and UpdateSkillBonuses accepts only 1.
        _ableSkill0 = IsFreeSkill(_indexSkill0) ? 1 : Creature(Enums.DataCreature.Skill0);
        _ableSkill1 = IsFreeSkill(_indexSkill1) ? 1 : Creature(Enums.DataCreature.Skill1);
        _ableSkill2 = Creature(Enums.DataCreature.Skill2);
        _ableSkill3 = Creature(Enums.DataCreature.Skill3);
        _ableSkill4 = Creature(Enums.DataCreature.Skill4);
    }

    private bool TryGetSkill(int indexSkill, out sDataSkill row)
    {
        var rows = World.Registry.Find<Bank>()?._skill?._lData;
        // The cast folds two tests into one: -1 becomes 4294967295, which is past any row count,
        // so negative indices and those beyond the end both fail.
        if (rows == null || (uint)indexSkill >= (uint)rows.Count)
        {
            row = default;
            return false;
        }
        row = rows[indexSkill];
        return true;
    }

    /// <summary>
    /// A skill without a row is not free: the &amp;&amp; stops before the default row's price of 0
    /// could be taken for a free one.
    /// </summary>
    private bool IsFreeSkill(int indexSkill) => TryGetSkill(indexSkill, out var row) && row._priceFactor == 0f;

    /// <summary>Applies one skill row: its support clause, then its up to three effects in order.</summary>
    public void UpdateSkillBonus(int indexSkill)
    {
        if (!TryGetSkill(indexSkill, out var s)) return;
        if (s._heroSupportValue > 0)
        {
            // Assigned, not added: a later active skill with a positive support value replaces
            // this one.
            _supportHeroValue = s._heroSupportValue * _demiGodFactor;
            // Index 0 sets just the first two support places; a positive index hands ten over to
            // SetSupportHeroes. A negative index keeps the new value yet changes no hero index
            // here.
            if (s._heroSupportIndex == 0)
            {
                _supportHeroIndex0 = 0;
                _supportHeroIndex1 = s._heroSupportIndex1;
            }
            else if (s._heroSupportIndex > 0)
                SetSupportHeroes(s._heroSupportIndex, s._heroSupportIndex1, s._heroSupportIndex2, s._heroSupportIndex3, s._heroSupportIndex4,
                    s._heroSupportIndex5, s._heroSupportIndex6, s._heroSupportIndex7, s._heroSupportIndex8, s._heroSupportIndex9);
        }
        // A type of 0 or less marks an unused place. The three tests are independent, so a gap
        // does not stop the later effects.
        if (s._type0 > 0) AdjustSkillBonus(s._type0, s._effect0);
        if (s._type1 > 0) AdjustSkillBonus(s._type1, s._effect1);
        if (s._type2 > 0) AdjustSkillBonus(s._type2, s._effect2);
    }

    /// <summary>Applies one effect id with its value.</summary>
    public void AdjustSkillBonus(int type, float effect)
    {
        // Drawbacks keep their size: with a factor of 1.5, an effect of 0.2 becomes 0.3 while -0.2
        // stays -0.2.
        float gf = effect < 0 ? 1f : _demiGodFactor;
        float v = gf * effect;
        // The two special lookups are asked first, since their ids have no case in PlainField and
        // would end in _unmappedEffect.
        if (MultipliedConstant(type) is float constant)
        {
            MultipliedField(type) += gf * constant * effect;
            return;
        }
        if (FixedDmgChance(type) is float chance)
        {
            // Chances add up while the damage is replaced: type 88 followed by 91 gives 0.25 + 0.1
            // = 0.35 at factor 1, with the damage of 91 alone.
            _fixedDmgChance += gf * chance;
            // Type 89 grows with the power count: at factor 1, a count of 10 and an effect of 500
            // give 60000 + 10 × 500 = 65000. The factor scales the 60000 too. The other types use
            // the scaled effect as the damage.
            _fixedDmg = type == 89 ? gf * (60000 + PowerCount() * effect) : v;
            return;
        }
        PlainField(type) += v;
    }

    /// <summary>Rebirths, medal power-ups and daily power-ups, as the play values stand now.</summary>
    private int PowerCount()
    {
        // Missing play data counts as 0, which leaves type 89 at 60000 times the factor. The count
        // is read only while a skill is applied, so a new rebirth reaches the damage at the next
        // recompute.
        var play = _dataPlay;
        if (play == null) return 0;
        return play.GetDataPlay(Enums.DataPlay.RebirthCount) + play.GetDataPlay(Enums.DataPlay.CountMedalPowerUp)
               + play.GetDataPlay(Enums.DataPlay.CountDailyPowerUp);
    }

    /// <summary>
    /// Null sends the id on to the other two routes. Ids can share a constant and still fill
    /// separate fields, as 2 to 6 do.
    /// </summary>
    private static float? MultipliedConstant(int type) => type switch
    {
        1 or 60 => Enums._dmgMultiplier,
        2 or 3 or 4 or 5 or 6 => Enums._dmgAllMultiplier,
        7 => Enums._additionalDmgMultiplier,
        8 => Enums._additionalDmgAllMultiplier,
        15 => Enums._dmgClickMultiplier,
        16 => Enums._dmgClickAllMultiplier,
        17 or 84 => Enums._multiplierBaseDmg,
        95 or 114 => Enums._holyDmgMultiplier,
        _ => null,
    };

    /// <summary>
    /// Has to cover the same ids as MultipliedConstant: an id with a constant but no case here
    /// would lose its value to _unmappedEffect.
    /// </summary>
    private ref float MultipliedField(int type)
    {
        switch (type)
        {
            case 1: return ref _bonusDamage;
            case 2: return ref _bonusBuffDmg;
            case 3: return ref _bonusBuffDmgP;
            case 4: return ref _bonusBuffDmgM;
            case 5: return ref _bonusBuffDmgMixed;
            case 6: return ref _bonusBuffDmgC;
            case 7: return ref _bonusDamageAdd;
            case 8: return ref _bonusBuffAdditionalDmg;
            case 15: return ref _bonusDamageClick;
            case 16: return ref _bonusBuffDmgClick;
            case 17: return ref _bonusBuffBaseDmg;
            case 60: return ref _bonusBuffDmgVemel;
            case 84: return ref _baseDmg;
            case 95: return ref _holyDmg;
            case 114: return ref _pureDmg;
            default: return ref _unmappedEffect;
        }
    }

    /// <summary>Fixed-damage effects: the chance each adds (the damage is set, so the last one applied wins).</summary>
    private static float? FixedDmgChance(int type) => type switch
    {
        88 => 0.25f,
        89 => 0.1f,
        90 => 0.15f,
        91 => 0.1f,
        92 => 0.05f,
        _ => null,
    };

    private ref float PlainField(int type)
    {
        switch (type)
        {
            case 9: return ref _bonusCooldownAttack;
            case 10: return ref _bonusBuffCooldownAttack;
            case 11: return ref _bonusBuffCooldownPhysical;
            case 12: return ref _bonusBuffCooldownMagic;
            case 13: return ref _bonusBuffCooldownMixed;
            case 14: return ref _bonusBuffCooldownChaos;
            case 18: return ref _maxLevelPersonal;
            case 19: return ref _maxLevel;
            case 20: return ref _bashChance;
            case 21: return ref _bonusBuffBashChance;
            case 22: return ref _bonusBuffBashChancePhysical;
            case 23: return ref _bonusBuffBashChanceMagical;
            case 24: return ref _bonusBuffBashChanceMixed;
            case 25: return ref _bonusBuffBashChanceChaos;
            case 26: return ref _bashTimes;
            case 27: return ref _bonusBuffBashTimes;
            case 28: return ref _bonusBuffBashTimesP;
            case 29: return ref _bonusBuffBashTimesM;
            case 30: return ref _bonusBuffBashTimesMixed;
            case 31: return ref _bonusBuffBashTimesChaos;
            case 32: return ref _double;
            case 33: return ref _bonusBuffDouble;
            case 36: return ref _bonusBuffDoubleMixed;
            case 38: return ref _bonusCriticalChance;
            case 39: return ref _bonusCriticalTimes;
            case 40: return ref _bonusSoulChance;
            case 41: return ref _bonusExtraClickChance;
            case 42: return ref _bonusExtraClickSpeed;
            case 43: return ref _click2Chance;
            case 45: case 143: return ref _soulburn;
            case 46: return ref _goldUp;
            case 47: return ref _stashUp;
            case 48: return ref _itemUp;
            case 49: return ref _fameUp;
            case 50: return ref _bonusLevelUpCost;
            case 51: return ref _amplifyP;
            case 52: return ref _amplifyM;
            case 53: return ref _amplifyChaos;
            case 54: return ref _amplifyC;
            case 55: return ref _reduceMaxHp;
            case 56: return ref _bonusPenetration;
            case 61: return ref _maxLevelVemel;
            case 76: return ref _bashChanceLeader;
            case 80: return ref _convergingAttack;
            // Six ids feed this one field, so those found on active skills add up.
            case 87: case 188: case 189: case 190: case 243: case 289: return ref _blessedAttack;
            case 96: return ref _bonusBuffFinalDmgP;
            case 97: return ref _bonusBuffFinalDmgM;
            case 98: return ref _bonusBuffFinalDmgC;
            case 102: return ref _bonusSoulTimes;
            case 107: return ref _recovery;
            case 108: return ref _buffRecovery;
            case 109: return ref _essenceUp;
            case 112: return ref _bonusPrecision;
            case 116: return ref _amplifyBossM;
            case 118: return ref _amplifyBossC;
            case 120: return ref _clickburn;
            case 122: return ref _click2Damage;
            case 124: return ref _bonusDeviation;
            case 133: case 305: return ref _cursedAttack;
            case 137: return ref _bonusLuckChance;
            case 138: return ref _bonusBuffLuckChance;
            case 139: return ref _bonusLuckTimes;
            case 140: return ref _bonusBuffLuckTimes;
            case 150: return ref _bonusBuffFinalDmg;
            case 169: return ref _bonusBuffDmgHoly;
            case 172: return ref _bonusBuffDmgUpAdd;
            case 174: return ref _pieceUp;
            case 175: return ref _terror;
            case 176: return ref _evasion;
            case 177: return ref _terrorAll;
            case 178: return ref _evasionAll;
            case 182: return ref _bonusBuffDmgUpAddClick;
            case 191: return ref _minLevel;
            case 192: return ref _buffMinLevel;
            case 193: return ref _stackTimes;
            case 195: return ref _bonusBuffCooldownTrinity;
            case 196: return ref _bonusBuffBashChanceTrinity;
            case 197: return ref _bonusBuffBashTimesTrinity;
            case 218: return ref _bonusBuffDmgRats;
            case 219: return ref _bonusBuffDmgAddBones;
            case 240: return ref _forcekill;
            case 250: return ref _2attack;
            case 253: return ref _buffAbsorb;
            case 255: return ref _doubleDmg;
            case 256: return ref _bonusBuffDoubleDmg;
            case 257: return ref _orbDrop;
            case 258: return ref _block;
            case 281: return ref _buffWeaker;
            case 282: return ref _buffSlower;
            case 283: return ref _tokenDrop;
            case 294: return ref _jewelDropAll;
            case 295: return ref _jewelDropRuby;
            case 296: return ref _jewelDropTopaz;
            case 297: return ref _jewelDropSapphire;
            case 298: return ref _jewelDropEmerald;
            case 299: return ref _jewelDropAmethyst;
            case 300: return ref _artifactDrop;
            case 301: return ref _reduceInitialHp;
            case 304: return ref _firstAttack;
            case 307: return ref _deadlyChance;
            case 308: return ref _deadlyTimes;
            case 309: return ref _deadlyTimesAll;
            case 314: return ref _buffShield;
            case 315: return ref _buffRebirth;
            case 341: return ref _deadlyChanceAll;
            // Adds to a factor, so from its initial 1 an effect of 0.1 gives 1.1, and item options
            // and main values alike grow by a tenth once the item side is recomputed.
            case 353: return ref _masteryItem;
            case 354: return ref _masteryArtifact;
            case 368: return ref _buffClick2Dmg;
            case 372: return ref _cooldownReduce;
            case 373: return ref _buffAmplifyDmg;
            case 374: return ref _buffAmplifyDmgClick;
            case 375: return ref _buffClickAutoDmg;
            case 376: return ref _amplifyDmg;
            case 377: return ref _amplifyDmgClick;
            case 378: return ref _dmgXarfax;
            case 379: return ref _baseDmgXarfax;
            case 392: return ref _deadlyDelay;
            case 406: return ref _deadlyDelayAll;
            case 417: return ref _dmgEarth;
            case 418: return ref _dmgClickEarth;
            case 420: return ref _baseDmgEarth;
            case 421: return ref _dmgPlant;
            case 422: return ref _dmgClickPlant;
            // Ids with no case, such as 34 and 44, end here. A reference return must point at some
            // field, and this one lets the caller use += without testing for a miss.
            default: return ref _unmappedEffect;
        }
    }
}
