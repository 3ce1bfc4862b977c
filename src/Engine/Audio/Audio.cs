using System.Collections.Concurrent;

namespace IdleBattle.Engine;

/// <summary>A sound in memory: mono samples in -1..1 at a sample rate.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples, int sampleRate = Synth.SampleRate)
    {
        Name = name;
        _samples = new Lazy<float[]>(samples);
        Length = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>
    /// A clip of a known length whose samples are made when first asked for (a silent backend, which
    /// only times the clip, never asks). The render must give exactly <paramref name="length"/> samples.
    /// </summary>
    public AudioClip(string name, int length, Func<float[]> render, int sampleRate = Synth.SampleRate)
    {
        Name = name;
        Length = length;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = render();
            return samples.Length == length ? samples : throw new InvalidOperationException($"Clip '{name}' rendered {samples.Length} samples, not {length}.");
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public float[] Samples => _samples.Value;
    /// <summary>Number of samples.</summary>
    public int Length { get; }
    public int SampleRate { get; }
    public float Duration => Length / (float)SampleRate;

    /// <summary>The clip as a 16-bit mono WAV file.</summary>
    public byte[] ToWav()
    {
        int data = Samples.Length * 2;
        var bytes = new byte[44 + data];
        void Text(int at, string s) { for (int i = 0; i < 4; i++) bytes[at + i] = (byte)s[i]; }
        void Int(int at, int v) => BitConverter.TryWriteBytes(bytes.AsSpan(at, 4), v);
        void Short(int at, short v) => BitConverter.TryWriteBytes(bytes.AsSpan(at, 2), v);
        Text(0, "RIFF"); Int(4, 36 + data); Text(8, "WAVE"); Text(12, "fmt ");
        Int(16, 16); Short(20, 1); Short(22, 1); Int(24, SampleRate); Int(28, SampleRate * 2); Short(32, 2); Short(34, 16);
        Text(36, "data"); Int(40, data);
        for (int i = 0; i < Samples.Length; i++)
            Short(44 + i * 2, (short)Math.Clamp(MathF.Round(Samples[i] * 32767f), -32768, 32767));
        return bytes;
    }
}

/// <summary>Where sound goes: the host's audio device, or nowhere.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when nothing is heard (no audio device).</summary>
    bool IsSilent { get; }
    void PlaySound(AudioClip clip, float volume);
    /// <summary>Plays a music clip once from its start, replacing the current one.</summary>
    void PlayMusic(AudioClip clip);
    void StopMusic();
    bool IsMusicPlaying { get; }
    float MusicVolume { get; set; }
    float SoundVolume { get; set; }
    /// <summary>Called every frame with the real time passed.</summary>
    void Update(float realSeconds);
}

/// <summary>
/// Silent audio for machines without a device and for tests: music still "plays" for its length in
/// real time (so players that restart finished tracks behave), and sounds are remembered.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private double _musicLeft;

    public bool IsSilent => true;
    public AudioClip? Music { get; private set; }
    public List<(string Clip, float Volume)> Played { get; } = new();
    public float MusicVolume { get; set; } = 1f;
    public float SoundVolume { get; set; } = 1f;
    public bool IsMusicPlaying => Music != null && _musicLeft > 0;

    public void PlaySound(AudioClip clip, float volume)
    {
        Played.Add((clip.Name, volume * SoundVolume));
        if (Played.Count > 256) Played.RemoveAt(0);
    }

    public void PlayMusic(AudioClip clip) { Music = clip; _musicLeft = clip.Duration; }
    public void StopMusic() => _musicLeft = 0;
    public void Update(float realSeconds) { if (_musicLeft > 0) _musicLeft -= realSeconds; }
    public void Dispose() { }
}

/// <summary>Makes the clip of a name, or null when it does not know it.</summary>
public interface IClipSource
{
    AudioClip? Create(string name);
}

/// <summary>
/// A world's audio backend and its clips by name: made by the sources on demand and kept while
/// they are asked for or a channel still holds them (see <see cref="KeptCache{TKey, TValue}"/>),
/// so tunes not heard for a while are let go. Unknown names are logged once.
/// </summary>
public sealed class AudioLibrary : ISizedCache, ITrimmedCache
{
    /// <summary>Trims a clip nothing asks for stays held; then only what plays it keeps it.</summary>
    public const int KeepTrims = 6;

    /// <summary>The most clips held beyond what plays them.</summary>
    public const int MaxKept = 64;

    private readonly List<IClipSource> _sources = new();
    private readonly KeptCache<string, AudioClip> _clips = new(KeepTrims, MaxKept);
    private readonly ConcurrentDictionary<string, bool> _unknown = new();
    private IAudioBackend _backend = new NullAudioBackend();

    public IAudioBackend Backend
    {
        get => _backend;
        set => _backend = value ?? new NullAudioBackend();
    }

    public void AddSource(IClipSource source)
    {
        lock (_sources) if (!_sources.Contains(source)) _sources.Add(source);
        Forget();
    }

    public void RemoveSource(IClipSource source)
    {
        lock (_sources) _sources.Remove(source);
        Forget();
    }

    private void Forget()
    {
        _clips.Clear();
        _unknown.Clear();
    }

    public void Trim() => _clips.Trim();

    public IEnumerable<CacheSize> Sizes
    {
        get
        {
            var clips = _clips.Values;
            yield return new CacheSize("sound clips", clips.Count, clips.Sum(c => (long)c.Samples.Length * sizeof(float)));
        }
    }

    public AudioClip? Clip(string name)
    {
        if (_clips.TryGet(name, out var known)) return known;
        if (_unknown.ContainsKey(name)) return null;
        IClipSource[] sources;
        lock (_sources) sources = _sources.ToArray();
        foreach (var s in sources)
        {
            try { if (s.Create(name) is { } clip) return _clips.Add(name, clip); }
            catch (Exception e) { Log.Exception(e, $"making sound '{name}'"); }
        }
        if (_unknown.TryAdd(name, true)) Log.Error($"Sound '{name}' is not known; nothing plays.");
        return null;
    }
}

/// <summary>The audio of the current world (<see cref="World.Audio"/>).</summary>
public static class Audio
{
    public static IAudioBackend Backend
    {
        get => World.Current.Audio.Backend;
        set => World.Current.Audio.Backend = value;
    }

    public static void AddSource(IClipSource source) => World.Current.Audio.AddSource(source);
    public static void RemoveSource(IClipSource source) => World.Current.Audio.RemoveSource(source);
    public static AudioClip? Clip(string name) => World.Current.Audio.Clip(name);
}

/// <summary>The music channel: one clip at a time, stopped, muted (still running) or playing.</summary>
public sealed class MusicChannel
{
    private readonly AudioLibrary _audio;
    private bool _mute;
    private float _volume = 1f;

    public MusicChannel(World world)
    {
        AudioSystem.For(world);
        _audio = world.Audio;
    }

    public AudioClip? Clip { get; set; }

    public bool Mute
    {
        get => _mute;
        set { _mute = value; Apply(); }
    }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0, 1); Apply(); }
    }

    public bool IsPlaying => _audio.Backend.IsMusicPlaying;

    /// <summary>Plays the clip (or the channel's clip) from its start.</summary>
    public void Play(AudioClip? clip = null)
    {
        if (clip != null) Clip = clip;
        if (Clip == null) return;
        Apply();
        _audio.Backend.PlayMusic(Clip);
    }

    public void Stop() => _audio.Backend.StopMusic();

    private void Apply() => _audio.Backend.MusicVolume = _mute ? 0 : _volume;
}

/// <summary>The sound channel: one-shot sounds that overlap freely, each at its own volume.</summary>
public sealed class SoundChannel
{
    private readonly AudioLibrary _audio;

    public SoundChannel(World world)
    {
        AudioSystem.For(world);
        _audio = world.Audio;
    }

    public bool Mute { get; set; }
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null || Mute) return;
        _audio.Backend.PlaySound(clip, Math.Clamp(volume, 0, 1) * Volume);
    }
}

/// <summary>Feeds the audio backend the frame's real time (music streams and finishes by it).</summary>
public sealed class AudioSystem : IFrameSystem
{
    public static AudioSystem For(World world)
    {
        var system = world.GetSystem<AudioSystem>();
        if (system == null) { system = new AudioSystem(); world.AddSystem(system); }
        return system;
    }

    public void Update(World world, float dt) => world.Audio.Backend.Update(world.Clock.UnscaledDeltaTime);
}
