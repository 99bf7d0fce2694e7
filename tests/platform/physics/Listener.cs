/*
 * Counts or collects the contact and trigger calls that its node receives, so that tests can read
 * them after a run, and lets a test react to a contact through Reaction.
 */
namespace Tumblefen.Platform.Tests.Physics;

/// <summary>Writes down what the simulation tells its object.</summary>
sealed class Listener : Component
{
    public List<Contact> Contacts { get; } = [];

    public int ContactStays { get; private set; }

    public int TriggerEntries { get; private set; }

    public int TriggerStays { get; private set; }

    public Action<Contact>? Reaction { get; set; }

    protected override void OnContact(Contact contact)
    {
        // Recorded first, so the contact is kept even if Reaction destroys the node.
        Contacts.Add(contact);
        Reaction?.Invoke(contact);
    }

    protected override void OnContactStay(Contact contact) => ContactStays++;

    protected override void OnTriggerEnter(Collider other) => TriggerEntries++;

    protected override void OnTriggerStay(Collider other) => TriggerStays++;
}
