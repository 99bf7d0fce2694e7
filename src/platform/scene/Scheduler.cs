/*
 * Keeps a list of jobs, each a delayed call or a running routine tied to an owner. Call only
 * queues its job, whereas Begin runs a routine at once up to its first wait. Both kinds go through
 * Advance, which either sets the next due time or ends the job. Ended jobs stay listed until
 * RunDue sweeps them out.
 */
namespace Tumblefen.Platform.Scene;

/// <summary>Delayed calls and routines. Those due in the same tick run in the order they were asked for.</summary>
internal sealed class Scheduler(Clock clock, DebugLog log)
{
    // A delay of a whole number of ticks must not slip by one through rounding.
    const double Slack = 1e-6;

    readonly List<Job> jobs = [];

    public void Call(SceneThing owner, float delay, Action action) =>
        jobs.Add(new Job(owner, action, null) { Due = clock.ExactTime + delay });

    public void Begin(Component owner, IEnumerable<Wait> routine)
    {
        if (!owner.Node.ActiveInScene)
            return;
        var job = new Job(owner, null, routine.GetEnumerator());
        jobs.Add(job);
        Advance(job);
    }

    public void CancelCalls(SceneThing owner) => Cancel(owner, routines: false);

    public void CancelRoutines(SceneThing owner) => Cancel(owner, routines: true);

    public void RunDue()
    {
        // The count is fixed beforehand, so jobs added by a running job wait for the next RunDue.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            // LastTick stops a routine that Begin has just advanced from moving twice in one tick,
            // even if its wait is zero.
            if (!job.IsOver && job.LastTick != clock.Ticks && job.Due <= clock.ExactTime + Slack)
                Advance(job);
        }

        jobs.RemoveAll(job => job.IsOver);
    }

    void Advance(Job job)
    {
        job.LastTick = clock.Ticks;
        try
        {
            job.Action?.Invoke();
            if (job.Routine?.MoveNext() == true)
            {
                job.Due = clock.ExactTime + job.Routine.Current.Duration;
                return;
            }
        }
        catch (Exception fault)
        {
            log.Error($"{job.Owner}: {fault}");
        }

        job.End();
    }

    void Cancel(SceneThing owner, bool routines)
    {
        foreach (var job in jobs)
        {
            // Only marks the job, because a job may cancel others while RunDue is walking the
            // list.
            if (job.Owner == owner && job.Routine is not null == routines)
                job.End();
        }
    }

    sealed record Job(SceneThing Owner, Action? Action, IEnumerator<Wait>? Routine)
    {
        bool hasEnded;

        public double Due { get; set; }

        public long LastTick { get; set; } = -1;

        public bool IsOver => hasEnded || Owner.IsDestroyed;

        public void End() => hasEnded = true;
    }
}
