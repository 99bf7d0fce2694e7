/*
 * Checks how a Caption finds its words in a Phrasebook, and what the asset check says of missing
 * rows. All tests share the book's shape and the language field, which the engine reads through a
 * delegate, so setting the field changes what captions show at once. xUnit makes a new instance
 * for each test, so a row added in one does not reach another.
 */
namespace Tumblefen.Platform.Tests;

public sealed class PhrasebookTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// English is the key itself and needs no row. Quit lacks German, which the fallback and the
    /// check both rely on.
    /// </summary>
    readonly Phrasebook book = new()
    {
        Languages = ["English", "French", "German"],
        Phrases =
        {
            ["Play"] = new() { ["French"] = "Jouer", ["German"] = "Spielen" },
            ["Quit"] = new() { ["French"] = "Quitter" },
            ["Level #"] = new() { ["French"] = "Niveau #", ["German"] = "Stufe #" },
        },
    };

    /// <summary>
    /// An index into the book's languages: 0 is English, 1 French, 2 German.
    /// </summary>
    int language;

    public PhrasebookTests() => game.Engine.Shared<CaptionLanguage>().Current = () => language;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACaptionShowsItsWordsInTheLanguageOfTheMomentAndKeepsWhatItHasNoRowFor()
    {
        var caption = Caption("Play");

        Assert.Equal("Play", caption.Shown);
        language = 2;
        Assert.Equal("Spielen", caption.Shown);
        language = 1;
        Assert.Equal("Jouer", caption.Shown);
        Assert.Equal("Play", caption.Text);

        caption.Text = "Quit";
        language = 2;
        // With no German row, the caption's own text is shown.
        Assert.Equal("Quit", caption.Shown);
        caption.Text = "31000";
        Assert.Equal("31000", caption.Shown);
        // An index beyond the three languages also falls back to the text.
        language = 7;
        Assert.Equal("Play", Caption("Play").Shown);
        Assert.Equal("Play", Caption("Play", phrases: false).Shown);
    }

    /// <summary>
    /// The number at the end gives way to # for the search and is then put back: "Level 7" finds
    /// "Level #", and "Niveau #" becomes "Niveau 7". Without a space before it, as in "Level7", no
    /// number is split off.
    /// </summary>
    [Theory]
    [InlineData("Level 7", 1, "Niveau 7")]
    [InlineData("Level 60", 2, "Stufe 60")]
    [InlineData("Level 7", 0, "Level 7")]
    [InlineData("Level", 1, "Level")]
    [InlineData("Level7", 1, "Level7")]
    [InlineData("Level #", 1, "Niveau #")]
    public void ATextThatEndsWithANumberIsFoundByItsCountedPhrase(string text, int shownIn, string shown)
    {
        var caption = Caption(text);
        language = shownIn;

        Assert.Equal(shown, caption.Shown);
        // The same caption must look again when its text changes, not keep its earlier result.
        caption.Text = "Level 8";
        Assert.Equal(shownIn == 0 ? "Level 8" : shownIn == 1 ? "Niveau 8" : "Stufe 8", caption.Shown);
    }

    [Fact]
    public void TheCheckFindsAPhraseOrACaptionThatLacksALanguage()
    {
        book.Phrases["Replay"] = new() { ["French"] = "Rejouer", ["German"] = "Nochmal", ["Klingon"] = "?" };
        var check = new AssetCheck(game.Engine);

        book.Check(check);
        // Only "Next" is a problem: "Play" has its rows, and a bare number or an empty text needs
        // none.
        foreach (var text in new[] { "Play", "Next", "12 000", "" })
            Caption(text).Check(check);
        // A caption without a phrasebook is not meant to be translated, so it adds no problem.
        Caption("Next", phrases: false).Check(check);

        Assert.Equal(
            [
                ": \"Quit\" has no German row",
                ": \"Replay\" has a row for Klingon, which is not one of the other languages",
                ": the phrasebook has no rows for \"Next\"",
            ],
            check.Problems);
    }

    Caption Caption(string text, bool phrases = true)
    {
        var caption = game.Scene.Create("Label").Add<Caption>();
        (caption.Text, caption.Phrases) = (text, phrases ? book : null);
        return caption;
    }
}
