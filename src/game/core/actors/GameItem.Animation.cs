/*
 * Plays an actor's clips by name, on the model or the sprite animator depending on its tag. A
 * repeating timer with a random pause picks between a blink and a look. Idle, blink, look and hit
 * clips go through PlayUnlessCheering, which drops them once finalAnim is set; PlayAnimation
 * itself does not check it. OnInitialiseLevel clears the flag and starts the timer.
 */
namespace Tumblefen.Core;

// An actor's clips: blinking and looking about while it waits, cheering at the end.
public partial class GameItem : IChecked
{
    const float ShortestIdlePause = 2;
    const float LongestIdlePause = 5;
    const float ShortestCheerDelay = 0.5f;
    const float LongestCheerDelay = 2;

    public string AnimIdleName = "";
    public string AnimBlinkName = "";
    public string AnimLookName = "";
    public string AnimFlyName = "";
    public string AnimHappyName = "";
    public string AnimLoadName = "";

    readonly Timer actionBlinkInterval = new();

    public bool canBlink { get; set; }

    public bool canLook { get; set; }

    /// <summary>
    /// Only a found animator is kept; a null result is looked up again at the next use.
    /// </summary>
    public SpriteAnimator? Animator => field ??= Node.Get<SpriteAnimator>();

    public ClipAnimator? Animator3D => field ??= Node.GetInChildren<ClipAnimator>();

    /// <summary>The actor is cheering, and nothing may interrupt that.</summary>
    protected bool finalAnim { get; private set; }

    protected bool Is3D => Node.Tag == Tags.Fruit3D;

    /// <summary>The clips that its fields name, all of which its model or its sprite must have.</summary>
    protected virtual IEnumerable<string> ClipNames =>
        [AnimIdleName, AnimBlinkName, AnimLookName, AnimFlyName, AnimHappyName, AnimLoadName];

    public void Check(AssetCheck check)
    {
        // An empty name means the actor has no such clip, so it is not a problem.
        foreach (var clip in ClipNames.Where(clip => clip.Length > 0 && !HasClip(clip)))
            check.Problem($"its {(Is3D ? "model" : "sprite")} has no clip \"{clip}\"", clip);
    }

    /// <summary>
    /// Comparing with true turns a missing animator into "no clip", so each named clip is then
    /// reported.
    /// </summary>
    bool HasClip(string clip) => Is3D ? Animator3D?.Has(clip) == true : Animator?.Has(clip) == true;

    public void PlayAnimation(string animName)
    {
        if (animName.Length == 0)
            return;

        if (Is3D)
            Animator3D?.Play(animName);
        else
            Animator?.Play(animName);
    }

    public void PlayIdleAnimation() => PlayUnlessCheering(AnimIdleName);

    public void PlayBlinkAnimation() => PlayUnlessCheering(AnimBlinkName);

    /// <summary>
    /// While this clip plays on a model, LookAround turns the character one degree a frame, and
    /// turns it back afterwards.
    /// </summary>
    public void PlayLookAnimation() => PlayUnlessCheering(AnimLookName);

    public void PlayHitAnimation() => PlayUnlessCheering(AnimFlyName);

    /// <summary>Cheers after a moment, so that a crowd does not do it in step.</summary>
    public void PlayHappyAnimation(string victoryname = "")
    {
        // Set before the delay, so that no blink or hit starts while the cheer is pending.
        finalAnim = true;
        Run(Cheer(victoryname));
    }

    public void StartBlinkInterval() => StartIdlePause(actionBlinkInterval);

    /// <summary>
    /// A fresh length of 2 to 5 s each time keeps actors from moving in step.
    /// </summary>
    protected void StartIdlePause(Timer pause) =>
        pause.StartTimer(Random.Range(ShortestIdlePause, LongestIdlePause), 1);

    void PlayUnlessCheering(string animName)
    {
        if (!finalAnim)
            PlayAnimation(animName);
    }

    IEnumerable<Wait> Cheer(string voice)
    {
        yield return Wait.Seconds(Random.Range(ShortestCheerDelay, LongestCheerDelay));
        // Played directly, as PlayUnlessCheering would refuse it now.
        PlayAnimation(AnimHappyName);
        GameManager.PlayFruitSelectSound(voice);
    }

    void actionBlinkInterval_TimerFinished()
    {
        // The coin is tossed before the flags are read: a blink that is not allowed plays nothing,
        // rather than a look.
        var blinks = Random.CoinFlip();
        if (blinks && canBlink)
            PlayBlinkAnimation();
        else if (!blinks && canLook)
            PlayLookAnimation();

        // Restarts even when nothing played, so the flags can be set again later.
        StartBlinkInterval();
    }
}
