/*
 * Supplies the vocabulary for generated text as fixed arrays of Korean and English pairs, so that
 * one index yields the same idea in both languages. Each list is written as a flat run of strings,
 * Korean first, which a shared helper folds into pairs once, when the class's static fields are
 * initialised. After that the arrays are only data: nothing here picks, joins or formats words.
 * Entries are reached by position, so inserting or reordering them changes what an existing index
 * yields, which matters most for the lists documented as indexed by attack type or rank.
 */
namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>Korean and English word lists the generated names and stories are made of.</summary>
public static class Words
{
    /// <summary>
    /// Record equality compares both strings, so equal pairs from different lists are equal: Goblin
    /// in Races equals Goblin in MonsterNouns. Korean text alone does not identify a word, since 유령
    /// is Ghost, Phantom or Wraith depending on the list.
    /// </summary>
    public sealed record Word(string Ko, string En);

    /// <summary>
    /// Folds the flat list two strings at a time: pair i takes Korean from 2*i and English from
    /// 2*i+1, so 4 strings give pairs (0,1) and (2,3). The halving is integer division, so a
    /// trailing unpaired string is dropped without an error, and a string left out in the middle
    /// swaps the languages of every later pair. Keep additions in twos, Korean first.
    /// </summary>
    private static Word[] W(params string[] pairs) =>
        Enumerable.Range(0, pairs.Length / 2).Select(i => new Word(pairs[2 * i], pairs[2 * i + 1])).ToArray();

    /// <summary>Syllables of hero names (Korean, romanised).</summary>
    public static readonly Word[] Syllables = W(
        "아", "a", "레", "re", "나", "na", "카", "ka", "리", "ri", "엘", "el", "모", "mo", "라", "ra", "세", "se", "린", "rin",
        "도", "do", "르", "reu", "반", "ban", "티", "ti", "스", "s", "안", "an", "네", "ne", "로", "ro", "미", "mi", "엔", "en",
        "하", "ha", "제", "je", "시", "si", "온", "on", "루", "ru", "벨", "bel", "다", "da", "크", "k", "빈", "bin", "토", "to",
        "이", "i", "오", "o", "유", "yu", "솔", "sol", "카이", "kai", "베", "be", "노", "no", "헬", "hel", "비", "bi", "란", "ran",
        "테", "te", "무", "mu", "실", "sil", "가", "ga", "렌", "ren", "피", "pi", "에", "e", "젤", "jel", "마", "ma", "키", "ki");

    /// <summary>
    /// 84 strings fold into 42 races, so valid indexes run from 0 to 41.
    /// </summary>
    public static readonly Word[] Races = W(
        "인간", "Human", "엘프", "Elf", "드워프", "Dwarf", "오크", "Orc", "고블린", "Goblin", "트롤", "Troll", "오우거", "Ogre",
        "언데드", "Undead", "뱀파이어", "Vampire", "늑대인간", "Werewolf", "용족", "Dragonkin", "정령", "Spirit", "요정", "Fairy",
        "천사", "Angel", "악마", "Demon", "거인", "Giant", "하플링", "Halfling", "노움", "Gnome", "수인", "Beastfolk", "인어", "Merfolk",
        "골렘", "Golem", "기계인", "Automaton", "리치", "Lich", "켄타우로스", "Centaur", "하피", "Harpy", "미노타우로스", "Minotaur",
        "나가", "Naga", "슬라임", "Slime", "버섯족", "Mushroomfolk", "곤충족", "Insectoid", "조류족", "Birdfolk", "고양이족", "Catfolk",
        "여우족", "Foxfolk", "토끼족", "Rabbitfolk", "곰족", "Bearfolk", "도마뱀족", "Lizardfolk", "해골", "Skeleton", "유령", "Ghost",
        "그림자족", "Shadowkin", "수정족", "Crystalkin", "나무정령", "Dryad", "별의 아이", "Starchild");

    /// <summary>
    /// The English side carries its own lower-case "the", ready for use inside a sentence. Text
    /// that adds another article would double it, and text that opens with a location has to
    /// capitalise it.
    /// </summary>
    public static readonly Word[] Locations = W(
        "왕도", "the Capital", "북부 설원", "the Northern Snowfield", "남부 사막", "the Southern Desert", "동쪽 숲", "the Eastern Forest",
        "서쪽 늪지", "the Western Marsh", "화산 지대", "the Volcanic Lands", "하늘섬", "the Sky Isles", "해안 마을", "the Coast Town",
        "지하 도시", "the Underground City", "고대 유적", "the Ancient Ruins", "마탑", "the Mage Tower", "대성당", "the Cathedral",
        "변경 요새", "the Border Fort", "항구 도시", "the Port City", "초원", "the Grasslands", "협곡", "the Canyon", "빙하", "the Glacier",
        "정글", "the Jungle", "폐허", "the Wastes", "묘지", "the Graveyard", "환상의 숲", "the Dreamwood", "수정 동굴", "the Crystal Cave",
        "마계", "the Demon Realm", "천계", "the Heavens", "심연", "the Abyss", "용의 둥지", "the Dragon's Nest", "상인 연합", "the Merchant League",
        "용병 길드", "the Mercenary Guild", "도적 소굴", "the Thieves' Den", "학술원", "the Academy", "황야", "the Badlands",
        "섬나라", "the Island Kingdom", "산악 마을", "the Mountain Village", "호수 마을", "the Lake Village", "안개 골짜기", "the Misty Vale",
        "시간의 틈", "the Rift of Time", "별빛 언덕", "the Starlit Hill", "붉은 평원", "the Red Plains", "잿빛 도시", "the Ashen City");

    /// <summary>
    /// The two sides differ in grammar: Korean entries are nouns (용감함, bravery) while English ones
    /// are adjectives (Brave). A sentence pattern therefore has to be written separately for each
    /// language.
    /// </summary>
    public static readonly Word[] Individualities = W(
        "용감함", "Brave", "냉정함", "Cool-headed", "다정함", "Kind", "게으름", "Lazy", "호기심", "Curious", "교활함", "Cunning",
        "정의로움", "Righteous", "광기", "Mad", "수줍음", "Shy", "오만함", "Arrogant", "충성스러움", "Loyal", "자유로움", "Free-spirited",
        "탐욕", "Greedy", "명랑함", "Cheerful", "과묵함", "Taciturn", "변덕", "Fickle", "성실함", "Diligent", "허세", "Boastful",
        "순진함", "Naive", "집착", "Obsessive", "고독", "Solitary");

    /// <summary>
    /// The word for house is already part of both sides (가문, House of), so surrounding text should
    /// not add it again.
    /// </summary>
    public static readonly Word[] Houses = W(
        "태양 가문", "House of the Sun", "달 가문", "House of the Moon", "사자 가문", "House of the Lion", "늑대 가문", "House of the Wolf",
        "독수리 가문", "House of the Eagle", "뱀 가문", "House of the Serpent", "장미 가문", "House of the Rose", "백합 가문", "House of the Lily",
        "철 가문", "House of Iron", "은 가문", "House of Silver", "금 가문", "House of Gold", "서리 가문", "House of Frost",
        "불꽃 가문", "House of Flame", "폭풍 가문", "House of Storms", "대지 가문", "House of the Earth", "그림자 가문", "House of Shadows");

    /// <summary>
    /// Articles are mixed here: "the Sea God" has one, "Order of Light" and "Ancestor Worship" do
    /// not. Having no religion is an ordinary entry, 무신론 / No Faith, rather than a null or a
    /// missing index.
    /// </summary>
    public static readonly Word[] Religions = W(
        "빛의 교단", "Order of Light", "어둠의 교단", "Order of Darkness", "대지의 여신", "the Earth Goddess", "바다의 신", "the Sea God",
        "전쟁의 신", "the War God", "지혜의 신", "the God of Wisdom", "죽음의 신", "the God of Death", "자연 신앙", "the Old Nature Faith",
        "조상 숭배", "Ancestor Worship", "별의 신앙", "the Star Faith", "불의 교단", "Order of Fire", "혼돈의 교단", "Order of Chaos",
        "무신론", "No Faith", "용신 신앙", "the Dragon Faith");

    /// <summary>
    /// Unknown sits at index 0, followed by Male 1, Female 2 and Genderless 3.
    /// </summary>
    public static readonly Word[] Genders = W("알 수 없음", "Unknown", "남성", "Male", "여성", "Female", "무성", "Genderless");

    /// <summary>Class nouns by hero attack type 0 … 6.</summary>
    public static readonly Word[] ClassNouns = W(
        "전사", "Warrior", "마법사", "Mage", "마검사", "Spellblade", "혼돈술사", "Chaos Caller", "정령사", "Elementalist",
        "성직자", "Cleric", "삼위의 현자", "Trinity Sage");

    /// <summary>Class prefixes by hero rank E … O.</summary>
    public static readonly Word[] RankPrefixes = W(
        "견습", "Apprentice", "초급", "Novice", "숙련된", "Skilled", "정예", "Elite", "고위", "High", "전설의", "Legendary",
        "반신", "Demigod", "초월한", "Transcendent", "심연의", "Abyssal", "태초의", "Primordial");

    /// <summary>
    /// Entries take the form that stands before a noun in both languages, including bare nouns such
    /// as 독 / Venom, so they join with a space: 푸른 늑대, Blue Wolf.
    /// </summary>
    public static readonly Word[] MonsterAdjectives = W(
        "작은", "Little", "성난", "Angry", "굶주린", "Hungry", "푸른", "Blue", "붉은", "Red", "검은", "Black", "독", "Venom",
        "얼어붙은", "Frozen", "불타는", "Burning", "늙은", "Old", "거대한", "Giant", "유령", "Phantom", "광폭한", "Berserk",
        "타락한", "Corrupted", "고대", "Ancient", "저주받은", "Cursed");

    /// <summary>
    /// With 16 adjectives and these 20 nouns there are 320 distinct pairings, so a larger set of
    /// two-word names must repeat.
    /// </summary>
    public static readonly Word[] MonsterNouns = W(
        "슬라임", "Slime", "박쥐", "Bat", "늑대", "Wolf", "거미", "Spider", "고블린", "Goblin", "해골 병사", "Skeleton", "버섯", "Mushroom",
        "멧돼지", "Boar", "골렘", "Golem", "임프", "Imp", "전갈", "Scorpion", "도마뱀", "Lizard", "까마귀", "Crow", "유령", "Wraith",
        "트롤", "Troll", "가고일", "Gargoyle", "정령", "Elemental", "미믹", "Mimic", "하피", "Harpy", "망령", "Revenant");

    /// <summary>
    /// Ten bare titles without articles, unlike Locations.
    /// </summary>
    public static readonly Word[] BossTitles = W(
        "군주", "Lord", "여왕", "Queen", "왕", "King", "대장", "Chief", "수호자", "Guardian", "파괴자", "Destroyer", "지배자", "Overlord",
        "마녀", "Witch", "기사단장", "Knight Commander", "대마법사", "Archmage");

    /// <summary>
    /// Complete two-part place names with no leading article, so they can serve as headings
    /// unchanged, whereas Locations entries are phrased for running text.
    /// </summary>
    public static readonly Word[] AreaWords = W(
        "초록 들판", "Green Fields", "버섯 숲", "Mushroom Wood", "고블린 언덕", "Goblin Hills", "안개 늪", "Misty Swamp",
        "모래 폭풍 사막", "Sandstorm Desert", "얼음 계곡", "Ice Valley", "잊힌 광산", "Forgotten Mine", "거미 동굴", "Spider Cave",
        "해골 묘지", "Bone Yard", "불꽃 산맥", "Flame Ridge", "폭풍의 해안", "Storm Coast", "수정 호수", "Crystal Lake",
        "저주받은 성", "Cursed Castle", "천공의 탑", "Sky Tower", "용의 협곡", "Dragon Gorge", "공허의 문", "Void Gate",
        "혼돈의 평원", "Chaos Plains", "심연의 숲", "Abyssal Forest", "용암 지대", "Lava Fields", "세계의 끝", "World's End");

    /// <summary>
    /// Grouped by use: weapons at 0 to 5, armour from Helm at 6 to Boots at 10, then accessories
    /// from Ring at 11 to Belt at 14. Inserting a kind inside a group moves the later boundaries.
    /// </summary>
    public static readonly Word[] ItemKinds = W(
        "검", "Sword", "도끼", "Axe", "창", "Spear", "활", "Bow", "지팡이", "Staff", "단검", "Dagger", "투구", "Helm", "갑옷", "Armor",
        "방패", "Shield", "장갑", "Gloves", "부츠", "Boots", "반지", "Ring", "목걸이", "Amulet", "망토", "Cloak", "허리띠", "Belt");

    /// <summary>
    /// The last two entries, Abyssal and Primordial, match the last two of RankPrefixes in both
    /// languages.
    /// </summary>
    public static readonly Word[] ItemAdjectives = W(
        "낡은", "Worn", "튼튼한", "Sturdy", "날카로운", "Sharp", "빛나는", "Shining", "용사의", "Hero's", "마법의", "Enchanted",
        "왕의", "Royal", "고대의", "Ancient", "용비늘", "Dragonscale", "신성한", "Holy", "혼돈의", "Chaotic", "별빛", "Starlight",
        "심연의", "Abyssal", "태초의", "Primordial");

    /// <summary>
    /// Bare nouns that leave room for an owner from ArtifactOwners; 12 nouns and 12 owners allow
    /// 144 pairings.
    /// </summary>
    public static readonly Word[] ArtifactNouns = W(
        "파편", "Shard", "성배", "Grail", "왕관", "Crown", "갑주", "Plate", "인장", "Seal", "보주", "Orb", "서약", "Oath", "눈물", "Tear",
        "심장", "Heart", "깃털", "Feather", "뿔", "Horn", "이빨", "Fang");

    /// <summary>
    /// English owners include "the", so they fit after "of", as in Shard of the Forgotten King.
    /// Korean puts the owner before the noun, so the order of the parts differs by language.
    /// </summary>
    public static readonly Word[] ArtifactOwners = W(
        "잊힌 왕", "the Forgotten King", "바람의 정령", "the Wind Spirit", "별의 여신", "the Star Goddess", "검은 용", "the Black Dragon",
        "첫 번째 기사", "the First Knight", "잠든 거인", "the Sleeping Giant", "심연의 군주", "the Abyss Lord", "달의 사제", "the Moon Priest",
        "불사조", "the Phoenix", "시간의 현자", "the Sage of Time", "폭풍의 왕", "the Storm King", "서리 마녀", "the Frost Witch");
}
