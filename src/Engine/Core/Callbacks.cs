/*
 * Finds by reflection which callbacks a behaviour's class overrides, and runs each phase over the
 * behaviours that joined it. Phase.Add weighs that answer against Behaviour.Listed, whose bits
 * record the phases already holding the behaviour. Run drops stopped members first, clearing their
 * bits so that they can join again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quayside.Engine;

/// <summary>The callbacks of a behaviour, named as its methods are.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    FirstFrame = 1 << 0,
    Update = 1 << 1,
    PhysicsUpdate = 1 << 2,
    LateUpdate = 1 << 3,
    DrawUi = 1 << 4,
    OnContact = 1 << 5,
    OnTriggerEnter = 1 << 6,
    OnTriggerStay = 1 << 7,
    OnTriggerExit = 1 << 8,
}

static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, Callbacks> Known = new();

    public static Callbacks Of(Type behaviour) => Known.GetOrAdd(behaviour, FindOverrides);

    static Callbacks FindOverrides(Type behaviour)
    {
        // Set for every class, so the result is never None, which Behaviour.Overridden takes as
        // not yet looked up.
        var found = Callbacks.FirstFrame;
        foreach (var method in behaviour.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // The second test leaves out overrides of Component's methods, such as OnCreate.
            bool overrides = method.DeclaringType != typeof(Behaviour)
                && method.GetBaseDefinition().DeclaringType == typeof(Behaviour);
            if (overrides && Enum.TryParse(method.Name, out Callbacks callback)) found |= callback;
        }
        return found;
    }
}

/// <summary>The behaviours that take part in one phase of the step, in the order in which they joined.</summary>
sealed class Phase(Callbacks callback)
{
    readonly List<Behaviour> members = [];

    public void Add(Behaviour behaviour)
    {
        // With Overridden 3, Listed 1 and callback 2 this gives 2, so it joins; once Listed is 3
        // it gives 0.
        if ((behaviour.Overridden & ~behaviour.Listed & callback) == 0) return;
        behaviour.Listed |= callback;
        members.Add(behaviour);
    }

    public void Run(Action<Behaviour>? beforeEach = null)
    {
        DropStopped();
        // The count is fixed beforehand, so behaviours that join during the pass wait for the next
        // one.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (!members[i].IsRunning) continue;
            beforeEach?.Invoke(members[i]);
            members[i].Run(callback);
        }
    }

    void DropStopped()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning) members[kept++] = members[i];
            else members[i].Listed &= ~callback;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
