using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One slot of the battle line: the platform, the hero's model and the record of everything the
/// battle and the stat pipeline read about the hero standing there (identity, level, damage and
/// the stat block of its skills and items). The slot manager sets the state; loading a hero makes
/// the slot HasHero.
/// </summary>
public partial class ContainerHero : Component
{
    public const float CooldownEmpty = 10000f;

    public Enums.SlotType _typeSlot;
    public Enums.SupporterSlotType _typeSupporterSlot;
    [Wired] public PartArtifactBonus _bonusArtifact = null!;
    [Wired] public ManagerSlot _managerSlot = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerRandomHeroes _managerRandomHeros = null!;
    [Wired] public ManagerPlay _managerPlay = null!;

    /// <summary>The level line (hero and random-hero slots; supporters have none).</summary>
    public Label? _labelLevelvName;
    public Label? _labelSet;
    [Wired] public Sprite _spritePlatform = null!;
    public Sprite? _spriteBottom;
    [Wired] public TweenFloatText _tweenFloatText = null!;
    public Vector3 _positionText;
    [Wired] public BoxCollider _collider = null!;

    public Enums.SlotState _stateSlot = Enums.SlotState.Hidden;
    public int _depthBase = 50;
    public readonly StringBuilder _stringBuilder = new();
    public bool _isBusy;
    public bool _isPressed;

    /// <summary>Hero index in the hero table; -1 when empty and for random heroes.</summary>
    public int _index = -1;
    public int _indexContainer;
    public int _indexModel;
    public int _indexRandomHero;
    public string _name = "";
    public string _class = "";
    public string _rank = "E";
    public string _rankOriginal = "E";
    public ModelCreature? _modelCreature;
    public ModelCreature? _modelSummon;
    public Enums.AttackType _attackType;
    /// <summary>Gold still needed for the unlearned skills and the levels up to the fifth-skill level.</summary>
    public long _costLevelUp100;
    public int _level;
    /// <summary>Highest level the hero has reached (the stored MaxLevel).</summary>
    public int _levelMax;
    public float _cooldownAttack;
    public float _damage, _damageClick;
    public float _damageBase, _damageUp, _damageClickBase, _damageClickUp;
    public int _effectAttack;
    public int _countLastHit, _countHired, _countPowerUp, _countAwaken;
    public int _demiGod;
    public int _countMorrik;
    /// <summary>Multiplier of the hero's positive skill effects.</summary>
    public float _demiGodFactor = 1f;
    public int _indexSkill0, _indexSkill1, _indexSkill2, _indexSkill3, _indexSkill4;
    /// <summary>1 when that skill is active (learned, free or reached), else 0.</summary>
    public int _ableSkill0, _ableSkill1, _ableSkill2, _ableSkill3, _ableSkill4;

    private bool IsAttackSlot => _indexContainer < Enums._totalAttackSlots;
    private bool IsRandomHeroSlot => _typeSlot == Enums.SlotType.RandomHero;
    private ManagerEffect Effects => _managerHeroes._managerEffect!;

    /// <summary>Empties the slot; its state is left to the slot manager.</summary>
    public void Init()
    {
        _index = -1;
        _modelRequest++;
        if (_modelCreature != null)
        {
            World.Registry.Find<Body>()?.DestroyModel(_modelCreature, 0);
            _modelCreature = null;
        }
        Unsummon();
        if (IsAttackSlot) DestroyMagicCircle();
        UpdateLvName();
        _demiGod = 0;
        _countMorrik = 0;
        _demiGodFactor = 1f;
        _rank = "E";
        _cooldownAttack = CooldownEmpty;
        _damage = _damageClick = 0;
        ClearSkillBlock();
        ClearItemBlock();
        ClearTraits();
    }

    /// <summary>Puts a hero in the slot (a random-hero slot shows its random hero) and fills the record.</summary>
    public void LoadHero(int indexHero)
    {
        _index = indexHero;
        _stateSlot = Enums.SlotState.HasHero;
        if (IsRandomHeroSlot)
        {
            if (indexHero != -1) MoveStrayHeroToStash(indexHero);
            LoadRandomHero();
        }
        else LoadTableHero();
        Effects.StartRoutine(Effects.PlayEffect(Enums.Effect.HeroSpawn, GameObject.LocalPosition, 0, true));

        _demiGodFactor = _dataCreature!.GetDemiGodFactor(_demiGod, _countMorrik);
        _levelMax = _index == -1 ? 0 : Creature(Enums.DataCreature.MaxLevel);
        UpdateLevel(false);
        UpdateSkillBonuses();
        UpdateItemBonuses();
        _bonusArtifact.UpdateBonus();
        World.Registry.Find<Core>()!._jewel!.UpdatePotentialSlot(_indexContainer);
        UpdateDamage();
        UpdateDamageClick();
        if (_typeSlot != Enums.SlotType.Supporter) UpdateLvName();
        LoadModel();
    }

    /// <summary>A table hero stored for a random-hero slot goes to the first free stash place, when there is one.</summary>
    private void MoveStrayHeroToStash(int indexHero)
    {
        int place = _managerHeroes._shelter!.GetEmptyShelter();
        if (place == -1) return;
        _dataPlay!.SetIndexHeroInStash(place, indexHero);
        _index = -1;
        _dataPlay.SetIndexHeroInSlot(_indexContainer, -1);
    }

    private void LoadRandomHero()
    {
        var r = _dataRandomHero;
        int n = _indexRandomHero;
        if (r == null) return;
        _rank = DataRandomHero.GetStringRank(SceneArray.At(r._rank, n));
        _class = r.GetClass(n);
        _indexModel = SceneArray.At(r._model, n);
        _attackType = Enums.GetAttackType(SceneArray.At(r._type, n));
        _effectAttack = SceneArray.At(r._effectAttack, n);
        _cooldownAttack = SceneArray.At(r._attackCooldown, n);
        _damageUp = SceneArray.At(r._dmgUp, n);
        _damageBase = Enums._dmgBaseFactor * _damageUp;
        _damageClickUp = SceneArray.At(r._dmgClickUp, n);
        _damageClickBase = Enums._dmgClickBaseFactor * _damageClickUp;
        _demiGod = SceneArray.At(r._demiGod, n);
        _countMorrik = SceneArray.At(r._countMorrik, n);
        _name = r.GetName(n);
        _countLastHit = SceneArray.At(r._countLastHit, n);
        _countPowerUp = SceneArray.At(r._countPowerUp, n);
        _countAwaken = SceneArray.At(r._countAwaken, n);
        _countHired = SceneArray.At(r._countRandomize, n);
        _indexSkill0 = SceneArray.At(r._skill0, n);
        _indexSkill1 = SceneArray.At(r._skill1, n);
        _indexSkill2 = SceneArray.At(r._skill2, n);
        _indexSkill3 = SceneArray.At(r._skill3, n);
        _indexSkill4 = SceneArray.At(r._skill4, n);
        ClearTraits();
    }

    private void LoadTableHero()
    {
        var creature = _dataCreature;
        if (creature == null || (uint)_index >= (uint)creature._lData.Count) return;
        var r = creature._lData[_index];
        _rank = _rankOriginal = r._rank;
        _demiGod = Creature(Enums.DataCreature.IsG);
        _countMorrik = Creature(Enums.DataCreature.CountMorrik);
        bool isG = _demiGod >= 1;
        if (isG && _rank == "S") _rank = "G";
        _cooldownAttack = isG ? r._attackCooldownG : r._attackCooldown;
        _damageBase = isG ? r._damageG : r._damage;
        _damageUp = isG ? r._damageUpG : r._damageUp;
        _damageClickBase = isG ? r._damageClickG : r._damageClick;
        _damageClickUp = isG ? r._damageClickUpG : r._damageClickUp;
        _name = _dataString!.GetHeroName(_index, _demiGod, _countMorrik);
        _class = _dataString.GetHeroClass(_index, _rankOriginal, _demiGod);
        _attackType = Enums.GetAttackType(r._attackType);
        _effectAttack = r._effectAttack;
        _indexModel = r._model;
        _indexSkill0 = r._skill0;
        _indexSkill1 = r._skill1;
        _indexSkill2 = r._skill2;
        _indexSkill3 = r._skill3;
        _indexSkill4 = r._skill4;
        _countLastHit = Creature(Enums.DataCreature.CountLastHit);
        _countHired = Creature(Enums.DataCreature.CountHired);
        _countPowerUp = Creature(Enums.DataCreature.CountPowerUp);
        _countAwaken = Creature(Enums.DataCreature.CountAwaken);
        _typeGender = r._typeGender;
        _typeRace = r._typeRace;
        _typeLocation = r._typeLocation;
        _typeIndividuality = r._typeIndividuality;
        _typeHouse = r._typeHouse;
        _typeReligion = r._typeReligion;
    }

    private int Creature(Enums.DataCreature kind) => _dataCreature!.GetDataCreature(_index, kind);

    /// <summary>Reads the level; with checkLevel the highest level follows it and the slot's cap limits it.</summary>
    public void UpdateLevel(bool checkLevel)
    {
        if (IsRandomHeroSlot)
        {
            _level = _dataRandomHero!._level[_indexRandomHero];
            return;
        }
        _level = Creature(Enums.DataCreature.Level);
        if (!checkLevel) return;
        if (_level > _levelMax)
        {
            _levelMax = _level;
            _dataCreature!.SetDataCreature(_index, Enums.DataCreature.MaxLevel, _level);
        }
        int cap = _managerHeroes._arrayMaxLevel[_indexContainer];
        if (cap != 0 && _level > cap)
        {
            _level = cap;
            _dataCreature!.SetDataCreature(_index, Enums.DataCreature.Level, cap);
        }
    }

    /// <summary>Level with its checks; hero and random-hero slots also refresh their damage and label.</summary>
    public void RefreshLevel()
    {
        UpdateLevel(true);
        if (_typeSlot == Enums.SlotType.Supporter) return;
        UpdateDamage();
        UpdateDamageClick();
        UpdateLvName();
    }

    /// <summary>The level-and-name line of hero and random-hero slots.</summary>
    public void UpdateLvName()
    {
        if (_typeSlot == Enums.SlotType.Supporter || _labelLevelvName == null) return;
        _labelLevelvName.GameObject.SetActive(true);
        _labelLevelvName.Text = Tools.GetLvClassName(_level, _name, _rank, null, 0);
    }

    public void UpdateDamage() => _damage = _damageBase + _damageUp * _level;

    public void UpdateDamageClick() => _damageClick = _damageClickBase + _damageClickUp * _level;

    /// <summary>Gold to learn every unlearned skill and to reach the fifth skill's level.</summary>
    public void UpdateCostLevelUp100()
    {
        _costLevelUp100 = 0;
        if (IsRandomHeroSlot) return;
        long cost = 0;
        var creature = _dataCreature;
        for (int k = 0; k < 5; k++)
            if (AbleSkill(k) == 0 && creature != null) cost += creature.GetSkillPrice(k, IndexSkill(k), _rank);
        int r = Enums.RequireLevelForSkill(4, _rank);
        var heroes = _managerHeroes;
        if (_level < r && heroes != null)
        {
            cost += heroes.GetLevelUpPrice(_rank, r - 1, true);
            if (_level > 0) cost -= heroes.GetLevelUpPrice(_rank, _level - 1, true);
        }
        _costLevelUp100 = cost;
    }

    /// <summary>A rebirth takes the slot hero back to level 0 with no skill learned.</summary>
    public void Rebirth()
    {
        var creature = _dataCreature;
        if (creature == null) return;
        creature.SetDataCreature(_index, Enums.DataCreature.Level, 0);
        for (var k = Enums.DataCreature.Skill0; k <= Enums.DataCreature.Skill4; k++) creature.SetDataCreature(_index, k, 0);
    }

    public int IndexSkill(int k) => k switch
    {
        0 => _indexSkill0, 1 => _indexSkill1, 2 => _indexSkill2, 3 => _indexSkill3, 4 => _indexSkill4, _ => 0,
    };

    public int AbleSkill(int k) => k switch
    {
        0 => _ableSkill0, 1 => _ableSkill1, 2 => _ableSkill2, 3 => _ableSkill3, 4 => _ableSkill4, _ => 0,
    };
}
