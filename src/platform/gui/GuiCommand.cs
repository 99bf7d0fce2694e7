namespace Tumblefen.Platform.Gui;

/// <summary>What applies to the controls that follow, until the group or the turn that set it ends.</summary>
/// <param name="Clip">In screen pixels.</param>
internal readonly record struct GuiFrame(Matrix3x2 ToScreen, Rect Clip);

/// <summary>One control, as the GUI pass recorded it.</summary>
internal readonly record struct GuiCommand(GuiFrame Frame, Colour Tint, Rect Rect, GuiStyle Style)
{
    /// <summary>A line of text is this many ems high.</summary>
    const float LineHeight = 1.2f;

    public string Picture { get; init; } = Style.Picture;

    public string Text { get; init; } = "";

    public float? FontSize { get; init; }

    public Node? Thumbnail { get; init; }

    public int Depth { get; init; }

    public bool IsButton { get; init; }

    /// <summary>Its own words, or else the style's caption where the control is high enough to show it.</summary>
    public string Words => Text != "" ? Text : Rect.Height >= Style.CaptionFromHeight ? Style.Caption : "";

    public void Paint(Painter painter, PictureLibrary pictures)
    {
        using var saved = painter.Save();
        painter.Clip(Frame.Clip);
        painter.Translate(Frame.ToScreen.Translation);
        painter.Rotate(float.RadiansToDegrees(MathF.Atan2(Frame.ToScreen.M12, Frame.ToScreen.M11)));
        painter.Tint(Tint);
        if (Picture != "")
            PaintPicture(painter, pictures);

        var content = PartOf(Style.Content);
        if (Style.Icon != "")
            PaintIcon(painter, pictures, content);
        if (Thumbnail is not null)
            painter.Thumbnail(Thumbnail, content);
        if (Words != "")
            PaintWords(painter, Words, PartOf(Style.WordsArea ?? Style.Content));
    }

    /// <summary>A shape, centred on a rectangle and scaled to whichever of its two sides is picked.</summary>
    static Rect Fitted(Vector2 shape, Rect rect, Func<float, float, float> pick) => shape is { X: > 0, Y: > 0 }
        ? Rect.Around(rect.Centre, shape * pick(rect.Width / shape.X, rect.Height / shape.Y))
        : rect;

    Rect PartOf(Rect share) => new(
        Rect.X + share.X * Rect.Width, Rect.Y + share.Y * Rect.Height, share.Width * Rect.Width, share.Height * Rect.Height);

    void PaintIcon(Painter painter, PictureLibrary pictures, Rect content)
    {
        using var saved = painter.Save();
        if (Style.CropIcon)
            painter.Clip(content);
        painter.Picture(Style.Icon, Fitted(pictures.SizeOf(Style.Icon), content, Style.CropIcon ? MathF.Max : MathF.Min));
    }

    void PaintPicture(Painter painter, PictureLibrary pictures)
    {
        if (Style.Crop)
            painter.Clip(Rect);

        if (Style.Border > 0)
            painter.NineSlice(Picture, Rect, Style.Border, scale: 1);
        else if (Style.KeepShape || Style.Crop)
            painter.Picture(Picture, Fitted(pictures.SizeOf(Picture), Rect, Style.Crop ? MathF.Max : MathF.Min));
        else
            painter.Picture(Picture, Rect);
    }

    void PaintWords(Painter painter, string words, Rect content)
    {
        var size = FontSize ?? (Style.FontSize > 0 ? Style.FontSize : content.Height / LineHeight);
        if (size <= 0)
            return;
        painter.Text(words, content, new TextStyle(size, Style.TextColour)
        {
            Outline = Style.Outline,
            OutlineWidth = Style.OutlineWidth,
            Align = Style.Align,
            VerticalAlign = Style.VerticalAlign,
            Wrap = Style.Wrap,
            ShrinkToFit = Style.ShrinkToFit,
        });
    }
}
