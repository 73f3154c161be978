namespace Quayside.Game;

// About once a second: what is within the player's reach? The controller offers its buttons by the answers.
public sealed partial class sc_net_work
{
    const float LeastSearchInterval = 1;
    const float MostSearchInterval = 1.2f;
    const float VehicleReach = 5;
    const float ArmsReach = 1.5f;
    // A swimmer reaches a car that floats low in the water through its surface, but nobody reaches through a fence.
    const Layers ReachLayers = (PhysicsWorld.RayLayers & ~Layers.Water) | Layers.Netting;

    void Timer1()
    {
        Schedule(Timer1, Random.Range(LeastSearchInterval, MostSearchInterval));
        if (!Exists(script_man) || !IsPlaying) return;
        FindVehicle();
        FindObject();
        FindControllPoints();
    }

    public void FindVehicle()
    {
        if (script_game.vehicle.Count == 0 || !Exists(script_man) || Exists(script_man.script_vehicle)) return;

        near_vehicle = near_baggage_vehicle = null;
        float nearest = VehicleReach;
        foreach (var vehicle in script_game.vehicle)
        {
            if (!Exists(vehicle) || !vehicle.Node.IsActive || IsLockedForPlayer(vehicle)) continue;
            if (Exists(vehicle.baggage_point) && script_man.Node.DistanceTo(vehicle.baggage_point) < ArmsReach)
                near_baggage_vehicle ??= vehicle;

            float distance = script_man.Node.DistanceTo(vehicle.Node);
            if (distance >= nearest || !Sees(script_man, vehicle) || FreeSeat(vehicle) is not { } seat) continue;
            near_vehicle = vehicle;
            near_place = script_game.sit_place > 0 ? script_game.sit_place : seat;
            nearest = distance;
        }
    }

    public void FindObject()
    {
        if (script_game.objects.Count == 0 || !Exists(script_man) || Exists(script_man.take_object_script)) return;

        near_object = null;
        foreach (var thing in script_game.objects)
        {
            if (!Exists(thing) || script_man.Node.DistanceTo(thing.Node) >= ArmsReach) continue;
            near_object = thing;
            return;
        }
    }

    public void FindControllPoints()
    {
        if (!Exists(script_bands) || !Exists(script_man) || my_player_info is not { team_band: > 0 }) return;

        near_controll_point = null;
        foreach (var point in script_bands.controll_point)
        {
            if (script_man.Node.DistanceTo(point.Node) >= point.distance) continue;
            near_controll_point = point;
            return;
        }
    }

    // Alone in the city the player may steal any car that no mission has locked.
    bool IsLockedForPlayer(sc_vehicle _vehicle) =>
        _vehicle.locked && !_vehicle.open_for_player && (script_game.multiplayer || _vehicle.mission_locked);

    bool Sees(sc_man _man, sc_vehicle _vehicle) =>
        Physics.CastLine(_man.cam_point.Position, _vehicle.ray_collision.Position, out var hit, ReachLayers)
        && hit.Root == _vehicle.Node;

    // He may also pull anybody out of it, except a taxi driver.
    int? FreeSeat(sc_vehicle _vehicle)
    {
        for (int seat = 0; seat < _vehicle.place.Length; seat++)
        {
            var occupant = _vehicle.place[seat].man;
            if (!Exists(occupant) || (!script_game.multiplayer && occupant.work != EnumManWork.taxi_driver)) return seat;
        }
        return null;
    }
}
