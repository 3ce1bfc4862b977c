using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The forge's logic: option enchants for gold or coins, the medal actions and the enchant-level climb
/// of the item selected in the inventory. Every routine runs on the forge popup and shares one frame:
/// it refuses while the item manager is busy (or nothing valid is selected), holds the busy flag, asks
/// Kayla, spends, writes the item, swings the hammer (or shakes the item line), redraws and ends by
/// clearing the flag and then re-enabling the forge's gold and coin buttons. No routine recomputes hero
/// stats: the item counts for a hero through its own sums.
/// </summary>
public partial class ManagerItemImprove : Component
{
    [Wired] public ManagerItems _base = null!;

    private ManagerItems Items => _base;
    private DataItem Data => Items._dataItem ?? throw new InvalidOperationException("ManagerItems._dataItem is not set.");
    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The forge runs in the play scene.");
    private ManagerGold Gold => Managers._gold ?? throw new InvalidOperationException("Core._gold is not set.");
    private ManagerPlay Play => Managers._play ?? throw new InvalidOperationException("Core._play is not set.");
    private PopupForge? Forge => Managers._popups?._popupForge is { IsDestroyed: false } forge ? forge : null;
    private ManagerScreen Screen => World.Registry.Find<Body>()?._screen ?? throw new InvalidOperationException("No screen service on the service holder.");
    private Dialog Dialog => Screen._dialog ?? throw new InvalidOperationException("The screen service has no dialog.");

    private int Selected => Items._indexSelectedItem;
    private string RankOf(int indexItem) => Data._items[indexItem].rank;

    /// <summary>Step 1 of every routine: nothing while busy or without a catalogue item selected; else the flag is taken.</summary>
    private bool TryBegin()
    {
        var items = Items;
        if (items._isBusy || !items.HasForgeSelection) return false;
        items._isBusy = true;
        return true;
    }

    /// <summary>Kayla asks a yes-or-no question on the dimmed screen; afterwards the closing fade starts.</summary>
    private IEnumerator Ask(string question)
    {
        var screen = Screen;
        screen.BeforeOpenDialog(true);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Kayla, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }

    private bool IsYes => Dialog._answer == Enums.DialogAnswer.Answered1;

    /// <summary>Kayla says something with a single OK answer.</summary>
    private IEnumerator Notice(string text)
    {
        var screen = Screen;
        screen.BeforeOpenDialog(true);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Kayla, text, Book.Get("DialogAnswerOk"), null, true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }

    /// <summary>The work step's animation: the hammer (or the shake), the screen collider off, and the wait.</summary>
    private IEnumerator Animate(bool isShake)
    {
        var forge = Forge;
        if (forge != null)
        {
            if (isShake) forge.PlayAnimationEnchant();
            else forge.StartRoutine(forge.PlayAnimationMaul());
        }
        Play._screenCollider?.DisableCollider();
        yield return Wait.Seconds(isShake ? 0.3f : 0.4f);
    }

    /// <summary>The refresh step: collider on, the item panel and the forge show the item again, and the enchant status after option changes.</summary>
    private void Redraw(bool isOptionChange)
    {
        var items = Items;
        Play._screenCollider?.EnableCollider(ScreenColliderType.Full);
        items._containerItemInfo?.AdjustItemInfo(items._indexSelectedItem, Enums.ItemState.Inventory);
        Forge?.RefreshItem();
        if (isOptionChange) items.RefreshEnchantStatus();
    }

    /// <summary>The end of every routine: the flag is cleared first, since the button refreshes do nothing while it is set.</summary>
    private void End()
    {
        Items._isBusy = false;
        Forge?.RefreshForgeBtnsGold();
        Forge?.RefreshForgeBtnsCoin();
    }

    /// <summary>A draw in [0, 1] above the fall chance succeeds; a chance of 0 never falls (the draw is still made).</summary>
    public bool IsLevelUp(float chanceDrop)
    {
        float draw = World.Random.Value;
        return chanceDrop <= 0f || draw > chanceDrop;
    }
}
