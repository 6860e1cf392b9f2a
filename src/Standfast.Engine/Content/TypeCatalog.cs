/*
 * Indexes the exported, concrete, non-generic classes of the engine and the given assemblies by
 * simple name, so that tags and component keys can be resolved.
 */
using System.Reflection;

namespace Standfast.Engine.Content;

/// <summary>The classes that content may name, by their simple names.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// Without Distinct, an engine assembly that is also passed in would list its types twice and
    /// make their names ambiguous.
    /// </summary>
    private readonly ILookup<string, Type> _types = assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false })
        .ToLookup(type => type.Name);

    /// <summary>
    /// Filters by the expected type before counting, so classes may share a name as long as only
    /// one fits.
    /// </summary>
    public Type Find(string name, Type expected, DataSource source) => _types[name].Where(expected.IsAssignableFrom).ToArray() switch
    {
        [var type] => type,
        [] => throw source.Error($"unknown type '{name}': no kind of {expected.Name} has that name"),
        var many => throw source.Error($"the type '{name}' could be {string.Join<Type>(" or ", many)}"),
    };
}
