/*
 * Checks the texts for research and lore entries: effect lines, trait lines and coloured names. A
 * research effect line is chosen by the research id, and a lore line joins a trait line made from
 * the MercType and its value with an effect line made from the Lore id. The fixture echoes keys
 * with a "t_" prefix and writes effects as "E" plus their number, so each expected string shows
 * which lookup was made. The tests share the database bytes but open a TextWorld each.
 */
using IdleBattle.Tests.Data;

namespace IdleBattle.Tests.Text;

public class ResearchTextTests
{
    /// <summary>
    /// The SenType templates end with a colon and a space, so the trait and effect lines can be
    /// joined with nothing between them. The bare key lN is echoed for a lore value that has no
    /// name of its own.
    /// </summary>
    private static readonly Lazy<byte[]> Database = new(() => new FixtureDatabase().Effects()
        .Echo("LionName0", "LionName1", "LionName2", "LionName3", "rNcoinDmg", "lN", "lNRaceDmg", "lNIndividualtyDmgBase",
            "Race2", "Gender0", "House3", "Religion1", "Location5", "Individuality4")
        .Text("SenTypeRace", "종족 {0}: ").Text("SenTypeGender", "성별 {0}: ").Text("SenTypeHouse", "가문 {0}: ")
        .Text("SenTypeReligion", "종교 {0}: ").Text("SenTypeLocation", "지역 {0}: ").Text("SenTypeIndividuality", "개성 {0}: ")
        .Build());

    private static TextWorld World() => new(Database.Value);

    /// <summary>
    /// The id decides both the effect number and the way the value is written: 0.05 becomes +5% for
    /// coinDmg, while 0.5 stays +0.5 for medalBashTimes. A negative value keeps its minus sign and
    /// turns from green to red. Ids are matched exactly, including case, and an unknown one gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("coinDmg", 0.05f, "E2 [64FF64]+5%[-]")]
    [InlineData("coinDmgAdd", 1500f, "E8 [64FF64]+1500[-]")]               // type 8 as a plain number ...
    [InlineData("essenceMultiplyDmgAdd", 0.1f, "E8 [64FF64]+10%[-]")]      // ... and as a percentage
    [InlineData("essenceRebirth", 0.02f, "E314 [64FF64]+2%[-]")]          // rebirth and shield share type 314
    [InlineData("essenceShield", 0.02f, "E314 [64FF64]+2%[-]")]
    [InlineData("medalAmplifyPhyiscal", 0.1f, "E51 [64FF64]+10%[-]")]
    [InlineData("medalBashTimes", 0.5f, "E27 [64FF64]+0.5[-]")]
    [InlineData("medalDeadlyTimes", 2f, "E309 [64FF64]+2[-]")]
    [InlineData("pieceLuckTimes", 0.3f, "E140 [64FF64]+0.3[-]")]
    [InlineData("pieceJewelAmethyst", 0.2f, "E299 [64FF64]+20%[-]")]
    [InlineData("coinCooldownChaos", -0.05f, "E14 [FF0000]-5%[-]")]
    [InlineData("medalBaseDmgChaos", 0.01f, "E371 [64FF64]+1%[-]")]      // not multiplied like a skill slot of 371
    [InlineData("medalAmplifyPhysical", 0.1f, null)]                     // only the catalogue's spelling is known
    [InlineData("CoinDmg", 0.1f, null)]
    public void Research_effect_lines_follow_the_id(string id, float effect, string? expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Research.GetResearchEffect(id, effect));
    }

    [Fact]
    public void The_four_research_trees_hold_twelve_ids_each()
    {
        foreach (var tree in new[] { "coin", "medal", "essence", "piece" })
            Assert.Equal(12, StringResearch.ResearchEffects.Keys.Count(k => k.StartsWith(tree, StringComparison.Ordinal)));
        // Four trees of twelve make 48, so this total also proves that no id lies outside the four
        // prefixes.
        Assert.Equal(48, StringResearch.ResearchEffects.Count);
    }

    /// <summary>
    /// Either half may be missing. MercType.None leaves out the trait line and ignores its value,
    /// even with an Individuality lore id, so the trait comes from the type argument and not from
    /// the id. Lore 46 has no effect line, so only the trait part remains. When both halves are
    /// missing the result is an empty string, not null. The two Religion rows share effect 169 but
    /// differ in form: 0.1 reads +10% and 100 reads +100.
    /// </summary>
    [Theory]
    [InlineData(MercType.None, 5, Lore.NoneCriticalChance, 0.1f, "E38 [64FF64]+10%[-]")]
    [InlineData(MercType.Race, 0, (Lore)46, 0.1f, "종족 -: ")]
    [InlineData(MercType.Race, 2, Lore.RaceDmg, 0.05f, "종족 [64FF64]t_Race2[-]: E2 [64FF64]+5%[-]")]
    [InlineData(MercType.Gender, 1, Lore.GenderDmgAdd, 200f, "성별 t_Gender0: E8 [64FF64]+200[-]")]
    [InlineData(MercType.House, 3, Lore.HouseBashTimes, 0.5f, "가문 [64FF64]t_House3[-]: E27 [64FF64]+0.5[-]")]
    [InlineData(MercType.Religion, 1, Lore.ReligionAmplifyHoly, 0.1f, "종교 [64FF64]t_Religion1[-]: E169 [64FF64]+10%[-]")]
    [InlineData(MercType.Religion, 1, Lore.ReligionDmgHoly, 100f, "종교 [64FF64]t_Religion1[-]: E169 [64FF64]+100[-]")]
    [InlineData(MercType.Location, 5, Lore.LocationClick2Dmg, 0.1f, "지역 [64FF64]t_Location5[-]: E368 [64FF64]+10%[-]")]
    [InlineData(MercType.Individuality, 4, Lore.IndividualtyDmgBase, 0.01f, "개성 [64FF64]t_Individuality4[-]: E17 [64FF64]+1%[-]")]
    [InlineData(MercType.None, 0, Lore.NoneCriticalTimes, 0.5f, "E39 [64FF64]+0.5[-]")]
    [InlineData(MercType.None, 0, Lore.NoneShield, 0.1f, "E314 [64FF64]+10%[-]")]
    [InlineData(MercType.None, 0, Lore.NoneRebirth, 0.1f, "E315 [64FF64]+10%[-]")]
    [InlineData(MercType.Race, 2, Lore.RaceBashChance, 0.1f, "종족 [64FF64]t_Race2[-]: E21 [64FF64]+10%[-]")]
    [InlineData(MercType.None, 0, Lore.IndividualityBashTimes, 1f, "E27 [64FF64]+1[-]")]
    [InlineData((MercType)7, 3, (Lore)(-1), 0.1f, "")]
    public void Lore_lines_join_the_trait_line_and_the_effect_line(MercType type, int typeValue, Lore id, float effect, string expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Research.GetLoreEffect(type, typeValue, id, effect));
    }

    /// <summary>
    /// A value of 0 means that no trait is set and shows a dash. Gender numbers start at 0, so they
    /// are stored one higher to keep 0 free: stored 1 reads Gender0. A type without traits gives
    /// null here, while GetLoreEffect turns the same case into an empty part.
    /// </summary>
    [Theory]
    [InlineData(MercType.Gender, 1, "t_Gender0")]                 // stored one above the gender number, uncoloured
    [InlineData(MercType.Race, 0, "-")]
    [InlineData(MercType.Gender, 0, "-")]
    [InlineData(MercType.Race, 2, "[64FF64]t_Race2[-]")]
    [InlineData(MercType.Location, 5, "[64FF64]t_Location5[-]")]
    [InlineData((MercType)7, 3, null)]
    [InlineData(MercType.None, 3, null)]
    public void Trait_values_of_lore_entries(MercType type, int typeValue, string? expected)
    {
        using var world = World();
        Assert.Equal(expected, world.Research.GetLoreTypeValue(type, typeValue));
    }

    [Fact]
    public void Lion_research_and_lore_names()
    {
        using var world = World();
        var r = world.Research;
        // Each lion has its own colour, and three of them return below for research trees: lion 0
        // for coin, lion 2 for essence and lion 3 for piece. Indexes outside 0 to 3 give null.
        Assert.Equal(new[] { "[9B37FF]t_LionName0[-]", "[FF7F00]t_LionName1[-]", "[FF0000]t_LionName2[-]", "[007F55]t_LionName3[-]" },
            Enumerable.Range(0, 4).Select(r.GetLionName));
        Assert.Null(r.GetLionName(4));
        Assert.Null(r.GetLionName(-1));

        // The popup state only chooses the colour; the name comes from the id. States that are not
        // a research tree leave the name uncoloured.
        Assert.Equal("t_rNcoinDmg", r.GetResearchName("coinDmg", PopupResearchState.None));
        Assert.Equal("t_rNcoinDmg", r.GetResearchName("coinDmg", PopupResearchState.Lore));
        Assert.Equal("[9B37FF]t_rNcoinDmg[-]", r.GetResearchName("coinDmg", PopupResearchState.ResearchCoin));
        Assert.Equal("[FF0000]t_rNcoinDmg[-]", r.GetResearchName("coinDmg", PopupResearchState.ResearchEssence));
        Assert.Equal("[007F55]t_rNcoinDmg[-]", r.GetResearchName("coinDmg", PopupResearchState.ResearchPiece));

        Assert.Equal("t_lNRaceDmg", r.GetLoreName(Lore.RaceDmg));
        Assert.Equal("t_lNIndividualtyDmgBase", r.GetLoreName(Lore.IndividualtyDmgBase));
        // Value 50 adds nothing to the prefix, so the lookup falls on the bare key lN.
        Assert.Equal("t_lN", r.GetLoreName((Lore)50));
    }
}
