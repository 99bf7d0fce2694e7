using System.Diagnostics;
using System.Globalization;

namespace Tumblefen.Desktop;

/// <summary>How long frames took to draw and present, kept as a histogram so that a long game costs no memory.</summary>
internal sealed class DrawTimes
{
    const int StepsPerMillisecond = 20;
    const int LongestMilliseconds = 500;

    /// <summary>
    /// A scene's first second builds it and paints its first pictures under the cover, which no player sees move;
    /// the longest frame is looked for after it.
    /// </summary>
    static readonly TimeSpan SceneSettling = TimeSpan.FromSeconds(1);

    readonly int[] counts = new int[LongestMilliseconds * StepsPerMillisecond];
    int frames;
    long settledAt;
    TimeSpan longest;

    public int Frames => frames;

    /// <param name="sceneIsNew">The frame is a new scene's first.</param>
    public void Add(TimeSpan time, bool sceneIsNew = false)
    {
        counts[Math.Clamp((int)(time.TotalMilliseconds * StepsPerMillisecond), 0, counts.Length - 1)]++;
        frames++;

        var now = Stopwatch.GetTimestamp();
        if (sceneIsNew)
            settledAt = now + (long)(SceneSettling.TotalSeconds * Stopwatch.Frequency);
        else if (now > settledAt && time > longest)
            longest = time;
    }

    public string Summary()
    {
        var median = 0;
        for (var seen = counts[0]; seen * 2 < frames; seen += counts[median])
            median++;
        var longestMs = Math.Round(longest.TotalMilliseconds, 1).ToString(CultureInfo.InvariantCulture);
        return $$"""{"frames":{{frames}},"drawMs":{{(float)median / StepsPerMillisecond}},"longestMs":{{longestMs}}}""";
    }
}
