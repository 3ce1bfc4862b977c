using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Breaking inventory artifacts up into dust of their part (one after a question, all up to a chosen
/// grade, or the butler's run over the four inventories), the jewel paid whenever a part's dust
/// reaches 100, and the purchase of locked places. Each question holds SM's artifact flag while it
/// waits, so that no other artifact action starts under it; a purchase pays before it unlocks.
/// </summary>
public partial class ManagerArtifact
{
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerJewel _managerJewel = null!;
    [Wired] public ManagerAutomata _managerAutomata = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public Dialog _dialog = null!;

    /// <summary>The labels of the grade question's buttons 0 to 5 (button k > 0 breaks ranks up to k + 1).</summary>
    public static readonly string[] GradeAnswers = { "취소", "E~C", "E~B", "E~A", "E~S", "E~G" };

    private SM? Flags => World.Registry.Find<SM>();

    /// <summary>No artifact question starts while another action holds the game or an artifact question waits.</summary>
    private bool IsRefusingQuestion => Flags is { _isBusyGlobal: true } or { _isBusyArtifact: true } || _dialog.IsBusy();

    private void SetBusy(bool isBusy)
    {
        if (Flags is { } flags) flags._isBusyArtifact = isBusy;
    }

    // ---- breaking up ---------------------------------------------------------------------------

    /// <summary>The highest rank a grade question's answer (1 to 5) or the butler's grade (0 to 4) breaks up; 99 otherwise.</summary>
    public static int GradeLimitOfAnswer(int button) => button + 1;

    public static int GradeLimitOfButler(int grade) => grade is >= 0 and <= 4 ? grade + 2 : 99;

    /// <summary>Breaks up the inventory artifact of a slot into dust; 0 (and nothing changed) for an empty slot or a rank-10 artifact.</summary>
    public int Decomposition(int indexPart, int indexInventory, float delayEffect, bool isAutomata)
    {
        if ((uint)indexPart >= 4 || (uint)indexInventory >= (uint)Statics._artifactInventoryCountMax) return 0;
        var record = _dataArtifact.Place(indexPart, ArtifactSaveType.Inventory)[indexInventory];
        if (record.index == -1) return 0;
        int rank = _dataArtifact._artifact[record.index]._rank;
        if (rank == 10) return 0;
        _dataArtifact.SetEmptyInventory(indexInventory, indexPart, ArtifactSaveType.Inventory);
        int dust = DataArtifact.GetDustDecomposition(rank);
        EarnDust(indexPart, dust, isAutomata);
        if (!isAutomata && _isOpenInventory && _inventory is { } inventory)
        {
            var at = inventory._aArtifact[indexInventory].GameObject.LocalPosition;
            StartRoutine(_managerEffect.PlayEffect(Enums.Effect.ArtifactDecomposition, new Vector3(at.X, at.Y, 0), delayEffect, true));
        }
        return dust;
    }

    /// <summary>Adds dust to a part; reaching 100 goes on from the remainder and pays a jewel.</summary>
    public void EarnDust(int part, int earn, bool isAutomata)
    {
        int total = _dataArtifact.GetDust(part) + earn;
        bool isJewel = total >= Statics._artifactDustMax;
        if (isJewel) total -= Statics._artifactDustMax;
        _dataArtifact.SetDust(part, total);
        if (!isAutomata && _isOpenInventory) _inventory?.AdjustDust();
        if (!isJewel) return;
        var jewel = JewelOfDust(part, World.Random.Value);
        _managerJewel.Earn(jewel, true);
        _managerJewel.DisplayDropJewel(jewel, false, 0);
    }

    /// <summary>The jewel a dust wrap pays: Both under a roll of 0.2, else the part's own kind.</summary>
    public static Jewel JewelOfDust(int part, float roll)
    {
        if (roll < 0.2f) return Jewel.Both;
        return part switch
        {
            0 => Jewel.Dmg, 1 => Jewel.Click, 2 => Jewel.ClickAll, _ => Jewel.DmgAll,
        };
    }

    public void StartDecompositionOne()
    {
        if (IsRefusingQuestion || _stateClicked != ArtifactState.Inventory || _inventoryType != ArtifactSaveType.Inventory) return;
        if (!IsPlaceSlotSelected) return;
        StartRoutine(DecompositionOne(_indexPart, _indexInventorySlot));
    }

    /// <summary>Asks about the selected inventory artifact, and on yes breaks it up.</summary>
    public IEnumerator DecompositionOne(int indexPart, int indexInventorySlot)
    {
        SetBusy(true);
        string question = Book.Format(Book.Get("artifactQDecompositionOne"), _dataArtifact.GetName(_artifactClicked.index, true));
        yield return _dialog.Simple(Enums.DialogCharacter.Kayla, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
        SetBusy(false);
        if (_dialog._answer != Enums.DialogAnswer.Answered1) yield break;
        Decomposition(indexPart, indexInventorySlot, 0, false);
        ShowBrokenUp();
    }

    /// <summary>After a break-up: the store is written at once, the viewer closes and the open grid shows the new places and dust.</summary>
    private void ShowBrokenUp()
    {
        World.Progress.Flush();
        Page?.OpenViewer(false);
        if (_inventory is { } inventory)
        {
            inventory.AdjustInventory();
            inventory.AdjustDust();
            inventory.AdjustSelection(true);
        }
    }

    public void StartDecompositionAll()
    {
        if (IsRefusingQuestion || !IsPartValid) return;
        StartRoutine(DecompositionAll());
    }

    /// <summary>Asks for a grade and breaks up every inventory artifact of the shown part up to it, the effects 0.07 s apart.</summary>
    public IEnumerator DecompositionAll()
    {
        SetBusy(true);
        var screen = _managerScreen;
        screen.BeforeOpenDialog(true);
        yield return _dialog.DialogLoop(Enums.DialogCharacter.Larvina, Book.Get("artifactQDecompositionAll"), GradeAnswers[1], GradeAnswers[0],
            true, true, GradeAnswers[2], GradeAnswers[3], GradeAnswers[4], "btnBlack", "btnBlue", "btnYellow", "btnRed", "btnPurple",
            GradeAnswers[5], null, "btn");
        SetBusy(false);
        int button = _dialog._answer - Enums.DialogAnswer.Answered0;
        StartRoutine(screen.AfterCloseDialog(true));
        if (button is < 1 or > 5) yield break;
        int part = _indexPart;
        if ((uint)part >= 4) yield break;
        BreakUpTo(part, GradeLimitOfAnswer(button));
        ShowBrokenUp();
        _managerAutomata._isSellingArtifacts = false;
    }

    /// <summary>Every inventory artifact of a part whose rank is at most the limit, one after another.</summary>
    public void BreakUpTo(int part, int limit)
    {
        float delay = 0;
        var place = _dataArtifact.Place(part, ArtifactSaveType.Inventory);
        for (int slot = 0; slot < Statics._artifactInventoryCountMax; slot++)
        {
            if (place[slot].index == -1 || _dataArtifact._artifact[place[slot].index]._rank > limit) continue;
            if (Decomposition(part, slot, delay, false) > 0) delay += 0.07f;
        }
    }

    /// <summary>
    /// The butler's run: every inventory artifact of the four parts up to its grade, without effects
    /// or refreshes. While a side popup, the item inventory or panel, the position page or the stage
    /// chooser is open it waits, its flag kept, and tries again on its next work tick.
    /// </summary>
    public void DecompositionAllByAutomata()
    {
        var popups = _managerPopups;
        if (popups._isOpenInventory || popups._isOpenItemInfo || popups._isOpenCommanderPosition || popups._isPopupStageChooseOpen
            || popups._popup != Popup.None) return;
        var butler = _managerAutomata;
        int limit = GradeLimitOfButler(butler._typeArtifactSell);
        int total = 0;
        for (int slot = 0; slot < Statics._artifactInventoryCountMax; slot++)
            for (int part = 0; part < 4; part++)
            {
                var record = _dataArtifact.Place(part, ArtifactSaveType.Inventory)[slot];
                if (record.index != -1 && _dataArtifact._artifact[record.index]._rank <= limit) total += Decomposition(part, slot, 0, true);
            }
        if (total > 0) World.Progress.Flush();
        if (total > 0 && butler._status == StatusAutomata.Idle)
        {
            _managerScreen.StartBottomText(Book.Get("AutomataTextArtifactSellEnd"), 1.5f, false);
            butler._modelButler?.PlayAnimation(Enums.Animation.Attack2, false);
        }
        butler._isSellingArtifacts = false;
    }

    // ---- unlocking -----------------------------------------------------------------------------

    public void StartUnlock()
    {
        if (IsRefusingQuestion || !IsPartValid || !IsPlaceValid) return;
        StartRoutine(Unlock());
    }

    /// <summary>The place's unlock limit: 31 inventory and stash places, 18 altar places.</summary>
    public static int UnlockMax(ArtifactSaveType type) => type switch
    {
        ArtifactSaveType.Inventory => Statics._artifactInventoryOpenMax,
        ArtifactSaveType.Stash => Statics._artifactStashOpenMax,
        _ => Statics._artifactAltarOpenMax,
    };

    /// <summary>The coin and piece prices of the next unlock of a place (99999 where the place takes none of that currency).</summary>
    public static (int Coin, int Piece) UnlockPrices(int opened, ArtifactSaveType type) => type switch
    {
        ArtifactSaveType.Inventory => (DataArtifact.GetCostUnlock(opened, ArtifactSaveType.Inventory), 99999),
        ArtifactSaveType.Stash => (99999, DataArtifact.GetCostUnlock(opened, ArtifactSaveType.Stash)),
        _ => (DataArtifact.GetCostUnlock(opened, ArtifactSaveType.Inventory), DataArtifact.GetCostUnlock(opened, ArtifactSaveType.Stash)),
    };

    /// <summary>Asks about the next locked place of the shown part and place, pays, then unlocks it; short of money, a notice and nothing changes.</summary>
    public IEnumerator Unlock()
    {
        int part = _indexPart;
        var type = _inventoryType;
        int n = _dataArtifact.GetInventoryOpened(part, type);
        if (n >= UnlockMax(type)) yield break;
        var (coin, piece) = UnlockPrices(n, type);
        SetBusy(true);
        yield return _dialog.Simple(Enums.DialogCharacter.Kayla, UnlockQuestion(part, type, coin, piece), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
        if (_dialog._answer != Enums.DialogAnswer.Answered1)
        {
            SetBusy(false);
            yield break;
        }
        if (TryPayUnlock(type, coin, piece, out var shortOf))
        {
            _dataArtifact.SetInventoryOpened(part, n + 1, type);
            World.Progress.Flush();
            SetBusy(false);
            AdjustOpenInventory();
            yield break;
        }
        yield return _dialog.Simple(Enums.DialogCharacter.Kayla, Book.Get(ManagerGold.NotEnoughKey(shortOf)), Book.Get("DialogAnswerOk"), null);
        SetBusy(false);
    }

    /// <summary>Checks and spends together: the altar's coins (tested first) and pieces, the stash's pieces, the inventory's coins.</summary>
    private bool TryPayUnlock(ArtifactSaveType type, int coin, int piece, out ManagerGold.Money shortOf) => type switch
    {
        ArtifactSaveType.Inventory => _managerGold.TryPay(out shortOf, new ManagerGold.Cost(ManagerGold.Money.Coin, coin)),
        ArtifactSaveType.Stash => _managerGold.TryPay(out shortOf, new ManagerGold.Cost(ManagerGold.Money.Piece, piece)),
        _ => _managerGold.TryPay(out shortOf, new ManagerGold.Cost(ManagerGold.Money.Coin, coin), new ManagerGold.Cost(ManagerGold.Money.Piece, piece)),
    };

    public string UnlockQuestion(int part, ArtifactSaveType type, int coin, int piece)
    {
        string partName = _dataArtifact.GetStringPart(part);
        return type switch
        {
            ArtifactSaveType.Altar => Book.Format(Book.Get("artifactQUnlockAltar"), partName, Book.Get("PlayUiItemInfoBtnAltar"),
                Number(coin), Book.Get("MiscCoin"), Number(piece), Book.Get("MiscPiece")),
            ArtifactSaveType.Stash => Book.Format(Book.Get("artifactQUnlock"), partName, Book.Get("artifactStash"), Number(piece), Book.Get("MiscPiece")),
            _ => Book.Format(Book.Get("artifactQUnlock"), partName, Book.Get("artifactInventory"), Number(coin), Book.Get("MiscCoin")),
        };
    }

    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
