using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Makes a bale swallow every fruit that touches it.</summary>
public sealed class BaleCollider : Component
{
    const int Straws = 5;

    public StrawBurst Burst = new();

    protected override void OnContact(Contact contact)
    {
        if (contact.Node.Get<Flickable>() is { } fruit)
            Burst.Swallow(fruit, contact.OtherVelocity, Straws, (nameof(BaleCollider), "straw"));
    }
}
