using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A wisp of straw. It never counts as resting, so only the floor ends it.</summary>
public sealed class Straw : Piece
{
    protected override void OnStart() => TOTAL_REST_TIME = 0;
}
