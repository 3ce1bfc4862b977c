/*
 * Lists the saved-game positions from 7217 to 21692 by calling the builder in the order in which
 * the values are stored. Late must start with exactly 7217 positions already added and ends at
 * 11303, where Last takes over; At stops the build if either start is off. The number passed as
 * needs is not the value's position but one more than the position where its batch begins, so the
 * calls of a batch share it. The order is the format itself: a value put in the middle moves all
 * those behind it.
 */
using U = IdleBattle.Enums.Upgrade;
using P = IdleBattle.Enums.DataPlay;
using R = IdleBattle.Enums.Reward;
using O = IdleBattle.Enums.ProductPurchased;
using C = IdleBattle.Enums.DataCreature;
using S = IdleBattle.Enums.DataTimeStamp;
using H = IdleBattle.Enums.DataRandomHero;
using I = IdleBattle.Enums.DataCommanderInfo;

namespace IdleBattle;

public static partial class CloudLayout
{
    // ---- positions 7217 to 11303 ---------------------------------------------------------------

    private static void Late(Builder b)
    {
        // The batch from 7217 starts here, which is why its calls carry a needs of 7218. Label
        // step 9 goes to position 7217 alone.
        b.At(7217).Label(9);
        b.Upgrades(7218, U.MedalLevelUpCost, U.MedalMaxHp, U.CoinLevelUpCost);
        b.Play(7218, P.HeroInvitationG);
        // Fills 7221 to 7225, which puts Stage285 on 7226, the last position that an array of
        // 7,227 values has.
        b.Reserved(5);
        b.Rewards(7227, R.Stage285);
        // An array of exactly 7,227 values empties the two slots and their supports.
        b.Next(CloudShortSave.DefaultsThenStop);
        // Only this slot, position 7227, takes the mark set by Next. The three after it bring
        // their own short defaults: -1 for the hero slot, 0 for the two supports.
        b.HeroSlot(7228, 14, -1);
        b.HeroSlot(7228, 15, -1);
        b.Play(7228, P.StashSupportAll0, shortDefault: 0);
        b.Play(7228, P.StashSupportAll1, shortDefault: 0);
        b.Reserved(1);
        // The key isAutoSave comes again at position 8340. Both positions have to stay, since
        // dropping one would move everything behind it.
        foreach (var key in new[] { "isLevelUpType", "isSfxOn", "isBgmOn", "modeType", "AutoRotation", "isAutoSave" }) b.SettingsInt(7233, key);
        b.Upgrades(7239, U.CoinSkillLearnCost, U.MedalSkillLearnCost);
        for (int n = 24; n <= 35; n++) b.Stash(7241, n);
        foreach (var d in new[] { P.StashSupportAll2, P.StashSupportAll3, P.StashSupportAll4 }) b.Play(7253, d);
        for (int n = 16; n <= 19; n++) b.HeroSlot(7256, n);
        b.Reserved(1);
        b.Upgrade(7261, U.MedalRecruitCount);
        b.Play(7262, P.MorrikEssence);
        b.Upgrades(7262, U.EssenceChance, U.EssencePowerUp, U.EssenceMaxLevel, U.EssencePenetration, U.EssenceMaxHp);
        b.ProgressInt(7262, "marketBloodBath");
        b.Reserved(1);
        b.ProgressInt(7262, "marketBloodGlory");
        b.Play(7271, P.NewRules);
        b.Upgrades(7271, U.EssenceExtra, U.EssenceLastHit);
        b.ProgressInt(7274, "NewRules2");
        // The 0 is the lower limit, not a short default.
        b.Play(7275, P.CountMedalPowerUp, 0);
        b.Upgrades(7276, U.EssenceAmplifyP, U.EssenceAmplifyM);
        b.Upgrades(7278, U.EssenceFinalP, U.EssenceFinalM, U.EssenceFinalC);
        b.Reserved(4);
        b.Product(7278, O.Essence);
        b.Upgrade(7286, U.EssenceSoulTimes);
        b.Play(7287, P.StashSupportEssence);
        b.Upgrade(7288, U.EssenceAttacked);
        // Ten items of five positions each fill 7288 to 7337, so the next batch starts at 7338 and
        // needs 7339.
        for (int i = 300; i <= 309; i++) b.ItemEntry(7288, i, guarded: true);
        b.Upgrades(7339, U.MedalAltarFactor, U.EssenceAltar);
        for (int a = 0; a <= 29; a++) b.Altar(7339, a);
        b.Product(7339, O.Altar);
        b.Upgrade(7372, U.EssencePrecision);
        b.ProgressInt(7373, "mistake20180221");
        b.Upgrade(7374, U.EssenceClick2Dmg);
        b.Upgrades(7375, U.EssenceDmgAdd, U.EssenceDmgAdd2);
        // Spelled out with Int because the value is a whole number held by the time store, whereas
        // Stamp handles texts. Negative values are outside its range.
        b.Int(7377, "rebirth time", s => s.Time.GetRebirthTime(), (s, v) => s.Time.SetRebirthTime(v), 0);
        for (int a = 30; a <= 39; a++) b.Altar(7377, a);
        b.Play(7388, P.DestroyerAble);
        b.Play(7388, P.DestroyerLevel);
        b.PlayLong(7388, Enums.DataPlayLong.DestroyerHp);
        for (int h = 300; h <= 349; h++) b.FullHeroEntry(7391, h, guarded: true);
        b.Upgrades(8291, U.EssenceDestroyer, U.EssenceRebirthStage, U.EssenceGold);
        b.Play(8291, P.DestroyerClickAble);
        b.Play(8291, P.DestroyerClickLevel);
        b.PlayLong(8291, Enums.DataPlayLong.DestroyerClickHp);
        // Two records of nineteen positions each, 8296 to 8333.
        for (int r = 0; r <= 1; r++) b.RandomHeroRecord(8297, r);
        b.ProgressInt(8335, "hasCorrectedIndexHero");
        b.HeroSlot(8335, 20);
        b.HeroSlot(8335, 21);
        foreach (var k in new[] { S.FirstStart, S.Server, S.Local }) b.Stamp(8338, k);
        // For isFps60 the absent value is 1, so a player who has no stored choice gets 1 written
        // into the save; the other keys here write 0.
        foreach (var key in new[] { "isAutoSave", "isSmartRecruit", "isEarlyRebirth", "isFps60", "typeRecruitMultiple", "isAmbienceOn",
                     "isEffectOn", "isAnimationOn", "isDamageTextOn", "isHeroTextOn", "modeGraphic" })
            b.SettingsInt(8338, key, key == "isFps60" ? 1 : 0);
        b.Stamp(8352, S.PowerUpDaily);
        b.Play(8353, P.CountDailyPowerUp, 0);
        b.ProgressInt(8354, "CF20180711");
        b.Upgrades(8355, U.Invasion, U.AnusPenetration, U.AnusInvasion);
        b.SettingsInt(8355, "isBackgroundOn");
        b.Upgrades(8355, U.CoinAnusPenetration, U.MedalAnusGold);
        b.Product(8361, O.Prayer);
        for (int i = 310; i <= 329; i++) b.ItemEntry(8362, i, guarded: true);
        b.Upgrades(8462, U.LuckChanceCoin, U.LuckChanceMedal, U.LuckTimesEssence);
        for (int a = 40; a <= 59; a++) b.Altar(8462, a);
        b.Upgrades(8485, U.LuckChanceGold, U.LuckTimesGold);
        for (int s = 56; s <= 69; s++) b.Inventory(8485, s);
        b.Play(8501, P.HeroStashEssence);
        for (int n = 36; n <= 48; n++) b.Stash(8501, n);
        b.Play(8515, P.Story);
        b.Play(8515, P.StoryMax);
        b.Upgrade(8515, U.EssenceFinalDmg);
        // CountRandomize for heroes 0 and 1 has positions here, 8517 and 8518, and again at 10794
        // and 10795. Both restore through the same setter.
        for (int r = 0; r <= 1; r++) b.RandomValue(8518, r, H.CountRandomize);
        for (int r = 0; r <= 1; r++) b.RandomHeroItems(8518, r);
        // Hero 2 has its record first, 8531 to 8549, and its items after it, 8550 to 8555; hero 3
        // further on has the items first.
        b.RandomHeroRecord(8532, 2);
        b.RandomHeroItems(8532, 2);
        // Goes hero by hero, so PreviosSkill number k of hero r is at 8556 + 5r + k: hero 1's
        // PreviosSkill2 is at 8563.
        for (int r = 0; r <= 2; r++)
            foreach (var m in new[] { H.PreviosSkill0, H.PreviosSkill1, H.PreviosSkill2, H.PreviosSkill3, H.PreviosSkill4 }) b.RandomValue(8532, r, m);
        // Confirms the 1354 positions added since 7217, and gives step 10 to the altar slot that
        // comes next.
        b.At(8571).Label(10);
        for (int a = 60; a <= 69; a++) b.Altar(8572, a);
        // A null text is stored as an empty setting.
        b.Text(8582, "settings text CouponUserIDKey", s => s.Settings.GetString("CouponUserIDKey", ""), (s, e) => s.Settings.SetString("CouponUserIDKey", e.AsText ?? ""));
        for (int i = 330; i <= 349; i++) b.ItemEntry(8583, i, guarded: true);
        for (int n = 49; n <= 63; n++) b.Stash(8683, n);
        b.Upgrades(8698, U.CoinFinalDmgSlot, U.MedalFinalDmgLeader, U.EssenceFinalDmgSlot, U.EssenceFinalDmgLeader);
        b.ProgressInt(8702, "marketDarkBath");
        b.Reserved(1);
        b.ProgressInt(8702, "marketDarkGlory");
        b.Play(8702, P.MorrikPiece);
        b.Upgrades(8702, U.PieceChance, U.PieceDmgUp, U.PieceFinalDmgLeader, U.PiecePowerUp, U.PieceLastHit, U.PieceDestroyer2,
            U.PieceAmplifyChaos, U.PieceRecruitCount, U.PieceTerror, U.PiecePenetration, U.PiecePrecision, U.PieceFame, U.PieceAbsorb,
            U.PieceAmplifyP, U.PieceAmplifyM, U.PieceAmplifyC, U.PieceOrbDrop, U.PieceRebirthStage, U.PieceOrbDropMorrik,
            U.PieceAnusPenetration, U.PieceAnusDestroyer, U.CoinAnusDestroyer2);
        b.Upgrade(8728, U.EssenceAmplifyChaos);
        b.Upgrades(8729, U.MedalFame, U.EssenceFame);
        b.Product(8731, O.Illusionist);
        b.Upgrades(8732, U.MedalAltar, U.MedalDmgUpAdd);
        b.Reserved(4);
        b.ProgressInt(8738, "190913mistake");
        for (int h = 350; h <= 399; h++) b.FullHeroEntry(8738, h, guarded: true);
        b.Upgrade(9639, U.EssenceRecruitCount);
        for (int n = 64; n <= 95; n++) b.Stash(9640, n);
        for (int a = 70; a <= 99; a++) b.Altar(9640, a);
        for (int s = 70; s <= 99; s++) b.Inventory(9640, s);
        b.Play(9732, P.TrainingLevel0);
        b.ProgressInt(9732, "191006mistake");
        b.ProgressInt(9734, "hasCorrectedIndexHero1");
        b.HeroSlot(9734, 22);
        b.RandomValue(9734, 2, H.CountRandomize);
        for (int i = 350; i <= 399; i++) b.ItemEntry(9737, i, guarded: true);
        // Each item takes a pair, a 0 and then its count, so item i has its count at 9987 + 2i:
        // item 0 at 9987, item 399 at 10785. The batch opens with the reserved position 9986,
        // hence a needs of 9987.
        for (int i = 0; i <= 399; i++)
        {
            b.Reserved(1);
            b.ItemCount(9987, i);
        }
        b.ProgressInt(9987, "191105ItemCount");
        b.Reserved(1);
        b.ProgressInt(10788, "marketSoulBath");
        b.Reserved(1);
        b.ProgressInt(10788, "marketSoulGlory");
        b.Reserved(1);
        // Adds the same written-only slot that PlayWritten would; a load leaves MorrikSoul alone.
        b.Int(-1, "play value MorrikSoul", s => s.Play.GetDataPlay(P.MorrikSoul), null);
        b.ProgressInt(10794, "191126PieceMorrik");
        for (int r = 0; r <= 2; r++) b.RandomValue(10794, r, H.CountRandomize);
        b.ProgressInt(10798, "191202mistake");
        b.Reserved(1);
        for (int r = 0; r <= 2; r++) b.RandomValue(10798, r, H.CountMorrik);
        b.ProgressInt(10798, "191203PieceMorrik");
        // One position per hero, with hero h at 10803 + h. Heroes 400 to 499 have this value
        // inside their HeroRecord.
        for (int h = 0; h <= 399; h++) b.Creature(10798, h, C.CountMorrik, guarded: true);
        b.ProgressInt(11204, "191208DmgTest");
        b.Product(11205, O.Goddess);
        b.Stamp(11205, S.GoddessDaily);
        b.ProgressInt(11207, "200122mistake");
        b.Upgrades(11208, U.CoinAddDmg, U.CoinInvaderHp, U.CoinAnusMaxHp);
        b.Upgrade(11211, U.GoldAnusPrecision);
        foreach (var d in new[] { P.DestroyerModel, P.DestroyerOption0, P.DestroyerOption1, P.DestroyerOption2, P.DestroyerClickModel,
                     P.DestroyerClickOption0, P.DestroyerClickOption1, P.DestroyerClickOption2 })
            b.Play(11211, d);
        b.Product(11220, O.Gold);
        // Restores the names that the records of heroes 0 to 2 only write.
        for (int r = 0; r <= 2; r++) b.RandomName(11221, r);
        b.ProgressInt(11224, "200531randomHero0");
        b.Upgrades(11225, U.GoldAnusFinalDmg, U.GoldAnusGold, U.GoldAnus1, U.GoldAnus2, U.GoldAnus3, U.GoldAnus4, U.GoldAnus5);
        b.Play(11232, P.MorrikOrb);
        b.SettingsInt(11232, "typeFonts");
        // The screen saver is on until the player turns it off: a save of a player who never touched it
        // writes it on, so a load does not turn it off.
        b.SettingsInt(11232, "isScreenSaver", ManagerMisc.ScreenSaverDefault);
        for (int k = 0; k <= 29; k++) b.Orb(11232, k);
        b.ProgressInt(11265, "hasCorrectedIndexHero2");
        // Hero 3 fills 11265 to 11296 with this call and the next four. Its name is restored only
        // later, by the RandomName call in Last.
        b.RandomHeroItems(11265, 3);
        b.RandomHeroRecord(11265, 3);
        b.RandomValue(11265, 3, H.CountMorrik);
        b.RandomValue(11265, 3, H.CountRandomize);
        foreach (var m in new[] { H.PreviosSkill0, H.PreviosSkill1, H.PreviosSkill2, H.PreviosSkill3, H.PreviosSkill4 }) b.RandomValue(11265, 3, m);
        foreach (var o in new[] { O.SlotRed, O.SlotRandom, O.Orb }) b.Product(11265, o);
        b.HeroSlot(11265, 23);
        b.HeroSlot(11265, 24);
        b.Stamp(11303, S.WolfDaily);
        // Position 11303, the last one here. Its batch continues in Last, whose first calls
        // therefore also carry a needs of 11304 although they start at 11304.
        b.Stamp(11304, S.CommanderRecruit);
    }

    // ---- positions 11304 to 21692 --------------------------------------------------------------

    private static void Last(Builder b)
    {
        // Checks the positions added since 8571. It is the last check in the listing, so changes
        // below have to be counted by hand against the needs numbers.
        b.At(11304);
        foreach (var i in new[] { I.TotalExp, I.RecruitPoint, I.RecruitPointAd, I.RecruitPointCoin, I.RecruitPointEssence, I.TotalRecruit,
                     I.TotalRecruitAd, I.TotalRecruitCoin, I.TotalRecruitEssence })
            b.CommanderInfo(11304, i);
        for (int p = 0; p <= 19; p++) b.CommanderPosition(11304, p);
        // The run has to fill 11333 to 14532, because the next batch needs 14534. That is 3200
        // positions, 32 for each of 100 commanders, so DataCommander must yield 33 values with
        // Morrik as the one skipped.
        for (int c = 0; c <= 99; c++) b.CommanderRecord(11304, c);
        foreach (var i in new[] { I.Position1, I.Position2, I.Position3, I.Position4, I.Position5, I.Position6, I.Position7, I.Position8, I.Position9 })
            b.CommanderInfo(14534, i);
        b.Upgrades(14543, U.Piece21, U.Piece22, U.Piece23, U.Piece24, U.Piece25, U.Piece26, U.Piece27);
        // Carries on from orb 29 at position 11263; orb 30 is at 14549.
        for (int t = 30; t <= 49; t++) b.Orb(14550, t);
        foreach (var d in new[] { P.MorrikToken, P.MorrikNext, P.MorrikFinal }) b.Play(14550, d);
        b.Reserved(20);
        b.Stamp(14550, S.LionDaily);
        b.Product(14594, O.Automata);
        // Options 0 and 1 are written as 1 when nothing is stored, options 2 to 5 as 0.
        for (int k = 0; k <= 5; k++) b.SettingsInt(14594, "automataOption" + k, k <= 1 ? 1 : 0);
        b.SettingsInt(14594, "automataEquipType");
        b.RandomName(14594, 3);
        foreach (var d in new[] { P.DestroyerSpaceAble, P.DestroyerSpaceLevel, P.DestroyerSpaceOption0, P.DestroyerSpaceOption1, P.DestroyerSpaceOption2 })
            b.Play(14594, d);
        b.PlayLong(14594, Enums.DataPlayLong.DestroyerSpaceHp);
        foreach (var d in new[] { P.TrainingLevel1, P.TrainingLevel2, P.TrainingLevel3, P.TrainingLevel4 }) b.Play(14609, d);
        // Level is the outer loop and types count from 1, so type t at level l is at 14612 + 5l +
        // t - 1: type 3 at level 2 is at 14624.
        for (int l = 0; l <= 19; l++)
            for (int t = 1; t <= 5; t++) b.JewelAmount(14613, t, l);
        b.Reserved(5);
        for (int h = 0; h <= 499; h++) b.JewelMerc(14613, h, false);
        for (int r = 0; r <= 5; r++) b.JewelMerc(14613, r, true);
        b.Upgrades(14613, U.CJewelDropRuby, U.CJewelDropSapphire, U.CJewelDropAmethyst, U.EJewelDropAll);
        // Seven positions per item, 15227 to 15926. Entry and count stand together here, while
        // items 0 to 399 have their counts from 9987 on.
        for (int i = 400; i <= 499; i++) b.ItemRecord(14613, i);
        b.SettingsInt(14613, "automataRebirthStage");
        // Part p of slot s is at 15928 + 8s + p for the inventory and four further on for the
        // stash: slot 2, stash part 1 is at 15949.
        for (int s = 0; s <= 31; s++) b.ArtifactPairSet(15929, s);
        for (int p = 0; p <= 3; p++) b.ArtifactCounts(15929, p);
        for (int h = 0; h <= 399; h++) b.ArtifactSet(15929, h, false, guarded: true);
        for (int r = 0; r <= 5; r++) b.ArtifactSet(15929, r, true, guarded: false);
        // Heroes 4 and 5 use the block form, 32 positions each, so they need no separate
        // RandomName call.
        b.RandomHeroBlock(15929, 4);
        b.RandomHeroBlock(15929, 5);
        b.Upgrades(15929, U.CArtifact, U.C42, U.C43, U.C44, U.C45, U.C46, U.C47, U.C48, U.M28, U.M29, U.M30, U.M31, U.M32, U.M33, U.M34,
            U.E30, U.E31, U.E32, U.E33);
        b.Reserved(1);
        b.Upgrades(15929, U.P28, U.P29, U.P30, U.P31, U.P32, U.P33, U.P34);
        // These 400 positions, 17911 to 18310, come well before the same heroes' records, which
        // begin at 19260.
        for (int h = 400; h <= 499; h++) b.ArtifactSet(15929, h, false, guarded: false);
        foreach (var o in new[] { O.n2Premium1, O.n2Premium2, O.n2Premium3, O.n2Premium4, O.n2Pack1, O.n2Pack2, O.n2Pack3, O.n2Pack4,
                     O.MedalBox1, O.MedalBox2, O.MedalBox3, O.MedalBox4, O.EssenceBox1, O.EssenceBox2, O.EssenceBox3, O.EssenceBox4,
                     O.PieceBox1, O.PieceBox2, O.PieceBox3, O.PieceBox4 })
            b.Product(18312, o);
        // Slots 32 to 44 continue the run that began at 15928, again with eight positions each.
        for (int s = 32; s <= 44; s++) b.ArtifactPairSet(18312, s);
        for (int n = 25; n <= 28; n++) b.HeroSlot(18436, n);
        b.ProgressInt(18436, "hasCorrectedIndexHero3");
        b.SettingsInt(18436, "automataActivated");
        b.SettingsInt(18442, "automataArtifactType");
        // Writes the constant 18442, which is also the position it stands at; on load it is passed
        // over. If calls before it were added or dropped, the two numbers would no longer agree.
        b.Int(-1, "layout mark", _ => 18442, null);
        b.Upgrade(18444, U.E34);
        b.Play(18445, P.IndexPoolRecruited);
        for (int n = 1; n <= 13; n++) b.Recruited(18445, n);
        // The two counts alternate hero by hero: hero h has CountSoul at 18458 + 2h and
        // CountAkashic right after it, up to 19257.
        for (int h = 0; h <= 399; h++)
        {
            b.Creature(18445, h, C.CountSoul, guarded: true);
            b.Creature(18445, h, C.CountAkashic, guarded: true);
        }
        b.SettingsInt(19259, "RecruitTargetRank");
        b.Reserved(1);
        // One hundred records of 21 positions, 19260 to 21359.
        for (int h = 400; h <= 499; h++) b.HeroRecord(19261, h);
        b.Reserved(1);
        // Marked raw so that quotes and backslashes in the record survive. CanRead goes along as
        // the check on the incoming text.
        b.Text(21361, "research record", s => s.Research.SaveToString(), (s, e) =>
        {
            // Loading comes first because SaveToPrefs stores what the research store holds at that
            // moment; the other way round, the state from before the load would be kept.
            s.Research.LoadFromString(e.AsText ?? "");
            s.Research.SaveToPrefs();
        }, raw: true, reads: (_, text) => DataResearch.CanRead(text));
        // Position 21362, treated like the research record. Both carry 21361 because their batch
        // opens with the reserved position 21360.
        b.Text(21361, "in-app record", s => s.InApp.SaveToString(), (s, e) =>
        {
            s.InApp.LoadFromString(e.AsText ?? "");
            s.InApp.SaveToPrefs();
        }, raw: true, reads: (_, text) => DataInApp.CanRead(text));
        // Carries on from stash 95 at position 9670; these 144 fill 21363 to 21506.
        for (int n = 96; n <= 239; n++) b.Stash(21364, n);
        b.Play(21508, P.HeroStashPiece);
        // The altar covers all 45 slots in one run of four parts each, 21508 to 21687, unlike the
        // inventory and stash, which are split at slot 32.
        for (int s = 0; s <= 44; s++) b.ArtifactSet(21509, s, ArtifactSaveType.Altar);
        for (int p = 0; p <= 3; p++) b.ArtifactOpened(21509, p, ArtifactSaveType.Altar);
        // Position 21692, so an array must hold 21,693 values to reach it.
        b.Play(21693, P.CountOverClearedPower);
    }
}
