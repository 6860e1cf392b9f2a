using System.Collections.Concurrent;
using System.Reflection;

namespace Standfast.Engine.Content;

/// <summary>A field or property that content may fill: a public one that can be set, or any marked as a designer's.</summary>
public sealed class DesignerMember
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, DesignerMember>> ByType = [];

    private DesignerMember(MemberInfo member, Type type) => (Member, Type) = (member, type);

    public MemberInfo Member { get; }

    public Type Type { get; }

    /// <summary>The members of a type and its bases, by their keys.</summary>
    public static IReadOnlyDictionary<string, DesignerMember> Of(Type type) => ByType.GetOrAdd(type, Collect);

    internal void Set(object target, object? value)
    {
        if (Member is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)Member).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    private static Dictionary<string, DesignerMember> Collect(Type type)
    {
        var members = type.BaseType is { } baseType ? new Dictionary<string, DesignerMember>(Of(baseType)) : [];
        foreach (var property in type.GetProperties(Declared))
        {
            if (property.SetMethod is { } setter && (setter.IsPublic || property.IsDefined(typeof(DesignerAttribute))))
            {
                members[KeyOf(property.Name)] = new DesignerMember(property, property.PropertyType);
            }
        }

        // After the properties: where both exist, content fills the field and triggers nothing.
        foreach (var field in type.GetFields(Declared))
        {
            if (field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(DesignerAttribute)))
            {
                members[KeyOf(field.Name)] = new DesignerMember(field, field.FieldType);
            }
        }

        return members;
    }

    private static string KeyOf(string name)
    {
        var bare = name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name.TrimStart('_');
        return char.ToLowerInvariant(bare[0]) + bare[1..];
    }
}
