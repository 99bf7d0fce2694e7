/*
 * Draws a page of help as one large button with fixed lines of text over it. LevelDesigner copies
 * the component from a template, calls CreateHelpDesignerMenus once, then calls HelpGUILogic on
 * each pass while the page is open. A false result tells it to destroy the copy.
 */
namespace Tumblefen.Designer;

/// <summary>The designer's page of help. A click anywhere on it closes it.</summary>
public sealed class HelpDesigner : Component
{
    const float TopMargin = 10;
    /// <summary>
    /// In pixels, while the step between lines is a share of the screen: the two are equal at a
    /// height of 600, and below that the line boxes overlap.
    /// </summary>
    const float LineHeight = 30;

    /// <summary>A share of the screen's height.</summary>
    const float LineSpacing = 0.05f;

    /// <summary>
    /// Each entry is one label and takes one step down the page. The last of these 14 starts 13 ×
    /// 0.05 = 0.65 of the screen's height below the first, in a panel 0.82 high, so there is little
    /// room for more.
    /// </summary>
    static readonly string[] Lines =
    [
        "SAVE - Will save the scene and stop execution. So restart, switch to the level Designer SaveSet and TEST",
        "RECYCLE - Will destroy the item you drop in it. Good for tidying up junk",
        "FRUIT BOX - Pick the fruit you want and put it in a tree. Remember the Apples must ONLY go in the EVIL trees",
        "ITEM BOX - Grab items to spice up your scene. The fence is just decoration but the rest are interactable",
        "VEGGIE BOX - Go here to add more friendly vegetation to your scene. These are trees for the FRIENDLY fruit",
        "EVIL VEGGIE BOX - This is where the target trees live. Don't mix these up with the friendly trees. "
            + "Apples ONLY here",
        "WEATHER BOX - Dress your sky from here. Mostly window dressing but the rainbow and lightning are interactable",
        "LAND BOX - Alter and add to your terrain here. The icing on the cake",
        "PHYSICS - Turn this on to alter game physics. You must have the requested item in the scene to use this",
        "The changes will only work on new items placed, it cannot make retrospective changes to previously made scenes",
        "The benefit is that you can have a RAINBOW, for instance behave differently across different levels "
            + "to add variety",
        "Not everything has a mutatable physical element attached to it so look for the physics logo "
            + "in the top left corner",
        "This editor cannot make allowances for people putting items in places they shouldn't go",
        "Hold LMB or RMB will rotate an ITEM left and right, just to add a bit of variety. Enjoy v1.9",
    ];

    public GuiSkin? DesignerHelpSkin;

    GuiStyle? panelStyle;
    GuiStyle? HelpTextStyle;

    public Rect HelpTextRect { get; private set; }

    /// <summary>
    /// Has to run before the first HelpGUILogic, which draws with the styles and rectangle set
    /// here. LevelDesigner also tests the pointer against that rectangle.
    /// </summary>
    public void CreateHelpDesignerMenus()
    {
        panelStyle = Engine.Gui.Style(DesignerHelpSkin, "Button");
        HelpTextStyle = Engine.Gui.Style(DesignerHelpSkin, "HelpText");
        HelpTextRect = new Rect(0.05f * Screen.Width, 0.1f * Screen.Height, 0.9f * Screen.Width, 0.82f * Screen.Height);
    }

    /// <returns>Whether the help is still wanted.</returns>
    public bool HelpGUILogic(bool bShow)
    {
        // Comes before the labels so that they are drawn over it. On the closing click the text is
        // still drawn once more, and only the result changes.
        if (Engine.Gui.Button(HelpTextRect, "", panelStyle))
        {
            LevelDesigner.Instance?.sDescriptor = "Enough with the Help!";
            bShow = false;
        }

        // A copy, so stepping it down the page leaves the panel's own rectangle where it is.
        var rect = HelpTextRect with { Y = HelpTextRect.Y + TopMargin, Height = LineHeight };
        foreach (var line in Lines)
        {
            Engine.Gui.Label(rect, line, HelpTextStyle);
            rect.Y += LineSpacing * Screen.Height;
        }

        return bShow;
    }
}
