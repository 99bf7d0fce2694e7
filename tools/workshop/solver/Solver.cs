namespace Tumblefen.Workshop;

/// <summary>
/// Finds a run, one shot at a time. Each line of play is tried by a steady hand and by several unsteady ones, and is
/// worth their mean, so the search prefers shots that forgive and adds spare ones for the hands that missed.
/// </summary>
/// <param name="effort">How many first guesses each further shot of a line gets.</param>
/// <param name="known">Shots from earlier runs, which are always among the guesses.</param>
/// <param name="isCareful">Without it only one unsteady hand plays, which is enough for a bonus run.</param>
internal sealed class Solver(int level, Judge judge, ShotGuesser guesser, int effort, Shot[] known, bool isCareful)
{
    const int BeamWidth = 2;
    const int Finalists = 6;
    const int Refinements = 2;
    const int UnsteadyHands = 5;

    /// <summary>The first is the play that the tests replay.</summary>
    readonly Trial[] trials =
        [new(level), .. Enumerable.Range(1, isCareful ? UnsteadyHands : 1).Select(seed => new Trial(level, seed, Trial.UnsteadyHand))];

    /// <returns>The best line found, which need not win.</returns>
    public Shot[] Solve()
    {
        var start = judge.Weigh(trials[0], []);
        var best = new Line([], [.. trials.Select(_ => start)]);
        Line[] beam = [best];
        while (beam.Where(line => line.IsOpen).ToList() is { Count: > 0 } open)
        {
            beam = [.. open.SelectMany(line => Extend(line, effort / open.Count)).OrderByDescending(line => line.Worth).Take(BeamWidth)];
            best = beam.Prepend(best).MaxBy(line => (line.Outcomes[0].IsSolved, line.Worth))!;
            if (best.Outcomes[0].IsSolved && !(isCareful && best.IsOpen))
                break;
        }

        return best.Shots;
    }

    List<Line> Extend(Line line, int guesses)
    {
        var first = Array.FindIndex(line.Outcomes, outcome => outcome.IsOpen);
        var state = line.Outcomes[first];

        // A spare shot, for the hands that missed, gets less thought than one of the main line.
        guesses = first == 0 ? guesses : guesses / 3;
        var tried = new Dictionary<Shot, Outcome>();
        var possible = known.Where(shot => state.Throwers.Any(t => t.Fruit == shot.Fruit && (shot.Tree ?? t.Tree) == t.Tree));
        Screen([.. possible, .. Enumerable.Range(0, guesses).Select(_ => guesser.Aimed(state))]);
        for (var round = 0; round < Refinements; round++)
        {
            var leaders = Leaders();
            Screen(Enumerable.Range(0, guesses / 3).Select(i => guesser.Near(leaders[i % leaders.Count])));
        }

        return [.. Leaders().Select(shot => Confirm(line, shot, first, tried[shot]))];

        List<Shot> Leaders() => [.. tried.OrderByDescending(entry => entry.Value.Worth).Take(Finalists).Select(entry => entry.Key)];

        void Screen(IEnumerable<Shot> shots)
        {
            var fresh = shots.Distinct().Where(shot => !tried.ContainsKey(shot)).ToList();
            foreach (var (shot, outcome) in fresh.Zip(InParallel(fresh, shot => judge.Weigh(trials[first], [.. line.Shots, shot]))))
                tried[shot] = outcome;
        }
    }

    Line Confirm(Line line, Shot shot, int screened, Outcome itsOutcome)
    {
        Shot[] shots = [.. line.Shots, shot];
        return new Line(shots, InParallel([.. Enumerable.Range(0, trials.Length)], i =>
            i == screened ? itsOutcome : line.Outcomes[i].IsOpen ? judge.Weigh(trials[i], shots) : line.Outcomes[i]));
    }

    static Outcome[] InParallel<T>(List<T> items, Func<T, Outcome> weigh)
    {
        var outcomes = new Outcome[items.Count];
        Parallel.For(0, items.Count, Verb.OnePerCore, i => outcomes[i] = weigh(items[i]));
        return outcomes;
    }

    /// <param name="Outcomes">One for each trial.</param>
    sealed record Line(Shot[] Shots, Outcome[] Outcomes)
    {
        public bool IsOpen => Outcomes.Any(outcome => outcome.IsOpen);

        public float Worth => Outcomes.Prepend(Outcomes[0]).Average(outcome => outcome.Worth);
    }
}
