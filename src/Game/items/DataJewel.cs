using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The jewel store: how many jewels of each type and level the player holds, what lies in the five
/// sockets of every hero and random hero, and the jewel effect tables. Every change goes to memory
/// and to the progress store in the same call. Amounts are stored as "jewel" + type name + level
/// ("jewelDmg0" .. "jewelBoth20"), sockets as the merc jewel string under "jewelMerc" + hero or
/// "jewelRandomMerc" + random hero: five groups of the type letter and the level + 10 in two digits,
/// "r14n10n10e10n10" for a level-4 ruby and a level-0 emerald.
/// </summary>
public partial class DataJewel : Component
{
    /// <summary>The stored form of five empty sockets.</summary>
    public const string EmptyMerc = "n10n10n10n10n10";
    /// <summary>Entries 0 to 19 are the levels; entry 20 is kept for the saved game only.</summary>
    public const int AmountEntries = 21;
    /// <summary>Heroes whose sockets a saved game carries; the socket array holds at least these.</summary>
    public const int SavedHeroes = 500;
    private const int MercLength = 15;

    [Wired] public DataCreature _dataCreature = null!;

    public int[] _aDmg = new int[AmountEntries];
    public int[] _aDmgAll = new int[AmountEntries];
    public int[] _aClick = new int[AmountEntries];
    public int[] _aClickAll = new int[AmountEntries];
    public int[] _aBoth = new int[AmountEntries];
    /// <summary>Sockets of each hero, by hero index.</summary>
    public sJewelMerc[] _aJewelMerc = new sJewelMerc[SavedHeroes];
    /// <summary>Sockets of each of the six random heroes.</summary>
    public sJewelMerc[] _aJewelRandomMerc = new sJewelMerc[Enums._totalRandomHeroes];
    /// <summary>Effect tables by level (fractions), set from the scene values.</summary>
    public float[] _aEffectSingle = new float[20];
    public float[] _aEffectSingleExtra = new float[20];
    public float[] _aEffectBoth = new float[20];
    public float[] _aEffectAll = new float[20];
    /// <summary>First atlas for ruby, topaz and amethyst, second for sapphire and emerald.</summary>
    public string[] _aAtlasJewel = { "jewels0", "jewels1" };

    /// <summary>Key word of each real type, by type number ("jewel" + word + level).</summary>
    private static readonly string[] TypeWords = { "", "Dmg", "DmgAll", "Click", "ClickAll", "Both" };

    private DataCreature Creature => _dataCreature;

    // ---- amounts ----------------------------------------------------------------------------

    private int[]? Amounts(int type) => type switch
    {
        1 => _aDmg, 2 => _aDmgAll, 3 => _aClick, 4 => _aClickAll, 5 => _aBoth, _ => null,
    };

    /// <summary>Jewels held of a type at a level (0 to 20); 0 for level -1 (an empty cell) or a type outside 1 to 5.</summary>
    public int GetAmount(int type, int level) =>
        Amounts(type) is { } amounts && (uint)level < (uint)amounts.Length ? amounts[level] : 0;

    public void SetAmount(int type, int level, int amount)
    {
        if (Amounts(type) is not { } amounts) return;
        amounts[level] = amount;
        SaveAmount(type, level, amount);
    }

    public int LoadAmount(int jewel, int level) => World.Progress.GetInt(AmountKey(jewel, level), 0);

    public void SaveAmount(int type, int level, int amount) => World.Progress.SetInt(AmountKey(type, level), amount);

    private static string AmountKey(int type, int level) => "jewel" + TypeWords[type] + level;

    // ---- sockets -----------------------------------------------------------------------------

    private sJewelMerc[] Sockets(bool isRandomMerc) => isRandomMerc ? _aJewelRandomMerc : _aJewelMerc;

    /// <summary>The hero's record; a hero outside the array reads as five empty sockets.</summary>
    private sJewelMerc Merc(int indexMerc, bool isRandomMerc)
    {
        var sockets = Sockets(isRandomMerc);
        return (uint)indexMerc < (uint)sockets.Length ? sockets[indexMerc] : default;
    }

    public Jewel GetTypeSlotMerc(int indexMerc, int slot, bool isRandomMerc) => Merc(indexMerc, isRandomMerc).TypeAt(slot);

    public int GetLevelSlotMerc(int indexMerc, int slot, bool isRandomMerc) => Merc(indexMerc, isRandomMerc).LevelAt(slot);

    public void SetSlotMerc(int indexMerc, int slot, Jewel type, int level, bool isRandomMerc)
    {
        ref var merc = ref Sockets(isRandomMerc)[indexMerc];
        merc.SetType(slot, type);
        merc.SetLevel(slot, level);
        SaveJewelMerc(indexMerc, isRandomMerc);
    }

    public void SetTypeSlotMerc(int indexMerc, int slot, Jewel type, bool isRandomMerc)
    {
        Sockets(isRandomMerc)[indexMerc].SetType(slot, type);
        SaveJewelMerc(indexMerc, isRandomMerc);
    }

    public void SetLevelSlotMerc(int indexMerc, int slot, int level, bool isRandomMerc)
    {
        Sockets(isRandomMerc)[indexMerc].SetLevel(slot, level);
        SaveJewelMerc(indexMerc, isRandomMerc);
    }

    /// <summary>Stores the merc jewel string built from the record in memory.</summary>
    public void SaveJewelMerc(int indexMerc, bool isRandomMerc)
    {
        var merc = Merc(indexMerc, isRandomMerc);
        Span<char> text = stackalloc char[MercLength];
        for (int slot = 1; slot <= 5; slot++)
        {
            int at = 3 * (slot - 1);
            int shown = merc.LevelAt(slot) + 10;
            text[at] = TypeToString(merc.TypeAt(slot))[0];
            text[at + 1] = (char)('0' + shown / 10 % 10);
            text[at + 2] = (char)('0' + shown % 10);
        }
        World.Progress.SetString(MercKey(indexMerc, isRandomMerc), new string(text));
    }

    /// <summary>The string as stored (not rebuilt from memory); the empty form when the key is missing.</summary>
    public string GetStringJewelMerc(int indexMerc, bool isRandomMerc) =>
        World.Progress.GetString(MercKey(indexMerc, isRandomMerc), EmptyMerc);

    /// <summary>
    /// Replaces the hero's sockets by those the string names and stores the string as given (null
    /// stores the empty form). Saved games write heroes up to 499, which the array always holds.
    /// </summary>
    public void SetJewelMerc(int indexMerc, string? data, bool isRandomMerc)
    {
        var sockets = Sockets(isRandomMerc);
        if ((uint)indexMerc < (uint)sockets.Length) sockets[indexMerc] = StringToJewelMerc(data);
        World.Progress.SetString(MercKey(indexMerc, isRandomMerc), data ?? EmptyMerc);
    }

    internal static string MercKey(int indexMerc, bool isRandomMerc) => (isRandomMerc ? RandomMercKeys : MercKeys)[indexMerc];

    private static readonly KeyCache MercKeys = new(512, m => "jewelMerc" + m.ToString(System.Globalization.CultureInfo.InvariantCulture));
    private static readonly KeyCache RandomMercKeys = new(16, m => "jewelRandomMerc" + m.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The sockets a merc jewel string names. A null string, one of another length, or one whose
    /// level characters are not decimal digits (saved games can carry such) reads as five empty
    /// sockets; an unknown type letter reads as an empty socket whatever level follows.
    /// </summary>
    public sJewelMerc StringToJewelMerc(string? data)
    {
        if (data == null || data.Length != MercLength || !HasDigitLevels(data)) data = EmptyMerc;
        var merc = new sJewelMerc();
        for (int slot = 1; slot <= 5; slot++)
        {
            int at = 3 * (slot - 1);
            merc.SetType(slot, StringToType(data.Substring(at, 1)));
            merc.SetLevel(slot, (data[at + 1] - '0') * 10 + (data[at + 2] - '0') - 10);
        }
        return merc;
    }

    /// <summary>
    /// True for a socket string as the game writes it: five sockets of a type letter and the level + 10
    /// in two digits, a level of 0 to 19 and an empty socket ("n") always at level 0.
    /// </summary>
    public static bool IsSocketText(string data)
    {
        if (data.Length != MercLength || !HasDigitLevels(data)) return false;
        for (int at = 0; at < MercLength; at += 3)
        {
            int level = (data[at + 1] - '0') * 10 + (data[at + 2] - '0') - 10;
            if ("rtsean".IndexOf(data[at]) < 0 || level is < 0 or >= AmountEntries - 1 || (data[at] == 'n' && level != 0)) return false;
        }
        return true;
    }

    private static bool HasDigitLevels(string data)
    {
        for (int at = 0; at < MercLength; at += 3)
            if (!char.IsAsciiDigit(data[at + 1]) || !char.IsAsciiDigit(data[at + 2])) return false;
        return true;
    }

    public Jewel StringToType(string letter) => letter switch
    {
        "r" => Jewel.Dmg, "t" => Jewel.DmgAll, "s" => Jewel.Click, "e" => Jewel.ClickAll, "a" => Jewel.Both, _ => Jewel.Empty,
    };

    public string TypeToString(Jewel type) => type switch
    {
        Jewel.Dmg => "r", Jewel.DmgAll => "t", Jewel.Click => "s", Jewel.ClickAll => "e", Jewel.Both => "a", _ => "n",
    };

    /// <summary>Exchanges the sockets of two heroes of the hero table, in memory and in the store.</summary>
    public void Switch(int id0, int id1)
    {
        string first = GetStringJewelMerc(id0, false);
        SetJewelMerc(id0, GetStringJewelMerc(id1, false), false);
        SetJewelMerc(id1, first, false);
    }

    /// <summary>Puts a held jewel into a socket; a jewel already there goes back to the holding.</summary>
    public void Equip(int indexMerc, int slot, Jewel type, int level, bool isRandomMerc)
    {
        SetAmount((int)type, level, GetAmount((int)type, level) - 1);
        var old = GetTypeSlotMerc(indexMerc, slot, isRandomMerc);
        if (old != Jewel.Empty)
        {
            int oldLevel = GetLevelSlotMerc(indexMerc, slot, isRandomMerc);
            SetAmount((int)old, oldLevel, GetAmount((int)old, oldLevel) + 1);
        }
        SetSlotMerc(indexMerc, slot, type, level, isRandomMerc);
    }

    /// <summary>Takes the jewel (the type and level the caller passes) out of a socket back to the holding.</summary>
    public void Unequip(int indexMerc, int slot, Jewel type, int level, bool isRandomMerc)
    {
        SetAmount((int)type, level, GetAmount((int)type, level) + 1);
        SetSlotMerc(indexMerc, slot, Jewel.Empty, 0, isRandomMerc);
    }

    /// <summary>The number of the hero's sockets that hold a jewel.</summary>
    public int CountInMerc(int id, bool isRandomMerc)
    {
        var merc = Merc(id, isRandomMerc);
        int count = 0;
        for (int slot = 1; slot <= 5; slot++)
            if (merc.TypeAt(slot) != Jewel.Empty) count++;
        return count;
    }

    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc) => CountInMerc(indexMerc, isRandomMerc) > 0;

    /// <summary>What one jewel of a level is worth in level-0 jewels: 2^level.</summary>
    public int GetValueByLevel(int level) => level < 0 ? 0 : 1 << level;

    /// <summary>The worth in level-0 jewels of the hero's jewels of one type.</summary>
    public int GetValueInMerc(int id, Jewel type, bool isRandomMerc)
    {
        var merc = Merc(id, isRandomMerc);
        int sum = 0;
        for (int slot = 1; slot <= 5; slot++)
            if (merc.TypeAt(slot) == type) sum += GetValueByLevel(merc.LevelAt(slot));
        return sum;
    }

    /// <summary>The inventory tab of a real type (type - 1); -1 for any other value.</summary>
    public int JewelToInt(Jewel type) => type is >= Jewel.Dmg and <= Jewel.Both ? (int)type - 1 : -1;

    /// <summary>The start-up load: every amount, then the sockets of every hero of the hero table and of the random heroes.</summary>
    public void LoadPrefs()
    {
        for (int level = 0; level < AmountEntries; level++)
            for (int type = 1; type <= 5; type++)
                Amounts(type)![level] = LoadAmount(type, level);
        int heroes = Creature._lData.Count;
        if (_aJewelMerc.Length < heroes) Array.Resize(ref _aJewelMerc, heroes);
        for (int n = 0; n < heroes; n++) _aJewelMerc[n] = StringToJewelMerc(GetStringJewelMerc(n, false));
        for (int n = 0; n < _aJewelRandomMerc.Length; n++) _aJewelRandomMerc[n] = StringToJewelMerc(GetStringJewelMerc(n, true));
    }
}
