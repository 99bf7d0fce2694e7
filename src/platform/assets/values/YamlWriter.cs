/*
 * Renders a mapping as YAML that YamlReader can read back. WriteBlock puts each entry on its own
 * line through Inline, or recurses with a deeper indent. SceneWriter also compares Inline results
 * to find changed settings, so a change to the format here can change which settings are saved.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tumblefen.Platform.Assets;

/// <summary>Writes <see cref="AssetValue"/>s as a person would: on one line where they fit.</summary>
internal static partial class YamlWriter
{
    const int LongestLine = 120;

    public static string Write(AssetMap document)
    {
        var yaml = new StringBuilder();
        WriteBlock(yaml, document, "");
        return yaml.ToString();
    }

    /// <summary>The value on one line. Two values that mean the same give the same line.</summary>
    public static string Inline(AssetValue value) => value switch
    {
        AssetText { IsNull: true } => "null",
        AssetText text => Scalar(text.Text, text.IsLiteral),
        AssetList list => $"[{string.Join(", ", list.Items.Select(Inline))}]",
        AssetMap { Entries.Count: 0 } => "{}",
        _ => $"{{ {string.Join(", ", value.AsMap().Entries.Select(e => $"{Scalar(e.Key)}: {Inline(e.Value)}"))} }}",
    };

    static void WriteBlock(StringBuilder yaml, AssetMap map, string indent)
    {
        foreach (var (key, value) in map.Entries)
        {
            var head = $"{indent}{Scalar(key)}:";
            var line = $"{head} {Inline(value)}";
            // Only filled mappings are split; a list or text stays on one line even past the
            // limit, which counts the indent too.
            if (value is AssetMap { Entries.Count: > 0 } inner
                && (line.Length > LongestLine || key == Keys.Children || inner[Keys.Children] is not null))
            {
                yaml.Append(head).Append('\n');
                WriteBlock(yaml, inner, indent + "  ");
            }
            else
            {
                yaml.Append(line).Append('\n');
            }
        }
    }

    static string Scalar(string text, bool isLiteral = false)
    {
        // Literal text that would read back as null or as a removal keeps its quotes. Other
        // literal text, such as "42", may lose them.
        if (Bare().IsMatch(text) && !(isLiteral && text is ("null" or Keys.Remove)))
            return text;
        var escaped = text.Select(c => c is '"' or '\\' ? $"\\{c}" : char.IsControl(c) ? $"\\u{(int)c:x4}" : $"{c}");
        return $"\"{string.Concat(escaped)}\"";
    }

    /// <summary>
    /// Spaces, colons, commas and a leading # force quotes: Crate#2 stays bare, "big crate" does
    /// not.
    /// </summary>
    [GeneratedRegex(@"\A[-+]?[\w$.][\w$./#()+-]*\z")]
    private static partial Regex Bare();
}
