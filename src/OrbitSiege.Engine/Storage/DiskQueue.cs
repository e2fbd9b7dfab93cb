namespace OrbitSiege.Engine;

/// <summary>Does work on the disk in order, and hands each outcome back on the run's thread.</summary>
/// <param name="inBackground">Off, each job is done and answered inside the call, which makes a run repeatable.</param>
internal sealed class DiskQueue(bool inBackground)
{
    private readonly Queue<(Task<Exception?> Work, Action<Exception?> Done)> _pending = new();
    private Task _last = Task.CompletedTask;

    /// <param name="done">Given the job's failure, if it had one.</param>
    public void Add(Action job, Action<Exception?> done)
    {
        if (inBackground)
        {
            var work = _last.ContinueWith(_ => Attempt(job), TaskScheduler.Default);
            _pending.Enqueue((work, done));
            _last = work;
        }
        else
            Run.Log.Guard(Attempt(job), done);
    }

    public void DeliverFinished()
    {
        while (_pending.TryPeek(out var job) && job.Work.IsCompleted)
            Run.Log.Guard(job.Work.Result, _pending.Dequeue().Done);
    }

    public void WaitUntilIdle() => _last.Wait();

    /// <summary>Waits for and answers every job, those that the outcomes lead to included.</summary>
    public void Drain()
    {
        while (_pending.Count > 0)
        {
            WaitUntilIdle();
            DeliverFinished();
        }
    }

    private static Exception? Attempt(Action job)
    {
        try
        {
            job();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
