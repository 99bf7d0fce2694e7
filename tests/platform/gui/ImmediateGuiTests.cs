/*
 * Runs immediate-mode controls in the OnGui of components and checks clicks, captions and missing
 * styles. Form notes which of its two buttons was clicked, and Key draws whatever a test hands it.
 * Posted input and new components show their effect only after a tick.
 */
using SkiaSharp;

namespace Tumblefen.Platform.Tests;

public sealed class ImmediateGuiTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(120, 120, "first")]
    [InlineData(160, 160, "second")]
    [InlineData(120, 160, "")] // Pressed on one, released on the other.
    [InlineData(20, 20, "")] // Where the first would be outside its group.
    [InlineData(210, 210, "")] // On the part of the second that the group clips.
    public void AClickGoesToTheFirstButtonUnderIt(float pressX, float releaseX, string expected)
    {
        var form = game.Scene.Create("Form").Add<Form>();
        Post(pressX, isDown: true);
        Post(releaseX, isDown: false);
        // A press and a release posted together are reported in separate frames, so one tick would
        // not complete a click.
        game.Tick(3);

        Assert.Equal(expected, string.Concat(form.Clicks));
    }

    [Theory]
    [InlineData(48, "", true)]
    [InlineData(24, "", false)]
    [InlineData(24, "Keep", true)] // Words that the control gives are its own, whatever its size.
    public void AStylesCaptionShowsOnlyOnAControlHighEnoughForIt(float height, string text, bool isShown)
    {
        var style = new GuiStyle { Caption = "Save", CaptionFromHeight = 32, TextColour = new Colour(1, 0, 0) };
        game.Scene.Create("Key").Add<Key>().Show = gui => gui.Label(new(100, 100, 200, height), text, style);
        game.Tick();

        using var seen = new Snapshot(game.Engine);
        Assert.Equal(isShown, seen.Count(SKColors.Red) > 0);
        Assert.Equal(isShown, game.Engine.Gui.Texts().Count == 1);
    }

    [Fact]
    public void AMissingStyleIsLoggedByNameOnce()
    {
        var skin = new GuiSkin();
        Assert.Null(game.Engine.Gui.Style(skin, "Trash"));
        // The second lookup must give null again without adding an error, as Single below accepts
        // just one.
        Assert.Null(game.Engine.Gui.Style(skin, "Trash"));
        Assert.Contains("Trash", Assert.Single(game.TakeErrors()));
    }

    void Post(float x, bool isDown)
    {
        // The mouse counts from the bottom and the GUI from the top, so this is y 110 there,
        // within the buttons' 100 to 150.
        game.Engine.Input.Post(new MouseMoved(new(x, game.Engine.Screen.Height - 110)));
        game.Engine.Input.Post(new MouseButtonChanged(MouseButton.Left, isDown));
    }

    sealed class Key : Component
    {
        public Action<ImmediateGui> Show { get; set; } = _ => { };

        protected override void OnGui() => Show(Engine.Gui);
    }

    sealed class Form : Component
    {
        public List<string> Clicks { get; } = [];

        protected override void OnGui()
        {
            // Stays open to the end of the method, so both buttons count from (100, 100). The
            // first covers x 100 to 150, the second 100 to 250, clipped at 200. At 120 both lie
            // under the pointer, and the one called first gets the click.
            using var group = Engine.Gui.Group(new(100, 100, 100, 100));
            if (Engine.Gui.Button(new(0, 0, 50, 50), "", GuiStyle.Plain))
                Clicks.Add("first");
            if (Engine.Gui.Button(new(0, 0, 150, 50), "", GuiStyle.Plain))
                Clicks.Add("second");
        }
    }
}
