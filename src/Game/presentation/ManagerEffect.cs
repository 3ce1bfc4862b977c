using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The effects object, kept across scenes as "ManagerEffect": the effect settings with their keys,
/// the weather of the stage and the pausing and resuming of the battle's particles. Stand-in: it
/// keeps the settings, the ambience in force and the effects asked for; the particle systems
/// themselves are later work.
/// </summary>
public partial class ManagerEffect : Component
{
    public bool _isAmbienceOn = true;
    public bool _isEffectOn = true;
    public bool _isDamageTextOn = true;
    public bool _isHeroTextOn = true;
    public bool _isAnimationOn = true;
    public bool _isBackgroundOn = true;
    public Enums.ModeGraphic _modeGraphic;

    public ManagerPlay? _managerPlay;
    public GameObject? _containerCenter;
    public GameObject? _containerEnemy;
    [Wired] public ManagerScreen? _managerScreen;
    [Wired] public AdjustScreenRotation? _adjustScreenRotation;
    public bool _isTitle = true;

    /// <summary>The weather chosen last (it plays while the ambience setting allows).</summary>
    public Enums.Ambience _ambience = Enums.Ambience.Nothing;
    /// <summary>Whether the weather is playing now.</summary>
    public bool IsAmbiencePlaying { get; private set; }

    /// <summary>The effects played lately, the last 128 to 256 (what a test can see).</summary>
    public List<(Enums.Effect Effect, Vector3 Position)> Played { get; } = new();

    protected override void OnCreate()
    {
        var s = World.Settings;
        _isAmbienceOn = s.GetInt("isAmbienceOn", 0) != 1;
        _isEffectOn = s.GetInt("isEffectOn", 0) != 1;
        _isDamageTextOn = s.GetInt("isDamageTextOn", 0) != 1;
        _isHeroTextOn = s.GetInt("isHeroTextOn", 0) != 1;
        _isAnimationOn = s.GetInt("isAnimationOn", 0) != 1;
        _isBackgroundOn = s.GetInt("isBackgroundOn", 0) != 1;
        _modeGraphic = (Enums.ModeGraphic)Math.Clamp(s.GetInt("modeGraphic", 0), 0, 3);
    }

    private void Store(string key, bool isOn) => World.Settings.SetInt(key, isOn ? 0 : 1);

    public void SetAmbience(bool isOn)
    {
        _isAmbienceOn = isOn;
        Store("isAmbienceOn", isOn);
        if (isOn) ResumeAmbience(); else StopAmbience();
    }

    public void SetEffect(bool isOn) { _isEffectOn = isOn; Store("isEffectOn", isOn); }
    public void SetDamageText(bool isOn) { _isDamageTextOn = isOn; Store("isDamageTextOn", isOn); }
    public void SetHeroText(bool isOn) { _isHeroTextOn = isOn; Store("isHeroTextOn", isOn); }

    public void SetAnimation(bool isOn)
    {
        _isAnimationOn = isOn;
        Store("isAnimationOn", isOn);
        AnimationOnOff(isOn);
    }

    public void SetBackground(bool isOn)
    {
        _isBackgroundOn = isOn;
        Store("isBackgroundOn", isOn);
    }

    public void SetModeGraphic(Enums.ModeGraphic type)
    {
        _modeGraphic = type;
        if ((int)type is >= 0 and <= 3) World.Settings.SetInt("modeGraphic", (int)type);
        AnimationOnOff(true);
    }

    public void AnimationOnOff(bool isOn) { }

    public void OnOffMagicCircle(bool isOn) { }

    public void AdjustScreenRotation()
    {
        if (_adjustScreenRotation == null) return;
        _adjustScreenRotation.AutoRotationOn(!_adjustScreenRotation._isAutoRotation);
    }

    /// <summary>The weather of a stage row's code (0: none).</summary>
    public Enums.Ambience GetAmbience(int code) =>
        Enum.IsDefined(typeof(Enums.Ambience), code) ? (Enums.Ambience)code : Enums.Ambience.Nothing;

    public void PlayAmbience(Enums.Ambience ambience)
    {
        _ambience = ambience;
        IsAmbiencePlaying = _isAmbienceOn && ambience != Enums.Ambience.Nothing && !IsBattleHidden(checkPopups: false);
    }

    public void StopAmbience() => IsAmbiencePlaying = false;

    public void ResumeAmbience()
    {
        if (_ambience == Enums.Ambience.Nothing || !_isAmbienceOn) return;
        if (_managerPlay != null && IsBattleHidden(checkPopups: false)) return;
        IsAmbiencePlaying = true;
    }

    public void SetNullAmbience()
    {
        _ambience = Enums.Ambience.Nothing;
        IsAmbiencePlaying = false;
    }

    /// <summary>The screen is idle or dimmed, or (with checkPopups) a popup covers the battle.</summary>
    private bool IsBattleHidden(bool checkPopups)
    {
        var screen = _managerScreen;
        if (screen != null && (screen._isIdle || screen._isBlackScreen)) return true;
        var popups = Core._ins?._popups;
        if (popups != null && popups.IsPopallOpen()) return true;
        return checkPopups && popups != null && popups.IsPopupOpen(Popup.None);
    }

    public void StopAndClearAllParticales() => IsAmbiencePlaying = false;

    public IEnumerator StopAndClearEnemyEffects(float delay) { yield return Wait.Seconds(delay); }
    public IEnumerator StopAndClearSlotEffects(float delay) { yield return Wait.Seconds(delay); }
    public IEnumerator ResumeEnemyEffect(float delay) { yield return Wait.Seconds(delay); }
    public IEnumerator ResumeSlotEffects(float delay) { yield return Wait.Seconds(delay); }
    public void ResumeLoop() { }

    /// <summary>Waits the delay and plays the effect at the position.</summary>
    public IEnumerator PlayEffect(Enums.Effect effect, Vector3 position, float delay, bool destroyAfterPlay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (!_isEffectOn) yield break;
        Played.Add((effect, position));
        if (Played.Count > 256) Played.RemoveRange(0, 128);
    }

    public void PlayClickEffect(int indexContainer, Enums.ClickType type, Enums.ClickEffectType effect, Vector3 position, float delay) { }
}
