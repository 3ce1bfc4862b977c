using IdleBattle.Engine;
using IdleBattle.Tests.Recruit;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The recruit's short ways: a small hero table (every hero of the packaged table an unlinked rank-X
/// hero, never drawn, except the few a test names) with the recruit pools rebuilt from it, heroes
/// placed, the recruit screen opened and its draws scripted.
/// </summary>
public partial class ShellHost
{
    /// <summary>The loaded play scene with the small hero table of these heroes (with none, the packaged table stays).</summary>
    public static ShellHost ForRecruit(Action<World>? beforeLaunch = null, params Hero[] heroes)
    {
        var shell = new ShellHost(beforeLaunch: beforeLaunch, start: ShellStart.Loaded);
        if (heroes.Length > 0) shell.UseHeroes(heroes);
        return shell;
    }

    public ManagerHeroesRecruit Recruit => Heroes._recruit!;
    public PopallHire RecruitScreen => Popups._popallRecruit ?? throw new InvalidOperationException("The recruit screen is not open.");

    public int Hero(int hero, Enums.DataCreature value) => Creature.GetDataCreature(hero, value);
    public void SetHero(int hero, Enums.DataCreature value, int to) => Creature.SetDataCreature(hero, value, to);

    /// <summary>Every hero an unlinked X hero but the given ones; the pools rebuilt and every card emptied.</summary>
    public void UseHeroes(params Hero[] heroes)
    {
        var table = Creature._lData;
        for (int i = 0; i < table.Count; i++)
        {
            var row = table[i];
            row._rank = "X";
            row._exclusiveID0 = row._exclusiveID1 = row._exclusiveID2 = -1;
            row._requireOrb = 0;
            row._attackType = 0;
            table[i] = row;
        }
        foreach (var hero in heroes)
        {
            var row = table[hero.Index];
            row._rank = hero.Rank;
            var links = hero.Links ?? Array.Empty<int>();
            row._exclusiveID0 = links.Length > 0 ? links[0] : -1;
            row._exclusiveID1 = links.Length > 1 ? links[1] : -1;
            row._exclusiveID2 = links.Length > 2 ? links[2] : -1;
            row._attackType = hero.AttackCode;
            row._requireOrb = hero.RequireOrb;
            table[hero.Index] = row;
        }
        for (int card = 0; card < Statics._poolRecruitedMerc; card++) Play.SetIndexMercRecruited(card, -1);
        Set(Enums.DataPlay.IndexPoolRecruited, -1);
        RebuildPools();
    }

    public void RebuildPools()
    {
        var c = Creature;
        foreach (var pool in new[] { c._listHeroesE, c._listHeroesD, c._listHeroesC, c._listHeroesB, c._listHeroesA, c._listHeroesS,
                     c._listHeroesG, c._listHeroesX, c._listHeroesZ, c._listHeroesO })
            pool.Clear();
        c.Organize();
        c.RemoveOwnedHeroesInThePool();
    }

    /// <summary>A hero placed in a slot as a roster move leaves it: stored, loaded, counted and out of its pool.</summary>
    public void PlaceOutOfPool(int slot, int hero)
    {
        Play.SetIndexHeroInSlot(slot, hero);
        Heroes.LoadHeroInSlot(slot, true);
        if (slot < Enums._totalHeroSlots) Heroes._countHeroes++;
        else if (slot >= Enums._totalAttackSlots) Heroes._countHeroesSupporter++;
        Heroes.CheckCountHero(true, hero);
        Creature.RemoveHero(hero);
    }

    /// <summary>A hero put in a stash place, out of its pool.</summary>
    public void Stash(int place, int hero)
    {
        Play.SetIndexHeroInStash(place, hero);
        Creature.RemoveHero(hero);
    }

    /// <summary>Puts a hero on the next card (as a coupon does) and gives the card.</summary>
    public int Card(int hero)
    {
        Recruit.RecruitCoupon(hero);
        return Value(Enums.DataPlay.IndexPoolRecruited);
    }

    /// <summary>Opens the recruit screen from the HUD's button and runs until it takes presses.</summary>
    public PopallHire OpenRecruitScreen()
    {
        Host.Click(Host.Find("PlayRoot/UIBottom/BtnRecruit")!);
        Assert.True(Host.RunUntil(() => Popups._popallRecruit is { _isClose: false } s && s._colliderClose!.Enabled, 5), "the recruit screen did not open");
        Host.RunSeconds(0.5f);
        return RecruitScreen;
    }

    /// <summary>Runs until a draw or run of the screen is over.</summary>
    public void RunUntilDrawn(float seconds = 20) =>
        Assert.True(Host.RunUntil(() => Popups._popallRecruit is null or { _isRecruiting: false }, seconds), "the draw did not end");

    /// <summary>Clicks a widget of the screen.</summary>
    public void Click(Component widget) => Host.Click(widget.GameObject);
}
