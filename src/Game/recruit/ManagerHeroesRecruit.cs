using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Recruit points and the card draw. Stand-in: it records the seconds the clock feeds it; recruiting is later work.</summary>
public partial class ManagerHeroesRecruit : Component
{
    public List<int> Fed { get; } = new();

    /// <summary>Told of every feed as it happens.</summary>
    public Action<string, int>? OnFed { get; set; }

    public void RefreshRecruitPoint(bool isRefresh, int seconds)
    {
        if (isRefresh) return;
        Fed.Add(seconds);
        OnFed?.Invoke("RecruitPoint", seconds);
    }
}
