using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle;

/// <summary>
/// The effect of bought upgrade levels and of owned permanent buffs. An effect is a raw number: its
/// reader decides whether it is a fraction, a count or an amount of gold. Single precision throughout.
/// </summary>
public partial class ManagerUpgrade
{
    /// <summary>Final-damage shares of EssenceFinalP, EssenceFinalM and EssenceFinalC at levels 1 to 20.</summary>
    private static ReadOnlySpan<float> FinalByType =>
    [
        0.005f, 0.01f, 0.015f, 0.02f, 0.025f, 0.03f, 0.035f, 0.04f, 0.045f, 0.05f,
        0.057f, 0.064f, 0.071f, 0.078f, 0.085f, 0.094f, 0.103f, 0.112f, 0.121f, 0.13f,
    ];

    /// <summary>Leader final-damage shares of EssenceFinalDmgLeader at levels 1 to 10.</summary>
    private static ReadOnlySpan<float> FinalLeader => [0.017f, 0.037f, 0.06f, 0.086f, 0.115f, 0.148f, 0.185f, 0.226f, 0.271f, 0.32f];

    /// <summary>The effect of that many levels of an upgrade kind; 0 for a kind outside 1 to 203.</summary>
    public float GetUpgradeEffect(Enums.Upgrade upgrade, int level)
    {
        if (!IsKind(upgrade)) return 0f;
        float l = level;
        switch (upgrade)
        {
            case U.GoldBag: return StashSize(level, Enums._goldStashSizeIncreaser, Enums._goldStashSizeMultiplier);
            case U.GoldStash: return StashSize(level, Enums._goldStashSizeIncreaser2, Enums._goldStashSizeMultiplier2);
            case U.GoldStash2: return StashSize(level, Enums._goldStashSizeIncreaser3, Enums._goldStashSizeMultiplier3);
            case U.EssenceFinalP or U.EssenceFinalM or U.EssenceFinalC: return TableAt(FinalByType, level);
            case U.EssenceFinalDmgLeader: return TableAt(FinalLeader, level);
            case U.EssenceDmgAdd: return DmgAddFactor(level, StoredLevel(U.CoinAddDmg));
            case U.CoinAddDmg: return DmgAddFactor(StoredLevel(U.EssenceDmgAdd), level);
            case U.EssenceDmgAdd2: return 1f + 0.00006f * unchecked(level * PowerCount());
        }
        return l * EffectPerLevel(upgrade);
    }

    /// <summary>Capacity added to the gold stash: increaser × L + multiplier × L², the square taken in integers.</summary>
    private static float StashSize(int level, float increaser, float multiplier) => increaser * level + multiplier * unchecked(level * level);

    private static float TableAt(ReadOnlySpan<float> table, int level) => level >= 1 && level <= table.Length ? table[level - 1] : 0f;

    /// <summary>
    /// The added-damage factor shared by EssenceDmgAdd and CoinAddDmg: 1 + 0.3 per essence level + 0.1 per
    /// coin level. Both kinds compute it the same way, so at their stored levels they give the same number.
    /// </summary>
    private static float DmgAddFactor(int essenceLevel, int coinLevel) => 1f + 0.3f * essenceLevel + 0.1f * coinLevel;

    /// <summary>Rebirths plus medal and daily power-ups, in 32-bit integers.</summary>
    private int PowerCount()
    {
        var play = Play;
        return unchecked(play.GetDataPlay(Enums.DataPlay.RebirthCount) + play.GetDataPlay(Enums.DataPlay.CountMedalPowerUp)
            + play.GetDataPlay(Enums.DataPlay.CountDailyPowerUp));
    }

    private int StoredLevel(Enums.Upgrade kind) => Play.GetDataUpgrade(kind);

    /// <summary>The effect of one level of a kind whose effect is its level times a constant.</summary>
    private static float EffectPerLevel(Enums.Upgrade kind) => kind switch
    {
        U.HeroSlot or U.HeroSlot2 or U.RecruitCount or U.RebirthMember or U.ItemSlot or U.ItemSlotCoin or U.Inventory
            or U.InventoryCoin or U.CriticalTimes or U.CriticalTimesCoin or U.MaxLevel or U.MaxLevelCoin or U.MedalMaxLevel
            or U.MedalInventory or U.MedalRecruitCount or U.EssenceMaxLevel or U.EssenceExtra or U.EssenceAltar
            or U.PieceRecruitCount or U.PieceFame or U.MedalFame or U.EssenceFame or U.MedalAltar or U.EssenceRecruitCount => 1f,
        U.HeroFame => 10f,
        U.MedalRebirthStage or U.CoinRebirthStage or U.EssenceRebirthStage or U.PieceRebirthStage => 5f,
        U.MedalCriticalTimes => 0.3f,
        U.EssenceGold => 0.15f,
        U.PieceDmgUp or U.MedalDmgUpAdd => 0.1f,
        U.BuffDmgClick2 => 0.08f,
        U.GoldBag2 or U.BuffDmg2 or U.MedalAltarFactor => 0.06f,
        U.BashTimesCoin or U.EssenceSoulTimes or U.EssenceDestroyer or U.LuckTimesEssence or U.PieceDestroyer2 or U.CoinInvaderHp => 0.05f,
        U.HeroFame2 or U.GoldFinder2 or U.DetectorCoin or U.ExtraClickCoin or U.ExtraClickSpeedCoin or U.MedalSupporterSlot => 0.04f,
        U.CoinSupporterSlot or U.MedalLevelUpCost or U.CoinLevelUpCost or U.CoinSkillLearnCost or U.MedalSkillLearnCost => 0.03f,
        U.MedalBashTimes or U.PieceOrbDrop or U.PieceOrbDropMorrik => 0.025f,
        U.SoulChanceCoin or U.Click2DmgCoin or U.Click2DmgMedal or U.EssenceChance or U.EssenceAttacked or U.EssencePrecision
            or U.EssenceClick2Dmg or U.PieceChance => 0.02f,
        U.BuffDmgClick or U.PieceAmplifyP => 0.012f,
        U.GoldFinder or U.Detector or U.WarDrum2 or U.ReduceMaxHp2 or U.BashChanceCoin or U.DoubleDelayCoin or U.MedalAttackSpeed
            or U.AmplifyChaosCoin or U.CoinPenetration or U.MedalPenetration or U.MedalMaxHp or U.EssencePenetration
            or U.EssenceLastHit or U.EssenceAmplifyChaos or U.PieceAmplifyChaos or U.PieceTerror or U.PiecePenetration
            or U.PiecePrecision or U.PieceAbsorb or U.PieceAmplifyC or U.Piece25 or U.Piece26 or U.Piece27 or U.EJewelDropAll
            or U.CJewelDropRuby or U.CJewelDropSapphire or U.CJewelDropAmethyst => 0.01f,
        U.BuffDmg or U.DoubleCoin or U.PieceAmplifyM => 0.008f,
        U.DmgC => 0.0075f,
        U.DoubleDelayMedal => 0.007f,
        U.DmgM or U.DmgP or U.MedalBashChance or U.MedalAmplifyP or U.MedalAmplifyM or U.MedalAmplifyChaosGem or U.MedalAmplifyClick
            or U.EssencePowerUp or U.EssenceMaxHp or U.EssenceAmplifyP or U.EssenceAmplifyM or U.EssenceFinalDmg
            or U.CoinFinalDmgSlot or U.MedalFinalDmgLeader or U.EssenceFinalDmgSlot or U.PieceFinalDmgLeader or U.PiecePowerUp
            or U.PieceLastHit or U.M33 or U.M34 or U.P33 or U.P34 => 0.005f,
        U.MedalAnusGold => 0.0045f,
        U.AmplifyM2 or U.AmplifyC2 or U.BashTimes or U.LuckChanceCoin or U.LuckChanceMedal => 0.004f,
        U.MedalCriticalChance => 0.003f,
        U.CArtifact or U.M28 or U.E30 or U.P28 => 0.0025f,
        U.AmplifyM or U.ExtraClick => 0.002f,
        U.AmplifyP or U.ReduceMaxHp => 0.0015f,
        U.WarDrum or U.AmpliftP2 or U.AmplifyC or U.ChaosGem or U.SupporterSlot or U.Invasion or U.CoinAnusDestroyer2 => 0.001f,
        U.BashChance or U.BeeAnus => 0.0008f,
        U.Double => 0.0006f,
        U.AntAnus or U.SoulChance or U.Click2Dmg or U.M29 or U.M30 or U.M31 or U.M32 or U.E31 or U.E32 or U.E33 or U.E34 => 0.0005f,
        U.AnusGoldStash or U.DoubleDelayGold => 0.0004f,
        U.Penetration or U.Piece21 or U.C42 or U.P29 => 0.00025f,
        U.MedalAnusBaseDmg or U.LuckTimesGold => 0.00015f,
        U.BeetleAnus or U.AnusInvasion or U.CoinAnusPenetration or U.CoinAnusMaxHp or U.PieceAnusPenetration or U.PieceAnusDestroyer => 0.0001f,
        U.AnusPenetration or U.Piece22 or U.Piece23 or U.Piece24 or U.C43 or U.C44 or U.C45 or U.C46 or U.C47 or U.C48
            or U.P30 or U.P31 or U.P32 => 0.00005f,
        U.GoldAnusPrecision => 0.00004f,
        U.LuckChanceGold => 0.00001f,
        U.GoldAnusGold => 0.000002f,
        U.GoldAnusFinalDmg => 0.0000004f,
        U.GoldAnus2 => 0.0000003f,
        U.GoldAnus1 => 0.0000002f,
        U.GoldAnus3 => 0.0000001f,
        _ => 0f,
    };

    /// <summary>The effect of a permanent buff: its constant while owned (any non-zero value), else 0.</summary>
    public float GetPermanentBuffEffect(Enums.Buff buff, int level)
    {
        if (level == 0) return 0f;
        return buff switch
        {
            Enums.Buff.PermanentFame => Enums._effectPermanentFame,
            Enums.Buff.PermanentGold => Enums._effectPermanentGold,
            Enums.Buff.PermanentDps => Enums._effectPermanentDPS,
            Enums.Buff.PermanentClick => Enums._effectPermanentClick,
            Enums.Buff.PermanentCoinCooldown => Enums._effectPermanentCooldown,
            Enums.Buff.PermanentCoinStash => Enums._effectPermanentGoldStash,
            Enums.Buff.PermanentCoinCriticalChance => Enums._effectPermanentCriticalChance,
            Enums.Buff.PermanentCoinItemDrop => Enums._effectPermanentItemDrop,
            Enums.Buff.PermanentBashTimes => Enums._effectPermanentBashTimes,
            Enums.Buff.PermanentCriticalTimes => Enums._effectPermanentCriticalTimes,
            Enums.Buff.PermanentDouble => Enums._effectPermanentDouble,
            Enums.Buff.PermanentMaxLevel => Enums._effectPermanentMaxLevel,
            _ => 0f,
        };
    }
}
