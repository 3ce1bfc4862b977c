using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The dex's short ways: the hero dex opened from the play scene, its cards found by hero, its filters run.</summary>
public partial class ShellHost
{
    /// <summary>The loaded play scene; setUp changes the stores, then the hero dex opens from the settings menu's way and its cards load.</summary>
    public static ShellHost ForHeroDex(Action<ShellHost>? setUp = null)
    {
        var shell = new ShellHost(start: ShellStart.Loaded);
        setUp?.Invoke(shell);
        shell.OpenHeroDex();
        return shell;
    }

    public ManagerHeroDex HeroDex => World.FindComponents<ManagerHeroDex>().Single();

    /// <summary>Leaves play for the hero dex and runs until every card has drawn itself.</summary>
    public void OpenHeroDex()
    {
        Manager.ClickCreatureDex();
        Assert.True(Host.RunUntil(() => World.CurrentScene == GameScenes.DexCreature && World.FindComponents<ManagerHeroDex>().Any(d => d._isStarted), 10),
            "the hero dex did not open");
        Assert.True(Host.RunUntil(() => DexCards.All(c => c._flagLoadCompleted), 20), "the dex cards did not load");
    }

    /// <summary>The cards that still exist (a never-hired rank-Z base has none).</summary>
    public IEnumerable<containerHeroDex> DexCards => HeroDex._arrayHeroDex.Where(c => c is { IsDestroyed: false });

    /// <summary>The cards shown under the current filters.</summary>
    public IEnumerable<containerHeroDex> VisibleDexCards => DexCards.Where(c => c.GameObject.ActiveSelf);

    /// <summary>The card of the line whose base is that hero.</summary>
    public containerHeroDex? DexCardOfBase(int hero) => DexCards.FirstOrDefault(c => c._exclusiveId0 == hero);

    /// <summary>Marks a hero hired once (the hire count alone, as the dex reads it).</summary>
    public void MarkHired(int hero) => Creature.SetDataCreature(hero, Enums.DataCreature.CountHired, 1);

    /// <summary>Taps a card and runs until the panel has opened on it.</summary>
    public void SelectDexCard(containerHeroDex card)
    {
        Host.RunUntil(() => !HeroDex._isBusy, 5);
        card.OnTap();
        Assert.True(Host.RunUntil(() => HeroDex._isOpen && !HeroDex._isBusy && HeroDex._selectedDex == card._indexDex, 5), "the panel did not open");
    }
}
