namespace Quayside.Engine;

/// <summary>What a collider is made of. Its name picks footsteps and bullet marks.</summary>
public sealed class Surface(string name, float friction = 0.6f)
{
    public static readonly Surface Default = new("Default");

    /// <summary>The name as the game's tables spell it: "Metal (Instance)" for a surface made as "Metal".</summary>
    public string Name { get; } = name + " (Instance)";

    public float Friction { get; } = friction;
}
