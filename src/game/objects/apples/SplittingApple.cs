using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A red apple: it cannot be moved, but the first blow splits it into two halves.</summary>
public abstract class SplittingApple : Hitable
{
    const int SplitScore = 1000;

    readonly Timer splitTimer = new();
    bool isPowerHit;
    bool hasBeenHitActivated;

    protected SplittingApple() => splitTimer.TimerFinished += splitTimer_TimerFinished;

    /// <summary>Seconds from the blow to the split.</summary>
    protected abstract float SplitDelay { get; }

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        Node.Get<Collider>()?.IsTrigger = false;
        Node.Get<Body>()?.IsKinematic = true;
        isPowerHit = hasBeenHitActivated = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        splitTimer.Update(Clock.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive || hasBeenHitActivated || !IsSplitBy(contact.Node))
            return;

        Flickable? fruit = contact.Node.Get<Flickable>();
        isPowerHit = fruit is { IsPowerUp: true };
        hasBeenHitActivated = true;
        GameManager.AddScore(Node.Position, SplitScore, itemColor);
        canBlink = canLook = false;
        OnCracked();
        splitTimer.StartTimer(SplitDelay, loops: 1);
        fruit?.CheckDestroyFlickable();
    }

    protected virtual bool IsSplitBy(Node other) => other.Has<Hitable>() || other.Has<Flickable>();

    protected virtual void OnCracked()
    {
    }

    /// <summary>Brings the halves that take this apple's place into the scene.</summary>
    protected abstract AppleHalves ShowHalves();

    protected T CopyOf<T>(string path) where T : AppleHalves =>
        Scene.Copy(TemplateCache.Require<T>(path, path).Node, Node.Position, Quaternion.Identity).Require<T>();

    void splitTimer_TimerFinished()
    {
        AppleHalves halves = ShowHalves();
        halves.Node.Position = Node.Position;

        // The apple's yaw and pitch are for the eye; handed on, they would turn the halves out of the plane of play.
        halves.Node.Angles = Vector3.UnitZ * Node.Angles.Z;
        halves.Node.SetParent(Node.Parent);
        halves.Node.LocalScale = Node.LocalScale;
        if (isPowerHit)
            halves.PowerHit();

        Node.DestroyNow();
    }
}
