using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The leaf that a split bunch lets go. It is never thrown, and never holds up the turn.</summary>
public abstract class FallingLeaf : Piece
{
    public Sprite Sprite => field ??= Node.Require<Sprite>();

    public float Alpha
    {
        get => Sprite.Alpha;
        set => Sprite.Alpha = MathF.Max(value, 0);
    }

    protected bool IsHit { get; private set; }

    public override void StartBreakUp(Vector3 velocity, Vector3 torque)
    {
        Node.Require<Collider>().IsTrigger = false;
        IsHit = false;
    }

    protected override void OnContact(Contact contact)
    {
        if (GameManager.IsLive)
            IsHit = true;
    }
}
