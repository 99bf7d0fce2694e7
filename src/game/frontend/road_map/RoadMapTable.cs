namespace Tumblefen.Frontend;

/// <summary>Where the road map's parts lie on one shape of screen. Each theme is 100 further along x.</summary>
public sealed class RoadMapTable : DataAsset
{
    /// <summary>Header, title and plaques take their width from the screen's, not from its height.</summary>
    public bool SignsFollowWidth;

    /// <summary>The side of a level's square, in percent of the screen's height.</summary>
    public float LevelSide;

    /// <summary>From a level's square to its badge, in percent of the screen's height.</summary>
    public Vector2 BadgeShift;

    /// <summary>The badge's size, in shares of the square.</summary>
    public Vector2 BadgeSize;

    /// <summary>The badge on the marker, in shares of the marker from its top left.</summary>
    public Rect MarkerBadge;

    public Theme[] Themes = [];

    public sealed class Theme
    {
        /// <summary>Its width is always in percent of the screen's width.</summary>
        public Placement Path;

        public Placement Header;
        public Placement LevelSign;
        public Placement TotalScore;
        public Placement TotalScoreText;
        public Placement RequiredScore;
        public Placement RequiredScoreText;
        public Placement Next;
        public Placement Previous;

        /// <summary>The middle of the left edge of each level's square.</summary>
        public Vector2[] Levels = [];
    }
}
