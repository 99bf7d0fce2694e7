namespace Tumblefen.Desktop;

/// <summary>How long frames took to draw and present, kept as a histogram so that a long game costs no memory.</summary>
internal sealed class DrawTimes
{
    const int StepsPerMillisecond = 20;
    const int LongestMilliseconds = 500;

    readonly int[] counts = new int[LongestMilliseconds * StepsPerMillisecond];
    int frames;

    public int Frames => frames;

    public void Add(TimeSpan time)
    {
        counts[Math.Clamp((int)(time.TotalMilliseconds * StepsPerMillisecond), 0, counts.Length - 1)]++;
        frames++;
    }

    public string Summary()
    {
        var median = 0;
        for (var seen = counts[0]; seen * 2 < frames; seen += counts[median])
            median++;
        return $$"""{"frames":{{frames}},"drawMs":{{(float)median / StepsPerMillisecond}}}""";
    }
}
