namespace Tumblefen.LegacyUi;

/// <summary>A row of pictures that waits a moment and then drifts to the left, until the player drags it.</summary>
public sealed class TutorialSlides : Component
{
    const float RightmostX = 7.5f;
    const float WaitSeconds = 2;
    const float DriftSpeed = 10;
    const float DragPixelsPerUnit = 10;

    public float MaxLeftScrollPosition = -160;

    /// <summary>Shown and hidden with the strip.</summary>
    public Node? Icon;

    readonly Timer startScrolling = new();
    bool isScrolling;
    bool hasTouched;

    public void Show()
    {
        Node.Position = Node.Position with { X = RightmostX };
        isScrolling = hasTouched = false;
        startScrolling.StartTimer(WaitSeconds, 1);
        SetShown(true);
    }

    public void Hide() => SetShown(false);

    protected override void OnStart() => startScrolling.TimerFinished += () => isScrolling = true;

    protected override void OnAfterUpdate()
    {
        if (!hasTouched)
            startScrolling.Update(Clock.Delta);

        var x = Node.Position.X;
        if (Input.Touches is [{ Phase: TouchPhase.Moved } touch])
        {
            (isScrolling, hasTouched) = (false, true);
            x += touch.Delta.X / DragPixelsPerUnit;
        }

        if (isScrolling)
            x -= DriftSpeed * Clock.Delta;

        // Should an author set the left bound right of the right one, the left one wins.
        x = MathF.Max(MathF.Min(x, RightmostX), MaxLeftScrollPosition);
        if (x != Node.Position.X)
            Node.Position = Node.Position with { X = x };
    }

    void SetShown(bool isShown)
    {
        Node.Active = isShown;
        Icon.Alive()?.Active = isShown;
    }
}
