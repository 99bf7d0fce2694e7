/*
 * Checks which blows break the parts of a cage and how the loss of supports spreads, by comparing
 * the names of the parts left after each turn.
 */
using Tumblefen.Objects;

namespace Tumblefen.Game.Tests;

public sealed class CageTests : IDisposable
{
    readonly Farmyard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void OnlyPoweredFruitBreakACageAndWhatLosesAllItsSupportsGoesToo()
    {
        var cage = yard.Put("Cage3D", 0, 0);

        yard.Throw(4, 25, "Pear3D");
        yard.FinishTurn();
        Assert.Equal(["LeftPost", "RightPost", "Roof", "Bars"], Standing(cage));

        yard.Throw(4, 25, "Pear3D").TryToPowerUp();
        yard.FinishTurn();
        // One post is enough to hold up the roof and bars. When the second goes, they go with it.
        Assert.Equal(["RightPost", "Roof", "Bars"], Standing(cage));

        yard.Throw(4, 25, "Pear3D").TryToPowerUp();
        yard.FinishTurn();
        Assert.Empty(Standing(cage));
    }

    [Fact]
    public void ALooseLidBreaksTheRoofThatItFallsOn()
    {
        var cage = yard.Put("Cage3D", 0, 0);
        // Kinematic, so the crate hangs in the air above the cage until the fruit knocks its lid
        // loose.
        yard.Put("Crate3D", 0, 20).GetInChildren<Body>()!.IsKinematic = true;

        yard.Throw(21, 25);
        yard.FinishTurn();

        Assert.Equal(["LeftPost", "RightPost"], Standing(cage));
    }

    static IEnumerable<string> Standing(Node cage) => cage.AllInChildren<CagePart3D>().Select(part => part.Node.Name);
}
