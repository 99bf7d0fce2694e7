namespace Tumblefen.Platform.Widgets;

/// <summary>
/// Carries something between a beginning and an end. It counts real time, so it runs while the game is paused.
/// </summary>
public abstract class Tween : Component
{
    /// <summary>In seconds, from one end to the other.</summary>
    public float Duration = 0.25f;

    int direction;
    Action? finished;

    /// <summary>0 at the beginning, 1 at the end.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying => direction != 0;

    /// <summary>It has arrived at the end, and rests there.</summary>
    public bool IsAtEnd => Progress == 1 && !IsPlaying;

    public void PlayForward() => Play(1, null);

    /// <param name="then">Called on arrival, unless the tween is turned round or reset first.</param>
    public void PlayReverse(Action? then = null) => Play(-1, then);

    public void ResetToBeginning()
    {
        Progress = 0;
        Play(0, null);
    }

    protected static float EaseInOut(float progress) => progress * progress * (3 - 2 * progress);

    protected abstract void Show(float progress);

    protected sealed override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Progress = Math.Clamp(Progress + direction * Clock.RealDelta / Duration, 0, 1);
        Show(Progress);
        if (Progress is > 0 and < 1)
            return;
        direction = 0;
        finished?.Invoke();
    }

    void Play(int way, Action? then)
    {
        (direction, finished) = (way, then);
        Show(Progress);
    }
}
