namespace Tumblefen.Core;

/// <summary>The collision layers: every layer that a collider is in, meets or ignores is one of these.</summary>
public static class Layers
{
    public const string Default = Collider.DefaultLayer;

    /// <summary>The floor, the hills' tops and whatever else debris may settle on.</summary>
    public const string Ground = "Ground";

    public const string Fruit = "Fruit";
    public const string Apple = "Apple";

    /// <summary>A fruit held in a cage.</summary>
    public const string Captive = "Captive";

    /// <summary>Straw, twigs, leaves and splinters: they meet only the ground, or they lodge and hold up the turn.</summary>
    public const string Debris = "Debris";

    public const string Lid = "Lid";
    public const string Bee = "Bee";
    public const string Scarecrow = "Scarecrow";

    /// <summary>Every layer above.</summary>
    public static IReadOnlySet<string> All { get; } = NameList.Of(typeof(Layers));
}
