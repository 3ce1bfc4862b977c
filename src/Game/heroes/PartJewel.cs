using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One jewel cell: a socket of the viewed hero, an inventory cell, the viewer's cell, or a cell that only shows
/// a jewel. It draws the jewel a little larger the higher its level; an inventory cell shows how many are held
/// from two on, a socket dims its type icon and drops its halo when the jewel lies outside its own socket.
/// </summary>
public class PartJewel : Component
{
    [Wired] public Sprite _sprite = null!, _spriteHalo = null!;
    public Sprite? _spriteType;
    public Label? _labelAmount;
    public BoxCollider? _collider;
    public JewelState _state;
    public int _indexSlot;
    /// <summary>The panel a tap goes to (the cells of the hero list and stash only show).</summary>
    public PopupHeroJewel? _panel;
    public Jewel _type;
    public int _level = -1;
    public int _amount;

    private DataJewel Jewels => World.Registry.Find<Bank>()?._jewel ?? throw new InvalidOperationException("Bank._jewel is not set.");

    public void OnTap() => _panel?.ClickJewel(_state, _indexSlot);

    public void Adjust(Jewel type, int level, int amount)
    {
        (_type, _level, _amount) = (type, level, amount);
        var sprite = _sprite;
        if (type == Jewel.Empty || amount == 0)
        {
            sprite.GameObject.SetActive(false);
            if (_state == JewelState.Inventory) _labelAmount?.GameObject.SetActive(false);
            if (_state == JewelState.Merc) _spriteHalo.GameObject.SetActive(false);
            return;
        }
        var jewels = Jewels;
        sprite.GameObject.SetActive(true);
        float scale = 0.82f + 0.01f * level;
        sprite.GameObject.LocalScale = new Vector3(scale, scale, 1);
        sprite.Atlas = jewels.GetAtlas(type);
        if (jewels.GetSpriteName(type, level) is { } name) ShellArt.SetSprite(sprite, name);
        switch (_state)
        {
            case JewelState.Viewer:
                bool ownSocket = _panel is { _stateClicked: JewelState.Merc } p && p._typeMercJewelClicked == p._typeMercSlotClicked;
                ShowHalo(ownSocket, _panel?._typeMercJewelClicked ?? type);
                break;
            case JewelState.Inventory:
                if (_labelAmount != null)
                {
                    _labelAmount.GameObject.SetActive(amount >= 2);
                    _labelAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
                }
                break;
            case JewelState.Merc:
                bool own = _indexSlot == (int)type - 1;
                AdjustTypeIcon(own);
                ShowHalo(own, type);
                break;
        }
    }

    private void ShowHalo(bool isShown, Jewel colour)
    {
        _spriteHalo.GameObject.SetActive(isShown);
        if (isShown) _spriteHalo.Color = Jewels.GetColor(colour);
    }

    private void AdjustTypeIcon(bool isOwnSocket)
    {
        if (_spriteType != null) _spriteType.Alpha = isOwnSocket ? 1f : 0.75f;
    }

    /// <summary>The jewel is drawn (the cell is not empty).</summary>
    public bool IsShowing => _sprite.GameObject.ActiveSelf;
}
