/*
 * Loads boss stages from several parts of the game and compares the top of the model, then the
 * highest damage number, with the lower edge of the boss's name.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Battle;

/// <summary>
/// Large enemies (bosses) stay inside the battle area under their name, and their damage numbers
/// rise no higher than the name's lower edge.
/// </summary>
public sealed class EnemyFitTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    public static TheoryData<int> BossStages => new() { 1, 100, 400, 900 };

    [Theory]
    [MemberData(nameof(BossStages))]
    public void A_boss_model_and_its_damage_numbers_stay_under_its_name(int from)
    {
        _b.GoTo(_b.BossStageFrom(from));
        Assert.True(_b.Enemy._isBoss);
        var view = _b.View;
        // The model's height is only meaningful once the model exists and is active, so the test
        // waits up to 5 s for it before measuring.
        Assert.True(_b.Host.RunUntil(() => view._modelCreature is { } m && m.GameObject.ActiveSelf, 5), "the boss model was not made");

        float feet = _b.Enemy._goContainer.LocalPosition.Y;
        float nameBottom = _b.Enemy._labelName.GameObject.LocalPosition.Y - _b.Enemy._labelName.FontSize / 2;
        Assert.True(feet + view._height <= nameBottom, $"the boss stands {view._height:0} high from {feet:0}: over its name at {nameBottom:0}");

        // One number per pooled text puts the whole pool in use. Their positions are local to
        // their parent, whose own height must be added before comparing with the name.
        var texts = view._tweenFloatTextDmg;
        for (int i = 0; i < texts.Length; i++) view.DisplayDmgText(Enums.AttackType.Physical, 1234, 1);
        _b.Host.RunSeconds(1.5f);
        float textsBase = texts[0].GameObject.Parent!.LocalPosition.Y;
        float highest = texts.Max(t => t.GameObject.LocalPosition.Y) + textsBase + 15;
        Assert.True(highest <= nameBottom, $"a damage number reaches {highest:0}, over the name at {nameBottom:0}");
    }
}
