using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Commanders;

/// <summary>
/// The real game on the headless host at the play scene, with short ways to the commander store, manager
/// and team bonuses, and helpers that set a commander up as the play would have left it.
/// </summary>
public sealed class CommanderShell : IDisposable
{
    /// <param name="expectError">A part of an error line the start is expected to log (a damaged save's).</param>
    public CommanderShell(string? folder = null, WebAnswer? server = null, Action<World>? beforeLaunch = null, string? expectError = null)
    {
        Shell = new ShellHost(folder, server, beforeLaunch);
        if (expectError != null) Shell.Host.ExpectErrors(expectError);
        Shell.StartGame();
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public World World => Shell.World;
    public Core Core => Shell.Core;
    public DataCommander Data => Shell.Bank._commander!;
    public ManagerCommander Manager => Core._commander!;
    public ManagerCommanderBuff Buff => Core._commanderBuff!;
    public ManagerCounts Counts => Core._counts!;
    public ManagerHeroes Heroes => Core._heroes!;
    public SM Flags => World.Registry.Find<SM>()!;

    public ref sCommander Record(int commander) => ref Manager._commander[commander];

    public int Stored(int commander, Enums.DataCommander value) => Data.GetDataCommander(commander, value);

    /// <summary>A commander hired at a rank, its record rebuilt from the store.</summary>
    public void Hire(int commander, int rank = 1)
    {
        Data.SetDataCommander(commander, Enums.DataCommander.Rank, rank);
        Reload(commander);
    }

    /// <summary>Rebuilds one record from the store, as play start does.</summary>
    public void Reload(int commander)
    {
        Manager.LoadCommander(commander);
        Manager.InitBonuses(commander);
        Manager.UpdateMultiplier(commander);
    }

    /// <summary>Deploys a commander into a position through the manager, as the list's choice does.</summary>
    public void Deploy(int commander, int position)
    {
        Shell.ChooseForPosition(commander, position);
        Manager.Deploy();
    }

    /// <summary>Shows a commander in the commander popup's viewer, which rank-ups and specialties act on.</summary>
    public PopupCommanderCommander View(int commander) => Shell.ViewCommander(commander);

    /// <summary>Changes a commander's table row.</summary>
    public void EditRow(int commander, Func<sDataCommander, sDataCommander> edit) => Data._commander[commander] = edit(Data._commander[commander]);

    public void EditSpecialty(int specialty, Func<sDataCommanderSpecialty, sDataCommanderSpecialty> edit) =>
        Data._commanderSpecialty[specialty] = edit(Data._commanderSpecialty[specialty]);

    /// <summary>Every later draw of the world's random source, in order (the last one repeats).</summary>
    public void Script(params float[] values) => World.Random = new GameRandom(new ScriptedRandom(values));

    /// <summary>Runs a routine of the manager to its end.</summary>
    public void Run(System.Collections.IEnumerator routine, float seconds = 10)
    {
        var running = Manager.StartRoutine(routine);
        Assert.True(Host.RunUntil(() => running.IsDone, seconds), "the routine did not end");
    }

    public void Dispose() => Shell.Dispose();
}
