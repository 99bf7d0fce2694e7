namespace Tumblefen.Platform.Drawing;

/// <summary>Text in the world or on an overlay, centred on its object's height.</summary>
public sealed class Caption : Drawable, IChecked
{
    /// <summary>As written, in the first language of <see cref="Phrases"/> when it has one.</summary>
    public string Text = "";

    /// <summary>Where the text's words in other languages are; none for a text that every language writes alike.</summary>
    public Phrasebook? Phrases;

    /// <summary>In the world 40 makes an em 3 units high; on an overlay it counts pixels.</summary>
    public float FontSize = 40;

    public Colour Outline;

    /// <summary>In ems.</summary>
    public float OutlineWidth = 0.1f;

    public Colour Shadow;

    /// <summary>Which part of the text lies at the object's position.</summary>
    public TextAlign Align;

    /// <summary>When not zero, the text wraps and shrinks to stay within this size.</summary>
    public Vector2 Box;

    (string Text, int Language, string Words) said = ("", -1, "");

    /// <summary>The text in the language that the game has chosen, looked up afresh each time.</summary>
    public string Shown
    {
        get
        {
            if (Phrases is null)
                return Text;
            var language = Engine.Shared<CaptionLanguage>().Current();
            if (!ReferenceEquals(said.Text, Text) || said.Language != language)
                said = (Text, language, Phrases.Say(Text, language));
            return said.Words;
        }
    }

    public void Check(AssetCheck check)
    {
        check.Text(Text);
        if (Phrases is not null && Phrasebook.HasWords(Text) && !Phrases.Has(Text))
            check.Problem($"the phrasebook has no rows for \"{Text}\"", Text);
    }

    /// <summary>
    /// Where some words would lie on a panel or an overlay if it showed them, and the em they would be drawn at: around
    /// its position, y upward, before its object's scale, with the reach of the outline.
    /// </summary>
    public (Rect Ink, float Em) Setting(FontLibrary fonts, string words)
    {
        bool isBoxed = Box is { X: > 0, Y: > 0 };
        (float em, Vector2 size) = fonts.SetIn(words, Box, FontSize * Units.Interface.PerFontPoint, isBoxed, isBoxed);
        float reach = Outline.A > 0 ? OutlineWidth * em : 0;

        // The leading above the first line and below the last is empty.
        float height = size.Y - (ShapedText.LineHeight - 1) * em + 2 * reach;
        return (new Rect(-size.X * Align.Share() - reach, -height / 2, size.X + 2 * reach, height), em);
    }

    internal override void Draw(Stage stage)
    {
        bool isBoxed = Box is { X: > 0, Y: > 0 };
        var style = new TextStyle(FontSize * stage.Units.PerFontPoint, Colour)
        {
            Outline = Outline,
            OutlineWidth = OutlineWidth,
            Shadow = Shadow,
            Align = Align,
            Wrap = isBoxed,
            ShrinkToFit = isBoxed,
        };
        var box = new Rect(-Box.X * Align.Share(), -Box.Y / 2, Box.X, Box.Y);
        stage.Text(Shown, Projection.TowardViewer(Node.WorldMatrix), box, style);
    }
}
