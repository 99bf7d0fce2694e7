namespace Tumblefen.Game.Tests;

/// <summary>A bare meadow with one home tree, furnished by a test and played as the level of a given number.</summary>
public sealed class PracticeLevel : IDisposable
{
    /// <summary>Flies level from the cup and passes through <see cref="InLineOfFire"/>.</summary>
    public static readonly Shot Hit = new("Orange3D", Angle: 0, Force: 20);

    /// <summary>Drops on the grass just beyond the tree.</summary>
    public static readonly Shot Miss = new("Orange3D", Angle: -20, Force: 0);

    public static readonly Vector3 InLineOfFire = new(40.6f, 10.1f, 0);
    public static readonly Vector3 OutOfReach = new(95, 45, 0);

    public PracticeLevel(int fruit = 1, string kind = "Orange3D", int id = 2, DataFolder? folder = null)
    {
        Game = new HeadlessGame(new GameSetup { Level = id }, folder: folder);
        Player = new LevelPlayer(Game);
        Game.WaitUntil(() => Scene.Name == "LevelScene");
        Scene.FindFirst<LoadLevel>()!.Node.DestroyNow();
        Level = Scene.Copy(Template("Levels/Meadow")).GetInChildren<Level>()!;
        (Level.SecondaryMarksThreshold, Level.TopMarksThreshold) = (2000, 6000);

        var tree = Put("HomeTree1_3D", new Vector3(12, 0, 6), Level.Node);
        for (var i = 0; i < fruit; i++)
            Put(kind, new Vector3(5 + 5 * i, 17, 5), tree);
    }

    public HeadlessGame Game { get; }

    public LevelPlayer Player { get; }

    public Level Level { get; }

    public SceneGraph Scene => Game.Engine.Scene;

    public GameManager Manager => Scene.FindFirst<GameManager>()!;

    /// <summary>A level with one apple, its intro over.</summary>
    public static PracticeLevel WithApple(
        Vector3 apple, int fruit = 1, string kind = "Orange3D", int id = 2, DataFolder? folder = null)
    {
        var level = new PracticeLevel(fruit, kind, id, folder);
        level.Put("GreenApple3D", apple);
        level.Player.Begin();
        return level;
    }

    public Node Put(string template, Vector3 position, Node? parent = null)
    {
        var node = Scene.Copy(Template(template), position);
        node.SetParent(parent ?? Level.Node.Find("Scene"));
        return node;
    }

    /// <summary>Starts a turn with a fruit already in flight.</summary>
    public Flickable Throw(Vector3 from, Vector3 velocity, string kind = "Orange3D")
    {
        Level.State = Level.LevelState.InAction;
        var fruit = Scene.Copy(Template($"Fruit/{kind}Fling"), from).Require<Flickable>();
        fruit.LaunchInit();
        fruit.Body.AddForce(-fruit.Launch(0, 0));
        fruit.Body.Velocity = velocity;
        return fruit;
    }

    /// <summary>Picks the first fruit that is waiting, and lets it settle in the cup.</summary>
    public Flickable Pick()
    {
        var fruit = Player.Waiting()[0];
        Game.Click(Game.OnScreen(fruit.Node.Position));
        Game.WaitUntil(() => fruit.IsReady);
        return fruit;
    }

    /// <summary>Presses in the middle of the screen, drags by so many pixels and keeps holding.</summary>
    public void Drag(float right, float up, int ticks = 15)
    {
        var middle = Game.Engine.Screen.Size / 2;
        Game.Press(middle);
        Game.MoveTo(middle + new Vector2(right, up));
        Game.Tick(ticks);
    }

    /// <summary>Seconds of play until the level is in that state.</summary>
    public float SecondsUntil(Level.LevelState state)
    {
        var start = Game.Engine.Clock.Time;
        Game.WaitUntil(() => Level.State == state);
        return Game.Engine.Clock.Time - start;
    }

    public void Dispose() => Game.Dispose();

    Node Template(string path) => Game.Engine.Assets.Template(path) ?? throw new ArgumentException(path);
}
