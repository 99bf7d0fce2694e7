namespace Tumblefen.Platform.Animation;

/// <summary>Keyframes for the cards of a model and for child objects.</summary>
public sealed class Clip : Timing
{
    /// <summary>In seconds, when it is to last beyond its last key.</summary>
    public float Length;

    /// <summary>The tracks, each written as <c>Target.Property: { seconds: value [ease], … }</c>.</summary>
    public Dictionary<string, Dictionary<string, string>> Keys = [];

    float seconds;

    internal Track[] Tracks { get; private set; } = [];

    internal override float Seconds => seconds;

    /// <exception cref="FormatException">A track is wrongly written.</exception>
    internal void ParseKeys()
    {
        Tracks = [.. Keys.Select(track => Track.Parse(track.Key, track.Value))];
        seconds = Tracks.Select(track => track.End).Append(Length).Max();
    }
}
