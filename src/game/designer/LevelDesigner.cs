namespace Tumblefen.Designer;

/// <summary>The level editor: it runs inside a live level, and is worked with the mouse and its wheel.</summary>
public sealed partial class LevelDesigner : Component
{
    public GuiSkin? LevelDesignerSkin;
    public Node? HelpMenuGUIComponent;
    public Node? LightSource;

    /// <summary>Stored with a saved scene, from which index mode reads it back.</summary>
    public string LevelName = "";

    /// <summary>The designer that initialised last.</summary>
    public static LevelDesigner? Instance => Engine.Current.Shared<PerGame>().Instance.Alive();

    public bool bInitialised { get; private set; }

    /// <summary>The line at the foot of the screen, which tells the author what has just happened.</summary>
    public string sDescriptor { get; set; } = "";

    public MouseBehaviour Mouse { get; private set; } = null!;

    static GameManager Manager => GameManager.Instance;

    public static bool AreWeActive() => GameManager.HasInstance && Manager.IsDesignerActive;

    /// <summary>The first object of that name at or below another, active or not.</summary>
    public static Node? getChildObject(Node? fromObject, string withName)
    {
        if (fromObject is null || fromObject.Name == withName)
            return fromObject;

        foreach (var child in fromObject.Children)
        {
            if (getChildObject(child, withName) is { } found)
                return found;
        }

        return null;
    }

    public void DestroyNamedObject(string sMarkedForDestruction) => Scene.Find(sMarkedForDestruction)?.DestroyNow();

    public void SuspendTime() => Clock.Scale = 0;

    public void ResumeTime() => Clock.Scale = 1;

    protected override void OnStart()
    {
        // A saved scene that serves as a level brings along the designer that saved it.
        if (Manager.levelDesigner is { } provided && provided != Node)
            Node.DestroyNow();
        else if (AreWeActive())
            InitialiseLevelDesigner();
    }

    protected override void OnUpdate()
    {
        if (!bInitialised)
        {
            OnStart();
        }
        else if (AreWeActive())
        {
            Mouse.Update();
            CameraGameWidth();
            AnyItemUpdates();
        }
    }

    protected override void OnGui()
    {
        if (bInitialised && AreWeActive())
            BaseLevelDesignerGUI();
    }

    void InitialiseLevelDesigner()
    {
        Engine.Shared<PerGame>().Instance = this;
        InitialiseFruitDesigner();
        InitialisePhysicsDesigner();
        SetupDesignerGUI();
        FindAllVegetation();
        FindAllItems();
        FindAllTerrain();
        CleanItems();
        CleanTrees();
        Scene.Find("Bar")?.Active = false;
        Mouse = new MouseBehaviour(this);
        bInitialised = true;
    }

    void LogStep(string step) => Log.Info("User Step - " + step);

    void ReportMissing(string what) => sDescriptor = $"There is no \"{what}\" to work with";

    sealed class PerGame
    {
        public LevelDesigner? Instance { get; set; }
    }
}
