using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Recruit points and the hire. Stand-in until recruiting lands: the card draw, prices, promotions
/// and inheritance from lower forms are later work; the hire places a new hero in the first open
/// hero slot (or the stash), counts it in and runs the recomputes that exist.
/// </summary>
public partial class ManagerHeroesRecruit : Component
{
    /// <summary>Hero whose new hire starts above the minimum level.</summary>
    private const int HeroMegan = 353;

    [Wired] public ManagerHeroes? _managerHeroes;

    public List<int> Fed { get; } = new();

    /// <summary>Told of every feed as it happens.</summary>
    public Action<string, int>? OnFed { get; set; }

    public void RefreshRecruitPoint(bool isRefresh, int seconds)
    {
        if (isRefresh) return;
        Fed.Add(seconds);
        OnFed?.Invoke("RecruitPoint", seconds);
    }

    /// <summary>Adds recruit points within 0 and the base maximum (least form; recruiting replaces it).</summary>
    public void AddRecruitPoint(int add)
    {
        var play = _managerHeroes!._dataPlay!;
        long points = (long)play.GetDataPlay(Enums.DataPlay.RecruitPoint) + add;
        play.SetDataPlay(Enums.DataPlay.RecruitPoint, (int)Math.Clamp(points, 0, Enums._recruitPointMaxBase));
    }

    /// <summary>
    /// The fame total of the recruit chances and of a rebirth: the fame stack and the fame upgrade's
    /// levels, times one plus the fame bonuses, and 1000 more while the permanent fame buff is owned.
    /// </summary>
    public int CalFameTotal()
    {
        var heroes = _managerHeroes!;
        var play = heroes._dataPlay!;
        var upgrade = Core._ins!._upgrade!;
        float Effect(Enums.Upgrade kind) => upgrade.GetUpgradeEffect(kind, play.GetDataUpgrade(kind));
        int permanent = play.GetDataPermanentBuff(Enums.Buff.PermanentFame);
        float stack = (long)play.GetDataPlay(Enums.DataPlay.FameStack) + Numbers.ToInt(Effect(Enums.Upgrade.HeroFame));
        float factor = 1 + heroes._bonusFame + Effect(Enums.Upgrade.HeroFame2) + upgrade.GetPermanentBuffEffect(Enums.Buff.PermanentFame, permanent);
        return Numbers.ToInt(factor * stack) + (permanent >= 1 ? 1000 : 0);
    }

    /// <summary>The first hero of the E recruit pool (the free first hire); -1 when the pool is empty.</summary>
    public int FirstHeroOfPoolE() => _managerHeroes!._dataCreature!._listHeroesE is { Count: > 0 } pool ? pool[0] : -1;

    /// <summary>
    /// Hires hero indexHero from recruit card indexCard (-1: no card): a new hero starts at the
    /// minimum level with no skill, goes to the first open hero slot (or the first free stash place),
    /// is counted in and the party recomputed. Nothing happens while play is busy or without a place.
    /// </summary>
    public void Hire(int indexCard, int indexHero)
    {
        var heroes = _managerHeroes!;
        var play = heroes._managerPlay!;
        var data = heroes._dataPlay!;
        var creature = heroes._dataCreature!;
        if (play._isBusy) return;
        if ((uint)indexHero >= (uint)creature._lData.Count) return;
        int slot = heroes.GetEmptySlot();
        int place = slot == -1 ? heroes._shelter!.GetEmptyShelter() : -1;
        if (slot == -1 && place == -1) return;
        play._isBusy = true;
        if (indexCard >= 0) data.SetIndexMercRecruited(indexCard, -1);
        StartNewHero(heroes, creature, indexHero);
        creature.RemoveHero(indexHero);
        if (slot != -1)
        {
            data.SetIndexHeroInSlot(slot, indexHero);
            heroes._countHeroes++;
            heroes.CheckCountHero(true, indexHero);
            heroes.LoadHeroInSlot(slot, true);
            Core._ins!._popups!._popallRecruit?.Close(true);
        }
        else data.SetIndexHeroInStash(place, indexHero);
        CountHire(creature, indexHero);
        Recompute(heroes);
        play._isBusy = false;
    }

    /// <summary>A new hire's level is the party's minimum level, its skills unlearned, its items cleared on the first hire.</summary>
    private static void StartNewHero(ManagerHeroes heroes, DataCreature creature, int h)
    {
        float min = heroes._bonusMinLevel + (h == HeroMegan ? Enums._meganMinLevel : 0f);
        creature.SetDataCreature(h, Enums.DataCreature.Level, Numbers.ToInt(Math.Floor(min)));
        for (var k = Enums.DataCreature.Skill0; k <= Enums.DataCreature.Skill4; k++) creature.SetDataCreature(h, k, 0);
        if (creature.GetDataCreature(h, Enums.DataCreature.CountHired) != 0 || heroes._dataItem is not { } items) return;
        for (int p = 0; p < 6; p++) items.SetIndexItemInHeroSlot(h, p, -1);
    }

    private static void CountHire(DataCreature creature, int h)
    {
        int hired = creature.GetDataCreature(h, Enums.DataCreature.CountHired);
        if (hired == 0) creature.AddHiredRankAndTypes(h);
        creature.SetDataCreature(h, Enums.DataCreature.CountHired, creature._lData[h]._rank == "X" ? 1 : hired + 1);
    }

    private static void Recompute(ManagerHeroes heroes)
    {
        var core = Core._ins!;
        core._slot!.RefreshSlots();
        core._commander!.UpdateBonusAll();
        core._jewel!.UpdateBonusesAll();
        heroes.UpdateBonuses();
        heroes.UpdateAttackCooldownDefault();
        heroes.RefreshStatus();
        heroes.RefreshGoldBonus();
        heroes.RefreshDebuff();
        core._gold!.UpdateGoldStash();
        core._slot.RefreshSlots();
        core._misc!.RefreshLevelUpAllBtn();
        core._misc.RefreshRebirthBtn(false);
    }
}
