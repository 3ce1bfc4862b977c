namespace IdleBattle;

/// <summary>How a payment request ended.</summary>
public enum PurchaseOutcome { Success, Cancelled, Failed }

/// <summary>The proof of a successful payment: its own identifier, the product's identifier, the product and when it was paid (UTC).</summary>
public sealed record PurchaseReceipt(string Id, string IdProduct, Enums.Product Product, DateTime Time);

/// <summary>The answer to a payment request; a success carries its receipt.</summary>
public sealed record PurchaseAnswer(PurchaseOutcome Outcome, PurchaseReceipt? Receipt)
{
    public static PurchaseAnswer Cancelled { get; } = new(PurchaseOutcome.Cancelled, null);
    public static PurchaseAnswer Failed { get; } = new(PurchaseOutcome.Failed, null);
}

/// <summary>One payment request: the product, its identifier, its shown name and the price text the catalogue shows; answered once.</summary>
public sealed class PurchaseRequest(Enums.Product product, string idProduct, string title, string priceText)
{
    public Enums.Product Product { get; } = product;
    public string IdProduct { get; } = idProduct;
    public string Title { get; } = title;
    public string PriceText { get; } = priceText;

    /// <summary>None until the service answers; the first answer stands.</summary>
    public PurchaseAnswer? Answer { get; private set; }

    public void Complete(PurchaseAnswer answer) => Answer ??= answer;
}

/// <summary>Takes the payment of a real-money product; answers each request once, on a later frame or at once.</summary>
public interface IPurchaseService
{
    void Begin(PurchaseRequest request);
}
