using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Recruit points and the card draw. Stand-in: it records the seconds the clock feeds it; recruiting is later work.</summary>
public partial class ManagerHeroesRecruit : Component
{
    public List<int> Fed { get; } = new();

    public void RefreshRecruitPoint(bool isRefresh, int seconds)
    {
        if (!isRefresh) Fed.Add(seconds);
    }
}
