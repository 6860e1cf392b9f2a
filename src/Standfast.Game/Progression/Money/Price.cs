namespace Standfast.Money;

/// <summary>What something costs: an amount of a balance, a store product, or watching an advert.</summary>
public sealed class Price
{
    public string MoneyId { get; set; } = null!;
    public int Amount { get; set; }
    public string? Sku { get; set; }
    public string? Placement { get; set; }

    public bool IsFiat => MoneyId == MoneyAlias.Fiat;
    public bool IsAd => MoneyId == MoneyAlias.Ad;

    public override string ToString() =>
        FormattableString.Invariant($"MoneyId: {MoneyId}, Amount: {Amount}, Sku: {Sku}, Placement: {Placement}");
}
