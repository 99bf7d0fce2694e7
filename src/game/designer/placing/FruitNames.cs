namespace Tumblefen.Designer;

/// <summary>Tells fruit by the names of their objects: the kind, with "3D" after it or without.</summary>
public static class FruitNames
{
    const string Suffix = "3D";

    public static bool IsApple(string name) => KindOf(name) is "GreenApple" or "RedApple" or "DwarfGreenApple";

    public static bool IsFriendly(string name) =>
        KindOf(name) is "Banana" or "Cherry" or "Grapes" or "Orange" or "Pear" or "Strawberry";

    public static bool IsGrapes(string name) => KindOf(name) is "Grapes";

    public static bool Is3D(string name) => name.EndsWith(Suffix, StringComparison.Ordinal);

    public static bool ValidChild(string sName) => IsApple(sName) || IsFriendly(sName);

    static string KindOf(string name) => Is3D(name) ? name[..^Suffix.Length] : name;
}
