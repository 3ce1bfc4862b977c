using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The music player, kept across scenes as "GlobalBGM": a small state (title, the four stage tracks in
/// rotation, boss, victory) that restarts whenever its track ends. Switched off, the channel is muted
/// but keeps running through its tracks, so switching it on again goes on where the state is.
/// </summary>
public partial class GlobalBgm : Component
{
    public const string BgmKey = "isBgmOn";
    public const int StageTracks = 4;

    public DataPlay? _dataPlay;
    public bool _isBgmOn = true;
    public MusicChannel? _audioSource;
    public string[] _arrayAcBgm = { "Stage0", "Stage1", "Stage2", "Stage3" };
    public string _acTitle = "Title", _acBoss = "Boss", _acVictory = "Victory";
    /// <summary>The stage track chosen last; 3 at first, so the first stage track played is track 0.</summary>
    public int _indexBgm = StageTracks - 1;
    public Enums.Bgm _stateBgm = Enums.Bgm.Idle;
    /// <summary>Stopped on request: the music stays silent until it is resumed.</summary>
    public bool _isHeld;

    private MusicChannel Channel => _audioSource ??= new MusicChannel(World);

    protected override void OnBegin() => GameObject.SurvivesSceneLoad = true;

    /// <summary>Called once by the opening: a stored "isBgmOn" of -1 starts the music muted.</summary>
    public void Init()
    {
        if (World.Settings.GetInt(BgmKey, 0) == -1) BgmOnOff(false);
    }

    public void BgmOnOff(bool isOn)
    {
        _isBgmOn = isOn;
        Channel.Mute = !isOn;
        if (isOn) Channel.Play();
        else Channel.Stop();
        _dataPlay?.SetDataPlay(Enums.DataPlay.IsBgmOn, isOn ? 0 : -1);
    }

    /// <summary>Stops what plays and starts the clip of the state from its beginning; the stage state takes the next track.</summary>
    public void PlayBgm(Enums.Bgm bgm)
    {
        _stateBgm = bgm;
        if (Channel.IsPlaying) Channel.Stop();
        string? clip = bgm switch
        {
            Enums.Bgm.Title => _acTitle,
            Enums.Bgm.Bgm => _arrayAcBgm[_indexBgm = (_indexBgm + 1) % StageTracks],
            Enums.Bgm.Boss => _acBoss,
            Enums.Bgm.Victory => _acVictory,
            _ => null,
        };
        if (clip != null) Channel.Clip = World.Audio.Clip(clip);
        Channel.Play();
    }

    /// <summary>A finished track starts again by the state: title and boss loop, stage tracks follow each other, victory goes on to the next stage track.</summary>
    protected override void OnFrame(float dt)
    {
        if (_isHeld || Channel.IsPlaying || Channel.Clip == null) return;
        switch (_stateBgm)
        {
            case Enums.Bgm.Title: PlayBgm(Enums.Bgm.Title); break;
            case Enums.Bgm.Bgm or Enums.Bgm.Victory: PlayBgm(Enums.Bgm.Bgm); break;
            case Enums.Bgm.Boss: PlayBgm(Enums.Bgm.Boss); break;
        }
    }

    /// <summary>Ends a stop: the channel plays again.</summary>
    public void ResumeBgm()
    {
        _isHeld = false;
        Channel.Play();
    }

    /// <summary>Stops the channel until <see cref="ResumeBgm"/> (a payment request); the finished-track restart waits meanwhile.</summary>
    public void StopBgm()
    {
        _isHeld = true;
        Channel.Stop();
    }
}
