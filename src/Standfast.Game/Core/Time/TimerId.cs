namespace Standfast.Timing;

/// <summary>The handle of a timer. Its flags stay readable after the timer is gone.</summary>
public sealed class TimerId : IEquatable<TimerId>
{
    private const int GuidLength = 36;

    // A timer's id is its name followed by a fresh GUID. Timers are set by the hundred every second in a crowded
    // battle, and hardly any id is ever read, so the text is only written when asked for.
    private readonly string? _name;
    private readonly Guid _guid;
    private readonly bool _hasGuid;
    private readonly int _hash;
    private string? _id;

    public TimerId(string? id)
    {
        _id = id;
        _hash = id?.GetHashCode() ?? 0;
    }

    internal TimerId(string? name, Guid guid)
    {
        (_name, _guid, _hasGuid) = (name, guid, true);
        var length = (name?.Length ?? 0) + GuidLength;
        Span<char> text = length <= 256 ? stackalloc char[length] : new char[length];
        name.AsSpan().CopyTo(text);
        guid.TryFormat(text[(name?.Length ?? 0)..], out _, "D");
        _hash = string.GetHashCode(text);
    }

    public string? Id => _id ??= _hasGuid ? $"{_name}{_guid:D}" : null;

    /// <summary>Whether the timer has fired or been cancelled.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsCanceled { get; private set; }

    public void Complete() => IsCompleted = true;

    public void Cancel() => IsCanceled = true;

    public bool Equals(TimerId? other) =>
        other is not null
        && (ReferenceEquals(this, other)
            || (_hasGuid && other._hasGuid ? _guid == other._guid && _name == other._name : _hash == other._hash && Id == other.Id));

    public override bool Equals(object? obj) => Equals(obj as TimerId);

    public override int GetHashCode() => _hash;

    public override string ToString() => $"{nameof(Id)}: {Id}, {nameof(IsCompleted)}: {IsCompleted}";
}
