/*
 * Fills nine drop bonus fields on ManagerArtifact and ManagerJewel, each from its own static
 * PartySum row. An Update method finds the target manager, evaluates its row through Sum and
 * overwrites the field, so repeated calls do not accumulate. UpdateDropBonuses runs them all, and
 * a single one can be run when only its sources changed. The rows hold delegates rather than
 * values, so sources are read at evaluation and a stored bonus stays as it was until its method
 * runs again.
 */
using U = IdleBattle.Enums.Upgrade;
using Src = IdleBattle.ManagerHeroes.Src;

namespace IdleBattle;

/// <summary>
/// The bonuses that raise the artifact and jewel drop chances, written into the drop managers (a
/// chance is its base × (1 + bonus)). The two 2501 bonuses are their upgrades alone and count only
/// from stage 2501.
/// </summary>
public partial class ManagerHeroesBonus
{
    /// <summary>
    /// Looked up again at each access. A missing Core and an unset _artifact end in the same
    /// exception, because the null from Find passes through to the throw.
    /// </summary>
    private ManagerArtifact Artifacts => World.Registry.Find<Core>()?._artifact ?? throw new InvalidOperationException("Core._artifact is not set.");
    private ManagerJewel Jewels => World.Registry.Find<Core>()?._jewel ?? throw new InvalidOperationException("Core._jewel is not set.");

    /// <summary>
    /// The target is resolved before the sum is evaluated, so a missing manager throws first. If
    /// the sum throws, the field keeps its previous value.
    /// </summary>
    public void UpdateArtifactDrop() => Artifacts._bonusDrop = Sum(ArtifactDropSum);
    public void UpdateArtifactDrop2501() => Artifacts._bonusDrop2501 = Sum(ArtifactDrop2501Sum);
    public void UpdateJewelDropAll() => Jewels._bonusDropAll = Sum(JewelDropAllSum);
    public void UpdateJewelDropAll2501() => Jewels._bonusDropAll2501 = Sum(JewelDropAll2501Sum);
    public void UpdateJewelDropRuby() => Jewels._bonusDropRuby = Sum(JewelDropRubySum);
    public void UpdateJewelDropTopaz() => Jewels._bonusDropTopaz = Sum(JewelDropTopazSum);
    public void UpdateJewelDropSapphire() => Jewels._bonusDropSapphire = Sum(JewelDropSapphireSum);
    public void UpdateJewelDropEmerald() => Jewels._bonusDropEmerald = Sum(JewelDropEmeraldSum);
    public void UpdateJewelDropAmethyst() => Jewels._bonusDropAmethyst = Sum(JewelDropAmethystSum);

    /// <summary>Every drop bonus, in the full recompute's order.</summary>
    public void UpdateDropBonuses()
    {
        // An exception in one step skips the steps after it, leaving their fields at the values of
        // the previous recompute.
        UpdateArtifactDrop();
        UpdateArtifactDrop2501();
        UpdateJewelDropAll2501();
        UpdateJewelDropAll();
        UpdateJewelDropRuby();
        UpdateJewelDropTopaz();
        UpdateJewelDropSapphire();
        UpdateJewelDropEmerald();
        UpdateJewelDropAmethyst();
    }

    /// <summary>
    /// Hero, Item and Artifact supply the per-slot part, which ManagerHeroes.Compute multiplies by
    /// the slot weight; Others are added once, unweighted. Src.Altar scales its total by
    /// _factorAltar, so 0.2 with a factor of 1.5 adds 0.3, while Src.ArtifactAltar adds its total
    /// as it stands.
    /// </summary>
    private static readonly PartySum ArtifactDropSum = new()
    {
        Hero = c => c._artifactDrop, Item = c => c._itemArtifactDrop, Artifact = a => a._itemArtifactDrop,
        Others =
        [
            Src.Altar(a => a._itemArtifactDrop), Src.ArtifactAltar(a => a._itemArtifactDrop), Src.Up(U.GoldAnus3), Src.Up(U.CArtifact),
            Src.Up(U.C42), Src.Up(U.M28), Src.Up(U.E30), Src.Up(U.P28), Src.Up(U.P29), Src.Permanent(p => p._artifactDrop),
            Src.Commander(m => m._artifactDrop), Src.Buff(b => b._artifact), Src.Research(r => r._artifact),
        ],
    };

    /// <summary>
    /// With no per-slot part, party changes leave this sum alone. The row does not test the stage,
    /// so the upgrades' effects are summed at any stage.
    /// </summary>
    private static readonly PartySum ArtifactDrop2501Sum = new() { Others = [Src.Up(U.M33), Src.Up(U.P33)] };

    /// <summary>
    /// The timed buff total and the token bonus enter the jewel sums only here; the rows for single
    /// jewels have neither term. A change in stored tokens shows in _bonusDropAll only after
    /// UpdateJewelDropAll runs.
    /// </summary>
    private static readonly PartySum JewelDropAllSum = new()
    {
        Hero = c => c._jewelDropAll, Item = c => c._itemJewelDropAll, Artifact = a => a._itemJewelDropAll,
        Others =
        [
            Src.Altar(a => a._itemJewelDropAll), Src.ArtifactAltar(a => a._itemJewelDropAll), Src.Up(U.EJewelDropAll), Src.Up(U.Piece27),
            Src.Permanent(p => p._jewelDropAll), Src.Commander(m => m._jewelDropAll), Src.Buff(b => b._jewel), Src.Research(r => r._jewel),
            Src.JewelDropByToken(),
        ],
    };

    private static readonly PartySum JewelDropAll2501Sum = new() { Others = [Src.Up(U.M34), Src.Up(U.P34)] };

    /// <summary>
    /// The GoldAnus upgrades are split over three sums: 1 feeds ruby, 2 sapphire and 3 the artifact
    /// drop.
    /// </summary>
    private static readonly PartySum JewelDropRubySum = new()
    {
        Hero = c => c._jewelDropRuby, Item = c => c._itemJewelDropRuby, Artifact = a => a._itemJewelDropRuby,
        Others =
        [
            Src.Altar(a => a._itemJewelDropRuby), Src.ArtifactAltar(a => a._itemJewelDropRuby), Src.Up(U.GoldAnus1), Src.Up(U.CJewelDropRuby),
            Src.Permanent(p => p._jewelDropRuby), Src.Commander(m => m._jewelDropRuby), Src.Research(r => r._jewelRuby),
        ],
    };

    /// <summary>
    /// Piece25 feeds topaz, Piece26 emerald and Piece27 the all-jewel sum, so neighbouring numbers
    /// are not interchangeable.
    /// </summary>
    private static readonly PartySum JewelDropTopazSum = new()
    {
        Hero = c => c._jewelDropTopaz, Item = c => c._itemJewelDropTopaz, Artifact = a => a._itemJewelDropTopaz,
        Others =
        [
            Src.Altar(a => a._itemJewelDropTopaz), Src.ArtifactAltar(a => a._itemJewelDropTopaz), Src.Up(U.Piece25),
            Src.Permanent(p => p._jewelDropTopaz), Src.Commander(m => m._jewelDropTopaz), Src.Research(r => r._jewelTopaz),
        ],
    };

    private static readonly PartySum JewelDropSapphireSum = new()
    {
        Hero = c => c._jewelDropSapphire, Item = c => c._itemJewelDropSapphire, Artifact = a => a._itemJewelDropSapphire,
        Others =
        [
            Src.Altar(a => a._itemJewelDropSapphire), Src.ArtifactAltar(a => a._itemJewelDropSapphire), Src.Up(U.GoldAnus2),
            Src.Up(U.CJewelDropSapphire), Src.Permanent(p => p._jewelDropSapphire), Src.Commander(m => m._jewelDropSapphire),
            Src.Research(r => r._jewelSapphire),
        ],
    };

    private static readonly PartySum JewelDropEmeraldSum = new()
    {
        Hero = c => c._jewelDropEmerald, Item = c => c._itemJewelDropEmerald, Artifact = a => a._itemJewelDropEmerald,
        Others =
        [
            Src.Altar(a => a._itemJewelDropEmerald), Src.ArtifactAltar(a => a._itemJewelDropEmerald), Src.Up(U.Piece26),
            Src.Permanent(p => p._jewelDropEmerald), Src.Commander(m => m._jewelDropEmerald), Src.Research(r => r._jewelEmerald),
        ],
    };

    /// <summary>
    /// No Cap is set here or in the other drop rows, so Compute returns the plain total without an
    /// upper limit.
    /// </summary>
    private static readonly PartySum JewelDropAmethystSum = new()
    {
        Hero = c => c._jewelDropAmethyst, Item = c => c._itemJewelDropAmethyst, Artifact = a => a._itemJewelDropAmethyst,
        Others =
        [
            Src.Altar(a => a._itemJewelDropAmethyst), Src.ArtifactAltar(a => a._itemJewelDropAmethyst), Src.Up(U.CJewelDropAmethyst),
            Src.Permanent(p => p._jewelDropAmethyst), Src.Commander(m => m._jewelDropAmethyst), Src.Research(r => r._jewelAmethyst),
        ],
    };
}
