using static IdleBattle.RecomputeStep;

namespace IdleBattle;

/// <summary>
/// What each game event that changes a bonus source recomputes and refreshes, in order: what it brings up
/// to date first, the full recompute where it runs one, then the refreshes. The owners of the events run
/// their row through <see cref="ManagerHeroes.Recompute"/>.
/// </summary>
public static class StatEvents
{
    private static readonly RecomputeStep Full = Heroes(h => h.UpdateBonuses());
    private static readonly RecomputeStep Status = Heroes(h => h.RefreshStatus());
    private static readonly RecomputeStep Debuff = Heroes(h => h.RefreshDebuff());
    private static readonly RecomputeStep GoldLine = Heroes(h => h.RefreshGoldBonus());
    private static readonly RecomputeStep Damage = Heroes(h => h.UpdateDamageAll());
    private static readonly RecomputeStep Click = Heroes(h => h.UpdateDamageClickAll());
    private static readonly RecomputeStep CommanderBonuses = On(t => t.Commander, c => c.UpdateBonusAll());
    private static readonly RecomputeStep CommanderMultipliers = On(t => t.Commander, c => c.UpdateMultiplierAll());

    /// <summary>
    /// Play start, before the heroes are placed: the orbs, the supporter weight, the item altar, the artifacts,
    /// the second click, the invader buffs (a full recompute of their own), the commanders, research and lore.
    /// </summary>
    public static readonly RecomputeStep[] PlayStartSources =
    [
        On(t => t.Buff, b => b.InitOrb()), Heroes(h => h.UpdateFactorSupporterSlot(false)),
        On(t => t.Altar, a => a.UpdateFactorAltar()), On(t => t.Altar, a => a.UpdateBonus(false)),
        On(t => t.Artifact, a => a.Init()), Heroes(h => h.UpdateBonusClick2Dmg()),
        On(t => t.Destroyer, d => d.RefreshBuff()),
        On(t => t.Commander, c => c.InitAll()), On(t => t.Commander, c => c.UpdateCommanderIcon()),
        On(t => t.Research, r => r.UpdateBonusAll()), On(t => t.Lore, l => l.UpdateBonusAll()),
    ];

    /// <summary>Play start, once the hero load has placed every slot without a recompute.</summary>
    public static readonly RecomputeStep[] PlayStart =
    [
        Heroes(h => h.UpdateDoubleDelay()), CommanderBonuses, CommanderMultipliers, On(t => t.Jewel, j => j.UpdateBonusesAll()),
        Full, Heroes(h => h.RefreshLevelAll()), Heroes(h => h.ResetCooldownAll()), On(t => t.Slot, s => s.RefreshSlots()),
        Debuff, GoldLine, Gold(g => g.UpdateGoldStash()), On(t => t.Buff, b => b.RefreshBuff()),
        Heroes(h => h.UpdateBonusDestroyer()), Heroes(h => h.UpdateBonusDestroyerFinal()),
        Heroes(h => h.UpdateBonusRebirthStage()), Heroes(h => h.UpdateBonusPieceFame()), Heroes(h => h.UpdateBonusGoddess()),
        Heroes(h => h.UpdateBonusWolf()), Status, On(t => t.Status, s => s.InitToggleDps()),
    ];

    /// <summary>The invader buff fields rebuilt from the invader levels.</summary>
    public static readonly RecomputeStep[] InvaderBuffs = [Full, Status, GoldLine, Debuff];

    /// <summary>A supporter-weight upgrade: the jewel potentials read the weight, then everything and the three refreshes.</summary>
    public static readonly RecomputeStep[] SupporterFactor =
    [
        On(t => t.Jewel, j => j.UpdatePotentialBuffDmg()), On(t => t.Jewel, j => j.UpdatePotentialBuffClick()),
        On(t => t.Jewel, j => j.UpdatePotentialDmgAll()), On(t => t.Jewel, j => j.UpdatePotentialClickAll()),
        Full, Status, Debuff, GoldLine,
    ];

    /// <summary>Levels of all heroes changed and skills may have switched on: everything, then the damage and the panel.</summary>
    public static readonly RecomputeStep[] LevelUpAllWithSkills =
        [Full, GoldLine, Debuff, On(t => t.InventoryBase, v => v.UpdateDropBonus()), Damage, Click, Status];

    /// <summary>Levels of all heroes changed and no skill did: the damage and the panel only.</summary>
    public static readonly RecomputeStep[] LevelUpAll = [Damage, Click, Status];

    /// <summary>A commander deployed or dismissed: its team bonuses and multipliers, the damage, everything, the panel.</summary>
    public static readonly RecomputeStep[] CommanderMoved = [CommanderBonuses, CommanderMultipliers, Damage, Click, Full, Status, GoldLine];

    /// <summary>A specialty learned: the team bonuses (specialties leave the multipliers alone), the damage, everything, the panel.</summary>
    public static readonly RecomputeStep[] SpecialtyLearned = [CommanderBonuses, Damage, Click, Full, Status, GoldLine];

    /// <summary>A commander levelled up by experience: its bonuses and multipliers and the damage only.</summary>
    public static readonly RecomputeStep[] CommanderLevelled = [CommanderBonuses, CommanderMultipliers, Damage, Click, Status];

    /// <summary>A lore entry assigned or retrieved.</summary>
    public static readonly RecomputeStep[] LoreChanged = [On(t => t.Lore, l => l.UpdateBonusAll()), Full, Status, Debuff];

    /// <summary>A research bought.</summary>
    public static readonly RecomputeStep[] ResearchBought = [On(t => t.Research, r => r.UpdateResearch()), Full, Status, Debuff];

    /// <summary>A lion activated: only the token drop reads lions.</summary>
    public static readonly RecomputeStep[] LionActivated = [On(t => t.Research, r => r.UpdateLion()), Heroes(h => h.UpdateBonusTokenDrop())];
}
