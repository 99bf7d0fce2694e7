namespace Tumblefen.Objects;

/// <summary>A small apple, and so a harder mark.</summary>
public sealed class DwarfGreenApple3D : FallingApple
{
    protected override void OnStart()
    {
        base.OnStart();
        AppleVoice.Dwarf.GiveTo(this);
    }
}
