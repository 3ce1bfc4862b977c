using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The drag and drop of a battle slot: a drag from a slot with a hero shows a copy of its model
/// under the pointer; a slot that can take a hero glows while the copy is over it, and a drop hands
/// the move to the swaps (slot with slot, slot with a stash cell). The drag copy is shared with the
/// stash cells (<see cref="PartShelter"/>).
/// </summary>
public sealed class PartMercDrag : Component, IDragHandler, IDropHandler
{
    [Wired] public ContainerHero _partMerc = null!;

    private static Core Managers => Core._ins ?? throw new InvalidOperationException("No play scene registry: slots live in the play scene.");
    private static ManagerHeroesMisc Misc => Managers._heroesMisc!;
    private SM Flags => World.Registry.Find<SM>() ?? throw new InvalidOperationException("No state holder.");
    private ContainerHero Merc => _partMerc;
    private int Index => Merc._indexContainer;

    public void OnDragStart()
    {
        var misc = Misc;
        var play = Managers._play!;
        var popups = Managers._popups!;
        misc._indexLastBattlerDrag = Index;
        if (play._isBusy || Flags._isBattlerDrag) return;
        if (Merc._typeSlot == Enums.SlotType.RandomHero || Merc._isBusy || !Merc._isPressed || Merc._index == -1) return;
        if (popups._isBusy || popups._isPopupStageChooseOpen) return;
        Flags._isBattlerDrag = true;
        // The press became a drag: its release must not run the slot's own action.
        if (misc._indexBattlerPressed == Index) misc._indexBattlerPressed = -1;
        if (popups.IsPopupOpen(Popup.HeroShelter)) popups._popupHeroStash?.ClickSelection(-1);
        StartCopy(Merc._indexModel, () => Flags._isBattlerDrag);
    }

    public void OnDrag(Vector2 delta)
    {
        if (Flags._isBattlerDrag) MoveCopy(delta);
    }

    public void OnDragEnd()
    {
        if (!Flags._isBattlerDrag) return;
        Flags._isBattlerDrag = false;
        Flags._isBattlerPress = false;
        EndCopy();
    }

    /// <summary>Slots 13 to 18 hold only generated heroes, and closed or hidden slots none.</summary>
    private bool CanTakeHero => Merc._typeSlot != Enums.SlotType.RandomHero && Merc._stateSlot is not (Enums.SlotState.Closed or Enums.SlotState.Hidden);

    private bool IsIgnored => Managers._play!._isBusy || !Misc._isDragginModel || !CanTakeHero;

    /// <summary>The source of the running drag has a hero that can come here (never the slot itself).</summary>
    private bool SourceFits()
    {
        if (Flags._isBattlerDrag)
            return Misc._indexLastBattlerDrag != Index && SlotHasHero(Misc._indexLastBattlerDrag);
        if (Flags._isShelterDrag)
            return Managers._popups!._popupHeroStash is { } stash && stash.HeroInPlace(stash.PlaceOfCell(Misc._indexLastShelterDrag)) != -1;
        return false;
    }

    private static bool SlotHasHero(int slot) =>
        (uint)slot < Enums._totalSlots && Managers._heroes!._arrayHeroContainer[slot] is { _index: not -1 };

    public void OnDragEnter(GameObject dragged)
    {
        if (IsIgnored || !SourceFits()) return;
        Managers._slot!.PlayEffectDrag(Index);
        Managers._play!._globalSfx?.PlaySfx(Enums.Sfx.BtnDown);
    }

    public void OnDragLeave(GameObject dragged)
    {
        var misc = Misc;
        if (misc._indexBattlerPressed == Index) misc._indexBattlerPressed = -1;
        if (!SourceFits()) return;
        Managers._slot!.StopEffectDrag();
    }

    public void OnDrop(GameObject dragged)
    {
        if (IsIgnored) return;
        var heroes = Managers._heroes!;
        Managers._slot!.StopEffectDrag();
        if (dragged.GetComponent<ContainerHero>() is { } source)
        {
            if (source._indexContainer == Index) return;
            if (source._index != -1 && source._typeSlot != Enums.SlotType.RandomHero)
                heroes.StartRoutine(heroes.Swap(source._indexContainer, Index));
        }
        else if (dragged.GetComponent<PartShelter>() is { } cell && cell._popupShelter is { } stash && stash.HeroInPlace(stash.PlaceOfCell(cell._index)) != -1)
            heroes.SwapWithShelter(cell._index, Index);
    }

    // ---- the drag copy, shared with the stash cells -----------------------------------------------

    /// <summary>Makes (or reuses) the copy of the model and, once it exists and the drag still runs, puts it under the pointer.</summary>
    public static void StartCopy(int indexModel, Func<bool> isDragging)
    {
        var misc = Misc;
        misc.CreateModelDrag(indexModel, () =>
        {
            if (!isDragging() || misc._modelDrag is not { IsDestroyed: false } copy) return;
            var parent = misc._goParentModelDrag!;
            misc._vectorModelDrag = misc.World.Input.LastPosition - parent.WorldPosition;
            copy.GameObject.LocalPosition = new Vector3(misc._vectorModelDrag, 0);
            copy.FadeAlpha(false, 0.8f);
            misc.SetDraggingModel(true);
        });
    }

    public static void MoveCopy(Vector2 delta)
    {
        var misc = Misc;
        misc._vectorModelDrag += delta;
        if (misc._modelDrag is { IsDestroyed: false } copy) copy.GameObject.LocalPosition = new Vector3(misc._vectorModelDrag, 0);
    }

    /// <summary>The copy fades (it stays for the next drag); drops are still taken for half a second.</summary>
    public static void EndCopy()
    {
        var misc = Misc;
        if (misc._modelDrag is { IsDestroyed: false } copy) copy.FadeAlpha(false, 0);
        misc.SetDraggingModel(false);
        Managers._slot!.StopEffectDrag();
        if (Managers._popups!._popupHeroStash is { IsDestroyed: false } stash) stash.StopEffectDrag();
    }
}
