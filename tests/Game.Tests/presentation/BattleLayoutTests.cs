/*
 * Checks the play screen of a shell that is already in a fight, reading label, plate and sprite
 * bounds along with draw depths. The tests put values into the status panels, slots or hero popup,
 * step the host so that the layout settles, and then compare rects through Inside and PlateOf.
 * ModelTop gives the depth that battle captions have to exceed. World Y grows upward, so entries
 * further down a panel have smaller Y values.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Presentation;

/// <summary>
/// The play screen's layout on the headless host: the status panels' entries read one by one, the
/// battle's captions and names draw above the models, and the hero popup's statistics text keeps its
/// margin inside the panel.
/// </summary>
public sealed class BattleLayoutTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();

    public void Dispose() => _s.Dispose();

    private static readonly Rect DesignArea = Rect.FromCenter(Vector2.Zero, new Vector2(1600, 900));

    private ManagerStatus Status => _s.Manager._managerStatus;

    /// <summary>
    /// Takes the first direct child that carries a sprite and is named Plate. A missing plate
    /// throws an xUnit exception, so the test fails with the label's name and not on a null
    /// reference.
    /// </summary>
    private static Sprite PlateOf(Label label) =>
        label.GameObject.Children.Select(c => c.GetComponent<Sprite>()).FirstOrDefault(p => p != null && p.GameObject.Name == "Plate")
        ?? throw new Xunit.Sdk.XunitException($"'{label.GameObject.Name}' has no plate behind its text");

    private static bool Inside(Rect inner, Rect outer, float margin = 0) =>
        inner.Min.X >= outer.Min.X + margin - 0.01f && inner.Max.X <= outer.Max.X - margin + 0.01f
        && inner.Min.Y >= outer.Min.Y + margin - 0.01f && inner.Max.Y <= outer.Max.Y - margin + 0.01f;

    /// <summary>The shown entries of a status panel in layout order, after the panel has laid them out.</summary>
    private List<Label> Entries(string panel)
    {
        // The steps come before the read because the updates only change the entries; their
        // positions follow when the panel lays itself out.
        _s.Host.Step(2);
        return _s.Host.Find(panel)!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Label>()!).ToList();
    }

    /// <summary>The highest depth any part of any creature model on the battle draws at.</summary>
    private int ModelTop()
    {
        // One maximum is kept across all creature models in the world, so a label above it clears
        // the heroes and the enemy alike.
        int top = int.MinValue;
        void Walk(GameObject go)
        {
            if (go.Components.Any(c => c is IDrawable)) top = Math.Max(top, go.Depth);
            foreach (var child in go.Children) Walk(child);
        }
        foreach (var model in _s.World.FindComponents<CreatureModel>()) Walk(model.GameObject);
        return top;
    }

    /// <summary>
    /// Six updates with non-zero values, one of them negative, give the bonus panel enough entries
    /// to meet the test's minimum of five.
    /// </summary>
    private void ShowBonuses()
    {
        Status.UpdateGoldBonus(0.15f);
        Status.UpdateAmplifyP(0.03f);
        Status.UpdatePenetration(0.022f);
        Status.UpdatePrecision(0.05f);
        Status.UpdateAbsorb(-0.1f);
        Status.UpdateMaxHpBonus(0.2f);
    }

    private void ShowEnemyOptions()
    {
        // The stage record and the enemy's fields are filled in first, because UpdateEnemyAmplify
        // at the end is the only status call here and has to find them in place.
        var enemy = _s.Core._enemy!;
        _s.Set(Enums.DataPlay.ClearedStageMax, 3000);
        (enemy._resistPhysical, enemy._resistMagical, enemy._resistClick) = (0.3f, 0.85f, 1.4f);
        (enemy._block, enemy._evasion, enemy._terror, enemy._absorb, enemy._essence) = (0.75f, 0.5f, 0.3f, 0.2f, 0.05f);
        Status.UpdateEnemyAmplify(_s.Value(Enums.DataPlay.CurrentStage));
    }

    [Theory]
    [InlineData("PanelBonus")]
    [InlineData("PanelEnemy")]
    public void Each_status_entry_holds_its_caption_and_value_on_one_plate_apart_from_the_next(string panel)
    {
        ShowBonuses();
        ShowEnemyOptions();
        var entries = Entries(panel);
        // Without this minimum the loops below could pass on an empty or nearly empty panel.
        Assert.True(entries.Count >= 5, $"only {entries.Count} entries are shown");
        var plates = entries.Select(e => PlateOf(e).WorldBounds).ToList();
        for (int i = 0; i < entries.Count; i++)
        {
            var text = entries[i].PrintedWorldBounds;
            Assert.True(Inside(text, plates[i], 2), $"'{entries[i].Text}' reaches outside its plate: {text} in {plates[i]}");
            Assert.True(Inside(plates[i], DesignArea), $"the plate of '{entries[i].Text}' leaves the screen: {plates[i]}");
            Assert.True(PlateOf(entries[i]).GameObject.Depth < entries[i].GameObject.Depth, "the plate draws over its text");
            // Starting from the entries before i compares each pair of plates once and never a
            // plate with itself.
            for (int j = 0; j < i; j++)
                Assert.False(plates[i].Overlaps(plates[j]), $"'{entries[i].Text}' and '{entries[j].Text}' overlap");
        }
        // A value sits nearer its own caption than the next entry's caption.
        for (int i = 0; i + 1 < entries.Count; i++)
        {
            var (a, b) = (entries[i], entries[i + 1]);
            // An entry with a single line has no separate value line to measure. Entries more than
            // 1 unit apart in X stand in different columns, where the vertical gap says nothing
            // about which caption a value belongs to.
            if (a.Lines.Count < 2 || Math.Abs(a.GameObject.WorldPosition.X - b.GameObject.WorldPosition.X) > 1) continue;
            // The distance between two lines is font size times line spacing: size 20 at spacing
            // 1.2 gives 24, so the next entry must then start more than 24 below.
            float inside = a.PrintedFontSize * a.LineSpacing;
            // The gap runs from this entry's bottom edge to the top edge of the one below it.
            float between = a.PrintedWorldBounds.Min.Y - b.PrintedWorldBounds.Max.Y;
            Assert.True(inside < between, $"'{a.Text}': its lines stand {inside} apart, the next entry {between} below");
        }
    }

    [Fact]
    public void The_next_slots_prompt_over_the_leaders_model_draws_on_a_plate_above_every_model()
    {
        // Opening five slots covers indexes 0 to 4, which makes index 5 the next slot and the one
        // that carries the prompt.
        _s.OpenHeroSlots(5);
        _s.Place(0, _s.HeroOfRank("D"));
        var next = _s.Slot(5)._labelLevelvName!;
        Assert.True(next.GameObject.ActiveInHierarchy);
        Assert.Equal(Book.Get("PlayContainerHero0"), next.Text);
        var model = _s.Slot(0)._modelCreature!.GameObject.GetComponentsInChildren<Sprite>().Select(p => p.WorldBounds).Aggregate((a, b) => a.Union(b));
        // A precondition of the test: if the prompt did not cross the model, the depth checks
        // below would prove nothing.
        Assert.True(model.Overlaps(next.PrintedWorldBounds), "the prompt does not cross the leader's model here");

        var plate = PlateOf(next);
        int top = ModelTop();
        Assert.True(plate.GameObject.Depth > top, $"the plate draws at {plate.GameObject.Depth}, a model part at {top}");
        Assert.True(Inside(next.PrintedWorldBounds, plate.WorldBounds), "the prompt reaches outside its plate");
        Assert.True(_s.Slot(0)._labelLevelvName!.GameObject.Depth > top);
    }

    [Fact]
    public void The_enemys_name_draws_above_the_enemys_model()
    {
        var name = _s.Core._enemy!._labelName!;
        Assert.True(name.GameObject.ActiveInHierarchy && name.Text.Length > 0);
        Assert.True(name.GameObject.Depth > ModelTop(), $"the name draws at {name.GameObject.Depth}, a model part at {ModelTop()}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_statistics_page_keeps_its_text_inside_the_panels_margin(int page)
    {
        // The hero goes in first because the popup is opened on slot 0.
        _s.Place(0, _s.HeroOfRank("D"));
        var popup = _s.OpenHeroPopupOn(0);
        _s.Host.Click(popup._goBtnMercList!);
        // The theory's page number indexes this array, so the order of the buttons decides which
        // tab each row opens.
        var tab = new[] { popup._goBtnInfo!, popup._goBtnRecord!, popup._goBtnCountDemigod!, popup._goBtnCountAwaken!, popup._goBtnCountMorrik! }[page];
        _s.Host.Click(tab);
        _s.Host.Step();
        var label = popup._info._labelInfo;
        Assert.True(label.GameObject.ActiveInHierarchy && label.PlainText.Length > 0);
        var back = popup.GameObject.Children.First(c => c.Name == "Back").GetComponent<Sprite>()!.WorldBounds;
        var text = label.PrintedWorldBounds;
        // The margin is asked for at the left and right edges only; the check after this one
        // merely keeps the top and bottom within the panel.
        Assert.True(text.Min.X >= back.Min.X + PopupMerc.TextMargin - 0.01f && text.Max.X <= back.Max.X - PopupMerc.TextMargin + 0.01f,
            $"the text runs {text.Min.X - back.Min.X} from the panel's left edge and {back.Max.X - text.Max.X} from its right");
        Assert.True(Inside(text, back), "the text leaves the panel");
    }
}
