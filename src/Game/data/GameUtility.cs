using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Shared helpers: the one-shot timer, the weighted choice behind drops and draws, list picks and small array helpers.</summary>
public static class GameUtility
{
    public delegate void RunDelegate();

    /// <summary>
    /// Calls func once, duration seconds of game time later, as a routine of host; if host stops its
    /// routines or is destroyed first, func never runs.
    /// </summary>
    public static void RunAfterDuration(Component host, float duration, RunDelegate func) =>
        host.StartRoutine(RunAfterDurationImpl(duration, func));

    /// <summary>Waits duration seconds of game time, then calls func once; the caller starts it on an object of its own.</summary>
    public static IEnumerator RunAfterDurationImpl(float duration, RunDelegate func)
    {
        yield return Wait.Seconds(duration);
        func();
    }

    /// <summary>
    /// Weighted choice: an index drawn with probability proportional to its weight. Weights of 0 or
    /// less are never chosen while a later weight can take the roll; when the roll runs past the
    /// sum (a draw of 1) or the list is empty, 0 is returned. A draw is made even for an empty list.
    /// </summary>
    public static int ChooseObj(IReadOnlyList<float> chances)
    {
        float sum = 0f;
        for (int i = 0; i < chances.Count; i++) sum += chances[i];
        float roll = sum * World.Current.Random.Value + 0.00001f;
        for (int i = 0; i < chances.Count; i++)
        {
            if (roll < chances[i]) return i;
            roll -= chances[i];
        }
        return 0;
    }

    /// <summary>A uniformly drawn element; 0 (and no draw) for an empty list.</summary>
    public static int PickListInt(IReadOnlyList<int> list) =>
        list.Count == 0 ? 0 : list[World.Current.Random.RangeExclusive(0, list.Count)];

    public static int[] InitArray(int[] array, int value)
    {
        Array.Fill(array, value);
        return array;
    }

    public static float[] InitArray(float[] array, float value)
    {
        Array.Fill(array, value);
        return array;
    }

    public static int GetGreater(int a, int b) => a > b ? a : b;

    public static int GetLesser(int a, int b) => a < b ? a : b;

    /// <summary>The index (0 to 4) of the largest value, the lowest index among equals; 0 when none is largest (NaN).</summary>
    public static int GetBiggest(float a, float b, float c, float d, float e)
    {
        Span<float> values = stackalloc float[] { a, b, c, d, e };
        for (int i = 0; i < values.Length; i++)
        {
            bool largest = true;
            for (int j = 0; j < values.Length && largest; j++) largest = values[i] >= values[j];
            if (largest) return i;
        }
        return 0;
    }

    /// <summary>The first position of the largest element above 0, or -1 when no element is above 0.</summary>
    public static int GetMaxValueIndex(int[] arr)
    {
        int best = 0, index = -1;
        for (int i = 0; i < arr.Length; i++)
        {
            if (arr[i] > best)
            {
                best = arr[i];
                index = i;
            }
        }
        return index;
    }
}
