using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A crate of apples: the first blow only knocks, the second breaks it open, the third destroys it.</summary>
public sealed class CrateApples : SoundingContainer
{
    const int HitsToOpen = 2;
    const int HitsToDestroy = 3;
    const float DebrisDepth = -5;

    public Piece? Lid;
    public CratePartApples CrateFull = null!;
    public CratePartApples CrateBroken = null!;

    /// <summary>Holds the debris of the crate breaking open.</summary>
    public Node? Parts1;

    /// <summary>Holds the debris of its end.</summary>
    public Node? Parts2;

    public bool DoShowLid;
    public bool UseGravity;

    Flickable? previousCollider;
    int hitCount;

    public void ShowFull() => ShowOnly(CrateFull);

    public void PartGotHit(Flickable fruit)
    {
        if (fruit == previousCollider)
            return;

        previousCollider = fruit;
        hitCount += fruit.IsPowerUp ? HitsToDestroy : 1;
        if (hitCount >= HitsToOpen)
            BreakOpen();

        if (hitCount < HitsToDestroy)
        {
            PlayImpactSound();
            return;
        }

        ShowOnly(null);
        DestroyParts(ref Parts2, CrateBroken);
        PlayBigImpactSound();
    }

    protected override void OnStart()
    {
        Adopt(CrateFull);
        Adopt(CrateBroken);
        ShowFull();
        Lid?.Node.Active = DoShowLid;
    }

    void Adopt(CratePartApples model)
    {
        model.Crate = this;
        Body body = model.Node.Require<Body>();
        body.IsKinematic = !UseGravity;
        body.UseGravity = UseGravity;
    }

    void BreakOpen()
    {
        CrateBroken.Node.Position = CrateFull.Node.Position;
        CrateBroken.Node.Rotation = CrateFull.Node.Rotation;
        ShowOnly(CrateBroken);
        DestroyParts(ref Parts1, CrateFull);
    }

    void ShowOnly(CratePartApples? model)
    {
        CrateFull.Node.Active = model == CrateFull;
        CrateBroken.Node.Active = model == CrateBroken;
    }

    /// <summary>Throws a set of debris from where a model stands, and forgets it so that it flies only once.</summary>
    static void DestroyParts(ref Node? parts, CratePartApples model)
    {
        if (parts is null)
            return;

        parts.Position = model.Node.Position with { Z = DebrisDepth };
        List<Piece> pieces = parts.AllInChildren<Piece>(includeInactive: true);
        foreach (Piece piece in pieces)
            piece.Node.Active = true;

        pieces.Scatter(spread: 5.5f, lift: 7.5f, mostSpin: 200);
        parts = null;
    }
}
