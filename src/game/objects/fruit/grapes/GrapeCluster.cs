using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The unseen holder of a bunch of grapes. It stands still in the tree; the bunch is what flies.</summary>
public abstract class GrapeCluster<TBunch, TGrape, TLeaf> : Flickable
    where TBunch : Flickable
    where TGrape : Flickable
    where TLeaf : Piece
{
    /// <summary>What the children "Grape0" to "Grape3" add to the bunch's velocity as they leave it.</summary>
    static readonly Vector3[] Scatter = [new(0, -4, 0), new(0, -1, 0), new(1, 2, 0), new(1, 5, 0)];

    static readonly Vector3 ScatterOffset = new(0, 2, 0);

    public TBunch? Bunch => field ??= Node.GetInChildren<TBunch>(includeInactive: true);

    public TGrape[] SingleGrapes => field ??= [.. Node.AllInChildren<TGrape>(includeInactive: true)];

    public TLeaf? Leaf => field ??= Node.GetInChildren<TLeaf>(includeInactive: true);

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        LaunchInit();
    }

    public override void LaunchInit() => canBlink = canLook = canBob = canSwing = false;

    /// <summary>Swaps the flying bunch for the four grapes and the leaf that this holder keeps.</summary>
    public void PowerUp()
    {
        if (Bunch is not { } bunch)
            return;

        Vector3 velocity = bunch.Node.Require<Body>().Velocity;
        Vector3 position = bunch.Node.Position;
        GameManager.RemoveFromPlay(bunch);
        bunch.Node.Active = false;

        for (int i = 0; i < Scatter.Length; i++)
        {
            if (Node.Find($"Grape{i}")?.Get<TGrape>() is { } grape)
                Throw(grape, position + ScatterOffset, velocity + Scatter[i]);
        }

        if (Leaf is not { } leaf)
            return;

        leaf.Node.Active = true;
        leaf.Node.Position = position;
        leaf.StartBreakUp(Vector3.Zero, Vector3.Zero);
    }

    void Throw(TGrape grape, Vector3 position, Vector3 velocity)
    {
        grape.Node.Active = true;
        grape.Node.Position = position;
        grape.Node.Require<Collider>().IsTrigger = false;
        Body body = grape.Node.Require<Body>();
        body.Velocity = velocity;
        body.UseGravity = true;
        grape.IsFlicked = true;
        GameManager.AddToPlay(grape);
        GameManager.Track(grape);
    }
}
