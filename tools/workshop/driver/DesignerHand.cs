using Tumblefen.Designer;

namespace Tumblefen.Workshop;

/// <summary>Works the level designer by pointer alone. Its buttons go by the names of their styles.</summary>
public sealed class DesignerHand
{
    /// <summary>Longer than the designer refuses to drop a new object.</summary>
    const int TicksToCarry = 10;

    const float SecondsToSettle = 1;

    readonly HeadlessGame game;

    /// <summary>Waits for the designer to open and its camera to stand still.</summary>
    public DesignerHand(HeadlessGame game)
    {
        this.game = game;
        game.WaitUntil(() => LevelDesigner.Instance is not null);
        Designer = LevelDesigner.Instance!;
        game.Wait(SecondsToSettle);
    }

    public LevelDesigner Designer { get; }

    /// <summary>Clicks each of these buttons in turn.</summary>
    public void Press(params string[] styles)
    {
        foreach (var style in styles)
            PressNth(style, 0);
    }

    /// <summary>Clicks one of several buttons that look alike, counted from the top.</summary>
    public void PressNth(string style, int index)
    {
        var gui = game.Engine.Gui;
        var places = gui.Locate(gui.Style(Designer.LevelDesignerSkin, style)!);
        game.Click(index < places.Count ? places[index] : throw new WorkshopException($"No \"{style}\" is on show."));
        game.Tick();
    }

    /// <summary>Picks up what is at a point of the world, or carries what is in hand there and lets go.</summary>
    public void ClickAt(float x, float y, MouseButton button = MouseButton.Left)
    {
        var pixel = game.OnScreen(new Vector3(x, y, 0));
        game.MoveTo(pixel);
        game.Tick(TicksToCarry);
        game.Click(pixel, button);
        game.Tick();
    }

    /// <summary>Holds a button down at a point of the world for so many ticks, which turns an item in hand.</summary>
    public void HoldAt(float x, float y, int ticks, MouseButton button = MouseButton.Left)
    {
        var pixel = game.OnScreen(new Vector3(x, y, 0));
        game.MoveTo(pixel);
        game.Press(pixel, button);
        game.Tick(ticks);
        game.Release(button);
        game.Tick(TicksToCarry);
    }

    /// <summary>Takes something from a box and lets go of it with the pointer at a point of the world.</summary>
    public void Place(string box, string thumbnail, float x, float y)
    {
        Press(box, thumbnail);
        ClickAt(x, y);
    }
}
