namespace Tumblefen.Objects;

/// <summary>The clips that wooden things make unless their template says otherwise.</summary>
static class WoodSounds
{
    public const string Impact = "26.BarrelCrateHit";
    public const string BigImpact = "27.WoodSplinter";
}
