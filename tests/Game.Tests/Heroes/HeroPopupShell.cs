using IdleBattle.Tests.Roster;

namespace IdleBattle.Tests.Heroes;

/// <summary>
/// The real game at its first fight with ways to put heroes and random heroes on the line and open
/// the hero popup on a slot as a tap on the slot does.
/// </summary>
public sealed class HeroPopupShell : IDisposable
{
    public RosterShell R { get; } = new();

    public void Dispose() => R.Dispose();

    public ManagerPopups Popups => R.Core._popups!;
    public PopupMerc Popup => Popups._popupHero!;
    public PopupMercViewer Viewer => Popup._viewer!;
    public PopupMercSkill Skill => Viewer._skill!;
    public PopupHeroMisc Misc => Viewer._misc!;

    public long Gold() => R.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + R.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);

    /// <summary>Gives gold as a kill would (the open popup's prices follow); the heroes stop fighting so no kill adds more.</summary>
    public void SetGold(long gold)
    {
        R.Heroes._isPlaying = false;
        R.Gold.SetGoldBank(gold);
        R.Play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
        R.Gold.RefreshBtns();
    }

    /// <summary>Opens the popup on a slot and waits until it took its place and frees the popup service.</summary>
    public PopupMerc Open(int slot)
    {
        if (Popups._popup == global::IdleBattle.Popup.Hero)
        {
            Popups.ClosePopup(true);
            Assert.True(R.Host.RunUntil(() => Popups._popup == global::IdleBattle.Popup.None && !Popups._isBusy, 3), "the hero popup did not close");
        }
        Popups.OpenPopupHero(slot);
        Assert.True(R.Host.RunUntil(() => Popups._popupHero is { _isBusy: false } && !Popups._isBusy, 3), "the hero popup did not open");
        return Popup;
    }

    /// <summary>A random hero of a rank number in its slot (13 + k), made as a summon would.</summary>
    public ContainerHero PlaceRandomHero(int k, int rank)
    {
        var random = R.Random;
        random._skill0[k] = random._skill1[k] = random._skill2[k] = random._skill3[k] = random._skill4[k] = 1;
        random._attackCooldown[k] = 2f;
        random._dmgUp[k] = random._dmgClickUp[k] = 5;
        random._rank[k] = rank;
        random._model[k] = 1;
        int slot = DataRandomHero.GetIndexContainer(k);
        R.Heroes.LoadHeroInSlot(slot, false);
        var view = R.Slot(slot);
        view._stateSlot = Enums.SlotState.HasHero;
        return view;
    }
}
