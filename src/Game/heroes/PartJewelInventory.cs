using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The jewel inventory: a tab per jewel type and 20 cells showing the levels held of the tab's type from the
/// highest down, the selection frame and the tab's drop chance with its bonus.
/// </summary>
public class PartJewelInventory : Component
{
    public const int CellCount = 20;
    private static readonly string[] TabKeys = { "jewelRuby", "jewelTopaz", "jewelSapphire", "jewelEmerald", "jewelAmethyst" };

    public PopupMercViewer? _viewer;
    [Wired] public PartJewel[] _aJewel = new PartJewel[CellCount];
    [Wired] public Sprite[] _aSpriteTap = new Sprite[5];
    [Wired] public Label[] _aLabelTap = new Label[5];
    [Wired] public Label _labelDropChance = null!;
    [Wired] public Sprite _spriteSelection = null!;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private PopupHeroJewel Panel => _viewer?._jewel ?? throw new InvalidOperationException("PartJewelInventory._viewer has no jewel panel.");
    private ManagerJewel Manager => World.Registry.Find<Core>()?._jewel ?? throw new InvalidOperationException("Core._jewel is not set.");
    private DataJewel Jewels => World.Registry.Find<Bank>()?._jewel ?? throw new InvalidOperationException("Bank._jewel is not set.");

    public PartJewel? CellAt(int index) => (uint)index < CellCount ? _aJewel[index] : null;

    public void Init(PopupMercViewer viewer)
    {
        _viewer = viewer;
        foreach (var cell in _aJewel)
            if (cell != null) cell._panel = viewer._jewel;
        Localization();
    }

    public void Localization()
    {
        for (int t = 0; t < 5; t++) _aLabelTap[t]!.Text = Book.Get(TabKeys[t]);
    }

    public void AdjustAll()
    {
        AdjustTap();
        AdjustInventory();
        AdjustSelection(true);
        AdjustDropChance();
    }

    /// <summary>The shown tab in its own colours, the others greyed; the shown tab sets the type the inventory lists.</summary>
    public void AdjustTap()
    {
        int tab = Panel._indexTapInventory;
        if (tab is >= 0 and <= 4) Manager._inventoryTapType = (Jewel)(tab + 1);
        int shown = (int)Manager._inventoryTapType - 1;
        for (int t = 0; t < 5; t++)
        {
            bool on = t == shown;
            _aLabelTap[t]!.Color = Tools.GetColor(on ? Enums.Colors.Original : Enums.Colors.Gray);
            _aSpriteTap[t]!.Color = Tools.GetColor(on ? Enums.Colors.Original : Enums.Colors.GrayLight);
        }
    }

    /// <summary>From cell 0 on: the levels held of the tab's type, highest first; the rest empty.</summary>
    public void AdjustInventory()
    {
        var jewels = Jewels;
        var type = Manager._inventoryTapType;
        int cell = 0;
        for (int level = ManagerJewel.TopLevel; level >= 0 && cell < CellCount; level--)
        {
            int held = jewels.GetAmount((int)type, level);
            if (held > 0) _aJewel[cell++]!.Adjust(type, level, held);
        }
        for (; cell < CellCount; cell++) _aJewel[cell]!.Adjust(Jewel.Empty, -1, 0);
    }

    public void AdjustSelection(bool isReset)
    {
        var panel = Panel;
        if (isReset) panel._indexInventory = -1;
        var frame = _spriteSelection.GameObject;
        if (CellAt(panel._indexInventory) is not { } cell)
        {
            frame.SetActive(false);
            return;
        }
        frame.LocalPosition = cell.GameObject.LocalPosition;
        frame.SetActive(true);
    }

    /// <summary>The tab type's drop chance now and the bonus in it.</summary>
    public void AdjustDropChance()
    {
        var manager = Manager;
        var type = manager._inventoryTapType;
        _labelDropChance.Text = Book.Format(Book.Get("jewelDropChance"), Jewels.GetName(type, true, -1),
            (manager.CalDropChance(type) * 100f).ToString("0.###", Invariant), (manager.DropBonus(type) * 100f).ToString("0.###", Invariant));
    }

    /// <summary>The first cell showing a level, or -1.</summary>
    public int FindSlotByLevel(int level)
    {
        for (int i = 0; i < CellCount; i++)
        {
            var cell = _aJewel[i];
            if (cell._type != Jewel.Empty && cell._amount > 0 && cell._level == level) return i;
        }
        return -1;
    }

    public void ClickTap(int tap)
    {
        var panel = Panel;
        panel._indexTapInventory = tap;
        AdjustTap();
        AdjustInventory();
        AdjustSelection(true);
        AdjustDropChance();
        panel.OpenViewer(false);
    }

    public void ClickClose() => Panel.OpenInventory(false);
}
