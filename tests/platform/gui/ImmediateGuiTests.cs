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
        game.Tick(3);

        Assert.Equal(expected, string.Concat(form.Clicks));
    }

    [Fact]
    public void AMissingStyleIsLoggedByNameOnce()
    {
        var skin = new GuiSkin();
        Assert.Null(game.Engine.Gui.Style(skin, "Trash"));
        Assert.Null(game.Engine.Gui.Style(skin, "Trash"));
        Assert.Contains("Trash", Assert.Single(game.TakeErrors()));
    }

    void Post(float x, bool isDown)
    {
        game.Engine.Input.Post(new MouseMoved(new(x, game.Engine.Screen.Height - 110)));
        game.Engine.Input.Post(new MouseButtonChanged(MouseButton.Left, isDown));
    }

    sealed class Form : Component
    {
        public List<string> Clicks { get; } = [];

        protected override void OnGui()
        {
            using var group = Engine.Gui.Group(new(100, 100, 100, 100));
            if (Engine.Gui.Button(new(0, 0, 50, 50), "", GuiStyle.Plain))
                Clicks.Add("first");
            if (Engine.Gui.Button(new(0, 0, 150, 50), "", GuiStyle.Plain))
                Clicks.Add("second");
        }
    }
}
