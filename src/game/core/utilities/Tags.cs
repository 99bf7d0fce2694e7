namespace Tumblefen.Core;

/// <summary>
/// The tags by which objects recognise what they have touched, and the designer what it holds: every tag that an
/// asset may give is one of these.
/// </summary>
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

    /// <summary>A fruit that is bursting into pieces, which still knocks a mushroom.</summary>
    public const string Fruit3DSplitting = "Fruit3DSplitting";

    // What the designer tells apart: the trees it seats fruit in, and the items and terrain that it holds by an offset,
    // tunes, or seats fruit on.
    public const string Tree3D = "Tree3D";
    public const string EvilTree3D = "EvilTree3D";
    public const string Scarecrow3D = "Scarecrow3D";
    public const string Crate = "Crate";
    public const string Cage = "Cage";
    public const string Fence = "Fence";
    public const string Hive = "Hive";
    public const string Mushroom = "Mushroom";
    public const string GrassLeft = "GrassLeft";
    public const string TreeTuft = "TreeTuft";
    public const string Sprinkler = "Sprinkler";
    public const string BlueBalloon = "B_Balloon";
    public const string RedBalloon = "R_Balloon";
    public const string YellowBalloon = "Y_Balloon";
    public const string LeftHill = "L_Hill";
    public const string CentreHill = "C_Hill";
    public const string RightHill = "R_Hill";
    public const string RightOverhang = "R_Overhang";
    public const string LeftCliff = "L_Cliff";
    public const string CentreCliff = "C_Cliff";
    public const string RightCliff = "R_Cliff";
    public const string LongCliff = "Long_Cliff";
    public const string RockStump = "Rock_Stump";
    public const string TombStone = "TombStone";
    public const string ChurchRuin = "ChurchRuin";
    public const string WallRuin = "WallRuin";
    public const string SignPost = "SignPost";
    public const string Gate = "Gate";
    public const string TelephonePole = "TelephonePole";
    public const string WindmillRuinBig = "WindmillRuinBig";
    public const string WindmillRuinSmall = "WindmillRuinSmall";
    public const string Pagoda = "Pagoda";

    /// <summary>Every tag above.</summary>
    public static IReadOnlySet<string> All { get; } = NameList.Of(typeof(Tags));

    /// <summary>Whether touching a surface with this tag is the end of a fruit or an apple.</summary>
    public static bool IsDefeating(string tag) =>
        tag is Floor or Thistle or BucketFloor or ScarecrowHeadHit or HitableObject3D;
}
