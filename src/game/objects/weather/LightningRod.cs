using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The path of a bolt. It flashes two or three times, destroying any fruit that touches it.</summary>
public sealed class LightningRod : Obsticle
{
    const float ShortestDarkTime = 0.5f;

    /// <summary>The speed, not the time, at which it fades in and out.</summary>
    public float FlashInTime = 0.5f;

    /// <summary>The shortest time that a flash stays lit.</summary>
    public float FlashInTimeL = 0.125f;

    /// <summary>The longest time that a flash stays lit.</summary>
    public float FlashInTimeU = 0.25f;

    /// <summary>The longest time of darkness after a flash.</summary>
    public float FlashOutTime = 2;

    readonly Timer flashIn = new();
    readonly Timer flashOut = new();
    int flashCount;

    public void SetCollidersOn(bool isOn) => Node.Get<Collider>()?.Enabled = isOn;

    public void StartFlash()
    {
        SetCollidersOn(true);
        flashCount = 0;
        FlashIn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        flashIn.TimerFinished += FlashOut;
        flashOut.TimerFinished += FlashAgainOrEnd;
        SetCollidersOn(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        flashIn.Update(Clock.Delta);
        flashOut.Update(Clock.Delta);
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        base.OnContact(contact);
        contact.Node.Get<Flickable>()?.DestroyFlickable();
    }

    void FlashIn()
    {
        FadeTo(1);
        flashIn.StartTimer(Random.Range(FlashInTimeL, FlashInTimeU), 1);
    }

    void FlashOut()
    {
        FadeTo(0);
        flashOut.StartTimer(Random.Range(ShortestDarkTime, FlashOutTime), 1);
    }

    void FlashAgainOrEnd()
    {
        int extraFlashes = Random.CoinFlip() ? 1 : 0;
        if (flashCount > extraFlashes)
        {
            SetCollidersOn(false);
            return;
        }

        flashCount++;
        FlashIn();
    }

    void FadeTo(float alpha)
    {
        AlphaItem?.TargetAlpha = alpha;
        AlphaItem?.FadeSpeed = FlashInTime;
    }
}
