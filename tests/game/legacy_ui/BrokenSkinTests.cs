/*
 * Copies the asset library to a temporary folder, damages skin files there and opens the settings
 * over the road map, so that two skins are in use at once. Damage has to be done before the game
 * is built on the copy. The tests then compare logged errors with the texts still drawn.
 */
namespace Tumblefen.Game.Tests.LegacyUi;

/// <summary>Plays on a copy of the assets in which the skins are damaged.</summary>
public sealed class BrokenSkinTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tumblefen-skins");

    public BrokenSkinTests()
    {
        foreach (var name in HeadlessGame.Library.Files)
        {
            var copy = new FileInfo(Path.Combine(root.FullName, name));
            // Files lie in subfolders, which must exist before the copy.
            copy.Directory!.Create();
            File.Copy(HeadlessGame.Library.FindFile(name)!, copy.FullName);
        }
    }

    [Fact]
    public void AMissingStyleIsLoggedOnceAndTheRestIsDrawn()
    {
        var skins = SkinFile("InGame.family.yaml");
        // Renaming the key leaves the rest of the skin usable and only the lookup of HelpText
        // fails.
        File.WriteAllText(skins, File.ReadAllText(skins).Replace("HelpText:", "Mislaid:"));
        using var game = OpenSettingsOverRoadMap();

        // A second of drawing asks for the style many times, but just one error may result.
        Assert.Contains("\"HelpText\"", Assert.Single(game.Errors));
        Assert.DoesNotContain("Help", game.Engine.Gui.Texts());
        Assert.Contains("Options", game.Engine.Gui.Texts());
    }

    [Fact]
    public void MissingSkinsAreLoggedOnceAndNothingIsDrawn()
    {
        File.Delete(SkinFile("InGame.family.yaml"));
        File.Delete(SkinFile("GroupLevel.family.yaml"));
        using var game = OpenSettingsOverRoadMap();

        // The map's skin is reported before that of the settings.
        Assert.Equal(
            ["There is no skin \"Skins/EnglishGroupLevelSkin\".", "There is no skin \"Skins/EnglishInGameSkin\"."],
            game.Errors);
        Assert.Empty(game.Engine.Gui.Texts());
    }

    public void Dispose() => root.Delete(recursive: true);

    string SkinFile(string name) => Path.Combine(root.FullName, "legacy", "Skins", name);

    HeadlessGame OpenSettingsOverRoadMap()
    {
        var assets = new AssetLibrary(root.FullName, typeof(GameSetup).Assembly);
        var game = new HeadlessGame(new(), adjust: options => options with { Assets = assets });
        // Set before the map is connected, because errors are expected from then on.
        game.ExpectsErrors = true;
        LegacyScreens.ConnectRoadMap(game);
        GameManager.Instance.GameUIObject.StartSettings();
        game.Wait(1);
        return game;
    }
}
