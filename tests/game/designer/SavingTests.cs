/*
 * Checks what saving from the level designer does to the stored files, to the level at hand and to
 * the running game. The tests open a Desk on a level, some with a folder that keeps files in
 * memory and one with a folder that refuses them, then save through Desk.Save or the Save button.
 * Results are read from file names, preferences and the step log, or by opening the stored text
 * again: a LevelShelf puts it in place of the level, and a second Desk loads it.
 */
using Tumblefen.Designer;

namespace Tumblefen.Game.Tests.Designer;

public sealed class SavingTests
{
    [Fact]
    public void ASaveThatCannotBeStoredSaysWhyAndLeavesTheWorkAsItWas()
    {
        // The folder refuses to store until IsFull is cleared below, so one desk goes through both
        // a failed and a successful save.
        var disk = new RefusingFolder();
        using var desk = new Desk(1, disk);
        var before = Layout(desk);

        Assert.Null(desk.Save());
        Assert.Equal("Not saved: " + RefusingFolder.Reason, desk.Designer.sDescriptor);
        Assert.False(desk.Engine.HasQuit);
        Assert.Equal(before, Layout(desk));
        Assert.True(GameManager.HasInstance);
        // The level name turns to "save" only with a save that succeeds, so a refused one must not
        // have set it.
        Assert.NotEqual("save", desk.Designer.LevelName);

        disk.IsFull = false;
        Assert.NotNull(desk.Save());
        Assert.Equal("Scene has been saved", desk.Designer.sDescriptor);
        Assert.True(desk.Engine.HasQuit);
    }

    [Theory]
    [InlineData(null, "SaveScene12.yaml", "SaveSceneName12")]
    [InlineData(2, "SaveScene72.yaml", "SaveSceneName72")]
    public void TheSaveSetDecidesTheStoredScenesNumber(int? bank, string file, string key)
    {
        var folder = new MemoryFolder();
        using var desk = new Desk(1, folder);
        Assert.Equal("No Level Name", desk.Designer.LevelName);
        // Set after the desk has opened level 1: the stored number follows this ID. With no SSBank
        // it stays 12, and with SSBank at 2 it becomes 72, which is 60 higher.
        GameManager.Instance.CurrentLevelID = 12;
        if (bank is { } set)
            desk.Engine.Preferences.SetInt("SSBank", set);

        desk.Hand.Press("Save");

        Assert.True(folder.Has(file));
        Assert.Equal(("save", "save"), (desk.Designer.LevelName, desk.Engine.Preferences.GetString(key)));
        Assert.Contains($"Save Scene Assets/Levels/{file}", desk.Steps);
    }

    [Fact]
    public void AnEarlierStoredSceneIsKeptAsABackup()
    {
        var folder = new MemoryFolder();
        // Written before the desk opens, with contents no level would have, so the backup can be
        // told from the new scene byte for byte.
        folder.Write("SaveScene1.yaml", "children: {}"u8);
        using var desk = new Desk(1, folder);

        Assert.Contains("Tree1", desk.Save());
        folder.Read("SaveScene1.yaml.backup", out var backup);
        Assert.Equal("children: {}"u8.ToArray(), backup);
    }

    [Fact]
    public void GatheringTheLevelForATemplateDeletesNothing()
    {
        var folder = new MemoryFolder();
        folder.Write("SaveScene1.yaml", "children: {}"u8);
        using var desk = new Desk(1, folder);

        desk.Designer.SaveLevelObjects();

        // The filter also lets through a name such as SaveScene1.yaml.backup, so a backup made by
        // mere gathering fails here as a deletion would.
        Assert.Equal(["SaveScene1.yaml"], folder.Names.Where(name => name.StartsWith("SaveScene")));
        Assert.True(File.Exists(HeadlessGame.Library.FindFile("Levels/Level1/Level1.yaml")));
        var wrapper = Assert.Single(desk.Scene.Roots, root => root.Name == "Level1");
        // The gathered level hangs under a wrapper of the same name, which makes the full path
        // Level1/Level1/Tree1.
        Assert.NotNull(wrapper.Find("Level1/Tree1"));
    }

    [Fact]
    public void AHiveSavedAgainStaysWhereItHangs()
    {
        using var desk = new Desk(63);
        desk.Hand.Place("ItemBox", "Hive", 60, 30);
        var hangs = desk.Scene.Find("Level63/Scene/Item0/Hive")!.Position;
        var once = desk.Save()!;

        // Storing twice brings out an offset that is added with each save, which a single round
        // could hide.
        var twice = ResavedFrom(once);
        using var shelf = new LevelShelf(new Dictionary<int, string> { [63] = twice });
        using var again = new Desk(63, assets: shelf.Assets);
        var hive = again.Scene.Find("Level63/Scene/Item0/Hive")!;
        Assert.Equal(hangs, hive.Position);
        Assert.Equal(hangs.Y - 6.5f, again.Scene.Find("Level63/Scene/Item0/BeeMarkers/BeeStarterMarker")!.Position.Y, 3);

        static string ResavedFrom(string stored)
        {
            using var shelf = new LevelShelf(new Dictionary<int, string> { [63] = stored });
            using var desk = new Desk(63, assets: shelf.Assets);
            return desk.Save()!;
        }
    }

    [Fact]
    public void IndexModeNamesEachStoredSceneAndEndsAtTheFirstMissingOne()
    {
        var folder = new MemoryFolder();
        // The block closes the desk before the game starts on the same folder, which then holds
        // scene 1 and no scene 2.
        using (var desk = new Desk(1, folder))
            desk.Save();

        using var game = new HeadlessGame(new GameSetup { Level = 1, IndexMode = true }, folder: folder) { ExpectsErrors = true };
        game.WaitUntil(() => game.Errors.Count > 0);

        Assert.Equal(["There is no scene \"SaveScene2\": index mode ends here."], game.Errors);
        Assert.Equal("SaveScene1", game.Engine.Scene.Name);
        Assert.Equal("save", game.Engine.Preferences.GetString("SaveSceneName1"));
        Assert.False(GameManager.Instance.bIndexMode);
        Assert.NotNull(game.Engine.Scene.Find("Level1/Tree1/Orange3D"));
    }

    /// <summary>Where every actor of the level and every part of one is, and whether it is on. The clouds drift.</summary>
    static List<string> Layout(Desk desk) =>
        [.. desk.Scene.Find($"Level{GameManager.Instance.CurrentLevelID}")!.AllInChildren<GameItem>(includeInactive: true)
            .SelectMany(actor => Hierarchy(actor.Node)).Select(node => $"{node.Path} {node.Position} {node.Active}")];

    /// <summary>
    /// Gives the node first and then its children depth first, a fixed order that lets two layouts
    /// be compared entry by entry.
    /// </summary>
    static IEnumerable<Node> Hierarchy(Node node) => node.Children.SelectMany(Hierarchy).Prepend(node);
}
