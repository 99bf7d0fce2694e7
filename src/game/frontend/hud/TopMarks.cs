namespace Tumblefen.Frontend;

/// <summary>How near a score comes to a level's top marks.</summary>
public static class TopMarks
{
    /// <summary>From "0%" to "100%", rounded down.</summary>
    public static string Percentage(int score, Level level)
    {
        var share = score >= level.TopMarksThreshold ? 1 : (float)score / level.TopMarksThreshold;
        return $"{(int)(100 * share)}%";
    }
}
