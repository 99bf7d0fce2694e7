/*
 * Turns finger events into a list of touches that lasts from tick to tick. BeginTick has to come
 * before a tick's events, as it drops the fingers that had ended and resets the rest. Later events
 * rewrite entries in place, which keeps the order of arrival.
 */
namespace Tumblefen.Platform.Input;

/// <summary>The fingers on the screen, oldest first.</summary>
internal sealed class TouchTracker
{
    /// <summary>A touch reports movement only after this many pixels, so that an unsteady click is not a drag.</summary>
    const float DragThreshold = 10;

    /// <summary>
    /// Where a finger went down, kept until it first strays far enough; without an entry here, even
    /// the smallest move is reported.
    /// </summary>
    readonly Dictionary<long, Vector2> undecidedSince = [];

    public List<Touch> Touches { get; } = [];

    public void BeginTick()
    {
        Touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
    }

    public void Begin(long finger, Vector2 position)
    {
        if (IndexOf(finger) >= 0)
            return;
        Touches.Add(new Touch(finger, TouchPhase.Began, position, default));
        undecidedSince[finger] = position;
    }

    public void Move(long finger, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0 || Touches[index].Position == position)
            return;
        var touch = Touches[index];
        if (undecidedSince.TryGetValue(finger, out var start) && Vector2.Distance(start, position) < DragThreshold)
        {
            // Delta stays as it was, so travel within the threshold goes unreported: down at x =
            // 0, then 6, then 14 gives a Delta of 8.
            Touches[index] = touch with { Position = position };
            return;
        }

        undecidedSince.Remove(finger);
        // Adds to Delta, since several moves can arrive in one tick.
        Touches[index] = new Touch(finger, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
    }

    public void End(long finger)
    {
        undecidedSince.Remove(finger);
        if (IndexOf(finger) is >= 0 and var index)
            Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
    }

    int IndexOf(long finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
