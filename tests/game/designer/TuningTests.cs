/*
 * Tests the pages on which physics mode changes the values of things in the level. Pressing
 * Physics_Off, a box and a thumbnail leads to a page, whose arrows act on the live object at once.
 * Save then writes the value to the engine's preferences, while Close leaves it on the object
 * alone. Other tests fill the preferences first, to see an added object start from a stored value.
 */
namespace Tumblefen.Game.Tests.Designer;

/// <summary>Physics mode: a thumbnail opens a page of steppers for the level's own object of its kind.</summary>
public sealed class TuningTests
{
    [Fact]
    public void AScoreStepsByAHundredWithinItsBoundsAndIsStoredOnlyBySave()
    {
        using var desk = new Desk(1);
        // Physics_Off is the button showing while the mode is off, so pressing it turns the mode
        // on.
        desk.Hand.Press("Physics_Off", "FruitBox", "OrangeThumb");
        Assert.Equal("Edit Orange Physics", desk.Designer.sDescriptor);
        var orange = desk.Scene.Find("Orange3D")!.Require<GameItem>();
        var start = orange.Score;

        desk.Hand.Press("Upper_Arrow");
        Assert.Equal(start + 100, orange.Score);
        Assert.Contains(FormattableString.Invariant($"Score:{start + 100:F2}"), desk.Engine.Gui.Texts());
        // 120 presses would take off 12,000, far more than is needed to reach the lower bound, so
        // the score has to stop at 100.
        for (var press = 0; press < 120; press++)
            desk.Hand.Press("Lower_Arrow");
        Assert.Equal(100, orange.Score);

        desk.Hand.Press("Close");
        Assert.Equal((100, ""), (orange.Score, desk.Designer.sDescriptor));
        // The object has changed but the store has not. Opened again, the page goes on from 100,
        // and one step up gives the 200 that Save stores.
        Assert.False(desk.Engine.Preferences.Has("Orange_Score"));

        desk.Hand.Press("FruitBox", "OrangeThumb", "Upper_Arrow", "Save");
        Assert.Equal(("Physics Updated", 200), (desk.Designer.sDescriptor, desk.Engine.Preferences.GetInt("Orange_Score")));
        Assert.Null(desk.Designer.OpenBox);
    }

    /// <summary>The bounds only decide whether a step is taken, so a stored value off the grid passes one.</summary>
    [Theory]
    [InlineData("TerrainBox", "L_Hill", "L_HillX", 1.47f, 0, "Upper_Arrow", "X_Scale:1.57")]
    [InlineData("WeatherBox", "Rain", "Rain_Density", 491f, 2, "Upper_Arrow", "Droplet Density:501.00")]
    [InlineData("WeatherBox", "Lightning", "Lightning_Bolt_Speed", 5f, 0, "Upper_Arrow", "Bolt Delay Min:5.00")]
    [InlineData("WeatherBox", "Lightning", "Lightning_Flash_Speed", 5f, 1, "Lower_Arrow", "Bolt Delay Max:5.00")]
    public void AStepperGoesNoFurtherOnceItHasPassedABound(
        string box, string thumbnail, string key, float stored, int row, string arrow, string label)
    {
        using var desk = new Desk(63);
        var store = desk.Engine.Preferences;
        // The density is kept as an integer and the other keys as floats, so the value must be
        // stored by the matching setter.
        if (key == "Rain_Density")
            store.SetInt(key, (int)stored);
        else
            store.SetFloat(key, stored);
        // Both delays are put at 5, so the minimum cannot be raised past the maximum nor the
        // maximum lowered past the minimum.
        if (thumbnail == "Lightning")
        {
            store.SetFloat("Lightning_Bolt_Speed", 5);
            store.SetFloat("Lightning_Flash_Speed", 5);
        }
        // Adds the kind, and puts it down if it is a piece of land.
        desk.Hand.Press(box, thumbnail);
        desk.Hand.ClickAt(40, 20);

        // In physics mode the same thumbnail opens the page of the object just added, and does not
        // add another.
        desk.Hand.Press("Physics_Off", box, thumbnail);
        // Two presses, of which the second must do nothing: 1.47 goes to 1.57 and 491 to 501, and
        // both stay there. The lightning delays refuse even the first and stay at 5.
        desk.Hand.PressNth(arrow, row);
        desk.Hand.PressNth(arrow, row);

        Assert.Contains(label, desk.Engine.Gui.Texts());
    }

    [Fact]
    public void ABalloonIsTunedWithTheStoredMassAsItIsAdded()
    {
        using var desk = new Desk(63);
        desk.Engine.Preferences.SetFloat("B_Balloon_Mass", 0.35f);
        desk.Hand.Place("ItemBox", "BlueBalloon", 40, 20);
        Assert.Equal(0.35f, desk.Scene.Find("Item0/Balloon")!.Require<Body>().Mass);
        // 32768 is 1 << 15, so this asks whether bit 15 of the camera's mask is set once the
        // balloon is there.
        Assert.NotEqual(0, desk.Engine.Camera.CullingMask & 32768);
    }

    [Theory]
    [InlineData("WeatherBox", "Rainbow", "You must have a rainbow in your scene to change it")]
    [InlineData("ItemBox", "RedBalloon", "You must have a Red Balloon in your scene to change it")]
    [InlineData("ItemBox", "Sprinkler", "You must have a Sprinkler in your scene to change it")]
    [InlineData("TerrainBox", "WindmillRuinBig", "You must have a WindmillRuinBig in your scene to change it")]
    [InlineData("TerrainBox", "SignPost", "Select Terrain To Add")]
    [InlineData("FruitBox", "BananaThumb", "You must have an Banana in your scene to change it")]
    public void APageOpensOnlyForAKindThatTheLevelHas(string box, string thumbnail, string descriptor)
    {
        using var desk = new Desk(63);
        desk.Hand.Press("Physics_Off", box, thumbnail);

        Assert.Equal(descriptor, desk.Designer.sDescriptor);
        Assert.Null(desk.Designer.ePhysicsOption);
        // A refusal leaves the box open, so another thumbnail can be chosen straight away.
        Assert.NotNull(desk.Designer.OpenBox);
    }
}
