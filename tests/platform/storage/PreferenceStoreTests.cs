/*
 * Checks that preferences survive a save and a reload, and that damaged files and failed saves do
 * not cost what was there before. Each test has a temporary folder of its own and collects logged
 * errors in a list. Open makes a fresh store on that folder, so what it returns has been through
 * the disk.
 */
namespace Tumblefen.Platform.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tumblefen-");
    readonly DebugLog log = new();
    readonly List<string> errors = [];

    public PreferenceStoreTests() => log.ErrorWritten += errors.Add;

    string StoreFile => Path.Combine(directory.FullName, PreferenceStore.FileName);

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void SavedValuesComeBackWithTheirKinds()
    {
        var store = Open();
        store.SetInt("whole", -1);
        store.SetFloat("fraction", 2);
        store.SetString("text", "总分\"");
        store.Save();
        store.SetInt("unsaved", 1);

        var again = Open();
        Assert.Equal((-1, 2f, "总分\""), (again.GetInt("whole"), again.GetFloat("fraction"), again.GetString("text")));
        // A fraction read as a whole number gives 0, not 2: kinds are not converted.
        Assert.Equal((0, false), (again.GetInt("fraction"), again.Has("unsaved")));
        Assert.Single(directory.GetFiles());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\"")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": {}}")]
    public void AnUnreadableFileIsKeptBesideEarlierOnes(string damaged)
    {
        // This name is already taken, so the damaged file must be kept under the next one, "-2".
        File.WriteAllText(StoreFile + ".unreadable", "earlier");
        File.WriteAllText(StoreFile, damaged);

        var store = Open();
        store.Save();

        // Two of the damaged texts hold a readable "a", but a file is refused as a whole.
        Assert.False(store.Has("a"));
        Assert.Equal("earlier", File.ReadAllText(StoreFile + ".unreadable"));
        Assert.Equal(damaged, File.ReadAllText(StoreFile + ".unreadable-2"));
        Assert.Single(errors);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        // With a file where the folder should be, no save can succeed. The value stays readable in
        // memory, and the second failure logs nothing more.
        File.WriteAllText(StoreFile, "a file where the folder should be");
        var store = new PreferenceStore(new DiskFolder(StoreFile, log), log);
        store.SetInt("a", 1);

        Assert.False(store.Save());
        Assert.False(store.Save());
        Assert.Equal(1, store.GetInt("a"));
        Assert.Single(errors);
    }

    [Fact]
    public void ASaveThatCannotFinishLeavesTheOldFileWhole()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Save();
        // A folder with this name blocks the save before it touches the old file, which still
        // gives 1.
        Directory.CreateDirectory(StoreFile + ".new");
        store.SetInt("a", 2);

        Assert.False(store.Save());
        Assert.Equal(1, Open().GetInt("a"));
        Assert.Single(errors);
    }

    PreferenceStore Open() => new(new DiskFolder(directory.FullName, log), log);
}
