using System.Threading;

namespace Tumblefen.Game.Tests;

/// <summary>
/// A part of the scene whose first frame never ends, as a tick caught in a loop. It spins until the test lets go, so
/// that an abandoned play does not hold a core for the rest of the run; then it fails, and its play ends at once.
/// </summary>
sealed class EndlessFrame : Component
{
    public CancellationToken Until { get; set; }

    /// <summary>Plants it in a game, to spin on the game's next tick.</summary>
    public static void Plant(HeadlessGame game, CancellationToken until) =>
        game.Engine.Scene.Create(nameof(EndlessFrame)).Add<EndlessFrame>().Until = until;

    protected override void OnUpdate()
    {
        while (!Until.IsCancellationRequested)
            Thread.SpinWait(Environment.ProcessorCount);
        throw new OperationCanceledException("The test let go of the endless frame.");
    }
}
