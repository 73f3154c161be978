namespace Quayside.Engine;

/// <summary>A component with rules of its own. Only the callbacks that a behaviour overrides cost anything.</summary>
public abstract partial class Behaviour : Component
{
    protected Clock Time => World.Time;
    protected Rng Random => World.Random;
    protected Store Store => World.Store;
    protected Input Input => World.Input;
    protected PhysicsWorld Physics => World.Physics;
    protected Navigation Navigation => World.Navigation;
    protected Audio Audio => World.Audio;
    protected Graphics Graphics => World.Graphics;
    protected Ui Ui => World.Ui;
    protected NetClient Net => World.Net;
    protected Settings Settings => World.Settings;
    protected Log Log => World.Log;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The phase lists that hold this behaviour at the moment.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>The callbacks that this behaviour's class overrides.</summary>
    internal Callbacks Overridden => field == Callbacks.None ? field = CallbackTable.Of(GetType()) : field;

    /// <summary>Calls a method after some game time. Calls stack up, fire on a disabled behaviour too and die with it.</summary>
    public void Schedule(Action method, float seconds) => World.Scheduler.Add(this, method, seconds, interval: null);

    public void ScheduleRepeating(Action method, float firstAfter, float interval) =>
        World.Scheduler.Add(this, method, firstAfter, interval);

    /// <summary>Cancels the waiting calls of one method, or all of this behaviour's.</summary>
    public void CancelScheduled(Action? method = null) => World.Scheduler.Cancel(this, method);

    public bool IsScheduled(Action method) => World.Scheduler.Holds(this, method);

    /// <summary>
    /// Runs once before the first phase that the behaviour takes part in, after its creator has set its fields.
    /// </summary>
    protected virtual void FirstFrame() { }

    protected virtual void Update() { }

    /// <summary>Runs just before the physics step; not while time stands still.</summary>
    protected virtual void PhysicsUpdate() { }

    /// <summary>Runs after physics and animation.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>The one immediate-mode interface pass of the step.</summary>
    protected virtual void DrawUi() { }

    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    private protected override void Resumed() => World.Enlist(this);

    /// <summary>Runs one callback; an exception in it is logged and the game goes on.</summary>
    internal void Run(Callbacks callback, Collider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.FirstFrame: FirstFrame(); break;
                case Callbacks.Update: Update(); break;
                case Callbacks.PhysicsUpdate: PhysicsUpdate(); break;
                case Callbacks.LateUpdate: LateUpdate(); break;
                case Callbacks.DrawUi: DrawUi(); break;
                case Callbacks.OnTriggerEnter: OnTriggerEnter(other!); break;
                case Callbacks.OnTriggerStay: OnTriggerStay(other!); break;
                case Callbacks.OnTriggerExit: OnTriggerExit(other!); break;
            }
        }
        catch (Exception exception)
        {
            World.Report(this, exception);
        }
    }

    internal void RunContact(Contact contact)
    {
        try
        {
            OnContact(contact);
        }
        catch (Exception exception)
        {
            World.Report(this, exception);
        }
    }
}
