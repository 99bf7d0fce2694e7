/*
 * Sends both a destroy check and a contact during live play down one death path, which kills the
 * fruit at once only if no delay could be armed.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The flat strawberry, which grows lighter as it inflates and does not survive a contact.</summary>
public sealed class Strawberry : InflatingFruit
{
    public Strawberry() => PowerUpVelocityFactor = 2;

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        canSwing = false;
    }

    public override void CheckDestroyFlickable() => StartDieProcess();

    public void StartDieProcess()
    {
        if (!TryArmDeathDelay())
            Die();
    }

    protected override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        if (GameManager.IsLive)
            StartDieProcess();
    }

    protected override void Inflate()
    {
        base.Inflate();
        // Divides the current mass, so a second call would lighten the fruit again.
        Body.Mass /= PowerUpMassDivider;
    }
}
