/*
 * Builds the boxes of the bar and draws the open one. CreateBoxes turns each catalogue entry into
 * a thumbnail with a delegate that does the adding. Open sets OpenBox, and ShowBox then draws
 * either that box's thumbnails or, while ePhysicsOption is set, a tuning page. A press goes
 * through Choose, which in physics mode opens the thumbnail's page if it has one, and otherwise
 * runs the delegate and clears OpenBox.
 */
namespace Tumblefen.Designer;

// The nine boxes, and what a press in one does.
public sealed partial class LevelDesigner
{
    /// <summary>
    /// Shared by the item box and the three scenery boxes.
    /// </summary>
    const string ItemBackdrop = "ItemDesignerBoxThumbnails";
    const string TerrainBackdrop = "TerrainDesignerBoxThumbnails";
    const string WeatherBackdrop = "WeatherDesignerBoxThumbnails";

    /// <summary>The box that has taken the place of the bar.</summary>
    public DesignerBox? OpenBox { get; private set; }

    /// <summary>
    /// The delegates run at the press, so TemplateOf looks up a fruit's template then, not while
    /// the boxes are built.
    /// </summary>
    DesignerBox[] CreateBoxes() =>
    [
        Filled(
            new(Icons.FRUIT, "FruitBox", "FruitBoxThumbnails", "Select Fruit To Add", "Enough with the Fruit!"),
            Offer(Catalogue.Fruit, kind => Add3DFruitToScene(kind.Template, TemplateOf(kind)))),
        Filled(
            new(Icons.HOME_TREE, "HomeVeggieBox", "HomeVeggieBoxThumbnails",
                "Select Friendly Tree To Add", "Enough with the Veggies"),
            Offer(Catalogue.HomeTrees, AddTreeToScene)),
        Filled(
            new(Icons.TARGET_TREE, "TargetVeggieBox", "TargetVeggieBoxThumbnails",
                "Select Evil Tree To Add", "Enough with the Veggies"),
            Offer(Catalogue.TargetTrees, AddTreeToScene)),
        Filled(
            new(Icons.ITEM, "ItemBox", ItemBackdrop, "Select Item To Add", "Enough with the Items!"),
            Offer(Catalogue.Items, AddItemToScene)),
        Filled(
            new(Icons.TERRAIN, "TerrainBox", TerrainBackdrop, "Select Terrain To Add", "Enough with the Landscaping!"),
            Offer(Catalogue.Terrain, AddTerrainToScene)),
        Filled(
            new(Icons.WEATHER, "WeatherBox", WeatherBackdrop, "Select Weather To Add", "Enough with the Weather!")
            {
                PhysicsPrompt = "Edit Weather Physics",
            },
            [
                .. Catalogue.Weather.Select(kind => new Thumbnail(kind.Style, () => ToggleWeather(kind), kind.Page)),
                .. Catalogue.Skies.Select(sky => new Thumbnail(sky.Style, () => SetSky(sky.Picture, sky.Background))),
            ]),
        SceneryBox(Icons.BACKGROUND1, "Background1", "Foreground", Catalogue.Foregrounds, SetBackground1),
        SceneryBox(Icons.BACKGROUND2, "Background2", "Midground", Catalogue.Midgrounds, SetBackground2),
        SceneryBox(Icons.BACKGROUND3, "Background3", "Background", Catalogue.Backgrounds, SetBackground3),
    ];

    static Thumbnail[] Offer(Placeable[] kinds, Func<Placeable, Node?> add) =>
        [.. kinds.Select(kind => new Thumbnail(kind.Style, () => add(kind), kind.Page))];

    DesignerBox SceneryBox(Icons icon, string style, string layer, string[] templates, Func<string, Node?> set) => Filled(
        new(icon, style, ItemBackdrop, $"Select {layer} To Add", $"Enough with the {layer}!"),
        [.. templates.Select(template => new Thumbnail(template, () => set(template)))]);

    /// <summary>
    /// The corner is read from the icon's slot once, here, and does not follow a later change of
    /// the slots.
    /// </summary>
    DesignerBox Filled(DesignerBox box, Thumbnail[] thumbnails) =>
        box with { Thumbnails = thumbnails, Corner = SlotOf(box.Icon).Position };

    void Open(DesignerBox box)
    {
        OpenBox = box;
        // Only the weather box has a PhysicsPrompt; the others show Prompt in physics mode too.
        sDescriptor = (bPhysicsActive ? box.PhysicsPrompt : null) ?? box.Prompt;
    }

    void ShowBox(DesignerBox box)
    {
        if (bPhysicsActive && box.EndsPhysicsMode)
        {
            // Returns before the group is opened, so nothing of the panel is drawn in this pass.
            InitialisePhysicsDesigner();
            return;
        }

        MaybeDisplayPhysicsGUI();
        using var panel = Gui.Group(box.Panel);
        if (ePhysicsOption is { } page)
            PhysicsOptions(page);
        else
            ShowThumbnails(box);
    }

    void ShowThumbnails(DesignerBox box)
    {
        // The close button overlaps a thumbnail: it comes first to get the press, and is painted in front.
        if (Button(DesignerBox.CloseRect, "Close"))
            (OpenBox, sDescriptor) = (null, box.Farewell);

        // Cell 3 spans x 153 to 201 and y 9 to 57, while the close button starts at (192, 2) and
        // is 16 wide, so they overlap. The raised depth must be lowered again after the loop, or
        // later controls would inherit it.
        Gui.Depth++;
        Gui.Box(box.Backdrop, Style(box.BackdropStyle));
        for (var i = 0; i < box.Thumbnails.Length; i++)
        {
            if (Button(DesignerBox.CreateDesignerIconThumbRect(i), box.Thumbnails[i].Style))
                Choose(box.Thumbnails[i]);
        }

        Gui.Depth--;
    }

    void Choose(Thumbnail thumbnail)
    {
        // A thumbnail without a page, such as a barrel or a sky, still does its adding in physics
        // mode.
        if (bPhysicsActive && thumbnail.Page is not null)
        {
            OpenPage(thumbnail.Page);
            return;
        }

        var added = thumbnail.Add();
        // If nothing could be added, added is null and the page is still given it; the box closes
        // all the same.
        if (thumbnail.Page is { } page)
            InitialisePhysics(page, added);
        OpenBox = null;
    }
}
