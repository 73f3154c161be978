/*
 * Compares health with the previous frame's value on every update, scales the bar to its share of
 * health_max, and shows a drop as a number for three seconds.
 */
namespace Quayside.Game;

/// <summary>The health bar that floats over a vehicle, with the last damage as a number.</summary>
public sealed partial class sc_health : Behaviour
{
    public sc_game? script_game;
    public Node health_bar = null!;
    public Text3D text_mesh = null!;
    public int health, health_max;

    const float DamageShownFor = 3f;

    int health_old;
    float timer;

    protected override void FirstFrame() => health_old = health;

    protected override void Update()
    {
        health_bar.LocalScale = new(Maths.InverseLerp(0, health_max, health), 1, 1);
        if (Exists(script_game)) Node.Rotation = script_game.script_camera.main_camera.Node.Rotation;
        // Healing shows no number; a fall from 100 to 70 shows -30, and a further hit replaces
        // that and restarts the time.
        if (health < health_old)
        {
            text_mesh.Text = $"-{health_old - health}";
            timer = DamageShownFor;
        }
        health_old = health;
        timer = MathF.Max(0, timer - Time.Delta);
        text_mesh.Node.SetActive(timer > 0);
    }
}
