/*
 * Builds the ordered table of saved-game positions by running four methods in turn over one
 * Builder, whose running position gives each value its place. The leading number in calls such as
 * Play and HeroEntry is the slot's Needs, the count an array must reach before Decode reads the
 * value; 0 marks the base block and -1 a value that is written but not restored. Neighbouring read
 * slots with equal Needs form one section, and a Label or Next must mark a section's first read
 * slot or BuildSections throws. A value inserted before existing ones shifts them and breaks saves
 * already written.
 */
using U = IdleBattle.Enums.Upgrade;
using P = IdleBattle.Enums.DataPlay;
using B = IdleBattle.Enums.Buff;
using R = IdleBattle.Enums.Reward;
using O = IdleBattle.Enums.ProductPurchased;
using C = IdleBattle.Enums.DataCreature;
using S = IdleBattle.Enums.DataTimeStamp;
using H = IdleBattle.Enums.DataRandomHero;

namespace IdleBattle;

/// <summary>
/// The saved-game layout: one <see cref="CloudSlot"/> per position, 21,693 in all. Each layout of
/// the game appended its values after the previous one's, so a position's meaning never changes
/// and the array's length tells which layout wrote it. The writer, the reader and the save summary
/// all walk this one table.
/// </summary>
public static partial class CloudLayout
{
    /// <summary>The number of values this build writes.</summary>
    public const int Count = 21693;

    /// <summary>Every position in order; entry p is position p.</summary>
    public static IReadOnlyList<CloudSlot> Slots => _slots ??= Build().Slots;

    /// <summary>
    /// The settings the layout carries, each once, with the value the game takes while it is unset.
    /// Kept apart from the positions: the launch reads these, and the 21,693 positions (megabytes)
    /// are built only once a saved game is written or read.
    /// </summary>
    private static IReadOnlyList<StoredSetting> Settings => _settings ??= Build().Settings;

    private sealed record Layout(IReadOnlyList<CloudSlot> Slots, IReadOnlyList<StoredSetting> Settings);

    /// <summary>
    /// The Slots and Settings getters each run Build on first use and keep only their own half of
    /// the result, so reading the settings alone leaves no positions held in memory.
    /// </summary>
    private static IReadOnlyList<CloudSlot>? _slots;
    private static IReadOnlyList<StoredSetting>? _settings;

    /// <summary>The positions the summary reads.</summary>
    public const int StampPosition = 0, RebirthPosition = 17, LastHitPosition = 3722, VersionPosition = 5278,
        MedalPowerUpPosition = 7274, DailyPowerUpPosition = 8352;

    /// <summary>The latest time stamp a save may hold (9999-12-31 00:00 UTC): its date still shows in any time zone.</summary>
    public const long MaxTimeStamp = 253402214400;

    /// <summary>
    /// The slots reach the game only through the stores passed to their delegates, so one table
    /// serves whichever CloudStores is given. Limits passed as plain values, such as
    /// DataPlay.MaxStageValue, are read here once and stay as they were for as long as the table is
    /// kept.
    /// </summary>
    private static Layout Build()
    {
        var b = new Builder();
        // The order of these four calls is part of the save format, because each method continues
        // from the position where the one before it ended.
        BaseAndEarly(b);
        Middle(b);
        Late(b);
        Last(b);
        // A value added or dropped by mistake changes the total and fails here, before any save is
        // written or read with shifted positions. Two values swapped keep the total and pass.
        if (b.Position != Count) throw new InvalidOperationException($"The saved-game layout has {b.Position} positions, not {Count}.");
        return new Layout(b.Slots, b.Settings);
    }

    // ---- positions 0 to 3152 -------------------------------------------------------------------

    private static void BaseAndEarly(Builder b)
    {
        // The null setter and Needs of -1 keep Decode from restoring the stamp, but Refusal still
        // checks it against 0 to MaxTimeStamp when a save is parsed.
        b.Long(-1, "time stamp", s => s.Time.GetTimeStampNow(), null, 0, MaxTimeStamp);
        for (int n = 0; n <= 9; n++) b.HeroSlot(0, n);
        // The three stage values take positions 11 to 13. ParseCloudArray compares 12 with 13 by
        // fixed numbers and refuses a save whose ClearedStage is above its ClearedStageMax, so
        // these lines cannot move on their own.
        b.Play(0, P.CurrentStage, 1, DataPlay.MaxStageValue);
        b.Play(0, P.ClearedStage, 0, DataPlay.MaxStageValue);
        b.Play(0, P.ClearedStageMax, 0, DataPlay.MaxStageValue);
        b.Play(0, P.RecruitPoint);
        b.Play(0, P.RecruitedHero);
        b.Play(0, P.FameStack);
        b.Play(0, P.RebirthCount, 0);
        b.Play(0, P.MorrikCoin);
        b.PlayLong(0, Enums.DataPlayLong.GoldBank, 0);
        // Written but not restored. BuildSections skips such a slot without closing the run, so
        // the base block stays one section around it.
        b.Long(-1, "gold maximum", s => s.Play._goldBankMax, null);
        b.PlayLong(0, Enums.DataPlayLong.GoldStash, 0);
        foreach (var d in new[] { P.DpsTotalMax, P.DpsPMax, P.DpsMMax, P.DmgClickMax }) b.PlayWritten(d);
        foreach (var f in new[] { B.PermanentFame, B.PermanentGold, B.PermanentDps, B.PermanentClick }) b.Buff(0, f);
        b.Upgrades(0, U.GoldBag, U.HeroSlot, U.HeroFame, U.GoldFinder, U.BuffDmgClick, U.BuffDmg, U.AmplifyP, U.AmplifyM,
            U.ReduceMaxHp, U.DmgM, U.DmgP, U.DmgC, U.GoldBag2, U.HeroSlot2, U.HeroFame2, U.GoldFinder2, U.BuffDmgClick2,
            U.BuffDmg2, U.RecruitCount, U.RebirthMember);
        // Each entry takes 10 positions: 50 values come before, and 50 + 99 * 10 = 1040, which is
        // the base block's length and DataPlay.MinCloudValues.
        for (int i = 0; i <= 98; i++) b.CreatureEntry(0, i);
        // Decode shows a section's label before it tests the length, so a save of exactly 1040
        // values shows step 3, then stops and returns 3.
        b.At(1040).Label(3);
        // Needs is one more than the section's first position. These upgrades fill 1040 to 1043,
        // so a save of 1042 values passes Needs but ends before End (1044), and none of the four
        // is restored.
        b.Upgrades(1041, U.GoldStash, U.ItemSlot, U.Inventory, U.ItemSlotCoin);
        for (int i = 0; i <= 98; i++) b.EquipEntry(1045, i);
        for (int s = 0; s <= 14; s++) b.Inventory(1639, s);
        for (int i = 99; i <= 105; i++) b.CreatureEntry(1654, i);
        b.Upgrades(1724, U.InventoryCoin, U.Detector, U.DetectorCoin);
        for (int i = 106; i <= 109; i++) b.CreatureEntry(1727, i);
        for (int i = 99; i <= 110; i++) b.EquipEntry(1767, i);
        for (int i = 110; i <= 112; i++) b.CreatureEntry(1839, i);
        b.Upgrades(1869, U.WarDrum, U.AmpliftP2, U.AmplifyM2);
        for (int i = 113; i <= 121; i++) b.CreatureEntry(1872, i);
        for (int i = 111; i <= 125; i++) b.EquipEntry(1962, i);
        b.At(2051).Label(4);
        // Needs is worked out anew for each entry (2052, 2062, 2072, 2082), so each one is its own
        // section and a save ending between two entries keeps those before. A fixed number, as in
        // the lines above, makes the whole loop one section that is restored together or not at
        // all.
        for (int i = 122; i <= 125; i++) b.CreatureEntry(b.Position + 1, i);
        b.Upgrades(2092, U.AmplifyC, U.AmplifyC2, U.GoldStash2, U.WarDrum2);
        for (int i = 126; i <= 131; i++) b.CreatureEntry(b.Position + 1, i);
        for (int i = 126; i <= 131; i++) b.EquipEntry(b.Position + 1, i);
        b.Rewards(2192, R.Stage25, R.Stage50, R.Stage75, R.Stage100, R.Stage150, R.Stage200, R.Stage250, R.Stage300);
        foreach (var d in new[] { P.HeroInvitationS, P.HeroInvitationA, P.HeroInvitationB, P.HeroInvitationC }) b.Play(2200, d);
        for (int i = 132; i <= 134; i++) b.HeroEntry(b.Position + 1, i);
        b.Rewards(2252, R.Stage275);
        b.Upgrade(2252, U.ChaosGem);
        for (int i = 135; i <= 137; i++) b.HeroEntry(b.Position + 1, i);
        // Holds positions 2301 and 2302, so that the next value lands on 2303 and its Needs of
        // 2304 fits.
        b.Reserved(2);
        for (int k = 0; k <= 2; k++) b.EquipBoxKey(2304, k);
        b.Rewards(2307, R.Stage165, R.Stage190, R.Stage215, R.Stage240, R.Stage265, R.Stage290, R.Stage315);
        for (int i = 138; i <= 140; i++) b.HeroEntry(b.Position + 1, i);
        b.Rewards(2362, R.Stage125, R.Stage175, R.Stage225, R.Stage325);
        for (int i = 141; i <= 142; i++) b.HeroEntry(b.Position + 1, i);
        b.Upgrade(2398, U.ReduceMaxHp2);
        foreach (var f in new[] { B.PermanentCoinCooldown, B.PermanentCoinStash, B.PermanentCoinCriticalChance, B.PermanentCoinItemDrop }) b.Buff(2399, f);
        // This position only records the value; EquipBox9 is restored from its second position,
        // 4310, which has a Needs of 4311.
        b.PlayWritten(P.EquipBox9);
        b.Reserved(7);
        b.Upgrades(2411, U.BashChance, U.BashChanceCoin, U.BashTimes, U.BashTimesCoin);
        for (int i = 143; i <= 146; i++) b.HeroEntry(b.Position + 1, i);
        b.Buff(2479, B.PermanentBashTimes);
        for (int i = 0; i <= 135; i++) b.OptionEntry(b.Position + 1, i);
        for (int i = 147; i <= 148; i++) b.HeroEntry(b.Position + 1, i);
        // A point stack keeps less than one point's seconds.
        b.Int(3056, "recruit-point time stack", s => s.Time.GetTimeStackRecruitPoint(), (s, v) => s.Time.SetTimeStackRecruitPoint(v), 0, Enums._recruitPointTime);
        b.Int(3056, "ad-point time stack", s => s.Time.GetTimeStackAdPoint(), (s, v) => s.Time.SetTimeStackAdPoint(v), 0, Enums._adPointTime);
        // The two time stacks and this total fill 3055 to 3057 under one Needs, so a save of 3056
        // or 3057 values restores none of them.
        b.Long(3056, "total played time", s => s.Time.GetTotalPlayedTime(), (s, e) => s.Time.SetTotalPlayedTime(e.AsLong), 0);
        b.HeroEntry(3059, 149);
        b.Rewards(3075, R.Stage340);
        b.At(3075).Label(5);
        b.Upgrades(3076, U.Double, U.DoubleCoin, U.CriticalTimes, U.CriticalTimesCoin);
        b.Buff(3076, B.PermanentCriticalTimes);
        b.Buff(3076, B.PermanentDouble);
        for (int i = 150; i <= 152; i++) b.HeroEntry(3082, i);
        for (int i = 136; i <= 141; i++) b.OptionEntry(3130, i);
    }

    // ---- positions 3153 to 7216 ----------------------------------------------------------------

    private static void Middle(Builder b)
    {
        b.At(3153);
        for (int i = 142; i <= 151; i++) b.OptionEntry(3154, i);
        b.Upgrades(3194, U.MaxLevel, U.MaxLevelCoin);
        b.Buff(3194, B.PermanentMaxLevel);
        b.Reserved(1);
        b.Rewards(3194, R.Stage350);
        for (int n = 0; n <= 9; n++) b.Stash(3199, n);
        b.Play(3199, P.HeroStashGold);
        b.Play(3199, P.HeroStashCoin);
        b.Stash(3211, 10);
        b.Stash(3211, 11);
        b.Product(3211, O.HeroStash);
        for (int i = 153; i <= 154; i++) b.HeroEntry(3211, i);
        b.HeroEntry(3246, 155);
        b.Upgrades(3262, U.AntAnus, U.BeeAnus, U.BeetleAnus);
        b.HeroEntry(3262, 156);
        b.Reserved(12);
        for (int i = 157; i <= 158; i++) b.HeroEntry(3293, i);
        for (int i = 159; i <= 161; i++) b.HeroEntry(3325, i);
        b.Reserved(2);
        for (int i = 152; i <= 159; i++) b.OptionEntry(3375, i);
        b.SettingsInt(3407, "lastResetMonth");
        for (int i = 162; i <= 166; i++) b.HeroEntry(b.Position + 1, i);
        b.Upgrades(3488, U.ExtraClick, U.ExtraClickCoin);
        // PassOver applies to the section that starts with the next slot. A save of 3489 values
        // takes the -1 default for option entries 160 to 162, then stops at the following section,
        // which needs 3502.
        b.Next(CloudShortSave.PassOver);
        for (int i = 160; i <= 162; i++) b.OptionEntry(3490, i, shortDefault: -1);
        b.Upgrade(3502, U.ExtraClickSpeedCoin);
        for (int i = 167; i <= 176; i++) b.HeroEntry(b.Position + 1, i);
        for (int i = 163; i <= 164; i++) b.OptionEntry(b.Position + 1, i);
        b.Play(3671, P.MorrikMedal);
        b.Reserved(2);
        b.Next(CloudShortSave.PassOver);
        b.Upgrade(3674, U.SoulChance, 0);
        b.Upgrade(3674, U.SoulChanceCoin, 0);
        for (int i = 165; i <= 174; i++) b.OptionEntry(3674, i, shortDefault: -1);
        b.Reserved(7);
        // Needs counts from the first of the seven reserved positions (3715), while the value
        // itself sits at 3722, the LastHitPosition constant. A save of 3716 to 3722 values
        // therefore passes Needs, falls short of End (3723) and stops with a log line.
        b.Play(3716, P.CountLastHit, 0);
        b.Upgrades(3724, U.MedalRebirthStage, U.MedalMaxLevel, U.MedalBashChance, U.MedalBashTimes, U.MedalCriticalChance, U.MedalCriticalTimes);
        b.Next(CloudShortSave.PassOver);
        b.Upgrade(3730, U.CoinRebirthStage, 0);
        b.Next(CloudShortSave.PassOver);
        for (int i = 177; i <= 199; i++) b.HeroEntry(3731, i);
        // With several sections in a row marked PassOver, a short save runs through them all: one
        // of 3729 values passes over those needing 3730, 3731, 4099 and 4102, shows step 6 on the
        // way, and stops at 4103.
        b.At(4098).Label(6).Next(CloudShortSave.PassOver);
        foreach (var u in new[] { U.MedalAmplifyP, U.MedalAmplifyM, U.MedalAmplifyChaosGem }) b.Upgrade(4099, u, 0);
        b.Next(CloudShortSave.PassOver);
        b.Upgrade(4102, U.MedalAmplifyClick, 0);
        b.Upgrades(4103, U.DoubleDelayGold, U.AnusGoldStash, U.DoubleDelayCoin, U.DoubleDelayMedal);
        b.Next(CloudShortSave.PassOver);
        b.Upgrade(4107, U.MedalAttackSpeed, 0);
        // Entries 0 to 199 already had fixed places without this value, so it follows as a run of
        // its own, one position per creature.
        for (int i = 0; i <= 199; i++) b.Creature(4108, i, C.CountAwaken);
        b.Play(4308, P.CountAwaken);
        b.Reserved(2);
        b.Play(4311, P.EquipBox9);
        b.Reserved(4);
        // These entries take 17 positions each, against 16 for HeroEntry: 4315 + 50 * 17 = 5165,
        // the position named next.
        for (int i = 200; i <= 249; i++) b.LongHeroEntry(4316, i);
        b.At(5165).Label(7);
        b.Rewards(5166, R.Stage10, R.Stage40, R.Stage65, R.Stage115);
        b.Next(CloudShortSave.PassOver);
        for (int i = 175; i <= 199; i++) b.OptionEntry(5170, i, shortDefault: -1);
        b.Upgrade(5270, U.MedalAnusBaseDmg);
        for (int n = 10; n <= 12; n++) b.HeroSlot(5271, n);
        b.Play(5271, P.StashSupportCoin);
        b.Play(5271, P.StashSupportMedal);
        b.Product(5271, O.SupporterSlot);
        b.Upgrade(5277, U.AmplifyChaosCoin);
        b.Reserved(1);
        // Not restored, but ParseCloudArray refuses a save that reaches this position (5278)
        // unless the text is one to nine digits.
        b.Text(-1, "version", s => s.Version, null);
        b.Reserved(1);
        b.Upgrades(5281, U.CoinSupporterSlot, U.MedalSupporterSlot);
        b.Upgrade(5283, U.SupporterSlot);
        b.Next(CloudShortSave.PassOver);
        for (int i = 200; i <= 224; i++) b.OptionEntry(5284, i, shortDefault: -1);
        b.Next(CloudShortSave.PassOver);
        foreach (var u in new[] { U.Click2Dmg, U.Click2DmgCoin, U.Click2DmgMedal }) b.Upgrade(5384, u, 0);
        b.Next(CloudShortSave.PassOver);
        for (int i = 0; i <= 249; i++) b.ItemUpgraded(5387, i, shortDefault: 0);
        // Shares Needs 5387 with the loop above, so both form one section under a single PassOver;
        // another Next between them would make BuildSections throw.
        for (int i = 225; i <= 249; i++) b.OptionEntry(5387, i, shortDefault: -1);
        b.Play(5737, P.EquipBox3);
        b.Rewards(5737, R.Stage365, R.Stage375, R.Stage390, R.Stage400, R.Stage415, R.Stage425);
        b.Play(5737, P.EquipBox4);
        b.Reserved(5);
        b.Next(CloudShortSave.PassOver);
        foreach (var u in new[] { U.Penetration, U.CoinPenetration, U.MedalPenetration }) b.Upgrade(5750, u, 0);
        b.Next(CloudShortSave.PassOver);
        b.Product(5753, O.Inventory, 0);
        for (int s = 15; s <= 55; s++) b.Inventory(5753, s, -1);
        b.Upgrade(5753, U.MedalInventory, 0);
        b.Next(CloudShortSave.PassOver);
        b.Play(5796, P.StashSupportFame, shortDefault: 0);
        b.HeroSlot(5796, 13, -1);
        b.Play(5796, P.HeroStashMedal, shortDefault: 0);
        for (int n = 12; n <= 23; n++) b.Stash(5796, n, -1);
        b.Next(CloudShortSave.PassOver);
        b.RewardsShort(5811, R.Stage440, R.Stage450, R.Stage460, R.Stage470, R.Stage480, R.Stage490, R.Stage500);
        b.Next(CloudShortSave.PassOver);
        for (int i = 0; i <= 249; i++) b.Creature(5818, i, C.IsG, shortDefault: 0);
        b.At(6067).Label(8).Next(CloudShortSave.PassOver);
        for (int i = 250; i <= 299; i++)
        {
            // Both entries of an index take 23 positions together (6067 + 50 * 23 = 7217). The
            // guard lets Decode skip an entry whose index is beyond the hero or item table, while
            // the positions after it stay where they are.
            b.FullHeroEntry(6068, i, guarded: true);
            b.ItemEntry(6068, i, guarded: true);
        }
    }
}
