using System.Collections;
using IdleBattle.Engine;
using Money = IdleBattle.ManagerGold.Money;

namespace IdleBattle;

/// <summary>
/// The research popup's actions: buying researches and lions after a yes/no question and a second
/// check, and assigning tokens to lore entries and taking them back. Every change is stored, the
/// bonuses and the party are recomputed, and the open page is refreshed.
/// </summary>
public partial class ManagerResearch : Component
{
    [Wired] public ManagerResearchBonus _bonus = null!;
    [Wired] public ManagerLoreBonus _loreBonus = null!;
    /// <summary>The page on show in the research popup.</summary>
    public PopupResearchState _state = PopupResearchState.Token;
    /// <summary>Entries of the tree page on show.</summary>
    public int _countResearch;

    [Wired] public DataResearch _dataResearch = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerTemple _managerTemple = null!;

    /// <summary>Called after a purchase or a lore move so the open popup page shows it; set by the research popup.</summary>
    public IResearchView? _view;

    /// <summary>The currency a tree page or a lion is paid in.</summary>
    public static Money TreeMoney(PopupResearchState type) => type switch
    {
        PopupResearchState.ResearchCoin => Money.Coin,
        PopupResearchState.ResearchMedal => Money.Medal,
        PopupResearchState.ResearchEssence => Money.Essence,
        _ => Money.Piece,
    };

    private static bool IsTree(PopupResearchState type) => type is >= PopupResearchState.ResearchCoin and <= PopupResearchState.ResearchPiece;

    private static bool IsLion(int indexLion) => (uint)indexLion < 4;

    /// <summary>The price of lion 0 coin, 1 medal, 2 essence, 3 piece; 0 for another index.</summary>
    public int LionCost(int indexLion) => indexLion switch
    {
        0 => _dataResearch._costLionCoin,
        1 => _dataResearch._costLionMedal,
        2 => _dataResearch._costLionEssence,
        3 => _dataResearch._costLionPiece,
        _ => 0,
    };

    private static Money LionMoney(int indexLion) => TreeMoney(PopupResearchState.ResearchCoin + indexLion);

    private ManagerGold.Cost ResearchPrice(PopupResearchState type, int index) =>
        new(TreeMoney(type), _dataResearch.Catalogue(type)[index].cost);

    private ManagerGold.Cost LionPrice(int indexLion) => new(LionMoney(indexLion), LionCost(indexLion));

    /// <summary>The wallet covers the entry's price (a price of 0 never passes); the token gate is not tested here.</summary>
    public bool IsResearchPurchasable(PopupResearchState type, int index) =>
        IsTree(type) && _managerGold.CanPay(ResearchPrice(type, index));

    public bool IsLionPurchasable(int indexLion) => IsLion(indexLion) && _managerGold.CanPay(LionPrice(indexLion));

    public void ResearchStart(PopupResearchState type, int index) => StartRoutine(Research(type, index));

    public void StartActivateLion(int indexLion) => StartRoutine(ActivateLion(indexLion));

    private bool CanBuyResearch(PopupResearchState type, int index, string? id) =>
        id != null && !_dataResearch.IsResearchPurchased(id) && IsResearchPurchasable(type, index);

    /// <summary>Asks, checks again (the balance may have moved while the question was open), pays, then stores and recomputes.</summary>
    public IEnumerator Research(PopupResearchState type, int index)
    {
        string? id = _dataResearch.GetResearchId(type, index);
        if (!CanBuyResearch(type, index, id)) yield break;
        string question = Book.Format(Book.Get("QesResearch"), Texts.GetResearchName(id!, type));
        yield return AskYesNo(question);
        if (Dialog._answer != Enums.DialogAnswer.Answered1) yield break;
        if (!CanBuyResearch(type, index, id)) yield break;
        if (!_managerGold.TryPay(out _, ResearchPrice(type, index))) yield break;
        _dataResearch.SetResearchPurchased(id);
        _managerHeroes.Recompute(StatEvents.ResearchBought);
        _view?.OnResearchBought();
    }

    private bool CanBuyLion(int indexLion) => !_dataResearch.IsLionPurchased(indexLion) && IsLionPurchasable(indexLion);

    public IEnumerator ActivateLion(int indexLion)
    {
        if (!CanBuyLion(indexLion)) yield break;
        string question = Book.Format(Book.Get("QesLion"), Texts.GetLionName(indexLion));
        yield return AskYesNo(question);
        if (Dialog._answer != Enums.DialogAnswer.Answered1) yield break;
        if (!CanBuyLion(indexLion)) yield break;
        if (!_managerGold.TryPay(out _, LionPrice(indexLion))) yield break;
        _dataResearch.SetLionPurchased(indexLion);
        _dataResearch.SaveToPrefs();
        // The lion statue counts the new lion at once, so the next daily lion pays for it.
        _managerTemple.RefreshLionAmount();
        _view?.OnLionBought(indexLion);
        _managerHeroes.Recompute(StatEvents.LionActivated);
    }

    /// <summary>Reserves the entry's tokens when enough are free; untyped entries store 1, typed ones the chosen trait value.</summary>
    public void LoreAssignment(int index, Lore id, int typeValue)
    {
        var entry = _dataResearch._aLore[index];
        if (!_dataResearch.IsPurchaseableToken(entry.tokenRequired)) return;
        _dataResearch.SetLore(id, entry.type == MercType.None ? 1 : typeValue);
        AfterLoreChange(index);
    }

    /// <summary>Frees the entry's tokens (the caller offers it only for an assigned entry).</summary>
    public void LoreRetrieve(int index, Lore id)
    {
        _dataResearch.SetLore(id, 0);
        AfterLoreChange(index);
    }

    private void AfterLoreChange(int index)
    {
        _view?.OnLoreChanged(index);
        _managerHeroes.Recompute(StatEvents.LoreChanged);
    }

    /// <summary>The jewel drop bonus of every owned token, assigned to lore or not.</summary>
    public float GetBonusJewelDropByToken() => _dataResearch._jewelDropPerToken * _dataPlay.GetDataPlay(Enums.DataPlay.MorrikToken);

    private IEnumerator AskYesNo(string question) =>
        Dialog.Simple(Enums.DialogCharacter.White, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));

    private Dialog Dialog => World.Registry.Find<Body>()?._screen?._dialog ?? throw new InvalidOperationException("The screen service has no dialog.");

    private StringResearch Texts => World.Registry.Find<Book>()?._research ?? throw new InvalidOperationException("The book has no research texts.");
}

/// <summary>What the research popup refreshes after an action of <see cref="ManagerResearch"/>.</summary>
public interface IResearchView
{
    void OnResearchBought();
    void OnLionBought(int indexLion);
    void OnLoreChanged(int index);
}
