using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// A preference file as large as a late game's: 10,503 progress keys of every kind (mostly ints, as
/// the heroes', items' and upgrades' records are), written once, then changed in whole or in part.
/// </summary>
internal sealed class LateStore : IDisposable
{
    public const int KeyCount = 10_503;
    private readonly string _folder;
    private readonly string[] _keys = new string[KeyCount];

    public LateStore(bool writeInBackground)
    {
        Log.ToStandardError = false;
        _folder = Path.Combine(Path.GetTempPath(), "idlebattle-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
#if CALLER_FLUSH_ONLY
        // An older build whose flushes are all written on the caller's thread.
        if (writeInBackground) throw new NotSupportedException("This build writes flushes on the caller's thread only.");
        File = new PreferenceFile(Path.Combine(_folder, "preferences.db"));
#else
        File = new PreferenceFile(Path.Combine(_folder, "preferences.db"), writeInBackground);
#endif
        for (int k = 0; k < KeyCount; k++) _keys[k] = "record" + k;
        Change(0, KeyCount);
        Flush();
    }

    public PreferenceFile File { get; }
    private int _round;

    /// <summary>Gives the first <paramref name="count"/> keys new values.</summary>
    public void Change(int count) => Change(++_round, count);

    private void Change(int round, int count)
    {
        var store = File.Progress;
        for (int k = 0; k < count; k++)
        {
            string key = _keys[k];
            switch (k % 20)
            {
                case 0: store.SetLong(key, 9_000_000_000L + round * 7L + k); break;
                case 1: store.SetFloat(key, round * 0.25f + k); break;
                case 2 when k % 100 == 2: store.SetString(key, "영웅" + round + "_" + k); break;
                default: store.SetInt(key, round * 31 + k); break;
            }
        }
    }

    /// <summary>A flush written to the file (handed over and waited for when written in the background).</summary>
    public void Flush()
    {
        File.Flush();
#if !CALLER_FLUSH_ONLY
        File.WaitForWrites();
#endif
    }

    public void Dispose()
    {
        File.Dispose();
        Directory.Delete(_folder, true);
    }
}
