using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The largest line the game allows: 27 heroes (13 hero slots, the 4 random-hero slots that can
/// open, the 10 supporter slots bought; random-hero slots 17 and 18 always stay hidden), each attack
/// slot firing every half second with doubles, bashes, luck and extra clicks, and an enemy that
/// cannot die.
/// </summary>
internal static class LargestLine
{
    /// <summary>Every slot but the two random-hero slots that never open.</summary>
    public const int Size = 27;

    /// <summary>The random heroes whose slots can open (slots 13 to 16).</summary>
    private const int OpenRandomHeroes = 4;

    /// <summary>Every supporter slot bought: the nine stored flags and the market product.</summary>
    private static void BuySupporterSlots(DataPlay play)
    {
        foreach (var flag in new[]
                 {
                     Enums.DataPlay.StashSupportEssence, Enums.DataPlay.StashSupportCoin, Enums.DataPlay.StashSupportMedal,
                     Enums.DataPlay.StashSupportFame, Enums.DataPlay.StashSupportAll0, Enums.DataPlay.StashSupportAll1,
                     Enums.DataPlay.StashSupportAll2, Enums.DataPlay.StashSupportAll3, Enums.DataPlay.StashSupportAll4,
                 })
            play.SetDataPlay(flag, 1);
        play.SetDataProductPurchased(Enums.ProductPurchased.SupporterSlot, 1);
    }

    /// <summary>Fills every slot, loads the line with its models and gives each attack slot a fast, busy attack.</summary>
    public static void Place(HeadlessHost host)
    {
        var load = Fill();
        PlayStart.Require(host.RunUntil(() => load.IsDone, 10), "the hero load did not end");
        host.RunSeconds(1);
        Arm();
    }

    /// <summary>Puts a hero in every slot and starts loading the line (a routine of the play scene).</summary>
    public static Routine Fill()
    {
        var heroes = Core._ins!._heroes!;
        var play = Bank._ins!._play!;
        var random = Bank._ins!._randomHero!;
        play.SetDataUpgrade(Enums.Upgrade.HeroSlot, 5);
        play.SetDataUpgrade(Enums.Upgrade.HeroSlot2, 7);
        BuySupporterSlots(play);
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (slot < Enums._totalHeroSlots || slot >= Enums._totalAttackSlots) play.SetIndexHeroInSlot(slot, slot * 3);
        for (int n = 0; n < OpenRandomHeroes; n++)
        {
            foreach (var skill in new[] { Enums.DataRandomHero.Skill0, Enums.DataRandomHero.Skill1, Enums.DataRandomHero.Skill2, Enums.DataRandomHero.Skill3, Enums.DataRandomHero.Skill4 })
                random.SetDataRandomHero(n, skill, 1 + n);
            random.SetDataRandomHero(n, Enums.DataRandomHero.dmgUp, 10);
            random.SetDataRandomHero(n, Enums.DataRandomHero.dmgClickUp, 4);
            random.SetDataRandomHero(n, Enums.DataRandomHero.model, 20 + n);
            random.SetCooldownRandomHero(n, 1.2f);
        }
        return heroes.StartRoutine(heroes.InitHeroes());
    }

    /// <summary>Once the line is loaded (and a second has passed): the slots shown, every attack fast and busy, the enemy undying.</summary>
    public static void Arm()
    {
        var core = Core._ins!;
        var heroes = core._heroes!;
        core._slot!.RefreshSlots();
        heroes.UpdateBonuses();
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            heroes._arrayCooldownAttackMax[i] = 0.5f;
            heroes._arrayDoubleChance[i] = 0.2f;
            heroes._arrayDoubleTimes[i] = 1.5f;
            heroes._arrayBashChance[i] = 0.2f;
            heroes._arrayBashTimes[i] = 2f;
            heroes._arrayLuckChance[i] = 0.1f;
            heroes._arrayLuckTimes[i] = 3f;
            heroes._arrayClick2Chance[i] = 0.5f;
            heroes._arrayClick2Damage[i] = 0.7f;
        }
        heroes.ResetCooldownAll();
        KeepEnemy();
    }

    /// <summary>The enemy's health back to the most there is, so the line fights one enemy for ever.</summary>
    public static void KeepEnemy()
    {
        var enemy = Core._ins!._enemy!;
        enemy._hp = enemy._hpMax = float.MaxValue;
    }
}
