/*
 * Checks audio without a sound device: channels play into a NullAudioBackend that records volumes
 * and one-shots, while the stepped host supplies the passing time. The synthesis test examines
 * generated samples and WAV bytes directly.
 */
namespace IdleBattle.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void Without_a_device_music_runs_for_its_length_and_sounds_are_remembered_with_their_volume()
    {
        using var host = Hosts.New();
        var backend = new NullAudioBackend();
        var previous = Audio.Backend;
        // The backend is static and shared, so the finally block restores the previous one even
        // when an assertion fails.
        Audio.Backend = backend;
        try
        {
            var music = new MusicChannel(host.World);
            var tune = new Sequencer(120).Note(60, 0, 2).Render("tune", 4); // 2 seconds
            music.Play(tune);
            Assert.True(music.IsPlaying);
            music.Mute = true;
            Assert.Equal(0, backend.MusicVolume);
            // Muting does not pause the tune: 1.9 seconds is short of its 2-second length, and 0.2
            // more passes it.
            host.RunSeconds(1.9f);
            Assert.True(music.IsPlaying);
            host.RunSeconds(0.2f);
            Assert.False(music.IsPlaying);
            music.Mute = false;
            Assert.Equal(1, backend.MusicVolume);

            var sounds = new SoundChannel(host.World);
            var click = Synth.Clip("click", Synth.Tone(900, 0.05f));
            sounds.PlayOneShot(click, 0.7f);
            sounds.Mute = true;
            sounds.PlayOneShot(click, 1f);
            // The click played while muted is not recorded.
            Assert.Equal(new[] { ("click", 0.7f) }, backend.Played);
        }
        finally { Audio.Backend = previous; }
    }

    [Fact]
    public void Synthesised_clips_have_their_length_stay_within_range_and_write_as_wav()
    {
        var tone = Synth.Clip("beep", Synth.Mix(Synth.Tone(440, 0.5f, Wave.Square, 1f), Synth.Noise(0.3f, 1f)));
        // The mix lasts as long as its longest part, 0.5 and not 0.3 seconds.
        Assert.Equal(0.5f, tone.Duration, 2);
        Assert.All(tone.Samples, s => Assert.InRange(s, -0.9001f, 0.9001f));
        var wav = tone.ToWav();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // A 44-byte header, then two bytes per sample.
        Assert.Equal(44 + tone.Samples.Length * 2, wav.Length);
        var loop = new Sequencer(90).Kick(0).Snare(1).Hat(0.5f).Note(64, 0, 4).Render("loop", 8);
        // Eight beats at 90 per minute come to about 5.33 seconds.
        Assert.Equal(8 * 60f / 90, loop.Duration, 2);
    }
}
