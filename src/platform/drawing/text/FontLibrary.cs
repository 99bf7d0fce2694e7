using System.Text;
using System.Threading;
using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>Shapes text with the first font that has each character, and remembers it. Thread-safe.</summary>
public sealed class FontLibrary(string folder)
{
    const int MostRemembered = 1024;
    const float SpaceWidth = 0.24f;

    /// <summary>Chinese punctuation that stays on the line of the character before it.</summary>
    const string Closing = "，。！？、：；）》」』…!?,.:;)";

    static readonly string[] Files = ["Baloo2.ttf", "BalooDa2.ttf", "ZCOOLKuaiLe.ttf"];

    readonly Dictionary<string, ShapedText> remembered = [];
    readonly Lock shaping = new();

    Typeface[] Faces => field ??= Array.ConvertAll(Files, file => new Typeface(Path.Combine(folder, file)));

    /// <summary>The size of a text at an em size, in the same unit.</summary>
    public Vector2 Measure(string text, float size, float wrapWidth = float.PositiveInfinity) =>
        Shape(text).Measure(wrapWidth / size) * size;

    /// <summary>
    /// How a text is set in a box, as drawing sets it: the em it is drawn at, and the size it then takes, in the box's unit.
    /// </summary>
    public (float Em, Vector2 Size) SetIn(string text, Vector2 box, float em, bool wrap, bool shrinkToFit)
    {
        (float setEm, _, Vector2 size) = Shape(text).SetIn(box, em, wrap, shrinkToFit);
        return (setEm, size * setEm);
    }

    /// <summary>The characters of a text that no font can draw, each once.</summary>
    public string MissingCharacters(string text)
    {
        lock (shaping)
        {
            return string.Concat(text.EnumerateRunes().Distinct().Where(
                rune => !Rune.IsWhiteSpace(rune) && !IsJoiner(rune.Value) && !Faces.Any(face => face.Has(rune.Value))));
        }
    }

    internal ShapedText Shape(string text)
    {
        lock (shaping)
        {
            if (remembered.TryGetValue(text, out ShapedText? shaped))
                return shaped;
            if (remembered.Count == MostRemembered)
                remembered.Clear();
            return remembered[text] = new ShapedText(ShapeWords(text));
        }
    }

    static bool IsJoiner(int character) => character is >= 0x200B and <= 0x200D;

    static bool IsDevanagari(char character) => character is >= '\u0900' and <= '\u097F';

    static bool IsChinese(char character) => character >= '\u2E80' && !char.IsSurrogate(character);

    static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\n';

    /// <summary>Chinese has no spaces: a line may break beside any of its characters.</summary>
    static bool MayBreakBetween(char before, char after) =>
        (IsChinese(before) || IsChinese(after)) && !Closing.Contains(after);

    List<Word> ShapeWords(string tagged)
    {
        (string text, List<SKColor?> colours) = ColourTags.Strip(tagged);
        var words = new List<Word>();
        for (int at = 0; at < text.Length;)
        {
            int start = at;
            while (at < text.Length && !IsSpace(text[at]) && (at == start || !MayBreakBetween(text[at - 1], text[at])))
                at++;

            Word word = ShapeWord(text, colours, start, at);
            for (; at < text.Length && IsSpace(text[at]) && !word.EndsLine; at++)
            {
                word.SpaceAfter += SpaceWidth;
                word.EndsLine = text[at] == '\n';
            }

            words.Add(word);
        }

        return words;
    }

    Word ShapeWord(string text, List<SKColor?> colours, int start, int end)
    {
        var word = new Word();
        for (int at = start; start < end; start = at)
        {
            var kind = KindAt(start);
            while (at < end && (IsJoiner(text[at]) || KindAt(at) == kind))
                at++;

            if (kind.Face.Shape(text[start..at], word.Width, out float width) is { } glyphs)
                word.Runs.Add((glyphs, kind.Colour));
            word.Width += width;
        }

        return word;

        // One font holds both Latin and Devanagari, but a run is shaped by the rules of one script.
        (Typeface Face, bool, SKColor? Colour) KindAt(int index) =>
            (Array.Find(Faces, face => face.Has(text[index])) ?? Faces[0], IsDevanagari(text[index]), colours[index]);
    }
}
