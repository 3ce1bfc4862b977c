namespace IdleBattle.Tests.Battle;

/// <summary>Plain hits on the enemy as the heroes' attacks and taps deal them.</summary>
public static class EnemyHits
{
    /// <summary>One hit of a type with no separate hits, absorption or stacking.</summary>
    public static bool Hit(this ManagerEnemy enemy, Enums.AttackType type, float damage, int attacker = 0,
        Enums.ClickType clickType = Enums.ClickType.Nothing, float holy = 0, float pure = 0, float blessed = 1, float soulburn = 0,
        bool isAbsorb = false, float paralysis = 0, float stackTimes = 1) =>
        enemy.DealDamage(type, damage, attacker, clickType, holy, pure, blessed, soulburn, 1, isAbsorb, false, paralysis, stackTimes);

    /// <summary>A hit that kills whatever the enemy's defences.</summary>
    public static bool Kill(this ManagerEnemy enemy) =>
        enemy.DealDamage(Enums.AttackType.Nothing, 1, 0, Enums.ClickType.Nothing, 0, 0, 1, 0, 1, false, true, 0, 1);
}
