namespace IdleBattle.Tests.Shell;

/// <summary>The temple and research short ways: the research manager and store, and a purchase answered yes.</summary>
public partial class ShellHost
{
    public ManagerResearch ResearchManager => Core._research!;
    public DataResearch ResearchStore => Bank._research!;

    /// <summary>Starts a routine that asks a yes/no question, answers yes (button 1) and runs until it ends.</summary>
    public void RunAnsweringYes(System.Collections.IEnumerator routine) => RunAnswering(routine, 1);

    /// <summary>Starts a routine that asks a question, taps answer button `button` and runs until it ends.</summary>
    public void RunAnswering(System.Collections.IEnumerator routine, int button)
    {
        var running = Heroes.StartRoutine(routine);
        Answer(button);
        Assert.True(Host.RunUntil(() => running.IsDone, 10), "the routine did not end");
    }
}
