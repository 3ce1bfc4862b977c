/*
 * Builds the objects, labels and buttons of the research popup in code and stores them in the
 * fields of the popup, its pages and its row units. Build makes the frame, the tabs and the token
 * and lore pages at once, while a tree page is made by BuildTree whenever the popup's template
 * delegate is called. Both kinds of list come from List and are filled with a fixed number of
 * rows, each wired to its page. Most texts start empty and bought or unbought states are not read
 * here, so the pages must fill the widgets before they mean anything. Positions are relative to
 * the parent object, and larger depths are used for what lies on top.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The research popup's template: the six tabs along the top, the token page (the lion statue, the row
/// of lion marks and the four lion upgrades), the lore page and the template of a tree page, each list a
/// scroll view with a few recycled rows.
/// </summary>
public partial class PopupResearch
{
    public static readonly Vector2 Size = new(680, 780);
    /// <summary>
    /// Height of one row including its gap. It is used both to place the rows and as the wrap step,
    /// so the two stay equal.
    /// </summary>
    public const float TreeRowSize = 112, LoreRowSize = 120;
    /// <summary>
    /// Rows that exist, not entries in the list. A view of 580 over rows of 112 can touch seven at
    /// once (five whole and two cut), so fewer tree rows would leave a hole while scrolling. The
    /// lore view of 530 over rows of 120 touches at most six, which leaves one spare.
    /// </summary>
    public const int TreeRows = 7, LoreRows = 7;
    private static readonly Vector2 TreeView = new(640, 580), LoreView = new(640, 530);
    private static readonly Rgba Caption = new(0.85f, 0.86f, 0.92f), Gold = new(1f, 0.88f, 0.55f), RowBack = new(0.14f, 0.15f, 0.24f, 0.95f);

    /// <summary>
    /// Creates the popup under the parent and returns it with its tabs and two fixed pages
    /// attached. The frame comes first because all the rest hangs from it, and the component comes
    /// before the tabs because their handlers and labels are stored on it.
    /// </summary>
    public static PopupResearch Build(GameObject parent, ManagerResearch research, ManagerCounts counts)
    {
        int d = ScenePlay.PopupDepth;
        var go = ScenePlay.SidePopupFrame(parent, "PopupResearch", Size);
        var popup = go.AddComponent<PopupResearch>(p =>
        {
            p._managerResearch = research;
            // Only stores how to make a tree page. Each call builds a new one, and the argument is
            // the object it is placed under.
            p._templateResearch = page => BuildTree(page, research);
        });
        for (int i = 0; i < TabCount; i++)
        {
            // The handler needs its own copy: a for loop has one shared i, which would equal
            // TabCount by the time a tab is clicked.
            int tab = i;
            // Tabs are 90 wide at a step of 96, which leaves 6 between them: tab 0 sits at x -285
            // and tab 5 at -285 + 480 = 195.
            var button = ShellArt.Button(go, "BtnTap" + i, "btnBlack", new Vector2(-285 + i * 96, 340), new Vector2(90, 50), "", d + 3, 18);
            button.Clicked += () => popup.ClickTap(tab);
            popup._aLabelTap[i] = button.GameObject.Find("Label")!.GetComponent<Label>()!;
        }
        // The token and lore pages share the same origin and depth, and nothing here hides either,
        // so the popup has to choose which one is shown.
        popup._token = BuildToken(go, research, d + 2);
        popup._goToken = popup._token.GameObject;
        popup._lore = BuildLore(go, research, counts, d + 2);
        popup._goLore = popup._lore.GameObject;
        return popup;
    }

    /// <summary>
    /// Makes an empty label whose position is its left edge, so longer text grows to the right and
    /// columns stay aligned. With a width above 0 the text is held in a box and shrunk to fit it:
    /// size 16 and width 320 give a box of 320 by 41.6. With width 0 the label keeps its default
    /// box and overflow.
    /// </summary>
    private static Label Left(GameObject parent, string name, Vector2 at, float size, int depth, Rgba? colour = null, float width = 0)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, colour, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        if (width > 0)
        {
            label.Width = width;
            label.Height = size * 2.6f;
            label.Overflow = Overflow.ShrinkContent;
        }
        return label;
    }

    /// <summary>
    /// Counterpart of Left for values at the right border: the position is the right edge, so a
    /// longer number grows inwards and not out of the panel.
    /// </summary>
    private static Label Right(GameObject parent, string name, Vector2 at, float size, int depth, Rgba? colour = null)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, colour, TextAlignment.Right);
        label.Pivot = Pivot.Right;
        return label;
    }

    /// <summary>
    /// Relies on the button having a child object called Label that carries a Label component;
    /// without it this throws while the popup is being built.
    /// </summary>
    private static Label CaptionOf(Button button) => button.GameObject.Find("Label")!.GetComponent<Label>()!;

    // ---- the token page ----------------------------------------------------------------------------

    private static PopupResearchToken BuildToken(GameObject go, ManagerResearch research, int d)
    {
        var root = Ui.Object(go, "PopupResearchToken", Vector2.Zero, d);
        var token = root.AddComponent<PopupResearchToken>(t => t._managerResearch = research);
        BuildLionStatue(root, token, d);
        // Marks stand 80 apart from x -160, so mark 2 is at the centre. They all start with the
        // unbought look, whatever the record says, until the token page refreshes them.
        for (int i = 0; i < PopupResearchToken.MarkCount; i++)
            token._aSpriteLionPurchased[i] = ShellArt.Sprite(root, "SpriteLionPurchased" + i, ShellArt.UiAtlas, PopupResearchToken.LionNotBought,
                new Vector2(-160 + i * 80, 75), new Vector2(56, 56), new Rgba(0.2f, 0.2f, 0.24f), d + 2);
        // One parent for the upgrade rows, kept on the page so that the rows can be shown or
        // hidden together.
        var upgrades = Ui.Object(root, "GroupUpgrades", Vector2.Zero, d + 1);
        token._groupUpgrades = upgrades;
        for (int i = 0; i < PopupResearchToken.LionCount; i++) BuildLionUpgrade(upgrades, token, i, d + 1);
        return token;
    }

    /// <summary>
    /// Fills the statue panel at the top of the token page and stores on the page the parts that
    /// change later: eyes, texts and button.
    /// </summary>
    private static void BuildLionStatue(GameObject root, PopupResearchToken token, int d)
    {
        var statue = Ui.Object(root, "ContainerLion", new Vector2(0, 195), d + 1);
        token._containerLion = statue.AddComponent<Panel>();
        ShellArt.Panel(statue, "Back", Vector2.Zero, new Vector2(640, 180), RowBack, d + 1);
        ShellArt.Sprite(statue, "SpriteLion", ShellArt.UiAtlas, "lionPurple", new Vector2(-220, 0), new Vector2(150, 150), new Rgba(0.5f, 0.3f, 0.7f), d + 2);
        var glow = new Rgba(1f, 0.85f, 0.3f);
        // The eyes are separate blocks one depth above the lion sprite, so they can change without
        // touching the picture.
        token._spriteLionEyeLeft = ShellArt.Block(statue, "SpriteLionEyeLeft", new Vector2(-240, 22), new Vector2(12, 8), glow, d + 3);
        token._spriteLionEyeRight = ShellArt.Block(statue, "SpriteLionEyeRight", new Vector2(-200, 22), new Vector2(12, 8), glow, d + 3);
        // The name is read from the text book once, at build time; the description and
        // availability texts stay empty until the page sets them.
        token._labelLionName = ShellArt.Text(statue, "LabelLionName", Book.Get("LionName"), new Vector2(60, 60), 26, d + 2, Gold);
        token._labelLionDescription = ShellArt.Text(statue, "LabelLionDescription", "", new Vector2(60, 22), 19, d + 2, Caption);
        var button = ShellArt.Button(statue, "BtnLion", "btnGreen", new Vector2(60, -35), new Vector2(220, 56), "", d + 3, 22);
        button.Clicked += token.ClickLion;
        // The tween component sits on the button's own object and is given that button, since the
        // page keeps the TweenButton and not the Button.
        token._btnLion = button.GameObject.AddComponent<TweenButton>(t => t._button = button);
        token._labelTokenBtnLion = CaptionOf(button);
        token._labelLionAvailable = ShellArt.Text(statue, "LabelLionAvailable", "", new Vector2(60, -76), 17, d + 4, new Rgba(1f, 0.55f, 0.45f));
    }

    /// <summary>
    /// Builds upgrade row i and stores its parts at index i of the page's arrays, so one index
    /// names a lion in the arrays and in the click handler. Rows are 84 high at a step of 92, a gap
    /// of 8: row 0 is at y -10 and row 3 at -10 - 276 = -286.
    /// </summary>
    private static void BuildLionUpgrade(GameObject parent, PopupResearchToken token, int i, int d)
    {
        var row = Ui.Object(parent, "Upgrade" + i, new Vector2(0, -10 - i * 92), d);
        ShellArt.Panel(row, "Back", Vector2.Zero, new Vector2(640, 84), RowBack, d);
        token._aSpriteLion[i] = ShellArt.Sprite(row, "SpriteLion", ShellArt.UiAtlas, PopupResearchToken.LionNotBought, new Vector2(-272, 0),
            new Vector2(68, 68), new Rgba(0.2f, 0.2f, 0.24f), d + 1);
        token._aLabelLionName[i] = Left(row, "LabelLionName", new Vector2(-226, 18), 21, d + 1);
        token._aLabelUpgradeDescription[i] = Left(row, "LabelUpgradeDescription", new Vector2(-226, -16), 17, d + 1, Caption);
        var purchase = Ui.Object(row, "GroupPurchase", new Vector2(200, 0), d + 1);
        token._aGroupPurchase[i] = purchase;
        // Takes the cost icon from the tree page that matches the lion: lion 0 uses ResearchCoin
        // and lion 2 the state two values later. The four tree states must therefore stay
        // consecutive and in lion order, and each needs a look, as a null one throws here.
        string icon = PopupResearchResearch.Look(PopupResearchState.ResearchCoin + i)!.Value.CostIcon;
        ShellArt.Sprite(purchase, "SpriteCost", ShellArt.UiAtlas, icon, new Vector2(-70, 0), new Vector2(28, 28), new Rgba(0.8f, 0.6f, 1f), d + 2);
        token._aLabelCost[i] = Left(purchase, "LabelCost", new Vector2(-52, 0), 19, d + 2);
        int lion = i;
        var buy = ShellArt.Button(purchase, "BtnUpgrade", "btnGreen", new Vector2(60, 0), new Vector2(110, 50), "", d + 3, 20);
        buy.Clicked += () => token.ClickPurchase(lion);
        token._aBtnUpgrade[i] = buy;
        token._aLabelPurchase[i] = CaptionOf(buy);
        // Hangs from the row and not from the purchase group, so it can still be seen when the
        // group is hidden.
        token._aLabelPurchased[i] = ShellArt.Text(row, "LabelPurchased", "", new Vector2(220, 0), 21, d + 2, new Rgba(0.4f, 1f, 0.4f));
    }

    // ---- a tree page -------------------------------------------------------------------------------

    /// <summary>A tree page under the popup: its top panel and a recycled list of rows.</summary>
    public static PopupResearchResearch BuildTree(GameObject popup, ManagerResearch research)
    {
        // Worked out again here because the method is called later, outside Build. It gives the
        // same depth as the token and lore pages.
        int d = ScenePlay.PopupDepth + 2;
        var root = Ui.Object(popup, "PopupResearchResearch", Vector2.Zero, d);
        var panel = root.AddComponent<Panel>();
        // The panel is added to the root first so that the initialiser can hand it over together
        // with the manager.
        var page = root.AddComponent<PopupResearchResearch>(p => { p._managerResearch = research; p._panel = panel; });
        ShellArt.Panel(root, "TopPanel", new Vector2(0, 268), new Vector2(640, 84), RowBack, d);
        page._localName = Left(root, "LocalName", new Vector2(-305, 286), 21, d + 1, Gold);
        page._localAmplifyDmgPerPurchase = Left(root, "LocalAmplifyDmgPerPurchase", new Vector2(-305, 250), 17, d + 1, Caption);
        page._labelTotalPurchased = Right(root, "LabelTotalPurchased", new Vector2(305, 286), 19, d + 1, Caption);
        page._labelAmplifyDmg = Right(root, "LabelAmplifyDmg", new Vector2(305, 250), 17, d + 1, Caption);
        var (scroll, wrap, content) = List(root, new Vector2(0, -68), TreeView, TreeRowSize, d + 1);
        page._scrollView = scroll;
        page._wrapper = wrap;
        // Both arrays are indexed by row object, not by research: a recycled row keeps its index i
        // while the entry it shows changes.
        page._aUnits = new PartResearchUnit[TreeRows];
        page._aLabelBtn = new Label[TreeRows];
        for (int i = 0; i < TreeRows; i++) (page._aUnits[i], page._aLabelBtn[i]) = BuildTreeRow(content, page, i, d + 2);
        return page;
    }

    /// <summary>A vertical scroll view whose rows wrap around without ends.</summary>
    private static (ScrollView Scroll, WrapContent Wrap, GameObject Content) List(GameObject root, Vector2 at, Vector2 view, float rowSize, int d)
    {
        var scroll = Ui.ScrollView(root, "ScrollView", at, view, ScrollMovement.Vertical, d);
        // Inside a build the view wakes at its end, so its content object is made here for the view to adopt.
        var content = scroll.GameObject.Find("Content") ?? scroll.World.CreateObject("Content", scroll.GameObject);
        // The wrap step has to equal the spacing at which the callers lay out their rows;
        // otherwise a row moved to the other end would overlap its neighbour or leave a gap. Equal
        // minimum and maximum set no range, which makes the list endless.
        var wrap = content.AddComponent<WrapContent>(w => { w.ItemSize = rowSize; w.MinIndex = 0; w.MaxIndex = 0; });
        // An endless list has no first or last row to hold the view against.
        scroll.RestrictWithinBounds = false;
        return (scroll, wrap, content);
    }

    /// <summary>
    /// Builds one recycled tree row and returns it with its button caption, which the page keeps in
    /// an array of its own. The row's origin is its top left corner: x runs from 0 to 640 and cy =
    /// -56 is the middle of its height, so row 3 starts at y -336.
    /// </summary>
    private static (PartResearchUnit Unit, Label Caption) BuildTreeRow(GameObject content, PopupResearchResearch page, int i, int d)
    {
        float w = TreeView.X, cy = -TreeRowSize / 2;
        var row = Ui.Object(content, "Unit" + i, new Vector2(0, -i * TreeRowSize), d);
        // The back is 12 narrower and 8 lower than the row, which leaves the visible gap between
        // neighbours.
        ShellArt.Panel(row, "Back", new Vector2(w / 2, cy), new Vector2(w - 12, TreeRowSize - 8), RowBack, d);
        var unit = row.AddComponent<PartResearchUnit>(u => u._page = page);
        unit._spriteResearch = ShellArt.Sprite(row, "SpriteResearch", "research", "", new Vector2(54, cy), new Vector2(80, 80), new Rgba(0.4f, 0.4f, 0.5f), d + 1);
        unit._labelName = Left(row, "LabelName", new Vector2(104, cy + 24), 20, d + 1);
        // Text from x 104 with a width of 320 ends at 424, clear of the purchase button, which
        // starts at 540 - 75 = 465.
        unit._labelDescription = Left(row, "LabelDescription", new Vector2(104, cy - 14), 16, d + 1, Caption, 320);
        // Shares its place with the purchase group below, so a row is meant to show one or the
        // other.
        unit._labelActivated = ShellArt.Text(row, "LabelActivated", "", new Vector2(540, cy), 21, d + 2);
        var purchase = Ui.Object(row, "GroupPurchase", new Vector2(540, cy), d + 1);
        unit._groupPurchase = purchase;
        unit._spriteCost = ShellArt.Sprite(purchase, "SpriteCost", ShellArt.UiAtlas, "decoMorrikToken", new Vector2(-34, 24), new Vector2(26, 26),
            new Rgba(0.95f, 0.65f, 0.3f), d + 2);
        unit._labelCost = Left(purchase, "LabelCost", new Vector2(-16, 24), 18, d + 2);
        var button = ShellArt.Button(purchase, "BtnPurchase", "btnPurple", new Vector2(0, -18), new Vector2(150, 46), "", d + 3, 20);
        button.Clicked += unit.ClickBtnPurchase;
        unit._btn = button;
        // Kept beside the button because the limit text lies on the same spot: hiding this object
        // alone makes room for the text and leaves the cost in view.
        unit._goBtn = button.GameObject;
        unit._labelLimit = ShellArt.Text(purchase, "LabelLimit", "", new Vector2(0, -18), 16, d + 2, new Rgba(1f, 0.55f, 0.45f));
        return (unit, CaptionOf(button));
    }

    // ---- the lore page -----------------------------------------------------------------------------

    private static PopupResearchLore BuildLore(GameObject go, ManagerResearch research, ManagerCounts counts, int d)
    {
        // The page component has to exist before the rows are made, since each row unit is given a
        // reference to it.
        var root = Ui.Object(go, "PopupResearchLore", Vector2.Zero, d);
        var panel = root.AddComponent<Panel>();
        var lore = root.AddComponent<PopupResearchLore>(l => { l._managerResearch = research; l._managerCounts = counts; l._panel = panel; });
        ShellArt.Panel(root, "TopPanel", new Vector2(0, 256), new Vector2(640, 108), RowBack, d);
        lore._localTokenTotal = Left(root, "LocalTokenTotal", new Vector2(-305, 288), 20, d + 1, Gold);
        // The total starts 135 to the right of its caption, so a caption longer than that would
        // run into the number.
        lore._labelTokenTotal = Left(root, "LabelTokenTotal", new Vector2(-170, 288), 20, d + 1);
        lore._localJewelDropPerToken = Left(root, "LocalJewelDropPerToken", new Vector2(-305, 252), 16, d + 1, Caption);
        lore._labelJewelDrop = Right(root, "LabelJewelDrop", new Vector2(305, 288), 17, d + 1, Caption);
        lore._labelTokenAssigned = Left(root, "LabelTokenAssigned", new Vector2(-305, 220), 17, d + 1, Caption);
        lore._labelTokenRemain = Right(root, "LabelTokenRemain", new Vector2(305, 220), 17, d + 1, Caption);
        // The list is placed lower than on a tree page because the top panel here is 108 high and
        // not 84, with three lines of text.
        var (scroll, wrap, content) = List(root, new Vector2(0, -74), LoreView, LoreRowSize, d + 1);
        lore._scrollView = scroll;
        lore._wrapper = wrap;
        lore._aUnits = new PartLoreUnit[LoreRows];
        for (int i = 0; i < LoreRows; i++) lore._aUnits[i] = BuildLoreRow(content, lore, i, d + 2);
        return lore;
    }

    /// <summary>
    /// Builds one recycled lore row with two alternative bodies, typed and plain, and a shared
    /// action area on the right. As in a tree row the origin is the top left corner, here with cy =
    /// -60.
    /// </summary>
    private static PartLoreUnit BuildLoreRow(GameObject content, PopupResearchLore page, int i, int d)
    {
        float w = LoreView.X, cy = -LoreRowSize / 2;
        var row = Ui.Object(content, "Unit" + i, new Vector2(0, -i * LoreRowSize), d);
        ShellArt.Panel(row, "Back", new Vector2(w / 2, cy), new Vector2(w - 12, LoreRowSize - 8), RowBack, d);
        var unit = row.AddComponent<PartLoreUnit>(u => u._page = page);

        // The body for lore with a selectable type. It covers the same area as the plain body
        // below, so only one of them should be shown at a time.
        var typed = Ui.Object(row, "GroupType", new Vector2(0, cy), d + 1);
        unit._groupType = typed;
        var left = ShellArt.Button(typed, "BtnLeft", "btnBlue", new Vector2(28, -14), new Vector2(36, 40), "<", d + 2, 20);
        left.Clicked += unit.ClickBtnLeft;
        var right = ShellArt.Button(typed, "BtnRight", "btnBlue", new Vector2(168, -14), new Vector2(36, 40), ">", d + 2, 20);
        right.Clicked += unit.ClickBtnRight;
        unit._labelType = ShellArt.Text(typed, "LabelType", "", new Vector2(98, 26), 17, d + 2, Gold);
        unit._labelTypeValue = ShellArt.Text(typed, "LabelTypeValue", "", new Vector2(98, -14), 17, d + 2);
        // The arrows are 36 wide at x 28 and 168, which leaves 104 between their inner edges (46
        // to 150). A box of 96 centred at 98 fits with 4 to spare on each side, and longer values
        // shrink instead of covering the arrows.
        unit._labelTypeValue.Width = 96;
        unit._labelTypeValue.Height = 40;
        unit._labelTypeValue.Overflow = Overflow.ShrinkContent;
        unit._labelName0 = Left(typed, "LabelName0", new Vector2(200, 28), 19, d + 2);
        unit._labelDescription0 = Left(typed, "LabelDescription0", new Vector2(200, -14), 15, d + 2, Caption, 260);

        // Without the type picker the text can start at x 20 instead of 200. Its width of 440
        // makes it end at 460, just as 200 + 260 does in the typed body, before the buttons that
        // begin at 500.
        var plain = Ui.Object(row, "GroupDescription1", new Vector2(0, cy), d + 1);
        unit._groupDescription1 = plain;
        unit._labelName1 = Left(plain, "LabelName1", new Vector2(20, 28), 19, d + 2);
        unit._labelDescription1 = Left(plain, "LabelDescription1", new Vector2(20, -14), 15, d + 2, Caption, 440);

        // Not stored on the unit, as the cost icon is the same for each lore row; only the amount
        // beside it changes.
        ShellArt.Sprite(row, "SpriteCost", ShellArt.UiAtlas, "decoMorrikToken", new Vector2(530, cy + 30), new Vector2(26, 26), new Rgba(0.95f, 0.65f, 0.3f), d + 1);
        unit._labelCost = Left(row, "LabelCost", new Vector2(548, cy + 30), 18, d + 1);
        // The assign button, the retrieve button and the limit text all lie at the same point, so
        // the unit has to leave just one of them visible. The button objects are stored for that
        // purpose, next to their captions.
        var assign = ShellArt.Button(row, "BtnAssignment", "btnGreen", new Vector2(560, cy - 16), new Vector2(120, 44), "", d + 2, 19);
        assign.Clicked += unit.ClickBtnAssignment;
        unit._goBtnAssignment = assign.GameObject;
        unit._localBtnAssignment = CaptionOf(assign);
        var retrieve = ShellArt.Button(row, "BtnRetrieve", "btnRed", new Vector2(560, cy - 16), new Vector2(120, 44), "", d + 2, 19);
        retrieve.Clicked += unit.ClickBtnRetrieve;
        unit._goBtnRetrieve = retrieve.GameObject;
        unit._localBtnRetrieve = CaptionOf(retrieve);
        unit._localLimit = ShellArt.Text(row, "LocalLimit", "", new Vector2(560, cy - 16), 14, d + 2, new Rgba(1f, 0.55f, 0.45f));
        // The limit text is held to about the size of a button and shrinks to fit: centred at 560
        // it spans 495 to 625, inside the row's back, which ends at 634.
        unit._localLimit.Width = 130;
        unit._localLimit.Height = 44;
        unit._localLimit.Overflow = Overflow.ShrinkContent;
        return unit;
    }
}
