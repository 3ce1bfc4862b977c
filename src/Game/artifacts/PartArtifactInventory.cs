/*
 * Draws one part's artifacts in one place and passes taps on. The shown part, place and selected
 * slot live in ManagerArtifact, not here, so each Adjust method reads them afresh and must be
 * called again after they change. AdjustAll redraws everything but the fixed button captions,
 * which come from Localization. Place and close taps go to the page, while breaking up everything
 * goes straight to the manager.
 */
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact page's grid of one part in one place (inventory, stash or altar): 45 cells, those past
/// the place's usable count locked, the part's dust bar, the line under the grid (drop chance or altar
/// effect), the buttons to the other two places and the break-up-all button of the inventory.
/// </summary>
public partial class PartArtifactInventory : Component
{
    [Wired] public PopupHeroArtifact _page = null!;
    /// <summary>
    /// Build replaces this array with the cells it made; until then its entries are null.
    /// </summary>
    [Wired] public PartArtifact[] _aArtifact = new PartArtifact[Statics._artifactInventoryCountMax];
    [Wired] public TweenProgressBar _pBarDust = null!;
    [Wired] public Sprite _spritePBarDust = null!, _spriteDust = null!;
    [Wired] public Label _labelDust = null!, _labelDropChance = null!;
    [Wired] public GameObject _conBtnDecompositionAll = null!, _conBtnArrowUp = null!, _conBtnArrowDown = null!, _conBtnAltar = null!;
    [Wired] public Sprite _spriteSelector = null!, _spriteBack = null!;
    [Wired] public Label _labelInventory = null!, _labelStash = null!, _labelDecompositionAll = null!, _labelBtnAltar = null!;
    /// <summary>The caption over the grid: the part and the place shown.</summary>
    [Wired] public Label _labelTitle = null!;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    /// <summary>
    /// Indexed by part number 0 to 3, so the order of the rows decides which part gets which icon,
    /// bar and count colour. A further part needs a row here and a wider range check in AdjustDust.
    /// </summary>
    private static readonly (string Icon, string Bar, Enums.ColorTypeString Colour)[] DustLooks =
    {
        ("iconDustRed", "pBarLargeRed", Enums.ColorTypeString.Red),
        ("iconDustBlue", "pBarLargeBlue", Enums.ColorTypeString.Blue),
        ("iconDustEmerald", "pBarLargeGreen", Enums.ColorTypeString.Fame),
        ("iconDustTopaz", "pBarLargeGold", Enums.ColorTypeString.Gold),
    };

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The artifact page runs in the play scene.");
    /// <summary>
    /// A missing Core already throws in Managers, so this message means that Core was found but its
    /// _artifact is null.
    /// </summary>
    private ManagerArtifact Manager => Managers._artifact ?? throw new InvalidOperationException("Core._artifact is not set.");
    /// <summary>
    /// A missing Bank and a Bank without _artifact both end in this message, since ?. turns either
    /// into null.
    /// </summary>
    private DataArtifact Store => World.Registry.Find<Bank>()?._artifact ?? throw new InvalidOperationException("Bank._artifact is not set.");

    public void Init() => Localization();

    /// <summary>
    /// Sets only the fixed button captions. The title and the line under the grid also come from
    /// Book but are composed in AdjustType, so a language change needs that call too.
    /// </summary>
    public void Localization()
    {
        _labelInventory.Text = Book.Get("artifactInventory");
        _labelStash.Text = Book.Get("artifactStash");
        _labelDecompositionAll.Text = Book.Get("artifactDecompositionAll");
        _labelBtnAltar.Text = Book.Get("PlayUiItemInfoBtnAltar");
    }

    public void AdjustAll()
    {
        AdjustInventory();
        AdjustType();
        // Passing false keeps the selected slot, so a full redraw does not lose the player's
        // choice.
        AdjustSelection(false);
        AdjustDust();
    }

    public void AdjustInventory()
    {
        foreach (var cell in _aArtifact) cell.Load(-1);
    }

    /// <summary>
    /// Indexed by the number of the ArtifactSaveType value, so the order must follow that enum's
    /// numbering.
    /// </summary>
    private static readonly string[] PlaceKeys = { "artifactInventory", "artifactStash", "PlayUiItemInfoBtnAltar" };

    /// <summary>The buttons, tint and line of the shown place.</summary>
    public void AdjustType()
    {
        var m = Manager;
        bool isInventory = m._inventoryType == ArtifactSaveType.Inventory, isStash = m._inventoryType == ArtifactSaveType.Stash;
        bool isAltar = m._inventoryType == ArtifactSaveType.Altar;
        // For a place other than these three nothing is touched, which also keeps the PlaceKeys
        // lookup below to known places.
        if (!isInventory && !isStash && !isAltar) return;
        _conBtnDecompositionAll.SetActive(isInventory);
        // Each place button hides in its own place, so exactly two of the three stay visible.
        _conBtnArrowUp.SetActive(!isInventory);
        _conBtnArrowDown.SetActive(!isStash);
        _conBtnAltar.SetActive(!isAltar);
        _spriteBack.Color = isInventory ? new Rgba(0.7f, 0.7f, 0.7f, 1) : isStash ? new Rgba(0, 0.8f, 0.8f, 1) : new Rgba(0.9f, 0, 0, 1);
        _labelDropChance.Text = isInventory ? DropChanceLine() : isAltar ? AltarLine() : "";
        // The cast turns a negative part into a huge number, so one comparison rejects both -1 and
        // 4 or more. The title then keeps its last text.
        if ((uint)m._indexPart < 4)
            _labelTitle.Text = Store.GetStringPart(m._indexPart) + " · " + Book.Get(PlaceKeys[(int)m._inventoryType]);
    }

    private string DropChanceLine()
    {
        var m = Manager;
        var play = World.Registry.Find<Bank>()!._play!;
        // The second bonus counts only past stage 2500: at 2500 the sum is _bonusDrop alone, at
        // 2501 it includes _bonusDrop2501.
        float bonus = m._bonusDrop + (play.GetDataPlay(Enums.DataPlay.CurrentStage) > 2500 ? m._bonusDrop2501 : 0f);
        // Fractions become percentages with at most three decimals, so 0.0125 reads "1.25". The
        // invariant culture keeps the decimal point the same on every device.
        return Book.Format(Book.Get("jewelDropChance"), Book.Get("WordArtifact"),
            (m.CalDropChance() * 100f).ToString("0.###", Invariant), (bonus * 100f).ToString("0.###", Invariant));
    }

    private string AltarLine() =>
        Book.Format(Book.Get("artifactAltarEffect"), (Manager._altar.FactorOf(Manager._indexPart) * 100f).ToString("0.###", Invariant));

    /// <summary>The frame over the selected cell; with isReset a selected cell is dropped first (the part stays).</summary>
    public void AdjustSelection(bool isReset)
    {
        var m = Manager;
        // The reset must come before the slot is read below, so that the range check sees the
        // cleared selection and hides the frame.
        if (isReset) m.ResetSelect(ArtifactState.Inventory);
        var frame = _spriteSelector.GameObject;
        if ((uint)m._indexInventorySlot >= (uint)_aArtifact.Length)
        {
            frame.SetActive(false);
            return;
        }
        // The frame and the cells are built under the same parent, so a cell's local position can
        // be copied as it is.
        frame.LocalPosition = _aArtifact[m._indexInventorySlot].GameObject.LocalPosition;
        frame.SetActive(true);
    }

    /// <summary>The shown part's dust: the bar, its icon and the coloured count out of 100.</summary>
    public void AdjustDust()
    {
        int part = Manager._indexPart;
        // With no valid part the bar, icon and count stay as they were; the check also guards the
        // DustLooks index.
        if ((uint)part >= 4) return;
        int dust = Store.GetDust(part);
        // The cast forces a fractional division: 37 of 100 gives 0.37, where whole numbers would
        // give 0 until the bar is full.
        _pBarDust.SetValue(dust / (float)Statics._artifactDustMax);
        var (icon, bar, colour) = DustLooks[part];
        ShellArt.SetSprite(_spriteDust, icon);
        ShellArt.SetSprite(_spritePBarDust, bar);
        _labelDust.Text = Enums.ColorInt(dust, colour) + "/" + Statics._artifactDustMax.ToString(Invariant);
    }

    public void ClickClose() => _page.OpenInventory(false);
    public void ClickArrowUp() => _page.AdjustInventoryTap(ArtifactSaveType.Inventory);
    public void ClickArrowDown() => _page.AdjustInventoryTap(ArtifactSaveType.Stash);
    public void ClickAltar() => _page.AdjustInventoryTap(ArtifactSaveType.Altar);
    public void ClickDecompositionAll() => Manager.StartDecompositionAll();
}
