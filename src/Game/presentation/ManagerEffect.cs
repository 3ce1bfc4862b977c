using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The effects object, kept across scenes as "ManagerEffect": the graphics options (six switches and
/// the graphics mode, stored in the settings store as 0 on and 1 off), the setters the settings popup
/// calls and the animator switches that follow them, the one-shot effects with their pools and caches
/// (<c>ManagerEffect.Shots.cs</c>), and the ambience, loop and attached effects with the stop and
/// resume routines around popups (<c>ManagerEffect.Loops.cs</c>).
/// </summary>
public partial class ManagerEffect : Component
{
    public const string AmbienceKey = "isAmbienceOn", EffectKey = "isEffectOn", AnimationKey = "isAnimationOn",
        DamageTextKey = "isDamageTextOn", HeroTextKey = "isHeroTextOn", BackgroundKey = "isBackgroundOn", ModeGraphicKey = "modeGraphic";

    /// <summary>Power-ups and awakening a hero needs for the power-up and awakening graphics modes.</summary>
    public const int ModePowerUp = 101, ModeAwaken = 8;

    public bool _isAmbienceOn = true;
    public bool _isEffectOn = true;
    public bool _isAnimationOn = true;
    public bool _isDamageTextOn = true;
    public bool _isHeroTextOn = true;
    public bool _isBackgroundOn = true;
    public Enums.ModeGraphic _modeGraphic = Enums.ModeGraphic.Normal;

    /// <summary>The play scene's controller while it runs (null elsewhere); set by its start.</summary>
    public ManagerPlay? _managerPlay;
    [Wired] public ManagerScreen _managerScreen = null!;
    public GameObject? _containerCenter;
    public GameObject? _containerEnemy;
    [Wired] public GlobalSfx _globalSfx = null!;
    [Wired] public AdjustScreenRotation _adjustScreenRotation = null!;
    public Func<GameObject, ObjectMagicCircle> _prefabMagicCircle = ObjectMagicCircle.Build;

    /// <summary>One magic circle per attack slot, made by the slot's view when its hero is awakened.</summary>
    public ObjectMagicCircle?[] _arrayObjectMagicCircle = new ObjectMagicCircle?[Enums._totalAttackSlots];

    // ---- options ----------------------------------------------------------------------------------

    /// <summary>Loads the stored options: a stored value other than 0 switches an option off; a mode is taken only when it is 0 to 3.</summary>
    protected override void OnBegin()
    {
        var s = World.Settings;
        _isAmbienceOn = s.GetInt(AmbienceKey, 0) == 0;
        _isEffectOn = s.GetInt(EffectKey, 0) == 0;
        _isAnimationOn = s.GetInt(AnimationKey, 0) == 0;
        _isDamageTextOn = s.GetInt(DamageTextKey, 0) == 0;
        _isHeroTextOn = s.GetInt(HeroTextKey, 0) == 0;
        _isBackgroundOn = s.GetInt(BackgroundKey, 0) == 0;
        int mode = s.GetInt(ModeGraphicKey, 0);
        if (mode is >= 0 and <= 3) _modeGraphic = (Enums.ModeGraphic)mode;
    }

    /// <summary>Whether the graphics mode lets an attack slot animate and show its effects (a mode outside 0 to 3 admits every slot).</summary>
    public bool IsModeAdmitting(int slot) => _modeGraphic switch
    {
        Enums.ModeGraphic.Leader => slot == 0,
        Enums.ModeGraphic.PowerUp => Slot(slot) is { _countPowerUp: >= ModePowerUp },
        Enums.ModeGraphic.Awaken => Slot(slot) is { _countAwaken: >= ModeAwaken },
        _ => true,
    };

    private ContainerHero? Slot(int slot)
    {
        var slots = _managerPlay?._managerHeroes?._arrayHeroContainer;
        return slots != null && slot >= 0 && slot < slots.Length ? slots[slot] : null;
    }

    private ModelCreature? SlotModel(int slot) => Slot(slot)?._modelCreature is { IsDestroyed: false } m ? m : null;

    private ModelCreature? EnemyModel =>
        _managerPlay?._managerEnemy?._containerEnemy?._modelCreature is { IsDestroyed: false } m ? m : null;

    // ---- what covers the battle -------------------------------------------------------------------

    private ManagerPopups? Popups => World.Registry.Find<Core>()?._popups;
    private bool IsIdle => _managerScreen._isIdle;
    private bool IsBlackScreen => _managerScreen._isBlackScreen;
    private bool IsPopallOpen => Popups?.IsPopallOpen() == true;
    private bool IsPopupOpen => Popups?.IsPopupOpen(Popup.None) == true;

    /// <summary>A view over the battle hides it: the inventory, the item information, the commander positions, the stash, or a jewel or artifact view inside the hero popup.</summary>
    public bool IsBattleCovered
    {
        get
        {
            if (Popups is not { } p) return false;
            if (p._isOpenInventory || p._isOpenItemInfo || p._isOpenCommanderPosition || p._popup == Popup.HeroShelter) return true;
            if (p._popup != Popup.Hero || World.Registry.Find<Core>() is not { } core) return false;
            return core._artifact is { _isOpenInventory: true } or { _isOpenViewer: true }
                || core._jewel is { _isOpenInventory: true } or { _isOpenViewer: true };
        }
    }

    // ---- setters ----------------------------------------------------------------------------------

    private void Store(string key, bool isOn) => World.Settings.SetInt(key, isOn ? 0 : 1);

    public void SetAmbience(bool isOn)
    {
        _isAmbienceOn = isOn;
        Store(AmbienceKey, isOn);
        if (isOn) ResumeAmbience(); else StopAmbience();
    }

    /// <summary>Sets the ambience option without storing it and resumes or stops the ambience.</summary>
    public void AmbienceOnOff(bool isOn)
    {
        _isAmbienceOn = isOn;
        if (isOn) ResumeAmbience(); else StopAmbience();
    }

    public void SetEffect(bool isOn) { _isEffectOn = isOn; Store(EffectKey, isOn); }
    public void SetDamageText(bool isOn) { _isDamageTextOn = isOn; Store(DamageTextKey, isOn); }
    public void SetHeroText(bool isOn) { _isHeroTextOn = isOn; Store(HeroTextKey, isOn); }

    public void SetAnimation(bool isOn)
    {
        _isAnimationOn = isOn;
        Store(AnimationKey, isOn);
        AnimationOnOff(isOn);
    }

    public void SetBackground(bool isOn)
    {
        _isBackgroundOn = isOn;
        Store(BackgroundKey, isOn);
        _managerPlay?._managerMisc?.AdjustBackground(false);
    }

    /// <summary>Sets the mode (stored only when it is 0 to 3) and lets the animators follow it.</summary>
    public void SetModeGraphic(int type)
    {
        _modeGraphic = (Enums.ModeGraphic)type;
        if (type is >= 0 and <= 3) World.Settings.SetInt(ModeGraphicKey, type);
        AnimationOnOff(true);
    }

    public void AdjustScreenRotation()
    {
        _adjustScreenRotation.AutoRotationOn(!_adjustScreenRotation._isAutoRotation);
    }

    // ---- animator switches ------------------------------------------------------------------------

    /// <summary>In the play scene: every slot model's animator, the stash's and the enemy's follow `isOn`; the circles follow the option.</summary>
    public void AnimationOnOff(bool isOn)
    {
        if (World.Registry.Find<SM>() is not { _scene: SMScene.Play }) return;
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (SlotModel(slot) != null) OnOffHeroAnimator(isOn, slot);
        OnOffStashAnimator(isOn);
        OnOffEnemyAnimator(isOn);
        OnOffMagicCircle(_isAnimationOn);
    }

    public void OnOffHeroAnimator(bool isOn, int slot)
    {
        if (SlotModel(slot)?._animator is { } animator) animator.Enabled = _isAnimationOn && isOn && !IsIdle && IsModeAdmitting(slot);
    }

    public void OnOffEnemyAnimator(bool isOn)
    {
        if (EnemyModel?._animator is { } animator) animator.Enabled = _isAnimationOn && isOn && !IsIdle;
    }

    public void OnOffStashAnimator(bool isOn)
    {
        if (_managerPlay?._managerGold?._modelGoldRobot?.GetComponent<ModelCreature>() is { IsDestroyed: false, _animator: { } animator })
            animator.Enabled = _isAnimationOn && isOn && !IsIdle && !IsPopallOpen;
    }

    /// <summary>Each attack slot's circle spins when `isOn` and the mode admits the slot, else stands still.</summary>
    public void OnOffMagicCircle(bool isOn)
    {
        if (_managerPlay?._managerHeroes == null) return;
        for (int slot = 0; slot < Enums._totalAttackSlots; slot++)
        {
            if (_arrayObjectMagicCircle[slot] is not { IsDestroyed: false } circle) continue;
            if (isOn && IsModeAdmitting(slot)) circle.Resume();
            else circle.Stop();
        }
    }
}
