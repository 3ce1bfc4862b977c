/*
 * Keeps the running totals of what the altar's items give the party. UpdateBonus is the usual way
 * in: it clears the sums, walks the altar positions held by DataItem, and lets UpdateItemBonus add
 * each item's options and main effect, then can ask ManagerHeroes to refresh. The sums are plain
 * public fields that hold unscaled totals. The altar factor is kept apart from them and has its
 * own update, UpdateFactorAltar, which a rebuild does not call. So a change of the medal upgrade
 * needs that call, and a change of items needs UpdateBonus.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item altar: items placed on it sit on no hero, but each adds its main effect and its
/// party-wide options to one of these sums. Everything is rebuilt from the altar positions when an
/// item joins or leaves it; the stat pipeline reads each sum times <see cref="_factorAltar"/>.
/// </summary>
public partial class ManagerAltar : Component
{
    /// <summary>
    /// These four references must be assigned before any update method runs; null! only quiets the
    /// compiler, and a missing one fails at its first use.
    /// </summary>
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataItem _dataItem = null!;
    [Wired] public ManagerUpgrade _managerUpgrade = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;

    /// <summary>The altar factor: 0.5 + the effect of the medal upgrade MedalAltarFactor.</summary>
    public float _factorAltar;

    /// <summary>
    /// Each sum is stored without the altar factor. A value written here from outside lasts only
    /// until the next rebuild. A new sum needs a field, a reset in InitValues and a case that feeds
    /// it.
    /// </summary>
    public float _itemGoldUp, _itemStashUp, _itemItemUp, _itemEssenceUp, _itemPieceUp, _itemOrbDrop, _itemTokenDrop, _itemArtifactDrop;
    public float _itemJewelDropAll, _itemJewelDropRuby, _itemJewelDropTopaz, _itemJewelDropSapphire, _itemJewelDropEmerald, _itemJewelDropAmethyst;
    public float _itemBuffDPS, _itemBuffAdditionalDmg, _itemBuffDmgUpAdd, _itemBuffDmgUpAddClick, _itemBuffClick, _itemBuffBaseDmg;
    public float _itemBuffFinalDmg, _itemBuffFinalDmgP, _itemBuffFinalDmgM, _itemBuffFinalDmgC, _itemBuffCooldown, _itemBuffCooldownMixed;
    public float _itemAmplifyP, _itemAmplifyM, _itemAmplifyC, _itemAmplifyChaos, _itemReduceMaxHp, _itemCriticalChance, _itemCriticalTimes;
    public float _itemSoulChance, _itemSoulTimes, _itemBuffLuckChance, _itemBuffLuckTimes, _itemBuffBashChance, _itemBuffBashTimes;
    public float _itemBuffBashTimesTrinity, _itemDeadlyChanceAll, _itemDeadlyTimesAll, _itemBuffClick2Dmg, _itemBuffClickAutoDmg;
    public float _itemBuffAmplifyDmg, _itemBuffAmplifyDmgClick, _itemBuffDouble, _itemBuffDoubleDmg, _itemExtraClickChance, _itemExtraClickSpeed;
    public float _itemPenetration, _itemMaxLevel, _itemMinLevel, _itemLevelUpCost, _itemBuffRecovery, _itemPrecision, _itemInvasion;
    public float _itemTerror, _itemEvasion, _itemAbsorb, _itemWeaker, _itemSlower;

    private DataPlay Play => _dataPlay;
    private DataItem Items => _dataItem;
    private ManagerUpgrade Upgrade => _managerUpgrade;
    private ManagerHeroes Heroes => _managerHeroes;

    private static InvalidOperationException Unwired(string field) => new($"ManagerAltar.{field} is not set.");

    /// <summary>
    /// The factor is 0 until this first runs, which would turn every sum multiplied by it into 0.
    /// An upgrade effect of 0.25 gives 0.75, and an effect of 0 leaves half strength.
    /// </summary>
    public void UpdateFactorAltar() =>
        _factorAltar = Upgrade.GetUpgradeEffect(Enums.Upgrade.MedalAltarFactor, Play.GetDataUpgrade(Enums.Upgrade.MedalAltarFactor)) + 0.5f;

    /// <summary>
    /// Rebuilds every sum from all 90 altar positions (not only the usable ones); with
    /// isUpdateHeroes the party's stats, status, enemy-side values and gold bonus follow.
    /// </summary>
    public void UpdateBonus(bool isUpdateHeroes)
    {
        // The adders below only ever add, so without this reset each rebuild would count the same
        // items again on top of the last total.
        InitValues();
        var items = Items;
        for (int p = 0; p < Enums._totalItemAltar; p++)
        {
            int item = items.GetIndexItemAltar(p);
            // -1 marks an empty position. The upper check skips an index past the end of the
            // catalogue, which would otherwise throw when UpdateItemBonus looks up its row.
            if (item != -1 && item < items._items.Count) UpdateItemBonus(item);
        }
        // With false the sums are already new but the heroes still carry values worked out from
        // the old ones, so the caller has to refresh them. The refresh comes after the loop
        // because until then the sums are only partly filled.
        if (!isUpdateHeroes) return;
        var heroes = Heroes;
        heroes.UpdateBonuses();
        heroes.RefreshStatus();
        heroes.RefreshDebuff();
        heroes.RefreshGoldBonus();
    }

    /// <summary>Adds one item's options and its main effect (with its enchant bonus, never a specialized one) to the sums.</summary>
    public void UpdateItemBonus(int indexItem)
    {
        var items = Items;
        // The index is not checked here, so a direct caller must pass a valid catalogue index.
        // Calling this twice for one item without a reset counts it twice.
        var row = items._items[indexItem];
        float b = items.IsItemUpgraded(indexItem) ? row.mainEffectG : row.mainEffect;
        // Option entry 3 is read for the enchant bonus, while entries 0 to 2 are the ordinary
        // options added below. A row with _cantPowerUp gets no bonus, whatever is stored in that
        // entry.
        float bonus = row._cantPowerUp ? 0f : items.GetItemBonusEffect(items.GetItemOption(indexItem, 3) + 1);
        int optionRank = (int)items.GetItemOptionRank(indexItem);
        for (int n = 0; n < 3; n++) UpdateItemOptionBonus(items.GetItemOption(indexItem, n), optionRank);
        // The bonus is a fraction of the main effect: an effect of 0.2 with a bonus of 0.5 adds
        // 0.2 + 0.2 * 0.5 = 0.3. Options do not get this raise.
        AddMainEffect(row.mainType, b + b * bonus);
    }

    /// <summary>Adds an option's value when its kind is party-wide: DpsAll, GoldDrop, ItemDrop or ClickDmgAll; the rest add nothing.</summary>
    public void UpdateItemOptionBonus(int value, int optionRank)
    {
        // Option values come in blocks of seven per kind, and the full value, not its place in the
        // block, goes to GetOptionEffect. Value 13 still raises _itemBuffDPS, 14 to 34 match
        // nothing, and 35 starts the gold block. These four sums are shared with main types 2, 8,
        // 15 and 5.
        switch (value)
        {
            case >= 7 and <= 13: _itemBuffDPS += Items.GetOptionEffect(value, optionRank); break;
            case >= 35 and <= 41: _itemGoldUp += Items.GetOptionEffect(value, optionRank); break;
            case >= 42 and <= 48: _itemItemUp += Items.GetOptionEffect(value, optionRank); break;
            case >= 49 and <= 55: _itemBuffClick += Items.GetOptionEffect(value, optionRank); break;
        }
    }

    /// <summary>All sums to 0; the factor stays.</summary>
    public void InitValues()
    {
        // Every sum declared above must appear in these assignments; one left out would grow with
        // each rebuild.
        _itemGoldUp = _itemStashUp = _itemItemUp = _itemEssenceUp = _itemPieceUp = _itemOrbDrop = _itemTokenDrop = _itemArtifactDrop = 0f;
        _itemJewelDropAll = _itemJewelDropRuby = _itemJewelDropTopaz = _itemJewelDropSapphire = _itemJewelDropEmerald = _itemJewelDropAmethyst = 0f;
        _itemBuffDPS = _itemBuffAdditionalDmg = _itemBuffDmgUpAdd = _itemBuffDmgUpAddClick = _itemBuffClick = _itemBuffBaseDmg = 0f;
        _itemBuffFinalDmg = _itemBuffFinalDmgP = _itemBuffFinalDmgM = _itemBuffFinalDmgC = _itemBuffCooldown = _itemBuffCooldownMixed = 0f;
        _itemAmplifyP = _itemAmplifyM = _itemAmplifyC = _itemAmplifyChaos = _itemReduceMaxHp = _itemCriticalChance = _itemCriticalTimes = 0f;
        _itemSoulChance = _itemSoulTimes = _itemBuffLuckChance = _itemBuffLuckTimes = _itemBuffBashChance = _itemBuffBashTimes = 0f;
        _itemBuffBashTimesTrinity = _itemDeadlyChanceAll = _itemDeadlyTimesAll = _itemBuffClick2Dmg = _itemBuffClickAutoDmg = 0f;
        _itemBuffAmplifyDmg = _itemBuffAmplifyDmgClick = _itemBuffDouble = _itemBuffDoubleDmg = _itemExtraClickChance = _itemExtraClickSpeed = 0f;
        _itemPenetration = _itemMaxLevel = _itemMinLevel = _itemLevelUpCost = _itemBuffRecovery = _itemPrecision = _itemInvasion = 0f;
        _itemTerror = _itemEvasion = _itemAbsorb = _itemWeaker = _itemSlower = 0f;
    }

    /// <summary>The main effect goes to the sum its main type names, times that type's multiplier; other types add nothing.</summary>
    private void AddMainEffect(int mainType, float value)
    {
        // The value arrives with its enchant bonus included. Types 2, 5, 33 and 35 are also scaled
        // by a constant from Enums; the others are added as they are.
        switch (mainType)
        {
            case 2: _itemBuffDPS += value * Enums._dmgAllMultiplierEquip; break;
            case 5: _itemBuffClick += value * Enums._dmgClickAllMultiplierEquip; break;
            case 7: _itemBuffCooldown += value; break;
            case 8: _itemGoldUp += value; break;
            case 9: _itemAmplifyP += value; break;
            case 10: _itemAmplifyM += value; break;
            // This type sits between the amplify types 9, 10 and 12, so those cannot be handled as
            // one range.
            case 11: _itemReduceMaxHp += value; break;
            case 12: _itemAmplifyC += value; break;
            case 13: _itemStashUp += value; break;
            case 14: _itemCriticalChance += value; break;
            case 15: _itemItemUp += value; break;
            case 19: _itemBuffDouble += value; break;
            case 20: _itemBuffBashChance += value; break;
            case 21: _itemBuffBashTimes += value; break;
            case 22: _itemExtraClickChance += value; break;
            case 23: _itemExtraClickSpeed += value; break;
            case 24: _itemSoulChance += value; break;
            case 25: _itemCriticalTimes += value; break;
            case 28: _itemPenetration += value; break;
            case 29: _itemMaxLevel += value; break;
            case 31: _itemAmplifyChaos += value; break;
            case 32: _itemLevelUpCost += value; break;
            case 33: _itemBuffBaseDmg += value * Enums._multiplierBaseDmg; break;
            case 34: _itemBuffCooldownMixed += value; break;
            case 35: _itemBuffAdditionalDmg += value * Enums._additionalDmgAllMultiplierEquip; break;
            case 40: _itemBuffFinalDmgP += value; break;
            case 41: _itemBuffFinalDmgM += value; break;
            case 42: _itemBuffFinalDmgC += value; break;
            case 43: _itemSoulTimes += value; break;
            case 45: _itemBuffRecovery += value; break;
            case 46: _itemEssenceUp += value; break;
            case 47: _itemPrecision += value; break;
            case 49: _itemInvasion += value; break;
            case 52: _itemBuffLuckChance += value; break;
            case 53: _itemBuffLuckTimes += value; break;
            // Fills only its own sum; the P, M and C sums of types 40 to 42 are not raised along
            // with it.
            case 54: _itemBuffFinalDmg += value; break;
            case 55: _itemBuffDmgUpAdd += value; break;
            case 56: _itemPieceUp += value; break;
            case 57: _itemTerror += value; break;
            case 58: _itemEvasion += value; break;
            case 59: _itemBuffDmgUpAddClick += value; break;
            case 60: _itemMinLevel += value; break;
            case 62: _itemAbsorb += value; break;
            case 64: _itemBuffDoubleDmg += value; break;
            case 65: _itemOrbDrop += value; break;
            case 67: _itemWeaker += value; break;
            case 68: _itemSlower += value; break;
            case 69: _itemTokenDrop += value; break;
            // The all-jewel sum is not spread over the five gem sums of types 71 to 75, so a
            // reader has to take both into account.
            case 70: _itemJewelDropAll += value; break;
            case 71: _itemJewelDropRuby += value; break;
            case 72: _itemJewelDropTopaz += value; break;
            case 73: _itemJewelDropSapphire += value; break;
            case 74: _itemJewelDropEmerald += value; break;
            case 75: _itemJewelDropAmethyst += value; break;
            case 76: _itemArtifactDrop += value; break;
            // Here the times type comes before the chance type, the reverse of the pairs 20 and 21
            // or 52 and 53.
            case 89: _itemDeadlyTimesAll += value; break;
            case 90: _itemDeadlyChanceAll += value; break;
            case 197: _itemBuffBashTimesTrinity += value; break;
            case 368: _itemBuffClick2Dmg += value; break;
            case 373: _itemBuffAmplifyDmg += value; break;
            case 374: _itemBuffAmplifyDmgClick += value; break;
            case 375: _itemBuffClickAutoDmg += value; break;
        }
    }
}
