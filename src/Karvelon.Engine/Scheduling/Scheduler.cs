/*
 * Jobs advance in list order, and stopped ones leave only in the sweep afterwards, so indices hold
 * while jobs run. The sweep moves finished borrowed calls to a spare stack, from which After takes
 * them again. IsListed keeps a job from being listed twice.
 */
namespace Karvelon.Engine.Scheduling;

/// <summary>Advances the stage's jobs once a frame, in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];
    private readonly Stack<TimedCall> spareCalls = [];

    public void Add(Job job)
    {
        if (!job.IsListed)
            jobs.Add(job);
        job.IsListed = true;
    }

    public void After(Behaviour owner, float seconds, Action action)
    {
        var call = spareCalls.TryPop(out var spare) ? spare : new TimedCall(owner, action) { IsBorrowed = true };
        (call.Owner, call.Action) = (owner, action);
        call.Start(seconds);
    }

    public void Advance(GameTime time)
    {
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            // A running job whose host is not live is passed over but keeps its place.
            if (job.IsRunning && job.Owner.Host.IsLive && job.StartFrame != time.Frame)
                job.Advance(time);
        }

        Sweep();
    }

    private void Sweep()
    {
        // Survivors close up in order: of A, B, C with B stopped, C moves to index 1 and the last
        // slot is cut.
        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            job.IsListed = job.IsRunning;
            if (job.IsListed)
                jobs[kept++] = job;
            else if (job is TimedCall { IsBorrowed: true } call)
                spareCalls.Push(call);
        }

        jobs.RemoveRange(kept, jobs.Count - kept);
    }
}
