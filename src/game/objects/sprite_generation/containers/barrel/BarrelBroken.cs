namespace Tumblefen.Objects;

/// <summary>The staves of a burst <see cref="Barrel"/>.</summary>
public sealed class BarrelBroken : Component
{
    public void StartBreakup() =>
        Node.AllInChildren<BrokenBarrelBit>().Scatter(spread: 2.5f, lift: 2.5f, mostSpin: 200);
}
