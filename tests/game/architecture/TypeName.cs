namespace Tumblefen.Game.Tests;

/// <summary>A type as the compiled code knows it: the assembly that defines it, its namespace and its name.</summary>
/// <param name="Name">The outermost type's name: a nested type counts as a part of the type that holds it.</param>
public sealed record TypeName(string Assembly, string Namespace, string Name)
{
    public string FullName => Namespace.Length == 0 ? Name : $"{Namespace}.{Name}";

    /// <summary>Whether the type lies in that namespace or in one beneath it.</summary>
    public bool IsIn(string space) => Namespace == space || Namespace.StartsWith(space + ".", StringComparison.Ordinal);

    public override string ToString() => $"{FullName} ({Assembly})";
}
