namespace Tumblefen.Workshop;

/// <summary>
/// Sets the words of every caption on a panel or an overlay in each of their languages, with the game's own fonts and
/// shaping, and finds those that would crowd the edge of their button, sign or board, of their cell in a grid or of
/// the screen, or that would shrink below a size that reads.
/// </summary>
internal sealed class CaptionRoomCheck
{
    /// <summary>The smallest em that reads, in pixels of a 720-high screen: below it the marks of Hindi and Bengali blur.</summary>
    public const float SmallestEm = 16;

    /// <summary>
    /// How far words keep from the sides of the picture that they lie on, as a share of its shorter side: a frame and
    /// the rounded ends of a bar take about that much.
    /// </summary>
    public const float SideShare = 0.25f;

    /// <summary>The same above and below. An em already has some room above its capitals and below its descenders.</summary>
    public const float TopShare = 0.1f;

    /// <summary>The most that the room by a picture's edge comes to, so that a large board asks no more than its frame.</summary>
    public const float WidestEdge = 32;

    /// <summary>How far words keep from the sides of their cell in a grid, in ems, so that neighbours stay apart.</summary>
    public const float CellRoom = 0.4f;

    /// <summary>How far words keep from the edges of the screen, in units of a 720-high screen.</summary>
    public const float ScreenRoom = 8;

    /// <summary>Screens 720 high: only the widgets tied to an edge or shrunk to fit differ between them.</summary>
    static readonly (string Name, float Width)[] Shapes = [("4:3", 960), ("16:9", 1280), ("2:1", 1440)];

    static readonly List<string> Languages = [.. GameSetup.AllLanguages.Select(GameManager.NameOf)];

    readonly Engine engine;
    readonly List<Caption> captions = [];

    /// <param name="check">A check that has yet to run; this one listens in on it.</param>
    public CaptionRoomCheck(AssetCheck check)
    {
        engine = check.Engine;
        check.TextFound += (owner, field, text) =>
        {
            if (owner is Caption caption && field == nameof(Caption.Text) && Phrasebook.HasWords(text) && IsOnScreen(caption.Node))
                captions.Add(caption);
        };
    }

    public IEnumerable<string> Problems => captions.SelectMany(FindProblems).Distinct();

    IEnumerable<string> FindProblems(Caption caption)
    {
        foreach (var (language, words) in Sayings(caption))
        {
            (Rect ink, float em) = caption.Setting(engine.Fonts, words);
            float scale = caption.Node.WorldScale.X;
            var area = Rect.Around(Flat(caption.Node.Position) + ink.Centre * scale, ink.Size * scale);
            if ((Crowding(caption.Node, area, em * scale) ?? Smallness(caption.Node, em * scale) ?? Outside(caption.Node, ink)) is { } fault)
                yield return $"{WordsSource.Of(engine.Assets.Library, caption, language, words)}: {language}: \"{words}\" in {Owner(caption)} {fault}";
        }
    }

    /// <summary>The words in each language, and the language that a tree made for one language speaks.</summary>
    static IEnumerable<(string Language, string Words)> Sayings(Caption caption) => caption.Phrases is { } book
        ? book.Languages.Select((language, index) => (language, book.Say(caption.Text, index)))
        : [(Languages.Find(caption.Node.Root.ResourcePath!.Contains) ?? Languages[0], caption.Text)];

    string? Crowding(Node node, Rect words, float em)
    {
        foreach (var (area, room, what) in Surroundings(node, words.Centre, em))
        {
            var spare = new Vector2(
                MathF.Min(words.X - area.X, area.MaxX - words.MaxX), MathF.Min(words.Y - area.Y, area.MaxY - words.MaxY));
            if (spare.X < 0 || spare.Y < 0)
                return $"overflows {what}";
            if (spare.X < room.X)
                return $"keeps {spare.X:0} from the sides of {what}, which wants {room.X:0}";
            if (spare.Y < room.Y)
                return $"keeps {spare.Y:0} from the top or foot of {what}, which wants {room.Y:0}";
        }

        return null;
    }

    /// <summary>The picture that the words lie on, and the cell of every grid that they are in.</summary>
    IEnumerable<(Rect Area, Vector2 Room, string What)> Surroundings(Node node, Vector2 centre, float em)
    {
        bool isOnPicture = false;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (!isOnPicture && at.Get<Sprite>() is { } sprite && PictureArea(sprite) is var area && area.Contains(centre))
            {
                isOnPicture = true;
                float edge = MathF.Min(area.Width, area.Height);
                var room = new Vector2(MathF.Min(SideShare * edge, WidestEdge), MathF.Min(TopShare * edge, WidestEdge));
                yield return (area, room, $"the picture {sprite.Picture} of {at.Name}");
            }

            // Only the neighbours to the sides share a row; a name may hang below its button into the row beneath.
            if (at.Parent?.Get<Grid>() is { } grid)
            {
                var cell = new Vector2(grid.Cell.X * grid.Node.WorldScale.X, float.MaxValue);
                yield return (Rect.Around(Flat(at.Position), cell), new(CellRoom * em, 0), $"its cell in {grid.Node.Name}");
            }
        }
    }

    /// <summary>Where a sprite's picture lies on its panel, with its object's scale.</summary>
    static Rect PictureArea(Sprite sprite)
    {
        Vector2 size = sprite.PanelExtent * Flat(sprite.Node.WorldScale);
        return Rect.Around(Flat(sprite.Node.Position) + (new Vector2(0.5f) - sprite.Pivot) * size, size);
    }

    static string? Smallness(Node node, float em)
    {
        foreach (var (shape, width) in Shapes)
        {
            float shown = em * WidgetPlacement.Narrowing(node, width);
            if (shown < SmallestEm)
                return $"is drawn with an em of {shown:0.#} at {shape}, smaller than the {SmallestEm} that reads";
        }

        return null;
    }

    static string? Outside(Node node, Rect ink)
    {
        foreach (var (shape, width) in Shapes)
        {
            if (WidgetPlacement.On(node, width) is not var (place, scale))
                return null;
            var words = Rect.Around(place + ink.Centre * scale, ink.Size * scale);
            var screen = Rect.Around(Vector2.Zero, new Vector2(width, WidgetPlacement.ScreenHeight)).Inset(ScreenRoom);
            if (words.X < screen.X || words.MaxX > screen.MaxX || words.Y < screen.Y || words.MaxY > screen.MaxY)
                return $"comes within {ScreenRoom} of the edge of the screen at {shape}";
        }

        return null;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static bool IsOnScreen(Node? node) =>
        node is not null && (node.Get<Panel>() is not null || node.Get<Overlay>() is not null || IsOnScreen(node.Parent));

    static string Owner(Caption caption) => $"{caption.Node.Root.ResourcePath} ({caption.Node.Path})";
}
