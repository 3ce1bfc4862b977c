using System.Runtime.CompilerServices;

namespace IdleBattle.Engine.Tests;

/// <summary>
/// The world's caches of made art: what nothing asked for lately is let go at the world's trims
/// (and made again when asked), what a live widget or model still holds is found again, never
/// made twice, and goes once its holder is gone.
/// </summary>
public class CacheTests
{
    /// <summary>Plain sprites of one atlas, counting how often each name was made.</summary>
    private sealed class CountingArt : ISpriteSource
    {
        public readonly Dictionary<string, int> Made = new();

        public SpriteFrame? Create(string atlas, string name)
        {
            if (atlas != "count") return null;
            Made[name] = Made.GetValueOrDefault(name) + 1;
            return new SpriteFrame(new Image(8, 8, name));
        }
    }

    /// <summary>The test models, counting the designs made.</summary>
    private sealed class CountingModels : IModelSource
    {
        private readonly TestModels _inner;
        public int Made;

        public CountingModels(TestModels inner) => _inner = inner;

        public ModelDesign? Design(int number)
        {
            Made++;
            return _inner.Design(number);
        }
    }

    /// <summary>Real time that outlasts the keep time of a cache: its trims, and one more.</summary>
    private static float PastKeeping(int keepTrims) => (keepTrims + 1) * World.CacheTrimSeconds + 1;

    private static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    [Fact]
    public void A_sprite_nothing_holds_is_let_go_after_its_keep_time_and_made_again_when_asked()
    {
        using var host = Hosts.New();
        var art = new CountingArt();
        host.World.Sprites.AddSource(art);
        AskOnce(host.World, "loose");
        host.RunSeconds(World.CacheTrimSeconds * 2);
        AskOnce(host.World, "loose");
        Assert.Equal(1, art.Made["loose"]); // still kept: asked for lately

        host.RunSeconds(PastKeeping(SpriteLibrary.KeepTrims));
        CollectEverything();
        host.RunSeconds(World.CacheTrimSeconds); // the next trim forgets the collected entry
        Assert.DoesNotContain(host.World.CacheSizes(), s => s.Name == "sprites made" && s.Entries > 0);
        AskOnce(host.World, "loose");
        Assert.Equal(2, art.Made["loose"]);
    }

    [Fact]
    public void A_sprite_a_live_widget_draws_is_found_again_and_goes_with_the_widget()
    {
        using var host = Hosts.New();
        var art = new CountingArt();
        host.World.Sprites.AddSource(art);
        var holder = host.World.CreateObject("holder");
        var drawn = DrawnBy(holder);

        host.RunSeconds(PastKeeping(SpriteLibrary.KeepTrims));
        CollectEverything();
        Assert.True(IsAlive(drawn), "the art a live widget draws was let go");
        Assert.True(IsFoundAgain(host.World, drawn));
        Assert.Equal(1, art.Made["held"]);

        holder.Destroy();
        host.RunSeconds(PastKeeping(SpriteLibrary.KeepTrims));
        CollectEverything();
        Assert.False(IsAlive(drawn), "the art of a destroyed widget is still held ");
    }

    [Fact]
    public void A_design_stays_while_its_models_live_and_is_let_go_once_they_are_released()
    {
        using var host = Hosts.New();
        using var test = new TestModels();
        var counting = new CountingModels(test);
        host.World.Models.Source = counting;
        var slot = host.World.CreateObject("slot");
        var used = ModelOf(host, slot);

        host.RunSeconds(PastKeeping(ModelLibrary.KeepTrims));
        CollectEverything();
        Assert.True(IsAlive(used), "the design of a live model was let go");
        Assert.Equal(1, counting.Made);

        ReleaseModels(slot);
        host.RunSeconds(PastKeeping(ModelLibrary.KeepTrims));
        CollectEverything();
        Assert.False(IsAlive(used), "the design of released models is still held");
        Assert.NotNull(host.World.Models.Design(3));
        Assert.Equal(2, counting.Made);
    }

    [Fact]
    public void A_cache_holds_at_most_its_bound_keeping_what_was_asked_for_last()
    {
        var cache = new KeptCache<int, object>(keepTrims: 100, maxKept: 3);
        var values = Enumerable.Range(0, 5).Select(_ => new object()).ToArray();
        for (int i = 0; i < values.Length; i++)
        {
            cache.Add(i, values[i]);
            cache.Trim();
        }
        Assert.True(cache.TryGet(0, out _)); // asked for again: now the latest
        cache.Trim();
        Assert.Equal((5, 3), cache.Count); // every value is still alive here, but only three are held
        Assert.Same(values[4], cache.Add(4, new object())); // a value alive elsewhere wins over a new one
    }

    /// <summary>Whether a value is alive, asked where no hidden local of the test keeps it so.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsAlive<T>(WeakReference<T> weak) where T : class => weak.TryGetTarget(out _);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskOnce(World world, string name) => Assert.NotNull(world.Sprites.Find("count", name));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SpriteFrame> DrawnBy(GameObject holder)
    {
        var widget = holder.AddComponent<Sprite>(s => { s.Atlas = "count"; s.SpriteName = "held"; });
        return new WeakReference<SpriteFrame>(widget.Frame!);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsFoundAgain(World world, WeakReference<SpriteFrame> drawn) =>
        drawn.TryGetTarget(out var frame) && ReferenceEquals(frame, world.Sprites.Get("count", "held"));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ReleaseModels(GameObject slot)
    {
        foreach (var model in slot.GetComponentsInChildren<CreatureModel>().ToList()) model.Release();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<ModelDesign> ModelOf(HeadlessHost host, GameObject slot)
    {
        CreatureModel? made = null;
        Models.Create(slot, 3, m => made = m);
        Assert.True(host.RunUntil(() => made != null, 5));
        return new WeakReference<ModelDesign>(made!.Design);
    }
}
