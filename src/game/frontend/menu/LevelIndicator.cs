/*
 * Works out how far the player has got from the unlock flags, turns the pages there and sends the
 * marker walking. Activation starts a timed chain: ScrollToLastOpenedLevel shows the page,
 * MoveToLastOpenedLevel stores the episode and level, and MoveIt reads both once the page has had
 * time to turn.
 */
namespace Tumblefen.Frontend;

/// <summary>The marker that turns to the furthest open page, and walks there to the furthest open level.</summary>
public sealed class LevelIndicator : Component
{
    const float ScrollDelay = 0.2f;
    const float WaitPerPage = 0.2f;
    const float WalkSeconds = 4;

    /// <summary>One for each episode.</summary>
    public Point[] points = [];

    public int currentEpisode { get; private set; }

    public int currentLevel { get; private set; }

    static UserData.Episode[] Records => UserData.Instance.UserPrefs.Episodes;

    public void ScrollToLastOpenedLevel()
    {
        var episode = findLastOpenedEpisode();
        LevelSelectionMenu.Instance.ShowPage(episode);
        MoveToLastOpenedLevel(episode);
    }

    /// <summary>
    /// Index 0 counts as open whatever its flag says, and the count stops at the first locked
    /// entry: open, open, locked, open gives 1.
    /// </summary>
    public int findLastOpenedEpisode() => Records.Skip(1).TakeWhile(episode => episode.Unlocked).Count();

    public int findLastOpenedLevel(int episode) =>
        Records[episode].Levels.Skip(1).TakeWhile(level => level.Unlocked).Count();

    public void MoveToLastOpenedLevel(int episode)
    {
        currentEpisode = episode;
        currentLevel = findLastOpenedLevel(episode);
        // Episodes 0 and 1 both wait 0.2 seconds, episode 3 waits 0.6.
        After(Math.Max(episode, 1) * WaitPerPage, MoveIt);
    }

    public void MoveIt()
    {
        // Starts one level back so that there is a walk to see; at level 0 both ends are the same
        // spot.
        Node.LocalPosition = new Vector3(PlaceOf(Math.Max(currentLevel - 1, 0)), Node.LocalPosition.Z);
        Node.Require<MoveTween>().MoveTo(PlaceOf(currentLevel), WalkSeconds);
    }

    protected override void OnActivate() => After(ScrollDelay, ScrollToLastOpenedLevel);

    Vector2 PlaceOf(int level) => Node.Parent!.ToLocal(points[currentEpisode].pos[level].Position).AsVector2();

    /// <summary>Where the marker can stand on one page.</summary>
    public sealed class Point
    {
        /// <summary>One for each level.</summary>
        public Node[] pos = [];
    }
}
