using System.Collections.Concurrent;
using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>A pending model creation; its completion runs on a later frame than the request.</summary>
public sealed class ModelRequest
{
    internal ModelRequest(GameObject parent, int number, Action<CreatureModel?> completed, long frame, Task<ModelDesign?> design)
    {
        Parent = parent;
        Number = number;
        Completed = completed;
        Frame = frame;
        DesignTask = design;
    }

    public GameObject Parent { get; }
    public int Number { get; }
    internal Action<CreatureModel?> Completed { get; }
    internal long Frame { get; }
    internal Task<ModelDesign?> DesignTask { get; }
    public bool IsDone { get; internal set; }
    public bool IsCancelled { get; private set; }
    public CreatureModel? Result { get; internal set; }

    /// <summary>Drops the request: no model is made and the completion is not called.</summary>
    public void Cancel() => IsCancelled = true;
}

/// <summary>
/// A world's creature model designs by number. A design is made once per number (off the main
/// thread, its art generated in the background) and kept while it is asked for or a live model
/// uses it (see <see cref="KeptCache{TKey, TValue}"/>): designs of creatures long gone are let
/// go, so the stages and kills played do not add up.
/// </summary>
public sealed class ModelLibrary : ISizedCache, ITrimmedCache
{
    /// <summary>
    /// Trims a design nothing asks for stays held (two hours of trims); then only the live models
    /// that use it keep it. Stages bring back the models of a few stages before, so a design is
    /// let go for being among the least lately asked for rather than for its age.
    /// </summary>
    public const int KeepTrims = 720;

    /// <summary>The most designs held beyond what live models hold (about 0.4 MB each), the ones asked for last.</summary>
    public const int MaxKept = 24;

    private readonly KeptCache<int, ModelDesign> _designs = new(KeepTrims, MaxKept);
    private readonly ConcurrentDictionary<int, Lazy<ModelDesign?>> _making = new();
    private readonly ConcurrentDictionary<int, bool> _none = new(); // numbers without a design: asked once
    private IModelSource? _source;

    /// <summary>The triggers this world's models answer, with their motions.</summary>
    public ModelMotions Motions { get; } = new();

    public IModelSource? Source
    {
        get => _source;
        set { _source = value; _designs.Clear(); _none.Clear(); }
    }

    /// <summary>The design of a number (made now when needed), or null.</summary>
    public ModelDesign? Design(int number)
    {
        if (_designs.TryGet(number, out var known)) return known;
        if (_none.ContainsKey(number)) return null;
        // Two threads asking for one number at once share one making.
        var making = _making.GetOrAdd(number, n => new Lazy<ModelDesign?>(() => MakeDesign(n), LazyThreadSafetyMode.ExecutionAndPublication));
        var design = making.Value;
        if (design != null) design = _designs.Add(number, design);
        else _none[number] = true;
        _making.TryRemove(new KeyValuePair<int, Lazy<ModelDesign?>>(number, making));
        return design;
    }

    /// <summary>The design of a number when it is made already.</summary>
    internal bool TryKnown(int number, out ModelDesign? design)
    {
        bool found = _designs.TryGet(number, out var known);
        design = found ? known : null;
        return found || _none.ContainsKey(number);
    }

    public void Trim() => _designs.Trim();

    public IEnumerable<CacheSize> Sizes
    {
        get
        {
            var (known, held) = _designs.Count;
            yield return new CacheSize("model designs", known, SpriteLibrary.ImageBytes(_designs.Values.SelectMany(d => d.Parts).Select(p => p.Frame)));
            yield return new CacheSize("model designs held", held);
        }
    }

    private ModelDesign? MakeDesign(int number)
    {
        try { return _source?.Design(number); }
        catch (Exception e) { Log.Exception(e, $"making the design of model {number}"); return null; }
    }
}

/// <summary>
/// Creature models by number, from the designs of their parent's world. Each creation builds a
/// model object from the design. The completion callback always runs on the main thread, on a
/// later frame than the request, with the model, or with null when the number has no design or
/// the parent was destroyed meanwhile.
/// </summary>
public static class Models
{
    /// <summary>The model source of the current world.</summary>
    public static IModelSource? Source
    {
        get => World.Current.Models.Source;
        set => World.Current.Models.Source = value;
    }

    /// <summary>The design of a number in the current world (made now when needed), or null.</summary>
    public static ModelDesign? Design(int number) => World.Current.Models.Design(number);

    /// <summary>Starts making a model under a parent; the completion comes on a later frame.</summary>
    public static ModelRequest Create(GameObject parent, int number, Action<CreatureModel?> completed)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var world = parent.World;
        var library = world.Models;
        Task<ModelDesign?> task = library.TryKnown(number, out var known)
            ? Task.FromResult(known)
            : world.RunInBackground(() => library.Design(number));
        var request = new ModelRequest(parent, number, completed, world.Clock.FrameCount, task);
        ModelLoader.For(world).Add(request);
        return request;
    }

    /// <summary>Makes a model at once (tools and previews; the game uses <see cref="Create"/>).</summary>
    public static CreatureModel? CreateNow(GameObject parent, int number)
    {
        var design = parent.World.Models.Design(number);
        return design == null ? null : CreatureModel.Build(parent, design);
    }

    /// <summary>Hides a model at once and destroys it now or after some seconds of game time.</summary>
    public static void Release(CreatureModel? model, float delay = 0)
    {
        if (model == null || model.IsDestroyed) return;
        var go = model.GameObject;
        go.SetActive(false);
        if (delay <= 0) { go.Destroy(); return; }
        Tweens.DelayedCall(go.World, delay, () => { if (!go.IsDestroyed) go.Destroy(); });
    }
}

/// <summary>Completes model requests once their design is ready, never in the frame they were made.</summary>
public sealed class ModelLoader : IFrameSystem, ISizedCache
{
    private readonly List<ModelRequest> _pending = new();

    public static ModelLoader For(World world)
    {
        var loader = world.GetSystem<ModelLoader>();
        if (loader == null) { loader = new ModelLoader(); world.AddSystem(loader); }
        return loader;
    }

    public int Pending => _pending.Count;

    public IEnumerable<CacheSize> Sizes => new[] { new CacheSize("model requests", _pending.Count) };

    /// <summary>
    /// A request waits for its design to be made instead of staying pending, so every model comes
    /// on the frame after its request whatever the machine's speed (the headless host's stepped runs).
    /// </summary>
    public bool WaitsForDesigns { get; set; }

    internal void Add(ModelRequest request) => _pending.Add(request);

    public void Update(World world, float dt)
    {
        long frame = world.Clock.FrameCount;
        for (int i = 0; i < _pending.Count; i++)
        {
            var r = _pending[i];
            if (r.IsCancelled) { _pending.RemoveAt(i--); continue; }
            if (r.Frame >= frame) continue;
            if (WaitsForDesigns) ((IAsyncResult)r.DesignTask).AsyncWaitHandle.WaitOne();
            else if (!r.DesignTask.IsCompleted) continue;
            _pending.RemoveAt(i--);
            Complete(r);
        }
    }

    private static void Complete(ModelRequest r)
    {
        CreatureModel? model = null;
        var design = r.DesignTask.IsCompletedSuccessfully ? r.DesignTask.Result : null;
        if (design == null) Log.Error($"Model {r.Number} has no design.");
        else if (!r.Parent.IsDestroyed)
        {
            try { model = CreatureModel.Build(r.Parent, design); }
            catch (Exception e) { Log.Exception(e, $"building model {r.Number}"); }
        }
        r.Result = model;
        r.IsDone = true;
        try { r.Completed(model); }
        catch (Exception e) { Log.Exception(e, $"completion of model {r.Number}"); }
    }
}
