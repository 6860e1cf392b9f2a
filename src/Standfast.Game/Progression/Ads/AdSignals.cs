namespace Standfast.Ads;

/// <summary>An advert has been shown to its end.</summary>
public sealed record AdsShown(string PlacementId);

/// <summary>The advert service has reported a step; only failures have a message. Delivered on the bus's next tick.</summary>
public sealed record AdsStage(string PlacementId, string Stage, string? Message = null);
