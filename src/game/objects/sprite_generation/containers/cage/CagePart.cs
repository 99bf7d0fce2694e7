namespace Tumblefen.Objects;

/// <summary>A part of a cage that drops when its side goes, or when a fruit strikes it directly.</summary>
public class CagePart : Component
{
    const int MostNeighboursBroken = 3;

    /// <summary>The parts that a powered blow on this one breaks as well.</summary>
    public CagePart[] Items = [];

    public virtual void StartBreakUp(Vector3 velocity)
    {
        Node.Require<Collider>().Enabled = false;
        Node.Require<Body>().IsKinematic = false;
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.StrikingFruit() is not { } fruit)
            return;

        StartBreakUp(contact.RelativeVelocity);
        if (!fruit.IsPowerUp)
            return;

        foreach (CagePart neighbour in Items.Where(item => item.Exists()).Take(MostNeighboursBroken))
            neighbour.StartBreakUp(contact.RelativeVelocity);
    }
}
