/*
 * Builds the object tree of the item dex scene in code: backdrop, top bar with rank counts and two
 * exit buttons, and a scroll view holding an empty grid. Build creates the ManagerItemDex first,
 * because the top bar copies its data reference and binds clicks to it, then hands it the scroll
 * view, grid and text component. No card is made here during Build; BuildCard goes to the manager
 * as a delegate that returns one card for a given grid. Text and Clickable are the shared helpers
 * for labels and for making a label respond to taps.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Scene 4, the item dex: the rank counts (the filter buttons) and the ways out along the top, and a
/// scrolling grid with one card per item of the table.
/// </summary>
public static class SceneDexItem
{
    /// <summary>
    /// Base of the scene's depths: the grid sits at +11 and its cards at +12 to +14, while the top
    /// bar starts at +100 so that it stays in front of them.
    /// </summary>
    public const int Depth = 20, CardsPerRow = 4;
    /// <summary>
    /// Smaller than the 370 x 160 cell, which leaves gaps of 20 across and 10 down between cards.
    /// Four cells take 1480 of the view's 1500 width.
    /// </summary>
    public static readonly Vector2 CardSize = new(350, 150);
    public const float CellWidth = 370, CellHeight = 160;
    public static readonly Vector2 ViewSize = new(1500, 740);
    private static readonly Rgba Back = new(0.04f, 0.05f, 0.09f, 1f), TopBack = new(0.08f, 0.09f, 0.16f, 0.96f);
    private static readonly Rgba Soft = new(0.85f, 0.87f, 0.93f);

    public static void Build(World world)
    {
        var root = world.CreateObject("DexItemRoot");
        ShellArt.Block(root, "Back", Vector2.Zero, new Vector2(1600, 900), Back, 0);
        var holder = ScenePlay.Persistent(world, DataBankBuilder.HolderName);
        var dex = root.AddComponent<ManagerItemDex>(m =>
        {
            DexScene.WireShared(world, m);
            m._dataItem = ScenePlay.Required<DataItem>(world, holder);
            m._itemDex = BuildCard;
        });
        // Must follow the manager's wiring, since the counts copy dex._dataItem while the bar is
        // being built.
        BuildTop(root, dex);
        // Centred at y -45 with a height of 740, the view spans 325 down to -415, so its top edge
        // stays clear of the bar, whose lower edge is at 350.
        var view = Ui.Object(root, "ScrollView", new Vector2(0, -45), Depth + 10);
        var content = Ui.Object(view, "Content", Vector2.Zero, Depth + 10);
        dex._scrollView = view.AddComponent<ScrollView>(s => s.ViewSize = ViewSize);
        var grid = Ui.Object(content, "Grid", new Vector2(CellWidth / 2 + 5, -CellHeight / 2), Depth + 11);
        dex._grid = grid.AddComponent<Grid>(g =>
        {
            g.CellWidth = CellWidth;
            g.CellHeight = CellHeight;
            g.MaxPerLine = CardsPerRow;
            g.Arrangement = GridArrangement.Horizontal;
            // Cards are ordered by object name. BuildCard names each one "Item", so a meaningful
            // order depends on names given after the build.
            g.Sorting = GridSorting.ByName;
        });
        // BuildTop adds this component to the root, so the lookup only succeeds after that call.
        dex._textDexItem = root.GetComponent<TextDexItem>()!;
    }

    private static Label Text(GameObject parent, string name, Vector2 at, float size, int depth, float width, TextAlignment alignment = TextAlignment.Left)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, Soft, alignment);
        // With a left pivot, the given position is the text's left edge; other alignments keep the
        // pivot they were created with.
        if (alignment == TextAlignment.Left) label.Pivot = Pivot.Left;
        label.Width = width;
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }

    private static void BuildTop(GameObject root, ManagerItemDex dex)
    {
        int d = Depth + 100;
        ShellArt.Block(root, "TopBack", new Vector2(0, 400), new Vector2(1600, 100), TopBack, d);
        var holder = Ui.Object(root, "Counts", new Vector2(-170, 400), d + 1);
        var counts = dex._itemDexCounts = holder.AddComponent<ItemDexCounts>(c =>
        {
            // Slots are 112 apart and centred on the holder: slot 0 lies at -560, slot 10 (the
            // total) at 560. A width of 108 leaves 4 units between neighbours.
            Label Rank(string name, int i) => Text(holder, name, new Vector2(-560 + i * 112, 0), 18, d + 2, 108, TextAlignment.Center);
            (c._labelRankE, c._labelRankD, c._labelRankC, c._labelRankB, c._labelRankA) = (Rank("LabelRankE", 0), Rank("LabelRankD", 1),
                Rank("LabelRankC", 2), Rank("LabelRankB", 3), Rank("LabelRankA", 4));
            (c._labelRankS, c._labelRankG, c._labelRankX, c._labelRankH, c._labelRankO) = (Rank("LabelRankS", 5), Rank("LabelRankG", 6),
                Rank("LabelRankX", 7), Rank("LabelRankH", 8), Rank("LabelRankO", 9));
            c._labelRankTotal = Rank("LabelRankTotal", 10);
            c._dataItem = dex._dataItem;
        });
        var labels = counts.RankLabels;
        for (int i = 0; i < labels.Length; i++)
        {
            // A for loop has one variable shared by all its closures, so without this copy every
            // label would pass the final value, labels.Length. The index itself is the filter
            // type, which ties the order of RankLabels to what ClickType expects.
            int type = i;
            Clickable(labels[i], () => dex.ClickType(type));
        }
        Clickable(counts._labelRankTotal, () => dex.ClickType((int)ManagerItemDex.DexState.All));
        var hero = ShellArt.Button(root, "BtnDexHero", "btnPurple", new Vector2(590, 400), new Vector2(150, 64), "", d + 2, 22);
        hero.Clicked += dex.ClickDex;
        var back = ShellArt.Button(root, "BtnBackToGame", "btnRed", new Vector2(740, 400), new Vector2(120, 64), "", d + 2, 22);
        back.Clicked += dex.ClickBackToGame;
        root.AddComponent<TextDexItem>(t =>
        {
            // Both buttons are created with empty text; their labels are handed over here. The
            // lookup relies on the button having a child named "Label".
            t._labelBtnDexHero = hero.GameObject.Find("Label")!.GetComponent<Label>();
            t._labelBtnDexExit = back.GameObject.Find("Label")!.GetComponent<Label>();
        });
    }

    private static void Clickable(Label label, Action click)
    {
        // Matches the 108 label width, so with slots 112 apart the tap areas of neighbouring ranks
        // do not overlap.
        label.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(108, 40));
        var button = label.GameObject.AddComponent<Button>(b => b.ColorTint = false);
        button.Clicked += click;
    }

    /// <summary>One item card: back and top strip, picture, name, main effect, owner and count, specialisation and three option rows.</summary>
    public static ContainerItemDex BuildCard(GameObject grid)
    {
        // Layers count up from the grid: background at d, top strip at d + 1, picture and texts at
        // d + 2.
        int d = grid.Depth + 1;
        var card = Ui.Object(grid, "Item", Vector2.Zero, d);
        var background = ShellArt.Sprite(card, "SpriteBackground", ShellArt.UiAtlas, "backItemE", Vector2.Zero, CardSize, new Rgba(0.3f, 0.3f, 0.35f), d);
        var top = ShellArt.Sprite(card, "SpriteBackTop", ShellArt.UiAtlas, "nothing", new Vector2(-120, 20), new Vector2(96, 96), Rgba.White, d + 1);
        var item = ShellArt.Sprite(card, "SpriteItem", "equips0", "000", new Vector2(-120, 20), new Vector2(84, 84), Rgba.White, d + 2);
        return card.AddComponent<ContainerItemDex>(c =>
        {
            c._spriteBackground = background;
            c._spriteBackTop = top;
            c._spriteItem = item;
            // The texts right of the picture start at x -60, past the strip's right edge at -72,
            // and end at 170, just inside the card's half width of 175.
            c._labelName = Text(card, "LabelName", new Vector2(-60, 55), 18, d + 2, 230);
            c._labelEffect = Text(card, "LabelEffect", new Vector2(-60, 30), 14, d + 2, 230);
            c._labelOwner = Text(card, "LabelOwner", new Vector2(-165, -50), 13, d + 2, 150);
            c._labelCount = Text(card, "LabelCount", new Vector2(-165, -66), 13, d + 2, 150);
            c._labelSpecial = Text(card, "LabelSpecial", new Vector2(-165, -34), 12, d + 2, 150);
            // Rows step down by 24: k = 0, 1, 2 gives y = 6, -18, -42. Icon and label are children
            // of the returned row, so switching that one object shows or hides the whole option.
            GameObject Option(int k, out Label label, out Sprite sprite)
            {
                var row = Ui.Object(card, "Option" + k, new Vector2(0, 6 - k * 24), d + 2);
                sprite = ShellArt.Sprite(row, "SpriteOption", ShellArt.UiAtlas, "itemOption0", new Vector2(-50, 0), new Vector2(18, 18), Rgba.White, d + 2);
                label = Text(row, "LabelOption", new Vector2(-36, 0), 13, d + 2, 200);
                return row;
            }
            c._goOption0 = Option(0, out c._labelOption0, out c._spriteOption0);
            c._goOption1 = Option(1, out c._labelOption1, out c._spriteOption1);
            c._goOption2 = Option(2, out c._labelOption2, out c._spriteOption2);
        });
    }
}
