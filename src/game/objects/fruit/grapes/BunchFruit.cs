using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A bunch of grapes, which hangs one step below its tree and is squashed by its first contact.</summary>
public abstract class BunchFruit : Flickable
{
    public override Launcher? Launcher => base.Launcher ?? Node.Parent?.Parent?.Get<Launcher>();

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        base.OnContact(contact);
        this.UnTrackAndBurst();
    }
}
