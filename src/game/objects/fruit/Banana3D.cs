/*
 * Gives the banana its voice and colour, then each frame runs the sparkle, the fuse and the curve.
 * A contact in live play ends the curve through the base class and lights the fuse; DieCheck
 * bursts the fruit when it runs out.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The banana, who tumbles on for a second after his first contact.</summary>
public sealed class Banana3D : BoomerangFruit
{
    const float SecondsAfterContact = 1;

    readonly Fuse fuse = new();

    /// <summary>
    /// Further contacts while the fuse burns do not prolong the wait.
    /// </summary>
    public void StartDieProcess() => fuse.LightOnce(SecondsAfterContact);

    public void DieCheck()
    {
        if (fuse.BurnsOut(Clock.Delta))
            Die();
    }

    public void Die() => this.UnTrackAndBurst();

    protected override void OnCreate()
    {
        FruitVoice.Banana.GiveTo(this);
        itemColor = new Colour(0.933f, 0.94f, 0.309f, 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowWithSparkle();
        DieCheck();
        Curve();
    }

    protected override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        if (GameManager.IsLive)
            StartDieProcess();
    }
}
