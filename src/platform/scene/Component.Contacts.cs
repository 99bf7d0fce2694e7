namespace Tumblefen.Platform.Scene;

// These reach the enabled components on a collider's node and on its body's node.
public abstract partial class Component
{
    /// <summary>One of its colliders has begun to touch another. The slower side of the two hears first.</summary>
    protected virtual void OnContact(Contact contact)
    {
    }

    /// <summary>At each later step for which a contact lasts, unless both sides sleep.</summary>
    protected virtual void OnContactStay(Contact contact)
    {
    }

    /// <summary>A body has entered its trigger, or its own body has entered a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>At each step that a body spends in a trigger, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other)
    {
    }

    internal static void SendContact(Component to, Contact contact) => to.OnContact(contact);

    internal static void SendContactStay(Component to, Contact contact) => to.OnContactStay(contact);

    internal static void SendTriggerEnter(Component to, Collider other) => to.OnTriggerEnter(other);

    internal static void SendTriggerStay(Component to, Collider other) => to.OnTriggerStay(other);
}
