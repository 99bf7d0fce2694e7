/*
 * Plays a list of shots on a trial's game and condenses the position that results into an Outcome
 * whose Worth can be compared with others. Weigh runs it all under a watchdog: Play makes the
 * shots and measures how near the last one came, then Describe turns score, remaining targets and
 * bonus into one number and lists what can be thrown next. A play that fails with a
 * WorkshopException becomes a very bad Outcome, so the search goes on.
 */
using Tumblefen.Objects;

namespace Tumblefen.Workshop;

/// <summary>Plays shots, as briefly as tells what they did, and weighs the result against a goal.</summary>
/// <param name="goal">The name of the run that is sought.</param>
/// <param name="repeat">The command that searches again as this search does, which meets a hang again.</param>
internal sealed class Judge(string goal, string repeat)
{
    const float WinWorth = 20000;
    const float BonusWorth = 30000;
    const float TargetWorth = 6000;
    /// <summary>
    /// Used whole for a play that failed and divided by ten for a lost position, so a failure at
    /// -1,000,000 ranks below a loss at -100,000.
    /// </summary>
    const float RuinWorth = -1e6f;

    /// <summary>For each unit by which the last shot missed: it leads the search toward a hit.</summary>
    const float MissWorth = -40;

    /// <summary>
    /// The miss starts here and only shrinks, so it costs at most 40 * 40 = 1600, less than the
    /// 6000 of one standing target.
    /// </summary>
    const float WidestMiss = 40;
    const int QuietTicks = 40;

    /// <summary>A red apple must be split and then both halves brought down.</summary>
    const int RedAppleWork = 3;

    /// <summary>
    /// A goal without a mushroom counts as having its bonus, which adds the same amount to each
    /// position weighed and so changes no comparison.
    /// </summary>
    bool HasBonus => goal switch
    {
        RunBook.Horseshoe => GameManager.Instance.horseshoe,
        RunBook.Clover => GameManager.Instance.clover,
        _ => true,
    };

    public Outcome Weigh(Trial trial, IReadOnlyList<Shot> shots)
    {
        try
        {
            // Arguments are evaluated from left to right, but Describe's body starts only after
            // Play has returned, so it sees the position after the last shot.
            return Watchdog.Run(() => trial.With((game, player) => Describe(player, game.Engine, Play(game, player, shots))), "The play");
        }
        catch (WorkshopException fault)
        {
            var again = fault is PlayHungException ? $". Again: {repeat}" : "";
            Console.Error.WriteLine($"Level {trial.Level}, seed {trial.Seed}, {string.Join("; ", shots)}: {fault.Message}{again}");
            // With no throwers the outcome is not open, so the solver does not build on it.
            return new Outcome(false, RuinWorth, [], [], [], 0);
        }
    }

    static Vector2 PlaceOf(Component thing) => thing.Node.Position.AsVector2();

    static List<Hitable> Standing(Level level) => level.Node.AllInChildren<Hitable>().FindAll(target => !target.IsDead);

    /// <summary>The grapes of a split bunch are never among the items in play.</summary>
    static bool AreGrapesFlying(Engine engine) =>
        engine.Physics.Colliders.Any(collider => collider.Node is { ActiveInScene: true } node && node.Has<GrapeSingle3D>());

    static Thrower ThrowerOf(Flickable fruit, bool nameTree)
    {
        var launcher = fruit.Launcher!;
        var flying = GameManager.GetFruitFling(fruit.GetType().Name) ?? fruit;
        var start = launcher.LauncherArm.CupPosition.AsVector2() - Vector2.UnitY;
        return new(fruit.GetType().Name, nameTree ? launcher.Node.Name : null, start, Speed(0), Speed(Shot.FullForce));

        // A force that acts for one step changes the speed by force * step / mass.
        float Speed(float force) => flying.CalculateForce(0, force).X * Clock.Step / flying.Node.Require<Body>().Mass;
    }

    /// <returns>How near the last shot came to a target.</returns>
    float Play(HeadlessGame game, LevelPlayer player, IReadOnlyList<Shot> shots)
    {
        player.Begin();
        foreach (var shot in shots.SkipLast(1))
        {
            if (player.TryShoot(shot))
                player.AwaitTurnEnd();
        }

        // Targets are fixed before the last shot, so one that dies in flight still counts as
        // approached. The handler is added after the earlier shots, whose paths must not count.
        var (miss, quiet, targets) = (WidestMiss, 0, Targets(player.Level));
        game.Ticked += () =>
        {
            var inPlay = GameManager.Instance.LevelItemsInPlay;
            // Any activity sets the count back to 0, so only an unbroken calm ends the wait.
            quiet = inPlay.Count > 0 || player.Level.IsFruitInLauncher || AreGrapesFlying(game.Engine) ? 0 : quiet + 1;
            foreach (var fruit in inPlay.Where(item => item is Flickable && item.Exists()))
                miss = targets.Aggregate(miss, (least, target) => MathF.Min(least, Vector2.Distance(PlaceOf(fruit), target)));
        };
        if (shots.Count > 0 && player.TryShoot(shots[^1]))
            player.AwaitTurnEnd(() => quiet > QuietTicks && player.Level.Node.GetInChildren<Plank3D>() is null);
        return miss;
    }

    /// <summary>
    /// Until the bonus is won its mushrooms are the targets, which draws the search to them first.
    /// </summary>
    Vector2[] Targets(Level level) => HasBonus
        ? [.. Standing(level).Select(PlaceOf)]
        : [.. level.Node.AllInChildren<Mushroom>().Where(m => goal == RunBook.Clover ? m.Clover : m.Horseshoe).Select(PlaceOf)];

    Outcome Describe(LevelPlayer player, Engine engine, float miss)
    {
        var (level, waiting) = (player.Level, player.Waiting());
        var work = Standing(level).Sum(target => target.GetType().Name is "RedApple3D" or "RedApple" ? RedAppleWork : 1);
        // Clearing the level without the bonus sought is as final as a failure, since no later
        // shot can win it.
        if (GameManager.Instance.CaptureFailure || (work == 0 && !HasBonus))
            return new Outcome(false, RuinWorth / 10, [], [], [], 0);

        var spare = work == 0 && level.State < Level.LevelState.LevelOverSequence ? waiting.Sum(fruit => fruit.Score) : 0;
        // With a score of 3000, two plain targets, a miss of 5 and no bonus, this gives 3000 - 200
        // - 12000 = -9200.
        var worth = level.Score + spare + (work == 0 ? WinWorth : miss * MissWorth - work * TargetWorth) + (HasBonus ? BonusWorth : 0);
        // With a single tree the name stays null, and Distinct then merges throwers that are equal
        // in all their values.
        var hasSeveralTrees = level.Node.AllInChildren<Launcher>().Count > 1;
        var props = level.Node.AllInChildren<Collider>()
            .Where(collider => collider.Node.GetInParents<Launcher>() is null && (collider.Body is not null || collider.Bounce > 0));
        return new Outcome(
            work == 0,
            worth,
            work == 0 ? [] : [.. waiting.Select(fruit => ThrowerOf(fruit, hasSeveralTrees)).Distinct()],
            Targets(level),
            [.. props.Select(PlaceOf).Distinct()],
            -engine.Physics.Gravity.Y);
    }
}
