using System.Globalization;

namespace Tumblefen.Core;

// The player's hand on the camera: wheel, pinch, drag and the glide after a drag.
public sealed partial class CameraControl
{
    const float WheelZoomStep = 0.05f;
    const float PinchZoomPerPixel = 0.0125f;

    // Seconds before a press counts as a drag.
    const float TouchDragDelay = 0.02f;
    const float MouseDragDelay = 0.2f;

    // Negative, so that the scenery follows the finger.
    const float TouchScrollPerPixel = -0.06f;
    const float MouseScrollSpeed = -200;

    const float GlideTime = 0.12f;
    const float SlowestGlide = 0.01f;
    const float ReferenceDpi = 440;

    /// <summary>The fastest scroll, in world units a step.</summary>
    public float ScrollMaxTouchVelocity = 1.7f;
    public float DEFAULT_DPI = 160;

    Vector2 touchVelocity;
    float dampX;
    float dampY;
    float scrollTime;
    bool isPinchingLast;
    bool isTouching;
    bool isAfterScroll;

    public bool isPinching { get; private set; }

    public float GetDPI() => Screen.Dpi == 0 ? DEFAULT_DPI : Screen.Dpi;

    public float GetDPICorrection() => GetDPI() / ReferenceDpi;

    void ReadWheel() => newZoomFactor += MathF.Sign(Input.Wheel) * WheelZoomStep;

    void ReadPinch()
    {
        if (Input.Touches is not [var first, var second])
            return;

        if (!isPinchingLast)
            InteruptController();

        // A touch's delta covers one tick, which is also one physics step, so it needs no rescaling to the step.
        var spread = first.Position - second.Position;
        var previousSpread = spread - (first.Delta - second.Delta);
        newZoomFactor = WithinLimits(Zoom + (spread.Length() - previousSpread.Length()) * PinchZoomPerPixel);
        Log.Info(currentLevelMinZoom.ToString(CultureInfo.InvariantCulture));
        isPinching = doUpdateZoomInstantly = true;
        scrollTime = 0;
    }

    void ReadDrag(bool canScroll)
    {
        if (canScroll && Input.Touches is [{ Phase: TouchPhase.Moved } touch])
            Drag(touch.Delta * TouchScrollPerPixel, TouchDragDelay);
        else if (canScroll && Input.Pointer.IsHeld)
            Drag(Input.MouseAxis * Clock.Step * MouseScrollSpeed, MouseDragDelay);
        else
            Glide();
    }

    void Drag(Vector2 velocity, float delay)
    {
        scrollTime += Clock.Step;
        if (scrollTime <= delay)
            return;

        InteruptController();
        touchVelocity = velocity;
        clampScrollVelocity();
        isAfterScroll = true;
        dampX = 0;
        Scroll();
    }

    /// <summary>Holds the scroll to <see cref="ScrollMaxTouchVelocity"/> each way.</summary>
    public void clampScrollVelocity()
    {
        var limit = new Vector2(ScrollMaxTouchVelocity);
        touchVelocity = Vector2.Clamp(touchVelocity, -limit, limit);
    }

    void Glide()
    {
        scrollTime = 0;
        if (!isAfterScroll)
            return;

        touchVelocity = new Vector2(Slowed(touchVelocity.X, ref dampX), Slowed(touchVelocity.Y, ref dampY));
        isAfterScroll = touchVelocity != Vector2.Zero;
        Scroll();
    }

    float Slowed(float speed, ref float damping)
    {
        var slowed = Smoothing.Damp(speed, 0, ref damping, GlideTime, ScrollMaxTouchVelocity, Clock.Step);
        return MathF.Abs(slowed) < SlowestGlide ? 0 : slowed;
    }

    void Scroll()
    {
        isTouching = doUpdateImediate = true;
        newPosition += new Vector3(touchVelocity, 0);
    }
}
