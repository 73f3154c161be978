namespace Quayside.Game;

/// <summary>How a body floats, and whether it does so now.</summary>
public sealed class ClassWaterParams
{
    public Vector3 center_mass;

    // Boats: driven on water, steered on water, and steered no faster than they move.
    public bool water_force;
    public bool rotate;
    public bool clamp_rotate;

    public bool swim;

    /// <summary>A water volume has already handled the body in this frame.</summary>
    public bool hit;
    public bool no_splash_sound;

    /// <summary>Seconds since the last contact with water.</summary>
    public float swim_timer;
    public float speed;
    public float rotate_speed;

    /// <summary>The velocity factor in water, and the speed above which it applies. At 0 the water chooses.</summary>
    public float friction, friction_speed;

    public void Swim()
    {
        swim_timer = 0;
        swim = true;
    }
}
