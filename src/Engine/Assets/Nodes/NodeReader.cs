/*
 * Builds a tree of content nodes from the parser's stream of events. Read makes one reader per
 * text, and ReadDocument expects exactly one document or none. ReadNode calls itself through
 * ReadList and ReadMap, each of which consumes events up to its own end event. Parser failures are
 * rethrown as content errors that carry a file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Engine.Assets;

/// <summary>Turns YAML text into located nodes.</summary>
internal sealed class NodeReader
{
    private const int MaxDepth = 100;

    private readonly Parser _parser;
    private readonly string _fileName;
    private readonly Dictionary<string, ContentNode> _anchors = [];

    private NodeReader(string yaml, string fileName)
    {
        _parser = new Parser(new StringReader(yaml));
        _fileName = fileName;
    }

    /// <summary>
    /// Before the parser has reached its first event there is no position, so the empty mark is
    /// used.
    /// </summary>
    private SourceLine Here => At(_parser.Current?.Start ?? Mark.Empty);

    public static ContentNode Read(string yaml, string fileName)
    {
        var reader = new NodeReader(yaml, fileName);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException error)
        {
            throw reader.At(error.Start).Error($"malformed YAML: {error.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner fails in this way, without a position, on some unclosed brackets.
            throw reader.Here.Error("malformed YAML: look for an unclosed bracket or quote");
        }
    }

    private SourceLine At(Mark mark) => new(_fileName, (int)mark.Line);

    private ContentNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        // A text without a document, such as one of comments only, counts as an empty map.
        if (!_parser.TryConsume<DocumentStart>(out _))
            return new MapNode(new SourceLine(_fileName, 1), []);

        var root = ReadNode(0);
        _parser.Consume<DocumentEnd>();
        // The parser already stands at the next event here, so the error points to where the
        // second document begins.
        return _parser.Accept<StreamEnd>(out _) ? root : throw Here.Error("a file holds a single YAML document");
    }

    private ContentNode ReadNode(int depth)
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the very node that was anchored, so faults in it are reported at the
            // anchor's line.
            return _anchors.GetValueOrDefault(alias.Value.Value)
                ?? throw At(alias.Start).Unknown("anchor", alias.Value.Value, _anchors.Keys);
        }

        var start = _parser.Consume<NodeEvent>();
        var line = At(start.Start);
        // The root has depth 0, so depth 100 still passes and 101 fails. The limit bounds the
        // recursion, as a stack overflow could not be caught.
        if (depth > MaxDepth)
            throw line.Error("values are nested too deeply");
        if (!start.Tag.IsEmpty)
            throw line.Error($"the YAML tag '{start.Tag}' means nothing here; quote a text that begins with '!'");

        ContentNode node = start switch
        {
            YamlScalar scalar => new ScalarNode(line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(line, depth + 1),
            _ => ReadMap(line, depth + 1),
        };
        // The anchor is recorded only once its node is complete, so an alias inside that node
        // cannot refer to it and form a cycle.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor.Value] = node;
        return node;
    }

    private ListNode ReadList(SourceLine line, int depth)
    {
        var items = new List<ContentNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth));
        return new ListNode(line, items);
    }

    private MapNode ReadMap(SourceLine line, int depth)
    {
        var entries = new List<MapEntry>();
        var keyLines = new Dictionary<string, int>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var node = ReadNode(depth);
            var key = node as ScalarNode ?? throw node.Expected("a key");
            // Keys are compared by exact text, so 'speed' and 'Speed' both pass here.
            if (!keyLines.TryAdd(key.Text, key.Line.Number))
                throw key.Error($"duplicate key '{key.Text}'; it is already on line {keyLines[key.Text]}");
            entries.Add(new MapEntry(key, ReadNode(depth)));
        }

        return new MapNode(line, entries);
    }
}
