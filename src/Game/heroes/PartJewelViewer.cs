/*
 * Shows one selected jewel and turns presses on its buttons into calls on the jewel manager. It
 * keeps no selection of its own: the panel records the last tapped socket or inventory cell, and
 * the Adjust methods read that record to fill the cell, the texts and the buttons.
 * PopupHeroJewel.OpenViewer builds the object, runs Init once and then AdjustAll on each opening
 * until closing destroys it. Init has to come first, because Panel throws while _viewer is null.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The viewer of the selected jewel: its cell, name, amount held (for an inventory jewel), socket (for a
/// socketed one, with a note when it lies outside its own socket), its two effects, and the buttons equip,
/// unequip, combine and combine all.
/// </summary>
public class PartJewelViewer : Component
{
    public PopupMercViewer? _viewer;
    [Wired] public PartJewel _jewel = null!;
    [Wired] public Label _labelName = null!, _labelSlot = null!, _labelAmount = null!, _labelEffect0 = null!, _labelEffect1 = null!;
    [Wired] public Button _btnEquip = null!, _btnUnequip = null!, _btnCombine = null!, _btnCombineMultiple = null!;
    [Wired] public Label _labelBtnEquip = null!, _labelBtnUnequip = null!, _labelBtnCombine = null!, _labelBtnCombineMultiple = null!;

    private PopupHeroJewel Panel => _viewer?._jewel ?? throw new InvalidOperationException("PartJewelViewer._viewer has no jewel panel.");
    private ManagerJewel Manager => World.Registry.Find<Core>()?._jewel ?? throw new InvalidOperationException("Core._jewel is not set.");
    private DataJewel Jewels => World.Registry.Find<Bank>()?._jewel ?? throw new InvalidOperationException("Bank._jewel is not set.");

    public void Init(PopupMercViewer viewer)
    {
        _viewer = viewer;
        // BuildViewer makes this cell with a null panel, so its link to the panel is set here.
        _jewel._panel = viewer._jewel;
        Localization();
    }

    public void Localization()
    {
        _labelBtnEquip.Text = Book.Get("PlayUiItemInfoBtnEquip");
        _labelBtnUnequip.Text = Book.Get("PlayIteminfoOff");
        _labelBtnCombine.Text = Book.Get("jewelCombine");
        _labelBtnCombineMultiple.Text = Book.Get("jewelCombineMultiple");
    }

    public void AdjustAll()
    {
        AdjustBtns();
        AdjustSprite();
        AdjustName();
        AdjustAmount();
        AdjustSlot();
        AdjustEffect();
    }

    /// <summary>
    /// Switches the button's whole object. Equip and unequip are laid out at the same place, so
    /// AdjustBtns must not show both at once.
    /// </summary>
    private static void Show(Button? button, bool isShown) => button!.GameObject.SetActive(isShown);

    /// <summary>
    /// Picks the buttons by what was tapped last; in a state other than Merc or Inventory they stay
    /// as they were.
    /// </summary>
    public void AdjustBtns()
    {
        var p = Panel;
        switch (p._stateClicked)
        {
            case JewelState.Merc:
                Show(_btnEquip, false);
                // Reads the socket's present content rather than the type copied at the tap, so a
                // socket emptied since then offers no unequip.
                Show(_btnUnequip, p.TypeInSocket((int)p._typeMercSlotClicked) != Jewel.Empty);
                Show(_btnCombine, false);
                Show(_btnCombineMultiple, false);
                break;
            case JewelState.Inventory:
                var manager = Manager;
                Show(_btnEquip, true);
                Show(_btnUnequip, false);
                Show(_btnCombine, manager.CanCombine(p._typeInventoryJewelClicked, p._levelInventoryJewelClicked, false));
                // At AskFromLevel or above the comparison already fails, so combine all stays
                // hidden and CanCombine is not asked.
                Show(_btnCombineMultiple, p._levelInventoryJewelClicked < ManagerJewel.AskFromLevel
                                          && manager.CanCombine(p._typeInventoryJewelClicked, p._levelInventoryJewelClicked, true));
                break;
        }
    }

    public void AdjustSprite()
    {
        var p = Panel;
        if (p._stateClicked == JewelState.Inventory) _jewel.Adjust(p._typeInventoryJewelClicked, p._levelInventoryJewelClicked, 1);
        else if (p._stateClicked == JewelState.Merc) _jewel.Adjust(p._typeMercJewelClicked, p._levelMercJewelClicked, 1);
    }

    /// <summary>
    /// Compares the jewel and socket types recorded at the last socket tap: a type 1 jewel in
    /// socket 2 gives false. Inventory jewels sit in no socket, so for them the methods below pass
    /// true instead.
    /// </summary>
    private bool IsInOwnSocket => Panel._typeMercJewelClicked == Panel._typeMercSlotClicked;

    public void AdjustName()
    {
        var p = Panel;
        if (p._stateClicked == JewelState.Inventory) _labelName.Text = Jewels.GetName(p._typeInventoryJewelClicked, true, p._levelInventoryJewelClicked);
        else if (p._stateClicked == JewelState.Merc) _labelName.Text = Jewels.GetName(p._typeMercJewelClicked, IsInOwnSocket, p._levelMercJewelClicked);
    }

    public void AdjustAmount()
    {
        var p = Panel;
        bool shown = p._stateClicked == JewelState.Inventory;
        _labelAmount.GameObject.SetActive(shown);
        // The count is the panel's copy taken from the cell at the tap, not a fresh read of the
        // amount held.
        if (shown) _labelAmount.Text = Book.Get("WordAmount") + " : " + Enums.ColorInt(p._amountInventoryJewelClicked, Enums.ColorTypeString.Fame);
    }

    public void AdjustSlot()
    {
        var p = Panel;
        bool shown = p._stateClicked != JewelState.Inventory;
        _labelSlot.GameObject.SetActive(shown);
        if (!shown) return;
        // A socket has a type but no level of its own, so -1 is passed, as the inventory does for
        // its drop chance line.
        string text = Book.Get("WordSlot") + " : " + Jewels.GetName(p._typeMercSlotClicked, true, -1);
        if (!IsInOwnSocket) text += " (" + Book.Get("jewelBadSlot") + ")";
        _labelSlot.Text = text;
    }

    public void AdjustEffect()
    {
        var p = Panel;
        var jewels = Jewels;
        var (type, level, right) = p._stateClicked == JewelState.Inventory
            ? (p._typeInventoryJewelClicked, p._levelInventoryJewelClicked, true)
            : (p._typeMercJewelClicked, p._levelMercJewelClicked, IsInOwnSocket);
        // A null effect becomes empty text, which also clears a line left by the jewel shown
        // before.
        _labelEffect0.Text = jewels.GetStringEffect(type, level, 0, right) ?? "";
        _labelEffect1.Text = jewels.GetStringEffect(type, level, 1, right) ?? "";
    }

    /// <summary>
    /// The panel destroys this viewer but leaves the jewel inventory open and the recorded
    /// selections in place.
    /// </summary>
    public void ClickClose() => Panel.OpenViewer(false);

    /// <summary>0 equip, 1 unequip, 2 combine, 3 combine all.</summary>
    public void ClickBtn(int index)
    {
        // Tapping an inventory jewel leaves _typeMercSlotClicked alone, so equip targets the
        // socket tapped before it. An index outside 0 to 3 matches no case.
        var p = Panel;
        var manager = Manager;
        switch (index)
        {
            case 0: manager.Equip(p.IndexMerc, (int)p._typeMercSlotClicked, p.IsRandomMerc); break;
            case 1: manager.Unequip(p.IndexMerc, (int)p._typeMercSlotClicked, p.IsRandomMerc); break;
            case 2: manager.StartCombine(p._typeInventoryJewelClicked, p._levelInventoryJewelClicked, false); break;
            case 3: manager.StartCombine(p._typeInventoryJewelClicked, p._levelInventoryJewelClicked, true); break;
        }
    }
}
