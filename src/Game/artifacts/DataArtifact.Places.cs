namespace IdleBattle;

/// <summary>Where an owned, unworn artifact lies.</summary>
public enum ArtifactSaveType { Inventory, Stash, Altar }

/// <summary>What a slot widget or the popup's selection shows.</summary>
public enum ArtifactState { None, Merc, Inventory, Viewer, Shop, ViewerShop, Shelter }

public partial class DataArtifact
{
    // ---- usable places -------------------------------------------------------------------------

    /// <summary>
    /// The usable slots of a place, at most 45: the inventory has 10, its unlocks and one each for the
    /// four products of the part (premium, pack, medal and essence box); the stash 10, its unlocks and
    /// the piece box of the part; the altar only its unlocks.
    /// </summary>
    public int GetInventoryCount(int part, ArtifactSaveType type)
    {
        int count = type switch
        {
            ArtifactSaveType.Inventory => Statics._artifactInventoryCountBase + Opened(_aInventoryOpened, part)
                + Owned(Enums.ProductPurchased.n2Premium1, part) + Owned(Enums.ProductPurchased.n2Pack1, part)
                + Owned(Enums.ProductPurchased.MedalBox1, part) + Owned(Enums.ProductPurchased.EssenceBox1, part),
            ArtifactSaveType.Stash => Statics._artifactInventoryCountBase + Opened(_aStashOpened, part)
                + Owned(Enums.ProductPurchased.PieceBox1, part),
            ArtifactSaveType.Altar => Statics._artifactAltarCountBase + Opened(_aAltarOpened, part),
            _ => 0,
        };
        return Math.Min(count, Statics._artifactInventoryCountMax);
    }

    private static int Opened(int[] opened, int part) => (uint)part < (uint)opened.Length ? opened[part] : 0;

    /// <summary>The owned count of the product of a part's family (the first member is the weapon's).</summary>
    private int Owned(Enums.ProductPurchased first, int part) =>
        (uint)part < Parts ? _dataPlay.GetDataProductPurchased(first + part) : 0;

    /// <summary>The lowest usable slot of a place whose record is empty; -1 when there is none or the part is not 0 to 3.</summary>
    public int FindEmptySlot(int indexPart, ArtifactSaveType type)
    {
        if ((uint)indexPart >= Parts) return -1;
        var place = Place(indexPart, type);
        int count = GetInventoryCount(indexPart, type);
        for (int slot = 0; slot < count; slot++)
            if (place[slot].index == -1) return slot;
        return -1;
    }

    // ---- dust and unlocked counts --------------------------------------------------------------

    public int GetDust(int indexPart) => _aDust[indexPart];

    public void SetDust(int indexPart, int value)
    {
        _aDust[indexPart] = value;
        World.Progress.SetInt("artifactDust" + Number(indexPart), value);
    }

    public void LoadDust(int indexPart) => _aDust[indexPart] = World.Progress.GetInt("artifactDust" + Number(indexPart), 0);

    private int[]? OpenedOf(ArtifactSaveType type) => type switch
    {
        ArtifactSaveType.Inventory => _aInventoryOpened, ArtifactSaveType.Stash => _aStashOpened,
        ArtifactSaveType.Altar => _aAltarOpened, _ => null,
    };

    private static string OpenedKey(int indexPart, ArtifactSaveType type) => "artifact" + PlaceWord(type) + "Opened" + Number(indexPart);

    /// <summary>The unlocked slots of a place; -1 for a type other than the three places.</summary>
    public int GetInventoryOpened(int indexPart, ArtifactSaveType type) => OpenedOf(type) is { } opened ? opened[indexPart] : -1;

    public void SetInventoryOpened(int indexPart, int value, ArtifactSaveType type)
    {
        if (OpenedOf(type) is not { } opened) return;
        opened[indexPart] = value;
        World.Progress.SetInt(OpenedKey(indexPart, type), value);
    }

    public void LoadInventoryOpened(int indexPart, ArtifactSaveType type)
    {
        if (OpenedOf(type) is { } opened) opened[indexPart] = World.Progress.GetInt(OpenedKey(indexPart, type), 0);
    }

    // ---- wearing -------------------------------------------------------------------------------

    /// <summary>The hero wears the place slot's artifact; the place slot takes what the hero wore (or is emptied).</summary>
    public void Equip(int indexPart, int indexInventory, ArtifactSaveType type, int indexMerc, bool isRandomMerc)
    {
        var worn = Place(indexPart, type)[indexInventory];
        var old = Sets(isRandomMerc)[indexMerc].aSlot[indexPart];
        SetArtifactMerc(indexMerc, indexPart, worn, isRandomMerc);
        SetArtifactInventory(indexInventory, indexPart, old, type);
    }

    /// <summary>Takes a hero's artifact of a part off into a slot of the inventory, or of the stash.</summary>
    public void Unequip(int indexPart, int indexInventory, bool isStash, int indexMerc, bool isRandomMerc)
    {
        var record = Sets(isRandomMerc)[indexMerc].aSlot[indexPart].Copy();
        SetEmptyMerc(indexMerc, indexPart, isRandomMerc);
        SetArtifactInventory(indexInventory, indexPart, record, isStash ? ArtifactSaveType.Stash : ArtifactSaveType.Inventory);
    }
}

public partial class DataArtifact
{
    private static readonly int[] DustByRank = { 1, 2, 3, 5, 8, 12, 18, 27, 40, 60 };

    /// <summary>The dust a broken-up artifact of a rank gives: 1 at rank 0 up to 60 at rank 9; 0 for any other rank.</summary>
    public static int GetDustDecomposition(int rank) => (uint)rank < (uint)DustByRank.Length ? DustByRank[rank] : 0;

    /// <summary>The next unlock's price with n places unlocked: inventory 125 + 25n coins up to 650, stash 80 + 20n pieces up to 500; 99999 otherwise.</summary>
    public static int GetCostUnlock(int openedSlot, ArtifactSaveType type) => type switch
    {
        ArtifactSaveType.Inventory => Math.Min(125 + 25 * openedSlot, 650),
        ArtifactSaveType.Stash => Math.Min(80 + 20 * openedSlot, 500),
        _ => 99999,
    };
}
