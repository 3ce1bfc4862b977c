using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One item cell: the frame in the colour and sprite of the item's rank, the item's icon and its
/// enchant level. Used by the inventory and altar grid and the hero's equipment cells; a tap selects
/// its item (an empty cell clears the selection and opens the inventory).
/// </summary>
public class ContainerItem : Component
{
    /// <summary>Where the cell belongs: Inventory for an inventory or altar cell, Equip for an equipment cell.</summary>
    public Enums.ItemState _stateItem = Enums.ItemState.Inventory;
    /// <summary>The cell's number in its view (cell of the page, or equipment slot).</summary>
    public int _index;
    public int _indexItem = -1;
    [Wired] public Sprite _sprite = null!;
    [Wired] public Sprite _spriteFrame = null!;
    [Wired] public Label _labelEnchant = null!;
    [Wired] public BoxCollider _collider = null!;

    private DataItem Store => World.Registry.Find<Bank>()?._item ?? throw new InvalidOperationException("No item store.");

    /// <summary>Frame colour and sprite of a rank; a ranked-up S item wears the G frame.</summary>
    public static (Rgba Colour, string Sprite)? FrameOf(string rank, bool isUpgraded) => rank switch
    {
        "S" when isUpgraded => (Rgba.White, "itemBackG"),
        "E" => (Rgba.White, "itemBack"),
        "D" => (new Rgba(0, 1, 0), "itemBack"),
        "C" => (new Rgba(0, 0, 1), "itemBack"),
        "B" => (new Rgba(1, 1, 0), "itemBack"),
        "A" => (new Rgba(1, 0, 0), "itemBack"),
        "S" => (new Rgba(1, 0, 1), "itemBack"),
        "G" => (Rgba.White, "itemBackG"),
        "X" => (new Rgba(0, 0, 0), "itemBack"),
        "H" => (Rgba.White, "itemBackH"),
        "O" => (Rgba.White, "itemBackO"),
        _ => null,
    };

    /// <summary>Shows an item (a negative index: an empty cell) and remembers it.</summary>
    public void AdjustSprite(int indexItem)
    {
        _indexItem = indexItem;
        var frame = _spriteFrame;
        if (indexItem < 0)
        {
            SetFrame(frame, Rgba.White, "itemBack");
            _sprite.GameObject.SetActive(false);
            return;
        }
        var store = Store;
        if (indexItem >= store._items.Count) return;
        var row = store._items[indexItem];
        if (FrameOf(row.rank, store.IsItemUpgraded(indexItem)) is { } look) SetFrame(frame, look.Colour, look.Sprite);
        var icon = _sprite;
        icon.GameObject.SetActive(true);
        icon.Atlas = store.GetAtlas(row.icon);
        ShellArt.SetSprite(icon, row.icon.ToString("000", CultureInfo.InvariantCulture));
    }

    private static void SetFrame(Sprite frame, Rgba colour, string sprite)
    {
        ShellArt.SetSprite(frame, sprite, colour);
        frame.Color = colour.WithAlpha(frame.Alpha);
    }

    /// <summary>The enchant level as a red "+n"; hidden at level 0 and for an index below -1.</summary>
    public void AdjustEnchant(int indexItem)
    {
        var label = _labelEnchant;
        if (indexItem < -1)
        {
            label.GameObject.SetActive(false);
            return;
        }
        int level = indexItem == -1 ? 0 : Store.GetItemOption(indexItem, 3) + 1;
        label.GameObject.SetActive(level > 0);
        if (level > 0) label.Text = Book.Format("[FF0000]+{0}", level);
    }

    /// <summary>A tap: ignored while items or the inventory frame are busy or closing; else selects (or, empty, opens the inventory).</summary>
    public void OnTap()
    {
        var core = World.Registry.Find<Core>();
        var items = core?._items;
        if (items == null || items.IsAnyBusy) return;
        core!._play?._globalSfx?.PlaySfx(Enums.Sfx.InventoryClick);
        if (_indexItem == -1)
        {
            items.UnClickItem();
            core._play!.ClickInventory(true);
            return;
        }
        items.ItemClicked(_stateItem, _index);
        items._containerItemInfo!.RefreshBtns(core._popups?.IsPopupOpen(Popup.Hero) == true, _stateItem);
    }

    /// <summary>A cell of a view: frame, icon, enchant label and touch area, at a depth from which its parts are drawn up.</summary>
    public static ContainerItem Build(GameObject parent, string name, Vector2 position, float size, Enums.ItemState state, int index, int depth)
    {
        var go = Ui.Object(parent, name, position, depth);
        var cell = go.AddComponent<ContainerItem>(c =>
        {
            c._stateItem = state;
            c._index = index;
            c._spriteFrame = ShellArt.Sprite(go, "SpriteFrame", ShellArt.UiAtlas, "itemBack", Vector2.Zero, new Vector2(size, size), Rgba.White, depth);
            c._sprite = Ui.Sprite(go, "SpriteItem", "equips0", "000", Vector2.Zero, depth + 1, new Vector2(size * 0.78f, size * 0.78f));
            c._sprite.GameObject.SetActive(false);
            var enchant = ShellArt.Text(go, "LabelEnchant", "", new Vector2(size * 0.46f, size * 0.34f), size * 0.26f, depth + 2, alignment: TextAlignment.Right);
            enchant.Pivot = Pivot.Right;
            enchant.Effect = LabelEffect.Outline;
            enchant.GameObject.SetActive(false);
            c._labelEnchant = enchant;
            c._collider = go.AddComponent<BoxCollider>(b => b.Size = new Vector2(size, size));
        });
        go.AddComponent<Button>(b => b.ColorTint = false).Clicked += cell.OnTap;
        return cell;
    }
}
