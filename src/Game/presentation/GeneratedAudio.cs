/*
 * Turns a clip name into synthesised samples, so a sound or tune needs no recording. Create strips
 * a field prefix from the name, tries the one-shot recipes in Sound first, and goes to Music only
 * when those give null. One-shots are computed during the Create call, whereas a tune gets a clip
 * whose length comes from the Songs table and whose notes are sequenced by Song or Victory when
 * its samples are asked for. That split means the tempo and beat count in Songs must agree with
 * what the render functions produce. The two public name lists prefer the current asset list and
 * fall back to the built-in arrays.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The sound of each clip the game plays by name, synthesised (no audio files exist): short tones
/// and noise for clicks, hits and popups; looping tunes for the title, the four stage tracks, the
/// boss and victory. Names may carry the clip fields' "_ac" prefix. The names are the asset list's.
/// </summary>
public sealed class GeneratedAudio : IClipSource
{
    /// <summary>
    /// Used by MusicNames when there is no current asset list or its music list is null or empty.
    /// Each name here is also a key of Songs, so Create can make every one; a new entry needs a
    /// Songs row too.
    /// </summary>
    private static readonly string[] BuiltInMusic = { "Stage0", "Stage1", "Stage2", "Stage3", "Title", "Boss", "Victory" };

    /// <summary>The music tracks: the asset list's, else the four stage tracks, the title, the boss and victory.</summary>
    public static IReadOnlyList<string> MusicNames => AssetList.Current?.Music is { Count: > 0 } listed ? listed : BuiltInMusic;

    /// <summary>The one-shot sounds: the asset list's, else the 49 the game plays.</summary>
    public static IReadOnlyList<string> SoundNames => AssetList.Current?.Sounds is { Count: > 0 } listed ? listed : BuiltInSounds;

    /// <summary>
    /// The fallback for SoundNames. Each name has a matching arm in Sound, spelled with the same
    /// case; a name added here without an arm would be listed, yet Create would return null for it.
    /// </summary>
    private static readonly string[] BuiltInSounds =
    {
        "AttackSword", "AttackDagger", "AttackPunch", "AttackBite", "AttackFire", "AttackIce", "AttackDark", "AttackLight", "AttackWater",
        "AttackThunder", "AttackLeaves", "AttackPoison", "AttackBash", "AttackGunShot", "AttackThunderLarge", "AttackLightAnother",
        "AttackFlame", "AttackSwordAnother", "AttackStone", "AttackStone2",
        "EnemyGuard", "EnemyRecovery", "EnemySpawn", "EnemyDeath", "HeroSpawn", "HeroLevelUp", "SkillLearn", "Click", "ClickCritical",
        "DropGold", "Upgrade", "Firework", "BossAppear", "JewelCombine", "ArtifactDecomposition",
        "BtnPress", "BtnUp", "Config", "HeroSlotUp", "HeroSlotDown", "Stash", "Whoosh", "Impact0", "Impact1", "Popup", "TweenTitle",
        "JewelDrop", "JewelClick", "InventoryClick",
    };

    /// <summary>
    /// Returns null when the name, once its prefix is gone, is neither a one-shot nor a tune. The
    /// clip carries the name as it was asked for, prefix included, which is why a tune is wrapped
    /// again here instead of returning Music's clip, which is named by the bare key.
    /// </summary>
    public AudioClip? Create(string name)
    {
        // Cuts one prefix at most, matching case exactly: "_acClick" becomes "Click" and
        // "_arrayAcStage1" becomes "Stage1". The slice positions 8 and 3 are the lengths of the
        // two prefixes, so they must change together with them.
        var key = name.StartsWith("_arrayAc", StringComparison.Ordinal) ? name[8..] : name.StartsWith("_ac", StringComparison.Ordinal) ? name[3..] : name;
        var samples = Sound(key);
        if (samples != null) return Synth.Clip(name, samples);
        return Music(key) is { } music ? new AudioClip(name, music.Length, () => music.Samples) : null;
    }

    /// <summary>
    /// Adds a quieter, shorter partial just above the octave, at 2.01 times the pitch, so the two
    /// tones drift against each other instead of fusing. With f = 1000 and the defaults, that is
    /// 1000 for 0.5 at volume 0.35, plus 2010 for 0.3 at volume 0.14.
    /// </summary>
    private static float[] Chime(float f, float length = 0.5f, float volume = 0.35f) =>
        Synth.Mix(Synth.Tone(f, length, Wave.Sine, volume, 0.002f, 6), Synth.Tone(f * 2.01f, length * 0.6f, Wave.Sine, volume * 0.4f, 0.002f, 9));

    /// <summary>
    /// Noise alone, with no pitched part. Callers vary only length, volume and smoothing; the last
    /// two arguments are shared, so changing them alters every sound built on this.
    /// </summary>
    private static float[] Swish(float length, float volume, float smooth) => Synth.Noise(length, volume, smooth, 0.03f, 10);

    /// <summary>
    /// Layers a low tone with a noise burst about half as long and half as loud. The tone's last
    /// argument follows the pitch: Thud(140) passes 56.
    /// </summary>
    private static float[] Thud(float f, float volume = 0.7f) => Synth.Mix(Synth.Tone(f, 0.25f, Wave.Sine, volume, 0.001f, 14, f * 0.4f), Synth.Noise(0.12f, volume * 0.5f, 0.6f, 0.001f, 30));

    /// <summary>
    /// Starts note i at i * gap, in the order of steps, so a descending array plays downwards. Each
    /// note lasts 0.4, longer than the gaps used here, so notes overlap: five steps at a gap of
    /// 0.07 start at 0 to 0.28 and end by 0.68.
    /// </summary>
    private static float[] Arpeggio(int root, int[] steps, float gap, Wave wave = Wave.Triangle, float volume = 0.25f) =>
        Synth.Mix(steps.Select((s, i) => (i * gap, Synth.Tone(Synth.Note(root + s), 0.4f, wave, volume, 0.004f, 5))).ToArray());

    /// <summary>
    /// Builds fresh samples on each call, and the null default is what lets Create go on to Music.
    /// Mix is used in two ways: plain arrays are layered together, while pairs give each layer its
    /// own start offset. In "Stash" the product is taken before the remainder, so the five chimes
    /// sit at 1700, 1830, 1960, 2090 and 1820.
    /// </summary>
    private static float[]? Sound(string name) => name switch
    {
        "AttackSword" => Synth.Mix((0f, Swish(0.18f, 0.5f, 0.3f)), (0.06f, Chime(1900, 0.3f, 0.15f))),
        "AttackDagger" => Swish(0.1f, 0.45f, 0.1f),
        "AttackPunch" => Thud(140),
        "AttackBite" => Synth.Mix(Synth.Noise(0.15f, 0.6f, 0.75f, 0.001f, 20), Synth.Tone(220, 0.12f, Wave.Square, 0.15f, 0.001f, 25, 90)),
        "AttackFire" => Synth.Mix(Synth.Noise(0.5f, 0.5f, 0.85f, 0.05f, 4), Synth.Noise(0.4f, 0.15f, 0.1f, 0.01f, 7, seed: 3)),
        "AttackIce" => Synth.Mix((0f, Chime(2600, 0.35f, 0.2f)), (0.03f, Chime(3300, 0.3f, 0.15f)), (0f, Swish(0.12f, 0.25f, 0.1f))),
        "AttackDark" => Synth.Tone(300, 0.45f, Wave.Saw, 0.25f, 0.01f, 5, 80),
        "AttackLight" => Synth.Mix((0f, Chime(1200)), (0.05f, Chime(1800, 0.4f, 0.2f))),
        "AttackWater" => Synth.Mix(Enumerable.Range(0, 4).Select(i => (i * 0.05f, Synth.Tone(300 + i * 80, 0.1f, Wave.Sine, 0.3f, 0.002f, 20, 900 + i * 100))).ToArray()),
        "AttackThunder" => Synth.Mix(Synth.Noise(0.08f, 0.8f, 0f, 0.001f, 30), Synth.Noise(0.6f, 0.5f, 0.92f, 0.01f, 5, seed: 5)),
        "AttackLeaves" => Swish(0.3f, 0.35f, 0.5f),
        "AttackPoison" => Synth.Mix(Enumerable.Range(0, 3).Select(i => (i * 0.07f, Synth.Tone(180 + i * 40, 0.12f, Wave.Sine, 0.3f, 0.002f, 18, 420))).ToArray()),
        "AttackBash" => Synth.Mix(Thud(90, 0.9f), Synth.Noise(0.25f, 0.35f, 0.5f, 0.001f, 12)),
        "AttackGunShot" => Synth.Mix(Synth.Noise(0.15f, 0.9f, 0.05f, 0.0005f, 35), Thud(180, 0.5f)),
        "AttackThunderLarge" => Synth.Mix(Synth.Noise(0.1f, 0.9f, 0f, 0.001f, 25), Synth.Noise(1.1f, 0.6f, 0.95f, 0.01f, 3, seed: 9)),
        "AttackLightAnother" => Synth.Mix((0f, Chime(1500)), (0.06f, Chime(2250, 0.4f, 0.2f)), (0.12f, Chime(3000, 0.3f, 0.12f))),
        "AttackFlame" => Synth.Mix(Synth.Noise(0.7f, 0.55f, 0.9f, 0.08f, 3), Synth.Tone(120, 0.5f, Wave.Saw, 0.1f, 0.05f, 4)),
        "AttackSwordAnother" => Synth.Mix((0f, Swish(0.2f, 0.45f, 0.4f)), (0.07f, Chime(1400, 0.3f, 0.12f))),
        "AttackStone" => Synth.Mix(Thud(110), Synth.Noise(0.2f, 0.4f, 0.7f, 0.001f, 15, seed: 11)),
        "AttackStone2" => Synth.Mix(Thud(80, 0.9f), Synth.Noise(0.3f, 0.45f, 0.8f, 0.001f, 10, seed: 13)),
        "EnemyGuard" => Synth.Mix(Chime(900, 0.3f, 0.3f), Synth.Tone(460, 0.2f, Wave.Square, 0.1f, 0.001f, 18)),
        "EnemyRecovery" => Arpeggio(72, new[] { 0, 4, 7, 12 }, 0.07f, Wave.Sine, 0.22f),
        "EnemySpawn" => Synth.Noise(0.35f, 0.4f, 0.9f, 0.02f, 8),
        "EnemyDeath" => Synth.Mix(Synth.Tone(400, 0.5f, Wave.Square, 0.18f, 0.005f, 5, 60), Synth.Noise(0.45f, 0.35f, 0.85f, 0.01f, 6)),
        "HeroSpawn" => Synth.Mix((0f, Synth.Tone(300, 0.4f, Wave.Sine, 0.25f, 0.01f, 4, 1200)), (0.2f, Chime(1600, 0.4f, 0.15f))),
        "HeroLevelUp" => Arpeggio(67, new[] { 0, 4, 7, 12, 16 }, 0.07f),
        "SkillLearn" => Synth.Mix((0f, Chime(1050)), (0.1f, Chime(1400))),
        "Click" => Synth.Tone(1100, 0.05f, Wave.Sine, 0.35f, 0.001f, 60),
        "ClickCritical" => Synth.Mix((0f, Synth.Tone(900, 0.08f, Wave.Square, 0.2f, 0.001f, 40)), (0.02f, Chime(2200, 0.25f, 0.2f))),
        "DropGold" => Synth.Mix((0f, Chime(1800, 0.25f, 0.25f)), (0.06f, Chime(2400, 0.3f, 0.22f))),
        "Upgrade" => Arpeggio(72, new[] { 0, 7, 12 }, 0.06f, Wave.Square, 0.12f),
        "Firework" => Synth.Mix((0f, Synth.Tone(600, 0.35f, Wave.Sine, 0.15f, 0.01f, 2, 1800)), (0.35f, Synth.Noise(0.6f, 0.6f, 0.6f, 0.001f, 6)),
            (0.35f, Thud(100, 0.5f))),
        "BossAppear" => Synth.Mix(Synth.Tone(Synth.Note(38), 1.2f, Wave.Saw, 0.25f, 0.05f, 1.5f), Synth.Tone(Synth.Note(41), 1.2f, Wave.Saw, 0.2f, 0.05f, 1.5f),
            Synth.Noise(0.9f, 0.25f, 0.95f, 0.1f, 2)),
        "JewelCombine" => Arpeggio(84, new[] { 0, 4, 7, 11, 14, 19 }, 0.05f, Wave.Sine, 0.2f),
        "ArtifactDecomposition" => Synth.Mix((0f, Synth.Noise(0.3f, 0.5f, 0.6f, 0.001f, 10)), (0.15f, Arpeggio(79, new[] { 12, 7, 4, 0 }, 0.05f, Wave.Sine, 0.15f))),
        "BtnPress" => Synth.Tone(520, 0.05f, Wave.Triangle, 0.4f, 0.001f, 55),
        "BtnUp" => Synth.Tone(760, 0.05f, Wave.Triangle, 0.35f, 0.001f, 55),
        "Config" => Synth.Mix((0f, Synth.Tone(700, 0.04f, Wave.Triangle, 0.35f, 0.001f, 60)), (0.07f, Synth.Tone(950, 0.05f, Wave.Triangle, 0.35f, 0.001f, 60))),
        "HeroSlotUp" => Synth.Mix(Synth.Tone(330, 0.12f, Wave.Triangle, 0.45f, 0.001f, 30), Synth.Noise(0.05f, 0.2f, 0.5f, 0.001f, 60)),
        "HeroSlotDown" => Synth.Mix(Synth.Tone(220, 0.12f, Wave.Triangle, 0.45f, 0.001f, 30), Synth.Noise(0.05f, 0.2f, 0.5f, 0.001f, 60)),
        "Stash" => Synth.Mix(Enumerable.Range(0, 5).Select(i => (i * 0.04f, Chime(1700 + i * 130 % 400, 0.15f, 0.15f))).ToArray()),
        "Whoosh" => Swish(0.35f, 0.45f, 0.7f),
        "Impact0" => Thud(120),
        "Impact1" => Thud(90, 0.8f),
        "Popup" => Synth.Tone(420, 0.12f, Wave.Sine, 0.4f, 0.002f, 18, 900),
        "TweenTitle" => Synth.Mix((0f, Swish(0.4f, 0.35f, 0.75f)), (0.3f, Chime(1320, 0.6f, 0.2f))),
        "JewelDrop" => Synth.Mix(Chime(2100, 0.25f, 0.25f), Synth.Tone(500, 0.1f, Wave.Sine, 0.2f, 0.001f, 30)),
        "JewelClick" => Synth.Tone(2400, 0.06f, Wave.Sine, 0.3f, 0.001f, 45),
        "InventoryClick" => Synth.Tone(800, 0.05f, Wave.Triangle, 0.3f, 0.001f, 50),
        _ => null,
    };

    // ---- music -------------------------------------------------------------------------------

    /// <summary>Each tune's tempo and length in beats (so its clip's length is known before it is rendered), and its render.</summary>
    private static readonly Dictionary<string, (float Bpm, float Beats, Func<AudioClip> Make)> Songs = new()
    {
        ["Title"] = (84, 32, () => Song("Title", 84, 57, new[] { 0, 8, 5, 7 }, minorFirst: true, drums: false, bars: 8)),
        ["Stage0"] = (116, 32, () => Song("Stage0", 116, 60, new[] { 0, 9, 5, 7 }, minorFirst: false, drums: true, bars: 8)),
        ["Stage1"] = (124, 32, () => Song("Stage1", 124, 62, new[] { 0, 7, 9, 5 }, minorFirst: false, drums: true, bars: 8)),
        ["Stage2"] = (108, 32, () => Song("Stage2", 108, 55, new[] { 0, 5, 7, 3 }, minorFirst: true, drums: true, bars: 8)),
        ["Stage3"] = (128, 32, () => Song("Stage3", 128, 64, new[] { 0, 3, 8, 7 }, minorFirst: true, drums: true, bars: 8)),
        ["Boss"] = (146, 32, () => Song("Boss", 146, 50, new[] { 0, 8, 10, 7 }, minorFirst: true, drums: true, bars: 8, heavy: true)),
        ["Victory"] = (132, 6, Victory),
    };

    /// <summary>A tune whose notes are rendered only when it is first heard.</summary>
    private static AudioClip? Music(string name) => Songs.TryGetValue(name, out var song)
        ? new AudioClip(name, Synth.Samples(song.Beats * (60f / song.Bpm)), () => song.Make().Samples)
        : null;

    /// <summary>
    /// A looping tune: a chord a bar from the root offsets given, as an arpeggio over a bass line
    /// and soft pads, with drums when asked. Minor chords where the key is minor.
    /// </summary>
    private static AudioClip Song(string name, float bpm, int key, int[] roots, bool minorFirst, bool drums, int bars, bool heavy = false)
    {
        // Positions and lengths passed to the sequencer below are in beats, four to a bar, so the
        // tempo is needed only here.
        var seq = new Sequencer(bpm);
        int[] major = { 0, 4, 7 }, minor = { 0, 3, 7 };
        for (int bar = 0; bar < bars; bar++)
        {
            // The offsets repeat when there are more bars than roots. "Title" has key 57 and
            // offsets 0, 8, 5, 7, so its eight bars run 57, 65, 62, 64 twice.
            int root = key + roots[bar % roots.Length];
            // The flag says whether the key is minor, and the chord then depends on the offset: 0
            // and 5 are minor chords in a minor key, 9 and 2 in a major one. "Stage0" (0, 9, 5, 7)
            // thus gets major, minor, major, major. Other offsets fall to major, so check this
            // line when adding a progression.
            bool isMinor = minorFirst ? roots[bar % roots.Length] is 0 or 5 : roots[bar % roots.Length] is 9 or 2;
            var chord = isMinor ? minor : major;
            float start = bar * 4;
            foreach (var n in chord) seq.Note(root + n + 12, start, 4, Wave.Sine, 0.05f, 0.4f);
            // Indexes into the chord, not semitones: a major chord yields 0, 4, 7, 4, 0, 7, 4, 7
            // above the root. Its eight entries match the eight half-beat steps that fill the bar.
            int[] pattern = { 0, 1, 2, 1, 0, 2, 1, 2 };
            for (int i = 0; i < 8; i++)
            {
                // Lifts the second half of every other bar by an octave, so a repeated progression
                // sounds less uniform. In bar 1 of "Stage0" the root is 69, so step 0 plays 93 and
                // step 4 plays 105.
                int octave = i >= 4 && bar % 2 == 1 ? 12 : 0;
                seq.Note(root + chord[pattern[i]] + 24 + octave, start + i * 0.5f, 0.5f, Wave.Triangle, 0.11f, 5);
            }
            // The heavy bass repeats the low root every half beat, each note stopping 0.05 beat
            // before the next. Otherwise the bar has two longer notes, the root on beat 0 and the
            // fifth above it on beat 2.
            if (heavy) for (int i = 0; i < 8; i++) seq.Note(root - 12, start + i * 0.5f, 0.45f, Wave.Square, 0.07f, 6);
            else { seq.Note(root - 12, start, 1.5f, Wave.Triangle, 0.18f, 1.5f); seq.Note(root - 12 + 7, start + 2, 1.5f, Wave.Triangle, 0.15f, 1.5f); }
            // Skips the rest of the bar for a tune without drums, so any new part that isn't
            // percussion must go above this line.
            if (!drums) continue;
            for (int beat = 0; beat < 4; beat++)
            {
                // Kicks fall on beats 0 and 2, or on all four when heavy; snares take 1 and 3, and
                // hats the half beats between.
                if (beat % 2 == 0 || heavy) seq.Kick(start + beat, heavy ? 0.5f : 0.4f);
                if (beat % 2 == 1) seq.Snare(start + beat, 0.16f);
                seq.Hat(start + beat + 0.5f);
            }
        }
        // This beat count must equal the tune's Beats in Songs, from which Music computes the clip
        // length beforehand. Eight bars give 32 beats, which at 128 beats a minute is 15 seconds.
        return seq.Render(name, bars * 4);
    }

    /// <summary>
    /// Written out by hand because it does not follow Song's four-beat bars. Its tempo of 132 and
    /// length of 6 beats repeat the Songs row and must change together with it.
    /// </summary>
    private static AudioClip Victory()
    {
        var seq = new Sequencer(132);
        int[] line = { 60, 64, 67, 72 };
        // Four rising notes, each doubled an octave up, fill beats 0 to 2 in half-beat steps.
        for (int i = 0; i < line.Length; i++) seq.Note(line[i], i * 0.5f, 0.5f, Wave.Square, 0.1f, 4).Note(line[i] + 12, i * 0.5f, 0.5f, Wave.Triangle, 0.12f, 4);
        // The closing chord enters as the run ends and holds for 4 beats, which brings the tune to
        // exactly the 6 beats rendered below.
        foreach (var n in new[] { 60, 64, 67, 72, 76 }) seq.Note(n, 2, 4, Wave.Triangle, 0.1f, 1.2f);
        seq.Kick(2, 0.5f).Snare(2, 0.2f);
        return seq.Render("Victory", 6);
    }
}
