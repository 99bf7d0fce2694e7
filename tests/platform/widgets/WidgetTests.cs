/*
 * Checks buttons, popups, grids and the asset check on small trees written as YAML. Drag and Post
 * send mouse events through the engine's input and tick the game, as a player's mouse would. Two
 * counts tell where a press went: Clicks rises when the HUD's button acts, and edgesSeenByLevel
 * when a press or release is still visible after the widgets had their turn.
 */
namespace Tumblefen.Platform.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    const string Hud = """
        Panel: {}
        ClickCounter: {}
        children:
          Corner: { at: [50, -50], Anchor: { Side: [-1, 1] }, Button: { OnClick: ClickCounter.Add } }
          Row:
            Grid: { Cell: [100, 80], Columns: 2 }
            children: { A: {}, Hidden: { active: false }, B: {}, C: {} }
        """;

    const string Dialog = """
        Panel: { Order: 120, IsModal: true, Tween: $Board }
        ClickCounter: {}
        children:
          Board:
            ScaleTween: { Duration: 0.5 }
            children:
              Yes: { at: [100, 0], Button: { OnClick: ClickCounter.Add } }
        """;

    /// <summary>
    /// The button is tied to the top left of a screen 720 high, with y upwards, so 50 below the top
    /// is 670.
    /// </summary>
    static readonly Vector2 Corner = new(50, 670);
    static readonly Vector2 Elsewhere = new(600, 100);

    readonly TestGame game = new(
        ("Hud.yaml", Hud), ("Dialog.yaml", Dialog), ("Unbound.yaml", "Button: { OnClick: ClickCounter.Add }"));

    readonly Node hud;
    int edgesSeenByLevel;

    public WidgetTests() => hud = game.Spawn("Hud");

    int Clicks => hud.Require<ClickCounter>().Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonTakesThePressesThatBeginOnItAndActsOnThoseThatEndThereToo()
    {
        // The button takes the press and also its release elsewhere, so the level sees neither and
        // nothing is clicked.
        Drag(Corner, Elsewhere);
        Assert.Equal((0, 0), (Clicks, edgesSeenByLevel));

        // This press begins off the button, so both edges reach the level, although the release
        // lands on the button.
        Drag(Elsewhere, Corner);
        Assert.Equal((0, 2), (Clicks, edgesSeenByLevel));

        Drag(Corner, Corner);
        Assert.Equal((1, 2), (Clicks, edgesSeenByLevel));
    }

    [Fact]
    public void ADoubleClickActsOnceEvenIfItsButtonHasGone()
    {
        Drag(Corner, Corner);
        Drag(Corner, Corner);
        // The third press follows so soon that it is still swallowed, though its button is gone.
        // After half a second, a press counts again.
        hud.Active = false;
        Drag(Corner, Corner);
        Assert.Equal((1, 0), (Clicks, edgesSeenByLevel));

        hud.Active = true;
        game.Wait(0.5f);
        Drag(Corner, Corner);
        Assert.Equal(2, Clicks);
    }

    [Fact]
    public void AButtonSwellsUnderThePointerAndSinksWhenPressed()
    {
        var button = hud.Find("Corner")!;
        Post(new MouseMoved(Corner), ticks: 10);
        Assert.True(button.LocalScale.X > 1.05f);

        Post(new MouseButtonChanged(MouseButton.Left, true), ticks: 10);
        Assert.True(button.LocalScale.X < 0.95f);

        Post(new MouseMoved(Elsewhere), ticks: 10);
        // The mouse button is still held here, yet leaving is enough to bring back the exact size.
        Assert.Equal(1, button.LocalScale.X);
    }

    [Fact]
    public void AModalPopupTakesEveryPressAndOpensWhileTheGameIsPaused()
    {
        game.Engine.Clock.Scale = 0;
        var dialog = game.Spawn("Dialog");
        dialog.GetInChildren<ScaleTween>()!.PlayForward();
        // While the board is still opening, its own button cannot be located, but the popup
        // already keeps presses from the HUD and the level.
        Drag(Corner, Corner);
        Drag(Elsewhere, Elsewhere);
        Assert.Equal((0, 0), (Clicks, edgesSeenByLevel));
        Assert.Null(game.Engine.Widgets.Locate("Yes"));

        // This is the tween's whole duration, and it must pass although the clock's scale is 0.
        game.Wait(0.5f);
        var yes = game.Engine.Widgets.Locate("Yes")!.Value;
        Drag(yes, yes);
        // The middle of a 1280 by 720 screen is (640, 360), and Yes lies 100 to its right.
        Assert.Equal(new Vector2(740, 360), yes);
        Assert.Equal(1, dialog.Require<ClickCounter>().Count);
    }

    /// <summary>
    /// Cells are 100 by 80 in two columns. The hidden child takes no cell, so A and B fill the
    /// first row at x = -50 and 50, and C is centred alone in the second.
    /// </summary>
    [Fact]
    public void AGridCentresItsRowsAndLeavesNoGaps() => Assert.Equal(
        [new(-50, 40, 0), new(50, 40, 0), new(0, -40, 0)],
        hud.Find("Row")!.Children.Where(child => child.Active).Select(child => child.LocalPosition));

    [Fact]
    public void TheCheckFindsAButtonWhoseOperationIsMissing()
    {
        var check = new AssetCheck(game.Engine);
        check.CheckAll();
        Assert.StartsWith("Unbound", Assert.Single(check.Problems));
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Post(new MouseMoved(from));
        Post(new MouseButtonChanged(MouseButton.Left, true));
        Post(new MouseMoved(to));
        Post(new MouseButtonChanged(MouseButton.Left, false));
    }

    void Post(InputEvent happening, int ticks = 1)
    {
        game.Engine.Input.Post(happening);
        game.Tick(ticks);
        // Looked at once, after the last tick, so a Drag that no widget takes adds two.
        if (game.Engine.Input.Pointer is { WasPressed: true } or { WasReleased: true })
            edgesSeenByLevel++;
    }

    public sealed class ClickCounter : Component
    {
        public int Count { get; private set; }

        public void Add() => Count++;
    }
}
