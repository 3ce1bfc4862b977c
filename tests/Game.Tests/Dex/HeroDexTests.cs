/*
 * Checks what the hero dex shows against the hero table and the hired counts: which cards each
 * filter leaves on, the texts and looks of a card, the count labels and the detail panel. Changes
 * to heroes are made in the callback of ShellHost.ForHeroDex, before the dex builds its cards from
 * them. The tests then call the filter handlers in the order a player would click them, since the
 * result depends on what was on before, and read the cards or labels.
 */
using System.Globalization;

namespace IdleBattle.Tests.Dex;

/// <summary>The hero dex scene: filters and the cards they show, card texts, the panel, the counts.</summary>
public class HeroDexTests
{
    private static int FirstHero(ShellHost s, Func<sDataCreatureBase, bool> match) => s.Creature._lData.FindIndex(r => match(r));

    [Fact]
    public void Filters_show_the_cards_their_handler_sequences_ask_for()
    {
        using var s = ShellHost.ForHeroDex();
        var dex = s.HeroDex;
        var cards = s.DexCards.ToList();
        // Opening: the X bases alone.
        Assert.NotEmpty(s.VisibleDexCards);
        Assert.All(s.VisibleDexCards, c => Assert.Equal("X", c._rankExclusive0));
        Assert.Equal(cards.Count(c => c._rankExclusive0 == "X" && dex.PassesType(c)), s.VisibleDexCards.Count());

        // Each entry is a name for the failure message, the clicks to make and the rule a card
        // must meet to be shown. The order of clicks counts: X after E leaves X alone, and a
        // second All turns everything off.
        var sequences = new (string Name, Action Run, Func<containerHeroDex, bool> Shown)[]
        {
            ("E", dex.ClickE, c => Forms(c).Contains("E") && dex.PassesType(c)),
            ("E then X", () => { dex.ClickE(); dex.ClickX(); }, c => c._rankExclusive0 == "X" && dex.PassesType(c)),
            ("All", dex.ClickAll, c => (Forms(c).Any(r => r is "E" or "D" or "C" or "B" or "A" or "S" or "G" or "O") || FirstZHired(s, c)) && dex.PassesType(c)),
            ("All twice", () => { dex.ClickAll(); dex.ClickAll(); }, _ => false),
        };
        foreach (var (name, run, shown) in sequences)
        {
            // Back to the opening state, so that one sequence does not inherit the filters of the
            // last.
            dex.InitState();
            run();
            // Compares both ways for each card: one that is hidden but should show fails just like
            // one that shows but should not.
            foreach (var card in cards) Assert.True(shown(card) == card.GameObject.ActiveSelf, $"{name}: card {card._indexDex}");
        }
        dex.InitState();
        dex.ClickE();
        // Clicking a rank from the opening state drops the X filter that was on.
        Assert.False(dex._isStateRankX);
        dex.ClickAll();
        Assert.True(new[] { dex._isStateRankE, dex._isStateRankD, dex._isStateRankC, dex._isStateRankB, dex._isStateRankA, dex._isStateRankS,
            dex._isStateRankG, dex._isStateRankH, dex._isStateRankO }.All(on => on));
    }

    private static bool FirstZHired(ShellHost s, containerHeroDex c)
    {
        // The place in Forms is also the number ExclusiveId takes, so k leads to the hero of that
        // form. Without a Z form IndexOf gives -1 and the line does not count; only the first Z
        // form is looked at.
        int k = Array.IndexOf(Forms(c), "Z");
        return k >= 0 && s.Creature.GetDataCreature(c.ExclusiveId(k), Enums.DataCreature.CountHired) > 0;
    }

    /// <summary>
    /// All four forms of the card's line in order, base first. Missing forms stay in as they are,
    /// so that the positions keep their meaning.
    /// </summary>
    private static string?[] Forms(containerHeroDex c) => new[] { c._rankExclusive0, c._rankExclusive1, c._rankExclusive2, c._rankExclusive3 };

    [Fact]
    public void A_line_shows_under_H_once_its_first_rank_Z_form_is_hired_and_a_never_hired_Z_base_has_no_card()
    {
        int zForm = -1, zBase = -1;
        using var s = ShellHost.ForHeroDex(shell =>
        {
            var rows = shell.Creature._lData;
            // A Z hero that belongs to a line with a different first form, against one that stands
            // alone with no earlier form. Only the former is hired, so the latter must get no
            // card.
            zForm = rows.FindIndex(r => r._rank == "Z" && r._exclusiveID0 >= 0 && rows[r._exclusiveID0]._rank != "Z");
            zBase = rows.FindIndex(r => r._rank == "Z" && r._exclusiveID0 < 0);
            shell.MarkHired(zForm);
        });
        var dex = s.HeroDex;
        // Single also proves that the hired form is found on one card and no more.
        var line = s.DexCards.Single(c => Enumerable.Range(0, 4).Any(k => c.ExclusiveId(k) == zForm));
        dex.ClickX();
        dex.ClickH();
        Assert.True(line.GameObject.ActiveSelf);
        Assert.Null(s.DexCardOfBase(zBase));
        dex.InitState();
        dex.ClickX();
        dex.ClickH();
        Assert.All(s.VisibleDexCards, c => Assert.True(dex.PassesRank(c)));
    }

    [Fact]
    public void A_line_of_only_pure_or_holy_forms_is_never_shown()
    {
        using var s = ShellHost.ForHeroDex(shell =>
        {
            var rows = shell.Creature._lData;
            var row = rows[0];
            // The first line made pure all through.
            foreach (int h in new[] { 0, row._exclusiveID0, row._exclusiveID1, row._exclusiveID2 }.Where(h => h >= 0))
            {
                var r = rows[h];
                r._attackType = 4;
                // The changed row is put back at its index, so that the list holds the new attack
                // type even where a row is a value type and r only a copy.
                rows[h] = r;
            }
        });
        var dex = s.HeroDex;
        var card = s.DexCardOfBase(0)!;
        dex.ClickAll();
        Assert.False(card.GameObject.ActiveSelf);
        // The card must stay hidden under All and also after the trinity filter is clicked, so no
        // rank or type setting tried here brings the line up.
        dex.ClickTrinity();
        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void Cards_read_their_level_and_class_and_a_locked_card_is_black_and_answers_a_tap_with_struck()
    {
        using var s = ShellHost.ForHeroDex();
        var dex = s.HeroDex;
        dex.ClickAll();
        var card = s.DexCardOfBase(0)!;
        int hero = card._indexHero;
        var row = s.Creature._lData[hero];
        string cls = s.HeroDex._dataString.GetHeroClass(hero, row._rank, 0);
        Assert.Equal("Lv " + s.Creature.GetDataCreature(hero, Enums.DataCreature.MaxLevel).ToString(CultureInfo.InvariantCulture) + " "
                     + Enums.GetRankColor(row._rank) + cls + "[-]", card._labelMaxLevelAndClass.Text);
        // Nobody has hired this hero, so the name is masked but keeps the colour of its rank, and
        // the model's sprites have no red left in them.
        Assert.True(card.IsLocked);
        Assert.Equal(Enums.GetRankColor(row._rank) + "????[-]", card._labelName.Text);
        Assert.All(card._modelCreature!._arrayUISprites, sp => Assert.Equal(0f, sp.Color.R));
        card.OnTap();
        Assert.True(card._isBusy);
        // The answer to the tap runs for a while and keeps the card busy. Afterwards the animator
        // must be off again, so the locked model stands still.
        Assert.True(s.Host.RunUntil(() => !card._isBusy && !dex._isBusy, 3));
        Assert.False(card._modelCreature!._animator!.Enabled);
    }

    [Fact]
    public void A_rank_Z_card_shows_the_H_back_and_letter_and_a_shown_model_stays_on_reload()
    {
        int z = -1;
        using var s = ShellHost.ForHeroDex(shell =>
        {
            // A rank Z hero without an earlier form gets a card only when hired, so it is marked
            // hired before the dex opens.
            z = shell.Creature._lData.FindIndex(r => r._rank == "Z" && r._exclusiveID0 < 0);
            shell.MarkHired(z);
        });
        var card = s.DexCardOfBase(z)!;
        Assert.Equal(Tools.GetRankString("Z"), card._labelRank.Text);
        // Rank Z is written with an H for the player, which is why the label is compared through
        // GetRankString and the background is the H card.
        Assert.Contains("H", card._labelRank.Text);
        Assert.Equal("cardBackH", card._spriteBackground.SpriteName);
        var model = card._modelCreature;
        bool called = false;
        // Asks for the model that is already shown. The callback must run within the call, as no
        // step follows, and the model object must be the same one and not a rebuilt copy.
        card.LoadModel(card._indexModel, true, ManagerHeroDex.CardDepth, () => called = true);
        Assert.True(called);
        Assert.Same(model, card._modelCreature);
    }

    [Fact]
    public void The_counts_write_coloured_rank_labels_and_the_demigod_line()
    {
        using var s = ShellHost.ForHeroDex();
        var counts = s.HeroDex._heroDexCounts;
        var c = s.Creature;
        // In this start the D label is coloured while the E label below it is plain, so both ways
        // of writing a rank count are covered.
        Assert.Equal($"[64FF64]D[-] : {c._countHiredRankD}/{c._countTotalRankD}", counts._labelRankD.Text);
        Assert.Equal($"E : {c._countHiredRankE}/{c._countTotalRankE}", counts._labelRankE.Text);
        Assert.Equal($"{Tools.GetRankString("Z")} : {c._countHiredRankH}/{c._countTotalRankH}", counts._labelRankH.Text);
        Assert.Equal($"[64FF64]{c.CountTotalHired()}[-]/{c.CountTotal()}", counts._labelRankTotal.Text);
        Assert.Equal($"{Book.Get("DexHeroDemiGod")} : [FF7F00]{c._countDemiGodTotal}[-]", counts._labelDemiGod.Text);
        Assert.Equal($": {c._countHeroesPhysicalHired}/{c._countHeroesPhysicalTotal}", counts._labelPhysical.Text);
    }

    [Fact]
    public void The_panel_shows_click_damage_and_DPS_and_locks_skills_below_their_level()
    {
        using var s = ShellHost.ForHeroDex(shell => shell.MarkHired(0));
        var dex = s.HeroDex;
        dex.ClickAll();
        var card = s.DexCardOfBase(0)!;
        s.SelectDexCard(card);
        var row = s.Creature._lData[card._indexHero];
        // Worked out from the table row and written with one decimal and a point whatever the
        // machine's culture, so 12.34 reads 12.3. DPS divides the damage by the attack cooldown.
        Assert.Equal((row._damageClick * Enums._clickMultiplier).ToString("0.0", CultureInfo.InvariantCulture), dex._labelClick.Text);
        Assert.Equal((row._damage * Enums._dpsMultiplier / row._attackCooldown).ToString("0.0", CultureInfo.InvariantCulture), dex._labelDPS.Text);
        int maxLevel = s.Creature.GetDataCreature(card._indexHero, Enums.DataCreature.MaxLevel);
        for (int k = 1; k < ManagerHeroDex.SkillCount; k++)
        {
            int skill = k switch { 1 => row._skill1, 2 => row._skill2, 3 => row._skill3, _ => row._skill4 };
            // A first skill with a price factor of 0 costs nothing and is readable at any level.
            // The others are masked while the best level is below the required one; reaching it
            // exactly is enough.
            bool free = k == 1 && s.Bank._skill._lData[skill]._priceFactor == 0;
            bool locked = !free && maxLevel < Enums.RequireLevelForSkill(k, row._rank);
            Assert.Equal(locked, dex._labelSkillDescription[k].Text == "????");
        }
        // Skill 0 is outside the loop because it has no level to reach and must be readable.
        Assert.NotEqual("????", dex._labelSkillDescription[0].Text);
    }
}
