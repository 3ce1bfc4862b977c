using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Desktop;

/// <summary>
/// One step of a developer's input script ("--step"): a wait on what the game shows, or an input
/// given once the game can take it. The steps run one after another, so a script reads as a player's
/// session does (wait for the title, tap it, wait for the play screen, open a popup, …) and holds at
/// any speed of the machine, where frame numbers only hold at the speed they were counted on.
/// </summary>
public sealed record ScriptStep(string Verb, string Argument)
{
    /// <summary>The waits: the step is over on the first frame its condition holds.</summary>
    private static readonly string[] Waits = { "scene", "shown", "hidden", "clickable", "label", "log", "after" };

    /// <summary>The inputs: each is given when the step comes (a click on an object once it can be hit).</summary>
    private static readonly string[] Inputs = { "click", "key", "away", "screenshot", "report", "end" };

    public const string Grammar =
        "scene N | shown NAME | hidden NAME | clickable NAME | label TEXT | log TEXT | after SECONDS | " +
        "click NAME | click X,Y | key NAME | away SECONDS | screenshot FILE.png | report NAME... | end";

    public bool IsWait => Waits.Contains(Verb);

    public override string ToString() => Argument.Length == 0 ? Verb : $"{Verb} {Argument}";

    /// <summary>"VERB ARGUMENT", checked as far as it can be without the game.</summary>
    public static ScriptStep Parse(string text)
    {
        var trimmed = text.Trim();
        int space = trimmed.IndexOf(' ');
        var step = space < 0 ? new ScriptStep(trimmed, "") : new ScriptStep(trimmed[..space], trimmed[(space + 1)..].Trim());
        string? fault = step.Check();
        return fault == null ? step : throw new ArgumentException($"--step '{text}': {fault}; a step is one of {Grammar}.");
    }

    private string? Check() => Verb switch
    {
        "scene" => int.TryParse(Argument, NumberStyles.None, CultureInfo.InvariantCulture, out _) ? null : "a scene number",
        "after" or "away" => Seconds(Argument) is >= 0 ? null : "a number of seconds",
        "key" => Key is not null ? null : $"a key, one of {string.Join(", ", Enum.GetNames<Key>())}",
        "end" => Argument.Length == 0 ? null : "no argument",
        _ when Waits.Contains(Verb) || Inputs.Contains(Verb) => Argument.Length > 0 ? null : "an argument",
        _ => "an unknown step",
    };

    internal static double? Seconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && double.IsFinite(s) ? s : null;

    internal Key? Key => Enum.TryParse(Argument, ignoreCase: true, out Key key) && Enum.IsDefined(key) ? key : null;

    /// <summary>"X,Y" as a design-space point, or null for an object's name.</summary>
    internal Vector2? Point
    {
        get
        {
            var xy = Argument.Split(',');
            return xy.Length == 2
                   && float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                   && float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
                ? new Vector2(x, y)
                : null;
        }
    }
}

/// <summary>
/// Runs the script's steps against the world, one frame at a time: before each step of the world it
/// looks at what the last frame left (the loaded scene, the objects shown, the labels, and since the
/// last wait held or input was given, the log and the game's clock) and queues the input of the step whose turn it is.
/// </summary>
internal sealed class InputScript : IDisposable
{
    private readonly List<ScriptStep> _steps;
    private readonly World _world;
    private readonly IDisposable _logWatch;
    private readonly List<string> _lines = new();
    private int _index;
    private double _since;
    // An input that takes a second frame (a click's release, a key's release, an away's return).
    private Action? _finish;

    public InputScript(World world, IEnumerable<ScriptStep> steps)
    {
        _world = world;
        _steps = steps.ToList();
        _logWatch = world.AddLogSink((_, line) => { lock (_lines) _lines.Add(line); });
    }

    /// <summary>The step waiting for its turn to end, or null once every step has run.</summary>
    public ScriptStep? Current => _index < _steps.Count ? _steps[_index] : null;

    /// <summary>An "end" step has run: the run ends after this frame.</summary>
    public bool Ended { get; private set; }

    /// <summary>The seconds of a time away the window is in now (it stands still this frame), else null.</summary>
    public double? Away { get; private set; }

    /// <summary>A screenshot to write of this frame, if its step asked for one.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>
    /// Called each frame before the world steps (also while it stands still): ends the input of the last
    /// frame, then runs the steps whose turn comes until one has to wait. Gives the keys that went down.
    /// </summary>
    public HashSet<Key>? Feed()
    {
        ScreenshotPath = null;
        if (_finish != null)
        {
            var finish = _finish;
            _finish = null;
            finish();
            Next();
        }
        HashSet<Key>? keysDown = null;
        while (!Ended && _finish == null && Current is { } step)
        {
            if (step.IsWait)
            {
                if (!Holds(step)) break;
                Mark();
                Next();
                continue;
            }
            if (!Give(step, ref keysDown)) break;
            if (_finish == null) Next();
        }
        return keysDown;
    }

    private void Next() => _index++;

    /// <summary>A wait held or an input was given: the next wait counts the time and the log from here.</summary>
    private void Mark()
    {
        _since = _world.Clock.Time;
        lock (_lines) _lines.Clear();
    }

    private bool Holds(ScriptStep step) => step.Verb switch
    {
        "scene" => _world.CurrentScene == int.Parse(step.Argument, CultureInfo.InvariantCulture) && _world.PendingScene == null,
        "shown" => Find(step.Argument) != null,
        "hidden" => Find(step.Argument) == null,
        "clickable" => Target(step.Argument) != null,
        "label" => _world.FindComponents<Label>().Any(l => l.IsActiveAndEnabled && (l.Text.Contains(step.Argument, StringComparison.Ordinal) || l.PlainText.Contains(step.Argument, StringComparison.Ordinal))),
        "log" => Logged(step.Argument),
        "after" => _world.Clock.Time - _since >= ScriptStep.Seconds(step.Argument)!.Value,
        _ => false,
    };

    private bool Logged(string text)
    {
        lock (_lines) return _lines.Any(l => l.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Gives a step's input; false while it cannot be given yet (its object cannot be hit).</summary>
    private bool Give(ScriptStep step, ref HashSet<Key>? keysDown)
    {
        var input = _world.Input;
        var point = step.Verb == "click" ? step.Point ?? Target(step.Argument) : null;
        if (step.Verb == "click" && point == null) return false;
        Log.Info($"Input script: {step}.");
        Mark();
        switch (step.Verb)
        {
            case "click":
                var at = point!.Value;
                input.QueueMove(at);
                input.QueuePress(at);
                _finish = () => input.QueueRelease(at);
                break;
            case "key":
                var key = step.Key!.Value;
                input.QueueKey(key, true);
                (keysDown ??= new()).Add(key);
                _finish = () => input.QueueKey(key, false);
                break;
            case "away":
                Away = ScriptStep.Seconds(step.Argument);
                _finish = () => Away = null;
                break;
            case "screenshot": ScreenshotPath = step.Argument; break;
            case "report": Report(step.Argument); break;
            case "end": Ended = true; break;
        }
        return true;
    }

    /// <summary>Writes which of the named objects are shown now, and what a label among them reads, for a test to read in the log.</summary>
    private void Report(string names)
    {
        var parts = names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Find(name) switch
        {
            null => $"{name} hidden",
            var shown when shown.GetComponent<Label>() is { } label => $"{name} shown \"{label.PlainText.ReplaceLineEndings(" ")}\"",
            _ => $"{name} shown",
        });
        Log.Info($"Input script report at {_world.Clock.Time.ToString("0.000", CultureInfo.InvariantCulture)} s: {string.Join(", ", parts)}.");
    }

    /// <summary>
    /// An active object by exact name, or by names down its tree ("PopupHero/BtnClose": a BtnClose
    /// anywhere under a PopupHero), so a name shared by several screens can be told apart.
    /// </summary>
    private GameObject? Find(string path)
    {
        var names = path.Split('/');
        var found = _world.FindObject(names[0]);
        for (int i = 1; i < names.Length && found != null; i++) found = ActiveDescendant(found, names[i]);
        return found;
    }

    private static GameObject? ActiveDescendant(GameObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child.Name == name) return child;
            if (ActiveDescendant(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// The centre of the named object's touch area (its own, else the first one in its tree) when a
    /// touch there reaches that object, as a player's would; null while it is hidden, switched off or covered.
    /// </summary>
    private Vector2? Target(string name)
    {
        if (Find(name) is not { } target) return null;
        var collider = target.GetComponentsInChildren<BoxCollider>().FirstOrDefault(c => c.IsActiveAndEnabled);
        if (collider == null) return null;
        var (min, max) = collider.WorldBounds;
        var centre = (min + max) / 2;
        return _world.Input.HitTest(centre) is { } hit && IsWithin(hit.GameObject, target) ? centre : null;
    }

    private static bool IsWithin(GameObject node, GameObject ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    public void Dispose() => _logWatch.Dispose();
}
