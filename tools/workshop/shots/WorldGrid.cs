/*
 * Draws a line each way at 0, 10, 20 and so on up to 200, with its number near the screen's edge;
 * negative positions get no lines.
 */
namespace Tumblefen.Workshop;

/// <summary>Numbered lines every ten units, to read positions from.</summary>
internal sealed class WorldGrid(Engine engine) : WorldSketch(engine)
{
    const int Spacing = 10;
    const int Reach = 200;

    static readonly Colour Ink = new(0, 0, 0, 0.25f);
    static readonly TextStyle Numbers = new(14, Colour.White) { Outline = Colour.Black, OutlineWidth = 0.12f };

    public override void Paint(Painter painter)
    {
        for (var n = 0; n <= Reach; n += Spacing)
        {
            // One point on the diagonal serves both lines: its X places the upright one and its Y
            // the level one.
            var place = OnScreen(new Vector2(n));
            painter.Line(place with { Y = 0 }, place with { Y = Engine.Screen.Height }, 1, Ink);
            painter.Line(place with { X = 0 }, place with { X = Engine.Screen.Width }, 1, Ink);
            painter.Text($"{n}", Rect.Around(place with { Y = Engine.Screen.Height - 12 }, new(40)), Numbers);
            painter.Text($"{n}", Rect.Around(place with { X = 14 }, new(40)), Numbers);
        }
    }
}
