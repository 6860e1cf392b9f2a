using System.Globalization;

namespace Standfast.Timing;

/// <summary>A duration as a designer writes it, such as 7.00:00:00 for a week. It is parsed once, when its file is read.</summary>
public readonly struct UTimespan(TimeSpan timeSpan) : IDataValue<UTimespan>
{
    private readonly TimeSpan _timeSpan = timeSpan;

    public static implicit operator TimeSpan(UTimespan value) => value._timeSpan;

    public static implicit operator UTimespan(TimeSpan value) => new(value);

    public static UTimespan Read(DataNode data, DataReader reader) => reader.Read<TimeSpan>(data);

    public override string ToString() => _timeSpan.ToString("c", CultureInfo.InvariantCulture);
}
