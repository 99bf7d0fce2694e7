namespace Tumblefen.Objects;

/// <summary>A fallen leaf, which is tidied away sooner than other debris.</summary>
public sealed class Leaf : Piece
{
    protected override void OnStart() => TOTAL_REST_TIME = 0.5f;
}
