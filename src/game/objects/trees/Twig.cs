namespace Tumblefen.Objects;

/// <summary>A fallen twig, which never counts as resting: only the floor takes it.</summary>
public sealed class Twig : Piece
{
    protected override void OnStart() => TOTAL_REST_TIME = 0;
}
