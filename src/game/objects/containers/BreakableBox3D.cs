namespace Tumblefen.Objects;

/// <summary>A crate or a barrel, which takes damage from fruit.</summary>
public abstract class BreakableBox3D : Component
{
    public float Hardiness;

    public float hitDamage { get; set; }

    public float power { get; set; }

    public Vector3 velocity { get; set; }

    public void TakeHit(float damage, Vector3 hitVelocity)
    {
        hitDamage += damage;
        power = damage;
        velocity = hitVelocity;
    }
}
