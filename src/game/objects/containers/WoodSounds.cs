namespace Tumblefen.Objects;

/// <summary>The clips that wooden things make unless their template says otherwise.</summary>
static class WoodSounds
{
    public const string ImpactSound = "26.BarrelCrateHit";
    public const string BigImpactSound = "27.WoodSplinter";
}
