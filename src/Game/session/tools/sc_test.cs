namespace Quayside.Game;

/// <summary>Puts a copy of a template under itself, for a developer to look at.</summary>
public sealed class sc_test : Behaviour
{
    public Template? target;

    protected override void OnCreate()
    {
        if (target is not null) World.Spawn(target, Node);
    }
}
