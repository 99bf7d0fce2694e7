namespace Tumblefen.Workshop;

/// <summary>An author's aid, drawn over everything else at places in the world.</summary>
internal abstract class WorldSketch(Engine engine) : IScreenLayer
{
    public int Order => int.MaxValue;

    protected Engine Engine => engine;

    public abstract void Paint(Painter painter);

    protected Vector2 OnScreen(Vector2 world)
    {
        var point = engine.Camera.WorldToScreen(new Vector3(world, 0));
        return point with { Y = engine.Screen.Height - point.Y };
    }
}
