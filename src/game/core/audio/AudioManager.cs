/*
 * Plays one-shot effects, a looping ambience and looping music through three sources that OnCreate
 * adds to its node, so nothing can play before that. Both switches begin false and StartUp sets
 * them from the user's preferences, so play requests are ignored until they are turned on. The
 * play methods look clips up by name in a shared cache and start them, while OnUpdate moves the
 * volumes frame by frame.
 */
namespace Tumblefen.Core;

/// <summary>Plays effects, one ambience and one tune, all by clip name.</summary>
public sealed class AudioManager : DontDestroy
{
    // Volume gained or lost each second.
    const float MusicFadeIn = 0.1f;
    const float MusicFadeOut = 0.5f;

    /// <summary>Clips to have ready before they are first played.</summary>
    public string[] PreloadClipNames = [];

    /// <summary>How quickly effects and ambience follow the sound switch.</summary>
    public float FadeSpeed = 10;

    readonly Dictionary<string, AudioClip> clips = [];
    AudioSource effects = null!;
    AudioSource ambience = null!;
    AudioSource music = null!;

    public bool IsSoundOn { get; set; }

    public bool IsMusicOn { get; set; }

    /// <summary>The volume the music is heading for: it fades up to it, but drops to it at once.</summary>
    public float musicVolume { get; set; } = 1;

    public string CurrentMusicName { get; private set; } = "";

    public string CurrentLoopName { get; private set; } = "";

    public IReadOnlyDictionary<string, AudioClip> AudioClips => clips;

    public void StartUp()
    {
        IsSoundOn = !UserData.Instance.UserPrefs.SoundDisabled;
        IsMusicOn = !UserData.Instance.UserPrefs.MusicDisabled;
        PreloadClips();
    }

    public void PreloadClips()
    {
        foreach (var clip in PreloadClipNames.Select(GetClipByName).OfType<AudioClip>())
            Engine.Audio.Prepare(clip);
    }

    public AudioClip? GetClipByName(string clipName)
    {
        if (clips.TryGetValue(clipName, out var clip))
            return clip;

        GameManager.LogResourceLoad("GetClipByName " + clipName);
        clip = Assets.Sound("Audio/" + clipName);
        // A failed lookup is logged but not stored, so a missing name is searched for and logged
        // again at each request, and callers must accept null.
        if (clip is null)
            Log.Error("Audio Clip not found: " + clipName);
        else
            clips.Add(clipName, clip);

        return clip;
    }

    public void PlayButtonSound() => PlaySoundEffect("button");

    public void PlaySoundEffect(string clipName)
    {
        if (IsSoundOn && clipName.Length > 0 && GetClipByName(clipName) is { } clip)
            effects.PlayOnce(clip);
    }

    public void PlayLoopingEffect(string clipName)
    {
        // The loop that is already playing runs on instead of restarting. With sound off the
        // request is dropped, not remembered, so it must be made again once sound is back.
        var isWanted = IsSoundOn && clipName.Length > 0 && clipName != CurrentLoopName;
        if (!isWanted || GetClipByName(clipName) is not { } clip)
            return;

        CurrentLoopName = clipName;
        ambience.PlayLoop(clip);
    }

    /// <summary>Fades a tune in, unless it is the one that is playing.</summary>
    public void PlayMusic(string clipName, float volume)
    {
        if (!IsMusicOn || clipName.Length == 0 || clipName == CurrentMusicName)
            return;

        musicVolume = volume;
        // Starts from silence; OnUpdate then adds 0.1 a second, so reaching a volume of 1 takes
        // ten seconds.
        music.Volume = 0;
        if (GetClipByName(clipName) is not { } clip)
            return;

        CurrentMusicName = clipName;
        music.PlayLoop(clip);
    }

    public void StopMusic()
    {
        // PlayMusic skips the name held here, so clearing it lets the same tune start again.
        CurrentMusicName = "";
        music.Stop();
    }

    public void StopLoopingEffect()
    {
        CurrentLoopName = "";
        ambience.Stop();
    }

    public void SetMusicOn(bool isMusicOn)
    {
        IsMusicOn = isMusicOn;
        Preferences.SetInt("IsMusicOn", isMusicOn ? 1 : -1);
    }

    public void SetSoundOn(bool isSoundOn)
    {
        IsSoundOn = isSoundOn;
        Preferences.SetInt("IsSoundOn", isSoundOn ? 1 : -1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        effects = Node.Add<AudioSource>();
        ambience = Node.Add<AudioSource>();
        music = Node.Add<AudioSource>();
    }

    protected override void OnUpdate()
    {
        // Capped at 1 so that a long frame can't overshoot: at a speed of 10, a frame of 0.1
        // seconds or more lands right on the target.
        var step = MathF.Min(Clock.Delta * FadeSpeed, 1);
        effects.Volume = ambience.Volume = MathHelper.Lerp(effects.Volume, IsSoundOn ? 1 : 0, step);
        music.Volume = IsMusicOn
            ? MathF.Min(music.Volume + MusicFadeIn * Clock.Delta, musicVolume)
            : MathF.Max(music.Volume - MusicFadeOut * Clock.Delta, musicVolume);
    }
}
