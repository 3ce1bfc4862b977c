namespace IdleBattle.Tests.Heroes;

/// <summary>The hero popup's split of a damage by attack type: a function of its arguments alone.</summary>
public sealed class DamageSplitTests
{
    [Theory]
    [InlineData(Enums.AttackType.Mixed, 50f, 50f, 0f)]
    [InlineData(Enums.AttackType.Trinity, 33.33f, 33.33f, 33.33f)]
    [InlineData(Enums.AttackType.Holy, 0f, 0f, 0f)]
    [InlineData(Enums.AttackType.Chaos, 0f, 0f, 100f)]
    public void The_damage_split_follows_the_attack_type(Enums.AttackType type, float physical, float magic, float chaos)
    {
        var (p, m, c) = PopupHeroMisc.SplitDamage(100, type);
        Assert.Equal(physical, p, 3);
        Assert.Equal(magic, m, 3);
        Assert.Equal(chaos, c, 3);
    }
}
