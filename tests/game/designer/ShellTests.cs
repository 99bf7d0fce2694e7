/*
 * Tests what surrounds the level in the designer by sending wheel, pointer and clicks through
 * desk.Game and named buttons through desk.Hand. The effects are read from the designer's
 * descriptor and tables, from the scene graph and from the camera. Level 63 serves except where a
 * test needs trees and terrain to be there from the start, which level 1 has. Sky colours are read
 * through SceneCameraOf, because the camera that belongs to the scene is not the one that the
 * engine draws with.
 */
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>The camera, the help, the nuke, the weather and the scenery layers.</summary>
public sealed class ShellTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the GameManager of the desk that is open and
    /// holds nothing over from an earlier test.
    /// </summary>
    static CameraControl Controller => GameManager.Instance.CameraController;

    [Fact]
    public void TheWheelZoomsBetweenPointEightAndOnePointEightFive()
    {
        using var desk = new Desk(63);
        Assert.Equal(0.8f, Controller.newZoomFactor, 4);

        desk.Game.TurnWheel(1);
        desk.Game.Tick();
        Assert.Equal(0.05f, desk.Designer.fZoomOverRide, 4);
        // Thirty more notches before a single tick add up. At 0.05 a notch, 31 of them would give
        // 1.55, so the override is held at 1.1. The zoom factor has an end of its own at 1.85, not
        // 0.8 + 1.1 = 1.9.
        for (var notch = 0; notch < 30; notch++)
            desk.Game.TurnWheel(1);
        desk.Game.Tick();
        Assert.Equal((1.1f, 1.85f), (desk.Designer.fZoomOverRide, Controller.newZoomFactor));
    }

    /// <summary>A tenth of a unit a frame at the very edge, a fiftieth a hundred pixels in; never while on the way to the bar.</summary>
    [Fact]
    public void WhileZoomedInThePointerPansFromTheEdgesBelowTheBar()
    {
        using var desk = new Desk(63);
        for (var notch = 0; notch < 30; notch++)
            desk.Game.TurnWheel(1);
        // Lets the zoom settle, so that movement left over from it is not measured as panning.
        desk.Game.Wait(3);
        var camera = desk.Engine.Camera.Node;

        // PanFor runs ten ticks unless told otherwise: at the edge 10 x 0.1 makes 1, and further
        // in 10 x 0.02 makes 0.2. A height of 0.7 counts as on the way to the bar and gives 0.
        Assert.Equal(1, PanFor(1270, 0.3f), 3);
        Assert.Equal(-1, PanFor(10, 0.3f), 3);
        Assert.Equal(0.2f, PanFor(1190, 0.3f), 3);
        Assert.Equal(0, PanFor(1270, 0.7f), 3);

        // The camera goes no further than the level lets it, nor past 74.
        PanFor(1270, 0.3f, ticks: 1200);
        // At a tenth a tick, 1200 ticks would carry the camera 120 units, so only a limit can have
        // kept it in this range.
        Assert.InRange(camera.Position.X, 50, 74);
        Assert.Equal(0, PanFor(1270, 0.3f), 3);

        // Returns the signed distance moved, and leaves the camera where it ended. Later calls
        // start from there, so their order matters.
        float PanFor(float x, float height, int ticks = 10)
        {
            desk.Game.MoveTo(new Vector2(x, height * desk.Engine.Screen.Height));
            var from = camera.Position.X;
            desk.Game.Tick(ticks);
            return camera.Position.X - from;
        }
    }

    [Fact]
    public void TheHelpClosesOnAClickAnywhereOnIt()
    {
        using var desk = new Desk(63);
        desk.Hand.Press("Help");
        Assert.Equal("Help!", desk.Designer.sDescriptor);
        Assert.NotNull(desk.Scene.Find("Help(Clone)"));
        Assert.Contains("LAND BOX - Alter and add to your terrain here. The icing on the cake", desk.Engine.Gui.Texts());

        // A point picked without looking up any button, since a click anywhere on the help has to
        // close it.
        desk.Game.Click(new Vector2(300, 200));
        desk.Game.Tick();
        Assert.Equal("Enough with the Help!", desk.Designer.sDescriptor);
        Assert.Null(desk.Scene.Find("Help(Clone)"));
        Assert.True(desk.Designer.MenuFocused());
    }

    [Fact]
    public void TheNukeLeavesABareFloorAndALight()
    {
        using var desk = new Desk(1);
        desk.Hand.Press("WeatherBox", "Rain", "WeatherBox", "Rainbow");
        // Makes sure that there is no light beforehand, so the one found after the nuke must come
        // from it.
        Assert.Null(desk.Scene.Find("LightSource"));

        desk.Hand.Press("Nuclear");

        var designer = desk.Designer;
        Assert.Equal((0, 0, 0, "Boooooom!"), (designer.Trees.Count, designer.Items.Count, designer.Terrain.Count, designer.sDescriptor));
        // The chain gives the first of the three that is found, so it is null only when all of
        // them are gone.
        Assert.Null(desk.Scene.Find("Rain") ?? desk.Scene.Find("Rainbow") ?? desk.Scene.Find("Tree1"));
        Assert.Equal(new Vector3(1000, 1, 30), desk.Scene.Find("Physics/Floor")!.LocalScale);
        Assert.NotNull(desk.Scene.Find("LightSource"));
        Assert.NotNull(desk.Scene.Find("Sky"));
    }

    [Fact]
    public void TheTablesCanBeEmptiedWhileTheLevelKeepsAllThatWasInThem()
    {
        using var desk = new Desk(1);
        var designer = desk.Designer;
        desk.Hand.Press("ItemBox", "Fence");
        // The node is kept here because emptying the tables clears Grabbed, and the test must
        // still ask whether the fence exists.
        var fence = designer.Items.Grabbed!.Node;
        // Without this the zero counts below could pass on tables that had been empty from the
        // start.
        Assert.True(designer.Trees.Count > 0 && designer.Terrain.Count > 0);

        designer.InitialiseHomeTreeDesigner();
        designer.InitialiseItemDesigner();
        designer.InitialiseTerrainDesigner();

        Assert.Equal((0, 0, 0), (designer.Trees.Count, designer.Items.Count, designer.Terrain.Count));
        Assert.Null(designer.Items.Grabbed);
        Assert.True(fence.Exists() && desk.Scene.Find("Tree1") is not null);
    }

    [Fact]
    public void WeatherComesAtItsOwnPlaceAndASecondPressTakesItAway()
    {
        using var desk = new Desk(63);
        desk.Hand.Press("WeatherBox", "Rainbow");
        Assert.Equal("Ooooh! Rainbow", desk.Designer.sDescriptor);
        Assert.Equal(new Vector3(74, 33, -4.5f), desk.Scene.Find("Scene/Rainbow")!.Position);
        desk.Hand.Press("WeatherBox", "Fog");
        // The mist drifts from the moment it is there.
        Assert.True(Vector3.Distance(new Vector3(-37.8f, 13.8f, -4.5f), desk.Scene.Find("Scene/Mist")!.Position) < 0.1f);

        desk.Hand.Press("WeatherBox", "Rainbow");
        Assert.Equal("", desk.Designer.sDescriptor);
        Assert.Null(desk.Scene.Find("Rainbow"));
    }

    [Theory]
    [InlineData("Sky4", "tf_level1_night_sky_no_stars", 0.08f, 0.12f, 0.45f)]
    [InlineData("Sky2", "menacing_sky", 0.34f, 0.72f, 0.99f)]
    public void ASkyBringsItsColour(string sky, string picture, float red, float green, float blue)
    {
        using var desk = new Desk(63);
        desk.Hand.Press("WeatherBox", sky);
        Assert.Equal("Sky/" + picture, desk.Scene.Find("Sky")!.Get<TiledSprite>()!.Picture);
        Assert.Equal(new Colour(red, green, blue), SceneCameraOf(desk).Background);
    }

    [Fact]
    public void ASavedLevelKeepsItsSkysColour()
    {
        using var desk = new Desk(63);
        desk.Hand.Press("WeatherBox", "Sky4");
        using var shelf = new LevelShelf(new Dictionary<int, string> { [63] = desk.Save()! });
        using var again = new Desk(63, assets: shelf.Assets);

        Assert.Equal(new Colour(0.08f, 0.12f, 0.45f), SceneCameraOf(again).Background);
        // Shows that the engine's camera is another object, so its background would say nothing
        // about the colour stored with the level.
        Assert.NotEqual(SceneCameraOf(again), again.Engine.Camera);
    }

    static Camera SceneCameraOf(Desk desk) => desk.Scene.Find(LevelDesigner.SceneCameraName)!.Require<Camera>();

    [Fact]
    public void TheDarkForegroundBringsItsOwnLeavesTenBelowAndTwelveNearer()
    {
        using var desk = new Desk(63);
        desk.Hand.Press("Background1", "FG1D");
        // One press fills two slots: BG1 takes the chosen ground and BG0 the leaves that go with
        // it.
        var (ground, leaves) = (desk.Scene.Find("Scene/BG1")!, desk.Scene.Find("Scene/BG0")!);

        Assert.Equal(("FG1D", "FFG0D"), (ground.Origin, leaves.Origin));
        // The leaves then pin themselves to the screen's edge across.
        Assert.Equal((ground.Position.Y - 10, ground.Position.Z - 12), (leaves.Position.Y, leaves.Position.Z));
        Assert.Equal(new Vector3(1, 2.1f, 2), leaves.LocalScale);
    }

    [Fact]
    public void OpeningAScenesBoxEndsPhysicsMode()
    {
        using var desk = new Desk(63);
        // Physics mode is entered first and the box opened second, in one call, so the box is what
        // ends the mode.
        desk.Hand.Press("Physics_Off", "Background2");
        Assert.False(desk.Designer.bPhysicsActive);
        Assert.DoesNotContain(desk.Engine.Gui.Texts(), text => text == "Options");
        desk.Game.Tick();
        desk.Hand.Press("MG3");
        // With physics mode over, the thumbnail puts its scenery in the scene as usual.
        Assert.Equal("MG3", desk.Scene.Find("Scene/BG2")!.Origin);
    }
}
