/*
 * Drives the music and sound players on a headless host and reads the results back from the silent
 * audio backend, which records the current track, the volume and the clips played. The first class
 * builds a bare world with just the two players and calls them directly. The second launches a
 * whole shell with stored switches, to check that the settings reach the players and the play
 * data. Time passes only when a test steps or runs the host, so a track ends only after the test
 * has run past its duration.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests;

/// <summary>The music player's states and track rotation, and the sound player's clips and volumes, on a silent backend that remembers what it was asked to play.</summary>
public sealed class MusicAndSoundTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly GlobalBgm _bgm;
    private readonly GlobalSfx _sfx;

    public MusicAndSoundTests()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        GeneratedAssets.Install(_host.World);
        _bgm = _host.World.CreateObject("GlobalBGM").AddComponent<GlobalBgm>();
        _sfx = _host.World.CreateObject("GlobalSFX").AddComponent<GlobalSfx>();
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private NullAudioBackend Heard => (NullAudioBackend)_host.World.Audio.Backend;
    /// <summary>
    /// Reads null while no music is playing, even if the backend still holds a clip, so a stopped
    /// track can't be mistaken for a running one.
    /// </summary>
    private string? Track => Heard.IsMusicPlaying ? Heard.Music?.Name : null;

    [Fact]
    public void The_stage_music_rotates_through_its_four_tracks_from_track_zero()
    {
        var tracks = new List<string?>();
        for (int i = 0; i < 5; i++)
        {
            // Each request for the stage state moves one track on, even while a stage track is
            // playing; the fifth request wraps back to Stage0.
            _bgm.PlayBgm(Enums.Bgm.Bgm);
            tracks.Add(Track);
        }
        Assert.Equal(new[] { "Stage0", "Stage1", "Stage2", "Stage3", "Stage0" }, tracks);
    }

    [Theory]
    [InlineData(Enums.Bgm.Title, "Title", Enums.Bgm.Title)]
    [InlineData(Enums.Bgm.Boss, "Boss", Enums.Bgm.Boss)]
    [InlineData(Enums.Bgm.Victory, "Stage0", Enums.Bgm.Bgm)]
    public void A_finished_track_goes_on_by_the_state(Enums.Bgm state, string next, Enums.Bgm stateAfter)
    {
        _bgm.PlayBgm(state);
        string first = Track!;
        float length = Heard.Music!.Duration;
        // Runs a tenth of a second past the end, enough for the player to notice and choose the
        // next track. Title and Boss start again, while Victory gives way to the stage state at
        // Stage0.
        _host.RunSeconds(length + 0.1f);
        Assert.Equal(next, Track);
        Assert.Equal(stateAfter, _bgm._stateBgm);
        Assert.Equal(state == Enums.Bgm.Victory ? "Victory" : next, first);
    }

    [Fact]
    public void Switched_off_the_music_is_muted_but_keeps_running_through_its_tracks()
    {
        _bgm.PlayBgm(Enums.Bgm.Bgm);
        _bgm.BgmOnOff(false);
        Assert.Equal(0f, Heard.MusicVolume);
        _host.Step();
        // A single frame after switching off, the player is already on Stage1 although Stage0 had
        // just begun: muting touches the volume, not the rotation.
        Assert.Equal("Stage1", Track);
        _bgm.BgmOnOff(true);
        Assert.Equal(1f, Heard.MusicVolume);
    }

    /// <summary>
    /// Codes are passed as integers because two enums share one parameter, and isEffect picks the
    /// cast. Clip names needn't match the code: Impact2 plays HeroSlotUp at 0.6.
    /// </summary>
    [Theory]
    [InlineData(false, (int)Enums.Sfx.BtnDown, "BtnPress", 1f)]
    [InlineData(false, (int)Enums.Sfx.Stash, "Stash", 0.9f)]
    [InlineData(false, (int)Enums.Sfx.Whoosh, "Whoosh", 0.4f)]
    [InlineData(false, (int)Enums.Sfx.Impact2, "HeroSlotUp", 0.6f)]
    [InlineData(false, (int)Enums.Sfx.Puff, "EnemySpawn", 1f)]
    [InlineData(false, (int)Enums.Sfx.InventoryClick, "InventoryClick", 0.7f)]
    [InlineData(true, (int)Enums.Effect.AttackBlood, "AttackBite", 1f)]
    [InlineData(true, (int)Enums.Effect.ClickSoulAuto, "Click", 0.7f)]
    [InlineData(true, (int)Enums.Effect.ClickCritical3, "ClickCritical", 1f)]
    [InlineData(true, (int)Enums.Effect.AttackSwordPurple, "AttackSwordAnother", 0.2f)]
    [InlineData(true, (int)Enums.Effect.EnemyRebirth, "EnemyRecovery", 1f)]
    public void Interface_and_effect_sounds_play_their_clip_at_their_volume(bool isEffect, int code, string clip, float volume)
    {
        if (isEffect) _sfx.PlayEffect((Enums.Effect)code);
        else _sfx.PlaySfx((Enums.Sfx)code);
        Assert.Equal(new[] { (clip, volume) }, Heard.Played);
    }

    [Fact]
    public void The_block_effect_an_unknown_effect_and_a_switched_off_player_are_silent()
    {
        // The first two calls come while the player is still on, so their silence is due to the
        // codes themselves; the later two use codes that do have clips and are silenced by the
        // switch.
        _sfx.PlayEffect(Enums.Effect.EnemyBlock);
        _sfx.PlayEffect((Enums.Effect)70);
        _sfx.SfxOnOff(false);
        _sfx.PlaySfx(Enums.Sfx.BtnDown);
        _sfx.PlayEffect(Enums.Effect.Click);
        Assert.Empty(Heard.Played);
    }
}

/// <summary>The stored music and sound switches as a player who switched them off finds them on the next start.</summary>
public sealed class StoredSoundSwitchTests
{
    [Fact]
    public void Stored_switches_of_minus_one_start_muted_and_the_play_values_read_minus_one()
    {
        // The switches are written before launch because the players take them over while
        // starting.
        using var shell = new ShellHost(beforeLaunch: w => { w.Settings.SetInt("isBgmOn", -1); w.Settings.SetInt("isSfxOn", -1); });
        shell.RunToTitle();
        var bgm = shell.Opening._globalBgm!;
        Assert.False(bgm._isBgmOn);
        Assert.False(shell.Opening._globalSfx!._isSfxOn);
        Assert.Equal(-1, shell.Play.GetDataPlay(Enums.DataPlay.IsBgmOn));
        Assert.Equal(-1, shell.Play.GetDataPlay(Enums.DataPlay.IsSfxOn));
        var heard = (NullAudioBackend)shell.World.Audio.Backend;
        Assert.Equal(0f, heard.MusicVolume);
        Assert.Equal("Title", heard.Music?.Name);
        bgm.BgmOnOff(true);
        // Switching on stores 0, not 1. The default of 99 tells a stored 0 from a missing key.
        Assert.Equal(0, shell.World.Settings.GetInt("isBgmOn", 99));
    }
}
