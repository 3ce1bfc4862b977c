/*
 * Builds the recruit screen's object tree in code and wires it to the PopallHire component that
 * drives it. BuildRecruitScreen makes the root, its Panel and PopallHire first, because the
 * section builders it calls next write the objects they create into that component's fields and
 * bind clicks to its methods. Cards, targets, tickets and counts have components of their own,
 * which their builders return to be stored on PopallHire. Drawing order rests on one base depth,
 * to which the sections add fixed offsets. The result starts out of sight: the root Panel has
 * alpha 0, the cards are inactive, the hero board is parked at its hidden position and the loading
 * panel has zero scale.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The recruit screen's template: a full-screen panel with the points, fame and close button on top, the
/// 14 recruit cards in two rows, the recruit buttons, targets and chance button on the right, the ticket
/// panel and the collection counts below, the speaker, the hero board that slides in from the right and
/// the loading panel of the draw animation.
/// </summary>
public static partial class ScenePlay
{
    /// <summary>
    /// These numbers decide how high the card layers reach. Above the base depth, the cards start
    /// at 10, take 14 * 12 = 168 and leave a gap of 20, so their texts sit at 198, just under the
    /// hero board's 200. Raising a count or the gap pushes the texts into the board's layers unless
    /// the board's offset grows too.
    /// </summary>
    private const int RecruitCards = 14, CardsPerRow = 7, CardDepths = 12, CardTextGap = 20;
    /// <summary>
    /// Sizes the back, the collider and the recruit mark of a card. The marks and texts on the card
    /// use fixed offsets such as 62, 118 and -94, so they do not follow a change here.
    /// </summary>
    private static readonly Vector2 CardSize = new(180, 290);
    /// <summary>
    /// Sizes the hero board's frame, back and collider. The controls on the board are placed by
    /// absolute offsets from its centre and have to be moved by hand if this changes.
    /// </summary>
    private static readonly Vector2 BoardSize = new(1000, 640);
    private static readonly Rgba RecruitBack = new(0.05f, 0.06f, 0.1f, 1f);
    private static readonly Rgba RecruitCaption = new(1f, 0.88f, 0.55f);
    /// <summary>
    /// The text colour RecruitText falls back on when a caller passes no colour or null.
    /// </summary>
    private static readonly Rgba Soft = new(0.85f, 0.87f, 0.93f);

    /// <summary>
    /// Returns the finished component with its handles filled in but the Panel still at alpha 0, so
    /// the caller gets a screen that has yet to be faded in.
    /// </summary>
    private static PopallHire BuildRecruitScreen(GameObject parent)
    {
        // Every section's depth counts from this base: the back at +1, the header from +2, the
        // cards and side sections from +10, the hero board from +200 and the loading panel from
        // +300. A new section needs a band that fits between these.
        int d = PopallDepth;
        var go = Ui.Object(parent, "PopallRecruit", Vector2.Zero, d);
        var panel = go.AddComponent<Panel>();
        panel.Alpha = 0;
        ShellArt.Block(go, "Back", Vector2.Zero, new Vector2(1600, 900), RecruitBack, d + 1);
        // Gives the root a hit area as large as the back, so the screen takes up the full 1600 by
        // 900 for input as well as for drawing.
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(1600, 900));
        var hire = go.AddComponent<PopallHire>(h =>
        {
            h._panel = panel;
            // The tween is pointed at the root's Panel instead of a single widget, so one alpha
            // value fades the whole screen with everything under it.
            h._tweenAlphaPanel = go.AddComponent<TweenAlphaSprite>(t => { t._isWidget = false; t._panel = panel; });
        });
        BuildRecruitHeader(go, hire, d);
        hire._cards = BuildRecruitCards(go, d);
        BuildRecruitButtons(go, hire, d);
        hire._utils = BuildRecruitTargets(go, hire, d);
        hire._managerHeroInvitation = BuildTicketPanel(go, hire, d);
        hire._heroDexCounts = BuildDexCounts(go, hire, d);
        BuildSpeaker(go, hire, d);
        // The offset is added here, so inside BuildHeroBoard "d" already means the board's own
        // base. The same holds for the loading panel, whose +300 keeps it above the board, where
        // the highest offset given to a control is +7.
        BuildHeroBoard(go, hire, d + 200);
        BuildLoadingPanel(go, hire, d + 300);
        return hire;
    }

    /// <summary>
    /// Makes a label that starts with empty text; callers with fixed wording set Text on the
    /// result, and the others keep the label in a field to be filled later. The pivot follows the
    /// alignment, so the position means the left edge for left-aligned text, the right edge for
    /// right-aligned text and the centre otherwise.
    /// </summary>
    private static Label RecruitText(GameObject parent, string name, Vector2 at, float size, int depth, Rgba? colour = null,
        TextAlignment alignment = TextAlignment.Center, float width = 0)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, colour ?? Soft, alignment);
        if (alignment == TextAlignment.Left) label.Pivot = Pivot.Left;
        if (alignment == TextAlignment.Right) label.Pivot = Pivot.Right;
        // With the default width of 0 the label keeps its own sizing. A positive width fixes the
        // box and shrinks longer text into it, as with a hero's name held to 170 on a card 180
        // wide.
        if (width > 0)
        {
            label.Width = width;
            label.Overflow = Overflow.ShrinkContent;
        }
        return label;
    }

    /// <summary>
    /// Builds the button, subscribes the click handler and adds a TweenButton to the same object.
    /// The TweenButton is returned, so callers reach the plain button through its _button field,
    /// which is set while the component is being added.
    /// </summary>
    private static TweenButton RecruitButton(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, string? caption,
        int depth, Action click, float fontSize = 22)
    {
        var button = ShellArt.Button(parent, name, sprite, at, size, caption, depth, fontSize);
        button.Clicked += click;
        return button.GameObject.AddComponent<TweenButton>(t => t._button = button);
    }

    /// <summary>
    /// Fetches the label that a button was built with. The callers here give such buttons a caption
    /// that is not null, if only an empty one; buttons built with null get separate labels or none.
    /// </summary>
    private static Label ButtonLabel(TweenButton button) => Caption(button.GameObject);

    private static void BuildRecruitHeader(GameObject go, PopallHire hire, int d)
    {
        ShellArt.Block(go, "HeaderBack", new Vector2(0, 405), new Vector2(1600, 90), new Rgba(0.1f, 0.11f, 0.18f, 1f), d + 2);
        ShellArt.Text(go, "LabelTitle", Book.Get("PlayUiRecruit"), new Vector2(-720, 405), 40, d + 3, RecruitCaption);
        hire._labelFameCaption = RecruitText(go, "LabelFameCaption", new Vector2(-560, 405), 24, d + 3, RecruitCaption, TextAlignment.Left);
        hire._labelFame = RecruitText(go, "LabelFame", new Vector2(-470, 405), 26, d + 3, null, TextAlignment.Left, 300);
        hire._labelPointCaption = RecruitText(go, "LabelPointCaption", new Vector2(-90, 405), 24, d + 3, RecruitCaption, TextAlignment.Left);
        hire._labelPoint = RecruitText(go, "LabelPoint", new Vector2(60, 405), 28, d + 3, null, TextAlignment.Left);
        hire._labelRemainTime = RecruitText(go, "LabelRemainTime", new Vector2(170, 405), 20, d + 3, null, TextAlignment.Left, 300);
        var close = RecruitButton(go, "BtnClose", "btnRed", new Vector2(715, 405), new Vector2(150, 64), "", d + 4, hire.ClickClose, 26);
        // The caption was passed as an empty string, so the label exists and can be given its
        // wording through this field.
        hire._labelCloseBtn = ButtonLabel(close);
        hire._colliderClose = close._button!.Collider;
        // The close button starts with its collider off and takes no clicks until the collider
        // kept in _colliderClose is enabled.
        if (hire._colliderClose != null) hire._colliderClose.Enabled = false;
    }

    /// <summary>
    /// Turns a card index into a place in two rows of seven: the remainder picks the column, 150
    /// apart, and the first seven go in the upper row. Card 0 is at (-690, 215), card 6 at (210,
    /// 215), card 7 starts the lower row at (-690, -40) and card 13 ends it at (210, -40).
    /// </summary>
    private static Vector2 CardPosition(int i) => new(-690 + (i % CardsPerRow) * 150, i < CardsPerRow ? 215 : -40);

    /// <summary>
    /// Creates the holder and fills its card array by index, so _aCards must already have room for
    /// 14 entries once the component has been added.
    /// </summary>
    private static PopallHireCards BuildRecruitCards(GameObject go, int d)
    {
        var holder = Ui.Object(go, "Cards", Vector2.Zero, d + 10);
        var cards = holder.AddComponent<PopallHireCards>();
        // The cards' texts share one layer above every card and its model (a model's parts stack up from
        // its card's depth), so a tall hero's feet never hide its name.
        int textDepth = d + 10 + RecruitCards * CardDepths + CardTextGap;
        // Each card gets its own block of 12 depths for its sprites and model, while all share one
        // text depth. The last card, index 13, starts at d + 10 + 156 = d + 166, still below the
        // texts at d + 198.
        for (int i = 0; i < RecruitCards; i++) cards._aCards[i] = BuildHeroCard(holder, i, d + 10 + i * CardDepths, textDepth);
        return cards;
    }

    /// <summary>One hero card: its back, the model on it, the rank and attack-type marks, the name lines and the recruit mark around it.</summary>
    private static containerHeroDex BuildHeroCard(GameObject parent, int i, int d, int textDepth)
    {
        var card = Ui.Object(parent, "Card" + i, CardPosition(i), d);
        // The scale is on the card's root, so the sizes and offsets below are in unscaled card
        // units. Columns are 150 apart and a card is 180 wide, so neighbours stay clear of each
        // other sideways up to a scale of about 0.83.
        card.LocalScale = new Vector3(containerHeroDex.ScaleOther, containerHeroDex.ScaleOther, 1);
        card.AddComponent<BoxCollider>(c => c.Size = CardSize);
        // The recruit mark glows around the card, behind its back.
        var target = ShellArt.Sprite(card, "SpriteTarget", ShellArt.UiAtlas, "selector1", Vector2.Zero, CardSize + new Vector2(44, 44), Rgba.White, d);
        var back = ShellArt.Sprite(card, "SpriteBackground", ShellArt.UiAtlas, "cardBackGray", Vector2.Zero, CardSize, new Rgba(0.4f, 0.4f, 0.45f), d + 1);
        target.GameObject.SetActive(false);
        // The card's remaining children are created inside this callback, while the component is
        // being added. The collider has to be on the card by then, because the callback looks it
        // up with GetComponent.
        var view = card.AddComponent<containerHeroDex>(c =>
        {
            c._indexDex = i;
            // The back and the mark are kept as handles so that the view can restyle them; the
            // mark's object was switched off just above and has to be activated to show.
            c._spriteBackground = back;
            c._collider = card.GetComponent<BoxCollider>();
            c._spriteTarget = target;
            c._goModel = Ui.Object(card, "Model", new Vector2(0, -30), d + 1);
            c._labelRank = RecruitText(card, "LabelRank", new Vector2(-62, 118), 34, textDepth);
            c._spriteAttackType = ShellArt.Sprite(card, "SpriteAttackType", ShellArt.UiAtlas, "decoSword", new Vector2(62, 118), new Vector2(40, 40),
                new Rgba(0.6f, 0.7f, 0.9f), d + 2);
            c._labelName = RecruitText(card, "LabelName", new Vector2(0, -94), 21, textDepth, null, TextAlignment.Center, 170);
            c._labelMaxLevelAndClass = RecruitText(card, "LabelMaxLevelAndClass", new Vector2(0, -122), 16, textDepth, null, TextAlignment.Center, 170);
        });
        // A card stays inactive after building, so whatever shows a hero in it must activate it as
        // well as fill it.
        card.SetActive(false);
        return view;
    }

    /// <summary>The nine recruit buttons in three rows (points, coins, five coins), and the ad button above them.</summary>
    private static void BuildRecruitButtons(GameObject go, PopallHire hire, int d)
    {
        var holder = Ui.Object(go, "RecruitButtons", new Vector2(575, 0), d + 10);
        var size = new Vector2(128, 64);
        // Columns are 140 apart with buttons 128 wide, which leaves 12 between them. The handler
        // captures this call's own "type" parameter, so every button reports its own number to
        // ClickRecruit.
        TweenButton Button(int type, int column, float y, string sprite, string caption) =>
            RecruitButton(holder, "BtnRecruit" + type, sprite, new Vector2(-140 + column * 140, y), size, caption, d + 11, () => hire.ClickRecruit(type), 20);
        string chain = Book.Get("PlayUiRecruitBtnRecruitChain");
        string coin = Book.Get("MiscCoin");
        string one = "1" + PopallHire.LabelMultipleSuffix;
        RecruitText(holder, "LabelPoints", new Vector2(-205, 290), 18, d + 11, RecruitCaption, TextAlignment.Left).Text = Book.Get("PlayUiRecruitRecruitPoint");
        // The type number passed to ClickRecruit is separate from the column. Single and multiple
        // recruits use 0 to 5 row by row, while the chain buttons in the third column use 6, 7 and
        // 8, so the first row reads 0, 1, 6. Renumbering them by position would send clicks to the
        // wrong recruit type.
        hire._btnRecruit = Button(0, 0, 245, "btnGreen", one);
        hire._btnRecruitMultiple = Button(1, 1, 245, "btnGreen", PopallHire.LabelMultiple14);
        hire._btnRecruitAuto = Button(6, 2, 245, "btnGreenDark", chain);
        RecruitText(holder, "LabelCoins", new Vector2(-205, 195), 18, d + 11, RecruitCaption, TextAlignment.Left).Text = coin + " x1";
        hire._btnCoin1 = Button(2, 0, 150, "btnPurple", one);
        hire._btnCoin14 = Button(3, 1, 150, "btnPurple", PopallHire.LabelMultiple14);
        hire._btnCoinAuto = Button(7, 2, 150, "btnPurpleOn", chain);
        RecruitText(holder, "LabelCoins5", new Vector2(-205, 100), 18, d + 11, RecruitCaption, TextAlignment.Left).Text = coin + " x5";
        hire._btnCoin5 = Button(4, 0, 55, "btnPink", one);
        hire._btnCoin5x14 = Button(5, 1, 55, "btnPink", PopallHire.LabelMultiple14);
        hire._btnCoin5Auto = Button(8, 2, 55, "btnRedOn", chain);
        // Labels are kept for the multiple button of the points row and the three chain buttons;
        // the other captions are set once, above.
        hire._labelRecruitMultiple = ButtonLabel(hire._btnRecruitMultiple);
        hire._labelRecruitAuto = ButtonLabel(hire._btnRecruitAuto);
        hire._labelCoinAuto = ButtonLabel(hire._btnCoinAuto);
        hire._labelCoin5Auto = ButtonLabel(hire._btnCoin5Auto);

        var ad = RecruitButton(holder, "BtnRecruitAd", "btnYellow", new Vector2(0, 335), new Vector2(300, 50), "", d + 11, hire.ClickRecruitAd, 20);
        hire._labelAdBtn = ButtonLabel(ad);
        hire._goAd = ad.GameObject;
        // The ad button starts inactive and is shown by activating _goAd. Hiding it does not move
        // the rows below, since their positions are fixed.
        hire._goAd.SetActive(false);
    }

    /// <summary>The type and rank targets with their arrows, the smart recruit's check and the chance table's button.</summary>
    private static PopAllHireUtils BuildRecruitTargets(GameObject go, PopallHire hire, int d)
    {
        var holder = Ui.Object(go, "Targets", new Vector2(575, -75), d + 10);
        // The component must exist before the rows are built, because their arrow handlers are
        // bound to its methods.
        var utils = holder.AddComponent<PopAllHireUtils>(u => u._popAllHire = hire);
        (GameObject Row, Label RecruitCaption, Label Value) Target(string name, float y, Action<bool> click)
        {
            var row = Ui.Object(holder, name, new Vector2(0, y), d + 11);
            var caption = RecruitText(row, "LabelCaption", new Vector2(-205, 0), 18, d + 11, RecruitCaption, TextAlignment.Left, 130);
            // Both arrows of a row share one handler and differ in its argument: false for the
            // left arrow, true for the right one.
            RecruitButton(row, "BtnLeft", "btnBlack", new Vector2(-20, 0), new Vector2(50, 46), "<", d + 11, () => click(false), 26);
            var value = RecruitText(row, "LabelValue", new Vector2(80, 0), 22, d + 12, null, TextAlignment.Center, 130);
            RecruitButton(row, "BtnRight", "btnBlack", new Vector2(180, 0), new Vector2(50, 46), ">", d + 11, () => click(true), 26);
            return (row, caption, value);
        }
        (utils._goTargetType, utils._localTargetType, utils._labelTargetType) = Target("TargetType", 0, utils.ClickTargetType);
        (utils._goTargetRank, utils._localTargetRank, utils._labelTargetRank) = Target("TargetRank", -58, utils.ClickTargetRank);
        // The whole row, with title, check button and text, hangs under this object, so it can be
        // switched on or off as one.
        var first = utils._goTargetFirst = Ui.Object(holder, "TargetFirst", new Vector2(0, -116), d + 11);
        utils._localTargetFirstTitle = RecruitText(first, "LabelTitle", new Vector2(-205, 0), 18, d + 11, RecruitCaption, TextAlignment.Left, 130);
        var check = RecruitButton(first, "BtnCheck", "radioBack", new Vector2(-20, 0), new Vector2(46, 46), null, d + 11, utils.ClickTargetFirst);
        // The mark is a child of the check button, two depths above it, so it can be shown or
        // hidden without touching the button's own sprite or its clicks.
        utils._spriteTargetFirst = ShellArt.Sprite(check.GameObject, "SpriteCheck", ShellArt.UiAtlas, "selector1", Vector2.Zero, new Vector2(40, 40),
            new Rgba(1f, 0.85f, 0.3f), d + 13);
        utils._localTargetFirst = RecruitText(first, "LabelFirst", new Vector2(20, 0), 16, d + 11, null, TextAlignment.Left, 200);
        var chances = RecruitButton(holder, "BtnChances", "btnBlue", new Vector2(0, -185), new Vector2(300, 52), Book.Get("RecruitChancesBtn"), d + 11,
            utils.ClickChancesCheck, 20);
        chances.GameObject.Name = "BtnChances";
        return utils;
    }

    /// <summary>The five ticket entries (G, S, A, B, C) and the fame exchange button.</summary>
    private static HeroInvitationManager BuildTicketPanel(GameObject go, PopallHire hire, int d)
    {
        var holder = Ui.Object(go, "Invitations", new Vector2(-690, -262), d + 10);
        var panel = holder.AddComponent<HeroInvitationManager>(m => m._popallHire = hire);
        (string Letter, int Rank)[] tickets = { ("G", 6), ("S", 5), ("A", 4), ("B", 3), ("C", 2) };
        for (int i = 0; i < tickets.Length; i++)
        {
            // The pair is unpacked into variables declared inside the loop body, so each click
            // handler captures its own rank: the G entry passes 6 and the C entry passes 2.
            var (letter, rank) = tickets[i];
            var entry = Ui.Object(holder, "Invitation" + letter, new Vector2(i * 150, 0), d + 11);
            var button = RecruitButton(entry, "BtnInvitation", "btnBlack", Vector2.Zero, new Vector2(140, 80), null, d + 11, () => panel.ClickInvitation(rank));
            var icon = ShellArt.Sprite(button.GameObject, "Icon", ShellArt.UiAtlas, "invitation" + letter, new Vector2(-42, 0), new Vector2(50, 50),
                new Rgba(0.8f, 0.7f, 0.4f), d + 12);
            hire._labelInvitationCaptions[i] = RecruitText(button.GameObject, "LabelCaption", new Vector2(22, 16), 15, d + 12, RecruitCaption, TextAlignment.Center, 86);
            var amount = RecruitText(button.GameObject, "LabelAmount", new Vector2(22, -14), 20, d + 12);
            // Stores the entry's three handles in the fields for its letter. C is handled by the
            // default branch, so a new letter without a case of its own would overwrite the C
            // handles.
            switch (letter)
            {
                case "G": (panel._goInvitationG, panel._spriteG, panel._amountG) = (entry, icon, amount); break;
                case "S": (panel._goInvitationS, panel._spriteS, panel._amountS) = (entry, icon, amount); break;
                case "A": (panel._goInvitationA, panel._spriteA, panel._amountA) = (entry, icon, amount); break;
                case "B": (panel._goInvitationB, panel._spriteB, panel._amountB) = (entry, icon, amount); break;
                default: (panel._goInvitationC, panel._spriteC, panel._amountC) = (entry, icon, amount); break;
            }
        }
        // The place is written as five ticket steps plus 20, which is x = 770 in the holder. It
        // does not follow the length of the ticket list, so adding a ticket means moving this
        // button too.
        var exchange = RecruitButton(holder, "BtnExchangeFame", "btnPiece", new Vector2(5 * 150 + 20, 0), new Vector2(160, 80),
            Book.Get("RecruitExchangeFameBtn"), d + 11, panel.ClickExchangeFame, 20);
        panel._goBtnExchangeFame = exchange.GameObject;
        return panel;
    }

    private static HeroDexCounts BuildDexCounts(GameObject go, PopallHire hire, int d)
    {
        // The holder is also kept in _goCounts, so the whole block of counts can be switched with
        // one object.
        var holder = hire._goCounts = Ui.Object(go, "Counts", new Vector2(-280, -375), d + 10);
        return holder.AddComponent<HeroDexCounts>(c => HeroDexCountLabels(c, holder, d + 11, 16, 12, 74, 134));
    }

    /// <summary>
    /// The count labels in two rows: the ten ranks and the total above, the five attack types (each after its
    /// name) and the demigod steps below.
    /// </summary>
    public static void HeroDexCountLabels(HeroDexCounts c, GameObject holder, int d, float size, float rowY, float rankStep, float typeStep)
    {
        Label Text(string name, float x, float y, float width) =>
            RecruitText(holder, name, new Vector2(x, y), size, d, null, TextAlignment.Center, width);
        // Eleven cells, ten ranks and the total, are centred on the holder. With a step of 74 the
        // first is at -370, S is at 0 and the total at 370.
        float rx = -5 * rankStep;
        c._labelRankE = Text("LabelRankE", rx, rowY, rankStep);
        c._labelRankD = Text("LabelRankD", rx + rankStep, rowY, rankStep);
        c._labelRankC = Text("LabelRankC", rx + 2 * rankStep, rowY, rankStep);
        c._labelRankB = Text("LabelRankB", rx + 3 * rankStep, rowY, rankStep);
        c._labelRankA = Text("LabelRankA", rx + 4 * rankStep, rowY, rankStep);
        c._labelRankS = Text("LabelRankS", rx + 5 * rankStep, rowY, rankStep);
        c._labelRankG = Text("LabelRankG", rx + 6 * rankStep, rowY, rankStep);
        c._labelRankH = Text("LabelRankH", rx + 7 * rankStep, rowY, rankStep);
        c._labelRankO = Text("LabelRankO", rx + 8 * rankStep, rowY, rankStep);
        c._labelRankX = Text("LabelRankX", rx + 9 * rankStep, rowY, rankStep);
        c._labelRankTotal = Text("LabelRankTotal", rx + 10 * rankStep, rowY, rankStep);
        // Cells of the lower row are one typeStep apart, counted from here. With a step of 134 the
        // first cell is centred on -402 and the fifth on 134.
        float tx = -3 * typeStep;
        Label Type(string name, Enums.AttackType type, int k)
        {
            // Each type cell is split in half, the name left of its centre and the count right of
            // it. For Physical with a step of 134 the name is centred on -435.5 and the count on
            // -368.5, each 67 wide, so they meet without overlapping.
            RecruitText(holder, name + "Caption", new Vector2(tx + k * typeStep - typeStep * 0.25f, -rowY), size, d, RecruitCaption, TextAlignment.Center,
                typeStep * 0.5f).Text = Enums.GetAttackTypeString(type);
            return Text(name, tx + k * typeStep + typeStep * 0.25f, -rowY, typeStep * 0.5f);
        }
        c._labelPhysical = Type("LabelPhysical", Enums.AttackType.Physical, 0);
        c._labelMagical = Type("LabelMagical", Enums.AttackType.Magical, 1);
        c._labelMixed = Type("LabelMixed", Enums.AttackType.Mixed, 2);
        c._labelChaos = Type("LabelChaos", Enums.AttackType.Chaos, 3);
        c._labelTrinity = Type("LabelTrinity", Enums.AttackType.Trinity, 4);
        // The demigod label takes the sixth cell without a caption, so it gets a full step of
        // width. It keeps the quarter-step shift of the counts: with a step of 134 it is centred
        // on 301.5.
        c._labelDemiGod = Text("LabelDemiGod", tx + 5 * typeStep + typeStep * 0.25f, -rowY, typeStep);
    }

    private static void BuildSpeaker(GameObject go, PopallHire hire, int d)
    {
        var holder = Ui.Object(go, "Speaker", new Vector2(575, -355), d + 10);
        var speaker = ShellArt.Sprite(holder, "SpriteSpeaker", "illust0", "kayla", new Vector2(-150, 0), new Vector2(100, 125),
            new Rgba(0.5f, 0.4f, 0.6f), d + 11);
        // Just the portrait is kept here. The name and the speech hang under the holder beside it,
        // so switching the portrait off leaves them visible.
        hire._goSpeaker = speaker.GameObject;
        hire._labelSpeechName = RecruitText(holder, "LabelSpeechName", new Vector2(-150, -70), 16, d + 12, RecruitCaption);
        var speech = hire._labelSpeech = RecruitText(holder, "LabelSpeech", new Vector2(-90, 40), 17, d + 11, null, TextAlignment.Left);
        // RecruitText has set a left pivot; changing it to the top left makes (-90, 40) the corner
        // from which the 300 by 110 box runs right and down. Longer speech shrinks to stay inside.
        speech.Pivot = Pivot.TopLeft;
        speech.Width = 300;
        speech.Height = 110;
        speech.Overflow = Overflow.ShrinkContent;
        hire._typewriterSpeech = speech.GameObject.AddComponent<Typewriter>();
    }

    /// <summary>The hero board: model, rank, type, name, story and counts on the left, damage figures, skills and the hire button on the right.</summary>
    private static void BuildHeroBoard(GameObject go, PopallHire hire, int d)
    {
        // The board is built at its hidden x and stays active; it comes into view when
        // _transformBoard is moved.
        var board = hire._transformBoard = Ui.Object(go, "HeroBoard", new Vector2(PopallHire.BoardHiddenX, 0), d);
        ShellArt.Panel(board, "Frame", Vector2.Zero, BoardSize + new Vector2(12, 12), new Rgba(0.6f, 0.5f, 0.28f, 1f), d);
        ShellArt.Panel(board, "Back", Vector2.Zero, BoardSize, new Rgba(0.09f, 0.1f, 0.16f, 1f), d + 1);
        // The hit area matches the board's back; the frame reaches 6 further on every side and
        // lies outside it.
        board.AddComponent<BoxCollider>(c => c.Size = BoardSize);

        ShellArt.Panel(board, "ModelBack", new Vector2(-350, 40), new Vector2(240, 300), new Rgba(0.16f, 0.18f, 0.26f, 1f), d + 2);
        hire._goModelParent = Ui.Object(board, "Model", new Vector2(-350, -70), d + 3);
        hire._labelRank = RecruitText(board, "LabelRank", new Vector2(-440, 255), 40, d + 4);
        hire._spriteAttackType = ShellArt.Sprite(board, "SpriteAttackType", ShellArt.UiAtlas, "decoSword", new Vector2(-260, 255), new Vector2(44, 44),
            new Rgba(0.6f, 0.7f, 0.9f), d + 4);
        hire._labelDamageTypeCaption = RecruitText(board, "LabelDamageTypeCaption", new Vector2(-465, -150), 17, d + 4, RecruitCaption, TextAlignment.Left);
        hire._labelAttackType = RecruitText(board, "LabelAttackType", new Vector2(-235, -150), 18, d + 4, null, TextAlignment.Right);
        (hire._labelLastKillCaption, hire._labelLastHit) = CountRow(board, "LastKill", -185, d);
        (hire._labelHiredCaption, hire._labelHired) = CountRow(board, "Hired", -220, d);
        (hire._labelPowerUpCaption, hire._labelPowerUp) = CountRow(board, "PowerUp", -255, d);

        hire._labelClassName = RecruitText(board, "LabelClassName", new Vector2(-200, 265), 28, d + 4, null, TextAlignment.Left, 680);
        // Four rows, 33 apart, run from y = 212 down to 113. Captions start at -200 and may be 260
        // wide, so they end at 60; figures end at 230 and may be 160 wide, so they start at 70,
        // which keeps the two apart.
        for (int r = 0; r < 4; r++)
        {
            hire._labelDpsCaptions[r] = RecruitText(board, "LabelDpsCaption" + r, new Vector2(-200, 212 - r * 33), 19, d + 4, RecruitCaption, TextAlignment.Left, 260);
            hire._labelDps[r] = RecruitText(board, "LabelDps" + r, new Vector2(230, 212 - r * 33), 20, d + 4, null, TextAlignment.Right, 160);
        }
        var toggle = RecruitButton(board, "BtnToggleInfo", "btnBlue", new Vector2(380, 145), new Vector2(180, 54), Book.Get("PopHireInfo"), d + 4, hire.ToggleInfo, 20);
        toggle.GameObject.Name = "BtnToggleInfo";

        var info = Ui.Object(board, "Info", Vector2.Zero, d + 4);
        // The story and the skills share the same part of the board, so each has a Panel of its
        // own to be faded separately. The story starts at alpha 0 and the skills keep the Panel's
        // default alpha.
        hire._panelInfo = info.AddComponent<Panel>(p => p.Alpha = 0);
        var story = hire._labelStory = RecruitText(info, "LabelStory", new Vector2(-200, 40), 19, d + 5, null, TextAlignment.Left);
        story.Pivot = Pivot.TopLeft;
        story.Width = 660;
        // From y = 40 this height brings the story down to -180, just above the hire button, whose
        // top edge is at -195. That is why the story can use 660 of width.
        story.Height = 220;
        story.Overflow = Overflow.ShrinkContent;

        var skills = Ui.Object(board, "Skills", Vector2.Zero, d + 4);
        hire._panelSkill = skills.AddComponent<Panel>();
        // SkillCount must match the skill arrays on PopallHire and the five handlers in
        // BuildSkillIcon.
        for (int k = 0; k < PopallHire.SkillCount; k++) BuildSkillIcon(skills, hire, k, d + 5);
        hire._labelSkillName = RecruitText(skills, "LabelSkillName", new Vector2(-200, -55), 24, d + 5, null, TextAlignment.Left, 660);
        var description = hire._labelSkillDescription = RecruitText(skills, "LabelSkillDescription", new Vector2(-200, -80), 17, d + 5, null, TextAlignment.Left);
        description.Pivot = Pivot.TopLeft;
        // Narrower than the story because this box runs down to y = -280, beside the hire button.
        // It ends at x = 240 and the button begins at 260.
        description.Width = 440;
        description.Height = 200;
        description.Overflow = Overflow.ShrinkContent;

        // Built with a null caption because it carries two labels of its own, the caption above
        // and the price below. Both are handed to the TweenButton as _labelBtn and _labelBtn2.
        hire._btnHire = RecruitButton(board, "BtnHire", "btnGreen", new Vector2(370, -240), new Vector2(220, 90), null, d + 6, hire.ClickHire);
        hire._labelHireBtnCaption = RecruitText(hire._btnHire.GameObject, "Label", new Vector2(0, 16), 26, d + 7);
        hire._btnHire._labelBtn = hire._labelHireBtnCaption;
        ShellArt.Sprite(hire._btnHire.GameObject, "Gold", ShellArt.UiAtlas, "decoGold", new Vector2(-60, -20), new Vector2(26, 26), new Rgba(1f, 0.8f, 0.2f), d + 7);
        hire._labelPrice = RecruitText(hire._btnHire.GameObject, "LabelPrice", new Vector2(12, -20), 20, d + 7, null, TextAlignment.Center, 130);
        hire._btnHire._labelBtn2 = hire._labelPrice;
    }

    /// <summary>
    /// Builds one caption and value pair on a shared line: the caption grows right from -465 and
    /// the value grows left from -235, so the two have 230 between them. Neither has a fixed width,
    /// so long texts are not shrunk.
    /// </summary>
    private static (Label RecruitCaption, Label Value) CountRow(GameObject board, string name, float y, int d) =>
        (RecruitText(board, "Label" + name + "RecruitCaption", new Vector2(-465, y), 17, d + 4, RecruitCaption, TextAlignment.Left),
         RecruitText(board, "Label" + name, new Vector2(-235, y), 18, d + 4, null, TextAlignment.Right));

    /// <summary>
    /// Adds one skill's frame, icon and click area and stores them under index k. The icons are 100
    /// apart, from x = -150 for the first to 250 for the fifth.
    /// </summary>
    private static void BuildSkillIcon(GameObject skills, PopallHire hire, int k, int d)
    {
        var at = new Vector2(-150 + k * 100, 25);
        hire._spriteSkillFrames[k] = ShellArt.Sprite(skills, "FrameSkill" + k, ShellArt.UiAtlas, "frameSkillGreen", at, new Vector2(90, 90), new Rgba(0.3f, 0.6f, 0.35f), d);
        var icon = hire._spriteSkills[k] = Ui.Sprite(skills, "SpriteSkill" + k, "skills0", "000", at, d + 1, new Vector2(74, 74));
        // The collider sits on the icon but has the frame's size of 90, so the 8-wide border
        // around the 74-wide icon is clickable too.
        var collider = hire._colliderSkills[k] = icon.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(90, 90));
        var button = icon.GameObject.AddComponent<Button>(b => b.ColorTint = false);
        // The handler is chosen once, while building. Indexes 0 to 3 have their own case and
        // anything else gets ClickSkill4, so a sixth icon would act as the fifth.
        button.Clicked += k switch
        {
            0 => hire.ClickSkill0, 1 => hire.ClickSkill1, 2 => hire.ClickSkill2, 3 => hire.ClickSkill3, _ => (Action)hire.ClickSkill4,
        };
        _ = collider;
    }

    /// <summary>The draw animation's panel: the flickering rank, the bar between its two end points and the loading text; folded to nothing until a draw.</summary>
    private static void BuildLoadingPanel(GameObject go, PopallHire hire, int d)
    {
        var panel = hire._transformLoading = Ui.Object(go, "Loading", Vector2.Zero, d);
        // The panel stays active and is hidden by its zero x and y scale alone, so showing it
        // means scaling _transformLoading up, not activating it.
        panel.LocalScale = new Vector3(0, 0, 1);
        ShellArt.Panel(panel, "Frame", Vector2.Zero, new Vector2(812, 292), new Rgba(0.6f, 0.5f, 0.28f, 1f), d);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(800, 280), new Rgba(0.08f, 0.09f, 0.15f, 1f), d + 1);
        hire._labelRankTween = RecruitText(panel, "LabelRankTween", new Vector2(-320, 0), 90, d + 4);
        // The bar, both points and the loading text are children of this object, so they move or
        // hide together. The flickering rank hangs on the panel itself and is not affected.
        var back = hire._goBarBack = Ui.Object(panel, "BarBack", new Vector2(60, 0), d + 2);
        hire._tweenProgressBar = ShellArt.Bar(back, "Bar", Vector2.Zero, new Vector2(560, 36), "pBarLargeGold", new Rgba(1f, 0.8f, 0.3f),
            new Rgba(0, 0, 0, 0.6f), d + 2);
        // The two points are 65 above and below the middle of the bar, which is 36 high, so they
        // start clear of it.
        hire._goPointTop = ShellArt.Sprite(back, "PointTop", ShellArt.UiAtlas, "MorrikOrbSmall", new Vector2(0, 65), new Vector2(34, 34), new Rgba(1f, 0.9f, 0.5f), d + 3).GameObject;
        hire._goPointBottom = ShellArt.Sprite(back, "PointBottom", ShellArt.UiAtlas, "MorrikOrbSmall", new Vector2(0, -65), new Vector2(34, 34), new Rgba(1f, 0.9f, 0.5f), d + 3).GameObject;
        var label = hire._labelLoading = RecruitText(back, "LabelLoading", new Vector2(0, 0), 26, d + 5);
        // The text starts transparent and the tween added next is given this label as its widget,
        // so it fades on its own without the panel around it.
        label.Alpha = 0;
        hire._tweenAlphaLoading = label.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = label);
    }
}
