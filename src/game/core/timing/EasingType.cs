namespace Tumblefen.Core;

/// <summary>The shape of an easing curve.</summary>
public enum EasingType
{
    Step,
    Linear,
    Sine,
    Quadratic,
    Cubic,
    Quartic,
    Quintic,
}
