using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The item dex scene: one card per row of the item table with who holds it, how often it was obtained
/// and whom it is made for; the counts panel's labels filter by rank (or all), and the chosen filter is
/// kept in the settings store. It changes no game data.
/// </summary>
public class ManagerItemDex : DexScene
{
    public enum DexState { E, D, C, B, A, S, G, X, H, O, All, Physical, Magical, Mixed, Chaos, DemiGod }

    public const string StateKey = "itemDexState";
    public const float FadeInSeconds = 0.5f;
    public const float ScaleBig = 1.3f, ScaleSmall = 1.15f, ScaleTotalSmall = 1f;

    /// <summary>The cards by item index, sized from the item table when the cards are made.</summary>
    public ContainerItemDex[] _arrayItemDex = Array.Empty<ContainerItemDex>();
    /// <summary>Makes one card under the grid (the card template).</summary>
    [Wired] public Func<GameObject, ContainerItemDex> _itemDex = null!;
    [Wired] public Grid _grid = null!;
    [Wired] public ScrollView _scrollView = null!;
    public DexState _state = DexState.E;
    [Wired] public ItemDexCounts _itemDexCounts = null!;
    [Wired] public TextDexItem _textDexItem = null!;
    [Wired] public DataItem _dataItem = null!;
    private readonly StringBuilder _stringBuilder = new();

    /// <summary>The start has run: the cards are made and the stored filter is shown.</summary>
    public bool _isStarted;

    protected override void OnBegin()
    {
        World.Registry.Find<SM>()!._scene = SMScene.DexItem;
        _globalBgm.PlayBgm(Enums.Bgm.Title);
        _managerScreen._managerEffect = _managerEffect;
        _managerEffect._managerScreen = _managerScreen;
        _managerScreen._dataString = _dataString;
        _itemDexCounts._dataItem = _dataItem;
        _textDexItem.InitTexts();
        CreateItems();
        _grid.Reposition();
        InitDex();
        _itemDexCounts.RefreshCounts();
        InitState();
        _managerScreen._tweenScreenBlack.Tween(0, FadeInSeconds, true);
        _managerScreen._isBlackScreen = false;
        _isStarted = true;
    }

    /// <summary>One card per row of the item table.</summary>
    public void CreateItems()
    {
        _arrayItemDex = new ContainerItemDex[_dataItem._items.Count];
        for (int i = 0; i < _arrayItemDex.Length; i++) _arrayItemDex[i] = _itemDex(_grid.GameObject);
    }

    /// <summary>Prepares every card's fields from the item store and draws it.</summary>
    public void InitDex()
    {
        for (int i = 0; i < _arrayItemDex.Length && _arrayItemDex[i] != null; i++)
        {
            var card = _arrayItemDex[i];
            var row = _dataItem._items[i];
            card._indexDex = card._indexItem = i;
            card._rankOriginal = row.rank;
            card._isUpgraded = _dataItem.IsItemUpgraded(i);
            card._rank = card._isUpgraded ? "G" : row.rank;
            card._icon = row.icon;
            card._type = row.mainType;
            card._powerUp = _dataItem.GetItemOption(i, 3) + 1;
            card._name = _dataItem.GetStringItemName(i, card._powerUp);
            (card._option0, card._option1, card._option2) = (_dataItem.GetItemOption(i, 0), _dataItem.GetItemOption(i, 1), _dataItem.GetItemOption(i, 2));
            card._effect = _dataItem.GetItemMainEffectString(i, -1, card._type, card._powerUp, Enums.ItemState.Nothing, card._isUpgraded);
            card._owner = GetStringOwner(_dataItem._arrayItemOwner[i]);
            card._count = GetStringCount(_dataItem.GetItemCount(i));
            card._special = GetStringSpecial(i);
            card._managerItemDex = this;
            card._dataItem = _dataItem;
            card.Init();
        }
    }

    /// <summary>Who holds the item: nobody, a hero, an inventory or altar slot (counted from 1) or a random hero.</summary>
    public string GetStringOwner(int owner)
    {
        if (owner < 0) return Book.Get("DexItemNoOwner");
        var text = _stringBuilder.Clear();
        if (owner < 1000) return text.Append(Book.Get("DexItemHero")).Append(" : [64FF64]").Append(_dataCreature.GetNameWithRankColor(owner)).ToString();
        if (owner < 1_000_000) return Slot(text, "DexItemInventory", owner - 999);
        if (owner < 1_000_000_000) return Slot(text, "DexItemAltar", owner - 999_999);
        return Slot(text, "RandomClass", owner - 999_999_999);
    }

    private static string Slot(StringBuilder text, string key, int number) =>
        text.Append(Book.Get(key)).Append(" : [64FF64]").Append(number.ToString(CultureInfo.InvariantCulture)).Append("[-]").ToString();

    /// <summary>How often the item was obtained; nothing below 1.</summary>
    public string GetStringCount(int count) =>
        count < 1 ? "" : _stringBuilder.Clear().Append(Book.Get("DexItemCount")).Append(" : [64FF64]").Append(count.ToString(CultureInfo.InvariantCulture)).Append("[-]").ToString();

    /// <summary>The hero the item is made for and its bonus, grey in brackets; nothing for an item made for nobody.</summary>
    public string GetStringSpecial(int indexItem)
    {
        var row = _dataItem._items[indexItem];
        if (row.specializedEffect <= 0) return "";
        return string.Format(CultureInfo.InvariantCulture, "[7F7F7F]({0} {1}%)[-]", _dataString.GetHeroName(row.specializedHero0, 0, 0),
            (row.specializedEffect * 100).ToString("0.##", CultureInfo.InvariantCulture));
    }

    /// <summary>Shows the stored filter: H only while an H item is held (else All); a stored value outside 0 to 10 keeps the filter shown.</summary>
    public void InitState()
    {
        int stored = World.Settings.GetInt(StateKey, 10);
        DexState? state = stored switch
        {
            >= 0 and <= 7 => (DexState)stored,
            8 => _dataItem._countHiredRankH >= 1 ? DexState.H : DexState.All,
            9 => DexState.O,
            10 => DexState.All,
            _ => null,
        };
        AdjustDex(state ?? _state);
    }

    /// <summary>Shows the cards of a filter and stores it.</summary>
    public void AdjustDex(DexState state)
    {
        ChangeBtnScale(_state, false);
        ChangeBtnScale(state, true);
        _state = state;
        foreach (var card in _arrayItemDex) card.GameObject.SetActive(IsShown(card, state));
        World.Settings.SetInt(StateKey, (int)state);
        _grid.Reposition();
        _scrollView.ResetPosition();
    }

    private bool IsShown(ContainerItemDex card, DexState state)
    {
        bool held = _dataItem._arrayItemOwner[card._indexItem] != -1;
        return state switch
        {
            DexState.All => !(card._rank == "H" && !held),
            DexState.H => card._rankOriginal == "H" && held,
            _ => card._rankOriginal == state.ToString(),
        };
    }

    /// <summary>The filter's label larger while it is the shown filter.</summary>
    public void ChangeBtnScale(DexState type, bool isBig)
    {
        Label? label = type == DexState.All ? _itemDexCounts._labelRankTotal : type <= DexState.O ? _itemDexCounts.RankLabels[(int)type] : null;
        if (label == null) return;
        float scale = isBig ? ScaleBig : type == DexState.All ? ScaleTotalSmall : ScaleSmall;
        label.GameObject.LocalScale = new System.Numerics.Vector3(scale, scale, 1);
    }

    /// <summary>A filter button: nothing for the filter shown or a value outside 0 to 10.</summary>
    public void ClickType(int type)
    {
        if (type < 0 || type > 10 || (DexState)type == _state) return;
        AdjustDex((DexState)type);
    }

    public void ClickBackToGame() => Leave(GameScenes.Play);

    public void ClickDex() => Leave(GameScenes.DexCreature);
}
