/*
 * Drives the designer to the limits of its tables and into missing scene nodes, and reads the
 * outcome from its descriptor and counts. Tables are filled either by loading the level that
 * Crowded writes, through a LevelShelf, or by adding fruit directly. Refusals must leave the
 * counts as they were and nothing in hand.
 */
using System.Text;

namespace Tumblefen.Game.Tests.Designer;

public sealed class LimitTests
{
    [Fact]
    public void ALevelWithMoreThanTheTablesHoldOpensWithWhatFitsAndRefusesMore()
    {
        using var shelf = new LevelShelf(new Dictionary<int, string> { [63] = Crowded() });
        using var desk = new Desk(63, assets: shelf.Assets);
        var designer = desk.Designer;

        // Crowded supplies 101 trees, 51 items and 11 terrain pieces, one too many of each. Only
        // the terrain message is still showing after loading.
        Assert.Equal((100, 50, 10), (designer.Trees.Count, designer.Items.Count, designer.Terrain.Count));
        Assert.Equal("MAX NUMBER OF TERRAIN ITEMS REACHED 10", designer.sDescriptor);
        // The tree left out is the last one, not an earlier one pushed out of the table.
        Assert.DoesNotContain(designer.Trees.Entries, tree => tree.Node.Name == "Tree101");

        desk.Hand.Press("HomeVeggieBox", "HomeTree2Thumb");
        Assert.Equal("MAX TREE ITEMS ADDED 100", designer.sDescriptor);
        desk.Hand.Press("ItemBox", "Fence");
        Assert.Equal("MAX NUMBER OF ITEMS REACHED 50", designer.sDescriptor);
        desk.Hand.Press("TerrainBox", "Stump");
        Assert.Equal((10, "MAX NUMBER OF TERRAIN ITEMS REACHED 10"), (designer.Terrain.Count, designer.sDescriptor));
        // The chain is null only if all three tables have nothing grabbed, so no refused press
        // left a piece in hand.
        Assert.Null(designer.Trees.Grabbed ?? designer.Items.Grabbed ?? designer.Terrain.Grabbed);
    }

    [Fact]
    public void TheNinetyNinthFruitIsTheLastAndASeatedOneIsNotTakenPastIt()
    {
        using var desk = new Desk(1);
        var designer = desk.Designer;
        var orange = desk.Engine.Assets.Template("Orange3D");
        // These 98 leave room for one: the first pear makes 99 and the second is refused, although
        // the message speaks of 100.
        for (var i = 0; i < 98; i++)
            designer.Add3DFruitToScene("Orange3D", orange);
        desk.Hand.Press("FruitBox", "PearThumb");
        Assert.Equal((99, "Positioning Pear3D"), (designer.Fruit.Count, designer.sDescriptor));
        desk.Hand.Press("FruitBox", "PearThumb");
        Assert.Equal((99, "MAX NEW FRUIT LIMIT REACHED 100"), (designer.Fruit.Count, designer.sDescriptor));

        // Put down, as a spawn while another is in hand leaves that one lying in the table.
        designer.Fruit.Grabbed = null;
        // Clicks on an orange seated in Tree1. Taking it would need a place in the full fruit
        // table, so it must stay, leaving the tree its four oranges.
        desk.Hand.ClickAt(15, 15.5f);
        Assert.Equal("MAX NEW FRUIT LIMIT REACHED 100", designer.sDescriptor);
        Assert.Equal(4, desk.Scene.Find("Tree1")!.Children.Count(child => child.Name == "Orange3D"));
    }

    [Theory]
    [InlineData("ItemBox", "Crate", "Scene")]
    [InlineData("TerrainBox", "Stump", "Scene")]
    [InlineData("WeatherBox", "Rain", "Scene")]
    [InlineData("HomeVeggieBox", "HomeTree1Thumb", "Level1")]
    public void WhatTheDesignerLooksForByNameAndCannotFindIsReported(string box, string thumbnail, string missing)
    {
        using var desk = new Desk(1);
        // DestroyNow takes the node away before the press, so that the designer's lookup by name
        // is what fails.
        desk.Scene.Find(missing)!.DestroyNow();

        desk.Hand.Press(box, thumbnail);

        Assert.Equal($"There is no \"{missing}\" to work with", desk.Designer.sDescriptor);
        // The clock stands at 0 while a piece is in hand, so 1 shows that the failed press did not
        // leave the game paused.
        Assert.Equal(1, desk.Engine.Clock.Scale);
    }

    /// <summary>One more tree, item and terrain piece than the designer's tables hold.</summary>
    static string Crowded()
    {
        // Indentation decides the parent here: trees at six spaces are children of the level,
        // while items and terrain at ten are children of Scene. Trees count from 1 but items and
        // terrain from 0, so the loops ending at 101, 50 and 10 each go one past the table.
        var level = new StringBuilder("from: Levels/Meadow\nchildren:\n  Level:\n    name: Level63\n    children:\n");
        for (var k = 1; k <= 101; k++)
            level.Append($"      Tree{k}: {{ from: TargetTree13_3D, at: [{k}, 0, 6] }}\n");
        level.Append("      Scene:\n        children:\n");
        for (var k = 0; k <= 50; k++)
            level.Append($"          Item{k}: {{ from: Fence3D, at: [{2 * k}, 0] }}\n");
        for (var k = 0; k <= 10; k++)
            level.Append($"          Terrain{k}: {{ from: Stump, at: [{10 * k}, 0, 7] }}\n");
        return level.ToString();
    }
}
