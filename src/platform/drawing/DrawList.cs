using System.Runtime.InteropServices;

namespace Tumblefen.Platform.Drawing;

/// <summary>The drawables of some objects, far to near; equally deep ones keep the order of the scene.</summary>
sealed class DrawList
{
    const int EveryLayer = -1;

    /// <summary>Depths are compared in thousandths, so that rounding never makes equals swap places.</summary>
    const float DepthResolution = 1000;

    readonly List<Entry> entries = [];
    int mask;

    public int Count => entries.Count;

    public Drawable this[int index] => entries[index].Drawable;

    /// <summary>Lists what a camera with a culling mask sees of a scene.</summary>
    public void Collect(ListView<Node> roots, int cullingMask)
    {
        Begin(cullingMask);
        VisitActive(roots, layer: 0, groupDepth: null);
        CollectionsMarshal.AsSpan(entries).Sort();
    }

    /// <summary>Lists one object, which may be dormant, and all that is active below it.</summary>
    public void Collect(Node subject)
    {
        Begin(EveryLayer);
        Visit(subject, layer: 0, groupDepth: null);
        CollectionsMarshal.AsSpan(entries).Sort();
    }

    void Begin(int cullingMask)
    {
        entries.Clear();
        mask = cullingMask;
    }

    void VisitActive(ListView<Node> nodes, int layer, float? groupDepth)
    {
        foreach (Node node in nodes)
        {
            if (node.Active && !node.Has<Overlay>() && !node.Has<Panel>())
                Visit(node, layer, groupDepth);
        }
    }

    void Visit(Node node, int layer, float? groupDepth)
    {
        layer = node.Layer == 0 ? layer : node.Layer;
        groupDepth += node.LocalPosition.Z;
        foreach (Component component in node.Components)
        {
            if (component is DepthGroup)
                groupDepth ??= node.Position.Z;
            else if (component is Drawable { Enabled: true } drawable && (mask & (1 << layer)) != 0)
                Add(drawable, groupDepth ?? node.Position.Z);
        }

        VisitActive(node.Children, layer, groupDepth);
    }

    void Add(Drawable drawable, float depth) =>
        entries.Add(new Entry(drawable, (int)MathF.Round(depth * DepthResolution), Count));

    readonly record struct Entry(Drawable Drawable, int Depth, int Place) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Depth == other.Depth ? Place - other.Place : other.Depth.CompareTo(Depth);
    }
}
