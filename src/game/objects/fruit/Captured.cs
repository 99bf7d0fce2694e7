/*
 * Runs a captive through three modes: struggle, release and releaseidle. OnUpdate moves it on,
 * first when CaptureRelease has been set for long enough and then when the release clip stops
 * playing. OnContact does not look at the mode, so a touch still destroys a captive that has been
 * released.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A fruit held captive. Winning the level frees it; anything that touches it loses the level.</summary>
public sealed class Captured : Component
{
    const float ReleaseDelay = 2;
    const string StruggleClip = "Struggle";
    const string ReleaseClip = "Release";
    const string ReleaseIdleClip = "ReleaseIdle";

    [TemplatePath(Folder = ParticleManager.Folder)]
    public string DeathParticleName = "";

    /// <summary>
    /// Grows only in struggle mode while CaptureRelease is set, and is not reset if that flag
    /// drops.
    /// </summary>
    float secondsSinceWin;

    public enum CaptureMode
    {
        struggle,
        release,
        releaseidle,
    }

    public CaptureMode mode { get; private set; }

    public ClipAnimator Animator3D => field ??= Node.Require<ClipAnimator>();

    public void DestroyMe()
    {
        GameManager.Instance.SetDeathParticles(DeathParticleName, Node);
        Node.Active = false;
        GameManager.Instance.CaptureFailure = true;
    }

    protected override void OnStart() => Enter(CaptureMode.struggle, StruggleClip);

    protected override void OnUpdate()
    {
        if (mode == CaptureMode.struggle && GameManager.Instance.CaptureRelease)
        {
            secondsSinceWin += Clock.Delta;
            if (secondsSinceWin > ReleaseDelay)
                Enter(CaptureMode.release, ReleaseClip);
        }
        else if (mode == CaptureMode.release && !Animator3D.IsPlaying(ReleaseClip))
        {
            Enter(CaptureMode.releaseidle, ReleaseIdleClip);
        }
    }

    protected override void OnContact(Contact contact) => DestroyMe();

    /// <summary>
    /// Changes mode and clip together, because OnUpdate takes a silent release clip in release mode
    /// as the cue to idle.
    /// </summary>
    void Enter(CaptureMode next, string clip)
    {
        mode = next;
        Animator3D.Play(clip);
    }
}
