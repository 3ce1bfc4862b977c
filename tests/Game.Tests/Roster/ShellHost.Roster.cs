using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The roster's short ways: put heroes into slots and stash places as a hire or the stash would,
/// answer the question dialog and count the models of the line.
/// </summary>
public partial class ShellHost
{
    public ManagerHeroesShelter Shelter => Heroes._shelter!;
    public ManagerSlot Slots => Core._slot!;

    public ContainerHero Slot(int slot) => Heroes._arrayHeroContainer[slot]!;

    /// <summary>The first heroes of the hero table of a rank, in table order.</summary>
    public int[] HeroesOfRank(string rank, int count = 1) =>
        Creature._lData.Where(r => r._rank == rank).Select(r => r._index).Take(count).ToArray();

    public int HeroOfRank(string rank) => HeroesOfRank(rank)[0];

    /// <summary>Makes a hero table row of another rank (for ranks the table has no hero of).</summary>
    public void SetRank(int hero, string rank) => Creature._lData[hero] = Creature._lData[hero] with { _rank = rank };

    /// <summary>Opens hero slots 0 to count - 1 by the gold slot upgrade and refreshes the line.</summary>
    public void OpenHeroSlots(int count)
    {
        Play.SetDataUpgrade(Enums.Upgrade.HeroSlot, count - 1);
        Slots.RefreshSlots();
    }

    /// <summary>Puts a hero into a slot as the hire does: the stored entry, the count, the load and the slot states.</summary>
    public ContainerHero Place(int slot, int hero)
    {
        Play.SetIndexHeroInSlot(slot, hero);
        if (slot < Enums._totalHeroSlots) Heroes._countHeroes++;
        else Heroes._countHeroesSupporter++;
        Heroes.CheckCountHero(true, hero);
        Heroes.LoadHeroInSlot(slot, false);
        Slots.RefreshSlots();
        Assert.True(Host.RunUntil(() => Slot(slot)._modelCreature != null, 2), $"the model of slot {slot} was not made");
        return Slot(slot);
    }

    /// <summary>Opens the stash (RebirthMember at its gate level) with places from the gold source.</summary>
    public void OpenStash(int goldPlaces)
    {
        Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, ManagerHeroesShelter.StashGateLevel);
        Play.SetDataPlay(Enums.DataPlay.HeroStashGold, goldPlaces);
    }

    /// <summary>Starts a routine and runs until it ends.</summary>
    public void Run(System.Collections.IEnumerator routine, float maxSeconds = 10)
    {
        var running = Heroes.StartRoutine(routine);
        Assert.True(Host.RunUntil(() => running.IsDone, maxSeconds), "the routine did not end");
    }

    /// <summary>The question on show once one waits: with answer button `button` ready, or with no button given, button 0 or 1.</summary>
    public string Question(int? button = null)
    {
        Assert.True(Host.RunUntil(() => button is { } b ? IsAsking(b) : IsAsking(1) || IsAsking(0), 10), "no question waits");
        return Dialog._labelQuestion!.Text;
    }

    /// <summary>Hero models of the line (the drag copy aside).</summary>
    public int LineModels() => World.FindComponents<ModelCreature>().Count(m => m.GameObject.Parent?.GetComponent<ContainerHero>() != null);
}
