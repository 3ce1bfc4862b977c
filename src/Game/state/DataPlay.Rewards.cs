namespace IdleBattle;

/// <summary>Stage reward flags, tutorial flags, orb counts and the counts derived from play values.</summary>
public partial class DataPlay
{
    /// <summary>Stages whose reward is paid at every first clear since the last rebirth (no flag).</summary>
    private static readonly HashSet<int> FlaglessRewardStages = new()
    {
        180, 210, 410, 430, 460, 475, 570, 640, 710, 780, 850, 920, 990, 1060, 1120, 1180, 1240, 1300, 1360, 1420, 1480,
    };

    /// <summary>The flag of each reward member, by stage ("rewardStage" + stage); 460 pays without its flag.</summary>
    private static readonly Dictionary<int, Enums.Reward> FlaggedRewardStages = Enum.GetValues<Enums.Reward>()
        .Where(r => r != Enums.Reward.Stage460)
        .ToDictionary(r => StageOf(r));

    private static int StageOf(Enums.Reward reward) => int.Parse(reward.ToString()["Stage".Length..], System.Globalization.CultureInfo.InvariantCulture);

    private static string RewardKey(Enums.Reward reward) => "rewardStage" + StageOf(reward);

    private static bool IsReward(Enums.Reward reward) => Enum.IsDefined(reward);

    /// <summary>Writes a reward flag and flushes the stores at once.</summary>
    public void SetDataReward(Enums.Reward reward, int value)
    {
        if (IsReward(reward)) Progress.SetInt(RewardKey(reward), value);
        Progress.Flush();
    }

    public int GetDataReward(Enums.Reward reward) => IsReward(reward) ? Progress.GetInt(RewardKey(reward), 0) : 0;

    /// <summary>Whether clearing this stage pays a milestone reward now.</summary>
    public bool IsRewardStage(int stage)
    {
        if (FlaggedRewardStages.TryGetValue(stage, out var reward)) return GetDataReward(reward) == 0;
        return FlaglessRewardStages.Contains(stage);
    }

    // ---- tutorials (settings store) ----
    public int _tutorialBeginning, _tutorialBeginning2, _tutorialIntroduceKayla, _tutorialClick, _tutorialLevelUp;
    public int _tutorialSkill, _tutorialRegenerate, _tutorialRunaway, _tutorialFailedToKillBoss, _tutorialResist;

    private sealed record TutorialValue(string Key, IntField Field);

    /// <summary>The stored tutorials by member; ItemSlot has no flag.</summary>
    private static readonly TutorialValue[] TutorialValues =
    {
        new("tutorialBeginning", p => ref p._tutorialBeginning),
        new("tutorialBeginning2", p => ref p._tutorialBeginning2),
        new("tutorialIntroduceKayla", p => ref p._tutorialIntroduceKayla),
        new("tutorialClick", p => ref p._tutorialClick),
        new("tutorialLevelUp", p => ref p._tutorialLevelUp),
        new("tutorialSkill", p => ref p._tutorialSkill),
        new("tutorialRegenerate", p => ref p._tutorialRegenerate),
        new("tutorialRunaway", p => ref p._tutorialRunaway),
        new("tutorialFailedToKillBoss", p => ref p._tutorialFailedToKillBoss),
        new("tutorialResist", p => ref p._tutorialResist),
    };

    private static TutorialValue? TutorialEntry(Enums.Tutorial tutorial) =>
        (uint)tutorial < (uint)TutorialValues.Length ? TutorialValues[(int)tutorial] : null;

    /// <summary>Marks a tutorial as shown (key and memory).</summary>
    public void SetDataTutorial(Enums.Tutorial tutorial)
    {
        var entry = TutorialEntry(tutorial);
        if (entry == null) return;
        Settings.SetInt(entry.Key, 1);
        entry.Field(this) = 1;
    }

    public int GetDataTutorial(Enums.Tutorial tutorial) => TutorialEntry(tutorial)?.Field(this) ?? 0;

    /// <summary>Loads the tutorial flags from the settings store (default 0).</summary>
    public void LoadDataTutorial()
    {
        foreach (var entry in TutorialValues) entry.Field(this) = Settings.GetInt(entry.Key, 0);
    }

    // ---- orbs (no memory copy) ----
    public int GetDataOrb(int kind) => Progress.GetInt(ComposedKey("orb", kind), 0);

    public void SetDataOrb(int kind, int count) => Progress.SetInt(ComposedKey("orb", kind), count);

    // ---- item places and drops ----
    private static readonly int[] AltarInvaderThresholds = { 35, 45, 55, 65, 75, 85, 95, 105, 115 };
    private static readonly int[] AltarTrainingThresholds = { 15, 17, 19 };
    private static readonly int[] InventoryInvaderThresholds = { 50, 60, 70, 80, 90, 100 };
    private static readonly int[] InventoryTrainingThresholds = { 3, 6, 9, 12, 13, 14, 16, 18, 21, 23 };

    private static int CountReached(int level, int[] thresholds) => thresholds.Count(t => level >= t);

    /// <summary>Open equipment slots per hero.</summary>
    public int CountItemSlotHero() => GetDataUpgrade(Enums.Upgrade.ItemSlot) + GetDataUpgrade(Enums.Upgrade.ItemSlotCoin);

    /// <summary>Open item-altar places.</summary>
    public int CountItemSlotAltar() =>
        (GetDataProductPurchased(Enums.ProductPurchased.Altar) == 1 ? 12 : 0)
        + CountReached(_destroyerLevel, AltarInvaderThresholds)
        + CountReached(_destroyerClickLevel, AltarInvaderThresholds)
        + CountReached(_trainingLevel0, AltarTrainingThresholds)
        + GetDataUpgrade(Enums.Upgrade.MedalAltar) + GetDataUpgrade(Enums.Upgrade.EssenceAltar);

    /// <summary>Open inventory places.</summary>
    public int CountItemSlotInventory() =>
        (GetDataProductPurchased(Enums.ProductPurchased.Inventory) == 1 ? 28 : 0)
        + CountReached(_destroyerLevel, InventoryInvaderThresholds)
        + CountReached(_destroyerClickLevel, InventoryInvaderThresholds)
        + CountReached(_trainingLevel0, InventoryTrainingThresholds)
        + Enums._inventorySizeBase
        + GetDataUpgrade(Enums.Upgrade.Inventory) + GetDataUpgrade(Enums.Upgrade.InventoryCoin)
        + GetDataUpgrade(Enums.Upgrade.MedalInventory);

    /// <summary>Items drop only once an equipment slot or an inventory upgrade has been bought.</summary>
    public bool CanItemDrop() =>
        GetDataUpgrade(Enums.Upgrade.ItemSlot) + GetDataUpgrade(Enums.Upgrade.ItemSlotCoin)
        + GetDataUpgrade(Enums.Upgrade.Inventory) + GetDataUpgrade(Enums.Upgrade.InventoryCoin) > 0;

    // ---- refunds of undone improvements ----
    private ManagerHeroesImprove? HeroesImprove => World.Registry.Find<Bank>()?._heroesImprove;

    /// <summary>Fame (or essence) paid for the first demigod steps.</summary>
    public int GetRefundDemigod(int steps, bool isFame) =>
        SceneArray.SumFirst(isFame ? HeroesImprove?._demiGodCostFame : HeroesImprove?._demiGodCostEssence, steps);

    /// <summary>Medals (or essence) paid for the first awakening steps.</summary>
    public int GetRefundAwaken(int steps, bool isMedal) =>
        SceneArray.SumFirst(isMedal ? _arrayAwakenPriceMedal : _arrayAwakenPriceEssence, steps);

    /// <summary>Pieces paid for the first Morrik levels.</summary>
    public int GetRefundMorrik(int levels) => SceneArray.SumFirst(HeroesImprove?._morrikCostPiece, levels);

    /// <summary>The rebirth count, alone or with the daily, medal and over-cleared power-ups.</summary>
    public int GetCountRebirth(bool onlyRebirth) =>
        onlyRebirth ? _rebirthCount : _rebirthCount + _countDailyPowerUp + _countMedalPowerUp + _countOverClearedPower;
}
