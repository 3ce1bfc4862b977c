using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The purchase service of the desktop, which has no store: a panel over the market names the
/// product and its catalogue price and says that no money is taken; Confirm answers success with a
/// local receipt (written to the developer log), Cancel or Escape answers cancelled. Tests can make
/// every request fail (<see cref="LocalServiceOptions.PurchaseFails"/>).
/// </summary>
public class LocalTestStore : Component, IPurchaseService
{
    /// <summary>Over the market and its boxes, under the dim screen and the dialog.</summary>
    public const int PanelDepth = ScenePlay.PopallDepth + 400;

    private PurchaseRequest? _request;

    /// <summary>The open panel and its two buttons, while a request waits.</summary>
    public GameObject? _goPanel;
    public Button? _btnConfirm, _btnCancel;

    public bool IsOpen => _goPanel is { IsDestroyed: false };

    public void Begin(PurchaseRequest request)
    {
        if (World.Registry.Get<LocalServiceOptions>().PurchaseFails)
        {
            Log.Info($"Test store: the payment of {request.IdProduct} fails (test setting).");
            request.Complete(PurchaseAnswer.Failed);
            return;
        }
        Close(PurchaseAnswer.Cancelled);
        _request = request;
        BuildPanel(request);
    }

    /// <summary>Confirm: a local receipt, logged, and a successful answer.</summary>
    public void ClickConfirm()
    {
        if (_request is not { } request) return;
        var receipt = new PurchaseReceipt("test-" + Guid.NewGuid().ToString("N"), request.IdProduct, request.Product, DateTime.UtcNow);
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Test store receipt {receipt.Id}: {receipt.IdProduct} ({receipt.Product}) at {receipt.Time:yyyy-MM-dd HH:mm:ss} UTC, no money taken."));
        Close(new PurchaseAnswer(PurchaseOutcome.Success, receipt));
    }

    public void ClickCancel() => Close(PurchaseAnswer.Cancelled);

    protected override void OnFrame(float dt)
    {
        // A panel gone with its scene can no longer be answered: the request ends as cancelled.
        if (_request != null && _goPanel is { IsDestroyed: true }) ClickCancel();
        else if (IsOpen && World.Input.GetKeyDown(Key.Escape)) ClickCancel();
    }

    private void Close(PurchaseAnswer answer)
    {
        var request = _request;
        _request = null;
        _goPanel?.Destroy();
        _goPanel = null;
        _btnConfirm = _btnCancel = null;
        request?.Complete(answer);
    }

    private void BuildPanel(PurchaseRequest request)
    {
        int d = PanelDepth;
        var parent = World.Registry.Find<Core>()?._popups._transformRootPopall;
        var go = _goPanel = Ui.Object(parent, "PanelTestStore", Vector2.Zero, d);
        // The shade takes every tap, so nothing behind the panel can be pressed meanwhile.
        ShellArt.Block(go, "Shade", Vector2.Zero, new Vector2(1600, 900), new Rgba(0, 0, 0, 0.55f), d);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(1600, 900));
        ShellArt.Panel(go, "Frame", Vector2.Zero, new Vector2(712, 392), new Rgba(0.6f, 0.5f, 0.28f), d + 1);
        ShellArt.Panel(go, "Back", Vector2.Zero, new Vector2(700, 380), new Rgba(0.1f, 0.11f, 0.18f, 0.98f), d + 2);
        ShellArt.Text(go, "LabelTitle", Book.Get("ShopTestStoreTitle"), new Vector2(0, 140), 34, d + 3, new Rgba(1f, 0.88f, 0.55f));
        Line(go, "LabelProduct", request.Title, 70, 30, d + 3, Rgba.White);
        Line(go, "LabelPrice", request.PriceText, 20, 28, d + 3, new Rgba(0.55f, 1f, 0.6f));
        Line(go, "LabelNote", Book.Get("ShopTestStoreNote"), -40, 22, d + 3, new Rgba(0.85f, 0.87f, 0.93f));
        _btnCancel = ShellArt.Button(go, "BtnCancel", "btnRed", new Vector2(-150, -125), new Vector2(230, 70), Book.Get("ShopTestStoreCancel"), d + 4, 28);
        _btnCancel.Clicked += ClickCancel;
        _btnConfirm = ShellArt.Button(go, "BtnConfirm", "btnGreen", new Vector2(150, -125), new Vector2(230, 70), Book.Get("ShopTestStoreConfirm"), d + 4, 28);
        _btnConfirm.Clicked += ClickConfirm;
    }

    private static void Line(GameObject go, string name, string text, float y, float size, int depth, Rgba colour)
    {
        var label = ShellArt.Text(go, name, text, new Vector2(0, y), size, depth, colour);
        label.Width = 640;
        label.Overflow = Overflow.ShrinkContent;
    }
}
