namespace Quayside.Game;

/// <summary>A handle on a loose object's body.</summary>
public sealed class sc_rigidbody_force : Behaviour
{
    public Body? rigid_body;

    protected override void FirstFrame() => rigid_body = Node.Get<Body>();
}
