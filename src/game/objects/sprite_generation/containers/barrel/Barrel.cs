/*
 * While the game is live, each contact with a fruit breaks the ring nearest in height, and Burst
 * follows if no ring is left or the fruit is powered. OnStart fills Rings from the named children
 * and DestroyRing shrinks it, so its count is how many plain blows the barrel can still take.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Loses the nearest ring to each blow, and bursts with the last ring or at a powered blow.</summary>
public sealed class Barrel : SoundingContainer
{
    static readonly string[] RingNames = ["BarrelRing1", "BarrelRing2", "BarrelRing3"];

    readonly TemplateShelf debris = new();

    public List<Node> Rings { get; } = [];

    protected override void OnStart()
    {
        foreach (string name in RingNames)
            Rings.Add(Node.Find(name) ?? throw new InvalidOperationException($"A barrel needs a child {name}."));
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.StrikingFruit() is not { } fruit)
            return;

        if (Rings.MinBy(ring => MathF.Abs(ring.Position.Y - contact.Point.Y)) is { } nearest)
            DestroyRing(nearest, contact.RelativeVelocity);

        if (Rings.Count == 0 || fruit.IsPowerUp)
            Burst(contact.RelativeVelocity);
    }

    void Burst(Vector3 velocity)
    {
        BarrelBroken staves = Debris<BarrelBroken>("BarrelBroken", Node, "barrelbits");
        Node.Active = false;
        staves.StartBreakup();
        PlayBigImpactSound();
        // DestroyRing takes the ring out of Rings, which is what ends this loop; a foreach would
        // throw when the list changed under it.
        while (Rings.Count > 0)
            DestroyRing(Rings[0], velocity);
    }

    void DestroyRing(Node ring, Vector3 velocity)
    {
        PlayImpactSound();
        // The bits are copied before the ring is destroyed, because they take their position and
        // rotation from it.
        BarrelBrokenRings bits = Debris<BarrelBrokenRings>("BarrelBrokenRings", ring, "rings");
        Rings.Remove(ring);
        ring.Destroy();
        bits.startBreakup(velocity);
    }

    T Debris<T>(string path, Node place, string logName) where T : Component
    {
        Node template = debris.Require<T>(Engine, path, path).Node;
        GameManager.LogInstantiation(logName);
        return Scene.Copy(template, place.Position, place.Rotation).Require<T>();
    }
}
