/*
 * Maps enum members to preference keys and backing fields through static tables, so that one
 * getter, setter and loader can serve nearly all play values. A set looks up the row, writes the
 * key in the progress or settings store, updates the field and flushes if the row asks for it; a
 * get normally returns the field alone. The fields hold defaults until the loads have run, so
 * loading has to come before reading. The recruited hero and the "NewRules" value take their own
 * branches, and the hero table must be wired before the former is used. Permanent buffs and 64-bit
 * values follow the same key-then-memory order.
 */
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The store of one player's play state: play values, 64-bit values, permanent buffs, upgrade
/// levels, owned products, hero slots, stash and recruit cards, reward, tutorial and orb records.
/// Every value is written through to its preference key on every set; reads come from memory.
/// Only the balances and the reward flags flush the stores at once.
/// </summary>
public partial class DataPlay : Component
{
    /// <summary>Which preference store holds a key.</summary>
    private enum Store { None, Progress, Settings }

    /// <summary>
    /// Returns a reference to an int field of the given instance, so the same delegate can be read
    /// or assigned to: entry.Field(this) = 5 changes the field itself. Passing the instance in lets
    /// the static tables serve any DataPlay object.
    /// </summary>
    private delegate ref int IntField(DataPlay play);

    /// <summary>
    /// A null Key means the member is not stored, and sets to it are ignored. A null Field means
    /// there is no plain backing field: RecruitedHero lives in _aRecruitedMerc[0], NewRules is read
    /// from its key, and MorrikSoul and CountMorrik have neither, so they read as 0.
    /// </summary>
    private sealed record PlayValue(Enums.DataPlay Member, string? Key, Store Store, bool Flush, IntField? Field);

    /// <summary>The global build (set on the scene object): the language choice and the settings popup read it.</summary>
    public bool _isGlobal;

    // ---- play values (memory copy of their keys) ----
    private int _countPlay, _currentStage, _clearedStage, _clearedStageMax, _recruitPoint, _morrikCoin;
    /// <summary>
    /// _dpsTotalMax is saved as "dpsTotalMax3", and the other damage records also have keys ending
    /// in 3. Using the field name as the key would miss the saved value.
    /// </summary>
    private int _isBgmOn, _isSfxOn, _isAmbienceOn, _fameStack, _rebirthCount, _dpsTotalMax;
    private int _dpsPMax, _dpsMMax, _dmgClickMax, _heroInvitationS, _heroInvitationA, _heroInvitationB;
    /// <summary>
    /// Invitations and equipment boxes are flushed on each set just as the currency balances are,
    /// because their rows in PlayValues carry the flush mark.
    /// </summary>
    private int _heroInvitationC, _adPoint, _equipBox0, _equipBox1, _equipBox2, _dpsCMax;
    private int _heroStashGold, _heroStashCoin, _morrikMedal, _countLastHit, _countAwaken, _equipBox9;
    private int _supporterStashCoin, _supporterStashMedal, _equipBox3, _equipBox4, _supporterStashFame, _heroStashMedal;
    private int _heroInvitationG, _supporterStashAll0, _supporterStashAll1, _supporterStashAll2, _supporterStashAll3, _supporterStashAll4;
    /// <summary>
    /// Names and members cross here: DataPlay.MorrikEssence is backed by _marketBlood, while
    /// _morrikEssence belongs to DataPlay.Useless. Using _morrikEssence as the essence balance
    /// would read the wrong value.
    /// </summary>
    private int _morrikEssence, _marketBlood, _countMedalPowerUp, _supporterStashEssence, _destroyerAble, _destroyerLevel;
    /// <summary>
    /// _countDailyPowerUp is one of the counts that GetCountRebirth adds to _rebirthCount when
    /// asked for more than rebirths alone.
    /// </summary>
    private int _destroyerClickAble, _destroyerClickLevel, _countDailyPowerUp, _heroStashEssence, _story, _storyMax;
    /// <summary>
    /// DataPlay.MorrikPiece is backed by _marketDark, and _morrikPiece belongs to
    /// DataPlay.Uselesss. _trainingLevel0 is saved as "dmgTestLevel", unlike the training levels 1
    /// to 4, whose keys match their names.
    /// </summary>
    private int _marketDark, _morrikPiece, _trainingLevel0, _destroyerModel, _destroyerOption0, _destroyerOption1;
    private int _destroyerOption2, _destroyerClickModel, _destroyerClickOption0, _destroyerClickOption1, _destroyerClickOption2, _morrikOrb;
    private int _morrikToken, _morrikNext, _morrikFinal, _destroyerSpaceAble, _destroyerSpaceLevel, _destroyerSpaceOption0;
    private int _destroyerSpaceOption1, _destroyerSpaceOption2, _trainingLevel1, _trainingLevel2, _trainingLevel3, _trainingLevel4;
    /// <summary>
    /// _indexPoolRecruited is the cursor of the recruit card ring: GetIndexNext adds one, wraps at
    /// the number of cards and stores the result unless only asked for the index.
    /// </summary>
    private int _indexPoolRecruited, _heroStashPiece, _countOverClearedPower;

    /// <summary>
    /// The row position is the member's enum number, which Entry and LoadDataPlay use as an index,
    /// so a new member needs its row at the matching place. The key strings are the save format:
    /// renaming one makes existing saves fall back to the default. The fourth column asks for a
    /// flush after a set and is true for balances, invitations and equipment boxes.
    /// </summary>
    private static readonly PlayValue[] PlayValues =
    {
        new(Enums.DataPlay.CountPlay, "countPlay", Store.Settings, false, p => ref p._countPlay),
        new(Enums.DataPlay.CurrentStage, "currentStage", Store.Settings, false, p => ref p._currentStage),
        new(Enums.DataPlay.ClearedStage, "clearedStage", Store.Progress, false, p => ref p._clearedStage),
        new(Enums.DataPlay.ClearedStageMax, "clearedStageMax", Store.Progress, false, p => ref p._clearedStageMax),
        new(Enums.DataPlay.RecruitPoint, "recruitPoint", Store.Progress, false, p => ref p._recruitPoint),
        new(Enums.DataPlay.RecruitedHero, "recruitedHero", Store.Progress, false, null),
        new(Enums.DataPlay.MorrikCoin, "morrikCoin", Store.Progress, true, p => ref p._morrikCoin),
        new(Enums.DataPlay.IsBgmOn, "isBgmOn", Store.Settings, false, p => ref p._isBgmOn),
        new(Enums.DataPlay.IsSfxOn, "isSfxOn", Store.Settings, false, p => ref p._isSfxOn),
        new(Enums.DataPlay.IsAmbienceOn, "isAmbienceOn", Store.Settings, false, p => ref p._isAmbienceOn),
        new(Enums.DataPlay.FameStack, "fameStack", Store.Progress, false, p => ref p._fameStack),
        new(Enums.DataPlay.RebirthCount, "rebirthCount", Store.Progress, false, p => ref p._rebirthCount),
        new(Enums.DataPlay.DpsTotalMax, "dpsTotalMax3", Store.Progress, false, p => ref p._dpsTotalMax),
        new(Enums.DataPlay.DpsPMax, "dpsPMax3", Store.Progress, false, p => ref p._dpsPMax),
        new(Enums.DataPlay.DpsMMax, "dpsMMax3", Store.Progress, false, p => ref p._dpsMMax),
        new(Enums.DataPlay.DmgClickMax, "dmgClickMax3", Store.Progress, false, p => ref p._dmgClickMax),
        new(Enums.DataPlay.HeroInvitationS, "heroInvitationS", Store.Progress, true, p => ref p._heroInvitationS),
        new(Enums.DataPlay.HeroInvitationA, "heroInvitationA", Store.Progress, true, p => ref p._heroInvitationA),
        new(Enums.DataPlay.HeroInvitationB, "heroInvitationB", Store.Progress, true, p => ref p._heroInvitationB),
        new(Enums.DataPlay.HeroInvitationC, "heroInvitationC", Store.Progress, true, p => ref p._heroInvitationC),
        new(Enums.DataPlay.AdPoint, "adPoint", Store.Settings, false, p => ref p._adPoint),
        new(Enums.DataPlay.EquipBox0, "equipBox0", Store.Progress, true, p => ref p._equipBox0),
        new(Enums.DataPlay.EquipBox1, "equipBox1", Store.Progress, true, p => ref p._equipBox1),
        new(Enums.DataPlay.EquipBox2, "equipBox2", Store.Progress, true, p => ref p._equipBox2),
        new(Enums.DataPlay.DpsCMax, "dpsCMax3", Store.Progress, false, p => ref p._dpsCMax),
        new(Enums.DataPlay.HeroStashGold, "heroStashGold", Store.Progress, false, p => ref p._heroStashGold),
        new(Enums.DataPlay.HeroStashCoin, "heroStashCoin", Store.Progress, false, p => ref p._heroStashCoin),
        new(Enums.DataPlay.MorrikMedal, "morrikMedal", Store.Progress, true, p => ref p._morrikMedal),
        new(Enums.DataPlay.CountLastHit, "countLastHit", Store.Progress, false, p => ref p._countLastHit),
        new(Enums.DataPlay.CountAwaken, "countAwaken", Store.Progress, false, p => ref p._countAwaken),
        new(Enums.DataPlay.EquipBox9, "equipBox9", Store.Progress, true, p => ref p._equipBox9),
        new(Enums.DataPlay.StashSupportCoin, "supporterStashCoin", Store.Progress, false, p => ref p._supporterStashCoin),
        new(Enums.DataPlay.StashSupportMedal, "supporterStashMedal", Store.Progress, false, p => ref p._supporterStashMedal),
        new(Enums.DataPlay.EquipBox3, "equipBox3", Store.Progress, true, p => ref p._equipBox3),
        new(Enums.DataPlay.EquipBox4, "equipBox4", Store.Progress, true, p => ref p._equipBox4),
        new(Enums.DataPlay.StashSupportFame, "supporterStashFame", Store.Progress, false, p => ref p._supporterStashFame),
        new(Enums.DataPlay.HeroStashMedal, "heroStashMedal", Store.Progress, false, p => ref p._heroStashMedal),
        new(Enums.DataPlay.HeroInvitationG, "heroInvitationG", Store.Progress, true, p => ref p._heroInvitationG),
        new(Enums.DataPlay.StashSupportAll0, "supporterStashAll0", Store.Progress, false, p => ref p._supporterStashAll0),
        new(Enums.DataPlay.StashSupportAll1, "supporterStashAll1", Store.Progress, false, p => ref p._supporterStashAll1),
        new(Enums.DataPlay.StashSupportAll2, "supporterStashAll2", Store.Progress, false, p => ref p._supporterStashAll2),
        new(Enums.DataPlay.StashSupportAll3, "supporterStashAll3", Store.Progress, false, p => ref p._supporterStashAll3),
        new(Enums.DataPlay.StashSupportAll4, "supporterStashAll4", Store.Progress, false, p => ref p._supporterStashAll4),
        new(Enums.DataPlay.Useless, "morrikEssence", Store.Progress, true, p => ref p._morrikEssence),
        new(Enums.DataPlay.NewRules, "NewRules", Store.Progress, false, null),
        new(Enums.DataPlay.MorrikEssence, "marketBlood", Store.Progress, true, p => ref p._marketBlood),
        new(Enums.DataPlay.CountMedalPowerUp, "countMedalPowerUp", Store.Progress, false, p => ref p._countMedalPowerUp),
        new(Enums.DataPlay.StashSupportEssence, "supporterStashEssence", Store.Progress, false, p => ref p._supporterStashEssence),
        new(Enums.DataPlay.DestroyerAble, "destroyerAble", Store.Progress, false, p => ref p._destroyerAble),
        new(Enums.DataPlay.DestroyerLevel, "destroyerLevel", Store.Progress, false, p => ref p._destroyerLevel),
        new(Enums.DataPlay.DestroyerClickAble, "destroyerClickAble", Store.Progress, false, p => ref p._destroyerClickAble),
        new(Enums.DataPlay.DestroyerClickLevel, "destroyerClickLevel", Store.Progress, false, p => ref p._destroyerClickLevel),
        new(Enums.DataPlay.CountDailyPowerUp, "countDailyPowerUp", Store.Progress, false, p => ref p._countDailyPowerUp),
        new(Enums.DataPlay.HeroStashEssence, "heroStashEssence", Store.Progress, false, p => ref p._heroStashEssence),
        new(Enums.DataPlay.Story, "story", Store.Progress, false, p => ref p._story),
        new(Enums.DataPlay.StoryMax, "storyMax", Store.Progress, false, p => ref p._storyMax),
        new(Enums.DataPlay.MorrikPiece, "marketDark", Store.Progress, true, p => ref p._marketDark),
        new(Enums.DataPlay.Uselesss, "morrikPiece", Store.Progress, true, p => ref p._morrikPiece),
        new(Enums.DataPlay.TrainingLevel0, "dmgTestLevel", Store.Progress, false, p => ref p._trainingLevel0),
        new(Enums.DataPlay.MorrikSoul, null, Store.None, false, null),
        new(Enums.DataPlay.CountMorrik, null, Store.None, false, null),
        new(Enums.DataPlay.DestroyerModel, "destroyerModel", Store.Progress, false, p => ref p._destroyerModel),
        new(Enums.DataPlay.DestroyerOption0, "destroyerOption0", Store.Progress, false, p => ref p._destroyerOption0),
        new(Enums.DataPlay.DestroyerOption1, "destroyerOption1", Store.Progress, false, p => ref p._destroyerOption1),
        new(Enums.DataPlay.DestroyerOption2, "destroyerOption2", Store.Progress, false, p => ref p._destroyerOption2),
        new(Enums.DataPlay.DestroyerClickModel, "destroyerClickModel", Store.Progress, false, p => ref p._destroyerClickModel),
        new(Enums.DataPlay.DestroyerClickOption0, "destroyerClickOption0", Store.Progress, false, p => ref p._destroyerClickOption0),
        new(Enums.DataPlay.DestroyerClickOption1, "destroyerClickOption1", Store.Progress, false, p => ref p._destroyerClickOption1),
        new(Enums.DataPlay.DestroyerClickOption2, "destroyerClickOption2", Store.Progress, false, p => ref p._destroyerClickOption2),
        new(Enums.DataPlay.MorrikOrb, "morrikOrb", Store.Progress, true, p => ref p._morrikOrb),
        new(Enums.DataPlay.MorrikToken, "morrikToken", Store.Progress, true, p => ref p._morrikToken),
        new(Enums.DataPlay.MorrikNext, "morrikNext", Store.Progress, true, p => ref p._morrikNext),
        new(Enums.DataPlay.MorrikFinal, "morrikFinal", Store.Progress, true, p => ref p._morrikFinal),
        new(Enums.DataPlay.DestroyerSpaceAble, "destroyerSpaceAble", Store.Progress, false, p => ref p._destroyerSpaceAble),
        new(Enums.DataPlay.DestroyerSpaceLevel, "destroyerSpaceLevel", Store.Progress, false, p => ref p._destroyerSpaceLevel),
        new(Enums.DataPlay.DestroyerSpaceOption0, "destroyerSpaceOption0", Store.Progress, false, p => ref p._destroyerSpaceOption0),
        new(Enums.DataPlay.DestroyerSpaceOption1, "destroyerSpaceOption1", Store.Progress, false, p => ref p._destroyerSpaceOption1),
        new(Enums.DataPlay.DestroyerSpaceOption2, "destroyerSpaceOption2", Store.Progress, false, p => ref p._destroyerSpaceOption2),
        new(Enums.DataPlay.TrainingLevel1, "trainingLevel1", Store.Progress, false, p => ref p._trainingLevel1),
        new(Enums.DataPlay.TrainingLevel2, "trainingLevel2", Store.Progress, false, p => ref p._trainingLevel2),
        new(Enums.DataPlay.TrainingLevel3, "trainingLevel3", Store.Progress, false, p => ref p._trainingLevel3),
        new(Enums.DataPlay.TrainingLevel4, "trainingLevel4", Store.Progress, false, p => ref p._trainingLevel4),
        new(Enums.DataPlay.IndexPoolRecruited, "indexPoolRecruited", Store.Progress, false, p => ref p._indexPoolRecruited),
        new(Enums.DataPlay.HeroStashPiece, "heroStashPiece", Store.Progress, false, p => ref p._heroStashPiece),
        new(Enums.DataPlay.CountOverClearedPower, "countOverClearedPower", Store.Progress, false, p => ref p._countOverClearedPower),
    };

    // ---- 64-bit values ----
    private long _goldBank, _goldStash, _destroyerHp, _destroyerClickHp, _destroyerSpaceHp;
    /// <summary>Highest gold bank; nothing in the store writes it (the cloud-save writer reads it).</summary>
    public long _goldBankMax;

    // ---- permanent buff levels ----
    private int _marketPortion, _marketRune, _marketStone, _marketHelm;
    /// <summary>
    /// These four buffs are not among those LoadPurchases reads again, so a direct write to their
    /// keys does not reach memory through that method.
    /// </summary>
    private int _marketPermanentCoinCooldown, _marketPermanentCoinStash, _marketPermanentCoinCriticalChance, _marketPermanentCoinItemDrop;
    /// <summary>
    /// LoadPurchases does reload these four, in its second group of buffs.
    /// </summary>
    private int _marketPermanentBashTimes, _marketPermanentCriticalTimes, _marketPermanentDouble, _marketPermanentMaxLevel;

    /// <summary>
    /// Needs no store column, since the buff setter and loader both use the progress store.
    /// </summary>
    private sealed record BuffValue(string Key, IntField Field);

    /// <summary>
    /// A dictionary rather than an array because the lookup goes by buff and not by position, so
    /// the order of the entries does not matter. The first four keys, "marketPortion" to
    /// "marketHelm", do not resemble their buff names.
    /// </summary>
    private static readonly Dictionary<Enums.Buff, BuffValue> PermanentBuffs = new()
    {
        [Enums.Buff.PermanentFame] = new("marketPortion", p => ref p._marketPortion),
        [Enums.Buff.PermanentGold] = new("marketRune", p => ref p._marketRune),
        [Enums.Buff.PermanentDps] = new("marketStone", p => ref p._marketStone),
        [Enums.Buff.PermanentClick] = new("marketHelm", p => ref p._marketHelm),
        [Enums.Buff.PermanentCoinCooldown] = new("marketPermanentCoinCooldown", p => ref p._marketPermanentCoinCooldown),
        [Enums.Buff.PermanentCoinStash] = new("marketPermanentCoinStash", p => ref p._marketPermanentCoinStash),
        [Enums.Buff.PermanentCoinCriticalChance] = new("marketPermanentCoinCriticalChance", p => ref p._marketPermanentCoinCriticalChance),
        [Enums.Buff.PermanentCoinItemDrop] = new("marketPermanentCoinItemDrop", p => ref p._marketPermanentCoinItemDrop),
        [Enums.Buff.PermanentBashTimes] = new("marketPermanentBashTimes", p => ref p._marketPermanentBashTimes),
        [Enums.Buff.PermanentCriticalTimes] = new("marketPermanentCriticalTimes", p => ref p._marketPermanentCriticalTimes),
        [Enums.Buff.PermanentDouble] = new("marketPermanentDouble", p => ref p._marketPermanentDouble),
        [Enums.Buff.PermanentMaxLevel] = new("marketPermanentMaxLevel", p => ref p._marketPermanentMaxLevel),
    };

    // ---- price tables that come with the scene (replaced by the scene's values) ----
    public float[] _arrayHirePrice = new float[10];
    /// <summary>
    /// Until the scene's values replace them, these arrays hold zeros, so a price read too early
    /// looks like a free purchase instead of failing.
    /// </summary>
    public float[] _arraySkillPrice = new float[5];
    public int[] _arrayHeroSlotPrice = new int[3];
    public int[] _arrayHeroSlotPriceCoin = new int[5];
    public int[] _arrayHeroSlotPriceMedal = new int[6];
    public int[] _arrayHeroSlotPriceEssence = new int[7];
    /// <summary>
    /// GetRefundAwaken passes this table to the summing helper for medals and
    /// _arrayAwakenPriceEssence for essence, so entry 0 has to be the price of the first awakening
    /// step.
    /// </summary>
    public int[] _arrayAwakenPriceMedal = new int[16];
    public int[] _arrayAwakenPriceEssence = new int[16];
    public int[] _arrayAwakenRequirePowerUp = new int[16];
    public int[] _arrayAwakenBonusMaxLevel = new int[16];
    /// <summary>
    /// Starts with 600 entries, as _arrayLevelUpCostSum does, so the same index fits both until the
    /// scene replaces them.
    /// </summary>
    public int[] _arrayLevelUpCost = new int[600];
    public int[] _arrayLevelUpCostSum = new int[600];

    /// <summary>The hero store; its table bounds every hero index this store accepts.</summary>
    [Wired] public DataCreature _dataCreature = null!;

    /// <summary>Builds the composed keys ("heroIndex" + slot and the like).</summary>
    private readonly StringBuilder _stringBuilder = new();

    /// <summary>
    /// Runs once, after the static tables of the whole class have been initialised and before the
    /// class is first used. A throw here makes the type unusable, so a misplaced row stops the game
    /// at once instead of mixing up saved values.
    /// </summary>
    static DataPlay()
    {
        // If the RecruitPoint row were removed, RecruitedHero with number 5 would move to position
        // 4 and the check would throw at 4. Without it, a set of one member would quietly write
        // the next member's key.
        for (int i = 0; i < PlayValues.Length; i++)
            if ((int)PlayValues[i].Member != i) throw new InvalidOperationException($"Play value table out of order at {i}.");
    }

    /// <summary>
    /// Looks the store up in World on each use instead of keeping a reference, so this class
    /// follows along if World is given another store.
    /// </summary>
    private PreferenceStore Progress => World.Progress;
    private PreferenceStore Settings => World.Settings;
    /// <summary>
    /// Everything other than Settings gives the progress store, None included. Rows with None have
    /// no key, and SetDataPlay returns before it gets here with one.
    /// </summary>
    private PreferenceStore StoreOf(Store store) => store == Store.Settings ? Settings : Progress;

    /// <summary>Number of heroes in the hero table.</summary>
    private int CountHeroes => _dataCreature._lData.Count;

    /// <summary>
    /// Joins prefix and number without a separator: "heroIndex" and 20 give "heroIndex20", and
    /// "orb" and 3 give "orb3". The builder is shared by the instance, so two threads must not
    /// compose keys on it at the same time.
    /// </summary>
    private string ComposedKey(string prefix, int number)
    {
        // The builder still holds the previous key; without clearing it, the key for slot 4 after
        // slot 3 would become "heroIndex3heroIndex4".
        _stringBuilder.Clear();
        _stringBuilder.Append(prefix).Append(number);
        return _stringBuilder.ToString();
    }

    /// <summary>
    /// The unsigned comparison turns a negative number into a huge one, so a single test rejects
    /// both ends. Callers get null for a number outside the table and must handle it.
    /// </summary>
    private static PlayValue? Entry(Enums.DataPlay type) =>
        (uint)type < (uint)PlayValues.Length ? PlayValues[(int)type] : null;

    /// <summary>A play value (memory; "NewRules" from its key).</summary>
    public int GetDataPlay(Enums.DataPlay type)
    {
        // Only the two members that are not kept in a plain field are handled here; the rest fall
        // through to the table.
        switch (type)
        {
            // Card 0 of the recruit cards is the memory copy of this value, so
            // GetIndexMercRecruited(0) comes through here as well.
            case Enums.DataPlay.RecruitedHero:
                int hero = _aRecruitedMerc[0];
                // An index past the hero table reads as -1, no hero, so callers do not index the
                // table with it: with 50 heroes, 49 is returned as it is and 50 becomes -1. The
                // value in memory is left unchanged.
                return hero > CountHeroes - 1 ? -1 : hero;
            case Enums.DataPlay.NewRules:
                // There is no memory copy, so each call asks the store and sees a key written by
                // other code immediately.
                return Progress.GetInt("NewRules", 0);
        }
        var entry = Entry(type);
        // Covers two cases with one test: a number outside the table, where entry is null, and a
        // member without a field, such as MorrikSoul. Both read as 0.
        return entry?.Field == null ? 0 : entry.Field(this);
    }

    /// <summary>Stores a play value: its key first, then memory; a balance also flushes the stores.</summary>
    public void SetDataPlay(Enums.DataPlay type, int value)
    {
        var entry = Entry(type);
        // Ends quietly for unknown numbers and for MorrikSoul and CountMorrik, which have no key.
        // Past this line the key is known to be present.
        if (entry?.Key == null) return;
        switch (type)
        {
            // Returns before the common path because the row has no field to assign.
            case Enums.DataPlay.NewRules:
                Progress.SetInt(entry.Key, value);
                return;
            case Enums.DataPlay.RecruitedHero:
                // Caps the index at the last hero before both writes: with 50 heroes, 60 is saved
                // as 49. There is no lower limit, so -1 passes through and can mean no hero. The
                // getter differs, turning a too large index into -1.
                value = Math.Min(value, CountHeroes - 1);
                Progress.SetInt(entry.Key, value);
                _aRecruitedMerc[0] = value;
                return;
        }
        // The store comes first, so if writing the key throws, memory keeps the old value and does
        // not run ahead of the save.
        StoreOf(entry.Store).SetInt(entry.Key, value);
        // Field cannot be null here: the keyed rows without one are RecruitedHero and NewRules,
        // and both have returned above.
        entry.Field!(this) = value;
        // Flushing through Progress is enough, since the rows marked for it are all in the
        // progress store. The other values wait for a later flush, which keeps frequent sets such
        // as stage changes cheap.
        if (entry.Flush) Progress.Flush();
    }

    /// <summary>Reads a play value's key (in its store, with a default) into memory, as the loads do.</summary>
    private void LoadDataPlay(Enums.DataPlay type, int defaultValue)
    {
        // Indexes without the bounds test of Entry, and needs a row with both key and field:
        // RecruitedHero, NewRules, MorrikSoul and CountMorrik must not be passed in. The value is
        // taken as read, without a range check or a write back to the store.
        var entry = PlayValues[(int)type];
        entry.Field!(this) = ReadInt(StoreOf(entry.Store), entry.Key!, defaultValue);
    }

    /// <summary>
    /// Reads memory only; a kind without an arm gives 0, which cannot be told apart from a stored
    /// 0.
    /// </summary>
    public long GetDataPlayLong(Enums.DataPlayLong type) => type switch
    {
        Enums.DataPlayLong.GoldBank => _goldBank,
        Enums.DataPlayLong.GoldStash => _goldStash,
        Enums.DataPlayLong.DestroyerHp => _destroyerHp,
        Enums.DataPlayLong.DestroyerClickHp => _destroyerClickHp,
        Enums.DataPlayLong.DestroyerSpaceHp => _destroyerSpaceHp,
        _ => 0,
    };

    /// <summary>Stores a 64-bit value; the gold bank is kept as decimal text, the others as 64-bit entries.</summary>
    public void SetDataPlayLong(Enums.DataPlayLong type, long value)
    {
        // None of the branches flushes, so a new gold amount or hit point value reaches the disk
        // with a later flush. An unknown kind matches no case and is ignored.
        switch (type)
        {
            case Enums.DataPlayLong.GoldBank:
                // The invariant culture keeps the text the same on all devices, so 1234567890123
                // is saved as just those digits and -5 with a plain minus sign. Code that reads
                // this key has to fetch a string and parse it the same way.
                Progress.SetString(GoldBankKey, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
                _goldBank = value;
                break;
            case Enums.DataPlayLong.GoldStash:
                // The key ends in "Long" while the member does not, and the entry is a 64-bit one,
                // so it has to be read back as a long and not as text like the gold bank.
                Progress.SetLong("goldStashLong", value);
                _goldStash = value;
                break;
            case Enums.DataPlayLong.DestroyerHp:
                // Here the key matches the field name; the two other hit point values below follow
                // the same pattern.
                Progress.SetLong("destroyerHp", value);
                _destroyerHp = value;
                break;
            case Enums.DataPlayLong.DestroyerClickHp:
                Progress.SetLong("destroyerClickHp", value);
                _destroyerClickHp = value;
                break;
            case Enums.DataPlayLong.DestroyerSpaceHp:
                Progress.SetLong("destroyerSpaceHp", value);
                _destroyerSpaceHp = value;
                break;
        }
    }

    /// <summary>
    /// Despite its ending, the key holds a string, so it must not be read with the 64-bit call used
    /// for "goldStashLong".
    /// </summary>
    private const string GoldBankKey = "goldBankLong";

    /// <summary>
    /// A buff that is not in PermanentBuffs reads as level 0, so callers may ask about any buff
    /// without checking first.
    /// </summary>
    public int GetDataPermanentBuff(Enums.Buff buff) =>
        PermanentBuffs.TryGetValue(buff, out var entry) ? entry.Field(this) : 0;

    /// <summary>
    /// Stores the level as given, without limits and without a flush.
    /// </summary>
    public void SetDataPermanentBuff(Enums.Buff buff, int value)
    {
        // A buff without an entry is skipped, so neither store nor memory changes.
        if (!PermanentBuffs.TryGetValue(buff, out var entry)) return;
        // Same order as for play values: the key first, then the field that GetDataPermanentBuff
        // reads.
        Progress.SetInt(entry.Key, value);
        entry.Field(this) = value;
    }

    /// <summary>
    /// Replaces the level in memory with the stored one; a missing key resets it to 0.
    /// </summary>
    private void LoadPermanentBuff(Enums.Buff buff)
    {
        // Unlike the getter and setter, this uses the indexer, which throws for a buff without an
        // entry. The eight buffs that LoadPurchases passes in all have one.
        var entry = PermanentBuffs[buff];
        entry.Field(this) = Progress.GetInt(entry.Key, 0);
    }
}
