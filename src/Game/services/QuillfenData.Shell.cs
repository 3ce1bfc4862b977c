namespace IdleBattle;

/// <summary>The database user. Stand-in: nobody signs in until the social sign-in lands.</summary>
public partial class QuillfenData
{
    public string? _userCode;
}
