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

    /// <summary>Adds recruit points within 0 and the base maximum (least form; recruiting replaces it).</summary>
    public void AddRecruitPoint(int add)
    {
        var play = Bank._ins?._play;
        if (play == null) return;
        long points = (long)play.GetDataPlay(Enums.DataPlay.RecruitPoint) + add;
        play.SetDataPlay(Enums.DataPlay.RecruitPoint, (int)Math.Clamp(points, 0, Enums._recruitPointMaxBase));
    }
}
