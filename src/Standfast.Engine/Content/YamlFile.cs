/*
 * Reads a parser's event stream by recursive descent: Parse opens the document, and ReadNode
 * handles one value, calling ReadItems or ReadEntries for nested ones, each of which consumes
 * events up to its own end marker. The parser moves only forward, so an instance can parse once.
 * Parser failures are rethrown as content errors with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Standfast.Engine.Content;

/// <summary>Parses the text of one content file into data nodes that remember their lines.</summary>
internal sealed class YamlFile(string file, string text)
{
    private readonly Parser _parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, DataNode> _anchors = [];

    public DataNode Parse()
    {
        try
        {
            _parser.Consume<StreamStart>();
            // A file without a document, such as an empty one, gives an empty map.
            var root = _parser.TryConsume<DocumentStart>(out _) ? ReadNode() : new DataMap(new DataSource(file, 1), null, []);
            _parser.TryConsume<DocumentEnd>(out _);
            return root;
        }
        catch (YamlException exception)
        {
            throw SourceOf(exception.Start).Error(exception.Message);
        }
        catch (InvalidOperationException)
        {
            throw SourceOf(_parser.Current?.End ?? Mark.Empty).Error("a bracket or an indentation after this line is off");
        }
    }

    private DataSource SourceOf(Mark mark) => new(file, (int)mark.Line);

    private DataNode ReadNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the very same node object, which works because nodes never change.
            return _anchors.GetValueOrDefault(alias.Value) ?? throw SourceOf(alias.Start).Error($"unknown anchor '{alias.Value}'");
        }

        var start = _parser.Consume<NodeEvent>();
        var source = SourceOf(start.Start);
        var tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        // Whether a scalar was plain is kept because only an unquoted ~ or null means null.
        DataNode node = start switch
        {
            Scalar scalar => new DataScalar(source, tag, scalar.Value, scalar.Style == ScalarStyle.Plain),
            SequenceStart => new DataList(source, tag, ReadItems()),
            _ => new DataMap(source, tag, ReadEntries()),
        };

        if (!start.Anchor.IsEmpty)
        {
            // Stored only after its contents are read, so a node cannot contain an alias to itself
            // and the result has no cycles.
            _anchors[start.Anchor] = node;
        }

        return node;
    }

    private List<DataNode> ReadItems()
    {
        List<DataNode> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return items;
    }

    private List<DataEntry> ReadEntries()
    {
        List<DataEntry> entries = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = _parser.Consume<Scalar>();
            // Refused here because a map's indexer returns the first match and would silently hide
            // the second.
            if (entries.Exists(entry => entry.Key == key.Value))
            {
                throw SourceOf(key.Start).Error($"the key '{key.Value}' is written twice");
            }

            entries.Add(new DataEntry(key.Value, ReadNode(), SourceOf(key.Start)));
        }

        return entries;
    }
}
