using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero store: the hero table (one record per creatureBase row, the position is the hero
/// index), each hero's stored progress values, the recruit pools and the hero statistics.
/// </summary>
public partial class DataCreature : Component
{
    [Wired] public ManagerHeroesImprove _managerHeroesImprove = null!;
    [Wired] public ManagerHeroesPermanent _managerHeroesPermanent = null!;
    public ManagerPlay? _managerPlay;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public DataTime _dataTime = null!;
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

    /// <summary>The creature models of the packaged assets by model number; an invader's drawn look is one of them.</summary>
    public IReadOnlyList<AssetList.ModelEntry?> _lArModels => AssetList.Current?.Models ?? Array.Empty<AssetList.ModelEntry?>();

    /// <summary>Copies every creatureBase row, in table order, into the hero table (once, at start-up).</summary>
    public void Load()
    {
        DBcreatureBase.ForEachEntity(row => _lData.Add(sDataCreatureBase.From(row)));
    }

    private bool IsHero(int index) => (uint)index < (uint)_lData.Count;
}
