/*
 * Maps each artifact slot, stored or worn, to a text key in World.Progress and reads or writes its
 * artifact string there. The getters and setters share the key builders, so both sides agree on
 * the spelling. The keys are part of the saved data: changing a builder would leave values saved
 * earlier out of reach.
 */
using System.Globalization;

namespace IdleBattle;

/// <summary>
/// The stored artifact strings, dust and unlocked counts the saved game carries, each under its
/// progress-store key. Least form: the values live in their keys only until the artifact store
/// keeps them in memory.
/// </summary>
public partial class DataArtifact
{
    /// <summary>The artifact string of an empty slot.</summary>
    public const string EmptyString = "eee5555OpOpOpOp5555";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Any value other than Stash and Altar falls to "Inventory" and so shares the inventory's
    /// keys.
    /// </summary>
    private static string PlaceWord(ArtifactSaveType type) => type switch
    {
        ArtifactSaveType.Stash => "Stash", ArtifactSaveType.Altar => "Altar", _ => "Inventory",
    };

    /// <summary>
    /// Slot 12 of part 3 in the stash gives "artifact3Stash12". The word between the numbers keeps
    /// them apart; side by side, part 1 slot 23 and part 12 slot 3 would read the same.
    /// </summary>
    public static string InventoryKey(int indexSlot, int indexPart, ArtifactSaveType type) =>
        "artifact" + Number(indexPart) + PlaceWord(type) + Number(indexSlot);

    /// <summary>
    /// Hero 7, part 2 gives "artifact2Merc7", or "artifactRandom2Merc7" for a random hero, so equal
    /// indexes in the two groups do not collide.
    /// </summary>
    public static string MercKey(int indexSlot, int indexPart, bool isRandomMerc) =>
        (isRandomMerc ? "artifactRandom" : "artifact") + Number(indexPart) + "Merc" + Number(indexSlot);

    /// <summary>
    /// A slot never written reads as EmptyString, the same as one that was emptied.
    /// </summary>
    public string GetStringArtifactInventory(int indexSlot, int indexPart, ArtifactSaveType type) =>
        World.Progress.GetString(InventoryKey(indexSlot, indexPart, type), EmptyString);

    public void SetStringArtifactInventory(int indexSlot, int indexPart, string value, ArtifactSaveType type) =>
        World.Progress.SetString(InventoryKey(indexSlot, indexPart, type), value);

    public string GetStringArtifactMerc(int indexSlot, int indexPart, bool isRandomMerc) =>
        World.Progress.GetString(MercKey(indexSlot, indexPart, isRandomMerc), EmptyString);

    public void SetArtifactMerc(int indexMerc, int indexPart, string artifact, bool isRandomMerc) =>
        World.Progress.SetString(MercKey(indexMerc, indexPart, isRandomMerc), artifact);

    /// <summary>
    /// Emptying overwrites the value and leaves the key in the store.
    /// </summary>
    public void SetEmptyInventory(int indexSlot, int indexPart, ArtifactSaveType type) =>
        SetStringArtifactInventory(indexSlot, indexPart, EmptyString, type);

    public void SetEmptyMerc(int indexMerc, int indexPart, bool isRandomMerc) => SetArtifactMerc(indexMerc, indexPart, EmptyString, isRandomMerc);

    public int GetDust(int indexPart) => World.Progress.GetInt("artifactDust" + Number(indexPart), 0);

    public void SetDust(int indexPart, int value) => World.Progress.SetInt("artifactDust" + Number(indexPart), value);

    /// <summary>
    /// The part number comes last here: the stash of part 2 gives "artifactStashOpened2", which no
    /// slot key can equal.
    /// </summary>
    private static string OpenedKey(int indexPart, ArtifactSaveType type) => "artifact" + PlaceWord(type) + "Opened" + Number(indexPart);

    public int GetInventoryOpened(int indexPart, ArtifactSaveType type) => World.Progress.GetInt(OpenedKey(indexPart, type), 0);

    public void SetInventoryOpened(int indexPart, int value, ArtifactSaveType type) => World.Progress.SetInt(OpenedKey(indexPart, type), value);
}
