using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Recruit points and the card draw. Stand-in: it records the seconds the clock feeds it; recruiting is later work.</summary>
public partial class ManagerHeroesRecruit : Component
{
    public List<int> Fed { get; } = new();

    /// <summary>Told of every feed as it happens.</summary>
    public Action<string, int>? OnFed { get; set; }

    /// <summary>Adds recruit points, kept within 0 and the cap. Stand-in until recruiting lands: the cap is the base 6, without its bonuses.</summary>
    public void AddRecruitPoint(int amount)
    {
        var play = Bank._ins?._play ?? throw new InvalidOperationException("No play store on the data holder.");
        long points = (long)play.GetDataPlay(Enums.DataPlay.RecruitPoint) + amount;
        play.SetDataPlay(Enums.DataPlay.RecruitPoint, (int)Math.Clamp(points, 0, Enums._recruitPointMaxBase));
    }

    public void RefreshRecruitPoint(bool isRefresh, int seconds)
    {
        if (isRefresh) return;
        Fed.Add(seconds);
        OnFed?.Invoke("RecruitPoint", seconds);
    }
}
