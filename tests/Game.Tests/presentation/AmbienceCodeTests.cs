/*
 * Checks, one theory row per code, that GetAmbience turns the numeric ambience code of a stage row
 * into the matching Enums.Ambience value, down to code 12, which gives Nothing.
 */
namespace IdleBattle.Tests;

/// <summary>A stage row's ambience code and the weather it names.</summary>
public sealed class AmbienceCodeTests
{
    private static readonly ManagerEffect Effect = new();

    [Theory]
    [InlineData(1, Enums.Ambience.Rain)]
    [InlineData(5, Enums.Ambience.Fog)]
    [InlineData(8, Enums.Ambience.Bubble)]
    [InlineData(9, Enums.Ambience.EmberTitle)]
    [InlineData(11, Enums.Ambience.EmberLight)]
    [InlineData(12, Enums.Ambience.Nothing)]
    public void A_stage_rows_ambience_code_names_its_weather(int code, Enums.Ambience ambience) =>
        Assert.Equal(ambience, Effect.GetAmbience(code));
}
