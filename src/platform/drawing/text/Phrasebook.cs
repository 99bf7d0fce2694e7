namespace Tumblefen.Platform.Drawing;

/// <summary>
/// The words of captions in every language. A phrase is found by the text that a caption is written with, which is
/// its words in the first language, and holds a row for each of the others.
/// </summary>
public sealed class Phrasebook : DataAsset, IChecked
{
    /// <summary>In the order in which the game counts them. Captions are written in the first.</summary>
    public List<string> Languages = [];

    /// <summary>Each phrase as a caption writes it, and its words in the other languages, by language.</summary>
    public Dictionary<string, Dictionary<string, string>> Phrases = [];

    /// <summary>Stands for the number in a phrase that ends with one, such as "Level #".</summary>
    public const char Number = '#';

    /// <summary>
    /// A text's words in a language, counted as in <see cref="Languages"/>; the text itself where the book has none.
    /// A text that ends with a number is also found by its phrase with <see cref="Number"/> in the number's place.
    /// </summary>
    public string Say(string text, int language)
    {
        if (language <= 0 || language >= Languages.Count)
            return text;
        if (Phrases.TryGetValue(text, out var rows))
            return rows.GetValueOrDefault(Languages[language], text);
        if (!IsCounted(text, out var phrase, out var number) || !Phrases.TryGetValue(phrase, out rows))
            return text;
        return rows.TryGetValue(Languages[language], out var words) ? words.Replace(Number.ToString(), number) : text;
    }

    public bool Has(string text) => Phrases.ContainsKey(text) || (IsCounted(text, out var phrase, out _) && Phrases.ContainsKey(phrase));

    /// <summary>Whether a text is words, a space and a number: "Level 12" is the phrase "Level #" with 12.</summary>
    static bool IsCounted(string text, out string phrase, out string number)
    {
        var digits = text.Length;
        while (digits > 0 && char.IsAsciiDigit(text[digits - 1]))
            digits--;
        var isCounted = digits > 1 && digits < text.Length && text[digits - 1] == ' ';
        phrase = isCounted ? text[..digits] + Number : "";
        number = isCounted ? text[digits..] : "";
        return isCounted;
    }

    /// <summary>Whether a text has words to translate, rather than only numbers and signs.</summary>
    public static bool HasWords(string text) => text.Any(char.IsLetter);

    public void Check(AssetCheck check)
    {
        if (Languages.Count == 0)
            check.Problem("the phrasebook names no languages");
        foreach (var (phrase, rows) in Phrases)
        {
            check.Text(phrase);
            foreach (var language in Languages.Skip(1).Where(language => !rows.ContainsKey(language)))
                check.Problem($"\"{phrase}\" has no {language} row");
            foreach (var (language, words) in rows)
            {
                if (!Languages.Contains(language) || language == Languages[0])
                    check.Problem($"\"{phrase}\" has a row for {language}, which is not one of the other languages");
                check.Text(words);
            }
        }
    }
}
