/*
 * After each update, moves the opacity of the node's sprite, caption or other drawable, in that
 * order of preference, toward TargetAlpha. A sprite closes a share of the gap each frame, while a
 * text holds and then loses opacity at a steady rate. FadeShow and FadeHide only set the target
 * and leave the rest to those steps; Show and Hide set the opacity too.
 */
namespace Tumblefen.Core;

/// <summary>Fades a sprite toward a target opacity, or a text away, in real time.</summary>
public class AlphaItem : Component
{
    public float ALPHA_MAX = 1;

    /// <summary>The opacity snaps to its target once it is this close.</summary>
    public float tolerance = 0.05f;
    public float StartAlpha;
    public float TargetAlpha;
    public float FadeSpeed = 0.5f;

    /// <summary>Seconds for which a text holds before it fades.</summary>
    public float initialHit;

    float startTimer;

    public Sprite? Sprite => field ??= Node.Get<Sprite>();

    public Caption? TextMesh => field ??= Node.Get<Caption>();

    public float Alpha
    {
        // With nothing to fade this reads 0, so IsInvisible is true.
        get => Faded?.Alpha ?? 0;
        set => Faded?.Alpha = Sprite is null ? Math.Clamp(value, 0, 1) : value;
    }

    public bool IsAtTarget => Alpha == TargetAlpha;

    /// <summary>
    /// True only while rising: on the way from 1 down to 0 it is false.
    /// </summary>
    public bool IsFading => Alpha > 0 && Alpha < TargetAlpha;

    public bool IsInvisible => Alpha == 0;

    public bool IsSolid => Alpha == ALPHA_MAX;

    Drawable? Faded => (Drawable?)Sprite ?? TextMesh ?? Node.Get<Drawable>();

    public void FadeShow() => TargetAlpha = ALPHA_MAX;

    public void FadeHide()
    {
        TargetAlpha = 0;
        Log.Info("Zero target alpha here");
    }

    public void Show() => Alpha = TargetAlpha = ALPHA_MAX;

    public virtual void Hide()
    {
        Alpha = TargetAlpha = 0;
        Log.Info("Zero target alpha");
    }

    protected override void OnStart()
    {
        Alpha = StartAlpha;
        startTimer = 0;
    }

    protected override void OnAfterUpdate()
    {
        if (IsAtTarget)
            return;

        var elapsed = GameManager.Instance.DeltaTime;
        // Interpolation covers only part of the gap each frame, so this snap is what lets the
        // exact comparison in IsAtTarget come true.
        if (MathF.Abs(Alpha - TargetAlpha) < tolerance)
            Alpha = TargetAlpha;
        else if (Faded is not Caption)
            Alpha = MathHelper.Lerp(Alpha, TargetAlpha, Math.Clamp(elapsed * FadeSpeed, 0, 1));
        else if (startTimer <= initialHit)
            startTimer += elapsed;
        else
            FadeText(elapsed);
    }

    void FadeText(float elapsed)
    {
        Log.Info($"{Alpha} pre");
        Alpha -= elapsed * FadeSpeed;
        Log.Info($"{Alpha} post");
    }
}
