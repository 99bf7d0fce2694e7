namespace Tumblefen.Platform.Widgets;

/// <summary>Grows a widget to its full size, a little beyond, and back.</summary>
public sealed class ScaleTween : Tween
{
    // Swings a tenth past the end.
    const float Overshoot = 1.7f;

    /// <summary>The scale at the beginning.</summary>
    public float From;

    protected override void Show(float progress)
    {
        var left = 1 - progress;
        var eased = 1 + left * left * (Overshoot - (Overshoot + 1) * left);
        Node.LocalScale = new Vector3(float.Lerp(From, 1, eased));
    }
}
