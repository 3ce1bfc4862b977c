/*
 * Compares the game's enumerations and constants, found by reflection, with the lists in the
 * embedded DefinitionsExpected.json. The JSON is read once into Table, which feeds both the theory
 * data and the expected values. The checks run both ways: listed items must exist with the right
 * type and value, and items of Enums and Statics that are not listed make a test fail. A
 * deliberate change to a definition therefore needs the same change in the JSON.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace IdleBattle.Tests.Data;

/// <summary>
/// Checks every enumeration and balance constant against the reviewed table in
/// DefinitionsExpected.json, so a slip in a member name, an order or a value shows at once.
/// </summary>
public class DefinitionsTests
{
    private sealed record ExpectedEnum(string name, string[] members);
    private sealed record ExpectedConstant(string @class, string name, string type, string value);
    private sealed record Expected(ExpectedEnum[] enums, ExpectedConstant[] constants);

    private static readonly Expected Table = LoadTable();

    private static Expected LoadTable()
    {
        using var stream = typeof(DefinitionsTests).Assembly.GetManifestResourceStream("Data.DefinitionsExpected.json")
            ?? throw new InvalidOperationException("DefinitionsExpected.json is not embedded.");
        return JsonSerializer.Deserialize<Expected>(stream)!;
    }

    public static TheoryData<string> EnumNames() => new(Table.enums.Select(e => e.name));
    public static TheoryData<string, string> ConstantNames()
    {
        var data = new TheoryData<string, string>();
        foreach (var c in Table.constants) data.Add(c.@class, c.name);
        return data;
    }

    private static Type GameType(string name)
    {
        // Reflection joins a nested type to its outer type with a plus sign, so "Enums.Difficulty"
        // becomes "IdleBattle.Enums+Difficulty", while plain "Difficulty" becomes
        // "IdleBattle.Difficulty".
        string clr = "IdleBattle." + name.Replace('.', '+');
        return typeof(Enums).Assembly.GetType(clr) ?? throw new Xunit.Sdk.XunitException($"No type {name}.");
    }

    [Theory]
    [MemberData(nameof(EnumNames))]
    public void Enumeration_members_are_numbered_from_zero_in_the_listed_order(string name)
    {
        var expected = Table.enums.Single(e => e.name == name).members;
        var type = GameType(name);
        Assert.True(type.IsEnum);
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(type));
        // Sorting by the signed value puts a negative member first. Two members sharing a value
        // yield the same name and number twice, so gaps, negatives and duplicates all fail the
        // comparisons below.
        var actual = Enum.GetValues(type).Cast<object>().OrderBy(v => (int)v).ToArray();
        Assert.Equal(expected, actual.Select(v => Enum.GetName(type, v)!));
        Assert.Equal(Enumerable.Range(0, expected.Length), actual.Select(v => (int)v));
    }

    [Fact]
    public void Enums_nests_exactly_the_fifty_two_listed_enumerations()
    {
        // Both sides are sorted by name, so the order of declaration inside Enums does not matter
        // here.
        var nested = typeof(Enums).GetNestedTypes().Where(t => t.IsEnum).Select(t => "Enums." + t.Name).Order();
        var listed = Table.enums.Select(e => e.name).Where(n => n.StartsWith("Enums.")).Order();
        Assert.Equal(listed, nested);
        Assert.Equal(52, listed.Count());
    }

    [Theory]
    [MemberData(nameof(ConstantNames))]
    public void Constant_has_its_listed_type_and_value(string className, string name)
    {
        var expected = Table.constants.Single(c => c.@class == className && c.name == name);
        var field = GameType(className).GetField(name, BindingFlags.Public | BindingFlags.Static)
            ?? throw new Xunit.Sdk.XunitException($"{className}.{name} is missing.");
        // IsLiteral covers const fields and IsInitOnly covers static readonly ones.
        Assert.True(field.IsInitOnly || field.IsLiteral, $"{name} can be written");
        var culture = CultureInfo.InvariantCulture;
        object value = field.GetValue(null)!;
        // IsType demands the exact type, so an int constant listed as long fails even when the
        // numbers agree.
        switch (expected.type)
        {
            case "int": Assert.Equal(int.Parse(expected.value, culture), Assert.IsType<int>(value)); break;
            case "long": Assert.Equal(long.Parse(expected.value, culture), Assert.IsType<long>(value)); break;
            case "float": Assert.Equal(float.Parse(expected.value, culture), Assert.IsType<float>(value)); break;
            // single-precision numbers widened to double, not the nearest double
            case "double": Assert.Equal((double)float.Parse(expected.value, culture), Assert.IsType<double>(value)); break;
            case "string": Assert.Equal(expected.value, Assert.IsType<string>(value)); break;
            default: throw new Xunit.Sdk.XunitException($"Unknown type {expected.type}.");
        }
    }

    [Theory]
    [InlineData("Enums")]
    [InlineData("Statics")]
    public void No_constant_exists_beyond_the_listed_ones(string className)
    {
        var listed = Table.constants.Where(c => c.@class == className).Select(c => c.name).ToHashSet();
        // The string builder is a public static field but not a constant, so it is excluded by
        // name.
        var extra = GameType(className).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => f.Name).Where(n => !listed.Contains(n) && n != nameof(Enums._stringBuilder));
        Assert.Empty(extra);
    }

    [Fact]
    public void Edge_values_hold()
    {
        // This is 0.06f widened to double; a constant written as the double 0.06 would not equal
        // it.
        Assert.Equal(0.05999999865889549, Statics._idleDmgMultiplierNormal);
        // Two enumerations are called Difficulty: the one nested in Enums starts Normal at 0, the
        // one in the namespace has it at 1, so casting between them by number shifts the meaning.
        Assert.Equal(0, (int)Enums.Difficulty.Normal);
        Assert.Equal(1, (int)Difficulty.Normal);
        Assert.Equal(11, (int)Enums.ValueType.Nothing);
        Assert.Equal(10, (int)Enums.AttackType.Nothing);
        Assert.Equal(22, (int)Enums.Reward.Stage10);
        // The value is beyond the int range of about 2.1 billion, so it has to stay a long.
        Assert.Equal(250000000000L, Enums._destroyerSpaceBaseHp);
    }
}
