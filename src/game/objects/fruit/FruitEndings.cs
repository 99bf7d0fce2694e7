using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>How a fruit ends by a rule of its own kind.</summary>
static class FruitEndings
{
    /// <summary>Destroys the fruit, unless the ground or a red apple has just done so: it bursts only once.</summary>
    public static void Burst(this Flickable fruit)
    {
        if (!fruit.IsDead)
            fruit.DestroyMe();
    }

    /// <summary>Frees the camera first, so that the fruit takes its trail with it.</summary>
    public static void UnTrackAndBurst(this Flickable fruit)
    {
        GameManager.Instance.UnTrack(fruit);
        fruit.Burst();
    }
}
