/*
 * Places, picks up and trashes pieces through a Desk's pointer, then checks the descriptor, the
 * tables and the nodes in the scene. Level 1 supplies trees, items and terrain that are already
 * there, while level 63 is used where a test places its own. Several tests depend on the names
 * that new or remaining pieces get, so their steps must stay in order.
 */
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

public sealed class PositioningTests
{
    /// <summary>The first level: a tree at 12, and a tower of crates from 13 up on a rock at 46.</summary>
    [Theory]
    [InlineData(12, 8, "Tree1", "Tree Obliterated!")]
    [InlineData(46, 16, "Item0", "Item Recyled!")]
    [InlineData(46, 3, "Terrain0", "Terrain Flattened!")]
    public void ATreeAnItemOrATerrainPieceInHandGoesIntoTheTrash(float x, float y, string name, string descriptor)
    {
        using var desk = new Desk(1);
        var thing = desk.Scene.Find(name)!;
        desk.Hand.ClickAt(x, y);
        // Picking the piece up stops the clock and trashing it starts it again, so both scales are
        // checked.
        Assert.Equal(0, desk.Engine.Clock.Scale);

        desk.Hand.Press("Trash");

        Assert.False(thing.Exists());
        Assert.Equal((descriptor, 1f), (desk.Designer.sDescriptor, desk.Engine.Clock.Scale));
    }

    [Fact]
    public void AFruitWithNowhereToGoStaysInHandAndCanBeTrashed()
    {
        using var desk = new Desk(1);
        // Tree1 bears oranges and gives a cherry no seat, so the drop is refused and the cherry
        // remains grabbed.
        desk.Hand.Place("FruitBox", "CherryThumb", 12, 20);
        Assert.Equal("Positioning Cherry3D", desk.Designer.sDescriptor);
        Assert.NotNull(desk.Designer.Fruit.Grabbed);

        desk.Hand.Press("Trash");
        // The table counts loose fruit only: it is 0 here although Tree1 still has its seated
        // oranges.
        Assert.Equal((0, "Fruit Pulped!"), (desk.Designer.Fruit.Count, desk.Designer.sDescriptor));
    }

    [Fact]
    public void ADropInTheFirstEightFramesIsIgnored()
    {
        using var desk = new Desk(63);
        desk.Hand.Press("ItemBox", "Barrel");
        var pixel = desk.Game.OnScreen(new Vector3(40, 3, 0));
        // Comes too soon after the press to count as a drop. The six ticks below carry the barrel
        // past the eighth frame, and the same click then works.
        desk.Game.Click(pixel);
        Assert.NotNull(desk.Designer.Items.Grabbed);

        desk.Game.Tick(6);
        desk.Game.Click(pixel);
        Assert.Null(desk.Designer.Items.Grabbed);
        Assert.Equal("Item Positioned", desk.Designer.sDescriptor);
    }

    /// <summary>Within ten of the point eight and six above the tree, the fruit of its family only, clear of the others.</summary>
    [Theory]
    [InlineData("HomeTree1Thumb", "OrangeThumb", 40, 14, "Orange3D Planted", 5)]
    [InlineData("HomeTree7Thumb", "OrangeThumb", 40, 14, "Positioning Orange3D", -1)]
    [InlineData("HomeTree18Thumb", "CherryThumb", 40, 22, "Cherry3D Planted", 5)]
    [InlineData("HomeTree1Thumb", "GreenAppleThumb", 40, 14, "Positioning GreenApple3D", -1)]
    [InlineData("HomeTree1Thumb", "OrangeThumb", 40, 25, "Positioning Orange3D", -1)]
    public void AFruitIsSeatedOnlyInATreeOfItsFamily(string tree, string fruit, float x, float y, string descriptor, float z)
    {
        using var desk = new Desk(63);
        desk.Hand.Place("HomeVeggieBox", tree, 40, 8);
        desk.Hand.Place("FruitBox", fruit, x, y);

        Assert.Equal(descriptor, desk.Designer.sDescriptor);
        // The placed tree is the level's second, hence Tree2. A fruit that was refused is not
        // among its children, and the -1 in the data stands for that.
        var seated = desk.Scene.Find("Tree2")!.Children.FirstOrDefault(child => FruitNames.ValidChild(child.Name));
        Assert.Equal(z, seated?.Position.Z ?? -1);
    }

    [Fact]
    public void ApplesGoIntoEvilTreesSixInFrontAndNoCloserThanTwoPointEightToAnother()
    {
        using var desk = new Desk(63);
        desk.Hand.Place("TargetVeggieBox", "TargetTree1Thumb", 60, 8);
        desk.Hand.Place("FruitBox", "RedAppleThumb", 60, 14);
        Assert.Equal(0, desk.Scene.Find("Tree2/RedApple3D")!.Position.Z);

        // From (60, 14) to (61, 15) is about 1.41, under 2.8, so the apples conflict. The green
        // one stays in hand, and the next click puts the same apple down 4 away, which is far
        // enough.
        desk.Hand.Place("FruitBox", "GreenAppleThumb", 61, 15);
        Assert.Equal("*****FRUIT CONFLICT*****", desk.Designer.sDescriptor);
        desk.Hand.ClickAt(64, 14);
        Assert.Equal("GreenApple3D Planted", desk.Designer.sDescriptor);
    }

    [Fact]
    public void ASeatedFruitIsPickedUpBeforeItsTreeAndTheFreedNameIsTheNextTreesName()
    {
        using var desk = new Desk(1);
        // The orange lies in front of Tree1, and a click here could mean either. The descriptor
        // shows that the fruit was taken.
        desk.Hand.ClickAt(15, 15.5f);
        Assert.Equal("Orange3D Retrieved", desk.Designer.sDescriptor);
        desk.Hand.Press("Trash");

        // Takes and trashes the level's own tree at 80, which frees the name Tree2 for the tree
        // placed next.
        desk.Hand.ClickAt(80, 8);
        desk.Hand.Press("Trash");
        desk.Hand.Place("TargetVeggieBox", "TargetTree3Thumb", 80, 8);
        Assert.NotNull(desk.Scene.Find("Level1/Tree2"));
        // One of the four oranges was trashed above, and the three left must not be disturbed by
        // the change of trees.
        Assert.Equal(3, desk.Scene.Find("Tree1")!.Children.Count(child => child.Name == "Orange3D"));
    }

    [Fact]
    public void TheItemsAfterOneThatIsRemovedMoveDownAName()
    {
        using var desk = new Desk(1);
        desk.Hand.ClickAt(46, 21);
        Assert.Equal("Item1", desk.Designer.Items.Grabbed!.Node.Name);
        desk.Hand.Press("Trash");
        // Of eight items, Item1 goes and Item2 to Item7 become Item1 to Item6. The names stay
        // without a gap, so the hive placed next is Item7.
        Assert.Equal([.. Enumerable.Range(0, 7).Select(k => $"Item{k}")], desk.Designer.Items.Entries.Select(item => item.Node.Name));

        desk.Hand.Place("ItemBox", "Hive", 70, 30);
        var hive = desk.Scene.Find("Scene/Item7")!;
        Assert.Equal(("AllHive3D", -2f), (hive.Origin, hive.Position.Z));
        // Tests bit 14 of the mask alone (16384 = 1 << 14); the camera must draw that layer once a
        // hive is in the level.
        Assert.NotEqual(0, desk.Engine.Camera.CullingMask & 16384);
    }

    [Fact]
    public void TerrainKeepsItsNamesAndANewPieceFillsTheFirstGap()
    {
        using var desk = new Desk(1);
        // The level has Terrain0 and Terrain1, so the stumps become Terrain2 and Terrain3.
        // Trashing the one at 20 leaves a gap at 2, which the arch then fills; items would have
        // been renamed instead.
        desk.Hand.Place("TerrainBox", "Stump", 20, 0);
        desk.Hand.Place("TerrainBox", "Stump", 90, 0);
        desk.Hand.ClickAt(20, 0);
        desk.Hand.Press("Trash");
        Assert.Equal(["Terrain0", "Terrain1", "Terrain3"], desk.Designer.Terrain.Entries.Select(piece => piece.Node.Name));

        desk.Hand.Place("TerrainBox", "Arch", 30, 0);
        Assert.True(Vector3.Distance(new Vector3(30, 0, 7), desk.Scene.Find("Scene/Terrain2")!.Position) < 0.05f);
    }

    [Fact]
    public void AClickOnAnIconPicksUpNothingBehindIt()
    {
        using var desk = new Desk(63);
        desk.Hand.Press("TerrainBox", "Stump");
        // The first place where the icon is drawn, used as the drop point so that the stump ends
        // up lying behind it.
        var icon = desk.Engine.Gui.Locate(desk.Engine.Gui.Style(desk.Designer.LevelDesignerSkin, "FruitBox")!)[0];
        desk.Game.MoveTo(icon);
        // Waits out the eight frames in which a drop is ignored, or the click would leave the
        // stump in hand.
        desk.Game.Tick(10);
        desk.Game.Click(icon);
        desk.Game.Tick();
        Assert.Null(desk.Designer.Terrain.Grabbed);
        desk.Hand.Press("Close");

        // Presses the icon with the stump now behind it. The box must open, and the same click
        // must not reach through and grab the stump.
        desk.Hand.Press("FruitBox");
        Assert.Equal("Select Fruit To Add", desk.Designer.sDescriptor);
        Assert.Null(desk.Designer.Terrain.Grabbed);
    }
}
