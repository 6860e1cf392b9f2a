namespace Standfast.Engine.Services;

/// <summary>Takes named events; how they are buffered and where they go is its own business.</summary>
public interface IAnalyticsService
{
    void Report(string eventName, IReadOnlyDictionary<string, object?> parameters);

    /// <summary>Sends the buffered events now.</summary>
    void Flush();
}
