using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>One grape of a bunch that has split; its first contact squashes it.</summary>
public abstract class LooseGrape : Flickable
{
    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        canBob = canSwing = false;
    }

    public override void CheckDestroyFlickable() => this.Burst();

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        base.OnContact(contact);
        this.Burst();
    }
}
