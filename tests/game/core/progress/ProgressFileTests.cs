/*
 * Checks how stored progress is read, written and protected, starting from one sample file that is
 * cut, reversed or patched in memory. Some tests hand bytes straight to ProgressReader and
 * ProgressWriter. The others put a file in a folder, let ErrorsOfARun start a game on it and save,
 * and then compare the errors and the folder's contents.
 */
namespace Tumblefen.Game.Tests;

public sealed class ProgressFileTests
{
    const string FileName = "data.bin";
    const int EpisodeCountOffset = 0xd2;
    const int FirstEpisodeOffset = 0xec;

    static readonly byte[] Sample = File.ReadAllBytes(
        Path.Combine(HeadlessGame.Library.Root, "..", "tests", "game", "core", "progress", "23-levels-won.bin"));

    /// <summary>
    /// Patches may change the length: putting [10] in place of five bytes leaves the file four
    /// bytes shorter and moves the rest up. The count patches keep the length, writing 5 into one
    /// byte or 2147483547 across four.
    /// </summary>
    public static TheoryData<byte[]> Damaged =>
    [
        [],
        Sample[..1200],
        [.. Sample.Reverse()],
        Patched(EpisodeCountOffset, 1, [5]),
        Patched(EpisodeCountOffset, 4, BitConverter.GetBytes(int.MaxValue - 100)),
        Patched(FirstEpisodeOffset, 5, [10]), // A null record in place of the reference.
        Patched(Sample.AsSpan().IndexOf("+Data"u8), 5, "+Date"u8),
    ];

    [Fact]
    public void AnExistingFileIsReadAndWrittenBackByteForByte()
    {
        var data = ProgressReader.Read(Sample);

        Assert.Equal((false, true, true, false), (data.isRated, data.isAd, data.MusicDisabled, data.SoundDisabled));
        Assert.Equal([false, true, true, false, false, false], data.Episodes.Select(episode => episode.Unlocked));
        Assert.Equal([true, true, true, false, false, false], data.Episodes.Select(episode => episode.TutorialPlayed));
        // The sample's scores follow a formula, so a level read out of place shows up. Level 6 has
        // score 26000, 1 + 5 % 3 = 3 bites, no horseshoe and a clover. Level 24 is unlocked but
        // unplayed, and those after it are locked.
        Assert.Equal(
            Enumerable.Range(1, 60).Select(n => n <= 23
                ? (true, 20000 + 1000 * n, 1 + (n - 1) % 3, n % 2 == 1, n % 5 == 1)
                : (n == 24, 0, 0, false, false)),
            data.Episodes.SelectMany(episode => episode.Levels).Select(level =>
                (level.Unlocked, level.Score, level.Bites, level.HorseshoeRevealed, level.CloverRevealed)));
        Assert.Equal(Sample, ProgressWriter.Write(data));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void AnUnreadableFileIsKeptBesideEarlierOnesBeforeItIsReplaced(byte[] damaged)
    {
        var folder = new MemoryFolder();
        // The first backup name is already taken, so the damaged file has to go to "-2" and the
        // older backup has to keep its single byte.
        folder.Write(FileName + ".unreadable", [1]);
        folder.Write(FileName, damaged);

        Assert.NotEmpty(ErrorsOfARun(folder));
        Assert.Equal([1], Contents(folder, FileName + ".unreadable"));
        Assert.Equal(damaged, Contents(folder, FileName + ".unreadable-2"));
        Assert.Equal(0, ProgressReader.Read(Contents(folder, FileName)).Score());
    }

    [Fact]
    public void NoDamageDoesWorseThanMakeTheFileUnreadable()
    {
        var random = new RandomSource(1);
        // Stopping four short of the end keeps the four-byte patch inside the sample. The fixed
        // seed makes a failing offset repeatable.
        for (var at = 0; at < Sample.Length - 4; at++)
        {
            Assert.Throws<InvalidDataException>(() => ProgressReader.Read(Sample[..at]));

            // The counter covers this thread only and includes the patched copy itself. The limit
            // of 8 << 20, or 8388608 bytes, catches a reader that allocates by a garbled count
            // before checking it.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var garbled = Patched(at, 4, BitConverter.GetBytes(random.Below(int.MaxValue)));
            // Some patches leave a file that still reads, so no exception is as good as
            // InvalidDataException; any other type fails.
            Assert.True(Record.Exception(() => ProgressReader.Read(garbled)) is null or InvalidDataException);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 8 << 20);
        }
    }

    [Fact]
    public void AFileThatIsLockedAtStartUpIsNeverOverwritten()
    {
        var directory = Directory.CreateTempSubdirectory("tumblefen-");
        var folder = new DiskFolder(directory.FullName, new DebugLog());
        folder.Write(FileName, Sample);
        // FileShare.None holds the file for the whole run, including the save. The handle closes
        // after this one statement, so the contents can be read below.
        using (File.Open(folder.PathOf(FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.NotEmpty(ErrorsOfARun(folder));

        Assert.Equal(Sample, Contents(folder, FileName));
        directory.Delete(recursive: true);
    }

    [Fact]
    public void AbsurdScoresAddUpToTheLargestTotalRatherThanWrappingRound()
    {
        var data = ProgressReader.Read(Sample);
        // A quarter of int.MaxValue is 536870911. Four such scores make 2147483644, which still
        // fits, and the fifth would overflow.
        foreach (var level in data.Episodes.SelectMany(episode => episode.Levels))
            level.Score = int.MaxValue / 4;

        Assert.Equal(int.MaxValue, data.Episodes[0].Score());
        Assert.Equal(int.MaxValue, data.Score());
    }

    [Fact]
    public void AFailedWriteIsLogged()
    {
        // The folder's path names an existing file, so nothing can be created beneath it and the
        // save has to fail.
        var notADirectory = Path.GetTempFileName();
        Assert.Contains(ErrorsOfARun(new DiskFolder(notADirectory, new DebugLog())), error => error.Contains("saved"));
        File.Delete(notADirectory);
    }

    /// <summary>
    /// The tick comes first, so that the game has started and UserData.Instance belongs to it
    /// before the save is forced. Callers read the returned list after the game is disposed.
    /// </summary>
    static List<string> ErrorsOfARun(DataFolder folder)
    {
        using var game = new HeadlessGame(setup: null, folder: folder) { ExpectsErrors = true };
        game.Tick();
        UserData.Instance.SaveData();
        return game.Errors;
    }

    static byte[] Contents(DataFolder folder, string name)
    {
        Assert.Equal(ReadOutcome.Read, folder.Read(name, out var bytes));
        return bytes;
    }

    /// <summary>
    /// Replaces length bytes from at with bytes of any number, leaving Sample itself unchanged. The
    /// sum at + length must not pass the end of Sample.
    /// </summary>
    static byte[] Patched(int at, int length, ReadOnlySpan<byte> with) =>
        [.. Sample[..at], .. with, .. Sample[(at + length)..]];
}
