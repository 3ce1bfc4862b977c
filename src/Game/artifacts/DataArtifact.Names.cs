using System.Globalization;

namespace IdleBattle;

/// <summary>Artifact names.</summary>
public partial class DataArtifact
{
    /// <summary>The text of "an" + index; with colour, in the colour of the artifact's rank and closed by "[-]".</summary>
    public string GetName(int indexArtifact, bool withColor)
    {
        string name = Book.Get("an" + indexArtifact.ToString(CultureInfo.InvariantCulture));
        if (!withColor) return name;
        string letter = Enums.GetRankStringFromInt(_artifact[indexArtifact]._rank, false);
        return Enums.GetRankColor(letter) + name + "[-]";
    }
}
