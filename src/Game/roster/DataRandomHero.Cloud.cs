namespace IdleBattle;

public partial class DataRandomHero
{
    /// <summary>One stored value of a random hero as memory holds it; 0 for the name and unknown members or heroes.</summary>
    public int GetDataRandomHero(int index, Enums.DataRandomHero type) =>
        IsRandomHero(index) && Stored(type) is var (_, values, _) ? values[index] : 0;
}
