/*
 * Builds the opening scene's object tree in code and wires its components by assigning their
 * fields directly. Build is the entry point: it obtains the services from BuildServices, creates
 * ManagerOpening, ManagerOpeningMisc and Init, and then lets the smaller builders create the
 * widgets. Those builders return nothing; they store what they make in fields of the components
 * passed to them, so these must exist first. Services are looked up by name before being made, and
 * BuildServices renews the links among them on each call, because a reused service may meet newly
 * made objects.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 1, the opening: the title with its progress gauge, the loader, the screen panel and the
/// services that live for the whole run, the cloud-save and sign-in buttons, credits and privacy.
/// </summary>
public static class SceneOpening
{
    /// <summary>
    /// The depth ranges do not overlap: the title uses 30 to 32, the gauge 38 to 45 and the buttons
    /// 60. An added offset has to stay inside its gap, or the groups mix.
    /// </summary>
    private const int TitleDepth = 30;
    private const int BarDepth = 40;
    private const int ButtonDepth = 60;

    /// <summary>The flag values the opening's loader takes from the scene.</summary>
    private sealed class InitFlags
    {
        /// <summary>
        /// Read once in Build and copied to the field of the same name on Init.
        /// </summary>
        public bool _isUserSave = false;
    }

    /// <summary>
    /// Expects Book and Bank in the world's registry when the purchase and saved-games services
    /// have to be made; BuildServices throws without them.
    /// </summary>
    public static void Build(World world)
    {
        var uiRoot = world.CreateObject("UIRoot");
        var (screen, effect, inApp, bgm, sfx, games) = BuildServices(world, uiRoot);

        // Made before Init, which takes a reference to it, and before the button builders, which
        // hand it the captions it is to fill.
        var texts = world.CreateObject("TextsOpening", uiRoot).AddComponent<TextsOpening>(t => SceneValues.Apply(t, "TextBinders", "TextsOpening"));
        var opening = world.CreateObject("ManagerOpening", uiRoot).AddComponent<ManagerOpening>();
        var misc = opening.GameObject.AddComponent<ManagerOpeningMisc>(m => m._managerOpening = opening);
        opening._managerOpeningMisc = misc;
        opening._playGameService = games;
        opening._playGameServiceSavedGames = games._gameSave;
        opening._managerEffect = effect;
        opening._managerScreen = screen;
        opening._globalBgm = bgm;
        opening._globalSfx = sfx;
        // The service can be older than this scene, so its back links are set on each build;
        // otherwise a reused service would keep pointing at the manager of an earlier opening.
        games._managerOpening = opening;
        games._gameSave._managerOpening = opening;

        // Init and ManagerOpening refer to each other. The manager exists already, so Init
        // receives it here, and the opposite link follows once Init has been created.
        var init = world.CreateObject("Init", uiRoot).AddComponent<Init>(i =>
        {
            i._managerOpening = opening;
            i._managerScreen = screen;
            i._globalBgm = bgm;
            i._globalSfx = sfx;
            i._textsOpening = texts;
            i._managerEffect = effect;
            i._playGameService = games;
            i._playGameServiceSavedGames = games._gameSave;
            i._inAppPurchase = inApp;
            i._goPanelScreen = screen.GameObject;
            i._isUserSave = SceneValues.Load<InitFlags>("Flags", "Init")._isUserSave;
        });
        opening._init = init;

        // Each builder writes into opening, init, misc or texts, so these calls must stay below
        // the creation of all four.
        BuildBackground(uiRoot, opening, init);
        BuildTitle(uiRoot, opening);
        BuildGauge(uiRoot, opening);
        BuildButtons(uiRoot, opening, misc, texts, init);
        BuildCloudBox(uiRoot, opening, texts);
        DeveloperPanels.BuildOpening(world, uiRoot, opening, init);

        // The escape action is bound to this scene's manager, so the key component sits on the
        // manager's own object and goes away with it.
        opening.GameObject.AddComponent<CheckHardwareKey>(k => { k._eventEscape = opening.ExcuteExit; k._globalSfx = sfx; });
    }

    /// <summary>The services that live for the whole run and the screen panel, linked to each other.</summary>
    public readonly record struct Services(ManagerScreen Screen, ManagerEffect Effect, InAppPurchase InApp, GlobalBgm Bgm, GlobalSfx Sfx, PlayGameService Games);

    /// <summary>
    /// The screen panel and the services that live for the whole run (made by the first opening,
    /// reused by later ones), linked to each other and to the registry of the start scene.
    /// </summary>
    public static Services BuildServices(World world, GameObject? uiRoot)
    {
        // An existing screen panel is reused only if it still carries a ManagerScreen; otherwise a
        // new one is built under uiRoot.
        var screen = world.FindObject(PanelScreen.Name)?.GetComponent<ManagerScreen>() ?? PanelScreen.Build(world, uiRoot);
        var effect = Persistent(world, "ManagerEffect", go => go.AddComponent<ManagerEffect>(), uiRoot);
        // The callback runs only when no InAppPurchase exists yet, so what is set inside it is set
        // once, while the links further down are renewed on each call.
        var inApp = Persistent(world, "InAppPurchase", go =>
        {
            var purchase = go.AddComponent<InAppPurchase>();
            // Needs a registered Book whose _global is set; if either is missing, the build stops
            // with an exception instead of leaving the text source null.
            purchase._dataStringInApp = go.AddComponent<DataStringInApp>(t => { t._inAppPurchase = purchase; t._dataString = world.Registry.Find<Book>()?._global ?? throw Wiring.NotFound(world, "Book", typeof(DataStringInApp)); });
            // The purchase service is the LocalTestStore component on this same object; this
            // assignment decides which store purchases go through.
            purchase._purchaseService = go.AddComponent<LocalTestStore>();
            return purchase;
        }, uiRoot);
        // Body may not exist yet, in which case its links are skipped here and in the block below.
        if (Body._ins != null) Body._ins._inAppPurchase = inApp;
        // With a null parent the object becomes a root marked to survive scene loads, so the sound
        // and play services carry over to the next scene.
        var bgm = Persistent(world, "GlobalBGM", go => go.AddComponent<GlobalBgm>(), null);
        var sfx = Persistent(world, "GlobalSFX", go => go.AddComponent<GlobalSfx>(), null);
        var games = Persistent(world, "PlayGameService", go =>
        {
            go.AddComponent<GamingServicesInit>();
            var service = go.AddComponent<PlayGameService>();
            // Service and saved games point at each other. Build reads _gameSave without a null
            // check, so it has to be set before the service is returned. A missing Bank, or one
            // without _save, throws.
            service._gameSave = go.AddComponent<PlayGameServiceSavedGames>(s => { s._playGameService = service; s._dataSave = world.Registry.Find<Bank>()?._save ?? throw Wiring.NotFound(world, "Bank", typeof(PlayGameServiceSavedGames)); });
            return service;
        }, null);
        // A reused ManagerEffect already has this child from an earlier call; without the search
        // each opening would add another one.
        if (effect.GameObject.FindDeep("AdjustScreenRotation") == null)
            effect._adjustScreenRotation = Ui.Object(effect.GameObject, "AdjustScreenRotation", Vector2.Zero).AddComponent<AdjustScreenRotation>();
        // Done on each call, outside the creation callbacks, because the screen may be new while
        // the others are reused, or the other way round.
        inApp._managerScreen = screen;
        inApp._globalBgm = bgm;
        effect._managerScreen = screen;
        effect._globalSfx = sfx;
        screen._managerEffect = effect;
        if (Body._ins is { } body)
        {
            body._effect = effect;
            body._bgm = bgm;
            body._sfx = sfx;
        }
        return new Services(screen, effect, inApp, bgm, sfx, games);
    }

    /// <summary>A root object that lives for the whole run, made once (later openings reuse it).</summary>
    private static T Persistent<T>(World world, string name, Func<GameObject, T> make, GameObject? parent) where T : Component
    {
        // If the object is found, parent and make are ignored. An object of that name without a T
        // does not count as found, and a new object is created.
        var existing = world.FindObject(name)?.GetComponent<T>();
        if (existing != null) return existing;
        var go = world.CreateObject(name, parent);
        // The flag is set only for an object without a parent. ManagerEffect and InAppPurchase are
        // made under uiRoot when one is given, and then nothing is set here. It is set before make
        // runs, so components are added to an object already marked.
        if (parent == null) go.SurvivesSceneLoad = true;
        return make(go);
    }

    private static void BuildBackground(GameObject root, ManagerOpening opening, Init init)
    {
        var background = ShellArt.Sprite(root, "Background", "backgrounds", "backgroundNormal", Vector2.Zero, new Vector2(1600, 900),
            new Rgba(0.16f, 0.2f, 0.34f), 0);
        // Without the background art the drawn sky takes its place, and the colour goes to white
        // so that the dark blue passed above does not tint it.
        if (!Sprites.Has("backgrounds", "backgroundNormal"))
        {
            background.SetFrame(ShellArt.Sky);
            background.Color = Rgba.White;
        }
        // One sprite serves three users: the manager gets its object and a colour tween acting on
        // it, and Init gets the sprite itself.
        opening._transformBackground = background.GameObject;
        opening._tweenColorBackground = background.GameObject.AddComponent<TweenColorSprite>(t => t._widget = background);
        init._spriteBackground = background;
        // Centred at y -300 and 300 high, the shade covers -450 to -150, which is the lowest third
        // of the 900-high background.
        var shade = ShellArt.Block(root, "Shade", new Vector2(0, -300), new Vector2(1600, 300), new Rgba(0, 0, 0, 0.35f), 1);
        shade.Pivot = Pivot.Center;
    }

    private static void BuildTitle(GameObject root, ManagerOpening opening)
    {
        // The title moves in the layout of its anchor at the lower left (1.25 design units per unit).
        var anchor = Ui.Object(root, "TitleAnchor", new Vector2(-909, -500), TitleDepth);
        anchor.LocalScale = new Vector3(1.25f, 1.25f, 1);
        // The offset cancels the anchor: -909 + 1.25 × 727 = -0.25 and -500 + 1.25 × 480 = 100, so
        // the title rests in the horizontal middle, 100 units above the centre. Changing the
        // anchor or its scale means recalculating this pair.
        var title = Ui.Object(anchor, "Title", new Vector2(727, 480), TitleDepth);
        opening._transformTitle = title;
        // The title art and bars hang on this inner axis, so the manager can move the outer title
        // and the axis independently and the art follows both.
        var axis = Ui.Object(title, "AxisTitle", Vector2.Zero, TitleDepth);
        opening._transformAxisTitle = axis;
        opening._spriteTitle = ShellArt.Sprite(axis, "SpriteTitle", "titles", "titleKor", Vector2.Zero, new Vector2(420, 150),
            new Rgba(0.2f, 0.12f, 0.3f, 0.85f), TitleDepth);
        opening._spriteTitleTop = ShellArt.Sprite(axis, "SpriteTitleTop", "titles", "titleTopKor", new Vector2(0, 95), new Vector2(260, 44),
            new Rgba(0.6f, 0.42f, 0.16f, 0.9f), TitleDepth + 1);
        // The game's name in text stands in for the title art only where that art is missing.
        if (!Sprites.Has("titles", "titleKor"))
        {
            var name = ShellArt.Text(axis, "LabelTitle", GameInfo.Name, new Vector2(0, -4), 64, TitleDepth + 2, new Rgba(1f, 0.86f, 0.45f));
            name.Effect = LabelEffect.Outline;
        }
        // The bar's second colour is fully transparent here and in the other bars of this scene,
        // so no backing shows behind the filled part.
        opening._tweenPBarTitleTop = ShellArt.Bar(axis, "BarTitleTop", new Vector2(0, -62), new Vector2(360, 10), "pBarLargeGold",
            new Rgba(1f, 0.8f, 0.3f), new Rgba(0, 0, 0, 0), TitleDepth + 1);
        opening._tweenPBarDecoTopLeft = ShellArt.Bar(axis, "BarDecoLeft", new Vector2(-180, 267), new Vector2(120, 8), "pBarLargeGold",
            new Rgba(1f, 0.8f, 0.3f), new Rgba(0, 0, 0, 0), TitleDepth + 1);
        opening._tweenPBarDecoTopRight = ShellArt.Bar(axis, "BarDecoRight", new Vector2(180, 267), new Vector2(120, 8), "pBarLargeGold",
            new Rgba(1f, 0.8f, 0.3f), new Rgba(0, 0, 0, 0), TitleDepth + 1);
        // The three bars start empty as well as hidden, so switching one on shows nothing until
        // its value rises.
        foreach (var bar in new[] { opening._tweenPBarTitleTop, opening._tweenPBarDecoTopLeft, opening._tweenPBarDecoTopRight })
        {
            bar.SetValue(0);
            bar.GameObject.SetActive(false);
        }
        // Replaces the height of 267 given at creation with 140 and keeps x, so 140 is the value
        // to change when moving these two bars.
        opening._tweenPBarDecoTopLeft.GameObject.LocalPosition = new Vector3(-180, 140, 0);
        opening._tweenPBarDecoTopRight.GameObject.LocalPosition = new Vector3(180, 140, 0);
    }

    private static void BuildGauge(GameObject root, ManagerOpening opening)
    {
        // The scale of 1.25 applies to the whole gauge: the group at y -150 lands at -187.5, and
        // the back panel at -200 within it lands at 1.25 × -350 = -437.5.
        var anchor = Ui.Object(root, "GaugeAnchor", Vector2.Zero, BarDepth);
        anchor.LocalScale = new Vector3(1.25f, 1.25f, 1);
        var group = Ui.Object(anchor, "PBar", new Vector2(0, -150), BarDepth);
        opening._transformPBar = group;

        var back = ShellArt.Panel(group, "PBarBack", new Vector2(0, -200), new Vector2(440, 74), new Rgba(0.08f, 0.08f, 0.12f, 0.92f), BarDepth);
        opening._transformPBarBack = back.GameObject;
        var large = ShellArt.Panel(group, "PBarBorderLarge", new Vector2(-2, 120), new Vector2(470, 96), new Rgba(0.7f, 0.55f, 0.25f, 0.8f), BarDepth - 2);
        // Both borders start at zero width and height and stay invisible until the manager's
        // references are used to scale them; z stays 1.
        large.GameObject.LocalScale = new Vector3(0, 0, 1);
        opening._transformPBarBorderLarge = large.GameObject;
        var small = ShellArt.Panel(group, "PBarBorderSmall", new Vector2(0, 140), new Vector2(450, 84), new Rgba(0.3f, 0.22f, 0.12f, 0.95f), BarDepth - 1);
        small.GameObject.LocalScale = new Vector3(0, 0, 1);
        opening._transformPBarBorderSmall = small.GameObject;

        var inner = ShellArt.Bar(group, "PBarInner", new Vector2(0, -27), new Vector2(404, 40), "pBarLargeBlue",
            new Rgba(0.2f, 0.22f, 0.3f), new Rgba(0, 0, 0, 0), BarDepth + 1);
        inner.SetValue(0);
        opening._tweenProgressBarInner = inner;
        // Shares its centre with the inner bar and is 14 units smaller each way (404 to 390, 40 to
        // 26), which leaves an even rim of 7 units. Resize the two together.
        var fill = ShellArt.Bar(group, "PBarFill", new Vector2(0, -27), new Vector2(390, 26), "pBarLargeGold",
            new Rgba(1f, 0.74f, 0.2f), new Rgba(0, 0, 0, 0), BarDepth + 3);
        fill.SetValue(0);
        opening._tweenProgressBarFill = fill;

        var top = ShellArt.Panel(group, "PointTop", new Vector2(0, 420), new Vector2(26, 26), new Rgba(1f, 0.85f, 0.4f), BarDepth + 4);
        // A quarter of a right-angle turn and a half would not do: 45 degrees stands the square on
        // its corner, so the point appears as a diamond about 37 units across.
        top.GameObject.RotationZ = 45;
        opening._transformPointTop = top.GameObject;
        var bottom = ShellArt.Panel(group, "PointBottom", new Vector2(0, -420), new Vector2(22, 22), new Rgba(1f, 0.85f, 0.4f), BarDepth + 4);
        bottom.GameObject.RotationZ = 45;
        opening._transformPointBottom = bottom.GameObject;

        var label = ShellArt.Text(group, "LabelLoading", "", new Vector2(0, -78), 28, BarDepth + 5);
        opening._labelLoading = label;
        // The tween needs its widget named explicitly, although both sit on the same object.
        opening._tweenAlphaLableLoading = label.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = label);
    }

    private static void BuildButtons(GameObject root, ManagerOpening opening, ManagerOpeningMisc misc, TextsOpening texts, Init init)
    {
        // Depth 5 places the full-screen start area above the background and shade but below the
        // title, gauge and buttons.
        var start = Ui.Object(root, "BtnStart", Vector2.Zero, 5);
        var collider = start.AddComponent<BoxCollider>(c => c.Size = new Vector2(1600, 900));
        // Starts off, so a tap cannot skip anything until the collider kept by the manager is
        // enabled.
        collider.Enabled = false;
        start.AddComponent<StartButton>(b => b.Opening = opening);
        opening._boxColliderBtn = collider;

        init._labelLoading = ShellArt.Text(root, "LabelStatus", "", new Vector2(0, -410), 26, ButtonDepth, new Rgba(0.85f, 0.88f, 1f));
        init._labelVersion = ShellArt.Text(root, "LabelVersion", "", new Vector2(-780, -425), 22, ButtonDepth, new Rgba(0.7f, 0.7f, 0.75f), TextAlignment.Left);
        // With the pivot on the left, x -780 is the text's left edge, 20 units inside the
        // 1600-wide screen, and longer text grows to the right.
        init._labelVersion.Pivot = Pivot.Left;
        var played = ShellArt.Text(root, "LabelTotalPlayedTime", "", new Vector2(-780, -395), 22, ButtonDepth, null, TextAlignment.Left);
        played.Pivot = Pivot.Left;
        played.GameObject.SetActive(false);
        init._labelTotalPlayedTime = played;

        var credit = ShellArt.Button(root, "BtnCredit", "btnPurple", new Vector2(-660, 390), new Vector2(220, 64), "", ButtonDepth, 26);
        credit.Clicked += misc.ClickCredit;
        // The button is made with an empty caption; the label is handed to texts, which supplies
        // the wording.
        texts._labelCredit = ScenePlay.Caption(credit.GameObject);
        credit.GameObject.SetActive(false);
        init._goBtnCredit = credit.GameObject;

        var promise = Ui.Object(root, "ContainerPromise", new Vector2(-660, 310), ButtonDepth);
        var privacy = ShellArt.Button(promise, "BtnPrivacy", "btnBlack", Vector2.Zero, new Vector2(220, 56), "", ButtonDepth, 22);
        privacy.Clicked += misc.ClickLinkPolicy;
        texts._labelPromise = ScenePlay.Caption(privacy.GameObject);
        // The container is hidden, not the button, so switching on the object kept by the manager
        // brings the button back with it.
        promise.SetActive(false);
        opening._goContainerPromise = promise;
    }

    private static void BuildCloudBox(GameObject root, ManagerOpening opening, TextsOpening texts)
    {
        var save = Ui.Object(root, "ContainerSave", new Vector2(620, 360), ButtonDepth);
        var load = ShellArt.Button(save, "BtnCloudLoad", "btnGreen", Vector2.Zero, new Vector2(300, 64), "", ButtonDepth, 26);
        load.Clicked += opening.ClickLoadCloud;
        texts._labelBtnCloudLoad = ScenePlay.Caption(load.GameObject);
        opening._labelSaveDate = ShellArt.Text(save, "LabelSaveDate", "", new Vector2(0, -62), 22, ButtonDepth);
        // Hides the load button and the save date together; the manager holds the container to
        // show them.
        save.SetActive(false);
        opening._goContainerSave = save;

        var games = Ui.Object(root, "GamesService", new Vector2(620, -330), ButtonDepth);
        var login = ShellArt.Button(games, "BtnLogin", "btnGreen", Vector2.Zero, new Vector2(260, 60), "", ButtonDepth, 24);
        // These captions have no field of their own in texts, so each is listed as a pair of label
        // and text key.
        texts._labelsOfScene.Add((ScenePlay.Caption(login.GameObject), "OpeningUiLogin"));
        login.Clicked += opening.ClickLogin;
        opening._goBtnLogin = login.GameObject;
        // Occupies the same spot as the login button, so only one of the two should be active at a
        // time; the scene starts with login.
        var logout = ShellArt.Button(games, "BtnLogout", "btnBlack", Vector2.Zero, new Vector2(260, 60), "", ButtonDepth, 24);
        texts._labelsOfScene.Add((ScenePlay.Caption(logout.GameObject), "OpeningUiLogout"));
        logout.Clicked += opening.ClickLogout;
        logout.GameObject.SetActive(false);
        opening._goBtnLogout = logout.GameObject;
        opening._labelConnected = ShellArt.Text(games, "LabelConnected", "", new Vector2(0, -52), 20, ButtonDepth, new Rgba(0.7f, 1f, 0.75f));

        var fb = Ui.Object(root, "FB", new Vector2(620, -180), ButtonDepth);
        var fbLogin = ShellArt.Button(fb, "BtnFBLogin", "btnBlue", Vector2.Zero, new Vector2(260, 60), "", ButtonDepth, 24);
        fbLogin.Clicked += opening.ClickFBLogin;
        texts._labelFBLogin = ScenePlay.Caption(fbLogin.GameObject);
        opening._goFBLogin = fbLogin.GameObject;
        // Load and logout, each 56 high at 34 and -34, span 6 to 62 and -62 to -6. The login
        // button spans -30 to 30 and overlaps both, so it has to alternate with the pair.
        var fbLoad = ShellArt.Button(fb, "BtnFBLoad", "btnGreen", new Vector2(0, 34), new Vector2(260, 56), "", ButtonDepth, 24);
        fbLoad.Clicked += opening.ClickFBLoad;
        texts._labelFBLoad = ScenePlay.Caption(fbLoad.GameObject);
        opening._goFBLoad = fbLoad.GameObject;
        var fbLogout = ShellArt.Button(fb, "BtnFBLogout", "btnBlack", new Vector2(0, -34), new Vector2(260, 56), "", ButtonDepth, 24);
        fbLogout.Clicked += opening.ClickFBLogOut;
        texts._labelFBLogout = ScenePlay.Caption(fbLogout.GameObject);
        opening._goFBLogout = fbLogout.GameObject;
        opening._labelFirebaseID = ShellArt.Text(fb, "LabelFirebaseID", "", new Vector2(0, -78), 18, ButtonDepth);
        // Only the container is switched off; the three buttons inside stay active, so whoever
        // shows it must also pick between login and the pair.
        fb.SetActive(false);
        opening._goFB = fb;
        var quillfen = QuillfenData.Instance._quillfenMN;
        // The messenger object may be absent, and then no label is made. The label belongs to this
        // scene, so the reference is replaced on each build.
        if (quillfen != null) quillfen._labelMessage = ShellArt.Text(fb, "LabelMessage", "", new Vector2(0, 80), 20, ButtonDepth, new Rgba(1f, 0.7f, 0.6f));
    }

    /// <summary>The title as the start button: a tap anywhere not covered by another button.</summary>
    private sealed class StartButton : Component, ITouchHandler
    {
        public ManagerOpening? Opening { get; set; }
        /// <summary>
        /// Without a manager assigned, a tap does nothing. Taps arrive through the collider on the
        /// same object.
        /// </summary>
        public void OnClick() => Opening?.Skip();
    }
}
