/*
 * Holds the names and numbers of needed assets as static tables, grouped by asset kind in Named
 * and by sprite atlas in Sprites. The helpers N, S and Each spell out runs of names from a stem,
 * and the Sprites table joins their results into arrays while the class is initialised. The code
 * here neither opens files nor reports errors; it only supplies lists to compare with. Apart from
 * the research names, which come from TextKeyManifest, the entries are written by hand, so
 * renaming an asset calls for a matching edit here.
 */
namespace IdleBattle.Authoring.DataPack;

/// <summary>Every model number, effect, sound and sprite name the game's code asks for.</summary>
public static class RequiredAssets
{
    /// <summary>Model numbers named by the code: companions, fallback, training dummy, invaders.</summary>
    public static readonly int[] Models = { 0, 76, 189, 328, 337, 443, 446 };

    /// <summary>
    /// Both ends are included, which is why the count is last - first + 1: N("ruby", 0, 19) asks
    /// Range for 20 numbers and gives ruby0 to ruby19. Numbers are not padded with zeros, so the
    /// second name is ruby1 and not ruby01. A last one below first gives no names, and anything
    /// lower makes Range throw. The sequence is lazy and is built when the table calls ToArray.
    /// </summary>
    private static IEnumerable<string> N(string stem, int first, int last) => Enumerable.Range(first, last - first + 1).Select(i => stem + i);
    /// <summary>
    /// Returns its argument array as a plain sequence, so that names without a shared pattern can
    /// start or join a Concat chain beside N and Each. The names and their order stay as written,
    /// and nothing is copied until ToArray.
    /// </summary>
    private static IEnumerable<string> S(params string[] names) => names;
    /// <summary>
    /// Puts the stem before each suffix, in the order given: Each("deco", "Sword", "Wand") gives
    /// decoSword and decoWand. An empty suffix yields the bare stem, which is how the backItem and
    /// btnLion runs include the name without an ending.
    /// </summary>
    private static IEnumerable<string> Each(string stem, params string[] suffixes) => suffixes.Select(s => stem + s);

    /// <summary>
    /// A name is only meaningful together with its group: AttackSword is listed under both
    /// effects.attack and sounds, and Boss under both effects.loops and music. The groups do not
    /// mirror each other either. AttackChaos is an effect with no sound entry, while
    /// AttackSwordAnother is a sound with no effect entry, so adding a name to one group does not
    /// imply the other. Comparing names alone, without the group, would mix up different assets.
    /// </summary>
    public static readonly (string Group, string[] Names)[] Named =
    {
        ("effects.click", new[] { "Click", "Click2", "Click3", "Click4", "ClickCritical", "ClickCritical2", "ClickCritical3",
            "ClickCritical4", "ClickSoul", "ClickSoulCritical", "ClickSoulAuto", "ClickSoulCriticalAuto", "ClickSoulExtra",
            "ClickSoulCriticalExtra" }),
        ("effects.attack", new[] { "AttackSword", "AttackDagger", "AttackPunch", "AttackBite", "AttackFire", "AttackIce",
            "AttackDark", "AttackLight", "AttackWater", "AttackThunder", "AttackLeaves", "AttackPoison", "AttackBash",
            "AttackGunShot", "AttackChaos", "AttackThunderLarge", "AttackLightAnother", "AttackFlame", "AttackFlamePurple",
            "AttackSwordGreen", "AttackSwordRed", "AttackSwordPurple", "AttackSmash", "AttackLightOrange", "AttackBloodStar",
            "AttackChaosLarge", "AttackBloodPoison", "AttackFlameChaos", "AttackThunderChaos", "AttackThunderBlue",
            "AttackBlueStar", "AttackMagicHigh", "AttackBlood", "AttackStone", "AttackStone2", "AttackLightYellow" }),
        ("effects.oneShot", new[] { "DropGold", "EnemyGuard", "EnemyBlock", "EnemyRecovery", "EnemyRebirth", "EnemyAbsorb",
            "EnemySpawn", "EnemyDeath", "HeroSpawn", "LevelUp", "SkillLearn", "Upgrade", "Firework", "BossAppear",
            "JewelCombine", "ArtifactDecomposition" }),
        ("effects.ambience", new[] { "EmberTitle", "EmberLight", "FireRain", "Fog", "Rain", "RainStorm", "Snow", "SnowStorm",
            "LeavesGreen", "LeavesBrown", "Bubbles" }),
        ("effects.loops", new[] { "Boss", "Hire", "Bat", "Aura1", "Aura2", "Poison", "SecretPlace", "MagicRing", "FairyDust",
            "FireFly", "G" }),
        ("effects.magicCircle", new[] { "MagicCircle" }),
        ("music", new[] { "Stage0", "Stage1", "Stage2", "Stage3", "Title", "Boss", "Victory" }),
        ("sounds", new[] { "AttackSword", "AttackDagger", "AttackPunch", "AttackBite", "AttackFire", "AttackIce", "AttackDark",
            "AttackLight", "AttackWater", "AttackThunder", "AttackLeaves", "AttackPoison", "AttackBash", "AttackGunShot",
            "AttackThunderLarge", "AttackLightAnother", "AttackFlame", "AttackSwordAnother", "AttackStone", "AttackStone2",
            "EnemyGuard", "EnemyRecovery", "EnemySpawn", "EnemyDeath", "HeroSpawn", "HeroLevelUp", "SkillLearn", "Click",
            "ClickCritical", "DropGold", "Upgrade", "Firework", "BossAppear", "JewelCombine", "ArtifactDecomposition",
            "BtnPress", "BtnUp", "Config", "HeroSlotUp", "HeroSlotDown", "Stash", "Whoosh", "Impact0", "Impact1", "Popup",
            "TweenTitle", "JewelDrop", "JewelClick", "InventoryClick" }),
        ("fonts", new[] { "Numbers", "NotoSans" }),
    };

    /// <summary>
    /// Products of names are built with SelectMany. The three bases btnLion, btnStag and btnDragon
    /// with five endings give 15 names; the twelve bases from decoPortion on give 24, each plain
    /// and with Gray; the six package stems with 0 to 3 give 24, from basic0 to token3. Gaps in a
    /// run are deliberate entries: box0 to box4 come from N and box9 is appended, so box5 to box8
    /// are not asked for. The research atlas uses TextKeyManifest.ResearchIds itself, so an id
    /// added there becomes a sprite name here.
    /// </summary>
    public static readonly (string Atlas, string[] Names)[] Sprites =
    {
        ("jewels0", N("ruby", 0, 19).Concat(N("topaz", 0, 19)).Concat(N("amethyst", 0, 19)).ToArray()),
        ("jewels1", N("sapphire", 0, 19).Concat(N("emerald", 0, 19)).ToArray()),
        ("ui", S("itemBack", "itemBackG", "itemBackH", "itemBackO", "nothing")
            .Concat(Each("backItem", "E", "D", "C", "B", "A", "S", "G", "X", "H", "O", "")).Concat(N("itemOption", 0, 7))
            .Concat(N("artifactBack", 0, 6)).Concat(S("artifactBackBlack", "artifactBackWeapon", "artifactBackHelm",
                "artifactBackArmor", "artifactBackSecondary", "lock"))
            .Concat(S("iconDustRed", "iconDustBlue", "iconDustEmerald", "iconDustTopaz", "pBarLargeRed", "pBarLargeBlue",
                "pBarLargeGreen", "pBarLargeGold", "pBarLargeCoin"))
            .Concat(Each("frameSkill", "Orange", "Purple", "Green", "Blue", "Gray"))
            .Concat(S("btn", "btnRed", "btnGreen", "btnYellow", "btnPurple", "btnBlack", "btnPiece", "btnPink", "btnBlue",
                "btnWhite", "btnGray", "btnOrange", "btnCyan", "btnGreenDark", "btnRedOn", "btnPurpleOn", "btnYellowOn",
                "btnTapOn", "btnTapOff", "btnMorrik"))
            .Concat(S("btnAwakenBefore", "btnAwaken", "btnGBefore", "btnG"))
            .Concat(new[] { "btnLion", "btnStag", "btnDragon" }.SelectMany(b => Each(b, "", "OverlayBlue", "OverlayGreen", "OverlayPurple", "OverlayRed")))
            .Concat(Each("deco", "Sword", "Wand", "Mix", "Chaos", "Pure", "Holy", "Trinity"))
            .Concat(Each("decoDpsTotal", "E", "D", "C", "B", "A", "S", "G", "X", "H"))
            .Concat(S("decoDpsAttack", "decoClickDps", "decoClickAuto", "decoClickExtra", "decoHand", "decoStore", "decoXH",
                "decoKey", "decoKeyRed", "decoSkullEye", "decoSkullEyeRed", "decoSkullEyePurple", "decoSkullEyeGreen",
                "decoSkullEyeBlue", "decoEffectPurple", "decoEffectRed", "decoGold", "decoMorrikCoin", "decoMorrikMedal",
                "decoMorrikEssence", "decoMorrikPiece", "decoMorrikToken", "MorrikOrbSmall"))
            .Concat(S("iconSlotLeader", "iconSlotRandom", "slotHero", "supporterSlot", "radioBack", "selector1", "forgeHammer", "forgeGlow"))
            .Concat(Each("invitation", "S", "A", "B", "C", "G")).Concat(N("box", 0, 4)).Append("box9")
            .Concat(Each("buff", "Dps", "Click", "Cooldown", "CriticalChance", "Gold", "MaxHp"))
            .Concat(Each("buffPermanet", "Fame", "Gold", "Dps", "Click", "Card", "Teeth", "Wing", "MaxLevel", "Sting", "Item",
                "Stash", "Cooldown"))
            .Concat(S("destroyer", "roboClick", "invaderSpace"))
            .Concat(new[] { "decoPortion", "decoRune", "decoMorrikStone", "decoPermanentClick", "iconPermanentSting",
                "iconPermanentItem", "iconPermanentStash", "iconPermanentCooldown", "iconPermanentCards", "iconPermanentTeeth",
                "iconPermanentWing", "iconPermanentMaxLevel" }.SelectMany(b => new[] { b, b + "Gray" }))
            .Concat(Each("cardBack", "Gray", "Green", "Blue", "Yellow", "Red", "Purple", "Orange", "X", "H", "O"))
            .Concat(N("iconRarity", 0, 4)).Append("bug")
            .Concat(Each("background", "E", "D", "C", "B", "A", "S", "G", "X", "H"))
            .Concat(Each("frameJewel", "Green", "Blue", "Yellow", "Red", "Purple", "Orange", "Black", "Pink"))
            .Concat(S("frame0", "frame1", "goddessJewel", "goddessJewelOn", "goddessJewelRed", "goddessJewelRedOn",
                "swordJewelPurple", "swordJewelRed", "lionBlack", "lionPurple", "lionMedal", "lionRed", "lionPiece"))
            .Concat(S("progressBarRed", "progressBarBlue", "progressBarGreen", "sliderArrowRed", "sliderArrowRight"))
            .ToArray()),
        ("packages", new[] { "basic", "coin", "medal", "essence", "piece", "token" }.SelectMany(p => N(p, 0, 3)).ToArray()),
        ("misc", S("miscInventory", "miscAltar", "miscStash", "miscRobot", "miscSupporterSlot", "miscPrayer", "miscIllusionist",
            "miscGoddess", "miscSlotRed", "miscAutomata").ToArray()),
        ("research", TextKeyManifest.ResearchIds),
        ("illust0", new[] { "kayla", "jaina", "raina", "lavina", "rne", "white" }),
        ("illust1", new[] { "xarfax", "kukai", "sara", "lidia", "pepper" }),
        ("backgrounds", new[] { "backgroundNormal", "backgroundHell", "backgroundWinter", "backgroundDesert",
            "backgroundWetland", "backgroundRock", "backgroundVoid", "backgroundChaos", "backgroundForest", "backgroundMagma",
            "background1" }),
        ("titles", new[] { "titleEng", "titleKor", "titleTwn", "titleTopEng", "titleTopKor", "titleTopJap" }),
    };
}
