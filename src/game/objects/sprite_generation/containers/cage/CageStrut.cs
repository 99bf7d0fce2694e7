using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A bar of a cage, which spins away in one piece.</summary>
public sealed class CageStrut : CagePart
{
    const float TorquePerPush = 20000;

    public override void StartBreakUp(Vector3 velocity)
    {
        base.StartBreakUp(velocity);
        if (Node.Get<Piece>() is not { } piece)
            return;

        Node.Position -= Vector3.UnitZ;
        Vector3 push = Wreckage.Knock(velocity);
        piece.StartBreakUp(push, Vector3.UnitZ * (push.X * TorquePerPush));
    }
}
