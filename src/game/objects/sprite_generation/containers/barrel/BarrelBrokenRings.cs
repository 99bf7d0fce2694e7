namespace Tumblefen.Objects;

/// <summary>The bits of one ring knocked off a <see cref="Barrel"/>.</summary>
public sealed class BarrelBrokenRings : Component
{
    public void startBreakup(Vector3 velocity)
    {
        foreach (BrokenRingBit bit in Node.AllInChildren<BrokenRingBit>())
            bit.Throw(Wreckage.Knock(velocity), mostSpin: 100);
    }
}
