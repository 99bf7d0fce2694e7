/*
 * Plays out a level once UpdateSelecting finds it decided. StartLevelOverSequence queues the spare
 * fruit, chooses between two kinds of win and a loss, and sets up the camera and messages.
 * UpdateLevelOverSequence then scores one queued fruit per update, waits for EndingTime and hands
 * the result to the game manager. The queue, stateTime and isLevelSuccess carry the sequence from
 * one step to the next.
 */
using Tumblefen.Objects;

namespace Tumblefen.Core;

// The end of a level: the winners cheer, spare fruit score, and the result is handed over.
public sealed partial class Level
{
    const float CaptiveReleaseZoom = 10;
    const float CaptiveReleaseTime = 2;
    const float ResultDelay = 2;
    const float CelebrationDepth = -4;

    static readonly Colour PraiseColour = new(0.7f, 0.7f, 0, 1);

    /// <summary>Fruit never launched that have yet to score.</summary>
    readonly Queue<Flickable> endOfLevelFilickables = [];
    bool isLevelSuccess;

    /// <summary>
    /// Worked out at each use, so it counts the extra 2 seconds for a captive only once
    /// ReleaseCaptive has set CaptureRelease.
    /// </summary>
    float EndingTime => (GameManager.CaptureRelease ? CaptiveReleaseTime : 0) + Camera.MasterZoomTime + ResultDelay;

    void StartLevelOverSequence()
    {
        Enter(LevelState.LevelOverSequence);
        // Clears the grace deadline, since UpdateSelecting sets a new one only when it finds 0.
        successtime = 0;
        endOfLevelFilickables.Clear();
        if (!GameManager.CaptureFailure)
            CheerSpareFruit();

        // Standing targets are counted, and cheer, only when no spare fruit is queued; the queue
        // must therefore be filled first.
        var standing = endOfLevelFilickables.Count > 0 ? 0 : CheerStandingTargets();
        if (endOfLevelFilickables.Count > 0)
            WinWithFruitToSpare();
        else if (standing > 0 || GameManager.CaptureFailure)
            Lose();
        else
            WinWithLastFruit();

        Log.Info($"{GameManager.CaptureFailure} {endOfLevelFilickables.Count} v {standing} and {isLevelSuccess} "
            + $"Victory {GameManager.Victory} Defeat {GameManager.Defeat}");
    }

    void CheerSpareFruit()
    {
        // A bunch is scored through the grapes that hold it.
        foreach (var fruit in Flickables.FindAll(fruit => !fruit.IsFlicked && fruit.Node.Name != "Bunch"))
        {
            // Fruit worth nothing still cheer but are not queued, so a level with only such fruit
            // left is judged by its standing targets.
            if (fruit.Score > 0)
                endOfLevelFilickables.Enqueue(fruit);

            fruit.PlayHappyAnimation(fruit.SoundVictoryName);
        }
    }

    int CheerStandingTargets()
    {
        var standing = Hitables.FindAll(target => !target.IsDead);
        foreach (var target in standing)
            target.PlayHappyAnimation(target.SoundVictoryName);

        return standing.Count;
    }

    /// <summary>
    /// Leaves isLevelSuccess alone: with fruit unlaunched and the captive unharmed, UpdateSelecting
    /// starts the sequence only when it is already true.
    /// </summary>
    void WinWithFruitToSpare()
    {
        GameManager.Victory = true;
        if (ReleaseCaptive())
            GameManager.AddWellDoneMessage(lifespan: 4.5f, offsetY: 0, delay: 1.5f);
        else
            Camera.zoomAllOut = true;
    }

    void WinWithLastFruit()
    {
        GameManager.Victory = isLevelSuccess = true;
        if (!ReleaseCaptive())
            return;

        GameManager.AddMessage("WELL DONE", PraiseColour, lifespan: 5.5f, offsetY: 1.6f, delay: 1.5f);
        GameManager.AddMessage("YOU SAVED ME!", Colour.White, lifespan: 4, offsetY: -1.6f, delay: 3);
    }

    void Lose()
    {
        GameManager.Defeat = true;
        isLevelSuccess = false;
        Camera.zoomAllOut = true;
    }

    /// <summary>Frees the captive in close-up; false when the level has none.</summary>
    bool ReleaseCaptive()
    {
        if (Captive is null)
            return false;

        GameManager.CaptureRelease = true;
        // Stands in place of the zoom out, which the callers ask for only when there is no captive
        // to show.
        ShowCaptiveCloseUp(Captive, CaptiveReleaseZoom);
        return true;
    }

    void UpdateLevelOverSequence()
    {
        stateTime += Clock.Delta;
        if (endOfLevelFilickables.TryDequeue(out var fruit))
        {
            GameManager.AddScore(fruit.Node.Position, fruit.Score, fruit.itemColor);
            Celebrate(fruit);
            // Restarts the wait at each fruit, so EndingTime runs from the last one scored and the
            // result goes out after the queue is empty.
            stateTime = 0;
        }
        else if (stateTime >= EndingTime)
        {
            State = LevelState.LevelOver;
            GameManager.EndOfLevel(Score, isLevelSuccess, GameManager.horseshoe, GameManager.clover);
            GameManager.AudioManager.StopLoopingEffect();
        }
    }

    void Celebrate(Flickable fruit)
    {
        var firework = fruit switch
        {
            Orange3D => GameManager.OrangeCelebrationParticle,
            Pear3D => GameManager.PearCelebrationParticle,
            Strawberry3D => GameManager.StrawberryCelebrationParticle,
            Grapes3D => GameManager.GrapeCelebrationParticle,
            Banana3D => GameManager.BananaCelebrationParticle,
            Cherry3D => GameManager.CherryCelebrationParticle,
            _ => null,
        };
        if (firework is null)
            return;

        Node?[] effects = [firework, GameManager.Leaf1CelebrationParticle, GameManager.Leaf2CelebrationParticle];
        // OfType drops a leaf effect that is null, so the firework still appears without it; with
        // no firework, the leaves are left out too.
        foreach (var effect in effects.OfType<Node>())
            Scene.Copy(effect, fruit.Node.Position with { Z = CelebrationDepth }, fruit.Node.Rotation);
    }
}
