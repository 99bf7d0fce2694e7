namespace Tumblefen.Platform.Widgets;

/// <summary>
/// Hands the pointer to the buttons of the open panels, and keeps the presses they take from the level.
/// </summary>
public sealed class WidgetInput(Engine engine)
{
    const float DoubleClickSeconds = 0.4f;
    const float DoubleClickPixels = 12;

    // Back to front.
    readonly List<Panel> panels = [];
    readonly List<Button> buttons = [];
    Vector2 lastClickPosition;
    float lastClickTime = float.NegativeInfinity;

    /// <summary>The button under the pointer, unless a press that began elsewhere is being dragged over it.</summary>
    public Button? Hovered { get; private set; }

    /// <summary>The button on which the present press began.</summary>
    public Button? Pressed { get; private set; }

    /// <summary>Where on the screen a click would now reach the button of that name; null if nowhere.</summary>
    public Vector2? Locate(string name)
    {
        var screen = new Rect(0, 0, engine.Screen.Width, engine.Screen.Height);
        foreach (var button in buttons)
        {
            if (button.Node.Name != name)
                continue;
            var centre = button.Area.Centre;
            if (screen.Contains(centre) && ButtonAt(centre) == button && !RepeatsLastClick(centre))
                return centre;
        }

        return null;
    }

    /// <summary>Swallows the second half of a double click whose first half has just been acted on.</summary>
    public void NoteClick() =>
        (lastClickPosition, lastClickTime) = (engine.Input.PointerPosition, engine.Clock.RealTime);

    internal void Add(Panel panel) =>
        panels.Insert(panels.FindLastIndex(other => other.Order <= panel.Order) + 1, panel);

    internal void Remove(Panel panel) => panels.Remove(panel);

    internal void Add(Button button) => buttons.Add(button);

    internal void Remove(Button button) => buttons.Remove(button);

    internal void Route()
    {
        var input = engine.Input;
        var target = ButtonAt(input.PointerPosition);
        if (input.Pointer.WasPressed)
            BeginPress(input, target);

        Hovered = input.RawPointer.IsHeld && target != Pressed ? null : target;
        if (input.RawPointer.WasReleased)
            EndPress(target);
    }

    void BeginPress(PlayerInput input, Button? target)
    {
        var isRepeat = RepeatsLastClick(input.PointerPosition);
        if (isRepeat || target is not null || panels.Exists(panel => panel.IsModal))
            input.ClaimPress();
        Pressed = isRepeat ? null : target;
    }

    void EndPress(Button? target)
    {
        var clicked = target == Pressed ? target : null;
        Pressed = null;
        if (clicked is null)
            return;
        NoteClick();
        clicked.Click();
    }

    bool RepeatsLastClick(Vector2 position) => engine.Clock.RealTime - lastClickTime < DoubleClickSeconds
        && Vector2.Distance(position, lastClickPosition) < DoubleClickPixels;

    Button? ButtonAt(Vector2 position)
    {
        for (var i = panels.Count - 1; i >= 0; i--)
        {
            if (panels[i].IsSettled && ButtonAt(position, panels[i]) is { } button)
                return button;
            if (panels[i].IsModal)
                break;
        }

        return null;
    }

    Button? ButtonAt(Vector2 position, Panel panel)
    {
        foreach (var button in buttons)
        {
            if (button.Panel == panel && button.Area.Contains(position))
                return button;
        }

        return null;
    }
}
