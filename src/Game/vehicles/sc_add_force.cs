namespace Quayside.Game;

/// <summary>A developer's tool: O shoves the body, and P puts it back.</summary>
public sealed class sc_add_force : Behaviour
{
    const float Shove = 900000f;

    Vector3 start_pos;

    protected override void FirstFrame() => start_pos = Node.Position;

    protected override void Update()
    {
        if (!Settings.Developer) return;
        if (Input.Pressed(Key.O)) Node.Require<Body>().Push(Vector3.Left * Shove);
        if (!Input.Pressed(Key.P)) return;
        Node.Position = start_pos;
        Node.Require<Body>().Velocity = Vector3.Zero;
    }
}
