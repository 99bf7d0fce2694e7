namespace Tumblefen.Frontend;

/// <summary>The road map's rectangles, in pixels along its strip of six screens.</summary>
public sealed class RoadMapLayout(RoadMapTable table, Vector2 screen)
{
    /// <summary>The marker's height, in widths.</summary>
    const float CurrentLevelRatio = 1.35f;

    /// <summary>How far the marker stands above its square, as a share of the screen's height.</summary>
    const float MarkerLift = 0.09f;

    // A level's number: how far down its square it begins and how high it is, in sides of the square.
    const float LevelNoDrop = 0.66f;
    const float levelNoRatio = 0.2f;

    static readonly Placement SettingsButton = new(5, 94, 10);

    /// <summary>This one lies on the screen, not on the strip.</summary>
    public Rect SettingRect => SettingsButton.In(screen);

    // The first theme's plaques lie where those of whichever theme is showing appear on the screen.
    public Vector2 TotalPivotVector => TotalScoreRect(0).Centre;

    public Vector2 RequiredPivotVector => RequiredScoreRect(0).Centre;

    public Rect BackDropRect(int theme) => new(theme * screen.X, 0, screen.X, screen.Y);

    public Rect PathRect(int theme) => table.Themes[theme].Path.In(screen, fullSize: screen);

    public Rect HeaderRect(int theme) =>
        table.Themes[theme].Header.In(screen, fullSize: new Vector2(table.SignsFollowWidth ? screen.X : screen.Y));

    public Rect LevelSignRect(int theme) => Sign(table.Themes[theme].LevelSign);

    public Rect TotalScoreRect(int theme) => Sign(table.Themes[theme].TotalScore);

    public Rect TotalScoreTextRect(int theme) => Sign(table.Themes[theme].TotalScoreText);

    public Rect RequiredScoreRect(int theme) => Sign(table.Themes[theme].RequiredScore);

    public Rect RequiredScoreTextRect(int theme) => Sign(table.Themes[theme].RequiredScoreText);

    public Rect NextRect(int theme) => table.Themes[theme].Next.In(screen);

    public Rect PreviousRect(int theme) => table.Themes[theme].Previous.In(screen);

    /// <summary>A level's square.</summary>
    /// <param name="place">In the theme, from 0.</param>
    public Rect LockedRect(int theme, int place)
    {
        var edge = table.Themes[theme].Levels[place];
        var square = new Placement(edge.X, edge.Y, table.LevelSide).In(screen);
        return square with { X = square.Centre.X };
    }

    public Rect NumberRect(Rect square) =>
        square with { Y = square.Y + LevelNoDrop * square.Height, Height = square.Width * levelNoRatio };

    /// <summary>The badge of a level's square.</summary>
    public Rect CoreRect(Rect square) =>
        Part(square, new Rect(0, 0, table.BadgeSize.X, table.BadgeSize.Y)).Moved(table.BadgeShift * screen.Y / 100);

    /// <summary>The marker that stands on a square.</summary>
    public Rect CurrentLevelRect(Rect square) =>
        square with { Y = square.Y - MarkerLift * screen.Y, Height = square.Width * CurrentLevelRatio };

    /// <summary>The badge of the marker.</summary>
    public Rect BiteRect(Rect marker) => Part(marker, table.MarkerBadge);

    static Rect Part(Rect whole, Rect shares) => new(
        whole.X + shares.X * whole.Width,
        whole.Y + shares.Y * whole.Height,
        shares.Width * whole.Width,
        shares.Height * whole.Height);

    Rect Sign(Placement place) => table.SignsFollowWidth ? place.In(screen, fullSize: screen) : place.In(screen);
}
