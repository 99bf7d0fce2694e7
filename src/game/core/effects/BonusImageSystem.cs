namespace Tumblefen.Core;

/// <summary>An overlay that waits, pops up, holds and bursts away. It keeps moving while the game is paused.</summary>
public sealed partial class BonusImageSystem : Component
{
    const float GrowthSpeed = 4;
    const float BurstSpeed = 10;
    const float FadeSpeed = 5;
    const float BurstTime = 0.2f;

    OverlayGroup? group;
    Vector3 startScale;
    float scaleSize;
    float localScale;
    float MessageDelay;
    float MessageTimer;
    bool permanent;

    /// <summary>The last frame time that was not 0.</summary>
    float lastValid;

    /// <param name="SFXName">Played at once; may be empty.</param>
    /// <param name="lifespan">Seconds on the screen; 0 for ever.</param>
    /// <param name="size">The scale to grow to.</param>
    /// <param name="delay">Seconds before it appears.</param>
    /// <param name="xPos">Its place in percent of the screen's width; 0 keeps the template's.</param>
    public void ActivateBonusImage(string SFXName, float lifespan, float size, float delay, float xPos)
    {
        group = Node.GetInChildren<OverlayGroup>()!;
        group.Alpha = 1;
        startScale = group.Node.LocalScale;
        scaleSize = size;
        MessageDelay = delay;
        MessageTimer = lifespan;
        permanent = lifespan == 0;
        Resize(group, group.Node.Tag == Tags.TapTouch ? size : 0);
        StartMotion(group, xPos);

        GameManager.Instance.AudioManager.PlaySoundEffect(SFXName);
        if (!permanent)
            Node.Destroy(lifespan + delay + BurstTime);
    }

    protected override void OnAfterUpdate()
    {
        if (group is null)
            return;

        if (Clock.Delta > 0)
            lastValid = Clock.Delta;

        if (MessageDelay > 0)
        {
            MessageDelay -= lastValid;
            return;
        }

        PauseForTutorial(group);
        Move(group);
        if (permanent || MessageTimer >= 0)
            Hold(group);
        else if (group.Node.Tag != Tags.TapTouch)
            Leave(group);
    }

    void Hold(OverlayGroup image)
    {
        MessageTimer -= lastValid;
        Resize(image, MathF.Min(localScale + GrowthSpeed * lastValid, scaleSize));
    }

    void Leave(OverlayGroup image)
    {
        Resize(image, localScale + BurstSpeed * lastValid);
        image.Alpha = MathF.Max(image.Alpha - FadeSpeed * lastValid, 0);
    }

    void Resize(OverlayGroup image, float scale)
    {
        localScale = scale;
        image.Node.LocalScale = startScale * scale;
    }
}
