using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The box shelf inside the inventory: each kind of unopened item box the player holds, with its
/// count; a box is a button that starts its opening. The opening animation shakes the box, lights
/// it, opens its lid and lets the won item rise out of it and fade (about 2.25 s); the box opening
/// waits for it while items stay busy. The altar pages show no shelf.
/// </summary>
public class ContainerEquipBoxes : Component
{
    public const int KindCount = 6;

    [Wired] public ManagerItems _managerItem = null!;
    /// <summary>One box object, count label and lid pair a kind, in the order of <see cref="ManagerItems.BoxKinds"/> (9, 0, 1, 2, 3, 4); the trash bag has no lid.</summary>
    [Wired] public GameObject[] _goBoxes = new GameObject[KindCount];
    [Wired] public Label[] _labelBoxes = new Label[KindCount];
    public GameObject?[] _goBoxTopClosed = new GameObject?[KindCount], _goBoxTopOpen = new GameObject?[KindCount];
    [Wired] public GameObject _goEffect = null!;
    public EffectObject? _effectOpening;
    [Wired] public GameObject _goItem = null!;
    [Wired] public Sprite _spriteItem = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaItem = null!;

    private readonly System.Text.StringBuilder _stringBuilder = new();

    private static int ShelfIndex(int kind) => Array.IndexOf(ManagerItems.BoxKinds, kind);

    private static string LabelKey(int kind) => kind == 0 ? "MiscEquipBox0" : "MiscEquipBox" + kind.ToString(CultureInfo.InvariantCulture) + "s";

    public void RefreshBoxes()
    {
        var play = _managerItem._dataPlay!;
        bool isAltar = _managerItem._containerInventory!._intState == ContainerInventory.StateAltar;
        if (isAltar) _goEffect.SetActive(false);
        for (int i = 0; i < KindCount; i++)
        {
            int kind = ManagerItems.BoxKinds[i];
            int count = play.GetDataPlay(ManagerItems.BoxCountOf(kind)!.Value);
            var box = _goBoxes[i]!;
            box.SetActive(!isAltar && count >= 1);
            if (isAltar || count < 1) continue;
            _goBoxTopClosed[i]?.SetActive(true);
            _goBoxTopOpen[i]?.SetActive(false);
            _labelBoxes[i]!.Text = _stringBuilder.Clear().Append(Book.Get(LabelKey(kind))).Append(" x").Append(count).ToString();
        }
    }

    /// <summary>The opening of a box of a kind with the item it gave: shake, light and open lid, then the item rises.</summary>
    public IEnumerator OpenBox(int indexBox, int indexEarnItem)
    {
        int i = ShelfIndex(indexBox);
        if (i >= 0)
        {
            var box = _goBoxes[i]!;
            // The shelf was refreshed for the new count: the last box of its kind stays for its own opening.
            box.SetActive(true);
            var home = box.LocalPosition;
            box.Shake(0.75f, 10, 100, 90, true).OnComplete(() => box.LocalPosition = home);
            yield return Wait.Seconds(0.75f);
            _effectOpening ??= _managerItem._managerEffect?.AttachLoopEffect(_goEffect, Enums.AttachLoop.FireFly, false);
            _goEffect.LocalPosition = box.LocalPosition;
            _goEffect.SetActive(true);
            _effectOpening?.Play();
            _goBoxTopClosed[i]?.SetActive(false);
            _goBoxTopOpen[i]?.SetActive(true);
        }
        yield return DisplayEarnItem(indexBox, indexEarnItem);
        _goEffect.SetActive(false);
    }

    /// <summary>The won item: fades in, grows and rises above its box, then shrinks back and fades out.</summary>
    public IEnumerator DisplayEarnItem(int indexBox, int indexItem)
    {
        var item = _goItem;
        item.SetActive(true);
        var store = _managerItem._dataItem!;
        if ((uint)indexItem < (uint)store._items.Count)
        {
            int icon = store._items[indexItem].icon;
            _spriteItem.Atlas = store.GetAtlas(icon);
            ShellArt.SetSprite(_spriteItem, icon.ToString("000", CultureInfo.InvariantCulture));
        }
        int i = ShelfIndex(indexBox);
        if (i >= 0)
        {
            (float start, float rise) = indexBox == 9 ? (6f, 50f) : (20f, 70f);
            var at = _goBoxes[i]!.LocalPosition;
            item.KillTweens();
            item.LocalPosition = at + new Vector3(0, start, 0);
            item.LocalScale = Vector3.One;
            _tweenAlphaItem.Play(0, 1, 0.5f);
            item.TweenScale(1.5f, 0.5f);
            item.TweenMoveY(at.Y + rise, 1.5f).SetEase(Ease.OutSine);
        }
        yield return Wait.Seconds(1f);
        item.TweenScale(1f, 0.5f);
        _tweenAlphaItem.Play(1, 0, 1f);
        yield return Wait.Seconds(0.5f);
        item.SetActive(false);
    }
}
