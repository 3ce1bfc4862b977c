namespace IdleBattle.Tests.Shell;

/// <summary>
/// The paid hero improvements' short ways: a real wallet set by balance, heroes placed in slots
/// (random heroes in their own slots) with stored counters, and the question dialog's buttons.
/// </summary>
public partial class ShellHost
{
    /// <summary>A rank S hero that can step up (a physical one) and a chaos one, and a rank X hero.</summary>
    public const int HeroS = 5, HeroSChaos = 16, HeroX = 244;

    /// <summary>The first fight with hero slots 0 to 3 open and the table's first E hero in slot 0 as the leader.</summary>
    public static ShellHost ForImprove()
    {
        var shell = AtFight();
        shell.OpenHeroSlots(4);
        shell.Leader = shell.Place(0, shell.HeroOfRank("E"));
        return shell;
    }

    public ManagerHeroesImprove HeroesImprove => Bank._heroesImprove!;

    public int Stored(int hero, Enums.DataCreature kind) => Creature.GetDataCreature(hero, kind);

    /// <summary>Sets the improvement currencies to exactly these amounts (gold stays).</summary>
    public void ImproveWallet(int coin = 0, int medal = 0, int essence = 0, int piece = 0, int fame = 0)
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
        return Place(slot, hero);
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
        var view = Slot(slot);
        Assert.Equal((Enums.SlotType.RandomHero, k), (view._typeSlot, view._indexRandomHero));
        return view;
    }

    /// <summary>The answer buttons on show, by index.</summary>
    public int[] Buttons()
    {
        Question(Enumerable.Range(0, Dialog.ButtonCount).First(i => Dialog._aContainersBtns[i]!.ActiveSelf));
        return Enumerable.Range(0, Dialog.ButtonCount).Where(i => Dialog._aContainersBtns[i]!.ActiveSelf).ToArray();
    }

    public string ButtonText(int button) => Dialog._aLabelBtns[button]!.Text;

    /// <summary>Runs until the routine has let go of play and the dialog is closed.</summary>
    public void RunToEnd()
    {
        Assert.True(Host.RunUntil(() => !Manager._isBusy && Dialog._answer != Enums.DialogAnswer.Unanswered && !Dialog._isBusy, 10), "the routine did not end");
        Host.RunSeconds(1);
        Assert.False(Manager._isBusy);
    }
}
