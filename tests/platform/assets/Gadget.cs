/*
 * Gives the template tests something to fill: YAML sets the public fields by name, and a Manual is
 * an asset of its own that gadgets refer to.
 */
namespace Tumblefen.Platform.Tests;

/// <summary>A component with one field of every shape.</summary>
public sealed class Gadget : Component
{
    public int Count = 1;
    public float Weight;
    public string Label = "";
    public Colour Tint = Colour.White;
    public DayOfWeek Day;
    public Node? Partner;
    public Gadget? Spare;
    public Node[] Parts = [];
    public List<Knob> Knobs = [];
    public Dictionary<string, Vector2> Slots = [];
    public Manual? Manual;

    /// <summary>
    /// A property, so YAML that names it is refused and a copy starts it at 0.
    /// </summary>
    public int Wear { get; set; }

    public sealed class Knob
    {
        public float Setting;
        public Node? Turns;
    }
}

public sealed class Manual : DataAsset
{
    public Dictionary<string, string> Pages = [];
}
