namespace Tumblefen.Frontend;

/// <summary>The rarest kind of apple that a level holds.</summary>
public enum EnemyApples
{
    Unknown,
    Green,
    Red,
    Dwarf,
}
