namespace Tumblefen.Platform.Animation;

/// <summary>What every kind of clip says about its length and its end.</summary>
public abstract class Timing
{
    public bool Loop;

    /// <summary>Whether its last moment stays in place instead of giving way to the default clip.</summary>
    public bool Hold;

    internal abstract float Seconds { get; }
}
