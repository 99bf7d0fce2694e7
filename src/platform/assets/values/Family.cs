/*
 * Expands a family file into one path and body per definition and row, replacing placeholders such
 * as <size> with the row's cells. A missing define faults when Members is called, but rows are
 * filled lazily, so their faults surface only during enumeration.
 */
namespace Tumblefen.Platform.Assets;

/// <summary>A file that defines many resources: those under <c>define</c>, once for each row of <c>each</c>.</summary>
internal static class Family
{
    public const string Suffix = ".family.yaml";

    public static IEnumerable<(string Path, AssetMap Body)> Members(AssetMap file)
    {
        var definitions = file[Keys.Define]?.AsMap() ?? throw file.Fault($"a family needs \"{Keys.Define}\"");
        // Without each, one empty row makes the definitions come out once.
        var rows = file[Keys.Each]?.AsList().Items ?? [AssetMap.Empty];
        return rows
            .SelectMany(row => Fill(definitions, row.AsMap()).AsMap().Entries)
            .Select(entry => (Unfilled(entry.Key, entry.Value), entry.Value.AsMap()));
    }

    /// <summary>A path still holding a placeholder names a column that the row lacks, and defines what nothing can name.</summary>
    static string Unfilled(string path, AssetValue body) => path.Contains('<')
        ? throw body.Fault($"\"{path}\" names a column that its row of \"{Keys.Each}\" lacks")
        : path;

    /// <summary>
    /// A text that is one whole placeholder becomes the cell itself, which may be a list or
    /// mapping. "&lt;a&gt;-&lt;b&gt;" also fits that pattern, but as column "a&gt;-&lt;b", which
    /// the row lacks, so it falls through to text replacement.
    /// </summary>
    static AssetValue Fill(AssetValue value, AssetMap row) => value switch
    {
        AssetText { Text: ['<', .. var column, '>'] } when row[column] is { } cell => cell,
        AssetText text when text.Text.Contains('<') => new AssetText(Fill(text.Text, row), text.IsLiteral, text.Where),
        AssetList list => new AssetList([.. list.Items.Select(item => Fill(item, row))], list.Where),
        AssetMap map => new AssetMap([.. map.Entries.Select(e => (Fill(e.Key, row), Fill(e.Value, row)))], map.Where),
        _ => value,
    };

    /// <summary>
    /// Columns are replaced in row order, so a placeholder brought in by one cell is filled if its
    /// column comes later.
    /// </summary>
    static string Fill(string text, AssetMap row)
    {
        if (!text.Contains('<'))
            return text;
        foreach (var (column, cell) in row.Entries)
        {
            if (cell is AssetText filling)
                text = text.Replace($"<{column}>", filling.Text);
        }

        return text;
    }
}
