/*
 * Fills the properties of T that carry a DataMember attribute from tab-separated cells, by
 * reflection. Both public methods build the column map once and hand it to ReadRow, which creates
 * the object and converts each cell to its property's type. A cell without a property is logged
 * and skipped, while one that cannot be parsed is logged and ends the read with its exception.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;

namespace Standfast.Settings;

/// <summary>Reads a table pasted from a spreadsheet. A property's <see cref="DataMemberAttribute.Order"/> is its column.</summary>
public static class CsvSerializer
{
    private const char CellSeparator = '\t';
    private static readonly string LineSeparator = Environment.NewLine;

    public static IEnumerable<T> DeserializeTable<T>(string table)
        where T : new()
    {
        var columns = GetColumns<T>();
        // Select is lazy: rows are parsed as the caller enumerates, so a bad cell throws only
        // then, and a second enumeration builds new objects.
        return table.ReplaceLineEndings(LineSeparator)
            .Split(LineSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(line => ReadRow<T>(line, columns));
    }

    public static T Deserialize<T>(string line)
        where T : new() => ReadRow<T>(line, GetColumns<T>());

    /// <summary>
    /// Two properties with the same Order make ToDictionary throw.
    /// </summary>
    private static Dictionary<int, PropertyInfo> GetColumns<T>() => typeof(T).GetProperties()
        .Where(property => property.IsDefined(typeof(DataMemberAttribute)))
        .ToDictionary(property => property.GetCustomAttribute<DataMemberAttribute>()!.Order);

    private static T ReadRow<T>(string line, Dictionary<int, PropertyInfo> columns)
        where T : new()
    {
        // Boxed once, so that for a struct T each SetValue fills this same box and not a fresh
        // copy.
        object row = new T();
        foreach (var (index, cell) in line.Split(CellSeparator, StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (columns.TryGetValue(index, out var property))
            {
                property.SetValue(row, ReadCell(cell, property.PropertyType));
            }
            else
            {
                Log.Error($"No property for column {index}/{cell}");
            }
        }

        return (T)row;
    }

    private static object ReadCell(string cell, Type type)
    {
        try
        {
            return Parse(cell, type);
        }
        catch (Exception error)
        {
            Log.Error($"Exception when parsing '{cell}' as {type.Name}: {error}");
            throw;
        }
    }

    private static object Parse(string cell, Type type) => type switch
    {
        _ when type == typeof(string) => cell,
        _ when type == typeof(int) => int.Parse(cell, CultureInfo.InvariantCulture),
        _ when type == typeof(float) => float.Parse(cell, CultureInfo.InvariantCulture),
        _ when type == typeof(bool) => bool.Parse(cell),
        _ when type == typeof(TimeSpan) => ParseDuration(cell),
        _ => throw new ArgumentException($"Can not parse '{cell}' as type {type.Name}"),
    };

    /// <summary>
    /// A plain number is tried first, as seconds: '90' gives a minute and a half, where
    /// TimeSpan.Parse would read 90 days. Text such as '00:01:30' falls through to it.
    /// </summary>
    private static TimeSpan ParseDuration(string cell) =>
        double.TryParse(cell, NumberStyles.Any, CultureInfo.InvariantCulture, out var seconds)
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.Parse(cell, CultureInfo.InvariantCulture);
}
