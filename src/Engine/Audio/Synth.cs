namespace IdleBattle.Engine;

public enum Wave { Sine, Square, Triangle, Saw, Noise }

/// <summary>
/// Makes sounds from tones and noise: each with a quick attack, a decay to nothing, an
/// optional pitch sweep; pieces mix and follow one another. Mono at <see cref="SampleRate"/>.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(float seconds) => Math.Max(1, (int)(seconds * SampleRate));

    /// <summary>A tone that sweeps from one frequency to another, shaped by attack and an exponential decay.</summary>
    public static float[] Tone(float freq, float seconds, Wave wave = Wave.Sine, float volume = 0.5f, float attack = 0.005f,
        float decay = 4f, float freqEnd = 0, float vibrato = 0, int seed = 1)
    {
        var s = new float[Samples(seconds)];
        var rnd = new Random(seed);
        double phase = 0;
        float end = freqEnd > 0 ? freqEnd : freq;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SampleRate, k = i / (float)s.Length;
            float f = freq * MathF.Pow(end / freq, k) * (1 + vibrato * MathF.Sin(t * MathF.Tau * 6));
            phase += f / SampleRate;
            float x = (float)(phase % 1.0);
            float v = wave switch
            {
                Wave.Square => x < 0.5f ? 0.6f : -0.6f,
                Wave.Triangle => 4 * MathF.Abs(x - 0.5f) - 1,
                Wave.Saw => (2 * x - 1) * 0.7f,
                Wave.Noise => rnd.NextSingle() * 2 - 1,
                _ => MathF.Sin((float)(phase * Math.Tau)),
            };
            s[i] = v * volume * Envelope(t, seconds, attack, decay);
        }
        return s;
    }

    /// <summary>Noise smoothed towards lower pitch (smooth near 1 is dull, near 0 is hiss).</summary>
    public static float[] Noise(float seconds, float volume = 0.5f, float smooth = 0.5f, float attack = 0.002f, float decay = 8f, int seed = 7)
    {
        var s = new float[Samples(seconds)];
        var rnd = new Random(seed);
        float last = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = i / (float)SampleRate;
            last = last * smooth + (rnd.NextSingle() * 2 - 1) * (1 - smooth);
            s[i] = last * volume * Envelope(t, seconds, attack, decay) * (1 + smooth * 2);
        }
        return s;
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        float a = attack > 0 ? Math.Clamp(t / attack, 0, 1) : 1;
        float tail = Math.Clamp((length - t) / 0.01f, 0, 1); // no click at the end
        return a * MathF.Exp(-decay * t) * tail;
    }

    /// <summary>Sums sounds, each starting at its offset in seconds.</summary>
    public static float[] Mix(params (float At, float[] Sound)[] parts)
    {
        int length = parts.Max(p => Samples(p.At) + p.Sound.Length);
        var s = new float[length];
        foreach (var (at, sound) in parts)
        {
            int o = (int)(at * SampleRate);
            for (int i = 0; i < sound.Length; i++) s[o + i] += sound[i];
        }
        return s;
    }

    public static float[] Mix(params float[][] sounds) => Mix(sounds.Select(x => (0f, x)).ToArray());

    /// <summary>A clip of the sound, scaled down if it would clip.</summary>
    public static AudioClip Clip(string name, float[] samples, float peak = 0.9f)
    {
        float max = samples.Length == 0 ? 0 : samples.Max(MathF.Abs);
        if (max > peak) for (int i = 0; i < samples.Length; i++) samples[i] *= peak / max;
        return new AudioClip(name, samples);
    }

    /// <summary>Frequency of a MIDI note number (69 is A 440).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);
}

/// <summary>Writes notes and drum hits on a beat grid and renders them into one clip.</summary>
public sealed class Sequencer(float bpm)
{
    private readonly List<(float At, float[] Sound)> _parts = new();
    private float _end;

    public float Beat => 60f / bpm;

    public Sequencer Note(int midi, float beat, float beats, Wave wave = Wave.Triangle, float volume = 0.2f, float decay = 2.5f)
    {
        float at = beat * Beat, length = beats * Beat + 0.05f;
        _parts.Add((at, Synth.Tone(Synth.Note(midi), length, wave, volume, 0.01f, decay)));
        _end = MathF.Max(_end, at + length);
        return this;
    }

    public Sequencer Kick(float beat, float volume = 0.5f) => Hit(beat, Synth.Tone(110, 0.18f, Wave.Sine, volume, 0.001f, 18, 40));
    public Sequencer Snare(float beat, float volume = 0.25f) => Hit(beat, Synth.Noise(0.16f, volume, 0.2f, 0.001f, 22));
    public Sequencer Hat(float beat, float volume = 0.08f) => Hit(beat, Synth.Noise(0.05f, volume, 0f, 0.001f, 60, seed: (int)(beat * 10)));

    private Sequencer Hit(float beat, float[] sound)
    {
        _parts.Add((beat * Beat, sound));
        _end = MathF.Max(_end, beat * Beat + sound.Length / (float)Synth.SampleRate);
        return this;
    }

    /// <summary>Renders a clip exactly <paramref name="beats"/> long (tails cut), so loops join without a gap.</summary>
    public AudioClip Render(string name, float beats)
    {
        var mixed = Synth.Mix(_parts.ToArray());
        int length = Synth.Samples(beats * Beat);
        var samples = new float[length];
        Array.Copy(mixed, samples, Math.Min(length, mixed.Length));
        return Synth.Clip(name, samples, 0.8f);
    }
}
