/*
 * Checks text with a TestGame: shaping and missing characters by asking the engine's fonts,
 * wrapping and shrinking by painting a layer and measuring the red pixels in a Snapshot.
 */
using SkiaSharp;

namespace Tumblefen.Platform.Tests;

public class TextTests
{
    [Theory]
    [InlineData("क्ष", "कष")]
    [InlineData("Aक्ष", "Aकष")]
    [InlineData("ক্ষ", "কষ")]
    public void ConjunctsAreShapedIntoOneLetter(string conjunct, string apart)
    {
        using var game = new TestGame();

        // A conjunct that falls apart would measure about as wide as its loose letters, so less
        // than four fifths of their width means that it was joined.
        Assert.True(game.Engine.Fonts.Measure(conjunct, 40).X < 0.8f * game.Engine.Fonts.Measure(apart, 40).X);
    }

    [Fact]
    public void OnlyCharactersThatNoFontHasAreMissing()
    {
        using var game = new TestGame();

        // The missing letter stands in the text three times and is reported once; the line break
        // is not reported.
        Assert.Equal("Ժ", game.Engine.Fonts.MissingCharacters("Größe Ժ स्तर\nস্তর 关卡！Ժ"));
    }

    [Theory]
    [InlineData("A text that is far too long for <color=#ff0000>its small box</color>, and wraps")]
    [InlineData("<color=red>Donaudampfschifffahrtsgesellschaft</color>")]
    [InlineData("向后拉动树枝，<color=#ff0000ff>然后松手发射水果！</color>")]
    public void TextWrapsAndShrinksIntoItsBoxAndTakesItsTaggedColour(string text)
    {
        using var game = new TestGame();
        game.Engine.ScreenLayers.Add(new Notice(text, new Rect(100, 100, 300, 120)));

        using var seen = new Snapshot(game.Engine);

        // BoundsOf throws when no pixel is pure red, so text that loses its tagged colour fails
        // here too.
        Assert.True(SKRectI.Create(100, 100, 300, 120).Contains(seen.BoundsOf(SKColors.Red)));
        Assert.True(seen.Count(SKColors.Red) > 300);
    }

    sealed class Notice(string text, Rect box) : IScreenLayer
    {
        public int Order => 0;

        public void Paint(Painter painter) =>
            painter.Text(text, box, new TextStyle(90, Colour.White) { Wrap = true, ShrinkToFit = true });
    }
}
