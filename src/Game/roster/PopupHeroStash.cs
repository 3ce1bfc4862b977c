using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero stash popup: one page of 12 stash places as cells, the arrows that page through the
/// 13 pages, the purchase of each currency's next place, the selection of a cell and the three
/// actions on it (to a hero slot, to a supporter slot, dismiss), and the glow over a cell a
/// dragged hero hovers.
/// </summary>
public partial class PopupHeroStash : SidePopup
{
    public enum StashType { Gold, Coin, Money, Medal, RankXH, Essence, Piece }

    public const int Cells = 12;
    public const float ShownX = 430, HiddenX = 1200;
    /// <summary>Open places of the shop's stash product.</summary>
    public const int MoneyPlaces = 18;

    [Wired] public PartShelter[] _aShelters = new PartShelter[Cells];
    public StashType[] _arrayStashType = new StashType[Enums._totalHeroStash];
    public int[] _arrayCountStash = new int[Enums._totalHeroStash];
    public bool[] _arrayIsOpen = new bool[Enums._totalHeroStash];
    public int[] _arrayPrice = new int[Cells];
    public Vector3[] _aPosEffect = new Vector3[Cells];
    public int _levelMaxSlotGold, _levelMaxSlotCoin, _levelMaxSlotMedal, _levelMaxSlotEssence, _levelMaxSlotPiece;
    /// <summary>The selected cell of the page on show; -1 for none.</summary>
    public int _indexSelection = -1;
    [Wired] public Label _labelPage = null!;
    [Wired] public GameObject _goBtnToSlot = null!, _goBtnToSupporter = null!, _goBtnDismiss = null!, _goSelection = null!, _goEffectDrag = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaEffectDrag = null!;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the stash popup lives in the play scene.");
    private DataPlay Data => World.Registry.Find<Bank>()!._play!;
    private ManagerPopups Popups => Managers._popups!;
    private int Page => Popups._shelterTap;

    public PopupHeroStash()
    {
        _colliderType = ScreenColliderType.HalfRight;
        BuildLayout();
    }

    /// <summary>The source and count of every stash place, from the stash's own layout.</summary>
    private void BuildLayout()
    {
        int place = 0;
        foreach (var (source, first, size) in ManagerHeroesShelter.Layout)
            for (int count = first; count < first + size; count++, place++)
            {
                _arrayStashType[place] = (StashType)source;
                _arrayCountStash[place] = count;
            }
    }

    public int PlaceOfCell(int cell) => cell + Page * Statics._shelterSize;

    /// <summary>The hero in a place when it names a row of the hero table; -1 otherwise.</summary>
    public int HeroInPlace(int place)
    {
        int hero = Data.GetIndexHeroInStash(place);
        return hero >= 0 && hero < World.Registry.Find<Bank>()!._creature!._lData.Count ? hero : -1;
    }

    /// <summary>The cell's place is open and holds a valid hero.</summary>
    public bool HasValidHero(int cell)
    {
        int place = PlaceOfCell(cell);
        return _arrayIsOpen[place] && HeroInPlace(place) != -1;
    }

    public void Init()
    {
        foreach (var cell in _aShelters) cell?.Init();
    }

    public override IEnumerator Open(float delay)
    {
        Init();
        RefreshAllSlots();
        RefreshArrows();
        RefreshSelector(true);
        RefreshController();
        var go = GameObject;
        go.LocalPosition = new Vector3(HiddenX, 0, 0);
        if (delay > 0) yield return Wait.Seconds(delay);
        Managers._play!._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        GameUtility.RunAfterDuration(this, 0.6f, () => Popups._isBusy = false);
        go.TweenMove(new Vector3(ShownX, 0, 0), SlideSeconds).SetEase(Ease.OutBack);
        Managers._play!._screenCollider?.EnableCollider(_colliderType);
    }

    public override void Close()
    {
        var go = GameObject;
        go.KillTweens();
        go.TweenMove(new Vector3(HiddenX, 0, 0), SlideSeconds).SetEase(Ease.InBack);
        Managers._play!._managerEffect?.AnimationOnOff(true);
        Popups.OnClosePopupBottom();
    }

    // ---- cells -----------------------------------------------------------------------------------

    private int Level(StashType type) => type switch
    {
        StashType.Gold => Data.GetDataPlay(Enums.DataPlay.HeroStashGold),
        StashType.Coin => Data.GetDataPlay(Enums.DataPlay.HeroStashCoin),
        StashType.Medal => Data.GetDataPlay(Enums.DataPlay.HeroStashMedal),
        StashType.Essence => Data.GetDataPlay(Enums.DataPlay.HeroStashEssence),
        _ => Data.GetDataPlay(Enums.DataPlay.HeroStashPiece),
    };

    private int[] Prices(StashType type) => type switch
    {
        StashType.Gold => Data._arrayHeroSlotPrice,
        StashType.Coin => Data._arrayHeroSlotPriceCoin,
        StashType.Medal => Data._arrayHeroSlotPriceMedal,
        StashType.Essence => Data._arrayHeroSlotPriceEssence,
        _ => Managers._heroes!._shelter!._aCostPiece,
    };

    private int Cap(StashType type) => type switch
    {
        StashType.Gold => _levelMaxSlotGold, StashType.Coin => _levelMaxSlotCoin, StashType.Medal => _levelMaxSlotMedal,
        StashType.Essence => _levelMaxSlotEssence, _ => _levelMaxSlotPiece,
    };

    /// <summary>Recomputes a cell: opened places open, the next one of a bought source shows its price, a condition shows for the product and X/H places.</summary>
    public void RefreshSlot(int i)
    {
        if ((uint)i >= Cells) return;
        _arrayPrice[i] = 0;
        int n = PlaceOfCell(i);
        int count = _arrayCountStash[n];
        var type = _arrayStashType[n];
        switch (type)
        {
            case StashType.Money:
                if (Data.GetDataProductPurchased(Enums.ProductPurchased.HeroStash) >= 1)
                {
                    if (count < MoneyPlaces) _arrayIsOpen[n] = true;
                }
                else if (count == 0)
                {
                    _arrayIsOpen[n] = false;
                    _arrayPrice[i] = 1;
                }
                break;
            case StashType.RankXH:
                Compare(n, i, count, Managers._heroes!._shelter!.CountXH(), 1);
                break;
            default:
                int level = Level(type);
                Compare(n, i, count, level, SceneArray.At(Prices(type), count));
                break;
        }
        _aShelters[i].Adjust();
    }

    private void Compare(int n, int i, int count, int level, int price)
    {
        if (count == level)
        {
            _arrayIsOpen[n] = false;
            _arrayPrice[i] = price;
        }
        else if (count < level) _arrayIsOpen[n] = true;
    }

    public void RefreshAllSlots()
    {
        for (int i = 0; i < Cells; i++) RefreshSlot(i);
    }

    /// <summary>The wallet's refresh of the buy buttons: the cells' buttons change nothing on their own.</summary>
    public void RefreshSlotBtn(int slot) { }

    public void RefreshSlotBtnAll() { }

    public void ClickUpgradeSlot(int indexSlot)
    {
        if (Managers._play!._isBusy || Popups._isPopupStageChooseOpen) return;
        UpgradeSlot(indexSlot);
    }

    /// <summary>Buys the next level of the cell's source when it is below its cap and the wallet pays; otherwise nothing.</summary>
    public void UpgradeSlot(int indexSlot)
    {
        int n = PlaceOfCell(indexSlot);
        var type = _arrayStashType[n];
        if (type is StashType.Money or StashType.RankXH) return;
        int count = _arrayCountStash[n];
        int level = Level(type);
        int price = SceneArray.At(Prices(type), count);
        var gold = Managers._gold!;
        if (level >= Cap(type) || !gold.TryPay(out _, new ManagerGold.Cost(MoneyOf(type), price))) return;
        Data.SetDataPlay(LevelKey(type), level + 1);
        var effect = Managers._play!._managerEffect;
        effect?.StartRoutine(effect.PlayEffect(Enums.Effect.Upgrade, _aPosEffect[indexSlot], 0, true));
        RefreshAllSlots();
    }

    private static ManagerGold.Money MoneyOf(StashType type) => type switch
    {
        StashType.Gold => ManagerGold.Money.Gold,
        StashType.Coin => ManagerGold.Money.Coin,
        StashType.Medal => ManagerGold.Money.Medal,
        StashType.Essence => ManagerGold.Money.Essence,
        _ => ManagerGold.Money.Piece,
    };

    private static Enums.DataPlay LevelKey(StashType type) => type switch
    {
        StashType.Gold => Enums.DataPlay.HeroStashGold, StashType.Coin => Enums.DataPlay.HeroStashCoin,
        StashType.Medal => Enums.DataPlay.HeroStashMedal, StashType.Essence => Enums.DataPlay.HeroStashEssence,
        _ => Enums.DataPlay.HeroStashPiece,
    };

    // ---- selection and actions -------------------------------------------------------------------

    /// <summary>Selects a cell with a hero (-1 clears the selection); a tap on a locked or empty cell keeps the old selection.</summary>
    public void ClickSelection(int indexSelection)
    {
        if (indexSelection == -1)
        {
            _indexSelection = -1;
            _goSelection.SetActive(false);
            RefreshController();
            return;
        }
        if ((uint)indexSelection >= Cells || !HasValidHero(indexSelection)) return;
        _indexSelection = indexSelection;
        RefreshSelector(false);
        RefreshController();
        Managers._play!._globalSfx?.PlaySfx(Enums.Sfx.InventoryClick);
    }

    public void RefreshSelector(bool isReset)
    {
        if (isReset) _indexSelection = -1;
        if (_indexSelection == -1)
        {
            _goSelection.SetActive(false);
            return;
        }
        _goSelection.LocalPosition = _aShelters[_indexSelection]!.GameObject.LocalPosition;
        _goSelection.SetActive(true);
    }

    /// <summary>The three actions show only for a selected cell with a hero, each when it can be done.</summary>
    public void RefreshController()
    {
        bool toSlot = false, toSupporter = false, dismiss = false;
        if (_indexSelection != -1)
        {
            int place = PlaceOfCell(_indexSelection);
            int hero = Data.GetIndexHeroInStash(place);
            if (_arrayIsOpen[place] && hero != -1)
            {
                var heroes = Managers._heroes!;
                toSlot = heroes.GetEmptySlot() != -1;
                toSupporter = Managers._slot!.GetEmptySupporterSlot() != -1;
                dismiss = HeroInPlace(place) != -1 && heroes.CanDismiss(hero);
            }
        }
        _goBtnToSlot.SetActive(toSlot);
        _goBtnToSupporter.SetActive(toSupporter);
        _goBtnDismiss.SetActive(dismiss);
    }

    private int SelectedPlaceWithHero()
    {
        if (Managers._play!._isBusy || _indexSelection == -1) return -1;
        int place = PlaceOfCell(_indexSelection);
        return HeroInPlace(place) != -1 ? place : -1;
    }

    public void ClickToSlot()
    {
        int place = SelectedPlaceWithHero();
        if (place != -1) Managers._heroes!._shelter!.StartCoroutineWithdrawHero(place);
    }

    public void ClickToSupporter()
    {
        int place = SelectedPlaceWithHero();
        if (place != -1) Managers._heroes!._shelter!.StartCoroutineSupporterInStash(place);
    }

    public void ClickDismiss()
    {
        int place = SelectedPlaceWithHero();
        if (place != -1) Managers._heroes!._shelter!.StartCoroutineDismissHeroInStash(place, _indexSelection);
    }

    // ---- paging and drag glow --------------------------------------------------------------------

    /// <summary>Up goes a page back, down a page on; both wrap round the 13 pages.</summary>
    public void ClickArrow(bool isUp)
    {
        int page = Page + (isUp ? -1 : 1);
        if (page < 0) page = Statics._shelterTapMax;
        else if (page > Statics._shelterTapMax) page = 0;
        Popups._shelterTap = page;
        RefreshArrows();
        RefreshAllSlots();
        RefreshSelector(true);
        RefreshController();
    }

    public void RefreshArrows()
    {
        _labelPage.Text = (Page + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void PlayEffectDrag(int indexSlot)
    {
        if ((uint)indexSlot >= Cells) return;
        _goEffectDrag.LocalPosition = _aShelters[indexSlot]!.GameObject.LocalPosition;
        _tweenAlphaEffectDrag.PlayPingPong(0.2f, 0.4f, 0.5f, 0);
    }

    public void StopEffectDrag()
    {
        var tween = _tweenAlphaEffectDrag;
        tween.Stop();
        tween.Alpha = 0;
    }
}
