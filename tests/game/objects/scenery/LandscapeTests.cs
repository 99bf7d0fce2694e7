/*
 * Checks that landscapes fill the screen wherever the camera may go, that terrain treats a landing
 * fruit by its material, and that aligned objects keep their place until asked to move. The
 * landscape test visits each extreme camera position at three zooms and two screen shapes, and
 * judges the rendered picture and the ends of the far layers. The other two tests place single
 * objects in a practice level and read positions after the game has run.
 */
using Tumblefen.Objects;

namespace Tumblefen.Game.Tests;

public sealed class LandscapeTests
{
    const float WidestLevel = 140;
    const float Margin = 10;
    const float HighestCamera = 50;

    static readonly ScreenSize[] Shapes = [new(200, 150), new(300, 150)];

    [Theory]
    [InlineData("Meadow")]
    [InlineData("Pasture")]
    [InlineData("Fields")]
    [InlineData("Vineyard")]
    [InlineData("Plantation")]
    [InlineData("Garden")]
    [InlineData("Night")]
    [InlineData("Storm")]
    public void ALandscapeCoversEveryViewWithoutGapOrSeam(string landscape)
    {
        foreach (var shape in Shapes)
        {
            using var game = new HeadlessGame(setup: null, screen: shape);
            var template = game.Engine.Assets.Template($"Levels/{landscape}")!;
            var scenery = game.Engine.Scene.Copy(template.Find("Level/Scene")!);
            var camera = game.Engine.Camera;
            // The first zoom comes from the camera's extents and the level width, so it has to be
            // worked out anew for each screen shape.
            foreach (var zoom in (float[])[camera.Extents.X / WidestLevel, 2, 10])
            {
                camera.Zoom = zoom;
                // Half the view is passed in because the limits apply to the edges of the view.
                // The left edge stops at x = -10 and the right at 130, so with a half view of 70
                // both camera positions are 60.
                foreach (var position in Extremes(camera.ViewSize / 2))
                {
                    camera.Node.Position = new Vector3(position, 0);
                    // The scenery gets a frame to react to the camera before it is judged.
                    game.Tick();

                    var view = $"{shape}, zoom {zoom}, at {position}";
                    Assert.True(HidesTheBackground(game), $"A gap: {view}");
                    foreach (var layer in (string[])["Sky", "BG3", "BG2"])
                        Assert.True(IsOneTileAcross(scenery.Find(layer)!, camera), $"A seam in {layer}: {view}");
                }
            }
        }
    }

    [Theory]
    [InlineData("C_Hill", 0, 11, true)]
    [InlineData("R_Cliff", -4, 16, true)]
    [InlineData("R_Overhang", -15, 28, true)]
    [InlineData("Rock_Stump", 0, 13, false)]
    [InlineData("Pagoda", 3, 12, false)]
    public void GrassEndsAFruitAndStoneOrWoodCarriesIt(string terrain, float x, float top, bool isGrass)
    {
        using var level = PracticeLevel.WithApple(PracticeLevel.OutOfReach);
        // The terrain is mirrored by the scale of -1, which is why the fruit is thrown at 60 - x.
        // For R_Cliff an x of -4 means 64 in the level.
        level.Put(terrain, new Vector3(60, 0, 2)).LocalScale = new Vector3(-1, 1, 1);

        var fruit = level.Throw(new Vector3(60 - x, top + 3, 0), Vector3.Zero);
        level.Game.Wait(1.2f);

        Assert.Equal(isGrass, fruit.IsDead);
        // Dead or alive, the fruit must be 1 to 2 units above the given top, which rules out that
        // it fell through or missed the terrain.
        Assert.InRange(fruit.Node.Position.Y - top, 1, 2);
    }

    [Theory]
    [InlineData(AlignmentObject.HorizontalAlignment.Left, false, -12)]
    [InlineData(AlignmentObject.HorizontalAlignment.Center, false, 76.6)]
    [InlineData(AlignmentObject.HorizontalAlignment.Center, true, 64.7)]
    [InlineData(AlignmentObject.HorizontalAlignment.Right, false, 153.3)]
    public void AnObjectIsAlignedOnceAndAgainOnRequest(AlignmentObject.HorizontalAlignment side, bool adjust, float x)
    {
        using var level = PracticeLevel.WithApple(PracticeLevel.OutOfReach);
        var aligned = level.Put("Stump", Vector3.Zero).Add<AlignmentObject>();
        (aligned.HorizontalAlign, aligned.AdjustForCenteredScreen) = (side, adjust);
        level.Game.Tick();
        // The new offset must have no effect on the next tick, since alignment has already been
        // done. RefreshAlignment then applies it at once, without a tick, so Left goes from -12 to
        // -7.
        aligned.AlignOffset = new Vector2(5, 0);
        level.Game.Tick();
        Assert.Equal(x, aligned.Node.Position.X, tolerance: 0.1);

        aligned.RefreshAlignment();
        Assert.Equal(x + 5, aligned.Node.Position.X, tolerance: 0.1);
    }

    /// <summary>The corners of the camera's range, and a height in the middle for the horizon.</summary>
    static IEnumerable<Vector2> Extremes(Vector2 halfView) =>
        from x in (float[])[halfView.X - Margin, WidestLevel - Margin - halfView.X]
        from y in (float[])[halfView.Y - Margin, MathF.Max(halfView.Y - Margin, 8), HighestCamera]
        select new Vector2(x, y);

    /// <summary>
    /// Whatever the scenery leaves open shows magenta in one picture and green in the other, so
    /// equal bytes mean full cover. No tick may come between the two, or moving scenery would
    /// differ as well.
    /// </summary>
    static bool HidesTheBackground(HeadlessGame game) =>
        Picture(game, new(1, 0, 1)).SequenceEqual(Picture(game, new(0, 1, 0)));

    static byte[] Picture(HeadlessGame game, Colour background)
    {
        game.Engine.Camera.Background = background;
        return game.Engine.CapturePng();
    }

    /// <summary>The far pictures do not join up with themselves, so their ends must stay out of sight.</summary>
    static bool IsOneTileAcross(Node layer, Camera camera)
    {
        const float SvgUnitsPerUnit = 20;
        var sprite = layer.Require<TiledSprite>();
        var width = layer.Engine.Pictures.SizeOf(sprite.Picture).X / SvgUnitsPerUnit;
        // The pivot is the fraction of the width that lies left of the node. A picture 3000 wide
        // is 150 units, and with a pivot of 0.5 it starts 75 to the left. Its ends must lie at or
        // beyond 0 and 1, the edges of the viewport.
        var left = layer.Position - Vector3.UnitX * (width * sprite.Pivot.X);
        return camera.WorldToViewport(left).X <= 0 && camera.WorldToViewport(left + Vector3.UnitX * width).X >= 1;
    }
}
