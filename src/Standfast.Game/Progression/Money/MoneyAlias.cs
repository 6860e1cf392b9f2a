namespace Standfast.Money;

/// <summary>The money ids: three balances, and two ways to pay that have none.</summary>
public static class MoneyAlias
{
    public const string Soft = "soft";
    public const string Hard = "hard";
    public const string Scrap = "scrap";
    public const string Fiat = "fiat";
    public const string Ad = "ad";
}
