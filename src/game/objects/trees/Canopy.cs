namespace Tumblefen.Objects;

/// <summary>Foliage that sheds twigs and leaves while a fruit passes through its trigger.</summary>
public sealed class Canopy : Component
{
    const int MostLeaves = 3;

    /// <summary>The common kinds of twig, one of which an empty slot of <see cref="TwigTemplates"/> stands for.</summary>
    [TemplatePath]
    public string[] TwigTemplateNames = ["Twig1", "Twig2", "Twig3", "Twig4", "Twig5", "Twig6"];

    /// <summary>The common kinds of leaf, one of which an empty slot of <see cref="LeafTemplates"/> stands for.</summary>
    [TemplatePath]
    public string[] LeafTemplateNames = ["Leaf1", "Leaf2", "Leaf3"];

    /// <summary>What this tree sheds. An empty slot stands for any of the common kinds.</summary>
    public Piece?[] TwigTemplates = new Piece?[6];

    /// <inheritdoc cref="TwigTemplates"/>
    public Piece?[] LeafTemplates = new Piece?[3];

    /// <summary>Seconds between two sheddings.</summary>
    public float delayTime = 0.175f;

    /// <summary>The most torque that a twig or a leaf is given, either way.</summary>
    public float TORQUE = 50;

    /// <summary>Seconds for which one fruit in a row can keep a canopy shedding.</summary>
    public float totalObjectTime = 2;

    // Each canopy keeps the kinds that it has loaded, so with resource logging on the log shows every canopy's loads.
    readonly TemplateShelf templates = new();

    Flickable? lastObject;
    float objectTime;
    float currentDelayTime;

    protected override void OnUpdate() => currentDelayTime = MathF.Max(currentDelayTime - Clock.Delta, 0);

    protected override void OnTriggerStay(Collider other)
    {
        if (!GameManager.IsLive || currentDelayTime > 0 || other.Node.Get<Flickable>() is not { } fruit)
            return;

        objectTime = fruit == lastObject ? objectTime + delayTime : 0;
        lastObject = fruit;
        if (objectTime > totalObjectTime)
            return;

        ShedTwig(fruit.Node.Position, fruit.Body.Velocity);
        ShedLeaves(fruit.Node.Position, fruit.Body.Velocity);
        currentDelayTime = delayTime;
    }

    void ShedTwig(Vector3 position, Vector3 fruitVelocity)
    {
        var push = (fruitVelocity / Random.Range(20, 50)) with { Y = Random.Range(0, 2) };
        Shed("twig", PickTemplate(TwigTemplates, TwigTemplateNames), position, push);
    }

    void ShedLeaves(Vector3 position, Vector3 fruitVelocity)
    {
        for (var left = Random.Between(1, MostLeaves); left > 0; left--)
        {
            position.X += Random.Range(0.8f, 1);
            var push = (fruitVelocity / Random.Range(50, 150)) with { Y = Random.Range(0, 1) };
            Shed("leaf", PickTemplate(LeafTemplates, LeafTemplateNames), position, push);
        }
    }

    Piece? PickTemplate(Piece?[] slots, string[] names)
    {
        if (slots.Length > 0 && Random.Pick(slots) is { } own)
            return own;

        var name = Random.Pick(names);
        var template = templates.Get<Piece>(Engine, name, $"Canopy {name}");
        if (template is null)
            Log.ErrorOnce($"A canopy has no \"{name}\" to shed.");
        return template;
    }

    void Shed(string kind, Piece? template, Vector3 position, Vector3 push)
    {
        if (template is null)
            return;

        var piece = Scene.Copy(template, position, Quaternion.Identity);
        GameManager.LogInstantiation(kind);
        piece.StartBreakUp(push, new(0, 0, Random.Range(-TORQUE, TORQUE)));
    }
}
