namespace IdleBattle;

/// <summary>Start-up loads and stored fields of random heroes. Stand-in: no random hero exists until the roster work lands.</summary>
public partial class DataRandomHero
{
    /// <summary>Stored attack-type code of each random hero (the hero table's numbering).</summary>
    public int[] _type = new int[Enums._totalRandomHeroes];

    public void OrganizePoolSkill() { }
    public void LoadDataLocal() { }
    public bool IsHired(int index) => false;
    public void SetDataRandomHero(int index, Enums.DataRandomHero type, float value) { }
    public void SetCooldownRandomHero(int index, float value) { }
}
