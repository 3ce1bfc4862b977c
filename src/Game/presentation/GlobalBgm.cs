using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The music player, kept across scenes as "GlobalBGM". Stand-in: it keeps the music state and the
/// on/off setting; playing the clips through the audio layer is later work.
/// </summary>
public partial class GlobalBgm : Component
{
    public const string BgmKey = "isBgmOn";

    public DataPlay? _dataPlay;
    public bool _isBgmOn = true;
    public Enums.Bgm _stateBgm = Enums.Bgm.Idle;

    /// <summary>Music is switched off when the setting says so (-1).</summary>
    public void Init() => _isBgmOn = World.Settings.GetInt(BgmKey, 0) != -1;

    /// <summary>Stops the current music and plays the clip of the state.</summary>
    public virtual void PlayBgm(Enums.Bgm state) => _stateBgm = state;

    public void BgmOnOff(bool isOn)
    {
        _isBgmOn = isOn;
        World.Settings.SetInt(BgmKey, isOn ? 0 : -1);
    }
}
