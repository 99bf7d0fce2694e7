namespace Tumblefen.Workshop;

/// <summary>Where a widget of a template would lie on a screen 720 high and of some width, as the game places it.</summary>
internal static class WidgetPlacement
{
    public const float ScreenHeight = 720;

    /// <summary>
    /// Where a node lies, from the middle of the screen, and its scale, once the widgets tied to an edge have moved
    /// there and those that must fit the width have shrunk. A page of a strip is the one brought to the middle.
    /// </summary>
    public static (Vector2 Place, float Scale)? On(Node node, float width)
    {
        var screen = new Vector2(width, ScreenHeight);
        if (node.Get<Panel>() is not null)
            return (Vector2.Zero, node.LocalScale.X);
        if (node.Get<OverlayGroup>() is { } group)
            return ((group.Anchor - new Vector2(0.5f)) * screen, node.LocalScale.X);
        if (node.Parent is null || On(node.Parent, width) is not var (above, scale))
            return null;

        var local = new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        if (node.Get<Anchor>() is { } anchor)
            local += anchor.Side * screen / 2 / scale;
        var place = above + local * scale;
        if (node.Parent.Parent?.Get<Pager>() is not null)
            place.X = 0;
        return (place, scale * node.LocalScale.X * Fit(node, width));
    }

    /// <summary>How much the widgets at and above a node shrink on a screen of a width.</summary>
    public static float Narrowing(Node? node, float width)
    {
        float factor = 1;
        for (; node is not null; node = node.Parent)
            factor *= Fit(node, width);
        return factor;
    }

    static float Fit(Node node, float width) => node.Get<FitWidth>() is { } fit ? MathF.Min(1, width / fit.Width) : 1;
}
