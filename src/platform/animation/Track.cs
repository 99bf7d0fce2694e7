/*
 * Turns one written track into keys, and writes its value at a given moment into a single part of
 * a pose, leaving the rest to other tracks. Parse makes sure that there is a key and that keys are
 * in order of time, on which End, Apply and Between rely.
 */
namespace Tumblefen.Platform.Animation;

/// <summary>The keys of one property of one target.</summary>
sealed class Track(string target, Channel channel, Keyframe[] keys)
{
    const string OwnPicture = "own";

    public string Target => target;

    public Channel Channel => channel;

    public float End => keys[^1].Time;

    /// <exception cref="FormatException">The name or a key is wrongly written.</exception>
    public static Track Parse(string name, Dictionary<string, string> keys)
    {
        // The last dot splits the name, so a target may hold dots itself: "a.b.Move" drives Move
        // on "a.b".
        int dot = name.LastIndexOf('.');
        if (dot < 1 || !Enum.TryParse(name[(dot + 1)..], out Channel channel) || keys.Count == 0)
            throw new FormatException($"'{name}' is not a track: Target.Property with at least one key");

        IEnumerable<Keyframe> parsed = keys.Select(key => Keyframe.Parse(channel, key.Key, key.Value));
        return new Track(name[..dot], channel, [.. parsed.OrderBy(key => key.Time)]);
    }

    /// <summary>The picture at each key, given the target's own; none unless it swaps pictures.</summary>
    public string[] PicturesFor(string own) => channel != Channel.Picture
        ? []
        : Array.ConvertAll(keys, key => key.Word switch
        {
            OwnPicture => own,
            ['+', .. var ending] => own + ending,
            var name => name,
        });

    public void Apply(ref Pose pose, float time, string[] pictures)
    {
        // Finds the last key at or before the time, or -1 ahead of the first. Where keys share a
        // time the last of them is found, so Between does not divide by zero.
        int index = keys.Length - 1;
        while (index >= 0 && keys[index].Time > time)
            index--;

        // A swap or a showing has no way to travel, and waits for its first key.
        if (index < 0 && channel is Channel.Picture or Channel.Show)
            return;

        // Ahead of its first key, a numeric channel already holds that key's value.
        Vector3 value = index < 0 ? keys[0].Numbers : Between(index, time);
        switch (channel)
        {
            case Channel.Move: pose.Move = value; break;
            case Channel.Pitch: pose.Turn.X = value.X; break;
            case Channel.Yaw: pose.Turn.Y = value.X; break;
            case Channel.Roll: pose.Turn.Z = value.X; break;
            case Channel.Scale: pose.Scale = value.Flat(); break;
            case Channel.Alpha: pose.Alpha = value.X; break;
            case Channel.Picture: pose.Picture = pictures[index]; break;
            case Channel.Show: pose.Show = value.X > 0; break;
        }
    }

    Vector3 Between(int index, float time)
    {
        if (index == keys.Length - 1)
            return keys[index].Numbers;

        (Keyframe from, Keyframe to) = (keys[index], keys[index + 1]);
        // The key being approached sets the ease. From 0 at 0 s to 10 at 2 s with Smooth, time 0.5
        // gives a share of 0.25, progress 0.15625 and value 1.5625.
        return Vector3.Lerp(from.Numbers, to.Numbers, to.Progress((time - from.Time) / (to.Time - from.Time)));
    }
}
