using System.Globalization;
using Standfast.Texts;

namespace Standfast.Timing;

/// <summary>Writes a duration into a message that has places for its days, hours, minutes and seconds.</summary>
public sealed class TimeFormatter(Localizer localizer)
{
    public string FormatDuration(string key, TimeSpan duration) => localizer.Get(key)
        .Replace("{d}", Digits(duration.Days))
        .Replace("{h}", Digits(duration.Hours))
        .Replace("{m}", Digits(duration.Minutes))
        .Replace("{s}", Digits(duration.Seconds));

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
