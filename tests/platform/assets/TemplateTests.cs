/*
 * Turns YAML assets into nodes and checks what comes out: inheritance, copies, scenes written and
 * read back, and the messages for wrong files. The shared Cart, Jack and two manual files refer to
 * one another, so a test that uses Cart hands all four to its TestGame. Most checks read the
 * Gadget on the spawned node, whose fields cover references to nodes, templates and data assets.
 * Saved scenes go through the engine's data folder and come back with Scene.Load and a tick.
 */
namespace Tumblefen.Platform.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// $Hub is found by name below Wheel, $Wheel#2 is the second child called Wheel, and $.. is the
    /// parent, here the cart itself. Spare names another template rather than a part.
    /// </summary>
    static readonly (string, string) Cart = ("items/Cart.yaml", """
        tag: Vehicle
        Gadget: { Count: 2, Label: cart, Partner: $Hub, Parts: [$Wheel, $Wheel#2], Spare: Jack, Manual: Manuals/French }
        children:
          Wheel: { at: [-1, 0, 3], children: { Hub: {} } }
          Wheel#2: { at: [1, 0], Gadget: { Knobs: [{ Setting: 0.5, Turns: $.. }] } }
          Flag: {}
        """);

    /// <summary>
    /// Jack points back at Cart, so the two refer to each other in a circle; unlike a circle of
    /// "from", this must load.
    /// </summary>
    static readonly (string, string) Jack = ("items/Jack.yaml", "Gadget: { Partner: Cart }");

    /// <summary>
    /// Each row fills the &lt;language&gt; and &lt;hello&gt; marks once. The French row makes
    /// Manuals/French, whose First page is "Salut!" while Last comes from the base.
    /// </summary>
    static readonly (string, string) Manuals = ("Manuals.family.yaml", """
        each: [{ language: French, hello: Salut }, { language: German, hello: Hallo }]
        define:
          Manuals/<language>: { from: Manuals/Base, Pages: { First: "<hello>!" } }
        """);

    static readonly (string, string) BaseManual = ("Manuals/Base.yaml", "{ kind: Manual, Pages: { First: Hi, Last: Bye } }");

    [Fact]
    public void ATemplateInheritsWhatItDoesNotRestate()
    {
        // A plain key changes what Cart has, a + adds a component, "remove" drops a child and an
        // unknown child such as Horse is added.
        using var game = new TestGame(Cart, Jack, Manuals, BaseManual, ("Wagon.yaml", """
            from: Cart
            Gadget: { Count: 4, Tint: "#ff000080" }
            +Gadget#2: { Count: 7 }
            children: { Wheel: { at: [-2, 0] }, Wheel/Hub: { active: false, +Gadget: {} }, Flag: remove, Horse: {} }
            """));
        var wagon = game.Spawn("Wagon");
        var gadget = wagon.Require<Gadget>();

        Assert.Equal(("Wagon(Clone)", "Vehicle", 4, "cart"), (wagon.Name, wagon.Tag, gadget.Count, gadget.Label));
        Assert.Equal([4, 7], wagon.Components.OfType<Gadget>().Select(each => each.Count));
        Assert.NotNull(wagon.Find("Wheel/Hub")!.Get<Gadget>());
        // The last two digits are the alpha: hexadecimal 80 is 128 of 255.
        Assert.Equal(new Colour(1, 0, 0, 128 / 255f), gadget.Tint);
        // The #2 only tells the wheels apart in YAML; both nodes are named Wheel.
        Assert.Equal(["Wheel", "Wheel", "Horse"], wagon.Children.Select(child => child.Name));
        // Only x and y are restated, so z stays 3 from Cart.
        Assert.Equal(new Vector3(-2, 0, 3), wagon.Children[0].LocalPosition);
        Assert.False(wagon.Find("Wheel/Hub")!.Active);
        Assert.Equal(["Salut!", "Bye"], gadget.Manual!.Pages.Values);
    }

    [Fact]
    public void ACopyRefersIntoItselfAndLeavesRunTimeStateBehind()
    {
        using var game = new TestGame(Cart, Jack, Manuals, BaseManual);
        // Both values differ from a fresh gadget's, so the copy shows which of them is carried
        // over: Count, a field, but not Wear, a property.
        var first = game.Spawn("Cart").Require<Gadget>();
        (first.Count, first.Wear) = (9, 5);
        var second = game.Scene.Copy(first);

        Assert.Equal((9, 0), (second.Count, second.Wear));
        Assert.Same(second.Node.Find("Wheel/Hub"), second.Partner);
        Assert.Equal(second.Node.Children.Take(2), second.Parts);
        Assert.Same(second.Node, second.Parts[1].Require<Gadget>().Knobs[0].Turns);
        // Spare lies outside the copied node, so the copy shares the template instead of getting
        // one of its own.
        Assert.Same(game.Engine.Assets.Template<Gadget>("Jack"), second.Spare);
    }

    [Fact]
    public void ASceneWrittenAndReadBackIsTheSameScene()
    {
        using var game = new TestGame(
            Cart, Jack, Manuals, BaseManual, ("Scenes/BuildOrder.yaml", "{ kind: BuildOrder, Stored: { Saved: 31 } }"));
        var yard = game.Scene.Create("Yard: \"north\"");
        // One cart stays as its template has it and the other is changed in many ways, so that the
        // writer must tell a bare "from" apart from real differences.
        var (plain, changed) = (game.Spawn("Cart"), game.Spawn("Cart", new(0.1f, 1e-7f, -3)));
        plain.SetParent(yard);
        changed.Angles = new(10, -20, 30);
        // Destroyed at once, so that the description taken below no longer holds the flag.
        changed.Find("Flag")!.DestroyNow();
        changed.Children[0].SetParent(yard);
        // The word "null" as text must not come back as a missing value.
        changed.Add<Gadget>(extra => (extra.Label, extra.Day) = ("null", DayOfWeek.Friday));
        // Colon, comma, hash, line break and other scripts all need care in YAML, and a third has
        // no short decimal form.
        var gadget = changed.Require<Gadget>();
        (gadget.Label, gadget.Weight, gadget.Spare) = ("a, b: #c\n总分", 1 / 3f, plain.Require<Gadget>());
        gadget.Slots["front left"] = new(1, 2);
        // Loading makes new nodes, so the scenes are compared as text and not by reference.
        var before = Describe(game.Scene);

        var yaml = SceneWriter.Write(game.Scene.Roots);
        game.Engine.DataFolder.Write("Saved2.yaml", System.Text.Encoding.UTF8.GetBytes(yaml));
        game.Scene.Load("Saved2");
        game.Tick();

        Assert.False(yard.Exists());
        // The index is the stored 31 for Saved plus the 2 in the name Saved2.
        Assert.Equal(33, game.Scene.BuildIndex);
        Assert.Equal(before, Describe(game.Scene));
        Assert.Contains("Cart(Clone): { from: Cart }", yaml);
        Assert.Contains("+Gadget#2: {", yaml);
        // Writing the loaded scene again must give the same text, so saving repeatedly changes
        // nothing.
        Assert.Equal(yaml, SceneWriter.Write(game.Scene.Roots));
    }

    [Fact]
    public void AStoredSceneFromBeforeTheAddingMarkStillLoads()
    {
        using var game = new TestGame(
            Cart, Jack, Manuals, BaseManual, ("Scenes/BuildOrder.yaml", "{ kind: BuildOrder, Stored: { Saved: 31 } }"));
        // Jack has one gadget, so Gadget#2 has nothing to change. In a stored scene it is then
        // added, while an asset file that does the same is refused, as the cases below show.
        var yaml = "children: { Old: { from: Jack, Gadget#2: { Count: 3 } } }";
        game.Engine.DataFolder.Write("Saved1.yaml", System.Text.Encoding.UTF8.GetBytes(yaml));

        game.Scene.Load("Saved1");
        game.Tick();

        Assert.Equal([1, 3], game.Scene.Find("Old")!.Components.OfType<Gadget>().Select(gadget => gadget.Count));
    }

    /// <summary>
    /// The number after the file name is the line of the fault, counted from 1. In the circle, Bad
    /// comes from Loop, whose child comes from Bad again, so the message names Loop.yaml, where the
    /// circle closes.
    /// </summary>
    [Theory]
    [InlineData("tag: x\nchildren: [1, 2\nat: 3", "Bad.yaml:")]
    [InlineData("tag: x\nat: [1, 2]\n  layer: 3", "Bad.yaml:3: ")]
    [InlineData("tag: x\nSprocket: {}", "Bad.yaml:2: there is no component \"Sprocket\"")]
    [InlineData("tag: x\nManual: {}", "Bad.yaml:2: there is no component \"Manual\"")]
    [InlineData("Gadget:\n  Count: 1\n  Wear: 2", "Bad.yaml:3: Gadget has no field \"Wear\"")]
    [InlineData("Gadget:\n  Count: many", "Bad.yaml:2: a whole number is expected, not \"many\"")]
    [InlineData("Gadget: { Partner: $Nobody }", "Bad.yaml:1: there is no object $Nobody")]
    [InlineData("from: Nowhere", "Bad.yaml:1: there is no asset \"Nowhere\"")]
    [InlineData("from: ../Loop", "Bad.yaml:1: there is no asset \"../Loop\"")]
    [InlineData("from: Loop", "Loop.yaml:1: \"from\" goes in a circle: Bad > Loop > Bad")]
    [InlineData("from: Jig\nGadget#2: { Count: 2 }", "Bad.yaml:2: Jig has no \"Gadget#2\"; write \"+Gadget#2\" to add one")]
    [InlineData("from: Jig\nchildren: { Flag: { Gadget: {} } }", "Bad.yaml:2: Flag has no \"Gadget\"; write \"+Gadget\"")]
    [InlineData("from: Jig\n+Gadget: {}", "Bad.yaml:2: there is a \"Gadget\" already, so \"+Gadget\" cannot add one")]
    public void AWrongAssetIsReportedWithFileLineAndReason(string yaml, string expected)
    {
        using var game = new TestGame(
            ("Bad.yaml", yaml), ("Loop.yaml", "children: { Inner: { from: Bad } }"), ("Jig.yaml", "Gadget: {}\nchildren: { Flag: {} }"));

        Assert.Null(game.Engine.Assets.Template("Bad"));
        // Taking the errors also empties the list; any left would fail the test when the game is
        // disposed.
        Assert.StartsWith(expected, Assert.Single(game.TakeErrors()));
    }

    static List<string> Describe(SceneGraph scene) => [.. scene.Roots.SelectMany(Describe)];

    /// <summary>
    /// One line for the node, one for each gadget, then the children in order. The scene test
    /// compares only what is listed here, with angles to two decimals.
    /// </summary>
    static IEnumerable<string> Describe(Node node) =>
    [
        $"{node.Path} {node.Tag} {node.Origin} {node.LocalPosition} {node.LocalAngles:F2} {node.LocalScale}",
        .. node.Components.OfType<Gadget>().Select(g =>
            $"{g.Count} {g.Weight} {g.Label} {g.Day} {g.Partner} {g.Spare} {string.Concat<Node>(g.Parts)} "
            + $"{string.Concat(g.Slots)} {string.Concat(g.Knobs.Select(k => (k.Setting, k.Turns)))} {g.Manual?.Pages["First"]}"),
        .. node.Children.SelectMany(Describe),
    ];
}
