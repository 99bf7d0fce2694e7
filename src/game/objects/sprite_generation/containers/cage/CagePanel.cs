using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A panel of a cage, which flies apart into its slats.</summary>
public sealed class CagePanel : CagePart
{
    public override void StartBreakUp(Vector3 velocity)
    {
        base.StartBreakUp(velocity);
        Node.AllInChildren<Piece>().Scatter(spread: 7.5f, lift: 12.5f, mostSpin: 100);
    }
}
