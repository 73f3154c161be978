namespace Quayside.Engine;

/// <summary>
/// A recipe for an object. <paramref name="build"/> gets an empty root at the origin and adds its children and components;
/// nothing in it comes to life before the recipe has finished.
/// </summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    internal void Build(Node root) => build(root);

    public override string ToString() => Name;
}

/// <summary>A recipe for a whole scene; its objects come to life together when <see cref="Build"/> has finished.</summary>
public sealed record Scene(string Name, Action<World> Build);
