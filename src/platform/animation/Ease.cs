namespace Tumblefen.Platform.Animation;

/// <summary>How a value travels into a key from the one before it.</summary>
enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Jumps at the key.</summary>
    Step,
}
