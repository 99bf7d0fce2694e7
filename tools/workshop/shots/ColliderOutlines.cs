/*
 * Looks up the enabled colliders afresh at each paint, so the outlines follow whatever has moved,
 * appeared or been switched off since.
 */
namespace Tumblefen.Workshop;

/// <summary>Outlines every collider: solid ones in magenta, triggers in blue.</summary>
internal sealed class ColliderOutlines(Engine engine) : WorldSketch(engine)
{
    static readonly Colour Solid = new(1, 0, 1);
    static readonly Colour Trigger = new(0, 0.4f, 1);

    public override void Paint(Painter painter)
    {
        foreach (var collider in Engine.Scene.FindAll<Collider>().Where(collider => collider.Enabled))
        {
            foreach (var outline in collider.Outlines())
            {
                // Pairs each corner with the next and the last with the first: a, b, c gives a-b,
                // b-c, c-a.
                foreach (var (from, to) in outline.Zip(outline.Skip(1).Append(outline[0])))
                    painter.Line(OnScreen(from), OnScreen(to), 1.5f, collider.IsTrigger ? Trigger : Solid);
            }
        }
    }
}
