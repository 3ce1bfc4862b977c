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
    public const int BattleDepth = 20;
    public const int HudDepth = 100;
    public const int ColliderDepth = 95;
    public const int PopupDepth = 300;
    public const int PopallDepth = 500;

    private static readonly Rgba HudBack = new(0.03f, 0.04f, 0.08f, 0.72f);

    public static void Build(World world)
    {
        var root = world.CreateObject("PlayRoot");
        if (world.FindObject(PanelScreen.Name) == null)
        {
            var panel = PanelScreen.Build(world, null);
            panel.GameObject.SurvivesSceneLoad = true;
        }

        var core = Manager<Core>(root, "Core");
        var managers = Ui.Object(root, "Managers", Vector2.Zero);
        var play = core._play = Manager<ManagerPlay>(managers);
        var actions = core._playActions = Manager<ManagerPlayActions>(managers);
        core._rebirth = Manager<ManagerRebirth>(managers);
        var time = core._time = Manager<ManagerTime>(managers);
        var popups = core._popups = Manager<ManagerPopups>(managers);
        var heroes = core._heroes = Manager<ManagerHeroes>(managers);
        core._heroesMisc = Manager<ManagerHeroesMisc>(managers);
        var altar = core._altar = Manager<ManagerAltar>(managers);
        var buff = core._buff = Manager<ManagerBuff>(managers);
        var commander = core._commander = Manager<ManagerCommander>(managers);
        var commanderBuff = core._commanderBuff = Manager<ManagerCommanderBuff>(managers);
        core._commanderItem = Manager<ManagerCommanderItem>(managers);
        var gold = core._gold = Manager<ManagerGold>(managers);
        var upgrade = core._upgrade = Manager<ManagerUpgrade>(managers);
        var enemy = core._enemy = Manager<ManagerEnemy>(managers);
        var items = core._items = Manager<ManagerItems>(managers);
        var artifact = core._artifact = Manager<ManagerArtifact>(managers);
        artifact._altar = artifact.GameObject.AddComponent<ManagerArtifactAltar>();
        core._jewel = Manager<ManagerJewel>(managers);
        var randomHeroes = core._randomHeroes = Manager<ManagerRandomHeroes>(managers);
        var slot = core._slot = Manager<ManagerSlot>(managers);
        var temple = core._temple = Manager<ManagerTemple>(managers);
        var counts = core._counts = Manager<ManagerCounts>(managers);
        var misc = core._misc = Manager<ManagerMisc>(managers);
        var destroyer = core._destroyer = Manager<ManagerDestroyer>(managers);
        var research = core._research = Manager<ManagerResearch>(managers);
        research._bonus = research.GameObject.AddComponent<ManagerResearchBonus>();
        research._loreBonus = research.GameObject.AddComponent<ManagerLoreBonus>();
        core._automata = Manager<ManagerAutomata>(managers);
        var optimizer = core._optimizer = Manager<MemoryOptimizer>(managers);
        var status = Manager<ManagerStatus>(managers);
        var tutorial = Manager<ManagerTutorial>(managers);
        var macro = Manager<PreventMacro>(managers);
        var activeness = Manager<ManagerActiveness>(managers);
        var texts = Manager<TextsPlay>(managers);
        SceneValues.Apply(texts, "TextBinders", "TextsPlay");
        SceneValues.Apply(popups, "Flags", "ManagerPopups");
        heroes._bonus = heroes.GameObject.AddComponent<ManagerHeroesBonus>();
        heroes._recruit = heroes.GameObject.AddComponent<ManagerHeroesRecruit>();
        heroes._managerAltar = altar;
        heroes._managerPlay = play;
        heroes._managerEnemy = enemy;
        heroes._managerCommanderBuff = commanderBuff;
        heroes._managerBuff = buff;
        heroes._managerDestroyer = destroyer;
        heroes._managerCounts = counts;
        counts._managerHeroes = heroes;
        var inventory = items._containerInventoryBase = Ui.Object(root, "ContainerInventoryBase", Vector2.Zero).AddComponent<ContainerInventoryBase>();
        items._containerInventory = inventory.GameObject.AddComponent<ContainerInventory>();

        play._textsPlay = texts;
        play._managerPlayActions = actions;
        play._managerHeroes = heroes;
        play._managerStatus = status;
        play._managerEnemy = enemy;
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
        play._managerActiveness = activeness;
        play._memoryOptimzer = optimizer;
        play._managerItems = items;
        play._containerInventoryBase = inventory;
        actions._managerPlay = play;
        actions._managerMisc = misc;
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
        gold._managerHeroes = heroes;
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

        BuildBackgrounds(root, misc);
        ShellArt.Block(root, "Ground", new Vector2(0, -250), new Vector2(1600, 400), new Rgba(0, 0, 0, 0.28f), 2);

        var battle = Ui.Object(root, "Battle", Vector2.Zero, BattleDepth);
        activeness._battleLayers.Add(battle);
        play._containerCenter = Ui.Object(battle, "ContainerCenter", Vector2.Zero, BattleDepth);
        BuildEnemy(battle, play, enemy, heroes, status);
        BuildSlots(battle, heroes);

        BuildTopHud(root, play, status, heroes, gold, optimizer, popups, texts, time);
        BuildStatusPanels(root, status, buff);
        BuildBottomBar(root, play, popups, misc, texts);
        BuildPopups(root, play, popups);
        BuildTexty(root, misc);

        play.GameObject.AddComponent<CheckHardwareKey>(k => { k._eventEscape = play.ExcuteESC; k._eventMenu = play.ExcuteMenu; });
    }

    private static T Manager<T>(GameObject parent, string? name = null) where T : Component, new() =>
        parent.World.CreateObject(name ?? typeof(T).Name, parent).AddComponent<T>();

    private static void BuildEnemy(GameObject battle, ManagerPlay play, ManagerEnemy enemy, ManagerHeroes heroes, ManagerStatus status)
    {
        var holder = Ui.Object(battle, "ContainerEnemy", new Vector2(330, 10), BattleDepth + 10);
        play._goContainerEnemy = holder;
        var view = holder.AddComponent<ContainerEnemy>(c => { c._managerHeroes = heroes; c._managerEnemy = enemy; });
        holder.AddComponent<BoxCollider>(c => { c.Size = new Vector2(320, 380); c.Center = new Vector2(0, 20); });
        enemy._containerEnemy = view;
        play._containerEnemy = view;
        status._containerEnemy = view;

        var figure = Ui.Object(holder, "Figure", new Vector2(0, -160), BattleDepth + 10);
        figure.SetActive(false);
        view._figure = figure;
        view._labelName = ShellArt.Text(holder, "LabelName", "", new Vector2(0, 225), 30, BattleDepth + 13);
        var hp = Ui.ProgressBar(holder, "BarHp", new Vector2(0, -190), new Vector2(340, 26), ShellArt.UiAtlas, "pBarLargeRed", "nothing", BattleDepth + 13);
        if (!Sprites.Has(ShellArt.UiAtlas, "pBarLargeRed") && hp.Bar != null) { hp.Bar.SetFrame(ShellArt.Rounded); hp.Bar.Color = new Rgba(0.85f, 0.18f, 0.2f); }
        if (!Sprites.Has(ShellArt.UiAtlas, "nothing") && hp.Background != null) { hp.Background.SetFrame(ShellArt.Rounded); hp.Background.Color = new Rgba(0, 0, 0, 0.6f); }
        view._barHp = hp;
        view._labelHp = ShellArt.Text(holder, "LabelHp", "", new Vector2(0, -190), 20, BattleDepth + 15);
        var banner = ShellArt.Text(battle, "LabelBanner", "", new Vector2(0, 230), 44, HudDepth + 20, new Rgba(1f, 0.9f, 0.55f));
        banner.Effect = LabelEffect.Outline;
        banner.Alpha = 0;
        view._labelBanner = banner;
    }

    private static void BuildSlots(GameObject battle, ManagerHeroes heroes)
    {
        var party = Ui.Object(battle, "PanelHero", new Vector2(-420, -20), BattleDepth);
        for (int i = 0; i < Enums._totalSlots; i++)
        {
            var slotObject = Ui.Object(party, "ContainerHero" + i, SlotPosition(i), BattleDepth + 1);
            var slot = heroes._arrayHeroContainer[i] = slotObject.AddComponent<ContainerHero>(c => c._typeSlot = i < Enums._totalHeroSlots ? Enums.SlotType.Hero : Enums.SlotType.Supporter);
            slot._bonusArtifact = slotObject.AddComponent<PartArtifactBonus>();
            if (i < Enums._totalHeroSlots)
                ShellArt.Panel(slotObject, "Frame", Vector2.Zero, new Vector2(96, 96), new Rgba(1, 1, 1, 0.08f), BattleDepth + 1);
        }
    }

    /// <summary>Hero slots in rows of five from the leader at the front; supporters stand behind them.</summary>
    private static Vector2 SlotPosition(int slot)
    {
        if (slot >= Enums._totalHeroSlots) return new Vector2(-300 + (slot - Enums._totalHeroSlots) * 40, -260);
        int row = slot / 5, column = slot % 5;
        return new Vector2(200 - column * 110, 120 - row * 120);
    }

    private static void BuildTopHud(GameObject root, ManagerPlay play, ManagerStatus status, ManagerHeroes heroes, ManagerGold gold,
        MemoryOptimizer optimizer, ManagerPopups popups, TextsPlay texts, ManagerTime time)
    {
        var top = Ui.Object(root, "UITop", new Vector2(0, 395), HudDepth);
        ShellArt.Block(top, "Back", Vector2.Zero, new Vector2(1600, 110), HudBack, HudDepth);
        status._labelStage = ShellArt.Text(top, "LabelStage", "", new Vector2(0, 22), 34, HudDepth + 2);
        var stageTap = status._labelStage.GameObject.AddComponent<Button>(b => b.ColorTint = false);
        stageTap.Collider.Size = new Vector2(520, 50);
        stageTap.Clicked += status.ClickOpenPopupStageChoose;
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
        back.Pressed += isDown => { if (isDown) status.StageBackPress(); else status.StageBackUp(); };
        play._tweenBtnBackward = back.GameObject.AddComponent<TweenButton>(b => b._button = back);
        var forward = ShellArt.Button(top, "BtnStageForward", "btnBlue", new Vector2(330, 5), new Vector2(70, 70), ">", HudDepth + 3, 40);
        forward.Pressed += isDown => { if (isDown) status.StageForwardPress(); else status.StageForwardUp(); };
        play._tweenBtnForward = forward.GameObject.AddComponent<TweenButton>(b => b._button = forward);

        var goldBar = Ui.Object(root, "UIGold", new Vector2(-790, 420), HudDepth);
        popups._transformUIGold = goldBar;
        ShellArt.Panel(goldBar, "Coin", new Vector2(22, -8), new Vector2(30, 30), new Rgba(1f, 0.8f, 0.2f), HudDepth + 2);
        gold._labelGoldStash = ShellArt.Text(goldBar, "LabelGoldStash", "0", new Vector2(48, -8), 30, HudDepth + 2, null, TextAlignment.Left);
        gold._labelGoldStash.Pivot = Pivot.Left;
        gold._labelGoldBank = ShellArt.Text(goldBar, "LabelGoldBank", "0", new Vector2(48, -46), 22, HudDepth + 2, null, TextAlignment.Left);
        gold._labelGoldBank.Pivot = Pivot.Left;

        var currencies = Ui.Object(root, "UICurrencies", new Vector2(610, 420), HudDepth);
        (string Name, Rgba Colour, Action Open)[] buttons =
        {
            ("BtnCoin", new(0.85f, 0.55f, 0.95f), popups.OpenPopupCoin), ("BtnMedal", new(1f, 0.55f, 0.15f), popups.OpenPopupMedal),
            ("BtnEssence", new(0.85f, 0.2f, 0.3f), popups.OpenPopupEssence), ("BtnPiece", new(0.15f, 0.55f, 0.4f), popups.OpenPopupPiece),
            ("BtnOrb", new(0.2f, 0.95f, 0.9f), popups.OpenPopupBuffStone), ("BtnToken", new(0.9f, 0.85f, 0.4f), popups.OpenPopupToken),
        };
        var labels = new Label?[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, colour, open) = buttons[i];
            var button = ShellArt.Button(currencies, name, "btnBlack", new Vector2(-120 + (i % 3) * 150, -(i / 3) * 44 - 8), new Vector2(140, 38), "", HudDepth + 3, 20);
            button.Clicked += open;
            ShellArt.Panel(button.GameObject, "Icon", new Vector2(-52, 0), new Vector2(22, 22), colour, HudDepth + 5);
            labels[i] = button.GameObject.Find("Label")?.GetComponent<Label>();
        }
        texts._labelMorrikCoin = labels[0];
        texts._labelMorrikMedal = labels[1];
        texts._labelMorrikEssence = labels[2];
        texts._labelMorrikPiece = labels[3];
        texts._labelMorrikOrb = labels[4];
        texts._labelMorrikToken = labels[5];
        play._goBtnMedal = currencies.Find("BtnMedal");
        play._goBtnEssence = currencies.Find("BtnEssence");
        play._goBtnPiece = currencies.Find("BtnPiece");
        play._goBtnOrb = currencies.Find("BtnOrb");
        play._goBtnToken = currencies.Find("BtnToken");

        optimizer._labelVersion = ShellArt.Text(root, "LabelVersion", "", new Vector2(780, -440), 20, HudDepth + 2, new Rgba(0.75f, 0.75f, 0.8f), TextAlignment.Right);
        optimizer._labelVersion.Pivot = Pivot.Right;
    }

    private static void BuildBottomBar(GameObject root, ManagerPlay play, ManagerPopups popups, ManagerMisc misc, TextsPlay texts)
    {
        var bottom = Ui.Object(root, "UIBottom", new Vector2(0, -400), HudDepth);
        popups._transformUIBottom = bottom;
        ShellArt.Block(bottom, "Back", Vector2.Zero, new Vector2(1600, 100), HudBack, HudDepth);
        (string Name, string Sprite, Action Click, Action<Label?> Bind)[] buttons =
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
            var button = ShellArt.Button(bottom, name, sprite, new Vector2(-step * (buttons.Length - 1) / 2 + i * step, 0), new Vector2(134, 72), "", HudDepth + 2, 22);
            button.Clicked += click;
            bind(button.GameObject.Find("Label")?.GetComponent<Label>());
            if (name == "BtnRecruit") play._boxColliderHire = button.Collider;
            if (name == "BtnShop") play._boxColliderMarket = button.Collider;
        }
        // The progress buttons: hidden until the player gets that far.
        misc._spriteBtnRebirth = ButtonIcon(bottom.Find("BtnRebirth")!, "decoKey");
        misc._spriteBtnTraining = ButtonIcon(bottom.Find("BtnTraining")!, "training");
        misc._goBtnHeroStash = bottom.Find("BtnShelter");
        misc._goBtnInventory = bottom.Find("BtnInventory");
        misc._spriteBtnTemple = bottom.Find("BtnTemple");
        misc._goBtnBuffStone = bottom.Find("BtnBuff");
        misc._goBtnLevelUpAll = bottom.Find("BtnLevelUpAll");
        if (misc._labelTraining != null) misc._labelTraining.Text = Book.Get("MiscTraining");
        foreach (var name in new[] { "BtnRebirth", "BtnTraining", "BtnInventory", "BtnShelter", "BtnTemple", "BtnBuff", "BtnLevelUpAll" })
            bottom.Find(name)?.SetActive(false);
    }

    /// <summary>A small icon on a button's left end; its caption moves right to make room.</summary>
    private static Sprite ButtonIcon(GameObject button, string sprite)
    {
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
            sprite.GameObject.Depth = i == 0 ? 1 : 0;
        }
        ManagerMisc.ShowBackground(misc._spriteBackgrounds[0]!, "backgrounds", "backgroundNormal", Background.Normal);
        misc._aGoBackground[0] = "backgroundNormal";
        misc._spriteBackgrounds[1]!.GameObject.SetActive(false);
    }

    private static void BuildPopups(GameObject root, ManagerPlay play, ManagerPopups popups)
    {
        var colliderObject = Ui.Object(root, "ScreenCollider", Vector2.Zero, ColliderDepth);
        var collider = colliderObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(2000, 1800));
        collider.Enabled = false;
        play._screenCollider = colliderObject.AddComponent<ScreenCollider>(s => { s._goThis = colliderObject; s._managerPlay = play; s._collider = collider; });

        popups._transformRoot = Ui.Object(root, "PopupRoot", Vector2.Zero, PopupDepth);
        popups._transformRootPopall = Ui.Object(root, "PopallRoot", Vector2.Zero, PopallDepth);
        popups._prefabConfig = BuildConfig;
        popups._prefabPopupHero = p => SidePanel<PopupMerc>(p, "PopupHero", "PlayUiHired");
        popups._prefabPopupUpgrade = BuildUpgradePopup;
        popups._prefabPopupHeroStash = p => SidePanel<PopupHeroStash>(p, "PopupHeroStash", "PlayUiShelter");
        popups._prefabPopupBuffStone = BuildBuffStonePopup;
        popups._prefabPopupTemple = p => SidePanel<PopupTemple>(p, "PopupTemple", "PlayUiTemple");
        popups._prefabPopupToken = p => SidePanel<PopupResearch>(p, "PopupToken", "MiscToken");
        popups._prefabPopupCommander = p => SidePanel<PopupCommander>(p, "PopupCommander", "PlayUiMenu");
        popups._prefabPopupForge = p => SidePanel<PopupForge>(p, "PopupForge", "PlayUiForge");
        popups._prefabPopupAutomata = p => SidePanel<PopupAutomata>(p, "PopupAutomata", "PlayUiMenu");
        popups._prefabPopallRecruit = p => FullPanel<PopallHire>(p, "PopallRecruit", "PlayUiRecruit", h => h.Close(false));
        popups._prefabPopallMarket = p => FullPanel<PopallMarket>(p, "PopallMarket", "PlayUiShop", m => m.Close());
    }

    /// <summary>A side popup not built yet: a panel with its heading and a note that it comes soon.</summary>
    private static T SidePanel<T>(GameObject parent, string name, string titleKey) where T : PopupStandIn, new()
    {
        var go = Ui.Object(parent, name, Vector2.Zero, PopupDepth);
        int d = PopupDepth;
        ShellArt.Panel(go, "Back", Vector2.Zero, new Vector2(760, 640), new Rgba(0.1f, 0.11f, 0.18f, 0.96f), d + 1);
        ShellArt.Panel(go, "Frame", Vector2.Zero, new Vector2(772, 652), new Rgba(0.55f, 0.45f, 0.25f, 0.9f), d);
        ShellArt.Text(go, "LabelTitle", Book.Get(titleKey), new Vector2(0, 270), 36, d + 2, new Rgba(1f, 0.88f, 0.55f));
        ShellArt.Text(go, "LabelSoon", "곧 업데이트 됩니다!!", new Vector2(0, 0), 30, d + 2, new Rgba(0.8f, 0.82f, 0.9f));
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(340, 280), new Vector2(60, 60), "X", d + 3, 30);
        close.Clicked += () => Core._ins?._popups?.ClosePopup(true);
        // Touches on the panel stay on the panel (they must not reach the screen collider behind it).
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(760, 640));
        return go.AddComponent<T>();
    }

    private static T FullPanel<T>(GameObject parent, string name, string titleKey, Action<T> close) where T : PopallStandIn, new()
    {
        var go = Ui.Object(parent, name, Vector2.Zero, PopallDepth);
        int d = PopallDepth;
        var panel = go.AddComponent<Panel>();
        ShellArt.Block(go, "Back", Vector2.Zero, new Vector2(1600, 900), new Rgba(0.06f, 0.07f, 0.12f, 0.98f), d + 1);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(1600, 900));
        ShellArt.Text(go, "LabelTitle", Book.Get(titleKey), new Vector2(0, 360), 44, d + 2, new Rgba(1f, 0.88f, 0.55f));
        ShellArt.Text(go, "LabelSoon", "곧 업데이트 됩니다!!", Vector2.Zero, 34, d + 2, new Rgba(0.8f, 0.82f, 0.9f));
        var popall = go.AddComponent<T>(p => p._panel = panel);
        var button = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(0, -360), new Vector2(260, 76), Book.Get("PlayUiRecruitBtnClose"), d + 3, 30);
        button.Clicked += () => close(popall);
        return popall;
    }
}
