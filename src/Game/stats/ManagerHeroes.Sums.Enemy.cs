/*
 * Recomputes the party's defences against enemy abilities, its strength against invaders, and the
 * power-up and last-hit bonuses. Each Update method runs one static PartySum through Compute and
 * overwrites one field of this class. Weakening and slowing share a single hero term object, so an
 * edit to it moves both. The final invader bonus, power-ups and last hits read no hero or
 * equipment fields, only outside sources.
 */
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle;

/// <summary>The sums against the enemy's own abilities (terror, absorb, weakening, slowing, evasion), against invaders, and for power-ups and last hits.</summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// The party total is stored in _terrorAll, the same name as the hero field that the sum reads
    /// from each container; the two are different members.
    /// </summary>
    public void UpdateBonusTerror() => _terrorAll = Compute(TerrorSum);
    public void UpdateBonusAbsorb() => _bonusAbsorb = Compute(AbsorbSum);
    public void UpdateBonusWeaker() => _bonusWeaker = Compute(WeakerSum);
    public void UpdateBonusSlower() => _bonusSlower = Compute(SlowerSum);
    public void UpdateBonusEvasion() => _bonusEvasion = Compute(EvasionSum);
    public void UpdateBonusDestroyer() => _bonusDestroyer = Compute(DestroyerSum);
    public void UpdateBonusDestroyerFinal() => _bonusDestroyerFinal = Compute(DestroyerFinalSum);
    public void UpdateBonusPowerUp() => _bonusPowerUp = Compute(PowerUpSum);
    public void UpdateBonusLastHit() => _bonusLastHit = Compute(LastHitSum);

    // Terror and evasion read the heroes' party values, not their own per-slot ones.
    private static readonly PartySum TerrorSum = new()
    {
        Hero = c => c._terrorAll, Item = c => c._itemTerror, Artifact = a => a._itemTerrorAll,
        Others =
        [
            Src.Invader(d => d._bonusTerror), Src.Permanent(p => p._bonusTerror), Src.Altar(a => a._itemTerror),
            Src.ArtifactAltar(a => a._itemTerrorAll), Src.Up(U.E34), Src.Up(U.PieceTerror), Src.Buff(b => b._bonusTerror),
            Src.Research(r => r._terror),
        ],
    };

    /// <summary>
    /// Hero 384 is the one special term, with heroes 18 and 370 in its With list. Four upgrades and
    /// a lore entry add to it from outside the line.
    /// </summary>
    private static readonly PartySum AbsorbSum = new()
    {
        Hero = c => c._buffAbsorb, Item = c => c._itemAbsorb, Artifact = a => a._itemAbsorb,
        After = [new([384], t => t.W * t.E0(765) * t.Dgf) { Skill = 4, With = [18, 370] }],
        Others =
        [
            Src.Altar(a => a._itemAbsorb), Src.ArtifactAltar(a => a._itemAbsorb), Src.Up(U.C44), Src.Up(U.E33), Src.Up(U.PieceAbsorb),
            Src.Up(U.Piece22), Src.Buff(b => b._bonusAbsorb), Src.Permanent(p => p._absorb), Src.Research(r => r._absorb),
            Src.Lore(Lore.NoneAbsorb),
        ],
    };

    /// <summary>Hero 382 weakens and slows for the party while slot 0 holds one of these heroes.</summary>
    private static readonly HeroTerm WeakerSlowerTerm =
        new([382], t => t.W * (t.E1(749) * t.Dgf)) { Skill = 4, Leaders = [340, 341, 342, 343] };

    /// <summary>
    /// WeakerSlowerTerm is read while this initializer runs, and static fields are initialized in
    /// the order they are written in a file. The term must stay above this sum and SlowerSum:
    /// placed below, it would still be null here, and in another file of the partial class the
    /// order would not be defined.
    /// </summary>
    private static readonly PartySum WeakerSum = new()
    {
        Hero = c => c._buffWeaker, Item = c => c._itemWeaker, Artifact = a => a._itemWeaker,
        After = [WeakerSlowerTerm],
        Others =
        [
            Src.Altar(a => a._itemWeaker), Src.ArtifactAltar(a => a._itemWeaker), Src.Up(U.C46), Src.Up(U.M30), Src.Up(U.Piece23),
            Src.Buff(b => b._bonusWeaker), Src.Research(r => r._weaker), Src.Lore(Lore.NoneWeaker),
        ],
    };

    /// <summary>
    /// Takes the very same hero 382 term as WeakerSum, so that hero always gives equal shares to
    /// both. The upgrades, buffs and equipment fields differ, so the totals may part.
    /// </summary>
    private static readonly PartySum SlowerSum = new()
    {
        Hero = c => c._buffSlower, Item = c => c._itemSlower, Artifact = a => a._itemSlower,
        After = [WeakerSlowerTerm],
        Others =
        [
            Src.Altar(a => a._itemSlower), Src.ArtifactAltar(a => a._itemSlower), Src.Up(U.C45), Src.Up(U.M29), Src.Up(U.Piece24),
            Src.Buff(b => b._bonusSlower), Src.Research(r => r._slower), Src.Lore(Lore.NoneSlower),
        ],
    };

    /// <summary>
    /// The altar field is _itemEvasion, while heroes, artifacts and the artifact altar use names
    /// ending in EvasionAll. No upgrade, buff or permanent bonus raises evasion here.
    /// </summary>
    private static readonly PartySum EvasionSum = new()
    {
        Hero = c => c._evasionAll, Item = c => c._itemEvasionAll, Artifact = a => a._itemEvasionAll,
        Others = [Src.Altar(a => a._itemEvasion), Src.ArtifactAltar(a => a._itemEvasionAll)],
    };

    // Only the heroes' items and artifacts fight invaders; no hero field takes part.
    private static readonly PartySum DestroyerSum = new()
    {
        Item = c => c._itemInvasion, Artifact = a => a._itemInvasion,
        Others =
        [
            Src.Buff(b => b._bonusDestroyer), Src.Permanent(p => p._bonusDestroyer), Src.Up(U.Invasion), Src.Up(U.AnusInvasion),
            Src.Up(U.EssenceDestroyer), Src.Altar(a => a._itemInvasion), Src.ArtifactAltar(a => a._itemInvasion),
            Src.Invader(d => d._bonusDestroyer), Src.Commander(c => c._bonusDestroyer), Src.Research(r => r._invasion),
        ],
    };

    /// <summary>
    /// A second invader bonus with its own result field. It takes permanent bonuses and three
    /// upgrades, none of which appear in DestroyerSum, so nothing is counted in both.
    /// </summary>
    private static readonly PartySum DestroyerFinalSum = new()
    {
        Others = [Src.Permanent(p => p._bonusDestroyerFinal), Src.Up(U.CoinAnusDestroyer2), Src.Up(U.PieceDestroyer2), Src.Up(U.PieceAnusDestroyer)],
    };

    /// <summary>
    /// With no Hero, Item or Artifact selector and no hero term, the heroes' own fields have no
    /// influence on this value.
    /// </summary>
    private static readonly PartySum PowerUpSum = new()
    {
        Others = [Src.Up(U.EssencePowerUp), Src.Up(U.PiecePowerUp), Src.Commander(c => c._bonusPowerUp)],
    };

    /// <summary>
    /// Built like PowerUpSum: two upgrades and the commanders, nothing read from the hero slots.
    /// </summary>
    private static readonly PartySum LastHitSum = new()
    {
        Others = [Src.Up(U.EssenceLastHit), Src.Up(U.PieceLastHit), Src.Commander(c => c._bonusLastHit)],
    };
}
