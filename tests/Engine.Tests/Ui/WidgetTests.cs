/*
 * Checks the interactive widgets by driving them as a player would: buttons, blockers, sprites,
 * scroll views, grids, toggles, input fields, drop targets and recycling lists. The tests build
 * widgets in a headless host, send clicks, drags, keys or wheel turns through it, and compare the
 * events and state that result. Queued input and changes that depend on frames take effect when
 * the host steps, so the order of input, step and assertion matters. Disposing the host fails a
 * test that logged an error it had not announced.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

public class WidgetTests
{
    [Fact]
    public void A_button_click_reaches_its_handler_only_when_enabled_and_inside_its_collider()
    {
        using var host = Hosts.New();
        var button = Ui.Button(null, "Buy", "", "", new Vector2(100, 0), new Vector2(200, 80), "구매");
        var log = new List<string>();
        button.Clicked += () => log.Add("click");
        button.Pressed += down => log.Add(down ? "down" : "up");

        host.Click(button.GameObject);
        // The release comes before the click, and handlers may rely on that order.
        Assert.Equal(new[] { "down", "up", "click" }, log);

        log.Clear();
        host.Click(new Vector2(250, 0)); // outside the 200 x 80 box around (100, 0)
        Assert.Empty(log);

        host.Press(new Vector2(100, 0));
        host.Release(new Vector2(300, 0)); // released outside: no click
        // The button still hears the release, so it can leave its pressed look, but a click needs
        // the pointer to come up inside the collider.
        Assert.Equal(new[] { "down", "up" }, log);

        log.Clear();
        button.IsEnabled = false;
        host.Click(new Vector2(100, 0));
        // A disabled button reports no press or release either, not just no click.
        Assert.Empty(log);
        MarkupTests.AssertColour(button.DisabledColor, button.Target!.Color);
        button.IsEnabled = true;
        host.Click(new Vector2(100, 0));
        Assert.Contains("click", log);
    }

    [Fact]
    public void A_button_can_show_another_sprite_while_pressed()
    {
        using var host = Hosts.New();
        var button = Ui.Button(null, "Research", "ui", "btnGray", Vector2.Zero, new Vector2(100, 100));
        button.PressedSprite = "btnGreen";
        // The cast holds because the button's target is the sprite that Ui.Button made for it.
        var sprite = (Sprite)button.Target!;
        host.Press(Vector2.Zero);
        Assert.Equal("btnGreen", sprite.SpriteName);
        host.Release(Vector2.Zero);
        Assert.Equal("btnGray", sprite.SpriteName);
        button.NormalSprite = "btnRed";
        // The button is not pressed here, so a new normal sprite shows at once without waiting for
        // the next press.
        Assert.Equal("btnRed", sprite.SpriteName);
    }

    [Fact]
    public void Holding_a_button_calls_its_hold_handler_after_the_hold_time()
    {
        using var host = Hosts.New();
        var button = Ui.Button(null, "b", "", "", Vector2.Zero, new Vector2(100, 100));
        button.HoldSeconds = 1f;
        int held = 0;
        button.Held += () => held++;
        host.Press(Vector2.Zero);
        host.Step(58);
        // The one-second mark falls within the two steps after this, so the pair of assertions
        // pins the hold time to a narrow window.
        Assert.Equal(0, held);
        host.Step(2);
        Assert.Equal(1, held);
        host.Step(120);
        // Holding on for 120 more steps must not call the handler again: one press gives one hold.
        Assert.Equal(1, held);
        host.Release(Vector2.Zero);
    }

    [Fact]
    public void A_touch_blocker_swallows_touches_while_it_blocks()
    {
        using var host = Hosts.New();
        var button = Ui.Button(null, "b", "", "", Vector2.Zero, new Vector2(100, 100), depth: 5);
        int clicks = 0, swallowed = 0;
        button.Clicked += () => clicks++;
        var blocker = Ui.Blocker(null, "Black", depth: 100);
        blocker.Clicked += () => swallowed++;
        host.Click(Vector2.Zero);
        // The blocker's depth of 100 lies above the button's 5, so it takes the click and reports
        // it itself.
        Assert.Equal((0, 1), (clicks, swallowed));
        blocker.IsBlocking = false;
        host.Click(Vector2.Zero);
        Assert.Equal((1, 1), (clicks, swallowed));
    }

    [Fact]
    public void An_unknown_sprite_shows_the_placeholder_and_logs_one_line()
    {
        using var host = Hosts.New();
        // The host fails on errors it was not told about, so the expected log line is announced
        // before the sprites are made.
        host.ExpectErrors("noSuchSprite");
        var a = Ui.Sprite(null, "a", "ui", "noSuchSprite", Vector2.Zero);
        var b = Ui.Sprite(null, "b", "ui", "noSuchSprite", Vector2.Zero);
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        SceneDrawer.Draw(host.World, canvas);
        Assert.True(a.IsPlaceholder && b.IsPlaceholder);
        // Two sprites share the missing name and are drawn twice, yet one line is logged. Logging
        // per sprite or per frame would flood the log.
        Assert.Single(host.ExpectedErrors);
        Assert.All(canvas.Records, r => Assert.Equal("placeholder", r.ImageName));
        var empty = Ui.Sprite(null, "none", "ui", "", Vector2.Zero);
        // An empty name means no picture was asked for, so there is no frame, unlike an unknown
        // name, which gets the placeholder.
        Assert.Null(empty.Frame);
    }

    [Fact]
    public void Sprites_from_a_source_fill_and_slice()
    {
        using var host = Hosts.New();
        var source = new BoxSource();
        // The source is added through a static call, so the finally block takes it out even when
        // an assertion fails. Otherwise it could answer for "bar" after this test.
        Sprites.AddSource(source);
        try
        {
            var bar = Ui.Sprite(null, "bar", "ui", "bar", Vector2.Zero, size: new Vector2(200, 20));
            bar.Pivot = Pivot.Left;
            bar.FillAmount = 0.25f;
            var canvas = new CountingCanvas();
            SceneDrawer.Draw(host.World, canvas);
            Assert.Equal(9, canvas.Records.Count); // nine slices
            // The bar starts at x = 0 because of its left pivot, and a quarter of its 200 width
            // ends at 50. The slices together must keep to that filled part.
            Assert.Equal(50, canvas.Records.Max(r => r.Bounds.Max.X), 2);
            bar.Type = SpriteType.Simple;
            canvas.Clear();
            SceneDrawer.Draw(host.World, canvas);
            // A simple sprite is drawn as one piece, cut to the same 50 units.
            Assert.Equal(50, Assert.Single(canvas.Records).Bounds.Width, 2);
            Assert.False(bar.IsPlaceholder);
            // The 64 x 32 image at a scale of 2 gives a native size of 32 x 16.
            Assert.Equal(new Vector2(32, 16), Sprites.Get("ui", "bar").NativeSize);
        }
        finally { Sprites.RemoveSource(source); }
    }

    /// <summary>
    /// Knows the single name "bar", whatever the atlas, and returns null for other names to say
    /// that it has no such sprite.
    /// </summary>
    private sealed class BoxSource : ISpriteSource
    {
        public SpriteFrame? Create(string atlas, string name) =>
            name == "bar" ? new SpriteFrame(new Image(64, 32, "bar"), 2f, Border.All(8)) : null;
    }

    [Fact]
    public void A_scroll_view_clips_its_content_scrolls_within_bounds_and_resets()
    {
        using var host = Hosts.New();
        using var art = new TestArt();
        var scroll = Ui.ScrollView(null, "List", Vector2.Zero, new Vector2(300, 200));
        // Without momentum the content stops where the drag ends, so the positions below are
        // exact.
        scroll.Momentum = false;
        var grid = scroll.Content.AddComponent<Grid>(g => { g.CellHeight = 100; g.MaxPerLine = 1; });
        var rows = Enumerable.Range(0, 6).Select(i =>
            Ui.Sprite(scroll.Content, $"row{i}", TestArt.Atlas, "row", Vector2.Zero, depth: 1, size: new Vector2(300, 100))).ToList();
        // The rows are laid out before the reset, because the reset aligns the content by where
        // its rows lie.
        grid.Reposition();
        scroll.ResetPosition();

        // the first row's top meets the view's top; rows 2 and later lie below the clip
        Assert.Equal(100, rows[0].WorldBounds.Max.Y, 2);
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        Assert.Equal(6, canvas.Records.Count);
        // Clipped rows are still recorded, so the six records stay. The view is 200 high and shows
        // two rows of 100.
        Assert.Equal(2, canvas.Visible.Count());

        host.Drag(new Vector2(0, -50), new Vector2(0, 100));
        // The first row is centred on the content's origin, so its top is 50 above it and the
        // reset position is -50. Dragging up by 150 brings the position to 100, which is why 50 is
        // added.
        Assert.Equal(150, scroll.ScrollPosition.Y + 50, 2); // dragged up by 150
        host.World.Input.QueueWheel(Vector2.Zero, -100); // far past the end
        host.Step();
        var (min, max) = scroll.Range();
        Assert.Equal(max.Y, scroll.ScrollPosition.Y, 2);
        // Six rows of 100 in a view of 200 leave 400 to scroll.
        Assert.Equal(600 - 200, max.Y - min.Y, 2);
        canvas.Clear();
        SceneDrawer.Draw(host.World, canvas);
        // At the end of the range the last row must be among those drawn inside the clip.
        Assert.Contains(canvas.Visible, r => Math.Abs(r.Bounds.Center.Y - rows[5].WorldBounds.Center.Y) < 0.01f);

        scroll.ResetPosition();
        Assert.Equal(min, scroll.ScrollPosition);
    }

    [Fact]
    public void Buttons_inside_a_scroll_view_can_be_clicked_only_where_they_show_and_dragging_them_scrolls()
    {
        using var host = Hosts.New();
        var scroll = Ui.ScrollView(null, "List", Vector2.Zero, new Vector2(300, 200));
        scroll.Momentum = false;
        // The centres lie at -50, -150 and so on below the content's top, so the first two buttons
        // fill the view and the fourth starts well below it.
        var buttons = Enumerable.Range(0, 5).Select(i =>
            Ui.Button(scroll.Content, $"b{i}", "", "", new Vector2(150, -50 - 100 * i), new Vector2(300, 100), depth: 1)).ToList();
        int clicks = 0;
        foreach (var b in buttons) b.Clicked += () => clicks++;
        scroll.ResetPosition();
        host.Click(new Vector2(0, 50));
        Assert.Equal(1, clicks);
        // The host's click on an object throws when the pointer cannot reach it, so a test cannot
        // press a hidden button by mistake.
        Assert.Throws<InvalidOperationException>(() => host.Click(buttons[3].GameObject)); // clipped away
        // The drag starts on the second button, which checks that the scroll view takes over the
        // pointer and the button drops its click.
        host.Drag(new Vector2(0, -50), new Vector2(0, 150));
        Assert.Equal(1, clicks); // a drag is no click
        Assert.Equal(200, scroll.ScrollPosition.Y, 2);
        // Scrolled by 200, the fourth button's centre moves from y = -250 to -50, inside the view.
        host.Click(buttons[3].GameObject);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_grid_lays_out_active_children_in_rows_sorted_by_name_when_asked()
    {
        using var host = Hosts.New();
        var root = host.World.CreateObject("grid");
        var grid = root.AddComponent<Grid>(g => { g.CellWidth = 50; g.CellHeight = 40; g.MaxPerLine = 2; g.Sorting = GridSorting.ByName; });
        foreach (var name in new[] { "c", "a", "hidden", "b" })
        {
            var child = host.World.CreateObject(name, root);
            if (name == "hidden") child.SetActive(false);
        }
        int calls = 0;
        grid.Repositioned += () => calls++;
        // The children were made as c, a, hidden, b. Sorted and without the inactive one they are
        // a, b, c, and two per line puts c at the start of the second row, one cell height of 40
        // down.
        grid.Reposition();
        Assert.Equal(new Vector3(0, 0, 0), root.Find("a")!.LocalPosition);
        Assert.Equal(new Vector3(50, 0, 0), root.Find("b")!.LocalPosition);
        Assert.Equal(new Vector3(0, -40, 0), root.Find("c")!.LocalPosition);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Toggles_of_a_group_are_exclusive()
    {
        using var host = Hosts.New();
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var back = Ui.Sprite(null, $"t{i}", "", "", new Vector2(i * 100, 0), size: new Vector2(80, 80));
            var mark = Ui.Sprite(back.GameObject, "mark", "", "", Vector2.Zero);
            // The shared group number is what ties the toggles together: switching one on switches
            // the others off.
            return back.GameObject.AddComponent<Toggle>(t => { t.Group = 1; t.Checkmark = mark; });
        }).ToList();
        host.Click(toggles[0].GameObject);
        host.Click(toggles[2].GameObject);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.Value));
        Assert.True(toggles[2].Checkmark!.GameObject.ActiveSelf);
        Assert.False(toggles[0].Checkmark!.GameObject.ActiveSelf);
        host.Click(toggles[2].GameObject);
        // Clicking the toggle that is already on leaves it on, so the group does not end up with
        // nothing chosen.
        Assert.True(toggles[2].Value);
    }

    [Fact]
    public void An_input_field_takes_typed_hangul_edits_keeps_its_limit_and_submits()
    {
        using var host = Hosts.New();
        var field = Ui.Input(null, "Coupon", Vector2.Zero, new Vector2(400, 60), maxLength: 5);
        field.DefaultText = "쿠폰 입력";
        var changes = new List<string>();
        string? submitted = null;
        field.Changed += v => changes.Add(v);
        field.Submitted += v => submitted = v;
        // The default text is shown while the value is empty.
        Assert.Equal("쿠폰 입력", field.Label!.VisibleText);

        host.Type("ignored"); // not selected yet
        host.Click(field.GameObject);
        host.Type("한글");
        host.Type("abcd");
        // Two syllables are in already, so three of the four letters fit the limit of 5 and the d
        // is dropped.
        Assert.Equal("한글abc", field.Value);
        host.Key(Key.Left);
        host.Key(Key.Backspace);
        // Left puts the caret between b and c, and Backspace removes the letter before it, the b.
        Assert.Equal("한글ac", field.Value);
        host.Key(Key.Home);
        host.Key(Key.Delete);
        // Home moves the caret to the start, and Delete removes the letter after it.
        Assert.Equal("글ac", field.Value);
        host.Key(Key.Enter);
        Assert.Equal("글ac", submitted);
        Assert.False(field.IsSelected);
        // One entry for each edit that altered the value: the cut-off typing counts once, while
        // caret moves and Enter add nothing.
        Assert.Equal(new[] { "한글", "한글abc", "한글ac", "글ac" }, changes);

        host.Click(field.GameObject);
        host.Click(new Vector2(0, 300)); // a press elsewhere ends the entry
        Assert.False(field.IsSelected);
    }

    [Fact]
    public void Paste_puts_the_clipboard_in_at_the_caret_within_the_limit_and_copy_takes_the_whole_entry()
    {
        using var host = Hosts.New();
        var field = Ui.Input(null, "Coupon", Vector2.Zero, new Vector2(400, 60), maxLength: 8);
        host.App.Clipboard.Text = "한\n글";
        host.Key(Key.Paste); // not selected yet
        Assert.Equal("", field.Value);

        host.Click(field.GameObject);
        host.Type("ab");
        host.Key(Key.Left);
        host.Key(Key.Paste);
        Assert.Equal("a한글b", field.Value); // control characters are dropped as when typed
        // The caret stands after the pasted syllables, and four of the eight places are taken, so
        // the first four digits go in before the b.
        host.App.Clipboard.Text = "123456789";
        host.Key(Key.Paste);
        Assert.Equal("a한글1234b", field.Value); // cut to the entry's limit, as typing is
        Assert.Equal(8, field.Length);

        host.App.Clipboard.Text = "";
        host.Key(Key.Copy);
        Assert.Equal("a한글1234b", host.App.Clipboard.Text);
    }

    [Fact]
    public void A_paste_longer_than_the_entry_takes_is_refused_whole_with_a_log_line()
    {
        using var host = Hosts.New();
        var lines = new List<string>();
        using var sink = host.World.AddLogSink((_, line) => lines.Add(line));
        var field = Ui.Input(null, "Save", Vector2.Zero, new Vector2(400, 60));
        field.MaxPasteLength = 10;
        host.Click(field.GameObject);
        host.App.Clipboard.Text = new string('x', 11);
        host.Key(Key.Paste);
        Assert.Equal("", field.Value);
        // Unlike the entry limit, which cuts a paste, this limit refuses it whole. The host was
        // not told to expect an error, so the line must not be logged as one.
        Assert.Contains(lines, l => l.Contains("A paste of 11 characters is longer than the 10", StringComparison.Ordinal));
        host.App.Clipboard.Text = new string('x', 10);
        host.Key(Key.Paste);
        Assert.Equal(10, field.Length);
        Assert.Equal(InputField.DefaultMaxPasteLength, Ui.Input(null, "Other", Vector2.Zero, new Vector2(10, 10)).MaxPasteLength);
    }

    [Fact]
    public void A_long_value_shows_its_start_and_keeps_its_whole_text()
    {
        using var host = Hosts.New();
        var field = Ui.Input(null, "Save", Vector2.Zero, new Vector2(400, 60));
        field.ShownLength = 4;
        field.Value = "[1,2,3,4]";
        // The first four characters and three dots are shown. The shortening touches the label
        // alone, and brackets in a value appear as plain text.
        Assert.Equal("[1,2...", field.Label!.VisibleText);
        Assert.Equal("[1,2,3,4]", field.Value);
        field.Value = "[1]";
        Assert.Equal("[1]", field.Label.VisibleText);
    }

    [Fact]
    public void Drops_reach_the_target_under_the_dragged_pointer()
    {
        using var host = Hosts.New();
        var source = Ui.Sprite(null, "hero", "", "", new Vector2(-200, 0), size: new Vector2(80, 80));
        // The colliders make both sprites reachable by the pointer; the source needs one to be
        // picked up and the slot to be found beneath it.
        source.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(80, 80));
        var target = Ui.Sprite(null, "slot", "", "", new Vector2(200, 0), size: new Vector2(80, 80));
        target.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(80, 80));
        var events = new List<string>();
        target.GameObject.AddComponent(new DropProbe(events));
        host.Drag(new Vector2(-200, 0), new Vector2(200, 0), 8);
        Assert.Equal(new[] { "enter hero", "drop hero" }, events);
        events.Clear();
        host.Press(new Vector2(-200, 0));
        // A step follows each move so that the pointer is seen over the slot before it moves on.
        // Both moves in one step could hide the entry.
        host.World.Input.QueueMove(new Vector2(200, 0)); host.Step();
        host.World.Input.QueueMove(new Vector2(0, 300)); host.Step();
        host.Release(new Vector2(0, 300));
        Assert.Equal(new[] { "enter hero", "leave hero" }, events);
    }

    /// <summary>
    /// Writes the drop callbacks into the list the test passes in, so their order and the dragged
    /// object's name can be compared.
    /// </summary>
    private sealed class DropProbe(List<string> events) : Component, IDropHandler
    {
        public void OnDragEnter(GameObject dragged) => events.Add("enter " + dragged.Name);
        public void OnDragLeave(GameObject dragged) => events.Add("leave " + dragged.Name);
        public void OnDrop(GameObject dragged) => events.Add("drop " + dragged.Name);
    }

    [Fact]
    public void Visibility_changes_are_reported_by_alpha_and_by_panel()
    {
        using var host = Hosts.New();
        var scroll = Ui.ScrollView(null, "List", Vector2.Zero, new Vector2(300, 200));
        var item = Ui.Sprite(scroll.Content, "item", "", "", new Vector2(150, -50), size: new Vector2(300, 100));
        // This distant sprite stretches the content to about 1000 units, so the scroll to 400
        // below stays within bounds.
        Ui.Sprite(scroll.Content, "far", "", "", new Vector2(150, -950), size: new Vector2(300, 100));
        var seen = new List<(bool, bool)>();
        item.VisibilityChanged += (a, p) => seen.Add((a, p));
        host.Step();
        // The state at the first step is the starting point and is not reported as a change.
        Assert.Empty(seen);
        item.Alpha = 0;
        host.Step();
        item.Alpha = 1;
        scroll.ScrollPosition = new Vector2(0, 400);
        host.Step();
        // The first flag tells visibility by alpha, the second by the panel. Restoring the alpha
        // and scrolling away happen before one step, so they arrive as a single call.
        Assert.Equal(new[] { (false, true), (true, false) }, seen);
    }

    [Fact]
    public void A_recycling_list_repoints_its_rows_as_the_view_scrolls()
    {
        using var host = Hosts.New();
        var scroll = Ui.ScrollView(null, "List", Vector2.Zero, new Vector2(300, 200));
        scroll.Momentum = false;
        // Indices run downwards from 0 to -19, so four rows stand in for twenty items.
        var wrap = scroll.Content.AddComponent<WrapContent>(w => { w.ItemSize = 100; w.MinIndex = -19; w.MaxIndex = 0; });
        var shown = new Dictionary<string, int>();
        // Keyed by row name, so a row given a new item overwrites its old index and the values
        // tell what the rows show now.
        wrap.InitializeItem = (row, wrapIndex, real) => shown[row.Name] = real;
        for (int i = 0; i < 4; i++) Ui.Sprite(scroll.Content, $"row{i}", "", "", new Vector2(150, 0), size: new Vector2(300, 100));
        host.Step();
        Assert.Equal(new[] { 0, -1, -2, -3 }, shown.Values.OrderDescending());
        scroll.ResetPosition();
        scroll.ScrollPosition = new Vector2(0, 1000);
        host.Step();
        Assert.Contains(-10, shown.Values);
        // With items 100 apart, a scroll of 1000 centres on about item -10, so the row that showed
        // item 0 must have been reused.
        Assert.DoesNotContain(0, shown.Values);
        scroll.ScrollPosition = new Vector2(0, 99999);
        host.Step(5);
        Assert.Equal(-19, shown.Values.Min());
        // Item -19 is centred at -1900 and ends at -1950. Less the view's 200, scrolling stops at
        // 1750, however far past the end it was sent.
        Assert.Equal(1950 - 200, scroll.ScrollPosition.Y, 1);
    }
}
