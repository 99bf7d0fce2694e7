namespace Tumblefen.Objects;

/// <summary>Foliage that sheds twigs and leaves while a fruit passes through its trigger.</summary>
public sealed class Canopy : Component
{
    const float delayTime = 0.175f;
    const float totalObjectTime = 2;
    const float TORQUE = 50;
    const int MostLeaves = 3;

    static readonly string[] TwigTemplateNames = ["Twig1", "Twig2", "Twig3", "Twig4", "Twig5", "Twig6"];
    static readonly string[] LeafTemplateNames = ["Leaf1", "Leaf2", "Leaf3"];

    /// <summary>What this tree sheds. An empty slot stands for any of the common kinds.</summary>
    public Piece?[] TwigTemplates = new Piece?[TwigTemplateNames.Length];

    /// <inheritdoc cref="TwigTemplates"/>
    public Piece?[] LeafTemplates = new Piece?[LeafTemplateNames.Length];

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
        var template = TemplateCache.Get<Piece>(name, $"Canopy {name}");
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
