/*
 * Compares desk.Steps with the whole list expected after scripted presses and clicks, so a step
 * that is missing, extra or out of order fails the test. The first test takes its presses and
 * steps from strings; the second works on level 1 by picking up, placing and trashing, where a
 * click's effect depends on what the one before left in hand.
 */
namespace Tumblefen.Game.Tests.Designer;

/// <summary>Each thing that the author does is written to the log as a step.</summary>
public sealed class StepTests
{
    [Theory]
    [InlineData("HomeVeggieBox HomeTree3Thumb", "Tree Created Tree")]
    [InlineData("TargetVeggieBox TargetTree13Thumb", "3D Tree Created Evil Dwarf Tree")]
    [InlineData("ItemBox YellowBalloon", "Item Created Yellow Balloon")]
    [InlineData("ItemBox Haybale", "3D Item Created Hay Bale")]
    [InlineData("TerrainBox R_Overhang", "Terrain Created Right Overhang")]
    [InlineData("FruitBox StrawberryThumb", "3D Fruit Created Strawberry3D,Added a lightsource")]
    [InlineData("WeatherBox Lightning WeatherBox Lightning", "Lightning Created,Lightning Removed")]
    [InlineData("WeatherBox Sky5", "Sky Changed")]
    [InlineData("Background1 FG2", "Foreground Changed,Foreground Created FG2,ForeForeground Created FG2")]
    [InlineData("Background3 BG4", "Background Changed,Background Created BG4")]
    [InlineData("Physics_Off Physics_On", "Physics Mode Activated,Physics Mode DeActivated")]
    [InlineData("Nuclear", "Nuked Level")]
    public void APressIsLogged(string presses, string steps)
    {
        using var desk = new Desk(63);
        desk.Hand.Press(presses.Split(' '));
        // Steps are parted by commas because their texts contain blanks, while button names do not
        // and can be split at them.
        Assert.Equal(steps.Split(','), desk.Steps);
    }

    [Fact]
    public void PickingUpPuttingDownAndTrashingAreLogged()
    {
        using var desk = new Desk(1);
        desk.Hand.ClickAt(12, 8);
        desk.Hand.ClickAt(14, 8);
        desk.Hand.ClickAt(46, 16);
        desk.Hand.Press("Trash");
        // Lifting terrain is not logged: these two clicks on one spot pick the rock up and put it
        // down, and leave only "Terrain Placed Rock_Stump".
        desk.Hand.ClickAt(46, 3);
        desk.Hand.ClickAt(46, 3);
        desk.Hand.ClickAt(15, 15.5f);
        desk.Hand.Press("Trash");

        Assert.Equal(
            [
                "Tree Picked Up Tree1", "Tree Placed Tree1", "Item Picked Up Item0", "Trashed Item0", "Terrain Placed Rock_Stump",
                "Fruit Picked Up Orange3D", "Trashed Orange3D",
            ],
            desk.Steps);
    }
}
