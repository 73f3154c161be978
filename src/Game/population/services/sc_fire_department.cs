namespace Quayside.Game;

/// <summary>A fire station that puts out one engine when it is asked to.</summary>
public sealed class sc_fire_department : Behaviour
{
    public sc_net_work script_network = null!;
    public Template[] vehicle = [];
    public Node[] vehicle_point = [];
    public sc_vehicle_collider? script_vehicle_collider;
    public Node? current_vehicle;

    /// <summary>The engine has been asked for.</summary>
    public bool work;

    public void Work()
    {
        if (work) return;
        work = true;
        script_vehicle_collider = script_network.SpawnVehicleOnEmpty(0, vehicle[0], vehicle_point, true, false);
        script_vehicle_collider.dont_destroy = true;
    }

    protected override void Update()
    {
        if (!Exists(script_vehicle_collider) || !Exists(script_vehicle_collider.vehicle)) return;
        current_vehicle = script_vehicle_collider.vehicle.Node;
        script_vehicle_collider.Node.Destroy();
    }
}
