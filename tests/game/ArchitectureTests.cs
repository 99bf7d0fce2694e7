using System.Text.RegularExpressions;

namespace Tumblefen.Game.Tests;

public sealed class ArchitectureTests
{
    static readonly string Sources = Path.Combine(HeadlessGame.Library.Root, "..", "src");

    /// <summary>The compiler holds the references between projects; these are the rules inside them.</summary>
    [Theory]
    [InlineData("platform", @"\bJitter2\b", "physics/")]
    [InlineData("platform", @"\bSkiaSharp\b", "drawing/")]
    [InlineData("game/objects", @"\b(Frontend|LegacyUi|Designer)[.;]", null)]
    [InlineData("game/core", @"\b(Frontend|LegacyUi|Designer)[.;]", "GameManager")]
    public void OnlyOnePlaceNames(string folder, string name, string? allowedPath)
    {
        var offenders = Directory.GetFiles(Path.Combine(Sources, folder), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path: Path.GetRelativePath(Sources, file).Replace('\\', '/'), Text: File.ReadAllText(file)))
            .Where(file => Regex.IsMatch(file.Text, name) && (allowedPath is null || !file.Path.Contains(allowedPath)));

        Assert.Empty(offenders.Select(file => file.Path));
    }
}
