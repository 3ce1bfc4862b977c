using IdleBattle.Engine;

namespace IdleBattle.Tests.Data;

/// <summary>
/// A headless host with a fresh data holder: the bank, stores and book of this host's world, and
/// the given database loaded into it.
/// </summary>
public sealed class DataBankHost : IDisposable
{
    public DataBankHost(FixtureDatabase? database = null, bool init = true, IRandomSource? random = null)
        : this(database?.Build(), init, random) { }

    public DataBankHost(byte[]? content, bool init = true, IRandomSource? random = null)
    {
        Log.ToStandardError = false;
        Host = new HeadlessHost(random: random);
        GameInfo.Register(Host.World);
        Bank = DataBankBuilder.Create(Host.World, content);
        if (init && content != null) Bank.Init();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Bank Bank { get; }

    /// <summary>Runs the start-up copies of this subsystem's stores in the launch order.</summary>
    public void CopyTables()
    {
        Bank._skill!.Load();
        Bank._item!.Load();
        Bank._artifact!.Load();
        Bank._stage!.Load();
        Bank._enemy!.Load();
        Bank._boss!.Load();
        Bank._commander!.Load();
        Bank._commander.LoadSkill();
        Bank._commander.LoadSpecialty();
    }

    public void Dispose() => Host.Dispose();
}
