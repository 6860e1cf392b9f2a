/*
 * Converts parsed nodes into values of the type the caller asks for. Read picks a conversion by
 * that type and caches it in a static table; the conversions for arrays, tuples, dictionaries and
 * objects call Read again for their parts, so nested data is walked recursively. Plain objects end
 * in Fill, which sets members by key through DesignerMember. A scope is needed only where a value
 * points to a node or component, while asset names and type tags go through the library.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Standfast.Engine.Content;

/// <summary>Turns data into typed values. Inside a template it also finds the nodes and components that a value names.</summary>
public sealed class DataReader
{
    /// <summary>
    /// All readers share these entries, so a conversion must take the reader as its argument and
    /// never capture one; otherwise it would keep using the library and scope of whichever reader
    /// came first.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Conversion> Conversions = [];

    private readonly AssetLibrary _library;
    private readonly NodeScope? _scope;

    internal DataReader(AssetLibrary library, NodeScope? scope = null) => (_library, _scope) = (library, scope);

    private delegate object Conversion(DataNode data, DataReader reader);

    public T Read<T>(DataNode data) => (T)Read(typeof(T), data)!;

    public object? Read(Type type, DataNode data)
    {
        // Only a type that can hold null takes ~ as null. For an int it goes on to the conversion,
        // which fails with the source line. A quoted "~" is ordinary text.
        var isNothing = data.IsNull && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null);
        // An int? is converted as an int: the boxed int unboxes to either type.
        return isNothing ? null : Conversions.GetOrAdd(type, static type => ConversionFor(Nullable.GetUnderlyingType(type) ?? type))(data, this);
    }

    /// <summary>Sets the designer members of an object from the keys of a map.</summary>
    public T Fill<T>(T target, DataNode data)
        where T : class
    {
        // Members are looked up on the runtime type, so a target passed as a base type or as
        // object still takes the keys of its own class. Keys are set in the order of the map, and
        // members without a key keep the value they have.
        var members = DesignerMember.Of(target.GetType());
        foreach (var entry in data.AsMap().Entries)
        {
            if (!members.TryGetValue(entry.Key, out var member))
            {
                throw entry.Source.Error($"unknown key '{entry.Key}': {target.GetType().Name} has {string.Join(", ", members.Keys)}");
            }

            member.Set(target, Read(member.Type, entry.Value));
        }

        return target;
    }

    /// <summary>
    /// The order of the checks counts. A type that reads itself comes before all built-in forms,
    /// and ReadObject takes only what nothing else matched.
    /// </summary>
    private static Conversion ConversionFor(Type type)
    {
        // The type argument must be the type itself: a class that merely inherits the contract of
        // its base would get back a base instance, so it is read in the ordinary way.
        if (type.GetInterfaces().Any(contract => IsGeneric(contract, typeof(IDataValue<>)) && contract.GenericTypeArguments[0] == type))
        {
            // T.Read is a static interface member and can only be called through a type parameter,
            // so the generic method is closed over the type by reflection once and then kept as a
            // delegate.
            return typeof(DataReader).GetMethod(nameof(ReadOwnSpelling), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type)
                .CreateDelegate<Conversion>();
        }

        return type switch
        {
            _ when typeof(DataNode).IsAssignableFrom(type) => (data, _) => type == typeof(DataMap) ? data.AsMap() : data,
            _ when type == typeof(string) => (data, _) => data.AsText(),
            _ when type == typeof(TimeSpan) => (data, _) => Parse(data, "a duration", ParseDuration),
            _ when type == typeof(Vector2) => (data, reader) => new Vector2(reader.ReadNumbers(data, 2)),
            _ when type == typeof(Vector3) => (data, reader) => new Vector3(reader.ReadNumbers(data, 3)),
            _ when type == typeof(Vector4) => (data, reader) => new Vector4(reader.ReadNumbers(data, 4)),
            _ when type == typeof(Quaternion) => (data, reader) => Quaternion.FromEuler(reader.Read<Vector3>(data)),
            { IsEnum: true } => (data, _) => Enum.TryParse(type, data.AsText(), ignoreCase: true, out var value)
                ? value
                : throw data.Error($"'{data.AsText()}' is not one of {string.Join(", ", Enum.GetNames(type))}"),
            { IsPrimitive: true } => (data, _) => Parse(data, type.Name, text => Convert.ChangeType(text, type, CultureInfo.InvariantCulture)),
            { IsArray: true } => (data, reader) => reader.ReadArray(type.GetElementType()!, data),
            _ when typeof(ITuple).IsAssignableFrom(type) => (data, reader) => reader.ReadTuple(type, data),
            { GenericTypeArguments: [var item] } when Fits(type, typeof(List<>)) =>
                (data, reader) => Activator.CreateInstance(typeof(List<>).MakeGenericType(item), reader.ReadArray(item, data))!,
            { GenericTypeArguments: [var key, var value] } when Fits(type, typeof(Dictionary<,>)) =>
                (data, reader) => reader.ReadDictionary(key, value, data),
            _ => (data, reader) => reader.ReadObject(type, data),
        };
    }

    private static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Lets a member be declared by an interface: IReadOnlyList&lt;int&gt; accepts a
    /// List&lt;int&gt;, so it is given one.
    /// </summary>
    private static bool Fits(Type type, Type collection) => type.IsAssignableFrom(collection.MakeGenericType(type.GenericTypeArguments));

    private static object ReadOwnSpelling<T>(DataNode data, DataReader reader)
        where T : IDataValue<T> => T.Read(data, reader);

    /// <summary>
    /// Text with a colon is a clock time and anything else is seconds: "1:30" is an hour and a
    /// half, "1.5" is one and a half seconds.
    /// </summary>
    private static object ParseDuration(string text) => text.Contains(':')
        ? TimeSpan.Parse(text, CultureInfo.InvariantCulture)
        : TimeSpan.FromSeconds(double.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>
    /// Turns the usual parsing failures into an error that names the content line. For example,
    /// "300" for a byte overflows and is reported as not being a Byte.
    /// </summary>
    private static object Parse(DataNode data, string expected, Func<string, object> parse)
    {
        try
        {
            return parse(data.AsText());
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw data.Error($"'{data.AsText()}' is not {expected}");
        }
    }

    // One number stands for the same on every axis.
    private float[] ReadNumbers(DataNode data, int count)
    {
        // A single 2 with a count of 3 gives 2, 2, 2, whereas a list must have exactly as many
        // numbers as asked for.
        var numbers = data is DataList ? Read<float[]>(data) : [.. Enumerable.Repeat(Read<float>(data), count)];
        return numbers.Length == count ? numbers : throw data.Error($"expected {count} numbers");
    }

    private Array ReadArray(Type itemType, DataNode data)
    {
        var items = data.AsList();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Read(itemType, items[i]), i);
        }

        return array;
    }

    /// <summary>
    /// Pairs each type argument with the list item at the same position, so [3, left] fills an
    /// (int, string).
    /// </summary>
    private object ReadTuple(Type type, DataNode data) => data.AsList().Count == type.GenericTypeArguments.Length
        ? Activator.CreateInstance(type, [.. type.GenericTypeArguments.Zip(data.AsList(), Read)])!
        : throw data.Error($"expected a list of {type.GenericTypeArguments.Length}");

    private IDictionary ReadDictionary(Type keyType, Type valueType, DataNode data)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        foreach (var entry in data.AsMap().Entries)
        {
            // The key goes through Read as a scalar of its own, so enum and number keys work and
            // errors point to the key's line. It is marked as quoted because a key written ~ would
            // otherwise become null.
            dictionary.Add(Read(keyType, new DataScalar(entry.Source, null, entry.Key, isPlain: false))!, Read(valueType, entry.Value));
        }

        return dictionary;
    }

    private object ReadObject(Type expected, DataNode data)
    {
        if (typeof(Node).IsAssignableFrom(expected) || typeof(Component).IsAssignableFrom(expected))
        {
            // Without a scope the left side is null and the error is thrown.
            return _scope?.Find(expected, data) ?? throw data.Error($"only a template can point to a {expected.Name}");
        }

        // Non-empty text is the name of an asset to load. Empty text falls through and counts as
        // an empty map, which gives an object with its defaults.
        if (data is DataScalar { Text: { Length: > 0 } name })
        {
            return _library.Load(expected, name, data.Source);
        }

        var type = data.Tag is { } tag ? _library.Types.Find(tag, expected, data.Source) : expected;
        // Interfaces count as abstract too, so a member declared as one needs a tag that names a
        // concrete class.
        if (type.IsAbstract)
        {
            throw data.Error($"say which kind of {expected.Name} this is, with a !Type tag");
        }

        // Fill sees the new instance as object, so a struct stays in one box while its members are
        // set, and that box is returned.
        return typeof(Asset).IsAssignableFrom(type)
            ? _library.LoadInline(type, data)
            : Fill(Activator.CreateInstance(type, nonPublic: true)!, data);
    }
}
