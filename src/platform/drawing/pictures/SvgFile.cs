using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tumblefen.Platform.Drawing;

/// <summary>Reads SVG files.</summary>
static class SvgFile
{
    static readonly XmlReaderSettings NoDocumentTypes = new() { DtdProcessing = DtdProcessing.Ignore };

    /// <summary>The size in SVG units, read from the root element alone; zero when the file does not tell it.</summary>
    public static Vector2 ReadSize(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path, NoDocumentTypes);
            reader.MoveToContent();
            string[]? box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return box is [_, _, var width, var height]
                ? new Vector2(Number(width), Number(height))
                : new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            return Vector2.Zero;
        }
    }

    /// <summary>The file's drawing commands, or null when it is not a sound SVG.</summary>
    public static SKPicture? ReadDrawing(string path)
    {
        try
        {
            using var svg = new SKSvg();
            if (svg.Load(path) is not { CullRect.IsEmpty: false } loaded)
                return null;

            // Recording it again lets go of the document, which is many times the size of its commands.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(loaded.CullRect).DrawPicture(loaded);
            return recorder.EndRecording();
        }
        catch (Exception error) when (error is XmlException or IOException or FormatException)
        {
            return null;
        }
    }

    static float Number(string? text) =>
        float.TryParse(text?.TrimEnd('p', 'x'), CultureInfo.InvariantCulture, out float value) ? value : 0;
}
