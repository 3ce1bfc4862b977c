using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact catalogue, the artifacts the heroes wear and the artifact names. Ownership, drop
/// tables and sets join it with the artifact work.
/// </summary>
public partial class DataArtifact : Component
{
    public List<sDataArtifact> _artifact = new();

    /// <summary>Worn sets of the heroes, by hero index.</summary>
    public sArtifactMerc[] _aArtifactMerc = new sArtifactMerc[500];
    /// <summary>Worn sets of the six random heroes.</summary>
    public sArtifactMerc[] _aArtifactRandomMerc = new sArtifactMerc[Enums._totalRandomHeroes];

    /// <summary>Appends one record per "artifact" row, in table order.</summary>
    public void Load() => DBartifact.ForEachEntity(row => _artifact.Add(sDataArtifact.From(row)));

    /// <summary>Start-up organisation of the drop tables. Stand-in: drop tables are later artifact work.</summary>
    public void Organize() { }

    /// <summary>Start-up load of the stored artifacts. Stand-in: stored artifacts are later artifact work.</summary>
    public void LoadPrefs() { }

    /// <summary>True when any of the hero's artifact slots 0 to 3 holds an artifact.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        var sets = isRandomMerc ? _aArtifactRandomMerc : _aArtifactMerc;
        if ((uint)indexMerc >= (uint)sets.Length) return false;
        var slots = sets[indexMerc].aSlot;
        if (slots == null) return false;
        for (int part = 0; part < slots.Length && part < 4; part++)
            if (slots[part].index != -1) return true;
        return false;
    }

    private const int Parts = 4;

    private sArtifactMerc[] Sets(bool isRandomMerc) => isRandomMerc ? _aArtifactRandomMerc : _aArtifactMerc;

    /// <summary>The number of the hero's artifact slots 0 to 3 that hold an artifact.</summary>
    public int CountInMerc(int indexMerc, bool isRandomMerc)
    {
        var sets = Sets(isRandomMerc);
        if ((uint)indexMerc >= (uint)sets.Length || sets[indexMerc].aSlot is not { } slots) return 0;
        int count = 0;
        for (int part = 0; part < slots.Length && part < Parts; part++)
            if (slots[part].index != -1) count++;
        return count;
    }

    /// <summary>Exchanges the worn artifacts of two heroes of the hero table.</summary>
    public void Switch(int id0, int id1)
    {
        var sets = _aArtifactMerc;
        if ((uint)id0 >= (uint)sets.Length || (uint)id1 >= (uint)sets.Length) return;
        (sets[id0], sets[id1]) = (sets[id1], sets[id0]);
    }

    /// <summary>
    /// Takes a hero's artifact of a part off. Least form until the artifact store lands: the slot is
    /// emptied, and the inventory or stash place receives it once those exist.
    /// </summary>
    public void Unequip(int part, int place, bool isStash, int indexMerc, bool isRandomMerc)
    {
        var sets = Sets(isRandomMerc);
        if ((uint)indexMerc >= (uint)sets.Length || sets[indexMerc].aSlot is not { } slots || (uint)part >= (uint)slots.Length) return;
        slots[part].index = -1;
    }

    /// <summary>The name of an artifact set ("anSet" + set); null for set 0 (no set).</summary>
    public string? GetStringSet(int set) => set == 0 ? null : Book.Get("anSet" + set.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text of "an" + index; with colour, in the colour of the artifact's rank and closed by "[-]".</summary>
    public string GetName(int indexArtifact, bool withColor)
    {
        string name = Book.Get("an" + indexArtifact.ToString(CultureInfo.InvariantCulture));
        if (!withColor) return name;
        string letter = Enums.GetRankStringFromInt(_artifact[indexArtifact]._rank, false);
        return Enums.GetRankColor(letter) + name + "[-]";
    }
}
