using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A scarecrow, or a part of one: it swallows a fruit, and then feels nothing for a moment.</summary>
public abstract class StrawFigure : Obsticle
{
    const int MostStraws = 3;

    public StrawBurst Burst = new();

    /// <summary>Seconds after a fruit's hit during which every contact is ignored.</summary>
    public float delayTime = 1.125f;

    float currentDelayTime;

    protected bool FeelsContacts => GameManager.IsLive && currentDelayTime <= 0;

    protected override void OnUpdate() => currentDelayTime = MathF.Max(currentDelayTime - Clock.Delta, 0);

    /// <summary>False when what has touched it is no fruit.</summary>
    protected bool TrySwallow(Contact contact)
    {
        if (contact.Node.Get<Flickable>() is not { } fruit)
            return false;

        PlayImpactSound();
        Burst.Swallow(fruit, contact.OtherVelocity, Random.Between(1, MostStraws), (GetType().Name, nameof(Straw)));
        currentDelayTime = delayTime;
        return true;
    }
}
