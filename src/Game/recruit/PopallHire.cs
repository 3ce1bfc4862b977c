using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The recruit screen. Stand-in until recruiting lands: while the player has no hero it offers one
/// free hire, the first E hero of the recruit pool, with its name and a hire button; otherwise it
/// only opens and closes.
/// </summary>
public partial class PopallHire : PopallStandIn
{
    public bool _isBusy;

    /// <summary>The hero of the free first hire, or -1 when none is offered.</summary>
    public int _indexFreeHire = -1;
    public Button? _btnHire;

    protected override void OnBegin() => OfferFreeHire();

    /// <summary>A rewarded video for a free draw was watched. Stand-in until the recruit screen lands: there is no draw to grant.</summary>
    public void AdReward() { }

    public void Close(bool isForce)
    {
        if (_isBusy && !isForce) return;
        AskClose();
    }

    /// <summary>Enable the hire and coin recruit buttons by the balances. Least forms for the wallet's refreshes; recruiting replaces them.</summary>
    public void RefreshHireBtn() { }
    public void RefreshRecruitBtnCoin() { }
    private void OfferFreeHire()
    {
        var heroes = Core._ins!._heroes!;
        var recruit = heroes._recruit!;
        if (heroes._countHeroes + heroes._countHeroesSupporter > 0) return;
        int hero = recruit.FirstHeroOfPoolE();
        if (hero == -1 || heroes.GetEmptySlot() == -1) return;
        _indexFreeHire = hero;
        int depth = GameObject.Depth + 3;
        if (GameObject.Find("LabelSoon")?.GetComponent<Label>() is { } label)
        {
            label.Text = HeroLine(heroes, hero);
            label.GameObject.LocalPosition = new Vector3(0, -50, 0);
        }
        var creature = heroes._dataCreature!;
        Body._ins!.InstantiateModel(GameObject, creature._lData[hero]._model, Enums.ModelOwner.Viewer, depth, Enums.SlotType.Hero, model =>
        {
            if (IsDestroyed) { Body._ins!.DestroyModel(model, 0); return; }
            model.GameObject.LocalPosition = new Vector3(0, 20, 0);
        });
        _btnHire = ShellArt.Button(GameObject, "BtnHire", "btnGreen", new Vector2(0, -160), new Vector2(260, 90),
            Book.Get("PlayUiRecruitBtnHire"), depth, 34);
        _btnHire.Clicked += ClickHire;
    }

    /// <summary>The offered hero's name in its rank colour, with its class below.</summary>
    private static string HeroLine(ManagerHeroes heroes, int hero)
    {
        var strings = heroes._dataString!;
        string rank = heroes._dataCreature!._lData[hero]._rank;
        return (Enums.GetRankColor(rank) ?? "") + strings.GetHeroName(hero, 0, 0) + "[-]\n" + strings.GetHeroClass(hero, rank, 0);
    }

    /// <summary>Takes the free hire: the hero goes to the first open hero slot and the screen closes.</summary>
    public void ClickHire()
    {
        if (_indexFreeHire == -1 || _isClosing) return;
        int hero = _indexFreeHire;
        _indexFreeHire = -1;
        Core._ins!._heroes!._recruit!.Hire(-1, hero);
        Close(true);
    }
}
