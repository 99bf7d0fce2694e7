namespace Tumblefen.Game.Tests;

/// <summary>Throwing one kind of fruit about a <see cref="PracticeLevel"/>.</summary>
static class FruitRange
{
    /// <summary>A level that stays open: its only apple is out of reach.</summary>
    public static PracticeLevel With(string kind, int fruit = 1, params (string Template, Vector3 At)[] things)
    {
        var level = new PracticeLevel(fruit, kind);
        level.Put("GreenApple3D", PracticeLevel.OutOfReach);
        foreach (var (template, at) in things)
            level.Put(template, at);
        level.Player.Begin();
        return level;
    }

    /// <summary>Throws the next fruit, by default through the line of fire, and returns it as it flies.</summary>
    public static Flickable Throw(this PracticeLevel level, float angle = 0, float force = 20)
    {
        var kind = level.Player.Waiting()[0].GetType().Name;
        Assert.True(level.Player.TryShoot(new Shot(kind, angle, force)));
        var fruit = level.Manager.LevelItemsInPlay.OfType<Flickable>().Last();
        level.Game.Tick(2);
        return fruit;
    }

    public static void Tap(this PracticeLevel level) => level.Game.Click(level.Game.Engine.Screen.Size / 2);

    /// <summary>Throws the next fruit through the line of fire and sits out the turn.</summary>
    public static void PlayTurn(this PracticeLevel level, bool powered = false)
    {
        var fruit = level.Throw();
        if (powered)
        {
            // So late that the boost does not lift it off its mark.
            level.Game.WaitUntil(() => fruit.Node.Position.X > PracticeLevel.InLineOfFire.X - 8);
            level.Tap();
        }

        level.Player.AwaitTurnEnd();
    }

    /// <summary>Seconds of play until the condition holds.</summary>
    public static float Time(this PracticeLevel level, Func<bool> condition)
    {
        var start = level.Game.Engine.Clock.Time;
        level.Game.WaitUntil(condition);
        return level.Game.Engine.Clock.Time - start;
    }
}
