using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The stage's ambience, the looping effects on heroes, the enemy, the recruit screen and the hire
/// slot, and the routines that stop them (clearing their particles) while a popup, a dialog or the
/// idle screen covers the battle and play them again afterwards.
/// </summary>
public partial class ManagerEffect
{
    public static readonly Vector3 LoopOffset = new(0, 5, 0), HireOffset = new(0, 45, 0), BatOffset = new(1.8f, 0.4f, 0);

    public EffectObject? _ambience;
    public Enums.Ambience _stateAmbience = Enums.Ambience.Nothing;
    /// <summary>True from construction and changed by nothing: a new ambience then plays whatever the options say.</summary>
    public bool _isTitle = true;

    public string _prefabAmbienceEmberTitle = "EmberTitle", _prefabAmbienceEmberLight = "EmberLight", _prefabAmbienceFireRain = "FireRain",
        _prefabAmbienceFog = "Fog", _prefabAmbienceRain = "Rain", _prefabAmbienceRainStorm = "RainStorm", _prefabAmbienceSnow = "Snow",
        _prefabAmbienceSnowStorm = "SnowStorm", _prefabAmbienceLeavesGreen = "LeavesGreen", _prefabAmbienceLeavesBrown = "LeavesBrown",
        _prefabAmbienceBubbles = "Bubbles";

    public EffectObject? _attachLoopPowerUp, _attachLoopHire, _attachLoopBat, _attachLoopAura1, _attachLoopAura2, _attachLoopPoison,
        _attachLoopSecret, _attachLoopRing, _attachLoopFairy, _attachLoopFireFly, _attachLoopG;

    public string _prefabEffectLoopBoss = "Boss", _prefabEffectLoopHire = "Hire", _prefabEffectLoopBat = "Bat", _prefabEffectLoopAura1 = "Aura1",
        _prefabEffectLoopAura2 = "Aura2", _prefabEffectLoopPoison = "Poison", _prefabEffectSecretPlace = "SecretPlace",
        _prefabEffectMagicRing = "MagicRing", _prefabEffectFairyDust = "FairyDust", _prefabEffectFireFly = "FireFly", _prefabEffectLoopG = "G";

    private static bool Exists(EffectObject? effect) => effect is { IsDestroyed: false };

    // ---- table codes ------------------------------------------------------------------------------

    /// <summary>The ambience of a stage row's code.</summary>
    public Enums.Ambience GetAmbience(int ambience) => ambience switch
    {
        1 => Enums.Ambience.Rain, 2 => Enums.Ambience.RainStorm, 3 => Enums.Ambience.Snow, 4 => Enums.Ambience.SnowStorm,
        5 => Enums.Ambience.Fog, 6 => Enums.Ambience.LeavesGreen, 7 => Enums.Ambience.LeavesBrown, 8 => Enums.Ambience.Bubble,
        9 => Enums.Ambience.EmberTitle, 10 => Enums.Ambience.FireRain, 11 => Enums.Ambience.EmberLight,
        _ => Enums.Ambience.Nothing,
    };

    /// <summary>The loop effect of an enemy or boss row's code.</summary>
    public Enums.AttachLoop GetAttachEffect(int attachEffect) => attachEffect switch
    {
        1 => Enums.AttachLoop.Boss, 2 => Enums.AttachLoop.Bat, 3 => Enums.AttachLoop.Aura1, 4 => Enums.AttachLoop.Aura2,
        5 => Enums.AttachLoop.FairyDust, 6 => Enums.AttachLoop.MagicRing, 7 => Enums.AttachLoop.Secret, 8 => Enums.AttachLoop.Poison,
        9 => Enums.AttachLoop.FireFly, 10 => Enums.AttachLoop.G,
        _ => Enums.AttachLoop.Nothing,
    };

    // ---- ambience ---------------------------------------------------------------------------------

    private string? AmbienceTemplate(Enums.Ambience ambience) => ambience switch
    {
        Enums.Ambience.EmberTitle => _prefabAmbienceEmberTitle, Enums.Ambience.FireRain => _prefabAmbienceFireRain,
        Enums.Ambience.Fog => _prefabAmbienceFog, Enums.Ambience.Rain => _prefabAmbienceRain, Enums.Ambience.RainStorm => _prefabAmbienceRainStorm,
        Enums.Ambience.Snow => _prefabAmbienceSnow, Enums.Ambience.SnowStorm => _prefabAmbienceSnowStorm,
        Enums.Ambience.LeavesGreen => _prefabAmbienceLeavesGreen, Enums.Ambience.LeavesBrown => _prefabAmbienceLeavesBrown,
        Enums.Ambience.Bubble => _prefabAmbienceBubbles, Enums.Ambience.EmberLight => _prefabAmbienceEmberLight,
        _ => null,
    };

    private bool IsAmbienceShown => _isAmbienceOn && !IsIdle && !IsPopallOpen && !IsBlackScreen;

    /// <summary>Replaces the ambience by another (asking for the one that shows changes nothing); `Nothing` leaves none.</summary>
    public void PlayAmbience(Enums.Ambience ambience)
    {
        if (ambience == _stateAmbience && Exists(_ambience)) return;
        _stateAmbience = ambience;
        if (Exists(_ambience))
        {
            _ambience!.Stop();
            _ambience.Retire();
        }
        _ambience = null;
        if (AmbienceTemplate(ambience) is not { } template) return;
        _ambience = Made(null, template);
        if (_ambience != null && (_isTitle || IsAmbienceShown)) _ambience.Play();
    }

    /// <summary>Plays the ambience again when its option is on and (in the play scene) nothing hides the battle.</summary>
    public void ResumeAmbience()
    {
        if (!Exists(_ambience) || !_isAmbienceOn) return;
        if (_managerPlay != null && !IsAmbienceShown) return;
        _ambience!.Play();
    }

    public void StopAmbience()
    {
        if (Exists(_ambience)) _ambience!.Stop();
    }

    /// <summary>Forgets the ambience without touching it (it goes with the scene that shows it).</summary>
    public void SetNullAmbience() => _ambience = null;

    // ---- loop effects -----------------------------------------------------------------------------

    private ref EffectObject? LoopField(Enums.AttachLoop attachLoop)
    {
        switch (attachLoop)
        {
            case Enums.AttachLoop.Boss: return ref _attachLoopPowerUp;
            case Enums.AttachLoop.Hire: return ref _attachLoopHire;
            case Enums.AttachLoop.Bat: return ref _attachLoopBat;
            case Enums.AttachLoop.Aura1: return ref _attachLoopAura1;
            case Enums.AttachLoop.Aura2: return ref _attachLoopAura2;
            case Enums.AttachLoop.Poison: return ref _attachLoopPoison;
            case Enums.AttachLoop.Secret: return ref _attachLoopSecret;
            case Enums.AttachLoop.MagicRing: return ref _attachLoopRing;
            case Enums.AttachLoop.FairyDust: return ref _attachLoopFairy;
            case Enums.AttachLoop.FireFly: return ref _attachLoopFireFly;
            default: return ref _attachLoopG;
        }
    }

    private string? LoopTemplate(Enums.AttachLoop attachLoop) => attachLoop switch
    {
        Enums.AttachLoop.Boss => _prefabEffectLoopBoss, Enums.AttachLoop.Hire => _prefabEffectLoopHire, Enums.AttachLoop.Bat => _prefabEffectLoopBat,
        Enums.AttachLoop.Aura1 => _prefabEffectLoopAura1, Enums.AttachLoop.Aura2 => _prefabEffectLoopAura2,
        Enums.AttachLoop.Poison => _prefabEffectLoopPoison, Enums.AttachLoop.Secret => _prefabEffectSecretPlace,
        Enums.AttachLoop.MagicRing => _prefabEffectMagicRing, Enums.AttachLoop.FairyDust => _prefabEffectFairyDust,
        Enums.AttachLoop.FireFly => _prefabEffectFireFly, Enums.AttachLoop.G => _prefabEffectLoopG,
        _ => null,
    };

    private EffectObject? MakeLoop(GameObject parent, Enums.AttachLoop attachLoop, Vector3 offset)
    {
        if (LoopTemplate(attachLoop) is not { } template) return null;
        var made = EffectObject.Create(World, parent, template, loop: attachLoop);
        if (made != null) made.GameObject.LocalPosition = offset;
        return made;
    }

    private bool IsLoopShown => !IsIdle && !IsPopallOpen && !IsPopupOpen && !IsBlackScreen;

    /// <summary>
    /// A looping effect of a kind under a parent. The power-up, hire and G loops are one each and move
    /// to the new parent (a moved hire loop is only placed, and none is returned); the others are made
    /// anew, an earlier one staying with its parent. It plays when forced or while nothing covers the battle.
    /// </summary>
    public EffectObject? AttachLoopEffect(GameObject? parent, Enums.AttachLoop attachLoop, bool forcePlay)
    {
        if (parent == null || attachLoop == Enums.AttachLoop.Nothing) return null;
        ref var field = ref LoopField(attachLoop);
        var offset = attachLoop switch
        {
            Enums.AttachLoop.Boss or Enums.AttachLoop.G => LoopOffset,
            Enums.AttachLoop.Hire => HireOffset,
            Enums.AttachLoop.Bat => BatOffset,
            _ => Vector3.Zero,
        };
        EffectObject? effect;
        if (attachLoop is Enums.AttachLoop.Boss or Enums.AttachLoop.Hire or Enums.AttachLoop.G && Exists(field))
        {
            field!.GameObject.SetParent(parent);
            field.GameObject.LocalPosition = offset;
            if (attachLoop == Enums.AttachLoop.Hire) return null;
            effect = field;
        }
        else effect = field = MakeLoop(parent, attachLoop, offset);
        if (effect == null) return null;
        effect.Init();
        if (forcePlay || IsLoopShown) effect.Play();
        return effect;
    }

    public void DestroyLoopEffect(Enums.AttachLoop attachLoop)
    {
        if (attachLoop == Enums.AttachLoop.Nothing) return;
        ref var field = ref LoopField(attachLoop);
        if (Exists(field)) field!.Retire();
        field = null;
    }

    /// <summary>The loop fields <see cref="ResumeLoop"/> and the clearing play and stop (the hire loop is the slot routines').</summary>
    private IEnumerable<EffectObject?> Loops => new[]
    {
        _attachLoopPowerUp, _attachLoopG, _attachLoopBat, _attachLoopAura1, _attachLoopAura2, _attachLoopPoison, _attachLoopSecret,
        _attachLoopRing, _attachLoopFairy, _attachLoopFireFly,
    };

    public void ResumeLoop()
    {
        if (!_isEffectOn || IsIdle || IsPopallOpen || IsPopupOpen) return;
        foreach (var loop in Loops)
            if (Exists(loop)) loop!.Play();
    }

    // ---- effects attached to models ---------------------------------------------------------------

    /// <summary>
    /// Gives the enemy model a loop effect at its torso (or root); one it already shows stays, another
    /// is retired first. The magic ring and unknown kinds give none.
    /// </summary>
    public void AttachEnemyEffect(Enums.AttachLoop attachLoop)
    {
        if (EnemyModel is not { } model) return;
        if (Exists(model._effAttached))
        {
            if (model._effAttached!._effectLoop == attachLoop) return;
            DetachEnemyEffect();
        }
        var offset = attachLoop switch
        {
            Enums.AttachLoop.Boss or Enums.AttachLoop.Aura1 or Enums.AttachLoop.Aura2 or Enums.AttachLoop.Poison or Enums.AttachLoop.Secret
                or Enums.AttachLoop.FairyDust or Enums.AttachLoop.FireFly or Enums.AttachLoop.G => LoopOffset,
            Enums.AttachLoop.Bat => BatOffset,
            _ => (Vector3?)null,
        };
        model._effAttached = offset is { } at ? MakeLoop(model._goTorso ?? model.GameObject, attachLoop, at) : null;
        if (model._effAttached == null) return;
        model._effAttached.Init();
        if (IsEnemyEffectShown && !IsIdle) model._effAttached.Play();
    }

    public void DetachEnemyEffect() => Detach(EnemyModel);

    /// <summary>Gives an attack slot's hero model the G or power-up loop (other kinds leave it without one).</summary>
    public void AttachHeroEffect(int slot, Enums.AttachLoop attachLoop)
    {
        if (SlotModel(slot) is not { } model) return;
        if (Exists(model._effAttached))
        {
            if (model._effAttached!._effectLoop == attachLoop) return;
            DetachHeroEffect(slot);
        }
        model._effAttached = attachLoop is Enums.AttachLoop.G or Enums.AttachLoop.Boss
            ? MakeLoop(model._goTorso ?? model.GameObject, attachLoop, LoopOffset)
            : null;
        if (model._effAttached == null) return;
        model._effAttached.Init();
        if (IsSlotEffectShown) model._effAttached.Play();
    }

    public void DetachHeroEffect(int slot) => Detach(SlotModel(slot));

    private static void Detach(ModelCreature? model)
    {
        if (model == null || !Exists(model._effAttached)) return;
        model._effAttached!.Retire();
        model._effAttached = null;
    }

    private bool IsEnemyEffectShown => _isEffectOn && !IsPopallOpen && !IsBlackScreen && !IsBattleCovered;
    private bool IsSlotEffectShown => _isEffectOn && !IsIdle && !IsPopallOpen && !IsPopupOpen && !IsBlackScreen;

    // ---- stopping and resuming --------------------------------------------------------------------

    private static void StopAndClear(EffectObject? effect)
    {
        if (Exists(effect)) effect!.StopAndClear();
    }

    /// <summary>Stops and clears every effect over the battle but the second attack hits, the hero spawn, the absorb effect and the hire loop.</summary>
    public void StopAndClearAllParticales()
    {
        StopAndClear(_ambience);
        foreach (var ring in ClickRings)
            foreach (var entry in ring.Entries) StopAndClear(entry);
        if (_managerPlay != null)
        {
            for (int slot = 0; slot < Enums._totalAttackSlots; slot++)
            {
                StopAndClear(_arrayEffAttack[slot]);
                StopAndClear(SlotModel(slot)?._effAttached);
            }
            StopAndClear(EnemyModel?._effAttached);
        }
        foreach (var entry in _arrayEffEnemySpawn.Entries.Take(Enums._poolSizePuff)) StopAndClear(entry);
        foreach (var single in new[] { _effDropGold, _effEnemyGuard, _effEnemyBlock, _effEnemyRecovery, _effEnemyRebirth, _effEnemyDeath,
                     _effLevelUp, _effSkillLearn, _effUpgrade, _effFirework, _effBossAppear })
            StopAndClear(single);
        foreach (var loop in Loops) StopAndClear(loop);
    }

    /// <summary>After the wait: stops and clears the hire loop, the hero spawn and the attack slots' hero effects.</summary>
    public IEnumerator StopAndClearSlotEffects(float delay)
    {
        yield return Wait.Seconds(delay);
        StopAndClear(_attachLoopHire);
        StopAndClear(_effHeroSpawn);
        for (int slot = 0; slot < Enums._totalAttackSlots; slot++) StopAndClear(SlotModel(slot)?._effAttached);
    }

    /// <summary>After the wait, when nothing covers the battle: the hire loop and the hero effects the graphics mode lets show.</summary>
    public IEnumerator ResumeSlotEffects(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!IsSlotEffectShown) yield break;
        if (Exists(_attachLoopHire)) _attachLoopHire!.Play();
        for (int slot = 0; slot < Enums._totalAttackSlots; slot++)
        {
            if (SlotModel(slot)?._effAttached is not { IsDestroyed: false } effect) continue;
            if (IsModeAdmitting(slot)) effect.Play();
            else effect.Stop();
        }
    }

    public IEnumerator StopAndClearEnemyEffects(float delay)
    {
        yield return Wait.Seconds(delay);
        StopAndClear(EnemyModel?._effAttached);
    }

    public IEnumerator ResumeEnemyEffect(float delay)
    {
        yield return Wait.Seconds(delay);
        if (IsEnemyEffectShown && EnemyModel?._effAttached is { IsDestroyed: false } effect) effect.Play();
    }
}
