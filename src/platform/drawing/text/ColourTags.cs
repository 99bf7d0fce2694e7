/*
 * Splits tagged text into plain characters and a parallel list of colours, one entry per UTF-16
 * unit, which FontLibrary indexes by character position while it shapes words. Strip walks the
 * tags in order, copies the text before each with the colour on top of a stack, then pushes or
 * pops. A null entry means that no tag colours the character.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>Reads the <c>&lt;color=…&gt;…&lt;/color&gt;</c> tags of a text, which may nest.</summary>
static partial class ColourTags
{
    static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.LimeGreen,
        ["blue"] = SKColors.Blue,
        ["brown"] = SKColors.Brown,
    };

    /// <summary>The text without its tags, and the colour that they give each of its characters.</summary>
    public static (string Text, List<SKColor?> Colours) Strip(string tagged)
    {
        var text = new StringBuilder();
        var colours = new List<SKColor?>();
        var open = new Stack<SKColor?>();
        int done = 0;
        foreach (Match tag in Tag().Matches(tagged))
        {
            CopyUpTo(tag.Index);
            done += tag.Length;
            // A colour that Parse can't read is pushed as null, so that its closing tag pops that
            // entry and not an outer one.
            if (tag.Groups["colour"] is { Success: true, Value: var colour })
                open.Push(Parse(colour));
            else
                open.TryPop(out _);
        }

        // Text after the last tag; a tag left open colours it to the end.
        CopyUpTo(tagged.Length);
        return (text.ToString(), colours);

        void CopyUpTo(int end)
        {
            text.Append(tagged, done, end - done);
            colours.AddRange(Enumerable.Repeat(open.TryPeek(out SKColor? colour) ? colour : null, end - done));
            done = end;
        }
    }

    /// <summary>
    /// Turns #11223344 into #44112233 before parsing.
    /// </summary>
    static SKColor? Parse(string colour)
    {
        // A tag has its alpha last, where Skia expects it first.
        if (colour is ['#', _, _, _, _, _, _, _, _])
            colour = $"#{colour[7..]}{colour[1..7]}";
        return Named.TryGetValue(colour, out SKColor found) || SKColor.TryParse(colour, out found) ? found : null;
    }

    [GeneratedRegex("""<color=["']?(?<colour>[#\w]+)["']?>|</color>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
