namespace Quayside.Engine;

public sealed partial class World
{
    readonly List<Node> roots = [];
    readonly Dictionary<string, Template> templates = [];
    readonly Dictionary<Template, Node> prototypes = [];
    readonly Queue<Node> destroyedNodes = new();
    readonly Queue<Component> destroyedComponents = new();

    // While a template or a scene is being built: the objects that will come to life when it is done.
    List<Node>? underConstruction;

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>The templates that the current scene has registered by name.</summary>
    public IReadOnlyCollection<Template> Templates => templates.Values;

    /// <summary>Makes a template known by its name, to the network too, until the next scene is loaded.</summary>
    public Template Register(Template template)
    {
        if (!templates.TryAdd(template.Name, template) && templates[template.Name] != template)
            throw new InvalidOperationException($"Two templates are named \"{template.Name}\".");
        return template;
    }

    public Template? FindTemplate(string name) => templates.GetValueOrDefault(name);

    /// <summary>An empty object. A child starts on its parent's layer.</summary>
    public Node CreateNode(string name, Node? parent = null)
    {
        var node = new Node(this, name) { Layer = parent?.Layer ?? Layers.Default };
        node.Attach(parent);
        if (underConstruction is not null && (parent is null || parent.IsActive))
        {
            node.IsDormant = true;
            underConstruction.Add(node);
        }
        if (parent is { IsDestroyed: true }) node.Destroy();
        node.MarkActivity();
        return node;
    }

    /// <summary>
    /// Builds a template at a place in the world. Its components are created before this returns, and after
    /// <paramref name="prepare"/>; inside another template or a scene, when that one is finished.
    /// </summary>
    public Node Spawn(Template template, Vector3 position, Quaternion rotation, Action<Node>? prepare = null) =>
        Spawn(template, null, root =>
        {
            root.SetPose(position, rotation);
            prepare?.Invoke(root);
        });

    public Node Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    /// <summary>Builds a template under a parent, or at the origin, with the local pose that the template gives it.</summary>
    public Node Spawn(Template template, Node? parent = null, Action<Node>? prepare = null)
    {
        Node root = null!;
        Build(() =>
        {
            root = CreateNode(template.Name);
            root.Template = template;
            template.Build(root);
            root.SetParent(parent, keepWorldPose: false);
            prepare?.Invoke(root);
        });
        return root;
    }

    /// <summary>A copy of a template that never comes to life, for reading its fields: a price, a size, a picture.</summary>
    public Node Prototype(Template template)
    {
        if (prototypes.TryGetValue(template, out var known)) return known;
        var root = new Node(this, template.Name) { IsDormant = true, Template = template };
        template.Build(root);
        return prototypes[template] = root;
    }

    /// <summary>Runs a recipe. The objects that it makes come to life together when it has finished.</summary>
    public void Build(Action recipe)
    {
        if (underConstruction is not null)
        {
            recipe();
            return;
        }
        var built = underConstruction = [];
        try
        {
            recipe();
        }
        catch
        {
            foreach (var node in built.Where(node => node.IsDormant)) node.Destroy();
            throw;
        }
        finally
        {
            underConstruction = null;
        }
        foreach (var node in built) node.IsDormant = false;
        foreach (var node in built) node.MarkActivity();
        foreach (var node in built) node.RefreshComponents(behaviours: false);
        foreach (var node in built) node.RefreshComponents(behaviours: true);
    }

    /// <summary>An object by name: a root if there is one, otherwise the first at any depth.</summary>
    public Node? Find(string name)
    {
        foreach (var root in roots)
            if (!root.IsDestroyed && root.Name == name) return root;
        foreach (var root in roots)
            if (root.FindBelow(name) is { } found) return found;
        return null;
    }

    /// <summary>Searches the whole scene, inactive objects too; not for every step.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in roots)
            if (!root.IsDestroyed && root.GetInChildren<T>() is { } found) return found;
        return null;
    }

    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in roots) root.GetAllInChildren(found);
        return found;
    }

    internal bool Defers(Node node)
    {
        if (underConstruction is null) return false;
        if (node.IsActive) underConstruction.Add(node);
        return true;
    }

    internal void AddRoot(Node node) => roots.Add(node);

    internal void RemoveRoot(Node node)
    {
        int index = roots.LastIndexOf(node);
        if (index >= 0) roots.RemoveAt(index);
    }

    internal void RemoveLater(Node node) => destroyedNodes.Enqueue(node);

    internal void RemoveLater(Component component) => destroyedComponents.Enqueue(component);

    void FinishRemovals()
    {
        while (destroyedNodes.Count + destroyedComponents.Count > 0)
        {
            while (destroyedComponents.TryDequeue(out var component))
            {
                component.Finish();
                component.Node.Forget(component);
            }
            while (destroyedNodes.TryDequeue(out var node))
            {
                node.Finish();
                node.Detach();
            }
        }
    }
}
