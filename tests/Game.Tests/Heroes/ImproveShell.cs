using IdleBattle.Engine;
using IdleBattle.Tests.Roster;

namespace IdleBattle.Tests.Heroes;

/// <summary>
/// The real game at its first fight with a leader in slot 0, for the paid hero improvements: a real
/// wallet set by balance, heroes placed in slots (random heroes in their own slots), and the question
/// dialog read and answered with scripted taps.
/// </summary>
public sealed class ImproveShell : IDisposable
{
    /// <summary>A rank S hero that can step up (a physical one) and a chaos one, and a rank X hero.</summary>
    public const int HeroS = 5, HeroSChaos = 16, HeroX = 244;

    public ImproveShell()
    {
        R = new RosterShell();
        R.OpenHeroSlots(4);
        Leader = R.Place(0, R.HeroOfRank("E"));
    }

    public RosterShell R { get; }
    public ContainerHero Leader { get; }
    public HeadlessHost Host => R.Host;
    public World World => R.World;
    public ManagerHeroes Heroes => R.Heroes;
    public ManagerHeroesImprove Improve => R.Shell.Bank._heroesImprove!;
    public DataCreature Creature => R.Creature;
    public DataRandomHero Random => R.Random;
    public DataPlay Play => R.Play;
    public ManagerPlay Manager => R.Manager;
    public Dialog Dialog => R.Dialog;

    public int Stored(int hero, Enums.DataCreature kind) => Creature.GetDataCreature(hero, kind);

    public void Wallet(int coin = 0, int medal = 0, int essence = 0, int piece = 0, int fame = 0)
    {
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, coin);
        Play.SetDataPlay(Enums.DataPlay.MorrikMedal, medal);
        Play.SetDataPlay(Enums.DataPlay.MorrikEssence, essence);
        Play.SetDataPlay(Enums.DataPlay.MorrikPiece, piece);
        Play.SetDataPlay(Enums.DataPlay.FameStack, fame);
    }

    public (int Coin, int Medal, int Essence, int Piece, int Fame) Balances() =>
        (Play.GetDataPlay(Enums.DataPlay.MorrikCoin), Play.GetDataPlay(Enums.DataPlay.MorrikMedal), Play.GetDataPlay(Enums.DataPlay.MorrikEssence),
         Play.GetDataPlay(Enums.DataPlay.MorrikPiece), Play.GetDataPlay(Enums.DataPlay.FameStack));

    /// <summary>Places a table hero in hero slot 1 with stored counters.</summary>
    public ContainerHero PlaceHero(int hero, int slot = 1, int demiGod = 0, int powerUp = 0, int awaken = 0, int morrik = 0, int lastHit = 0)
    {
        Creature.SetDataCreature(hero, Enums.DataCreature.IsG, demiGod);
        Creature.SetDataCreature(hero, Enums.DataCreature.CountPowerUp, powerUp);
        Creature.SetDataCreature(hero, Enums.DataCreature.CountAwaken, awaken);
        Creature.SetDataCreature(hero, Enums.DataCreature.CountMorrik, morrik);
        Creature.SetDataCreature(hero, Enums.DataCreature.CountLastHit, lastHit);
        return R.Place(slot, hero);
    }

    /// <summary>Random hero k (of rank S) in its own slot, with stored counters.</summary>
    public ContainerHero PlaceRandomHero(int k, int demiGod = 0, int powerUp = 0, int awaken = 0, int morrik = 0, int lastHit = 0, int type = 0)
    {
        Random.SetDataRandomHero(k, Enums.DataRandomHero.rank, 5);
        Random.SetDataRandomHero(k, Enums.DataRandomHero.type, type);
        Random.SetDataRandomHero(k, Enums.DataRandomHero.IsG, demiGod);
        Random.SetDataRandomHero(k, Enums.DataRandomHero.CountPowerUp, powerUp);
        Random.SetDataRandomHero(k, Enums.DataRandomHero.CountAwaken, awaken);
        Random.SetDataRandomHero(k, Enums.DataRandomHero.CountMorrik, morrik);
        Random.SetDataRandomHero(k, Enums.DataRandomHero.CountLastHit, lastHit);
        int slot = DataRandomHero.GetIndexContainer(k);
        Heroes.LoadHeroInSlot(slot, true);
        var view = R.Slot(slot);
        Assert.Equal((Enums.SlotType.RandomHero, k), (view._typeSlot, view._indexRandomHero));
        return view;
    }

    /// <summary>The question on show once one waits (with answer button `button` ready).</summary>
    public string Question(int button = 1)
    {
        Assert.True(Host.RunUntil(() => R.Shell.IsAsking(button), 10), "no question waits");
        return Dialog._labelQuestion!.Text;
    }

    /// <summary>The answer buttons on show, by index.</summary>
    public int[] Buttons()
    {
        Question(Enumerable.Range(0, Dialog.ButtonCount).First(i => Dialog._aContainersBtns[i]!.ActiveSelf));
        return Enumerable.Range(0, Dialog.ButtonCount).Where(i => Dialog._aContainersBtns[i]!.ActiveSelf).ToArray();
    }

    public string ButtonText(int button) => Dialog._aLabelBtns[button]!.Text;

    public void Answer(int button) => R.Answer(button);

    /// <summary>Runs until the routine has let go of play and the dialog is closed.</summary>
    public void RunToEnd()
    {
        Assert.True(Host.RunUntil(() => !Manager._isBusy && Dialog._answer != Enums.DialogAnswer.Unanswered && !Dialog._isBusy, 10), "the routine did not end");
        Host.RunSeconds(1);
        Assert.False(Manager._isBusy);
    }

    public void Dispose() => R.Dispose();
}
