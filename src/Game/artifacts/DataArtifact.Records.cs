using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact string and the slot keys. An owned artifact is stored as 19 digits: index + 100
/// (three), the four effect levels (one each), the four options + 10 (two each, "ee" for none) and
/// the four option levels; an empty slot as <see cref="EmptyString"/>. The older 18-character form
/// (index + 10 in two digits) is still read; nothing writes it.
/// </summary>
public partial class DataArtifact
{
    public const string EmptyString = "eee5555OpOpOpOp5555";
    /// <summary>Appended to a slot key to keep a stored text that could not be read.</summary>
    public const string UnreadableSuffix = "Unreadable";
    private const int Length = 19;
    private const int OldLength = 18;
    private const int MaxIndex = 899;

    // ---- writing -------------------------------------------------------------------------------

    /// <summary>
    /// The artifact string of a record. Values that do not fit their fields are written so that the
    /// reader still reads 19 characters: an option outside 0 to 89 as "ee", a level outside 0 to 9 as
    /// its nearest digit; an index outside 0 to 899 cannot be stored, is logged and gives the empty form.
    /// </summary>
    public static string ArtifactToString(sArtifact artifact)
    {
        if (artifact.index == -1) return EmptyString;
        if ((uint)artifact.index > MaxIndex)
        {
            Log.Error($"Artifact index {artifact.index} does not fit the stored form; the slot is stored empty.");
            return EmptyString;
        }
        Span<char> text = stackalloc char[Length];
        int at = 0;
        int shown = artifact.index + 100;
        text[at++] = Digit(shown / 100);
        text[at++] = Digit(shown / 10 % 10);
        text[at++] = Digit(shown % 10);
        for (int k = 0; k < 4; k++) text[at++] = LevelDigit(artifact.aEffectLevel, k);
        for (int k = 0; k < 4; k++)
        {
            int option = Element(artifact.aOption, k);
            if (option is < 0 or > 89) { text[at++] = 'e'; text[at++] = 'e'; continue; }
            text[at++] = Digit((option + 10) / 10);
            text[at++] = Digit((option + 10) % 10);
        }
        for (int k = 0; k < 4; k++) text[at++] = LevelDigit(artifact.aOptionLevel, k);
        return new string(text);
    }

    private static char Digit(int value) => (char)('0' + value);

    private static int Element(int[]? values, int k) => values != null && k < values.Length ? values[k] : -1;

    private static char LevelDigit(int[]? levels, int k) => Digit(Math.Clamp(Element(levels, k), 0, 9));

    // ---- reading -------------------------------------------------------------------------------

    /// <summary>
    /// The record an artifact string names. A null text, one of another length than 18 or 19, and
    /// the empty forms read as an empty record; so does a text that is not made of the fields'
    /// digits or names an index past the catalogue. Never throws.
    /// </summary>
    public sArtifact StringToArtifact(string? data) => TryRead(data, out var artifact) ? artifact : sArtifact.Empty();

    /// <summary>False for a text of the stored length that cannot be read (the empty forms read).</summary>
    private bool TryRead(string? data, out sArtifact artifact)
    {
        artifact = sArtifact.Empty();
        if (data == null || (data.Length != Length && data.Length != OldLength)) return true;
        bool isOld = data.Length == OldLength;
        int width = isOld ? 2 : 3;
        if (data.AsSpan(0, width).SequenceEqual(isOld ? "ee" : "eee")) return true;
        if (!TryNumber(data, 0, width, out int shown)) return false;
        int index = shown - (isOld ? 10 : 100);
        if (index < 0 || index >= _artifact.Count) return false;
        var read = sArtifact.Empty();
        read.index = index;
        for (int k = 0; k < 4; k++)
        {
            if (!TryNumber(data, width + k, 1, out read.aEffectLevel[k])) return false;
            if (!TryNumber(data, width + 12 + k, 1, out read.aOptionLevel[k])) return false;
            int at = width + 4 + 2 * k;
            if (data.AsSpan(at, 2).SequenceEqual("ee")) continue;
            if (!TryNumber(data, at, 2, out int option)) return false;
            read.aOption[k] = option - 10;
        }
        artifact = read;
        return true;
    }

    /// <summary>
    /// True for an artifact string as the game writes it: an empty form, or a record of 19 (or the
    /// older 18) characters whose fields read and whose index is in the catalogue.
    /// </summary>
    public bool CanRead(string data)
    {
        if (data == EmptyString || data == EmptyString[1..]) return true;
        if (data.Length is not (Length or OldLength) || data.StartsWith(data.Length == Length ? "eee" : "ee", StringComparison.Ordinal)) return false;
        return TryRead(data, out _);
    }

    private static bool TryNumber(string data, int at, int width, out int value)
    {
        value = 0;
        for (int i = at; i < at + width; i++)
        {
            char c = data[i];
            if (c is < '0' or > '9') return false;
            value = 10 * value + (c - '0');
        }
        return true;
    }

    /// <summary>The catalogue index of an 18-character string: its first two digits minus 10 (-1 when they are not digits).</summary>
    public static int GetIndexFromString(string data) =>
        data != null && data.Length >= 2 && TryNumber(data, 0, 2, out int shown) ? shown - 10 : -1;

    /// <summary>
    /// Reads one slot key at start-up. A text that cannot be read is logged once with its key and kept
    /// under the key + "Unreadable" before anything can write the slot, and the slot reads as empty.
    /// </summary>
    private sArtifact ReadKey(string key)
    {
        string text = World.Progress.GetString(key, EmptyString);
        if (TryRead(text, out var artifact)) return artifact;
        Log.Error($"The stored artifact '{key}' = '{text}' cannot be read; the slot starts empty and the text is kept under '{key}{UnreadableSuffix}'.");
        World.Progress.SetString(key + UnreadableSuffix, text);
        return sArtifact.Empty();
    }

    // ---- keys ----------------------------------------------------------------------------------

    private static string PlaceWord(ArtifactSaveType type) => type switch
    {
        ArtifactSaveType.Stash => "Stash", ArtifactSaveType.Altar => "Altar", _ => "Inventory",
    };

    public static string InventoryKey(int indexSlot, int indexPart, ArtifactSaveType type) =>
        (uint)indexPart < PartCount && (uint)type < PlaceCount ? InventoryKeys[(int)type * PartCount + indexPart][indexSlot] : MakeInventoryKey(indexSlot, indexPart, type);

    public static string MercKey(int indexSlot, int indexPart, bool isRandomMerc) =>
        (uint)indexPart < PartCount ? MercKeys[(isRandomMerc ? PartCount : 0) + indexPart][indexSlot] : MakeMercKey(indexSlot, indexPart, isRandomMerc);

    private static string MakeInventoryKey(int indexSlot, int indexPart, ArtifactSaveType type) =>
        "artifact" + Number(indexPart) + PlaceWord(type) + Number(indexSlot);

    private static string MakeMercKey(int indexSlot, int indexPart, bool isRandomMerc) =>
        (isRandomMerc ? "artifactRandom" : "artifact") + Number(indexPart) + "Merc" + Number(indexSlot);

    private const int PartCount = 4, PlaceCount = 3, CachedSlots = 512;

    /// <summary>The keys of each place and part by slot, and of each hero kind and part by hero.</summary>
    private static readonly KeyCache[] InventoryKeys = Enumerable.Range(0, PlaceCount * PartCount)
        .Select(c => new KeyCache(CachedSlots, slot => MakeInventoryKey(slot, c % PartCount, (ArtifactSaveType)(c / PartCount)))).ToArray();

    private static readonly KeyCache[] MercKeys = Enumerable.Range(0, 2 * PartCount)
        .Select(c => new KeyCache(CachedSlots, slot => MakeMercKey(slot, c % PartCount, c >= PartCount))).ToArray();

    public string GetStringArtifactInventory(int indexSlot, int indexPart, ArtifactSaveType type) =>
        World.Progress.GetString(InventoryKey(indexSlot, indexPart, type), EmptyString);

    public void SetStringArtifactInventory(int indexSlot, int indexPart, string value, ArtifactSaveType type) =>
        World.Progress.SetString(InventoryKey(indexSlot, indexPart, type), value);

    public string GetStringArtifactMerc(int indexSlot, int indexPart, bool isRandomMerc) =>
        World.Progress.GetString(MercKey(indexSlot, indexPart, isRandomMerc), EmptyString);

    public void SetStringArtifactMerc(int indexSlot, int indexPart, string data, bool isRandomMerc) =>
        World.Progress.SetString(MercKey(indexSlot, indexPart, isRandomMerc), data);

    // ---- slot writers: memory first, then the key ------------------------------------------------

    /// <summary>The place array of a part; the inventory's for a type outside the three places.</summary>
    public sArtifact[] Place(int indexPart, ArtifactSaveType type) => (type, indexPart) switch
    {
        (ArtifactSaveType.Stash, 0) => _aStashWeapon, (ArtifactSaveType.Stash, 1) => _aStashHelm,
        (ArtifactSaveType.Stash, 2) => _aStashArmor, (ArtifactSaveType.Stash, _) => _aStashSecondary,
        (ArtifactSaveType.Altar, 0) => _aAltarWeapon, (ArtifactSaveType.Altar, 1) => _aAltarHelm,
        (ArtifactSaveType.Altar, 2) => _aAltarArmor, (ArtifactSaveType.Altar, _) => _aAltarSecondary,
        (_, 0) => _aInventoryWeapon, (_, 1) => _aInventoryHelm, (_, 2) => _aInventoryArmor, _ => _aInventorySecondary,
    };

    /// <summary>A record that cannot be stored (index outside -1 to 899) is kept as empty, in memory as in its key.</summary>
    private static sArtifact Storable(sArtifact artifact) =>
        artifact.index == -1 || (uint)artifact.index <= MaxIndex ? artifact.Copy() : sArtifact.Empty();

    public void SetArtifactInventory(int indexSlot, int indexPart, sArtifact artifact, ArtifactSaveType type)
    {
        string text = ArtifactToString(artifact);
        Place(indexPart, type)[indexSlot] = Storable(artifact);
        SetStringArtifactInventory(indexSlot, indexPart, text, type);
    }

    /// <summary>The place slot becomes what the string names; the key gets the string unchanged (a saved game's restore).</summary>
    public void SetArtifactInventory(int indexSlot, int indexPart, string artifact, ArtifactSaveType type)
    {
        Place(indexPart, type)[indexSlot] = StringToArtifact(artifact);
        SetStringArtifactInventory(indexSlot, indexPart, artifact, type);
    }

    public void SetEmptyInventory(int indexSlot, int indexPart, ArtifactSaveType type)
    {
        Place(indexPart, type)[indexSlot].index = -1;
        SetStringArtifactInventory(indexSlot, indexPart, EmptyString, type);
    }

    public void SetArtifactMerc(int indexMerc, int indexPart, sArtifact artifact, bool isRandomMerc)
    {
        string text = ArtifactToString(artifact);
        Sets(isRandomMerc)[indexMerc].aSlot[indexPart] = Storable(artifact);
        SetStringArtifactMerc(indexMerc, indexPart, text, isRandomMerc);
    }

    /// <summary>The slot becomes what the string names; the key gets the string unchanged.</summary>
    public void SetArtifactMerc(int indexMerc, int indexPart, string artifact, bool isRandomMerc)
    {
        Sets(isRandomMerc)[indexMerc].aSlot[indexPart] = StringToArtifact(artifact);
        SetStringArtifactMerc(indexMerc, indexPart, artifact, isRandomMerc);
    }

    public void SetEmptyMerc(int indexMerc, int indexPart, bool isRandomMerc)
    {
        Sets(isRandomMerc)[indexMerc].aSlot[indexPart].index = -1;
        SetStringArtifactMerc(indexMerc, indexPart, EmptyString, isRandomMerc);
    }

    // ---- start-up ------------------------------------------------------------------------------

    /// <summary>Fills every owned slot, dust and unlocked count from the progress store.</summary>
    public void LoadPrefs()
    {
        for (int slot = 0; slot < Statics._artifactInventoryCountMax; slot++)
            foreach (var type in new[] { ArtifactSaveType.Inventory, ArtifactSaveType.Stash, ArtifactSaveType.Altar })
                for (int part = 0; part < Parts; part++)
                    Place(part, type)[slot] = ReadKey(InventoryKey(slot, part, type));
        for (int part = 0; part < Parts; part++)
        {
            LoadDust(part);
            LoadInventoryOpened(part, ArtifactSaveType.Inventory);
            LoadInventoryOpened(part, ArtifactSaveType.Stash);
            LoadInventoryOpened(part, ArtifactSaveType.Altar);
        }
        for (int hero = 0; hero < _aArtifactMerc.Length; hero++)
            for (int part = 0; part < Parts; part++)
                _aArtifactMerc[hero].aSlot[part] = ReadKey(MercKey(hero, part, false));
        for (int hero = 0; hero < _aArtifactRandomMerc.Length; hero++)
            for (int part = 0; part < Parts; part++)
                _aArtifactRandomMerc[hero].aSlot[part] = ReadKey(MercKey(hero, part, true));
    }
}
