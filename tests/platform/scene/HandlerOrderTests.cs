/*
 * Pins the order in which the engine calls a component's handlers through ticks, pauses,
 * destruction, scene loads and faults. Each Witness notes "name.handler" in a list shared through
 * the engine, and Read joins the entries and empties the list. An assertion on Read therefore
 * covers just what happened since the previous Read.
 */
namespace Tumblefen.Platform.Tests;

public sealed class HandlerOrderTests : IDisposable
{
    /// <summary>
    /// The 7 given to Next here comes back as the build index in "loaded7".
    /// </summary>
    readonly TestGame game = new(
        ("Scenes/BuildOrder.yaml", "{ kind: BuildOrder, Scenes: { Next: 7 } }"),
        ("Scenes/Next.yaml", "children: { B: { Witness: {} } }"));

    List<string> Diary => game.Engine.Shared<List<string>>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATickRunsItsHandlersInOrderAndSkipsPhysicsWhilePaused()
    {
        var a = Add("A");
        a.After(0, () => Diary.Add("delayed"));
        // Creation and activation happen inside Add, before any tick; the start waits for the next
        // tick.
        Assert.Equal("A.create A.activate", Read());

        game.Tick();
        Assert.Equal("A.start A.step A.update delayed A.after", Read());

        game.Engine.Clock.Scale = 0;
        game.Tick();
        Assert.Equal("A.update A.after", Read());
    }

    [Fact]
    public void ObjectsMayBeCreatedAndDestroyedInMidTick()
    {
        var (a, b, c) = (Add("A"), Add("B"), Add("C"));
        game.Tick();
        Read();
        // DestroyNow runs its handlers within the call, so B misses its update and A its after.
        // Destroy lets C finish the tick first. D is created and activated at once, but starts in
        // the next tick.
        a.OnNextUpdate = () =>
        {
            b.Node.DestroyNow();
            c.Node.Destroy();
            a.Node.DestroyNow();
            Add("D");
        };

        game.Tick();
        Assert.Equal(
            "A.step B.step C.step A.update B.deactivate B.destroy A.deactivate A.destroy D.create D.activate "
            + "C.update C.after C.deactivate C.destroy",
            Read());
        Assert.Null(c.Alive());

        game.Tick();
        Assert.Equal("D.start D.step D.update D.after", Read());
    }

    [Fact]
    public void DelayedCallsOutliveDeactivationButRoutinesDoNot()
    {
        var a = Add("A");
        var (calls, steps) = (0, 0);
        a.After(0.5f, () => calls++);
        a.Run(Routine());
        // At 60 ticks a second this is 0.25 seconds, so the routine has ended one wait and steps
        // has gone from 1 to 2.
        game.Tick(15);
        Assert.Equal(2, steps);

        a.Node.Active = false;
        // 15 + 14 = 29 ticks, one short of the 0.5 seconds that the call waits for.
        game.Tick(14);
        Assert.Equal(0, calls);
        game.Tick();
        Assert.Equal(1, calls);

        a.Node.Active = true;
        game.Wait(1);
        // Activating the node again neither resumes the routine, so steps stays at 2, nor repeats
        // the call.
        Assert.Equal((1, 2), (calls, steps));

        IEnumerable<Wait> Routine()
        {
            for (steps = 1; ; steps++)
                yield return Wait.Seconds(0.25f);
        }
    }

    [Fact]
    public void ALoadKeepsPersistentObjectsAndAnnouncesTheSceneBeforeItStarts()
    {
        Add("Kept").Node.KeepAcrossScenes();
        Add("Gone");
        game.Scene.Load("Next");
        game.Tick();

        // The load happens after the old scene's last handlers in the tick. Both the kept object
        // and the new one hear of it, and B has not started yet.
        Assert.EndsWith("Gone.after Gone.deactivate Gone.destroy B.create B.activate Kept.loaded7 B.loaded7", Read());
        Assert.Equal(["Kept", "B"], game.Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AFaultyHandlerIsLoggedWithItsPathAndTheOthersStillRun()
    {
        Add("A").OnNextUpdate = () => throw new InvalidOperationException("bruised");
        Add("B");
        game.Tick();

        Assert.Matches("/A.*bruised", Assert.Single(game.TakeErrors()));
        Assert.Contains("B.update", Diary);
    }

    Witness Add(string name) => game.Scene.Create(name).Add<Witness>();

    string Read()
    {
        var entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    sealed class Witness : Component
    {
        public Action? OnNextUpdate { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnActivate() => Note("activate");

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnUpdate()
        {
            Note("update");
            (var action, OnNextUpdate) = (OnNextUpdate, null);
            // The property was cleared before this call, so an action runs in one update only,
            // even if it throws or destroys its own node.
            action?.Invoke();
        }

        protected override void OnAfterUpdate() => Note("after");

        protected override void OnDeactivate() => Note("deactivate");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnSceneLoaded(int buildIndex) => Note($"loaded{buildIndex}");

        void Note(string handler) => Engine.Shared<List<string>>().Add($"{Node.Name}.{handler}");
    }
}
