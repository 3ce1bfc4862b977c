using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact store: the catalogue and its ten drop tables, the drop weights per difficulty,
/// every artifact the player owns (inventory, stash and altar per part, the four worn slots of every
/// hero and random hero), dust and unlocked slot counts per part, and the shop's box artifacts. Every
/// change of an owned artifact, of dust or of an unlocked count goes to memory and at once to its
/// progress-store key, so that memory and keys never differ; the keys are read once, at start-up.
/// </summary>
public partial class DataArtifact : Component
{
    private const int Parts = 4;
    private const int Places = 45;
    private const int Heroes = 500;

    /// <summary>The play values, for the products that add inventory and stash places.</summary>
    [Wired] public DataPlay _dataPlay = null!;
    /// <summary>Trait and hero names of the effect lines.</summary>
    [Wired] public DataString _dataString = null!;

    public List<sDataArtifact> _artifact = new();
    public List<int> _lDropTable0 = new(), _lDropTable1 = new(), _lDropTable2 = new(), _lDropTable3 = new(), _lDropTable4 = new();
    public List<int> _lDropTable5 = new(), _lDropTable6 = new(), _lDropTable7 = new(), _lDropTable8 = new(), _lDropTable9 = new();
    /// <summary>The artifacts inside the shop boxes: entry 4 × box + part (scene data).</summary>
    public sArtifact[] _aArtifactMarket = EmptyRecords(24);
    /// <summary>Worn sets of the heroes, by hero index.</summary>
    public sArtifactMerc[] _aArtifactMerc = EmptySets(Heroes);
    /// <summary>Worn sets of the six random heroes.</summary>
    public sArtifactMerc[] _aArtifactRandomMerc = EmptySets(Enums._totalRandomHeroes);
    public sArtifact[] _aInventoryWeapon = EmptyRecords(Places), _aInventoryHelm = EmptyRecords(Places);
    public sArtifact[] _aInventoryArmor = EmptyRecords(Places), _aInventorySecondary = EmptyRecords(Places);
    public sArtifact[] _aStashWeapon = EmptyRecords(Places), _aStashHelm = EmptyRecords(Places);
    public sArtifact[] _aStashArmor = EmptyRecords(Places), _aStashSecondary = EmptyRecords(Places);
    public sArtifact[] _aAltarWeapon = EmptyRecords(Places), _aAltarHelm = EmptyRecords(Places);
    public sArtifact[] _aAltarArmor = EmptyRecords(Places), _aAltarSecondary = EmptyRecords(Places);
    public int[] _aDust = new int[Parts];
    public int[] _aInventoryOpened = new int[Parts], _aStashOpened = new int[Parts], _aAltarOpened = new int[Parts];

    // Relative weights of drop tables 0 to 9 per difficulty band; the sums are not 1.
    public float[] _aChancesDropTableNormal = { 81, 9, 3, 1, 0.2f, 0, 0, 0, 0, 0 };
    public float[] _aChancesDropTableHell = { 81, 27, 9, 3, 1, 0.2f, 0, 0, 0, 0 };
    public float[] _aChancesDropTableCrazy = { 81, 81, 27, 9, 3, 1, 0.2f, 0, 0, 0 };
    public float[] _aChancesDropTableMorrik = { 81, 81, 81, 27, 9, 3, 1, 0.2f, 0, 0 };
    public float[] _aChancesDropTableVoid = { 27, 81, 81, 81, 27, 9, 3, 1, 0.2f, 0 };
    public float[] _aChancesDropTableAkashic = { 9, 27, 81, 81, 81, 27, 9, 3, 1, 0.2f };
    /// <summary>Icon atlases: icons up to 259 in the first, the others in the second.</summary>
    public string[] _atlas = { "artifacts0", "artifacts1" };

    private static sArtifact[] EmptyRecords(int count)
    {
        var records = new sArtifact[count];
        for (int i = 0; i < count; i++) records[i] = sArtifact.Empty();
        return records;
    }

    private static sArtifactMerc[] EmptySets(int count)
    {
        var sets = new sArtifactMerc[count];
        for (int i = 0; i < count; i++) sets[i] = sArtifactMerc.Empty();
        return sets;
    }

    // ---- loading -------------------------------------------------------------------------------

    /// <summary>Appends one record per "artifact" row, in table order.</summary>
    public void Load() => DBartifact.ForEachEntity(row => _artifact.Add(sDataArtifact.From(row)));

    /// <summary>Puts every catalogue row whose drop table is 0 to 9 into that table, in catalogue order.</summary>
    public void Organize()
    {
        for (int t = 0; t < 10; t++) DropTable(t)!.Clear();
        foreach (var row in _artifact)
            if (DropTable(row._dropTable) is { } table) table.Add(row._index);
    }

    /// <summary>The catalogue indices of a drop table; null outside 0 to 9.</summary>
    public List<int>? DropTable(int dropTable) => dropTable switch
    {
        0 => _lDropTable0, 1 => _lDropTable1, 2 => _lDropTable2, 3 => _lDropTable3, 4 => _lDropTable4,
        5 => _lDropTable5, 6 => _lDropTable6, 7 => _lDropTable7, 8 => _lDropTable8, 9 => _lDropTable9, _ => null,
    };

    /// <summary>The weights a difficulty band draws drop tables with; past the last stage the top band's.</summary>
    public float[]? DropWeights(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => _aChancesDropTableNormal,
        Difficulty.Hell => _aChancesDropTableHell,
        Difficulty.Crazy => _aChancesDropTableCrazy,
        Difficulty.Morrik => _aChancesDropTableMorrik,
        Difficulty.Void => _aChancesDropTableVoid,
        Difficulty.Akashic or Difficulty.UpdateSoon => _aChancesDropTableAkashic,
        _ => null,
    };

    /// <summary>A drop table 0 to 9 drawn by the band's weights; -1 for a value outside the bands.</summary>
    public int PickDropTable(Difficulty difficulty) =>
        DropWeights(difficulty) is { } weights ? GameUtility.ChooseObj(weights) : -1;

    /// <summary>A catalogue index drawn uniformly from a drop table; -1 for a table outside 0 to 9 or an empty one.</summary>
    public int PickArtifactInDropTable(int dropTable) =>
        DropTable(dropTable) is { Count: > 0 } table ? table[World.Random.RangeExclusive(0, table.Count)] : -1;

    // ---- worn sets -----------------------------------------------------------------------------

    private sArtifactMerc[] Sets(bool isRandomMerc) => isRandomMerc ? _aArtifactRandomMerc : _aArtifactMerc;

    /// <summary>True when any of the hero's artifact slots 0 to 3 holds an artifact.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc) => CountInMerc(indexMerc, isRandomMerc) > 0;

    /// <summary>The number of the hero's artifact slots 0 to 3 that hold an artifact.</summary>
    public int CountInMerc(int indexMerc, bool isRandomMerc)
    {
        var sets = Sets(isRandomMerc);
        if ((uint)indexMerc >= (uint)sets.Length) return 0;
        int count = 0;
        foreach (var slot in sets[indexMerc].aSlot)
            if (slot.index != -1) count++;
        return count;
    }

    /// <summary>
    /// Exchanges the four worn slots of two heroes of the hero table (a hire that takes a hero's
    /// place), keys included: each hero's slots take the other's stored strings.
    /// </summary>
    public void Switch(int id0, int id1)
    {
        var first = new string[Parts];
        for (int part = 0; part < Parts; part++) first[part] = GetStringArtifactMerc(id0, part, false);
        for (int part = 0; part < Parts; part++) SetArtifactMerc(id0, part, GetStringArtifactMerc(id1, part, false), false);
        for (int part = 0; part < Parts; part++) SetArtifactMerc(id1, part, first[part], false);
    }

    // ---- values --------------------------------------------------------------------------------

    /// <summary>The amount of an effect at its level: 0.55 × effect at level 0 up to 1.0 × effect at level 9.</summary>
    public static float CalEffect(float effect, int level) =>
        (Statics._artifactEffectBase + Statics._artifactEffectAdd * level) * effect;

    private static readonly float[] RankFactors = { 0.4f, 0.55f, 0.7f, 0.85f, 1.0f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.5f };

    private static readonly float[] OptionBases =
    {
        1.5f, 6000f, 0.06f, 0.12f, 0.18f, 750f, 1.6f, 0.06f, 0.2f, 0.03f, 0.0016f, 0.12f, 0.08f, 0.011f, 0.08f, 0.008f,
        0.14f, 0.11f, 9000f, 0.002f, 0.23f, 0.04f, 0.012f, 0.016f, 0.002f, 0.002f, 0.002f, 0.002f, 0.018f, 0.0007f, 0.007f,
        0.007f, 0.008f, 0.013f, 0.0006f, 0.03f, 0.22f, 0.01f, 0.0015f, 0.01f, 0.0012f, 0.008f, 0.0012f,
    };

    /// <summary>An option's amount: rank factor × level factor × the option type's base; 0 for an unknown type or rank.</summary>
    public static float GetOptionEffect(int option, int level, int rank)
    {
        if ((uint)option >= (uint)OptionBases.Length || (uint)rank >= (uint)RankFactors.Length) return 0f;
        return RankFactors[rank] * (Statics._artifactEffectBase + Statics._artifactEffectAdd * level) * OptionBases[option];
    }

    private static readonly int[] EffectCounts = { 1, 1, 2, 2, 3, 3, 4, 4, 4, 4, 4 };
    private static readonly int[] OptionCounts = { 0, 1, 1, 2, 2, 3, 3, 4, 4, 4, 4 };

    /// <summary>How many of its effects an artifact of a rank uses (0 for a rank outside 0 to 10).</summary>
    public static int CountEffects(int rank) => (uint)rank < (uint)EffectCounts.Length ? EffectCounts[rank] : 0;

    /// <summary>How many of its options an artifact of a rank uses (0 for a rank outside 0 to 10).</summary>
    public static int CountOptions(int rank) => (uint)rank < (uint)OptionCounts.Length ? OptionCounts[rank] : 0;

    /// <summary>The atlas of an icon: the first up to icon 259, else the second.</summary>
    public string GetAtlas(int indexIcon) => _atlas[indexIcon <= Statics._atlasArtifactIndex0 ? 0 : 1];

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
