namespace Tumblefen.Objects;

/// <summary>Sways a tree, turns it towards the viewer, and picks its first fruit when the trunk is tapped.</summary>
public sealed class Trunk3D : Component, IChecked
{
    const float SwayRate = 0.5f;

    // The sway slows as it nears its goal, so the goal lies just past the limit that it has to cross.
    const float Overshoot = 0.01f;

    // Past a limit the tree lingers, and turns back in one frame out of so many.
    const int LingerRight = 375;
    const int LingerLeft = 125;

    const float YawAtScreenEdge = 10;

    static readonly Quaternion TuftRotation = Euler.ToRotation(90, 180, 0);

    /// <summary>The kind of tree, by which the designer knows what fruit it bears.</summary>
    public string TreeType = "";

    /// <summary>A child that the sway leaves upright: a launcher that swayed would spoil the player's aim.</summary>
    public Node? Steady;

    float fSwayZ;
    bool bSwayBackZ;
    float MAX_TREE_SWING_BASE = 2;
    Node? tuft;

    /// <summary>Reports a tree type that is not the template of a tree.</summary>
    public void Check(AssetCheck check)
    {
        if (TreeType.Length > 0 && check.Engine.Assets.Template(TreeType)?.GetInChildren<Trunk3D>(includeInactive: true) is null)
            check.Problem($"no tree is of the type \"{TreeType}\"", TreeType);
    }

    public void Rotation3DEffect()
    {
        Sway();
        Node.LocalAngles = new(0, YawTowardsViewer(), fSwayZ + Node.Rotation.Z);
        tuft.Alive()?.Rotation = TuftRotation;
        Steady.Alive()?.Rotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        MAX_TREE_SWING_BASE = Random.Range(1.5f, 2.5f);
        tuft = Node.Find("TuftPlane");
    }

    protected override void OnUpdate()
    {
        if (GameManager.IsLive)
            Rotation3DEffect();
        if (Input.Pointer.WasReleased && IsUnderPointer() && MayPickFruit())
            Node.AllInChildren<Flickable>().Find(IsPickable)?.Selected();
    }

    // Grapes are picked by their bunch.
    static bool IsPickable(Flickable fruit) => fruit.Node.Name is not ("Grapes3D" or "GrapesSingle3D");

    static bool MayPickFruit() =>
        GameManager.Instance is
        {
            CurrentLevel: { State: Level.LevelState.Selecting, IsFruitInLauncher: false },
            CameraController.isPinching: false,
        };

    bool IsUnderPointer() => Node.Get<Collider>()?.Covers(Engine.Camera.ScreenToWorld(Input.PointerPosition)) == true;

    void Sway()
    {
        var step = (MAX_TREE_SWING_BASE + Overshoot - MathF.Abs(fSwayZ)) * Clock.Delta * SwayRate;
        if (bSwayBackZ)
        {
            fSwayZ -= step;
            if (fSwayZ < -MAX_TREE_SWING_BASE && Random.Below(LingerRight) == 0)
                bSwayBackZ = false;
        }
        else
        {
            fSwayZ += step;
            if (fSwayZ > MAX_TREE_SWING_BASE && Random.Below(LingerLeft) == 0)
                bSwayBackZ = true;
        }
    }

    float YawTowardsViewer()
    {
        var middle = Screen.Width / 2;
        return (middle - Engine.Camera.WorldToScreen(Node.Position).X) * YawAtScreenEdge / middle;
    }
}
