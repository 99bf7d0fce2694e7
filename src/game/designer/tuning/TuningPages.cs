/*
 * Describes what physics mode can tune: each page names its subject, the node that its rows act on
 * and the rows themselves. Pages with a fixed subject are properties built once, while balloons,
 * fruits and terrain pieces are made to order by methods. A page's TargetOf turns the subject into
 * a node, or null if the wanted part is missing, and the rows then read and write that node. No
 * page holds a node or a component, so one page can serve any subject of its kind.
 */
using Tumblefen.Objects;

namespace Tumblefen.Designer;

/// <summary>Every page of physics mode.</summary>
public static class TuningPages
{
    public static TuningPage Rainbow { get; } = Weather("Rainbow", "a rainbow",
        subject => With<AlphaItem>(With<Rainbow>(subject)),
        Row<AlphaItem>("Fade Speed", 60, "Rainbow_FadeSpeed", it => it.FadeSpeed, (it, to) => it.FadeSpeed = to, _ => (1, 20)),
        Row<Rainbow>("Time Between", 90, "Rainbow_TimeBetween", it => it.AnimTime, (it, to) => it.AnimTime = to, _ => (1, 20)));

    /// <summary>
    /// The particle system is looked up by name in the whole scene, and the subject only leads to
    /// the engine. Density steps by 10 from wherever it stands: 491 is below 500, so one more step
    /// gives 501 and the next is refused.
    /// </summary>
    public static TuningPage Rain { get; } = Weather("Rain", "rain",
        subject => With<ParticleSystem>(subject.Engine.Scene.Find("Particle System")),
        Row<ParticleSystem>("Droplet Size", 40, "Rain_Size", it => it.StartSize, (it, to) => it.StartSize = to, _ => (3, 10)),
        Row<ParticleSystem>("Droplet Speed", 70, "Rain_Speed",
            it => it.StartSpeed, (it, to) => it.StartSpeed = to, _ => (10, 60)),
        Row<ParticleSystem>("Droplet Density", 100, "Rain_Density",
            it => it.MaxCount, (it, to) => it.MaxCount = (int)to, _ => (1, 500), step: 10, isWhole: true));

    /// <summary>
    /// Each delay is bounded by the current value of the other, so the bounds must be read afresh
    /// at every step. With 3 and 4, the lower can rise to 4 and then stops until the upper is
    /// raised.
    /// </summary>
    public static TuningPage Lightning { get; } = Weather("Lightning", "lightning", With<Lightning>,
        Row<Lightning>("Bolt Delay Min", 60, "Lightning_Bolt_Speed",
            it => it.DelayBetweenBoltsLower, (it, to) => it.DelayBetweenBoltsLower = to,
            it => (1, it.DelayBetweenBoltsUpper)),
        Row<Lightning>("Bolt Delay Max", 90, "Lightning_Flash_Speed",
            it => it.DelayBetweenBoltsUpper, (it, to) => it.DelayBetweenBoltsUpper = to,
            it => (it.DelayBetweenBoltsLower, 20)));

    public static TuningPage Mist { get; } = Weather("Mist", "Mist", With<Mist>,
        Row<Mist>("Mist Drift", 75, "Mist_Velocity", it => it.Velocity, (it, to) => it.Velocity = to, _ => (-10, 0)));

    public static TuningPage Sprinkler { get; } = new(TuningFamily.Item, Tags.Sprinkler, "Sprinkler", Missing("a Sprinkler"))
    {
        TargetOf = subject => With<Sprinkler>(subject.Find("Sprinkler/Water")),
        Rows =
        [
            Row<Sprinkler>("Min Delay", 60, "Sprinkler_Min",
                it => it.animationStartTimeMin, (it, to) => it.animationStartTimeMin = to,
                it => (0, it.animationStartTimeMax), step: 0.25f),
            Row<Sprinkler>("Max Delay", 90, "Sprinkler_Max",
                it => it.animationStartTimeMax, (it, to) => it.animationStartTimeMax = to,
                it => (it.animationStartTimeMin, 10), step: 0.25f),
        ],
    };

    /// <summary>
    /// The tag both finds the item and begins the preference key, so each kind of balloon keeps its
    /// own mass. Every call builds a new page, and two pages for the same tag are not equal,
    /// because records compare their Rows arrays by reference.
    /// </summary>
    public static TuningPage Balloon(string tag, string name) => new(TuningFamily.Item, tag, name, Missing("a " + name))
    {
        TargetOf = subject => With<Body>(subject.Find("Balloon")),
        Rows = [Row<Body>("Mass", 75, tag + "_Mass", it => it.Mass, (it, to) => it.Mass = to, _ => (0.05f, 1), step: 0.05f)],
    };

    /// <summary>
    /// For "Apple" the subject is "Apple3D" and the key "Apple_Score". The score passes through a
    /// float and is cast back, which loses nothing at this size.
    /// </summary>
    public static TuningPage Fruit(string word) => new(TuningFamily.Fruit, word + "3D", word, Missing("an " + word))
    {
        TargetOf = With<GameItem>,
        Rows =
        [
            Row<GameItem>("Score", 75, word + "_Score",
                it => it.Score, (it, to) => it.Score = (int)to, _ => (100, 10000), step: 100, isWhole: true),
        ],
    };

    /// <summary>
    /// TargetOf keeps its default here, since the scale belongs to the piece's own node.
    /// </summary>
    public static TuningPage Terrain(string kind, string name) => new(TuningFamily.Terrain, kind, kind, Missing("a " + name))
    {
        Rows = [ScaleRow("X_Scale", 60, kind + "X", axis: 0), ScaleRow("Y Scale", 90, kind + "Y", axis: 1)],
    };

    static TuningPage Weather(string name, string wanted, Func<Node, Node?> targetOf, params TuningRow[] rows) =>
        new(TuningFamily.Weather, name, name, Missing(wanted)) { TargetOf = targetOf, Rows = rows };

    static string Missing(string what) => $"You must have {what} in your scene to change it";

    /// <summary>
    /// Gives the node that holds the component, not the component, and passes null along, so calls
    /// can be nested to demand several components.
    /// </summary>
    static Node? With<T>(Node? node) where T : Component => node?.Get<T>()?.Node;

    /// <summary>
    /// Replaces one axis and assigns the whole scale back, so the other two axes keep their values.
    /// </summary>
    static TuningRow ScaleRow(string label, float y, string key, int axis) =>
        new(label, y, key, piece => piece.LocalScale[axis], (piece, to) => piece.LocalScale = piece.LocalScale.WithElement(axis, to))
        {
            Bounds = _ => (0.5f, 1.5f),
            Step = 0.1f,
        };

    /// <summary>
    /// Wraps accessors for a component into ones for a node. The component is looked up at each
    /// call, so the node must be one that TargetOf has found to have it.
    /// </summary>
    static TuningRow Row<T>(
        string label,
        float y,
        string key,
        Func<T, float> read,
        Action<T, float> write,
        Func<T, (float, float)> bounds,
        float step = 1,
        bool isWhole = false) where T : Component =>
        new(label, y, key, node => read(node.Require<T>()), (node, to) => write(node.Require<T>(), to))
        {
            Bounds = node => bounds(node.Require<T>()),
            Step = step,
            IsWhole = isWhole,
        };
}
