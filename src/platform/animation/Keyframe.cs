using System.Globalization;

namespace Tumblefen.Platform.Animation;

/// <summary>A track's value at one moment: numbers, or a word for a picture or for showing.</summary>
readonly record struct Keyframe(float Time, Vector3 Numbers, string Word, Ease Ease)
{
    const float Overshoot = 1.70158f;

    /// <exception cref="FormatException">The time or the value does not suit the channel.</exception>
    public static Keyframe Parse(Channel channel, string time, string value)
    {
        if (channel == Channel.Picture)
            return new Keyframe(Number(time), Vector3.Zero, value, Ease.Step);
        if (channel == Channel.Show)
            return new Keyframe(Number(time), bool.Parse(value) ? Vector3.One : Vector3.Zero, "", Ease.Step);

        string[] words = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Ease ease = Ease.Smooth;
        if (words is [_, .., [>= 'a' and <= 'z', ..] last] && Enum.TryParse(last, ignoreCase: true, out ease))
            words = words[..^1];

        Vector3 numbers = Array.ConvertAll(words, Number) switch
        {
            [var all] when channel != Channel.Move => new Vector3(all),
            [var x, var y] when channel is Channel.Move or Channel.Scale => new Vector3(x, y, 0),
            [var x, var y, var z] when channel == Channel.Move => new Vector3(x, y, z),
            _ => throw new FormatException($"'{value}' is no value for {channel}"),
        };
        return new Keyframe(Number(time), numbers, "", ease);
    }

    /// <summary>The share of the way into this key that is done at a share of its time.</summary>
    public float Progress(float t) => Ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => 0,
        _ => t * t * (3 - 2 * t),
    };

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
