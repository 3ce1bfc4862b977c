/*
 * Builds the viewer's object tree in code and hands each widget that changes later to a field of
 * the page component. BuildViewer makes the page first, then calls one builder per section, each
 * drawing from a base depth it is given. Labels that depend on the commander start empty and are
 * filled when the page's Open runs, while fixed captions are read from Book here. Taps on back,
 * tabs and rank-up go to the popup; stat and equipment taps go to the page, and specialty taps to
 * the specialty panel.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The viewer's template: the portrait with its hire status on the left, title, rarity, level and
/// experience beside it, the stats (a tap flips them) and the multipliers, the specialty slots, four page
/// tabs over the rank, skills, equipment and story pages, and the back button; the specialty info box
/// opens over the pages.
/// </summary>
public partial class PopupCommander
{
    private static readonly Rgba Dark = new(0.13f, 0.14f, 0.22f);
    /// <summary>
    /// Passed for the commander portrait and also for the item sprites in the equipment slots, so a
    /// change shows in both places.
    /// </summary>
    private static readonly Rgba Portrait = new(0.6f, 0.55f, 0.5f);

    /// <summary>
    /// The depth offsets keep the layers in order. With d = 0 the back panel is at 0, the section
    /// builders start at 1 and the highest of them, the hire line, reaches 6.
    /// </summary>
    private static PopupCommanderCommander BuildViewer(GameObject go, PopupCommander popup, int d)
    {
        var page = Page<PopupCommanderCommander>(go, popup, "PopupCommanderCommander", new Vector2(ListX, 0), d);
        var root = page.GameObject;
        ShellArt.Panel(root, "Back", new Vector2(0, -28), new Vector2(500, 624), Dark, d);
        BuildViewerLook(root, page, d + 1);
        BuildViewerTitle(root, page, d + 1);
        BuildViewerStats(root, page, d + 1);
        BuildViewerPages(root, popup, page, d + 1);
        // Starts at d + 10 so that its background, at d + 11, lies above the section widgets and
        // the back button, which is at d + 3.
        page._popupCommanderSpecialty = BuildSpecialty(root, page, d + 10);
        var back = ShellArt.Button(root, "BtnBack", "btnBlack", new Vector2(-185, -312), new Vector2(110, 40), Book.Get("PopCommanderBack"), d + 3, 20);
        // Goes to the popup because closing the viewer is only half the work: ClickCommanderBack
        // also reloads the list and restores the alpha and touch that ClickCommanderList took
        // away.
        back.Clicked += popup.ClickCommanderBack;
        return page;
    }

    /// <summary>
    /// With a left pivot the position marks the text's left edge, so rows of different length line
    /// up in a column. A stat caption at x -235 with width 90 ends at -145, just before its value
    /// at -140.
    /// </summary>
    private static Label Left(Label label, float width)
    {
        label.Pivot = Pivot.Left;
        label.Alignment = TextAlignment.Left;
        label.Width = width;
        return label;
    }

    /// <summary>
    /// The portrait layers share one centre, so only depth separates them: background, portrait,
    /// jewel frame, rarity icon, dark cover, from d to d + 4. The page's UpdateRank later swaps or
    /// hides several of them by rank.
    /// </summary>
    private static void BuildViewerLook(GameObject root, PopupCommanderCommander page, int d)
    {
        var at = new Vector2(-170, 205);
        page._spriteBackground = ShellArt.Sprite(root, "SpriteBackground", ShellArt.UiAtlas, "backgroundE", at, new Vector2(124, 124), new Rgba(0.3f, 0.3f, 0.35f), d);
        page._spriteCommander = ShellArt.Sprite(root, "SpriteCommander", "commanders", "0", at, new Vector2(112, 112), Portrait, d + 1);
        page._spriteCommanderJewel = ShellArt.Sprite(root, "SpriteCommanderJewel", ShellArt.UiAtlas, "frameJewelGreen", at, new Vector2(134, 134), new Rgba(0.8f, 0.7f, 0.3f, 0.5f), d + 2);
        page._spriteRarity = ShellArt.Sprite(root, "SpriteRarity", ShellArt.UiAtlas, "iconRarity0", at + new Vector2(-48, 48), new Vector2(28, 28), new Rgba(0.8f, 0.8f, 0.8f), d + 3);
        // Dims the portrait. UpdateRank shows it while the commander is unhired and short of
        // pieces, and hides it as soon as the pieces suffice.
        page._spriteForeground = ShellArt.Block(root, "SpriteForeground", at, new Vector2(124, 124), new Rgba(0, 0, 0, 0.55f), d + 4);
        // The hire line sits in the strip under the portrait, above the stats, from the portrait's left
        // edge: the portrait stays in sight.
        var select = ShellArt.Text(root, "LabelSelect", "", at + new Vector2(-70, -78), 15, d + 5, null, TextAlignment.Left);
        select.Pivot = Pivot.Left;
        select.Effect = LabelEffect.Outline;
        // The box runs from x -240 to -10. Shrinking keeps a long text from running into the
        // position line, which is centred at x 78 on almost the same height.
        select.Overflow = Overflow.ShrinkContent;
        select.Size = new Vector2(230, 28);
        page._labelSelect = select;
        // Fades this same label: UpdateRank plays it between alpha 1 and 0.7 when the commander
        // can be hired, and stops it otherwise.
        page._tweenAlphaSelect = select.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = select);
    }

    private static void BuildViewerTitle(GameObject root, PopupCommanderCommander page, int d)
    {
        // Centre of the column. The 330 wide title bar then spans -87 to 243, clear of the jewel
        // frame's right edge at -103 and inside the panel's edge at 250.
        const float x = 78;
        page._spriteTitleBackground = ShellArt.Sprite(root, "SpriteTitleBackground", ShellArt.UiAtlas, "btnBlack", new Vector2(x, 254), new Vector2(330, 38), new Rgba(0.2f, 0.2f, 0.25f), d);
        var title = ShellArt.Text(root, "LabelLvlClassName", "", new Vector2(x, 254), 17, d + 1);
        // Level, class and name share this one line, so a long name shrinks to stay within the
        // title bar.
        title.Overflow = Overflow.ShrinkContent;
        title.Size = new Vector2(316, 30);
        page._labelLvlClassName = title;
        page._labelRarity = ShellArt.Text(root, "LabelRarity", "", new Vector2(x, 222), 16, d + 1, Caption);
        page._labelLvl = ShellArt.Text(root, "LabelLvl", "", new Vector2(x, 197), 16, d + 1);
        page._labelExp = ShellArt.Text(root, "LabelExp", "", new Vector2(x, 173), 16, d + 1);
        page._pBarExp = ShellArt.Bar(root, "PBarExp", new Vector2(x, 150), new Vector2(300, 14), "pBarLargeBlue", new Rgba(0.4f, 0.6f, 1f),
            new Rgba(0.08f, 0.08f, 0.12f), d + 1)._progressBar;
        page._labelPosition = ShellArt.Text(root, "LabelPosition", "", new Vector2(x, 124), 16, d + 1, new Rgba(1f, 0.85f, 0.4f));
    }

    /// <summary>Stats and gender on the left (the block flips them on a tap), the six multipliers on the right.</summary>
    private static void BuildViewerStats(GameObject root, PopupCommanderCommander page, int d)
    {
        var block = ShellArt.Block(root, "BtnStat", new Vector2(-130, 51), new Vector2(230, 122), new Rgba(1, 1, 1, 0.05f), d);
        // Repeats the block's size by hand; change both together, or the area that reacts to a tap
        // no longer matches the tinted one.
        block.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(230, 122));
        block.GameObject.AddComponent<Button>(b => b.Target = block).Clicked += page.ClickStat;
        // Adds a fixed caption, which is not kept, and returns the value label for the page to
        // fill. Rows step down by 22: row 4 sits at 96 - 88 = 8, still inside the block, whose
        // bottom is at -10.
        Label Stat(string name, string key, int row)
        {
            float y = 96 - row * 22;
            Left(ShellArt.Text(root, "Caption" + name, Book.Get(key), new Vector2(-235, y), 15, d + 1, Caption), 90);
            return Left(ShellArt.Text(root, name, "", new Vector2(-140, y), 15, d + 1), 130);
        }
        page._labelStatStr = Stat("LabelStatStr", "PopCommanderStat0", 0);
        page._labelStatInt = Stat("LabelStatInt", "PopCommanderStat1", 1);
        page._labelStatLuck = Stat("LabelStatLuck", "PopCommanderStat2", 2);
        page._labelStatCham = Stat("LabelStatCham", "PopCommanderStat3", 3);
        page._labelStatGender = Stat("LabelStatGender", "PopCommanderGender", 4);
        ShellArt.Text(root, "LabelStatToggle", Book.Get("PopCommanderStatToggle"), new Vector2(-130, -18), 12, d + 1, new Rgba(0.6f, 0.62f, 0.7f));
        // The row also picks the caption key, so row 3 reads PopCommanderBuff3. Reordering the
        // calls below moves a value under another multiplier's caption.
        Label Buff(string name, int row)
        {
            float y = 96 - row * 22;
            Left(ShellArt.Text(root, "Caption" + name, Book.Get("PopCommanderBuff" + row.ToString(CultureInfo.InvariantCulture)), new Vector2(20, y), 15, d + 1, Caption), 90);
            return Left(ShellArt.Text(root, name, "", new Vector2(120, y), 15, d + 1, new Rgba(1f, 0.85f, 0.4f)), 110);
        }
        page._labelBuffPhysical = Buff("LabelBuffPhysical", 0);
        page._labelBuffMagic = Buff("LabelBuffMagic", 1);
        page._labelBuffChaos = Buff("LabelBuffChaos", 2);
        page._labelBuffHoly = Buff("LabelBuffHoly", 3);
        page._labelBuffPure = Buff("LabelBuffPure", 4);
        page._labelBuffClick = Buff("LabelBuffClick", 5);
    }

    /// <summary>The four page tabs and their pages: rank (the hire), skills, equipment slots and story.</summary>
    private static void BuildViewerPages(GameObject root, PopupCommander popup, PopupCommanderCommander page, int d)
    {
        for (int i = 0; i < PopupCommanderCommander.TabCount; i++)
        {
            // The handler needs its own copy because a for loop has a single i for all passes.
            // Without it each tab would send 4, which the page's UpdateTap rejects as out of
            // range.
            int tab = i;
            var button = ShellArt.Button(root, "BtnTap" + i, "btnTapOff", new Vector2(-180 + i * 120, -140), new Vector2(112, 38),
                Book.Get("PopCommanderViewerTap" + i.ToString(CultureInfo.InvariantCulture)), d + 2, 17);
            button.Clicked += () => popup.ClickCommanderTap(tab);
            page._arrayBtnTap[i] = button;
            // Relies on the button's caption being a child named "Label"; were Find to return
            // null, building would throw here.
            page._arrayLabelTap[i] = button.GameObject.Find("Label")!.GetComponent<Label>()!;
            // Placed at zero, so page contents use the viewer's own coordinates. The index must
            // agree with the switch in the page's UpdateTap: 0 rank, 2 equipment, 3 story; page 1
            // holds only fixed text and needs no filling.
            page._arrayContainerTap[i] = Ui.Object(root, "ContainerTap" + i, Vector2.Zero, d);
        }
        BuildRankPage(page._arrayContainerTap[0], popup, page, d);
        ShellArt.Text(page._arrayContainerTap[1], "LabelSoon", "곧 업데이트 됩니다!!", new Vector2(0, -225), 20, d + 1, Caption);
        BuildEquipPage(page._arrayContainerTap[2], popup, page, d);
        var story = ShellArt.Text(page._arrayContainerTap[3], "LabelStory", "", new Vector2(0, -172), 14, d + 1, Caption);
        // The top pivot and growing height make the story extend downwards from y -172, below the
        // tabs, whose lower edge is at -159.
        story.Pivot = Pivot.Top;
        story.Overflow = Overflow.ResizeHeight;
        story.Width = 470;
        page._labelStory = story;
    }

    private static void BuildRankPage(GameObject container, PopupCommander popup, PopupCommanderCommander page, int d)
    {
        page._labelRankUpAsk = ShellArt.Text(container, "LabelRankUpAsk", "", new Vector2(0, -195), 17, d + 1);
        page._btnRankUp = ShellArt.Button(container, "BtnRankUp", "btnRed", new Vector2(60, -262), new Vector2(200, 50), Book.Get("PopHireRankUp"), d + 2, 22);
        page._labelRankUpBtn = page._btnRankUp.GameObject.Find("Label")!.GetComponent<Label>()!;
        // Kept apart from the button because SetRankUpBtn switches it off when pieces are lacking
        // or the commander is already hired; the red sprite alone would not stop a tap.
        page._boxColliderRankUpBtn = page._btnRankUp.Collider;
        page._btnRankUp.Clicked += popup.ClickRankUp;
    }

    /// <summary>Eight slot buttons with their frames and (empty) item sprites, and the chosen slot's name under them.</summary>
    private static void BuildEquipPage(GameObject container, PopupCommander popup, PopupCommanderCommander page, int d)
    {
        for (int i = 0; i < ManagerCommanderItem.SlotCount; i++)
        {
            // Own copy for the handler, as with the tabs; the shared i would end at SlotCount,
            // which matches no frame, so no slot would light up.
            int slot = i;
            var at = new Vector2(-210 + i * 60, -200);
            var frame = ShellArt.Sprite(container, "SpriteFrame" + i, ShellArt.UiAtlas, "frame0", at, new Vector2(54, 54), new Rgba(0.3f, 0.32f, 0.4f), d + 1);
            page._arrayBtnFrames[i] = frame;
            // A child of the frame, so zero centres it there. UpdateEquip hides it when the
            // equipment page is filled.
            page._arrayEquipSprites[i] = ShellArt.Sprite(frame.GameObject, "SpriteEquip", "equips0", "0", Vector2.Zero, new Vector2(44, 44), Portrait, d + 2);
            // Tinting is off because UpdateEquipSelect sets the frame's colour itself, orange for
            // the chosen slot and white for the others.
            var button = frame.GameObject.AddComponent<Button>(b => { b.Target = frame; b.ColorTint = false; });
            // Uses the page's handler, not the popup's method of the same name: the page's one
            // plays the click sound before it checks the busy flag.
            button.Clicked += () => page.ClickEquip(slot);
            page._arrayBtnEquips[i] = button;
        }
        page._labelEquipsEffect = ShellArt.Text(container, "LabelEquipsEffect", "", new Vector2(0, -258), 18, d + 1);
    }

    /// <summary>Six specialty slots in a row, the tap-catching background and the info box with its learn group.</summary>
    private static PopupCommanderSpecialty BuildSpecialty(GameObject root, PopupCommanderCommander viewer, int d)
    {
        var holder = Ui.Object(root, "PopupCommanderSpecialty", Vector2.Zero, d);
        Left(ShellArt.Text(holder, "LabelTitle", Book.Get("PopCommanderSpecialty"), new Vector2(-235, -45), 15, d, Caption), 100);
        // Has the same centre and size as the viewer's back panel, so it covers the whole viewer.
        // The info box at d + 2 and the slots from d + 5 stay above it.
        var catcher = ShellArt.Block(holder, "SpriteBackground", new Vector2(0, -28), new Vector2(500, 624), new Rgba(0, 0, 0, 0.35f), d + 1);
        catcher.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(500, 624));
        var infoRoot = Ui.Object(holder, "ContainerInfo", Vector2.Zero, d + 2);
        var info = infoRoot.AddComponent<Panel>();
        ShellArt.Block(infoRoot, "Back", new Vector2(0, -196), new Vector2(480, 184), new Rgba(0.06f, 0.07f, 0.12f), d + 2);
        ShellArt.Panel(infoRoot, "Frame", new Vector2(0, -196), new Vector2(480, 184), new Rgba(0.16f, 0.18f, 0.28f), d + 2);
        // The info root sits at zero while its box is drawn around y -196, so the collider needs
        // the same offset to cover y -288 to -104.
        infoRoot.AddComponent<BoxCollider>(c => { c.Size = new Vector2(480, 184); c.Center = new Vector2(0, -196); });
        var story = ShellArt.Text(infoRoot, "LabelStory", "", new Vector2(0, -136), 14, d + 3, Caption);
        story.Pivot = Pivot.Top;
        story.Overflow = Overflow.ResizeHeight;
        story.Width = 440;
        var learn = Ui.Object(infoRoot, "ContainerLearn", Vector2.Zero, d + 3);
        var btnHolder = Ui.Object(learn, "ContainerBtnLearn", Vector2.Zero, d + 3);
        var btnLearn = ShellArt.Button(btnHolder, "BtnLearn", "btnGreen", new Vector2(0, -268), new Vector2(150, 32), Book.Get("PopCommanderLearn"), d + 4, 18);
        var panel = holder.AddComponent<PopupCommanderSpecialty>(p =>
        {
            p._viewer = viewer;
            p._containerInfo = info;
            p._labelName = ShellArt.Text(infoRoot, "LabelName", "", new Vector2(0, -120), 18, d + 3);
            p._labelStory = story;
            p._labelLevel = ShellArt.Text(infoRoot, "LabelLevel", "", new Vector2(0, -218), 16, d + 3);
            p._containerLearn = learn;
            p._labelCost = ShellArt.Text(learn, "LabelCost", "", new Vector2(0, -241), 15, d + 3);
            p._containerBtnLearn = btnHolder;
            p._btnLearn = btnLearn;
            p._spriteBackground = catcher;
        });
        // Handlers are attached only now because they need the finished panel, which does not
        // exist until AddComponent returns.
        catcher.GameObject.AddComponent<Button>(b => { b.Target = catcher; b.ColorTint = false; }).Clicked += panel.ClickBackground;
        btnLearn.Clicked += panel.ClickLearn;
        for (int i = 0; i < PopupCommanderSpecialty.SlotCount; i++)
        {
            int slot = i;
            // Slots are 66 apart and 58 wide, leaving gaps of 8; the first is centred at -130 and
            // the last at 200.
            var at = new Vector2(-130 + i * 66, -75);
            ShellArt.Sprite(holder, "SpriteSlot" + i, ShellArt.UiAtlas, "frame0", at, new Vector2(58, 58), new Rgba(0.3f, 0.32f, 0.4f), d + 5);
            var icon = ShellArt.Sprite(holder, "BtnSpecialty" + i, ShellArt.UiAtlas, "lock", at, new Vector2(50, 50), new Rgba(0.45f, 0.45f, 0.5f), d + 6);
            var button = icon.GameObject.AddComponent<Button>(b => { b.Target = icon; b.ColorTint = false; });
            button.Clicked += () => panel.ClickCommanderSpecialty(slot);
            panel._arrayBtnSpecialty[i] = button;
            var level = ShellArt.Text(holder, "LabelSpecialtyLevel" + i, "", at + new Vector2(20, -20), 14, d + 7);
            level.Effect = LabelEffect.Outline;
            panel._arrayLabelSpecialtyLevel[i] = level;
        }
        // Comes last, once the slot arrays are filled. The page's Open calls Init again for each
        // commander shown, so it must bear repeated calls.
        panel.Init();
        return panel;
    }
}
