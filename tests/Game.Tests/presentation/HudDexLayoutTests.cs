/*
 * Measures the play screen, hero dex and hero popup of a running shell to check that texts,
 * counters, buttons and models neither collide nor leave their frames. The static helper holds the
 * shared geometry, and the test classes feed it world bounds read from live labels and sprites.
 * The classes that need a shell for more than one test keep it in a field and dispose it after
 * each test, so changes made to labels or filters don't carry over. Tests first bring the shell
 * into the state they need, then read bounds or text, because the measured values follow whatever
 * the labels hold at that moment.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Presentation;

/// <summary>What layout checks share: the design area, and the measures of printed text and of models.</summary>
public static class Layout
{
    /// <summary>
    /// Centred on the origin, so X runs from -800 to 800 and Y from -450 to 450.
    /// </summary>
    public static readonly Rect DesignArea = Rect.FromCenter(Vector2.Zero, new Vector2(1600, 900));

    /// <summary>
    /// A positive margin shrinks the outer rectangle on all four sides, and 0.01 of slack lets
    /// touching edges pass despite float rounding. With the design area and margin 4, X may run
    /// from -796.01 to 796.01 and Y from -446.01 to 446.01.
    /// </summary>
    public static bool Inside(Rect inner, Rect outer, float margin = 0) =>
        inner.Min.X >= outer.Min.X + margin - 0.01f && inner.Max.X <= outer.Max.X - margin + 0.01f
        && inner.Min.Y >= outer.Min.Y + margin - 0.01f && inner.Max.Y <= outer.Max.Y - margin + 0.01f;

    /// <summary>The model's parts that are not hidden within the model (whether or not the model itself is shown now).</summary>
    private static IEnumerable<Sprite> Parts(ModelCreature model) =>
        model._model!.Sprites.Where(s => s.GameObject.ActiveSelf && s.GameObject.Parent!.ActiveSelf);

    /// <summary>The bounds of every part of a model.</summary>
    public static Rect ModelBounds(ModelCreature model) => Parts(model).Select(s => s.WorldBounds).Aggregate((a, b) => a.Union(b));

    /// <summary>The highest depth a part of a model draws at.</summary>
    public static int ModelTop(ModelCreature model) => Parts(model).Max(s => s.GameObject.Depth);
}

/// <summary>The play screen's HUD: the currency row under the top bar leaves the enemy's name free.</summary>
public sealed class HudLayoutTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();

    public void Dispose() => _s.Dispose();

    /// <summary>Every currency counter shown, as for a player past the last unlock.</summary>
    private List<Rect> ShownCounters()
    {
        // The counters depend on progress, so the cleared stage goes to its maximum before the row
        // is read. The five checks that follow are preconditions: a counter still locked would
        // otherwise drop out of the overlap tests unnoticed.
        _s.Set(Enums.DataPlay.ClearedStageMax, Statics._stageMax);
        var play = _s.Manager;
        Assert.True(play.CheckActiveMorrikMedal() && play.CheckActiveMorrikEssence() && play.CheckActiveMorrikPiece()
            && play.CheckActiveMorrikOrb() && play.CheckActiveMorrikToken());
        var row = _s.Host.Find("UICurrencies")!;
        var counters = row.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Sprite>()!.WorldBounds).ToList();
        // Five counters have an unlock check above and the sixth has none, hence six. The fixed
        // count also stops a hidden counter from making the callers' overlap checks pass with less
        // to compare.
        Assert.Equal(6, counters.Count);
        return counters;
    }

    [Fact]
    public void No_enemy_or_boss_name_nor_the_boss_eyes_run_under_the_currency_row()
    {
        var counters = ShownCounters();
        var enemy = _s.Core._enemy!;
        var strings = enemy._dataString;
        // Enemy names come as they are, while boss names are wrapped in the purple colour code
        // first, so the label measures them with that markup in the text. The sequence is lazy:
        // each name is fetched as the loop reaches it.
        var names = Enumerable.Range(0, _s.Bank._enemy._lData.Count).Select(strings.GetMonsterName)
            .Concat(Enumerable.Range(0, _s.Bank._boss._lData.Count).Select(b => Enums.ColorString(strings.GetBossName(b), Enums.ColorTypeString.Purple)));
        var label = enemy._labelName;
        foreach (var name in names)
        {
            // One label is reused for the whole list, so its bounds must be read after this
            // assignment; read earlier they would belong to the previous name.
            label.Text = name;
            var text = label.PrintedWorldBounds;
            Assert.True(Layout.Inside(text, Layout.DesignArea), $"'{name}' leaves the screen: {text}");
            Assert.All(counters, c => Assert.False(c.Overlaps(text), $"'{name}' at {text} runs under a currency counter at {c}"));
        }
        var view = _s.Manager._containerEnemy;
        foreach (var eye in new[] { view._spriteBossEyeLight1, view._spriteBossEyeLight2 })
            Assert.All(counters, c => Assert.False(c.Overlaps(eye.WorldBounds), $"a boss eye at {eye.WorldBounds} lies under a currency counter at {c}"));
    }
}

/// <summary>The hero dex: the filter row on the screen and clear of the ways out, and each model inside its card under its texts.</summary>
public sealed class HeroDexLayoutTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.ForHeroDex();

    public void Dispose() => _s.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_filter_and_count_prints_on_the_screen_apart_from_the_others_and_the_buttons(bool allOn)
    {
        var dex = _s.HeroDex;
        if (allOn)
        {
            // Every filter lit: each label at its larger size.
            dex._isStateRankE = dex._isStateRankD = dex._isStateRankC = dex._isStateRankB = dex._isStateRankA = true;
            dex._isStateRankS = dex._isStateRankG = dex._isStateRankX = dex._isStateRankH = dex._isStateRankO = true;
            dex._isStateTypePhysical = dex._isStateTypeMagical = dex._isStateTypeMixed = dex._isStateTypeChaos = dex._isStateTypeTrinity = true;
            dex._isStateDemiGod = true;
            // Refreshes the buttons once the last flag is written; the flags are plain
            // assignments, and the labels measured below have to reflect the complete set.
            dex.UpdateStateBtns();
        }
        var counts = _s.Host.Find("Counts")!.GetComponentsInChildren<Label>().Where(l => l.GameObject.ActiveInHierarchy).ToList();
        // Pins 22 active labels. Without it a label that became inactive would vanish from the
        // list and escape the checks below.
        Assert.Equal(10 + 1 + 6 + 5, counts.Count);
        Assert.All(counts, l => Assert.True(l.PlainText.Length > 0, $"'{l.GameObject.Name}' is empty"));
        var buttons = new[] { "BtnDexItem", "BtnBackToGame" }.Select(n => _s.Host.Find(n)!.GetComponent<Sprite>()!.WorldBounds).ToList();
        for (int i = 0; i < counts.Count; i++)
        {
            var text = counts[i].PrintedWorldBounds;
            Assert.True(Layout.Inside(text, Layout.DesignArea, 4), $"'{counts[i].PlainText}' leaves the screen: {text}");
            Assert.All(buttons, b => Assert.False(b.Overlaps(text), $"'{counts[i].PlainText}' at {text} runs under a button at {b}"));
            // Compares each label with the earlier ones only, so a pair is tested once and a label
            // is never tested against itself: 22 labels give 231 pairs.
            for (int j = 0; j < i; j++)
                Assert.False(counts[j].PrintedWorldBounds.Overlaps(text), $"'{counts[i].PlainText}' and '{counts[j].PlainText}' overlap");
        }
    }

    [Fact]
    public void Every_model_stands_inside_its_card_and_under_the_cards_texts()
    {
        // Cards without a model have nothing to measure and are left out; the next check then
        // demands more than 100 remaining, so an empty list can't pass.
        var cards = _s.DexCards.Where(c => c._modelCreature != null).ToList();
        Assert.True(cards.Count > 100, $"only {cards.Count} cards show a model");
        // Faults are gathered instead of asserted one by one, so a single run names each card that
        // breaks a rule.
        var faults = new List<string>();
        foreach (var card in cards)
        {
            var model = card._modelCreature!;
            var back = card._spriteBackground.WorldBounds;
            // Unions the parts that are active within the model. A model with no such part would
            // make the union, and the depth maximum below, throw on an empty sequence.
            var bounds = Layout.ModelBounds(model);
            if (!Layout.Inside(bounds, back)) faults.Add($"model {model._indexModel} on card {card._indexDex} reaches {bounds.Min}-{bounds.Max} out of its card {back.Min}-{back.Max}");
            int top = Layout.ModelTop(model);
            // Equal depth counts as a fault too, since the drawing order would then not be settled
            // by depth: a label at 20 over a model reaching 20 fails, one at 21 passes.
            foreach (var label in new[] { card._labelName, card._labelMaxLevelAndClass, card._labelRank })
                if (label.GameObject.Depth <= top) faults.Add($"'{label.PlainText}' draws at {label.GameObject.Depth}, model {model._indexModel} at {top}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

/// <summary>The hero popup's texts: each statistic has a caption of its own, a skill's story stands apart from its effect.</summary>
public sealed class HeroPopupTextTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Every_statistic_of_the_leader_has_a_caption_of_its_own()
    {
        _s.Place(0, _s.HeroOfRank("D"));
        _s.OpenHeroPopupOn(0);
        // Fills the bonus lines for the hero whose popup was just opened, so it has to run after
        // the hero is placed and the popup opened, and before the captions are read.
        _s.Misc.AdjustBonusAll();
        var captions = _s.Misc._aLabelBonuses.Where(l => l.GameObject.ActiveSelf).Select(l => l.PlainText).ToList();
        Assert.Equal(24, captions.Count);
        // Groups equal captions and keeps those occurring more than once, so the failure message
        // names the repeated captions instead of giving a bare count.
        var twice = captions.GroupBy(c => c).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(twice.Count == 0, "listed twice: " + string.Join(", ", twice));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_skills_effect_starts_on_the_line_after_its_story(int slot)
    {
        _s.Place(0, _s.HeroOfRank("D"));
        _s.OpenHeroPopupOn(0);
        // The click selects the skill whose text the description label shows; the expected story
        // is then looked up through the same slot, so both sides speak of one skill.
        _s.Skill.ClickSkill(slot);
        string story = _s.Core._heroes!._dataString.GetSkillStory(_s.Skill.GetIndexSkill(slot));
        string shown = _s.Skill._labelSkillDescription.Text;
        Assert.StartsWith(story + "\n", shown);
        // The prefix check alone would accept a story followed by nothing but the line break. A
        // story of 20 characters therefore needs at least 22 shown.
        Assert.True(shown.Length > story.Length + 1, $"no effect follows the story: '{shown}'");
    }
}

/// <summary>The hero dex panel's skill rows: a skill's story stands apart from its effect.</summary>
public sealed class HeroDexTextTests
{
    [Fact]
    public void A_skills_effect_starts_on_the_line_after_its_story()
    {
        // Hero 0 is marked as hired through the setup callback, and the card found below by base 0
        // belongs to that hero.
        using var s = ShellHost.ForHeroDex(shell => shell.MarkHired(0));
        s.HeroDex.ClickAll();
        var card = s.DexCardOfBase(0)!;
        s.SelectDexCard(card);
        // The card carries the index of its creature row, and that row's first skill is the one
        // expected in description label 0.
        var row = s.Creature._lData[card._indexHero];
        string story = s.HeroDex._dataString.GetSkillStory(row._skill0);
        string shown = s.HeroDex._labelSkillDescription[0].Text;
        Assert.StartsWith(story + "\n", shown);
        Assert.True(shown.Length > story.Length + 1, $"no effect follows the story: '{shown}'");
    }
}
