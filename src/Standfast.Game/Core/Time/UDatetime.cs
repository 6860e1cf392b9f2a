using System.Globalization;

namespace Standfast.Timing;

/// <summary>A date as a designer writes it, month first: 01/15/2026 00:00:00. One without a zone counts as UTC.</summary>
public readonly struct UDatetime(DateTime dateTime) : IDataValue<UDatetime>
{
    private readonly DateTime _dateTime = dateTime;

    public static implicit operator DateTime(UDatetime value) => value._dateTime;

    public static implicit operator UDatetime(DateTime value) => new(value);

    public static UDatetime Read(DataNode data, DataReader reader) =>
        DateTime.TryParse(data.AsText(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : throw data.Error($"'{data.AsText()}' is not a date");

    public override string ToString() => _dateTime.ToString(CultureInfo.InvariantCulture);
}
