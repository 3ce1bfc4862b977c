using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Items;

/// <summary>
/// The play scene on the headless host with a hero in slot 0 at a chosen demigod step and the hero popup
/// open on it, so that its jewel panel, inventory and viewer can be tapped; the effect tables get test values.
/// </summary>
public sealed class JewelShell : IDisposable
{
    public JewelShell(int demiGod = 6)
    {
        Shell = new ShellHost();
        Shell.StartGame();
        Shell.RunUntilLit();
        Leader = Shell.HireIdleLeader();
        Hero = Leader._index;
        Shell.Bank._creature!.SetDataCreature(Hero, Enums.DataCreature.IsG, demiGod);
        for (int level = 0; level < 20; level++)
        {
            Store._aEffectSingle[level] = 0.125f;
            Store._aEffectSingleExtra[level] = 0f;
            Store._aEffectBoth[level] = 0.05f;
            Store._aEffectAll[level] = 0.02f;
        }
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public World World => Shell.World;
    public ContainerHero Leader { get; }
    public int Hero { get; }
    public DataJewel Store => Shell.Bank._jewel!;
    public ManagerJewel Manager => Shell.Core._jewel!;
    public ManagerPopups Popups => Shell.Core._popups!;
    public PopupHeroJewel Panel => Popups._popupHero!._viewer!._jewel!;

    public void Script(params float[] values) => World.Random = new GameRandom(new ScriptedRandom(values));

    public int Held(Jewel type, int level) => Store.GetAmount((int)type, level);
    public void Hold(Jewel type, int level, int amount) => Store.SetAmount((int)type, level, amount);

    /// <summary>Opens the hero popup on slot 0 and runs until it takes taps.</summary>
    public PopupHeroJewel OpenHeroPopup()
    {
        Popups.OpenPopupHero(0);
        Assert.True(Host.RunUntil(() => !Popups._isBusy && Popups._popupHero != null, 3), "the hero popup did not open");
        Host.RunSeconds(0.6f);
        return Panel;
    }

    public void Tap(PartJewel cell) => Host.Click(cell.GameObject);
    public void TapSocket(Jewel socket) => Tap(Panel._partJewelMerc!._aJewel[(int)socket - 1]!);
    public void TapCell(int index) => Tap(Panel._partJewelInventory!._aJewel[index]!);
    public void TapButton(Button button) => Host.Click(button.GameObject);

    public void Dispose() => Shell.Dispose();
}
