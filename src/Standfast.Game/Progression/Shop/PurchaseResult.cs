namespace Standfast.Shop;

/// <summary>How a payment ended. The code doubles as the key of the message that explains a failure.</summary>
public sealed record PurchaseResult(PurchaseResult.PurchaseStatus Status, string Code)
{
    public enum PurchaseStatus
    {
        Ok,
        NotEnoughMoney,
        Exception,
        AdsNotShown,
    }

    public static PurchaseResult Ok { get; } = new(PurchaseStatus.Ok, "c00");
    public static PurchaseResult NotEnoughMoney { get; } = new(PurchaseStatus.NotEnoughMoney, "c01");
    public static PurchaseResult AdsNotShown { get; } = new(PurchaseStatus.AdsNotShown, "c02");

    public bool IsOk => Status == PurchaseStatus.Ok;

    public override string ToString() => $"{nameof(Status)}: {Status}, {nameof(Code)}: {Code}";
}
