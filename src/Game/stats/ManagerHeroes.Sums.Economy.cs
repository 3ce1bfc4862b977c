/*
 * Recomputes the party's income bonuses and price reductions. Each Update method evaluates one
 * static PartySum through Compute and overwrites its target, which lies in this class for some
 * values and in GoldOwner or ItemsOwner for others. The recipes list hero, item and artifact
 * fields, special hero terms and outside sources such as altars, upgrades and play counters. The
 * gold bonus also feeds the additional damage sum of this class, so UpdateBonusGold must run
 * before UpdateBonusAdditionalDmg. The two price sums are built by one helper, CostSum.
 */
using U = IdleBattle.Enums.Upgrade;
using B = IdleBattle.Enums.Buff;
using P = IdleBattle.Enums.DataPlay;

namespace IdleBattle;

/// <summary>The sums of the economy: fame, gold, stash, drops, essence, pieces and the price reductions.</summary>
public partial class ManagerHeroes
{
    public void UpdateBonusFame() => _bonusFame = Compute(FameSum);
    /// <summary>
    /// The result is written to GoldOwner, not to this object, so GoldOwner must exist by then.
    /// Gold, stash size, essence and pieces share this rule, and the item drop has it with
    /// ItemsOwner.
    /// </summary>
    public void UpdateBonusGold() => GoldOwner._bonusGold = Compute(GoldSum);
    public void UpdateBonusStashSize() => GoldOwner._bonusStashUp = Compute(StashSizeSum);
    public void UpdateBonusItemDrop() => ItemsOwner._bonusItemDrop = Compute(ItemDropSum);
    public void UpdateBonusOrbDrop() => _bonusOrbDrop = Compute(OrbDropSum);
    public void UpdateBonusOrbDropMorrik() => _bonusOrbDropMorrik = Compute(OrbDropMorrikSum);
    public void UpdateBonusOrbDropVoid() => _bonusOrbDropVoid = Compute(OrbDropVoidSum);
    public void UpdateBonusTokenDrop() => _bonusTokenDrop = Compute(TokenDropSum);
    public void UpdateBonusEssence() => GoldOwner._bonusEssence = Compute(EssenceSum);
    public void UpdateBonusPiece() => GoldOwner._bonusPiece = Compute(PieceSum);
    public void UpdateLevelUpCost() => _bonusLevelUpCost = Compute(LevelUpCostSum);
    public void UpdateSkillLearnCost() => _bonusSkillLearnCost = Compute(SkillLearnCostSum);

    /// <summary>
    /// Items, artifacts and altars give no fame. Hero 339 adds a constant from Enums, scaled by
    /// weight and demigod factor, without needing a skill.
    /// </summary>
    private static readonly PartySum FameSum = new()
    {
        Hero = c => c._fameUp,
        Before = [new([339], t => t.W * (Enums._ddochiFame * t.Dgf))],
        Others = [Src.Buff(b => b._bonusFame), Src.Permanent(p => p._bonusFame), Src.Invader(d => d._bonusFame), Src.Commander(c => c._bonusFame)],
    };

    /// <summary>
    /// Hero 374 has two terms that pull in opposite directions. The first is scaled by weight and
    /// demigod factor, the second by neither, so a low slot weight shrinks the gain but not the
    /// loss. If the share per rebirth were 0.01, 30 rebirths would take off 0.3, and the term
    /// itself sets no lower limit.
    /// </summary>
    private static readonly PartySum GoldSum = new()
    {
        Hero = c => c._goldUp, Item = c => c._itemGoldUp, Artifact = a => a._itemGoldUp,
        After =
        [
            new([374], t => t.W * t.E0(725) * t.Dgf),
            // Every rebirth takes the same share off, whatever the slot's weight.
            new([374], t => -(Enums._monmonGold * t.Play(P.RebirthCount))),
        ],
        Others =
        [
            Src.Buff(b => b._bonusGold), Src.Permanent(p => p._bonusGold), Src.Altar(a => a._itemGoldUp),
            Src.ArtifactAltar(a => a._itemGoldUp), Src.Invader(d => d._bonugGold), Src.Up(U.GoldFinder), Src.Up(U.GoldFinder2),
            Src.Up(U.GoldAnusGold), Src.Up(U.MedalAnusGold), Src.Up(U.EssenceGold), Src.Commander(c => c._bonusGold),
            Src.Perm(B.PermanentGold), Src.Timed(B.Gold),
        ],
    };

    /// <summary>
    /// The commander field is called _bonusGoldStash where the other sources say _bonusStashUp.
    /// Hero 345 adds its constant times t.W only, so its demigod factor has no effect on the stash.
    /// </summary>
    private static readonly PartySum StashSizeSum = new()
    {
        Hero = c => c._stashUp, Item = c => c._itemStashUp, Artifact = a => a._itemStashUp,
        After =
        [
            new([315], t => t.W * (t.E0(562) * t.Dgf)) { Skill = 4, With = [57, 161, 325] },
            new([345], t => t.W * Enums._mirenStash),
        ],
        Others =
        [
            Src.Buff(b => b._bonusStashUp), Src.Permanent(p => p._bonusStashUp), Src.Altar(a => a._itemStashUp),
            Src.ArtifactAltar(a => a._itemStashUp), Src.Invader(d => d._bonusStashUp), Src.Commander(c => c._bonusGoldStash),
        ],
    };

    /// <summary>
    /// Boxes of both kinds are listed here with an effect and no minimum count, whereas the same
    /// boxes must reach a minimum before they count in OrbDropSum. A change in either box counter
    /// therefore concerns both sums.
    /// </summary>
    private static readonly PartySum ItemDropSum = new()
    {
        Hero = c => c._itemUp, Item = c => c._itemItemUp, Artifact = a => a._itemItemUp,
        Others =
        [
            Src.Buff(b => b._bonusItemDrop), Src.Permanent(p => p._itemDrop), Src.Altar(a => a._itemItemUp),
            Src.ArtifactAltar(a => a._itemItemUp), Src.Invader(d => d._bonusItem),
            Src.PerPlay(Enums._equipBox3Effect, P.EquipBox3), Src.PerPlay(Enums._equipBox4Effect, P.EquipBox4),
            Src.Commander(c => c._bonusItemDrop), Src.Up(U.Detector), Src.Up(U.DetectorCoin), Src.Perm(B.PermanentCoinItemDrop),
        ],
    };

    /// <summary>
    /// Once a box count reaches its minimum the whole count pays, not just the part above it. With
    /// a minimum of 10 and an effect of 0.001, nine boxes give 0 and ten give 0.01. Two names
    /// mislead: upgrade PieceAnusPenetration raises orb drops and is not in the penetration sum,
    /// and the permanent _bonusMorrikOrb counts here and not in OrbDropMorrikSum.
    /// </summary>
    private static readonly PartySum OrbDropSum = new()
    {
        Hero = c => c._orbDrop, Item = c => c._itemOrbDrop, Artifact = a => a._itemOrbDrop,
        Others =
        [
            Src.Altar(a => a._itemOrbDrop), Src.ArtifactAltar(a => a._itemOrbDrop), Src.Up(U.PieceOrbDrop),
            Src.Up(U.PieceAnusPenetration), Src.Buff(b => b._bonusOrbDrop), Src.Permanent(p => p._bonusMorrikOrb),
            Src.Commander(c => c._bonusOrbDrop), Src.Research(r => r._orb),
            // The opened boxes add to the orb chance only from a minimum count.
            h => h.PlayValue(P.EquipBox3) >= Enums._equipBox3MinCount ? Enums._equipBox3EffectOrb * h.PlayValue(P.EquipBox3) : 0f,
            h => h.PlayValue(P.EquipBox4) >= Enums._equipBox4MinCount ? Enums._equipBox4EffectOrb * h.PlayValue(P.EquipBox4) : 0f,
        ],
    };

    /// <summary>
    /// A single upgrade feeds this chance. It is kept in its own field, so the general orb bonus is
    /// not included in it.
    /// </summary>
    private static readonly PartySum OrbDropMorrikSum = new() { Others = [Src.Up(U.PieceOrbDropMorrik)] };

    /// <summary>
    /// Built like the Morrik chance: one upgrade, no share from heroes or equipment.
    /// </summary>
    private static readonly PartySum OrbDropVoidSum = new() { Others = [Src.Up(U.Piece21)] };

    /// <summary>
    /// No upgrade, buff or invader source takes part; beyond heroes and equipment only altars,
    /// research, permanent bonuses and commanders count.
    /// </summary>
    private static readonly PartySum TokenDropSum = new()
    {
        Hero = c => c._tokenDrop, Item = c => c._itemTokenDrop, Artifact = a => a._itemTokenDrop,
        Others =
        [
            Src.Altar(a => a._itemTokenDrop), Src.ArtifactAltar(a => a._itemTokenDrop), Src.Research(r => r._token),
            Src.Permanent(p => p._bonusToken), Src.Commander(c => c._bonusTokenDrop),
        ],
    };

    /// <summary>
    /// Heroes 258 and 289 scale their constants by StoredFactor of their own hero number and by
    /// t.W, without t.Dgf. Neither asks for a skill or a companion.
    /// </summary>
    private static readonly PartySum EssenceSum = new()
    {
        Hero = c => c._essenceUp, Item = c => c._itemEssenceUp, Artifact = a => a._itemEssenceUp,
        Before =
        [
            new([258], t => t.StoredFactor(258) * (t.W * Enums._zbyEssence)),
            new([289], t => t.StoredFactor(289) * (t.W * Enums._harringtonEssence)),
        ],
        Others =
        [
            Src.Permanent(p => p._bonusEssence), Src.Altar(a => a._itemEssenceUp), Src.ArtifactAltar(a => a._itemEssenceUp),
            Src.Up(U.EssenceChance), Src.Buff(b => b._bonusEssence), Src.Commander(c => c._bonusEssence),
        ],
    };

    /// <summary>
    /// Unlike essence, pieces have no permanent source and no special hero terms, but they do read
    /// research.
    /// </summary>
    private static readonly PartySum PieceSum = new()
    {
        Hero = c => c._pieceUp, Item = c => c._itemPieceUp, Artifact = a => a._itemPieceUp,
        Others =
        [
            Src.Altar(a => a._itemPieceUp), Src.ArtifactAltar(a => a._itemPieceUp), Src.Up(U.PieceChance),
            Src.Buff(b => b._bonusPiece), Src.Commander(c => c._bonusPiece), Src.Research(r => r._piece),
        ],
    };

    /// <summary>
    /// Reads the same hero and equipment fields as SkillLearnCostSum, so a change in
    /// _bonusLevelUpCost or _itemLevelUpCost calls for both UpdateLevelUpCost and
    /// UpdateSkillLearnCost.
    /// </summary>
    private static readonly PartySum LevelUpCostSum = CostSum(U.CoinLevelUpCost, U.MedalLevelUpCost);

    // The skill price shares every hero, item and altar field with the level-up price; only the upgrades differ.
    private static readonly PartySum SkillLearnCostSum = CostSum(U.CoinSkillLearnCost, U.MedalSkillLearnCost);

    /// <summary>
    /// Only the two upgrades vary between calls. If the shared fields come to 0.1, upgrades worth
    /// 0.05 give 0.15 for one price and upgrades worth 0.02 give 0.12 for the other. Each call
    /// builds a separate PartySum.
    /// </summary>
    private static PartySum CostSum(U coin, U medal) => new()
    {
        Hero = c => c._bonusLevelUpCost, Item = c => c._itemLevelUpCost, Artifact = a => a._itemLevelUpCost,
        Others = [Src.Altar(a => a._itemLevelUpCost), Src.ArtifactAltar(a => a._itemLevelUpCost), Src.Up(coin), Src.Up(medal)],
    };
}
