/*
 * Shows the bucket, horseshoe and clover overlays one at a time. Each request goes through
 * ShowBonus, which either puts the overlay up and starts BonusTimer or, while that still runs,
 * queues the kind. BonusTimers counts the time down and, when it runs out, replays the oldest
 * queued kind through the same Add methods. The two reveals bypass this queue: they are copied
 * straight to a position and set the flags that StartLevel clears.
 */
namespace Tumblefen.Core;

// The bucket, horseshoe and clover overlays, which take turns on the screen, and the reveals.
public sealed partial class GameManager
{
    const float BonusSize = 1.6f;
    const float BucketBonusLifespan = 2;
    const float QueuedBonusLifespan = 1.5f;

    public BonusImageSystem horseshoeBonus = null!;
    public BonusImageSystem cloverBonus = null!;

    public enum BonusKind
    {
        Bucket = 1,
        Horseshoe,
        Clover,
    }

    /// <summary>Overlays waiting for the screen, oldest first.</summary>
    public List<BonusKind> PendingBonus { get; } = [];

    /// <summary>Seconds for which the overlay on the screen still has it.</summary>
    public float BonusTimer { get; private set; }

    /// <summary>Celebrates a fruit or an apple landing in the basket.</summary>
    public void LandInBasket()
    {
        BasketCase();
        AddBucketBonus(BucketBonusLifespan, 0, 0);
    }

    public void AddBucketBonus(float lifespan, float offsetY, float delay)
    {
        // A bucket overlay still in the scene swallows the request: it is neither shown nor
        // queued.
        if (Scene.Find("BucketBonus(Clone)") is null)
            ShowBonus(BonusKind.Bucket, bucketBonus, lifespan, delay, nameof(AddBucketBonus));
    }

    public void AddHorseshoeMessage(float lifespan, float offsetY, float delay) =>
        ShowBonus(BonusKind.Horseshoe, horseshoeBonus, lifespan, delay, nameof(AddHorseshoeMessage));

    public void AddCloverMessage(float lifespan, float offsetY, float delay) =>
        ShowBonus(BonusKind.Clover, cloverBonus, lifespan, delay, nameof(AddCloverMessage));

    public void AddHorseshoeBonus(Vector3 position)
    {
        Scene.Copy(TemplateCache.Require<Bonus>("HorseshoeReveal", "HORSESHOE REVEAL"), position);
        LogInstantiation(nameof(AddHorseshoeBonus));
        horseshoe = true;
    }

    public void AddCloverBonus(Vector3 position)
    {
        Scene.Copy(TemplateCache.Require<Bonus>("CloverReveal", "CLOVER REVEAL"), position);
        LogInstantiation(nameof(AddCloverBonus));
        clover = true;
    }

    void ShowBonus(BonusKind kind, BonusImageSystem template, float lifespan, float delay, string loggedAs)
    {
        if (BonusTimer > 0)
        {
            // Only the kind is kept, so the caller's lifespan and delay are lost and BonusTimers
            // supplies its own.
            PendingBonus.Add(kind);
            return;
        }

        ShowOverlay(template, "bonus_and_bucket_score", BonusSize, 0, lifespan, delay, loggedAs);
        // The delay counts too: a lifespan of 2 with a delay of 0.5 holds the screen for 2.5
        // seconds.
        BonusTimer = lifespan + delay;
    }

    void BonusTimers()
    {
        if (BonusTimer <= 0)
            return;

        BonusTimer -= Clock.Delta;
        // Kinds are queued only while the timer is above zero, so the queue need only be looked at
        // as it runs out.
        if (BonusTimer > 0 || PendingBonus.Count == 0)
            return;

        var kind = PendingBonus[0];
        PendingBonus.RemoveAt(0);
        if (kind == BonusKind.Bucket)
            AddBucketBonus(BucketBonusLifespan, 0, 0);
        else if (kind == BonusKind.Horseshoe)
            AddHorseshoeMessage(QueuedBonusLifespan, 0, 0);
        else
            AddCloverMessage(QueuedBonusLifespan, 0, 0);
    }
}
