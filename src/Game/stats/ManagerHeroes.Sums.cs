namespace IdleBattle;

/// <summary>Party-wide values the battle reads; the stat pipeline computes them (neutral until it lands).</summary>
public partial class ManagerHeroes
{
    /// <summary>Auto-click period and strength (whole units are extra taps, the fraction the chance of one more).</summary>
    public float _timerForAutoClickMax, _chanceAutoClick;
    /// <summary>The party's damage bonus and final damage bonus against invaders.</summary>
    public float _bonusDestroyer, _bonusDestroyerFinal;
    /// <summary>Fame price of one piece.</summary>
    public float _bonusPieceFame;
}
