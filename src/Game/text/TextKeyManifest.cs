namespace IdleBattle;

/// <summary>
/// Every text key the game looks up in the strings table: the literal keys, the key families built as
/// prefix + number or name, the families that cover every row of a table, the texts that are formatted
/// with a given number of arguments and the texts that start a format string (which must hold no brace).
/// The data-pack builder compiles this file in and fails the build when a key is missing, so the code and
/// the data cannot drift apart. Keep it free of other game types. Add the keys of a new feature here.
/// </summary>
#if DATAPACK_TOOLS
internal static class TextKeyManifest
#else
public static class TextKeyManifest
#endif
{
    /// <summary>Tables whose every row has a text of a family.</summary>
    public enum Rows { Heroes, RankSHeroes, Skills, Stages, Enemies, Bosses, Items, Artifacts, Commanders, Specialties }

    /// <summary>Keys built as prefix + each suffix.</summary>
    public sealed record KeyFamily(string Prefix, IReadOnlyList<string> Suffixes)
    {
        public IEnumerable<string> Keys => Suffixes.Select(s => Prefix + s);
    }

    /// <summary>Keys built as prefix + the position of every row of a table.</summary>
    public sealed record RowFamily(string Prefix, Rows Rows);

    /// <summary>A text formatted with this many arguments ({0} … {Arguments − 1}).</summary>
    public sealed record FormattedKey(string Key, int Arguments);

    private static string[] Range(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    private static IEnumerable<string> Prefixed(string prefix, params string[] suffixes) => suffixes.Select(s => prefix + s);

    /// <summary>Research ids: coin, medal, essence and piece trees, 12 each ("medalAmplifyPhyiscal" is spelled so).</summary>
    public static readonly string[] ResearchIds =
    {
        "coinDmg", "coinDmgPhysical", "coinDmgMagic", "coinDmgChaos", "coinDmgAdd", "coinCooldownPhysical",
        "coinCooldownMagic", "coinCooldownChaos", "coinClick", "coinOrb", "coinArtifact", "coinAmplifyDmg",
        "medalBashTimes", "medalAmplifyPhyiscal", "medalAmplifyMagic", "medalAmplifyChaos", "medalAmplifyClick",
        "medalHolyDmg", "medalPiece", "medalDeadlyTimes", "medalBaseDmgPhysical", "medalBaseDmgMagic",
        "medalBaseDmgChaos", "medalAmplifyDmgClick",
        "essenceMultiplyDmgAdd", "essencePenetration", "essencePrecision", "essenceInvasion", "essenceTerror",
        "essenceAbsorb", "essenceWeaker", "essenceSlower", "essenceRebirth", "essenceShield", "essenceBaseDmg",
        "essenceAmplifyDmg",
        "pieceCooldown", "pieceLuckTimes", "pieceDoubleDmg", "pieceJewel", "pieceJewelRuby", "pieceJewelTopaz",
        "pieceJewelSapphire", "pieceJewelEmerald", "pieceJewelAmethyst", "pieceClick2Dmg", "pieceAmplifyDmgClick",
        "pieceClickAutoDmg",
    };

    /// <summary>Lore member names, by lore id 0 … 45.</summary>
    public static readonly string[] LoreNames =
    {
        "GenderDmgAdd", "RaceDeadlyTimes", "LocationDmgAdd", "ReligionDmgHoly", "RaceDmg", "LocationDmgClick",
        "IndividualityDmg", "HouseDmgClick", "ReligionAmplifyHoly", "RaceAmplifyDmgAdd", "GenderDmgBase",
        "RaceDmgBase", "HouseDmgBase", "LocationClick2Dmg", "RaceDoubleDmg", "IndividualtyDmgBase", "RaceCooldown",
        "LocationDeadlyTimes", "HouseBashTimes", "LocationBashTimes", "GenderLuckTimes", "IndividualityLuckTimes",
        "RaceDeadlyChance", "GenderAmplifyDmg", "RaceAmplifyDmgClick", "LocationAmplifyDmg", "ReligionAmplifyDmgClick",
        "NoneCriticalChance", "NoneCriticalTimes", "NoneSoulChance", "NoneSoulTimes", "NoneAmplifyPhysical",
        "NoneAmplifyMagic", "NoneAmplifyChaos", "NonePenetration", "NonePrecision", "NoneAbsorb", "ReligionTerror",
        "NoneWeaker", "NoneSlower", "NoneShield", "NoneRebirth", "NoneClickAutoDmg", "RaceBashChance",
        "HouseBashChance", "IndividualityBashTimes",
    };

    /// <summary>Why a save failed, by the preference file's failure kind (all but an unreadable file, which has its own text).</summary>
    public static readonly string[] StorageReasons = { "ReadOnly", "FolderNotWritable", "DiskFull", "InUse", "Other" };

    /// <summary>Heroes whose support skill has a text of its own ("sec78_" + hero).</summary>
    public static readonly int[] SupportTextHeroes = { 0, 2, 52, 82, 96, 108, 147, 153, 154, 180, 252, 302 };

    /// <summary>Story dialogs: first-time and repeated.</summary>
    public static readonly int[] StoryNumbers =
    {
        3, 5, 6, 8, 9, 12, 16, 17, 19, 21, 23, 26, 36, 42, 46, 61, 66, 100, 101,
        50, 51, 75, 76, 106, 125, 126, 150, 151, 175, 176, 200, 201, 220, 221, 240, 241, 250, 251, 265, 266,
        275, 276, 325, 326, 340, 341,
    };

    /// <summary>The word family the texts use in both spellings ("WordSet", "wordMerc").</summary>
    public static readonly string[] WordStems =
    {
        "Deadly", "Damage", "Amount", "Slot", "Click", "Set", "Purchase", "Purchased", "Artifact", "Protector",
        "Assignment", "Retrieve", "NotEnoughToken", "TokenTotal", "Gold", "LastHit", "Recover", "Rebirth", "Merc",
        "OwnedItem", "Equipped", "Info", "Record", "Unequip", "FirstAttack", "DoubleAttack", "Soulburn", "Clickburn",
        "StackTimes", "Block", "Converging", "Bless", "Curse", "AmplifyDmg", "AmplifyDmgClick", "MinLevel",
        "FinalLevel", "DmgTotal", "OpenCondition", "OpenPrice", "AllType",
    };

    /// <summary>Keys looked up by name.</summary>
    public static readonly IReadOnlyList<string> Literals = new[]
    {
        "DialogAnswerYes", "DialogAnswerNo", "DialogAnswerOk", "AnswerCancel", "QesAskAgain", "DialogMixOrb",
        "PlayNotEnoughCoin", "PlayNotEnoughMedal", "PlayNotEnoughFame", "PlayNotEnoughEssence", "PlayNotEnoughPiece",
    }
    .Concat(Prefixed("Enum", "P", "M", "Mix", "Chaos", "Holy", "Pure", "Trinity", "Day", "Hour", "Min", "Sec", "Times"))
    .Concat(WordStems.Select(s => "Word" + s)).Concat(WordStems.Select(s => "word" + s))
    .Concat(Prefixed("Misc", "None", "Coin", "Medal", "Essence", "Piece", "Token", "Orb", "Fame", "Effect", "Next", "Now",
        "Growth", "ClickDmg", "LastHitPlus", "RecruitPlus", "AltarSlot", "Destroyer", "Training", "Level100", "LevelMax",
        "LevelMaxNot", "LevelMaxCant"))
    .Concat(Prefixed("Opening", "LastTime", "Load0a", "Load1", "Load4", "Load5", "Start0", "Start2", "Start5", "Start6",
        "Quit", "Logout", "UiFBload", "UiFBlogout"))
    .Concat(new[] { "PlaySaving", "PlaySaveComplete", "PlaySaveFailed", "PlayQuit", "PlaySaveloopA1", "PlaySaveloopA2", "PlaySaveloopFB" })
    .Concat(new[] { "AdPlaceholderTitle", "AdCountdown", "AdSkip", "LeaderboardTitle", "LeaderboardClose", "LeaderboardNone" })
    .Concat(Prefixed("Leaderboard", "Stage", "Rebirth", "DpsT", "DmgC", "DpsP", "DpsM", "DpsChaos", "DmgTest", "Kills",
        "TotalMercenaries", "TotalDemiGods", "Invader", "InvaderClick"))
    .Concat(Prefixed("PlayFxText", "Converge0", "Converge1", "Double", "Bash", "Attacked", "Bless", "Curse", "Terror",
        "Evasion", "ForceKill", "2Attack", "Block", "Hannah", "Anubis", "FirstAttack", "DarkKnight", "Kukai", "Absorb"))
    .Concat(Prefixed("PlayUi", "MorrikCoin", "MorrikMedal", "MorrikEssence", "MorrikPiece", "MorrikToken", "GoldClaim",
        "GoldCost", "CostCoin", "Hired", "Randomize", "MaxLevel", "LevelUp", "LastKill", "PowerUp", "DpcClick",
        "CriticalChance", "DamageType", "DpsPhysical", "DpsMagic", "RecruitBtnClose", "RecruitBtnHire", "RecruitFame",
        "RecruitInvitationG", "RecruitRecruitPoint", "BuffBtnWatchAd", "ItemInfoBtnEquip", "ItemInfoBtnAltar", "Forge",
        "TemplePrayer", "TempleTitle", "BlockChain", "Menu", "ConfigHeroDex"))
    .Append("PlayUIDpsChaos")
    .Concat(new[]
    {
        "PlayGoldPurchase0", "PlayGoldPurchase1", "PlayGoldPurchase2", "PlayContainerHero0", "PlayContainerHero1",
        "PlayContainerHero2", "PlayContainerInventory0", "PlayContainerInventory1", "PlayIteminfoSell", "PlayIteminfoOff",
        "ItemCantOpen", "ItemSellAll1",
        "PlayDismiss", "PlayPowerUp", "PlayTransLastHit", "PlayTransPowerUp2", "PlayTransPowerUp3", "PlayUpgrade0",
        "PlayUpgrade1", "PlayRecruitCant0", "PlayPopHeroInputName", "PlayTemple0", "PlayTemple1", "PlayTemple2",
        "PlayTemple3", "PlayDestroyerEnd0", "PlayDestroyerEnd1", "PlayDestroyerStat", "PlayDestroyerLevel",
        "PlayStatusBuffSlower", "PlayStatusBuffWeaker", "PlayStatusSlower", "PlayStatusWeaker", "PlayStatusShield",
        "PlayStatusRebirth", "PlayAwakenRefund",
    })
    .Concat(new[]
    {
        "PlayBecomG3", "PlayMorrik2", "PlayMorrik3", "PlayMorrik4", "PopAwaken", "TransLastHitAd", "PopTransPowerUp",
        "PlayUiTakePowerUp", "PopBuff", "PopBuffPermanent", "PopBuffOriginalStat", "PopDouble", "PopDelay",
    })
    .Concat(Prefixed("Pop", "Awaken", "Damage", "Click", "Cooldown", "Delay", "Double", "Bash", "Luck", "Evasion",
        "Attacked", "ExtraClick", "AutoClick", "SoulClick", "DmgAdd", "DmgBase", "DmgFinal", "ReqLevel", "TemplePray",
        "TempleSword", "TempleSwordT", "TransPowerUp", "TransLastHit", "BecomG", "HeroShelter", "EffectSupporter",
        "FactorSlotRandom", "MercNameChanger", "ShelterMoney", "ShelterToSlot", "ShelterToSupporter", "StashEmpty", "StashX", "PowerUp", "RecruitAd",
        "CommanderRecruitCost", "Ad0", "Ad1", "UpgGold", "UpgCoin", "UpgMedal", "UpgEssence", "UpgPiece", "UpgReq",
        "HireM", "HireCards", "HireCoin", "HireCoinMultiple", "HireRankUp", "BuffOriginalStatText",
        "BuffOriginalStatTextS", "StasticsDemiGod", "StasticsInfo", "StasticsMorrik", "StasticsAwaken"))
    .Concat(Prefixed("PlayUiConfig", "Ambience", "Animation", "AutoSave", "Awaken", "Background", "DamageText", "Effect",
        "FBLogin", "FBSave", "Fansite", "Graphics", "HeroText", "ItemDex", "Mode100", "ModeLeader", "ModeNormal", "Music",
        "Option", "Ranking", "RebirthEarly", "Rotation", "Save", "ScreenSaver", "Sfx", "StoryAlways"))
    .Concat(new[] { "PlayUiDpsAttack", "PlayUiDpsClick", "PlayUIDpsClickAuto", "PlayUIDpsClickExtra", "PlayUIDpsHoly", "PlayUIDpsPure",
        "uiIdleDestroyer0", "uiIdleDestroyer1", "uiIdleDestroyer2" })
    .Concat(new[] { "AutomataDescription", "AutomataTextArtifactSellEnd", "AutomataActivated", "AutomataDeactivated",
        "AutomataTextDestroyer", "AutomataTextDestroyerEnd", "AutomataTextEquipSellEnd", "AutomataTextRebirth", "AutomataTextRebirthEnd",
        "AutomataTitle", "AutomataName", "AutomataBtnOn", "AutomataBtnOff", "AutomataOptionEquipChange", "PlayUiAutomata" })
    .Concat(Prefixed("AutomataOption", "Rebirth", "Destroyer", "Equip", "Auto", "Artifact"))
    .Concat(Prefixed("AutomataOption", "RebirthStory", "DestroyerStory", "EquipStory", "AutoStory", "ArtifactStory"))
    .Concat(Prefixed("InApp", "BuffCBashTimes", "BuffCriticalTimes", "BuffDouble", "BuffHelm", "BuffMaxLevel", "BuffPotion", "BuffRune",
        "BuffStone", "Dwarf", "DwarfAltar", "DwarfGoddess", "DwarfGold", "DwarfIllusionist", "DwarfInventory", "DwarfPrayer",
        "DwarfSlot", "DwarfStash", "MysticAutomata", "MysticOrb", "MysticSlotRandom", "MysticSlotRed"))
    .Concat(Prefixed("InApp", "Purchase", "Buff", "BuffCriticalChance", "BuffCooldown", "BuffGoldStash", "BuffItemDrop", "Coin", "Price"))
    .Concat(Prefixed("Random", "AskModel0", "Summon", "AskRank", "AskSaveSkill", "AskSaveSkillFirst", "AskPreviousSkill",
        "AskSkill", "AskStat", "Class", "Name", "Story", "CostRP", "ModelCostFree", "AskModel1", "AskModel2", "HeroStat",
        "BtnSkill", "BtnStat", "BtnModel", "BtnModelFree", "BtnSaveSkill", "BtnPreviousSkill", "BtnRank"))
    .Concat(Prefixed("Recruit", "CantRank", "CantRankFirst", "ExchangeFame", "CheckChances"))
    .Concat(Prefixed("Item", "SellAsk", "ImbueChange", "RankUp", "EnchantZero", "OptionUp", "OptionSame", "EnchantAsk",
        "OpenAsk4Effect", "OpenAsk5Effect", "ImbueAsk", "EnchantS", "EnchantF"))
    .Concat(Prefixed("PopForge", "Medal", "G", "X"))
    .Concat(Prefixed("PlayUi", "Imbue", "ImbueWarning", "ImbueGold", "ImbueCoin", "ImbueGoldChain", "ImbueCoinChain", "ImbueStop",
        "ImbueMedal", "ImbueChange", "Enchant", "EnchantBtnCoin", "EnchantReset", "ItemUpgradeMedal"))
    .Concat(new[]
    {
        "jewelRuby", "jewelTopaz", "jewelSapphire", "jewelEmerald", "jewelAmethyst", "jeDmg", "jeDmgAll", "jeClick",
        "jeClickAll", "jePotentialDmg", "jePotentialClick", "jewelQCombine", "jewelDropChance", "jewelCombine",
        "jewelCombineMultiple", "jewelBadSlot",
    })
    .Concat(Prefixed("artifact", "", "Weapon", "Helm", "Armor", "Secondary", "Optional", "Negative", "Completed",
        "AltarEffect", "Decomposition", "DecompositionAll", "QDecompositionOne", "QDecompositionAll", "QUnlock",
        "QUnlockAltar", "Deposit", "Withdraw", "Stash", "Inventory", "PendingBox"))
    .Concat(Prefixed("Commander", "CanHire", "NotHired", "RankUpAsk0", "SpecialtyLearn"))
    .Concat(Prefixed("Position", "None", "Cancel", "Deploy", "Dismiss", "Empty", "Info", "Info0", "Info1", "Info2", "Open",
        "Purchase", "Require", "Require1", "Select"))
    .Concat(Prefixed("PopCommander", "Tap0", "Tap1", "Tap2", "Tap3", "Tap4", "Back", "Traits", "Stat0", "Stat1", "Stat2", "Stat3", "Gender",
        "Buff0", "Buff1", "Buff2", "Buff3", "Buff4", "Buff5", "ViewerTap0", "ViewerTap1", "ViewerTap2", "ViewerTap3", "Specialty", "StatToggle", "Learn"))
    .Concat(new[]
    {
        "GoddessDialog", "GoddessName0", "GoddessName1", "GoddessBtn", "GoddessDescription",
        "WolfDialog", "WolfName0", "WolfName1", "WolfBtn", "WolfDescription",
        "LionName", "LionDialog", "LionDescription", "LionBtn", "TempleStageRequire", "ResearchTokenLion", "QesResearch", "QesLion",
        "rnSet0", "rnSet1", "rnSet2", "rnSet3",
    })
    .Concat(Prefixed("Sen", "AmplifyDmg", "AmplifyDmgClick", "AmplifyDmgClickPer", "AmplifyDmgPer", "JewelDropPerToken",
        "TokenAssigned", "TokenRemain", "TotalPurchased"))
    .Concat(Prefixed("Dex", "HeroDemiGod", "HireX2", "Legendary", "Cost", "HireBtn", "ItemNoOwner", "ItemHero",
        "ItemInventory", "ItemAltar", "ItemCount", "Retrieve", "InfoToggle", "OrbRequire", "Bought"))
    .Concat(new[]
    {
        "TrainingChoose", "TrainingName", "DmgTestAverage", "DmgTestClear", "DmgTestClear0", "DestroyerProgress",
        "DestroyerProgress0", "BuffAncient", "BuffFuture", "BuffLevel", "BuffOriginal", "BuffPCoin", "BuffPermanent",
        "BuffStone", "HeroBuffPiece", "MacroCheck0", "MacroCheck1", "WarnFBSaveNone", "WarnFBSavePeriod",
        "uiIdleRebirthing", "DataPlaySave0", "CouponReward", "RebirthOverClearedPower", "RebirthRewardFame",
        "TransLastHitAd", "MercAskUnequipAll",
        "DmgUpAdd", "DmgClickUpAdd",
        "Race", "Gender", "House", "Religion", "Location", "Individuality",
        "SenTypeRace", "SenTypeGender", "SenTypeHouse", "SenTypeReligion", "SenTypeLocation", "SenTypeIndividuality",
        "sec32e", "sec43e", "secVictor", "sec78d", "sep", "uiItemOption",
    })
    // the opening, the play screen's bars and the stand-in popups
    .Concat(new[]
    {
        "OpeningUiLogin", "OpeningUiLogout", "PlayUiConfigFBLogin", "PlayUiUpgrade", "PlayUiRecruit", "PlayUiShop", "PlayUiBuff",
        "PlayUiShelter", "PlayUiTemple", "PlayUiMenu", "PlayUiHired", "PlayUiForge", "PlayUiRecruitBtnClose", "MiscToken", "MiscOrb",
        "PlayStatus0", "DialogName1", "DialogName3",
        "PopCooldown", "PopUpg0", "MiscClickDmg", "MiscGrowth", "PopDamage", "PlayUiLastKill", "PlayUiPowerUp", "PlayUiDamageType",
        "PlayUiConfigItemDex", "PlayUiConfigHeroDex", "DexLegendary", "DexCost", "DexHireBtn",
    })
    // the market, its buff dialogs and the local test store
    .Concat(new[]
    {
        "PlayUiShopSpeech", "PlayUiShopSpeechName", "PlayUiShopTapPremium", "PlayUiShopTapPackage", "PlayUiShopTapMedal",
        "PlayUiShopTapEssence", "shopTapPiece", "shopTapToken", "PlayUiShopTapBuff", "PlayUiShopTapDwarf", "PlayUiShopTapJanus",
        "PlayUiShopTapMystic", "PlayUiShopPurchased", "PlayUiShopBuffRecovery", "PlayUiShopPackageOnlyOne", "PlayUiShopBtnCoupon",
        "PlayUiShopBtnSubmit", "PlayUiShopInput", "ShopBtnBuy", "InAppPurchase", "InAppBuff", "InAppBuffCriticalChance",
        "InAppBuffCooldown", "InAppBuffGoldStash", "InAppBuffItemDrop", "ShopTestStoreTitle", "ShopTestStoreNote",
        "ShopTestStoreConfirm", "ShopTestStoreCancel",
    })
    // the settings popup, the stage chooser and the play-screen helpers
    .Concat(new[]
    {
        "PlayUiConfigFont", "PlayUiStageChoose", "PlayUiStageChooseInput", "PlayUiStageGo", "MiscLevelMaxCant", "MiscRecruitPlus",
        "MiscDestroyer", "MiscTraining", "PlayStatus1", "DialogAnswerOk", "DialogAnswerYes", "DialogAnswerNo", "PlayUiDpsClick",
        "PlayFxTextTerror", "PlayFxTextAbsorb",
    })
    // the recruit screen
    .Concat(new[]
    {
        "PopHire1h", "PopHireHiring", "PopHireComplete", "PopHireInfo", "PlayUiRecruitBtnStop", "PlayUiRecruitBtnRecruitChain",
        "PlayUiRecruitBtnRecruitAd", "PlayUiRecruitSpeechName", "PlayUiRecruitSpeech", "RecruitTargetType", "RecruitTargetRank",
        "RecruitTargetFirstTitle", "RecruitTargetFirst", "RecruitCantTarget", "RecruitAuto", "RecruitChancesBtn", "RecruitExchangeFameBtn",
        "MiscCoin", "PlayUiRecruitBtnHire",
    })
    // the notices of a save file that cannot be read or written
    .Concat(new[] { "StorageUnreadable", "StorageCannotSave", "StorageQuitUnsaved" })
    // the upgrade and buff stone popups
    .Concat(new[]
    {
        "PlayUiBtnUpgrade", "PlayUiBuffTitle", "PlayUiBuffDescription", "PlayUiBuffStone", "PlayUiBuffAdPoint", "PopupBuffOrbEmpty",
        "PopupBuffMixOrb", "PopupBuffMixOrbAd", "PopAd0",
    })
    // the hero popup: its frame, viewer, skill panel and detail panel
    .Concat(new[]
    {
        "PopHeroShelter", "PlayUiMedalPowerUp", "PopTransPowerUp", "PopTransLastHit", "wordUnequip", "PlayUiDismiss", "wordInfo",
        "wordRecord", "PopBecomG", "PopAwaken", "popMorrik", "PopEffectSupporter", "PopFactorSlotRandom", "PlayUiCostCoin",
        "PlayUiGoldCost", "PlayUiRandomize", "PopClick", "PlayUiLevelUp", "PlayUiDpcClick", "PlayUiMaxLevel", "wordMinLevel",
        "jePotentialDmg", "jePotentialClick", "PopMercNameChanger", "PopPowerUp", "wordFinalLevel", "PlayMorrik2", "wordDmgTotal",
        "RandomBtnRank", "RandomBtnStat", "RandomBtnModel", "RandomBtnModelFree", "RandomBtnSkill", "RandomSaveSkill",
        "RandomPreviousSkill", "EnumP", "EnumM", "EnumMix", "EnumChaos", "EnumHoly", "EnumPure", "EnumTrinity", "PopReqLevel",
        "PopDmgAdd", "PopDmgBase", "PopDmgFinal", "wordFirstAttack", "PopBash", "WordDeadly", "PopDouble", "wordDoubleAttack",
        "PopLuck", "PopExtraClick", "wordSoulburn", "wordClickburn", "wordStackTimes", "PopAttacked", "PopEvasion", "wordBlock",
        "wordConverging", "wordBless", "wordCurse", "wordAmplifyDmg", "wordAmplifyDmgClick", "PopAutoClick", "PopSoulClick",
        "EnumTimes", "WordDamage", "EnumSec", "wordOwnedItem", "wordEquipped", "PlayPopHeroInputName", "RandomStory",
    })
    .Distinct(StringComparer.Ordinal)
    .ToArray();

    /// <summary>Keys built as prefix + a number or name from a fixed list.</summary>
    public static readonly IReadOnlyList<KeyFamily> Families = new[]
    {
        new KeyFamily("sec", Range(0, 422)),
        new KeyFamily("sec78_", SupportTextHeroes.Select(h => h.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()),
        new KeyFamily("sep", new[] { "9", "22", "35", "38", "61", "62", "69", "74", "76", "77" }),
        new KeyFamily("anSet", Range(1, 38)),
        new KeyFamily("CommanderRarity", Range(0, 4)),
        new KeyFamily("specialtyEffect", Range(0, 8)),
        new KeyFamily("Position", Range(0, 2)),
        new KeyFamily("ugn", Range(0, 48)), new KeyFamily("ucn", Range(0, 48)),
        new KeyFamily("umn", Range(0, 34)), new KeyFamily("uen", Range(0, 34)), new KeyFamily("upn", Range(0, 34)),
        new KeyFamily("ugs", Range(0, 48)), new KeyFamily("ucs", Range(0, 48)),
        new KeyFamily("ums", Range(0, 34)), new KeyFamily("ues", Range(0, 34)), new KeyFamily("ups", Range(0, 34)),
        new KeyFamily("story", StoryNumbers.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray()),
        new KeyFamily("tutorial", Range(0, 9)),
        new KeyFamily("Race", Range(1, 42)), new KeyFamily("Location", Range(1, 39)),
        new KeyFamily("Individuality", Range(1, 21)), new KeyFamily("House", Range(1, 16)),
        new KeyFamily("Religion", Range(1, 14)), new KeyFamily("Gender", Range(0, 3)),
        new KeyFamily("rN", ResearchIds), new KeyFamily("lN", LoreNames),
        new KeyFamily("LionName", Range(0, 3)), new KeyFamily("DialogName", Range(0, 10)),
        new KeyFamily("PopUpg", Range(0, 6)), new KeyFamily("PlayStatus", Range(0, 22)),
        new KeyFamily("PlayTime", Range(0, 4)), new KeyFamily("PlayRebirth", Range(0, 15)),
        new KeyFamily("PlaySlot", Range(0, 11)), new KeyFamily("PlayBecomG", Range(0, 7)),
        new KeyFamily("PlayMorrik", Range(0, 6)), new KeyFamily("PlayAwaken", Range(0, 2)),
        new KeyFamily("PlayTraining", Range(0, 3)), new KeyFamily("PlayDestroyerStart", Range(0, 3)),
        new KeyFamily("PlayDestroyerName", Range(0, 2)), new KeyFamily("PopForge", Range(0, 6)),
        new KeyFamily("ItemOpenAsk", Range(0, 5)), new KeyFamily("uiItemOption", Range(0, 7)),
        new KeyFamily("TrainingBtn", Range(0, 4)),
        new KeyFamily("MiscEquipBox", new[] { "0", "1", "2", "3", "4", "9", "1s", "2s", "3s", "4s", "9s" }),
        new KeyFamily("MiscInvitation", new[] { "S", "A", "B", "C", "G" }),
        new KeyFamily("PlayUiShopPackageName", Range(0, 3)), new KeyFamily("PlayUiShopMedalName", Range(0, 3)),
        new KeyFamily("PlayUiShopEssenceName", Range(0, 3)), new KeyFamily("PlayUiShopPieceName", Range(0, 3)),
        new KeyFamily("PlayUiShopTokenName", Range(0, 3)), new KeyFamily("inAppBoxBasic", Range(0, 3)),
        new KeyFamily("PlayUiShopDwarfName", Range(0, 7)), new KeyFamily("PlayUiShopDwarfDescription", Range(0, 7)),
        new KeyFamily("PlayUiShopMysticName", Range(0, 1)), new KeyFamily("PlayUiShopMysticDescription", Range(0, 1)),
        new KeyFamily("PlayUiShopBuffName", Range(0, 11)),
        new KeyFamily("StorageReason", StorageReasons),
    };

    /// <summary>Keys that exist for every row of a table.</summary>
    public static readonly IReadOnlyList<RowFamily> RowFamilies = new[]
    {
        new RowFamily("hn", Rows.Heroes), new RowFamily("hc", Rows.Heroes), new RowFamily("hs", Rows.Heroes),
        new RowFamily("hcg", Rows.RankSHeroes),
        new RowFamily("sn", Rows.Skills), new RowFamily("ss", Rows.Skills),
        new RowFamily("fn", Rows.Stages), new RowFamily("mn", Rows.Enemies), new RowFamily("bn", Rows.Bosses),
        new RowFamily("in", Rows.Items), new RowFamily("an", Rows.Artifacts),
        new RowFamily("cn", Rows.Commanders), new RowFamily("cc", Rows.Commanders), new RowFamily("cs", Rows.Commanders),
        new RowFamily("specialtyName", Rows.Specialties), new RowFamily("specialtyStory", Rows.Specialties),
    };

    private static IEnumerable<FormattedKey> Many(int arguments, params string[] keys) => keys.Select(k => new FormattedKey(k, arguments));

    private static IEnumerable<FormattedKey> Numbered(string prefix, int first, int last, int arguments) =>
        Range(first, last).Select(n => new FormattedKey(prefix + n, arguments));

    /// <summary>
    /// Effect types whose text is filled with more than one value; every other "sec" text takes one.
    /// </summary>
    private static readonly (int Type, int Arguments)[] EffectArguments =
    {
        (68, 2), (80, 2), (87, 2), (188, 2), (189, 2), (190, 2), (243, 2), (289, 2), (88, 2), (89, 3), (133, 3),
        (248, 2), (249, 2), (261, 2), (262, 2), (263, 2), (273, 3), (409, 2), (410, 2),
    };

    /// <summary>Texts the code formats, with the number of arguments it passes.</summary>
    public static readonly IReadOnlyList<FormattedKey> Formatted =
        Range(0, 422).Select(n => new FormattedKey("sec" + n,
                EffectArguments.Where(e => e.Type.ToString(System.Globalization.CultureInfo.InvariantCulture) == n).Select(e => e.Arguments).DefaultIfEmpty(1).First()))
        .Concat(SupportTextHeroes.Select(h => new FormattedKey("sec78_" + h, 1)))
        .Concat(Many(1, "SenTypeRace", "SenTypeGender", "SenTypeHouse", "SenTypeReligion", "SenTypeLocation",
            "SenTypeIndividuality", "SenJewelDropPerToken", "SenTokenAssigned", "ResearchTokenLion", "SenAmplifyDmg", "SenAmplifyDmgClick",
            "SenAmplifyDmgPer", "SenAmplifyDmgClickPer", "PlayStatus19", "PlayMorrik1", "QesAskAgain", "HeroBuffPiece", "MiscLevel100",
            "MiscLevelMax", "MiscLevelMaxNot", "PlayGoldPurchase0", "PlayGoldPurchase1", "MacroCheck0", "MacroCheck1",
            "PopUpgReq", "PopAd1", "PopHireM", "RecruitCantRank", "RecruitCantRankFirst", "ItemSellAsk",
            "ItemImbueChange", "ItemRankUp", "ItemEnchantZero", "jewelQCombine", "RandomAskModel0", "AutomataDescription",
            "RebirthRewardFame", "DialogMixOrb", "PlayTemple3", "QesResearch", "QesLion", "PopTemplePray", "TempleStageRequire", "LionDescription", "artifactAltarEffect", "artifactCompleted", "PlayTraining2", "DmgTestClear0", "artifactQDecompositionOne",
            "PlaySlot1", "PlaySlot11", "PlayDismiss", "InAppCoin", "InAppPrice", "PopShelterMoney",
            "sep9", "sep22", "sep35", "sep61", "sep62", "sep69", "sep74"))
        .Concat(Many(1, "jeDmg", "jeDmgAll", "jeClick", "jeClickAll"))
        .Concat(Many(1, "StorageUnreadable", "PositionInfo0", "PositionInfo1", "PositionInfo2"))
        .Concat(Many(2, "StorageCannotSave", "RandomCostRP"))
        .Concat(Many(2, "sec78d", "PlayStatus18", "PlayDestroyerLevel", "BuffLevel", "RebirthOverClearedPower", "PopHireCards", "PlaySlot2", "PlaySlot3",
            "PlaySlot4", "PlaySlot10", "PopStashX", "RandomSummon", "RandomAskRank", "PlayMorrik5",
            "ItemOptionUp", "ItemOptionSame", "PlayContainerInventory0", "PlayContainerInventory1", "artifactOptional",
            "artifactNegative", "CommanderSpecialtyLearn", "CommanderRankUpAsk0", "SenTokenRemain", "SenTotalPurchased", "GoddessDialog",
            "WolfDialog", "LionDialog", "sep38"))
        .Concat(Many(3, "PlayRebirth0", "PlayRebirth13", "PlayRebirth14", "PlayUpgrade1", "PopHireCoin", "PlaySlot5",
            "PlaySlot6", "PlayBecomG0", "PlayBecomG7", "PlayBecomG5", "PlayTransPowerUp3", "ItemOpenAsk4Effect", "ItemOpenAsk5Effect", "ItemEnchantAsk",
            "jewelDropChance", "PlayTraining1", "PlayTraining3", "WolfDescription", "PlayTemple2"))
        .Concat(Many(4, "PlayBecomG2", "PlayBecomG6", "PlayMorrik6", "PlayTransLastHit", "PlayTransPowerUp2",
            "DmgTestClear", "PlayDestroyerEnd0", "PlayDestroyerEnd1", "artifactQUnlock"))
        .Concat(Many(5, "PlaySlot7", "PlaySlot8", "PlaySlot9", "PopHireCoinMultiple", "PlayPowerUp", "PlayAwakenRefund", "RandomAskSaveSkill",
            "GoddessDescription"))
        .Concat(Many(6, "RandomAskPreviousSkill", "artifactQUnlockAltar"))
        .Concat(Many(4, "PlayAwaken1"))
        .Concat(Many(7, "PlayAwaken0", "PlayAwaken2", "PlayDestroyerStart0", "PlayDestroyerStart1",
            "PlayDestroyerStart2", "PlayDestroyerStart3", "PlayDestroyerStat", "RandomAskSkill", "RandomAskStat", "RandomHeroStat"))
        .Concat(Many(8, "PlayTraining0"))
        .Concat(Many(9, "PlayBecomG4", "RecruitExchangeFame"))
        .Concat(Many(5, "PopBuffOriginalStatText"))
        .Concat(Many(10, "PlayBecomG1", "PlayMorrik0", "PopBuffOriginalStatTextS"))
        .Concat(Many(11, "DmgTestAverage"))
        .Concat(Many(12, "DexHireX2"))
        .Concat(Many(14, "PopStasticsDemiGod"))
        .Concat(Many(15, "TrainingChoose", "PopStasticsInfo"))
        .Concat(Many(32, "PopStasticsMorrik"))
        .Concat(Many(34, "PopStasticsAwaken"))
        .Concat(Many(36, "RecruitCheckChances"))
        .Concat(new[] { new FormattedKey("specialtyEffect0", 3), new FormattedKey("specialtyEffect1", 2),
            new FormattedKey("specialtyEffect2", 2), new FormattedKey("specialtyEffect3", 2) })
        .Concat(Numbered("specialtyEffect", 4, 8, 1))
        .ToArray();

    /// <summary>Texts the code puts at the start of a format string of its own: they must hold no brace.</summary>
    public static readonly IReadOnlyList<string> BraceFree = new[]
    {
        "PlayStatus16", "PlayStatus17", "PlayStatus20", "PlayStatus21", "PlayStatus22", "PlayStatusBuffSlower",
        "PlayStatusBuffWeaker", "PlayFxTextTerror", "PlayFxTextAbsorb", "EnumMin", "sep", "sep76", "sep77",
        "BuffFuture", "BuffAncient", "DestroyerProgress",
    };

    /// <summary>Texts the code shows as they stand; their characters must be in the fonts too.</summary>
    public static readonly IReadOnlyList<string> CodeTexts = new[]
    {
        "취소", "메달x1", "메달x10", "정수x1", "정수x10", "14회 모집", "회 모집", "드랍 확률 : ", "추가 클릭 데미지 +", " 획득!!",
        "등급 : ", "곧 업데이트 됩니다!!", "무기", "투구", "방패", "갑옷", "장갑", "부츠", "기타0", "기타1",
        "매 환생 시 골드 지급", "매 환생 시 명성 지급", "페이스북에 로그인 실패.",
        "error", "Boss Stage Clear!!", "Complete", "Click", "Total DPS", "Lv ", "Lvl ", "MAX", "????", "E~C", "E~G",
        "I", "II", "III", "IV", "V", "VI", "1st", "2nd", "3rd", "4th", "5th", "6th", "Physical",
        "▽▼◇◆☆★", " G", " X",
        "Yay!", "[Characters]", "[Icons]", "[UI]", "Special Thanks!", "IdleBattle", "IdleBattle Art Team", "Saved Version : ",
        "Client Version : ", "Total Rebirth : ", "Total LastHit : ", "Total Index : ", "<", ">", "Stage ", "Hell ", "Crazy ",
        "Morrik ", "Void ", "Akashic ", "00:", " / 1", " / 10", "v.", "a ", " (", " + ", ")", "yyyy/MM/dd H:mm", "0123456789,.-:",
        // the opening's notice of a packaged database that cannot be used (built in: the strings table is in that file)
        "게임 데이터 파일이 없습니다:", "게임 데이터 파일이 손상되었습니다:", "게임을 다시 설치하면 해결됩니다.", "종료",
        // the notice of a scene or popup built with a wire left empty
        "게임을 계속할 수 없습니다. 연결되지 않은 항목:",
    };

    /// <summary>Every key that must exist, given how many rows each table has.</summary>
    public static IEnumerable<string> AllKeys(Func<Rows, IEnumerable<int>> rows) =>
        Literals
            .Concat(Families.SelectMany(f => f.Keys))
            .Concat(RowFamilies.SelectMany(f => rows(f.Rows).Select(r => f.Prefix + r.ToString(System.Globalization.CultureInfo.InvariantCulture))))
            .Concat(Formatted.Select(f => f.Key))
            .Concat(BraceFree)
            .Distinct(StringComparer.Ordinal);
}
