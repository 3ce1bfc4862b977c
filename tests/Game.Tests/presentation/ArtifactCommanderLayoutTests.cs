/*
 * Measures the laid-out interface on the headless host: printed text bounds, sprite bounds and
 * draw depths are read back and compared, so a label that covers a cell, leaves its panel or draws
 * under a model fails. TextLayout holds the geometry that the three test classes share. Each test
 * drives its shell by clicks, routines and steps until the popup or the cards are ready, and only
 * then reads bounds. World Y grows upward, so Max.Y is a top edge and Min.Y a bottom edge.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Commanders;

namespace IdleBattle.Tests.Presentation;

/// <summary>What a label must not hide and where it must stay, read from the printed bounds of its text.</summary>
internal static class TextLayout
{
    /// <summary>
    /// Centred on the origin, so the visible area runs from -800 to 800 across and from -450 to 450
    /// up.
    /// </summary>
    public static readonly Rect DesignArea = Rect.FromCenter(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(1600, 900));

    /// <summary>
    /// The 0.01 slack absorbs float rounding, so an inner edge lying exactly on the outer one
    /// passes. A positive margin shrinks the outer rect on all four sides: with an outer span of 0
    /// to 100 and a margin of 2, the inner span must lie within 1.99 to 98.01.
    /// </summary>
    public static bool Inside(Rect inner, Rect outer, float margin = 0) =>
        inner.Min.X >= outer.Min.X + margin - 0.01f && inner.Max.X <= outer.Max.X - margin + 0.01f
        && inner.Min.Y >= outer.Min.Y + margin - 0.01f && inner.Max.Y <= outer.Max.Y - margin + 0.01f;

    /// <summary>Every shown label under a root, with printed text.</summary>
    public static List<Label> ShownLabels(GameObject root) =>
        root.GetComponentsInChildren<Label>().Where(l => l.GameObject.ActiveInHierarchy && l.PlainText.Length > 0).ToList();

    /// <summary>The highest depth any drawn part of a model reaches.</summary>
    public static int ModelTop(GameObject model)
    {
        // This start value is also the result when nothing under the model is drawable.
        int top = int.MinValue;
        // Recurses through Children without asking whether they are active, so a hidden part
        // counts towards the top depth as well.
        void Walk(GameObject go)
        {
            if (go.Components.Any(c => c is IDrawable)) top = Math.Max(top, go.Depth);
            foreach (var child in go.Children) Walk(child);
        }
        Walk(model);
        return top;
    }

    /// <summary>
    /// Climbs the Parent chain starting at the object itself, so a root counts as being under
    /// itself.
    /// </summary>
    public static bool IsUnder(GameObject go, GameObject root)
    {
        for (var at = go; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }

    /// <summary>
    /// Looks at direct children alone; a panel without a child named Back throws here instead of
    /// giving an empty rect.
    /// </summary>
    public static Rect BackOf(GameObject panel) => panel.Children.First(c => c.Name == "Back").GetComponent<Sprite>()!.WorldBounds;
}

/// <summary>
/// The artifact grid on the headless host: on each of its three places, every text of the panel (the
/// title and dust row above, the drop-chance or altar line and the break-up-all button below) stays
/// inside the panel and off every shown cell.
/// </summary>
public sealed class ArtifactGridLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each theory row, so the fresh GUID gives each row a folder
    /// of its own and no row starts from what another one left on disk.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-grid-layout-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The test's using has already disposed the shell when this runs. Delete throws
        // DirectoryNotFoundException for a folder that was never created, and that case counts as
        // cleaned up.
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    [Theory]
    [InlineData(ArtifactSaveType.Inventory)]
    [InlineData(ArtifactSaveType.Stash)]
    [InlineData(ArtifactSaveType.Altar)]
    public void The_grids_texts_stay_inside_its_panel_and_off_its_cells(ArtifactSaveType place)
    {
        using var shell = new ShellHost(_folder);
        shell.StartGame();
        shell.HireFirstHero();
        shell.Host.Click(shell.Slot(0).GameObject);
        // Both the hero popup and the popup manager must be idle before the next click. Running
        // out of time fails here with a clear message and not at some later lookup.
        Assert.True(shell.Host.RunUntil(() => shell.Popups._popupHero is { _isBusy: false } && !shell.Popups._isBusy, 3), "the hero popup did not open");
        var page = shell.Viewer._artifact;
        shell.Host.Click(page._slot._aArtifact[0].GameObject);
        shell.Host.Step();
        var grid = page._inventory!;
        Assert.True(grid.GameObject.ActiveInHierarchy, "the grid did not open");
        if (place != ArtifactSaveType.Inventory)
        {
            // The grid opens on the inventory, so that row clicks nothing, and the place check
            // after this block confirms it for all three rows.
            shell.Host.Click(place == ArtifactSaveType.Stash ? grid._conBtnArrowDown : grid._conBtnAltar);
            shell.Host.Step();
        }
        Assert.Equal(place, shell.Core._artifact!._inventoryType);
        string footer = grid._labelDropChance.PlainText;
        // Only the stash may leave this line empty. On the other two places an empty label would
        // drop out of ShownLabels, and the bounds checks below would pass without ever looking at
        // it.
        Assert.True(place == ArtifactSaveType.Stash || footer.Length > 0, "the line under the grid is empty");

        var cells = grid._aArtifact.Where(c => c.GameObject.ActiveInHierarchy).ToList();
        // A full grid is required, so the overlap checks cannot pass merely because cells are
        // missing.
        Assert.Equal(Statics._artifactInventoryCountMax, cells.Count);
        var back = TextLayout.BackOf(grid.GameObject);
        // Labels that belong to a cell are dropped, because they would overlap their own cell and
        // fail the check meant for the panel's texts.
        var texts = TextLayout.ShownLabels(grid.GameObject).Where(l => cells.All(c => !TextLayout.IsUnder(l.GameObject, c.GameObject))).ToList();
        Assert.True(TextLayout.Inside(back, TextLayout.DesignArea), $"the panel leaves the screen: {back}");
        foreach (var text in texts)
        {
            var bounds = text.PrintedWorldBounds;
            Assert.True(TextLayout.Inside(bounds, back), $"'{text.PlainText}' leaves the panel: {bounds} in {back}");
            foreach (var cell in cells)
                Assert.False(bounds.Overlaps(cell._spriteBackground.WorldBounds), $"'{text.PlainText}' covers cell {cell._indexSlot}");
        }
        // The break-up-all button itself stays clear of the last row too.
        Assert.Equal(place == ArtifactSaveType.Inventory, grid._conBtnDecompositionAll.ActiveInHierarchy);
        // The button is shown on the inventory alone, so the stash and altar rows end here.
        if (place != ArtifactSaveType.Inventory) return;
        // Proves that the button's caption was among the labels measured above; a hidden or empty
        // caption would have been filtered out silently.
        Assert.Contains(grid._labelDecompositionAll, texts);
        var all = grid._conBtnDecompositionAll.GetComponent<Sprite>()!.WorldBounds;
        Assert.True(TextLayout.Inside(all, back), "the break-up-all button leaves the panel");
        Assert.All(cells, cell => Assert.False(all.Overlaps(cell._spriteBackground.WorldBounds), $"the break-up-all button covers cell {cell._indexSlot}"));
    }
}

/// <summary>
/// The commander popup on the headless host: the hire line of an unhired commander ("아직 모집하지
/// 않았습니다" with the pieces it needs) keeps off the portrait and inside its cell, in the list and
/// in the commander's own page.
/// </summary>
public sealed class CommanderLayoutTests : IDisposable
{
    private readonly CommanderShell _s = new(server: WebAnswer.WithDate(new DateTime(2026, 4, 1, 1, 0, 0, DateTimeKind.Utc)));

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Clicks the commander icon, waits until the popup manager is no longer busy, then picks tab
    /// 1. The last step lets that click take effect before a caller reads the list.
    /// </summary>
    private PopupCommander OpenList()
    {
        _s.Host.Click(_s.Manager._containerCommanderIcon.GameObject);
        Assert.True(_s.Host.RunUntil(() => !_s.Core._popups!._isBusy, 5), "the popup did not finish opening");
        var popup = _s.Core._popups!._popupCommander!;
        _s.Host.Click(popup._arrayBtnTap[1].GameObject);
        _s.Host.Step();
        return popup;
    }

    /// <summary>
    /// Joins the bounds of the active parts into one rect. Aggregate runs without a seed, so it
    /// throws if none of the parts is active.
    /// </summary>
    private static Rect Portrait(params Sprite[] parts) =>
        parts.Where(p => p.GameObject.ActiveInHierarchy).Select(p => p.WorldBounds).Aggregate((a, b) => a.Union(b));

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void An_unhired_cells_hire_line_keeps_off_the_portrait_and_inside_the_cell(int pieces)
    {
        // Written before the list opens, so the cells find these counts from the start. The rows 0
        // and 9 cover a commander without pieces and one that has some.
        foreach (int c in Enumerable.Range(0, _s.Data._commander.Count)) _s.Record(c).pieces = pieces;
        var popup = OpenList();
        var cells = popup._popupCommanderList._aPartCommanderList.Where(c => c.GameObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            cell.UpdateSelect();
            var line = cell._labelSelect;
            Assert.True(line.GameObject.ActiveInHierarchy);
            Assert.Contains(Book.Get("CommanderNotHired"), line.PlainText);
            var text = line.PrintedWorldBounds;
            var portrait = Portrait(cell._spriteIcon, cell._spriteFrameJewel);
            Assert.False(text.Overlaps(portrait), $"'{line.PlainText}' is drawn over the portrait: {text} on {portrait}");
            Assert.True(TextLayout.Inside(text, cell._spriteBackground.WorldBounds), $"'{line.PlainText}' leaves its cell: {text}");
            // Empty labels are left out, since they print nothing the hire line could run into.
            foreach (var other in new[] { cell._labelLvlName, cell._labelPieces, cell._labelPosition }.Where(l => l.PlainText.Length > 0))
                Assert.False(text.Overlaps(other.PrintedWorldBounds), $"'{line.PlainText}' runs into '{other.PlainText}'");
        }
    }

    [Fact]
    public void The_commanders_page_puts_the_hire_line_off_the_portrait_and_inside_the_panel()
    {
        var popup = OpenList();
        _s.Host.Click(popup._popupCommanderList._aPartCommanderList[0].GameObject);
        _s.Host.Step();
        var page = popup._viewer;
        Assert.True(page.GameObject.ActiveInHierarchy);
        var line = page._labelSelect;
        Assert.True(line.GameObject.ActiveInHierarchy);
        Assert.Contains(Book.Get("CommanderNotHired"), line.PlainText);
        var text = line.PrintedWorldBounds;
        // The page's background sprite counts as part of the portrait here, so the line must clear
        // that whole area and not just the figure.
        var portrait = Portrait(page._spriteBackground, page._spriteCommander, page._spriteCommanderJewel);
        Assert.False(text.Overlaps(portrait), $"'{line.PlainText}' is drawn over the portrait: {text} on {portrait}");
        Assert.True(TextLayout.Inside(text, TextLayout.BackOf(page.GameObject)), $"'{line.PlainText}' leaves the panel: {text}");
        // The line itself is excluded because it would overlap its own bounds.
        foreach (var other in TextLayout.ShownLabels(page.GameObject).Where(l => l != line))
            Assert.False(text.Overlaps(other.PrintedWorldBounds), $"'{line.PlainText}' runs into '{other.PlainText}'");
    }
}

/// <summary>The recruit screen's cards: the rank, the hero's name and the class line draw above the hero's model and stay on the card, the name and class under its feet.</summary>
public sealed class RecruitCardLayoutTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.ForRecruit();

    public void Dispose() => _r.Dispose();

    [Fact]
    public void A_cards_texts_draw_above_its_heroes_model_on_the_card_and_the_name_under_its_feet()
    {
        var screen = _r.OpenRecruitScreen();
        var cards = screen._cards!;
        // Loads heroes 0 to 13 as routines. A card's model arrives later than the card itself, so
        // the wait below counts cards that are active and already hold a model.
        foreach (int hero in Enumerable.Range(0, 14)) cards.StartRoutine(cards.LoadCard(_r.Card(hero), false));
        Assert.True(_r.Host.RunUntil(() => cards._aCards.Count(c => c.GameObject.ActiveInHierarchy && c._modelCreature != null) >= 14, 5),
            "the cards' models did not come");
        // Uses the same filter as the wait, so at least fourteen cards are checked and the loop
        // cannot run empty.
        foreach (var card in cards._aCards.Where(c => c.GameObject.ActiveInHierarchy && c._modelCreature != null))
        {
            int top = TextLayout.ModelTop(card._modelCreature!.GameObject);
            var back = card._spriteBackground.WorldBounds;
            // Joins active sprites only, unlike ModelTop, because a hidden part covers nothing on
            // the card although its depth still counts.
            var model = card._modelCreature!.GameObject.GetComponentsInChildren<Sprite>().Where(p => p.GameObject.ActiveInHierarchy).Select(p => p.WorldBounds).Aggregate((a, b) => a.Union(b));
            foreach (var label in new[] { card._labelRank, card._labelName, card._labelMaxLevelAndClass })
            {
                Assert.True(label.PlainText.Length > 0, "a card line is empty");
                // The comparison is strict: a label at the same depth as the model's top part
                // fails.
                Assert.True(label.GameObject.Depth > top, $"'{label.PlainText}' draws at {label.GameObject.Depth}, under a model part at {top}");
                Assert.True(TextLayout.Inside(label.PrintedWorldBounds, back), $"'{label.PlainText}' leaves its card");
            }
            // Compares the top edges only; the model may reach past the card's sides or bottom
            // without failing here.
            Assert.True(model.Max.Y <= back.Max.Y, $"the model of '{card._labelName.PlainText}' rises out of its card");
            // The name and class lines stand under the hero's feet, where nothing of the model draws.
            foreach (var label in new[] { card._labelName, card._labelMaxLevelAndClass })
                Assert.True(label.PrintedWorldBounds.Max.Y <= model.Min.Y, $"'{label.PlainText}' reaches {label.PrintedWorldBounds.Max.Y}, the model down to {model.Min.Y}");
        }
    }
}
