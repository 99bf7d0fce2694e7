namespace Tumblefen.Platform.Physics;

/// <summary>An active collider's place in the simulation: the body that it is fixed to, and where on it.</summary>
sealed class Fixture(Collider collider, int id)
{
    const float SamePlacement = 1e-3f;

    SolverBody? owner;
    Matrix3x2 placement;
    Settings? settings;
    int seenPoseVersion;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of activation, which gives events a fixed order.</summary>
    public int Id => id;

    /// <summary>Known from the first step on.</summary>
    public SolverBody Owner => owner ?? throw new InvalidOperationException("The collider has not been stepped yet.");

    public bool IsAttached => owner is not null;

    public Part[] Parts { get; set; } = [];

    public bool IsTrigger => settings?.IsTrigger == true;

    public bool IsRemoved => collider.Fixture != this;

    public bool MayHaveChanged => seenPoseVersion != collider.Node.PoseVersion || CurrentSettings != settings;

    Settings CurrentSettings => new(collider.Key, collider.IsTrigger, collider.Layer, collider.Meets, collider.Ignores);

    /// <summary>The rectangle around it, where the solver now has it.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Nothing;
            foreach (Part part in Parts)
                bounds = bounds.Including(part.InWorld.Bounds);
            return bounds;
        }
    }

    /// <summary>The shape around the owner's origin.</summary>
    public IEnumerable<Convex> Shape => placement.GetDeterminant() == 0
        ? []
        : collider.Pieces.Select(piece => piece.Transformed(placement)).Where(piece => piece.Area > 0);

    /// <summary>
    /// Cuts its shape anew into parts around the owner's centre of mass. The parts that it had, or else those that
    /// its collider had before, are gone from the solver by now, and are cut again rather than replaced.
    /// </summary>
    public void Rebuild(Matrix3x2 toCentre)
    {
        Part[] old = Parts.Length > 0 ? Parts : TakeSpareParts();
        Convex[] pieces = placement.GetDeterminant() == 0 ? [] : collider.Pieces;
        Part[] parts = old.Length == pieces.Length ? old : new Part[pieces.Length];
        int count = 0;
        foreach (Convex piece in pieces)
        {
            Part? replaced = count < old.Length ? old[count] : null;
            Convex placed = piece.Transformed(placement, replaced?.Local);
            if (placed.Area > 0)
            {
                Convex local = placed.Transformed(toCentre, placed);
                parts[count] = replaced?.Recut(this, local) ?? new Part(this, local);
                count++;
            }
        }

        Parts = count == parts.Length ? parts : parts[..count];
    }

    /// <summary>Reads the collider again, and has its body reshaped if anything about it has changed.</summary>
    public void Refresh(SolverBody body)
    {
        seenPoseVersion = collider.Node.PoseVersion;
        Matrix3x2 place = body.PlacementOf(collider.Node);
        if (body == owner && CurrentSettings == settings && PlaneFrame.AreClose(place, placement, SamePlacement))
            return;

        // What rested on the old shape must wake while that shape is still known.
        owner?.WakeNeighbours();
        if (body != owner)
        {
            Detach();
            body.Fixtures.Add(this);
        }

        (owner, settings, placement) = (body, CurrentSettings, place);
        body.NeedsReshaping = true;
    }

    public void Detach()
    {
        owner?.Fixtures.Remove(this);
        owner?.NeedsReshaping = true;
        if (Parts.Length > 0)
            collider.SpareParts = Parts;
        Parts = [];
    }

    // A body that a collider has left holds its parts until that body is cut anew.
    Part[] TakeSpareParts()
    {
        Part[] spares = collider.SpareParts;
        collider.SpareParts = [];
        foreach (Part spare in spares)
        {
            if (!spare.IsFree)
                return [];
        }

        return spares;
    }

    public bool CanMeet(Fixture other) =>
        collider.Accepts(other.Collider) && other.Collider.Accepts(collider) &&
        !Owner.IsWithin(other.Owner) && !other.Owner.IsWithin(Owner);

    public bool IsNear(Fixture other, float reach)
    {
        foreach (Part part in Parts)
        {
            Convex shape = part.InWorld;
            Bounds bounds = shape.Bounds.Grown(reach);
            foreach (Part otherPart in other.Parts)
            {
                Convex otherShape = otherPart.InWorld;
                if (bounds.Overlaps(otherShape.Bounds) && Manifold.Between(shape, otherShape, reach) is not null)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Calls a handler of the components on the collider's object and on its body's.</summary>
    public void Tell<T>(T news, Action<Component, T> handler)
    {
        Tell(collider.Node, news, handler);
        if (Owner.Node != collider.Node)
            Tell(Owner.Node, news, handler);
    }

    static void Tell<T>(Node node, T news, Action<Component, T> handler)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            try
            {
                if (component.IsRunning)
                    handler(component, news);
            }
            catch (Exception fault)
            {
                component.Report(fault);
            }
        }
    }

    readonly record struct Settings(ShapeKey Shape, bool IsTrigger, string Layer, string[] Meets, string[] Ignores);
}
