namespace Tumblefen.Platform.Tests.Physics;

/// <summary>A game with nothing in it but a floor whose top is y = 0, and ways to put things on it.</summary>
sealed class Yard : IDisposable
{
    readonly TestGame game = new();

    public Yard()
    {
        Floor = Wall(0, -5, 2000, 10);
        Floor.Layer = "Ground";
    }

    public Engine Engine => game.Engine;

    public BoxCollider Floor { get; }

    public Node At(float x, float y, Node? parent = null)
    {
        var node = Engine.Scene.Create("Thing", parent);
        node.Position = new Vector3(x, y, 0);
        return node;
    }

    public BoxCollider Wall(float x, float y, float width, float height) =>
        At(x, y).Add<BoxCollider>(box => box.Size = new Vector2(width, height));

    /// <summary>A box of side 5, placed by the middle of its base.</summary>
    public Body Crate(float x, float y, bool asleep = false)
    {
        var node = At(x, y);
        node.Add<BoxCollider>(box => (box.Size, box.Centre) = (new Vector2(5), new Vector2(0, 2.5f)));
        return node.Add<Body>(body => body.StartAsleep = asleep);
    }

    public Body Ball(float x, float y, Vector2 velocity = default, bool gravity = true)
    {
        var node = At(x, y);
        node.Add<SphereCollider>(sphere => sphere.Radius = 1.4f);
        return node.Add<Body>(body => (body.Velocity, body.UseGravity) = (new Vector3(velocity, 0), gravity));
    }

    public void Run(float seconds, Action? eachTick = null)
    {
        for (var tick = 0; tick < MathF.Round(seconds * Clock.TicksPerSecond); tick++)
        {
            Engine.Tick();
            eachTick?.Invoke();
        }
    }

    public void Dispose() => game.Dispose();
}
