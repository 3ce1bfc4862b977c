/*
 * Builds the hero dex as a tree of objects in code and stores the created labels, parts and arrays
 * in the fields of one ManagerHeroDex. Build runs first: it adds the manager to the root, then
 * passes it to one step per screen area, and each step creates its objects, assigns them to the
 * manager and connects taps to the manager's Click methods. The small helpers Text, Clickable,
 * Button and Part give those steps their common label, tap and hidden-box behaviour. The class
 * itself keeps only constant layout values, so everything that changes later lives in the manager
 * and its components.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 3, the hero dex: the counts (the filter buttons) along the top with the ways out, the scrolling
/// grid of hero cards, and the panel of the selected hero (status on the left, skill rows in the middle,
/// traits, forms, purchase box and bought mark on the right) whose parts slide in when a card is chosen.
/// </summary>
public static class SceneDexCreature
{
    /// <summary>
    /// Base of the draw order: the grid starts at 30, the top bar at 120 and the selected hero's
    /// panel at 220. New elements must fit between these bands to keep their layer.
    /// </summary>
    public const int Depth = 20;
    public const int CardsPerRow = 7;
    public static readonly Vector2 CardSize = new(150, 230);
    /// <summary>
    /// The cell is larger than the card, which leaves a gap of 10 between columns and 20 between
    /// rows.
    /// </summary>
    public const float CellWidth = 160, CellHeight = 250;
    /// <summary>
    /// Seven cells of 160 take 1120, so a width of 1140 holds a full row with 10 to spare on either
    /// side; changing CardsPerRow or CellWidth means changing this too.
    /// </summary>
    public static readonly Vector2 ViewSize = new(1140, 700);
    private static readonly Rgba Back = new(0.04f, 0.05f, 0.09f, 1f), PartBack = new(0.08f, 0.09f, 0.16f, 0.96f);
    private static readonly Rgba Caption = new(1f, 0.88f, 0.55f), Soft = new(0.85f, 0.87f, 0.93f);

    /// <summary>
    /// Fills the given world with the scene. The manager's Begin reads the counts, the cards and
    /// the text component, so all of them have to be assigned here before that routine runs.
    /// </summary>
    public static void Build(World world)
    {
        var root = world.CreateObject("DexCreatureRoot");
        ShellArt.Block(root, "Back", Vector2.Zero, new Vector2(1600, 900), Back, 0);
        // The manager comes before the areas because every later step writes into its fields and
        // takes its Click methods as handlers.
        var dex = root.AddComponent<ManagerHeroDex>(m =>
        {
            DexScene.WireShared(world, m);
        });
        BuildTop(root, dex);
        BuildGrid(root, dex);
        // The parts take their depth from this object (220, so 221 and up), which puts them above
        // the card texts at 161.
        var panel = Ui.Object(root, "Panel", Vector2.Zero, Depth + 200);
        BuildStatus(panel, dex);
        BuildSkills(panel, dex);
        BuildEtc(panel, dex);
        BuildExclusives(panel, dex);
        BuildPurchase(panel, dex);
        dex._textDexCreature = root.AddComponent<TextDexCreature>();
    }

    /// <summary>
    /// Makes a label with empty text, which the caller or the manager fills later. A width of 0
    /// means no width limit, and a missing colour becomes Soft.
    /// </summary>
    private static Label Text(GameObject parent, string name, Vector2 at, float size, int depth, Rgba? colour = null, float width = 0,
        TextAlignment alignment = TextAlignment.Center)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, colour ?? Soft, alignment);
        // With the pivot on the left, the x of a left-aligned label is its left edge rather than
        // its centre; the caption and value columns below are laid out on that basis.
        if (alignment == TextAlignment.Left) label.Pivot = Pivot.Left;
        if (width > 0)
        {
            // A fixed width with shrinking content keeps long names and translated texts inside
            // their column instead of running into the next one.
            label.Width = width;
            label.Overflow = Overflow.ShrinkContent;
        }
        return label;
    }

    /// <summary>Makes a label a button: a tap on it runs the action.</summary>
    private static void Clickable(Label label, Vector2 size, Action click)
    {
        // The tap area has its own fixed size because the label's text may still be empty or
        // change later, so its extent can't serve as the target.
        label.GameObject.AddComponent<BoxCollider>(c => c.Size = size);
        var button = label.GameObject.AddComponent<Button>(b => b.ColorTint = false);
        button.Clicked += click;
    }

    /// <summary>
    /// Makes a captioned button, attaches its action and returns the TweenButton that shares its
    /// object, so callers can keep it or reach the object to hide it.
    /// </summary>
    private static TweenButton Button(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, string caption, int depth, Action click,
        float fontSize = 22)
    {
        var button = ShellArt.Button(parent, name, sprite, at, size, caption, depth, fontSize);
        button.Clicked += click;
        // The TweenButton gets the same button and collider that were just made, so both
        // components act on one tap area.
        return button.GameObject.AddComponent<TweenButton>(t => { t._button = button; t._boxCollider = button.Collider; });
    }

    private static void BuildTop(GameObject root, ManagerHeroDex dex)
    {
        int d = Depth + 100;
        ShellArt.Block(root, "TopBack", new Vector2(0, 395), new Vector2(1600, 110), PartBack, d);
        // The row's centre: its type captions start at the screen's left edge, its rank total ends before the item dex button.
        var counts = Ui.Object(root, "Counts", new Vector2(-100, 395), d + 1);
        // The labels have to exist when AddComponent returns, since RankLabels, TypeLabels and the
        // total are read from the component straight away.
        var c = dex._heroDexCounts = counts.AddComponent<HeroDexCounts>(h => ScenePlay.HeroDexCountLabels(h, counts, d + 2, 18, 22, 112, 200));
        // Paired by index with RankLabels, so the order must match it: X comes last here, after H
        // and O, unlike the order of the manager's rank flags.
        Action[] ranks = { dex.ClickE, dex.ClickD, dex.ClickC, dex.ClickB, dex.ClickA, dex.ClickS, dex.ClickG, dex.ClickH, dex.ClickO, dex.ClickX };
        var rankLabels = c.RankLabels;
        for (int i = 0; i < ranks.Length; i++) Clickable(rankLabels[i], new Vector2(105, 36), ranks[i]);
        Clickable(c._labelRankTotal, new Vector2(105, 36), dex.ClickAll);
        // The same index pairing holds for TypeLabels, with demigod as the sixth entry after the
        // five attack types.
        Action[] types = { dex.ClickPhysical, dex.ClickMagical, dex.ClickMixed, dex.ClickChaos, dex.ClickTrinity, dex.ClickDemiGod };
        var typeLabels = c.TypeLabels;
        for (int i = 0; i < types.Length; i++) Clickable(typeLabels[i], new Vector2(190, 36), types[i]);
        var item = Button(root, "BtnDexItem", "btnPurple", new Vector2(590, 395), new Vector2(150, 64), Book.Get("PlayUiConfigItemDex"), d + 2, dex.ClickDexItem);
        var back = Button(root, "BtnBackToGame", "btnRed", new Vector2(740, 395), new Vector2(120, 64), Book.Get("PlayUiRecruitBtnClose"), d + 2, dex.ClickBackToGame);
        _ = (item, back);
    }

    /// <summary>One card per hero line of the card list, in a grid of seven a row inside a scroll view.</summary>
    private static void BuildGrid(GameObject root, ManagerHeroDex dex)
    {
        int d = Depth + 10;
        var view = Ui.Object(root, "ScrollView", new Vector2(-180, -55), d);
        var content = Ui.Object(view, "Content", Vector2.Zero, d);
        dex._scrollView = view.AddComponent<ScrollView>(s => s.ViewSize = ViewSize);
        // The grid places cell centres, so it starts half a cell in and down. The first card's
        // centre is at x 90 and its left edge at 15; the seventh ends at 1050 + 75 = 1125, inside
        // the 1140 view.
        var gridObject = Ui.Object(content, "Grid", new Vector2(CellWidth / 2 + 10, -CellHeight / 2), d);
        dex._grid = gridObject.AddComponent<Grid>(g =>
        {
            g.CellWidth = CellWidth;
            g.CellHeight = CellHeight;
            g.MaxPerLine = CardsPerRow;
            g.Arrangement = GridArrangement.Horizontal;
        });
        var cards = HeroDexCards.Load();
        // Replaces the manager's default array with one of exactly the list's length; LoadDexAll
        // walks this array by its length.
        dex._arrayHeroDex = new containerHeroDex[cards.Count];
        for (int i = 0; i < cards.Count; i++)
        {
            var card = BuildCard(gridObject, dex, i, d + 1);
            // Fills in the card's data from the list entry of the same index. The manager's first
            // load reads the card's form ids, so this must be done before it starts.
            cards.Fill(card, i);
            dex._arrayHeroDex[i] = card;
        }
    }

    /// <summary>
    /// The room a card's model may fill around its standing point (60 below the card's centre): the
    /// card less a small margin, down to its bottom and up to its top.
    /// </summary>
    private static readonly Rect ModelRoom = new(new Vector2(-CardSize.X / 2 + 6, -CardSize.Y / 2 + 60 + 6), new Vector2(CardSize.X / 2 - 6, CardSize.Y / 2 + 60 - 6));

    /// <summary>The card's texts and marks draw above its model (drawn from the model depth up, one step a part).</summary>
    private const int CardTextDepth = ManagerHeroDex.CardDepth + 20;

    /// <summary>
    /// Makes one card with empty texts and an empty model holder; the manager's LoadDex later
    /// supplies the model, name, class and level for the hero shown.
    /// </summary>
    private static containerHeroDex BuildCard(GameObject grid, ManagerHeroDex dex, int i, int d)
    {
        // The index is padded to three digits, so card 7 is named Card007.
        var card = Ui.Object(grid, "Card" + i.ToString("000", System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, d);
        var collider = card.AddComponent<BoxCollider>(c => c.Size = CardSize);
        // The selection frame reaches 10 beyond the card on each side, to 85 from the centre,
        // which just meets the next card's edge at 160 - 75 = 85. It starts hidden.
        var target = ShellArt.Sprite(card, "SpriteTarget", ShellArt.UiAtlas, "selector1", Vector2.Zero, CardSize + new Vector2(20, 20), Rgba.White, d);
        target.GameObject.SetActive(false);
        var back = ShellArt.Sprite(card, "SpriteBackground", ShellArt.UiAtlas, "cardBackGray", Vector2.Zero, CardSize, new Rgba(0.4f, 0.4f, 0.45f), d + 1);
        return card.AddComponent<containerHeroDex>(c =>
        {
            c._managerHeroDex = dex;
            c._collider = collider;
            c._spriteTarget = target;
            c._spriteBackground = back;
            c._goModel = Ui.Object(card, "Model", new Vector2(0, -20), d + 1);
            c._modelRoom = ModelRoom;
            // With d at 31 this gives 31 + 130 = 161, above the model, which is loaded at
            // CardDepth 110.
            int text = d + CardTextDepth;
            c._labelRank = Text(card, "LabelRank", new Vector2(-52, 92), 28, text);
            c._spriteAttackType = ShellArt.Sprite(card, "SpriteAttackType", ShellArt.UiAtlas, "decoSword", new Vector2(52, 92), new Vector2(34, 34),
                new Rgba(0.6f, 0.7f, 0.9f), text);
            c._labelName = Text(card, "LabelName", new Vector2(0, -72), 18, text, null, 140);
            c._labelMaxLevelAndClass = Text(card, "LabelMaxLevelAndClass", new Vector2(0, -96), 14, text, null, 140);
        });
    }

    /// <summary>
    /// Makes a panel box with its backing, switched off at once so that nothing of it shows before
    /// a hero is chosen. Callers that need it visible from the start must switch it on again.
    /// </summary>
    private static GameObject Part(GameObject panel, string name, Vector2 at, Vector2 size, int d)
    {
        var part = Ui.Object(panel, name, at, d);
        ShellArt.Block(part, "Back", Vector2.Zero, size, PartBack, d);
        part.SetActive(false);
        return part;
    }

    /// <summary>The status part: damage type and the damage, click and DPS figures with their growth, and the retrieve button.</summary>
    private static void BuildStatus(GameObject panel, ManagerHeroDex dex)
    {
        int d = panel.Depth + 1;
        // At x -1000 with a width of 400 its right edge is at -800, the left border of the 1600
        // wide screen, so it waits just outside the view.
        var part = dex._transformStatus = Part(panel, "Status", new Vector2(-1000, -60), new Vector2(400, 560), d);
        // Each row couples a caption with the manager field that receives its value label; the
        // order of entries is the order on screen from top to bottom.
        var texts = new (string Caption, Action<Label> Set)[]
        {
            (Book.Get("PlayUiDamageType"), l => dex._labelDamageType = l),
            (Book.Get("PopCooldown"), l => dex._labelCooldown = l),
            (Book.Get("PopUpg0") + " DPS", l => dex._labelDPS = l),
            (Book.Get("MiscGrowth") + " DPS", l => dex._labelDPSUp = l),
            (Book.Get("PopUpg0") + " " + Book.Get("PopDamage"), l => dex._labelDamage = l),
            (Book.Get("MiscGrowth") + " " + Book.Get("PopDamage"), l => dex._labelDamageUp = l),
            (Book.Get("PopUpg0") + " " + Book.Get("MiscClickDmg"), l => dex._labelClick = l),
            (Book.Get("MiscGrowth") + " " + Book.Get("MiscClickDmg"), l => dex._labelClickUp = l),
        };
        for (int i = 0; i < texts.Length; i++)
        {
            // Eight rows, 48 apart, run from 240 down to -96, which leaves room for the retrieve
            // button at -230.
            float y = 240 - i * 48;
            // The caption starts at -180 and is 200 wide, so it ends at 20, exactly where the
            // value column begins.
            Text(part, "Caption" + i, new Vector2(-180, y), 20, d + 1, Caption, 200, TextAlignment.Left).Text = texts[i].Caption;
            texts[i].Set(Text(part, "Value" + i, new Vector2(20, y), 22, d + 1, null, 170, TextAlignment.Left));
        }
        var retrieve = Button(part, "BtnRetrieve", "btnYellow", new Vector2(0, -230), new Vector2(200, 64), Book.Get("DexRetrieve"), d + 2, dex.ClickRetrieve);
        dex._conBtnRetrieve = retrieve.GameObject;
        // Hidden separately from its part, so showing the status part alone doesn't bring up the
        // button.
        retrieve.GameObject.SetActive(false);
    }

    /// <summary>The five skill rows: icon in its frame, name and description.</summary>
    private static void BuildSkills(GameObject panel, ManagerHeroDex dex)
    {
        int d = panel.Depth + 1;
        var skills = Ui.Object(panel, "Skills", new Vector2(40, 150), d);
        // SkillCount also has to be the length of the manager's skill arrays, as each row writes
        // slot k in all of them.
        for (int k = 0; k < ManagerHeroDex.SkillCount; k++)
        {
            var row = dex._transformSkill[k] = Part(skills, "Skill" + k, new Vector2(0, -600 - 80 * k), new Vector2(380, 72), d);
            dex._spriteSkillFrame[k] = ShellArt.Sprite(row, "SpriteFrame", ShellArt.UiAtlas, "frameSkillGray", new Vector2(-152, 0), new Vector2(66, 66), Rgba.White, d + 1);
            dex._spriteSkill[k] = ShellArt.Sprite(row, "SpriteSkill", "skills0", "000", new Vector2(-152, 0), new Vector2(58, 58), Rgba.White, d + 2);
            dex._labelSkillName[k] = Text(row, "LabelName", new Vector2(-110, 20), 18, d + 1, null, 290, TextAlignment.Left);
            var description = dex._labelSkillDescription[k] = Text(row, "LabelDescription", new Vector2(-110, -12), 13, d + 1, null, 290, TextAlignment.Left);
            // Text sets only a width; the height gives the shrinking description a box of 40 below
            // the name, within the 72 high row.
            description.Height = 40;
        }
    }

    /// <summary>The traits and counts part with its two pages (info, misc), the orb requirement and the demigod and awakening marks.</summary>
    private static void BuildEtc(GameObject panel, ManagerHeroDex dex)
    {
        int d = panel.Depth + 1;
        var part = dex._transformEtc = Part(panel, "Etc", new Vector2(900, 80), new Vector2(330, 420), d);
        var info = Ui.Object(part, "Info", Vector2.Zero, d + 1);
        dex._containerToggleInfo = info.AddComponent<Panel>();
        var description = dex._labelDescription = Text(info, "LabelDescription", new Vector2(0, 60), 16, d + 2, null, 300);
        description.Height = 280;
        // Both pages lie on the same centre and neither is hidden here, so showing one at a time
        // is left to the manager.
        var misc = Ui.Object(part, "Misc", Vector2.Zero, d + 1);
        dex._containerToggleMisc = misc.AddComponent<Panel>();
        var rows = new (string Key, Action<Label> Set)[]
        {
            ("Race", l => dex._labelRace = l), ("Gender", l => dex._labelGender = l), ("House", l => dex._labelHouse = l),
            ("Religion", l => dex._labelReligion = l), ("Location", l => dex._labelLocation = l), ("Individuality", l => dex._labelIndividuality = l),
            ("PlayUiLastKill", l => dex._labelLastHit = l), ("PlayUiHired", l => dex._labelCountHired = l), ("PlayUiPowerUp", l => dex._labelPowerUp = l),
        };
        for (int i = 0; i < rows.Length; i++)
        {
            // Nine rows, 36 apart, run from 180 to -108 and stay above the orb line at -150 and
            // the toggle at -185.
            float y = 180 - i * 36;
            Text(misc, "Caption" + i, new Vector2(-150, y), 17, d + 2, Caption, 130, TextAlignment.Left).Text = Book.Get(rows[i].Key);
            rows[i].Set(Text(misc, "Value" + i, new Vector2(-10, y), 17, d + 2, null, 160, TextAlignment.Left));
        }
        Clickable(Text(part, "LabelToggle", new Vector2(0, -185), 18, d + 2, Caption), new Vector2(300, 36), dex.ClickToggleInfo);
        // Clickable returns nothing, so the label is looked up again by name to set its text; the
        // name must stay the same in both lines.
        part.Find("LabelToggle")!.GetComponent<Label>()!.Text = Book.Get("DexInfoToggle");
        var orb = dex._transformOrbRequire = Ui.Object(part, "OrbRequire", new Vector2(-110, -150), d + 2);
        Text(orb, "Caption", new Vector2(-10, 0), 16, d + 3, Caption, 90, TextAlignment.Left).Text = Book.Get("DexOrbRequire");
        dex._labelOrbRequire = Text(orb, "LabelOrbRequire", new Vector2(80, 0), 16, d + 3, null, 60, TextAlignment.Left);
        // The orb line has its own switch inside the part and stays hidden until it is turned on.
        orb.SetActive(false);
        // The manager keeps the object, not the label, so the mark can be switched on and off; the
        // text is therefore set through GetComponent.
        dex._transformAbleDemiGod = Text(part, "AbleDemiGod", new Vector2(60, -150), 16, d + 2, new Rgba(1f, 0.5f, 0f)).GameObject;
        dex._transformAbleDemiGod.GetComponent<Label>()!.Text = Book.Get("DexHeroDemiGod");
        dex._transformAbleAwaken = Text(part, "AbleAwaken", new Vector2(130, -150), 16, d + 2, new Rgba(0.4f, 0.8f, 1f)).GameObject;
        dex._transformAbleAwaken.GetComponent<Label>()!.Text = Book.Get("PopAwaken");
    }

    /// <summary>The line's forms, each a button that shows that form.</summary>
    private static void BuildExclusives(GameObject panel, ManagerHeroDex dex)
    {
        int d = panel.Depth + 1;
        var part = dex._transformExclusives = Part(panel, "Exclusives", new Vector2(900, -270), new Vector2(330, 170), d);
        // Undoes the hiding done by Part: this box is active from the start, unlike the other
        // parts.
        part.SetActive(true);
        Action[] clicks = { dex.ClickExclusive0, dex.ClickExclusive1, dex.ClickExclusive2, dex.ClickExclusive3 };
        for (int k = 0; k < 4; k++)
        {
            // The rows sit at 60, 20, -20 and -60; with tap areas 36 high, 4 remains between
            // neighbours so they don't overlap.
            var label = dex._labelExclusive[k] = Text(part, "LabelExclusive" + k, new Vector2(0, 60 - k * 40), 18, d + 1, null, 300);
            Clickable(label, new Vector2(310, 36), clicks[k]);
        }
    }

    /// <summary>The purchase box (five prices and the hire button) and the bought mark that replaces it.</summary>
    private static void BuildPurchase(GameObject panel, ManagerHeroDex dex)
    {
        int d = panel.Depth + 1;
        var part = dex._transformPurchase = Part(panel, "Purchase", new Vector2(900, -150), new Vector2(300, 380), d);
        Text(part, "LabelLegendary", new Vector2(0, 160), 24, d + 1, Caption).Text = Book.Get("DexLegendary");
        Text(part, "LabelCost", new Vector2(0, 122), 18, d + 1, Caption).Text = Book.Get("DexCost");
        // The order here is only the order on screen; each entry's setter decides which price
        // field its label goes to.
        var prices = new (string Key, Action<Label> Set)[]
        {
            ("MiscPiece", l => dex._labelPricePiece = l), ("MiscEssence", l => dex._labelPriceEssence = l), ("MiscMedal", l => dex._labelPriceMedal = l),
            ("MiscCoin", l => dex._labelPriceCoin = l), ("MiscFame", l => dex._labelPriceFame = l),
        };
        for (int i = 0; i < prices.Length; i++)
        {
            // Five prices, 36 apart, run from 80 to -64, between the cost heading at 122 and the
            // hire button at -140.
            float y = 80 - i * 36;
            Text(part, "Caption" + i, new Vector2(-120, y), 18, d + 1, Caption, 110, TextAlignment.Left).Text = Book.Get(prices[i].Key);
            prices[i].Set(Text(part, "Price" + i, new Vector2(10, y), 18, d + 1, null, 120, TextAlignment.Left));
        }
        dex._tweenBtnHire = Button(part, "BtnHire", "btnGreen", new Vector2(0, -140), new Vector2(200, 64), Book.Get("DexHireBtn"), d + 2, dex.ClickHire);
        // A separate part rather than a child of the purchase box, so it can be shown while that
        // box is hidden.
        var icon = dex._transformIcon = Part(panel, "Icon", new Vector2(900, -270), new Vector2(300, 120), d);
        Text(icon, "LabelBought", Vector2.Zero, 22, d + 1, Caption, 280).Text = Book.Get("DexBought");
    }
}
