/*
 * Keeps the computer driver's settings in public fields that other code can set directly.
 */
namespace Quayside.Game;

/// <summary>The computer driver of a vehicle.</summary>
public sealed partial class sc_vehicle_bot : Behaviour
{
    public sc_game script_game = null!;
    public bool racer;
    public Vector3 target_position;
    public int max_speed = 200;
    public float stop_distance = 20f;
    public float throttle = 1f;
}
