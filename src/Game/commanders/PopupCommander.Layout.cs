/*
 * Builds the commander popup's object tree in code and connects its pages, cells and buttons to
 * their components. Build makes the frame and the popup component first, then the pages, in an
 * order that matters because later pages copy references from earlier ones. Each page helper
 * returns a component with its widget fields and arrays filled, and the click handlers forward to
 * the popup, a page or a cell. Draw depth is passed down as d, and each helper adds small offsets
 * to it to stack its own widgets. All pages are closed by the end, so the popup starts with none
 * open.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commander popup's template: the five page tabs along the top, the list (or the viewer) on the left,
/// the recruit, inventory and research pages across the panel, the positions on the right, and the
/// trait-count page over the list.
/// </summary>
public partial class PopupCommander
{
    public static readonly Vector2 Size = new(1060, 720);
    /// <summary>
    /// Shared by the cell's background, cover and collider and by the grid spacing, so a change
    /// here moves all of them; the scroll view's width and the text offsets inside the cell are
    /// separate numbers.
    /// </summary>
    public static readonly Vector2 CellSize = new(250, 104);
    internal static readonly Rgba Caption = new(0.85f, 0.86f, 0.92f);
    /// <summary>
    /// Centres of the two halves of the 1060 wide panel: the 520 wide list covers -510 to 10 and
    /// the 460 wide position cells cover 50 to 510, so they don't overlap.
    /// </summary>
    private const float ListX = -250, PositionX = 280;

    public static PopupCommander Build(GameObject parent, ManagerCommander commander, ManagerCommanderBuff buff, ManagerCounts counts, ManagerPopups popups)
    {
        int d = ScenePlay.PopupDepth;
        var go = ScenePlay.SidePopupFrame(parent, "PopupCommander", Size);
        // The manager is set along with the component because BuildRecruit reads it back from the
        // popup.
        var popup = go.AddComponent<PopupCommander>(p => p._managerCommander = commander);
        for (int i = 0; i < TabCount; i++)
        {
            // The handler needs its own copy: a for loop has one shared variable, so without this
            // every tab would report the value i has after the loop. The other button loops below
            // do the same.
            int tab = i;
            // Tabs are 168 apart and 158 wide, which leaves a gap of 10: tab 0 is centred at -420
            // and tab 4 at 252.
            var button = ShellArt.Button(go, "BtnTap" + i, "btnTapOff", new Vector2(-420 + i * 168, 318), new Vector2(158, 54), Book.Get("PopCommanderTap" + i), d + 3, 22);
            button.Clicked += () => popup.ClickTap(tab);
            popup._arrayBtnTap[i] = button;
        }
        popup._popupCommanderRecruit = BuildRecruit(go, popup, commander._dataCommander, d + 2);
        // Must come before BuildList, because each list cell copies popup._popupCommanderPosition
        // when it is built and would otherwise keep null.
        popup._popupCommanderPosition = BuildPosition(go, popup, buff, popups, d + 2);
        popup._popupCommanderList = BuildList(go, popup, d + 2);
        popup._viewer = BuildViewer(go, popup, d + 2);
        // The inventory and research pages hold only a notice that they are coming soon.
        popup._popupCommanderInventory = Page<PopupCommanderInventory>(go, popup, "PopupCommanderInventory", Vector2.Zero, d + 2, soon: true);
        popup._popupCommanderResearch = Page<PopupCommanderResearch>(go, popup, "PopupCommanderResearch", Vector2.Zero, d + 2, soon: true);
        // The much larger depth offset puts the trait page above the list it covers.
        popup._popupCommanderInfo = BuildInfo(go, popup, counts, d + 40);
        var traits = ShellArt.Button(popup._popupCommanderList.GameObject, "BtnTraits", "btnBlue", new Vector2(0, -318), new Vector2(220, 44), Book.Get("PopCommanderTraits"), d + 5, 20);
        // The handler binds to the info page that exists at this moment, so BuildInfo has to run
        // before this line. The button itself is a child of the list page and is placed relative
        // to it.
        traits.Clicked += popup._popupCommanderInfo.Open;
        // The trait page is absent here because BuildInfo closes it itself. A new page has to be
        // added to this list, or it starts open.
        foreach (var page in new CommanderPage[] { popup._popupCommanderRecruit, popup._popupCommanderList, popup._viewer, popup._popupCommanderPosition,
                     popup._popupCommanderInventory, popup._popupCommanderResearch })
            page.Close();
        return popup;
    }

    /// <summary>
    /// Makes the parts common to the pages: a root object, a panel stored as the page's _widget,
    /// and the link back to the popup. Callers then fill only the fields of their own page type.
    /// With soon set, a centred notice is added one depth above the page.
    /// </summary>
    private static T Page<T>(GameObject go, PopupCommander popup, string name, Vector2 at, int d, bool soon = false) where T : CommanderPage, new()
    {
        var root = Ui.Object(go, name, at, d);
        var panel = root.AddComponent<Panel>();
        if (soon) ShellArt.Text(root, "LabelSoon", "곧 업데이트 됩니다!!", Vector2.Zero, 30, d + 1, Caption);
        return root.AddComponent<T>(p => { p._popupCommander = popup; p._widget = panel; });
    }

    private static PopupCommanderRecruit BuildRecruit(GameObject go, PopupCommander popup, DataCommander data, int d)
    {
        var page = Page<PopupCommanderRecruit>(go, popup, "PopupCommanderRecruit", Vector2.Zero, d);
        var root = page.GameObject;
        page._dataCommander = data;
        page._managerCommander = popup._managerCommander;
        // BuildPiecePlace writes into the page's arrays by index, so those arrays must already
        // hold at least _commanderRecruitPieceMax entries.
        for (int i = 0; i < Statics._commanderRecruitPieceMax; i++) BuildPiecePlace(root, page, i, d + 1);
        var msg = ShellArt.Text(root, "FloatTextMsg", "", Vector2.Zero, 24, d + 30);
        msg.Effect = LabelEffect.Outline;
        // The message starts fully transparent. Its fade tween is made before the float tween
        // because the float tween keeps a reference to it.
        msg.Alpha = 0;
        var msgFade = msg.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = msg);
        page._floatTextMsg = msg.GameObject.AddComponent<TweenFloatText>(t => { t._label = msg; t._tweenAlpha = msgFade; });
        // These two arrays run in parallel, and their index is the tab number passed to
        // ClickRecruitTap: 0 recruit points, 1 coin, 2 essence. A new kind needs an entry in both,
        // and room in _arrayBtnTap.
        string[] kinds = { "btnYellow", "btnPurple", "btnRed" };
        string[] captions = { Book.Get("PlayUiRecruit"), Book.Get("MiscCoin"), Book.Get("MiscEssence") };
        for (int i = 0; i < kinds.Length; i++)
        {
            int tab = i;
            var button = ShellArt.Button(root, "BtnRecruitTap" + i, kinds[i], new Vector2(-200 + i * 200, 240), new Vector2(180, 54), captions[i], d + 3, 22);
            button.Clicked += () => popup.ClickRecruitTap(tab);
            page._arrayBtnTap[i] = button;
        }
        page._labelRecruit = ShellArt.Text(root, "LabelRecruit", Book.Get("PlayUiRecruitRecruitPoint"), new Vector2(0, 200), 22, d + 2, Caption);
        page._labelRecruitPoint = ShellArt.Text(root, "LabelRecruitPoint", "", new Vector2(0, 160), 26, d + 2);
        page._btnRecruit = ShellArt.Button(root, "BtnRecruit", "btnYellow", new Vector2(0, 90), new Vector2(260, 76), Book.Get("PlayUiRecruit"), d + 3, 28);
        // The recruit type is read at the click, not copied now, so this one button follows
        // whichever type the page holds at that time.
        page._btnRecruit.Clicked += () => popup.ClickRecruit(page._indexTypeRecruit);
        // The button is 260 wide and reaches 130 to each side; a 64 wide effect centred at 170
        // starts at 138, just clear of it.
        page._spriteDecoKnightEffect0 = RecruitDecoration(root, "SpriteDecoKnightEffect0", -170, d + 4);
        page._spriteDecoKnightEffect1 = RecruitDecoration(root, "SpriteDecoKnightEffect1", 170, d + 4);
        return page;
    }

    /// <summary>An effect beside the recruit button, hidden until a coin or essence tab shows it.</summary>
    private static Sprite RecruitDecoration(GameObject root, string name, float x, int d)
    {
        var deco = ShellArt.Sprite(root, name, ShellArt.UiAtlas, "decoEffectPurple", new Vector2(x, 90), new Vector2(64, 64), new Rgba(0.7f, 0.45f, 0.95f), d);
        deco.GameObject.SetActive(false);
        return deco;
    }

    /// <summary>One of the fifteen places of a recruit's pieces, five to a row under the button.</summary>
    private static void BuildPiecePlace(GameObject root, PopupCommanderRecruit page, int i, int d)
    {
        // The remainder gives the column and the quotient the row: place 7 is column 2 of row 1,
        // at x 0 and y -140.
        var place = Ui.Object(root, "ContainerPiece" + i, new Vector2(-360 + (i % 5) * 180, -20 - (i / 5) * 120), d);
        var panel = place.AddComponent<Panel>();
        // Fading this panel fades the background, portrait, jewel, rarity icon and name as one, so
        // the tween is pointed at the panel instead of at a single widget.
        panel.Alpha = 0;
        page._arrayContainerPiece[i] = panel;
        page._arrayTweenAlphaPiece[i] = place.AddComponent<TweenAlphaSprite>(t => { t._panel = panel; t._isWidget = false; });
        page._arraySpritePieceBackground[i] = ShellArt.Sprite(place, "SpriteBackground", ShellArt.UiAtlas, "backgroundE", new Vector2(0, 10), new Vector2(80, 80), new Rgba(0.3f, 0.3f, 0.35f), d);
        page._arraySpritePieceCommander[i] = ShellArt.Sprite(place, "SpriteCommander", "commanders", "0", new Vector2(0, 10), new Vector2(72, 72), new Rgba(0.6f, 0.55f, 0.5f), d + 1);
        page._arraySpritePieceJewel[i] = ShellArt.Sprite(place, "SpriteJewel", ShellArt.UiAtlas, "frameJewel0", new Vector2(0, 10), new Vector2(88, 88), new Rgba(0.8f, 0.7f, 0.3f, 0.5f), d + 2);
        page._arraySpritePieceRarity[i] = ShellArt.Sprite(place, "SpriteRarity", ShellArt.UiAtlas, "iconRarity0", new Vector2(-32, 42), new Vector2(26, 26), new Rgba(0.8f, 0.8f, 0.8f), d + 3);
        page._arrayLabelPieceName[i] = ShellArt.Text(place, "LabelName", "", new Vector2(0, -44), 16, d + 3);
        // Showing a place takes two steps, activating the object and raising its panel's alpha,
        // because it starts both inactive and transparent.
        place.SetActive(false);
    }

    private static PopupCommanderList BuildList(GameObject go, PopupCommander popup, int d)
    {
        var page = Page<PopupCommanderList>(go, popup, "PopupCommanderList", new Vector2(ListX, 0), d);
        var root = page.GameObject;
        for (int i = 0; i < Statics._commanderRarityMax; i++)
        {
            int tab = i;
            // Rarity tabs are 104 apart and 98 wide, so tab 0 is at -208 and tab 2 in the middle
            // at 0.
            var button = ShellArt.Button(root, "BtnRarity" + i, "btnTapOff", new Vector2(-208 + i * 104, 262), new Vector2(98, 44), Book.Get("CommanderRarity" + i), d + 3, 18);
            button.Clicked += () => popup.ClickListTap(tab);
            page._arrayBtnTap[i] = button;
        }
        // The content object is made here: inside a template build the scroll view makes its own only once the build ends.
        var holder = Ui.Object(root, "Scroll", new Vector2(0, -30), d + 1);
        var content = Ui.Object(holder, "Content", Vector2.Zero, d + 1);
        // The grid starts half a column left of centre. With a column step of 258 the two columns
        // are centred at -129 and 129.
        var grid = Ui.Object(content, "Grid", new Vector2(-CellSize.X / 2 - 4, 200), d + 1);
        page._grid = grid.AddComponent<Grid>(g => { g.CellWidth = CellSize.X + 8; g.CellHeight = CellSize.Y + 8; g.MaxPerLine = 2; g.Arrangement = GridArrangement.Horizontal; });
        // Two 250 wide cells and the gap of 8 take 508, which fits the 520 wide view. Changing the
        // cell width or the number of columns means changing this too.
        page._scrollView = holder.AddComponent<ScrollView>(s => s.ViewSize = new Vector2(520, 500));
        page._aPartCommanderList = new PartCommanderList[Statics._commanderCount];
        // A cell's place in the array is also its commander index, which BuildCell stores in the
        // cell.
        for (int i = 0; i < page._aPartCommanderList.Length; i++) page._aPartCommanderList[i] = BuildCell(grid, popup, page, i, d + 2);
        // Cells are all created at the grid's origin and get their places only here, so this must
        // follow the loop.
        page._grid.Reposition();
        return page;
    }

    private static PartCommanderList BuildCell(GameObject grid, PopupCommander popup, PopupCommanderList page, int index, int d)
    {
        // Two digits keep the names in number order, such as 02 before 10, for indexes up to 99.
        var cell = Ui.Object(grid, "PartCommanderList" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, d);
        var back = ShellArt.Sprite(cell, "SpriteBackground", ShellArt.UiAtlas, "backgroundE", Vector2.Zero, CellSize, new Rgba(0.2f, 0.22f, 0.3f), d);
        var icon = ShellArt.Sprite(cell, "SpriteIcon", "commanders", "0", new Vector2(-78, 0), new Vector2(84, 84), new Rgba(0.6f, 0.55f, 0.5f), d + 1);
        var jewel = ShellArt.Sprite(cell, "SpriteFrameJewel", ShellArt.UiAtlas, "frameJewel0", new Vector2(-78, 0), new Vector2(92, 92), new Rgba(0.8f, 0.7f, 0.3f, 0.5f), d + 2);
        var rarity = ShellArt.Sprite(cell, "SpriteRarity", ShellArt.UiAtlas, "iconRarity0", new Vector2(-110, 34), new Vector2(30, 30), new Rgba(0.8f, 0.8f, 0.8f), d + 3);
        var name = ShellArt.Text(cell, "LabelLvlName", "", new Vector2(-30, 30), 17, d + 3, null, TextAlignment.Left);
        name.Pivot = Pivot.Left;
        var pieces = ShellArt.Text(cell, "LabelPieces", "", new Vector2(-30, 4), 17, d + 3, null, TextAlignment.Left);
        pieces.Pivot = Pivot.Left;
        var position = ShellArt.Text(cell, "LabelPosition", "", new Vector2(70, 4), 17, d + 3, Caption);
        // The cover lies over the portrait, name and pieces but one depth below the status line,
        // so that line stays readable on a darkened cell.
        var cover = ShellArt.Block(cell, "SpriteForeground", Vector2.Zero, CellSize, new Rgba(0, 0, 0, 0.55f), d + 4);
        // The status line keeps to the text column right of the portrait, shrinking to fit it.
        var select = ShellArt.Text(cell, "LabelSelect", "", new Vector2(-30, -30), 16, d + 5, null, TextAlignment.Left);
        select.Pivot = Pivot.Left;
        select.Overflow = Overflow.ShrinkContent;
        // The width is 125 + 22 = 147. Starting from the left edge at -30, the text may reach 117,
        // which is 8 short of the cell's right edge at 125.
        select.Size = new Vector2(CellSize.X / 2 + 22, 36);
        var collider = cell.AddComponent<BoxCollider>(c => c.Size = CellSize);
        var button = cell.AddComponent<Button>(b => b.Target = back);
        // The cell's methods use these references without null checks, so each widget they touch
        // has to be assigned here, and _indexCommander must match the cell's place in the page's
        // array.
        var part = cell.AddComponent<PartCommanderList>(p =>
        {
            p._popupCommander = popup;
            p._popupCommanderList = page;
            p._popupCommanderPosition = popup._popupCommanderPosition;
            p._spriteIcon = icon;
            p._spriteRarity = rarity;
            p._spriteFrameJewel = jewel;
            p._spriteBackground = back;
            p._spriteForeground = cover;
            p._labelLvlName = name;
            p._labelPieces = pieces;
            p._labelPosition = position;
            p._labelSelect = select;
            p._tweenAlphaSelect = select.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = select);
            // The cell turns this collider on and off to accept or refuse touches.
            p._boxCollider = collider;
            p._indexCommander = index;
        });
        // Clicked carries the finished tap to the popup, while Pressed reports both down and up
        // for the shrink effect and the sounds.
        button.Clicked += part.OnTap;
        button.Pressed += part.OnTouch;
        return part;
    }

    private static PopupCommanderPosition BuildPosition(GameObject go, PopupCommander popup, ManagerCommanderBuff buff, ManagerPopups popups, int d)
    {
        var page = Page<PopupCommanderPosition>(go, popup, "PopupCommanderPosition", new Vector2(PositionX, 0), d);
        var root = page.GameObject;
        page._managerPopups = popups;
        page._managerCommanderBuff = buff;
        page._aContainer = new ContainerCommanderPosition[Statics._commanderPositionMax];
        // The cell index is the commander position it stands for, from 0 upward.
        for (int p = 0; p < page._aContainer.Length; p++) page._aContainer[p] = BuildPositionCell(root, popup, p, d + 1);
        // Places a bonus label three to a row, 150 apart, with rows 32 apart: label 4 is column 1
        // of row 1, at x 0 and y -282. The labels start blank.
        Label Bonus(string name, string key, int i) =>
            ShellArt.Text(root, name, "", new Vector2(-150 + (i % 3) * 150, -250 - (i / 3) * 32), 18, d + 2);
        ShellArt.Text(root, "LabelBonusTitle", Book.Get("PositionInfo"), new Vector2(0, -218), 18, d + 2, Caption);
        page._labelBonusPhysical = Bonus("LabelBonusPhysical", "", 0);
        page._labelBonusMagic = Bonus("LabelBonusMagic", "", 1);
        page._labelBonusChaos = Bonus("LabelBonusChaos", "", 2);
        page._labelBonusHoly = Bonus("LabelBonusHoly", "", 3);
        page._labelBonusPure = Bonus("LabelBonusPure", "", 4);
        page._labelBonusClick = Bonus("LabelBonusClick", "", 5);
        return page;
    }

    private static ContainerCommanderPosition BuildPositionCell(GameObject root, PopupCommander popup, int index, int d)
    {
        // Cells are 130 high and 140 apart, so positions 0, 1 and 2 sit at y 200, 60 and -80. The
        // last one ends at -145, above the bonus title at -218; a fourth position would run into
        // the bonus lines.
        var cell = Ui.Object(root, "ContainerCommanderPosition" + index, new Vector2(0, 200 - index * 140), d);
        var back = ShellArt.Sprite(cell, "SpriteBackground", ShellArt.UiAtlas, "frame0", Vector2.Zero, new Vector2(460, 130), new Rgba(0.18f, 0.2f, 0.28f), d);
        var title = ShellArt.Button(cell, "BtnTitle", "btnBlack", new Vector2(-150, 48), new Vector2(140, 36), "", d + 3, 20);
        // This panel holds the commander and the deploy button, and the next one the info text.
        // Both are centred on the cell, so their contents overlap when both are visible.
        var panelPosition = Ui.Object(cell, "WidgetTogglePosition", Vector2.Zero, d + 1);
        var togglePosition = panelPosition.AddComponent<Panel>();
        var panelInfo = Ui.Object(cell, "WidgetToggleInfo", Vector2.Zero, d + 1);
        var toggleInfo = panelInfo.AddComponent<Panel>();
        var iconGroup = Ui.Object(panelPosition, "ContainerIcon", new Vector2(-170, -16), d + 1);
        var iconBack = ShellArt.Sprite(iconGroup, "SpriteCommanderBackground", ShellArt.UiAtlas, "backgroundE", Vector2.Zero, new Vector2(84, 84), new Rgba(0.3f, 0.3f, 0.35f), d + 1);
        var portrait = ShellArt.Sprite(iconGroup, "SpriteCommander", "commanders", "0", Vector2.Zero, new Vector2(76, 76), new Rgba(0.6f, 0.55f, 0.5f), d + 2);
        var rarity = ShellArt.Sprite(iconGroup, "SpriteRarity", ShellArt.UiAtlas, "iconRarity0", new Vector2(-34, 34), new Vector2(26, 26), new Rgba(0.8f, 0.8f, 0.8f), d + 3);
        var name = ShellArt.Text(panelPosition, "LabelName", "", new Vector2(-20, 0), 20, d + 2);
        var purchase = ShellArt.Text(panelPosition, "LabelPurchase", "", new Vector2(-20, 0), 18, d + 2);
        var deploy = ShellArt.Button(panelPosition, "BtnDeploy", "btnGreen", new Vector2(150, -10), new Vector2(130, 56), "", d + 3, 20);
        var info = ShellArt.Text(panelInfo, "LabelInfo", "", new Vector2(0, -10), 17, d + 2, Caption);
        // Attached to the cell and not to either panel, so switching the panels does not affect
        // it.
        var require = ShellArt.Text(cell, "LabelRequire", "", new Vector2(0, -12), 18, d + 2);
        var container = cell.AddComponent<ContainerCommanderPosition>(c =>
        {
            c._popupCommander = popup;
            c._widgetTogglePositon = togglePosition;
            c._widgetToggleInfo = toggleInfo;
            c._containerIcon = iconGroup;
            // The caption is looked up by the child name Label inside the button. The lookup has
            // no fallback, so renaming that child makes the build fail with a null reference here
            // and at the deploy button.
            c._labelPosition = title.GameObject.Find("Label")!.GetComponent<Label>()!;
            c._goBtnDeploy = deploy.GameObject;
            c._btnDeploy = deploy;
            c._labelRequire = require;
            c._labelPurchase = purchase;
            c._labelBtnDeploy = deploy.GameObject.Find("Label")!.GetComponent<Label>()!;
            c._labelName = name;
            c._spriteRarity = rarity;
            c._spriteCommander = portrait;
            c._spriteCommanderBackground = iconBack;
            c._spriteBackground = back;
            c._labelInfo = info;
            c._indexPosition = index;
        });
        // Wired last because the handlers are methods of the container component, which has just
        // been created.
        deploy.Clicked += container.ClickDeploy;
        title.Clicked += container.ClickTitlePosition;
        return container;
    }

    private static PopupCommanderInfo BuildInfo(GameObject go, PopupCommander popup, ManagerCounts counts, int d)
    {
        var root = Ui.Object(go, "PopupCommanderInfo", new Vector2(ListX, -10), d);
        var panel = root.AddComponent<Panel>();
        ShellArt.Panel(root, "Back", Vector2.Zero, new Vector2(520, 640), new Rgba(0.06f, 0.07f, 0.12f, 0.98f), d);
        // Gives the page a touch area as large as its back panel, over the list cells beneath.
        root.AddComponent<BoxCollider>(c => c.Size = new Vector2(520, 640));
        var label = ShellArt.Text(root, "LabelCount", "", new Vector2(0, 20), 16, d + 1, Caption);
        // The width is fixed at 480, leaving 20 on each side of the 520 wide panel, and the height
        // grows with the text. A long text can therefore reach down to the close button.
        label.Overflow = Overflow.ResizeHeight;
        label.Width = 480;
        var info = root.AddComponent<PopupCommanderInfo>(p => { p._popupCommander = popup; p._managerCounts = counts; p._widget = panel; p._labelCount = label; });
        var close = ShellArt.Button(root, "BtnClose", "btnRed", new Vector2(0, -280), new Vector2(160, 52), Book.Get("PlayUiRecruitBtnClose"), d + 2, 22);
        close.Clicked += info.Close;
        // Closed right away, since the closing loop in Build does not include this page; it opens
        // through the traits button.
        info.Close();
        return info;
    }
}
