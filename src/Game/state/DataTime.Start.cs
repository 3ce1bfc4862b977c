namespace IdleBattle;

/// <summary>Whether the play scene has not yet finished its first return-from-idle report since launch.</summary>
public partial class DataTime
{
    public bool _isStart = true;
}
