/*
 * Turns the artifacts worn in a hero slot into one float per bonus, driven by the Rows table
 * rather than by code per effect. The static constructor unpacks Rows once into arrays indexed by
 * effect id and option type. UpdateBonus then reads the worn records, settles the completed set
 * and only after that adds effects, because a condition in the table may ask about the set or
 * about another part. Gaining or losing set 33 or 12 also reaches outside the record: it summons
 * or dismisses the companion, and set 33 moves the tempest state that the slots share through
 * Heroes. The set-12 routine outlives the call and ends itself by rereading _setCompleted.
 */
using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact bonuses of one hero slot: the sum of the effects and options of the four artifacts
/// the slot's hero wears, rebuilt from zero on every call, and the set those four complete. Sets 12
/// and 33 place a companion beside the hero: 33 drives the party's tempest strikes, 12 starts
/// <see cref="AttackDreadlord"/>, which burns 4 % of the enemy's current HP every 1.5 s.
/// </summary>
public partial class PartArtifactBonus : ArtifactBonusTotals
{
    /// <summary>The hero slot that owns this record.</summary>
    [Wired] public ContainerHero _partHero = null!;
    /// <summary>True on the random-hero slots: their worn artifacts are the random heroes'.</summary>
    public bool _isRandomMerc;
    [Wired] public DataArtifact _dataArtifact = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerPopups _managerPopups = null!;

    /// <summary>The set of the artifact worn in each part (0 for an empty slot or an artifact of no set).</summary>
    public int[] _aSet = new int[4];

    /// <summary>The hero's own values from its artifacts, beside the item fields of the same names.</summary>
    public float _itemDPS, _itemClick, _itemCooldown;
    /// <summary>
    /// A field added to this group needs an entry in Rows as well: the zeroing and the adding both
    /// go through that table, so a field without one would be neither reset nor filled by
    /// UpdateBonus.
    /// </summary>
    public float _itemBashChance, _itemBashTimes, _itemLuckChance, _itemLuckTimes, _itemDouble, _itemDoubleDmg, _item2attack;
    public float _itemClick2Chance, _itemClick2Dmg, _deviation, _itemRecovery, _itemBlock, _itemEvasion, _itemTerror;
    public float _itemSoulburn, _clickburn, _itemDmgUpAdd, _itemClickUpAdd, _itemAdditionalDamage, _itemHolyDmg, _itemPureDmg;
    public float _itemConvergingAttack, _itemBlessedAttack, _itemStackTimes, _cursedAttack, _itemMaxLevelPersonal;
    public float _itemDeadlyChance, _itemDeadlyTimes, _itemCooldownReduce, _itemFirstAttack, _forcekill, _itemAmplifyDmg, _itemAmplifyDmgClick;
    /// <summary>The set number when all four worn artifacts belong to one set; 0 otherwise.</summary>
    public int _setCompleted;

    /// <summary>The set-12 companion's routine while it runs; a record never runs two.</summary>
    private Routine? _dreadlord;

    /// <summary>
    /// Both are compared with the _set numbers of the artifact rows, so they must stay equal to the
    /// data. They are also passed to Summon to say which companion to place.
    /// </summary>
    public const int SetTempest = 33, SetDreadlord = 12;
    public const float TempestPeriod = 8f, DreadlordPeriod = 1.5f, DreadlordBurn = 0.04f;

    // ---- the recompute -------------------------------------------------------------------------

    /// <summary>Rebuilds every field from the worn artifacts, the set they complete and the wearer's traits.</summary>
    public void UpdateBonus()
    {
        // The sums are built with +=, so a field left out here would grow on each rebuild.
        // _setCompleted is not among Fields and keeps its old value, which UpdateSet needs to
        // notice a change.
        foreach (var field in Fields) field(this) = 0f;
        var worn = Worn();
        // All four entries are filled before anything is added, since an effect on one part can
        // depend on the set worn in another. For example, "505:A2=31" counts only while part 2
        // holds an artifact of set 31.
        for (int p = 0; p < 4; p++)
            _aSet[p] = worn[p].index == -1 ? 0 : _dataArtifact._artifact[worn[p].index]._set;
        // Must come before the Add loop: conditions of kind S read _setCompleted, and with the old
        // value a set's own effects would be missed or kept one rebuild too long.
        UpdateSet();
        if (_partHero._labelSet is { } label) label.Text = _dataArtifact.GetStringSet(_setCompleted) ?? "";
        for (int p = 0; p < 4; p++)
            if (worn[p].index != -1) Add(worn[p]);
    }

    /// <summary>
    /// Shared by all records of this type, so callers may only read it. Its four entries let the
    /// loops over the parts run without a special case for a slot that has no hero.
    /// </summary>
    private static readonly sArtifact[] NoneWorn = { sArtifact.Empty(), sArtifact.Empty(), sArtifact.Empty(), sArtifact.Empty() };

    /// <summary>The four records the slot's hero wears; an empty slot wears nothing.</summary>
    private sArtifact[] Worn()
    {
        var sets = _isRandomMerc ? _dataArtifact._aArtifactRandomMerc : _dataArtifact._aArtifactMerc;
        int h = _isRandomMerc ? _partHero._indexRandomHero : _partHero._index;
        // The unsigned compare catches both ends: a hero index of -1 becomes a huge number and
        // fails the test, as does one past the last hero, and both give NoneWorn.
        return (uint)h < (uint)sets.Length ? sets[h].aSlot : NoneWorn;
    }

    /// <summary>
    /// Adds one worn record, whose index must not be -1. Each amount is its levelled value times
    /// the wearer's mastery: a value of 10 at mastery 1.5 adds 15. Mastery is read during the call,
    /// so a later change of it shows only after the next UpdateBonus.
    /// </summary>
    private void Add(sArtifact artifact)
    {
        var row = _dataArtifact._artifact[artifact.index];
        float mastery = _partHero._masteryArtifact;
        // The rank sets how many effects count, but the row's two lists may be shorter. With 4
        // allowed by rank, 3 types and 2 values, only the first 2 are added and no list is read
        // past its end.
        int effects = Math.Min(DataArtifact.CountEffects(row._rank), Math.Min(row._aType.Count, row._aEffect.Count));
        for (int k = 0; k < effects; k++)
        {
            int id = row._aType[k];
            // Ids outside the table, negative ones included, and ids that no row names are skipped
            // without an error.
            if ((uint)id >= (uint)EffectFields.Length || EffectFields[id] is not { } field) continue;
            // A failed condition drops this effect only; the artifact's other effects and its
            // options still count.
            if (EffectConditions[id] is { } condition && !Holds(condition)) continue;
            field(this) += DataArtifact.CalEffect(row._aEffect[k], artifact.aEffectLevel[k]) * mastery;
        }
        int options = DataArtifact.CountOptions(row._rank);
        for (int k = 0; k < options; k++)
        {
            int t = artifact.aOption[k];
            if ((uint)t >= (uint)OptionFields.Length) continue;
            // No null test is needed here because the rows of the table between them name every
            // option type from 0 to 42.
            OptionFields[t](this) += DataArtifact.GetOptionEffect(t, artifact.aOptionLevel[k], row._rank) * mastery;
        }
    }

    /// <summary>
    /// Tests one condition against the wearer or this record. The listed values are alternatives,
    /// so "X92,93,169" holds for any of those three hero indexes.
    /// </summary>
    private bool Holds(Condition c)
    {
        // Kind A has no arm of its own and lands in the default, which reads the set worn in the
        // condition's part. A new kind letter therefore needs its own arm here, or it would be
        // tested as a worn set of part 0.
        int value = c.Kind switch
        {
            'G' => _partHero._typeGender, 'R' => _partHero._typeRace, 'L' => _partHero._typeLocation,
            'I' => _partHero._typeIndividuality, 'H' => _partHero._typeHouse, 'E' => _partHero._typeReligion,
            'T' => (int)_partHero._attackType, 'X' => _partHero._index, 'S' => _setCompleted, _ => _aSet[c.Part],
        };
        // The >= binds tighter than !=, so the match result is flipped when IsNot is set. For
        // "G!1", gender 0 is not found, false != true, and the condition holds; gender 1 is found
        // and it fails.
        return Array.IndexOf(c.Values, value) >= 0 != c.IsNot;
    }

    // ---- set completion and the companions -----------------------------------------------------

    private void UpdateSet()
    {
        // Sets 12, 12, 12, 12 give 12, while 12, 12, 12, 33 give 0. The >= 1 test keeps four empty
        // or setless parts, all 0, from counting as a match.
        int completed = _aSet[0] >= 1 && _aSet[1] == _aSet[0] && _aSet[2] == _aSet[0] && _aSet[3] == _aSet[0] ? _aSet[0] : 0;
        int old = _setCompleted;
        _setCompleted = completed;
        // A rebuild that leaves the set unchanged stops here, so swapping one artifact for another
        // of the same set neither resets the tempest count nor restarts the routine.
        if (completed == old) return;
        // The old companion is dismissed before a new one is summoned, so a direct change from 33
        // to 12 or back ends with the new one in place.
        if (old == SetTempest) LeaveTempest();
        if (old == SetDreadlord) _partHero.Unsummon();
        if (completed == SetTempest)
        {
            _partHero.Summon(SetTempest);
            StartTempest(_partHero._indexContainer);
        }
        if (completed == SetDreadlord)
        {
            _partHero.Summon(SetDreadlord);
            // Losing the set does not stop the routine; it only notices on its next tick. If the
            // set is lost and completed again within that 1.5 s, the old run is still waiting and
            // would carry on beside the new one without this stop.
            StopRoutine(_dreadlord);
            _dreadlord = StartRoutine(AttackDreadlord());
        }
    }

    /// <summary>
    /// The manager is taken from the slot at each use. The "!" does no check at run time, so the
    /// slot must have its manager before set 33 is gained or lost, or the routine ticks.
    /// </summary>
    private ManagerHeroes Heroes => _partHero._managerHeroes!;

    /// <summary>
    /// Makes the given slot the owner of the party's single tempest, replacing any earlier owner,
    /// so with several slots on set 33 the latest to complete it holds it. The count starts full at
    /// 8 instead of carrying over what was left.
    /// </summary>
    private void StartTempest(int indexContainer)
    {
        Heroes._bonus!._indexTempest = indexContainer;
        Heroes._cooldownTempestMax = TempestPeriod;
        Heroes._cooldownTempest = Heroes._cooldownTempestMax;
    }

    /// <summary>
    /// The companion leaves. The party's tempest stops only when it was this slot's; another slot that
    /// still completes the set then takes it over with a fresh count.
    /// </summary>
    private void LeaveTempest()
    {
        _partHero.Unsummon();
        var bonus = Heroes._bonus!;
        // Suppose slot 1 completes set 33 and slot 3 does so later: slot 3 owns the tempest. If
        // slot 1 then breaks its set, the method returns here and the count runs on; if slot 3
        // does, the search below hands it to slot 1.
        if (bonus._indexTempest != _partHero._indexContainer) return;
        bonus._indexTempest = -1;
        Heroes._cooldownTempestMax = 0;
        // The first match in array order takes over. Empty places are null and skipped, and with
        // no match the owner stays -1 and the maximum 0.
        foreach (var slot in Heroes._arrayHeroContainer)
            if (slot != null && slot != _partHero && slot._bonusArtifact is { _setCompleted: SetTempest })
            {
                StartTempest(slot._indexContainer);
                return;
            }
    }

    /// <summary>A new run of the set-12 companion: every 1.5 s, while the set stays complete, it burns 4 % of a living enemy's HP.</summary>
    public IEnumerator AttackDreadlord()
    {
        while (true)
        {
            // The wait comes first, so the first burn falls one full period after the set is
            // completed.
            yield return Wait.Seconds(DreadlordPeriod);
            // Checked before the pause test, so the routine also ends when the set was lost during
            // a pause.
            if (_setCompleted != SetDreadlord) yield break;
            // A tick that falls in a pause is dropped, not held back: the next chance comes a
            // whole period later.
            if (IsBattlePaused()) continue;
            _partHero._modelSummon?.PlayAnimation(Enums.Animation.Attack, false);
            // The amount follows the HP at this tick, so it shrinks with it: 1000 HP gives 40, 960
            // HP gives 38.4. An enemy at 0 HP is left alone, though the companion has already
            // played its attack.
            if (_managerEnemy._hp > 0)
                _managerEnemy.DealExtraDamage(Enums.AttackType.Soulburn, DreadlordBurn * _managerEnemy._hp, _partHero._indexContainer);
        }
    }

    /// <summary>
    /// Any single flag is enough to hold the burn back. Besides real pauses this covers the open
    /// market, hero shelter and stage choice, a rebirth, and the enemy's training and destroyer
    /// modes.
    /// </summary>
    private bool IsBattlePaused()
    {
        var play = _partHero._managerPlay!;
        var popups = _managerPopups;
        var enemy = _managerEnemy;
        return play._isBusy || popups._isPopupStageChooseOpen || !Heroes._isPlaying || play._isPausing
               || popups._popall == Popall.Market || popups._popup == Popup.HeroShelter || play._isRebirthing
               || enemy._isTraining || enemy._isDestroyer || enemy._isDestroyerClick || enemy._isDestroyerSpace;
    }

    // ---- what each effect id and option type adds to ------------------------------------------------

    private delegate ref float FieldOf(PartArtifactBonus b);

    /// <summary>A condition on the wearer or on this record: kind letter, part (for a worn-set test), the values and whether it is negated.</summary>
    private sealed record Condition(char Kind, int Part, bool IsNot, int[] Values);

    /// <summary>
    /// Always holds effect ids parted by spaces; Conditional holds "id:condition" entries parted by
    /// spaces, with commas between alternative values. An id may stand in one row only, because a
    /// second mention would overwrite the first in the lookup arrays.
    /// </summary>
    private sealed record BonusRow(FieldOf Field, string Always, string Conditional, int Option);

    /// <summary>
    /// Every field, with the effect ids that always add to it, the ids that add under a condition
    /// (G gender, R race, L location, I individuality, H house, E religion, T attack type, X the hero
    /// index, S the completed set, A p = the set worn in part p; "!" negates) and the option type that
    /// adds to it (-1 for none).
    /// </summary>
    private static readonly BonusRow[] Rows =
    {
        new(b => ref b._itemGoldUp, "8", "410:S14 424:S20", 16),
        new(b => ref b._itemEssenceUp, "46", "", 30),
        new(b => ref b._itemPieceUp, "56", "505:A2=31", 31),
        new(b => ref b._itemStashUp, "13", "", 20),
        new(b => ref b._itemItemUp, "15", "412:S15 425:S20", 17),
        new(b => ref b._itemOrbDrop, "65", "", 32),
        new(b => ref b._itemTokenDrop, "69", "", -1),
        new(b => ref b._itemArtifactDrop, "76", "220:L21 221:I15 255:L15 298:L28 426:S20", 23),
        new(b => ref b._itemJewelDropAll, "70", "", -1),
        new(b => ref b._itemJewelDropRuby, "71", "", -1),
        new(b => ref b._itemJewelDropTopaz, "72", "", -1),
        new(b => ref b._itemJewelDropSapphire, "73", "", -1),
        new(b => ref b._itemJewelDropEmerald, "74", "", -1),
        new(b => ref b._itemJewelDropAmethyst, "75", "522:A2=35", -1),
        new(b => ref b._itemDPS, "0", "200:G1 205:G0 212:R5 218:I15 224:X179 225:X155 240:E4 249:R5 268:X335 269:X380 328:X92,93,169 407:S4 411:S15 433:A2=1001 453:A0=5", 0),
        new(b => ref b._itemAdditionalDamage, "1", "203:I5 237:L2 402:S1 409:S14", 1),
        new(b => ref b._itemDmgUpAdd, "79", "291:I3 474:A2=1004 497:A2=1007 498:S30 508:A1=32 525:A1=36 529:A1=37", -1),
        new(b => ref b._itemClickUpAdd, "80", "475:A0=1004 492:S29 496:A0=1007 526:A2=36 530:A2=37", -1),
        new(b => ref b._itemAmplifyDmg, "376", "", -1),
        new(b => ref b._itemAmplifyDmgClick, "377", "", -1),
        new(b => ref b._itemHolyDmg, "39", "208:H5 213:E1 217:I15 256:L22 422:S19 466:A2=24", 18),
        new(b => ref b._itemBuffHolyDmg, "93", "302:E1", -1),
        new(b => ref b._itemPureDmg, "48", "", -1),
        new(b => ref b._itemBuffAdditionalDmg, "35", "", 5),
        new(b => ref b._itemBuffDPS, "2", "202:X4 204:X38,331 403:S2 417:S18 465:A1=24 544:A0=1013", 4),
        new(b => ref b._itemBuffDmgUpAdd, "55", "247:I19 299:E2 318:R6 450:A1=8 472:S6 545:A1=1014", -1),
        new(b => ref b._itemBuffDmgUpAddClick, "59", "449:A0=8 495:A2=29", -1),
        new(b => ref b._itemClick, "3", "219:R1 236:G!1 408:S4", 6),
        new(b => ref b._itemBuffClick, "5", "404:S2 418:S18", 8),
        new(b => ref b._itemBuffBaseDmg, "33", "214:L35 275:I10 285:I15 303:I13 414:S16", 15),
        new(b => ref b._itemBuffFinalDmg, "54", "", -1),
        new(b => ref b._itemBuffFinalDmgP, "40", "", -1),
        new(b => ref b._itemBuffFinalDmgM, "41", "", -1),
        new(b => ref b._itemBuffFinalDmgC, "42", "", -1),
        new(b => ref b._itemCooldown, "6", "210:L27 215:E8 254:I10 460:A0=23 493:A0=29", 2),
        new(b => ref b._itemCooldownReduce, "372", "512:A0=33", -1),
        new(b => ref b._itemBuffCooldown, "7", "227:L8 231:I13 232:I10 292:L24 321:R18 471:S6 520:A0=35", -1),
        new(b => ref b._itemBuffCooldownMixed, "34", "", -1),
        new(b => ref b._itemAmplifyP, "9", "", 24),
        new(b => ref b._itemAmplifyM, "10", "246:I19", 25),
        new(b => ref b._itemAmplifyC, "12", "", 27),
        new(b => ref b._itemAmplifyChaos, "31", "", 26),
        new(b => ref b._itemReduceMaxHp, "11", "", -1),
        new(b => ref b._itemReduceInitialHp, "78", "443:A2=11 447:A2=12", -1),
        new(b => ref b._itemCriticalChance, "14", "405:S3 482:A1=27", 10),
        new(b => ref b._itemCriticalTimes, "25", "406:S3 485:S27", 11),
        new(b => ref b._itemLuckChance, "50", "211:L32 222:L1 277:X191,192 280:R7 296:L34 305:E8 313:L4 314:L27 457:A0=1002 478:S26 480:A1=26 500:A1=30 503:A0=31 519:S35 532:A0=38", 13),
        new(b => ref b._itemLuckTimes, "51", "226:X189,190 230:L34 238:X335 281:H8 293:L24 294:R7 304:T1 308:E4 312:I10 315:L35 329:L26 330:L4 438:A1=10 479:A0=26 481:A2=26 501:A2=30 504:A1=31 506:S32", 14),
        new(b => ref b._itemBuffLuckChance, "52", "243:L37 325:R5 326:R8 463:S24", -1),
        new(b => ref b._itemBuffLuckTimes, "53", "324:I21 327:R18 464:A0=24 494:A1=29", -1),
        new(b => ref b._itemSoulChance, "24", "441:A0=11", -1),
        new(b => ref b._itemSoulTimes, "43", "207:X124,125,182,392", 9),
        new(b => ref b._itemBashChance, "16", "250:X132,133,134 278:I10 423:S19 431:A3=1001 484:A3=27 516:A0=34 523:S36 527:S37", 22),
        new(b => ref b._itemBashTimes, "17", "209:L7 287:L22 317:I14 421:S19 428:A0=9 432:A1=1001 507:A0=32 517:A1=34", 3),
        new(b => ref b._itemDeadlyChance, "87", "239:R13 242:L33 244:L13 283:E10 309:E10 452:S5 455:A2=5 467:A3=1003 486:S28 490:A3=1006 509:A2=32 539:A2=1011", 37),
        new(b => ref b._itemDeadlyChanceAll, "90", "", -1),
        new(b => ref b._itemDeadlyTimes, "88", "245:R28 252:L9 264:L21 265:L31 267:R5 271:E4 274:E6 307:T3 468:A2=1003 476:A0=1005 489:A2=28", 36),
        new(b => ref b._itemDeadlyTimesAll, "89", "262:L22 263:E6 266:I13 272:X251 284:E5 469:S6", 35),
        new(b => ref b._itemDouble, "18", "229:H7 248:L35 420:S19 537:A3=1010", 39),
        new(b => ref b._itemDoubleDmg, "63", "201:X152 259:R24 290:X179 456:A3=1002 473:S25 477:A2=1005 499:A0=30 510:A2=1008 538:A2=1010", 41),
        new(b => ref b._item2attack, "77", "415:S17 540:A0=1011", 33),
        new(b => ref b._itemBuffBashChance, "20", "261:E5 543:A1=1013", 38),
        new(b => ref b._itemBuffBashTimes, "21", "258:I14 273:I5 320:I19 322:R6", 28),
        new(b => ref b._itemBuffDouble, "19", "", 40),
        new(b => ref b._itemBuffDoubleDmg, "64", "260:R24 316:E7 323:L1 430:A2=9 470:S6 546:A0=1014 550:A1=1016", 42),
        new(b => ref b._itemExtraClickChance, "22", "", -1),
        new(b => ref b._itemExtraClickSpeed, "23", "437:A0=10", -1),
        new(b => ref b._itemBaseDamage, "26", "216:R6 241:L12 413:S16 461:A1=23 524:A0=36 528:A0=37", 12),
        new(b => ref b._itemClick2Chance, "27", "206:X16,230 223:H3 400:A3=1000 401:A2=1000 462:A2=23", 7),
        new(b => ref b._itemClick2Dmg, "91", "", -1),
        new(b => ref b._itemBuffClick2Dmg, "92", "310:I7 548:A1=1015 549:A2=1016", -1),
        new(b => ref b._itemBuffClickAutoDmg, "375", "", -1),
        new(b => ref b._itemBuffAmplifyDmg, "373", "514:A2=33", -1),
        new(b => ref b._itemBuffAmplifyDmgClick, "374", "513:A1=33", -1),
        new(b => ref b._itemPenetration, "28", "419:S18 448:S8", 19),
        new(b => ref b._itemMaxLevel, "29", "", -1),
        new(b => ref b._itemMaxLevelPersonal, "30", "", -1),
        new(b => ref b._itemBuffMinLevel, "60", "", -1),
        new(b => ref b._itemLevelUpCost, "32", "", -1),
        new(b => ref b._itemSoulburn, "36", "", 29),
        new(b => ref b._clickburn, "120", "", 34),
        new(b => ref b._itemConvergingAttack, "37", "535:A3=1009", -1),
        new(b => ref b._itemBlessedAttack, "38", "439:A2=10", -1),
        new(b => ref b._cursedAttack, "85", "440:S11 531:S38", -1),
        new(b => ref b._itemFirstAttack, "81", "257:R27 270:R19 279:L15 300:T0 319:R19 427:S9 459:S23 483:A2=27 518:A2=34", -1),
        new(b => ref b._forcekill, "86", "436:S10", -1),
        new(b => ref b._itemRecovery, "44", "", -1),
        new(b => ref b._itemBlock, "66", "", -1),
        new(b => ref b._itemBuffRecovery, "45", "", -1),
        new(b => ref b._itemPrecision, "47", "235:L3 416:S18 451:A2=8 521:A1=35", -1),
        new(b => ref b._itemInvasion, "49", "", -1),
        new(b => ref b._itemEvasion, "83", "251:L37 429:A1=9 434:S21 458:A1=1002 488:A1=28 491:A0=1006", -1),
        new(b => ref b._itemEvasionAll, "58", "228:E8 282:I13 445:A0=12 547:A3=1015", -1),
        new(b => ref b._itemTerror, "82", "233:R!6 234:R6 253:L10 276:L9 286:L30 435:S22 454:A1=5 487:A0=28 541:A1=1012", -1),
        new(b => ref b._itemTerrorAll, "57", "442:A1=11 502:S31 536:A0=1009", -1),
        new(b => ref b._itemStackTimes, "61", "306:R5 311:L29 515:S34", -1),
        new(b => ref b._itemAbsorb, "62", "446:A1=12 542:A0=1012", -1),
        new(b => ref b._itemWeaker, "67", "288:G1 297:L14 534:A2=38", -1),
        new(b => ref b._itemSlower, "68", "289:G0 295:G1 301:L16 533:A1=38", -1),
        new(b => ref b._shield, "", "", -1),
        new(b => ref b._rebirth, "", "", -1),
        new(b => ref b._deviation, "124", "", 21),
    };

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay below Rows. It also
    /// takes in _shield and _rebirth, which no id or option feeds, so that UpdateBonus zeroes them
    /// too.
    /// </summary>
    private static readonly FieldOf[] Fields = Rows.Select(r => r.Field).ToArray();
    /// <summary>
    /// Indexed by effect id, 0 to 550, the highest id in Rows. A row with a larger id would throw
    /// in the static constructor and make the type unusable, so the size here and on the next array
    /// must grow with the table.
    /// </summary>
    private static readonly FieldOf?[] EffectFields = new FieldOf?[551];
    /// <summary>
    /// A null entry means the effect has no condition, or that the id is not in the table.
    /// </summary>
    private static readonly Condition?[] EffectConditions = new Condition?[551];
    /// <summary>
    /// Each of the 43 places must be filled by a row, since Add calls the entry without a null
    /// test. Taking an option out of Rows would make Add throw for artifacts that carry it.
    /// </summary>
    private static readonly FieldOf[] OptionFields = new FieldOf[43];

    /// <summary>
    /// Runs once, after the field initializers above, so Rows and the empty arrays exist by then.
    /// </summary>
    static PartArtifactBonus()
    {
        foreach (var row in Rows)
        {
            // Empty entries are removed because many rows have an empty list, and parsing an empty
            // text as a number would throw.
            foreach (var id in row.Always.Split(' ', StringSplitOptions.RemoveEmptyEntries)) EffectFields[Number(id)] = row.Field;
            foreach (var entry in row.Conditional.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Splits at the colon: "410:S14" gives id 410 and the condition "S14".
                var (id, condition) = (Number(entry[..entry.IndexOf(':')]), entry[(entry.IndexOf(':') + 1)..]);
                EffectFields[id] = row.Field;
                EffectConditions[id] = ParseCondition(condition);
            }
            if (row.Option >= 0) OptionFields[row.Option] = row.Field;
        }
    }

    /// <summary>
    /// Reads the kind letter, then for kind A the part, then an optional "!" and the values.
    /// "A2=1001" becomes kind A, part 2, values 1001; "G!1" becomes kind G, negated, value 1.
    /// </summary>
    private static Condition ParseCondition(string text)
    {
        char kind = text[0];
        int part = kind == 'A' ? text[1] - '0' : 0;
        // For kind A the letter, one part digit and the "=" are skipped, which works only while
        // the part has a single digit.
        string rest = kind == 'A' ? text[3..] : text[1..];
        bool isNot = rest.StartsWith('!');
        if (isNot) rest = rest[1..];
        return new Condition(kind, part, isNot, rest.Split(',').Select(Number).ToArray());
    }

    /// <summary>
    /// The invariant culture makes the table read the same whatever the player's system language. A
    /// malformed number throws, so a typing error in Rows shows up at the first use of the type.
    /// </summary>
    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The set a conditional effect id needs (completed or worn in one part); 0 for the others.</summary>
    public static int SetOfEffect(int id) =>
        (uint)id < (uint)EffectConditions.Length && EffectConditions[id] is { Kind: 'S' or 'A' } c ? c.Values[0] : 0;
}
