namespace Tumblefen.Platform.Widgets;

/// <summary>Ties a widget to an edge or corner of the screen. Its authored position is its offset from there.</summary>
public sealed class Anchor : Component
{
    /// <summary>From (-1, -1) at the lower left corner to (1, 1) at the upper right.</summary>
    public Vector2 Side;

    protected override void OnCreate()
    {
        var reach = Panel.SizeOn(Screen) / 2 / (Node.Parent?.WorldScale.Flat() ?? Vector2.One);
        Node.LocalPosition += new Vector3(Side * reach, 0);
    }
}
