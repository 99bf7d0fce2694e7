namespace Tumblefen.Platform.Animation;

/// <summary>The property that a track drives.</summary>
enum Channel
{
    Move,
    Roll,
    Yaw,
    Pitch,
    Scale,
    Alpha,
    Picture,
    Show,
}
