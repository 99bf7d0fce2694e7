/*
 * Leaves marks behind a moving object and draws them as a trail. Each update advances the clock,
 * appends marks towards the object's position, then drops surplus or expired ones from the front,
 * which works because the list runs from oldest to newest. Drawing only reads that list, placing a
 * picture at each mark or, if none is found, joining the marks and the object in a ribbon.
 */
namespace Tumblefen.Platform.Drawing;

/// <summary>Marks the way that its object has come: with pictures at even spaces, or with a tapering ribbon.</summary>
public sealed class TrailLine : Drawable, IChecked
{
    const int MostMarks = 512;

    /// <summary>Every third picture is full size and the others this share of it, which reads as a rhythm.</summary>
    const float MinorMark = 0.65f;

    /// <summary>Empty for a ribbon.</summary>
    public string Picture = "";

    public float Width = 0.7f;

    /// <summary>World units from one mark to the next.</summary>
    public float Spacing = 2;

    /// <summary>Seconds for which a mark lasts; 0 for ever.</summary>
    public float Life;

    readonly List<Mark> marks = [];
    /// <summary>
    /// Keeps counting through removals and Clear, so a mark's size in the rhythm does not change
    /// when older ones go.
    /// </summary>
    int marksMade;
    float now;

    public int MarkCount => marks.Count;

    public void Clear() => marks.Clear();

    public void Check(AssetCheck check) => check.Picture(Picture);

    protected override void OnDeactivate() => Clear();

    protected override void OnAfterUpdate()
    {
        now += Clock.Delta;
        MarkWayTo(Node.Position.Flat());
        while (marks.Count > MostMarks || (marks.Count > 0 && Freshness(marks[0]) <= 0))
            marks.RemoveAt(0);
    }

    internal override void Draw(Stage stage)
    {
        if (stage.Find(Picture) is { } picture)
            DrawMarks(stage, picture);
        else if (marks.Count > 0)
            DrawRibbon(stage);
    }

    void MarkWayTo(Vector2 position)
    {
        if (marks.Count == 0)
            marks.Add(new Mark(position, now, marksMade++));

        // With Spacing 2, a straight move of 5 adds marks at 2 and 4, and the remaining 1 counts
        // towards the next. The cap bounds one update's work; later updates carry on from the last
        // mark.
        for (int added = 0; added < MostMarks && Vector2.Distance(marks[^1].Position, position) >= Spacing; added++)
        {
            Vector2 last = marks[^1].Position;
            marks.Add(new Mark(last + Vector2.Normalize(position - last) * Spacing, now, marksMade++));
        }
    }

    float Freshness(Mark mark) => Life > 0 ? 1 - (now - mark.Time) / Life : 1;

    void DrawMarks(Stage stage, Picture picture)
    {
        foreach (Mark mark in marks)
        {
            // The zero height takes the picture's own proportions.
            var size = new Vector2(Width * (mark.Number % 3 == 0 ? 1 : MinorMark), 0);
            Colour colour = Colour with { A = Alpha * Freshness(mark) };
            stage.Picture(picture, Matrix3x2.CreateTranslation(mark.Position), size, new Vector2(0.5f), colour);
        }
    }

    void DrawRibbon(Stage stage)
    {
        Span<Vector2> edges = stackalloc Vector2[2 * (marks.Count + 1)];
        Vector2 head = Node.Position.Flat();
        Vector2 side = Vector2.Zero;
        for (int index = 0; index <= marks.Count; index++)
        {
            Vector2 point = index < marks.Count ? marks[index].Position : head;
            Vector2 ahead = (index + 1 < marks.Count ? marks[index + 1].Position : head) - point;
            // Coinciding points give no direction, so the previous side stays.
            if (ahead != Vector2.Zero)
                side = Vector2.Normalize(new Vector2(-ahead.Y, ahead.X));

            // Grows from 0 at the oldest mark to Width / 2 at the object; Draw rules out a count
            // of zero.
            float halfWidth = Width / 2 * index / marks.Count;
            edges[2 * index] = point + side * halfWidth;
            edges[2 * index + 1] = point - side * halfWidth;
        }

        stage.Band(edges, Colour);
    }

    readonly record struct Mark(Vector2 Position, float Time, int Number);
}
