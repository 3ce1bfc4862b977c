namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// Commanders, their specialties and skills. Rules: 17 commanders (one per portrait), seven of rarity 0 and
/// five of rarity 1 (the two rarities recruiting draws: 24 pieces a day give each rarity-0 commander about
/// 2.7, so the first hire at 10 pieces comes on day four), then three of rarity 2 and one each of 3 and 4. Base stats sum to
/// 10 + 5 × rarity. A commander opens one specialty slot per rarity step (up to three; the rest locked) and
/// can learn each to level 3 + rarity. 24 specialties cover the six trait kinds in turn; each has 10 levels,
/// its bonus rising in even steps.
/// </summary>
public sealed class Commanders
{
    public const int CommanderCount = 17, SpecialtyCount = 24, SkillCount = 6;
    public static readonly int[] Rarities = { 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 3, 4 };

    /// <summary>Bonus per level of each specialty type 0–8.</summary>
    private static readonly float[] StepByType = { 0.02f, 0.05f, 0.03f, 0.03f, 0.002f, 0.002f, 0.002f, 0.002f, 0.002f };

    public static int SpecialtyTarget(int s) => s % 6;
    public static int SpecialtyType(int s) => (s * 5) % 9;
    public static int SpecialtyTargetIndex(int s)
    {
        int total = GameFacts.SpecialtyTargetTotals[SpecialtyTarget(s)];
        return SpecialtyTarget(s) == 0 ? s % total : 1 + (s * 7) % (total - 1);
    }

    public void WriteCommanders(Table t)
    {
        for (int c = 0; c < CommanderCount; c++)
        {
            int rarity = Rarities[c];
            int total = 10 + 5 * rarity;
            int str = 1 + Hash.Pick(total / 2, c, 1), intel = 1 + Hash.Pick(Math.Max(1, total - str - 2), c, 2);
            int luck = Math.Max(0, (total - str - intel) / 2), charisma = Math.Max(0, total - str - intel - luck);
            int open = Math.Min(3, 1 + rarity);
            var levels = Enumerable.Range(0, 3).Select(k => k < open ? 3 + rarity : 0).ToArray();
            var specialties = Enumerable.Range(0, 3).Select(k => k < open ? (c * 2 + k * 5) % SpecialtyCount : -1).ToArray();
            t.Add($"commander_{c:00}", c, rarity, c, c % 3 + 1, str, intel, luck, charisma, levels, specialties, 0, 0, 0, 0, 0, 0);
        }
    }

    public void WriteSpecialties(Table t)
    {
        for (int s = 0; s < SpecialtyCount; s++)
        {
            float step = StepByType[SpecialtyType(s)];
            var effects = Enumerable.Range(1, 10).Select(l => Hash.Round(step * l, 4)).ToArray();
            t.Add($"specialty_{s:00}", s, s, SpecialtyTargetIndex(s), SpecialtyTarget(s), SpecialtyType(s), effects);
        }
    }

    /// <summary>Experience table constants: the first step, the growth per level and the two addends.</summary>
    public const int ExpStart = 30, ExpAddTimes = 2, ExpAddConst = 10;
    public const float ExpMultiplier = 1.02f;
    public const int ExpTableLength = 999;

    /// <summary>
    /// The commander experience steps and their running sums: step 0 is the start value, then step i + 1 =
    /// (i + 1) × addTimes + multiplier × step i + addConst, carried in single precision and stored truncated.
    /// </summary>
    public static (long[] Step, long[] Sum) ExperienceTable()
    {
        var step = new long[ExpTableLength];
        var sum = new long[ExpTableLength];
        float value = ExpStart, total = ExpStart;
        step[0] = sum[0] = ExpStart;
        for (int i = 0; i < ExpTableLength - 1; i++)
        {
            value = (i + 1) * ExpAddTimes + ExpMultiplier * value + ExpAddConst;
            total += value;
            step[i + 1] = (long)value;
            sum[i + 1] = (long)total;
        }
        return (step, sum);
    }

    public static SceneFile ExperienceScene()
    {
        var (step, sum) = ExperienceTable();
        return new SceneFile()
            .Set("_arrayRequireExpStep", step, string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"experience from level L to L + 1 (one a kill): {ExpStart} at level 0, then (L + 1) × {ExpAddTimes} + {ExpMultiplier} × the step before + {ExpAddConst}; " +
                $"{step[1]:N0} at level 1, {step[100]:N0} at level 100, about {sum[99]:N0} kills for levels 0 to 99"))
            .Set("_arrayRequireExpSum", sum, "running totals of the steps (kept beside them; the game does not read them)");
    }

    public void WriteSkills(Table t)
    {
        for (int k = 0; k < SkillCount; k++) t.Add($"commanderSkill_{k}", k, k % 5, Hash.Round(0.05f * (1 + k), 2), k);
    }
}
