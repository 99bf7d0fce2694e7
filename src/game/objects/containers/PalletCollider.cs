using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>
/// Breaks its pallet once the damage exceeds the pallet's mass, or when the pallet falls or is flung.
/// </summary>
public sealed class PalletCollider : WoodenPart
{
    const float CrashSpeed = 2;

    public Node BrokenPallet = null!;

    /// <summary>The rotation of its broken form.</summary>
    public Quaternion VecRot = Quaternion.Identity;

    public float hitDamage { get; set; }

    /// <summary>The velocity of the last fruit that hit it.</summary>
    public Vector3 velocity { get; set; }

    protected override void OnStart() => hitDamage = 0;

    protected override void OnUpdate()
    {
        if (BreakableBox3D.CanBreak && (hitDamage > Body.Mass || Body.Speed > CrashSpeed))
            Break();
    }

    void Break()
    {
        var wreck = Scene.Copy(BrokenPallet, Node.Position, VecRot);
        GameManager.LogInstantiation(nameof(BrokenPallet));
        Node.Destroy();
        wreck.SetParent(Level.ItemRoot);
        wreck.Require<Body>().Velocity = velocity;
        PlayImpactSound();
    }
}
