namespace Tumblefen.Objects;

// The swing of a struck limb.
public sealed partial class Scarecrow3D
{
    /// <summary>Degrees by which a swing shrinks at each pass through the middle.</summary>
    const int SwingLoss = 3;

    /// <summary>Degrees a second.</summary>
    public float SwayRate = 100;

    /// <summary>How far it swings to either side, in degrees; 0 while it is still.</summary>
    public int SwayZMax { get; private set; }

    /// <summary>The phase of the swing, in degrees.</summary>
    float SwayZ { get; set; }

    /// <summary>The angle that is shown, which returns to 0 at each end of the swing.</summary>
    float SwayZVelocity { get; set; }

    /// <summary>It is swinging towards negative angles.</summary>
    bool Sway { get; set; }

    /// <summary>False when it is swinging already.</summary>
    bool TryStartSwing(float degrees, bool sway)
    {
        if (SwayZMax != 0)
            return false;

        Sway = sway;
        SwayZ = SwayZMax = (int)degrees;
        return true;
    }

    void Swing(float step)
    {
        var before = SwayZ;
        var lift = (1 - MathF.Cos(float.DegreesToRadians(SwayZ))) * step;
        SwayZVelocity += SwayZ >= 0 ? lift : -lift;

        SwayZ += Sway ? -step : step;
        if (Sway ? SwayZ <= -SwayZMax : SwayZ >= SwayZMax)
        {
            SwayZVelocity = 0;
            Sway = !Sway;
        }

        if (before * SwayZ <= 0)
            SwayZMax = Math.Max(SwayZMax - SwingLoss, 0);
    }
}
