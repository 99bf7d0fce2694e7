using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A banana: when tapped in flight it spins and curves back and down until it touches something.</summary>
public abstract class BoomerangFruit : Flickable
{
    /// <summary>How fast the backward (x) and downward (y) pulls grow, per second.</summary>
    public Vector3 PowerForceFactor = new(5, 2, 0);

    /// <summary>The hardest pulls, as a change of velocity in each frame.</summary>
    public Vector3 PowerLimit = new(-10, -20, 0);

    /// <summary>Degrees a second.</summary>
    public float SpinSpeedFactor = 1000;

    bool isForcing;
    float backF;
    float downF;

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        isForcing = false;
    }

    public override void OnPowerUp()
    {
        base.OnPowerUp();
        isForcing = true;
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        base.OnContact(contact);
        isForcing = false;
    }

    /// <summary>One frame of the curve. The pull is per frame, so a frame in which no time passes adds none.</summary>
    protected void Curve()
    {
        float deltaTime = Clock.Delta;
        if (!isForcing || deltaTime == 0)
            return;

        Node.Rotate(0, 0, deltaTime * SpinSpeedFactor);
        backF = MathF.Max(backF - PowerForceFactor.X * deltaTime, PowerLimit.X);
        downF = MathF.Max(downF - PowerForceFactor.Y * deltaTime, PowerLimit.Y);
        Body.AddVelocity(new Vector3(backF, downF, 0));
    }
}
