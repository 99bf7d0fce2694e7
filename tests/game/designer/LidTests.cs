using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

/// <summary>A lid stays in its box's tray while the author works, however the box was let go, and is stored there.</summary>
public sealed class LidTests
{
    const int Field = 63;

    /// <summary>World units, and near enough radians.</summary>
    const float Slack = 0.01f;

    /// <summary>
    /// Let go of high up, just above the ground and well into it, from where the box is pushed out; with a green apple,
    /// which goes inside, or a red one, which is larger than the others and sits on the lid.
    /// </summary>
    [Theory]
    [InlineData("Crate", 2.28f, 12, "GreenApple")]
    [InlineData("Crate", 2.28f, 4, "GreenApple")]
    [InlineData("Crate", 2.28f, 2.5f, "GreenApple")]
    [InlineData("Crate", 2.28f, 4, "RedApple")]
    [InlineData("Barrel", 3.28f, 14, "GreenApple")]
    [InlineData("Barrel", 3.28f, 3, "RedApple")]
    public void ALidFallsAndSettlesWithItsBoxAndIsStoredOnIt(string box, float lidHeight, float y, string apple)
    {
        string stored;
        using (var desk = new Desk(Field))
        {
            desk.Hand.Place("ItemBox", box, 62, y);
            var item = desk.Designer.Items.Entries.Last().Node;
            desk.Game.Wait(2);

            // A fruit in the tree and an apple in the box, with the lid watched for as long again after each.
            desk.Hand.Place("FruitBox", "OrangeThumb", 8, 15);
            desk.Game.Wait(2);
            var body = FruitHolder.Of(item)!.Value.Body;
            desk.Hand.Place("FruitBox", apple + "Thumb", body.Position.X, body.Position.Y + 2);
            Assert.Equal(apple + "3D Balanced", desk.Designer.sDescriptor);
            desk.Game.Wait(2);

            AssertInTray(item, lidHeight);
            stored = desk.Save()!;
        }

        using var shelf = new LevelShelf(new Dictionary<int, string> { [Field] = stored });
        using var game = new HeadlessGame(new GameSetup { Level = Field }, adjust: options => options with { Assets = shelf.Assets });
        game.WaitUntil(() => GameManager.HasInstance && GameManager.Instance.CurrentLevel is not null);
        game.Wait(1);
        AssertInTray(game.Engine.Scene.Find("Item0")!, lidHeight);
    }

    static void AssertInTray(Node item, float lidHeight)
    {
        var body = FruitHolder.Of(item)!.Value.Body;
        var lid = item.Find("Lid")!;
        var seat = body.Position + new Vector3(0, lidHeight, -0.8f);
        Assert.True(Vector3.Distance(seat, lid.Position) < Slack, $"The lid is at {lid.Position}, its box at {body.Position}");
        Assert.InRange(lid.Get<Body>()!.Speed, 0, Slack);
        Assert.InRange(MathF.Abs(Quaternion.Dot(body.Rotation, lid.Rotation)), 1 - Slack * Slack, 1);
    }
}
