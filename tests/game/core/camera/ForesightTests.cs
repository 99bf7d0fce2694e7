using Tumblefen.Game.Tests.Frontend;

namespace Tumblefen.Game.Tests;

/// <summary>The views that a level's camera cuts to are those whose pictures it had painted ahead.</summary>
public sealed class ForesightTests
{
    /// <summary>Matches the share of the screen by which a foreseen view is widened on each side.</summary>
    const float Margin = 0.125f;

    /// <summary>A zoom that changes by more than this share in a tick, or a view that moves by more, is a cut.</summary>
    const float CutShare = 0.1f;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 3)]
    [InlineData(60, 3)]
    public void TheOpeningCutsOnlyToForeseenViews(int id, int cuts)
    {
        using var player = new Player(new GameSetup { Level = id });
        Camera camera = null!;
        List<(Vector2 Position, float Zoom)> foreseen = [];
        (Vector2 Position, float Zoom) seen = default;
        var unforeseen = new List<string>();
        var cutsSeen = 0;
        player.Game.Ticked += () =>
        {
            camera = player.Engine.Camera;
            var now = View(camera);
            if (foreseen.Count > 0 && IsCut(camera, seen, now))
            {
                cutsSeen++;
                if (!foreseen.Any(view => IsNear(camera, view, now)))
                    unforeseen.Add($"{now} after {seen}, foreseen {string.Join(", ", foreseen)}");
            }

            (foreseen, seen) = ([.. camera.Foreseen], now);
        };

        player.WaitFor("Play");
        player.Click("Play");
        player.Game.WaitUntil(() => player.Level.State == Level.LevelState.Selecting);
        player.Game.Wait(4);

        Assert.Empty(unforeseen);
        Assert.Equal(cuts, cutsSeen);
    }

    static (Vector2 Position, float Zoom) View(Camera camera) =>
        (new(camera.Node.Position.X, camera.Node.Position.Y), camera.Zoom);

    static bool IsCut(Camera camera, (Vector2 Position, float Zoom) before, (Vector2 Position, float Zoom) after) =>
        MathF.Abs(after.Zoom / before.Zoom - 1) > CutShare
        || Vector2.Distance(before.Position, after.Position) > CutShare * camera.Extents.X / after.Zoom;

    static bool IsNear(Camera camera, (Vector2 Position, float Zoom) foreseen, (Vector2 Position, float Zoom) view)
    {
        var reach = camera.Extents / view.Zoom * Margin;
        var off = Vector2.Abs(foreseen.Position - view.Position);
        return MathF.Abs(foreseen.Zoom / view.Zoom - 1) < 0.01f && off.X <= reach.X && off.Y <= reach.Y;
    }
}
