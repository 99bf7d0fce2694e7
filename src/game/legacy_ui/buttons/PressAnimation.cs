namespace Tumblefen.LegacyUi;

/// <summary>A pressed immediate-mode button squashes to half its size and grows back; only then does it act.</summary>
public sealed class PressAnimation
{
    const float PressedScale = 0.99f;
    const float SmallestScale = 0.5f;

    bool isGrowing;

    /// <summary>1 at rest.</summary>
    public float Scale { get; private set; } = 1;

    public void Press() => Scale = PressedScale;

    public void Reset() => (Scale, isGrowing) = (1, false);

    /// <returns>Whether this step brought the button back to full size, so that its action is due.</returns>
    public bool Advance()
    {
        Scale = GameManager.Instance.ButtonPress(Scale, isGrowing);
        isGrowing |= Scale < SmallestScale;
        if (!isGrowing || Scale < 1)
            return false;

        isGrowing = false;
        return true;
    }
}
