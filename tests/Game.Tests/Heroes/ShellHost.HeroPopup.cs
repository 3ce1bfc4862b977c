namespace IdleBattle.Tests.Shell;

/// <summary>The hero popup's short ways: open it on a slot as a tap on the slot does, set the gold its prices read, summon a random hero.</summary>
public partial class ShellHost
{
    public PopupMerc HeroPopup => Popups._popupHero!;
    public PopupMercViewer Viewer => HeroPopup._viewer!;
    public PopupMercSkill Skill => Viewer._skill!;
    public PopupHeroMisc Misc => Viewer._misc!;

    /// <summary>The gold of the bank and the stash together.</summary>
    public long GoldTotal() => Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);

    /// <summary>Gives gold as a kill would (the open popup's prices follow); the heroes stop fighting so no kill adds more.</summary>
    public void SetGold(long gold)
    {
        Heroes._isPlaying = false;
        Gold.SetGoldBank(gold);
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
        Gold.RefreshBtns();
    }

    /// <summary>Opens the popup on a slot and waits until it took its place and frees the popup service.</summary>
    public PopupMerc OpenHeroPopupOn(int slot)
    {
        if (Popups._popup == global::IdleBattle.Popup.Hero)
        {
            Popups.ClosePopup(true);
            Assert.True(Host.RunUntil(() => Popups._popup == global::IdleBattle.Popup.None && !Popups._isBusy, 3), "the hero popup did not close");
        }
        Popups.OpenPopupHero(slot);
        Assert.True(Host.RunUntil(() => Popups._popupHero is { _isBusy: false } && !Popups._isBusy, 3), "the hero popup did not open");
        return HeroPopup;
    }

    /// <summary>A random hero of a rank number in its slot (13 + k), made as a summon would.</summary>
    public ContainerHero PlaceRandomHeroOfRank(int k, int rank)
    {
        var random = Random;
        random._skill0[k] = random._skill1[k] = random._skill2[k] = random._skill3[k] = random._skill4[k] = 1;
        random._attackCooldown[k] = 2f;
        random._dmgUp[k] = random._dmgClickUp[k] = 5;
        random._rank[k] = rank;
        random._model[k] = 1;
        int slot = DataRandomHero.GetIndexContainer(k);
        Heroes.LoadHeroInSlot(slot, false);
        var view = Slot(slot);
        view._stateSlot = Enums.SlotState.HasHero;
        return view;
    }
}
