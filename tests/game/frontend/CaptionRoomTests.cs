/*
 * Tests CaptionRoomCheck on a small asset folder made for each test in a temporary directory, with
 * the game's fonts, one picture and a phrasebook in English and German. A test writes menu files,
 * often by filling in the Bar template, and Check then loads the folder in an engine, runs
 * AssetCheck over it and returns the caption problems. "Reset" is the useful word here, as its
 * German is much longer and runs out of room where the English does not.
 */
using Tumblefen.Workshop;

namespace Tumblefen.Game.Tests.Frontend;

/// <summary>The check that sets every caption in each language, on a few buttons of its own with the game's fonts.</summary>
public sealed class CaptionRoomTests : IDisposable
{
    const string Phrases = """
        kind: Phrasebook
        Languages: [English, German]
        Phrases:
          "Reset":
            German: "Zurücksetzen"
          "Go":
            German: "Los"
        """;

    /// <summary>A bar 200 wide and 80 high, with a caption that may shrink to the width of its box.</summary>
    const string Bar = """
        Panel: {}
        children:
          Bar:
            Sprite: { Picture: Bar }
            children:
              Label: { Caption: { Text: TEXT, FontSize: SIZE, Box: [WIDTH, 50], Phrases: Phrases } }
        """;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tumblefen-captions");

    public CaptionRoomTests()
    {
        // File.Copy does not create a missing directory, so this one has to exist before the fonts
        // are copied.
        Directory.CreateDirectory(Path.Combine(root.FullName, "Fonts"));
        foreach (var font in HeadlessGame.Library.Files.Where(name => name.StartsWith("Fonts/")))
            File.Copy(HeadlessGame.Library.FindFile(font)!, Path.Combine(root.FullName, font));
        Write("Pictures/Bar.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="80"><rect width="200" height="80"/></svg>""");
        Write("menus/Phrases.yaml", Phrases);
    }

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// With the label in the middle, a box of 150 on a bar of 200 leaves at least 25 on either
    /// side, above the 20 that is wanted.
    /// </summary>
    [Fact]
    public void WordsThatFitWithRoomToSparePass() => Assert.Empty(Check(("Roomy", "Reset", 32, 150)));

    [Fact]
    public void WordsThatFillTheirBarAreFoundWithTheirLineAndLanguage()
    {
        // Words that fill a box of 190 leave about (200 - 190) / 2 = 5 on either side, short of
        // 20.
        var problem = Assert.Single(Check(("Crowded", "Reset", 32, 190)));
        Assert.StartsWith("menus/Phrases.yaml:5: German: \"Zurücksetzen\" in Crowded (/Crowded/Bar/Label) keeps ", problem);
        Assert.EndsWith("from the sides of the picture Bar of Bar, which wants 20", problem);
    }

    [Fact]
    public void WordsThatMustShrinkBelowASizeThatReadsAreFound()
    {
        var problem = Assert.Single(Check(("Squeezed", "Reset", 32, 90)));
        Assert.Matches("German: \"Zurücksetzen\" .* is drawn with an em of [0-9.]+ at 4:3, smaller than the 16 that reads", problem);
    }

    [Fact]
    public void OnlyTheNarrowScreenShrinksAWidgetThatMustFitItsWidth()
    {
        // The widget is scaled down where the screen is narrower than 1200. At 4:3 the size of 18
        // becomes 14.4, a factor of 0.8, which is below the 16 that reads. The short words fit
        // their box, so width plays no part.
        Write("Narrow.yaml", "FitWidth: { Width: 1200 }\n" + Fill(Bar, "Go", 18, 150));
        var problems = Check();
        Assert.All(problems, problem => Assert.Contains("an em of 14.4 at 4:3", problem));
        // A problem starts with its file and line, then the language, so the second piece between
        // ": " marks is the language.
        Assert.Equal(["English", "German"], problems.Select(problem => problem.Split(": ")[1]));
    }

    [Fact]
    public void WordsTiedToAnEdgeOfTheScreenKeepClearOfIt()
    {
        // There is no picture behind this label, so the screen's edge is what limits it. The
        // English word is short enough to stay clear, and only the German is reported.
        Write("Corner.yaml", """
            Panel: {}
            children:
              Corner:
                at: [-90, 0]
                Anchor: { Side: [1, 0] }
                children: { Label: { Caption: { Text: Reset, FontSize: 32, Phrases: Phrases } } }
            """);
        var problem = Assert.Single(Check());
        Assert.Matches("German: \"Zurücksetzen\" .* comes within 8 of the edge of the screen at 4:3", problem);
    }

    [Fact]
    public void WordsOfTheirOwnArePointedAtWhereTheyAreWritten()
    {
        Write("Own.yaml", Fill(Bar, "Reset", 32, 190).Replace("Text: Reset", "Text: \"Zurücksetzen\"").Replace("Phrases: Phrases", "Phrases: null"));
        Assert.StartsWith("Own.yaml:6: English: \"Zurücksetzen\" in Own", Assert.Single(Check()));
    }

    string[] Check(params (string Name, string Text, float FontSize, float BoxWidth)[] bars)
    {
        foreach (var (name, text, size, width) in bars)
            Write(name + ".yaml", Fill(Bar, text, size, width));
        using var engine = new Engine(new EngineOptions(new AssetLibrary(root.FullName, typeof(GameSetup).Assembly)));
        var check = new AssetCheck(engine);
        // Has to be built on the check before CheckAll runs, since that run is what fills its
        // problems.
        var room = new CaptionRoomCheck(check);
        check.CheckAll();
        // A mistake in the test's own assets must fail here, and not pass for a result about
        // captions.
        Assert.Empty(check.Problems);
        return [.. room.Problems];
    }

    /// <summary>
    /// The replacement is case-sensitive, so SIZE is filled in while the key FontSize is left
    /// alone.
    /// </summary>
    static string Fill(string template, string text, float size, float width) => template
        .Replace("TEXT", text).Replace("SIZE", $"{size}").Replace("WIDTH", $"{width}");

    void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(root.FullName, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
