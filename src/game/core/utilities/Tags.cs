namespace Tumblefen.Core;

/// <summary>The tags by which objects recognise what they have touched.</summary>
public static class Tags
{
    public const string Untagged = Node.Untagged;
    public const string Floor = "Floor";
    public const string Thistle = "Thistle";
    public const string BucketFloor = "BucketFloor";

    /// <summary>A scarecrow's head once it has been knocked off.</summary>
    public const string ScarecrowHeadHit = "ScarecrowHeadHit";

    /// <summary>A lid that has come off its box.</summary>
    public const string HitableObject3D = "HitableObject3D";

    /// <summary>A 3D character, friendly or evil.</summary>
    public const string Fruit3D = "Fruit3D";

    public const string Pallet = "Pallet";
    public const string CrateBody = "CrateBody";
    public const string BarrelBody = "BarrelBody";

    public const string ScarecrowHead = "ScarecrowHead";
    public const string ScarecrowBody = "ScarecrowBody";
    public const string ScarecrowRightLeg = "ScarecrowRightLeg";

    public const string SwipeHand = "SwipeHand";
    public const string TapHand = "TapHand";
    public const string TapTouch = "TapTouch";

    /// <summary>Whether touching a surface with this tag is the end of a fruit or an apple.</summary>
    public static bool IsDefeating(string tag) =>
        tag is Floor or Thistle or BucketFloor or ScarecrowHeadHit or HitableObject3D;
}
