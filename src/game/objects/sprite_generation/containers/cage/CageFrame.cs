/*
 * SideHit adds up the blows and breaks one group of parts for each, in the order right, left, top,
 * remaining. The count is shared by the whole cage, so blows on different sides add together.
 */
namespace Tumblefen.Objects;

/// <summary>A cage that comes apart in four blows, always in the same order, whichever side is struck.</summary>
public abstract class CageFrame : SoundingContainer
{
    const int PoweredHits = 2;

    public CageCollider[] Colliders = [];
    public CagePart[] PartsLeft = [];
    public CagePart[] PartsRight = [];
    public CagePart[] PartsTop = [];
    public CagePart[] PartsRemaining = [];

    int numberOfHits;
    int sidesBroken;

    public enum CageSide
    {
        Left,
        Right,
        TopLeft,
        TopRight,
    }

    public void SideHit(Vector3 velocity, bool isPowerHit)
    {
        CagePart[][] sides = [PartsRight, PartsLeft, PartsTop, PartsRemaining];
        numberOfHits += isPowerHit ? PoweredHits : 1;
        // The loop catches up with the count: a powered blow after one plain one breaks groups two
        // and three. Min keeps the index within the four groups when the count passes them, as 3 +
        // 2 does.
        while (sidesBroken < Math.Min(numberOfHits, sides.Length))
            DestroyParts(sides[sidesBroken++], velocity);

        if (numberOfHits < sides.Length)
            return;

        PlayBigImpactSound();
        foreach (CageCollider side in Colliders)
            side.Node.Active = false;
    }

    void DestroyParts(CagePart[] parts, Vector3 velocity)
    {
        PlayImpactSound();
        foreach (CagePart part in parts.Where(part => part.Exists()))
            part.StartBreakUp(velocity);
    }
}
