/*
 * Turns one row of the catalogue and its model into a node with a body, scripts, seats, cargo,
 * cameras and colliders. Build is the way in: the constructor adds what all vehicles share, then
 * one Rig method, picked by chassis, adds what is particular to it and may alter what the
 * constructor made. The parts work through shared fields, mainly the root, the shell, the body and
 * the vehicle script, so the order of calls matters.
 */
namespace Quayside.Content;

/// <summary>Makes a model and a row of figures into a working vehicle.</summary>
sealed partial class VehicleRig
{
    // A body that reached lower would catch on kerbs.
    const float Clearance = 0.3f;
    /// <summary>
    /// Doors stand this far out from the sides, and the default loading point this far behind the
    /// tail.
    /// </summary>
    const float DoorGap = 0.6f;
    const float ChasePitch = 9, SaloonHeight = 1.45f;
    const int BootSlots = 4;

    // The water holds a body's centre of mass this far below its surface.
    const float FloatingDepth = 0.51f;

    // From the seat. Both lie far enough back to bring the hands into view.
    static readonly Vector3 DriversEyes = new(0, 0.78f, 0.02f), RidersEyes = new(0, 0.66f, 0.24f), CyclistsEyes = new(0, 0.6f, 0.21f);

    static readonly Surface Bodywork = new("MetalDinamic", 0.25f), Skids = new("MetalDinamic", 0.8f);

    readonly Node root;
    readonly VehicleKind kind;
    readonly VehicleModel model;
    readonly Body body;
    readonly sc_vehicle vehicle;
    readonly sc_vehicle_network network;

    // Carries all that is seen. On a bike it leans.
    readonly Node shell;

    VehicleRig(Node root, VehicleKind kind)
    {
        (this.root, this.kind, model) = (root, kind, kind.Model.Value);
        root.Layer = Layers.Vehicle;
        // Seats, cargo, the driver's eyes and the meshes hang on the shell and move with it.
        // Doors, feelers and the outside cameras hang on the root and do not.
        shell = root.AddChild("body");
        root.Add<NetView>();
        body = root.Add(new Body { Mass = kind.Mass });
        // Describe reads root, kind and model, so they are set first. Each Add method below writes
        // to this script, so it must exist before them.
        vehicle = root.Add(Describe());
        network = root.Add(new sc_vehicle_network { script_vehicle = vehicle });
        AddLook(shell, model);
        AddSounds();
        AddSeats();
        AddCargo();
        AddCameras();
        AddFeelers();
        if (model.Beacons.Length > 0) AddSiren();
        if (model.Turret is { } turret) AddTurret(turret);
    }

    bool IsBike => kind.Chassis is Chassis.Motorbike or Chassis.Bicycle;

    /// <summary>
    /// The default case takes motorbikes and bicycles, and would also take any chassis added to the
    /// enum without a case of its own.
    /// </summary>
    public static void Build(Node root, VehicleKind kind)
    {
        VehicleRig rig = new(root, kind);
        switch (kind.Chassis)
        {
            case Chassis.Car: rig.RigCar(); break;
            case Chassis.Boat: rig.RigBoat(); break;
            case Chassis.Helicopter: rig.RigHelicopter(); break;
            default: rig.RigBike(); break;
        }
    }

    /// <summary>
    /// The vehicle starts at full health. It takes a new colour only if it is paintable and wears
    /// no livery. The model needs at least one solid, whose centre places ray_collision.
    /// </summary>
    sc_vehicle Describe() => new()
    {
        size = model.Size,
        price = kind.Price,
        health = kind.Health,
        health_max = kind.Health,
        nitro = kind.Nitro,
        set_color = kind.Paintable && kind.Livery is null,
        color_texture = kind.RacePaints,
        baggage_scale = kind.CargoSize,
        traffic_man = kind.TrafficDriver,
        respawn = kind.Respawns,
        locked = false,
        offset_pos = 0.08f,
        light_color = VehicleMaterials.BrakeLight.Color,
        light_color_stop = new(1, 0.12f, 0.08f),
        ray_collision = root.AddChild("ray_collision", model.Solids[0].Centre),
    };

    void AddSounds()
    {
        (vehicle.sount_engine_start, vehicle.sount_engine, vehicle.sount_engine_stop) = VehicleSounds.Engines[kind.Motor];
        // With no clip given, Speaker also leaves looping off for these two.
        vehicle.audio_source = root.Add(Speaker(null, reach: kind.Chassis == Chassis.Helicopter ? 220 : 50));
        vehicle.audio_source_crush = root.AddChild("crash").Add(Speaker(null, reach: 90));
        vehicle.sounds = root.AddChild("sounds");
    }

    // A driver may climb in by the door across from his own, and slide over, rather than walk round the car.
    void AddSeats() => vehicle.place = [.. model.Seats.Select((seat, index) =>
    {
        // A seat within 0.05 of the middle counts as the left side, but astride then gives it a
        // second door on the right. Other seats have the second door only if they are a car's
        // driver's seat or the vehicle's sole seat.
        float side = seat.Point.X > 0.05f ? 1 : -1;
        bool astride = MathF.Abs(seat.Point.X) <= 0.05f;
        bool slidesOver = index == sc_vehicle.driver_place && kind.Chassis == Chassis.Car;
        return new ClassVehiclePlace
        {
            point = shell.AddChild("seat", seat.Point),
            anim = seat.Seating.Anim,
            direction = side < 0 ? EnumPlaceDirection.left : EnumPlaceDirection.right,
            door_point = Door(side, seat.Point.Z),
            door_point_clone = astride || slidesOver || model.Seats.Length == 1 ? Door(-side, seat.Point.Z) : null,
        };
    })];

    /// <summary>
    /// For a body 1.8 wide, the door point stands 0.9 + 0.6 = 1.5 from the middle.
    /// </summary>
    Node Door(float side, float z) => root.AddChild("door", new Vector3(side * (model.Size.X / 2 + DoorGap), 0, z));

    /// <summary>
    /// Loads show at the model's own points if it has them. A car without any gets four hidden
    /// slots that share one node. Anything else carries nothing, and returns before it is given a
    /// loading point.
    /// </summary>
    void AddCargo()
    {
        var loads = shell.AddChild("cargo");
        if (model.CargoPoints.Length > 0)
            vehicle.baggage_place = [.. model.CargoPoints.Select(point => new ClassBaggagePlace { point = loads.AddChild("load", point) })];
        else if (kind.Chassis == Chassis.Car)
            vehicle.baggage_place = [.. Enumerable.Range(0, BootSlots).Select(_ => new ClassBaggagePlace { point = loads, hide = true })];
        else return;
        vehicle.baggage_point = root.AddChild("baggage_point", model.LoadingPoint ?? new(0, 0, -model.Size.Z / 2 - DoorGap));
    }

    void AddCameras()
    {
        // The position set here lasts only for large cars, boats and bikes, as the lines below
        // replace it for smaller cars and for helicopters.
        var outside = root.AddChild("camera", model.Trailer is { } towed ? towed.Position + Vector3.Up : default, new(ChasePitch, 0, 0));
        var (head, glance) = kind.Chassis switch
        {
            Chassis.Bicycle => (CyclistsEyes, 27),
            Chassis.Motorbike => (RidersEyes, 14),
            _ => (DriversEyes, 8),
        };
        var eyes = shell.AddChild("eyes", model.Seats[0].Point + head, new(glance, 0, 0));
        // A car 1.9 high lifts the camera by 1.9 - 1.45 = 0.45, while one of 1.45 or less leaves
        // it at the root.
        bool large = model.Size.Z > 5.8f || model.Size.Y > 2.3f;
        // A van would hide the road from a camera that is set for a saloon.
        if (kind.Chassis == Chassis.Car && !large) outside.LocalPosition = Vector3.Up * MathF.Max(0, model.Size.Y - SaloonHeight);
        // From straight behind, a helicopter is all tail.
        if (kind.Chassis == Chassis.Helicopter) outside.LocalPosition = Vector3.Up;
        int chase = kind.Chassis switch
        {
            Chassis.Car => model.Trailer is not null ? CameraPresets.Helicopter : large ? CameraPresets.Lorry : CameraPresets.Car,
            Chassis.Boat => CameraPresets.Boat,
            Chassis.Helicopter => CameraPresets.Helicopter,
            _ => CameraPresets.Bike,
        };
        // The chase view must stay first, because the turret's list below takes element 0.
        vehicle.camera_point =
        [
            new() { index = chase, target = outside },
            new() { index = large ? CameraPresets.LorryOrbit : CameraPresets.CarOrbit, target = outside },
            new() { index = CameraPresets.Cockpit, target = eyes },
        ];
        if (model.Turret is null) return;

        // A gunner aims with the camera, so he starts with the one that he can turn.
        var above = root.AddChild("turret camera", Vector3.Up * (0.7f * model.Size.Y));
        // The right side is built before the assignment, so the chase view is read from the old
        // list. The orbit and cockpit views are dropped.
        vehicle.camera_point = [new() { index = CameraPresets.Turret, target = above }, vehicle.camera_point[0]];
    }

    // What a computer driver finds obstacles with.
    void AddFeelers()
    {
        var bumper = new Vector3(0, 0.7f, model.Size.Z / 2 + 0.05f);
        var corner = new Vector3(model.Size.X / 2, 0, 0);
        vehicle.bot_ray_left = root.AddChild("bot_ray_left", bumper - corner);
        vehicle.bot_ray_right = root.AddChild("bot_ray_right", bumper + corner);
        // Helicopters keep the two ray points but have no stop trigger.
        if (kind.Chassis == Chassis.Helicopter) return;

        var stop = root.AddChild("stop_collider", bumper);
        stop.Layer = Layers.StopTrigger;
        // The box is 1 deep with its centre 0.5 ahead, so it begins at the bumper and reaches 1
        // forward. A body 1.8 wide gives 1.53 of width, and a narrow bike still gets 1.
        stop.Add(new BoxCollider { IsTrigger = true, Size = new(MathF.Max(1, model.Size.X * 0.85f), 1, 1), Centre = new(0, 0, 0.5f) });
        vehicle.stop_collider = stop.Add<sc_trigger>();
    }

    /// <summary>
    /// Reads the body's centre of mass, so that must be set before the call. A boat's centre is at
    /// its waterline, which leaves exactly -0.51.
    /// </summary>
    void Float(float waterline) => vehicle.water_params.center_mass = new(0, waterline - body.CentreOfMass.Y - FloatingDepth, 0);

    static void AddSolids(Node node, IEnumerable<Bounds> solids, float clearance, Surface surface)
    {
        foreach (var solid in solids)
        {
            // Lifts the underside to the clearance, never below where it already was, and leaves
            // at least 0.1 of height. With a clearance of 0.3, a solid from 0.1 to 1.4 starts at
            // 0.3, but one from 0.1 to 0.35 starts at 0.25.
            var raised = solid with { Min = solid.Min with { Y = Maths.Clamp(clearance, solid.Min.Y, solid.Max.Y - 0.1f) } };
            node.Add(new MeshCollider { Surface = surface }).SetHull(Blunted(raised, chin: clearance > 0));
        }
    }

    /// <summary>A box with its corners cut off, so that it glances off walls, and with its ends cut up for ramps.</summary>
    static Vector3[] Blunted(Bounds box, bool chin)
    {
        var half = box.Size / 2;
        // The cut is at most a quarter of the shorter horizontal side, so opposite cuts cannot
        // meet. A box 1.8 by 4 gets the full 0.25.
        float cut = MathF.Min(0.25f, MathF.Min(half.X, half.Z) / 2), rise = chin ? MathF.Min(0.15f, half.Y) : 0;
        List<Vector3> points = [];
        // Y stays at 1, so each corner is mirrored sideways and lengthwise but never upside down.
        // Four corners of four points make 16.
        foreach (var quarter in (Vector3[])[new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)])
        {
            // Two points at the top, two at the bottom. With a chin, the lower edge of each end is
            // raised by rise, and the flat underside begins further in: for a half length of 2, at
            // 2 - 0.25 - 0.3 = 1.45. The Max stops a short box from crossing its own middle.
            Vector3[] corner =
            [
                new(half.X - cut, half.Y, half.Z), new(half.X, half.Y, half.Z - cut),
                new(half.X - cut, rise - half.Y, half.Z), new(half.X, -half.Y, MathF.Max(0, half.Z - cut - 2 * rise)),
            ];
            points.AddRange(corner.Select(point => box.Centre + point * quarter));
        }
        return [.. points];
    }

    static SoundSource Speaker(SoundClip? loop, float reach) =>
        new() { Clip = loop, Loop = loop is not null, Positioned = true, NearDistance = reach / 8, FarDistance = reach };

    /// <summary>
    /// The node sits at the hinge's pivot, so turning it swings the mesh about that point.
    /// </summary>
    Node Mount(Node parent, string name, Hinged part)
    {
        var node = parent.AddChild(name, part.Pivot);
        Show(node, part.Mesh, VehicleMaterials.Trim);
        return node;
    }
}
