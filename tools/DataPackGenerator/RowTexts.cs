/*
 * Fills a Texts table with the Korean and English wording of heroes, skills, foes, gear,
 * commanders, effects and upgrades, each entry under a key made of a short prefix and, as a rule,
 * a row number. Write is the entry point and hands the same table to one method per family; these
 * methods pass nothing else to each other. Traits goes first because it compares the trait lists
 * with GameFacts, so a wrong count stops the run before any text is added. Words are often found
 * by position, so reordering a list renames rows. Strings that keep {0}, {1} or {2} are formats
 * still to be filled with values.
 */
using IdleBattle;
namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>The generated texts: every row's name and story, trait values, effect formats and name families.</summary>
public sealed class RowTexts
{
    /// <summary>The particle that fits the word's last syllable: with a final consonant the first form (은, 과, 을), else the second.</summary>
    public static string Josa(string word, string withFinal, string withoutFinal)
    {
        // An empty word is treated as ending in a space, which is no Hangul syllable, so it takes
        // the second form instead of failing on the index.
        char last = word.Length > 0 ? word[^1] : ' ';
        // Hangul syllables start at U+AC00 in runs of 28, one run per initial and vowel, and the
        // first of each run has no final consonant. 나 lies 1176 after the start, remainder 0, so
        // 한나 takes 는; 윤 lies 6948 after it, remainder 4, so 도윤 takes 은. A word ending in a Latin
        // letter or a digit takes the second form.
        bool final = last is >= '\uAC00' and <= '\uD7A3' && (last - 0xAC00) % 28 != 0;
        return word + (final ? withFinal : withoutFinal);
    }

    /// <summary>
    /// Read at number minus one, so the highest number it can show is 12; a skill tier or artifact
    /// round above that throws.
    /// </summary>
    private static readonly string[] Roman = { "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII" };

    public static void Write(Texts x, Heroes heroes, Skills skills, World world)
    {
        Traits(x);
        HeroTexts(x, heroes);
        SkillTexts(x, heroes, skills);
        FoeTexts(x);
        GearTexts(x);
        CommanderTexts(x);
        EffectFormats(x, heroes);
        NameFamilies(x);
    }

    private static void Traits(Texts x)
    {
        // The key number is the list position plus first: the first race becomes "Race1", while
        // genders start at "Gender0".
        void Family(string key, Words.Word[] values, int first)
        {
            for (int i = 0; i < values.Length; i++) x.Add(key + (i + first), values[i].Ko, values[i].En);
        }
        // Each total is one higher than its list is long, because number 0 has no word in these
        // five families. The checks all stand before the first Add, so a longer or shorter list
        // leaves no half-written set.
        Check(Words.Races, GameFacts.TotalRace - 1, "races");
        Check(Words.Locations, GameFacts.TotalLocation - 1, "locations");
        Check(Words.Individualities, GameFacts.TotalIndividuality - 1, "individualities");
        Check(Words.Houses, GameFacts.TotalHouse - 1, "houses");
        Check(Words.Religions, GameFacts.TotalReligion - 1, "religions");
        Family("Race", Words.Races, 1);
        Family("Location", Words.Locations, 1);
        Family("Individuality", Words.Individualities, 1);
        Family("House", Words.Houses, 1);
        Family("Religion", Words.Religions, 1);
        Family("Gender", Words.Genders, 0);
    }

    /// <summary>
    /// Stops the generator, since a wrong length would leave trait numbers without a word or words
    /// without a number.
    /// </summary>
    private static void Check(Words.Word[] list, int count, string what)
    {
        if (list.Length != count) throw new InvalidOperationException($"{list.Length} {what}, {count} needed");
    }

    private static void HeroTexts(Texts x, Heroes heroes)
    {
        foreach (var h in heroes.All)
        {
            // The name belongs to the line, so heroes of one line share it and are told apart by
            // the rank prefix and the class noun.
            var name = heroes.LineNames[h.Line];
            var noun = Words.ClassNouns[h.AttackType];
            var prefix = Words.RankPrefixes[h.Rank];
            x.Add("hn" + h.Index, name.Ko, name.En);
            x.Add("hc" + h.Index, $"{prefix.Ko} {noun.Ko}", $"{prefix.En} {noun.En}");
            // Only rank 5 heroes get this second class title; for other ranks the key does not
            // exist.
            if (h.Rank == 5) x.Add("hcg" + h.Index, $"반신 {noun.Ko}", $"Demigod {noun.En}");
            // Trait numbers start at 1 and list positions at 0, in step with the keys written by
            // Traits. A hero whose trait is 0 throws here.
            var race = Words.Races[h.Race - 1];
            var place = Words.Locations[h.Location - 1];
            var mood = Words.Individualities[h.Individuality - 1];
            var house = Words.Houses[h.House - 1];
            x.Add("hs" + h.Index,
                $"{place.Ko} 출신의 {race.Ko} {noun.Ko}. {house.Ko}의 이름을 걸고 싸운다.\n성격: {mood.Ko}",
                $"A {race.En} {noun.En} from {place.En}, fighting in the name of the {house.En}.\nNature: {mood.En}");
        }
    }

    private static void SkillTexts(Texts x, Heroes heroes, Skills skills)
    {
        foreach (var s in skills.All)
        {
            string ko, en, storyKo, storyEn;
            // Owner is a position in heroes.All, and a negative one means no owner. The owner's
            // Line then gives the name, so the skill is called after the whole line.
            string ownerKo = s.Owner >= 0 ? heroes.LineNames[heroes.All[s.Owner].Line].Ko : "";
            string ownerEn = s.Owner >= 0 ? heroes.LineNames[heroes.All[s.Owner].Line].En : "";
            // The order of the branches decides the wording: row 0 comes first, then passives
            // whatever their index, then the pool, and only the rows left over are tested for type
            // 78.
            if (s.Index == 0) { ko = "없음"; en = "None"; storyKo = "배운 기술이 없다."; storyEn = "No skill."; }
            else if (s.PassiveType > 0)
            {
                ko = s.Owner >= 0 ? $"{ownerKo}의 유산" : "잊힌 유산";
                en = s.Owner >= 0 ? $"Legacy of {ownerEn}" : "Forgotten Legacy";
                storyKo = "한 번이라도 함께 싸우면 영원히 남는 힘.";
                storyEn = "A power that stays forever once this hero has fought with you.";
            }
            else if (s.Index <= Skills.PoolLast)
            {
                var kind = Skills.Kinds[s.Kind];
                // Tiers count from 1, so tier 4 reads entry 3 and shows "IV".
                ko = $"{kind.Ko} {Roman[s.Tier - 1]}";
                en = $"{kind.En} {Roman[s.Tier - 1]}";
                storyKo = $"{kind.Ko}의 가르침을 {s.Tier}단계까지 익혔다.";
                storyEn = $"The teaching of {kind.En}, learned to step {s.Tier}.";
            }
            else if (s.Types[0] == 78)
            {
                // Type 78 strengthens a named comrade; EffectFormats writes its effect lines under
                // the keys starting with sec78.
                ko = "전우의 맹세"; en = "Comrade's Oath";
                storyKo = "함께 싸우는 동료에게 힘을 보탠다."; storyEn = "Lends strength to a comrade in arms.";
            }
            else
            {
                string[] nounsKo = { "비기", "오의", "각성", "맹세", "절기", "비술" };
                string[] nounsEn = { "Secret Art", "Mystery", "Awakening", "Oath", "Masterstroke", "Arcanum" };
                // The remainder steps by one from row to row, so neighbouring skills get different
                // nouns: index 102 gives 2, "Awakening".
                int n = s.Index % 5;
                ko = s.Owner >= 0 ? $"{ownerKo}의 {nounsKo[n]}" : $"봉인된 {nounsKo[n]}";
                en = s.Owner >= 0 ? $"{ownerEn}'s {nounsEn[n]}" : $"Sealed {nounsEn[n]}";
                storyKo = s.Owner >= 0 ? $"{ownerKo}만이 쓸 수 있는 기술." : "아직 주인을 찾지 못한 기술.";
                storyEn = s.Owner >= 0 ? $"A technique only {ownerEn} can use." : "A technique that has found no master yet.";
            }
            // Each branch has to set all four strings, or these two calls do not compile.
            x.Add("sn" + s.Index, ko, en);
            x.Add("ss" + s.Index, storyKo, storyEn);
        }
    }

    private static void FoeTexts(Texts x)
    {
        var adj = Words.MonsterAdjectives;
        var noun = Words.MonsterNouns;
        for (int e = 0; e < World.EnemyCount; e++)
        {
            // The adjective changes once per full round of nouns and starts over when the
            // adjectives run out. With 10 nouns, foes 20 to 29 would share adjective 2.
            var a = adj[(e / noun.Length) % adj.Length];
            var n = noun[CreatureKinds.MonsterNounOf(e)];
            x.Add("mn" + e, $"{a.Ko} {n.Ko}", $"{a.En} {n.En}");
        }
        for (int b = 0; b < World.BossCount; b++)
        {
            // The placeholder boss has a fixed name and skips the noun lookup. Its key is written
            // out, so a change of PlaceholderBoss has to be made here too.
            if (b == GameFacts.PlaceholderBoss) { x.Add("bn35", "끝없는 심연의 왕", "King of the Endless Abyss"); continue; }
            var n = noun[CreatureKinds.BossNounOf(b)];
            var title = Words.BossTitles[b % Words.BossTitles.Length];
            x.Add("bn" + b, $"{n.Ko} {title.Ko}", $"{n.En} {title.En}");
        }
        for (int r = 0; r < GameFacts.StageRows; r++)
        {
            // Stage rows of the same area get the same name under separate keys.
            var area = Words.AreaWords[World.AreaOf(r)];
            x.Add("fn" + r, area.Ko, area.En);
        }
    }

    private static void GearTexts(Texts x)
    {
        for (int i = 0; i < Gear.ItemCount; i++)
        {
            // The position in the list rises with the rank and is spread over five steps, then
            // held at the last adjective. Item 13 with rank 2 would read entry 2 + 3 = 5.
            var adj = Words.ItemAdjectives[Math.Min(Words.ItemAdjectives.Length - 1, Gear.ItemRank(i) + i % 5)];
            var kind = Words.ItemKinds[Hash.Pick(Words.ItemKinds.Length, i, 41)];
            x.Add("in" + i, $"{adj.Ko} {kind.Ko}", $"{adj.En} {kind.En}");
        }
        string[] partsKo = { "검", "투구", "갑옷", "장신구" }, partsEn = { "Blade", "Helm", "Armor", "Trinket" };
        for (int a = 0; a < Gear.ArtifactCount; a++)
        {
            // A set above 0 marks a piece of a set, named by its part and its set's owner; other
            // artifacts take owner and noun from their own number.
            int set = Gear.ArtifactSet(a), part = Gear.ArtifactPart(a);
            var owner = Words.ArtifactOwners[(set > 0 ? set : a) % Words.ArtifactOwners.Length];
            var noun = set > 0 ? new Words.Word(partsKo[part], partsEn[part]) : Words.ArtifactNouns[a % Words.ArtifactNouns.Length];
            // The numeral keeps sets of one owner apart. With 10 owners, sets 1 and 11 both read
            // owner 1, but (1 - 1) / 10 gives "I" and (11 - 1) / 10 gives "II".
            string suffixKo = set > 0 ? $" {Roman[(set - 1) / Words.ArtifactOwners.Length]}" : "";
            x.Add("an" + a, $"{owner.Ko}의 {noun.Ko}{suffixKo}", $"{noun.En} of {owner.En}{suffixKo}");
        }
        for (int s = 1; s <= GameFacts.ArtifactSetMax; s++)
        {
            // Owner and numeral use the same sums as the pieces above; change both together, or a
            // set's title no longer matches its parts.
            var owner = Words.ArtifactOwners[s % Words.ArtifactOwners.Length];
            string n = Roman[(s - 1) / Words.ArtifactOwners.Length];
            x.Add("anSet" + s, $"{owner.Ko}의 유산 {n}", $"Legacy of {owner.En} {n}");
        }
    }

    /// <summary>
    /// The position is the commander's number, so a new name goes at the end, and the list must be
    /// at least CommanderCount long.
    /// </summary>
    private static readonly (string Ko, string En)[] CommanderNames =
    {
        ("한나", "Hanna"), ("루카스", "Lucas"), ("미렌", "Miren"), ("도윤", "Doyun"), ("세라", "Sera"), ("바르크", "Bark"),
        ("엘리스", "Elise"), ("카론", "Charon"), ("아르테", "Arte"), ("벨로나", "Bellona"), ("솔란", "Solan"), ("이그니스", "Ignis"),
        ("타냐", "Tanya"), ("오르반", "Orban"), ("리아나", "Liana"), ("게일", "Gale"), ("모라", "Mora"),
    };

    private static readonly (string Ko, string En)[] CommanderClasses =
    {
        ("척후대장", "Scout Captain"), ("보급관", "Quartermaster"), ("전략가", "Strategist"), ("기사단장", "Knight Commander"),
        ("대마법사", "Archmage"), ("용병왕", "Mercenary King"),
    };

    private static void CommanderTexts(Texts x)
    {
        for (int c = 0; c < Commanders.CommanderCount; c++)
        {
            var (ko, en) = CommanderNames[c];
            // Odd commanders stand one class above even ones of the same rarity, up to the last
            // class: at rarity 4 an even number gives "Archmage" and an odd one "Mercenary King".
            var cls = CommanderClasses[Math.Min(CommanderClasses.Length - 1, Commanders.Rarities[c] + c % 2)];
            x.Add("cn" + c, ko, en);
            x.Add("cc" + c, cls.Ko, cls.En);
            x.Add("cs" + c, $"{Josa(ko, "은", "는")} 수많은 전장을 지휘해 온 {cls.Ko}이다.", $"{en} is a {cls.En} who has led many battles.");
        }
        // These four lists are read by the numbers SpecialtyTarget and SpecialtyType return, so
        // their order must follow those numbers.
        string[] targetKo = { "성별", "종족", "가문", "신앙", "출신", "성격" }, targetEn = { "Gender", "Race", "House", "Faith", "Origin", "Nature" };
        string[] typeKo = { "투지", "일격", "황금", "금고", "루비", "토파즈", "사파이어", "에메랄드", "자수정" };
        string[] typeEn = { "Fighting Spirit", "Strike", "Gold", "Vault", "Ruby", "Topaz", "Sapphire", "Emerald", "Amethyst" };
        for (int s = 0; s < Commanders.SpecialtyCount; s++)
        {
            int target = Commanders.SpecialtyTarget(s), type = Commanders.SpecialtyType(s);
            x.Add("specialtyName" + s, $"{targetKo[target]}의 {typeKo[type]}", $"{typeEn[type]} of {targetEn[target]}");
            x.Add("specialtyStory" + s, $"같은 {targetKo[target]}의 영웅들을 이끄는 법.", $"How to lead heroes of one {targetEn[target].ToLowerInvariant()}.");
        }
        string[] rarityKo = { "일반", "고급", "희귀", "영웅", "전설" }, rarityEn = { "Common", "Uncommon", "Rare", "Epic", "Legendary" };
        for (int r = 0; r < 5; r++) x.Add("CommanderRarity" + r, rarityKo[r], rarityEn[r]);
        // The specialtyEffect number is the position in typeKo: 0 to 3 are written out, 4 to 8 are
        // the jewels. The number of placeholders differs, three for 0, two for 1 to 3 and one for
        // the jewels, so a caller must supply values to match.
        x.Add("specialtyEffect0", "{1} {0} 영웅 최종 데미지 +{2}%", "{1} {0} heroes: final damage +{2}%");
        x.Add("specialtyEffect1", "{0} 영웅 수만큼 치명타 배수 +{1}", "Critical multiplier +{1} per {0} hero");
        x.Add("specialtyEffect2", "{0} 영웅 수만큼 골드 획득량 +{1}%", "Gold +{1}% per {0} hero");
        x.Add("specialtyEffect3", "{0} 영웅 수만큼 골드 저장고 +{1}%", "Gold stash +{1}% per {0} hero");
        string[] jewels = { "루비", "토파즈", "사파이어", "에메랄드", "자수정" }, jewelsEn = { "Ruby", "Topaz", "Sapphire", "Emerald", "Amethyst" };
        // The doubled braces come out as a plain {0}: j = 0 writes "specialtyEffect4" with "Ruby
        // drop rate +{0}%".
        for (int j = 0; j < 5; j++) x.Add("specialtyEffect" + (4 + j), $"{jewels[j]} 드랍률 +{{0}}%", $"{jewelsEn[j]} drop rate +{{0}}%");
    }

    private static void EffectFormats(Texts x, Heroes heroes)
    {
        for (int t = 0; t <= GameFacts.EffectTypeMax; t++)
        {
            // Type 0 is answered here and never passed to EffectTexts.
            var (ko, en) = t == 0 ? ("고유 능력 {0}", "Unique power {0}") : EffectTexts.For(t);
            x.Add("sec" + t, ko, en);
        }
        // These heroes get a type 78 line with the name already in it, so Josa can choose the
        // particle and {0} is the amount.
        foreach (int h in new[] { 0, 2, 52, 82, 96, 108, 147, 153, 154, 180, 252, 302 })
        {
            var name = heroes.LineNames[heroes.All[h].Line];
            x.Add("sec78_" + h, $"{Josa(name.Ko, "과", "와")} 함께 싸우면 {name.Ko}의 기본 데미지 +{{0}}%", $"Fighting beside {name.En}: {name.En}'s base damage +{{0}}%");
        }
        // The name is not known yet in this general line: it is {0}, the amount moves to {1}, and
        // the Korean shows both particles.
        x.Add("sec78d", "{0}와(과) 함께 싸우면 {0}의 기본 데미지 +{1}%", "Fighting beside {0}: {0}'s base damage +{1}%");
        x.Add("sec32e", "연속 공격을 하지 않음", "Never attacks twice");
        x.Add("sec43e", "두 번 클릭을 하지 않음", "Never clicks twice");
        x.Add("secVictor", "승리할수록 강해지는 전사의 혼", "A warrior's spirit that grows with every victory");
        x.Add("sep", "영구 효과 · ", "Permanent · ");
        x.Add("sep9", "영구 효과 · 모든 보상 x{0}", "Permanent · all rewards x{0}");
        x.Add("sep22", "영구 효과 · 최대 모집 포인트 +{0}", "Permanent · recruit point cap +{0}");
        x.Add("sep35", "영구 효과 · 연속 공격 데미지 +{0}%", "Permanent · double attack damage +{0}%");
        x.Add("sep38", "영구 효과 · 강타 배수 x{0}, 적 회복 방해 +{1}%", "Permanent · bash multiplier x{0}, recovery hindrance +{1}%");
        x.Add("sep61", "영구 효과 · 최대 레벨 보너스 +{0}%", "Permanent · maximum level bonus +{0}%");
        x.Add("sep62", "영구 효과 · 여신의 축복 +{0}", "Permanent · goddess blessing +{0}");
        x.Add("sep69", "영구 효과 · 오브 드랍률 +{0}", "Permanent · orb drop rate +{0}");
        x.Add("sep74", "영구 효과 · 축복 공격 데미지 x{0}", "Permanent · blessed attack damage x{0}");
        x.Add("sep76", "영구 효과 · 네 번째 무작위 영웅 슬롯 개방", "Permanent · opens the fourth random hero slot");
        x.Add("sep77", "영구 효과 · 영웅 슬롯 +1, 환생 때 영웅 1명 더 유지", "Permanent · one more hero slot, one more hero kept through rebirth");
    }

    private static void NameFamilies(Texts x)
    {
        // Matched by position with TextKeyManifest.ResearchIds, so both must keep one order. There
        // are 48 names; a 49th id would throw.
        string[] researchKo =
        {
            "코인: 데미지", "코인: 물리 데미지", "코인: 마법 데미지", "코인: 혼돈 데미지", "코인: 추가 데미지", "코인: 물리 공격 속도",
            "코인: 마법 공격 속도", "코인: 혼돈 공격 속도", "코인: 클릭", "코인: 오브", "코인: 유물", "코인: 데미지 증폭",
            "메달: 강타 배수", "메달: 물리 증폭", "메달: 마법 증폭", "메달: 혼돈 증폭", "메달: 클릭 증폭", "메달: 신성 데미지",
            "메달: 조각", "메달: 필살 배수", "메달: 물리 기본 데미지", "메달: 마법 기본 데미지", "메달: 혼돈 기본 데미지", "메달: 클릭 데미지 증폭",
            "정수: 추가 데미지 배가", "정수: 관통", "정수: 명중", "정수: 침공", "정수: 공포", "정수: 흡수", "정수: 약화", "정수: 둔화",
            "정수: 부활 방해", "정수: 보호막 파괴", "정수: 기본 데미지", "정수: 데미지 증폭",
            "조각: 공격 속도", "조각: 행운 배수", "조각: 연속 공격 데미지", "조각: 보석", "조각: 루비", "조각: 토파즈", "조각: 사파이어",
            "조각: 에메랄드", "조각: 자수정", "조각: 두 번 클릭 데미지", "조각: 클릭 데미지 증폭", "조각: 자동 클릭 데미지",
        };
        var ids = TextKeyManifest.ResearchIds;
        for (int i = 0; i < ids.Length; i++) x.Add("rN" + ids[i], researchKo[i], ids[i]);
        var lore = TextKeyManifest.LoreNames;
        // A flat list of pairs, prefix then Korean word, read two at a time. Individuality stands
        // in it under two spellings so that names with either are matched.
        string[] traitKo = { "Gender", "성별", "Race", "종족", "Location", "출신", "Religion", "신앙", "House", "가문", "Individuality", "성격", "Individualty", "성격", "None", "전체" };
        foreach (var name in lore)
        {
            // A name without a listed prefix keeps its own spelling as the Korean text. A name
            // such as "RaceDmgAdd" loses "Race", and Split turns the rest into 추가 데미지, giving 종족의
            // 지식: 추가 데미지.
            string ko = name;
            for (int k = 0; k < traitKo.Length; k += 2)
                if (name.StartsWith(traitKo[k], StringComparison.Ordinal)) { ko = traitKo[k + 1] + "의 지식: " + Split(name[traitKo[k].Length..]); break; }
            x.Add("lN" + name, ko, name);
        }
        Upgrades.WriteTexts(x);
    }

    /// <summary>
    /// Compared as whole words, so the order is free and "Dmg" cannot catch "DmgAdd".
    /// </summary>
    private static readonly (string En, string Ko)[] LoreWords =
    {
        ("AmplifyDmgClick", "클릭 데미지 증폭"), ("AmplifyDmgAdd", "추가 데미지 증폭"), ("AmplifyDmg", "데미지 증폭"), ("AmplifyHoly", "신성 증폭"),
        ("AmplifyPhysical", "물리 증폭"), ("AmplifyMagic", "마법 증폭"), ("AmplifyChaos", "혼돈 증폭"), ("DmgAdd", "추가 데미지"),
        ("DeadlyTimes", "필살 배수"), ("DeadlyChance", "필살 확률"), ("DmgHoly", "신성 데미지"), ("DmgClick", "클릭 데미지"),
        ("DmgBase", "기본 데미지"), ("Dmg", "데미지"), ("Click2Dmg", "두 번 클릭 데미지"), ("DoubleDmg", "연속 공격 데미지"),
        ("Cooldown", "공격 속도"), ("BashTimes", "강타 배수"), ("BashChance", "강타 확률"), ("LuckTimes", "행운 배수"),
        ("CriticalChance", "치명타 확률"), ("CriticalTimes", "치명타 배수"), ("SoulChance", "영혼 클릭 확률"), ("SoulTimes", "영혼 클릭 배수"),
        ("Penetration", "관통"), ("Precision", "명중"), ("Absorb", "흡수"), ("Terror", "공포"), ("Weaker", "약화"), ("Slower", "둔화"),
        ("Shield", "보호막 파괴"), ("Rebirth", "부활 방해"), ("ClickAutoDmg", "자동 클릭 데미지"),
    };

    private static string Split(string rest)
    {
        foreach (var (en, ko) in LoreWords)
            if (rest == en) return ko;
        // An ending without an entry passes through unchanged and shows up as English inside the
        // Korean text.
        return rest;
    }
}
