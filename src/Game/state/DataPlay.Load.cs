using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The start-up loads of the play state.</summary>
public partial class DataPlay
{
    /// <summary>Reads the play count from the settings store.</summary>
    public void LoadCountPlay() => LoadDataPlay(Enums.DataPlay.CountPlay, 0);

    /// <summary>
    /// Rebuilds the play state from the stores: slots (cleaned up) and stash, recruit cards, play
    /// values, 64-bit values, purchases, upgrade levels and the coin-bought permanent buffs.
    /// Needs the hero table loaded; flushes nothing.
    /// </summary>
    public void LoadPrefs()
    {
        LoadSlotsAndStash();
        LoadSoundAndStage();
        LoadRecruitCards();
        LoadCountersAndInvaders();
        LoadGold();
        foreach (var record in new[]
                 {
                     Enums.DataPlay.DpsTotalMax, Enums.DataPlay.DpsPMax, Enums.DataPlay.DpsMMax, Enums.DataPlay.DpsCMax,
                     Enums.DataPlay.DmgClickMax,
                 })
            LoadDataPlay(record, 0);
        LoadPurchases();
        LoadUpgrades();
        foreach (var buff in new[]
                 {
                     Enums.Buff.PermanentCoinCooldown, Enums.Buff.PermanentCoinStash, Enums.Buff.PermanentCoinCriticalChance,
                     Enums.Buff.PermanentCoinItemDrop,
                 })
            LoadPermanentBuff(buff);
    }

    private bool IsHeroIndex(int index) => index >= 0 && index < CountHeroes;

    /// <summary>
    /// A hero standing in two slots keeps the first; then all slots are rewritten with the ten main
    /// slots closed up toward slot 0. An unbought essence supporter slot is emptied. Memory takes
    /// the stored layout, with any index outside the hero table read as empty.
    /// </summary>
    private void LoadSlotsAndStash()
    {
        int slots = Enums._totalSlots;
        var scratch = Filled(slots, -1);
        int n = 0;
        bool repeat = false;
        for (int i = 0; i < slots; i++)
        {
            int hero = ReadHeroIndex(ComposedKey(SlotKey, i));
            if (!IsHeroIndex(hero)) continue;
            if (Array.IndexOf(scratch, hero) >= 0)
            {
                repeat = true;
                continue;
            }
            scratch[i < 10 ? n : i] = hero;
            n++;
        }
        if (repeat)
            for (int i = 0; i < slots; i++) SetIndexHeroInSlot(i, scratch[i]);

        const int essenceSupporterSlot = 19;
        if (Progress.GetInt("supporterStashEssence", 0) != 1 && scratch[essenceSupporterSlot] != -1)
            SetIndexHeroInSlot(essenceSupporterSlot, -1);

        // The slots as now stored (an unreadable one was logged above).
        for (int i = 0; i < slots; i++)
            _arrayHeroInContainer[i] = HeroOrEmpty(Progress.GetInt(ComposedKey(SlotKey, i), -1));
        for (int j = 0; j < _arrayHeroInStash.Length; j++)
            _arrayHeroInStash[j] = HeroOrEmpty(ReadHeroIndex(ComposedKey(StashKey, j)));
    }

    private int HeroOrEmpty(int index) => IsHeroIndex(index) ? index : -1;

    /// <summary>
    /// A stored hero index of a slot, stash place or card; one naming no hero of the table reads as
    /// empty (-1) with one log line, so the slot does not empty silently. The key keeps its value
    /// until the slot is next written, as the other reset values do. A card past the first passes
    /// its negative values on, as it always has (any negative card reads as no hero).
    /// </summary>
    private int ReadHeroIndex(string key, bool negativesPass = false)
    {
        int hero = ReadInt(Progress, key, -1);
        if (hero == -1 || IsHeroIndex(hero) || (negativesPass && hero < 0)) return hero;
        // Without the hero table (not loaded yet) nothing can be told apart.
        if (CountHeroes == 0) return -1;
        Log.Error($"Stored value of '{key}' in the {Progress.StoreName} store ({Progress.Describe(key)}) names no hero of the {CountHeroes}; -1 (empty) is used.");
        return -1;
    }

    private void LoadSoundAndStage()
    {
        LoadDataPlay(Enums.DataPlay.IsBgmOn, 0);
        LoadDataPlay(Enums.DataPlay.IsSfxOn, 0);
        LoadInRange(Enums.DataPlay.CurrentStage, 1, 1, MaxStageValue);
        LoadInRange(Enums.DataPlay.ClearedStageMax, 0, 0, MaxStageValue);
        // A cleared stage above the best is not reset: the play start raises the best to it.
        LoadInRange(Enums.DataPlay.ClearedStage, 0, 0, MaxStageValue);
        LoadInRange(Enums.DataPlay.AdPoint, 6, 0, int.MaxValue);
        LoadInRange(Enums.DataPlay.RecruitPoint, Enums._recruitPointMaxBase, 0, int.MaxValue);
    }

    /// <summary>
    /// Reads a play value as <see cref="LoadDataPlay"/> does; a stored number outside the range the
    /// game uses it in is reset to the default as an unreadable one is, with one log line.
    /// </summary>
    private void LoadInRange(Enums.DataPlay type, int defaultValue, int min, int max)
    {
        LoadDataPlay(type, defaultValue);
        var entry = PlayValues[(int)type];
        int value = entry.Field!(this);
        if (value >= min && value <= max) return;
        Log.Error($"Stored value of '{entry.Key}' in the {StoreOf(entry.Store).StoreName} store ({StoreOf(entry.Store).Describe(entry.Key!)}) " +
                  $"is outside {min} to {max}; {defaultValue} is used.");
        entry.Field!(this) = defaultValue;
    }

    /// <summary>The card cursor and the 14 cards; a card naming no hero of the table loads empty.</summary>
    private void LoadRecruitCards()
    {
        LoadDataPlay(Enums.DataPlay.IndexPoolRecruited, -1);
        _indexPoolRecruitedLatest = _indexPoolRecruited;
        _aRecruitedMerc[0] = ReadHeroIndex(CardKey);
        for (int card = 1; card < _aRecruitedMerc.Length; card++) _aRecruitedMerc[card] = ReadHeroIndex(ComposedKey(CardKey, card), negativesPass: true);
    }

    private void LoadCountersAndInvaders()
    {
        foreach (var counter in new[]
                 {
                     Enums.DataPlay.FameStack, Enums.DataPlay.RebirthCount, Enums.DataPlay.CountLastHit,
                     Enums.DataPlay.CountAwaken, Enums.DataPlay.CountMedalPowerUp, Enums.DataPlay.CountDailyPowerUp,
                     Enums.DataPlay.CountOverClearedPower, Enums.DataPlay.Story, Enums.DataPlay.StoryMax,
                     Enums.DataPlay.DestroyerAble, Enums.DataPlay.DestroyerLevel,
                 })
            LoadInRange(counter, 0, 0, int.MaxValue);
        _destroyerHp = ReadLong("destroyerHp", Enums._destroyerBaseHp);
        LoadInvaderLook(Enums.DataPlay.DestroyerModel, Enums.DataPlay.DestroyerOption0, Enums.DataPlay.DestroyerOption1,
            Enums.DataPlay.DestroyerOption2);
        LoadDataPlay(Enums.DataPlay.DestroyerClickAble, 0);
        LoadDataPlay(Enums.DataPlay.DestroyerClickLevel, 0);
        _destroyerClickHp = ReadLong("destroyerClickHp", Enums._destroyerClickBaseHp);
        LoadInvaderLook(Enums.DataPlay.DestroyerClickModel, Enums.DataPlay.DestroyerClickOption0,
            Enums.DataPlay.DestroyerClickOption1, Enums.DataPlay.DestroyerClickOption2);
        LoadDataPlay(Enums.DataPlay.DestroyerSpaceAble, 0);
        LoadDataPlay(Enums.DataPlay.DestroyerSpaceLevel, 0);
        _destroyerSpaceHp = ReadLong("destroyerSpaceHp", Enums._destroyerSpaceBaseHp);
        LoadInvaderLook(Enums.DataPlay.DestroyerSpaceOption0, Enums.DataPlay.DestroyerSpaceOption1,
            Enums.DataPlay.DestroyerSpaceOption2);
        foreach (var value in new[]
                 {
                     Enums.DataPlay.TrainingLevel0, Enums.DataPlay.TrainingLevel1, Enums.DataPlay.TrainingLevel2,
                     Enums.DataPlay.TrainingLevel3, Enums.DataPlay.TrainingLevel4, Enums.DataPlay.HeroStashGold,
                     Enums.DataPlay.HeroStashCoin, Enums.DataPlay.HeroStashMedal, Enums.DataPlay.HeroStashEssence,
                     Enums.DataPlay.HeroStashPiece, Enums.DataPlay.StashSupportCoin, Enums.DataPlay.StashSupportMedal,
                     Enums.DataPlay.StashSupportFame, Enums.DataPlay.StashSupportAll0, Enums.DataPlay.StashSupportAll1,
                     Enums.DataPlay.StashSupportAll2, Enums.DataPlay.StashSupportAll3, Enums.DataPlay.StashSupportAll4,
                     Enums.DataPlay.StashSupportEssence,
                 })
            LoadInRange(value, 0, 0, int.MaxValue);
    }

    /// <summary>An invader's model and options: -1 when never stored.</summary>
    private void LoadInvaderLook(params Enums.DataPlay[] values)
    {
        foreach (var value in values) LoadDataPlay(value, -1);
    }

    /// <summary>The gold bank text; a missing or unreadable text becomes 0 and is stored as "0" (an unreadable one is logged first).</summary>
    private void LoadGold()
    {
        string? text = Progress.HasKey(GoldBankKey) ? Progress.GetString(GoldBankKey, "") : null;
        if (text != null && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long gold))
        {
            _goldBank = gold;
        }
        else
        {
            if (text != null) LogUnreadable(Progress, GoldBankKey, "0");
            _goldBank = 0;
            Progress.SetString(GoldBankKey, "0");
        }
        _goldStash = ReadLong("goldStashLong", 0);
    }

    /// <summary>A stored whole number; a key that holds something else gives the default, as a plain read does, and is logged.</summary>
    private static int ReadInt(PreferenceStore store, string key, int defaultValue)
    {
        if (store.HasInt(key)) return store.GetInt(key, defaultValue);
        if (store.HasKey(key)) LogUnreadable(store, key, defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    private long ReadLong(string key, long defaultValue)
    {
        if (Progress.HasLong(key)) return Progress.GetLong(key, defaultValue);
        if (Progress.HasKey(key)) LogUnreadable(Progress, key, defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    /// <summary>One line naming the key and its bad value, so a reset value can be traced.</summary>
    private static void LogUnreadable(PreferenceStore store, string key, string used) =>
        Log.Error($"Stored value of '{key}' in the {store.StoreName} store ({store.Describe(key)}) cannot be read as a number; {used} is used.");
}
