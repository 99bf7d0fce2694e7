/*
 * Writes a small tree of assets to a temporary folder, runs AssetReview over it and compares the
 * problem lines that come back. Even the unbroken farm may draw lines, for things that only the
 * whole game holds, so the fault test subtracts those and expects a single line to remain. A
 * second test makes sure that none of the subtracted lines is about the farm's own files. The
 * shipped library is reviewed as it stands, with nothing subtracted.
 */
namespace Tumblefen.Game.Tests;

/// <summary>A small farm of assets, broken one way at a time: each fault must come out as its own line.</summary>
public sealed class AssetCheckTests
{
    const string FontFolder = "Fonts";

    static readonly Dictionary<string, string> Farm = new()
    {
        ["cast/Apple.yaml"] = """
            tag: Fruit3D
            Model: {}
            ClipAnimator: { Clips: { Clips: { Gloat: {} } } }
            SphereCollider: { Radius: 1.4, Layer: Apple, Meets: [Ground] }
            GreenApple3D: { AnimHappyName: Gloat, SoundDestroyName: "" }
            """,
        ["trees/Oak.yaml"] = """
            tag: Tree3D
            Trunk3D: { TreeType: Oak }
            Canopy: { TwigTemplateNames: [Twig], LeafTemplateNames: [] }
            """,
        ["debris/Twig.yaml"] = "Piece: {}",
        ["Levels/Level1/Level1.yaml"] = """
            children:
              Level1:
                children:
                  Tree1: { from: Oak }
                  Physics: { children: { Floor: { tag: Floor } } }
                  Scene:
                    children:
                      Sky: {}
                      BG0: {}
                      BG1: {}
                      BG2: {}
                      BG3: {}
                      Terrain0: {}
                      Terrain1: {}
                      Item0: { from: Apple }
                      Item1: { from: Apple, GreenApple3D: { UseGravity: true } }
            """,
    };

    /// <summary>
    /// Static and lazy, so that the rows share one review of the unbroken farm, made when first
    /// asked for.
    /// </summary>
    static readonly Lazy<string[]> CleanFarm = new(() => Review(Farm));

    [Theory]
    [InlineData("cast/Apple.yaml", "Layer: Apple", "Layer: Applex", "cast/Apple.yaml:4: there is no collision layer \"Applex\"")]
    [InlineData("cast/Apple.yaml", "Meets: [Ground]", "Meets: [Ground, Sky]", "cast/Apple.yaml:4: there is no collision layer \"Sky\"")]
    [InlineData("trees/Oak.yaml", "tag: Tree3D", "tag: Tree3Dx", "trees/Oak.yaml:1: there is no tag \"Tree3Dx\"")]
    [InlineData("cast/Apple.yaml", "Name: Gloat,", "Name: Gloatx,", "cast/Apple.yaml:5: its model has no clip \"Gloatx\"")]
    [InlineData("cast/Apple.yaml", "Gloat: {}", "Gloat: { Keys: { Model.Scale: { 0: 1 1 }, Facex.Move: { 0: 0 0 } } }", "cast/Apple.yaml:3: clip \"Gloat\": nothing that plays it has a card or a child \"Facex\"")]
    [InlineData("cast/Apple.yaml", "SoundDestroyName: \"\"", "SoundDestroyName: crunchx", "cast/Apple.yaml:5: there is no sound \"crunchx\"")]
    [InlineData("cast/Apple.yaml", "Model: {}", "Model: { Cards: { Skin: { Picture: Cast/skinx } } }", "cast/Apple.yaml:2: there is no picture \"Cast/skinx\"")]
    [InlineData("trees/Oak.yaml", "TreeType: Oak", "TreeType: Oakx", "trees/Oak.yaml:2: no tree is of the type \"Oakx\"")]
    [InlineData("trees/Oak.yaml", "[Twig]", "[Twig, Twigx]", "trees/Oak.yaml:3: there is no template \"Twigx\"")]
    [InlineData("debris/Twig.yaml", "Piece: {}", "Piece: { PartcilesName: Twigx }", "debris/Twig.yaml:1: there is no template \"Particles/Twigx\"")]
    [InlineData("Levels/Level1/Level1.yaml", "Item1:", "Item2:", "Levels/Level1/Level1.yaml:16: Item2 stands where Item1 should: they go Item0, Item1 and on, without gaps")]
    [InlineData("Levels/Level1/Level1.yaml", "Terrain0:", "Terrain2:", "Levels/Level1/Level1.yaml:14: Terrain1 stands where Terrain0 should: they go Terrain0, Terrain1 and on, without gaps")]
    [InlineData("Levels/Level1/Level1.yaml", "Item1:", "Item01:", "Levels/Level1/Level1.yaml:16: Item01 is never looked for: the designer counts Item0, Item1 and on, with no leading zero")]
    [InlineData("Levels/Level1/Level1.yaml", "Floor: { tag: Floor }", "Floor: { tag: Floor }, Terrain2: {}", "Levels/Level1/Level1.yaml:5: Terrain2 stands under \"Physics\": items and terrain belong among the children of Scene")]
    [InlineData("Levels/Level1/Level1.yaml", "Tree1:", "Tree01:", "Levels/Level1/Level1.yaml:4: the tree \"Tree01\" is not named \"Tree\" and a number from 1")]
    [InlineData("Levels/Level1/Level1.yaml", "Terrain1: {}", "Terrain1: { active: false }", "Levels/Level1/Level1.yaml:14: Terrain1 is inactive, and the designer finds only what is active")]
    [InlineData("Levels/Level1/Level1.yaml", "Terrain1: {}", "Terrain1: {}\n          Terrain2: {}\n          Terrain3: {}\n          Terrain4: {}\n          Terrain5: {}\n          Terrain6: {}\n          Terrain7: {}\n          Terrain8: {}\n          Terrain9: {}\n          Terrain10: {}", "Levels/Level1/Level1.yaml:23: Terrain10 is more than the designer holds: 10 at the most")]
    [InlineData("Levels/Level1/Level1.yaml", "Tree1: { from: Oak }", "Tree1: { from: Oak }\n      Tree1#2: { from: Oak }", "Levels/Level1/Level1.yaml:5: there is a Tree1 already, and the designer finds only the first tree of a name")]
    [InlineData("Levels/Level1/Level1.yaml", "Tree1:", "Oak:", "Levels/Level1/Level1.yaml:4: the tree \"Oak\" is not named \"Tree\" and a number from 1")]
    [InlineData("Levels/Level1/Level1.yaml", "  BG3: {}", "  BG4: {}", "Levels/Level1/Level1.yaml:7: Scene has no \"BG3\"")]
    [InlineData("Levels/Level1/Level1.yaml", "Level1:", "Level2:", "Levels/Level1/Level1.yaml:1: Level1 has no \"Level1\"")]
    [InlineData("Levels/Level1/Level1.yaml", "GreenApple3D:", "RedApple3D:", "Levels/Level1/Level1.yaml:16: Apple has no \"RedApple3D\"; write \"+RedApple3D\" to add one")]
    [InlineData("items/Stray.yaml", "", "from: Crate3DX", "items/Stray.yaml:1: there is no asset \"Crate3DX\"")]
    [InlineData("items/Kin.family.yaml", "", "each: [{ who: Oak }]\ndefine: { Kin<whom>: {} }", "items/Kin.family.yaml:2: \"Kin<whom>\" names a column that its row of \"each\" lacks")]
    [InlineData("Scenes/BuildOrder.yaml", "", "kind: BuildOrder\nScenes:\n  Startx: 1", "Scenes/BuildOrder.yaml:3: there is no scene \"Startx\"")]
    public void EachFaultIsToldOnceWithItsFileAndLine(string file, string sound, string broken, string expected)
    {
        // A copy, because Farm is shared: a fault written into it would reach the other rows and,
        // if not yet made, the clean review.
        var farm = new Dictionary<string, string>(Farm);
        // An empty fragment means a file that the farm lacks, such as items/Stray.yaml, and the
        // broken text becomes all of it. Replace would throw on an empty fragment, and the lookup
        // on a missing key. Otherwise every occurrence is replaced, so a fragment should be long
        // enough to occur once.
        farm[file] = sound.Length == 0 ? broken : farm[file].Replace(sound, broken);

        // Lines cancel only when they are equal to the letter. An edit that changes the wording or
        // line number of a line from the clean review makes it count as new, and the row fails.
        Assert.Equal([expected], Review(farm).Except(CleanFarm.Value));
    }

    /// <summary>
    /// Guards the subtraction in the fault test, which would otherwise hide a fault of the farm
    /// itself. A line belongs to the farm if it starts with one of its paths, as
    /// "cast/Apple.yaml:4: ..." does; other lines are let through.
    /// </summary>
    [Fact]
    public void TheCleanFarmIsFaultlessButForWhatOnlyTheWholeGameHolds() =>
        Assert.DoesNotContain(CleanFarm.Value, problem => Farm.Keys.Any(problem.StartsWith));

    [Fact]
    public void TheShippedAssetsHaveNoFault()
    {
        var review = AssetReview.Of(HeadlessGame.Library);

        // The problems are joined into the message so that a failure shows them all.
        Assert.True(review.Problems.Count == 0, string.Join('\n', review.Problems));
    }

    /// <summary>
    /// Each call has a folder of its own, so reviews that run side by side never see each other's
    /// files.
    /// </summary>
    static string[] Review(Dictionary<string, string> files)
    {
        var folder = Directory.CreateTempSubdirectory("tumblefen-check-");
        try
        {
            // The words of the code are held against the fonts, which the farm shares with the game.
            var fonts = Directory.CreateDirectory(Path.Combine(folder.FullName, FontFolder));
            foreach (var font in Directory.GetFiles(Path.Combine(HeadlessGame.Library.Root, FontFolder)))
                File.Copy(font, Path.Combine(fonts.FullName, Path.GetFileName(font)));
            foreach (var (name, text) in files)
            {
                var file = new FileInfo(Path.Combine(folder.FullName, name));
                // Makes the missing parents as well, so Levels/Level1/Level1.yaml needs no
                // preparation, and does nothing where the folder exists.
                file.Directory!.Create();
                File.WriteAllText(file.FullName, text);
            }

            // The lines are copied into an array before the finally block deletes the folder.
            return [.. AssetReview.Of(new AssetLibrary(folder.FullName, typeof(GameSetup).Assembly)).Problems];
        }
        finally
        {
            // Runs when the review throws too, so a failing row does not leave its folder behind.
            folder.Delete(recursive: true);
        }
    }
}
