namespace Tumblefen.Platform.Widgets;

/// <summary>Calls an operation when it is clicked. It swells under the pointer and sinks while it is pressed.</summary>
public sealed class Button : Component, IChecked
{
    const float HoverScale = 1.08f;
    const float PressScale = 0.92f;
    const float ScalePerSecond = 1.8f;

    /// <summary>
    /// "Type.Method": a public method without arguments, of the nearest such component at or above it.
    /// </summary>
    public string OnClick = "";

    /// <summary>The area that can be clicked, around its position.</summary>
    public Vector2 Size = new(72);

    Vector3 restScale;
    float swell = 1;

    internal Panel? Panel { get; private set; }

    /// <summary>
    /// In screen pixels, y upward. It keeps its size at rest, so that it never slips from under the pointer.
    /// </summary>
    internal Rect Area => Panel?.ToScreen(Node.Position.Flat(), Size * Node.WorldScale.Flat() / swell) ?? default;

    public void Check(AssetCheck check)
    {
        if (OnClick != "" && FindOperation() is null)
            check.Problem(MissingOperation, OnClick);
    }

    internal void Click()
    {
        try
        {
            (FindOperation() ?? throw new InvalidOperationException(MissingOperation))();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    protected override void OnCreate() => restScale = Node.LocalScale;

    protected override void OnActivate()
    {
        Panel = Node.GetInParents<Panel>();
        Engine.Widgets.Add(this);
    }

    protected override void OnDeactivate()
    {
        Engine.Widgets.Remove(this);
        Swell(1);
    }

    protected override void OnUpdate()
    {
        var widgets = Engine.Widgets;
        var goal = widgets.Hovered != this ? 1 : widgets.Pressed == this ? PressScale : HoverScale;
        var step = ScalePerSecond * Clock.RealDelta;
        if (swell != goal)
            Swell(Math.Clamp(goal, swell - step, swell + step));
    }

    string MissingOperation => $"no component at or above the button offers \"{OnClick}\"";

    void Swell(float amount)
    {
        swell = amount;
        Node.LocalScale = restScale * swell;
    }

    Action? FindOperation()
    {
        if (OnClick.Split('.') is not [var type, var method])
            return null;
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(component => component.GetType().Name == type) is { } owner)
                return owner.GetType().GetMethod(method, Type.EmptyTypes)?.CreateDelegate<Action>(owner);
        }

        return null;
    }
}
