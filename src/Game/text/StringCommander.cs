using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commander screens' texts: names, classes and stories of commanders, position names, rarity
/// words, and the name, story and effect line of each commander specialty. Reached as the book's
/// <see cref="Book._commander"/>.
/// </summary>
public class StringCommander : Component
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private const int SpecialtyTypeMax = 8;

    public readonly StringBuilder _stringBuilder = new();

    private string Lookup(string prefix, int number)
    {
        _stringBuilder.Clear().Append(prefix).Append(number.ToString(Invariant));
        return Book.Get(_stringBuilder.ToString());
    }

    public string GetCommanderName(int index) => Lookup("cn", index);

    public string GetCommanderClass(int index) => Lookup("cc", index);

    public string GetCommanderStory(int index) => Lookup("cs", index);

    /// <summary>The name of a command position; -1 (no position) is "PositionNone".</summary>
    public string GetPosition(int position) => position == -1 ? Book.Get("PositionNone") : Lookup("Position", position);

    /// <summary>The rarity word of 1 to 4; any other rarity has the word of 0.</summary>
    public string GetStringRarity(int rarity) => Lookup("CommanderRarity", rarity >= 1 && rarity <= 4 ? rarity : 0);

    public string GetSpecialtyName(int index) => Lookup("specialtyName", index);

    public string GetSpecialtyStory(int index) => Lookup("specialtyStory", index);

    /// <summary>
    /// The effect line of a specialty at a learned level (level 0 reads like level 1), in the
    /// format text of its type; null for a type outside 0 to 8. The numbers carry no colour, sign
    /// or unit: the format texts add them.
    /// </summary>
    public string? GetSpecialtyEffect(int index, int level)
    {
        var row = Specialties[index];
        if (row._type < 0 || row._type > SpecialtyTypeMax) return null;
        if (row._aEffect.Count == 0) return null;
        // A stored level past the row's effects (a damaged save) reads the last one rather than failing.
        float effect = row._aEffect[Math.Clamp(level - 1, 0, row._aEffect.Count - 1)];
        string percent = General(effect * 100f);
        var (label, value) = Target(row._target, row._targetIndex);
        string format = Lookup("specialtyEffect", row._type);
        return row._type switch
        {
            0 => Book.Format(format, value, label, percent),
            1 => Book.Format(format, value, General(effect)),
            2 or 3 => Book.Format(format, value, percent),
            _ => Book.Format(format, percent),
        };
    }

    /// <summary>The trait word and the name of the trait value a specialty concerns; both empty for an unknown trait.</summary>
    private static (string Label, string Value) Target(int target, int targetIndex)
    {
        var texts = Book._ins?._global ?? throw new InvalidOperationException("The text getter is not on the book.");
        return target switch
        {
            0 => (Book.Get("Gender"), texts.GetGender(targetIndex)),
            1 => (Book.Get("Race"), texts.GetRace(targetIndex)),
            2 => (Book.Get("House"), texts.GetHouse(targetIndex)),
            3 => (Book.Get("Religion"), texts.GetReligion(targetIndex)),
            4 => (Book.Get("Location"), texts.GetLocation(targetIndex)),
            5 => (Book.Get("Individuality"), texts.GetIndividuality(targetIndex)),
            _ => ("", ""),
        };
    }

    private static string General(float value) => value.ToString("G7", Invariant);

    private static List<sDataCommanderSpecialty> Specialties =>
        Bank._ins?._commander?._commanderSpecialty ?? throw new InvalidOperationException("The commander store is not on the data holder.");
}
