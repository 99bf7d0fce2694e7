/*
 * Keeps a cage part in place while its body is kinematic. OnUpdate watches the supports and
 * OnContact judges what strikes it; both lead to Break, which calls StartBreakUp and then
 * DestroyMe. Contacts count only in live play, while lost supports are acted on without that
 * check. A part whose body is no longer kinematic is destroyed when it touches the floor.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>
/// A part of a cage. A powered-up fruit or a loose lid breaks it, and so does the loss of all its supports.
/// </summary>
public class CagePart3D : WoodenPart
{
    public const string ChunkParticles = "Barrel_Chunk1";

    public Node? RelyingOn1;
    public Node? RelyingOn2;
    public Node? RelyingOn3;

    /// <summary>
    /// A part with no support set is exempt, or it would break on its first update. With several,
    /// one active support is enough to hold it.
    /// </summary>
    bool HasLostItsSupports =>
        (RelyingOn1 ?? RelyingOn2 ?? RelyingOn3) is not null &&
        !Stands(RelyingOn1) && !Stands(RelyingOn2) && !Stands(RelyingOn3);

    public virtual void StartBreakUp(Vector3 velocity)
    {
        Body.IsKinematic = false;
        PlayBigImpactSound();
    }

    public virtual void DestroyMe()
    {
        GameManager.Instance.RemoveFromPlay(Node);
        GameManager.Instance.SetDeathParticles(ChunkParticles, Node);
        Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Body.IsKinematic && HasLostItsSupports)
            Break(Vector3.Zero);
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        if (Body.IsKinematic && CanBreakCage(contact.Node))
            Break(contact.RelativeVelocity);
        else if (!Body.IsKinematic && contact.Node.Tag == Tags.Floor)
            DestroyMe();
    }

    static bool Stands(Node? support) => support is { ActiveInScene: true };

    /// <summary>
    /// For a Flickable, IsPowerUp alone decides; the tag is compared only when the node has no
    /// Flickable.
    /// </summary>
    static bool CanBreakCage(Node other) => other.Get<Flickable>()?.IsPowerUp ?? other.Tag == Tags.HitableObject3D;

    void Break(Vector3 velocity)
    {
        StartBreakUp(velocity);
        DestroyMe();
    }
}
