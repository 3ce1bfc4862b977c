using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The battle's effects: each attack slot's hit on the enemy, the click sparks, the heroes' auras and animators.</summary>
public partial class ManagerEffect
{
    /// <summary>Each attack slot's awakening circle, or null.</summary>
    public GameObject?[] _arrayObjectMagicCircle = new GameObject?[Enums._totalAttackSlots];

    private readonly ParticleEffect?[] _auras = new ParticleEffect?[Enums._totalSlots];

    /// <summary>The graphics mode hides the effects and texts of this slot.</summary>
    public bool IsSlotHidden(int indexContainer, int countPowerUp, int countAwaken) => _modeGraphic switch
    {
        Enums.ModeGraphic.Leader => indexContainer != 0,
        Enums.ModeGraphic.PowerUp => countPowerUp < 101,
        Enums.ModeGraphic.Awaken => countAwaken < 8,
        _ => false,
    };

    /// <summary>One attack slot's hit effect at a position on the enemy; nothing when effects are off, the mode hides the slot or the battle is covered.</summary>
    public IEnumerator PlayAttackEffect(int indexContainer, Enums.Effect effect, int indexEffect, Vector3 position, bool isSecondEffect)
    {
        var hero = _managerPlay?._managerHeroes?._arrayHeroContainer[indexContainer];
        if (!_isEffectOn || IsBattleHidden(checkPopups: true)) yield break;
        if (hero != null && IsSlotHidden(indexContainer, hero._countPowerUp, hero._countAwaken)) yield break;
        Played.Add((effect, position));
        if (Played.Count > 256) Played.RemoveRange(0, 128);
        PlayOn(_containerEnemy, effect, position, 0);
    }

    /// <summary>Effects of the battle play over the enemy's and the heroes' models, below the HUD.</summary>
    private const int BattleEffectDepthOffset = 45;

    /// <summary>
    /// The extra and automatic clicks' spots are given in the scene's world units; this many design
    /// units to one puts their box over the enemy.
    /// </summary>
    public const float DesignUnitsPerWorldUnit = 225f;

    /// <summary>The enemy's own effects play at positions on the enemy (from the point it stands on); the others on the battle layer.</summary>
    private static bool IsOnEnemy(Enums.Effect effect) => effect is Enums.Effect.EnemyGuard or Enums.Effect.EnemyRecovery or Enums.Effect.EnemyDeath
        or Enums.Effect.DropGold or Enums.Effect.BossAppear or Enums.Effect.EnemyBlock or Enums.Effect.EnemyAbsorb or Enums.Effect.EnemyRebirth;

    private void PlayOnBattle(Enums.Effect effect, Vector3 position, float delay) =>
        PlayOn(IsOnEnemy(effect) ? _containerEnemy : _containerCenter, effect, position, delay);

    /// <summary>Plays on the play scene's battle layer; outside the play scene (no layer handed over) nothing shows.</summary>
    private void PlayOn(GameObject? parent, Enums.Effect effect, Vector3 position, float delay)
    {
        if (parent == null || _containerCenter == null) return;
        var played = Effects.PlayAt(parent, effect.ToString(), new Vector2(position.X, position.Y), delay);
        if (played != null) played.GameObject.Depth = _containerCenter.Depth + BattleEffectDepthOffset;
    }

    /// <summary>The spark of a click of the kind ClickAttack returned (none for Nothing), at a position of the battle layer.</summary>
    public void PlayClickEffect(int indexContainer, Enums.ClickType type, Enums.ClickEffectType effect, Vector3 position, float delay)
    {
        Enums.Effect? kind = effect switch
        {
            Enums.ClickEffectType.Normal => Enums.Effect.Click,
            Enums.ClickEffectType.Critical => Enums.Effect.ClickCritical,
            Enums.ClickEffectType.Soul => Enums.Effect.ClickSoul,
            Enums.ClickEffectType.SoulCritical => Enums.Effect.ClickSoulCritical,
            _ => null,
        };
        if (kind == null || IsClickEffectCovered()) return;
        if (type is Enums.ClickType.Extra or Enums.ClickType.Auto && !_isEffectOn) return;
        Played.Add((kind.Value, position));
        PlayOnBattle(kind.Value, position, delay);
    }

    /// <summary>Click sparks are not shown under the inventory, item, commander, stash and hero popups, a full-screen popup or the black screen.</summary>
    private bool IsClickEffectCovered()
    {
        if (_managerScreen is { _isBlackScreen: true }) return true;
        var popups = Core._ins?._popups;
        if (popups == null) return false;
        return popups._isOpenInventory || popups._isOpenItemInfo || popups._isOpenCommanderPosition || popups.IsPopallOpen()
               || popups.IsPopupOpen(Popup.HeroShelter) || popups.IsPopupOpen(Popup.Hero);
    }

    /// <summary>A looping aura on the slot's hero model, replacing another kind.</summary>
    public void AttachHeroEffect(int slot, Enums.AttachLoop kind)
    {
        DetachHeroEffect(slot);
        var model = _managerPlay?._managerHeroes?._arrayHeroContainer[slot]?._modelCreature?._model;
        if (model == null || (uint)slot >= (uint)_auras.Length) return;
        _auras[slot] = Effects.Attach(model, kind.ToString());
    }

    public void DetachHeroEffect(int slot)
    {
        if ((uint)slot >= (uint)_auras.Length || _auras[slot] is not { } aura) return;
        if (!aura.IsDestroyed) aura.GameObject.Destroy();
        _auras[slot] = null;
    }

    /// <summary>Switches the slot's hero animator on or off.</summary>
    public void OnOffHeroAnimator(bool isOn, int slot)
    {
        var animator = _managerPlay?._managerHeroes?._arrayHeroContainer[slot]?._modelCreature?._model?.Animator;
        if (animator != null) animator.Enabled = isOn;
    }
}
