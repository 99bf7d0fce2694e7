using System.Text.RegularExpressions;
using Tumblefen.Designer;
using Tumblefen.Frontend;

namespace Tumblefen.Game.Tests;

/// <summary>
/// The direction of references, read from the compiled assemblies: what each layer's code names, in declarations,
/// signatures and instructions alike.
/// </summary>
public sealed class ArchitectureTests
{
    const string SdlAssembly = "SDL3-CS";
    const string PhysicsAssembly = "Jitter2";
    const string PhysicsNamespace = "Tumblefen.Platform.Physics";
    const string DrawingNamespace = "Tumblefen.Platform.Drawing";
    const string ObjectsNamespace = "Tumblefen.Objects";
    const string CoreNamespace = "Tumblefen.Core";

    static readonly string[] SkiaAssemblies = ["SkiaSharp", "SkiaSharp.HarfBuzz", "HarfBuzzSharp", "Svg.Skia"];

    /// <summary>The parts of the game that the rules of play must not lean on.</summary>
    static readonly string[] Screens = ["Tumblefen.Frontend", "Tumblefen.LegacyUi", "Tumblefen.Designer"];

    static readonly string Platform = typeof(Engine).Assembly.Location;
    static readonly string Game = typeof(GameManager).Assembly.Location;
    static readonly string Workshop = typeof(HeadlessGame).Assembly.Location;

    /// <summary>The program is built beside the tests, which do not load it.</summary>
    static readonly string Desktop = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Tumblefen.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "tumblefen.dll");

    static readonly string Sources = Path.Combine(HeadlessGame.Library.Root, "..", "src");

    /// <summary>Each assembly, and the assemblies that it must not name.</summary>
    static readonly Dictionary<string, (string File, string[] Forbidden)> Assemblies = new()
    {
        ["platform knows no game and no window"] = (Platform, [AssemblyOf(Game), AssemblyOf(Workshop), AssemblyOf(Desktop), SdlAssembly]),
        ["game names neither the window, the physics nor the drawing library"] =
            (Game, [AssemblyOf(Workshop), AssemblyOf(Desktop), SdlAssembly, PhysicsAssembly, .. SkiaAssemblies]),
        ["workshop names neither the window nor the physics library"] = (Workshop, [AssemblyOf(Desktop), SdlAssembly, PhysicsAssembly]),
        ["desktop names neither the workshop nor the physics library"] = (Desktop, [AssemblyOf(Workshop), PhysicsAssembly]),
    };

    /// <summary>Inside an assembly: whose types, what they may not name, and the one place that the rule leaves free.</summary>
    static readonly Dictionary<string, Layer> Layers = new()
    {
        ["only physics names Jitter2"] = new(Platform, _ => true, to => to.Assembly == PhysicsAssembly, from => from.IsIn(PhysicsNamespace)),
        // The engine's drawing part lies with the drawing, but a partial type is one type to the compiler.
        ["only drawing names Skia"] = new(Platform, _ => true, to => SkiaAssemblies.Contains(to.Assembly),
            from => from.IsIn(DrawingNamespace) || from.FullName == typeof(Engine).FullName),
        ["objects name no screen"] = new(Game, from => from.IsIn(ObjectsNamespace), IsScreen, null),
        ["core reaches the screens only through the manager"] = new(Game, from => from.IsIn(CoreNamespace), IsScreen,
            from => from.FullName == typeof(GameManager).FullName),
    };

    public static TheoryData<string> AssemblyRules => [.. Assemblies.Keys];

    public static TheoryData<string> LayerRules => [.. Layers.Keys];

    public static TheoryData<string> LayerRulesWithAFreePlace => [.. Layers.Where(rule => rule.Value.IsFree is not null).Select(rule => rule.Key)];

    [Theory]
    [MemberData(nameof(AssemblyRules))]
    public void AnAssemblyNamesOnlyWhatLiesBelowIt(string rule)
    {
        var (file, forbidden) = Assemblies[rule];
        var named = CompiledReferences.AssembliesReferencedBy(file);
        Assert.Contains(AssemblyOf(Platform), named.Append(AssemblyOf(file)));
        Assert.Empty(named.Intersect(forbidden));
    }

    [Theory]
    [MemberData(nameof(LayerRules))]
    public void ALayerNamesOnlyWhatItMay(string rule)
    {
        var layer = Layers[rule];
        NoneOf(layer.Offenders(CompiledReferences.Of(layer.File)));
    }

    /// <summary>Each place that a rule leaves free does use that freedom, so the rule is read from real references.</summary>
    [Theory]
    [MemberData(nameof(LayerRulesWithAFreePlace))]
    public void TheFreePlaceReallyNamesIt(string rule)
    {
        var layer = Layers[rule] with { IsFree = null };
        Assert.NotEmpty(layer.Offenders(CompiledReferences.Of(layer.File)));
    }

    /// <summary>
    /// The fixture below reaches the HUD through one of the manager's fields, which its source never names: the
    /// compiled call still names the HUD's type, as the field's type and as the owner of the method called.
    /// </summary>
    [Fact]
    public void ReachingAScreenThroughTheManagersFieldIsSeen()
    {
        var layer = new Layer(typeof(ArchitectureTests).Assembly.Location, from => from.Name == nameof(ReachesThroughTheManager), IsScreen, null);
        var offences = layer.Offenders(CompiledReferences.Of(layer.File)).Select(offence => offence.ToString()).ToList();

        Assert.Contains($"{typeof(ReachesThroughTheManager).FullName}.{nameof(ReachesThroughTheManager.HideTheHud)} names {typeof(LevelHudScreen).FullName}", offences);
        Assert.Contains(offences, offence => offence.EndsWith(typeof(LevelDesigner).FullName!, StringComparison.Ordinal));
    }

    /// <summary>Nothing that changes is static, so that games side by side share nothing; a game per thread is the one exception.</summary>
    [Theory]
    [MemberData(nameof(AssemblyFiles))]
    public void NoFieldThatChangesIsStatic(string assembly)
    {
        var file = new[] { Platform, Game }.Single(file => AssemblyOf(file) == assembly);
        NoneOf(CompiledFields.WritableStatics(file).Where(field => !field.IsPerThread).Select(field => field.Name));
    }

    public static TheoryData<string> AssemblyFiles => [AssemblyOf(Platform), AssemblyOf(Game)];

    /// <summary>
    /// A constant and a <c>nameof</c> are compiled into their values, so the metadata keeps no sign of where they came
    /// from. The source's using directives and qualified names are the only trace of those; this rule reads them.
    /// </summary>
    [Theory]
    [InlineData("game/objects", null)]
    [InlineData("game/core", "core/manager/GameManager")]
    public void NoSourceImportsAScreen(string folder, string? freePath)
    {
        // Inside the game's namespaces a screen's namespace may also be spelt by its last part alone.
        var screens = new Regex($@"\b({string.Join('|', Screens.Select(space => space.Split('.')[^1]))})[.;]");
        var offenders = Directory.GetFiles(Path.Combine(Sources, folder), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Sources, file).Replace('\\', '/'))
            .Where(file => (freePath is null || !file.Contains(freePath)) && screens.IsMatch(File.ReadAllText(Path.Combine(Sources, file))));

        NoneOf(offenders);
    }

    /// <summary>Says every offence in full, where a collection's failure would cut them short.</summary>
    static void NoneOf<T>(IEnumerable<T> offences)
    {
        var all = offences.Select(offence => $"{offence}").Order().ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    static bool IsScreen(TypeName type) => Screens.Any(type.IsIn);

    static string AssemblyOf(string file) => CompiledReferences.AssemblyName(file);

    /// <param name="IsFree">A type that the rule does not bind, if there is one.</param>
    sealed record Layer(string File, Func<TypeName, bool> IsBound, Func<TypeName, bool> IsForbidden, Func<TypeName, bool>? IsFree)
    {
        public IEnumerable<Reference> Offenders(IEnumerable<Reference> references) => references.Where(reference =>
            IsBound(reference.From) && IsFree?.Invoke(reference.From) != true && IsForbidden(reference.To));
    }
}

/// <summary>What an object in play must never do, kept here so that the rules can be shown to see it.</summary>
static class ReachesThroughTheManager
{
    public static void HideTheHud() => GameManager.Instance.LevelHudScreen.Hide();

    public static bool IsDesigning(Node level) => level.Get<LevelDesigner>() is not null;
}
