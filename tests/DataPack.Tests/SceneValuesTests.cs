/*
 * Checks how values in scene files reach C# fields of the same name. Load fills a new object and
 * refuses a field the file has no value for; Apply fills an existing object and refuses a value
 * the object has no field for. The small nested classes are the targets, so their field names must
 * match the files exactly.
 */
using IdleBattle.Authoring.DataPack;
namespace IdleBattle.Tests.DataPack;

public sealed class SceneValuesTests
{
    public sealed class HirePrices
    {
        public float[] _arrayHirePrice = Array.Empty<float>();
        public int[] _arrayLevelUpCost = Array.Empty<int>();
        /// <summary>
        /// Starts true, so the false asserted after loading can only come from the file.
        /// </summary>
        public bool _isGlobal = true;
    }

    public sealed class NeedsAMissingField
    {
        public int[] _arrayNotThere = Array.Empty<int>();
    }

    private sealed class Holder
    {
        /// <summary>
        /// Private, so Apply has to reach non-public fields; Entry and Count let the test read the
        /// result back.
        /// </summary>
        private float[] _arrayPassiveEffect = Array.Empty<float>();
        public float Entry(int k) => _arrayPassiveEffect[k];
        public int Count => _arrayPassiveEffect.Length;
    }

    private sealed class Flags
    {
        public bool _isTest = true;
    }

    [Fact]
    public void Loads_an_owners_values_into_a_new_object()
    {
        var prices = SceneValues.Load<HirePrices>("DataPlay");
        Assert.Equal(13, prices._arrayHirePrice.Length);
        Assert.Equal(999, prices._arrayLevelUpCost.Length);
        Assert.Equal(new[] { 60, 105, 180, 285 }, prices._arrayLevelUpCost.Take(4));
        // Index 998 is the last of the 999 entries, so this pins the far end of the table as the
        // first four pin its start.
        Assert.Equal(1_359_060, prices._arrayLevelUpCost[998]);
        Assert.False(prices._isGlobal);
    }

    [Fact]
    public void Applies_values_to_the_fields_of_an_existing_object_and_sections_of_shared_files()
    {
        var holder = new Holder();
        SceneValues.Apply(holder, "DataCreature");
        Assert.Equal(113, holder.Count);
        Assert.Equal(4f, holder.Entry(21));
        var flags = new Flags();
        // The third argument picks one section of a file that several owners share.
        SceneValues.Apply(flags, "Flags", "SM");
        Assert.False(flags._isTest);
    }

    [Fact]
    public void A_missing_field_is_named_with_its_file()
    {
        var e = Assert.Throws<InvalidDataException>(() => SceneValues.Load<NeedsAMissingField>("DataPlay"));
        Assert.Contains("scene/DataPlay.json", e.Message);
        Assert.Contains("_arrayNotThere", e.Message);
    }

    [Fact]
    public void A_value_the_object_has_no_field_for_is_named()
    {
        var e = Assert.Throws<InvalidDataException>(() => SceneValues.Apply(new Flags(), "DataCreature"));
        Assert.Contains("_arrayPassiveEffect", e.Message);
    }

    /// <summary>
    /// An owner is a bare name: a step to a parent folder, an empty name and a folder prefix each
    /// throw ArgumentException.
    /// </summary>
    [Theory]
    [InlineData("../DataPlay")]
    [InlineData("")]
    [InlineData("scene/Flags")]
    public void Only_owner_names_find_a_file(string owner) =>
        Assert.Throws<ArgumentException>(() => IdleBattle.DataPack.SceneFile(owner));
}
