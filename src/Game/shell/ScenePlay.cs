/*
 * Builds the play scene's object tree under PlayRoot and links its components by assigning their
 * fields directly. Build runs the stages in order: managers first, then the battle, the HUD, the
 * popups, the services and the developer panels. BuildManagers returns a Managers record, and the
 * later stages take their references from it and from the fields of Core and ManagerPlay, which
 * act as the shared registry. The order matters because later stages read what earlier ones
 * stored, for example the enemy's figure or the "Ground" object. Popups are only registered here
 * as builder delegates, while the battle line, the top bar and the bottom bar are created at once.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 2, play: the registry of the play managers and every manager, the battle (the enemy and
/// the hero slots), the top HUD with stage, wave and timer, the gold bar, the bottom bar of
/// feature buttons, the screen collider and the popup templates, all wired as the set-up expects.
/// </summary>
public static partial class ScenePlay
{
    /// <summary>
    /// These depths form one ladder: battle 20, screen collider 95, HUD 100, popups 300, popalls
    /// 500. The battle spends the gap above 20 on offsets, the highest being CaptionDepth at 20 +
    /// 70 = 90. Raising BattleDepth by 5 would already put captions level with the collider, so
    /// move the constants together.
    /// </summary>
    public const int BattleDepth = 20;
    public const int HudDepth = 100;
    public const int ColliderDepth = 95;
    public const int PopupDepth = 300;
    public const int PopallDepth = 500;

    private static readonly Rgba HudBack = new(0.03f, 0.04f, 0.08f, 0.72f);

    /// <summary>
    /// Entry point of the scene. BuildManagers must come first, since each later builder
    /// dereferences the links it fills. BuildBattle must precede BuildHud, which looks up "Ground"
    /// and copies the enemy's figure object. The hardware keys are hooked up last and go straight
    /// to two methods of ManagerPlay.
    /// </summary>
    public static void Build(World world)
    {
        var root = world.CreateObject("PlayRoot");
        var m = BuildManagers(root);
        BuildBattle(root, m);
        BuildHud(root, m);
        BuildPopups(root, m.Play, m.Core);
        BuildServices(world, m);
        DeveloperPanels.BuildPlay(world, root, m.Core);
        m.Play.GameObject.AddComponent<CheckHardwareKey>(k => { k._eventEscape = m.Play.ExcuteESC; k._eventMenu = m.Play.ExcuteMenu; });
    }

    /// <summary>The play managers the scene builds, for the area builders.</summary>
    private sealed record Managers(Core Core, ManagerPlay Play, ManagerStatus Status, ManagerTutorial Tutorial, ManagerActiveness Activeness, TextsPlay Texts);

    /// <summary>The registry and every play manager, wired to each other.</summary>
    private static Managers BuildManagers(GameObject root)
    {
        // Core gets its own object under the root, and the managers are grouped under a sibling
        // called "Managers". Each chained assignment below stores a new manager on core and keeps
        // a local for the linking that follows. The later builders use `!` on core's fields on the
        // strength of these assignments.
        var core = Manager<Core>(root, "Core");
        var managers = Ui.Object(root, "Managers", Vector2.Zero);
        var play = core._play = Manager<ManagerPlay>(managers);
        var actions = core._playActions = Manager<ManagerPlayActions>(managers);
        core._rebirth = Manager<ManagerRebirth>(managers);
        var time = core._time = Manager<ManagerTime>(managers);
        var popups = core._popups = Manager<ManagerPopups>(managers);
        var heroes = core._heroes = Manager<ManagerHeroes>(managers);
        var heroesMisc = core._heroesMisc = Manager<ManagerHeroesMisc>(managers);
        heroesMisc._managerHeroes = heroes;
        var altar = core._altar = Manager<ManagerAltar>(managers);
        var buff = core._buff = Manager<ManagerBuff>(managers);
        var commander = core._commander = Manager<ManagerCommander>(managers);
        var commanderBuff = core._commanderBuff = Manager<ManagerCommanderBuff>(managers);
        SceneValues.Apply(commanderBuff, "ManagerCommanderBuff");
        core._commanderItem = Manager<ManagerCommanderItem>(managers);
        var gold = core._gold = Manager<ManagerGold>(managers);
        var upgrade = core._upgrade = Manager<ManagerUpgrade>(managers);
        var enemy = core._enemy = Manager<ManagerEnemy>(managers);
        var items = core._items = Manager<ManagerItems>(managers);
        var artifact = core._artifact = Manager<ManagerArtifact>(managers);
        // The altar part is a second component on the artifact manager's own object, not a manager
        // with an object of its own. The heroes' bonus, recruit and shelter parts and the items'
        // improve part are attached to their owners in the same way.
        artifact._altar = artifact.GameObject.AddComponent<ManagerArtifactAltar>();
        var jewel = core._jewel = Manager<ManagerJewel>(managers);
        var randomHeroes = core._randomHeroes = Manager<ManagerRandomHeroes>(managers);
        var slot = core._slot = Manager<ManagerSlot>(managers);
        var temple = core._temple = Manager<ManagerTemple>(managers);
        var counts = core._counts = Manager<ManagerCounts>(managers);
        var misc = core._misc = Manager<ManagerMisc>(managers);
        var destroyer = core._destroyer = Manager<ManagerDestroyer>(managers);
        var research = core._research = Manager<ManagerResearch>(managers);
        // This is the first point where all four managers it takes exist, because research is
        // created just above. Moving the creation of gold, heroes or temple below this call would
        // leave nothing to pass.
        WireResearch(root.World, research, gold, heroes, temple);
        core._automata = Manager<ManagerAutomata>(managers);
        var optimizer = core._optimizer = Manager<MemoryOptimizer>(managers);
        // Status, tutorial, macro, activeness and texts are kept in locals only and not stored on
        // core here. The linking below hands them to the managers that need them, and the returned
        // record carries four of them on to the HUD builder.
        var status = Manager<ManagerStatus>(managers);
        var tutorial = Manager<ManagerTutorial>(managers);
        var macro = Manager<PreventMacro>(managers);
        var activeness = Manager<ManagerActiveness>(managers);
        var texts = Manager<TextsPlay>(managers);
        SceneValues.Apply(texts, "TextBinders", "TextsPlay");
        SceneValues.Apply(popups, "Flags", "ManagerPopups");
        heroes._bonus = heroes.GameObject.AddComponent<ManagerHeroesBonus>();
        heroes._recruit = heroes.GameObject.AddComponent<ManagerHeroesRecruit>();
        // Linking starts once the managers exist because many of them refer to each other in
        // pairs: heroes needs altar and altar needs heroes, so no creation order could satisfy
        // both. To add a manager, create it above and then set the links in both directions here.
        heroes._managerAltar = altar;
        altar._managerHeroes = heroes;
        altar._managerUpgrade = upgrade;
        jewel._managerHeroes = heroes;
        // BuildSlots later copies this link into each slot's view, so it has to be set before the
        // battle is built.
        heroes._managerPlay = play;
        heroes._managerEnemy = enemy;
        heroes._bonus._managerHeroes = heroes;
        heroes._managerCommanderBuff = commanderBuff;
        heroes._managerBuff = buff;
        heroes._managerDestroyer = destroyer;
        heroes._managerCounts = counts;
        heroes._shelter = heroes.GameObject.AddComponent<ManagerHeroesShelter>();
        SceneValues.Apply(heroes._shelter, "ManagerHeroesShelter");
        heroes._recruit._managerHeroes = heroes;
        counts._managerHeroes = heroes;
        slot._managerHeroes = heroes;
        slot._managerPlay = play;
        slot._managerGold = gold;
        items._managerPlay = play;
        items._managerGold = gold;
        items._managerHeroes = heroes;
        items._managerAltar = altar;
        // The items manager's links to play, gold, heroes and altar are set just before this call.
        // Play's own links are not filled by this method until afterwards, so texts is passed as
        // an argument and cannot be read through play._textsPlay yet.
        var inventory = ContainerInventoryBase.Build(root, items, play, altar, texts);
        items._improve = items.GameObject.AddComponent<ManagerItemImprove>(i => i._base = items);

        play._textsPlay = texts;
        play._managerPlayActions = actions;
        play._managerHeroes = heroes;
        play._managerStatus = status;
        play._managerEnemy = enemy;
        // BuildEnemy and BuildTopHud read this link back from play instead of taking the destroyer
        // as a parameter, so both depend on it being set here.
        play._managerDestroyer = destroyer;
        play._managerRandomHeroes = randomHeroes;
        play._managerCommander = commander;
        play._managerCommanderBuff = commanderBuff;
        play._managerGold = gold;
        play._managerSlot = slot;
        play._managerTutorial = tutorial;
        play._preventMacro = macro;
        macro._managerPlay = play;
        tutorial._managerPlay = play;
        tutorial._managerMisc = misc;
        play._managerUpgrade = upgrade;
        play._managerBuff = buff;
        play._managerMisc = misc;
        play._managerTime = time;
        play._managerTemple = temple;
        WireTemple(root.World, temple, play, heroes, time, gold, enemy, popups);
        play._managerActiveness = activeness;
        play._memoryOptimzer = optimizer;
        play._managerItems = items;
        // Unlike the managers above, this one is created during the linking and is reachable only
        // through play, not through core. Its link back to play is set on the next line.
        play._managerCouponReward = Manager<ManagerCouponReward>(managers);
        play._managerCouponReward._managerPlay = play;
        play._containerInventoryBase = inventory;
        actions._managerPlay = play;
        actions._managerMisc = misc;
        actions._managerHeroes = heroes;
        misc._managerPlay = play;
        misc._managerHeroes = heroes;
        misc._managerGold = gold;
        misc._managerStatus = status;
        gold._managerMisc = misc;
        status._managerPlay = play;
        status._managerEnemy = enemy;
        status._managerHeroes = heroes;
        status._managerMisc = misc;
        enemy._managerPlay = play;
        enemy._managerHeroes = heroes;
        enemy._managerGold = gold;
        enemy._managerDestroyer = destroyer;
        enemy._managerCommander = commander;
        enemy._managerItem = items;
        enemy._managerBuff = buff;
        enemy._managerMisc = misc;
        enemy._memoryOptimzer = optimizer;
        gold._managerHeroes = heroes;
        gold._managerPlay = play;
        gold._managerUpgrade = upgrade;
        destroyer._managerPlay = play;
        destroyer._managerEnemy = enemy;
        destroyer._managerStatus = status;
        destroyer._managerHeroes = heroes;
        destroyer._managerGold = gold;
        destroyer._managerMisc = misc;
        SceneValues.Apply(destroyer, "ManagerDestroyer");
        time._managerHeroes = heroes;
        time._managerBuff = buff;
        time._managerGold = gold;
        time._managerEnemy = enemy;
        time._managerStatus = status;
        time._managerMisc = misc;
        popups._managerPlay = play;
        SceneValues.Apply(buff, "ManagerBuff");
        buff._managerPlay = play;
        buff._managerHeroes = heroes;
        buff._managerDestroyer = destroyer;
        SceneValues.Apply(upgrade, "ManagerUpgrade");
        upgrade._managerPlay = play;
        upgrade._managerGold = gold;
        upgrade._managerHeroes = heroes;
        upgrade._managerItems = items;
        upgrade._managerSlot = slot;
        // Core and play lead to most managers. Status, tutorial, activeness and texts are added
        // because core is not given them here, and the HUD builders need status, activeness and
        // texts.
        return new Managers(core, play, status, tutorial, activeness, texts);
    }

    /// <summary>The backgrounds, the enemy with its drops and the 29 slots of the battle line.</summary>
    private static void BuildBattle(GameObject root, Managers m)
    {
        // Core's fields are nullable, so the `!` marks in this method rest on BuildManagers having
        // run.
        var (core, play) = (m.Core, m.Play);
        BuildBackgrounds(root, core._misc!);
        // Depth 2 puts this translucent dark strip over both backgrounds, which use depths 0 and
        // 1, and under the battle at 20. BuildHud finds it again by the name "Ground", so the two
        // names must stay the same.
        ShellArt.Block(root, "Ground", new Vector2(0, -250), new Vector2(1600, 400), new Rgba(0, 0, 0, 0.28f), 2);

        // The enemy, the slots and the new-area banner hang under this object, while the
        // backgrounds and the ground stay under the root. BuildEnemy uses it as the shake target,
        // so a shake moves the fighters and not the scenery.
        var battle = Ui.Object(root, "Battle", Vector2.Zero, BattleDepth);
        play._containerCenter = Ui.Object(battle, "ContainerCenter", Vector2.Zero, BattleDepth);
        BuildEnemy(battle, play, core._enemy!, core._heroes!, m.Status, core._misc!);
        // BuildEnemy has just stored the enemy's view in play. Before that call the field would
        // still be empty, so this copy and the drops that follow must stay after it.
        core._destroyer!._containerEnemy = play._containerEnemy;
        BuildEnemyDrops(play._containerEnemy!);
        BuildSlots(battle, core, core._heroes!);
    }

    /// <summary>The top HUD, the status panels, the bottom bar, the butler's HUD and the float texts; what hides while the screen saver runs.</summary>
    private static void BuildHud(GameObject root, Managers m)
    {
        var (core, play) = (m.Core, m.Play);
        BuildTopHud(root, play, m.Status, core._heroes!, core._gold!, core._optimizer!, core._popups!, m.Texts, core._time!);
        WireCommanders(root, core);
        BuildStatusPanels(root, m.Status, core._buff!);
        BuildBottomBar(root, play, core._popups!, core._misc!, m.Texts);
        ManagerAutomata.BuildHud(root, core._automata!);
        BuildTexty(root, core._misc!);
        // These three references gather objects made by different builders: the ground and the
        // enemy's figure come from BuildBattle, and "UIBottom" from BuildBottomBar a few lines up.
        // Running this block earlier would look for objects that do not exist yet.
        m.Activeness._goBackgroundStatic = Child(root, "Ground");
        m.Activeness._goEnemyModel = core._enemy!._goContainer;
        m.Activeness._goUI = Child(root, "UIBottom");
    }

    /// <summary>
    /// Creates a child object for the component, named after the type unless a name is given, so
    /// Manager&lt;ManagerGold&gt;(managers) yields an object called "ManagerGold". Each call makes
    /// a new object and does not look for an existing one, so calling it twice for a type gives two
    /// separate managers.
    /// </summary>
    private static T Manager<T>(GameObject parent, string? name = null) where T : Component, new() =>
        parent.World.CreateObject(name ?? typeof(T).Name, parent).AddComponent<T>();

    /// <summary>
    /// The line of the enemy's name and the boss's eyes over the enemy view's point: above the tallest
    /// boss's head (270) and the highest of its damage numbers (279).
    /// </summary>
    private const float EnemyNameY = 295, EnemyNameSize = 30;

    /// <summary>Where a new enemy's entrance starts, from the model's place: up and to the right.</summary>
    private static readonly Vector3 EnemySpawnPoint = new(450, 120, 0);

    /// <summary>
    /// Builds the enemy's view around one holder object and gives the same view to the enemy, play
    /// and status managers. The holder's children are placed relative to it, so moving the holder
    /// moves the figure, name, bars, float texts and touch area together.
    /// </summary>
    private static void BuildEnemy(GameObject battle, ManagerPlay play, ManagerEnemy enemy, ManagerHeroes heroes, ManagerStatus status, ManagerMisc misc)
    {
        var holder = Ui.Object(battle, "ContainerEnemy", new Vector2(EnemyViewX, EnemyViewY), BattleDepth + 10);
        var view = holder.AddComponent<ContainerEnemy>(c =>
        {
            c._managerPlay = play;
            c._managerHeroes = heroes;
            c._managerEnemy = enemy;
            c._positionSpawn = EnemySpawnPoint;
            // The shake target is the whole battle object, so the hero slots shake along with the
            // enemy.
            c._transformShake = battle;
        });
        SceneValues.Apply(view, "ContainerEnemy");
        // The touch area is centred 20 above the holder and is 380 high, so it spans -170 to 210.
        // That takes in the figure's standing point at -160 and leaves out the bars at -190 and
        // below.
        holder.AddComponent<BoxCollider>(c => { c.Size = new Vector2(320, 380); c.Center = new Vector2(0, 20); });
        enemy._containerEnemy = view;
        play._containerEnemy = view;
        status._containerEnemy = view;
        SceneValues.Apply(enemy, "ManagerEnemy");
        enemy._managerMisc = misc;
        // Copied from play, so BuildManagers must have set play's link first; otherwise this line
        // would replace the enemy's destroyer with null.
        enemy._managerDestroyer = play._managerDestroyer;

        // The model stands on this point; the float texts and the enemy's effects are placed from it too.
        enemy._goContainer = Ui.Object(holder, "Figure", new Vector2(0, -160), BattleDepth + 10);
        play._goContainerEnemy = enemy._goContainer;
        enemy._labelName = ShellArt.Text(holder, "LabelName", "", new Vector2(0, EnemyNameY), EnemyNameSize, CaptionDepth);
        view._spriteBossEyeLight1 = EyeLight(holder, "SpriteBossEyeLight1", new Vector2(-150, EnemyNameY));
        // The second eye is a child of the first, so its offset of 300 is measured from there:
        // -150 + 300 = 150, the mirror position on the other side of the name. Its y offset is 0
        // because the parent already stands on the name's line.
        view._spriteBossEyeLight2 = EyeLight(view._spriteBossEyeLight1.GameObject, "SpriteBossEyeLight2", new Vector2(300, 0));
        view._spriteBossEyeLight1.GameObject.SetActive(false);

        enemy._progressBarHP = ShellArt.Bar(holder, "BarHp", new Vector2(0, -190), new Vector2(340, 26), "pBarLargeRed",
            new Rgba(0.85f, 0.18f, 0.2f), new Rgba(0, 0, 0, 0.6f), BattleDepth + 13);
        var hpLabel = ShellArt.Text(holder, "LabelHp", "", new Vector2(0, -190), 20, BattleDepth + 15);
        // The number tween sits on the label's own object and keeps a reference to it, and the
        // enemy manager holds the tween, not the label. HP text is therefore meant to go through
        // the tween.
        enemy._labelHP = hpLabel.GameObject.AddComponent<TweenLabelNumber>(t => t._label = hpLabel);
        // A thin bar just under the HP bar: HP covers -203 to -177 and the shield -215 to -205,
        // which leaves a gap of 2. It starts at 0, so an enemy shows no shield until a value is
        // set.
        enemy._pBarShield = ShellArt.Bar(holder, "BarShield", new Vector2(0, -210), new Vector2(340, 10), "pBarLargeBlue",
            new Rgba(0.35f, 0.6f, 1f), new Rgba(0, 0, 0, 0.5f), BattleDepth + 13);
        enemy._pBarShield.SetValue(0);

        // Above the models (theirs are drawn from depth 50 up), below the HUD.
        var texts = Ui.Object(holder, "FloatTexts", new Vector2(0, -160), FloatTextDepth);
        view._tweenFloatTextDmg = FloatTexts(texts, "TextyDmg", Statics._poolTextyDmg);
        view._tweenFloatText = FloatTexts(texts, "TextyEnemy", Statics._poolTextyEnemy);

        // Depth 120 puts the banner over the top and bottom bars, whose parts start at 100, and
        // still far below the popups at 300. As a child of the battle object it also moves when
        // the battle shakes.
        var banner = Ui.Object(battle, "NewArea", Vector2.Zero, HudDepth + 20);
        (view._labelTextNewArea, view._tweenAlphaTextNewArea, view._typewriterEffectTextNewArea) = BannerLine(banner, "LabelTextNewArea", 44, new Rgba(1f, 0.9f, 0.55f));
        (view._labelTextBoss, view._tweenAlphaTextBoss, view._typewriterEffectTextBoss) = BannerLine(banner, "LabelTextBoss", 34, new Rgba(0.8f, 0.5f, 1f));
    }

    /// <summary>One glowing eye beside the enemy's name.</summary>
    private static Sprite EyeLight(GameObject parent, string name, Vector2 at) =>
        ShellArt.Sprite(parent, name, ShellArt.UiAtlas, "decoSkullEye", at, new Vector2(34, 34), Rgba.White, CaptionDepth);

    /// <summary>A pool of hidden float texts.</summary>
    private static TweenFloatText[] FloatTexts(GameObject parent, string name, int count)
    {
        // Pool members are named by index from 0, such as "TextyDmg0". They are created once here,
        // and the pool's length is fixed by the count passed in.
        var pool = new TweenFloatText[count];
        for (int i = 0; i < count; i++) pool[i] = FloatText(parent, name + i, 30);
        return pool;
    }

    /// <summary>A banner line: its label (hidden), its alpha tween and its typewriter (off until a banner shows).</summary>
    private static (Label, TweenAlphaSprite, Typewriter) BannerLine(GameObject parent, string name, float size, Rgba colour)
    {
        var label = ShellArt.Text(parent, name, "", Vector2.Zero, size, HudDepth + 20, colour);
        label.Effect = LabelEffect.Outline;
        label.Alpha = 0;
        var alpha = label.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = label);
        var typewriter = label.GameObject.AddComponent<Typewriter>(t => t.Enabled = false);
        return (label, alpha, typewriter);
    }

    /// <summary>
    /// The battle's layers resolve to slot 21, platform 22 and float text 80, with captions at 90.
    /// Float texts therefore pass over the platforms but stay behind the names and level lines.
    /// </summary>
    private const int SlotDepth = BattleDepth + 1, PlatformDepth = BattleDepth + 2, FloatTextDepth = BattleDepth + 60;

    /// <summary>
    /// Captions and names of the battle (a slot's level line and set name, the enemy's name) draw
    /// above every model: models draw from their base depth up by one a part (companions 30 higher),
    /// so a caption under a model's row, or a boss's own name, is never hidden behind one.
    /// </summary>
    public const int CaptionDepth = BattleDepth + 70;
    private const int SlotLabelDepth = CaptionDepth;
    private static readonly Rgba CaptionPlate = new(0f, 0f, 0f, 0.6f);

    /// <summary>
    /// The 29 slots of the battle line: hero slots 0 to 12 (the leader first), random-hero slots 13
    /// to 18 and supporter slots 19 to 28 (Essence, Coin, Medal, Market, Fame, All0 to All4). Each has
    /// a platform, a touch area, a level line and a float-text widget; the party's last-hit texts
    /// take turns on two more widgets.
    /// </summary>
    private static void BuildSlots(GameObject battle, Core core, ManagerHeroes heroes)
    {
        var party = Ui.Object(battle, "PanelHero", Vector2.Zero, BattleDepth);
        // The loop index is the slot's identity throughout: it selects the kind and the position,
        // is stored in the view, and is the view's place in the heroes' array. The constants for
        // hero, random-hero and total slots must agree with the length of SupporterSlots.
        for (int i = 0; i < Enums._totalSlots; i++)
        {
            var slotObject = Ui.Object(party, "ContainerHero" + i, SlotPosition(i), SlotDepth);
            var kind = SlotKind(i);
            bool isHero = kind == Enums.SlotType.Hero;
            var view = slotObject.AddComponent<ContainerHero>(c =>
            {
                c._typeSlot = kind;
                c._indexContainer = i;
                // Turns the overall slot number into an index within the random heroes: with 13
                // hero slots, slot 15 becomes 2. Other kinds get 0, so the value means something
                // only when the slot's type is RandomHero.
                c._indexRandomHero = kind == Enums.SlotType.RandomHero ? i - Enums._totalHeroSlots : 0;
                // Supporters are counted from the end of the random-hero slots. With 13 hero and 6
                // random-hero slots, slot 19 maps to entry 0 (Essence) and slot 28 to entry 9
                // (All4). A further supporter slot without a new table entry would throw an index
                // error here.
                if (kind == Enums.SlotType.Supporter) c._typeSupporterSlot = SupporterSlots[i - Enums._totalHeroSlots - Enums._totalRandomHeroes];
                c._managerHeroes = heroes;
                c._managerPlay = heroes._managerPlay;
                c._managerSlot = core._slot;
                c._managerRandomHeros = core._randomHeroes;
            });
            heroes._arrayHeroContainer[i] = view;
            var size = isHero ? new Vector2(104, 52) : new Vector2(72, 34);
            view._spritePlatform = ShellArt.Sprite(slotObject, "SpritePlatform", ShellArt.UiAtlas, isHero ? "slotHero" : "supporterSlot",
                new Vector2(0, -32), size, Rgba.White, PlatformDepth);
            view._bonusArtifact = slotObject.AddComponent<PartArtifactBonus>(b =>
            {
                b._partHero = view;
                b._isRandomMerc = kind == Enums.SlotType.RandomHero;
                b._managerEnemy = core._enemy!;
                b._managerPopups = core._popups!;
            });
            slotObject.AddComponent<PartMercDrag>(m => m._partMerc = view);
            // The touch area is taller than the platform and raised by 30 so that it covers the
            // figure standing there. Widths stay below the slot spacing: 104 against 118 between
            // hero columns, and 80 against 90 in the bottom row, so neighbours in a row do not
            // overlap.
            view._collider = slotObject.AddComponent<BoxCollider>(c => { c.Size = isHero ? new Vector2(104, 150) : new Vector2(80, 110); c.Center = new Vector2(0, 30); });
            // Supporter slots get neither a level line nor a set name, so those two label fields
            // are not assigned for them here. Check the slot type or the label before using either
            // from code that walks all the slots.
            if (kind != Enums.SlotType.Supporter)
            {
                var label = ShellArt.Text(slotObject, "LabelLevelvName", "", new Vector2(0, isHero ? -66 : -54), isHero ? 17 : 14, SlotLabelDepth);
                label.Effect = LabelEffect.Outline;
                // The text shrinks to fit the fixed size set on the next line, so a long name does
                // not run into the neighbouring slot: 114 fits in the 118 hero spacing and 86 in
                // the 90 of the bottom row.
                label.Overflow = Overflow.ShrinkContent;
                label.Size = isHero ? new Vector2(114, 42) : new Vector2(86, 34);
                label.GameObject.SetActive(false);
                ShellArt.Plate(label, CaptionPlate, new Vector2(6, 2));
                view._labelLevelvName = label;
                // The completed artifact set's name, under the level line.
                view._labelSet = ShellArt.Text(slotObject, "LabelSet", "", new Vector2(0, isHero ? -90 : -74), isHero ? 14 : 12, SlotLabelDepth);
                view._labelSet.Effect = LabelEffect.Outline;
                ShellArt.Plate(view._labelSet, CaptionPlate, new Vector2(6, 2));
            }
            // The text is parented to the party and not to the slot, so it starts at the party's
            // origin and does not follow the slot's object. Whatever shows it has to place it.
            view._tweenFloatText = FloatText(party, "FloatText" + i, isHero ? 24 : 18);
        }
        heroes._tweenFloatTextLastHit1 = FloatText(party, "FloatTextLastHit1", 22);
        heroes._tweenFloatTextLastHit2 = FloatText(party, "FloatTextLastHit2", 22);
        BuildRosterHelpers(party, core);
    }

    /// <summary>The glow over a slot a dragged hero hovers, the parent of the drag copy and the summon's bless text.</summary>
    private static void BuildRosterHelpers(GameObject party, Core core)
    {
        // The glow is one sprite shared by the slots, not one for each. At depth 23 it lies just
        // over the platforms at 22, and its alpha starts at 0 so that it stays invisible until its
        // tween raises it.
        var glow = ShellArt.Sprite(party, "EffectDrag", ShellArt.UiAtlas, "slotHero", Vector2.Zero, new Vector2(120, 150), new Rgba(1f, 0.95f, 0.6f), PlatformDepth + 1);
        glow.Alpha = 0;
        var slots = core._slot!;
        slots._goEffectDrag = glow.GameObject;
        slots._tweenAlphaEffectDrag = glow.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = glow);
        var misc = core._heroesMisc!;
        // The dragged copy's parent is at depth 79, one below the float texts at 80, so damage
        // numbers stay readable over a hero being dragged.
        misc._goParentModelDrag = Ui.Object(party, "ModelDrag", Vector2.Zero, FloatTextDepth - 1);
        misc._aTextySummon[0] = FloatText(party, "TextySummon", 24);
    }

    /// <summary>
    /// The order is significant: BuildSlots indexes this table by the supporter's position in the
    /// bottom row, so swapping two entries swaps the types of two slots on the battle line.
    /// </summary>
    private static readonly Enums.SupporterSlotType[] SupporterSlots =
    {
        Enums.SupporterSlotType.Essence, Enums.SupporterSlotType.Coin, Enums.SupporterSlotType.Medal, Enums.SupporterSlotType.Market,
        Enums.SupporterSlotType.Fame, Enums.SupporterSlotType.All0, Enums.SupporterSlotType.All1, Enums.SupporterSlotType.All2,
        Enums.SupporterSlotType.All3, Enums.SupporterSlotType.All4,
    };

    /// <summary>
    /// The tests run upwards and each bound is exclusive. With 13 hero slots and 19 attack slots,
    /// slot 12 is a hero, 13 and 18 are random heroes, and 19 onwards are supporters. There is no
    /// range check.
    /// </summary>
    private static Enums.SlotType SlotKind(int slot) =>
        slot < Enums._totalHeroSlots ? Enums.SlotType.Hero
        : slot < Enums._totalAttackSlots ? Enums.SlotType.RandomHero
        : Enums.SlotType.Supporter;

    /// <summary>A float-text widget: an outlined label, clear until its first text.</summary>
    private static TweenFloatText FloatText(GameObject parent, string name, float size)
    {
        // The depth is fixed at FloatTextDepth whatever the parent's depth, so the enemy's, the
        // slots' and the summon's texts share one layer. The label, its fade and the float-text
        // component sit on the same object, so hiding or moving that object affects them together.
        var label = ShellArt.Text(parent, name, "", Vector2.Zero, size, FloatTextDepth);
        label.Effect = LabelEffect.Outline;
        label.Alpha = 0;
        var fade = label.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = label);
        return label.GameObject.AddComponent<TweenFloatText>(t => { t._label = label; t._tweenAlpha = fade; });
    }

    /// <summary>
    /// Hero slots in rows of five from the leader at the front right, the rows further back higher;
    /// the random-hero and supporter slots in one row along the bottom.
    /// </summary>
    private static Vector2 SlotPosition(int slot)
    {
        // The bottom row starts at x -720 in steps of 90: slot 13 stands at -720 and slot 28 at
        // 630. This test must come first, since the row arithmetic below is meant for hero slots
        // only.
        if (slot >= Enums._totalHeroSlots) return new Vector2(-720 + (slot - Enums._totalHeroSlots) * 90, -290);
        // Five heroes to a row, filled from right to left and then upwards. Slot 0 stands at
        // (-170, -110), slot 4 at (-642, -110), slot 5 at (-170, 20) and slot 12, in row 2 and
        // column 2, at (-406, 150).
        int row = slot / 5, column = slot % 5;
        return new Vector2(-170 - column * 118, -110 + row * 130);
    }

    /// <summary>
    /// Builds the bar along the top edge: centred at 395 and 110 high, it covers 340 to 450 of a
    /// 900-high screen. The timer reads the enemy and destroyer managers from play, so the managers
    /// must be linked beforehand.
    /// </summary>
    private static void BuildTopHud(GameObject root, ManagerPlay play, ManagerStatus status, ManagerHeroes heroes, ManagerGold gold,
        MemoryOptimizer optimizer, ManagerPopups popups, TextsPlay texts, ManagerTime time)
    {
        var top = Ui.Object(root, "UITop", new Vector2(0, 395), HudDepth);
        ShellArt.Block(top, "Back", Vector2.Zero, new Vector2(1600, 110), HudBack, HudDepth);
        status._labelStage = ShellArt.Text(top, "LabelStage", "", new Vector2(0, 22), 34, HudDepth + 2);
        var stageTap = status._labelStage.GameObject.AddComponent<Button>(b => b.ColorTint = false);
        // The label's text is empty at this point, so the tap area gets an explicit size. Its 520
        // width reaches 260 to each side, short of the stage arrows, whose inner edges are at 295.
        stageTap.Collider.Size = new Vector2(520, 50);
        stageTap.Clicked += status.ClickOpenPopupStageChoose;
        // The stage chooser hangs under the root, not under the top bar, at depth 350: over the
        // ordinary popups at 300 and under the popalls at 500. The next line stores only a
        // builder, so no chooser exists yet.
        status._transformRoot = Ui.Object(root, "StageChooseRoot", new Vector2(-540, 80), PopupDepth + 50);
        status._prefabPopupStageChoose = BuildStageChooser;
        status._labelWave = ShellArt.Text(top, "LabelWave", "", new Vector2(-70, -30), 28, HudDepth + 2, new Rgba(0.8f, 0.9f, 1f));
        var timer = ShellArt.Text(top, "LabelTimer", "", new Vector2(70, -30), 30, HudDepth + 2, new Rgba(1f, 0.85f, 0.3f));
        var container = timer.GameObject.AddComponent<ContainerTimer>(t =>
        {
            t._labelTimer = timer;
            t._managerHeros = heroes;
            t._managerEnemy = play._managerEnemy;
            t._managerDestroyer = play._managerDestroyer;
        });
        heroes._containerTimer = container;

        var back = ShellArt.Button(top, "BtnStageBack", "btnBlue", new Vector2(-330, 5), new Vector2(70, 70), "<", HudDepth + 3, 40);
        // Pressed reports both the press and the release, and both must reach the status manager.
        // Forwarding only the press would leave it without the matching release call. The forward
        // arrow works the same way.
        back.Pressed += isDown => { if (isDown) status.StageBackPress(); else status.StageBackUp(); };
        play._tweenBtnBackward = back.GameObject.AddComponent<TweenButton>(b => b._button = back);
        var forward = ShellArt.Button(top, "BtnStageForward", "btnBlue", new Vector2(330, 5), new Vector2(70, 70), ">", HudDepth + 3, 40);
        forward.Pressed += isDown => { if (isDown) status.StageForwardPress(); else status.StageForwardUp(); };
        play._tweenBtnForward = forward.GameObject.AddComponent<TweenButton>(b => b._button = forward);

        BuildWallet(root, play, gold, popups, texts);

        optimizer._labelVersion = ShellArt.Text(root, "LabelVersion", "", new Vector2(780, -440), 20, HudDepth + 2, new Rgba(0.75f, 0.75f, 0.8f), TextAlignment.Right);
        // With the pivot on the right, x 780 is the text's right edge, so a longer version string
        // grows to the left instead of leaving the screen, whose edge is at 800.
        optimizer._labelVersion.Pivot = Pivot.Right;
    }

    /// <summary>
    /// Builds the feature buttons from one table whose rows give the object name, the sprite, the
    /// click action and where to store the caption. The names are also lookup keys, both in the
    /// loop and after it, so renaming a button means changing each of those uses as well.
    /// </summary>
    private static void BuildBottomBar(GameObject root, ManagerPlay play, ManagerPopups popups, ManagerMisc misc, TextsPlay texts)
    {
        var bottom = Ui.Object(root, "UIBottom", new Vector2(0, -400), HudDepth);
        popups._transformUIBottom = bottom;
        ShellArt.Block(bottom, "Back", Vector2.Zero, new Vector2(1600, 100), HudBack, HudDepth);
        (string Name, string Sprite, Action Click, Action<Label> Bind)[] buttons =
        {
            ("BtnUpgrade", "btnGreen", popups.OpenPopupUpgrade, l => texts._labelUpgrade = l),
            ("BtnRecruit", "btnYellow", popups.OpenPopallRecruit, l => texts._labelRecruit = l),
            ("BtnShop", "btnPink", popups.OpenPopallMarket, l => texts._labelShop = l),
            ("BtnBuff", "btnBlue", popups.OpenPopupBuffStone, l => texts._labelBuff = l),
            ("BtnRebirth", "btnPurple", play.ClickRebirth, l => texts._labelRebirth = l),
            ("BtnTraining", "btnOrange", play.ClickTraining, l => misc._labelTraining = l),
            ("BtnInventory", "btnGreen", () => play.ClickInventory(false), l => texts._labelInventory = l),
            ("BtnShelter", "btnYellow", popups.OpenPopupHeroStash, l => texts._labelShelter = l),
            ("BtnTemple", "btnPurple", popups.OpenPopupTemple, l => texts._labelTemple = l),
            ("BtnLevelUpAll", "btnRed", misc.ClickLevelUpAll, l => texts._labelLevelUpAll = l),
            ("BtnConfig", "btnBlack", popups.OpenPopupConfig, l => texts._labelConfig = l),
        };
        float step = 142;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, sprite, click, bind) = buttons[i];
            // Centres the row on 0 for any number of buttons. With 11 buttons and a step of 142,
            // the first stands at -710 and the last at 710. A width of 134 leaves gaps of 8 and
            // outer edges at 777, inside the bar's 800; a twelfth button would need a smaller
            // step.
            var button = ShellArt.Button(bottom, name, sprite, new Vector2(-step * (buttons.Length - 1) / 2 + i * step, 0), new Vector2(134, 72), "", HudDepth + 2, 22);
            button.Clicked += click;
            button.GameObject.AddComponent<TweenButton>(t => t._button = button);
            // Hands the new caption label to its owner, which is texts for most buttons and misc
            // for training. The training text set after the loop relies on this having run.
            bind(Caption(button.GameObject));
            // Play keeps the touch areas of these two buttons, picked out by name, so that it can
            // reach them without searching the bar.
            if (name == "BtnRecruit") play._boxColliderHire = button.Collider;
            if (name == "BtnShop") play._boxColliderMarket = button.Collider;
        }
        // The progress buttons: hidden until the player gets that far.
        misc._spriteBtnRebirth = ButtonIcon(bottom.Find("BtnRebirth")!, "decoKey");
        misc._spriteBtnTraining = ButtonIcon(bottom.Find("BtnTraining")!, "training");
        misc._goBtnHeroStash = Child(bottom, "BtnShelter");
        misc._goBtnInventory = Child(bottom, "BtnInventory");
        misc._spriteBtnTemple = Child(bottom, "BtnTemple");
        misc._goBtnBuffStone = Child(bottom, "BtnBuff");
        var config = bottom.Find("BtnConfig")!;
        // The config tween works on two objects: the button itself as the big axis and its "Label"
        // child as the small one.
        config.AddComponent<TweenConfig>(t => { t._transformAxisBig = config; t._transformAxitSmall = Child(config, "Label"); });
        misc._goBtnLevelUpAll = Child(bottom, "BtnLevelUpAll");
        // The training caption was given to misc and not to texts, so its wording is looked up and
        // set here.
        misc._labelTraining.Text = Book.Get("MiscTraining");
        // Seven buttons start inactive, which leaves upgrade, recruit, shop and config visible at
        // first. The hidden ones keep their places in the row, so gaps show until they appear. The
        // lookup skips a name it cannot find, so a misspelt entry would just leave its button
        // visible.
        foreach (var name in new[] { "BtnRebirth", "BtnTraining", "BtnInventory", "BtnShelter", "BtnTemple", "BtnBuff", "BtnLevelUpAll" })
            bottom.Find(name)?.SetActive(false);
    }

    /// <summary>A small icon on a button's left end; its caption moves right to make room.</summary>
    private static Sprite ButtonIcon(GameObject button, string sprite)
    {
        // On a button 134 wide the icon spans -61 to -27, just inside the left edge at -67. The
        // caption is then set to x 14 and y 0, replacing its former position, and a button without
        // a "Label" child simply keeps no moved caption.
        var icon = ShellArt.Sprite(button, "Icon", ShellArt.UiAtlas, sprite, new Vector2(-44, 0), new Vector2(34, 34), new Rgba(0.9f, 0.8f, 0.4f), HudDepth + 4);
        if (button.Find("Label") is { } label) label.LocalPosition = new Vector3(14, 0, 0);
        return icon;
    }

    /// <summary>Two background sprites that take turns in front, so a new background can fade in over the old one.</summary>
    private static void BuildBackgrounds(GameObject root, ManagerMisc misc)
    {
        for (int i = 0; i < 2; i++)
        {
            var sprite = ShellArt.Block(root, "Background" + i, Vector2.Zero, new Vector2(1600, 900), new Rgba(0.2f, 0.26f, 0.36f), 0);
            misc._spriteBackgrounds[i] = sprite;
            misc._tweenAlphaBackgrounds[i] = sprite.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = sprite);
            // Replaces the depth of 0 given at creation: sprite 0 starts in front at 1 and sprite
            // 1 behind at 0. Both must stay below the ground strip at depth 2, or the background
            // would cover it.
            sprite.GameObject.Depth = i == 0 ? 1 : 0;
        }
        ManagerMisc.ShowBackground(misc._spriteBackgrounds[0], "backgrounds", "backgroundNormal", Background.Normal);
        // Records which picture sprite 0 is showing, so the name must match the one passed to
        // ShowBackground above. Sprite 1 has no picture yet and is switched off.
        misc._aGoBackground[0] = "backgroundNormal";
        misc._spriteBackgrounds[1].GameObject.SetActive(false);
    }

    /// <summary>
    /// Creates the screen collider and the two popup roots, then registers a builder for each
    /// popup. No popup is created here; a builder does its work when it is called.
    /// </summary>
    private static void BuildPopups(GameObject root, ManagerPlay play, Core core)
    {
        var popups = core._popups!;
        var colliderObject = Ui.Object(root, "ScreenCollider", Vector2.Zero, ColliderDepth);
        // Larger than the 1600 by 900 background, so it reaches past the screen's edges. Its depth
        // of 95 is over the battle's captions at 90 and under the HUD at 100. It starts disabled,
        // so it catches no touches until it is enabled.
        var collider = colliderObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(2000, 1800));
        collider.Enabled = false;
        play._screenCollider = colliderObject.AddComponent<ScreenCollider>(s => { s._goThis = colliderObject; s._managerPlay = play; s._collider = collider; });

        popups._transformRoot = Ui.Object(root, "PopupRoot", Vector2.Zero, PopupDepth);
        // Popalls have a root of their own at 500, so they cover ordinary popups at 300 and the
        // stage chooser at 350.
        popups._transformRootPopall = Ui.Object(root, "PopallRoot", Vector2.Zero, PopallDepth);
        popups._prefabConfig = BuildConfig;
        popups._prefabPopupHero = PopupMerc.Build;
        popups._prefabPopupUpgrade = BuildUpgradePopup;
        popups._prefabPopupHeroStash = PopupHeroStash.Build;
        popups._prefabPopupBuffStone = BuildBuffStonePopup;
        popups._prefabPopupTemple = BuildTemplePopup;
        // The lambdas supply managers that the one-argument builder signature has no room for.
        // They capture core itself, so its fields are read when the popup is built, not now, and a
        // manager replaced in the meantime would be picked up.
        popups._prefabPopupToken = p => PopupResearch.Build(p, core._research, core._counts);
        popups._prefabPopupCommander = p => PopupCommander.Build(p, core._commander!, core._commanderBuff!, core._counts!, popups);
        popups._prefabPopupForge = PopupForge.Build;
        popups._prefabPopupAutomata = PopupAutomata.Build;
        popups._prefabPopallRecruit = BuildRecruitScreen;
        popups._prefabPopallMarket = p => BuildMarket(p, play, core);
    }
}
