namespace Standfast.Money;

/// <summary>A balance has grown.</summary>
public sealed record MoneyAdded(string MoneyId, int Amount, CashOperationPayload Payload);

/// <summary>A balance has paid for something.</summary>
public sealed record MoneySpent(string MoneyId, int Amount, CashOperationPayload Payload);
