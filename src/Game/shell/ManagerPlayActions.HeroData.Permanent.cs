/*
 * Turns a passive-value index into one line of display text. GetStringPBuff looks the index up in
 * a fixed table, works out the factor f from the giving hero's IsG and CountMorrik values, and
 * lets EffectText apply the entry's formula to f and the base value e. PermanentBuffsText calls it
 * for each index from 1 to the length of the passive array, leaving out 47 and 60, and joins the
 * results. Nothing is stored here, so each call reflects the hero data at that moment.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace IdleBattle;

/// <summary>
/// The lines of the permanent-buff page: for each passive value, the hero whose hire gives it and how
/// large it is now (scaled by the hero's demigod and Morrik factor f from the base value e). A hero
/// never hired gets a dimmed line, and a never-hired Z hero's name stays hidden.
/// </summary>
public partial class ManagerPlayActions
{
    /// <summary>
    /// One line: the giving hero, then either an effect text of a type (with the value in the
    /// permanent colour, as a percent or a number) or a text of its own key with the value placed in it.
    /// </summary>
    private sealed record PermanentLine(int Hero, int Type, string? Key, bool IsPercent, Func<float, float, float>? Value, string Form = "0.###");

    /// <summary>
    /// Leaves Key null, which is how EffectText recognises an effect-type line. The formula is not
    /// nullable here, and EffectText relies on that when it calls Value without a check.
    /// </summary>
    private static PermanentLine T(int hero, int type, bool isPercent, Func<float, float, float> value) => new(hero, type, null, isPercent, value);
    /// <summary>
    /// The type of -1 is only a filler, as EffectText does not read it once a key is set. A null
    /// formula means the text has no number to fill in, as in entries 76 and 79.
    /// </summary>
    private static PermanentLine K(int hero, string key, Func<float, float, float>? value, string form = "0.###") => new(hero, -1, key, false, value, form);

    private static float Fe(float f, float e) => f * e;
    private static Func<float, float, float> FeTimes(float factor) => (f, e) => f * e * factor;
    /// <summary>
    /// Ignores e and picks one of two fixed numbers. The test is strict, so a factor of exactly 1
    /// gives the plain one: entry 30 shows 10 at f = 1 and 15 at f = 1.5. The raised number may be
    /// the smaller, as in entry 64, which goes from 40 to 35.
    /// </summary>
    private static Func<float, float, float> ByDemiGod(float plain, float raised) => (f, _) => f > 1 ? raised : plain;

    /// <summary>The lines by index (47 and 60 have none).</summary>
    private static readonly FrozenDictionary<int, PermanentLine> PermanentLines = new Dictionary<int, PermanentLine>
    {
        [1] = T(243, 19, false, Fe), [2] = T(244, 10, true, Fe), [3] = T(245, 13, true, Fe), [4] = T(246, 16, true, Fe),
        [5] = T(247, 55, true, Fe), [6] = T(248, 56, true, Fe), [7] = T(249, 52, true, Fe),
        [8] = T(250, 2, true, FeTimes(Enums._dmgAllMultiplier)), [9] = K(251, "sep9", Fe), [10] = T(252, 51, true, Fe),
        [11] = T(253, 53, true, Fe), [12] = T(254, 54, true, Fe), [13] = T(255, 17, true, FeTimes(Enums._multiplierBaseDmg)),
        [14] = T(258, 47, true, Fe), [15] = T(259, 52, true, Fe), [16] = T(260, 39, false, Fe), [17] = T(261, 53, true, Fe),
        [18] = T(265, 52, true, Fe), [19] = T(267, 51, true, Fe), [20] = T(278, 21, true, Fe), [21] = T(281, 52, true, Fe),
        [22] = K(282, "sep22", (f, e) => f > 1 ? Enums._kaylaRecruitCountG : e), [23] = T(288, 108, true, Fe),
        [24] = T(289, 109, true, Fe), [25] = T(296, 112, true, Fe), [26] = T(297, 118, true, Fe), [27] = T(298, 38, true, Fe),
        [28] = T(299, 56, true, Fe), [29] = T(301, 141, true, Fe), [30] = T(302, 142, false, ByDemiGod(10, 15)),
        [31] = T(304, 8, false, FeTimes(Enums._additionalDmgAllMultiplier)), [32] = T(310, 141, true, Fe),
        [33] = T(311, 140, false, Fe), [34] = T(318, 96, true, Fe), [35] = T(317, 97, true, Fe), [36] = T(324, 39, false, Fe),
        [37] = T(325, 46, true, Fe), [38] = T(330, 97, true, Fe), [39] = T(329, 150, true, Fe), [40] = T(331, 138, true, Fe),
        [41] = T(332, 30, false, Fe), [42] = T(333, 96, true, Fe), [43] = T(334, 140, false, Fe), [44] = T(335, 16, true, Fe),
        [45] = T(336, 2, true, Fe), [46] = T(339, 172, false, FeTimes(Enums._dpsMultiplier)), [48] = T(344, 47, true, Fe),
        [49] = T(345, 40, true, Fe), [50] = T(346, 112, true, Fe), [51] = T(347, 102, false, Fe),
        [52] = T(349, 186, false, ByDemiGod(1, 2)), [53] = T(351, 109, true, Fe), [54] = T(352, 3, true, FeTimes(Enums._dmgAllMultiplier)),
        [55] = T(353, 177, true, (f, _) => f * 0.025f), [56] = T(354, 197, false, Fe), [57] = T(355, 177, true, (f, _) => f * 0.025f),
        [58] = T(356, 200, true, FeTimes(Enums._dmgAllMultiplier)), [59] = T(358, 202, false, Fe),
        [61] = K(359, "sep61", (f, e) => f * (e * 100)), [62] = K(360, "sep62", (f, _) => f * Enums._kameGoddess),
        [63] = T(361, 196, true, Fe), [64] = K(365, "sec236", ByDemiGod(40, 35), "0"), [65] = T(366, 177, true, Fe),
        [66] = T(367, 28, false, (f, _) => f * 0.03f), [67] = T(368, 177, true, Fe), [68] = T(370, 200, true, FeTimes(Enums._dmgAllMultiplier)),
        [69] = K(372, "sep69", (f, _) => f * Enums._turtrogOrbDrop, ""), [70] = T(373, 42, true, Fe), [71] = T(374, 47, true, Fe),
        [72] = T(375, 46, true, Fe), [73] = T(378, 31, false, Fe), [74] = T(379, 29, false, Fe),
        [75] = T(380, 2, true, FeTimes(Enums._dmgAllMultiplier)), [76] = K(381, "sep76", null), [77] = T(382, 41, true, Fe),
        [78] = T(383, 102, false, Fe), [79] = K(384, "sep77", null), [80] = T(385, 253, true, Fe), [81] = T(388, 309, false, Fe),
        [82] = T(390, 300, true, Fe), [83] = T(392, 56, true, Fe), [84] = T(391, 112, true, Fe), [85] = T(393, 309, false, Fe),
        [86] = T(397, 309, false, Fe), [87] = T(401, 102, false, Fe),
        [88] = K(403, "sep22", ByDemiGod(Enums._noaRecruitCount, Enums._noaRecruitCountG)), [89] = T(405, 295, true, Fe),
        [90] = T(408, 297, true, Fe), [91] = T(409, 296, true, Fe), [92] = T(412, 298, true, Fe), [93] = T(415, 299, true, Fe),
        [94] = K(420, "sep22", ByDemiGod(Enums._silviaRecruitCount, Enums._silviaRecruitCountG)), [95] = T(421, 257, true, Fe),
        [96] = T(423, 309, false, Fe),
    }.ToFrozenDictionary();

    /// <summary>Line `index` of the permanent-buff page (entry index - 1 of the passive values); empty for 47, 60 and past 96.</summary>
    public string GetStringPBuff(int index)
    {
        var creature = World.Registry.Find<Bank>()!._creature!;
        float e = SceneArray.At(creature._arrayPassiveEffect, index - 1);
        // The cast to uint turns a negative hero number into a huge one, so a single comparison
        // rejects both ends of the range. The page builder still adds its line break after an
        // empty result, which leaves a blank line.
        if (!PermanentLines.TryGetValue(index, out var line) || (uint)line.Hero >= (uint)creature._lData.Count) return "";
        int d = creature.GetDataCreature(line.Hero, Enums.DataCreature.IsG);
        int m = creature.GetDataCreature(line.Hero, Enums.DataCreature.CountMorrik);
        float f = creature.GetDemiGodFactor(d, m);
        // Worked out before the hired check, so a hero never hired still shows what the buff would
        // be worth.
        string text = EffectText(line, f, e);

        string rank = creature._lData[line.Hero]._rank;
        string name = Enums.ColorName(World.Registry.Find<Book>()!._global!.GetHeroName(line.Hero, d, m), rank, -1);
        // One hire is enough for the undimmed line, which carries the coloured name whatever the
        // rank, Z included.
        if (creature.GetDataCreature(line.Hero, Enums.DataCreature.CountHired) >= 1) return name + " : " + text;
        string owner = rank == "Z" ? Enums.GetRankColorString("????", "Z", 0) : name;
        // The closing [ff] ends the dimming. The page joins all lines into one string, so without
        // it the dimming would run on into the lines below.
        return "[66]" + owner + " : " + text + "[ff]";
    }

    private static string EffectText(PermanentLine line, float f, float e)
    {
        // The formula's raw result is passed on, and isPercent leaves it to GetSkillEffect to show
        // it as a percent or a number.
        if (line.Key == null) return Book._ins!._global!.GetSkillEffect(line.Type, line.Value!(f, e), line.IsPercent, true);
        if (line.Value == null) return Book.Get(line.Key);
        float value = line.Value(f, e);
        // The invariant culture keeps a point as the decimal sign on every device. With "0.###",
        // 12.3456 shows as 12.346 and 5 as 5; with "0" decimals are rounded away; the empty form
        // of entry 69 prints the float unrounded. Entry 61 with f = 1.5 and e = 0.2 gives 1.5 *
        // 20, shown as 30.
        string shown = line.Form.Length == 0 ? value.ToString(CultureInfo.InvariantCulture) : value.ToString(line.Form, CultureInfo.InvariantCulture);
        return Book.Format(Book.Get(line.Key), shown);
    }
}
