namespace Tumblefen.Platform.Gui;

/// <summary>
/// Controls that exist only as calls, made every tick from <c>OnGui</c>. The pass records them, and pictures are painted
/// from the record. Rectangles are in screen pixels with y downward. A control with no style shows nothing.
/// </summary>
public sealed class ImmediateGui(Engine engine) : IScreenLayer
{
    readonly List<GuiCommand> commands = [];
    readonly HashSet<(GuiSkin?, string)> reported = [];
    GuiFrame frame;
    Vector2 pressedAt;
    bool isPressTaken;

    public int Order => 1000;

    /// <summary>Multiplies all that follows. Each component begins with white.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>What is deeper is painted behind, whenever it was drawn. Each component begins at 0.</summary>
    public int Depth { get; set; }

    /// <summary>The pointer, with y downward.</summary>
    public Vector2 PointerPosition => Flipped(engine.Input.PointerPosition);

    /// <summary>The skin at a resource path. A missing one is logged once, and comes back as null.</summary>
    public GuiSkin? Skin(string path)
    {
        var skin = engine.Assets.Data<GuiSkin>(path);
        if (skin is null)
            engine.Log.ErrorOnce($"There is no skin \"{path}\".");
        return skin;
    }

    /// <summary>The skin's style of that name. What is missing is logged once, and comes back as null.</summary>
    public GuiStyle? Style(GuiSkin? skin, string name)
    {
        var style = skin?.Styles.GetValueOrDefault(name);
        if (style is null && reported.Add((skin, name)))
            engine.Log.Error($"There is no style \"{name}\" in {skin?.Where.File ?? "a skin that is missing"}.");
        return style;
    }

    /// <param name="fontSize">In pixels, in place of the style's.</param>
    public void Label(Rect rect, string text, GuiStyle? style, float? fontSize = null)
    {
        if (style is not null)
            Record(Command(rect, style) with { Text = text, FontSize = fontSize });
    }

    public void Box(Rect rect, GuiStyle? style) => Label(rect, "", style);

    /// <summary>A picture stretched over a rectangle.</summary>
    public void Picture(Rect rect, string picture) => Record(Command(rect, GuiStyle.Plain) with { Picture = picture });

    /// <returns>Whether a press that began on it ended on it in this tick. Of buttons that overlap, the first gets it.</returns>
    public bool Button(Rect rect, string text, GuiStyle? style, float? fontSize = null) =>
        Control(rect, text, style, fontSize) && engine.Input.Pointer.WasReleased;

    /// <returns>Whether it is being held down.</returns>
    public bool RepeatButton(Rect rect, string text, GuiStyle? style, float? fontSize = null) =>
        Control(rect, text, style, fontSize) && engine.Input.Pointer.IsHeld;

    /// <summary>Until the result is disposed, rectangles count from this one's corner and are clipped to it.</summary>
    public Scope Group(Rect rect)
    {
        var scope = new Scope(this);
        var toScreen = Matrix3x2.CreateTranslation(rect.Position) * frame.ToScreen;
        var least = Vector2.Max(toScreen.Translation, frame.Clip.Position);
        var most = Vector2.Max(least, Vector2.Min(toScreen.Translation + rect.Size, frame.Clip.Position + frame.Clip.Size));
        frame = new GuiFrame(toScreen, new Rect(least.X, least.Y, most.X - least.X, most.Y - least.Y));
        return scope;
    }

    /// <summary>Until the result is disposed, all is turned clockwise about a point.</summary>
    public Scope Rotated(float degrees, Vector2 pivot)
    {
        var scope = new Scope(this);
        frame = frame with { ToScreen = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * frame.ToScreen };
        return scope;
    }

    /// <summary>Where to point (y upward) at each control of the last pass that has this style.</summary>
    public List<Vector2> Locate(GuiStyle style) => [.. commands.Where(command => command.Style == style).Select(CentreOf)];

    /// <summary>Where to point (y upward) at each button of the last pass.</summary>
    public List<Vector2> LocateButtons() => [.. commands.Where(command => command.IsButton).Select(CentreOf)];

    /// <summary>All the words of the last pass.</summary>
    public List<string> Texts() => [.. commands.Select(command => command.Words).Where(words => words != "")];

    public void Paint(Painter painter)
    {
        foreach (var command in commands)
            command.Paint(painter, engine.Pictures);
    }

    internal void BeginPass()
    {
        commands.Clear();
        isPressTaken = false;
        if (engine.Input.Pointer.WasPressed)
            pressedAt = PointerPosition;
    }

    internal void BeginComponent()
    {
        frame = new GuiFrame(Matrix3x2.Identity, new Rect(0, 0, engine.Screen.Width, engine.Screen.Height));
        (Colour, Depth) = (Colour.White, 0);
    }

    void Record(in GuiCommand command)
    {
        var place = commands.Count;
        while (place > 0 && commands[place - 1].Depth < Depth)
            place--;
        commands.Insert(place, command with { Depth = Depth });
    }

    Vector2 Flipped(Vector2 point) => point with { Y = engine.Screen.Height - point.Y };

    Vector2 CentreOf(GuiCommand command) => Flipped(Vector2.Transform(command.Rect.Centre, command.Frame.ToScreen));

    GuiCommand Command(Rect rect, GuiStyle style) => new(frame, Colour, rect, style)
    {
        Thumbnail = style.Thumbnail == "" ? null : engine.Assets.Template(style.Thumbnail),
    };

    /// <returns>Whether the present press is this control's, and the pointer is still on it.</returns>
    bool Control(Rect rect, string text, GuiStyle? style, float? fontSize)
    {
        var pointer = engine.Input.Pointer;
        var ownsPress = (pointer.IsHeld || pointer.WasReleased) && !isPressTaken && Covers(rect, pressedAt);
        isPressTaken |= ownsPress;
        var isPressed = ownsPress && Covers(rect, PointerPosition);
        if (style is not null)
        {
            var picture = isPressed && style.PressedPicture != "" ? style.PressedPicture : style.Picture;
            Record(Command(rect, style) with { Picture = picture, Text = text, FontSize = fontSize, IsButton = true });
        }

        return isPressed;
    }

    bool Covers(Rect rect, Vector2 point) =>
        frame.Clip.Contains(point) && Matrix3x2.Invert(frame.ToScreen, out var back) && rect.Contains(Vector2.Transform(point, back));

    /// <summary>Disposing it ends a group or a turn.</summary>
    public readonly struct Scope(ImmediateGui gui) : IDisposable
    {
        readonly GuiFrame outer = gui.frame;

        public void Dispose() => gui.frame = outer;
    }
}
