using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The card draw on the headless play scene with a full roster: all 29 slots, the 156 stash places and
/// the 14 recruit cards hold heroes, so every candidate of every card is tested against 199 heroes and
/// the draw's picks. One benchmark is one 14-card point draw (the draw of one automatic cycle); its
/// picks go back to their pools afterwards, so every draw starts from the same pools.
/// </summary>
[MemoryDiagnoser]
public class RecruitBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerHeroesRecruit _recruit = null!;
    private DataCreature _creature = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = PlayStart.Enter();
        var core = Core._ins!;
        var heroes = core._heroes!;
        _recruit = heroes._recruit!;
        var play = Bank._ins!._play!;
        _creature = Bank._ins._creature!;
        // The E pool stays whole for the draw; the roster is filled from the other ranks.
        var owned = new Queue<int>(_creature._lData.Where(r => r._rank != "E").Select(r => r._index));
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            play.SetIndexHeroInSlot(slot, owned.Dequeue());
            heroes._arrayHeroContainer[slot]!._stateSlot = Enums.SlotState.HasHero;
        }
        for (int place = 0; place < Enums._totalHeroStash; place++) play.SetIndexHeroInStash(place, owned.Dequeue());
        for (int card = 0; card < Statics._poolRecruitedMerc; card++) play.SetIndexMercRecruited(card, owned.Dequeue());
        _creature.RemoveOwnedHeroesInThePool();
        _host.World.Random = new GameRandom(new SeededRandom(22));
    }

    [Benchmark]
    public int FourteenCardPointDrawWithAFullRoster()
    {
        int[] cards = _recruit.PickRecruitMerc(Enums.RankRecruit.Random, 14, -1);
        int drawn = 0;
        foreach (int hero in cards)
        {
            if (hero == -1) continue;
            _creature.AddHero(hero);
            drawn++;
        }
        return drawn;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDatabase.Unload();
    }
}
