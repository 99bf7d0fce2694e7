namespace Tumblefen.Game.Tests;

/// <summary>A practice level that is furnished about one spot and has fruit thrown at it.</summary>
public sealed class Farmyard : IDisposable
{
    static readonly Vector3 Spot = new(60, 0, 0);

    readonly PracticeLevel level = new(fruit: 2);
    bool hasBegun;

    public Farmyard() => level.Put("GreenApple3D", PracticeLevel.OutOfReach);

    public HeadlessGame Game => level.Game;

    public Level Level => level.Level;

    public Node Put(string template, float x, float y) => level.Put(template, Spot + new Vector3(x, y, 0));

    /// <summary>Throws a fruit to the right from 8 units left of the spot; the first throw begins the level.</summary>
    public Flickable Throw(float height, float speed, string kind = "Orange3D")
    {
        Begin();
        return level.Throw(Spot + new Vector3(-8, height, 0), new Vector3(speed, 0, 0), kind);
    }

    public void Begin()
    {
        if (!hasBegun)
            level.Player.Begin();
        hasBegun = true;
    }

    /// <summary>Waits for the turn to end, which it must do within a few seconds of the level's own pause.</summary>
    public void FinishTurn() => Game.WaitUntil(() => Level.State != Level.LevelState.InAction, seconds: 12);

    public void Dispose() => level.Dispose();
}
