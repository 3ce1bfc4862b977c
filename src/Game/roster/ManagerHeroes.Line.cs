using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The battle line: filling and emptying slots from the stored record, loading the whole line one
/// model at a time, and finding heroes and free hero slots on it. The stored record is the truth;
/// an entry that is not a row of the hero table counts as an empty slot or stash place.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>A stored entry names a row of the hero table (anything else is an empty place).</summary>
    public bool IsHeroIndex(int indexHero) => (uint)indexHero < (uint)_dataCreature._lData.Count;

    /// <summary>The hero stored for a slot; -1 when the entry is empty or names no row of the hero table.</summary>
    public int GetHeroInSlot(int slot)
    {
        int hero = _dataPlay.GetIndexHeroInSlot(slot);
        return IsHeroIndex(hero) ? hero : -1;
    }

    /// <summary>The first slot in state HasHero holding that hero, scanning 0 to 28; -1 when none.</summary>
    public int FindMercOnSlot(int indexMerc)
    {
        for (int slot = 0; slot < _arrayHeroContainer.Length; slot++)
            if (_arrayHeroContainer[slot] is var c && c._stateSlot == Enums.SlotState.HasHero && c._index == indexMerc) return slot;
        return -1;
    }

    /// <summary>The lowest slot in state HasHero holding any of the heroes; -1 when none.</summary>
    public int FindMercsOnSlot(params int[] indexMercs)
    {
        for (int slot = 0; slot < _arrayHeroContainer.Length; slot++)
            if (_arrayHeroContainer[slot] is var c && c._stateSlot == Enums.SlotState.HasHero && Array.IndexOf(indexMercs, c._index) >= 0) return slot;
        return -1;
    }

    /// <summary>The first unlocked empty hero slot; -1 when none (supporter slots are never given).</summary>
    public int GetEmptySlot()
    {
        for (int i = 0; i < _countOpenedSlots && i < Enums._totalHeroSlots; i++)
            if (_arrayHeroContainer[i]._stateSlot == Enums.SlotState.Opened) return i;
        return -1;
    }

    /// <summary>Empties a slot's view (its state is left alone); unless onlyContainer the party is recomputed.</summary>
    public void InitHeroInSlot(int slot, bool onlyContainer)
    {
        var view = _arrayHeroContainer[slot];
        if (view == null) return;
        view.Init();
        if (slot < Enums._totalAttackSlots)
        {
            _managerEffect.DestroyEffAttack2(slot);
            _arrayCooldownAttack[slot] = ContainerHero.CooldownEmpty;
        }
        view._costLevelUp100 = 0;
        if (!onlyContainer) RecomputeAfterSlotChange();
    }

    /// <summary>Fills a slot's view from the stored record; unless onlyContainer the party is recomputed and the slot starts a full attack period.</summary>
    public void LoadHeroInSlot(int slot, bool onlyContainer)
    {
        var view = _arrayHeroContainer[slot];
        if (view == null) return;
        view.LoadHero(GetHeroInSlot(slot));
        if (!onlyContainer)
        {
            RecomputeAfterSlotChange();
            ResetAttackCooldown(slot);
        }
        view.UpdateCostLevelUp100();
    }

    /// <summary>The party after one slot changed: commanders, jewels, the full recompute and the gold bonus line.</summary>
    private void RecomputeAfterSlotChange()
    {
        Registry._commander!.UpdateBonusAll();
        Jewel.UpdateBonusesAll();
        UpdateBonuses();
        RefreshGoldBonus();
    }

    /// <summary>
    /// The hero load: every count from zero, then every slot from the stored record (random-hero
    /// slots from the random-hero store), waiting after each load until its model is made, so at
    /// most one model of the line is in creation. Nothing is recomputed here; the caller does it.
    /// </summary>
    public IEnumerator InitHeroes()
    {
        _countHeroes = 0;
        _countRandomHeroes = 0;
        _countHeroesSupporter = 0;
        ClearHeroCounts();
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            var view = _arrayHeroContainer[slot];
            if (view == null || view._typeSlot == Enums.SlotType.RandomHero) continue;
            int hero = GetHeroInSlot(slot);
            if (hero == -1)
            {
                InitHeroInSlot(slot, true);
                continue;
            }
            if (view._typeSlot == Enums.SlotType.Supporter) _countHeroesSupporter++;
            else _countHeroes++;
            CheckCountHero(true, hero);
            LoadHeroInSlot(slot, true);
            yield return WaitForModel();
        }
        for (int k = 0; k < Enums._totalRandomHeroes; k++)
        {
            int slot = DataRandomHero.GetIndexContainer(k);
            if (!_dataRandomHero.IsHired(k))
            {
                InitHeroInSlot(slot, true);
                continue;
            }
            _countRandomHeroes++;
            CheckCountRandomHero(true, k);
            LoadHeroInSlot(slot, true);
            yield return WaitForModel();
        }
        Registry._randomHeroes!.PurchaseRandomHero(false);
        Registry._misc!.RefreshLevelUpAllBtn();
    }

    /// <summary>Waits until the model service has made the model it was last asked for.</summary>
    public static IEnumerator WaitForModel()
    {
        var body = Body._ins;
        if (body != null) yield return Wait.Until(() => body._flagModelInstantiated);
    }
}
