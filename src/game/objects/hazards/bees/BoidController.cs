namespace Tumblefen.Objects;

/// <summary>A swarm: lets its bees out one by one, and works out the averages that they steer by.</summary>
public sealed class BoidController : Component
{
    const float SpawnInterval = 0.1f;
    const float BeeRoll = 90;

    static readonly Vector3 ExitVelocity = new(0, -40, 0);

    public float minVelocity = 5;
    public float maxVelocity = 20;
    public float randomness = 1;
    public int flockSize = 20;
    public Node beeTemplate = null!;

    /// <summary>Where new bees come out.</summary>
    public Node StartPosition = null!;

    readonly List<Body> boids = [];
    float spawnDelay;

    /// <summary>The middle of the swarm, in the controller's own space.</summary>
    public Vector3 flockCenter { get; private set; }

    public Vector3 flockVelocity { get; private set; }

    /// <summary>The point in the world that the swarm makes for.</summary>
    public Vector3 flockAround { get; set; }

    public void Reset()
    {
        ClearBoids();
        spawnDelay = 0;
    }

    public void ClearBoids()
    {
        foreach (var bee in boids)
            bee.Node.DestroyNow();
        boids.Clear();
    }

    protected override void OnUpdate()
    {
        if (spawnDelay > 0)
            spawnDelay -= Clock.Delta;
        if (boids.Count < flockSize && spawnDelay <= 0)
            SpawnBee();
        MeasureFlock();
    }

    void SpawnBee()
    {
        var bee = Scene.Copy(beeTemplate, StartPosition.Position, Node.Rotation);
        bee.SetParent(Node);
        bee.Angles = bee.Angles with { Z = BeeRoll };
        bee.Active = true;
        bee.Require<BoidFlocking>().SetController(Node);

        var body = bee.Require<Body>();
        body.Velocity = ExitVelocity;
        boids.Add(body);
        spawnDelay = SpawnInterval;
    }

    void MeasureFlock()
    {
        Vector3 positions = default, velocities = default;
        foreach (var bee in boids)
        {
            if (!bee.Exists())
                continue;
            positions += bee.Node.LocalPosition;
            velocities += bee.Velocity;
        }

        flockCenter = (positions / flockSize) with { Z = 0 };
        flockVelocity = (velocities / flockSize) with { Z = 0 };
    }
}
