/*
 * Checks the ManagerHeroesMisc helpers against a game booted to the fight. xUnit builds a new
 * instance of the class for each test, so each one starts from its own ShellHost, which Dispose
 * tears down. The tests set slots, flags and jewels directly, call a helper and run the host until
 * its delayed work shows.
 */
namespace IdleBattle.Tests.Roster;

/// <summary>The roster helpers: the highest power-up hero, the drag copy and its mark, the summon's bless text and unequip-all.</summary>
public sealed class HelperTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private ManagerHeroesMisc Misc => _r.Core._heroesMisc!;

    [Fact]
    public void The_highest_power_up_hero_is_the_lower_slot_of_equals_and_slot_0_when_none_has_any()
    {
        Assert.Equal(0, Misc.GetIndexHeroHighestPowerUp());
        _r.Slot(5)._countPowerUp = 120;
        _r.Slot(2)._countPowerUp = 120;
        // Slot 20 has the highest count of the three and still loses, so the search must leave
        // that slot out; of the tied slots 2 and 5 the lower wins.
        _r.Slot(20)._countPowerUp = 500;
        Assert.Equal(2, Misc.GetIndexHeroHighestPowerUp());
    }

    [Fact]
    public void The_drag_copy_is_made_once_per_model_and_its_mark_outlives_a_drag_that_follows_within_half_a_second()
    {
        int calls = 0;
        Misc.CreateModelDrag(12, () => calls++);
        Assert.True(_r.Host.RunUntil(() => calls == 1, 2), "the drag copy was not made");
        var copy = Misc._modelDrag;
        Misc.CreateModelDrag(12, () => calls++);
        // The host has not stepped since the second request, so a model already made must call
        // back at once.
        Assert.Equal(2, calls);
        Assert.Same(copy, Misc._modelDrag);

        var sm = SM._ins!;
        Misc.SetDraggingModel(true);
        Misc.SetDraggingModel(false);
        // The delayed end of a drag looks at this flag: while it is set the mark survives the 0.6
        // seconds, and once it is cleared the same wait drops the mark.
        sm._isBattlerDrag = true;
        _r.Host.RunSeconds(0.6f);
        Assert.True(Misc._isDragginModel);
        sm._isBattlerDrag = false;
        Misc.SetDraggingModel(false);
        _r.Host.RunSeconds(0.6f);
        Assert.False(Misc._isDragginModel);
    }

    [Theory]
    [InlineData(33, Enums.ModeGraphic.Normal, true)]
    [InlineData(32, Enums.ModeGraphic.Normal, false)]
    [InlineData(33, Enums.ModeGraphic.Leader, false)]
    public void The_bless_text_shows_for_the_summon_set_in_a_graphics_mode_that_admits_the_slot(int set, Enums.ModeGraphic mode, bool shown)
    {
        _r.Slot(3)._bonusArtifact!._setCompleted = set;
        _r.Manager._managerEffect!._modeGraphic = mode;
        var text = Misc._aTextySummon[0]!;
        Misc.TextySummon(3);
        Assert.Equal(shown ? Book.Get("PlayFxTextBless") : null, text.LastText);
    }

    [Fact]
    public void Unequip_all_takes_the_viewed_heros_jewels_out_after_a_yes()
    {
        int hero = _r.HeroOfRank("D");
        _r.Place(0, hero);
        var jewels = _r.Bank._jewel!;
        // The array is indexed by hero, so it needs a place for each row of the hero table; the
        // jewels go in before the popup opens, which then shows the unequip button.
        jewels._aJewelMerc = new sJewelMerc[_r.Creature._lData.Count];
        jewels._aJewelMerc[hero].typeDmg = Jewel.Dmg;
        jewels._aJewelMerc[hero].typeBoth = Jewel.Both;
        var popups = _r.Core._popups!;
        popups.OpenPopupHero(0);
        Assert.True(_r.Host.RunUntil(() => popups._popupHero != null && !popups._isBusy, 3), "the hero popup did not open");
        var unequip = popups._popupHero!._goBtnUnequip!;
        Assert.True(unequip.ActiveSelf);

        Misc.StartCoroutineUnequipAll();
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => jewels.CountInMerc(hero, false) == 0, 3), "the jewels stayed on");
        Assert.False(unequip.ActiveSelf);
    }
}
