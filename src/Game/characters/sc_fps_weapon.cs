namespace Quayside.Game;

/// <summary>A scope picture and the factors on its drawn size.</summary>
public sealed partial class ClassSniperCross
{
    public Texture? texture;
    public Vector2 scale = Vector2.One;
}

/// <summary>The weapon in the player's own hands, drawn over the scene in the first-person view.</summary>
public sealed partial class sc_fps_weapon : Behaviour
{
    public int weapon_index;
    /// <summary>The held models by number, each made from its template in <see cref="weapon_name"/> on first use.</summary>
    public Node?[] weapon_transform = [];
    public string[] weapon_name = [];
    /// <summary>Entry 1 is the normal crosshair; a weapon's <c>cross1</c> picks the one shown while sighting.</summary>
    public Node?[] tex_cross = [];
    public ClassSniperCross[] sniper_cross = [];
    public Animator weapon_animator = null!;
    public Node weapon_ob = null!;
    public sc_fps_anim? script_fps_anim;
    public sc_game script_game = null!;
    public sc_camera_new script_camera = null!;
    public Camera camera_main = null!;
    public bool zoom;
    /// <summary>The scope picture has replaced the model.</summary>
    public bool draw_cross;
}
