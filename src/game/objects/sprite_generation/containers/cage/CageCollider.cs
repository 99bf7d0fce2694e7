using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>One side of a cage. It reports each fruit that strikes it once.</summary>
public sealed class CageCollider : Component
{
    public CagePart[] Items = [];
    public Cage MainCage = null!;

    Flickable? lastFlickable;

    /// <summary>Forgets a part; a side with no parts left is no longer in the way.</summary>
    public void RemoveItem(CagePart part)
    {
        Items = [.. Items.Where(item => item != part)];
        if (Items.Length == 0)
            Node.Active = false;
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.StrikingFruit() is not { } fruit || fruit == lastFlickable)
            return;

        MainCage.SideHit(contact.RelativeVelocity, fruit.IsPowerUp);
        lastFlickable = fruit;
    }
}
