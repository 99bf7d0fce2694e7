/*
 * Compares the overlaps of this tick with those of the last. Find swaps the two lists and refills
 * one, so it must run once before each Announce. Handlers are called only in Announce, when the
 * search is over.
 */
namespace Tumblefen.Platform.Physics;

/// <summary>Finds the solid colliders of bodies that are inside triggers, and tells both sides.</summary>
sealed class TriggerWatcher
{
    readonly List<(Fixture Fixture, Bounds Bounds)> visitors = [];
    List<(Fixture Trigger, Fixture Visitor)> inside = [];
    List<(Fixture Trigger, Fixture Visitor)> wereInside = [];

    public void Find(List<Fixture> fixtures)
    {
        (inside, wereInside) = (wereInside, inside);
        // This list held the overlaps of two ticks ago, and is reused to save an allocation.
        inside.Clear();
        visitors.Clear();

        foreach (Fixture fixture in fixtures)
        {
            if (!fixture.IsTrigger && fixture.Owner.Body is not null)
                visitors.Add((fixture, fixture.Bounds));
        }

        foreach (Fixture fixture in fixtures)
        {
            if (fixture.IsTrigger)
                FindInside(fixture);
        }
    }

    public void Announce()
    {
        foreach ((Fixture trigger, Fixture visitor) in inside)
        {
            // A visitor that left and came back enters again, since only the previous tick is
            // consulted.
            if (!wereInside.Contains((trigger, visitor)))
                Tell(trigger, visitor, Component.SendTriggerEnter);
            Tell(trigger, visitor, Component.SendTriggerStay);
        }
    }

    void FindInside(Fixture trigger)
    {
        Bounds area = trigger.Bounds;
        foreach ((Fixture visitor, Bounds bounds) in visitors)
        {
            // The cheap rectangle test comes first, to spare most pairs the exact one.
            if (area.Overlaps(bounds) && trigger.CanMeet(visitor) && trigger.IsNear(visitor, 0))
                inside.Add((trigger, visitor));
        }
    }

    static void Tell(Fixture trigger, Fixture visitor, Action<Component, Collider> handler)
    {
        // An earlier handler in the same pass may have removed either side.
        if (trigger.IsRemoved || visitor.IsRemoved)
            return;

        trigger.Tell(visitor.Collider, handler);
        visitor.Tell(trigger.Collider, handler);
    }
}
