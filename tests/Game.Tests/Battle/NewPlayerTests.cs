using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Battle;

/// <summary>
/// A new player's path on the real data: a point draw on the recruit screen and the free first hire, the hero attacks
/// on its own, and the kill gold spent on levels, skills, slots and hires carries the party through the first ten stages.
/// </summary>
public sealed class NewPlayerTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public NewPlayerTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerHeroes Heroes => _shell.Core._heroes!;
    private ManagerEnemy Enemy => _shell.Core._enemy!;

    /// <summary>
    /// The new player's first recruitment with the mouse: the empty leader slot opens the recruit screen,
    /// one point draws a card, a tap on the card shows the hero and Hire (free) places it. Gives the hero.
    /// </summary>
    private int TakeFreeHire()
    {
        var host = _shell.Host;
        var slot = Heroes._arrayHeroContainer[0]!;
        Assert.Equal(Enums.SlotState.Opened, slot._stateSlot);
        host.Click(slot.GameObject);
        var popups = _shell.Core._popups!;
        Assert.True(host.RunUntil(() => popups._popallRecruit is { _isClose: false, _btnRecruit.IsDisabled: false }, 5), "the recruit screen does not open for a draw");
        var screen = popups._popallRecruit!;
        host.Click(screen._btnRecruit!.GameObject);
        Assert.True(host.RunUntil(() => screen is { _isRecruiting: false } && _shell.Play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited) == 0, 10), "no card was drawn");
        int hero = _shell.Play.GetIndexMercRecruited(0);
        Assert.NotEqual(-1, hero);
        Assert.True(host.RunUntil(() => screen._cards!._aCards[0] is { _isBusy: false } card && card.GameObject.ActiveSelf, 3), "the card does not show");
        host.RunSeconds(1);
        host.Click(screen._cards!._aCards[0]!.GameObject);
        Assert.True(host.RunUntil(() => screen._isHeroOpen && screen._transformBoard!.LocalPosition.X == PopallHire.BoardShownX, 3), "the hero board does not open");
        Assert.False(screen._btnHire!.IsDisabled);
        Assert.Equal("0", screen._labelPrice!.Text);
        host.Click(screen._btnHire.GameObject);
        Assert.True(host.RunUntil(() => popups._popall == Popall.None, 5), "the recruit screen stays open");
        return hero;
    }

    [Fact]
    public void A_fresh_install_has_no_hero_and_refuses_taps_until_the_free_first_hire()
    {
        Assert.Equal(6, _shell.Play.GetDataPlay(Enums.DataPlay.RecruitPoint));
        Assert.All(Enumerable.Range(0, Enums._totalSlots), s => Assert.Equal(-1, _shell.Play.GetIndexHeroInSlot(s)));
        _shell.RunToFight();
        Assert.Equal(Enums.ClickEffectType.Nothing, Heroes.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1));

        int hero = TakeFreeHire();

        Assert.Equal(hero, _shell.Play.GetIndexHeroInSlot(0));
        Assert.Equal(Enums._recruitPointMaxBase - 1, _shell.Play.GetDataPlay(Enums.DataPlay.RecruitPoint));
        Assert.Equal(Enums.SlotState.HasHero, Heroes._arrayHeroContainer[0]!._stateSlot);
        Assert.Equal(1, _shell.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountHired));
        Assert.Equal(1, Heroes._arrayHeroContainer[0]!._countHired);
        Assert.Equal(Enums.SlotState.Closed, Heroes._arrayHeroContainer[1]!._stateSlot);
        _shell.RunToFight();
        float hp = Enemy._hp;
        Assert.True(_shell.Host.RunUntil(() => Enemy._hp < hp, 3), "the hero does not attack");
    }

    /// <summary>
    /// The new player's first quarter hour, left to play on its own: the free hero and the kill gold
    /// spent as a player would (skills as soon as they are learnable, a hero slot when its price is
    /// near a level's, a point draw and a hire for every open slot, the rest on the lowest hero's
    /// levels). Stage 1 falls in about a minute; the stage-5 boss holds the party back for a few
    /// minutes of farming the stage before it (its timer sends the player back), and stage 10 is
    /// cleared inside twenty minutes of game time without a tap.
    /// </summary>
    [Fact]
    public void With_the_kill_gold_spent_on_levels_skills_slots_and_hires_the_first_ten_stages_are_cleared_idly()
    {
        TakeFreeHire();
        var host = _shell.Host;
        var play = _shell.Play;
        var player = new NewPlayer(_shell);
        double start = host.Clock.Time;
        var clearedAt = new List<double>();
        while (play.GetDataPlay(Enums.DataPlay.ClearedStage) < 10)
        {
            Assert.True(host.Clock.Time - start < 20 * 60, $"stage {play.GetDataPlay(Enums.DataPlay.CurrentStage)} after twenty minutes");
            if (_shell.IsAsking(1)) _shell.Answer(1);
            player.Spend();
            host.RunSeconds(0.5f);
            if (play.GetDataPlay(Enums.DataPlay.ClearedStage) > clearedAt.Count) clearedAt.Add(host.Clock.Time - start);
        }
        Assert.True(clearedAt[0] < 120, $"stage 1 took {clearedAt[0]:F0} s");
        Assert.True(Heroes._countHeroes >= 2, "no second hero was hired");
        Assert.Contains(Enumerable.Range(0, 5), k => Heroes._arrayHeroContainer[0]!.AbleSkill(k) == 1);
    }

    /// <summary>How a new player spends: each call buys until nothing more is affordable.</summary>
    private sealed class NewPlayer(ShellHost shell)
    {
        private readonly Core _core = shell.Core;
        private ManagerHeroes Heroes => _core._heroes!;
        private ManagerGold Gold => _core._gold!;

        public void Spend()
        {
            for (int guard = 0; guard < 100; guard++)
                if (!(LearnSkill() || HireIntoOpenSlot() || BuySlot() || LevelUpLowest())) return;
        }

        private IEnumerable<ContainerHero> Line() =>
            Enumerable.Range(0, Enums._totalHeroSlots).Select(i => Heroes._arrayHeroContainer[i]!).Where(v => v._stateSlot == Enums.SlotState.HasHero);

        private bool LearnSkill()
        {
            var creature = shell.Bank._creature!;
            foreach (var v in Line())
                for (int k = 0; k < 5; k++)
                {
                    if (v.AbleSkill(k) != 0 || v._level < Enums.RequireLevelForSkill(k, v._rank)) continue;
                    long price = creature.GetSkillPrice(k, v.IndexSkill(k), v._rank);
                    if (!Gold.IsPurchaseableGoldLong(price, false)) break;
                    Heroes.LearnSkill(v._index, v._indexContainer, k, price, v._rank);
                    return true;
                }
            return false;
        }

        /// <summary>A point draw of one card, then its hero hired at the price of its rank.</summary>
        private bool HireIntoOpenSlot()
        {
            var play = shell.Play;
            var recruit = Heroes._recruit!;
            if (Heroes.GetEmptySlot() == -1 || play.GetDataPlay(Enums.DataPlay.RecruitPoint) < 1) return false;
            if (!Gold.IsPurchaseableGold(recruit.GetHirePrice("E"), false)) return false;
            recruit.StartRoutine(recruit.Recruit(Enums.RankRecruit.Random, false, 1, -1));
            shell.Host.RunSeconds(2);
            int card = play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited);
            int hero = play.GetIndexMercRecruited(card);
            if (hero < 0) return false;
            int heroes = Heroes._countHeroes;
            recruit.CheckAndHire(card, recruit.GetHirePrice(shell.Bank._creature!._lData[hero]._rank), hero);
            shell.Host.RunSeconds(1);
            return Heroes._countHeroes > heroes;
        }

        private ContainerHero? Lowest() =>
            Line().Where(v => v._level < Heroes.MaxLevelOf(v._indexContainer)).OrderBy(v => v._level).FirstOrDefault();

        private long LevelPrice(ContainerHero v) => Heroes.GetLevelUpPrice(v._rank, v._level, false);

        /// <summary>The next hero slot once the line is full and its price is within eight levels of the lowest hero.</summary>
        private bool BuySlot()
        {
            var upgrade = _core._upgrade!;
            int price = upgrade.GetUpgradePrice(Enums.Upgrade.HeroSlot);
            if (Heroes.GetEmptySlot() != -1 || price >= ManagerUpgrade.NoPrice || !Gold.IsPurchaseableGold(price, false)) return false;
            if (Lowest() is { } low && price > 8 * LevelPrice(low)) return false;
            return upgrade.Upgrade(Enums.Upgrade.HeroSlot, price, false);
        }

        private bool LevelUpLowest()
        {
            if (Lowest() is not { } low) return false;
            long price = LevelPrice(low);
            if (!Gold.IsPurchaseableGoldLong(price, false)) return false;
            Gold.SpendGoldLong(price);
            Heroes.LevelUp(low._index, low._indexContainer, low._level + 1);
            return true;
        }
    }
}
