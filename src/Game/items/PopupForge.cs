using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The forge's side popup: the selected inventory item with its option-enchant prices by rank, its enchant
/// level with the level-up price and chances, and the medal actions that apply to it. Its buttons start the
/// routines of <see cref="ManagerItemImprove"/> on the popup. It slides up from below to local Y 2 and back
/// down; while it slides out its buttons do nothing. Every button and <see cref="RefreshItem"/> also do
/// nothing while no catalogue item is selected (a tap on an empty inventory cell clears the selection while
/// the forge stays open), so no routine can start on a missing item.
/// </summary>
public partial class PopupForge : SidePopup
{
    public enum StateEnchant { Nothing, Medal, RankG, RankX }

    public const float ShownY = 2, HiddenY = -852;
    public static readonly Rgba GlowFrom = new(1, 1, 1, 0.5f), GlowTo = new(1, 0.5f, 0, 0.75f);

    [Wired] public GameObject _transformThis = null!;
    [Wired] public GameObject _goMaul = null!, _transformMaul = null!, _transformEnchant = null!;
    public Vector3 _positionEnchant;
    [Wired] public TweenColorSprite _tweenColorSprite = null!;
    [Wired] public Label _labelEnchantText = null!, _labelEnchantCostGold = null!, _labelEnchantCostCoin = null!, _labelChainEnchantCostGold = null!, _labelChainEnchantCostCoin = null!;
    [Wired] public Label _labelDescriptionLevelUp = null!, _labelLevelUpCostCoin = null!, _labelLevelUpChances = null!, _labelBtnMedalEnchant = null!;
    [Wired] public TweenButton _tweenBtnEnchantGold = null!, _tweenBtnEnchantCoin = null!, _tweenBtnChainGold = null!, _tweenBtnChainCoin = null!, _tweenBtnLevelUpCoin = null!;
    [Wired] public GameObject _goBtnChainGold = null!, _goBtnChainCoin = null!, _goBtnChainCancel = null!, _goBtnResetLevelUp = null!, _goBtnMedalEnchant = null!, _goBtnMedalUpgrade = null!, _goBtnOptionChange = null!;
    [Wired] public Label _labelForge = null!, _labelImbue = null!, _labelImbueWarning = null!, _labelImbueGold = null!, _labelImbueCoin = null!, _labelImbueGoldChain = null!, _labelImbueCoinChain = null!;
    [Wired] public Label _labelImbueStop = null!, _labelImbueMedal = null!, _labelImbueChange = null!, _labelEnchant = null!, _labelEnchantBtnCoin = null!, _labelEnchantReset = null!, _labelItemUpgradeMedal = null!;

    private readonly StringBuilder _stringBuilder = new();
    public int _indexItem = -1;
    public string _rank = "";
    public Enums.ItemOptionRank _rankOption;
    public bool _cantPowerUp;
    public int _levelEnchant;
    public float _chanceDown;
    public int _costLevelUpCoin;
    public int _costEnchantGold, _costEnchantCoin;
    public bool _isMedalEnchant;
    public StateEnchant _stateEnchant;
    public int _itemOption0 = -1, _itemOption1 = -1, _itemOption2 = -1;
    public int _itemOptionTo, _itemOptionIndex, _itemOptionFrom;
    /// <summary>Set while the popup opens or closes: every button does nothing then.</summary>
    public bool _isBusy = true;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The forge runs in the play scene.");
    private ManagerItems Items => Managers._items ?? throw new InvalidOperationException("Core._items is not set.");
    private ManagerItemImprove Improve => Items._improve ?? throw new InvalidOperationException("ManagerItems._improve is not set.");
    private ManagerGold Gold => Managers._gold ?? throw new InvalidOperationException("Core._gold is not set.");
    private DataItem Data => Items._dataItem ?? throw new InvalidOperationException("ManagerItems._dataItem is not set.");

    public void Init() => Localization();

    public void Localization()
    {
        (Label? Label, string Key)[] captions =
        {
            (_labelForge, "PlayUiForge"), (_labelImbue, "PlayUiImbue"), (_labelImbueWarning, "PlayUiImbueWarning"),
            (_labelImbueGold, "PlayUiImbueGold"), (_labelImbueCoin, "PlayUiImbueCoin"), (_labelImbueGoldChain, "PlayUiImbueGoldChain"),
            (_labelImbueCoinChain, "PlayUiImbueCoinChain"), (_labelImbueStop, "PlayUiImbueStop"), (_labelImbueMedal, "PlayUiImbueMedal"),
            (_labelImbueChange, "PlayUiImbueChange"), (_labelEnchant, "PlayUiEnchant"), (_labelEnchantBtnCoin, "PlayUiEnchantBtnCoin"),
            (_labelEnchantReset, "PlayUiEnchantReset"), (_labelItemUpgradeMedal, "PlayUiItemUpgradeMedal"),
        };
        foreach (var (label, key) in captions)
            if (label != null) label.Text = Book.Get(key);
    }

    public override IEnumerator Open(float delay)
    {
        _isBusy = true;
        Localization();
        Items._hasAnsweredForCoin = false;
        RefreshItem();
        ShowChainButtons(true);
        RefreshForgeBtnsGold();
        RefreshForgeBtnsCoin();
        var root = _transformThis;
        _hiddenPosition = root.LocalPosition;
        _positionEnchant = _transformEnchant.LocalPosition;
        if (delay > 0) yield return Wait.Seconds(delay);
        var play = Managers._play;
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            if (World.Registry.Find<Core>()?._popups is { } popups) popups._isBusy = false;
        });
        root.TweenMoveY(ShownY, SlideSeconds).SetEase(Ease.OutBack);
        play?._screenCollider?.EnableCollider(ScreenColliderType.Full);
        _tweenColorSprite.PlayPingPong(GlowFrom, GlowTo, 2f);
        yield return Wait.Seconds(SlideSeconds);
        _isBusy = false;
    }

    public override void Close()
    {
        _isBusy = true;
        _tweenColorSprite.Stop();
        var root = _transformThis;
        root.KillTweens();
        root.TweenMoveY(HiddenY, SlideSeconds).SetEase(Ease.InBack);
    }

    // ---- what the popup shows --------------------------------------------------------------------

    /// <summary>The gold and coin price of one option enchant by rank; H and O pay the X prices; another letter gives none.</summary>
    public static (int Gold, int Coin)? EnchantPrices(string rank) => rank switch
    {
        "E" => (Enums._priceGoldEnchantE, Enums._priceCoinEnchantE),
        "D" => (Enums._priceGoldEnchantD, Enums._priceCoinEnchantD),
        "C" => (Enums._priceGoldEnchantC, Enums._priceCoinEnchantC),
        "B" => (Enums._priceGoldEnchantB, Enums._priceCoinEnchantB),
        "A" => (Enums._priceGoldEnchantA, Enums._priceCoinEnchantA),
        "S" => (Enums._priceGoldEnchantS, Enums._priceCoinEnchantS),
        "G" => (Enums._priceGoldEnchantG, Enums._priceCoinEnchantG),
        "X" or "H" or "O" => (Enums._priceGoldEnchantX, Enums._priceCoinEnchantX),
        _ => null,
    };

    /// <summary>Reads the selected item and redraws everything but the gold and coin buttons.</summary>
    public void RefreshItem()
    {
        var items = Items;
        if (!items.HasForgeSelection) return;
        var data = Data;
        _indexItem = items._indexSelectedItem;
        var row = data._items[_indexItem];
        _rank = row.rank;
        _cantPowerUp = row._cantPowerUp;
        _levelEnchant = data.GetItemOption(_indexItem, 3) + 1;
        _rankOption = data.GetItemOptionRank(_indexItem);
        RefreshForgeBtnMedal();
        RefreshBtnResetLevelUp();
        if (EnchantPrices(_rank) is var (gold, coin))
        {
            _costEnchantGold = gold;
            _costEnchantCoin = coin;
        }
        SetText(_labelEnchantCostGold, _costEnchantGold.ToString("N0", Invariant));
        SetText(_labelChainEnchantCostGold, _costEnchantGold.ToString("N0", Invariant));
        SetText(_labelEnchantCostCoin, _costEnchantCoin.ToString("N0", Invariant));
        SetText(_labelChainEnchantCostCoin, _costEnchantCoin.ToString("N0", Invariant));
        string name = data.GetStringItemName(_indexItem, _levelEnchant);
        SetText(_labelEnchantText, Book.Get("PopForge0") + name);

        bool belowTop = _levelEnchant <= 19;
        _tweenBtnLevelUpCoin.GameObject.SetActive(belowTop && !_cantPowerUp);
        _labelLevelUpChances.GameObject.SetActive(belowTop);
        _chanceDown = data.GetItemLevelDownChance(_levelEnchant);
        _costLevelUpCoin = data.GetItemLevelUpCoin(_levelEnchant, _rank);
        SetText(_labelLevelUpCostCoin, _costLevelUpCoin.ToString("N0", Invariant));
        SetText(_labelLevelUpChances, _stringBuilder.Clear()
            .Append(Book.Get("PopForge1")).Append(" : [64FF64]").Append(((1f - _chanceDown) * 100f).ToString("0.##", Invariant)).Append("[-]%\n\n")
            .Append(Book.Get("PopForge2")).Append(" : [FF0000]").Append((_chanceDown * 100f).ToString("0.##", Invariant)).Append("[-]%").ToString());
        SetText(_labelDescriptionLevelUp, DescriptionLevelUp(data, name, belowTop));
    }

    private string DescriptionLevelUp(DataItem data, string name, bool belowTop)
    {
        if (_cantPowerUp) return Book.Get("PopForge3");
        var sb = _stringBuilder.Clear().Append(Book.Get("PopForge4")).Append(name).Append("\n\n")
            .Append(Book.Get("PopForge5")).Append(" : ").Append(BonusText(data.GetItemBonusEffect(_levelEnchant))).Append("%\n\n");
        if (belowTop)
            sb.Append("[64FF64]").Append(Book.Get("PopForge6")).Append(" : ").Append(BonusText(data.GetItemBonusEffect(_levelEnchant + 1))).Append("%[-]");
        return sb.ToString();
    }

    /// <summary>A bonus as a percentage in plain digits, to a single's seven significant digits (0.3 reads 30, not 30.000002).</summary>
    private static string BonusText(float bonus) => (bonus * 100f).ToString("G7", Invariant);

    private static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    /// <summary>
    /// The medal enchant is offered at option rank Nothing, for ranks A and above, with all three options
    /// present and exactly two of one kind: the odd one takes that kind and keeps its level.
    /// </summary>
    public bool IsMedalEnchant()
    {
        if (_rankOption != Enums.ItemOptionRank.Nothing) return false;
        var data = Data;
        _itemOption0 = data.GetItemOption(_indexItem, 0);
        _itemOption1 = data.GetItemOption(_indexItem, 1);
        _itemOption2 = data.GetItemOption(_indexItem, 2);
        if (_itemOption0 == -1 || _itemOption1 == -1 || _itemOption2 == -1 || _rank is "E" or "D" or "C" or "B") return false;
        int k0 = _itemOption0 / 7, k1 = _itemOption1 / 7, k2 = _itemOption2 / 7;
        if (k0 == k1)
        {
            if (k2 == k0) return false;
            return Offer(_itemOption0, 2, _itemOption2);
        }
        if (k1 == k2) return Offer(_itemOption1, 0, _itemOption0);
        if (k0 == k2) return Offer(_itemOption2, 1, _itemOption1);
        return false;
    }

    private bool Offer(int to, int index, int from)
    {
        (_itemOptionTo, _itemOptionIndex, _itemOptionFrom) = (to, index, from);
        return true;
    }

    /// <summary>The medal button (medal enchant or option-rank step), the rank-up and the option change by the item's state.</summary>
    public void RefreshForgeBtnMedal()
    {
        if (IsMedalEnchant())
        {
            _goBtnMedalEnchant.SetActive(true);
            _isMedalEnchant = true;
            SetText(_labelBtnMedalEnchant, Book.Get("PopForgeMedal"));
            _stateEnchant = StateEnchant.Medal;
        }
        else
        {
            _goBtnMedalEnchant.SetActive(false);
            _isMedalEnchant = false;
        }
        _goBtnMedalUpgrade.SetActive(_rank == "S" && Data._items[_indexItem].isAvailableG && !Data.IsItemUpgraded(_indexItem));
        switch (_rankOption)
        {
            case Enums.ItemOptionRank.X:
                _goBtnMedalEnchant.SetActive(false);
                _goBtnOptionChange.SetActive(true);
                break;
            case Enums.ItemOptionRank.G:
                ShowMedalStep("PopForgeX", StateEnchant.RankX);
                break;
            case Enums.ItemOptionRank.S:
                ShowMedalStep("PopForgeG", StateEnchant.RankG);
                break;
            default:
                _goBtnOptionChange.SetActive(false);
                break;
        }
    }

    private void ShowMedalStep(string key, StateEnchant state)
    {
        _goBtnMedalEnchant.SetActive(true);
        SetText(_labelBtnMedalEnchant, Book.Get(key));
        _stateEnchant = state;
        _goBtnOptionChange.SetActive(true);
    }

    public void RefreshBtnResetLevelUp() => _goBtnResetLevelUp.SetActive(_levelEnchant > 0);

    private bool CanEnchantOptions => _rankOption is Enums.ItemOptionRank.Nothing or Enums.ItemOptionRank.S;

    /// <summary>The gold enchant buttons by what gold can pay (options at rank Nothing or S only); nothing while the forge runs.</summary>
    public void RefreshForgeBtnsGold()
    {
        if (World.Registry.Find<Core>()?._items is not { _isBusy: false } || World.Registry.Find<Core>()?._gold is not { } gold) return;
        bool off = !CanEnchantOptions || !gold.IsPurchaseableGold(_costEnchantGold, false);
        _tweenBtnEnchantGold.Disable(off);
        _tweenBtnChainGold.Disable(off);
    }

    /// <summary>The coin enchant buttons (not once all three options are at level 4) and the level-up button by what coins can pay.</summary>
    public void RefreshForgeBtnsCoin()
    {
        if (World.Registry.Find<Core>()?._items is not { _isBusy: false } items || World.Registry.Find<Core>()?._gold is not { } gold) return;
        bool allTop = items._enchantLevel0 == 4 && items._enchantLevel1 == 4 && items._enchantLevel2 == 4;
        bool off = !CanEnchantOptions || !gold.IsPurchaseableCoin(_costEnchantCoin, false) || allTop;
        _tweenBtnEnchantCoin.Disable(off);
        _tweenBtnChainCoin.Disable(off);
        _tweenBtnLevelUpCoin.Disable(!gold.IsPurchaseableCoin(_costLevelUpCoin, false));
    }

    // ---- what the routines do to the buttons -----------------------------------------------------

    /// <summary>An option enchant runs: enchant and level-up buttons off; a chain swaps its buttons for the cancel, a single one disables them.</summary>
    public void DisableRunButtons(bool isChain)
    {
        _tweenBtnEnchantGold.Disable(true);
        _tweenBtnEnchantCoin.Disable(true);
        if (isChain) ShowChainButtons(false);
        else
        {
            _tweenBtnChainGold.Disable(true);
            _tweenBtnChainCoin.Disable(true);
        }
        _tweenBtnLevelUpCoin.Disable(true);
    }

    /// <summary>The chain buttons shown and the cancel hidden, or the other way round.</summary>
    public void ShowChainButtons(bool isShown)
    {
        _goBtnChainGold.SetActive(isShown);
        _goBtnChainCoin.SetActive(isShown);
        _goBtnChainCancel.SetActive(!isShown);
    }

    /// <summary>An enchant-level run: level-up, coin chain, gold chain, coin and gold enchant off.</summary>
    public void DisableForgeButtons()
    {
        foreach (var button in new[] { _tweenBtnLevelUpCoin, _tweenBtnChainCoin, _tweenBtnChainGold, _tweenBtnEnchantCoin, _tweenBtnEnchantGold })
            button?.Disable(true);
    }

    // ---- buttons -----------------------------------------------------------------------------------

    /// <summary>Buttons act only while the popup is settled, nothing runs and a catalogue item is selected.</summary>
    private bool IsRefused() => _isBusy || Items._isBusy || !Items.HasForgeSelection;

    private void Start(Func<ManagerItemImprove, IEnumerator> routine)
    {
        if (IsRefused()) return;
        StartRoutine(routine(Improve));
    }

    public void ClickEnchantGold() => Start(i => i.Enchant(false, false));
    public void ClickEnchantCoin() => Start(i => i.Enchant(true, false));
    public void ClickChainEnchantGold() => Start(i => i.Enchant(false, true));
    public void ClickChainEnchantCoin() => Start(i => i.Enchant(true, true));

    /// <summary>Asks the running chain to stop after its current pass.</summary>
    public void ClickChainEnchantCancel()
    {
        if (_isBusy) return;
        Items._isChainEnchantCanceled = true;
    }

    public void ClickLevelUp()
    {
        if (_cantPowerUp) return;
        Start(i => i.LevelUpItem(_indexItem));
    }

    public void ClickResetLevelUp() => Start(i => i.ResetLevelUpItem(_indexItem));

    public void ClickMedalEnchant()
    {
        switch (_stateEnchant)
        {
            case StateEnchant.Medal: Start(i => i.EnchantMedal(_itemOptionTo, _itemOptionIndex, _itemOptionFrom)); break;
            case StateEnchant.RankG: Start(i => i.EnchantRankGX(true)); break;
            case StateEnchant.RankX: Start(i => i.EnchantRankGX(false)); break;
        }
    }

    public void ClickOptionChange() => Start(i => i.ChangeOption());
    public void ClickMedalUpgrade() => Start(i => i.UpgradeMedal());

    // ---- animations ----------------------------------------------------------------------------------

    /// <summary>The hammer swings down and up twice with a thud on each blow (0.4 s).</summary>
    public IEnumerator PlayAnimationMaul()
    {
        var maul = _transformMaul;
        _goMaul.SetActive(true);
        var sfx = Managers._play?._globalSfx;
        for (int blow = 0; blow < 2; blow++)
        {
            maul.TweenRotateZ(-90, 0.09f).SetEase(Ease.InBack);
            if (blow == 1) sfx?.PlaySfx(Enums.Sfx.Impact0);
            yield return Wait.Seconds(0.1f);
            if (blow == 0) sfx?.PlaySfx(Enums.Sfx.Impact0);
            maul.TweenRotateZ(-45, 0.09f).SetEase(Ease.OutBack);
            yield return Wait.Seconds(0.1f);
        }
        _goMaul.SetActive(false);
    }

    /// <summary>The item line shakes for 1 s and then rests where it was.</summary>
    public void PlayAnimationEnchant()
    {
        var target = _transformEnchant;
        target.KillTweens();
        target.Shake(1f, 10, 50, 90, true, false).OnComplete(() => target.LocalPosition = _positionEnchant);
    }
}
