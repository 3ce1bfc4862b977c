using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hire of a card's hero: a hero whose lower linked form stands in a slot or the stash takes that
/// form's place for free and inherits its progress; any other hero costs gold and goes to the first
/// free hero slot, supporter slot or stash place. Every hire carries the lifetime counters of the lower
/// forms up, counts the hire and recomputes the party.
/// </summary>
public partial class ManagerHeroesRecruit
{
    /// <summary>Hero whose new hire starts above the minimum level.</summary>
    public const int HeroMegan = 353;
    /// <summary>Equipment places of a hero.</summary>
    public const int ItemPlaces = 6;

    /// <summary>The hire price's factor of a rank letter (Z takes the H factor; an unknown letter 1).</summary>
    public static float CostRankFactor(string? rank) => rank switch
    {
        "E" => Enums._costRankFactorE, "D" => Enums._costRankFactorD, "C" => Enums._costRankFactorC, "B" => Enums._costRankFactorB,
        "A" => Enums._costRankFactorA, "S" => Enums._costRankFactorS, "G" => Enums._costRankFactorG, "X" => Enums._costRankFactorX,
        "Z" => Enums._costRankFactorH, "O" => Enums._costRankFactorO, _ => 1f,
    };

    /// <summary>The gold a hire of a rank costs now: the rank's factor times the price for the heroes in hero slots (13 count as 12).</summary>
    public int GetHirePrice(string rank)
    {
        int index = Math.Clamp(Heroes._countHeroes, 0, Enums._totalHeroSlots - 1);
        return Numbers.ToInt(CostRankFactor(rank) * SceneArray.At(Play._arrayHirePrice, index));
    }

    private ManagerPlay PlayFlow => Managers._play ?? throw new InvalidOperationException("Core._play is not set.");

    /// <summary>A free hero slot, supporter slot or stash place exists.</summary>
    public bool HasFreePlace() =>
        Heroes.GetEmptySlot() != -1 || Managers._slot!.GetEmptySupporterSlot() != -1 || Heroes._shelter!.GetEmptyShelter() != -1;

    /// <summary>
    /// The hire button's request. The hero's state is taken with its card left out, before anything is
    /// paid: a hero that could no longer be hired (orbs spent since the draw, a linked form placed since)
    /// is refused with nothing paid and its card kept. A promotion is free; any other hire needs the
    /// gold and a free place, pays, then hires.
    /// </summary>
    public void CheckAndHire(int indexCard, int requireGold, int indexHero)
    {
        if (PlayFlow._isBusy) return;
        var state = CheckAvailable(indexHero, indexCard);
        if (!CanHire(state)) return;
        if (state is CheckResult.PromotionSlot or CheckResult.PromotionStash)
        {
            SetHiring(true);
            Hire(indexCard, indexHero);
            return;
        }
        // A price of 0 passes (the free first hire).
        if (!HasFreePlace() || !Managers._gold!.TryPayGold(requireGold, canBeZero: true)) return;
        SetHiring(true);
        Hire(indexCard, indexHero);
        Screen?.RefreshRecruitBtn();
    }

    private void SetHiring(bool isHiring)
    {
        if (Screen is { } screen) screen._isHiring = isHiring;
    }

    /// <summary>
    /// The hire itself, in one step under the play's busy flag: the card empties (its hero stays out of
    /// its pool), the lower forms hand their lifetime counters up, then the hero starts anew in a free
    /// place or takes its lower form's place, is counted, and the party is recomputed. A hero whose state
    /// with its card left out refuses a hire changes nothing.
    /// </summary>
    public void Hire(int indexCard, int indexHero)
    {
        var play = PlayFlow;
        if (play._isBusy || !CanHire(CheckAvailable(indexHero, indexCard))) return;
        play._isBusy = true;
        int h = indexHero;
        Play.SetIndexMercRecruited(indexCard, -1);
        if (Screen is { } screen)
        {
            if (screen._cards is { } cards) cards.StartRoutine(cards.LoadCard(indexCard, false));
            screen.CloseHero();
        }
        var state = CheckAvailable(h);
        InheritFromLowerForms(h);
        switch (state)
        {
            case CheckResult.Nothing: PlaceNewHero(h); break;
            case CheckResult.PromotionStash: PromoteInStash(h, _promotionStash); break;
            case CheckResult.PromotionSlot: PromoteInSlot(h, _promotionSlot); break;
        }
        CountHire(h);
        // The slot's record was loaded before the hire was counted; the recompute reads the new count.
        if (Heroes.FindMercOnSlot(h) is var slot and >= 0) Heroes._arrayHeroContainer[slot]._countHired = Creature.GetDataCreature(h, Enums.DataCreature.CountHired);
        Recompute(h);
        play._isBusy = false;
    }

    /// <summary>
    /// Walks the hero's linked forms in order while they are of lower rank: their demigod, awakening
    /// and Morrik steps rise to the hero when higher than its own (and then leave the form), their last
    /// hits and power-ups move up and add.
    /// </summary>
    private void InheritFromLowerForms(int h)
    {
        var c = Creature;
        var row = c._lData[h];
        int rank = Enums.GetIntRank(row._rank);
        int g0 = c.GetDataCreature(h, Enums.DataCreature.IsG), a0 = c.GetDataCreature(h, Enums.DataCreature.CountAwaken);
        int m0 = c.GetDataCreature(h, Enums.DataCreature.CountMorrik);
        int g = 0, a = 0, m = 0, lastHits = 0, powerUps = 0;
        foreach (int x in new[] { row._exclusiveID0, row._exclusiveID1, row._exclusiveID2 })
        {
            if (x < 0 || x >= c._lData.Count || Enums.GetIntRank(c._lData[x]._rank) >= rank) break;
            g = Math.Max(g, c.GetDataCreature(x, Enums.DataCreature.IsG));
            if (g0 < g) c.SetDataCreature(x, Enums.DataCreature.IsG, 0);
            a = Math.Max(a, c.GetDataCreature(x, Enums.DataCreature.CountAwaken));
            if (a0 < a) c.SetDataCreature(x, Enums.DataCreature.CountAwaken, 0);
            m = Math.Max(m, c.GetDataCreature(x, Enums.DataCreature.CountMorrik));
            if (m0 < m) c.SetDataCreature(x, Enums.DataCreature.CountMorrik, 0);
            lastHits += c.GetDataCreature(x, Enums.DataCreature.CountLastHit);
            c.SetDataCreature(x, Enums.DataCreature.CountLastHit, 0);
            powerUps += c.GetDataCreature(x, Enums.DataCreature.CountPowerUp);
            c.SetDataCreature(x, Enums.DataCreature.CountPowerUp, 0);
        }
        c.SetDataCreature(h, Enums.DataCreature.IsG, Math.Max(g, g0));
        c.SetDataCreature(h, Enums.DataCreature.CountAwaken, Math.Max(a, a0));
        c.SetDataCreature(h, Enums.DataCreature.CountMorrik, Math.Max(m, m0));
        c.SetDataCreature(h, Enums.DataCreature.CountLastHit, c.GetDataCreature(h, Enums.DataCreature.CountLastHit) + lastHits);
        c.SetDataCreature(h, Enums.DataCreature.CountPowerUp, c.GetDataCreature(h, Enums.DataCreature.CountPowerUp) + powerUps);
    }

    /// <summary>
    /// A new hire starts at the party's minimum level with no skill (a first hire also with no equipment)
    /// and goes to the first free hero slot, else supporter slot (the screen closes), else stash place (the screen stays).
    /// </summary>
    private void PlaceNewHero(int h)
    {
        var heroes = Heroes;
        var c = Creature;
        float level = heroes._bonusMinLevel + (h == HeroMegan ? Enums._meganMinLevel : 0f);
        c.SetDataCreature(h, Enums.DataCreature.Level, Numbers.ToInt(level));
        for (var k = Enums.DataCreature.Skill0; k <= Enums.DataCreature.Skill4; k++) c.SetDataCreature(h, k, 0);
        if (c.GetDataCreature(h, Enums.DataCreature.CountHired) == 0 && heroes._dataItem is { } items)
            for (int p = 0; p < ItemPlaces; p++) items.SetIndexItemInHeroSlot(h, p, -1);
        int slot = heroes.GetEmptySlot();
        if (slot == -1) slot = Managers._slot!.GetEmptySupporterSlot();
        if (slot == -1)
        {
            Play.SetIndexHeroInStash(heroes._shelter!.GetEmptyShelter(), h);
            return;
        }
        Play.SetIndexHeroInSlot(slot, h);
        if (slot < Enums._totalHeroSlots)
        {
            heroes._countHeroes++;
            heroes._managerEffect?.DestroyLoopEffect(Enums.AttachLoop.Hire);
        }
        else if (slot >= Enums._totalAttackSlots) heroes._countHeroesSupporter++;
        heroes.CheckCountHero(true, h);
        heroes.LoadHeroInSlot(slot, true);
        Screen?.Close(true);
    }

    /// <summary>The hero takes a stashed lower form's place; the screen stays open.</summary>
    private void PromoteInStash(int h, int place)
    {
        int lower = Play.GetIndexHeroInStash(place);
        TakeOver(lower, h);
        Play.SetIndexHeroInStash(place, h);
    }

    /// <summary>The hero takes a placed lower form's slot (the screen closes); the slot counts move from the form to the hero.</summary>
    private void PromoteInSlot(int h, int slot)
    {
        Screen?.Close(true);
        var heroes = Heroes;
        int lower = Play.GetIndexHeroInSlot(slot);
        TakeOver(lower, h);
        Play.SetIndexHeroInSlot(slot, h);
        heroes.CheckCountHero(false, lower);
        heroes.CheckCountHero(true, h);
        heroes.LoadHeroInSlot(slot, true);
    }

    /// <summary>
    /// The lower form goes back to its pool and hands its level, maximum level, skills and items to the
    /// hero; artifacts and jewel sockets are exchanged. The form keeps its own level and skills.
    /// </summary>
    private void TakeOver(int lower, int h)
    {
        var c = Creature;
        c.AddHero(lower);
        foreach (var value in new[]
                 {
                     Enums.DataCreature.Level, Enums.DataCreature.MaxLevel, Enums.DataCreature.Skill0, Enums.DataCreature.Skill1,
                     Enums.DataCreature.Skill2, Enums.DataCreature.Skill3, Enums.DataCreature.Skill4,
                 })
            c.SetDataCreature(h, value, c.GetDataCreature(lower, value));
        if (Heroes._dataItem is { } items)
            for (int p = 0; p < ItemPlaces; p++)
            {
                items.SetIndexItemInHeroSlot(h, p, items.GetIndexItemInHero(lower, p));
                items.SetIndexItemInHeroSlot(lower, p, -1);
            }
        var bank = World.Registry.Find<Bank>();
        bank?._artifact?.Switch(lower, h);
        bank?._jewel?.Switch(lower, h);
    }

    /// <summary>A first hire counts the rank and type totals; an X hero's hire count stays 1.</summary>
    private void CountHire(int h)
    {
        var c = Creature;
        int hired = c.GetDataCreature(h, Enums.DataCreature.CountHired);
        if (hired == 0) c.AddHiredRankAndTypes(h);
        c.SetDataCreature(h, Enums.DataCreature.CountHired, c._lData[h]._rank == "X" ? 1 : hired + 1);
    }

    /// <summary>The recompute chain of a roster change, then the screen's and HUD's buttons.</summary>
    private void Recompute(int h)
    {
        var core = Managers;
        var heroes = Heroes;
        core._slot!.RefreshSlots();
        if (Creature._lData[h]._rank is "G" or "X" or "Z" or "O") heroes._managerHeroesPermanent?.InitBonuses();
        core._commander!.UpdateBonusAll();
        core._jewel!.UpdateBonusesAll();
        heroes.UpdateBonuses();
        heroes.UpdateAttackCooldownDefault();
        heroes.RefreshStatus();
        heroes.RefreshGoldBonus();
        heroes.RefreshDebuff();
        core._gold!.UpdateGoldStash();
        heroes.UpdateBonusRebirthStage();
        heroes.UpdateBonusPieceFame();
        heroes.UpdateBonusGoddess();
        heroes.UpdateBonusWolf();
        core._slot.RefreshSlots();
        core._play?._containerInventoryBase?.UpdateDropBonus();
        if (Screen is { } screen) screen.AfterHire();
        core._misc!.RefreshLevelUpAllBtn();
        core._misc.RefreshRebirthBtn(false);
    }
}
