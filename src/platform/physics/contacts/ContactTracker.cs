/*
 * Keeps one pair for each two touching colliders, found by their ids whichever way round they
 * come. During a tick, BeginTick comes first, then BeginStep before each solver step, in which
 * contacts are recorded or prolonged. Announce then drops ended pairs, reports the lasting ones,
 * and reports the new ones before they join the lasting.
 */
namespace Tumblefen.Platform.Physics;

/// <summary>Remembers which colliders touch, and tells their objects once the solver has finished the tick.</summary>
sealed class ContactTracker
{
    readonly Dictionary<(int, int), ContactPair> byPair = [];
    readonly List<ContactPair> lasting = [];
    readonly List<ContactPair> begun = [];
    long step;
    long tickStart;

    public void BeginTick()
    {
        // The number that the tick's first step will get: after 4 steps, the next tick starts at
        // 5.
        tickStart = step + 1;
        foreach (ContactPair pair in lasting)
            pair.WasAwake = !pair.IsBroken && pair.IsAwake;
    }

    public void BeginStep() => step++;

    /// <summary>Notes that two colliders press on each other.</summary>
    public void Record(Fixture a, Fixture b, Manifold manifold)
    {
        if (!byPair.TryGetValue(ContactPair.KeyOf(a, b), out ContactPair? pair))
        {
            pair = Begin(a, b, manifold.Normal);
            byPair.Add(pair.Key, pair);
            begun.Add(pair);
        }

        pair.LastStep = step;
        // A new pair keeps the point of its first step for the entry report; a pair from an
        // earlier tick follows the latest contact.
        if (pair.FirstStep == step || pair.FirstStep < tickStart)
            pair.Point = manifold.Deepest.Position;
    }

    /// <summary>Notes that two colliders are still close, if they were touching.</summary>
    public void Prolong(Fixture a, Fixture b)
    {
        if (byPair.TryGetValue(ContactPair.KeyOf(a, b), out ContactPair? pair))
            pair.LastStep = step;
    }

    public void Announce()
    {
        ForgetEnded();
        foreach (ContactPair pair in lasting)
        {
            if (pair.LastStep == step && !pair.IsBroken)
                AnnounceStay(pair);
        }

        // Handlers run in order of step, then ids, whatever order the pairs were found in.
        begun.Sort(static (a, b) => (a.FirstStep, a.Key).CompareTo((b.FirstStep, b.Key)));
        foreach (ContactPair pair in begun)
        {
            // Tested just before each report, because an earlier handler may have removed a
            // collider.
            if (!pair.IsBroken)
                AnnounceEntry(pair);
        }

        lasting.AddRange(begun);
        begun.Clear();
    }

    ContactPair Begin(Fixture a, Fixture b, Vector2 normal)
    {
        // Puts the slower one first, as the struck; the normal turns with the swap, so that
        // negating it below points from striker to struck.
        if (a.Owner.Velocity.LengthSquared() > b.Owner.Velocity.LengthSquared())
            (a, b, normal) = (b, a, -normal);

        return new ContactPair(a, b) { Normal = -normal, FirstStep = step };
    }

    // The solver does not look at sleeping pairs, so only a pair that was awake throughout can be known to have parted.
    void ForgetEnded()
    {
        for (int i = lasting.Count - 1; i >= 0; i--)
        {
            ContactPair pair = lasting[i];
            if (pair.IsBroken || (pair.LastStep < tickStart && pair.WasAwake && pair.IsAwake))
            {
                byPair.Remove(pair.Key);
                lasting.RemoveAt(i);
            }
        }
    }

    static void AnnounceEntry(ContactPair pair)
    {
        (Contact seenByStruck, Contact seenByStriker) = (pair.SeenByStruck, pair.SeenByStriker);
        // Changes the striker's velocity before the struck side's handlers run, and has to be
        // settled before the striker's do.
        FrozenImpact? impact = FrozenImpact.Suppose(pair);
        pair.Struck.Tell(seenByStruck, Component.SendContact);
        impact?.Settle();
        pair.Striker.Tell(seenByStriker, Component.SendContact);
    }

    static void AnnounceStay(ContactPair pair)
    {
        pair.Struck.Tell(pair.SeenByStruck, Component.SendContactStay);
        pair.Striker.Tell(pair.SeenByStriker, Component.SendContactStay);
    }
}
