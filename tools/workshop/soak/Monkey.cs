namespace Tumblefen.Workshop;

/// <summary>A player with no plan, who does anything that a pointer can do, at any moment.</summary>
internal sealed class Monkey(HeadlessGame game, RandomSource random)
{
    const int LongestPause = 150;

    static readonly string[] Buttons =
    [
        "Play", "Pause", "Resume", "Replay", "Quit", "Next", "Lock", "NextPage", "PreviousPage",
        "Info", "Options", "Share", "Close", "Music", "Sound", "ResetTutorial", "Rate", "Later",
        .. Enumerable.Range(1, Constants.NO_OF_LEVELS).Select(level => $"Level{level}"),
    ];

    Vector2 Anywhere => new Vector2(random.Range(-0.02f, 1.02f), random.Range(-0.02f, 1.02f)) * game.Engine.Screen.Size;

    public void Act()
    {
        random.Pick(Throw, Throw, Throw, ClickAButton, ClickAButton, ClickAnywhere, ClickAnywhere, Drag, Pinch, Scroll)();
        game.Tick(random.CoinFlip() ? random.Below(4) : random.Below(LongestPause));
    }

    /// <summary>Picks a fruit, if there is one, and flings it any way at all.</summary>
    public void Throw()
    {
        if (game.Engine.Scene.FindAll<Flickable>().FindAll(fruit => !fruit.IsFlicked) is { Count: > 0 } waiting)
            game.Click(PlaceToPick(waiting[random.Below(waiting.Count)]));
        game.Tick(random.Between(10, 40));
        var anchor = game.Engine.Screen.Size / 2;
        DragBetween(anchor, anchor + new Vector2(random.Range(-80, 290), random.Range(-150, 10)));
        game.Tick(random.Below(LongestPause));
        if (random.CoinFlip())
            game.Click(Anywhere);
    }

    /// <summary>
    /// A player picks a fruit where it hangs or by its tree's trunk, which takes the tree's first fruit. The trunk is the
    /// way to a fruit that is hidden, as one can be behind a button on a wide screen.
    /// </summary>
    Vector2 PlaceToPick(Flickable fruit) =>
        random.CoinFlip() && fruit.Launcher?.Node.Get<Collider>()?.Outlines().FirstOrDefault() is [_, ..] trunk
            ? game.OnScreen(new Vector3(trunk.Aggregate(Vector2.Zero, Vector2.Add) / trunk.Length, 0))
            : game.OnScreen(fruit.Node.Position);

    void ClickAButton()
    {
        Vector2[] places = [.. Buttons.Select(game.Engine.Widgets.Locate).OfType<Vector2>(), .. game.Engine.Gui.LocateButtons()];
        ClickOnceOrTwice(places.Length > 0 ? random.Pick(places) : Anywhere);
    }

    void ClickAnywhere() => ClickOnceOrTwice(Anywhere);

    void ClickOnceOrTwice(Vector2 place)
    {
        var button = random.Below(8) == 0 ? MouseButton.Right : MouseButton.Left;
        game.Click(place, button);
        if (random.Below(4) > 0)
            return;
        game.Tick(random.Below(10));
        game.Click(place, button);
    }

    void Drag() => DragBetween(Anywhere, Anywhere);

    void DragBetween(Vector2 from, Vector2 to)
    {
        game.Press(from);
        var steps = random.Between(1, 30);
        for (var step = 1; step <= steps; step++)
            game.MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        game.Release();
    }

    void Pinch()
    {
        Vector2[] from = [Anywhere, Anywhere], to = [Anywhere, Anywhere];
        var steps = random.Between(2, 30);
        for (var step = 0; step <= steps; step++)
        {
            var phase = step == 0 ? TouchPhase.Began : step == steps ? TouchPhase.Ended : TouchPhase.Moved;
            for (var finger = 0; finger < from.Length; finger++)
                game.Engine.Input.Post(new FingerChanged(finger, phase, Vector2.Lerp(from[finger], to[finger], (float)step / steps)));
            game.Tick(phase == TouchPhase.Moved ? 1 : from.Length);
        }
    }

    void Scroll()
    {
        var notches = random.CoinFlip() ? 1 : -1;
        for (var turns = random.Between(1, 40); turns > 0; turns--)
            game.TurnWheel(notches);
    }
}
