/*
 * Draws the frame time as a line of text and writes a captured PNG to the data folder, logging a
 * failed write.
 */
namespace Tumblefen.LegacyUi;

// Two aids for developers.
public sealed partial class InGameUI
{
    const string ScreenShotFile = "screenCapture.png";

    static readonly GuiStyle FrameTimeStyle =
        new() { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top, ShrinkToFit = false };

    /// <summary>Draws the smoothed frame time. Call it during the GUI pass.</summary>
    public void FPS()
    {
        // The cap also covers a frame time of zero, where the division gives infinity. At 0.02 the
        // rate is 50, unless the cap is lower.
        var rate = MathF.Min(1 / deltatime, Clock.TicksPerSecond);
        var line = new Rect(10, 0.9f * Screen.Height, Screen.Width, Screen.Height / 50);
        var text = FormattableString.Invariant($"{deltatime * 1000:0.0} ms ({rate:0.} fps)");
        Gui.Label(line, text, FrameTimeStyle, Screen.Height / 15);
    }

    public void saveScreenShot()
    {
        if (!Engine.DataFolder.Write(ScreenShotFile, Engine.CapturePng()))
            Log.Error($"The screenshot cannot be saved: {Engine.DataFolder.LastFailure}");
    }
}
