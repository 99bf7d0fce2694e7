namespace Tumblefen.Workshop;

/// <summary>Plays a level by pointer alone. It looks at the game to know when and where to click, and never touches it.</summary>
/// <param name="tremor">Makes the hand unsteady.</param>
public sealed class LevelPlayer(HeadlessGame game, Tremor? tremor = null)
{
    /// <summary>The launcher turns so many pixels of drag into one degree, or one step of force.</summary>
    public const float PixelsPerStep = 3;

    /// <summary>No turn may take longer than this.</summary>
    public const float LongestTurn = 60;

    const int AimingTicks = 10;
    const int PickAttempts = 3;

    /// <summary>Longer than the widgets take two presses for a double click.</summary>
    const float PauseAfterButton = 0.5f;

    public Level Level => GameManager.Instance.CurrentLevel ?? throw new WorkshopException("No level is being played.");

    /// <summary>No further shot can change the outcome.</summary>
    public bool IsDecided =>
        Level.State >= Level.LevelState.LevelOverSequence || GameManager.Instance is { HoldSelection: true } or { CaptureFailure: true };

    /// <summary>The fruit that can still be picked.</summary>
    public List<Flickable> Waiting() =>
    [
        .. Level.Node.AllInChildren<Flickable>().Where(fruit =>
            !fruit.IsFlicked && fruit.Launcher is not null && fruit.Node.AllInChildren<Flickable>().Count == 1),
    ];

    /// <summary>Dismisses the start popup and sits out the intro.</summary>
    public void Begin()
    {
        game.Click("Play");
        game.Wait(PauseAfterButton);
        game.WaitUntil(() => Level.State != Level.LevelState.Intro);
    }

    /// <summary>Plays a whole run from the start popup to the result. Shots left over after a win are not taken.</summary>
    public PlayResult Play(IEnumerable<Shot> shots)
    {
        Begin();
        foreach (var shot in shots)
        {
            if (TryShoot(shot))
                AwaitTurnEnd();
        }

        return Finish();
    }

    /// <summary>Plays from the start popup to the result, dropping every fruit at the foot of its tree.</summary>
    public PlayResult Lose()
    {
        Begin();
        while (Waiting() is [var fruit, ..] && TryShoot(new Shot(fruit.GetType().Name, Shot.LowestAngle, Force: 0)))
            AwaitTurnEnd();
        return Finish();
    }

    /// <summary>Picks the fruit, aims, lets go and taps if the shot says so.</summary>
    /// <returns>False if the level is decided, or has no such fruit left.</returns>
    public bool TryShoot(Shot shot)
    {
        if (IsDecided || Waiting().Find(shot.IsFor) is not { } fruit || !TryPick(fruit))
            return false;

        var anchor = game.Engine.Screen.Size / 2;
        var drag = Vector2.Round(new Vector2(shot.Angle, -shot.Force) * PixelsPerStep) + new Vector2(tremor?.Pixel() ?? 0, tremor?.Pixel() ?? 0);
        game.Press(anchor);
        game.MoveTo(anchor + drag);
        game.Tick(AimingTicks);
        game.Release();
        game.WaitUntil(() => !Level.IsFruitInLauncher);
        if (shot.Tap is { } delay)
        {
            game.Tick(Math.Max(delay + (tremor?.Tick() ?? 0), 0));
            TapTheSky();
        }

        return true;
    }

    /// <param name="isEnough">Ends the wait early.</param>
    public void AwaitTurnEnd(Func<bool>? isEnough = null)
    {
        game.WaitUntil(() => HasEnded() || IsHintWaiting, LongestTurn, "the end of the turn");
        if (!IsHintWaiting)
            return;
        TapTheSky();
        game.WaitUntil(HasEnded, LongestTurn, "the end of the turn");

        bool HasEnded() => Level.State != Level.LevelState.InAction || isEnough?.Invoke() == true;
    }

    /// <summary>Waits for the result if one is coming. A level left with fruit and apples standing is not won.</summary>
    public PlayResult Finish()
    {
        game.Tick();
        if (IsDecided || Waiting().Count == 0)
            game.WaitUntil(() => Level.State == Level.LevelState.LevelOver, LongestTurn, "the level's result");
        return PlayResult.Of(Level, game.Engine.Clock.Ticks);
    }

    /// <summary>Turns the wheel until the whole level is in view.</summary>
    public void ZoomOut()
    {
        var camera = GameManager.Instance.CameraController;
        for (var i = HeadlessGame.TicksIn(camera.MasterZoomTime); i > 0; i--)
            game.TurnWheel(-1);
    }

    bool IsHintWaiting => game.Engine.Clock.Scale == 0;

    void TapTheSky() => game.Click(game.Engine.Screen.Size * new Vector2(0.5f, 0.8f));

    bool TryPick(Flickable fruit)
    {
        var screen = new Rect(0, 0, game.Engine.Screen.Width, game.Engine.Screen.Height);
        for (var attempt = 0; attempt < PickAttempts && !Level.IsFruitInLauncher && !IsDecided; attempt++)
        {
            if (!screen.Contains(game.OnScreen(fruit.Node.Position)))
                ZoomOut();
            game.Click(game.OnScreen(fruit.Node.Position));
        }

        if (IsDecided && !Level.IsFruitInLauncher)
            return false;
        game.WaitUntil(() => fruit.IsReady, seconds: 2, $"{fruit.Node} to jump into the cup");
        return true;
    }
}
