/*
 * Every 30 seconds each slot is either serviced, if it has both officer and car, or refilled with
 * whatever is missing.
 */
namespace Quayside.Game;

/// <summary>
/// A police post with a fixed number of unarmed officers, whatever the demand. It runs once it has been started.
/// </summary>
public sealed class sc_police_department : sc_motor_pool
{
    static readonly Vector3 beside_car = new(0, 0, 1.5f);

    public sc_area start_point = null!;
    public int[] man_type = [];
    public Template[] vehicle = [];

    protected override float CycleSeconds => 30;

    protected override void RunCycle()
    {
        for (int slot = 0; slot < max_car; slot++)
        {
            if (Exists(man[slot]) && script_vehicle[slot] is { IsDestroyed: false } car) Service(slot, car);
            else Refill(slot, car_point[slot]);
        }
    }

    /// <summary>
    /// A car that stands still counts as stuck only when it is more than 30 from start_point, so
    /// parking near the post is fine.
    /// </summary>
    protected override void CheckProgress(int _slot, sc_vehicle _car) =>
        NoteProgress(_slot, _car, _stuck: !HasMoved(_slot, _car) && _car.Node.DistanceTo(start_point.Node) > HomeRadius);

    void Refill(int _slot, Node _home)
    {
        // An officer who still exists is kept and only gets a car. Recall returns null for a car
        // that is gone, wrecked or being driven, and then a new one is spawned.
        if (man[_slot] is not { IsDestroyed: false } officer)
            man[_slot] = officer = SpawnCrew(Random.Pick(man_type), EnumManRole.cop, _home.Position + beside_car, _home);
        script_vehicle[_slot] = Recall(script_vehicle[_slot], _home)
            ?? script_network.SpawnVehicle(0, Random.Pick(vehicle), _home, false, false);
        officer.Node.Get<sc_cop>()?.script_vehicle = script_vehicle[_slot];
    }
}
