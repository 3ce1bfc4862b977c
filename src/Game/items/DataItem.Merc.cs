using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Whether a hero wears any item, read from the stored equipment slots.</summary>
public partial class DataItem : Component
{
    private const int EquipSlots = 6;

    /// <summary>
    /// True when any of equipment slots 0 to 5 of the hero (or random hero) holds an item. Slots
    /// are stored as item index + 1, 0 for empty: "item" + slot + "index" + hero for heroes,
    /// "randomItem" + slot + "index" + hero for random heroes.
    /// </summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        var progress = World.Progress;
        string prefix = isRandomMerc ? "randomItem" : "item";
        for (int slot = 0; slot < EquipSlots; slot++)
            if (progress.GetInt(prefix + slot + "index" + indexMerc, 0) != 0) return true;
        return false;
    }
}
