namespace Tumblefen.Designer;

// Physics mode, in which a thumbnail opens a page of values instead of adding its kind.
public sealed partial class LevelDesigner
{
    // Within the panel. A row's rectangles count from the row's y.
    static readonly Rect PageRect = new(0, 0, 210, 162);
    static readonly Rect SavePhysicsBoxRect = new(2, 2, 16, 16);
    static readonly Rect ClosePhysicsBoxRect = new(160, 2, 16, 16);
    static readonly Rect RowLabelRect = new(40, 0, 100, 20);
    static readonly Rect UpArrowRect = new(130, -6, 32, 32);
    static readonly Rect DownArrowRect = new(18, -6, 32, 32);

    public bool bPhysicsActive { get; private set; }

    /// <summary>The page that fills the open box.</summary>
    public OpenTuningPage? ePhysicsOption { get; private set; }

    void InitialisePhysicsDesigner() => (bPhysicsActive, ePhysicsOption) = (false, null);

    void PhysicsGUI()
    {
        if (!Button(SlotOf(Icons.PHYSICS), bPhysicsActive ? "Physics_On" : "Physics_Off"))
            return;

        (bPhysicsActive, ePhysicsOption) = (!bPhysicsActive, null);
        sDescriptor = bPhysicsActive ? "Lets Get Physical!" : "Physics Mode Off";
        LogStep(bPhysicsActive ? "Physics Mode Activated" : "Physics Mode DeActivated");
    }

    void MaybeDisplayPhysicsGUI()
    {
        if (bPhysicsActive)
            Gui.Box(SlotOf(Icons.PHYSICS), Style("Physics_On"));
    }

    /// <summary>Applies the stored values to an object, or without one to the level's first of the kind.</summary>
    /// <returns>The part of it that is tuned, or null if there is none.</returns>
    Node? InitialisePhysics(TuningPage page, Node? subject = null)
    {
        if ((subject ?? FindSubject(page)) is not { } found || page.TargetOf(found) is not { } target)
            return null;

        foreach (var row in page.Rows)
            row.Restore(target, Preferences);
        return target;
    }

    Node? FindSubject(TuningPage page) => page.Family switch
    {
        TuningFamily.Item => FindItem(page.Subject),
        TuningFamily.Terrain => FindTerrain(page.Subject),
        _ => Scene.Find(page.Subject),
    };

    void OpenPage(TuningPage page)
    {
        if (InitialisePhysics(page) is not { } target)
        {
            sDescriptor = page.MissingText ?? sDescriptor;
            return;
        }

        ePhysicsOption = new OpenTuningPage(page, target);
        sDescriptor = page.Prompt;
        LogStep(page.LogName + " Physics");
    }

    void PhysicsOptions(OpenTuningPage open)
    {
        Gui.Label(PageRect, "Options", Style(open.Page.Family == TuningFamily.Terrain ? TerrainBackdrop : WeatherBackdrop));
        // The bar's own save key, so small that it shows its icon alone. The bar is hidden while a page is open.
        if (Button(SavePhysicsBoxRect, "Save"))
            StorePage(open);
        else if (Button(ClosePhysicsBoxRect, "Close"))
            ClosePage("");

        for (var i = 0; i < open.Page.Rows.Length; i++)
            Stepper(open.Page.Rows[i], open.LabelOf(i), open.Target);
    }

    void Stepper(TuningRow row, string label, Node target)
    {
        var down = new Vector2(0, row.Y);
        Gui.Label(RowLabelRect.Moved(down), label, Style("Physics_Text"));
        if (Button(UpArrowRect.Moved(down), "Upper_Arrow"))
            row.StepUp(target);
        else if (Button(DownArrowRect.Moved(down), "Lower_Arrow"))
            row.StepDown(target);
    }

    void StorePage(OpenTuningPage open)
    {
        foreach (var row in open.Page.Rows)
            row.Store(open.Target, Preferences);
        ClosePage("Physics Updated");
        LogStep($"{open.Page.Family} Physics Saved");
    }

    void ClosePage(string descriptor) => (OpenBox, ePhysicsOption, sDescriptor) = (null, null, descriptor);
}
