/*
 * Steers a body by its velocity alone: after each wait of 0.3 to 0.5 seconds, OnUpdate adds the
 * pull from Calc and holds the speed within the swarm's limits. SetController must be called
 * before any steering happens. It copies the limits once, so later changes to the controller's
 * values do not reach this bee.
 */
namespace Tumblefen.Objects;

/// <summary>A bee: keeps with its swarm, and destroys any fruit that it touches.</summary>
public sealed class BoidFlocking : Component
{
    const float ShortestWait = 0.3f;
    const float LongestWait = 0.5f;
    const float GoalWeight = 5;

    BoidController? Controller;
    float minVelocity;
    float maxVelocity;
    float randomness;
    float waitTime;

    /// <summary>How keenly this bee makes for the swarm's goal.</summary>
    float calcAdjust;

    Body Body => field ??= Node.Require<Body>();

    public void SetController(Node controller)
    {
        Controller = controller.Require<BoidController>();
        minVelocity = Controller.minVelocity;
        maxVelocity = Controller.maxVelocity;
        randomness = Controller.randomness;
    }

    protected override void OnStart() => calcAdjust = Random.Range(5, 15);

    protected override void OnUpdate()
    {
        waitTime -= Clock.Delta;
        if (waitTime > 0 || Controller is null)
            return;

        var velocity = Body.Velocity + Calc(Controller) * Clock.Delta;
        // Clamps the speed but keeps the heading: with limits of 5 and 20, (0, -40, 0) becomes (0,
        // -20, 0). A zero velocity has no heading and stays zero.
        Body.Velocity = DirectionOf(velocity) * Math.Clamp(velocity.Length(), minVelocity, maxVelocity);
        waitTime = Random.Range(ShortestWait, LongestWait);
    }

    protected override void OnContact(Contact contact)
    {
        if (GameManager.IsLive)
            contact.Node.Get<Flickable>()?.DestroyFlickable();
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, so zero is returned as it is.
    /// </summary>
    static Vector3 DirectionOf(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    /// <summary>The pull towards the swarm's middle, its pace and its goal, with a little whim.</summary>
    Vector3 Calc(BoidController swarm)
    {
        var whim = DirectionOf(new(Random.Range(-1, 1), Random.Range(-1, 1), 0));
        // The swarm's middle is in the controller's space, so it is compared with LocalPosition;
        // the goal below is a world point, so it is compared with Position.
        var centre = swarm.flockCenter - Node.LocalPosition;
        var match = swarm.flockVelocity - Body.Velocity;
        var follow = swarm.flockAround - Node.Position;
        return (centre + match + follow * calcAdjust * GoalWeight + whim * randomness) with { Z = 0 };
    }
}
