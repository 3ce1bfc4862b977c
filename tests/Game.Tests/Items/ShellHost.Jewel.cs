using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The jewels' short ways: a hero in slot 0 at a chosen demigod step, the effect tables at test
/// values, and the hero popup's jewel panel, inventory and viewer to tap.
/// </summary>
public partial class ShellHost
{
    /// <summary>The lit play scene with the free first hire in slot 0 at a demigod step and the jewel effect tables at test values.</summary>
    public static ShellHost ForJewel(int demiGod = 6)
    {
        var shell = new ShellHost(start: ShellStart.Lit);
        shell.Leader = shell.HireIdleLeader();
        shell.Creature.SetDataCreature(shell.Leader._index, Enums.DataCreature.IsG, demiGod);
        var store = shell.JewelStore;
        for (int level = 0; level < 20; level++)
        {
            store._aEffectSingle[level] = 0.125f;
            store._aEffectSingleExtra[level] = 0f;
            store._aEffectBoth[level] = 0.05f;
            store._aEffectAll[level] = 0.02f;
        }
        return shell;
    }

    public ManagerJewel JewelManager => Core._jewel!;
    public PopupHeroJewel JewelPanel => Popups._popupHero!._viewer!._jewel!;

    public int Held(Jewel type, int level) => JewelStore.GetAmount((int)type, level);
    public void Hold(Jewel type, int level, int amount) => JewelStore.SetAmount((int)type, level, amount);

    /// <summary>Opens the hero popup on slot 0 and runs until it takes taps.</summary>
    public PopupHeroJewel OpenJewelPanel()
    {
        Popups.OpenPopupHero(0);
        Assert.True(Host.RunUntil(() => !Popups._isBusy && Popups._popupHero != null, 3), "the hero popup did not open");
        Host.RunSeconds(0.6f);
        return JewelPanel;
    }

    public void Tap(PartJewel cell) => Host.Click(cell.GameObject);
    public void TapSocket(Jewel socket) => Tap(JewelPanel._partJewelMerc!._aJewel[(int)socket - 1]!);
    public void TapCell(int index) => Tap(JewelPanel._partJewelInventory!._aJewel[index]!);
    public void TapButton(Button button) => Host.Click(button.GameObject);
}
