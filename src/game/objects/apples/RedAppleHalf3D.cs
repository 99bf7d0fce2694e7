namespace Tumblefen.Objects;

/// <summary>Half a red apple: a target in its own right.</summary>
public sealed class RedAppleHalf3D : FallingApple
{
    protected override void OnStart()
    {
        base.OnStart();
        AppleVoice.Red.GiveTo(this);
    }
}
