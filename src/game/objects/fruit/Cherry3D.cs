/*
 * Gives the cherries their voice and colour, and ends them by a fuse that a contact lights and
 * OnUpdate burns down. The power-up itself comes from the base class.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The twin cherries, who tumble on for a second after their first contact.</summary>
public sealed class Cherry3D : RammingFruit
{
    const float SecondsAfterContact = 1;

    readonly Fuse fuse = new();

    public void StartDieProcess() => fuse.LightOnce(SecondsAfterContact);

    public void DieCheck()
    {
        if (fuse.BurnsOut(Clock.Delta))
            Die();
    }

    public void Die() => this.UnTrackAndBurst();

    protected override void OnCreate()
    {
        FruitVoice.Cherry.GiveTo(this);
        itemColor = new Colour(0.639f, 0.007f, 0.101f, 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowWithSparkle();
        DieCheck();
    }

    protected override void OnContact(Contact contact)
    {
        // Outside live play a contact neither reaches the base class nor lights the fuse, so the
        // cherries are not ended by it.
        if (!GameManager.IsLive)
            return;

        base.OnContact(contact);
        StartDieProcess();
    }
}
