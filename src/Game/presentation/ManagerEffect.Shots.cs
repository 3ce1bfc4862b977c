using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One-shot effects: tap sparks and spawn puffs from fixed ring pools, the single reused effects of the
/// battle and the menus, and per-slot caches of the heroes' attack hits, so a fast series of taps and
/// attacks creates no new objects once each entry exists. Templates are effect names of the asset list.
/// </summary>
public partial class ManagerEffect
{
    /// <summary>A ring of pooled effects: before each use the cursor moves on by one, so the oldest entry is reused, playing or not.</summary>
    public sealed class EffectRing
    {
        public EffectRing(int size, int cursor)
        {
            Entries = new EffectObject?[size];
            Cursor = cursor;
        }

        public EffectObject?[] Entries { get; }
        public int Cursor { get; private set; }

        /// <summary>Moves the cursor on to the next entry, for the caller to use or (when it does not exist) to make again.</summary>
        public ref EffectObject? Advance()
        {
            Cursor = (Cursor + 1) % Entries.Length;
            return ref Entries[Cursor];
        }
    }

    // click and spawn pools, with their first cursors
    public readonly EffectRing _arrayEffClick = new(Enums._poolSizeClick, Enums._poolSizeClick - 1);
    public readonly EffectRing _arrayEffClickCritical = new(Enums._poolSizeClickCritical, Enums._poolSizeClickCritical);
    public readonly EffectRing _arrayEffClick2 = new(2, 1);
    public readonly EffectRing _arrayEffClickCritical2 = new(2, 1);
    public readonly EffectRing _arrayEffClick4 = new(4, 1);
    public readonly EffectRing _arrayEffClickCritical4 = new(4, 1);
    public readonly EffectRing _arrayEffClickSoul = new(2, 1);
    public readonly EffectRing _arrayEffClickSoulCritical = new(2, 1);
    public readonly EffectRing _arrayEffClickSoulExtra = new(2, 1);
    public readonly EffectRing _arrayEffClickSoulCriticalExtra = new(2, 1);
    public readonly EffectRing _arrayEffClickSoulAuto = new(2, 1);
    public readonly EffectRing _arrayEffClickSoulCriticalAuto = new(2, 1);
    public readonly EffectRing _arrayEffEnemySpawn = new(Enums._poolSizePuff, Enums._poolSizePuff - 1);

    // single instances, made on first use and then moved and replayed
    public EffectObject? _effEnemyGuard, _effEnemyRecovery, _effEnemyDeath, _effDropGold, _effHeroSpawn, _effLevelUp, _effSkillLearn,
        _effUpgrade, _effFirework, _effBossAppear, _effEnemyBlock, _effEnemyAbsorb, _effEnemyRebirth;

    /// <summary>The last first and second attack effect shown for each attack slot's hero.</summary>
    public readonly EffectObject?[] _arrayEffAttack = new EffectObject?[Enums._totalAttackSlots];
    public readonly EffectObject?[] _arrayEffAttack2 = new EffectObject?[Enums._totalAttackSlots];

    // templates
    public List<string> _lEffectClick = new();
    public List<string> _lEffectAttack = new();
    public string _prefabEffectDropGold = "DropGold", _prefabEffectEnemyGuard = "EnemyGuard", _prefabEffectEnemyBlock = "EnemyBlock",
        _prefabEffectEnemyRecovery = "EnemyRecovery", _prefabEffectEnemyRebirth = "EnemyRebirth", _prefabEffectEnemyAbsorb = "EnemyAbsorb",
        _prefabEffectEnemySpawn = "EnemySpawn", _prefabEffectEnemyDeath = "EnemyDeath", _prefabEffectHeroSpawn = "HeroSpawn",
        _prefabEffectLevelUp = "LevelUp", _prefabEffectSkillLearn = "SkillLearn", _prefabEffectUpgrade = "Upgrade",
        _prefabEffectFirework = "Firework", _prefabEffectBossAppear = "BossAppear", _pEffectJewelCombine = "JewelCombine",
        _pEffectArtifactDecomposition = "ArtifactDecomposition";

    /// <summary>The jewel and artifact inventory views their effects play in; the scene's top level until those views exist.</summary>
    public GameObject? _goJewelInventory, _goArtifactInventory;

    /// <summary>The click and attack templates of the asset list, in index order.</summary>
    protected override void OnCreate()
    {
        if (AssetList.Current is not { } list) return;
        if (list.Effects.TryGetValue("click", out var clicks)) _lEffectClick = clicks.ToList();
        if (list.Effects.TryGetValue("attack", out var attacks)) _lEffectAttack = attacks.ToList();
    }

    private enum Instance { Single, Pool, New }
    private enum WhenOff { SoundOnly, Nothing, Plays }
    private enum WhenCovered { Shows, Silent, SoundOnly }

    /// <summary>How `PlayEffect` takes each effect it accepts: the instance, what effects switched off leave, and what a covered battle leaves.</summary>
    private static (Instance Instance, WhenOff Off, WhenCovered Covered)? Rule(Enums.Effect effect) => effect switch
    {
        Enums.Effect.EnemyGuard or Enums.Effect.EnemyRecovery or Enums.Effect.EnemyBlock or Enums.Effect.EnemyAbsorb or Enums.Effect.EnemyRebirth
            => (Instance.Single, WhenOff.SoundOnly, WhenCovered.Silent),
        Enums.Effect.EnemySpawn => (Instance.Pool, WhenOff.Nothing, WhenCovered.Silent),
        Enums.Effect.EnemyDeath => (Instance.Single, WhenOff.Nothing, WhenCovered.Silent),
        Enums.Effect.Click or Enums.Effect.ClickCritical or Enums.Effect.Click2 or Enums.Effect.ClickCritical2 or Enums.Effect.Click4
            or Enums.Effect.ClickCritical4 or Enums.Effect.ClickSoul or Enums.Effect.ClickSoulCritical or Enums.Effect.ClickSoulExtra
            or Enums.Effect.ClickSoulCriticalExtra or Enums.Effect.ClickSoulAuto or Enums.Effect.ClickSoulCriticalAuto
            => (Instance.Pool, WhenOff.Plays, WhenCovered.Shows),
        Enums.Effect.DropGold => (Instance.Single, WhenOff.SoundOnly, WhenCovered.SoundOnly),
        Enums.Effect.HeroSpawn or Enums.Effect.HeroLevelUp or Enums.Effect.SkillLearn or Enums.Effect.Upgrade
            => (Instance.Single, WhenOff.SoundOnly, WhenCovered.Shows),
        Enums.Effect.Firework => (Instance.Single, WhenOff.Plays, WhenCovered.Shows),
        Enums.Effect.BossAppear => (Instance.Single, WhenOff.Plays, WhenCovered.SoundOnly),
        Enums.Effect.JewelCombine or Enums.Effect.ArtifactDecomposition => (Instance.New, WhenOff.SoundOnly, WhenCovered.Shows),
        _ => null,
    };

    private void Sound(Enums.Effect effect) => _globalSfx.PlayEffect(effect);

    /// <summary>
    /// A routine the caller runs: takes the effect's instance (or plays its sound only, or nothing, when
    /// effects are off or the battle is covered), waits the delay (at least one frame), places it, plays
    /// its sound and, unless the idle screen, a full-screen popup or the black screen hides the battle
    /// (the black screen does not hide fireworks), its particles.
    /// </summary>
    public IEnumerator PlayEffect(Enums.Effect effect, Vector3 playPosition, float delay, bool destroyAfterPlay)
    {
        if (Rule(effect) is not (var instance, var whenOff, var whenCovered)) yield break;
        if (!_isEffectOn && whenOff != WhenOff.Plays)
        {
            if (whenOff == WhenOff.SoundOnly) Sound(effect);
            yield break;
        }
        if (whenCovered != WhenCovered.Shows && IsBattleCovered)
        {
            if (whenCovered == WhenCovered.SoundOnly) Sound(effect);
            yield break;
        }
        var shown = instance switch
        {
            Instance.Pool => Pooled(effect),
            Instance.Single => SingleOf(effect),
            _ => CreateEffect(effect),
        };
        yield return Wait.Seconds(delay);
        if (shown is { IsDestroyed: false }) shown.GameObject.LocalPosition = playPosition;
        Sound(effect);
        if (shown is not { IsDestroyed: false }) yield break;
        if (!IsIdle && !IsPopallOpen && (!IsBlackScreen || effect == Enums.Effect.Firework)) shown.Play();
        // A new instance that could not show goes too, so hidden effects leave nothing behind.
        if (destroyAfterPlay) shown.Retire();
    }

    /// <summary>The next entry of the effect's ring, made (again) when it does not exist.</summary>
    private EffectObject? Pooled(Enums.Effect effect)
    {
        ref var entry = ref Ring(effect)!.Advance();
        if (entry is not { IsDestroyed: false }) entry = effect == Enums.Effect.EnemySpawn ? CreateEffect(effect) : InstantiateEffectClick(effect);
        return entry;
    }

    private EffectRing? Ring(Enums.Effect effect) => effect switch
    {
        Enums.Effect.Click => _arrayEffClick,
        Enums.Effect.ClickCritical => _arrayEffClickCritical,
        Enums.Effect.Click2 => _arrayEffClick2,
        Enums.Effect.ClickCritical2 => _arrayEffClickCritical2,
        Enums.Effect.Click4 => _arrayEffClick4,
        Enums.Effect.ClickCritical4 => _arrayEffClickCritical4,
        Enums.Effect.ClickSoul => _arrayEffClickSoul,
        Enums.Effect.ClickSoulCritical => _arrayEffClickSoulCritical,
        Enums.Effect.ClickSoulExtra => _arrayEffClickSoulExtra,
        Enums.Effect.ClickSoulCriticalExtra => _arrayEffClickSoulCriticalExtra,
        Enums.Effect.ClickSoulAuto => _arrayEffClickSoulAuto,
        Enums.Effect.ClickSoulCriticalAuto => _arrayEffClickSoulCriticalAuto,
        Enums.Effect.EnemySpawn => _arrayEffEnemySpawn,
        _ => null,
    };

    /// <summary>The click rings (every pool but the spawn puffs).</summary>
    private IEnumerable<EffectRing> ClickRings => new[]
    {
        _arrayEffClick, _arrayEffClickCritical, _arrayEffClick2, _arrayEffClickCritical2, _arrayEffClick4, _arrayEffClickCritical4,
        _arrayEffClickSoul, _arrayEffClickSoulCritical, _arrayEffClickSoulExtra, _arrayEffClickSoulCriticalExtra, _arrayEffClickSoulAuto,
        _arrayEffClickSoulCriticalAuto,
    };

    private ref EffectObject? Single(Enums.Effect effect)
    {
        switch (effect)
        {
            case Enums.Effect.EnemyGuard: return ref _effEnemyGuard;
            case Enums.Effect.EnemyRecovery: return ref _effEnemyRecovery;
            case Enums.Effect.EnemyDeath: return ref _effEnemyDeath;
            case Enums.Effect.DropGold: return ref _effDropGold;
            case Enums.Effect.HeroSpawn: return ref _effHeroSpawn;
            case Enums.Effect.HeroLevelUp: return ref _effLevelUp;
            case Enums.Effect.SkillLearn: return ref _effSkillLearn;
            case Enums.Effect.Upgrade: return ref _effUpgrade;
            case Enums.Effect.Firework: return ref _effFirework;
            case Enums.Effect.BossAppear: return ref _effBossAppear;
            case Enums.Effect.EnemyBlock: return ref _effEnemyBlock;
            case Enums.Effect.EnemyAbsorb: return ref _effEnemyAbsorb;
            default: return ref _effEnemyRebirth;
        }
    }

    private EffectObject? SingleOf(Enums.Effect effect)
    {
        ref var single = ref Single(effect);
        if (single is not { IsDestroyed: false }) single = CreateEffect(effect);
        return single;
    }

    /// <summary>
    /// A tap's spark: the player's own tap always sparks; automatic and extra taps only with effects
    /// on (extra taps only for a slot the graphics mode admits); nothing over a covered battle, a
    /// full-screen popup or the black screen.
    /// </summary>
    public void PlayClickEffect(int indexContainer, Enums.ClickType clickType, Enums.ClickEffectType clickEffectType, Vector3 playPosition, float delay)
    {
        if (IsBattleCovered || IsPopallOpen || IsBlackScreen) return;
        (Enums.Effect Base, Enums.Effect Critical, Enums.Effect Soul, Enums.Effect SoulCritical)? kinds = clickType switch
        {
            Enums.ClickType.Normal => (Enums.Effect.Click, Enums.Effect.ClickCritical, Enums.Effect.ClickSoul, Enums.Effect.ClickSoulCritical),
            Enums.ClickType.Auto when _isEffectOn => (Enums.Effect.Click2, Enums.Effect.ClickCritical2, Enums.Effect.ClickSoulAuto, Enums.Effect.ClickSoulCriticalAuto),
            Enums.ClickType.Extra when _isEffectOn && IsModeAdmitting(indexContainer)
                => (Enums.Effect.Click4, Enums.Effect.ClickCritical4, Enums.Effect.ClickSoulExtra, Enums.Effect.ClickSoulCriticalExtra),
            _ => null,
        };
        if (kinds is not (var normal, var critical, var soul, var soulCritical)) return;
        Enums.Effect? effect = clickEffectType switch
        {
            Enums.ClickEffectType.Normal => normal,
            Enums.ClickEffectType.Critical => critical,
            Enums.ClickEffectType.Soul => soul,
            Enums.ClickEffectType.SoulCritical => soulCritical,
            _ => null,
        };
        if (effect is { } e) StartRoutine(PlayEffect(e, playPosition, delay, false));
    }

    /// <summary>
    /// An attack slot's hit as a routine for a caller that runs one: it shows the hit and ends in its
    /// first step. The battle's own hits call <see cref="ShowAttackEffect"/> directly, so a hit makes
    /// no routine.
    /// </summary>
    public IEnumerator PlayAttackEffect(int indexContainer, Enums.Effect effect, int indexEffect, Vector3 playPosition, bool isSecondEffect)
    {
        ShowAttackEffect(indexContainer, effect, indexEffect, playPosition, isSecondEffect);
        yield break;
    }

    /// <summary>
    /// An attack slot's hit on the enemy from the slot's cache, re-made when the slot's hero shows
    /// another kind, and its sound; nothing at all for a slot the graphics mode does not admit.
    /// </summary>
    public void ShowAttackEffect(int indexContainer, Enums.Effect effect, int indexEffect, Vector3 playPosition, bool isSecondEffect)
    {
        if (!IsModeAdmitting(indexContainer) || indexContainer < 0 || indexContainer >= Enums._totalAttackSlots) return;
        if (_isEffectOn && !IsIdle && !IsPopallOpen && !IsBlackScreen && !IsBattleCovered)
        {
            ref var entry = ref (isSecondEffect ? _arrayEffAttack2 : _arrayEffAttack)[indexContainer];
            if (entry is { IsDestroyed: false } old && old._effect != effect)
            {
                old.Retire();
                entry = null;
            }
            if (entry is not { IsDestroyed: false }) entry = InstantiateEffectAttack(indexEffect);
            if (entry != null)
            {
                entry.GameObject.LocalPosition = playPosition;
                entry.Play();
            }
        }
        Sound(effect);
    }

    /// <summary>Retires the slot's second attack effect; the next second attack makes it again.</summary>
    public void DestroyEffAttack2(int indexContainer)
    {
        if (indexContainer >= 0 && indexContainer < _arrayEffAttack2.Length && _arrayEffAttack2[indexContainer] is { IsDestroyed: false } effect)
            effect.Retire();
    }

    /// <summary>The click template's index for an effect (any other effect asks for 0).</summary>
    public static int ClickIndex(Enums.Effect effect) => effect switch
    {
        Enums.Effect.Click2 => 1, Enums.Effect.Click3 => 2, Enums.Effect.Click4 => 3,
        Enums.Effect.ClickCritical => 4, Enums.Effect.ClickCritical2 => 5, Enums.Effect.ClickCritical3 => 6, Enums.Effect.ClickCritical4 => 7,
        Enums.Effect.ClickSoul => 8, Enums.Effect.ClickSoulCritical => 9, Enums.Effect.ClickSoulAuto => 10, Enums.Effect.ClickSoulCriticalAuto => 11,
        Enums.Effect.ClickSoulExtra => 12, Enums.Effect.ClickSoulCriticalExtra => 13,
        _ => 0,
    };

    /// <summary>A new click spark at the scene's top level.</summary>
    public EffectObject? InstantiateEffectClick(Enums.Effect effect)
    {
        int index = ClickIndex(effect);
        return index < _lEffectClick.Count ? Made(null, _lEffectClick[index], effect) : null;
    }

    /// <summary>A new attack hit of an attack-effect code, on the enemy; its kind is the template's.</summary>
    public EffectObject? InstantiateEffectAttack(int indexEffect)
    {
        if (indexEffect < 0 || indexEffect >= _lEffectAttack.Count) return null;
        string template = _lEffectAttack[indexEffect];
        var kind = Enum.TryParse<Enums.Effect>(template, out var named) ? named : Enums.Effect.AttackSword;
        return Made(_containerEnemy, template, kind);
    }

    /// <summary>A new effect of a kind `PlayEffect` makes, under its parent (the centre, the enemy or an inventory view).</summary>
    public EffectObject? CreateEffect(Enums.Effect effect)
    {
        (string Template, GameObject? Parent)? made = effect switch
        {
            Enums.Effect.EnemyGuard => (_prefabEffectEnemyGuard, _containerEnemy),
            Enums.Effect.EnemyRecovery => (_prefabEffectEnemyRecovery, _containerEnemy),
            Enums.Effect.EnemySpawn => (_prefabEffectEnemySpawn, _containerCenter),
            Enums.Effect.EnemyDeath => (_prefabEffectEnemyDeath, _containerEnemy),
            Enums.Effect.DropGold => (_prefabEffectDropGold, _containerEnemy),
            Enums.Effect.HeroSpawn => (_prefabEffectHeroSpawn, _containerCenter),
            Enums.Effect.HeroLevelUp => (_prefabEffectLevelUp, _containerCenter),
            Enums.Effect.SkillLearn => (_prefabEffectSkillLearn, _containerCenter),
            Enums.Effect.Upgrade => (_prefabEffectUpgrade, _containerCenter),
            Enums.Effect.Firework => (_prefabEffectFirework, _containerCenter),
            Enums.Effect.BossAppear => (_prefabEffectBossAppear, _containerEnemy),
            Enums.Effect.EnemyBlock => (_prefabEffectEnemyBlock, _containerEnemy),
            Enums.Effect.EnemyAbsorb => (_prefabEffectEnemyAbsorb, _containerEnemy),
            Enums.Effect.JewelCombine => (_pEffectJewelCombine, _goJewelInventory),
            Enums.Effect.ArtifactDecomposition => (_pEffectArtifactDecomposition, _goArtifactInventory),
            Enums.Effect.EnemyRebirth => (_prefabEffectEnemyRebirth, _containerEnemy),
            _ => null,
        };
        return made is (var template, var parent) ? Made(parent, template, effect) : null;
    }

    private EffectObject? Made(GameObject? parent, string template, Enums.Effect effect = default)
    {
        var made = EffectObject.Create(World, parent is { IsDestroyed: false } ? parent : null, template, effect);
        made?.Init();
        return made;
    }
}
