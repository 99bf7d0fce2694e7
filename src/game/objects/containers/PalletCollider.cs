namespace Tumblefen.Objects;

/// <summary>A pallet, which takes damage from fruit.</summary>
public sealed class PalletCollider : Component
{
    public float hitDamage { get; set; }

    public Vector3 velocity { get; set; }
}
