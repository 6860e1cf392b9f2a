/*
 * Resolves inheritance and variables in parsed content and returns plain nodes that need no
 * further lookup. A file is parsed, its defaults complete the variables it was given, and its tree
 * is then walked recursively, replacing names and merging each map over what it extends. Extending
 * a file leads back into ExpandFile with a new set of variables. The stack of open files and the
 * theme belong to the instance, while variables are passed down as arguments.
 */
using System.Text.RegularExpressions;

namespace Standfast.Engine.Content;

/// <summary>
/// Works out <c>extends</c>, <c>with</c>, <c>defaults</c> and <c>$name</c> (or <c>${name}</c> inside a text), so that
/// data need only say what differs.
/// </summary>
internal sealed partial class Expander(ContentFolder folder)
{
    /// <summary>
    /// The files now being expanded, innermost on top; meeting one of them again means a circle of
    /// extends.
    /// </summary>
    private readonly Stack<string> _open = [];
    private DataMap? _theme;

    public DataNode ExpandFile(string file) => ExpandFile(file, [], new DataSource(file, 1));

    public DataNode Expand(DataNode data) => Expand(data, []);

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Placeholder { get; }

    // Maps merge key by key. Anything else, and a map of another type, replaces what lies under it.
    private static DataMap Merge(DataMap under, DataMap over)
    {
        // Works on a copy, since nodes are shared. Keys keep the order of the lower map and new
        // ones follow: b: 3, c: 4 over a: 1, b: 2 gives a: 1, b: 3, c: 4.
        var entries = under.Entries.ToList();
        foreach (var entry in over.Entries)
        {
            var index = entries.FindIndex(existing => existing.Key == entry.Key);
            if (index < 0)
            {
                entries.Add(entry);
            }
            else
            {
                // A change without a tag keeps the old type and merges. One with a different tag
                // replaces the old map whole, because the old keys may not exist on the new type.
                entries[index] = (entries[index].Value, entry.Value) is (DataMap old, DataMap change) && (change.Tag ?? old.Tag) == old.Tag
                    ? entry with { Value = Merge(old, change) }
                    : entry;
            }
        }

        return new DataMap(over.Source, over.Tag ?? under.Tag, entries);
    }

    private DataNode ExpandFile(string file, Dictionary<string, Variable> given, DataSource askedAt)
    {
        if (_open.Contains(file))
        {
            throw askedAt.Error($"'{file}' extends itself");
        }

        _open.Push(file);
        var root = folder.Parse(file);
        // The dictionary is copied so that defaults stay inside this file, but the Variable
        // objects are shared, so marking one as known is seen by the caller that passed it.
        var scope = new Dictionary<string, Variable>(given);
        foreach (var entry in (root as DataMap)?["defaults"]?.AsMap().Entries ?? [])
        {
            if (scope.TryGetValue(entry.Key, out var variable))
            {
                variable.IsKnown = true;
            }
            else
            {
                // Expanded against the scope so far, so a default may use the ones written above
                // it.
                scope[entry.Key] = new Variable(Expand(entry.Value, scope));
            }
        }

        var expanded = root is DataMap map ? ExpandMap(map, scope, isRoot: true) : Expand(root, scope);
        _open.Pop();
        return expanded;
    }

    /// <summary>
    /// A text that is wholly $name becomes the variable's node, which may be a list or map. With
    /// ${name} inside a text the value must be a single one, and the result counts as quoted, so it
    /// is never read as null. "$5" stays as it is, since no letter follows the sign.
    /// </summary>
    private DataNode Expand(DataNode node, Dictionary<string, Variable> scope) => node switch
    {
        DataMap map => ExpandMap(map, scope, isRoot: false),
        DataList list => new DataList(list.Source, list.Tag, [.. list.Items.Select(item => Expand(item, scope))]),
        DataScalar { Text: ['$', var first, ..] text } when char.IsLetter(first) => Lookup(text[1..], node, scope),
        DataScalar scalar when scalar.Text.Contains("${", StringComparison.Ordinal) => new DataScalar(
            node.Source, node.Tag, Placeholder.Replace(scalar.Text, match => Lookup(match.Groups[1].Value, node, scope).AsText()), false),
        _ => node,
    };

    private DataNode Lookup(string name, DataNode askedAt, Dictionary<string, Variable> scope)
    {
        if (scope.TryGetValue(name, out var variable))
        {
            variable.IsKnown = true;
            return variable.Value;
        }

        // Theme values are expanded with an empty scope, so they can refer only to other theme
        // names.
        return (_theme ??= folder.Theme)?[name] is { } themed ? Expand(themed, []) : throw askedAt.Error($"unknown name '${name}'");
    }

    private DataMap ExpandMap(DataMap map, Dictionary<string, Variable> scope, bool isRoot)
    {
        var bases = map["extends"];
        var own = new DataMap(map.Source, map.Tag,
        [
            .. map.Entries
                .Where(entry => !(isRoot && entry.Key == "defaults") && (bases is null || entry.Key is not ("extends" or "with")))
                .Select(entry => entry with { Value = Expand(entry.Value, scope) }),
        ]);
        if (bases is null)
        {
            return own;
        }

        var passed = (map["with"]?.AsMap().Entries ?? []).Select(entry => (entry, variable: new Variable(Expand(entry.Value, scope)))).ToList();

        // A file hands what it was given on to the file it extends, so a variant of a button still takes a label.
        var given = isRoot ? new Dictionary<string, Variable>(scope) : [];
        foreach (var (entry, variable) in passed)
        {
            // A name already in the scope wins over this file's own "with": if a variant passes
            // label: Ok but was itself given label: Save, the base gets Save. Only names added
            // here still have to prove that the base takes them.
            variable.IsKnown = !given.TryAdd(entry.Key, variable);
        }

        var expandedBases = Expand(bases, scope);
        // Later bases lie over earlier ones and the map's own keys over them all. An item that is
        // already a map, say from a variable, is used directly; any other is the name of a file.
        var merged = (expandedBases is DataList list ? list.Items : [expandedBases])
            .Select(item => item as DataMap ?? ExpandFile(folder.Require(item.AsText(), askedAt: item.Source), given, item.Source).AsMap())
            .Append(own)
            .Aggregate(Merge);

        // Must come after the merge, because expanding the bases is what marks variables as known.
        // This is how a misspelt key under "with" is found.
        return passed.Find(pair => !pair.variable.IsKnown).entry is { } unknown
            ? throw unknown.Source.Error($"unknown key '{unknown.Key}': the extended file does not take it")
            : merged;
    }

    private sealed class Variable(DataNode value)
    {
        public DataNode Value => value;

        /// <summary>Whether the file it was given to declares or uses it.</summary>
        public bool IsKnown { get; set; }
    }
}
