namespace Quayside.Game;

/// <summary>A grenade, charge or rocket in flight. Only its owner decides when it explodes.</summary>
public sealed partial class sc_projectile : Behaviour
{
    public int explosion_effect;
    public int damage = 100;
    public float radius = 10f;
    public float force = 2000f;
    /// <summary>The fuse, in seconds.</summary>
    public float destroy_timer = 3f;
    public float speed = 50f;
    /// <summary>It sticks to what it touches or, with <see cref="hit_exp"/>, explodes there.</summary>
    public bool snap;
    public bool gravity = true;
    public bool hit_exp;
    /// <summary>The fuse follows from the speed instead of <see cref="destroy_timer"/>.</summary>
    public bool destroy_timer_speed;
    /// <summary>The shooter watches through the projectile's own camera.</summary>
    public bool camera_view;
    public Node? target;
    public Text3D? text_mesh;
    public sc_game script_game = null!;
    public sc_man? parent_man;
}
