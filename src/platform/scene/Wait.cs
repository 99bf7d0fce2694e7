namespace Tumblefen.Platform.Scene;

/// <summary>What a routine yields: how long it sleeps, in scaled seconds. It always sleeps until the next tick.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
