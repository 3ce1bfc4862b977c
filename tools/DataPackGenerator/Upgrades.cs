/*
 * Holds the upgrade shop as five hand-written catalogues plus price tables, and turns them into
 * scene values, price arrays, sprite names and texts. The currency number ties it together:
 * CurrencyOf finds it for a kind, and the same number selects the entry list in Catalogues, the
 * names in UpgradeFacts and the key stem in WriteTexts. An entry's Max feeds both the maxima in
 * ManagerUpgrade and the length of formula-made price arrays. Entries are also addressed by
 * position, so their order decides page, array slot and text key. No method changes the tables, so
 * call order is free.
 */
namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// The upgrade shop: the five catalogues (seven entries a page, gold and coins 7 pages, the others 5), each
/// entry's kind, required stage, effect format, maximum level, name and story; the quadratic and fixed price
/// parameters; and the per-level price arrays. Rules:
/// - Every kind of a currency sits once in that currency's catalogue; required stages rise page by page, the
///   last gold tab opens at stage 1500 and the last coin tab at 2000.
/// - A kind's first level costs less than the currency the stages up to its required stage pay a new player
///   who rebirths every 100 stages of progress, each run replaying from the first stage: kill gold from
///   stage 1, boss coins from stage 5 (and the rebirths' coins), boss medals from stage 55, boss essence
///   from stage 255 and, rarely, boss pieces past stage 500 (so the piece shop opens at stage 800).
/// - Prices rise with the level; a per-level price array covers every level below the kind's maximum.
/// - Maxima stay inside the effect tables (the final-damage tables end at 20 and 10 levels) and the 32-bit
///   invasion price (level 1217).
/// </summary>
public static class Upgrades
{
    /// <summary>
    /// The member names are data: PopupUpgrade writes them with ToString into the _arrayFormatType
    /// fields, so renaming a member changes the generated file. Their numeric values are not used
    /// here.
    /// </summary>
    public enum Fmt { Int, Percent, Float }

    /// <summary>
    /// Kind is the key EntryOf searches for and doubles as the icon name. Stage and Format are
    /// copied into PopupUpgrade's arrays. Max goes to ManagerUpgrade and, through MaxOf, sets the
    /// length of price arrays that have no fixed tail. Max may be 0, as for GoldAnus4 and
    /// GoldAnus5. The names and stories leave through WriteTexts, and NameEn also appears in
    /// ManagerUpgrade's notes.
    /// </summary>
    public sealed record Entry(string Kind, int Stage, Fmt Format, int Max, string NameKo, string NameEn, string StoryKo, string StoryEn);

    /// <summary>
    /// Appended to the Korean story of gold kinds that are bought in bulk. The leading space is the
    /// separator, since the + in the catalogue adds none.
    /// </summary>
    private const string HoldKo = " 길게 누르면 가진 만큼 한 번에 올립니다.";
    /// <summary>
    /// English partner of HoldKo. An entry takes both or neither, so the two languages promise the
    /// same thing.
    /// </summary>
    private const string HoldEn = " Hold to buy as many levels as you can pay for.";

    /// <summary>
    /// Shorthand that keeps a catalogue entry on one line. It passes its arguments on unchecked: a
    /// misspelt kind shows up only when EntryOf looks for the right one, and a stage or format goes
    /// into the file exactly as typed.
    /// </summary>
    private static Entry E(string kind, int stage, Fmt format, int max, string nameKo, string nameEn, string storyKo, string storyEn) =>
        new(kind, stage, format, max, nameKo, nameEn, storyKo, storyEn);

    /// <summary>Gold: everyday strength first, the leaping "hold" kinds and their late cousins last.</summary>
    public static readonly Entry[] Gold =
    {
        E("GoldBag", 1, Fmt.Int, 150, "골드 주머니", "Gold Pouch", "골드 저장고에 담기는 골드가 늘어납니다.", "The gold stash holds more gold."),
        E("BuffDmgClick", 1, Fmt.Percent, 200, "날카로운 손끝", "Sharp Fingertips", "모든 클릭 데미지가 늘어납니다.", "Raises all click damage."),
        E("BuffDmg", 1, Fmt.Percent, 200, "용병 훈련", "Mercenary Drill", "모든 영웅의 데미지가 늘어납니다.", "Raises every hero's damage."),
        E("GoldFinder", 2, Fmt.Percent, 100, "황금 탐지기", "Gold Finder", "적을 쓰러뜨리면 골드를 더 받습니다.", "Kills pay more gold."),
        E("HeroSlot", 3, Fmt.Int, 6, "막사 확장", "Barracks", "영웅을 세울 칸이 하나 더 열립니다.", "Opens one more hero slot."),
        E("HeroFame", 4, Fmt.Int, 100, "명성의 깃발", "Banner of Fame", "환생할 때 받는 명성이 늘어납니다.", "Rebirths pay more fame."),
        E("CriticalTimes", 5, Fmt.Float, 50, "급소 찌르기", "Vital Strike", "치명타 클릭의 배수가 늘어납니다.", "Raises the critical click multiplier."),

        E("DmgP", 8, Fmt.Percent, 100, "강철 검술", "Steel Swordplay", "물리 영웅의 데미지가 늘어납니다.", "Raises physical heroes' damage."),
        E("DmgM", 10, Fmt.Percent, 100, "비전 수련", "Arcane Study", "마법 영웅의 데미지가 늘어납니다.", "Raises magical heroes' damage."),
        E("DmgC", 12, Fmt.Percent, 100, "혼돈의 인장", "Seal of Chaos", "혼돈 영웅의 데미지가 늘어납니다.", "Raises chaos heroes' damage."),
        E("WarDrum", 15, Fmt.Percent, 200, "전쟁 북", "War Drum", "모든 영웅의 공격 속도가 빨라집니다.", "Every hero attacks faster."),
        E("Detector", 20, Fmt.Percent, 100, "보물 탐지기", "Treasure Detector", "아이템이 더 잘 떨어집니다.", "Items drop more often."),
        E("ItemSlot", 25, Fmt.Int, 4, "장비 걸이", "Gear Rack", "영웅마다 장비 칸이 하나 더 열립니다.", "Opens one more equipment slot on every hero."),
        E("Inventory", 30, Fmt.Int, 10, "배낭", "Backpack", "가방 칸이 하나 늘어납니다.", "Adds one place to the inventory."),

        E("AmplifyP", 40, Fmt.Percent, 100, "물리 증폭", "Physical Amplifier", "적이 받는 물리 데미지가 커집니다.", "The enemy takes more physical damage."),
        E("AmplifyM", 45, Fmt.Percent, 100, "마법 증폭", "Magic Amplifier", "적이 받는 마법 데미지가 커집니다.", "The enemy takes more magical damage."),
        E("AmplifyC", 50, Fmt.Percent, 100, "클릭 증폭", "Click Amplifier", "적이 받는 클릭 데미지가 커집니다.", "The enemy takes more click damage."),
        E("ReduceMaxHp", 60, Fmt.Percent, 100, "해골 저주", "Skull Curse", "적의 최대 체력이 줄어듭니다.", "Cuts the enemy's maximum HP."),
        E("BashChance", 70, Fmt.Percent, 100, "강타 연습", "Bash Practice", "영웅들이 더 자주 강타합니다.", "Heroes bash more often."),
        E("BashTimes", 80, Fmt.Percent, 100, "무거운 망치", "Heavy Hammer", "강타의 배수가 늘어납니다.", "Raises the bash multiplier."),
        E("Double", 100, Fmt.Percent, 100, "쌍수 전투", "Twin Strikes", "영웅들이 더 자주 연속 공격합니다.", "Heroes attack twice more often."),

        E("GoldStash", 120, Fmt.Int, 200, "금고", "Vault", "골드 저장고가 크게 늘어납니다.", "Greatly enlarges the gold stash."),
        E("SoulChance", 140, Fmt.Percent, 200, "영혼의 손길", "Soul Touch", "영혼 클릭이 더 자주 나옵니다.", "Soul clicks come more often."),
        E("ExtraClick", 160, Fmt.Percent, 100, "분신의 손", "Phantom Hand", "추가 클릭이 더 자주 나옵니다.", "Extra clicks come more often."),
        E("Click2Dmg", 180, Fmt.Percent, 200, "두 번 두드리기", "Double Tap", "두 번째 클릭의 데미지가 늘어납니다.", "The second hit of a tap deals more."),
        E("MaxLevel", 200, Fmt.Int, 30, "한계 돌파", "Break the Limit", "모든 영웅의 최대 레벨이 오릅니다.", "Raises every hero's maximum level."),
        E("SupporterSlot", 225, Fmt.Percent, 100, "후방 지원", "Rear Support", "지원 칸 영웅의 힘이 더 크게 반영됩니다.", "Heroes in supporter slots count for more."),
        E("DoubleDelayGold", 250, Fmt.Percent, 100, "잔상", "Afterimage", "연속 공격 사이의 기다림이 줄어듭니다.", "Shortens the wait between double attacks."),

        E("AmpliftP2", 300, Fmt.Percent, 200, "파쇄의 룬", "Rune of Shattering", "물리 데미지 증폭이 더 강해집니다.", "Strengthens the physical amplification."),
        E("ChaosGem", 320, Fmt.Percent, 200, "혼돈의 보석", "Chaos Gem", "적이 받는 혼돈 데미지가 커집니다.", "The enemy takes more chaos damage."),
        E("GoldStash2", 350, Fmt.Int, 225, "왕실 금고", "Royal Vault", "골드 저장고가 아주 크게 늘어납니다.", "Enlarges the gold stash a great deal."),
        E("Penetration", 400, Fmt.Percent, 200, "관통 화살", "Piercing Arrow", "적의 저항을 꿰뚫습니다.", "Pierces the enemy's resistances."),
        E("Invasion", 450, Fmt.Percent, 500, "침공 대비", "Invasion Drill", "침략자에게 주는 데미지가 늘어납니다.", "Deals more damage to invaders."),
        E("AntAnus", 500, Fmt.Percent, 30000, "개미의 힘", "Strength of Ants", "모든 영웅의 데미지가 조금씩 늘어납니다." + HoldKo, "Raises every hero's damage a little." + HoldEn),
        E("BeeAnus", 550, Fmt.Percent, 20000, "벌의 침", "Bee Sting", "모든 클릭 데미지가 조금씩 늘어납니다." + HoldKo, "Raises all click damage a little." + HoldEn),

        E("BeetleAnus", 600, Fmt.Percent, 2000, "풍뎅이 날개", "Beetle Wings", "모든 영웅의 공격 속도가 조금씩 빨라집니다." + HoldKo, "Every hero attacks a little faster." + HoldEn),
        E("AnusGoldStash", 700, Fmt.Percent, 5000, "보물 개미굴", "Treasure Nest", "골드 저장고가 조금씩 커집니다." + HoldKo, "The gold stash grows a little." + HoldEn),
        E("AnusPenetration", 800, Fmt.Percent, 2000, "심연의 송곳", "Abyssal Awl", "관통이 조금씩 늘어납니다." + HoldKo, "Raises penetration a little." + HoldEn),
        E("AnusInvasion", 900, Fmt.Percent, 2000, "심연의 결의", "Abyssal Resolve", "침략자에게 주는 데미지가 조금씩 늘어납니다." + HoldKo, "Deals a little more damage to invaders." + HoldEn),
        E("LuckChanceGold", 1000, Fmt.Percent, 1000, "황금 네잎클로버", "Golden Clover", "행운 확률이 조금씩 늘어납니다." + HoldKo, "Raises the luck chance a little." + HoldEn),
        E("LuckTimesGold", 1100, Fmt.Percent, 1000, "황금 주사위", "Golden Dice", "행운 배수가 조금씩 늘어납니다." + HoldKo, "Raises the luck multiplier a little." + HoldEn),
        E("GoldAnusGold", 1200, Fmt.Percent, 10000, "황금 왕관", "Golden Crown", "골드 획득량이 조금씩 늘어납니다." + HoldKo, "Kills pay a little more gold." + HoldEn),

        E("GoldAnusPrecision", 1500, Fmt.Percent, 1000, "황금 조준경", "Golden Scope", "명중이 조금씩 늘어납니다." + HoldKo, "Raises precision a little." + HoldEn),
        E("GoldAnusFinalDmg", 1600, Fmt.Percent, 1000, "황금 전술서", "Golden Tactics", "모든 영웅의 최종 데미지가 늘어납니다.", "Raises every hero's final damage."),
        E("GoldAnus1", 1700, Fmt.Percent, 10000, "붉은 광맥", "Ruby Vein", "루비가 조금 더 잘 떨어집니다." + HoldKo, "Rubies drop a little more often." + HoldEn),
        E("GoldAnus2", 1800, Fmt.Percent, 10000, "푸른 광맥", "Sapphire Vein", "사파이어가 조금 더 잘 떨어집니다." + HoldKo, "Sapphires drop a little more often." + HoldEn),
        E("GoldAnus3", 1900, Fmt.Percent, 10000, "고대의 지층", "Ancient Strata", "유물이 조금 더 잘 떨어집니다." + HoldKo, "Artifacts drop a little more often." + HoldEn),
        E("GoldAnus4", 2000, Fmt.Percent, 0, "봉인된 광맥", "Sealed Vein", "아직 봉인이 풀리지 않은 힘입니다.", "A power whose seal has not yet broken."),
        E("GoldAnus5", 2000, Fmt.Percent, 0, "봉인된 심장", "Sealed Heart", "아직 봉인이 풀리지 않은 힘입니다.", "A power whose seal has not yet broken."),
    };

    /// <summary>Coins: boss and rebirth coins buy the party's multipliers, slots and the rare drops.</summary>
    public static readonly Entry[] Coin =
    {
        E("GoldBag2", 5, Fmt.Percent, 100, "마법 주머니", "Magic Pouch", "골드 저장고가 비율로 커집니다.", "The gold stash grows by a share."),
        E("HeroFame2", 5, Fmt.Percent, 100, "영웅의 노래", "Hero's Song", "명성을 더 많이 받습니다.", "You gain more fame."),
        E("GoldFinder2", 10, Fmt.Percent, 100, "행운의 동전", "Lucky Coin", "골드 획득량이 늘어납니다.", "Kills pay more gold."),
        E("BuffDmg2", 15, Fmt.Percent, 100, "용맹의 부적", "Charm of Valor", "모든 영웅의 데미지가 늘어납니다.", "Raises every hero's damage."),
        E("BuffDmgClick2", 20, Fmt.Percent, 100, "번개 장갑", "Lightning Gloves", "모든 클릭 데미지가 늘어납니다.", "Raises all click damage."),
        E("RecruitCount", 20, Fmt.Int, 10, "모집 게시판", "Recruit Board", "모을 수 있는 모집 포인트가 늘어납니다.", "Raises the most recruit points you can hold."),
        E("HeroSlot2", 30, Fmt.Int, 5, "용병 계약서", "Mercenary Contract", "영웅을 세울 칸이 하나 더 열립니다.", "Opens one more hero slot."),

        E("DetectorCoin", 35, Fmt.Percent, 50, "수색대", "Search Party", "아이템이 더 잘 떨어집니다.", "Items drop more often."),
        E("InventoryCoin", 40, Fmt.Int, 20, "보관함", "Locker", "가방 칸이 하나 늘어납니다.", "Adds one place to the inventory."),
        E("WarDrum2", 45, Fmt.Percent, 50, "진군의 북", "March Drum", "모든 영웅의 공격 속도가 빨라집니다.", "Every hero attacks faster."),
        E("ReduceMaxHp2", 50, Fmt.Percent, 30, "해골 부적", "Skull Charm", "적의 최대 체력이 줄어듭니다.", "Cuts the enemy's maximum HP."),
        E("CriticalTimesCoin", 55, Fmt.Float, 30, "치명의 비수", "Fatal Dagger", "치명타 클릭의 배수가 늘어납니다.", "Raises the critical click multiplier."),
        E("ItemSlotCoin", 60, Fmt.Int, 4, "장비 주머니", "Gear Pouch", "영웅마다 장비 칸이 하나 더 열립니다.", "Opens one more equipment slot on every hero."),
        E("RebirthMember", 100, Fmt.Int, 9, "환생의 서약", "Oath of Rebirth", "함께 환생할 수 있는 영웅이 늘어납니다.", "More heroes may be reborn with you."),

        E("AmplifyM2", 105, Fmt.Percent, 100, "마력 수정", "Mana Crystal", "적이 받는 마법 데미지가 커집니다.", "The enemy takes more magical damage."),
        E("AmplifyC2", 110, Fmt.Percent, 100, "충격 장갑", "Impact Gloves", "적이 받는 클릭 데미지가 커집니다.", "The enemy takes more click damage."),
        E("BashChanceCoin", 125, Fmt.Percent, 50, "강타의 문장", "Crest of Bashing", "영웅들이 더 자주 강타합니다.", "Heroes bash more often."),
        E("BashTimesCoin", 140, Fmt.Percent, 50, "파괴의 망치", "Wrecking Hammer", "강타의 배수가 늘어납니다.", "Raises the bash multiplier."),
        E("DoubleCoin", 160, Fmt.Percent, 50, "쌍둥이 칼날", "Twin Blades", "영웅들이 더 자주 연속 공격합니다.", "Heroes attack twice more often."),
        E("ExtraClickCoin", 180, Fmt.Percent, 20, "그림자 손", "Shadow Hand", "추가 클릭이 더 자주 나옵니다.", "Extra clicks come more often."),
        E("ExtraClickSpeedCoin", 200, Fmt.Percent, 25, "재빠른 손", "Quick Hand", "자동 클릭이 더 빨라집니다.", "The automatic click comes sooner."),

        E("SoulChanceCoin", 250, Fmt.Percent, 25, "영혼 등불", "Soul Lantern", "영혼 클릭이 더 자주 나옵니다.", "Soul clicks come more often."),
        E("MaxLevelCoin", 260, Fmt.Int, 50, "성장의 비약", "Elixir of Growth", "모든 영웅의 최대 레벨이 오릅니다.", "Raises every hero's maximum level."),
        E("CoinRebirthStage", 280, Fmt.Int, 30, "환생의 이정표", "Rebirth Milestone", "환생한 뒤 더 높은 스테이지에서 시작합니다.", "After a rebirth you start from a higher stage."),
        E("DoubleDelayCoin", 300, Fmt.Percent, 50, "잔영의 망토", "Cloak of Echoes", "연속 공격 사이의 기다림이 줄어듭니다.", "Shortens the wait between double attacks."),
        E("AmplifyChaosCoin", 350, Fmt.Percent, 50, "혼돈의 파편", "Chaos Shard", "적이 받는 혼돈 데미지가 커집니다.", "The enemy takes more chaos damage."),
        E("CoinSupporterSlot", 400, Fmt.Percent, 25, "지원 부대", "Support Corps", "지원 칸 영웅의 힘이 더 크게 반영됩니다.", "Heroes in supporter slots count for more."),
        E("Click2DmgCoin", 450, Fmt.Percent, 25, "연타 장갑", "Flurry Gloves", "두 번째 클릭의 데미지가 늘어납니다.", "The second hit of a tap deals more."),

        E("CoinPenetration", 500, Fmt.Percent, 50, "관통의 창", "Spear of Piercing", "적의 저항을 꿰뚫습니다.", "Pierces the enemy's resistances."),
        E("CoinLevelUpCost", 550, Fmt.Percent, 20, "훈련 교본", "Training Manual", "영웅의 레벨을 올리는 골드가 줄어듭니다.", "Hero levels cost less gold."),
        E("CoinSkillLearnCost", 600, Fmt.Percent, 20, "비전 두루마리", "Arcane Scroll", "스킬을 배우는 골드가 줄어듭니다.", "Skills cost less gold to learn."),
        E("CoinAddDmg", 700, Fmt.Float, 30, "추가 타격", "Follow-up Blow", "추가 데미지의 배수가 커집니다.", "Multiplies the added damage."),
        E("CoinFinalDmgSlot", 800, Fmt.Percent, 50, "전열 강화", "Line Drill", "슬롯 영웅들의 최종 데미지가 늘어납니다.", "Raises the slot heroes' final damage."),
        E("CoinInvaderHp", 900, Fmt.Percent, 20, "침략자 약화", "Invader Bane", "침략자의 체력이 줄어듭니다.", "Invaders have less HP."),
        E("LuckChanceCoin", 1000, Fmt.Percent, 50, "행운의 부적", "Lucky Charm", "행운 확률이 늘어납니다.", "Raises the luck chance."),

        E("CoinAnusPenetration", 1100, Fmt.Percent, 1000, "심연의 화살촉", "Abyssal Arrowhead", "관통이 조금씩 늘어납니다.", "Raises penetration a little."),
        E("CoinAnusDestroyer2", 1200, Fmt.Percent, 500, "침략자 사냥꾼", "Invader Hunter", "침략자에게 주는 최종 데미지가 늘어납니다.", "Raises the final damage dealt to invaders."),
        E("CoinAnusMaxHp", 1300, Fmt.Percent, 500, "심연의 저주", "Abyssal Curse", "적의 최대 체력이 조금씩 줄어듭니다.", "Cuts the enemy's maximum HP a little."),
        E("CJewelDropRuby", 1400, Fmt.Percent, 50, "루비 탐지", "Ruby Sense", "루비가 더 잘 떨어집니다.", "Rubies drop more often."),
        E("CJewelDropSapphire", 1500, Fmt.Percent, 50, "사파이어 탐지", "Sapphire Sense", "사파이어가 더 잘 떨어집니다.", "Sapphires drop more often."),
        E("CJewelDropAmethyst", 1600, Fmt.Percent, 50, "자수정 탐지", "Amethyst Sense", "자수정이 더 잘 떨어집니다.", "Amethysts drop more often."),
        E("CArtifact", 1800, Fmt.Percent, 50, "유물 탐사", "Relic Survey", "유물이 더 잘 떨어집니다.", "Artifacts drop more often."),

        E("C42", 2000, Fmt.Percent, 200, "고고학자의 솔", "Archaeologist's Brush", "유물이 조금 더 잘 떨어집니다.", "Artifacts drop a little more often."),
        E("C43", 2100, Fmt.Percent, 200, "첫 일격", "Opening Strike", "적이 줄어든 체력으로 나타납니다.", "Enemies appear with less HP."),
        E("C44", 2200, Fmt.Percent, 200, "흡수 차단", "Drain Ward", "적의 흡수를 막아냅니다.", "Counters the enemy's absorption."),
        E("C45", 2300, Fmt.Percent, 200, "둔화의 종", "Bell of Slowness", "적이 느려집니다.", "Slows the enemy."),
        E("C46", 2400, Fmt.Percent, 200, "약화의 종", "Bell of Weakness", "적이 약해집니다.", "Weakens the enemy."),
        E("C47", 2500, Fmt.Percent, 200, "방패 분쇄", "Shield Breaker", "적의 보호막이 줄어듭니다.", "Cuts the enemy's shield."),
        E("C48", 2600, Fmt.Percent, 200, "부활 방해", "Grave Seal", "적이 되살아나기 어려워집니다.", "Hinders the enemy's revival."),
    };

    /// <summary>Medals: boss medals from stage 55 buy critical, bash, amplification and the rebirth stage.</summary>
    public static readonly Entry[] Medal =
    {
        E("MedalMaxLevel", 80, Fmt.Int, 50, "영웅의 훈장", "Hero's Medal", "모든 영웅의 최대 레벨이 오릅니다.", "Raises every hero's maximum level."),
        E("MedalCriticalChance", 80, Fmt.Percent, 30, "매의 눈", "Hawk Eye", "치명타 확률이 늘어납니다.", "Raises the critical chance."),
        E("MedalCriticalTimes", 85, Fmt.Float, 30, "사냥꾼의 훈장", "Hunter's Medal", "치명타 클릭의 배수가 늘어납니다.", "Raises the critical click multiplier."),
        E("MedalBashChance", 90, Fmt.Percent, 50, "강타의 훈장", "Medal of Bashing", "영웅들이 더 자주 강타합니다.", "Heroes bash more often."),
        E("MedalBashTimes", 95, Fmt.Percent, 10, "거인의 훈장", "Giant's Medal", "강타의 배수가 늘어납니다.", "Raises the bash multiplier."),
        E("MedalAnusGold", 110, Fmt.Percent, 200, "상인의 훈장", "Merchant's Medal", "골드 획득량이 늘어납니다.", "Kills pay more gold."),
        E("MedalAmplifyClick", 120, Fmt.Percent, 50, "손끝의 훈장", "Fingertip Medal", "적이 받는 클릭 데미지가 커집니다.", "The enemy takes more click damage."),

        E("MedalAmplifyP", 150, Fmt.Percent, 50, "검의 훈장", "Sword Medal", "적이 받는 물리 데미지가 커집니다.", "The enemy takes more physical damage."),
        E("MedalAmplifyM", 160, Fmt.Percent, 50, "지팡이 훈장", "Staff Medal", "적이 받는 마법 데미지가 커집니다.", "The enemy takes more magical damage."),
        E("MedalAmplifyChaosGem", 180, Fmt.Percent, 50, "혼돈의 훈장", "Chaos Medal", "적이 받는 혼돈 데미지가 커집니다.", "The enemy takes more chaos damage."),
        E("DoubleDelayMedal", 200, Fmt.Percent, 50, "질풍의 훈장", "Gale Medal", "연속 공격 사이의 기다림이 줄어듭니다.", "Shortens the wait between double attacks."),
        E("MedalAttackSpeed", 220, Fmt.Percent, 30, "신속의 훈장", "Medal of Haste", "모든 영웅의 공격 속도가 빨라집니다.", "Every hero attacks faster."),
        E("MedalDmgUpAdd", 250, Fmt.Percent, 30, "성장의 훈장", "Medal of Growth", "레벨마다 늘어나는 데미지가 커집니다.", "Damage grows more with each level."),
        E("MedalRebirthStage", 280, Fmt.Int, 50, "환생의 훈장", "Medal of Rebirth", "환생한 뒤 더 높은 스테이지에서 시작합니다.", "After a rebirth you start from a higher stage."),

        E("MedalRecruitCount", 300, Fmt.Int, 5, "모집관의 훈장", "Recruiter's Medal", "모을 수 있는 모집 포인트가 늘어납니다.", "Raises the most recruit points you can hold."),
        E("MedalSupporterSlot", 350, Fmt.Percent, 25, "지원의 훈장", "Support Medal", "지원 칸 영웅의 힘이 더 크게 반영됩니다.", "Heroes in supporter slots count for more."),
        E("Click2DmgMedal", 400, Fmt.Percent, 25, "연타의 훈장", "Flurry Medal", "두 번째 클릭의 데미지가 늘어납니다.", "The second hit of a tap deals more."),
        E("MedalPenetration", 450, Fmt.Percent, 50, "관통의 훈장", "Piercing Medal", "적의 저항을 꿰뚫습니다.", "Pierces the enemy's resistances."),
        E("MedalInventory", 500, Fmt.Int, 20, "짐꾼의 훈장", "Porter's Medal", "가방 칸이 하나 늘어납니다.", "Adds one place to the inventory."),
        E("MedalLevelUpCost", 550, Fmt.Percent, 20, "교관의 훈장", "Drillmaster's Medal", "영웅의 레벨을 올리는 골드가 줄어듭니다.", "Hero levels cost less gold."),
        E("MedalMaxHp", 600, Fmt.Percent, 30, "해골 훈장", "Skull Medal", "적의 최대 체력이 줄어듭니다.", "Cuts the enemy's maximum HP."),

        E("MedalSkillLearnCost", 650, Fmt.Percent, 20, "학자의 훈장", "Scholar's Medal", "스킬을 배우는 골드가 줄어듭니다.", "Skills cost less gold to learn."),
        E("MedalAltarFactor", 700, Fmt.Percent, 20, "제단의 축복", "Altar Blessing", "제단에 올린 아이템의 효과가 커집니다.", "Items on the altar give more."),
        E("MedalAltar", 800, Fmt.Int, 12, "제단 확장", "Altar Extension", "제단 칸이 하나 늘어납니다.", "Adds one place to the altar."),
        E("LuckChanceMedal", 900, Fmt.Percent, 50, "행운의 훈장", "Medal of Luck", "행운 확률이 늘어납니다.", "Raises the luck chance."),
        E("MedalFinalDmgLeader", 1000, Fmt.Percent, 50, "지휘관의 훈장", "Commander's Medal", "리더의 최종 데미지가 늘어납니다.", "Raises the leader's final damage."),
        E("MedalAnusBaseDmg", 1100, Fmt.Percent, 2000, "기본기 훈장", "Medal of Basics", "모든 영웅의 기본 데미지가 조금씩 늘어납니다.", "Raises every hero's base damage a little."),
        E("MedalFame", 1400, Fmt.Int, 20, "명예의 훈장", "Medal of Honour", "명성 조각의 값이 달라집니다.", "Changes what a piece costs in fame."),

        E("M28", 1500, Fmt.Percent, 40, "유물 훈장", "Relic Medal", "유물이 더 잘 떨어집니다.", "Artifacts drop more often."),
        E("M29", 1600, Fmt.Percent, 200, "둔화의 훈장", "Medal of Slowness", "적이 느려집니다.", "Slows the enemy."),
        E("M30", 1700, Fmt.Percent, 200, "약화의 훈장", "Medal of Weakness", "적이 약해집니다.", "Weakens the enemy."),
        E("M31", 1800, Fmt.Percent, 200, "꿰뚫는 훈장", "Medal of the Awl", "관통이 늘어납니다.", "Raises penetration."),
        E("M32", 1900, Fmt.Percent, 200, "명사수 훈장", "Marksman's Medal", "명중이 늘어납니다.", "Raises precision."),
        E("M33", 2501, Fmt.Percent, 40, "아카식 유물 훈장", "Akashic Relic Medal", "아카식 스테이지에서 유물이 더 잘 떨어집니다.", "Artifacts drop more often in the Akashic stages."),
        E("M34", 2501, Fmt.Percent, 40, "아카식 보석 훈장", "Akashic Jewel Medal", "아카식 스테이지에서 보석이 더 잘 떨어집니다.", "Jewels drop more often in the Akashic stages."),
    };

    /// <summary>Essence: boss essence from stage 255 buys power-ups, final damage and the rebirth extras.</summary>
    public static readonly Entry[] Essence =
    {
        E("EssenceChance", 280, Fmt.Percent, 50, "정수 흡수", "Essence Draw", "정수가 더 잘 떨어집니다.", "Essence drops more often."),
        E("EssencePowerUp", 280, Fmt.Percent, 50, "각성의 정수", "Essence of Power", "파워업의 효과가 커집니다.", "Power-ups count for more."),
        E("EssenceLastHit", 285, Fmt.Percent, 50, "결정타의 정수", "Essence of the Finish", "막타의 효과가 커집니다.", "Last hits count for more."),
        E("EssenceAmplifyM", 300, Fmt.Percent, 50, "마력의 정수", "Essence of Mana", "적이 받는 마법 데미지가 커집니다.", "The enemy takes more magical damage."),
        E("EssenceAmplifyP", 310, Fmt.Percent, 50, "강철의 정수", "Essence of Steel", "적이 받는 물리 데미지가 커집니다.", "The enemy takes more physical damage."),
        E("EssenceMaxHp", 320, Fmt.Percent, 30, "쇠약의 정수", "Essence of Frailty", "적의 최대 체력이 줄어듭니다.", "Cuts the enemy's maximum HP."),
        E("EssenceDmgAdd", 330, Fmt.Float, 20, "추가 타격의 정수", "Essence of Follow-up", "추가 데미지의 배수가 커집니다.", "Multiplies the added damage."),

        E("EssenceMaxLevel", 350, Fmt.Int, 30, "성장의 정수", "Essence of Growth", "모든 영웅의 최대 레벨이 오릅니다.", "Raises every hero's maximum level."),
        E("EssencePenetration", 360, Fmt.Percent, 50, "관통의 정수", "Essence of Piercing", "적의 저항을 꿰뚫습니다.", "Pierces the enemy's resistances."),
        E("EssenceAltar", 380, Fmt.Int, 12, "제단의 정수", "Essence of the Altar", "제단 칸이 하나 늘어납니다.", "Adds one place to the altar."),
        E("EssenceClick2Dmg", 400, Fmt.Percent, 25, "연타의 정수", "Essence of Flurry", "두 번째 클릭의 데미지가 늘어납니다.", "The second hit of a tap deals more."),
        E("EssenceDmgAdd2", 420, Fmt.Float, 20, "윤회의 정수", "Essence of Cycles", "환생과 파워업이 많을수록 추가 데미지가 커집니다.", "Added damage grows with your rebirths and power-ups."),
        E("EssenceDestroyer", 450, Fmt.Percent, 30, "침략자의 정수", "Essence of Invaders", "침략자에게 주는 데미지가 늘어납니다.", "Deals more damage to invaders."),
        E("EssenceRebirthStage", 480, Fmt.Int, 30, "환생의 정수", "Essence of Rebirth", "환생한 뒤 더 높은 스테이지에서 시작합니다.", "After a rebirth you start from a higher stage."),

        E("EssenceFinalP", 500, Fmt.Percent, 20, "검의 극의", "Sword Mastery", "물리 영웅의 최종 데미지가 늘어납니다.", "Raises physical heroes' final damage."),
        E("EssenceFinalM", 550, Fmt.Percent, 20, "마법의 극의", "Magic Mastery", "마법 영웅의 최종 데미지가 늘어납니다.", "Raises magical heroes' final damage."),
        E("EssenceFinalC", 600, Fmt.Percent, 20, "혼돈의 극의", "Chaos Mastery", "혼돈 영웅의 최종 데미지가 늘어납니다.", "Raises chaos heroes' final damage."),
        E("EssenceSoulTimes", 650, Fmt.Percent, 30, "영혼의 정수", "Essence of Souls", "영혼 클릭의 배수가 늘어납니다.", "Raises the soul click multiplier."),
        E("EssenceAttacked", 700, Fmt.Percent, 25, "회복의 정수", "Essence of Mending", "영웅들이 공격받은 뒤 더 빨리 회복합니다.", "Heroes recover faster after being struck."),
        E("EssenceFinalDmg", 800, Fmt.Percent, 50, "파멸의 정수", "Essence of Ruin", "모든 영웅의 최종 데미지가 늘어납니다.", "Raises every hero's final damage."),
        E("EssenceAmplifyChaos", 900, Fmt.Percent, 50, "혼돈의 정수", "Essence of Chaos", "적이 받는 혼돈 데미지가 커집니다.", "The enemy takes more chaos damage."),

        E("EssenceFinalDmgSlot", 1000, Fmt.Percent, 50, "전열의 정수", "Essence of the Line", "슬롯 영웅들의 최종 데미지가 늘어납니다.", "Raises the slot heroes' final damage."),
        E("EssencePrecision", 1100, Fmt.Percent, 50, "명중의 정수", "Essence of Aim", "명중이 늘어납니다.", "Raises precision."),
        E("EssenceFinalDmgLeader", 1200, Fmt.Percent, 10, "군주의 정수", "Essence of Lords", "리더의 최종 데미지가 늘어납니다.", "Raises the leader's final damage."),
        E("EssenceGold", 1250, Fmt.Percent, 30, "황금의 정수", "Essence of Gold", "골드 획득량이 늘어납니다.", "Kills pay more gold."),
        E("LuckTimesEssence", 1300, Fmt.Percent, 30, "행운의 정수", "Essence of Fortune", "행운 배수가 늘어납니다.", "Raises the luck multiplier."),
        E("EssenceRecruitCount", 1400, Fmt.Int, 5, "모집의 정수", "Essence of Recruiting", "모을 수 있는 모집 포인트가 늘어납니다.", "Raises the most recruit points you can hold."),
        E("EssenceExtra", 1500, Fmt.Int, 10, "피의 연회", "Blood Feast", "환생할 때마다 정수를 받습니다.", "Every rebirth pays you essence."),

        E("EssenceFame", 1600, Fmt.Int, 20, "명예의 정수", "Essence of Honour", "명성 조각의 값이 달라집니다.", "Changes what a piece costs in fame."),
        E("E30", 2000, Fmt.Percent, 40, "유물의 정수", "Essence of Relics", "유물이 더 잘 떨어집니다.", "Artifacts drop more often."),
        E("EJewelDropAll", 2100, Fmt.Percent, 30, "보석의 정수", "Essence of Jewels", "모든 보석이 더 잘 떨어집니다.", "Every jewel drops more often."),
        E("E31", 2200, Fmt.Percent, 200, "보호막 분쇄의 정수", "Essence of Shield Breaking", "적의 보호막이 줄어듭니다.", "Cuts the enemy's shield."),
        E("E32", 2300, Fmt.Percent, 200, "무덤의 정수", "Essence of Graves", "적이 되살아나기 어려워집니다.", "Hinders the enemy's revival."),
        E("E33", 2350, Fmt.Percent, 200, "차단의 정수", "Essence of Warding", "적의 흡수를 막아냅니다.", "Counters the enemy's absorption."),
        E("E34", 2400, Fmt.Percent, 200, "공포의 정수", "Essence of Dread", "적에게 공포를 줍니다.", "Strikes terror into the enemy."),
    };

    /// <summary>Pieces: kill pieces from stage 501 buy power-ups, counters to the enemy and the drop chances.</summary>
    public static readonly Entry[] Piece =
    {
        E("PieceChance", 800, Fmt.Percent, 50, "조각 수집", "Piece Gathering", "조각이 더 잘 떨어집니다.", "Pieces drop more often."),
        E("PieceDmgUp", 820, Fmt.Percent, 50, "성장의 조각", "Piece of Growth", "레벨마다 늘어나는 데미지가 커집니다.", "Damage grows more with each level."),
        E("PiecePowerUp", 840, Fmt.Percent, 50, "각성의 조각", "Piece of Power", "파워업의 효과가 커집니다.", "Power-ups count for more."),
        E("PieceLastHit", 860, Fmt.Percent, 50, "결정타의 조각", "Piece of the Finish", "막타의 효과가 커집니다.", "Last hits count for more."),
        E("Piece21", 1010, Fmt.Percent, 200, "공허의 눈", "Eye of the Void", "공허 스테이지에서 오브가 더 잘 떨어집니다.", "Orbs drop more often in the Void stages."),
        E("PieceAnusDestroyer", 1110, Fmt.Percent, 1000, "침략자 표식", "Invader Mark", "침략자에게 주는 최종 데미지가 조금씩 늘어납니다.", "Raises the final damage dealt to invaders a little."),
        E("Piece22", 1120, Fmt.Percent, 200, "흡수 봉인", "Drain Seal", "적의 흡수를 막아냅니다.", "Counters the enemy's absorption."),

        E("Piece23", 1130, Fmt.Percent, 200, "약화의 조각", "Piece of Weakness", "적이 약해집니다.", "Weakens the enemy."),
        E("Piece24", 1140, Fmt.Percent, 200, "둔화의 조각", "Piece of Slowness", "적이 느려집니다.", "Slows the enemy."),
        E("PieceAnusPenetration", 1210, Fmt.Percent, 1000, "오브 탐지", "Orb Sense", "오브가 조금씩 더 잘 떨어집니다.", "Orbs drop a little more often."),
        E("PieceFinalDmgLeader", 1220, Fmt.Percent, 50, "리더의 조각", "Leader's Piece", "리더의 최종 데미지가 늘어납니다.", "Raises the leader's final damage."),
        E("PieceDestroyer2", 1230, Fmt.Percent, 30, "침략자 파괴", "Invader Breaker", "침략자에게 주는 최종 데미지가 늘어납니다.", "Raises the final damage dealt to invaders."),
        E("PieceTerror", 1240, Fmt.Percent, 50, "공포의 조각", "Piece of Dread", "적에게 공포를 줍니다.", "Strikes terror into the enemy."),
        E("PiecePenetration", 1250, Fmt.Percent, 50, "관통의 조각", "Piece of Piercing", "적의 저항을 꿰뚫습니다.", "Pierces the enemy's resistances."),

        E("PiecePrecision", 1260, Fmt.Percent, 10, "명중의 조각", "Piece of Aim", "명중이 늘어납니다.", "Raises precision."),
        E("PieceAmplifyChaos", 1270, Fmt.Percent, 10, "혼돈 증폭의 조각", "Piece of Chaos", "적이 받는 혼돈 데미지가 커집니다.", "The enemy takes more chaos damage."),
        E("PieceRebirthStage", 1280, Fmt.Int, 80, "환생의 조각", "Piece of Rebirth", "환생한 뒤 더 높은 스테이지에서 시작합니다.", "After a rebirth you start from a higher stage."),
        E("PieceRecruitCount", 1310, Fmt.Int, 5, "모집의 조각", "Piece of Recruiting", "모을 수 있는 모집 포인트가 늘어납니다.", "Raises the most recruit points you can hold."),
        E("PieceOrbDropMorrik", 1320, Fmt.Percent, 40, "모리크의 눈", "Eye of Morrik", "모리크 스테이지에서 오브가 더 잘 떨어집니다.", "Orbs drop more often in the Morrik stages."),
        E("PieceAbsorb", 1330, Fmt.Percent, 50, "흡수 차단의 조각", "Piece of Warding", "적의 흡수를 막아냅니다.", "Counters the enemy's absorption."),
        E("PieceAmplifyP", 1340, Fmt.Percent, 50, "강철 증폭의 조각", "Piece of Steel", "적이 받는 물리 데미지가 커집니다.", "The enemy takes more physical damage."),

        E("PieceAmplifyM", 1350, Fmt.Percent, 50, "마력 증폭의 조각", "Piece of Mana", "적이 받는 마법 데미지가 커집니다.", "The enemy takes more magical damage."),
        E("PieceAmplifyC", 1360, Fmt.Percent, 50, "클릭 증폭의 조각", "Piece of Impact", "적이 받는 클릭 데미지가 커집니다.", "The enemy takes more click damage."),
        E("PieceOrbDrop", 1370, Fmt.Percent, 40, "오브 수집", "Orb Gathering", "오브가 더 잘 떨어집니다.", "Orbs drop more often."),
        E("P31", 1380, Fmt.Percent, 200, "보호막 분쇄의 조각", "Piece of Shield Breaking", "적의 보호막이 줄어듭니다.", "Cuts the enemy's shield."),
        E("P32", 1390, Fmt.Percent, 200, "무덤의 조각", "Piece of Graves", "적이 되살아나기 어려워집니다.", "Hinders the enemy's revival."),
        E("Piece25", 1810, Fmt.Percent, 50, "토파즈 탐지", "Topaz Sense", "토파즈가 더 잘 떨어집니다.", "Topazes drop more often."),
        E("Piece26", 1820, Fmt.Percent, 50, "에메랄드 탐지", "Emerald Sense", "에메랄드가 더 잘 떨어집니다.", "Emeralds drop more often."),

        E("PieceFame", 2110, Fmt.Int, 20, "명예의 조각", "Piece of Honour", "명성 조각의 값이 달라집니다.", "Changes what a piece costs in fame."),
        E("P28", 2120, Fmt.Percent, 40, "유물의 조각", "Piece of Relics", "유물이 더 잘 떨어집니다.", "Artifacts drop more often."),
        E("P29", 2130, Fmt.Percent, 200, "고대 유물의 조각", "Piece of Ancient Relics", "유물이 조금 더 잘 떨어집니다.", "Artifacts drop a little more often."),
        E("P30", 2140, Fmt.Percent, 200, "첫 상처", "First Wound", "적이 줄어든 체력으로 나타납니다.", "Enemies appear with less HP."),
        E("P34", 2150, Fmt.Percent, 40, "아카식 보석의 조각", "Akashic Jewel Piece", "아카식 스테이지에서 보석이 더 잘 떨어집니다.", "Jewels drop more often in the Akashic stages."),
        E("P33", 2501, Fmt.Percent, 40, "아카식 유물의 조각", "Akashic Relic Piece", "아카식 스테이지에서 유물이 더 잘 떨어집니다.", "Artifacts drop more often in the Akashic stages."),
        E("Piece27", 2510, Fmt.Percent, 30, "보석 수집", "Jewel Gathering", "모든 보석이 더 잘 떨어집니다.", "Every jewel drops more often."),
    };

    /// <summary>
    /// The index is the currency number: 0 gold, 1 coins, 2 medals, 3 essence, 4 pieces. It must
    /// match the order of UpgradeFacts.KindsByCurrency, Currencies and Atlases and of the stems in
    /// WriteTexts, because all are read with the same number. Static fields are initialised in the
    /// order they are written, so this line has to stay below the five catalogues; above them it
    /// would capture null references.
    /// </summary>
    public static readonly Entry[][] Catalogues = { Gold, Coin, Medal, Essence, Piece };

    /// <summary>Price triples (base, increaser, multiplier) by stem: small first prices for the early gold pages.</summary>
    public static readonly (string Stem, float Base, float Increaser, float Multiplier)[] Triples =
    {
        ("GoldBag", 300, 150, 20), ("Fame", 2000, 800, 60), ("GoldFinder", 500, 250, 30), ("Dmg", 250, 120, 15),
        ("DmgClick", 200, 100, 12), ("GoldStash", 200000, 20000, 500), ("Inventory", 20000, 30000, 8000),
        ("Detector", 10000, 2000, 100), ("WarDrum", 5000, 1000, 60), ("AmplifyP2", 3000000, 200000, 2000),
        ("AmplifyC", 60000, 6000, 300), ("GoldStash3", 2000000, 100000, 2000), ("AmplifyChaos", 5000000, 300000, 3000),
        ("AmplifyP", 40000, 4000, 200), ("AmplifyM", 40000, 4000, 200), ("ReduceMaxHp", 80000, 8000, 400),
        ("DmgM", 3000, 600, 40), ("DmgP", 3000, 600, 40), ("DmgC", 5000, 900, 60), ("BashChance", 100000, 10000, 500),
        ("BashTimes", 100000, 10000, 500), ("Double", 200000, 20000, 800), ("CriticalTimes", 1500, 1000, 100),
        ("ExtraClick", 1000000, 50000, 1000), ("SoulClickChance", 800000, 40000, 800), ("DoubleDelay", 3000000, 150000, 1500),
        ("SupporterSlot", 4000000, 200000, 2000), ("Click2Dmg", 2000000, 100000, 1000), ("Penetration", 10000000, 500000, 5000),
    };

    /// <summary>The fixed prices: the leaping gold kinds (the stash steps are multiples of the ant price) and the medal base damage.</summary>
    public static readonly (string Field, int Price)[] FixedPrices =
    {
        ("_priceBaseAntAnus", 20_000_000), ("_priceBaseBeeAnus", 25_000_000), ("_priceBaseBeetleAnus", 50_000_000),
        ("_priceBaseGoldStashAnus", 40_000_000), ("_priceBaseMedalAnusBaseDmg", 150),
    };

    /// <summary>
    /// Prices of count levels, with l counted from 0: a + b l + c l². With 10, 10 and 1 the first
    /// four are 10, 21, 34 and 49. The casts to long keep the products from overflowing int before
    /// the cap is applied, and the cap of 2,000,000,000 lies under int's limit of 2,147,483,647, so
    /// the final cast loses nothing. A count of 0 gives an empty array and a negative one throws.
    /// </summary>
    private static int[] Quadratic(int count, int a, int b, int c) =>
        Enumerable.Range(0, count).Select(l => (int)Math.Min(2_000_000_000L, a + (long)b * l + (long)c * l * l)).ToArray();

    /// <summary>
    /// Prices growing by a constant factor. Each is computed from the first by a power, not from
    /// the rounded price before it, so rounding errors don't add up. With 100,000 and 1.35 the
    /// series begins 100,000, 135,000, 182,250. The cap is applied while the value is still a
    /// double, because an int could not hold the larger ones. In this series it takes effect from
    /// index 34, where the price would be about 2.7 billion; later entries all equal the cap.
    /// </summary>
    private static int[] Geometric(int count, double first, double factor) =>
        Enumerable.Range(0, count).Select(i => (int)Math.Min(2_000_000_000, Math.Round(first * Math.Pow(factor, i)))).ToArray();

    /// <summary>
    /// The per-level price of a priced-by-array kind, entry L being the price of level L + 1: the hero and
    /// equipment slots and the member count have short tables of their own; the gold maximum level grows
    /// 1.35 times a level from 100,000; other coin kinds cost 10 + 10 L + L², medal kinds 10 + 10 L + 2 L².
    /// Each array is as long as its kind's maximum (the three with a priced tail: their fixed length).
    /// </summary>
    public static (int[] Values, string Note) PriceArray(string name)
    {
        // Finds the array by its field name and takes the kind it prices and its tail length.
        // Single demands exactly one match, so an unknown or doubly listed name throws instead of
        // producing a wrong table.
        var (_, kind, tail) = UpgradeFacts.PriceArrays.Single(p => p.Array == name);
        // Used only for the last choice, between the coin and medal formulas, but it runs for
        // every name, so a kind without a currency fails here even when its prices are written out
        // below.
        int currency = CurrencyOf(kind);
        // A positive tail is the array's fixed length and overrides the catalogue maximum; 0 means
        // one price for each level up to Max. For MaxLevel, whose Max is 30, a tail of 0 would
        // give 30 prices, the last about 602 million.
        int length = tail > 0 ? tail : MaxOf(kind);
        // The kinds listed here don't follow the shared quadratic formulas. Cases that return
        // literal arrays ignore length, so their element count has to be kept equal to the
        // catalogue's Max by hand: raising HeroSlot from 6 to 7 needs a seventh price. A kind not
        // listed falls through to the formulas after the switch.
        switch (kind)
        {
            // Six prices for a Max of 6. The steps vary between 6 and 10 times, so a call to
            // Geometric with a factor of 8 would not give the same prices.
            case "HeroSlot": return (new[] { 1000, 10000, 80000, 500000, 3000000, 20000000 }, "gold price of hero slots 1–6: about eight times each");
            // Five prices for a Max of 5, 820 coins for all of them together. Entry 0 is the price
            // of the first level.
            case "HeroSlot2": return (new[] { 10, 30, 80, 200, 500 }, "coin price of hero slots 1–5");
            // Nine prices for a Max of 9, 1,820 coins in all. The difference between neighbours
            // grows from 20 to 100 coins, and the last two differences are equal.
            case "RebirthMember": return (new[] { 20, 40, 70, 110, 160, 220, 300, 400, 500 }, "coin price of rebirth members 1–9");
            // Four prices for a Max of 4. At this pace a fifth price of 300,000,000 would still
            // fit an int, but a sixth of 3,000,000,000 would not.
            case "ItemSlot": return (new[] { 30000, 300000, 3000000, 30000000 }, "gold price of equipment slots 1–4: ten times each");
            // Four prices for a Max of 4, 1,230 coins in all. ItemSlot and ItemSlotCoin are
            // separate kinds with separate maxima, so a change to one table doesn't carry over to
            // the other.
            case "ItemSlotCoin": return (new[] { 30, 100, 300, 800 }, "coin price of equipment slots 1–4");
            // The one listed kind that uses length, so its array follows the maximum or the tail.
            // The note repeats the first price and the factor as text; change them in both places.
            case "MaxLevel": return (Geometric(length, 100_000, 1.35), $"gold price of levels 1–{length}: 100,000 growing 1.35 times a level");
        }
        // Currency 1 is coins. Any other number takes the medal branch, so an array for a gold,
        // essence or piece kind needs its own case above. Both curves start at 10, and the doubled
        // square term pulls medals ahead: 10, 22, 38, 58 against 10, 21, 34, 49 for coins. The
        // notes spell out the formula and must change together with the arguments.
        return currency == 1
            ? (Quadratic(length, 10, 10, 1), $"coin price of levels 1–{length}: 10 + 10 L + L²")
            : (Quadratic(length, 10, 10, 2), $"medal price of levels 1–{length}: 10 + 10 L + 2 L²");
    }

    /// <summary>
    /// Turns a kind into the number that indexes Catalogues and the per-currency names. It reads
    /// UpgradeFacts, not the catalogues, so a kind must be listed in both places under the same
    /// currency.
    /// </summary>
    public static int CurrencyOf(string kind)
    {
        // Searches the lists in currency order and returns at the first exact, case-sensitive
        // match. A name listed under two currencies would count for the lower-numbered one.
        for (int c = 0; c < UpgradeFacts.KindsByCurrency.Length; c++)
            if (Array.IndexOf(UpgradeFacts.KindsByCurrency[c], kind) >= 0) return c;
        // Reached only when no list contains the kind. The message names the culprit, whereas a
        // returned -1 would surface later as a bare index error in EntryOf.
        throw new InvalidOperationException($"upgrade kind {kind} has no currency");
    }

    /// <summary>
    /// Looks only in the catalogue of the kind's own currency. Single enforces the rule that a kind
    /// sits there once: it throws when the entry is missing, stands in another currency's catalogue
    /// or appears twice. ManagerUpgrade calls this for every name in UpgradeFacts.Kinds, which
    /// makes it the check that each listed kind has its entry.
    /// </summary>
    public static Entry EntryOf(string kind) => Catalogues[CurrencyOf(kind)].Single(e => e.Kind == kind);

    /// <summary>
    /// Taken from the catalogue so that the written maximum and the length of a formula-made price
    /// array come from one value. For HeroSlot it is 6.
    /// </summary>
    public static int MaxOf(string kind) => EntryOf(kind).Max;

    /// <summary>ManagerUpgrade.json: the 203 maxima (named as the fields are), the price triples and the fixed prices.</summary>
    public static SceneFile ManagerUpgrade()
    {
        // Fields come out in the order they are set: maxima, triples, fixed prices. SceneFile
        // keeps every Set as its own field and doesn't merge equal names, so names must stay
        // distinct across the three groups. No section is given, so all of them land at the top
        // level of the JSON object.
        var f = new SceneFile();
        // Driven by UpgradeFacts.Kinds rather than by the catalogues, so the fields follow that
        // list's order and a kind without an entry stops the run in EntryOf.
        foreach (var kind in UpgradeFacts.Kinds)
        {
            // The whole entry is fetched, not just MaxOf, because the note needs the English name
            // too.
            var e = EntryOf(kind);
            // The maximum is written as it stands, including the 0 of GoldAnus4 and GoldAnus5. For
            // GoldBag the value is 150 and the note ends with its English name, Gold Pouch.
            f.Set(UpgradeFacts.MaxField(kind), e.Max, $"maximum level of {kind} ({e.NameEn})");
        }
        // Each row becomes three separate fields. A stem is not a kind, even where the spelling
        // agrees, as with GoldBag: Dmg and GoldStash3 are in no catalogue, so a stem must not be
        // passed to EntryOf.
        foreach (var (stem, b, i, m) in Triples)
        {
            // Positions 0, 1 and 2 of the returned names must stand for base, increaser and
            // multiplier. Another order would swap the prices without raising an error.
            var fields = UpgradeFacts.TripleFields(stem);
            // The base is the whole price of the first level, where both level terms are still 0.
            // For GoldBag that is 300.
            f.Set(fields[0], b, $"{stem}: price of the first level");
            // The linear term: for GoldBag, 150 more gold with each level, before the square term
            // is counted.
            f.Set(fields[1], i, $"{stem}: price added per level");
            // The square term, which carries the price at high levels. Read as the three notes
            // describe, with L counted from 0, GoldBag costs 300 + 150 L + 20 L², which is 300,
            // 470 and 680 for L = 0, 1 and 2. From L = 8 the square term (1,280) is larger than
            // the linear one (1,200).
            f.Set(fields[2], m, $"{stem}: price added per level squared");
        }
        // One integer is enough for a price that doesn't depend on the level. These field names
        // are literals in FixedPrices, unlike those of the maxima and triples, which come from
        // UpgradeFacts, so a renamed field has to be changed in that table by hand.
        foreach (var (field, price) in FixedPrices) f.Set(field, price, "fixed price of every level");
        return f;
    }

    /// <summary>
    /// Indexed by page, first page first, and shared by all currencies. Seven names cover the
    /// largest page count, the 7 of gold and coins; a currency with 5 pages stops at Legendary. The
    /// names become part of the sprite names through TabIcons, so renaming one changes the scene
    /// file and the atlas list together.
    /// </summary>
    private static readonly string[] TierNames = { "Novice", "Adept", "Elite", "Heroic", "Legendary", "Mythic", "Transcendent" };

    /// <summary>PopupUpgrade.json: each currency's kinds, required stages, icons and formats, its tab icons and atlas.</summary>
    public static SceneFile PopupUpgrade()
    {
        // Receives six fields for each currency: four arrays with one element per entry, one array
        // with one element per page, and the atlas name. Five currencies make 30 fields.
        var f = new SceneFile();
        // The loop number is the currency number. It picks the matching element of Catalogues,
        // Currencies and Atlases and is passed to CatalogueSuffix and Pages, so all of these have
        // to agree in order and cover 0 to 4.
        for (int c = 0; c < Catalogues.Length; c++)
        {
            // The four entry arrays below are projected from this one list, which keeps them
            // parallel: element i of each describes the same entry. In gold, element 4 is HeroSlot
            // in the type and icon arrays, 3 in the stages and Int in the formats.
            var entries = Catalogues[c];
            // The suffix becomes part of the field names and is used just as UpgradeFacts gives
            // it. The lower-cased name serves only the note text.
            string suffix = UpgradeFacts.CatalogueSuffix(c), name = UpgradeFacts.Currencies[c].ToLowerInvariant();
            // The order is the layout: entry i falls on page i / 7, counted from 0, so index 7
            // (DmgP) opens the second gold page. Inserting an entry in the middle moves everything
            // after it by one place, possibly onto the next page.
            f.Set("_arrayUpgradeType" + suffix, entries.Select(e => e.Kind).ToArray(), $"{name} catalogue, seven entries a page");
            // Stages keep catalogue order and are not sorted here, so the rise from page to page
            // depends on the hand-written entries. Equal neighbours occur, such as GoldAnus4 and
            // GoldAnus5, both at 2000.
            f.Set("_arrayRequireStage" + suffix, entries.Select(e => e.Stage).ToArray(), "stage to clear before an entry can be bought; rising page by page");
            // Holds the same strings as the type array. AtlasSprites also takes its entry sprites
            // from Kind, so a renamed kind changes the reference and the listed sprite together.
            f.Set("_arrayIconName" + suffix, entries.Select(e => e.Kind).ToArray(), $"entry icons, named after the kind, in atlas {UpgradeFacts.Atlases[c]}");
            // ToString is needed to get names into the file: SceneFile's serializer options set no
            // string converter for enums, so plain Fmt values would be written as numbers.
            f.Set("_arrayFormatType" + suffix, entries.Select(e => e.Format.ToString()).ToArray(), "how each entry's effect is printed");
            // One icon per page, not per entry. The note takes the same Pages(c) count as
            // TabIcons, so it lists the tier names in step with the icons, without their tab
            // prefix.
            f.Set("_arrayIconNameTap" + suffix, TabIcons(c), "page tab icons: " + string.Join(", ", TierNames.Take(UpgradeFacts.Pages(c))));
            // Currency 0 gets the written-out word Gold, while the others append their name from
            // Currencies unchanged. The suffix of the array fields is not used here, so a change
            // to CatalogueSuffix leaves this field name alone.
            f.Set("_atlasUpgrade" + (c == 0 ? "Gold" : UpgradeFacts.Currencies[c]), UpgradeFacts.Atlases[c], "atlas of the entry and tab icons");
        }
        return f;
    }

    /// <summary>
    /// Joins tab and the tier name for each page: tabNovice for the first, tabLegendary for a
    /// fifth. PopupUpgrade and AtlasSprites both call this, so the icons the scene refers to and
    /// those listed for the atlas stay the same. More than seven pages would index past the end of
    /// TierNames and throw.
    /// </summary>
    public static string[] TabIcons(int currency) => Enumerable.Range(0, UpgradeFacts.Pages(currency)).Select(p => "tab" + TierNames[p]).ToArray();

    /// <summary>The sprites of each upgrade atlas: its entries' icons and its tab icons.</summary>
    public static IEnumerable<(string Atlas, string[] Names)> AtlasSprites() =>
        Catalogues.Select((entries, c) => (UpgradeFacts.Atlases[c], entries.Select(e => e.Kind).Concat(TabIcons(c)).ToArray()));

    /// <summary>The name and story texts of every catalogue position ("ugn0", "ugs0", ... "ups34").</summary>
    public static void WriteTexts(Texts x)
    {
        // One letter per currency, in the order of Catalogues. The letters are part of the text
        // keys, and a sixth catalogue would need a sixth letter, or the loop would run past the
        // end of this array.
        string[] stems = { "g", "c", "m", "e", "p" };
        // Stem, position and the letter n or s together make each key unique, which Texts.Add
        // insists on. The catalogues hold 49, 49, 35, 35 and 35 entries, so 203 entries give 406
        // text rows.
        for (int c = 0; c < Catalogues.Length; c++)
            for (int i = 0; i < Catalogues[c].Length; i++)
            {
                // The position runs through the whole catalogue and doesn't restart on each page,
                // so it is the same index as in PopupUpgrade's arrays. Moving an entry also moves
                // its texts to another key, so the strings and the scene values have to be
                // generated from the same catalogue order.
                var e = Catalogues[c][i];
                // The n key holds the name: gold entry 7, DmgP, becomes ugn7 with the English text
                // Steel Swordplay.
                x.Add($"u{stems[c]}n{i}", e.NameKo, e.NameEn);
                // The s key holds the story under the same position, with the hold sentence
                // already joined on where the entry adds one. Only Korean and English are passed;
                // Texts.Add fills the other three language columns with empty cells.
                x.Add($"u{stems[c]}s{i}", e.StoryKo, e.StoryEn);
            }
    }
}
