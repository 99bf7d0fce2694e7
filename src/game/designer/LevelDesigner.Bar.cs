/*
 * Draws the designer's frame, one pass at a time, from two pieces of state: HelpDesignerMenu and
 * OpenBox. BaseLevelDesignerGUI shows the help if there is one, else the open box, else the bar,
 * and MenuFocused gives the pointer tests the same answer. SetupDesignerGUI must run first,
 * because the bar's icons are looked up in the boxes it creates.
 */
namespace Tumblefen.Designer;

// The frame: the descriptor line, and either the bar of icons or the one panel that has taken its place.
public sealed partial class LevelDesigner
{
    const float ICON_SIZE = 48;

    // Shares of the screen.
    const float ICON_ANCHORX = 0.2f;
    const float ICON_ANCHORY = 0.025f;
    const float ICON_POSITIONER = 0.06f;

    DesignerBox[] boxes = [];
    HelpDesigner? HelpDesignerMenu;

    /// <summary>The slots of the bar, from the left.</summary>
    public enum Icons
    {
        /// <summary>
        /// A member's number is its slot, so reordering the members moves the icons. SlotOf puts
        /// FRUIT at 0.2 of the screen's width and PHYSICS, number 12, at 0.2 + 12 × 0.06 = 0.92.
        /// </summary>
        FRUIT,
        HOME_TREE,
        TARGET_TREE,
        ITEM,
        TERRAIN,
        WEATHER,
        BACKGROUND1,
        BACKGROUND2,
        BACKGROUND3,
        HELP,
        TRASH,
        SAVE,
        PHYSICS,
    }

    public bool bHelpVisible => HelpDesignerMenu is not null;

    /// <summary>
    /// False while a panel is open, because the trash is not drawn then even if the pointer is over
    /// its slot.
    /// </summary>
    public bool IsPointerOnTrash => MenuFocused() && SlotOf(Icons.TRASH).Contains(Gui.PointerPosition);

    /// <summary>On the bar, the nuke, the open box or the help: a release there picks nothing up from the level.</summary>
    public bool IsPointerOnControls => MenuFocused()
        ? Enum.GetValues<Icons>().Any(icon => SlotOf(icon).Contains(Gui.PointerPosition)) || NuclearRect.Contains(Gui.PointerPosition)
        : (HelpDesignerMenu?.HelpTextRect ?? OpenBox?.Panel)?.Contains(Gui.PointerPosition) == true;

    ImmediateGui Gui => Engine.Gui;

    /// <summary>
    /// Centred: 400 pixels wide, starting 200 to the left of the middle.
    /// </summary>
    Rect DescriptorRect => new(0.5f * Screen.Width - 200, 0.93f * Screen.Height, 400, 32);

    Rect NuclearRect => new(0.03f * Screen.Width, 0.07f * Screen.Height, 32, 32);

    /// <summary>Whether the bar is shown.</summary>
    public bool MenuFocused() => OpenBox is null && !bHelpVisible;

    void SetupDesignerGUI()
    {
        boxes = CreateBoxes();
        CreateSaveSceneGUI();
        sDescriptor = "Tumblefen Level Designer";
    }

    void BaseLevelDesignerGUI()
    {
        Gui.Label(DescriptorRect, sDescriptor, Style("Descriptor"));
        if (HelpDesignerMenu is { } help)
            ShowHelp(help);
        else if (OpenBox is { } box)
            ShowBox(box);
        else
            ShowBar();
    }

    void ShowBar()
    {
        PhysicsGUI();
        // This order is only the order of drawing. Places come from the enum, so WEATHER, drawn
        // before TERRAIN, still sits to its right.
        foreach (var icon in (Icons[])[Icons.FRUIT, Icons.HOME_TREE, Icons.TARGET_TREE, Icons.ITEM, Icons.WEATHER, Icons.TERRAIN])
            BoxIconGUI(icon);
        SaveSceneGUI();
        HelpButtonGUI();
        TrashCanGUI();
        ZoomGUI();
        NuclearGUI();
        foreach (var icon in (Icons[])[Icons.BACKGROUND1, Icons.BACKGROUND2, Icons.BACKGROUND3])
            BoxIconGUI(icon);
    }

    void BoxIconGUI(Icons icon)
    {
        // Every icon passed in needs a box in the array; without one the lookup gives null and the
        // next line throws.
        var box = Array.Find(boxes, box => box.Icon == icon)!;
        if (Button(SlotOf(box.Icon), box.IconStyle))
            Open(box);
    }

    void HelpButtonGUI()
    {
        if (!Button(SlotOf(Icons.HELP), "Help"))
            return;

        // Fails the same way whether the template is unset or its object has no HelpDesigner, and
        // the bar then stays up.
        if (HelpMenuGUIComponent?.Get<HelpDesigner>() is not { } template)
        {
            ReportMissing("Help");
            return;
        }

        HelpDesignerMenu = Scene.Copy(template);
        // The copy needs its styles and rectangle before the next pass draws it.
        HelpDesignerMenu.CreateHelpDesignerMenus();
        sDescriptor = "Help!";
    }

    void ShowHelp(HelpDesigner help)
    {
        if (help.HelpGUILogic(bShow: true))
            return;

        help.Node.DestroyNow();
        // Clearing this reference is what ends bHelpVisible and lets the bar return on the next
        // pass.
        HelpDesignerMenu = null;
    }

    Rect SlotOf(Icons icon) => new(
        (ICON_ANCHORX + (int)icon * ICON_POSITIONER) * Screen.Width, ICON_ANCHORY * Screen.Height, ICON_SIZE, ICON_SIZE);

    GuiStyle? Style(string name) => Gui.Style(LevelDesignerSkin, name);

    bool Button(Rect rect, string style) => Gui.Button(rect, "", Style(style));
}
