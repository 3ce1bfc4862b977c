using System.Runtime.InteropServices;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// Sound through the audio device: each clip becomes a sound with a few aliases so one-shots
/// overlap, unloaded once not played for a minute; music streams from a WAV copy in native memory
/// (the stream reads it while it plays). Without a device <see cref="Open"/> gives the silent backend.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend
{
    private const int Voices = 4;

    /// <summary>Seconds a sound stays loaded after it was last played.</summary>
    private const double KeepSeconds = 60, SweepSeconds = 10;

    private readonly Dictionary<AudioClip, (Sound[] Voices, int Next, double LastPlayed)> _sounds = new(ReferenceEqualityComparer.Instance);
    private double _time, _nextSweep = SweepSeconds;
    private Music _music;
    private bool _hasMusic;
    private IntPtr _musicData;
    private float _musicVolume = 1f;

    private RaylibAudio() { }

    public static IAudioBackend Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudio();
        Log.Info("No audio device: the game runs silent.");
        return new NullAudioBackend();
    }

    public bool IsSilent => false;
    public float SoundVolume { get; set; } = 1f;

    public float MusicVolume
    {
        get => _musicVolume;
        set { _musicVolume = value; if (_hasMusic) Raylib.SetMusicVolume(_music, value); }
    }

    public bool IsMusicPlaying => _hasMusic && Raylib.IsMusicStreamPlaying(_music);

    public void PlaySound(AudioClip clip, float volume)
    {
        if (!_sounds.TryGetValue(clip, out var entry))
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", clip.ToWav());
            var main = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            var voices = new Sound[Voices];
            voices[0] = main;
            for (int i = 1; i < Voices; i++) voices[i] = Raylib.LoadSoundAlias(main);
            entry = (voices, 0, _time);
        }
        var voice = entry.Voices[entry.Next];
        _sounds[clip] = (entry.Voices, (entry.Next + 1) % Voices, _time);
        Raylib.SetSoundVolume(voice, Math.Clamp(volume * SoundVolume, 0, 1));
        Raylib.PlaySound(voice);
    }

    public void PlayMusic(AudioClip clip)
    {
        UnloadMusic();
        var wav = clip.ToWav();
        _musicData = Marshal.AllocHGlobal(wav.Length);
        Marshal.Copy(wav, 0, _musicData, wav.Length);
        var type = ".wav\0"u8;
        fixed (byte* t = type) _music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, (byte*)_musicData, wav.Length);
        _music.Looping = false;
        _hasMusic = true;
        Raylib.SetMusicVolume(_music, _musicVolume);
        Raylib.PlayMusicStream(_music);
    }

    public void StopMusic()
    {
        if (_hasMusic) Raylib.StopMusicStream(_music);
    }

    /// <summary>Holds the music where it is while the game stands still (a music stream not fed each frame would stutter).</summary>
    public void SetPaused(bool paused)
    {
        if (!_hasMusic) return;
        if (paused) Raylib.PauseMusicStream(_music);
        else Raylib.ResumeMusicStream(_music);
    }

    public void Update(float realSeconds)
    {
        if (_hasMusic) Raylib.UpdateMusicStream(_music);
        _time += realSeconds;
        if (_time >= _nextSweep) UnloadUnplayed();
    }

    /// <summary>Unloads the sounds not played for <see cref="KeepSeconds"/> (and lets their clips go).</summary>
    private void UnloadUnplayed()
    {
        _nextSweep = _time + SweepSeconds;
        var old = _sounds.Where(e => _time - e.Value.LastPlayed > KeepSeconds && !e.Value.Voices.Any(v => Raylib.IsSoundPlaying(v))).ToList();
        foreach (var (clip, (voices, _, _)) in old)
        {
            Unload(voices);
            _sounds.Remove(clip);
        }
    }

    private static void Unload(Sound[] voices)
    {
        for (int i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(voices[0]);
    }

    private void UnloadMusic()
    {
        if (_hasMusic)
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
            _hasMusic = false;
        }
        if (_musicData != IntPtr.Zero) { Marshal.FreeHGlobal(_musicData); _musicData = IntPtr.Zero; }
    }

    public void Dispose()
    {
        UnloadMusic();
        foreach (var (voices, _, _) in _sounds.Values) Unload(voices);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
