/*
 * Shows the current clip's frames on one sprite. Begin notes the sprite's picture and Rest puts it
 * back, so Rest must come before the next Begin, as in Animator.Play, or a frame would be noted
 * instead.
 */
namespace Tumblefen.Platform.Animation;

/// <summary>Swaps the picture of the sprite on its object, or of the first one below it.</summary>
public sealed class SpriteAnimator : Animator, IChecked
{
    public Dictionary<string, FrameClip> Clips = [];

    FrameClip? clip;
    Sprite? sprite;
    string ownPicture = "";

    public void Check(AssetCheck check)
    {
        foreach (string frame in Clips.Values.SelectMany(each => each.Frames))
            check.Picture(frame);
        if (Default.Length > 0 && !Has(Default))
            check.Problem($"there is no clip '{Default}'", Default);
    }

    /// <summary>
    /// A clip without frames counts as unknown, since FrameAt would index at -1.
    /// </summary>
    private protected override Timing? Find(string name) =>
        Clips.GetValueOrDefault(name) is { Frames.Length: > 0 } found ? found : null;

    private protected override void Begin(string name)
    {
        clip = Clips[name];
        sprite ??= Node.GetInChildren<Sprite>();
        ownPicture = sprite?.Picture ?? "";
    }

    private protected override void Show(float seconds) => sprite?.Picture = clip!.FrameAt(seconds);

    private protected override void Rest()
    {
        // With no clip in play, ownPicture may be out of date and would overwrite a picture set
        // since.
        if (clip is not null)
            sprite?.Picture = ownPicture;
        clip = null;
    }
}
