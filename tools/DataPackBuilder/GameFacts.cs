namespace IdleBattle.Authoring.DataPack;

/// <summary>What the game's code expects of its data: ranges, named rows and their roles.</summary>
public static class GameFacts
{
    public static readonly string[] HeroRanks = { "E", "D", "C", "B", "A", "S", "G", "X", "Z", "O" };
    public static readonly string[] ItemRanks = { "E", "D", "C", "B", "A", "S", "G", "X", "H", "O" };
    /// <summary>Ranks that are always a line's final form; permanent-bonus heroes must hold one of them.</summary>
    public static readonly string[] PermanentRanks = { "G", "X", "Z", "O" };

    public const int MinHeroes = 449, MaxHeroes = 500;
    public const int MinSkills = 896;
    public const int StageRows = 500;
    public const int MinEnemies = 328;
    public const int MinBosses = 84;
    public const int MinItems = 382, MaxItems = 500;
    public const int MinArtifacts = 389, MaxArtifacts = 900;
    public const int MaxCommanders = 17;
    public const int MinModels = 447;
    public const int PlaceholderBoss = 35;
    public const int EffectTypeMax = 422;
    public const int PassiveTypeMax = 113;
    public const int ArtifactEffectMax = 550;
    public const int ArtifactSetMax = 38;

    public const int TotalGender = 4, TotalRace = 43, TotalHouse = 17, TotalReligion = 15, TotalLocation = 40, TotalIndividuality = 22;

    /// <summary>Trait columns of the hero table with their number of values.</summary>
    public static readonly (string Column, int Total)[] Traits =
    {
        ("typeRace", TotalRace), ("typeLocation", TotalLocation), ("typeGender", TotalGender),
        ("typeIndividuality", TotalIndividuality), ("typeHouse", TotalHouse), ("typeReligion", TotalReligion),
    };

    /// <summary>Trait totals by specialty target: 0 gender, 1 race, 2 house, 3 religion, 4 location, 5 individuality.</summary>
    public static readonly int[] SpecialtyTargetTotals = { TotalGender, TotalRace, TotalHouse, TotalReligion, TotalLocation, TotalIndividuality };

    /// <summary>Hero of each passive type (type = entry + 1); −1 where the type has no permanent-bonus hero.</summary>
    public static readonly int[] PermanentHeroByPassiveType = BuildPermanent();

    private static int[] BuildPermanent()
    {
        int[] heroes =
        {
            243, 244, 245, 246, 247, 248, 249, 250, 251, 252, 253, 254, 255, 258, 259, 260, 261, 265, 267, 278,
            281, 282, 288, 289, 296, 297, 298, 299, 301, 302, 304, 310, 311, 318, 317, 324, 325, 330, 329, 331,
            332, 333, 334, 335, 336, 339, -1, 344, 345, 346, 347, 349, 351, 352, 353, 354, 355, 356, 358, -1,
            359, 360, 361, 365, 366, 367, 368, 370, 372, 373, 374, 375, 378, 379, 380, 381, 382, 383, 384, 385,
            388, 390, 392, 391, 393, 397, 401, 403, 405, 408, 409, 412, 415, 420, 421, 423, 426, 429, 430, 431,
            -1, 437, 438, 439, 440, 441, 442, 444, 443, 445, 446, 447, 448,
        };
        var byType = new int[PassiveTypeMax + 1];
        byType[0] = -1;
        for (int k = 0; k < heroes.Length; k++) byType[k + 1] = heroes[k];
        return byType;
    }

    /// <summary>Boss rows named by the code's rules (hero 379's skill) and the placeholder.</summary>
    public static readonly int[] NamedBosses = { 31, 35, 40, 83 };
    /// <summary>Enemy rows named by the code (27 the resist tutorial, 299 and 322–327 hero 379's skill).</summary>
    public static readonly int[] NamedEnemies = { 27, 299, 322, 323, 324, 325, 326, 327 };
    public static readonly int[] NamedItems = { 229, 381 };

    /// <summary>Stage rows whose milestone rewards need a boss: they must be boss stages.</summary>
    public static readonly int[] MilestoneBossRows =
    {
        9, 24, 39, 49, 59, 64, 69, 74, 99, 114, 119, 124, 139, 149, 164, 174, 179, 189, 199, 209, 214, 224, 239,
        249, 264, 274, 279, 284, 289, 299, 314, 324, 339, 349, 359, 364, 374, 389, 399, 409, 414, 419, 424, 429,
        439, 449, 459, 469, 474, 479, 489, 499,
    };

    /// <summary>Skill rows the passive texts read by position.</summary>
    public static readonly int[] PassiveTextRows =
    {
        385, 410, 520, 596, 619, 641, 672, 695, 718, 725, 735, 741, 744, 747, 753, 763, 767, 770, 771, 772, 773,
        778, 781, 785, 789, 796, 800, 803, 806, 810, 819, 822, 825, 827, 829, 831, 838, 840, 853, 855, 859, 861,
        863, 866, 877, 883, 888, 891, 893, 895,
    };

    /// <summary>Skill rows whose effect values the battle and bonus rules read as constants.</summary>
    public static readonly int[] RuleSkillRows =
    {
        101, 137, 158, 268, 275, 330, 367, 369, 371, 397, 400, 402, 412, 414, 415, 420, 434, 435, 439, 442, 443,
        444, 451, 453, 454, 464, 469, 475, 483, 488, 489, 490, 506, 509, 515, 521, 523, 524, 529, 532, 534, 535,
        538, 539, 541, 542, 544, 546, 547, 551, 554, 555, 557, 562, 563, 565, 567, 593, 597, 598, 602, 606, 607,
        608, 611, 613, 614, 617, 618, 620, 627, 631, 638, 640, 642, 647, 648, 649, 659, 665, 673, 675, 676, 677,
        679, 680, 682, 683, 686, 688, 689, 690, 691, 692, 693, 696, 699, 704, 707, 711, 712, 721, 724, 726, 728,
        729, 730, 732, 733, 734, 735, 736, 737, 739, 740, 742, 745, 746, 747, 748, 749, 750, 752, 754, 755, 765,
        768, 769, 774, 775, 776, 780, 782, 783, 784, 786, 787, 790, 798, 801, 802, 804, 806, 808, 811, 818, 819,
        820, 821, 823, 824, 826, 830, 833, 839, 841, 842, 843, 846, 849, 850, 851, 852, 853, 854, 857, 859, 862,
        863, 865, 866, 867, 868, 869, 870, 874, 875, 880, 881, 882, 883, 887,
    };

    /// <summary>(row, effect slot) pairs of skill rows whose values the battle, bonus and text rules read directly.</summary>
    public static readonly (int Row, int Slot)[] RuleSkillSlots =
    {
        (158, 1), (268, 1), (275, 1), (330, 1), (367, 0), (369, 0), (371, 0), (385, 0), (402, 1), (410, 0), (434, 0), (439, 1), (443, 1), (475, 0),
        (488, 1), (506, 1), (520, 0), (520, 1), (520, 2), (532, 1), (534, 0), (535, 0), (538, 1), (539, 1), (541, 1), (542, 0),
        (546, 1), (563, 0), (596, 0), (597, 0), (607, 1), (608, 1), (611, 1), (613, 1), (614, 0), (614, 1), (617, 1), (618, 1),
        (619, 0), (631, 0), (638, 1), (640, 1), (641, 0), (642, 1), (647, 1), (672, 0), (673, 1), (675, 0), (675, 1), (676, 0),
        (676, 1), (677, 1), (679, 1), (682, 0), (688, 1), (689, 1), (692, 1), (693, 1), (695, 0), (695, 1), (696, 0), (704, 1),
        (718, 0), (721, 1), (724, 0), (725, 0), (728, 0), (730, 0), (733, 0), (735, 0), (735, 1), (735, 2), (736, 1), (739, 0),
        (740, 0), (741, 0), (744, 0), (745, 0), (746, 1), (747, 0), (747, 1), (748, 0), (750, 0), (752, 1), (753, 0), (753, 1),
        (754, 1), (755, 1), (763, 0), (765, 1), (767, 0), (767, 1), (768, 1), (769, 1), (770, 0), (770, 1), (771, 0), (772, 0),
        (772, 1), (773, 0), (773, 1), (776, 1), (778, 0), (778, 1), (780, 0), (781, 0), (781, 1), (782, 0), (783, 0), (784, 1),
        (785, 0), (785, 1), (786, 1), (787, 0), (787, 1), (789, 0), (789, 1), (796, 0), (796, 1), (798, 1), (800, 0), (800, 1),
        (801, 1), (802, 1), (803, 0), (803, 1), (804, 0), (806, 0), (806, 1), (808, 1), (810, 0), (810, 1), (818, 1), (819, 1),
        (820, 0), (822, 0), (822, 1), (823, 0), (823, 1), (824, 0), (824, 1), (825, 0), (825, 1), (826, 0), (826, 1), (827, 0),
        (827, 1), (829, 0), (829, 1), (830, 0), (830, 1), (831, 0), (831, 1), (833, 0), (838, 0), (838, 1), (839, 0), (840, 0),
        (840, 1), (841, 0), (841, 1), (842, 1), (846, 1), (850, 0), (851, 1), (853, 0), (853, 1), (854, 1), (855, 0), (855, 1),
        (857, 1), (859, 0), (859, 1), (861, 0), (861, 1), (863, 0), (863, 1), (866, 0), (866, 1), (867, 1), (869, 0), (869, 1),
        (870, 0), (870, 1), (874, 0), (875, 1), (877, 0), (877, 1), (880, 2), (882, 1), (883, 0), (883, 1), (883, 2), (887, 2),
        (888, 0), (888, 1), (891, 0), (891, 1), (891, 2), (893, 0), (893, 1), (895, 0), (895, 1), (895, 2),
    };

    /// <summary>(row, effect slot) pairs of skill rows whose values the party-wide bonus sums read.</summary>
    public static readonly (int Row, int Slot)[] SumSkillSlots =
    {
        (29, 1), (68, 1), (69, 1), (101, 1), (137, 1), (369, 1), (412, 1), (414, 0), (414, 1), (415, 1), (420, 0), (435, 0),
        (442, 0), (451, 1), (454, 1), (464, 1), (469, 1), (483, 1), (486, 1), (487, 1), (489, 0), (489, 1), (509, 1), (521, 1),
        (523, 1), (532, 0), (542, 1), (547, 1), (555, 1), (562, 0), (598, 0), (598, 1), (602, 1), (620, 1), (627, 1), (649, 0),
        (659, 1), (665, 1), (680, 1), (682, 1), (683, 0), (690, 1), (696, 1), (711, 0), (711, 1), (712, 1), (725, 0), (726, 0),
        (726, 1), (729, 0), (732, 0), (737, 0), (737, 1), (742, 0), (747, 1), (748, 1), (749, 1), (750, 1), (765, 0), (775, 1),
        (780, 1), (783, 1), (790, 1), (804, 1), (811, 1), (821, 1), (833, 1), (839, 1), (842, 0), (843, 1), (849, 1), (850, 1),
        (852, 1), (859, 1), (862, 1), (865, 1), (868, 1), (874, 1), (881, 0), (881, 1), (882, 2),
    };

    /// <summary>Item main-effect codes that have a text and feed a stat.</summary>
    public static readonly HashSet<int> ItemMainTypes = new(
        Enumerable.Range(0, 78).Concat(new[] { 87, 88, 89, 90, 195, 196, 197, 368, 372, 373, 374, 375, 376, 377 }));

    /// <summary>Effect types that show no text in a skill slot.</summary>
    public static readonly HashSet<int> SilentEffectTypes = new() { 44, 153, 154, 155, 156, 157, 158, 216, 236, 306, 367 };

    /// <summary>Effect pairs of an artifact by rank 0 … 10.</summary>
    public static int ArtifactPairs(int rank) => rank <= 1 ? 1 : rank <= 3 ? 2 : rank <= 5 ? 3 : 4;

    /// <summary>Heroes that need the demigod step for a rule (365's 480 s robot interval).</summary>
    public static readonly int[] MustCanG = { 365 };
}
