namespace Tumblefen.Core;

// The player's switches, stored as 1 and -1 so that a missing key counts as on.
public sealed partial class GameManager
{
    const int Off = -1;
    const float ButtonPressSpeed = 2;

    public bool IsVibrateOn { get; private set; }

    public bool DoShowGuide { get; private set; }

    public void SetVibrateOn(bool vibrateOn)
    {
        IsVibrateOn = vibrateOn;
        Preferences.SetInt("IsVibrateOn", vibrateOn ? 1 : Off);
    }

    public void SetGuideOn(bool guideOn)
    {
        DoShowGuide = guideOn;
        Preferences.SetInt("DoShowGuide", guideOn ? 1 : Off);
    }

    /// <summary>One frame of a pressed button's scale: shrinking, or with <paramref name="mode"/> recovering.</summary>
    public float ButtonPress(float scale, bool mode)
    {
        if (scale >= 1)
            return scale;

        var step = ButtonPressSpeed * Clock.Delta;
        return mode ? MathF.Min(scale + step, 1) : scale - step;
    }

    void LoadSettings()
    {
        IsVibrateOn = IsSwitchedOn("IsVibrateOn");
        DoShowGuide = IsSwitchedOn("DoShowGuide");
    }

    bool IsSwitchedOn(string key) => Preferences.GetInt(key) != Off;
}
