using System.Text;
using Tumblefen.Designer;
using Tumblefen.Objects;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>A level laid out on the bare field by pointer alone, saved, and then played and won as that level.</summary>
public sealed class WholeJobTests
{
    const int Field = 63;
    const int TunedScore = 1300;

    /// <summary>Found by trying throws at the stored level: the first breaks the crate, the second clears the tree.</summary>
    static readonly Shot[] Winning = [new("Orange3D", 0, 16), new("Orange3D", 24, 28), new("Orange3D", 30, 24)];

    [Fact]
    public void ALevelBuiltByPointerIsStoredAndPlaysAsThatLevel()
    {
        var stored = BuildAndSave();

        using var shelf = new LevelShelf(new Dictionary<int, string> { [Field] = stored });
        using var game = new HeadlessGame(new GameSetup { Level = Field }, adjust: options => options with { Assets = shelf.Assets });
        game.WaitUntil(() => GameManager.HasInstance && GameManager.Instance.CurrentLevel is not null);
        Assert.Equal(2, game.Engine.Scene.FindAll<GreenApple3D>().Count);
        // The tuned score is stored with the apple, though a target takes its kind's own score when the level starts.
        Assert.Contains($"Score: {TunedScore}", stored);
        Assert.NotNull(game.Engine.Scene.Find("Rain"));

        Assert.True(new LevelPlayer(game).Play(Winning).Won);
    }

    internal static string BuildAndSave()
    {
        using var desk = new Desk(Field);
        var (hand, designer) = (desk.Hand, desk.Designer);

        // The field's own tree goes into the bin.
        hand.ClickAt(6, 8);
        hand.Press("Trash");
        Assert.Equal((0, "Tree Obliterated!"), (designer.Trees.Count, designer.sDescriptor));

        hand.Place("HomeVeggieBox", "HomeTree1Thumb", 12, 8);
        hand.Place("FruitBox", "OrangeThumb", 10, 15);
        hand.Press("FruitBox", "OrangeThumb");
        hand.ClickAt(14, 15, MouseButton.Right);
        Assert.Equal("Positioning Orange3D", designer.sDescriptor);
        hand.ClickAt(12, 19);
        Assert.Equal("Orange3D Planted", designer.sDescriptor);

        hand.Place("TargetVeggieBox", "TargetTree1Thumb", 80, 8);
        hand.Place("FruitBox", "GreenAppleThumb", 78, 16);
        Assert.Equal("GreenApple3D Planted", designer.sDescriptor);

        hand.Place("ItemBox", "Crate", 46, 4);
        hand.Place("FruitBox", "GreenAppleThumb", 46, 6);
        Assert.Equal("GreenApple3D Balanced", designer.sDescriptor);

        hand.Place("TerrainBox", "C_Hill", 95, 0);
        hand.Press("WeatherBox", "Rain");

        // A fence, turned a little by holding the button on it.
        hand.Place("ItemBox", "Fence", 30, 2);
        hand.ClickAt(30, 2);
        hand.HoldAt(30, 2, ticks: 150);
        hand.ClickAt(30, 2);
        Assert.Equal("Item Positioned", designer.sDescriptor);
        Assert.InRange(designer.Items.Entries.Last().Node.Rotation.Z, 0.05f, 0.15f);

        hand.Press("Physics_Off", "FruitBox", "GreenAppleThumb");
        hand.Press("Upper_Arrow", "Upper_Arrow", "Upper_Arrow", "Save", "Physics_On");
        Assert.Equal("Physics Mode Off", designer.sDescriptor);

        hand.Press("Save");
        Assert.Equal("Scene has been saved", designer.sDescriptor);
        Assert.True(desk.Engine.HasQuit);
        Assert.Equal(ReadOutcome.Read, desk.Folder.Read("SaveScene63.yaml", out var contents));
        return Encoding.UTF8.GetString(contents);
    }
}
