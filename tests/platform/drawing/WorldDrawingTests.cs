/*
 * Tests how the renderer places, orders, fades and caches pictures. Many tests describe a small
 * scene in YAML, let Showing spawn it with a camera, and read pixels from a Snapshot. A Snapshot
 * draws once, when it is made, so a change to the scene shows only in the next one. Other tests
 * look at rasters, the painted copies of a picture at one step of size, in the game's library or
 * in one of their own. Where workers paint in the background, the tests poll for up to 20 seconds
 * and leave it to the assertions to fail.
 */
using SkiaSharp;

namespace Tumblefen.Platform.Tests;

public class WorldDrawingTests
{
    [Fact]
    public void WhatIsDrawnLiesWhereTheCameraSaysItDoes()
    {
        using TestGame game = Showing("{ at: [30, 10], Sprite: { Picture: red, Size: [4, 0], Pivot: [0, 0] } }");
        Camera camera = game.Engine.Camera;
        (camera.Zoom, camera.Height, camera.Node.Position) = (2, 72, new Vector3(25, 5, 0));

        using var seen = new Snapshot(game.Engine);

        // A height of 72 at zoom 2 shows 36 units on 720 pixels, so 20 pixels a unit. The point
        // lies (5, 5) from the camera, thus 100 pixels right of and above the middle (640, 360),
        // with y counted from the bottom. Its z of 7 changes nothing.
        Assert.Equal(new Vector2(740, 460), camera.WorldToScreen(new Vector3(30, 10, 7)));
        Assert.Equal(new Vector3(30, 10, 0), camera.ScreenToWorld(new Vector2(740, 460)));
        // Bitmap rows count from the top, so the pivot's corner at 460 becomes row 260. The 4
        // units of width take 80 pixels, and the height given as 0 follows from the square
        // picture.
        Assert.Equal(new SKRectI(740, 180, 820, 260), seen.BoundsOf(SKColors.Red));
    }

    [Fact]
    public void AScenesOwnCameraCanSetTheBackgroundUnderTheMainOne()
    {
        using var game = new TestGame();
        Camera main = game.Scene.Create("Camera").Add<Camera>();
        main.Background = new Colour(1, 0, 0);
        Camera own = game.Scene.Create("Scene camera").Add<Camera>();
        (own.Main, own.CullingMask, own.SetsBackground, own.Background) = (false, 0, true, new Colour(0, 0, 1));

        // The second camera gives the colour although its Main is false, and Engine.Camera must
        // still be the main one.
        using (var seen = new Snapshot(game.Engine))
            Assert.Equal((SKColors.Blue, main), (seen[10, 10], game.Engine.Camera));

        // No tick follows, so the destroyed camera must lose its say by the very next draw.
        own.Node.DestroyNow();
        using var after = new Snapshot(game.Engine);
        Assert.Equal(SKColors.Red, after[10, 10]);
    }

    /// <summary>
    /// Blue could cover red at the origin in each case. The smaller z is in front; at equal z the
    /// later sibling is. A model counts by the depth of its node, 0 against -1, though its card
    /// lies at -5. In a DepthGroup the children's own z, -1 and 0, decides even when the parent is
    /// turned. The cards within one model go by their turned depth: at 80 degrees the right one,
    /// five units out, comes forward.
    /// </summary>
    [Theory]
    [InlineData("children: { A: { at: [0, 0, -1], Sprite: { Picture: red } }, B: { Sprite: { Picture: blue } } }")]
    [InlineData("children: { A: { Sprite: { Picture: blue } }, B: { Sprite: { Picture: red } } }")]
    [InlineData("""
        Sprite: { Picture: red }
        children: { B: { layer: 5, children: { C: { Sprite: { Picture: blue } } } } }
        """)]
    [InlineData("""
        children:
          A: { at: [0, 0, -1], Sprite: { Picture: red } }
          B: { Model: { Cards: { Nose: { Picture: blue, At: [0, 0, -5] } } } }
        """)]
    [InlineData("""
        turn: [0, 30, 0]
        DepthGroup: {}
        children:
          A: { at: [-3, 0, -1], Sprite: { Picture: red } }
          B: { at: [3, 0], Sprite: { Picture: blue } }
        """)]
    [InlineData("""
        turn: [0, 80, 0]
        Model:
          Cards:
            Right: { Picture: red, At: [5, 0, 0], Yaw: -90, Facing: Solid }
            Left: { Picture: blue, At: [-5, 0, 0], Yaw: 90, Facing: Solid }
        """)]
    public void RedIsOnTop(string thing)
    {
        using TestGame game = Showing(thing);
        using var seen = new Snapshot(game.Engine);

        Assert.Equal(SKColors.Red, seen.AtWorld(0, 0));
    }

    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(90, 0, 30)]
    [InlineData(40, 268, 75)]
    public void DebrisSeenEdgeOnKeepsAThirdOfItsArea(float pitch, float yaw, float roll)
    {
        using TestGame game = Showing("Sprite: { Picture: red, Facing: Tumble }");
        // Taken before the turn, so that it holds the count for the picture seen face on.
        using var flat = new Snapshot(game.Engine);
        game.Scene.Find("Thing(Clone)")!.Angles = new Vector3(pitch, yaw, roll);
        using var edgeOn = new Snapshot(game.Engine);

        // A plain flat picture would leave next to nothing when edge-on. About a third must remain
        // whether yaw, pitch or a mix of angles turned it away.
        Assert.InRange(edgeOn.Count(SKColors.Red) / (float)flat.Count(SKColors.Red), 0.3f, 0.4f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.37f, -1234.56f)]
    [InlineData(4.5f, 77.7f)]
    public void TilesLeaveNoSeam(float zoom, float x)
    {
        using TestGame game = Showing("""
            TiledSprite: { Picture: red, Size: [7.3, 5], Above: "#ff0000", Below: "#ff0000" }
            """);
        (game.Engine.Camera.Zoom, game.Engine.Camera.Node.Position) = (zoom, new Vector3(x, 0.3f, 0));

        using var seen = new Snapshot(game.Engine);

        // Compared with the whole screen, because a single pixel blended at the edge of a tile, or
        // where Above or Below begins, is no longer pure red.
        Assert.Equal(1280 * 720, seen.Count(SKColors.Red));
    }

    [Fact]
    public void AnOverlayStaysOnTheScreenAboveTheWorldAndFadesAsAGroup()
    {
        using TestGame game = Showing("""
            TiledSprite: { Picture: blue, Size: [500, 500] }
            children:
              Hint:
                Overlay: {}
                children:
                  Image: { scale: 0.5, OverlayGroup: { Anchor: [0.25, 0.75] }, Sprite: { Picture: red } }
            """);
        (game.Engine.Camera.Zoom, game.Engine.Camera.Node.Position) = (3, new Vector3(40, 9, 0));

        using var solid = new Snapshot(game.Engine);
        game.Scene.FindFirst<OverlayGroup>()!.Alpha = 0.5f;
        using var faded = new Snapshot(game.Engine);

        // The anchor lies a quarter in from the left and three quarters up, which is (320, 180)
        // from the top. Half of the picture's 200 units gives 100 pixels a side, so 50 each way,
        // whatever the camera's zoom and position.
        Assert.Equal(new SKRectI(270, 130, 370, 230), solid.BoundsOf(SKColors.Red));
        // Half of 255 is about 127, and the blue beneath adds no red.
        Assert.InRange(faded[320, 180].Red, 120, 135);
    }

    [Fact]
    public void ParticlesFlyKeepToTheirLimitAndDieWithoutTouchingTheGamesLuck()
    {
        using TestGame game = Showing("""
            ParticleSystem:
              { Pictures: [red], Burst: 9, MaxCount: 5, Life: [2, 2], StartSize: 2, StartSpeed: 20, SpeedVariation: 0,
                Direction: 0, Spread: 0, Gravity: 16 }
            """);
        using var untouched = new TestGame();
        ParticleSystem system = game.Scene.FindFirst<ParticleSystem>()!;

        game.Wait(1);
        using var seen = new Snapshot(game.Engine);
        Assert.Equal(5, system.LiveCount);
        // After one second at speed 20 under gravity 16 a particle is at (20, -8). It is 2 units
        // wide, so the tested point lies inside it with 0.7 to spare.
        Assert.Equal(SKColors.Red, seen.AtWorld(19.7f, -7.7f));

        // This makes 2.1 seconds in all, just past the life of 2.
        game.Wait(1.1f);
        Assert.False(system.IsPlaying);
        // The next number must match that of a game without particles, which it would hardly do
        // had they drawn from Engine.Random.
        Assert.Equal(untouched.Engine.Random.Below(1_000_000), game.Engine.Random.Below(1_000_000));
    }

    [Fact]
    public void RastersThatAreNoLongerSeenAreDroppedToKeepWithinTheBudget()
    {
        // Framed is needed here: a picture of one colour has the same step at any scale and would
        // not fill the budget.
        using var game = new TestGame(Snapshot.Framed("red"));
        var library = new PictureLibrary(Path.Combine(game.Engine.Assets.Library.Root, "Pictures"), 1_000_000);

        // At 200 pixels a side and 4 bytes a pixel, the scales take about 2.56, 1.25, 0.64, 0.31
        // and 0.16 million bytes. The first is over the budget alone, and the last three together
        // reach 1.11 million, so older rasters have to go.
        foreach (float scale in new[] { 4, 2.8f, 2, 1.4f, 1 })
        {
            library.Rasters.BeginFrame();
            Raster raster = library.Rasters.Get(library.Find("red")!, scale, exact: true)!;
            library.Rasters.EndFrame();
            // The raster used in this frame must keep its image after EndFrame, even when it is
            // over the budget by itself.
            Assert.NotEqual(0, raster.Image!.Handle);
        }

        // The lower bound is the raster of the last frame, at scale 1, which must still be there:
        // 160,000 bytes.
        Assert.InRange(library.Bytes, 200 * 200 * 4, 1_000_000);
    }

    [Fact]
    public void ANewScenesFirstFrameLetsGoOfTheLastScenesPicturesBeforePaintingItsOwn()
    {
        using var game = new TestGame(
            Snapshot.Framed("red"),
            Snapshot.Framed("blue"),
            Snapshot.Framed("green"),
            ("Thing.yaml", "{ children: { Red: { Sprite: { Picture: red } }, Blue: { Sprite: { Picture: blue } } } }"),
            ("Scenes/BuildOrder.yaml", "{ kind: BuildOrder, Scenes: { Next: 1 } }"),
            ("Scenes/Next.yaml", "children: { Red: { Sprite: { Picture: red } }, Green: { Sprite: { Picture: green } } }"));
        // The scene Next has no camera of its own, so this one has to outlive the load.
        game.Scene.Create("Camera").Add<Camera>().Node.KeepAcrossScenes();
        game.Spawn("Thing");
        using var renderer = new Renderer(game.Engine) { IsExact = true };
        bool IsKept(string name) => game.Engine.Pictures.Find(name)!.Near(0) is not null;
        renderer.DrawToBitmap().Dispose();
        Assert.True(IsKept("blue") && IsKept("red"));

        game.Scene.Load("Next");
        game.Tick();
        using SKBitmap shown = renderer.DrawToBitmap();

        Assert.False(IsKept("blue"), "the new scene does not show it");
        Assert.True(IsKept("red"), "both scenes show it");
        Assert.True(IsKept("green"));
    }

    [Fact]
    public void APictureOfOneColourIsDrawnFromItsSmallestRasterAtAnySize()
    {
        using TestGame game = Showing("{ at: [30, 10], Sprite: { Picture: red, Size: [40, 0], Pivot: [0.5, 0.5] } }");
        Picture red = game.Engine.Pictures.Find("red")!;
        // The first draw may have to paint the raster; the second, which is checked, can use what
        // that left.
        new Snapshot(game.Engine).Dispose();
        using var shot = new Snapshot(game.Engine);

        Assert.Equal(red.StepFor(0.001f), red.StepFor(8));
        Assert.Equal(SKColors.Red, shot.AtWorld(30, 10));
        // The square of 40 units reaches 20 from its centre, so 19.5 is inside and 20.5 outside.
        // The small raster must stretch that far without blurring its edge by half a unit.
        Assert.Equal(SKColors.Red, shot.AtWorld(30 + 19.5f, 10 + 19.5f));
        Assert.NotEqual(SKColors.Red, shot.AtWorld(30 + 20.5f, 10 + 20.5f));
    }

    [Fact]
    public void EveryPictureOrderedAtOnceIsPaintedByTheWorkersAndTheyComeBackForMore()
    {
        string[] colours = ["red", "blue", "green", "yellow", "purple", "orange", "pink", "grey", "black", "white"];
        using var game = new TestGame([.. colours.Select(Snapshot.Framed)]);
        var library = new PictureLibrary(Path.Combine(game.Engine.Assets.Library.Root, "Pictures"));
        bool IsPainted(string colour) => library.Find(colour)!.At(library.Find(colour)!.StepFor(1)) is not null;

        // Two batches of five: the second is ordered only once the first is painted, so workers
        // that ran out of orders must take up new ones.
        foreach (string[] batch in colours.Chunk(colours.Length / 2))
        {
            foreach (string colour in batch)
                library.Rasters.Expect(library.Find(colour)!, 1);

            // No frame is drawn in this test, so the painting is left to the workers. If time runs
            // out, the assertion below names the missing colour.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!batch.All(IsPainted) && waited.Elapsed < TimeSpan.FromSeconds(20))
                System.Threading.Thread.Sleep(10);
            Assert.All(batch, colour => Assert.True(IsPainted(colour), colour));
        }
    }

    [Fact]
    public void TheWorkersPaintAheadThePicturesInSightOfAForeseenView()
    {
        using var game = new TestGame(
            Snapshot.Framed("red"),
            Snapshot.Framed("blue"),
            ("Thing.yaml", """
                children:
                  Red: { Sprite: { Picture: red } }
                  Blue: { at: [40, 0], Sprite: { Picture: blue } }
                """));
        Camera camera = game.Scene.Create("Camera").Add<Camera>();
        game.Spawn("Thing");
        Picture red = game.Engine.Pictures.Find("red")!, blue = game.Engine.Pictures.Find("blue")!;
        using var renderer = new Renderer(game.Engine);
        renderer.DrawToBitmap().Dispose();
        // A higher step is a sharper raster. The search covers steps 0 to 31 and gives -1 when
        // none of them is painted.
        int Sharpest(Picture picture) => Enumerable.Range(0, 32).LastOrDefault(step => picture.At(step) is { }, -1);
        bool ArePainted() => Sharpest(red) >= 0 && Sharpest(blue) >= 0;
        // Both pictures need a raster first, or the steps compared below would count from -1.
        DrawUntil(ArePainted);
        (int redNow, int blueNow) = (Sharpest(red), Sharpest(blue));

        // Four times as near, on the red square alone: four steps of √2 sharper.
        camera.Foreseen.Add((Vector2.Zero, 4));
        DrawUntil(() => Sharpest(red) > redNow);

        Assert.Equal(redNow + 4, Sharpest(red));
        // The blue square lies 35 to 45 units from the middle, out of sight in the nearer view, so
        // nothing sharper may be painted for it.
        Assert.Equal(blueNow, Sharpest(blue));

        // Returns without failing when time runs out; the assertions after it then tell what is
        // missing.
        void DrawUntil(Func<bool> isDone)
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!isDone() && waited.Elapsed < TimeSpan.FromSeconds(20))
            {
                renderer.DrawToBitmap().Dispose();
                System.Threading.Thread.Sleep(10);
            }
        }
    }

    [Fact]
    public void ASmallPictureShrinksFromASharperRasterRatherThanBePaintedOnTheSpot()
    {
        using var game = new TestGame(Snapshot.Framed("red"));
        var library = new PictureLibrary(Path.Combine(game.Engine.Assets.Library.Root, "Pictures"));
        Picture red = library.Find("red")!;
        library.Rasters.BeginFrame();
        Raster sharp = library.Rasters.Get(red, 1, exact: true)!;

        // A tenth of the size lies several steps below, beyond where a raster passes for another.
        Raster shown = library.Rasters.Get(red, 0.1f, exact: false)!;
        library.Rasters.EndFrame();

        Assert.Same(sharp, shown);
        // With exact false the step asked for must stay unpainted. A scale of 0.1 lies between six
        // and seven steps of √2 below 1.
        Assert.Null(red.At(red.StepFor(0.1f)));
    }

    [Fact]
    public void AClosedPanelThatIsForeseenHasItsPicturesPaintedAheadAtTheSizeTheyOpenTo()
    {
        using var game = new TestGame(
            Snapshot.Framed("red"),
            ("Dialog.yaml", """
                active: false
                Panel: { Tween: $Board }
                children:
                  Board:
                    ScaleTween: { Duration: 0.5 }
                    scale: 0
                    children: { Red: { Sprite: { Picture: red } } }
                """));
        Node dialog = game.Spawn("Dialog");
        Picture red = game.Engine.Pictures.Find("red")!;
        using var renderer = new Renderer(game.Engine);
        int Sharpest() => Enumerable.Range(0, 32).LastOrDefault(step => red.At(step) is { }, -1);

        // The dialog is inactive and its board has scale 0, so the picture is not on show when it
        // is painted.
        dialog.Require<Panel>().Foresee();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Sharpest() < 0 && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            renderer.DrawToBitmap().Dispose();
            System.Threading.Thread.Sleep(10);
        }

        using SKBitmap shown = renderer.DrawToBitmap();
        // The step must fit the opened board, which is scale 1 on a screen 720 high, and not the
        // board's present scale of 0.
        Assert.Equal(red.StepFor(game.Engine.Screen.Height / 720f), Sharpest());
        Assert.Equal(0, dialog.Find("Board")!.LocalScale.X);
        // At full size the red border lies 50 to 100 pixels from the middle, so a point 90 to the
        // left would be red if the dialog showed.
        Assert.NotEqual(SKColors.Red, shown.GetPixel(640 - 90, 360));
    }

    /// <summary>
    /// Both pictures are of one colour and 10 units wide unless the thing gives a Size. The caller
    /// must dispose the game.
    /// </summary>
    static TestGame Showing(string thing)
    {
        var game = new TestGame(("Thing.yaml", thing), Snapshot.Square("red"), Snapshot.Square("blue"));
        game.Scene.Create("Camera").Add<Camera>();
        game.Spawn("Thing");
        return game;
    }
}
