using System.Runtime.InteropServices;

namespace Quayside.Engine;

/// <summary>An object of the scene: a named place in the tree that carries components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    internal Node(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>A root object with this mark stays when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>The template that this object was spawned from, if it is the root of one.</summary>
    public Template? Template { get; internal set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on together with all its parents, and in the running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Still being built, or part of a prototype, which never comes to life.</summary>
    internal bool IsDormant { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Refresh();
    }

    public Node AddChild(string name, Vector3 localPosition = default, Vector3 localAngles = default)
    {
        var child = World.CreateNode(name, this);
        child.LocalPosition = localPosition;
        if (localAngles != default) child.LocalAngles = localAngles;
        return child;
    }

    /// <summary>Moves the object in the tree. It keeps its place in the world, or else its local pose.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot hold itself.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        Moved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }
        if (parent is { IsDestroyed: true }) Destroy();
        else Refresh();
        Reparented?.Invoke(this);
    }

    /// <summary>Raised on the object that was given another parent.</summary>
    internal event Action<Node>? Reparented;

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by a path such as "door_1/point_1".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (!child.IsDestroyed && name.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first object of that name at any depth below this one.</summary>
    public Node? FindBelow(string name)
    {
        foreach (var child in children)
        {
            if (child.IsDestroyed) continue;
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.ToArray().SelectMany(child => child.Tree()).Prepend(this);

    public void SetLayerOfTree(Layers layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On a living object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsDestroyed) component.MarkDestroyed();
        else if (!World.Defers(this)) component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found && (!component.IsDestroyed || IsDestroyed)) return found;
        return null;
    }

    /// <summary>A component that the scene must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or below it, on inactive objects too.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (!child.IsDestroyed && child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>All components of a type on this object and below it, on inactive objects too.</summary>
    public List<T> GetAllInChildren<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T found && !component.IsDestroyed) into.Add(found);
        foreach (var child in children) child.GetAllInChildren(into);
        return into;
    }

    /// <summary>The object and its children count as absent at once, and leave the scene at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        StopComponents();
        World.RemoveLater(this);
    }

    public void Destroy(float afterSeconds)
    {
        if (afterSeconds > 0) (Get<Lifetime>() ?? Add<Lifetime>()).Schedule(Destroy, afterSeconds);
        else Destroy();
    }

    public override string ToString() => Path;

    internal void Attach(Node? parent)
    {
        Parent = parent;
        if (parent is null) World.AddRoot(this);
        else parent.children.Add(this);
    }

    internal void Detach()
    {
        if (Parent is null) World.RemoveRoot(this);
        else Parent.children.Remove(this);
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Refresh()
    {
        if (!MarkActivity()) return;
        // Bodies, colliders and renderers come first, so that a behaviour finds them working when it is created.
        RefreshComponents(behaviours: false);
        RefreshComponents(behaviours: true);
    }

    internal bool MarkActivity()
    {
        bool active = ActiveSelf && !IsDormant && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        foreach (var child in children) child.MarkActivity();
        return true;
    }

    internal void RefreshComponents(bool behaviours)
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour == behaviours) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents(behaviours);
            // A behaviour may have taken its object elsewhere while it was created.
            if (i >= children.Count || children[i] != child) i--;
        }
    }

    internal void Finish()
    {
        for (int i = 0; i < components.Count; i++) components[i].Finish();
        for (int i = 0; i < children.Count; i++) children[i].Finish();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        foreach (var child in children) child.MarkDestroyed();
    }

    void StopComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].MarkDestroyed();
        for (int i = 0; i < children.Count; i++) children[i].StopComponents();
    }

    /// <summary>Owns the scheduled call of a delayed destruction.</summary>
    sealed class Lifetime : Behaviour;
}
