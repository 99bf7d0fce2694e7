namespace Tumblefen.Platform.Gui;

/// <summary>The look of an immediate-mode control: a picture, and how text is set over it.</summary>
public sealed class GuiStyle : DataAsset, IChecked
{
    /// <summary>Stretched over the control's rectangle.</summary>
    public string Picture = "";

    /// <summary>Shown instead while a button is held.</summary>
    public string PressedPicture = "";

    /// <summary>The picture keeps its proportions and is centred, instead of being stretched.</summary>
    public bool KeepShape;

    /// <summary>The picture keeps its proportions and fills the rectangle; what overflows is cut off.</summary>
    public bool Crop;

    /// <summary>So many units around the picture's edge are not stretched.</summary>
    public float Border;

    /// <summary>A second picture, drawn over the first as large as it fits.</summary>
    public string Icon = "";

    /// <summary>The icon fills its part of the rectangle instead; what overflows is cut off.</summary>
    public bool CropIcon;

    /// <summary>A template, drawn over the picture as large as it fits.</summary>
    public string Thumbnail = "";

    /// <summary>Words that belong to the style, shown when the control has none of its own.</summary>
    public string Caption = "";

    /// <summary>
    /// In pixels: a control less high than this shows the caption not at all, since words shrunk to fit so small a
    /// control would not read, and its icon says enough. With 0, every control shows it.
    /// </summary>
    public float CaptionFromHeight;

    /// <summary>The part of the rectangle for words, icon and thumbnail, in shares of it from the top left.</summary>
    public Rect Content = new(0, 0, 1, 1);

    /// <summary>Where the words go instead, in the same shares. It may lie outside the rectangle.</summary>
    public Rect? WordsArea;

    /// <summary>In pixels. With 0, words are as large as fits.</summary>
    public float FontSize;

    public Colour TextColour = Colour.White;
    public Colour Outline;

    /// <summary>In ems.</summary>
    public float OutlineWidth;

    public TextAlign Align;
    public VerticalAlign VerticalAlign;
    public bool Wrap;

    /// <summary>Words that overflow their part of the rectangle are made smaller.</summary>
    public bool ShrinkToFit = true;

    /// <summary>White words on nothing.</summary>
    public static GuiStyle Plain { get; } = new() { FontSize = 14 };

    /// <summary>This style with another's pictures and caption in place of its own; with null, it has none.</summary>
    public GuiStyle Showing(GuiStyle? artwork)
    {
        var copy = (GuiStyle)MemberwiseClone();
        artwork ??= Plain;
        (copy.Picture, copy.Icon, copy.Caption) = (artwork.Picture, artwork.Icon, artwork.Caption);
        return copy;
    }

    public void Check(AssetCheck check)
    {
        check.Picture(Picture);
        check.Picture(PressedPicture);
        check.Picture(Icon);
        check.Text(Caption);
        if (Thumbnail != "" && !check.Library.Has(Thumbnail))
            check.Problem($"there is no template \"{Thumbnail}\"", Thumbnail);
    }
}
