using System.Collections;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The shop's product service: asks the purchase service for a real-money product and grants it
/// only when the payment succeeded, writes what a product holds into the stores (flushed before the
/// result dialog, so a quit right after keeps it), refreshes the play scene, and shows the result
/// dialogs of real-money products and of the buffs the market sells for coins. One instance for the
/// whole run, on the persistent "InAppPurchase" object.
/// </summary>
public partial class InAppPurchase
{
    /// <summary>Settings-store key: 1 (the default) offers the real-money products through the purchase service; 0 gives none, as the global build.</summary>
    public const string RealMoneyKey = "realMoneyProducts";

    [Wired] public DataStringInApp _dataStringInApp = null!;
    [Wired] public IPurchaseService _purchaseService = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public GlobalBgm _globalBgm = null!;

    /// <summary>True from a real-money request until it has ended, whatever its outcome.</summary>
    public bool _isPurchasing;

    /// <summary>The answer of the last real-money request (none before the first).</summary>
    public PurchaseAnswer? _lastAnswer;

    private readonly StringBuilder _stringBuilder = new();

    private DataPlay Play => World.Registry.Find<Bank>()?._play ?? throw new InvalidOperationException("No play store on the data holder.");

    /// <summary>The play scene's managers, while it is the scene shown.</summary>
    private Core? PlayScene => World.Registry.Find<Core>();

    private bool RealMoneyOffered => !Play._isGlobal && World.Settings.GetInt(RealMoneyKey, 1) == 1;

    /// <summary>The identifier a request asks for (see <see cref="GetIdProduct(Enums.Product, bool)"/>).</summary>
    public string? GetIdProduct(Enums.Product product) => GetIdProduct(product, RealMoneyOffered);

    // ---- a real-money request ------------------------------------------------------------------

    /// <summary>
    /// The market's request for a real-money product (it has disabled its buttons and stopped the
    /// music first). Busy until the request ends; a product without an identifier asks nothing.
    /// </summary>
    public void purchase(Enums.Product product) => StartRoutine(Purchase(product));

    private IEnumerator Purchase(Enums.Product product)
    {
        _isPurchasing = true;
        var id = GetIdProduct(product);
        if (id != null)
        {
            var request = new PurchaseRequest(product, id, MarketTabs.TitleOf(product), _dataStringInApp.GetStringPrice(id));
            _purchaseService.Begin(request);
            yield return Wait.Until(() => request.Answer != null);
            _lastAnswer = request.Answer;
            if (request.Answer!.Outcome == PurchaseOutcome.Success) yield return GivingProduct(id);
            else Log.Info($"Purchase of {id} ended without payment ({request.Answer.Outcome}); nothing is granted.");
        }
        FinishingTransaction();
    }

    /// <summary>
    /// The grant of a paid product: its cart into the stores, its owned marker or token flag, its
    /// box artifact; the stores are flushed, the purchases reloaded, then the result dialog opens and
    /// the play scene is refreshed. The routine ends when the dialog is answered.
    /// </summary>
    public IEnumerator GivingProduct(string idProduct)
    {
        Grant(idProduct);
        var dialog = StartRoutine(DialogPurchase());
        InGameAfterPurchaseSuccess(idProduct);
        yield return dialog;
    }

    private void Grant(string idProduct)
    {
        var progress = World.Progress;
        using (progress.DeferFlushes())
        {
            SetCart(idProduct);
            EarnProduct();
            int package = TokenPackageOf(idProduct);
            if (package >= 0)
            {
                var inApp = World.Registry.Find<Bank>()?._inApp ?? throw new InvalidOperationException("No token record on the data holder.");
                inApp.SetSave(Enums.Product.BoxToken0 + package, 1);
                EarnArtifact(Enums.ProductPurchased.TokenBox1 + package);
            }
            else if (MarkerOf(idProduct) is { } marker)
            {
                Play.SetDataProductPurchased(marker, 1);
                EarnArtifact(marker);
            }
            progress.Flush();
        }
        Play.LoadPurchases();
    }

    // The box artifact goes to the play scene's artifacts; outside it there is no artifact keeper to take it.
    private void EarnArtifact(Enums.ProductPurchased marker)
    {
        if (PlayScene is { } core) core._artifact.EarnProduct(marker);
        else Log.Error($"The box artifact of {marker} is not granted outside the play scene.");
    }

    /// <summary>In the play scene: a bought permanent buff is switched on, the balances and their buttons and the market's boxes are refreshed.</summary>
    public void InGameAfterPurchaseSuccess(string idProduct)
    {
        if (PlayScene is not { } core) return;
        var buff = BuffOf(idProduct);
        if (buff != Enums.Buff.Nothing) core._upgrade.Buff(buff);
        var gold = core._gold;
        gold.RefreshMorrikCoin();
        gold.RefreshMorrikMedal();
        gold.RefreshMarketBlood();
        gold.RefreshMarketDark();
        gold.RefreshMorrikToken();
        var play = core._play;
        play.CheckActiveMorrikMedal();
        play.CheckActiveMorrikEssence();
        play.CheckActiveMorrikPiece();
        play.CheckActiveMorrikOrb();
        play.CheckActiveMorrikToken();
        core._automata.Init();
        if (core._popups is { _popall: Popall.Market, _popallMarket: { } market }) market.RefreshProductBtns();
    }

    // ---- dialogs -------------------------------------------------------------------------------

    private Dialog Dialog => _managerScreen._dialog;

    /// <summary>The result of a real-money grant: the heading, then one line per cart entry.</summary>
    public IEnumerator DialogPurchase()
    {
        _managerScreen.BeforeOpenDialog(false);
        string text = _stringBuilder.Clear().Append(Book.Get("InAppPurchase")).Append(_dataStringInApp.GetStringProduct(true, _dicCart)).ToString();
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Reina, text, Book.Get("DialogAnswerOk"), null, false, true);
        _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(false));
    }

    /// <summary>The text of the received dialog of a coin-priced buff: the heading, the buff word, a blank and the buff's name.</summary>
    public string EarnedText(Enums.Product product)
    {
        string? name = product switch
        {
            Enums.Product.CoinCriticalChance => "InAppBuffCriticalChance",
            Enums.Product.CoinCooldown => "InAppBuffCooldown",
            Enums.Product.CoinStash => "InAppBuffGoldStash",
            Enums.Product.CoinItemDrop => "InAppBuffItemDrop",
            _ => null,
        };
        var sb = _stringBuilder.Clear().Append(Book.Get("InAppPurchase"));
        if (name != null) sb.Append(Book.Get("InAppBuff")).Append(' ').Append(Book.Get(name));
        return sb.ToString();
    }

    /// <summary>The received dialog of a buff bought for coins; it ends the purchase.</summary>
    public IEnumerator DialogEarned(Enums.Product product)
    {
        _managerScreen.BeforeOpenDialog(false);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Reina, EarnedText(product), Book.Get("DialogAnswerOk"), null, false, false);
        _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(false));
        FinishingTransaction();
    }

    /// <summary>Ends a request: in the play scene the market's buttons and the music come back; always no longer busy.</summary>
    public void FinishingTransaction()
    {
        if (PlayScene is { } core)
        {
            var popups = core._popups;
            if (popups is { _popall: Popall.Market, _popallMarket: { } market }) market.DisableAllBtns(false);
            _globalBgm.ResumeBgm();
            if (popups._popup == Popup.HeroShelter) core._play._managerEffect.AnimationOnOff(true);
        }
        _isPurchasing = false;
    }
}
