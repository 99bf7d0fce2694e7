using System.Collections.Immutable;

namespace Tumblefen.Frontend;

// What the player has achieved since the last visit.
public sealed partial class LevelSelectScreen
{
    const int LevelsPerTheme = Constants.NO_OF_LEVELS_PER_EPISODE;
    const string WinShownKey = "ShowWinScreen";

    /// <summary>What completing each of the first five episodes opens.</summary>
    static readonly ImmutableArray<(string UnlockKey, Action<GameManager> Award)> NextEpisodes =
    [
        ("TFPears", manager => manager.PaceyPears()),
        ("TFBerry", manager => manager.BerryBalloon()),
        ("TFGrape", manager => manager.GroupOfOne()),
        ("TFBanana", manager => manager.BoomBoomBoomerang()),
        ("TFCherry", manager => manager.BolasOfCherrys()),
    ];

    /// <summary>For each episode, the highest of its levels (1 to 10) that has a grade, or 0.</summary>
    public int[] currentHi { get; } = new int[MaxThemes];

    /// <summary>For each episode, the sum of the best scores of its graded levels.</summary>
    public int[] totalScore { get; } = new int[MaxThemes];

    /// <summary>For each episode, whether this visit found it newly opened by the one before.</summary>
    public bool[] Unlock { get; } = new bool[MaxThemes];

    /// <summary>
    /// The road map's marker is due to move from <see cref="AnimateFrom"/> to <see cref="AnimateTo"/>.
    /// </summary>
    public bool AnimateCurrent { get; private set; }

    public int AnimateFrom { get; private set; }

    public int AnimateTo { get; private set; }

    public float AnimateTime { get; private set; }

    static ImmutableArray<int> aimScore => Constants.SCORETOACHIEVE;

    public void LoadGameWinScreen()
    {
        GameManager.CurrentLevelID = 0;
        var language = GameManager.Language;
        var prefix = language == GameManager.Languages.ENGLISH ? "" : GameManager.NameOf(language);
        Scene.Load(prefix + (iPad ? "iPadGameWin" : "iPhoneGameWin"));
    }

    static bool IsWon(int levelID) => GameManager.LevelDataManager.GetLevelState(levelID) > 0;

    void TotalEpisodes()
    {
        AnimateCurrent = false;
        for (var episode = 0; episode < MaxThemes; episode++)
        {
            var levelsBefore = episode * LevelsPerTheme;
            var won = Enumerable.Range(levelsBefore + 1, LevelsPerTheme).Where(IsWon).ToList();
            totalScore[episode] = won.Sum(levelID => GameManager.LevelDataManager.ListLevelScores(levelID)[0]);
            currentHi[episode] = won.LastOrDefault(levelsBefore) - levelsBefore;
            PlanMarkerMove(GameManager.oldcurrentHi[episode], currentHi[episode]);
            GameManager.oldcurrentHi[episode] = currentHi[episode];
        }
    }

    // The marker walks a single step, and jumps over more.
    void PlanMarkerMove(int from, int to)
    {
        if (from == to)
            return;
        AnimateCurrent = to - from < 2;
        (AnimateFrom, AnimateTo, AnimateTime) = (AnimateCurrent ? from : to, to, 0);
    }

    void CheckNextEpisode(int episode)
    {
        if (totalScore[episode] < aimScore[episode] && !GameManager.UNLOCK_ALL)
            return;
        if (episode == Constants.ORANGE)
            Log.Info("Score sufficient for pacy pear unlock");

        var lastLevel = (episode + 1) * LevelsPerTheme;
        if (!IsWon(lastLevel))
            return;
        if (episode == Constants.ORANGE)
            Log.Info("Level 10 unlocked to allow for pacy pear unlock");

        var (unlockKey, award) = NextEpisodes[episode];
        if (Preferences.GetInt(unlockKey) == 0)
        {
            GameManager.CurrentLevelID = lastLevel;
            Unlock[episode + 1] = isUnlockScroll = true;
            ScrollTo(currentTheme + 1);
        }

        award(GameManager);
    }

    void CheckGameWin()
    {
        if (totalScore[Constants.CHERRY] < aimScore[Constants.CHERRY])
            return;
        if (!IsWon(Constants.NO_OF_LEVELS))
        {
            Preferences.SetInt(WinShownKey, 0);
        }
        else if (Preferences.GetInt(WinShownKey) == 0)
        {
            Preferences.SetInt(WinShownKey, 1);
            LoadGameWinScreen();
        }
    }
}
