/*
 * Opens each level on a Desk and performs up to 400 random acts, stopping early if the engine
 * quits. The level number is the seed, so a failing level fails again with the same input. An
 * exception during any act fails the test, and the tables are checked at the end.
 */
namespace Tumblefen.Game.Tests.Designer;

/// <summary>Every shipped level survives a spell of random clicks, holds and wheel turns in the designer.</summary>
public sealed class MonkeyTests
{
    const int Acts = 400;

    [Theory]
    [MemberData(nameof(ShippedLevelTests.Levels), MemberType = typeof(ShippedLevelTests))]
    public void RandomInputNeverBreaksTheDesigner(int level)
    {
        var random = new RandomSource(level);
        using var desk = new Desk(level);
        var (game, gui) = (desk.Game, desk.Engine.Gui);
        var save = gui.Style(desk.Designer.LevelDesignerSkin, "Save")!;
        for (var act = 0; act < Acts && !desk.Engine.HasQuit; act++)
        {
            var anywhere = desk.Engine.Screen.Size * new Vector2(random.Fraction(), random.Fraction());
            // Looked up again for each act, as the one before may have opened or closed a box.
            // Save is never picked as a button, though a click at a random point can still land on
            // it.
            var buttons = gui.LocateButtons().Except(gui.Locate(save)).ToList();
            switch (random.Below(6))
            {
                // Values 0 to 2 give button clicks half of the acts. With no button to click they
                // fall through to the default, the wheel turn, which also takes 5.
                case < 3 when buttons.Count > 0:
                    game.Click(random.Pick([.. buttons]));
                    break;
                case 3:
                    game.MoveTo(anywhere);
                    game.Tick(random.Between(1, 12));
                    game.Click(anywhere, random.CoinFlip() ? MouseButton.Left : MouseButton.Right);
                    break;
                case 4:
                    game.Press(anywhere);
                    game.Tick(random.Between(1, 130));
                    game.Release();
                    break;
                default:
                    game.TurnWheel(random.CoinFlip() ? 1 : -1);
                    game.Tick(random.Between(1, 30));
                    break;
            }
        }

        // Whatever happened, the tables hold only what is still in the level.
        Assert.NotEmpty(desk.Steps);
        var designer = desk.Designer;
        Assert.All(designer.Trees.Entries.Concat(designer.Items.Entries).Concat(designer.Terrain.Entries).Concat(designer.Fruit.Entries),
            entry => Assert.True(entry.Node.Exists(), $"{entry.Node.Name} is gone but still listed"));
    }
}
