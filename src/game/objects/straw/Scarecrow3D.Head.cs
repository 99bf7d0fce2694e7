using Tumblefen.Core;

namespace Tumblefen.Objects;

// The head: knocked off by a fruit, it smashes boxes and defeats apples until it lands and scores.
public sealed partial class Scarecrow3D
{
    public const int SCARECROW_HEADSCORE = 2500;

    const float LooseHeadDepth = -2;
    const float LooseHeadMass = 0.1f;

    /// <summary>The upward part of the direction in which the head leaves, beside the fruit's sideways speed.</summary>
    const float HeadLift = 4;
    const float HeadSpeedShare = 0.25f;
    const float HeadDamageToBarrel = 20;

    /// <summary>The colour of the head's floating score.</summary>
    public Colour itemColor = new(1, 1, 0, 1);

    void Behead(Contact contact)
    {
        if (Node.Get<Body>() is not { } head)
            return;

        if (!head.UseGravity)
            KnockOff(head, contact);
        head.UseGravity = true;
        Node.SetParent(null);
    }

    void KnockOff(Body head, Contact contact)
    {
        Node.Position = Node.Position with { Z = LooseHeadDepth };
        Node.Tag = Tags.ScarecrowHeadHit;
        head.Mass = LooseHeadMass;
        head.Freeze = Freeze.None;
        var direction = Vector3.Normalize(contact.OtherVelocity with { Y = HeadLift });
        head.Velocity = direction * contact.RelativeSpeed * HeadSpeedShare;
        GameManager.Instance.Haymaker();
        PlayImpactSound();
    }

    void StrikeWithHead(Contact contact)
    {
        var head = Node.Require<Body>();
        switch (contact.Node.Tag)
        {
            case Tags.CrateBody:
                contact.Node.Children[0].Get<Crate3D>()?.TakeHit(head.Mass * contact.RelativeSpeed, head.Velocity);
                break;
            case Tags.BarrelBody:
                contact.Node.Children[0].Get<Barrel3D>()?.TakeHit(HeadDamageToBarrel, head.Velocity);
                break;
            case Tags.Floor or Tags.HitableObject3D:
                Land();
                break;
        }
    }

    void Land()
    {
        Node.Tag = Tags.Untagged;
        GameManager.Instance.AddScore(Node.Position, SCARECROW_HEADSCORE, itemColor);
        GameManager.Instance.RemoveFromPlay(Node);
        GameManager.Instance.SetDeathParticles(CagePart3D.ChunkParticles, Node);
        Node.Destroy();
    }
}
