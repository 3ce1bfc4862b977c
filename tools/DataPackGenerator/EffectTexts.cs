/*
 * Turns an effect type number into a pair of format texts, Korean and English, for a later caller
 * to fill with values. For is the only way in and tries its sources from the most specific to the
 * most general: a whole composition, then a group of types that borrows one, then a short label to
 * which it adds the placeholder itself. PercentNumber matters only in that last step, where it
 * decides who writes the percent sign. The tables are read-only lookups, so a call depends on
 * nothing but the type number.
 */
namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The format text of every effect type ("sec" + type). The value arrives as a finished text with its sign,
/// colour and "%" for most types; types whose text carries its own "%" get the bare percentage number; a few
/// compositions take two or three values.
/// </summary>
public static class EffectTexts
{
    /// <summary>Types whose value is the bare percentage number: the text writes the "%" itself.</summary>
    private static readonly HashSet<int> PercentNumber = new()
    {
        62, 69, 99, 119, 127, 136, 149, 170, 179, 185, 208, 212, 214, 215, 217, 228, 230, 231, 239, 251, 259, 260,
        266, 267, 268, 269, 270, 271, 272, 274, 275, 277, 279, 280, 284, 285, 288, 316, 317, 318, 320, 321, 323, 324,
        326, 328, 330, 332, 333, 334, 335, 336, 338, 340, 343, 344, 345, 346, 348, 355, 356, 357, 378, 379, 382, 383,
        388, 389, 395, 396, 407, 411, 416, 417, 418, 419, 420, 421, 422,
    };

    /// <summary>
    /// Labels are bare names: For appends the placeholder, so an entry normally has none. Type 236
    /// is the exception, as its value stands in the middle of the sentence. A type listed here and
    /// in PercentNumber, such as 378 or 417, gets its percent sign from For and must not carry one
    /// in the label. A type that also had a composition would never reach its label. Entries are
    /// set by index, so a number written twice raises no error and keeps the later text.
    /// </summary>
    private static readonly Dictionary<int, (string Ko, string En)> Labels = new()
    {
        [1] = ("영웅 데미지", "Hero damage"), [2] = ("모든 영웅 데미지", "All heroes' damage"),
        [3] = ("모든 물리 영웅 데미지", "All physical heroes' damage"), [4] = ("모든 마법 영웅 데미지", "All magical heroes' damage"),
        [5] = ("모든 혼합 영웅 데미지", "All mixed heroes' damage"), [6] = ("모든 혼돈 영웅 데미지", "All chaos heroes' damage"),
        [7] = ("추가 데미지", "Added damage"), [8] = ("모든 영웅 추가 데미지", "All heroes' added damage"),
        [9] = ("공격 속도", "Attack speed"), [10] = ("모든 영웅 공격 속도", "All heroes' attack speed"),
        [11] = ("물리 영웅 공격 속도", "Physical heroes' attack speed"), [12] = ("마법 영웅 공격 속도", "Magical heroes' attack speed"),
        [13] = ("혼합 영웅 공격 속도", "Mixed heroes' attack speed"), [14] = ("혼돈 영웅 공격 속도", "Chaos heroes' attack speed"),
        [15] = ("클릭 데미지", "Click damage"), [16] = ("모든 클릭 데미지", "All click damage"),
        [17] = ("모든 영웅 기본 데미지", "All heroes' base damage"), [18] = ("자신의 최대 레벨", "Own maximum level"),
        [19] = ("모든 영웅 최대 레벨", "All heroes' maximum level"), [20] = ("강타 확률", "Bash chance"),
        [21] = ("모든 영웅 강타 확률", "All heroes' bash chance"), [22] = ("물리 영웅 강타 확률", "Physical heroes' bash chance"),
        [23] = ("마법 영웅 강타 확률", "Magical heroes' bash chance"), [24] = ("혼합 영웅 강타 확률", "Mixed heroes' bash chance"),
        [25] = ("혼돈 영웅 강타 확률", "Chaos heroes' bash chance"), [26] = ("강타 배수", "Bash multiplier"),
        [27] = ("모든 영웅 강타 배수", "All heroes' bash multiplier"), [28] = ("물리 영웅 강타 배수", "Physical heroes' bash multiplier"),
        [29] = ("마법 영웅 강타 배수", "Magical heroes' bash multiplier"), [30] = ("혼합 영웅 강타 배수", "Mixed heroes' bash multiplier"),
        [31] = ("혼돈 영웅 강타 배수", "Chaos heroes' bash multiplier"), [32] = ("연속 공격 확률", "Double attack chance"),
        [33] = ("모든 영웅 연속 공격 확률", "All heroes' double attack chance"), [34] = ("물리 영웅 연속 공격 확률", "Physical heroes' double attack chance"),
        [35] = ("마법 영웅 연속 공격 확률", "Magical heroes' double attack chance"), [36] = ("혼합 영웅 연속 공격 확률", "Mixed heroes' double attack chance"),
        [37] = ("혼돈 영웅 연속 공격 확률", "Chaos heroes' double attack chance"), [38] = ("치명타 확률", "Critical chance"),
        [39] = ("치명타 배수", "Critical multiplier"), [40] = ("영혼 클릭 확률", "Soul click chance"),
        [41] = ("추가 클릭 확률", "Extra click chance"), [42] = ("추가 클릭 속도", "Extra click speed"),
        [43] = ("두 번 클릭 확률", "Second click chance"), [44] = ("숨겨진 힘", "Hidden power"), [45] = ("영혼 연소", "Soulburn"),
        [46] = ("골드 획득량", "Gold gained"), [47] = ("골드 저장고", "Gold stash"), [48] = ("아이템 드랍률", "Item drop rate"),
        [49] = ("명성 획득량", "Fame gained"), [50] = ("레벨업 비용", "Level-up cost"), [51] = ("물리 데미지 증폭", "Physical damage amplification"),
        [52] = ("마법 데미지 증폭", "Magical damage amplification"), [53] = ("혼돈 데미지 증폭", "Chaos damage amplification"),
        [54] = ("클릭 데미지 증폭", "Click damage amplification"), [55] = ("적 최대 체력 감소", "Enemy maximum HP cut"),
        [56] = ("방어 관통", "Penetration"), [60] = ("동료 영웅 데미지", "Companion heroes' damage"), [61] = ("동료 영웅 최대 레벨", "Companion heroes' maximum level"),
        [76] = ("리더 강타 확률", "Leader bash chance"), [84] = ("기본 데미지", "Base damage"), [95] = ("신성 데미지", "Holy damage"),
        [96] = ("물리 영웅 최종 데미지", "Physical heroes' final damage"), [97] = ("마법 영웅 최종 데미지", "Magical heroes' final damage"),
        [98] = ("혼돈 영웅 최종 데미지", "Chaos heroes' final damage"), [102] = ("영혼 클릭 배수", "Soul click multiplier"),
        [107] = ("적 회복 방해", "Enemy recovery hindrance"), [108] = ("모든 영웅 적 회복 방해", "All heroes' recovery hindrance"),
        [109] = ("정수 획득량", "Essence gained"), [112] = ("명중", "Precision"), [114] = ("순수 데미지", "Pure damage"),
        [116] = ("보스 상대 마법 증폭", "Magical amplification against bosses"), [118] = ("보스 상대 혼돈 증폭", "Chaos amplification against bosses"),
        [120] = ("클릭 연소", "Clickburn"), [122] = ("두 번 클릭 데미지", "Second click damage"), [124] = ("데미지 편차", "Damage deviation"),
        [137] = ("행운 확률", "Luck chance"), [138] = ("모든 영웅 행운 확률", "All heroes' luck chance"), [139] = ("행운 배수", "Luck multiplier"),
        [140] = ("모든 영웅 행운 배수", "All heroes' luck multiplier"), [143] = ("영혼 연소", "Soulburn"), [150] = ("모든 영웅 최종 데미지", "All heroes' final damage"),
        // 153 to 158 and 216: the party's sums as they apply to the viewed hero's attack type (the hero-data dialog).
        [153] = ("같은 공격 유형 데미지", "Damage of this attack type"), [154] = ("같은 공격 유형 공격 속도", "Attack speed of this attack type"),
        [155] = ("같은 공격 유형 최종 데미지", "Final damage of this attack type"), [156] = ("같은 공격 유형 강타 확률", "Bash chance of this attack type"),
        [157] = ("같은 공격 유형 강타 배수", "Bash multiplier of this attack type"), [158] = ("같은 공격 유형 연속 공격", "Double attack of this attack type"),
        [216] = ("같은 공격 유형 행운 확률", "Luck chance of this attack type"),
        [169] = ("신성 데미지 증폭", "Holy damage amplification"), [172] = ("레벨당 데미지 증가", "Damage per level"),
        [174] = ("조각 획득량", "Pieces gained"), [175] = ("공포", "Terror"), [176] = ("회피", "Evasion"), [177] = ("모든 영웅 공포", "All heroes' terror"),
        [178] = ("모든 영웅 회피", "All heroes' evasion"), [182] = ("레벨당 클릭 데미지 증가", "Click damage per level"),
        [186] = ("동시 보유 보너스", "Party bonus"), [90] = ("고정 데미지", "Fixed damage"), [91] = ("고정 데미지", "Fixed damage"), [92] = ("고정 데미지", "Fixed damage"), [191] = ("최소 레벨", "Minimum level"), [192] = ("모든 영웅 최소 레벨", "All heroes' minimum level"),
        [193] = ("중첩 배수", "Stack multiplier"), [195] = ("삼위 영웅 공격 속도", "Trinity heroes' attack speed"),
        [196] = ("삼위 영웅 강타 확률", "Trinity heroes' bash chance"), [197] = ("삼위 영웅 강타 배수", "Trinity heroes' bash multiplier"),
        [200] = ("모든 영웅 데미지", "All heroes' damage"), [218] = ("쥐 일족 데미지", "Rat clan damage"), [219] = ("해골 일족 추가 데미지", "Bone clan added damage"),
        [236] = ("골드 로봇 출현 간격 {0}분", "Gold robot every {0} min"), [240] = ("즉사", "Instant kill"), [250] = ("2회 공격 확률", "Two-attack chance"),
        [253] = ("흡수", "Absorb"), [255] = ("연속 공격 데미지", "Double attack damage"), [256] = ("모든 영웅 연속 공격 데미지", "All heroes' double attack damage"),
        [257] = ("오브 드랍률", "Orb drop rate"), [258] = ("방어", "Block"), [281] = ("약화", "Weaken"), [282] = ("둔화", "Slow"),
        [283] = ("토큰 드랍률", "Token drop rate"), [294] = ("모든 보석 드랍률", "All jewel drop rate"), [295] = ("루비 드랍률", "Ruby drop rate"),
        [296] = ("토파즈 드랍률", "Topaz drop rate"), [297] = ("사파이어 드랍률", "Sapphire drop rate"), [298] = ("에메랄드 드랍률", "Emerald drop rate"),
        [299] = ("자수정 드랍률", "Amethyst drop rate"), [300] = ("유물 드랍률", "Artifact drop rate"), [301] = ("적 초기 체력 감소", "Enemy starting HP cut"),
        [304] = ("선제 공격", "First strike"), [305] = ("저주 공격", "Cursed attack"), [306] = ("동료 소환", "Summoned companion"),
        [307] = ("필살 확률", "Deadly strike chance"), [308] = ("필살 배수", "Deadly strike multiplier"), [309] = ("모든 영웅 필살 배수", "All heroes' deadly strike multiplier"),
        [314] = ("적 보호막 감소", "Enemy shield cut"), [315] = ("적 부활 방해", "Enemy revival hindrance"), [341] = ("모든 영웅 필살 확률", "All heroes' deadly strike chance"),
        [353] = ("아이템 숙련", "Item mastery"), [354] = ("유물 숙련", "Artifact mastery"), [367] = ("폭풍의 동료", "Tempest companion"),
        [368] = ("두 번 클릭 데미지 증폭", "Second click amplification"), [372] = ("재사용 대기시간 감소", "Cooldown reduction"),
        [373] = ("데미지 증폭", "Damage amplification"), [374] = ("클릭 데미지 증폭", "Click damage amplification"), [375] = ("자동 클릭 데미지", "Auto-click damage"),
        [376] = ("자신의 데미지 증폭", "Own damage amplification"), [377] = ("자신의 클릭 데미지 증폭", "Own click damage amplification"),
        [378] = ("별의 힘 데미지", "Star power damage"), [379] = ("별의 힘 기본 데미지", "Star power base damage"), [392] = ("필살 대기 단축", "Deadly strike delay cut"),
        [406] = ("모든 영웅 필살 대기 단축", "All heroes' deadly strike delay cut"), [417] = ("대지 영웅 데미지", "Earth heroes' damage"),
        [418] = ("대지 영웅 클릭 데미지", "Earth heroes' click damage"), [420] = ("대지 영웅 기본 데미지", "Earth heroes' base damage"),
        [421] = ("식물 영웅 데미지", "Plant heroes' damage"), [422] = ("식물 영웅 클릭 데미지", "Plant heroes' click damage"),
    };

    /// <summary>Compositions with more than one value, and the fixed texts.</summary>
    private static readonly Dictionary<int, (string Ko, string En)> Compositions = new()
    {
        [68] = ("{0}배의 위력으로 {1}% 확률 반격", "{1}% chance of a counter at {0}x power"),
        [80] = ("{0}% 확률로 집중 공격 (데미지 x{1})", "{0}% chance of a converging attack (damage x{1})"),
        [87] = ("{0}% 확률로 축복 공격 (데미지 x{1})", "{0}% chance of a blessed attack (damage x{1})"),
        [88] = ("{0}% 확률로 고정 데미지 {1}", "{0}% chance of a fixed {1} damage"),
        [89] = ("{0}% 확률로 고정 데미지 {1} (환생·강화마다 +{2})", "{0}% chance of a fixed {1} damage (+{2} per rebirth and power-up)"),
        [133] = ("{0}% 확률로 저주: {1}초 동안 받는 데미지 x{2}", "{0}% chance to curse: damage taken x{2} for {1} s"),
        [248] = ("공격마다 데미지 {0} 증가, 최대 {1}", "Damage +{0} per attack, up to {1}"),
        [249] = ("{0}번째 공격마다 데미지 x{1}", "Every {0}th attack deals x{1}"),
        [261] = ("골드 획득량 +{0}%, 처치마다 +{1}%", "Gold +{0}%, +{1}% per kill"),
        [262] = ("클릭 데미지 +{0}%, 처치마다 +{1}%", "Click damage +{0}%, +{1}% per kill"),
        [263] = ("데미지 +{0}%, 처치마다 +{1}%", "Damage +{0}%, +{1}% per kill"),
        [273] = ("{0}% 확률로 {1}번 연속 공격 (데미지 x{2})", "{0}% chance of {1} attacks in a row (damage x{2})"),
        [409] = ("{0}% 확률로 별똥별 공격 (데미지 x{1})", "{0}% chance of a shooting-star attack (damage x{1})"),
        [410] = ("{0}% 확률로 벼락 공격 (데미지 x{1})", "{0}% chance of a lightning attack (damage x{1})"),
    };

    /// <summary>
    /// Types that show the blessed-attack text of type 87. They need two values, a chance and a
    /// damage multiplier. Without this list they would fall through to the generic label, which has
    /// room for one value, and the multiplier would not be shown.
    /// </summary>
    private static readonly int[] Blessed = { 188, 189, 190, 243, 289 };
    private static readonly int[] FixedDamage = Array.Empty<int>();

    /// <summary>
    /// Both texts of a pair use the same placeholder numbers, though not always in the same order:
    /// type 68 opens with {0} in Korean and with {1} in English. Values must therefore be supplied
    /// by index, and a changed text must keep the meaning of each number in both languages. The
    /// number of values depends on the type: one for a plain label, two or three for a composition.
    /// </summary>
    public static (string Ko, string En) For(int type)
    {
        // Compositions come first and are returned untouched, since they already hold their
        // placeholders and any percent signs. Type 249 comes back as "Every {0}th attack deals
        // x{1}", with nothing added.
        if (Compositions.TryGetValue(type, out var c)) return c;
        // Looks up the shared text by its key, so removing entry 87 from Compositions would make
        // these types throw instead of falling back to a label.
        if (Blessed.Contains(type)) return Compositions[87];
        if (FixedDamage.Contains(type)) return Compositions[88];
        // A type without a label does not fail; it gets the generic name and still goes through
        // the placeholder step. Type 62, for example, ends as "Unique power +{0}%". A mistyped or
        // newly added number thus shows up only as this generic wording, not as an error.
        var (ko, en) = Labels.TryGetValue(type, out var l) ? l : ("고유 능력", "Unique power");
        // A label with its own placeholder is finished already; going on would give type 236 a
        // second one, "Gold robot every {0} min {0}". Only the Korean text is tested, so a label
        // of this sort must have the placeholder in both languages.
        if (ko.Contains("{0}")) return (ko, en);
        // Doubled braces in an interpolated string come out as single ones, so the result holds a
        // literal {0} for the caller to fill. Type 417 becomes "Earth heroes' damage +{0}%" and
        // takes a bare number such as 25. Type 1 becomes "Hero damage {0}" and needs a value that
        // brings its own sign and unit. Moving a type in or out of PercentNumber therefore also
        // changes what its caller must pass; otherwise the sign is doubled or lost.
        return PercentNumber.Contains(type) ? ($"{ko} +{{0}}%", $"{en} +{{0}}%") : ($"{ko} {{0}}", $"{en} {{0}}");
    }
}
