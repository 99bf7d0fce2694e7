/*
 * Replaces the flying bunch with separate copies when it is tapped: OnPowerUp reads the bunch's
 * velocity and position, drops its sparkle trail, creates the leaf and the grapes, and destroys
 * the bunch last. From then on each grape flies and bursts by its own code.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Splits into a fan of six grapes and a leaf when tapped in flight.</summary>
public sealed class GrapeBunch3D : BunchFruit
{
    const float SpeedBoost = 1.2f;

    static readonly Vector3 LeafOffset = new(0, 1, -6);

    /// <summary>Where each grape appears beside the bunch, and how much less forward speed it gets.</summary>
    static readonly (Vector3 Offset, float Lag)[] Splinters =
    [
        (new(0.6f, -1.4f, -2), 0),
        (new(0.32f, -2.1f, -2), 0.5f),
        (new(0, -1.4f, -2), 1.5f),
        (new(0, -2.8f, -2), 3),
        (new(-0.32f, -2.1f, -2), 5),
        (new(-0.6f, -1.4f, -2), 7.5f),
    ];

    public Node splinterGrapes3D = null!;
    public Node splinterLeaf3D = null!;

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        canBob = canSwing = false;
    }

    public override void OnPowerUp()
    {
        base.OnPowerUp();
        // With a forward speed of 10 this gives 12, and the lags then spread the grapes over 12,
        // 11.5, 10.5, 9, 7 and 4.5.
        Vector3 velocity = Body.Velocity * SpeedBoost;
        Vector3 position = Node.Position;
        SparkleTrailObject.Alive()?.Destroy();

        Scene.Copy(splinterLeaf3D, position + LeafOffset, Quaternion.Identity);
        GameManager.LogInstantiation("ONPOWERUP GRAPES");
        foreach ((Vector3 offset, float lag) in Splinters)
        {
            Node grape = Scene.Copy(splinterGrapes3D, position + offset, Quaternion.Identity);
            grape.Require<Body>().Velocity = velocity with { X = velocity.X - lag };
            // GrapeSingle3D skips its whole update until this is set, so without it a grape would
            // get no sparkle trail.
            grape.Require<Flickable>().IsFlicked = true;
        }

        Node.DestroyNow();
    }

    protected override void OnCreate() => FruitVoice.Grapes.GiveTo(this);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowWithSparkle();
    }
}
