namespace Standfast.Timing;

/// <summary>The handle of a timer. Its flags stay readable after the timer is gone.</summary>
public sealed class TimerId(string? id) : IEquatable<TimerId>
{
    public string? Id { get; } = id;

    /// <summary>Whether the timer has fired or been cancelled.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsCanceled { get; private set; }

    public void Complete() => IsCompleted = true;

    public void Cancel() => IsCanceled = true;

    public bool Equals(TimerId? other) => other is not null && Id == other.Id;

    public override bool Equals(object? obj) => Equals(obj as TimerId);

    public override int GetHashCode() => Id?.GetHashCode() ?? 0;

    public override string ToString() => $"{nameof(Id)}: {Id}, {nameof(IsCompleted)}: {IsCompleted}";
}
