/*
 * Checks the start and completion pop-ups, the stored records and the in-game figures for a level
 * that is opened directly. The constructor waits for the start pop-up and sets the marks
 * thresholds, after which most tests click Play and finish through EndLevel. Results are compared
 * both on the pop-up and in the progress file, since the two may differ, as after a worse replay.
 */
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests.Frontend;

public sealed class PopupTests : IDisposable
{
    readonly Player player = new(new() { Level = 1 });

    /// <summary>
    /// The level has to exist before its thresholds can be set, hence the wait. With 4000 and 8000,
    /// a score of 6000 reads as 75%.
    /// </summary>
    public PopupTests()
    {
        player.WaitFor("Play");
        (player.Level.SecondaryMarksThreshold, player.Level.TopMarksThreshold) = (4000, 8000);
    }

    LevelCompletePopup Complete => player.Menu.LevelCompletePopup.Require<LevelCompletePopup>();

    /// <summary>
    /// Read from the file at each use, so it proves that the result was saved and not just held in
    /// memory.
    /// </summary>
    UserData.Level StoredRecord => player.Stored.Episodes[0].Levels[0];

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The percentage is the score over 8000, capped at 100. A further bite needs more than its
    /// threshold: 4000 earns one and 4001 two, and 8000 earns the tick but not the third bite.
    /// </summary>
    [Theory]
    [InlineData(4000, "50%", 1, "cross")]
    [InlineData(4001, "50%", 2, "cross")]
    [InlineData(8000, "100%", 2, "tick")]
    [InlineData(9000, "100%", 3, "tick")]
    public void AWinIsGradedWithABiteASecond(int score, string percentage, int bites, string mark)
    {
        player.Click("Play");
        player.EndLevel(score);
        Assert.Equal(percentage, Complete.PercentageLabel.Text);
        Assert.Equal($"Interface/{mark}", Complete.AppleBiteSpriteResult.Picture);
        Assert.Equal((score, bites), (StoredRecord.Score, StoredRecord.Bites));

        var stings = Enumerable.Range(1, bites).Select(bite => $"award_sting_{bite}");
        foreach (var sound in stings.Append("end of level success"))
        {
            player.Game.Tick(Clock.TicksPerSecond - 1);
            // Clearing one tick before the second is up means the next tick alone must bring the
            // sound. Two bites are heard at seconds one and two, and the success sound at three.
            player.Heard.Clear();
            player.Game.Tick();
            Assert.Equal([sound], player.Heard);
        }
    }

    [Fact]
    public void AWorseReplayKeepsTheBestScoreAndGrade()
    {
        player.Click("Play");
        player.EndLevel(9000);
        player.Click("Replay");
        player.EndLevel(100);
        Assert.Equal("100", Complete.ScoreLabel.Text);
        Assert.Equal((9000, 3), (StoredRecord.Score, StoredRecord.Bites));
    }

    [Fact]
    public void AFindIsStoredWithItsWinAndNotListedAgain()
    {
        player.Click("Play");
        player.EndLevel(100, horseshoe: true);
        Assert.Equal("Interface/tick", Complete.HorseshoeSpriteResult.Picture);
        Assert.Equal("Interface/cross", Complete.LeafSpriteResult.Picture);

        // A second run on the same folder can know of the horseshoe only from the file. The found
        // item is hidden and the leaf still shows.
        using var later = new Player(folder: player.Folder);
        later.Click("Level1");
        later.WaitFor("Play");
        var start = later.Menu.LevelStartPopup.Require<LevelStartPopup>();
        Assert.Equal((false, true), (start.HorseshoeSprite.Node.Active, start.LeafSprite.Node.Active));
    }

    [Theory]
    [InlineData(9, new[] { 10 }, new int[0])]
    [InlineData(30, new[] { 31 }, new[] { 3 })]
    [InlineData(60, new int[0], new int[0])]
    [InlineData(61, new int[0], new int[0])]
    [InlineData(70, new int[0], new int[0])]
    public void AWinOpensWhatFollowsIt(int level, int[] levels, int[] episodes)
    {
        player.Click("Play");
        // Scene and pop-up stay those of level 1; selecting another level decides which record the
        // win is booked to.
        UserData.SelectLevel(level);
        player.EndLevel(100);

        var stored = player.Stored.Episodes;
        var records = stored.SelectMany(episode => episode.Levels).ToList();
        // Level 1 is left out here, but the first episode's flag is checked below and is expected
        // to be unset.
        Assert.Equal(levels, Enumerable.Range(2, 59).Where(id => records[id - 1].Unlocked));
        Assert.Equal(episodes, Enumerable.Range(0, 6).Where(index => stored[index].Unlocked));
        // Levels past 60 have no record, so a win there stores no score, yet 70 still shows the
        // roped fruit as a tenth level.
        Assert.Equal(level <= 60 ? 100 : 0, player.Stored.Score());
        Assert.Equal(level % 10 == 0, Complete.RopedFruitSprite.Node.Active);
    }

    [Theory]
    [InlineData("RedApple3D", EnemyApples.Red)]
    [InlineData("RedApple3D DwarfGreenApple3D", EnemyApples.Dwarf)]
    public void TheStartPopupShowsTheRarestApple(string names, EnemyApples expected)
    {
        foreach (var name in names.Split(' '))
            player.Engine.Scene.Create(name);
        var start = player.Menu.LevelStartPopup.Require<LevelStartPopup>();
        // The apples were added after the pop-up opened, so its data has to be worked out again.
        start.SetData();
        Sprite[] pictures = [start.GreenAppleSprite, start.GreenRedAppleSprite, start.GreenRedDwarfAppleSprite];
        Assert.Equal(
            [false, expected == EnemyApples.Red, expected == EnemyApples.Dwarf],
            pictures.Select(picture => picture.Node.Active));
    }

    [Fact]
    public void TheTwoHudsShowEachNumberOnce()
    {
        player.Click("Play");
        (player.Level.Score, player.Level.TopScore) = (1005, 6000);
        player.Game.Tick();
        // The percentage follows the best score, 6000 of 8000, not the current 1005. Once the
        // current score passes the best, the best is no longer shown.
        Assert.Equal(["6000", "75%"], Player.Words(player.Menu.HudMenu));
        Assert.Equal(["Digits/01", "Digits/00", "Digits/00", "Digits/05"], Digits());

        player.Level.Score = 9000;
        player.Game.Tick();
        Assert.Equal(["100%"], Player.Words(player.Menu.HudMenu));

        player.Level.Score = 7;
        player.Game.Tick();
        // A single digit has no leading zeros. Sorting by X makes the sprites read from left to
        // right.
        Assert.Equal(["Digits/07"], Digits());

        static IEnumerable<string> Digits() =>
            GameManager.Instance.LevelHudScreen.Node.AllInChildren<Sprite>().OrderBy(digit => digit.Node.Position.X)
                .Select(digit => digit.Picture);
    }
}
