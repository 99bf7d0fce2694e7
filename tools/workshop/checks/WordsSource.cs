namespace Tumblefen.Workshop;

/// <summary>Finds the line of an asset file that gives a caption's words in a language, for a problem to point at.</summary>
internal static class WordsSource
{
    /// <summary>
    /// The line that gives the words: the phrase in the phrasebook and its row in that language, or the line of the
    /// caption's own resource that holds them.
    /// </summary>
    public static string Of(AssetLibrary library, Caption caption, string language, string words)
    {
        if (caption.Phrases is { } book && book.Has(caption.Text))
        {
            string? row = language == book.Languages[0] ? null : language + ":";
            return Line(library, book.Where.File, Quoted(caption.Text) + ":", row) ?? book.Where.ToString();
        }

        var resource = library.SourceOf(caption.Node.Root.ResourcePath!);
        return Line(library, resource.File, words) ?? Line(library, resource.File, Quoted(words)[1..^1]) ?? resource.ToString();
    }

    /// <summary>The first line of a file that holds a text, and then another after it if one is given.</summary>
    static string? Line(AssetLibrary library, string file, string text, string? then = null)
    {
        var lines = File.ReadAllLines(library.FindFile(file)!);
        int found = Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal));
        if (found >= 0 && then is not null)
            found = Array.FindIndex(lines, found, line => line.TrimStart().StartsWith(then, StringComparison.Ordinal));
        return found < 0 ? null : $"{file}:{found + 1}";
    }

    /// <summary>As a YAML file writes it between double quotes.</summary>
    static string Quoted(string text) => $"\"{text.Replace("\n", "\\n").Replace("\u00A0", "\\_")}\"";
}
