/*
 * Lists, as static data, the fruit, trees, items, terrain, weather, skies and scenery that can go
 * into a level. CreateBoxes makes one thumbnail per entry, so an entry's index fixes its cell in
 * the panel. The private helpers derive style, template and display name from a word or number,
 * and entries that break the pattern are written out or amended using "with". The home trees are
 * read again when a fruit is dropped: the tree's kind is matched to Template to find Bears and
 * CanopyHeight.
 */
namespace Tumblefen.Designer;

/// <summary>All that the boxes offer, in the order of their thumbnails.</summary>
public static class Catalogue
{
    /// <summary>
    /// AddItemToScene ORs a kind's mask into the camera's CullingMask, so 1 &lt;&lt; 12 switches
    /// layer 12 on and leaves the other layers as they are.
    /// </summary>
    const int CAGE_MASK = 1 << 12;
    const int HIVE_MASK = 1 << 14;
    const int BALLOON_MASK = 1 << 15;

    /// <summary>
    /// Static initialisers run in textual order, so both colours must stay above Skies, which would
    /// otherwise pick up their default values.
    /// </summary>
    static readonly Colour DayBlue = new(0.34f, 0.72f, 0.99f);
    static readonly Colour NightBlue = new(0.08f, 0.12f, 0.45f);

    /// <summary>
    /// FruitNames strips "3D" from these templates to tell the kind, so a new word must be added
    /// there too, or ValidChild rejects the fruit and it cannot be picked up again. Grapes sets its
    /// own style because FruitOf would give "GrapesThumb".
    /// </summary>
    public static Placeable[] Fruit { get; } =
    [
        FruitOf("Banana"), FruitOf("Cherry"), FruitOf("DwarfGreenApple"), FruitOf("Grapes") with { Style = "GrapeThumb" },
        FruitOf("GreenApple"), FruitOf("Orange"), FruitOf("Pear"), FruitOf("RedApple"), FruitOf("Strawberry"),
    ];

    /// <summary>
    /// Bears must equal a fruit's Template exactly, since IsThisAFamily compares the two strings.
    /// HomeTree3 has none, so no friendly fruit matches it. A canopy of 0 puts the crown right at
    /// the grab point, while leaving it out gives CANOPY_BIAS, which is 6.
    /// </summary>
    public static Placeable[] HomeTrees { get; } =
    [
        HomeTree(1, "Tree", "Orange3D"),
        HomeTree(2, "Tree", "Orange3D", canopy: 10),
        new("HomeTree3Thumb", "HomeTree3", "Tree") { IsFlat = true },
        HomeTree(7, "Pear Tree", "Pear3D"),
        HomeTree(10, "Strawberry Bush", "Strawberry3D", canopy: 0),
        HomeTree(13, "GrapeVine", "Grapes3D", canopy: 2),
        HomeTree(15, "Banana Tree", "Banana3D", canopy: 10),
        HomeTree(16, "Strawberry Bush", "Strawberry3D", canopy: 0),
        HomeTree(18, "Cherry Tree", "Cherry3D", canopy: 10),
        HomeTree(19, "Pear Tree", "Pear3D", canopy: 10),
        HomeTree(21, "Grape Vine", "Grapes3D", canopy: 2),
        HomeTree(23, "Banana Tree", "Banana3D"),
    ];

    /// <summary>
    /// These need no Bears: an apple is matched by the tree's EvilTree3D tag, not through this
    /// table.
    /// </summary>
    public static Placeable[] TargetTrees { get; } =
    [
        new("TargetTree1Thumb", "TargetTree1_3D", "Evil Tree"),
        new("TargetTree3Thumb", "TargetTree3_3D", "Evil Tree"),
        new("TargetTree8Thumb", "TargetTree8_3D", "Evil Tree"),
        new("TargetTree13Thumb", "TargetTree13_3D", "Evil Dwarf Tree"),
    ];

    /// <summary>
    /// The balloons and the sprinkler have a page, so in physics mode a press opens it, while the
    /// rest are added as usual. Only the hive leaves Depth at other than 0.
    /// </summary>
    public static Placeable[] Items { get; } =
    [
        Balloon("Blue", Tags.BlueBalloon),
        Balloon("Red", Tags.RedBalloon),
        Balloon("Yellow", Tags.YellowBalloon),
        new("Thistle", "Thistle3D", "Thistle"),
        new("Barrel", "Barrel3D", "Barrel"),
        new("Haybale", "HayBale", "Hay Bale"),
        new("Cage", "Cage3D", "Cage") { Mask = CAGE_MASK },
        new("Crate", "Crate3D", "Crate"),
        new("Fence", "Fence3D", "Fence"),
        new("Hive", "AllHive3D", "Hive") { Mask = HIVE_MASK, Depth = -2 },
        new("Scarecrow", "Scarecrow3D", "Scarecrow"),
        new("Sprinkler", "Sprinkler3D", "Sprinkler") { Page = TuningPages.Sprinkler },
        new("Bucket", "Bucket3D", "Bucket"),
        new("Plank", "Plank3D", "Plank"),
        Flat("GrassLeft"),
        Flat("GrassRight"),
        Flat("Tractor"),
        new("Mushroom", "Mushroom", "Mushroom"),
        new("PalletHorizontal", "WoodenPalletHorizontal", "PalletHorizontal"),
        new("PalletVertical", "WoodenPalletVertical", "PalletVertical"),
        Flat("TreeTuft"),
    ];

    /// <summary>The kind of each piece is at once its template, its style and its tag.</summary>
    public static Placeable[] Terrain { get; } =
    [
        Scalable(Tags.LeftHill, "Left Hill"),
        Scalable(Tags.CentreHill, "Centre Hill"),
        Scalable(Tags.RightHill, "Right Hill"),
        Scalable(Tags.RightOverhang, "Right Overhang"),
        Scalable(Tags.LeftCliff, "Left Cliff"),
        Scalable(Tags.CentreCliff, "Centre Cliff"),
        Scalable(Tags.RightCliff, "Right Cliff"),
        Scalable(Tags.LongCliff),
        Scalable(Tags.RockStump, "Rock Stump", page => page with { LogName = "Rock Stump" }),
        Scalable(Tags.TombStone),
        Scalable(Tags.ChurchRuin),
        Scalable(Tags.WallRuin),
        Scalable(Tags.SignPost, amend: page => page with { MissingText = null }),
        Scalable(Tags.Gate),
        Scalable(Tags.TelephonePole),
        Scalable(Tags.WindmillRuinBig),
        Scalable(Tags.WindmillRuinSmall),
        Flat("Cave"),
        Flat("Stump"),
        Flat("Arch"),
        Flat(Tags.Pagoda),
    ];

    /// <summary>
    /// The style and the name may differ: the "Fog" thumbnail switches the object called "Mist".
    /// </summary>
    public static WeatherKind[] Weather { get; } =
    [
        new("Rain", "Rain", Vector3.Zero, "Oh no it's raining", TuningPages.Rain),
        new("Rainbow", "Rainbow", new(74, 33, -4.5f), "Ooooh! Rainbow", TuningPages.Rainbow),
        new("Lightning", "Lightning", Vector3.Zero, "Woooo! Lightning", TuningPages.Lightning),
        new("Fog", "Mist", new(-37.8f, 13.8f, -4.5f), "Spooky!", TuningPages.Mist),
    ];

    /// <summary>
    /// Skies have no tuning page, so a press sets the sky in physics mode too.
    /// </summary>
    public static SkyKind[] Skies { get; } =
    [
        new("Sky1", "sky", DayBlue),
        new("Sky2", "menacing_sky", DayBlue),
        new("Sky3", "tf_level1_night_sky", DayBlue),
        new("Sky4", "tf_level1_night_sky_no_stars", NightBlue),
        new("Sky5", "tf_banana_sky", DayBlue),
    ];

    /// <summary>
    /// Each string is both the thumbnail's style and the template given to the setter, so it has to
    /// exist as both. Eight entries fill two rows of four.
    /// </summary>
    public static string[] Foregrounds { get; } = ["FG1", "FG1D", "FG2", "FG2B", "FG3", "FG4", "FG5", "FG6"];

    public static string[] Midgrounds { get; } = ["MG1", "MG1D", "MG2", "MG3", "MG4", "MG5", "MG6"];

    public static string[] Backgrounds { get; } = ["BG1", "BG1D", "BG2", "BG3", "BG4", "BG5", "BG6"];

    /// <summary>
    /// "Pear" gives the style "PearThumb" and "Pear3D" as both template and display name.
    /// </summary>
    static Placeable FruitOf(string word) => new(word + "Thumb", word + "3D", word + "3D") { Page = TuningPages.Fruit(word) };

    /// <summary>
    /// Number 7 gives "HomeTree7Thumb" and "HomeTree7_3D". A null canopy is kept as null, so that
    /// the drop code can tell it from 0.
    /// </summary>
    static Placeable HomeTree(int number, string displayName, string bears, float? canopy = null) =>
        new($"HomeTree{number}Thumb", $"HomeTree{number}_3D", displayName) { Bears = bears, CanopyHeight = canopy };

    static Placeable Balloon(string colour, string tag) => new(colour + "Balloon", colour + "Balloon3D", colour + " Balloon")
    {
        IsFlat = true,
        Mask = BALLOON_MASK,
        Page = TuningPages.Balloon(tag, colour + " Balloon"),
    };

    static Placeable Flat(string name) => new(name, name, name) { IsFlat = true };

    /// <summary>
    /// Builds on Flat, so the kind serves as style and template. The optional amend receives the
    /// finished page and returns a changed copy, as for the sign post, whose MissingText becomes
    /// null.
    /// </summary>
    static Placeable Scalable(string kind, string? displayName = null, Func<TuningPage, TuningPage>? amend = null)
    {
        // The ??= also fills displayName for the next line, so the two cannot change places.
        var page = TuningPages.Terrain(kind, displayName ??= kind);
        return Flat(kind) with { DisplayName = displayName, Page = amend?.Invoke(page) ?? page };
    }
}
