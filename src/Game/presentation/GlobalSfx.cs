using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The interface sound player, kept across scenes as "GlobalSFX". Stand-in: it keeps the on/off
/// setting and counts the sounds asked for; playing them through the audio layer is later work.
/// </summary>
public partial class GlobalSfx : Component
{
    public const string SfxKey = "isSfxOn";

    public DataPlay? _dataPlay;
    public bool _isSfxOn = true;

    /// <summary>The sounds played so far, in order (what a test can listen to).</summary>
    public List<Enums.Sfx> Played { get; } = new();

    /// <summary>Sound is muted (and the play value set to -1) when the setting says so.</summary>
    public void Init()
    {
        _isSfxOn = World.Settings.GetInt(SfxKey, 0) != -1;
        if (!_isSfxOn) _dataPlay?.SetDataPlay(Enums.DataPlay.IsSfxOn, -1);
    }

    public virtual void PlaySfx(Enums.Sfx sfx)
    {
        if (!_isSfxOn) return;
        Played.Add(sfx);
        if (Played.Count > 256) Played.RemoveRange(0, 128);
    }

    public void SfxOnOff(bool isOn)
    {
        _isSfxOn = isOn;
        World.Settings.SetInt(SfxKey, isOn ? 0 : -1);
    }
}
