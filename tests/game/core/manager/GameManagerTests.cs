/*
 * Checks the manager's bookkeeping: actors in play, scores, overlays, achievements, stored
 * records, language and music. Most tests call its methods directly on a level that has begun,
 * then read its lists, the scene or the preferences. Each test gets its own level, so counters and
 * queues start afresh. The language tests start a second game, because the stored language has to
 * be there at start, and reach it through GameManager.Instance instead of the level's manager.
 */
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class GameManagerTests : IDisposable
{
    readonly PracticeLevel level = WithApple(OutOfReach);

    HeadlessGame Game => level.Game;

    GameManager Manager => level.Manager;

    PreferenceStore Preferences => Game.Engine.Preferences;

    public void Dispose() => level.Dispose();

    /// <summary>
    /// Level 70 still starts; 71 opens the menu and leaves the current number at the practice
    /// level's 2.
    /// </summary>
    [Theory]
    [InlineData(70, "LevelScene", 70)]
    [InlineData(71, "LevelSelect", 2)]
    public void ANumberBeyondTheLastLevelLeadsToTheMenu(int levelID, string scene, int current)
    {
        Manager.StartLevelFresh(levelID);
        Game.Tick();
        Assert.Equal((scene, current), (level.Scene.Name, Manager.CurrentLevelID));
    }

    [Fact]
    public void OnlyAShotPutsActorsInPlayButTheyLeaveItAtAnyTime()
    {
        var apple = level.Level.Hitables[0];
        // The level is still waiting for a shot, so the call must have no effect.
        Manager.AddToPlay(apple);
        Assert.Equal((false, 0), (apple.InPlay, Manager.LevelItemsInPlay.Count));

        level.Level.State = Level.LevelState.InAction;
        Manager.AddToPlay(apple);
        // Adding the same actor twice must not list it twice.
        Manager.AddToPlay(apple);
        Assert.Equal((true, 1), (apple.InPlay, Manager.LevelItemsInPlay.Count));

        // Removal has to work in a state in which nothing could be added.
        level.Level.State = Level.LevelState.LevelOverSequence;
        Manager.RemoveFromPlay(apple);
        Assert.Equal((false, 0), (apple.InPlay, Manager.LevelItemsInPlay.Count));
    }

    [Fact]
    public void ScoresAreRaisedByCloversAndShownOneByOneOnceTheyStopComing()
    {
        // Ten clovers raise 1000 to 1111, 2000 to 2222 and 3000 to 3333.
        Manager.CloverRevealed = 10;
        for (var i = 1; i <= 3; i++)
        {
            Manager.AddScore(Vector3.Zero, 1000 * i, Colour.White);
            Game.Wait(0.2f);
        }

        Assert.Equal(1111 + 2222 + 3333, level.Level.Score);
        // The points count at once, but 0.2 seconds after the last score no text is up yet. The
        // first follows within the next 0.1 seconds, and each later score restarts that wait.
        Assert.Empty(Shown());
        Game.Wait(0.1f);
        Assert.Equal([1111], Shown());
        Game.Wait(0.55f);
        Assert.Equal([1111, 2222, 3333], Shown());
        Game.Wait(2.7f);
        Assert.Equal([3333], Shown());

        // Looks at the scene afresh on each call and gives the raised scores of the texts now
        // showing.
        int[] Shown() => [.. level.Scene.FindAll<ScoreText>().Select(text => text.iNewScore)];
    }

    [Fact]
    public void BonusOverlaysTakeTurns()
    {
        Manager.AddHorseshoeMessage(lifespan: 1, 0, 0);
        Manager.AddCloverMessage(lifespan: 9, 0, 0);
        Manager.AddBucketBonus(lifespan: 9, 0, 0);
        // The waits add up to 0.9, 2.4 and 4.4 seconds, and by 4.9 all overlays are gone. The two
        // lifespans of 9 are therefore not played in full when messages are queued together.
        foreach (var (seconds, shown) in new[] { (0.9f, "Horseshoe"), (1.5f, "Clover"), (2f, "Bucket") })
        {
            Game.Wait(seconds);
            // Single also fails if two overlays are up at the same time.
            Assert.Equal($"{shown}Bonus(Clone)", Assert.Single(level.Scene.FindAll<BonusImageSystem>()).Node.Name);
        }

        Game.Wait(0.5f);
        Assert.Empty(level.Scene.FindAll<BonusImageSystem>());
    }

    [Fact]
    public void AnAchievementIsQueuedOnceAtItsGoalAndNeverOnceGranted()
    {
        // Counting from 99, the first call queues nothing, the second queues the achievement and
        // the third must not repeat it.
        Preferences.SetInt("TFCrate", 99);
        Manager.CrateCracker();
        Assert.Empty(Manager.PendingAchievements);
        Manager.CrateCracker();
        Manager.CrateCracker();
        Manager.TreeTidy(5000);

        // The keys ending in G mark achievements as granted, so the two calls below queue nothing
        // although the counts are high. The apple count still rises to 601, while the other stays
        // at 600.
        foreach (var key in new[] { "TFApple", "TFPickerG", "TFMuch", "TFMuchG" })
            Preferences.SetInt(key, 600);
        Manager.ApplePicker();
        Manager.MuchShrooms();

        Assert.Equal([9, 3], Manager.PendingAchievements);
        Assert.Equal((601, 600), (Preferences.GetInt("TFApple"), Preferences.GetInt("TFMuch")));
    }

    [Fact]
    public void TheLastGradeAndTheLastRevealEarnTheirAchievements()
    {
        var store = Manager.LevelDataManager;
        for (var id = 1; id <= Constants.NO_OF_LEVELS; id++)
        {
            // Runs before each level is recorded, so it proves that no achievement comes before
            // the last level.
            Assert.Empty(Manager.PendingAchievements);
            store.AddLevelTry(id, Manager.SecondaryMarksThreshold);
            // A worse try afterwards must not take the grade back.
            store.AddLevelTry(id, 0);
            // Level 20 is left without its horseshoe, which keeps that achievement open until
            // after the loop.
            store.AddLevelReveals(id, horseshoe: id != 20, clover: id is > 10 and <= 20);
        }

        // Passing false for the clover must not remove the one already stored for level 20.
        store.AddLevelReveals(20, horseshoe: true, clover: false);
        Assert.Equal([0, 1, 19], Manager.PendingAchievements);
        // The argument is an index in tens of levels: 1 covers levels 11 to 20, all with clovers,
        // and 2 the next ten, with none.
        Assert.Equal((10, 0), (store.GetLevelClover(1), store.GetLevelClover(2)));
    }

    [Fact]
    public void EachEpisodesPerksAreQueuedOnceUnderTheirOwnIndexUnlessGranted()
    {
        Preferences.SetInt("TFBPerksG", 1);
        Action[] perks =
        [
            Manager.OrangePerks, Manager.PearPerks, Manager.StrawberryPerks,
            Manager.GrapePerks, Manager.BananaPerks, Manager.CherryPerks,
        ];
        // Runs the whole row twice, so a perk queued a second time would show up. Index 22 is
        // absent because the banana's perk is marked as granted.
        foreach (var perk in perks.Concat(perks))
            perk();

        Assert.Equal([18, 19, 20, 21, 23], Manager.PendingAchievements);
    }

    /// <summary>
    /// In the last row, entries without a numeric level or an equals sign are skipped, as are
    /// scores that are no number, empty or too large for an int. The first entry for level 3 wins
    /// over the later one, and level 4 is kept without scores.
    /// </summary>
    [Theory]
    [InlineData("", "3=9800+0+0")]
    [InlineData("12=40100+0+0;3=12500+500+100", "12=40100+0+0;3=12500+9800+500")]
    [InlineData("3=9900+9900+9900", "3=9900+9900+9900")]
    [InlineData(";x=5;7;3=ten++20000+99999999999;3=1;4=", "3=20000+9800+0;4=")]
    public void TheThreeBestScoresAreKeptAndNonsenseIsSkipped(string stored, string afterwards)
    {
        Preferences.SetString("LevelData", stored);
        // The level has long read its records, so the changed text must be loaded again.
        Manager.LevelDataManager.Load();
        // True is returned only for the first row; in the others a higher score already stands.
        Assert.Equal(stored == "", Manager.LevelDataManager.AddLevelScore(3, 9800));
        Manager.LevelDataManager.Save();
        Assert.Equal(afterwards, Preferences.GetString("LevelData"));
    }

    /// <summary>
    /// Numbers 9 and -1 are no language of the game and fall back to English.
    /// </summary>
    [Theory]
    [InlineData(3, "Erreiche", "Gut gemacht!")]
    [InlineData(8, "অর্জন করতে", "সাবাশ!")]
    [InlineData(9, "Achieve", "Well done!")]
    [InlineData(-1, "Achieve", "Well done!")]
    public void TheStoredLanguageIsUsedIfItIsOneOfOurs(int language, string text, string praise)
    {
        using var game = new HeadlessGame(new GameSetup { Language = (GameManager.Languages)language });
        game.Tick(2);
        GameManager.Instance.AddWellDoneMessage(1, 0, 0);

        Assert.Equal(text, GameManager.GetString(GameManager.STRINGNAME.ACHIEVE));
        Assert.Equal(praise, game.Engine.Scene.Find("WellDone(Clone)")!.GetInChildren<Caption>()!.Text);
    }

    /// <summary>
    /// Chinese and Bengali both lead back to English, while Hindi moves on to Bengali.
    /// </summary>
    [Theory]
    [InlineData(GameManager.Languages.CHINESE, GameManager.Languages.ENGLISH, "Well done!")]
    [InlineData(GameManager.Languages.HINDI, GameManager.Languages.BENGALI, "সাবাশ!")]
    [InlineData(GameManager.Languages.BENGALI, GameManager.Languages.ENGLISH, "Well done!")]
    public void TheRoundOfLanguagesEndsWithChineseAndNeverLeavesOurs(
        GameManager.Languages from, GameManager.Languages to, string praise)
    {
        using var game = new HeadlessGame(new GameSetup { Language = from });
        game.Tick(2);
        GameManager.Instance.ChangeLanguage();
        GameManager.Instance.AddWellDoneMessage(1, 0, 0);

        // The choice must reach the preferences at once, as the enum's number.
        Assert.Equal((to, (int)to), (GameManager.Instance.Language, game.Engine.Preferences.GetInt("TFLanguage")));
        Assert.Equal(praise, game.Engine.Scene.Find("WellDone(Clone)")!.GetInChildren<Caption>()!.Text);
    }

    [Fact]
    public void MusicFadesUpToItsVolumeButDropsAtOnce()
    {
        var audio = Manager.AudioManager;
        audio.PlayMusic("pear_music", 0.5f);
        var music = audio.Node.AllInChildren<AudioSource>()[^1];
        Game.Wait(2);
        // Asking again for the piece that is playing must neither restart the fade nor change its
        // goal. At 0.2 after two seconds, a fade begun anew would reach only about 0.4 in the next
        // four, not 0.5.
        audio.PlayMusic("pear_music", 1);
        Assert.Equal(0.2, music.Volume, 0.01);
        Game.Wait(4);
        Assert.Equal(0.5, music.Volume);

        audio.musicVolume = 0;
        Game.Tick();
        Assert.Equal(0, music.Volume);
    }
}
