using System.Reflection;
using Standfast.Composition;
using Standfast.Desktop;

namespace Standfast.Tools.Play;

/// <summary>
/// The handlers on the events that outlive a scene: the static events of the engine and the game, and those of every
/// single service of the project-wide container. A handler added there on each visit to a screen, and never taken off,
/// keeps the screen's closure and all it holds. Only events that keep their handlers in a field of their own are seen,
/// which is every event that a class declares without accessors of its own.
/// </summary>
internal static class LongLivedEvents
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo[] StaticFields =
    [
        .. new[] { typeof(Host).Assembly, typeof(MainInstaller).Assembly, typeof(GameSetup).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => FieldsOf(type, BindingFlags.Static)),
    ];

    private static readonly Dictionary<Type, FieldInfo[]> InstanceFields = [];

    public static int CountHandlers(IEnumerable<object> services) =>
        StaticFields.Sum(field => Count(field.GetValue(null)))
        + services.Sum(service => InstanceFieldsOf(service.GetType()).Sum(field => Count(field.GetValue(service))));

    private static int Count(object? handlers) => (handlers as Delegate)?.GetInvocationList().Length ?? 0;

    // A private field is declared on its own class alone, so an event that a base class declares is looked for there.
    private static FieldInfo[] InstanceFieldsOf(Type type)
    {
        if (!InstanceFields.TryGetValue(type, out var fields))
        {
            InstanceFields[type] = fields = [.. FieldsOf(type, BindingFlags.Instance), .. type.BaseType is { } baseType ? InstanceFieldsOf(baseType) : []];
        }

        return fields;
    }

    // The compiler keeps an event's handlers in a field of the event's name.
    private static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags kind) =>
        type.GetEvents(Declared | kind)
            .Select(@event => type.GetField(@event.Name, Declared | kind))
            .OfType<FieldInfo>()
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType));
}
