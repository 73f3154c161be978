namespace Quayside.Engine;

/// <summary>Calls that wait for a moment of game time. Calls due together run in the order in which they were made.</summary>
sealed class Scheduler(World world)
{
    // Sixty steps of a float 1/60 do not add up to exactly one second.
    const double Tolerance = 1e-5;

    readonly record struct Call(Behaviour Owner, Action Method, double Due, float? Interval, long MadeInStep);

    // Latest first, so that the next call is taken from the end.
    readonly List<Call> calls = [];

    public void Add(Behaviour owner, Action method, float seconds, float? interval)
    {
        if (owner.IsDestroyed) return;
        Insert(new(owner, method, world.Time.Exact + (seconds > 0 ? seconds : 0), interval, world.Time.Steps));
    }

    public void Cancel(Behaviour owner, Action? method)
    {
        for (int i = calls.Count - 1; i >= 0; i--)
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method)) calls.RemoveAt(i);
    }

    public bool Holds(Behaviour owner, Action method)
    {
        foreach (var call in calls)
            if (call.Owner == owner && call.Method == method) return true;
        return false;
    }

    public void ForgetDestroyed() => calls.RemoveAll(call => call.Owner.IsDestroyed);

    public void RunDue()
    {
        while (calls.Count > 0 && IsDue(calls[^1]))
        {
            var call = calls[^1];
            calls.RemoveAt(calls.Count - 1);
            if (call.Owner.IsDestroyed) continue;
            if (call.Interval is { } interval) Insert(call with { Due = call.Due + interval, MadeInStep = world.Time.Steps });
            try
            {
                call.Method();
            }
            catch (Exception exception)
            {
                world.Report(call.Owner, exception);
            }
        }
    }

    bool IsDue(Call call) => call.Due <= world.Time.Exact + Tolerance && call.MadeInStep < world.Time.Steps;

    void Insert(Call call)
    {
        int index = calls.Count;
        while (index > 0 && calls[index - 1].Due <= call.Due) index--;
        calls.Insert(index, call);
    }
}
