/*
 * Builds a value tree by pulling parser events: ReadValue takes one event and hands lists and
 * mappings to ReadList and ReadMap, which call it again for their contents. Read wraps this for
 * exactly one document and turns parser failures into an AssetException with file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tumblefen.Platform.Assets;

/// <summary>Turns YAML into <see cref="AssetValue"/>s that know their lines.</summary>
internal sealed class YamlReader(IParser parser, string file)
{
    /// <summary>
    /// Reading is recursive, and a stack overflow cannot be caught, so depth is capped. The root is
    /// at depth 0; a value at depth 101 faults.
    /// </summary>
    const int DeepestNesting = 100;

    /// <summary>
    /// An alias yields the same instance as its anchor, with the anchor's line. Sharing works
    /// because values never change.
    /// </summary>
    readonly Dictionary<AnchorName, AssetValue> anchors = [];

    public static AssetMap Read(string yaml, string file)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                throw new AssetException(new(file, 1), "the file is empty");
            var document = new YamlReader(parser, file).ReadValue(0).AsMap();
            parser.Consume<DocumentEnd>();
            // A second document in the file fails here.
            parser.Consume<StreamEnd>();
            return document;
        }
        catch (YamlException fault)
        {
            throw new AssetException(new(file, (int)fault.Start.Line), fault.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up like this on a bracket that is never closed.
            throw new AssetException(new(file, (int)(parser.Current?.Start.Line ?? 1)), "this is not valid YAML");
        }
    }

    AssetValue ReadValue(int depth)
    {
        var next = parser.Consume<ParsingEvent>();
        var where = new SourceLine(file, (int)next.Start.Line);
        // The depth check must stay the first arm, ahead of those that recurse. Any scalar style
        // but plain, block text included, counts as literal.
        var value = next switch
        {
            _ when depth > DeepestNesting => throw new AssetException(where, "this is nested too deeply"),
            Scalar scalar => new AssetText(scalar.Value, scalar.Style != ScalarStyle.Plain, where),
            SequenceStart => ReadList(where, depth + 1),
            MappingStart => ReadMap(where, depth + 1),
            AnchorAlias alias when anchors.TryGetValue(alias.Value, out var earlier) => earlier,
            _ => throw new AssetException(where, "a value is expected here"),
        };
        // Registered only once the value is complete, so an alias inside its own anchor cannot
        // form a cycle. A reused anchor name replaces the earlier value for later aliases.
        if (next is NodeEvent { Anchor.IsEmpty: false } anchored)
            anchors[anchored.Anchor] = value;
        return value;
    }

    AssetList ReadList(SourceLine where, int depth)
    {
        var items = new List<AssetValue>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadValue(depth));
        return new AssetList(items, where);
    }

    AssetMap ReadMap(SourceLine where, int depth)
    {
        var entries = new List<(string Key, AssetValue Value)>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // Keys are read as values, so a list or mapping as a key faults in AsText.
            var key = ReadValue(depth);
            if (entries.Exists(entry => entry.Key == key.AsText()))
                throw key.Fault($"\"{key.AsText()}\" is given twice");
            entries.Add((key.AsText(), ReadValue(depth)));
        }

        return new AssetMap(entries, where);
    }
}
