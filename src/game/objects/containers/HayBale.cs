namespace Tumblefen.Objects;

/// <summary>A bale that holds up the turn while it moves.</summary>
public sealed class HayBale : Component
{
    public bool isActive { get; set; }
}
