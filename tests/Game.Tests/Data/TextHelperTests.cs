/*
 * Pins the exact strings, colours and enum members that the text and number helpers return, so a
 * moved range edge, colour code or rounding fails a named case. Tests of plain code-to-value
 * helpers call them directly, while those that need words, the font setting or scripted draws open
 * a DataBankHost first and dispose it when the test ends. PlayScene builds a Core with its misc
 * and heroes managers inside such a host, and the number and damage helpers then find them without
 * being passed them. It therefore has to run before those helpers are called.
 */
using IdleBattle.Engine;
using static IdleBattle.Enums;

namespace IdleBattle.Tests.Data;

public class TextHelperTests
{
    /// <summary>
    /// The first four words feed DateString and the last three feed GetAttackTypeString. Expected
    /// strings below repeat them literally, so a word changed here must be changed there too.
    /// </summary>
    private static FixtureDatabase UnitWords() => new FixtureDatabase()
        .Text("EnumDay", "일").Text("EnumHour", "시간").Text("EnumMin", "분").Text("EnumSec", "초")
        .Text("EnumP", "물리").Text("EnumM", "마법").Text("EnumTrinity", "삼위");

    // ---- ranks ----------------------------------------------------------------------------------

    [Theory]
    [InlineData("E", "[FFFFFF]")]
    [InlineData("D", "[64FF64]")]
    [InlineData("C", "[649BFF]")]
    [InlineData("B", "[FFD700]")]
    [InlineData("A", "[FF0000]")]
    [InlineData("S", "[9B37FF]")]
    [InlineData("G", "[FF7F00]")]
    [InlineData("X", "[646464]")]
    [InlineData("H", "[FF00C8]")]
    [InlineData("Z", "[FF00C8]")]
    [InlineData("O", "[34FDE7]")]
    [InlineData("★", "[800000]")]
    [InlineData("e", null)]
    [InlineData("EE", null)]
    [InlineData(null, null)]
    public void Rank_letters_have_their_colour_codes(string? rank, string? code) => Assert.Equal(code, GetRankColor(rank));

    /// <summary>
    /// Commander numbers sit one higher than hero numbers: D is 1 for a hero but 2 for a commander,
    /// and ★ is 10 against 11. Commander 0 and 1 both give E, and a hero number past the end, 11,
    /// falls back to E.
    /// </summary>
    [Theory]
    [InlineData(0, false, "E")]
    [InlineData(1, false, "D")]
    [InlineData(8, false, "Z")]
    [InlineData(10, false, "★")]
    [InlineData(11, false, "E")]
    [InlineData(0, true, "E")]
    [InlineData(1, true, "E")]
    [InlineData(2, true, "D")]
    [InlineData(11, true, "★")]
    public void Rank_numbers_differ_for_heroes_and_commanders(int rank, bool isCommander, string letter) =>
        Assert.Equal(letter, GetRankStringFromInt(rank, isCommander));

    /// <summary>
    /// This is not a full inverse of GetRankStringFromInt: ★ is hero number 10 there but gives 0
    /// here. A result of 0 can therefore mean E, H, ★ or an unknown letter.
    /// </summary>
    [Theory]
    [InlineData("E", 0)]
    [InlineData("X", 7)]
    [InlineData("Z", 8)]
    [InlineData("O", 9)]
    [InlineData("H", 0)]
    [InlineData("★", 0)]
    [InlineData("?", 0)]
    public void GetIntRank_numbers_the_hero_letters(string rank, int number) => Assert.Equal(number, GetIntRank(rank));

    [Fact]
    public void Rank_coloured_texts()
    {
        // The third argument can change the colour: S with 0 keeps its own 9B37FF, while S with 1
        // takes FF7F00, the code listed above for G. A with 3 still has the colour of A.
        Assert.Equal("[9B37FF]Sam[-]", GetRankColorString("Sam", "S", 0));
        Assert.Equal("[FF7F00]Sam[-]", GetRankColorString("Sam", "S", 1));
        Assert.Equal("[FF0000]Ann[-]", GetRankColorString("Ann", "A", 3));
        // An unknown letter adds no opening code, yet the closing [-] is still appended.
        Assert.Equal("Q[-]", GetRankColorString("Q", "?", 0));
        // Commander numbering applies here, so 1 is E in white and 11 is ★.
        Assert.Equal("[FFFFFF]Cid[-]", GetRankColorStringCommander("Cid", 1));
        Assert.Equal("[800000]Cid[-]", GetRankColorStringCommander("Cid", 11));
    }

    /// <summary>
    /// An intRank of -1 hands the choice to the letter; with another number the letter is ignored,
    /// so 1 with E is coloured as D. Rank E returns the bare name with no tags, while an unmatched
    /// number or letter, such as 11, -2 or H, loses only the opening code. The ★ colour is BFFF00
    /// here, not the 800000 of GetRankColor.
    /// </summary>
    [Theory]
    [InlineData(0, "E", "Nia")]
    [InlineData(1, "E", "[64FF64]Nia[-]")]
    [InlineData(10, "E", "[BFFF00]Nia[-]")]
    [InlineData(-1, "E", "Nia")]
    [InlineData(-1, "D", "[64FF64]Nia[-]")]
    [InlineData(-1, "Z", "[FF00C8]Nia[-]")]
    [InlineData(-1, "★", "[BFFF00]Nia[-]")]
    [InlineData(-1, "H", "Nia[-]")]
    [InlineData(11, "E", "Nia[-]")]
    [InlineData(-2, "D", "Nia[-]")]
    public void ColorName_colours_by_number_or_letter(int intRank, string rank, string expected) =>
        Assert.Equal(expected, ColorName("Nia", rank, intRank));

    /// <summary>
    /// The letter is tried first and the number decides only when the letter is null or unknown: 10
    /// with ? gives the ★ colour, and 3 with null gives that of B. E yields null here, whereas the
    /// GetRankColor tested at the top yields FFFFFF.
    /// </summary>
    [Theory]
    [InlineData(0, "E", null)]
    [InlineData(0, "D", "[64FF64]")]
    [InlineData(0, "H", "[FF00C8]")]
    [InlineData(0, "★", "[800000]")]
    [InlineData(3, null, "[FFD700]")]
    [InlineData(10, "?", "[800000]")]
    [InlineData(0, null, null)]
    [InlineData(11, null, null)]
    public void Tools_rank_colour_by_letter_then_number(int rank, string? letter, string? code) =>
        Assert.Equal(code, Tools.GetRankColor(rank, letter));

    /// <summary>
    /// Z is printed as H and shares its colour. An intRank of 5 overrides the letter E and shows S,
    /// while -1 leaves the letter in charge. E and unknown letters both end as E with a closing tag
    /// only.
    /// </summary>
    [Theory]
    [InlineData("Z", -1, "[FF00C8]H[-]")]
    [InlineData("E", -1, "E[-]")]
    [InlineData("H", -1, "[FF00C8]H[-]")]
    [InlineData("★", -1, "[800000]★[-]")]
    [InlineData("?", -1, "E[-]")]
    [InlineData("E", 5, "[9B37FF]S[-]")]
    public void Tools_rank_string_shows_Z_as_H(string letter, int intRank, string expected) =>
        Assert.Equal(expected, Tools.GetRankString(letter, intRank));

    /// <summary>
    /// The number overrides the letter as in GetRankString, so E with 4 takes the colour of A. Z
    /// gets no opening code here, although GetRankString colours it.
    /// </summary>
    [Theory]
    [InlineData("O", -1, "[34FDE7]t[-]")]
    [InlineData("Z", -1, "t[-]")]
    [InlineData("E", -1, "t[-]")]
    [InlineData("E", 4, "[FF0000]t[-]")]
    public void Tools_rank_coloured_text(string letter, int intRank, string expected) =>
        Assert.Equal(expected, Tools.GetRankColoredString("t", letter, intRank));

    /// <summary>
    /// Components are the hex codes divided by 255 and cut to four decimals: 64 hex is 100, and 100
    /// / 255 gives 0.3921. The comparison uses these literals, so a recomputed 100f / 255f would
    /// not match. Alpha passes through unchanged, and Z and the number 11 both come back white.
    /// </summary>
    [Theory]
    [InlineData("X", 0.5f, -1, 0.3921f, 0.3921f, 0.3921f)]
    [InlineData("Z", 1f, -1, 1f, 1f, 1f)]
    [InlineData("H", 1f, -1, 1f, 0f, 0.7843f)]
    [InlineData("E", 1f, 10, 0.5019f, 0f, 0f)]
    [InlineData("E", 1f, 11, 1f, 1f, 1f)]
    public void Tools_rank_colour_values(string letter, float alpha, int intRank, float r, float g, float b) =>
        Assert.Equal(new Rgba(r, g, b, alpha), Tools.GetRankColor(letter, alpha, intRank));

    /// <summary>
    /// The colours repeat after eight steps: 2 and 10 share 64FF64, 7 and 15 share FF7F00, and 1
    /// and 9 have no tag. Counts 8 and 16 are tagged black, except on a dark background, where the
    /// tag is dropped. Counts of 0 and 17 lie outside the range and give null rather than an empty
    /// badge.
    /// </summary>
    [Theory]
    [InlineData(1, false, "(+1)")]
    [InlineData(2, false, "[64FF64](+2)[-]")]
    [InlineData(7, true, "[FF7F00](+7)[-]")]
    [InlineData(8, false, "[000000](+8)[-]")]
    [InlineData(8, true, "(+8)")]
    [InlineData(9, false, "(+9)")]
    [InlineData(10, false, "[64FF64](+10)[-]")]
    [InlineData(15, false, "[FF7F00](+15)[-]")]
    [InlineData(16, false, "[000000](+16)[-]")]
    [InlineData(16, true, "(+16)")]
    [InlineData(17, false, null)]
    [InlineData(0, false, null)]
    public void Awakening_badges(int count, bool isBackDark, string? badge) => Assert.Equal(badge, GetAwakenString(count, isBackDark));

    /// <summary>
    /// Slot and rank both matter: slot 4 needs level 50 at E, 60 at D and 100 at S. Slots 5 and -1
    /// are outside 0 to 4 and give 100.
    /// </summary>
    [Theory]
    [InlineData(0, "E", 10)]
    [InlineData(4, "E", 50)]
    [InlineData(4, "D", 60)]
    [InlineData(1, "C", 30)]
    [InlineData(3, "B", 60)]
    [InlineData(3, "A", 70)]
    [InlineData(4, "S", 100)]
    [InlineData(3, "Z", 75)]
    [InlineData(5, "E", 100)]
    [InlineData(-1, "D", 100)]
    public void Skill_slots_unlock_by_rank(int skill, string rank, int level) => Assert.Equal(level, RequireLevelForSkill(skill, rank));

    [Fact]
    public void Level_class_and_name_line()
    {
        // The parts are joined by single spaces, and the count of 3 becomes the badge from
        // GetAwakenString at the end.
        Assert.Equal("Lv 12 Knight [FFD700]Bo[-] [649BFF](+3)[-]", Tools.GetLvClassName(12, "Bo", "B", "Knight", 3));
        // Level 999 prints as a red MAX instead of the number. A null class name and a count of 0
        // drop out together with their separating spaces.
        Assert.Equal("Lv [FF0000]MAX[-] [FFFFFF]Bo[-]", Tools.GetLvClassName(999, "Bo", "E", null, 0));
    }

    // ---- table codes and attack types -----------------------------------------------------------

    [Theory]
    [InlineData(0, AttackType.Physical)]
    [InlineData(1, AttackType.Magical)]
    [InlineData(4, AttackType.Pure)]
    [InlineData(5, AttackType.Holy)]
    [InlineData(6, AttackType.Trinity)]
    [InlineData(7, AttackType.Physical)]
    public void Attack_type_codes(int code, AttackType type) => Assert.Equal(type, GetAttackType(code));

    /// <summary>
    /// The codes run in blocks with a fixed offset each, and the rows test the ends of the blocks:
    /// 1 to 12 add 0, 13 to 18 add 17, 19 to 22 add 18, 23 to 28 add 20, 29 to 33 add 26, and 34 to
    /// 35 add 27. For example, 18 + 17 = 35, but 19 + 18 = 37. Codes 0 and 36 give effect 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 12)]
    [InlineData(13, 30)]
    [InlineData(18, 35)]
    [InlineData(19, 37)]
    [InlineData(22, 40)]
    [InlineData(23, 43)]
    [InlineData(28, 48)]
    [InlineData(29, 55)]
    [InlineData(33, 59)]
    [InlineData(34, 61)]
    [InlineData(35, 62)]
    [InlineData(36, 0)]
    [InlineData(0, 0)]
    public void Attack_effect_codes(int code, int effect) => Assert.Equal((Effect)effect, GetAttackEffect(code));

    [Fact]
    public void Attack_effect_codes_name_the_listed_effects()
    {
        // The rows above compare cast numbers, whereas these compare enum members. Together they
        // tie AttackGunShot to 30 and AttackLightYellow to 62, so renumbering the enum fails one
        // of the two tests.
        Assert.Equal(Effect.AttackGunShot, GetAttackEffect(13));
        Assert.Equal(Effect.AttackLightYellow, GetAttackEffect(35));
        Assert.Equal(Effect.AttackSword, GetAttackEffect(-3));
    }

    /// <summary>
    /// The rows for 0 and 9 sit just outside the known codes and show the fallback to Normal.
    /// </summary>
    [Theory]
    [InlineData(1, Background.Desert)]
    [InlineData(6, Background.Void)]
    [InlineData(7, Background.Chaos)]
    [InlineData(8, Background.Magma)]
    [InlineData(0, Background.Normal)]
    [InlineData(9, Background.Normal)]
    public void Background_codes(int code, Background background) => Assert.Equal(background, GetBackground(code));

    [Fact]
    public void Attack_type_names_are_looked_up_and_coloured()
    {
        using var host = new DataBankHost(UnitWords());
        Assert.Equal("[7FC8FF]물리[-]", GetAttackTypeString(AttackType.Physical));
        Assert.Equal("[FF7F00]삼위[-]", GetAttackTypeString(AttackType.Trinity));
        // The fallbacks differ: Chaos gives a coloured "error", while Soulburn gives its bare enum
        // name without tags.
        Assert.Equal("[00FF00]error[-]", GetAttackTypeString(AttackType.Chaos));
        Assert.Equal("Physical", GetAttackTypeString(AttackType.Soulburn));
        Assert.Equal("[FF00FF]x[-]", Tools.GetAttackTypeColoredString("x", AttackType.Holy));
        // A type without a colour still gets the closing tag from this helper.
        Assert.Equal("x[-]", Tools.GetAttackTypeColoredString("x", AttackType.Click));
    }

    /// <summary>
    /// The last two rows hold the default: Blue and Black have no tint of their own here and come
    /// back white.
    /// </summary>
    [Theory]
    [InlineData(Colors.Green, 0.3921f, 1f, 0.3921f)]
    [InlineData(Colors.Essence, 1f, 0f, 0f)]
    [InlineData(Colors.Purple, 0.6f, 0.22f, 0.4f)]
    [InlineData(Colors.Orange, 1f, 0.498f, 0f)]
    [InlineData(Colors.GreenDark, 0f, 0.498f, 0.3333f)]
    [InlineData(Colors.Blue, 1f, 1f, 1f)]
    [InlineData(Colors.Black, 1f, 1f, 1f)]
    public void Tint_colours(Colors color, float r, float g, float b) => Assert.Equal(new Rgba(r, g, b), Tools.GetColor(color));

    // ---- coloured amounts -----------------------------------------------------------------------

    [Theory]
    [InlineData(ColorTypeString.Nothing, "5")]
    [InlineData(ColorTypeString.Coin, "[FF7FFF]5[-]")]
    [InlineData(ColorTypeString.Piece, "[007F55]5[-]")]
    [InlineData(ColorTypeString.Orb, "[34FDE7]5[-]")]
    [InlineData(ColorTypeString.Pink, "5[-]")]
    [InlineData((ColorTypeString)14, "5[-]")]
    public void ColorString_cases(ColorTypeString type, string expected) => Assert.Equal(expected, ColorString("5", type));

    /// <summary>
    /// A negative number turns red whatever its type, so -5 as Fame is FF0000. Nothing still gets a
    /// closing [-] here, whereas ColorString returns the bare text for it. Digits are not grouped,
    /// as 1234567 shows.
    /// </summary>
    [Theory]
    [InlineData(-5, ColorTypeString.Fame, "[FF0000]-5[-]")]
    [InlineData(5, ColorTypeString.Nothing, "5[-]")]
    [InlineData(1234567, ColorTypeString.Gold, "[FFFF00]1234567[-]")]
    [InlineData(5, ColorTypeString.Pink, "5[-]")]
    public void ColorInt_cases(int number, ColorTypeString type, string expected) => Assert.Equal(expected, ColorInt(number, type));

    /// <summary>
    /// A percentage is multiplied by 100 and rounded to at most three decimals, so 0.123456 becomes
    /// 12.346%; a plain number keeps at most two, so -1.256 becomes -1.26. Trailing zeros are
    /// dropped, and negatives are red as in ColorInt. Pink has a colour here but none in ColorInt.
    /// </summary>
    [Theory]
    [InlineData(0.1234f, ColorTypeString.Nothing, true, "12.34%[-]")]
    [InlineData(0.5f, ColorTypeString.Pink, true, "[FF00C8]50%[-]")]
    [InlineData(-1.256f, ColorTypeString.Blue, false, "[FF0000]-1.26[-]")]
    [InlineData(2.5f, ColorTypeString.Medal, false, "[FF7F00]2.5[-]")]
    [InlineData(0.123456f, ColorTypeString.Nothing, true, "12.346%[-]")]
    public void ColorFloat_cases(float number, ColorTypeString type, bool isPercent, string expected) =>
        Assert.Equal(expected, ColorFloat(number, type, isPercent));

    // ---- durations and large numbers ------------------------------------------------------------

    [Theory]
    [InlineData(0L, "0초")]
    [InlineData(60L, "60초")]
    [InlineData(61L, "1분 1초")]
    [InlineData(3600L, "60분 0초")]
    [InlineData(3661L, "1시간 1분 1초")]
    [InlineData(86400L, "24시간 0초")]
    [InlineData(90061L, "1일 1시간 1분 1초")]
    [InlineData(-5L, "-5초")]
    public void Durations(long seconds, string expected)
    {
        // A larger unit starts only when the count exceeds it, not when it equals it: 60 stays in
        // seconds, 3600 is 60 minutes, and 86400 is 24 hours. Zero minutes are left out, but
        // seconds are printed even at 0. The row 90061 = 86400 + 3600 + 60 + 1 uses all four
        // units.
        using var host = new DataBankHost(UnitWords());
        Assert.Equal(expected, DateString(seconds));
    }

    /// <summary>
    /// Units step by 10,000: 만 is 10^4, 억 10^8, 조 10^12 and 경 10^16. A unit is used only above its
    /// size, so 10000 stays plain and 10001 becomes 1만 1. Just the two highest units are kept:
    /// 123456789 loses its last 6789. Results below 조 carry a leading space, placed after the minus
    /// sign if there is one, but 0 has none. long.MinValue needs its own row because negating it
    /// overflows a long.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(5L, " 5")]
    [InlineData(10000L, " 10000")]
    [InlineData(10001L, " 1만 1")]
    [InlineData(123456L, " 12만 3456")]
    [InlineData(123456789L, " 1억 2345만")]
    [InlineData(100000000L, " 10000만")]
    [InlineData(5_000_700_000_000L, "5조 7억")]
    [InlineData(10_000_000_000_000_000L, "10000조")]
    [InlineData(12_345_000_000_000_000L, "1경 2345조")]
    [InlineData(-123456L, "- 12만 3456")]
    [InlineData(long.MaxValue, "922경 3372조")]
    [InlineData(long.MinValue, "-922경 3372조")]
    public void Korean_large_number_units(long number, string expected) => Assert.Equal(expected, LongToKorean(number));

    // ---- number helpers and the font setting ----------------------------------------------------

    private sealed class FixedHeroes : ManagerHeroes
    {
        /// <summary>
        /// The value is 0 unless the total is asked for, so a helper that passed isTotal as false
        /// would fail the damage test.
        /// </summary>
        public override float CalDps(int slot, bool isNext, bool isTotal) => isTotal ? (isNext ? 2_000_000f : 1_234_567f) : 0f;
        /// <summary>
        /// Extra and Auto add 10 + 3 = 13. Another click type returns 999, which would stand out in
        /// the sum.
        /// </summary>
        public override float CalDpsClick(Enums.ClickType type, int slot) => type == Enums.ClickType.Extra ? 10f : type == Enums.ClickType.Auto ? 3f : 999f;
    }

    /// <summary>Only the registry with the two managers the number helpers read; every other wire stays empty.</summary>
    private static Core PlayScene(DataBankHost host, int typeFonts)
    {
        // Stored before the managers are built, because nothing here assigns _typeFonts directly.
        host.World.Settings.SetInt("typeFonts", typeFonts);
        return host.World.BuildPart(() =>
        {
            var go = host.World.CreateObject("Core");
            var core = go.AddComponent<Core>();
            core._misc = go.AddComponent<ManagerMisc>();
            core._heroes = go.AddComponent<FixedHeroes>();
            // Index 2 matches the slot that the damage test asks for. The current and next values
            // differ widely, so reading the wrong array shows at once.
            core._heroes._arrayDamageClick[2] = 150000f;
            core._heroes._arrayDamageClickNext[2] = 7f;
            return core;
        });
    }

    /// <summary>
    /// Korean units need both font 2 and a value strictly above 100000. The limit is on the signed
    /// value, so -2000000 keeps its commas.
    /// </summary>
    [Theory]
    [InlineData(0, 1234567, "1,234,567")]
    [InlineData(2, 100000, "100,000")]
    [InlineData(2, 100001, " 10만 1")]
    [InlineData(2, -2000000, "-2,000,000")]
    public void Whole_numbers_take_Korean_units_above_100000_with_font_2(int typeFonts, int number, string expected)
    {
        using var host = new DataBankHost(init: false);
        PlayScene(host, typeFonts);
        Assert.Equal(expected, Tools.NumberToString(number, ColorTypeString.Nothing));
        // The int and long overloads must agree.
        Assert.Equal(expected, Tools.NumberToString((long)number, ColorTypeString.Nothing));
    }

    [Fact]
    public void Number_texts_in_colour_and_fractions()
    {
        using var host = new DataBankHost(init: false);
        PlayScene(host, 0);
        Assert.Equal("[FF7FFF]12,000[-]", Tools.NumberToString(12000, ColorTypeString.Coin));
        Assert.Equal("1.23", Tools.NumberToString(1.2345f, ColorTypeString.Nothing));
        // Fractional numbers are not grouped with commas and never switch to exponent form at this
        // size.
        Assert.Equal("250000000000", Tools.NumberToString(2.5e11f, ColorTypeString.Nothing));
        // The stored setting stays 0 while the field changes, so the next result shows that a
        // running play scene is read through the manager's field.
        host.World.FindObject("Core")!.GetComponent<ManagerMisc>()!._typeFonts = 2;
        // Above the limit the fraction is cut before the Korean units are built; below it, 99999.5
        // keeps its fraction.
        Assert.Equal(" 10만 1", Tools.NumberToString(100001.5f, ColorTypeString.Nothing));
        Assert.Equal("99999.5", Tools.NumberToString(99999.5f, ColorTypeString.Nothing));
    }

    [Fact]
    public void Outside_the_play_scene_the_stored_font_setting_is_used()
    {
        using var host = new DataBankHost(init: false);
        // Guards the precondition: a Core left over from another test would hide the fallback to
        // the stored setting.
        Assert.Null(Core._instance);
        Assert.Equal("200,000", Tools.NumberToString(200000, ColorTypeString.Nothing));
        host.World.Settings.SetInt("typeFonts", 2);
        Assert.Equal(" 20만", Tools.NumberToString(200000, ColorTypeString.Nothing));
    }

    /// <summary>
    /// The damage is the total plus both clicks: 1,234,567 + 13 = 1,234,580, and 2,000,000 + 13 for
    /// the next level. With font 2 these texts use Korean units at any size, so even 7 gets the
    /// leading space, unlike NumberToString with its 100000 limit.
    /// </summary>
    [Theory]
    [InlineData(0, false, "[7FC8FF]1,234,580[-]", "150,000")]
    [InlineData(0, true, "[7FC8FF]2,000,013[-]", "7")]
    [InlineData(2, false, "[7FC8FF] 123만 4580[-]", " 15만")]
    [InlineData(2, true, "[7FC8FF] 200만 13[-]", " 7")]
    public void Slot_damage_texts_add_the_extra_and_auto_clicks(int typeFonts, bool isNext, string dps, string click)
    {
        using var host = new DataBankHost(init: false);
        PlayScene(host, typeFonts);
        Assert.Equal(dps, Tools.GetDPS(2, AttackType.Physical, isNext));
        Assert.Equal(click, Tools.GetClick(2, isNext));
    }

    // ---- other helpers --------------------------------------------------------------------------

    [Theory]
    [InlineData(-5, Difficulty.Normal)]
    [InlineData(0, Difficulty.Normal)]
    [InlineData(500, Difficulty.Normal)]
    [InlineData(501, Difficulty.Hell)]
    [InlineData(1000, Difficulty.Hell)]
    [InlineData(1001, Difficulty.Crazy)]
    [InlineData(1501, Difficulty.Morrik)]
    [InlineData(2001, Difficulty.Void)]
    [InlineData(2501, Difficulty.Akashic)]
    [InlineData(3000, Difficulty.Akashic)]
    [InlineData(3001, Difficulty.UpdateSoon)]
    public void Difficulty_bands(int stage, Difficulty band) => Assert.Equal(band, Tools.GetDifficulty(stage));

    [Fact]
    public void Chance_is_a_strict_comparison_with_a_draw()
    {
        // Each call consumes the next draw in order, and only a draw below the chance succeeds.
        // 0.5 against 0.5 fails and 0.49 passes; a chance of 1 fails on a draw of exactly 1, and a
        // chance of 0 cannot succeed even on a draw of 0.
        using var host = new DataBankHost(init: false, random: new ScriptedRandom(0.5f, 0.49f, 1f, 0f));
        Assert.False(Tools.IsChance(0.5f));
        Assert.True(Tools.IsChance(0.5f));
        Assert.False(Tools.IsChance(1f));
        Assert.False(Tools.IsChance(0f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ab")]
    [InlineData("마왕★")]
    public void Bytes_round_trip_as_utf16_low_byte_first(string text)
    {
        var bytes = Tools.GetBytes(text);
        // Encoding.Unicode is UTF-16 with the low byte first and adds no byte order mark here. The
        // Korean row matters because its high bytes are not zero.
        Assert.Equal(System.Text.Encoding.Unicode.GetBytes(text), bytes);
        Assert.Equal(text, Tools.GetString(bytes));
    }

    /// <summary>
    /// 0x61 0x00 forms "a"; the lone 0x42 has no partner, so its high byte counts as zero and it
    /// becomes "B" instead of being dropped.
    /// </summary>
    [Fact]
    public void An_odd_last_byte_becomes_a_unit_with_high_byte_zero() =>
        Assert.Equal("aB", Tools.GetString(new byte[] { 0x61, 0x00, 0x42 }));
}
