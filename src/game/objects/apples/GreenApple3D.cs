/*
 * Gives a falling apple the green voice after the base start.
 */
namespace Tumblefen.Objects;

/// <summary>The common evil apple.</summary>
public sealed class GreenApple3D : FallingApple
{
    protected override void OnStart()
    {
        base.OnStart();
        AppleVoice.Green.GiveTo(this);
    }
}
