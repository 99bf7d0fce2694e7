namespace Tumblefen.LegacyUi;

/// <summary>A pop-up is thrown open, overshoots and falls back to full size; closing, it falls to nothing.</summary>
public sealed class PopUpMotion
{
    const float FullSize = 100;
    const float SmallestSize = 1;
    const float OpeningVelocity = 16;
    const float ClosingVelocity = -0.001f;
    const float Gravity = 100;

    /// <summary>The percent a second that a velocity of 1 stands for.</summary>
    const float Pace = 16;

    float PopUpVelocity;
    float PopUpVelocityMax;

    public enum Arrival
    {
        None,
        Opened,
        Closed,
    }

    /// <summary>In percent of full size.</summary>
    public float PopUpScale { get; private set; }

    /// <summary>It is closing, or has closed and not been opened since.</summary>
    public bool losePopUp { get; set; }

    /// <summary>It is opening or closing.</summary>
    public bool popping { get; private set; }

    public void Open()
    {
        PopUpScale = SmallestSize;
        PopUpVelocity = PopUpVelocityMax = OpeningVelocity;
        (losePopUp, popping) = (false, true);
    }

    public void Close()
    {
        (PopUpVelocity, PopUpVelocityMax) = (ClosingVelocity, OpeningVelocity);
        losePopUp = popping = true;
    }

    public Arrival Advance(float seconds)
    {
        PopUpScale += seconds * Pace * PopUpVelocity;
        if (losePopUp)
        {
            PopUpVelocity -= Gravity * seconds;
            popping = PopUpScale >= SmallestSize;
            return popping ? Arrival.None : Arrival.Closed;
        }

        if (PopUpScale > FullSize)
        {
            FallBack(seconds);
        }
        else if (PopUpVelocity < 0)
        {
            (PopUpScale, PopUpVelocity, popping) = (FullSize, 0, false);
            return Arrival.Opened;
        }

        return Arrival.None;
    }

    public Rect Scale(Rect fullSize) => fullSize.Scaled(PopUpScale / FullSize);

    // Once it falls as fast as it was thrown, it creeps the rest of the way.
    void FallBack(float seconds)
    {
        if (PopUpVelocity <= -PopUpVelocityMax)
            return;

        PopUpVelocity -= Gravity * seconds;
        if (PopUpVelocity > -PopUpVelocityMax)
            return;

        PopUpVelocityMax *= seconds;
        PopUpVelocity = -PopUpVelocityMax;
    }
}
