using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The one enemy of the play scene: which row it takes for the stage and wave, its status by
/// difficulty band, its HP curve and shield, and its model. Options, hit resolution, life events
/// and loot are in the other parts of this class.
/// </summary>
public partial class ManagerEnemy : Component
{
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerDestroyer _managerDestroyer = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    [Wired] public ManagerCommander _managerCommander = null!;
    [Wired] public ManagerItems _managerItem = null!;
    [Wired] public ManagerBuff _managerBuff = null!;
    [Wired] public MemoryOptimizer _memoryOptimzer = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataString _dataString = null!;

    /// <summary>Parent of the enemy model.</summary>
    [Wired] public GameObject _goContainer = null!;
    [Wired] public ContainerEnemy _containerEnemy = null!;
    [Wired] public TweenProgressBar _progressBarHP = null!, _pBarShield = null!;
    [Wired] public TweenLabelNumber _labelHP = null!;
    /// <summary>Model number of the enemy's row.</summary>
    public int _model;
    /// <summary>The enemy takes the look of one of the player's heroes, the one in slot _indexMirroring.</summary>
    public bool _isMirroring;
    public int _indexMirroring;
    [Wired] public Label _labelName = null!;
    /// <summary>The enemy is the placeholder boss past the last stage.</summary>
    public bool _isUpdate;
    public bool _isBoss;
    /// <summary>The enemy flees instead of regenerating when the wave timer runs out.</summary>
    public bool _isRunaway;
    public bool _isTraining, _isDestroyer, _isDestroyerClick, _isDestroyerSpace;
    public int _trainingType;
    /// <summary>Row of the enemy (boss row or enemy row).</summary>
    public int _index = -1;
    public float _hp, _hpMax;
    public float _hpShield, _hpShieldMax;
    /// <summary>Shield size as a fraction of the maximum HP; 0: no shield.</summary>
    public float _factorShield;
    /// <summary>Revival chance as set, and what is left of it (halved at each revival).</summary>
    public float _rebirthMax, _rebirth;
    public float _block, _evasion, _terror, _absorb, _slower, _weaker;
    /// <summary>Chance that one attack hits every slot.</summary>
    public float _chanceAttackAll;
    /// <summary>Alternates the enemy's two attack animations.</summary>
    public bool _isAttack1 = true;
    /// <summary>The enemy's own attack routine is running.</summary>
    public bool _isAttacking;
    public float _factorHP = 1f;
    /// <summary>The gold factor of the enemy's row.</summary>
    public float _factorGold = 1f;
    /// <summary>Strength of the row in the bands above Normal (its gold factor).</summary>
    public float _factorStrength = 1f;
    /// <summary>Damage-taken factors: 1 normal, lower resists.</summary>
    public float _resistPhysical = 1f, _resistMagical = 1f, _resistClick = 1f;
    public int _coinBoss, _medal;
    public float _essence, _piece;
    public int _currentStage, _currentWave;
    public int _depthBase = 50;
    public Enums.Difficulty _difficulty;
    /// <summary>The enemy's model is ready and the enemy fully shown.</summary>
    public bool _flagLoaded;

    /// <summary>Counts the loads, so that a model that arrives after a newer load began is dropped.</summary>
    private int _countLoad;

    /// <summary>The fields of an enemy or boss row that the status reads.</summary>
    private readonly record struct FoeRow(int Model, int Color, int EffectAttach, float Alpha, float FactorHp, float FactorGold,
        float ResistPhysical, float ResistMagical, float ResistClick, float Block, float Cooldown, float ChanceAttackAll, bool IsMirroring,
        int Coin, int Medal, float Essence)
    {
        public static FoeRow Of(sDataBoss r) => new(r._model, r._color, r._effectAttach, r._alpha, r._factorHp, r._factorGold, r._resistPhysical,
            r._resistMagical, r._resistClick, r._block, r._cooldown, r._chanceAttackAll, r._isMirroring, r._coin, r._medal, r._essence);

        public static FoeRow Of(sDataEnemy r) => new(r._model, r._color, r._effectAttach, r._alpha, r._factorHp, r._factorGold, r._resistPhysical,
            r._resistMagical, r._resistClick, r._block, r._cooldown, r._chanceAttackAll, r._isMirroring, 0, 0, 0);
    }

    private FoeRow BossRow(int index) => FoeRow.Of(World.Registry.Find<Bank>()!._boss!._lData[index]);
    private FoeRow EnemyRow(int index) => FoeRow.Of(World.Registry.Find<Bank>()!._enemy!.Get(index));

    /// <summary>Sets up the enemy of the current stage and wave and starts making its model.</summary>
    public void LoadEnemy()
    {
        _flagLoaded = false;
        _currentStage = _dataPlay.GetDataPlay(Enums.DataPlay.CurrentStage);
        _currentWave = _managerPlay._currentWave;
        var heroes = _managerHeroes;
        heroes._durationCurseEnemy = 0;
        _managerPlay._managerStatus!._labelCurse!.GameObject.SetActive(false);
        _progressBarHP.SetColor(Enums.Colors.Original);
        var view = _containerEnemy;
        if (view._hasMonster) view.Vanish();
        heroes.InitBattle(false);

        var (row, rowIndex, hasChangedType) = ChooseEnemy();
        _model = row.Model;
        _isMirroring = row.IsMirroring;
        int color = row.Color;
        float alpha = row.Alpha > 0 ? row.Alpha : 1f;
        int attachLoop = row.EffectAttach;

        SetEnemyStatus(_isBoss, rowIndex, _isUpdate ? Enums.Difficulty.UpdateSoon : Band(_currentStage));
        heroes._cooldownAttackEnemy = _isBoss ? 0 : heroes._cooldownAttackEnemyMax * 0.5f;
        UpdateMaxHp();
        _hp = _hpMax - _managerHeroes._bonus!._reduceInitialHp * _hpMax;
        UpdateShield();
        _hpShield = _hpShieldMax;
        _rebirth = _rebirthMax;
        _labelName.Text = _isBoss
            ? Enums.ColorString(_dataString.GetBossName(rowIndex), Enums.ColorTypeString.Purple)
            : _dataString.GetMonsterName(_index);

        _indexMirroring = World.Registry.Find<Core>()!._heroesMisc!.GetTargetMirroring(_isBoss);
        var mirrored = _isMirroring ? MirroredModel() : null;
        // A mirroring enemy with no hero (or no hero model) to copy shows its own model.
        if (mirrored == null) _isMirroring = false;
        int number = mirrored?._indexModel ?? _model;
        var owner = _isBoss != _isMirroring ? Enums.ModelOwner.Boss : Enums.ModelOwner.Enemy;
        int load = ++_countLoad;
        World.Registry.Find<Body>()!.InstantiateModel(_goContainer, number, owner, _depthBase, Enums.SlotType.Hero, model =>
        {
            if (load != _countLoad || IsDestroyed)
            {
                World.Registry.Find<Body>()!.DestroyModel(model, 0);
                return;
            }
            view._modelCreature = model;
            LoadEnemyAfterModelInstantiated(hasChangedType, color, alpha, attachLoop);
        });
    }

    /// <summary>The placeholder boss past the last stage, the stage's boss, or a monster of the stage drawn by its weights.</summary>
    private (FoeRow Row, int Index, bool HasChangedType) ChooseEnemy()
    {
        bool wasBoss = _isBoss;
        var bank = World.Registry.Find<Bank>()!;
        var stages = bank._stage!;
        if (_currentStage > Statics._stageMax)
        {
            _isRunaway = false;
            _isUpdate = true;
            _isBoss = true;
            return (BossRow(DataStage.PlaceholderBoss), DataStage.PlaceholderBoss, !wasBoss);
        }
        var stage = stages.GetStage(_currentStage);
        _isUpdate = false;
        if (stages.IsBossStage(_currentStage))
        {
            _isRunaway = false;
            _isBoss = true;
            _index = stage._boss;
            return (BossRow(_index), _index, !wasBoss);
        }
        _isBoss = false;
        _index = stage._monster[GameUtility.ChooseObj(stage._chances)];
        _isRunaway = bank._enemy!.Get(_index)._isRunaway;
        _medal = 0;
        return (EnemyRow(_index), _index, wasBoss);
    }

    /// <summary>The model of the hero the enemy copies, or null when there is none to copy.</summary>
    private ModelCreature? MirroredModel() =>
        _indexMirroring < 0 ? null : _managerHeroes._arrayHeroContainer[_indexMirroring]?._modelCreature;

    /// <summary>Difficulty band of a stage from 1 to the last.</summary>
    public static Enums.Difficulty Band(int stage) => stage switch
    {
        <= 500 => Enums.Difficulty.Normal,
        <= 1000 => Enums.Difficulty.Hell,
        <= 1500 => Enums.Difficulty.Crazy,
        <= 2000 => Enums.Difficulty.Morrik,
        <= 2500 => Enums.Difficulty.Void,
        _ => Enums.Difficulty.Akashic,
    };

    /// <summary>The model-ready step: shows the enemy, its bars and its status, then marks it loaded.</summary>
    public void LoadEnemyAfterModelInstantiated(bool hasChangedType, int color, float alpha, int attachLoop)
    {
        var play = _managerPlay;
        play._managerStatus!.UpdateEnemyAmplify(_currentStage);
        var heroes = _managerHeroes;
        if (hasChangedType) heroes.RefreshDebuff();
        var effect = _managerEffect;
        effect.OnOffEnemyAnimator(true);
        var view = _containerEnemy;
        view.InitModelValues();
        view._modelCreature!.ChangeColor(ModelCreature.GetColor(color), alpha);
        effect.AttachEnemyEffect(effect.GetAttachEffect(attachLoop));
        view.Spawn(_isBoss ? Enums.EnemyType.Boss : Enums.EnemyType.Enemy);
        TweenHp(0.65f);
        TweenShield(1f);
        if (_index == ResistTutorialRow && _dataPlay.GetDataPlay(Enums.DataPlay.RebirthCount) == 0)
        {
            var tutorial = play._managerTutorial!;
            tutorial.StartRoutine(tutorial.Tutorial(Enums.Tutorial.Resist, false));
        }
        heroes.UpdateFactorSlower();
        heroes.UpdateFactorWeaker();
        _flagLoaded = true;
    }

    /// <summary>The enemy or boss row whose first appearance explains resistances.</summary>
    public const int ResistTutorialRow = 27;

    /// <summary>K of the bands above Normal: their HP grows with it and shrinks with the row's gold factor.</summary>
    private static float BandHpFactor(Enums.Difficulty band) => band switch
    {
        Enums.Difficulty.Hell => 40,
        Enums.Difficulty.Crazy => 64,
        Enums.Difficulty.Morrik => 90,
        Enums.Difficulty.Void => 120,
        _ => 180,
    };

    /// <summary>The status from the row (a boss row, or the enemy row of _index) and the band; then the band's options.</summary>
    public void SetEnemyStatus(bool isBoss, int index, Enums.Difficulty difficulty)
    {
        _difficulty = difficulty;
        FoeRow row;
        if (isBoss) row = BossRow(index);
        else
        {
            row = EnemyRow(_index);
            _coinBoss = 0;
            _medal = 0;
            _essence = 0;
        }
        var heroes = _managerHeroes;
        switch (difficulty)
        {
            case Enums.Difficulty.Normal:
                TakeRow(row, isBoss);
                _terror = _absorb = _slower = _weaker = _factorShield = _rebirthMax = 0;
                _evasion = _currentStage <= 324 ? 0 : 0.1f;
                break;
            case >= Enums.Difficulty.Hell and <= Enums.Difficulty.Akashic:
                TakeRow(row, isBoss);
                _factorStrength = row.FactorGold;
                _factorHP = row.FactorHp * BandHpFactor(difficulty) / _factorStrength;
                _evasion = _terror = _absorb = _slower = _weaker = _factorShield = _rebirthMax = 0;
                AdditionalOptions(isBoss, difficulty, row.Cooldown);
                break;
            case Enums.Difficulty.UpdateSoon:
                _factorGold = _factorStrength = row.FactorGold;
                TakeBossRewards(row);
                _block = 2.3f;
                _evasion = 1.25f;
                _terror = 0.7f;
                _absorb = 0.5f;
                _resistPhysical = -0.7f;
                _resistMagical = -0.7f;
                _resistClick = -0.4f;
                _factorHP = 216;
                _slower = 0.4f;
                _weaker = 0.4f;
                _factorShield = 0.5f;
                _rebirthMax = 0.3f;
                heroes._cooldownAttackEnemyMax = 3;
                _chanceAttackAll = 1;
                break;
        }
    }

    private void TakeRow(FoeRow row, bool isBoss)
    {
        _factorGold = row.FactorGold;
        _factorHP = row.FactorHp;
        _resistPhysical = row.ResistPhysical;
        _resistMagical = row.ResistMagical;
        _resistClick = row.ResistClick;
        _block = row.Block;
        _managerHeroes._cooldownAttackEnemyMax = row.Cooldown;
        _chanceAttackAll = row.ChanceAttackAll;
        if (isBoss) TakeBossRewards(row);
    }

    private void TakeBossRewards(FoeRow row)
    {
        _medal = row.Medal;
        _coinBoss = row.Coin;
        _essence = row.Essence;
    }

    /// <summary>The HP curve of a stage and wave, in 32-bit floats; the enemy's HP factor unless withoutFactor.</summary>
    public float GetMaxHp(int currentStage, int currentWave, bool withoutFactor)
    {
        float i = currentWave + (currentStage - 1) * 10 - 1;
        float m = HpMultiplier(currentStage);
        float hp = Enums._enemyHpBase + (i * Enums._enemyHpIncreaser + i * i * m);
        return withoutFactor ? hp : hp * _factorHP;
    }

    private static float HpMultiplier(int stage) => stage switch
    {
        <= 250 => Enums._enemyHpMultiplier,
        <= 300 => Enums._enemyHpMultiplier2,
        <= 325 => Enums._enemyHpMultiplier3,
        <= 350 => Enums._enemyHpMultiplier4,
        <= 375 => Enums._enemyHpMultiplier5,
        <= 400 => Enums._enemyHpMultiplier6,
        <= 425 => Enums._enemyHpMultiplier7,
        <= 435 => Enums._enemyHpMultiplier8,
        <= 445 => Enums._enemyHpMultiplier9,
        <= 450 => Enums._enemyHpMultiplier10,
        <= 455 => Enums._enemyHpMultiplier11,
        <= 460 => Enums._enemyHpMultiplier12,
        <= 470 => Enums._enemyHpMultiplier13,
        <= 480 => Enums._enemyHpMultiplier14,
        <= 490 => Enums._enemyHpMultiplier15,
        <= 500 => Enums._enemyHpMultiplier16,
        <= 1000 => 0.75f + 0.001f * (stage - 501),
        <= 1500 => 1.75f + 0.0025f * (stage - 1001),
        <= 2000 => 4.2f + 0.0065f * (stage - 1501),
        <= 2500 => 12f + 0.048f * (stage - 2001),
        _ => 50f + 0.4f * (stage - 2501),
    };

    /// <summary>The maximum HP of the curve (five times for a boss) less the party's cut.</summary>
    public void UpdateMaxHp()
    {
        float x = GetMaxHp(_currentStage, _currentWave, false);
        if (_isBoss) x *= Enums._factorBossHp;
        _hpMax = x - x * _managerHeroes._reduceMaxHp;
    }

    /// <summary>The party's cut of a starting HP.</summary>
    public void UpdateInitialHp() => _hp -= _hp * _managerHeroes._bonus!._reduceInitialHp;
}
