namespace Standfast.Money;

/// <summary>Why a balance changed, and where the coins fly from when the change is to be shown.</summary>
public sealed record CashOperationPayload(string? Reason, CoinsVisualizeSource? VisualizeSource = null)
{
    public bool VisualizeAdd => VisualizeSource is not null;
}

/// <summary>The point on the screen from which coins fly to their counter.</summary>
public sealed record CoinsVisualizeSource(Vector3 EmitPosition);
