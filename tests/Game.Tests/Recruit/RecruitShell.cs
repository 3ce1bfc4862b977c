using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Recruit;

/// <summary>A hero of the small table: its rank, its linked forms, its table attack code and the orbs it requires.</summary>
public sealed record Hero(int Index, string Rank, int[]? Links = null, int AttackCode = 0, int RequireOrb = 0);

/// <summary>
/// The real game on the headless host at the play scene with a small hero table: every hero of the
/// packaged table becomes an unlinked rank-X hero (never drawn), except the few a test names, and the
/// recruit pools are rebuilt from that. Helpers place heroes, open the recruit screen and script the draws.
/// </summary>
public sealed class RecruitShell : IDisposable
{
    public RecruitShell(Action<World>? beforeLaunch = null, params Hero[] heroes)
    {
        Shell = new ShellHost(beforeLaunch: beforeLaunch);
        Shell.StartGame();
        if (heroes.Length > 0) UseHeroes(heroes);
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public World World => Shell.World;
    public DataPlay Play => Shell.Play;
    public DataCreature Creature => Shell.Bank._creature!;
    public Core Core => Shell.Core;
    public ManagerHeroes Heroes => Core._heroes!;
    public ManagerHeroesRecruit Recruit => Heroes._recruit!;
    public ManagerPopups Popups => Core._popups!;
    public PopallHire Screen => Popups._popallRecruit ?? throw new InvalidOperationException("The recruit screen is not open.");

    public int Value(Enums.DataPlay key) => Play.GetDataPlay(key);
    public void Set(Enums.DataPlay key, int value) => Play.SetDataPlay(key, value);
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

    /// <summary>Every later draw of the world's random source, in order (the last one repeats).</summary>
    public ScriptedRandom Script(params float[] values)
    {
        var source = new ScriptedRandom(values);
        World.Random = new GameRandom(source);
        return source;
    }

    /// <summary>A hero placed in a slot as a roster move leaves it: stored, loaded, counted and out of its pool.</summary>
    public void Place(int slot, int hero)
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

    /// <summary>Opens the hero slots 0 to count − 1.</summary>
    public void OpenHeroSlots(int count)
    {
        Play.SetDataUpgrade(Enums.Upgrade.HeroSlot, count - 1);
        Core._slot!.RefreshSlots();
    }

    /// <summary>The stash takes heroes (the stash gate) with its three gold places open.</summary>
    public void OpenStash()
    {
        Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, ManagerHeroesShelter.StashGateLevel);
        Set(Enums.DataPlay.HeroStashGold, 3);
    }

    /// <summary>Puts a hero on the next card (as a coupon does) and gives the card.</summary>
    public int Card(int hero)
    {
        Recruit.RecruitCoupon(hero);
        return Value(Enums.DataPlay.IndexPoolRecruited);
    }

    /// <summary>Opens the recruit screen from the HUD's button and runs until it takes presses.</summary>
    public PopallHire OpenScreen()
    {
        Host.Click(Host.Find("PlayRoot/UIBottom/BtnRecruit")!);
        Assert.True(Host.RunUntil(() => Popups._popallRecruit is { _isClose: false } s && s._colliderClose!.Enabled, 5), "the recruit screen did not open");
        Host.RunSeconds(0.5f);
        return Screen;
    }

    /// <summary>Runs until a draw or run of the screen is over.</summary>
    public void RunUntilDrawn(float seconds = 20) =>
        Assert.True(Host.RunUntil(() => Popups._popallRecruit is null or { _isRecruiting: false }, seconds), "the draw did not end");

    /// <summary>Clicks a widget of the screen.</summary>
    public void Click(Component widget) => Host.Click(widget.GameObject);

    public void Dispose() => Shell.Dispose();
}
