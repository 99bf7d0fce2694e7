using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>What the flat containers share: knowing a fruit's blow, and throwing their pieces about.</summary>
static class Wreckage
{
    /// <summary>A piece that is knocked off takes this share of the blow's sideways speed.</summary>
    const float KnockShare = 1 / 20f;
    const float KnockLift = 5;

    /// <summary>The fruit behind a contact; none while the level is being designed.</summary>
    public static Flickable? StrikingFruit(this Contact contact) =>
        GameManager.IsLive ? contact.Node.Get<Flickable>() : null;

    /// <summary>The push that a blow of this velocity gives the piece it knocks off.</summary>
    public static Vector3 Knock(Vector3 velocity) => new(velocity.X * KnockShare, KnockLift, velocity.Z);

    /// <summary>Throws a piece with a random torque of up to <paramref name="mostSpin"/> either way.</summary>
    public static void Throw(this Piece piece, Vector3 push, int mostSpin) =>
        piece.StartBreakUp(push, Vector3.UnitZ * piece.Engine.Random.Between(-mostSpin, mostSpin - 1));

    /// <summary>Throws pieces up, each at random up to <paramref name="spread"/> to either side.</summary>
    public static void Scatter(this IEnumerable<Piece> pieces, float spread, float lift, int mostSpin)
    {
        foreach (Piece piece in pieces)
            piece.Throw(new Vector3(piece.Engine.Random.Range(-spread, spread), lift, 0), mostSpin);
    }
}
