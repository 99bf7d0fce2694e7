/*
 * Plays whole levels to their end, won, lost or abandoned, and checks the states passed through,
 * the score and what is stored. Most tests shoot through the level's player, wait for one state
 * after another and then read the manager or the popups. Those on storage hand in a folder held in
 * memory and read it back with fresh readers, so they see what was really written. Levels that
 * cannot be played share one check for the way back to the menu.
 */
using Tumblefen.Frontend;
using static Tumblefen.Core.Level.LevelState;
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Each spare fruit adds 5000 to the apple's 1000. The meadow's thresholds are 2000 and 6000,
    /// so 1000 earns grade 1, and 6000, just on the upper one, already earns grade 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 1)]
    [InlineData(2, 6000, 3)]
    [InlineData(3, 11000, 3)]
    public void AWinScoresTheSpareFruitAndIsStoredAtOnce(int fruit, int score, int grade)
    {
        var folder = new MemoryFolder();
        using (var level = WithApple(InLineOfFire, fruit, id: 12, folder: folder))
        {
            level.Player.TryShoot(Hit);
            level.SecondsUntil(Selecting);
            Assert.Equal(1, level.SecondsUntil(LevelOverSequence), 0.05);
            level.SecondsUntil(LevelOver);
            Assert.True(LevelSelectionMenu.Instance.LevelCompletePopup.Active);
        }

        var stored = new PreferenceStore(folder, new DebugLog());
        Assert.Equal($"12={score}+0+0", stored.GetString("LevelData"));
        Assert.Equal(grade, stored.GetInt("Tries12"));
        Assert.Equal(1, stored.GetInt("TFApple"));

        var progress = ProgressIn(folder);
        // Both indexes count from zero in tens of levels: level 12 is the second level of the
        // second episode.
        Assert.Equal(score, progress.Episodes[1].Levels[1].Score);
        Assert.Equal(score, progress.Score());
    }

    [Fact]
    public void AMissEndsTheTurnAndTheLastMissLosesTheLevel()
    {
        using var level = WithApple(InLineOfFire, fruit: 2);
        level.Player.TryShoot(Miss);
        Assert.InRange(level.SecondsUntil(Selecting), 4.5, 6);
        // One fruit and the apple are left, so the level must go on waiting for a shot.
        level.Game.Wait(5);
        Assert.Equal(Selecting, level.Level.State);

        // Gives the lost level something to lose: the horseshoe must not be stored.
        level.Manager.AddHorseshoeBonus(Vector3.Zero);
        level.Player.TryShoot(Miss);
        level.SecondsUntil(LevelOver);

        Assert.True(LevelSelectionMenu.Instance.LevelFailPopup.Active);
        Assert.Equal(0, level.Manager.LevelDataManager.GetLevelState(2));
        Assert.False(level.Manager.LevelDataManager.HasHorseshoe(2));
    }

    [Fact]
    public void ADragInterruptsTheAction()
    {
        using var level = WithApple(OutOfReach, fruit: 2);
        level.Player.TryShoot(Miss);
        // Left alone, a miss takes at least 4.5 seconds to end the turn, so after two the action
        // is still on.
        level.Game.Wait(2);
        level.Drag(right: 40, up: 0, ticks: 0);
        Assert.Equal(Selecting, level.Level.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCaptiveIsShownFirstAndFreedUnlessItIsHit(bool isHit)
    {
        using var level = new PracticeLevel(fruit: 2);
        level.Put("GreenApple3D", InLineOfFire);
        level.Put("CapturedOrange", new Vector3(90, 30, 0)).Name = "Captured";
        level.Game.WaitUntil(() => level.Level.captiveview);
        Assert.Equal(8, level.Game.Engine.Camera.Zoom);
        level.Player.Begin();

        level.Player.TryShoot(Hit);
        // Stands in for a hit on the captive; the shot itself only strikes the apple.
        level.Manager.CaptureFailure = isHit;
        level.SecondsUntil(LevelOver);

        var manager = level.Manager;
        Assert.Equal((!isHit, !isHit, isHit), (manager.Victory, manager.CaptureRelease, manager.Defeat));
        // The spare fruit's 5000 is paid only when the captive is freed.
        Assert.Equal(isHit ? 1000 : 6000, level.Level.Score);
    }

    [Fact]
    public void AFruitLeftInTheCupCannotReopenAWonLevel()
    {
        using var level = WithApple(InLineOfFire, fruit: 3);
        level.Player.TryShoot(Hit);
        level.Pick();
        level.SecondsUntil(LevelOverSequence);
        level.Drag(right: 60, up: -60);
        level.Game.Release();
        level.SecondsUntil(LevelOver);
        // The fruit in the cup still counts as spare: 1000 for the apple and twice 5000.
        Assert.Equal(11000, level.Level.Score);
    }

    [Fact]
    public void ALevelBeyondTheEpisodesStoresNothingInTheProgressFile()
    {
        var folder = new MemoryFolder();
        using var level = WithApple(InLineOfFire, id: 70, folder: folder);
        level.Player.TryShoot(Hit);
        level.SecondsUntil(LevelOver);
        // Saves explicitly, so that there is a file to compare with untouched progress.
        UserData.Instance.SaveData();

        var fresh = new UserData.Data();
        fresh.Episodes[0].Levels[0].Unlocked = true;
        Assert.Equivalent(fresh, ProgressIn(folder));
    }

    [Fact]
    public void AMissingLevelLeadsBackToTheMenu()
    {
        using var game = new HeadlessGame(new GameSetup { Level = 99 });
        AssertIsAbandoned(game);
    }

    [Fact]
    public void ABrokenLevelLeadsBackToTheMenu()
    {
        using var level = new PracticeLevel();
        level.Scene.Find("EndMarker")!.DestroyNow();
        AssertIsAbandoned(level.Game);
    }

    static void AssertIsAbandoned(HeadlessGame game)
    {
        game.ExpectsErrors = true;
        game.WaitUntil(() => game.Engine.Scene.Name == "LevelSelect");
        // The menu's scene is there before the loader screen has gone and the message is up, so
        // these get time to follow.
        game.Wait(3);
        Assert.Contains(game.Errors, error => error.Contains("cannot be played"));
        Assert.False(GameManager.Instance.LoaderScreen.Node.Active);
        Assert.NotNull(game.Engine.Widgets.Locate("Info"));
    }

    /// <summary>
    /// Decodes the bytes in the folder instead of asking UserData.Instance, whose copy in memory
    /// could hide a missing save.
    /// </summary>
    static UserData.Data ProgressIn(DataFolder folder)
    {
        folder.Read(Constants.DATA_FILE_NAME, out var bytes);
        return ProgressReader.Read(bytes);
    }
}
