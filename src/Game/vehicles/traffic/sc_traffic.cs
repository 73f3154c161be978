/*
 * Keeps a moving population around the camera by a repeated pass. Update counts up to
 * create_timer_max, calls Destroy to park or remove what has fallen behind, and schedules Create,
 * which goes through the areas nearby and arms pooled triggers on some of their points. An
 * undisturbed trigger later brings the car or walker itself, looking in vehicle_out or man_out
 * before it spawns, and each trigger returns to its free list when it is done. The areas must
 * already hold their point indices, which FindTrafficAreas collects.
 */
namespace Quayside.Game;

/// <summary>
/// Fills the streets around the camera with cars and pedestrians, in single player. What has left the view is "parked":
/// it goes on living where it is, but is the first to be moved when something is needed elsewhere.
/// </summary>
public sealed class sc_traffic : Behaviour
{
    const float CreateDelay = 1;
    const int TopSpeed = 30;
    const int ViewMargin = 20;
    const float CarTriggerLift = 0.3f, ManTriggerLift = 0.1f;

    public sc_game script_game = null!;
    public sc_net_work script_network = null!;
    public sc_patches_new script_path = null!;
    public sc_camera_new script_camera = null!;
    public Template collider_vehicle = null!, collider_man = null!;
    public ClassManTraffic[] man_type = [];
    public List<sc_traffic_area> traffic_area = [];

    public bool create;
    /// <summary>
    /// Each caps the triggers in its pool as well as what those triggers may spawn. The parking
    /// spots are also filled only while cars_parked is below cars_max.
    /// </summary>
    public int cars_max = 30, mans_max = 30;

    /// <summary>The vehicles that stand on parking spots. They do not count against <see cref="cars_max"/>.</summary>
    public int cars_parked;
    /// <summary>
    /// New arrivals are placed between the first two. OnCreate raises distance_destroy, so the
    /// value set here is not the one in use later.
    /// </summary>
    public int distance_min = 50, distance_max = 100, distance_destroy = 150;

    /// <summary>Half the width of the view, in degrees.</summary>
    public int angle = 90;
    public float create_timer, create_timer_max = 5;

    /// <summary>
    /// The walkers that sc_collider_man has spawned, parked ones included. Its count is held
    /// against mans_max, so a walker must leave the list when he is destroyed, or his place stays
    /// taken.
    /// </summary>
    public List<sc_man> man = [];

    /// <summary>Parked.</summary>
    public List<sc_vehicle> vehicle_out = [];
    public List<sc_man> man_out = [];

    /// <summary>The triggers that are free, and all that were ever made.</summary>
    public List<sc_collider_vehicle> vehicle_colliders = [], all_vehicle_colliders = [];
    public List<sc_collider_man> man_colliders = [], all_man_colliders = [];

    /// <summary>Parks what has left the view and removes what is far away.</summary>
    public void Destroy()
    {
        if (script_game.multiplayer) return;
        // FindAll builds a list of its own, so Review can destroy a vehicle without disturbing the
        // loop. Men in a vehicle are left out below, because they are removed together with it.
        foreach (var vehicle in script_game.vehicle.FindAll(_vehicle => Exists(_vehicle) && _vehicle.traffic)) Review(vehicle);
        foreach (var walker in script_game.man.FindAll(_man => Exists(_man) && _man.traffic && !Exists(_man.script_vehicle))) Review(walker);
    }

    /// <summary>Puts spawn triggers on some of the points in the ring around the camera.</summary>
    public void Create()
    {
        var centre = script_camera.traffic_point.Position;
        foreach (var area in traffic_area)
        {
            // A coarse test: the full width and height are added to distance_max, where Contains
            // uses halves, so it lets through more than the ring needs. IsInRing then decides for
            // each point.
            if (!Functions.HitArea(centre, area.Node.Position, distance_max + area.width, distance_max + area.height)) continue;
            foreach (var index in area.point)
            {
                if (Random.Range(0, 100) < area.procent) OfferCar(area, script_path.point_car[index]);
            }
            foreach (var index in area.point_man)
            {
                if (Random.Range(0, 100) < area.procent) OfferWalker(area, script_path.point_man[index]);
            }
        }
    }

    public void DestroyMansInCar(sc_vehicle _vehicle)
    {
        foreach (var seat in _vehicle.place)
        {
            if (Exists(seat.man)) seat.man.DestroyMan();
        }
    }

    /// <summary>For building a scene: collects the areas below this object and gives each the points that lie inside it.</summary>
    public void FindTrafficAreas()
    {
        traffic_area = Node.GetAllInChildren<sc_traffic_area>();
        foreach (var area in traffic_area)
        {
            // Indices are stored, not points, so adding or reordering points in script_path calls
            // for a new run.
            area.point = [.. script_path.point_car.Index().Where(_lane => area.Contains(_lane.Item._position)).Select(_lane => _lane.Index)];
            area.point_man = [.. script_path.point_man.Index().Where(_spot => area.Contains(_spot.Item._position)).Select(_spot => _spot.Index)];
        }
    }

    protected override void OnCreate()
    {
        if (Store.Has("traffic")) cars_max = mans_max = Store.GetInt("traffic");
        if (Store.Has("traffic_timer")) create_timer_max = Store.GetInt("traffic_timer");
        // Widened by the way that something at TopSpeed covers between two passes: with the
        // defaults, 150 + 5 * 30 = 300. The stored timer must be read first, as it enters the sum.
        distance_destroy += (int)(create_timer_max * TopSpeed);
    }

    protected override void Update()
    {
        if (!create || script_game.multiplayer) return;
        create_timer += Time.Delta;
        if (create_timer < create_timer_max) return;
        create_timer = 0;
        Destroy();
        // What Destroy has just parked is in the lists by the time Create's triggers look for
        // something to reuse.
        Schedule(Create, CreateDelay);
    }

    float DistanceOf(Vector3 _position) => script_camera.traffic_point.DistanceTo(_position);

    /// <summary>
    /// Runs from 0 straight ahead to 180 behind. Only the yaw counts, so a difference in height
    /// changes nothing.
    /// </summary>
    float ViewAngleOf(Vector3 _position) =>
        MathF.Abs(Maths.DeltaAngle(script_camera.main_camera.Node.Angles.Y, (_position - script_camera.main_camera.Node.Position).Yaw));

    bool IsInRing(Vector3 _position) => DistanceOf(_position) is var distance && distance > distance_min && distance < distance_max;

    void Review(sc_vehicle _vehicle)
    {
        // Parking and returning have different limits, so that a car near the edge of the view
        // does not change state on every pass. With the defaults, a car 80 away is parked once its
        // angle reaches 110, as 80 > 50, and at that distance returns only when the angle is below
        // 90, as 80 < 100.
        var (distance, view) = (DistanceOf(_vehicle.Node.Position), ViewAngleOf(_vehicle.Node.Position));
        if (distance > distance_destroy)
        {
            // The crew is reached through the seats, so it goes before the vehicle does.
            DestroyMansInCar(_vehicle);
            _vehicle.DestroyTrafficVehicle();
        }
        else if (_vehicle.out_traffic && distance < (view < angle ? distance_max : distance_min))
        {
            _vehicle.out_traffic = false;
            vehicle_out.Remove(_vehicle);
        }
        else if (!_vehicle.out_traffic && distance > (view < angle + ViewMargin ? distance_max : distance_min))
        {
            _vehicle.out_traffic = true;
            vehicle_out.Add(_vehicle);
        }
    }

    /// <summary>
    /// Walkers are judged by distance alone. One that is parked stays so even if the camera comes
    /// back to him, until sc_collider_man.Reuse takes him.
    /// </summary>
    void Review(sc_man _walker)
    {
        var distance = DistanceOf(_walker.Node.Position);
        if (distance > distance_destroy)
        {
            man.Remove(_walker);
            _walker.DestroyMan();
        }
        else if (!_walker.out_traffic && distance > distance_max)
        {
            _walker.out_traffic = true;
            man_out.Add(_walker);
        }
    }

    void OfferCar(sc_traffic_area _area, ClassPointCar _point)
    {
        // Cars start only in the view ahead, at ring distance, while walkers may start in any
        // direction.
        if (!IsInRing(_point._position) || ViewAngleOf(_point._position) >= angle) return;
        if (TakeTrigger(vehicle_colliders, all_vehicle_colliders, cars_max, collider_vehicle, _area) is not { } trigger) return;
        var next = script_path.RandomNext(_point);
        // The trigger's heading becomes the car's. At the end of a lane, with no next point, the
        // point's own rotation serves.
        var heading = next is null ? Quaternion.FromAngles(_point._rotation) : Quaternion.LookingAlong(next._position - _point._position);
        (trigger.point, trigger.point_next, trigger.script_area) = (_point, next, _area);
        // Arm comes last because it activates the trigger, which from then on may use the fields
        // set above.
        trigger.Arm(_point._position + Vector3.Up * CarTriggerLift, heading);
    }

    void OfferWalker(sc_traffic_area _area, ClassPointMan _point)
    {
        if (!IsInRing(_point._position)) return;
        if (TakeTrigger(man_colliders, all_man_colliders, mans_max, collider_man, _area) is not { } trigger) return;
        var reach = _point.distance;
        trigger.point = _point;
        trigger.Arm(
            _point._position + new Vector3(Random.Range(-reach, reach), ManTriggerLift, Random.Range(-reach, reach)),
            Quaternion.FromAngles(_point._rotation));
    }

    T? TakeTrigger<T>(List<T> _free, List<T> _all, int _limit, Template _template, sc_traffic_area _area) where T : sc_traffic_trigger
    {
        // The pool grows only when no trigger is free and stops at _limit. Null then makes the
        // caller skip the point.
        if (_free.Count == 0)
        {
            if (_all.Count >= _limit) return null;
            var made = World.Spawn(_template).Require<T>();
            (made.script_game, made.script_network, made.script_traffic) = (script_game, script_network, this);
            _all.Add(made);
            _free.Add(made);
        }
        var trigger = _free[0];
        _free.RemoveAt(0);
        // The bag repeats each kind by its weight, so weights of 3 and 1 give the first kind three
        // picks in four.
        trigger.man = man_type[Random.Pick(_area.procent_man)];
        return trigger;
    }
}
