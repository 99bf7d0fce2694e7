using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Shows and fades by turns, and is solid only while it shows.</summary>
public sealed class Rainbow : Obsticle
{
    const float OutAlpha = 0.25f;
    const float InAlpha = 1;

    public Node? Colliders;
    public string SoundRainbowAppearName = "";

    /// <summary>Seconds from one switch to the next.</summary>
    public float AnimTime = 1;

    float animTime;
    bool isIn;

    protected override void OnUpdate()
    {
        animTime += Clock.Delta;
        if (animTime < AnimTime)
            return;

        animTime = 0;
        isIn = !isIn;
        AlphaItem?.TargetAlpha = isIn ? InAlpha : OutAlpha;
        Colliders.Alive()?.Active = isIn;
        if (isIn)
            PlaySoundEffect(SoundRainbowAppearName);
    }
}
