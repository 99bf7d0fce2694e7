using Tumblefen.Objects;

namespace Tumblefen.Designer;

/// <summary>A kind of item that fruit can be seated on.</summary>
/// <param name="BodyName">The item's child that moves.</param>
/// <param name="SeatName">The body's child that holds the fruit.</param>
/// <param name="SeatHeight">Of a dropped fruit above the body.</param>
/// <param name="InsideHeight">Of a green apple, which goes inside, above the seat.</param>
public sealed record FruitHolder(string Name, string BodyName, string SeatName, float SeatHeight, float InsideHeight)
{
    public static FruitHolder[] All { get; } =
    [
        new("Crate", "CrateBodyObject", "CrateBody", SeatHeight: 4, InsideHeight: 2.5f),
        new("Barrel", "BarrelBodyObject", "Barrel", SeatHeight: 5.2f, InsideHeight: 3.5f),
    ];

    /// <summary>The lid of the crate or barrel whose seat this is, unless it has none or it has gone.</summary>
    public static Node? LidOn(Node seat) =>
        (seat.Get<Crate3D>()?.CrateLid ?? seat.Get<Barrel3D>()?.BarrelLid) is { } lid && lid.Exists() ? lid : null;

    /// <summary>Null if the item is neither a crate nor a barrel.</summary>
    public static (FruitHolder Kind, Node Body, Node? Seat)? Of(Node item)
    {
        foreach (var kind in All)
        {
            if (item.Find(kind.BodyName) is { } body)
                return (kind, body, body.Find(kind.SeatName));
        }

        return null;
    }
}
