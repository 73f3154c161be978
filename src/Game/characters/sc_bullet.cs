namespace Quayside.Game;

/// <summary>The values of a travelling bullet, for a template that wants to carry them. It does nothing by itself.</summary>
public sealed class sc_bullet : Behaviour
{
    public Node? root, target;
    public sc_game? script_game;
    public bool use_gravity;
    public int type = 1;
    public float _speed = 100f;
    public float damage = 10f, force = 10f, exp_radius = 10f;
    public Node? line, explosion;
    public Vector3 direction;
}
