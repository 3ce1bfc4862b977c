using System.Runtime.CompilerServices;

namespace IdleBattle;

/// <summary>
/// The objects a recompute row reaches: the stat pipeline and the few views and managers that follow a
/// change of a bonus source. Built by the source's owner from the play scene's wiring; a missing one is a
/// wiring fault, never a reason to skip a recompute silently.
/// </summary>
public sealed class StatTargets
{
    public required ManagerHeroes Heroes { get; init; }
    /// <summary>The level a purchase has just written (0 where the change is not a purchase).</summary>
    public int Level { get; init; }

    public ManagerHeroesBonus Bonus => Heroes._bonus ?? throw Unwired("ManagerHeroes._bonus");
    public ManagerGold Gold => Registry._gold ?? throw Unwired("Core._gold");
    public ManagerSlot Slot => Registry._slot ?? throw Unwired("Core._slot");
    public ManagerMisc Misc => Registry._misc ?? throw Unwired("Core._misc");
    public ManagerHeroesRecruit Recruit => Heroes._recruit ?? throw Unwired("ManagerHeroes._recruit");
    public ManagerAltar Altar => Heroes._managerAltar ?? throw Unwired("ManagerHeroes._managerAltar");
    public ManagerDestroyer Destroyer => Heroes._managerDestroyer ?? throw Unwired("ManagerHeroes._managerDestroyer");
    public ManagerBuff Buff => Registry._buff ?? throw Unwired("Core._buff");
    public ManagerArtifact Artifact => Registry._artifact ?? throw Unwired("Core._artifact");
    public ManagerCommander Commander => Registry._commander ?? throw Unwired("Core._commander");
    public ManagerJewel Jewel => Registry._jewel ?? throw Unwired("Core._jewel");
    public ManagerResearchBonus Research => Registry._research?._bonus ?? throw Unwired("ManagerResearch._bonus");
    public ManagerLoreBonus Lore => Registry._research?._loreBonus ?? throw Unwired("ManagerResearch._loreBonus");
    public ManagerStatus Status => Heroes._managerPlay?._managerStatus ?? throw Unwired("ManagerPlay._managerStatus");
    public ManagerItems Items => Registry._items ?? throw Unwired("Core._items");
    public ManagerPopups Popups => Registry._popups ?? throw Unwired("Core._popups");
    public ContainerInventory Inventory => Items._containerInventory ?? throw Unwired("ManagerItems._containerInventory");
    public ContainerInventoryBase InventoryBase => Items._containerInventoryBase ?? throw Unwired("ManagerItems._containerInventoryBase");

    /// <summary>The inventory is on screen (its views follow a drop or slot change only then).</summary>
    public bool IsInventoryOpen => Popups._isOpenInventory;

    private Core Registry => Heroes.World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: recomputes run in the play scene.");

    private static InvalidOperationException Unwired(string field) => new($"{field} is not set.");
}

/// <summary>
/// One call of a recompute row, named after the entry point it calls ("ManagerHeroes.UpdateBonusGold"), with
/// an optional condition under which it runs. Rows are data, so the tests can see exactly which entry points
/// a change runs (<see cref="ManagerHeroes.RecomputeLog"/>).
/// </summary>
public sealed class RecomputeStep
{
    private readonly Action<StatTargets> _call;
    private readonly Func<StatTargets, bool>? _when;

    private RecomputeStep(string name, Action<StatTargets> call, Func<StatTargets, bool>? when)
    {
        Name = name;
        _call = call;
        _when = when;
    }

    public string Name { get; }

    /// <summary>Whether the step runs for these targets (always, unless it has a condition).</summary>
    public bool Applies(StatTargets targets) => _when == null || _when(targets);

    public void Call(StatTargets targets) => _call(targets);

    /// <summary>The same call, run only when the condition holds.</summary>
    public RecomputeStep When(Func<StatTargets, bool> condition) => new(Name, _call, condition);

    public static RecomputeStep Heroes(Action<ManagerHeroes> call, [CallerArgumentExpression(nameof(call))] string text = "") =>
        new(nameof(ManagerHeroes) + "." + CallName(text), t => call(t.Heroes), null);

    public static RecomputeStep Bonus(Action<ManagerHeroesBonus> call, [CallerArgumentExpression(nameof(call))] string text = "") =>
        new(nameof(ManagerHeroesBonus) + "." + CallName(text), t => call(t.Bonus), null);

    public static RecomputeStep Gold(Action<ManagerGold> call, [CallerArgumentExpression(nameof(call))] string text = "") =>
        new(nameof(ManagerGold) + "." + CallName(text), t => call(t.Gold), null);

    /// <summary>A call on another object the row reaches; the name is the owner's type and the call.</summary>
    public static RecomputeStep On<T>(Func<StatTargets, T> owner, Action<T> call, [CallerArgumentExpression(nameof(call))] string text = "")
        where T : class => new(typeof(T).Name + "." + CallName(text), t => call(owner(t)), null);

    /// <summary>A call that also reads the targets (the level just bought).</summary>
    public static RecomputeStep On<T>(Func<StatTargets, T> owner, Action<T, StatTargets> call, [CallerArgumentExpression(nameof(call))] string text = "")
        where T : class => new(typeof(T).Name + "." + CallName(text), t => call(owner(t), t), null);

    /// <summary>"h => h.UpdateBonusGold()" gives "UpdateBonusGold"; arguments other than none stay ("UpdateFactorSupporterSlot(true)").</summary>
    private static string CallName(string lambda)
    {
        int arrow = lambda.IndexOf("=>", StringComparison.Ordinal);
        string body = (arrow >= 0 ? lambda[(arrow + 2)..] : lambda).Trim();
        int dot = body.IndexOf('.');
        string call = dot >= 0 ? body[(dot + 1)..] : body;
        return call.EndsWith("()", StringComparison.Ordinal) ? call[..^2] : call;
    }
}

/// <summary>
/// Runs recompute rows and, while a listener is set, writes down what an event recomputes: every step of a
/// row, and every recorded entry point called on its own (the roster moves call theirs one by one). Only
/// the outermost call counts, so the sums a full recompute runs inside itself are not listed.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>When set, the name of every outermost recompute step or recorded entry point run, in order.</summary>
    public List<string>? RecomputeLog { get; set; }

    private int _recordDepth;

    /// <summary>Runs a recompute row in order for a change of one bonus source.</summary>
    public void Recompute(IReadOnlyList<RecomputeStep> row, int level = 0)
    {
        if (row.Count == 0) return;
        var targets = new StatTargets { Heroes = this, Level = level };
        foreach (var step in row)
        {
            if (!step.Applies(targets)) continue;
            using var call = RecordCall(null, step.Name);
            step.Call(targets);
        }
    }

    /// <summary>Marks a recorded entry point of owner as running until the result is disposed ("ManagerGold", "UpdateGoldStash").</summary>
    public RecordedCall RecordOf(string owner, [CallerMemberName] string call = "") => RecordCall(owner, call);

    /// <summary>The same for an entry point of this class.</summary>
    public RecordedCall Record([CallerMemberName] string call = "") => RecordCall(nameof(ManagerHeroes), call);

    /// <summary>The name is put together only while a listener is set, so unrecorded runs allocate nothing.</summary>
    private RecordedCall RecordCall(string? owner, string call)
    {
        if (_recordDepth == 0 && RecomputeLog is { } log) log.Add(owner == null ? call : owner + "." + call);
        _recordDepth++;
        return new RecordedCall(this);
    }

    /// <summary>Ends a recorded call when disposed.</summary>
    public readonly struct RecordedCall(ManagerHeroes owner) : IDisposable
    {
        public void Dispose() => owner._recordDepth--;
    }
}
