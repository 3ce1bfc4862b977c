using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy on screen. It takes the player's taps (at most 40 in a row on one exact point, and
/// at most 25 that attack per tap window) and turns each into a click of the hero manager, and it
/// plays the model's entrance, hits, dodges, recovery, revival, exit and death. Its float texts
/// and the new-area banner are in the other part of this class.
/// </summary>
public partial class ContainerEnemy : Component, ITouchHandler
{
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerEffect _managerEffects = null!;
    [Wired] public DataItem _dataItem = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataString _dataString = null!;
    /// <summary>A model is shown (from its entrance until it vanishes or dies).</summary>
    public bool _hasMonster;
    /// <summary>Height of the shown model; every display is placed relative to it.</summary>
    public float _height;
    /// <summary>The shown model flies (no entrance puff).</summary>
    public bool _isAir;
    public ModelCreature? _modelCreature;
    /// <summary>Where the entrance starts.</summary>
    public Vector3 _positionSpawn;
    /// <summary>What the camera shake moves.</summary>
    [Wired] public GameObject _transformShake = null!;
    /// <summary>Glowing eyes over the model; the first one's object is shown or hidden.</summary>
    [Wired] public Sprite _spriteBossEyeLight1 = null!, _spriteBossEyeLight2 = null!;
    /// <summary>World point of the last tap that was not ignored, and the run of taps on it (−1 while it is blocked).</summary>
    public Vector3 _positionLastHit;
    public int _countCheckPositionLastHit = 10;
    /// <summary>A dodge is running.</summary>
    public bool _isEvasioning;

    private ManagerPopups Popups => World.Registry.Find<Core>()!._popups!;
    private bool IsIdle => World.Registry.Find<Body>()!._screen!._isIdle;

    public void OnPress(bool isDown) => OnTouch(isDown);

    /// <summary>A press on the enemy: refused while nothing may attack, and on one exact point after 40 in a row; counted taps attack.</summary>
    public void OnTouch(bool isDown)
    {
        var heroes = _managerHeroes;
        if (_managerPlay._isBusy || !heroes._isPlaying || _managerEnemy._isDestroyer || Popups._isPopupStageChooseOpen) return;
        if (heroes._arrayHeroContainer[0] is not { _stateSlot: Enums.SlotState.HasHero }) return;
        if (!isDown) return;

        var hit = World.Input.LastHitPoint;
        var point = new Vector3(hit.X, hit.Y, 0);
        if (Vector3.DistanceSquared(point, _positionLastHit) < 9.99999944E-11f)
        {
            _countCheckPositionLastHit = (_countCheckPositionLastHit + 1) % Enums._countClickSamePosition;
            if (_countCheckPositionLastHit == 0)
            {
                _countCheckPositionLastHit = -1;
                return;
            }
        }
        else _countCheckPositionLastHit = 0;
        _positionLastHit = point;

        if (heroes._countClickPerSecond < Enums._maxClickPerSecond)
        {
            heroes._countClickPerSecond++;
            var effect = heroes.ClickAttack(Enums.ClickType.Normal, 0, 1, heroes.IsAbsorbedClick(_managerEnemy), -1);
            _managerEffects.PlayClickEffect(0, Enums.ClickType.Normal, effect, point, 0);
        }
        heroes._flagClickTimer = true;
    }

    /// <summary>
    /// The tallest an enemy stands above its feet: the figure stands 160 under the container and the
    /// name is centred 300 over it, so a model this high keeps 15 clear of the name's lower edge.
    /// </summary>
    public const float MaxModelHeight = 430f;
    /// <summary>The highest base of a damage number above the feet: it rises 25 and is 30 high, so it stays under the name.</summary>
    public const float MaxDamageTextHeight = 390f;

    /// <summary>
    /// Takes the new model's height (larger for bosses, dummies and invaders) and whether it flies; a
    /// model that would stand taller than the battle area allows under its name is scaled down to fit.
    /// </summary>
    public void InitModelValues()
    {
        var model = _modelCreature!;
        var e = _managerEnemy;
        bool isLarge = e._isBoss || e._isTraining || e._isDestroyer || e._isDestroyerClick || e._isDestroyerSpace;
        _height = model._height * model._vector3ScaleHero.Y * (isLarge ? Statics._modelScaleBoss : Statics._modelScaleEnemy);
        if (_height > MaxModelHeight)
        {
            model.ChangeScale(false, true, MaxModelHeight / _height);
            _height = MaxModelHeight;
        }
        _isAir = model._isAir;
    }

    /// <summary>The entrance: the model fades in and slides into place, the eyes light up by kind and stage, bosses appear with an effect.</summary>
    public void Spawn(Enums.EnemyType type)
    {
        _hasMonster = true;
        var model = _modelCreature!;
        model.FadeAlpha(true, 1);
        var go = model.GameObject;
        var effects = _managerEffects;
        if (Popups.IsPopallOpen() || IsIdle || !effects._isAnimationOn) go.LocalPosition = Vector3.Zero;
        else
        {
            go.LocalPosition = _positionSpawn;
            go.TweenMoveX(0, 0.5f).SetEase(Ease.InOutSine);
            go.TweenMoveY(0, 0.5f).SetEase(Ease.OutBack);
            if (!_isAir) effects.StartRoutine(effects.PlayEffect(Enums.Effect.EnemySpawn, FeetOnBattle(), 0.5f, false));
        }
        bool isLater = _dataPlay.GetDataPlay(Enums.DataPlay.CurrentStage) > 500;
        string? eyes = type switch
        {
            Enums.EnemyType.Enemy => isLater ? "decoSkullEyeRed" : null,
            Enums.EnemyType.Boss => isLater ? "decoSkullEyePurple" : "decoSkullEye",
            Enums.EnemyType.Training => "decoSkullEyeGreen",
            _ => "decoSkullEyeBlue",
        };
        if (type != Enums.EnemyType.Enemy)
            effects.StartRoutine(effects.PlayEffect(Enums.Effect.BossAppear, new Vector3(0, 0.7f * _height, 0), 0.5f, false));
        var eye1 = _spriteBossEyeLight1;
        eye1.GameObject.SetActive(eyes != null);
        if (eyes == null) return;
        eye1.SpriteName = eyes;
        _spriteBossEyeLight2.SpriteName = eyes;
    }

    public void Struck() => _modelCreature!.PlayAnimation(Enums.Animation.Struck, false);

    /// <summary>The dodge: the model steps aside and back; nothing on a dead enemy or while a dodge runs.</summary>
    public void Evasion()
    {
        if (_isEvasioning || _modelCreature == null || _managerEnemy._hp <= 0) return;
        _isEvasioning = true;
        var go = _modelCreature.GameObject;
        go.TweenMoveX(50, 0.12f).SetEase(Ease.InOutSine);
        go.TweenMoveX(0, 0.12f).SetDelay(0.12f).SetEase(Ease.InOutSine).OnComplete(() => _isEvasioning = false);
    }

    public void Recovery() => Revive(Enums.Effect.EnemyRecovery, "wordRecover", new Rgba(0.3921f, 1, 0.3921f, 1));

    public void Rebirth() => Revive(Enums.Effect.EnemyRebirth, "wordRebirth", new Rgba(1, 0.8431f, 0, 1));

    private void Revive(Enums.Effect effect, string word, Rgba colour)
    {
        var effects = _managerEffects;
        effects.StartRoutine(effects.PlayEffect(effect, new Vector3(0, 0.75f * _height, 0), 0, false));
        _modelCreature!.PlayAnimation(Enums.Animation.Attack, false);
        PlayText(new Vector3(0, _height, 0), Book.Get(word), colour, 2f, false);
    }

    /// <summary>
    /// The exit: the model flies off up and right, shakes, fades and is released. A model hidden
    /// with the battle (the idle screen, while the butler changes the stage) cannot run its exit and
    /// goes at once.
    /// </summary>
    public void Vanish()
    {
        _hasMonster = false;
        var model = _modelCreature!;
        var go = model.GameObject;
        // A model hidden with the battle (the idle screen or a full-screen popup) can run no exit: it goes at once.
        if (!go.ActiveInHierarchy)
        {
            go.Destroy();
            return;
        }
        go.TweenMoveX(400, 0.5f).SetEase(Ease.InOutSine);
        go.TweenMoveY(200, 0.5f).SetEase(Ease.OutBack);
        go.Shake(0.2f, 6, 100, 90, fadeOut: true, snapping: false).SetDelay(0.5f);
        model.FadeAlpha(false, 0);
        model.StartRoutine(model.DestroySelf(0.5f));
    }

    /// <summary>The death: the model fades with the death effect and is released.</summary>
    public IEnumerator Death()
    {
        var model = _modelCreature!;
        if (!IsIdle) model.FadeAlpha(false, 0);
        var effects = _managerEffects;
        effects.StartRoutine(effects.PlayEffect(Enums.Effect.EnemyDeath, new Vector3(0, 0.4f * _height, 0), 0, false));
        yield return Wait.Seconds(0.25f);
        yield return model.DestroySelf(0);
        _hasMonster = false;
    }

    /// <summary>Where the model stands, on the battle layer the entrance puff plays on.</summary>
    private Vector3 FeetOnBattle() => GameObject.LocalPosition + _managerEnemy._goContainer!.LocalPosition;

    /// <summary>Shakes the view and puts it back in place.</summary>
    public void ShakeCamera()
    {
        var go = _transformShake;
        go.Shake(0.75f, 15, 200, 90, fadeOut: true, snapping: false).OnComplete(() => go.LocalPosition = Vector3.Zero);
    }

    /// <summary>A hero's attack effect at a random point on the enemy (shown at once: it needs no routine).</summary>
    public void InstanceEffectAttack(int index, int attackEffect, bool isSecondEffect)
    {
        var random = World.Random;
        float x = random.Range(-40, 40);
        float y = random.Range(0, _height - 20);
        _managerEffects.ShowAttackEffect(index, Enums.GetAttackEffect(attackEffect), attackEffect, new Vector3(x, y, 0), isSecondEffect);
    }
}
