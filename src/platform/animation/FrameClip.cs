namespace Tumblefen.Platform.Animation;

/// <summary>Pictures shown one after another.</summary>
public sealed class FrameClip : Timing
{
    public string[] Frames = [];

    /// <summary>Frames a second.</summary>
    public float Rate = 12;

    internal override float Seconds => Frames.Length / Rate;

    internal string FrameAt(float seconds) => Frames[Math.Min((int)(seconds * Rate), Frames.Length - 1)];
}
