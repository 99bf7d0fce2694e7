namespace Tumblefen.Platform.Animation;

/// <summary>
/// Plays keyframed clips. A track's target is a card of the model on or below this object, "Model" for all its cards,
/// "Self", or a child's path; a target that this object lacks is skipped, so different things can share clips.
/// </summary>
public sealed class ClipAnimator : Animator, IChecked
{
    const string WholeModel = "Model";
    const string OwnObject = "Self";

    public ClipSet? Clips;

    readonly Dictionary<string, Puppet?> puppets = [];
    readonly Dictionary<string, Role[]> casts = [];
    Role[] cast = [];

    public void Check(AssetCheck check)
    {
        if (Default.Length > 0 && !Has(Default))
            check.Problem($"there is no clip '{Default}'", Default);

        IEnumerable<Role> roles = Clips?.Clips.Values.SelectMany(Cast) ?? [];
        foreach (string picture in roles.SelectMany(role => role.Lines).SelectMany(line => line.Pictures))
            check.Picture(picture);
        CheckTargets(check);
    }

    /// <summary>A target that this object lacks is fine, but one that no object playing the clips has is a slip.</summary>
    void CheckTargets(AssetCheck check)
    {
        foreach ((string name, Clip clip) in Clips?.Clips ?? [])
        {
            foreach ((string written, Track track) in clip.Keys.Keys.Zip(clip.Tracks))
            {
                SourceLine where = LineOf(name, written) ?? Clips!.Where;
                string reason = $"clip \"{name}\": nothing that plays it has a card or a child \"{track.Target}\"";
                check.Offered(Clips!, track.Target, where, reason, FindPuppet(track.Target) is not null);
            }
        }
    }

    SourceLine? LineOf(string clip, string track) =>
        Clips!.Body[nameof(ClipSet.Clips)]?.AsMap()[clip]?.AsMap()[nameof(Clip.Keys)]?.AsMap()[track]?.Where;

    private protected override Timing? Find(string name) => Clips?.Clips.GetValueOrDefault(name);

    private protected override void Begin(string name) =>
        cast = casts.TryGetValue(name, out Role[]? known) ? known : casts[name] = Cast(Clips!.Clips[name]);

    private protected override void Show(float seconds)
    {
        foreach (Role role in cast)
        {
            var pose = new Pose();
            foreach ((Track track, string[] pictures) in role.Lines)
                track.Apply(ref pose, seconds, pictures);
            role.Puppet.Take(pose);
        }
    }

    private protected override void Rest()
    {
        foreach (Role role in cast)
            role.Puppet.Take(new Pose());
        cast = [];
    }

    Role[] Cast(Clip clip) =>
    [
        .. from track in clip.Tracks
           group track by PuppetFor(track.Target) into tracks
           where tracks.Key is not null
           select new Role(tracks.Key, [.. tracks.Select(track => (track, track.PicturesFor(tracks.Key.OwnPicture)))]),
    ];

    Puppet? PuppetFor(string target) =>
        puppets.TryGetValue(target, out Puppet? known) ? known : puppets[target] = FindPuppet(target);

    Puppet? FindPuppet(string target)
    {
        if (Node.GetInChildren<Model>() is { } model && (target == WholeModel || model.Cards.ContainsKey(target)))
            return new CardPuppet(model, target);
        return (target == OwnObject ? Node : Node.Find(target)) is { } node ? new NodePuppet(node) : null;
    }

    /// <summary>A target and its tracks in one clip, each with the pictures that it swaps in.</summary>
    readonly record struct Role(Puppet Puppet, (Track Track, string[] Pictures)[] Lines);
}
