namespace Quayside.Engine;

/// <summary>A piece of an object: a collider, a renderer, a behaviour.</summary>
public abstract class Component
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    public bool IsDestroyed { get; private set; }

    /// <summary>Created, enabled, on an active object and not destroyed.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsCreated) Refresh();
        }
    }

    internal bool IsCreated { get; private set; }

    /// <summary>Removes this component alone; see <see cref="Node.Destroy()"/> for the whole object.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        World.RemoveLater(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs once, when the object is first active and its template has set all fields; also if disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>The component starts running, for the first time or again.</summary>
    protected virtual void OnEnable() { }

    /// <summary>The component stops running: disabled, switched off with its object, or destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs at the end of the step in which a created component was destroyed.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void Resumed() { }

    internal void Refresh()
    {
        try
        {
            if (!IsCreated && !IsDestroyed && Node.IsActive)
            {
                IsCreated = true;
                OnCreate();
            }
        }
        catch (Exception exception)
        {
            World.Report(this, exception);
        }
        SetRunning(IsCreated && enabled && !IsDestroyed && Node.IsActive);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        SetRunning(false);
    }

    internal void Finish()
    {
        if (!IsCreated) return;
        IsCreated = false;
        try
        {
            OnDestroy();
        }
        catch (Exception exception)
        {
            World.Report(this, exception);
        }
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running) return;
        IsRunning = running;
        try
        {
            if (running)
            {
                Resumed();
                OnEnable();
            }
            else
            {
                OnDisable();
            }
        }
        catch (Exception exception)
        {
            World.Report(this, exception);
        }
    }
}
