/*
 * Condenses a level's state and the game manager's flags into one record.
 */
namespace Tumblefen.Workshop;

/// <summary>How a play of a level came out.</summary>
public sealed record PlayResult(int Level, bool Won, int Score, int Bites, bool Horseshoe, bool Clover, long Ticks)
{
    public static PlayResult Of(Level level, long ticks)
    {
        var manager = GameManager.Instance;
        var won = level.State == Core.Level.LevelState.LevelOver && manager.Victory;
        // A threshold must be exceeded: with 100 and 50, a score of 100 gives 2. Without a win,
        // the result holds 0.
        var bites = level.Score > level.TopMarksThreshold ? 3 : level.Score > level.SecondaryMarksThreshold ? 2 : 1;
        return new(level.ID, won, level.Score, won ? bites : 0, manager.horseshoe, manager.clover, ticks);
    }
}
