namespace IdleBattle;

/// <summary>Least form until the random-hero actions land (they bring the random heroes' prices).</summary>
public partial class ManagerRandomHeroes
{
    /// <summary>Coins of a random hero's next level: its level / 3, between 1 and 100.</summary>
    public int GetLevelUpCost(int indexRandomHero) =>
        Math.Clamp(_dataRandomHero!._level[indexRandomHero] / 3, 1, 100);
}
