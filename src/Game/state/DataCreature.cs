using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero store: the hero table (one record per creatureBase row, the position is the hero
/// index), each hero's stored progress values, the recruit pools and the hero statistics.
/// </summary>
public partial class DataCreature : Component
{
    public ManagerHeroesImprove? _managerHeroesImprove;
    public ManagerHeroesPermanent? _managerHeroesPermanent;
    public ManagerPlay? _managerPlay;
    public DataPlay? _dataPlay;
    public DataRandomHero? _dataRandomHero;
    public DataTime? _dataTime;
    public DataString? _dataString;

    /// <summary>The hero table in table order; entry i is hero i.</summary>
    public List<sDataCreatureBase> _lData = new();
    public List<int> _listHeroesE = new();
    public List<int> _listHeroesD = new();
    public List<int> _listHeroesC = new();
    public List<int> _listHeroesB = new();
    public List<int> _listHeroesA = new();
    public List<int> _listHeroesS = new();
    public List<int> _listHeroesG = new();
    public List<int> _listHeroesX = new();
    public List<int> _listHeroesZ = new();
    public List<int> _listHeroesO = new();

    /// <summary>
    /// Passive-effect values of special heroes by passive number (set on the object from the data
    /// pack). Sized for every passive number the readers use; read it through
    /// <see cref="SceneArray.At(float[], int)"/> so a shorter set array reads 0 past its end.
    /// </summary>
    public float[] _arrayPassiveEffect = new float[113];

    private readonly StringBuilder _stringBuilder = new();

    /// <summary>Copies every creatureBase row, in table order, into the hero table (once, at start-up).</summary>
    public void Load()
    {
        DBcreatureBase.ForEachEntity(row => _lData.Add(new sDataCreatureBase
        {
            _index = row.index,
            _model = row.model,
            _rank = row.rank,
            _attackType = row.attackType,
            _canG = row.canG,
            _canAwaken = row.canAwaken,
            _skill0 = row.skill0,
            _skill1 = row.skill1,
            _skill2 = row.skill2,
            _skill3 = row.skill3,
            _skill4 = row.skill4,
            _damageUp = row.damageUp,
            _damage = row.damage,
            _damageClickUp = row.damageClickUp,
            _damageClick = row.damageClick,
            _attackCooldown = row.attackCooldown,
            _damageUpG = row.damageUpG,
            _damageG = row.damageG,
            _damageClickUpG = row.damageClickUpG,
            _damageClickG = row.damageClickG,
            _attackCooldownG = row.attackCooldownG,
            _exclusiveID0 = row.exclusiveID0,
            _exclusiveID1 = row.exclusiveID1,
            _exclusiveID2 = row.exclusiveID2,
            _effectAttack = row.effectAttack,
            _requireOrb = row.requireOrb,
            _typeRace = row.typeRace,
            _typeLocation = row.typeLocation,
            _typeGender = row.typeGender,
            _typeIndividuality = row.typeIndividuality,
            _typeHouse = row.typeHouse,
            _typeReligion = row.typeReligion,
        }));
    }

    private bool IsHero(int index) => (uint)index < (uint)_lData.Count;
}
