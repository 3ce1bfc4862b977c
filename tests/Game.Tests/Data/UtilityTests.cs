/*
 * Checks the weighted and uniform pickers, the array helpers, delayed calls, the SM singleton and
 * the Helper constants. Random tests hand a ScriptedRandom to the DataBankHost, and the static
 * helpers draw from it in call order, so each list of draws must match the sequence of calls.
 * Timer and scene tests advance the same host by hand, which makes game time and scene loads
 * happen only where a test asks for them.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Data;

public class UtilityTests
{
    /// <summary>
    /// An empty component, needed only as the owner of the delayed calls.
    /// </summary>
    private sealed class Host : Component;

    /// <summary>
    /// The draw is scaled by the weight total and the first entry whose running sum exceeds it
    /// wins. With 2, 3, 5 the total is 10: 0.3 becomes 3, which passes 2 but lies below 5, so index
    /// 1. A zero weight is skipped even on a draw of 0. If no sum exceeds the draw, as with a draw
    /// of 1, zero weights or an empty list, the result is 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 5 }, new float[] { 0f, 0.5f, 0.999f }, new[] { 1, 1, 1 })]
    [InlineData(new float[] { 1, 1 }, new float[] { 0f, 0.49f, 0.51f }, new[] { 0, 0, 1 })]
    [InlineData(new float[] { 0, 0 }, new float[] { 0f, 0.5f }, new[] { 0, 0 })]
    [InlineData(new float[] { }, new float[] { 0.5f }, new[] { 0 })]
    [InlineData(new float[] { 2, 3, 5 }, new float[] { 0.1f, 0.3f, 0.6f, 1f }, new[] { 0, 1, 2, 0 })]
    [InlineData(new float[] { -1, 4 }, new float[] { 0f, 0.5f }, new[] { 1, 1 })]
    public void ChooseObj_walks_the_weights_with_one_draw_each(float[] chances, float[] draws, int[] picks)
    {
        var random = new ScriptedRandom(draws);
        using var host = new DataBankHost(init: false, random: random);
        // Select runs lazily, so the draws happen inside this assertion and the count below is
        // valid only after it. That count also shows that an empty list still uses one draw.
        Assert.Equal(picks, draws.Select(_ => GameUtility.ChooseObj(chances)));
        Assert.Equal(draws.Length, random.Drawn);
    }

    [Fact]
    public void ChooseObj_reads_a_stage_row_weight_list()
    {
        using var host = new DataBankHost(init: false, random: new ScriptedRandom(0.75f));
        // 0.75 × 2 = 1.5 lies beyond the first weight, so the List overload picks index 1.
        Assert.Equal(1, GameUtility.ChooseObj(new List<float> { 1f, 1f }));
    }

    [Fact]
    public void ChooseObj_of_equal_weights_splits_about_evenly()
    {
        using var host = new DataBankHost(init: false, random: new SeededRandom(7));
        int ones = Enumerable.Range(0, 4000).Count(_ => GameUtility.ChooseObj(new float[] { 1, 1 }) == 1);
        // The expected count is 2000 with a standard deviation near 32, so the band is wide; the
        // fixed seed makes the run repeatable.
        Assert.InRange(ones, 1800, 2200);
    }

    [Fact]
    public void PickListInt_draws_a_uniform_element_and_nothing_for_an_empty_list()
    {
        var random = new ScriptedRandom(0f, 0.5f, 1f);
        using var host = new DataBankHost(init: false, random: random);
        // An empty list gives 0 without using a draw, so a caller cannot tell it from a list
        // element that is 0.
        Assert.Equal(0, GameUtility.PickListInt(new List<int>()));
        Assert.Equal(0, random.Drawn);
        var list = new List<int> { 7, 8, 9, 10 };
        // The index is the draw times the count: 0.5 × 4 = 2 picks 9. A draw of 1 would give 4,
        // past the end, and is held at the last element.
        Assert.Equal(new[] { 7, 9, 10 }, new[] { GameUtility.PickListInt(list), GameUtility.PickListInt(list), GameUtility.PickListInt(list) });
    }

    [Fact]
    public void Array_and_comparison_helpers()
    {
        var ints = new int[3];
        // The array is filled in place and the same instance is returned.
        Assert.Same(ints, GameUtility.InitArray(ints, -1));
        Assert.Equal(new[] { -1, -1, -1 }, ints);
        Assert.Equal(new[] { 0.5f, 0.5f }, GameUtility.InitArray(new float[2], 0.5f));
        Assert.Equal(4, GameUtility.GetGreater(4, -2));
        Assert.Equal(-2, GameUtility.GetLesser(4, -2));
    }

    /// <summary>
    /// Ties keep the earlier index. Comparisons with NaN are false, so a NaN in first place is
    /// never replaced.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 3f, 2f, 0f, 1)]
    [InlineData(5f, 5f, 5f, 5f, 5f, 0)]
    [InlineData(-1f, -2f, -3f, -4f, 0f, 4)]
    [InlineData(float.NaN, 1f, 2f, 3f, 4f, 0)]
    public void GetBiggest_gives_the_first_largest(float a, float b, float c, float d, float e, int index) =>
        Assert.Equal(index, GameUtility.GetBiggest(a, b, c, d, e));

    /// <summary>
    /// Only values above zero count, so an empty or non-positive array gives -1; equal maxima give
    /// the first index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, -3, 0 }, -1)]
    [InlineData(new[] { 2, 5, 5 }, 1)]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { -1, 0, 3 }, 2)]
    public void GetMaxValueIndex_gives_the_first_largest_above_zero(int[] values, int index) =>
        Assert.Equal(index, GameUtility.GetMaxValueIndex(values));

    [Fact]
    public void RunAfterDuration_calls_once_after_the_game_time_has_passed()
    {
        using var host = new DataBankHost(init: false);
        var owner = host.World.CreateObject("timer").AddComponent<Host>();
        int calls = 0;
        GameUtility.RunAfterDuration(owner, 0.5f, () => calls++);
        // 0.45 s is short of the 0.5 s delay and the next 0.1 s crosses it. The later 2 s show
        // that the call does not repeat.
        host.Host.RunSeconds(0.45f);
        Assert.Equal(0, calls);
        host.Host.RunSeconds(0.1f);
        Assert.Equal(1, calls);
        host.Host.RunSeconds(2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RunAfterDuration_never_calls_when_the_host_goes_first()
    {
        using var host = new DataBankHost(init: false);
        var destroyed = host.World.CreateObject("a").AddComponent<Host>();
        var stopped = host.World.CreateObject("b").AddComponent<Host>();
        int calls = 0;
        GameUtility.RunAfterDuration(destroyed, 0.5f, () => calls++);
        GameUtility.RunAfterDuration(stopped, 0.5f, () => calls++);
        host.Host.RunSeconds(0.2f);
        // Both cancellations happen at 0.2 s, before the calls are due: one by destroying the
        // owner's object, the other by stopping its routines.
        destroyed.GameObject.Destroy();
        stopped.StopAllRoutines();
        host.Host.RunSeconds(1f);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void SM_registers_itself_with_every_flag_clear_and_survives_scene_loads()
    {
        using var host = new DataBankHost(init: false);
        host.World.RegisterScene(0, w => w.CreateObject("SM").AddComponent<SM>());
        // Scene 1 creates no SM, so an instance found after loading it must have survived from
        // scene 0.
        host.World.RegisterScene(1, _ => { });
        host.Host.LoadScene(0);
        var sm = SM._ins!;
        Assert.Equal(SMScene.Init, sm._scene);
        Assert.False(sm._isTest || sm._isBusyGlobal || sm._isBusyCommander || sm._isBusyJewel || sm._isBusyArtifact
                     || sm._isBattlerDrag || sm._isBattlerPress || sm._isShelterDrag || sm._isWatchingAd);
        // The raised flag shows that the state survives too, not just the reference.
        sm._isBusyCommander = true;
        host.Host.LoadScene(1);
        Assert.Same(sm, SM._ins);
        Assert.True(SM._ins!._isBusyCommander);
    }

    [Fact]
    public void Every_constant_of_the_helper_holds_the_value_it_is_named_for()
    {
        using var host = new DataBankHost(init: false);
        var helper = host.World.CreateObject("Helper").AddComponent<Helper>();
        // DeclaredOnly keeps out public fields inherited from the component base, which would
        // break the name parsing below.
        var fields = typeof(Helper).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.DeclaredOnly);
        // The number is parsed from the field name after "_int" and used as the key, so the
        // assertions can compare each name with its value and require exactly 0 to 10.
        var numbers = fields.Where(f => f.FieldType == typeof(int)).ToDictionary(f => int.Parse(f.Name["_int".Length..], System.Globalization.CultureInfo.InvariantCulture), f => (int)f.GetValue(helper)!);
        Assert.Equal(Enumerable.Range(0, 11), numbers.Keys.Order());
        Assert.All(numbers, n => Assert.Equal(n.Key, n.Value));
        var flags = fields.Where(f => f.FieldType == typeof(bool)).ToDictionary(f => f.Name, f => (bool)f.GetValue(helper)!);
        Assert.Equal(new Dictionary<string, bool> { ["_true"] = true, ["_false"] = false }, flags);
    }
}
