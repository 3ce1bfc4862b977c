namespace IdleBattle.Tests.Recruit;

/// <summary>A hero of the small table: its rank, its linked forms, its table attack code and the orbs it requires.</summary>
public sealed record Hero(int Index, string Rank, int[]? Links = null, int AttackCode = 0, int RequireOrb = 0);
