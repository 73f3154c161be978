namespace Quayside.Content;

sealed partial class VehicleRig
{
    // A swimmer's feet are this far below the surface.
    const float SwimmerDepth = 1.35f;

    // A helicopter flies this much faster than its drive's figure, given its air resistance and its tilt.
    const float FlightSpeedPerDrive = 1.34f;

    // With less drive it would hover far below the height that the pilot has set.
    const float LeastDrive = 18;

    void RigBoat()
    {
        vehicle.type = EnumVehicleType.ship;
        AddSolids(root, model.Solids, clearance: 0, Bodywork);
        AddSteeringWheel();
        (body.CentreOfMass, body.AngularDrag) = (new(0, model.Waterline, 0), 3);
        Float(model.Waterline);

        var water = vehicle.water_params;
        water.water_force = water.rotate = water.clamp_rotate = water.no_splash_sound = true;
        water.speed = kind.TopSpeed / sc_vehicle.SpeedFigure;
        water.rotate_speed = 4.6f * kind.Handling;
        // The drive itself slows a boat that is not under power; the water's own drag is kept for one that is thrown about.
        water.friction_speed = water.speed;

        root.Add(new sc_outboard { script_vehicle = vehicle, wake = [AddWake(-1), AddWake(1)] });

        // A boat is boarded from the water, or by stepping on to its deck.
        foreach (var seat in vehicle.place)
        {
            seat.door_point.LocalPosition += Vector3.Up * (model.Waterline - SwimmerDepth);
            seat.door_point_clone?.Destroy();
            seat.door_point_clone = root.AddChild("deck", seat.point.LocalPosition with { Y = model.Solids[0].Max.Y + 0.05f });
        }
    }

    Particles AddWake(float side)
    {
        var quarter = new Vector3(side * 0.4f * model.Size.X, model.Waterline + 0.1f, -0.45f * model.Size.Z);
        return root.AddChild("wake", quarter, new(-35, side * 100, 0)).Add(new Particles
        {
            Emitting = false,
            Rate = 40,
            Lifetime = 1,
            Speed = 3,
            Gravity = 3.5f,
            StartSize = 0.7f,
            EndSize = 2,
            StartColor = new(0.95f, 0.98f, 1, 0.7f),
        });
    }

    void RigHelicopter()
    {
        (vehicle.type, vehicle.type2) = (EnumVehicleType.helicopter, EnumVehicleType2.helicopter);
        // It has no gearbox, and the dashboard would show gear 0 as reverse.
        vehicle.gear = 1;
        var tail = root.AddChild("tail");
        AddSolids(root, model.Solids.Where((_, index) => index != 1), clearance: 0, Skids);
        AddSolids(tail, model.Solids.Skip(1).Take(1), clearance: 0, Skids);
        (body.CentreOfMass, body.AngularDrag) = (model.Solids[0].Centre with { Y = 0.6f }, 4);
        Float(model.Size.Y * 0.6f);

        float drive = MathF.Max(LeastDrive, MathF.Round(kind.TopSpeed / sc_vehicle.SpeedFigure / FlightSpeedPerDrive));
        var flight = root.Add(new sc_helicopter
        {
            speed = drive,
            climb_resistance = 0.09f * drive,
            rotation_speed = 65 * kind.Handling,
            back_collider = tail,
            script_rotor_trigger = AddRotorTrigger(model.Rotors[0]),
        });
        (flight.rotor1, flight.rotor_normal, flight.rotor_damage) = AddRotor(model.Rotors[0]);
        if (model.Rotors.Length > 1) (flight.rotor2, flight.rotor_normal2, flight.rotor_damage2) = AddRotor(model.Rotors[1]);
        if (model.TailRotor is not { } tailRotor) return;
        flight.rotor_back = shell.AddChild("tail rotor", tailRotor.Pivot, new(0, 90, 0));
        Show(flight.rotor_back.AddChild("blades", default, new(0, -90, 0)), tailRotor.Mesh, VehicleMaterials.Trim);
    }

    (Node Shaft, Node Intact, Node Broken) AddRotor(RotorMount rotor)
    {
        var shaft = shell.AddChild("rotor", rotor.Hub, new(-90, 0, 0));
        var (intact, broken) = (shaft.AddChild("blades", default, new(90, 0, 0)), shaft.AddChild("stumps", default, new(90, 0, 0)));
        Show(intact, rotor.Blades, VehicleMaterials.Trim);
        Show(broken, rotor.Broken, VehicleMaterials.Trim);
        broken.SetActive(false);
        return (shaft, intact, broken);
    }

    // A little smaller than the blades, so that a near miss stays one.
    sc_trigger AddRotorTrigger(RotorMount rotor)
    {
        var node = root.AddChild("rotor trigger", rotor.Hub);
        node.Layer = Layers.Rotor;
        node.Add(new MeshCollider { IsTrigger = true }).SetHull([.. Enumerable.Range(0, 24).Select(i =>
            Quaternion.FromYaw(i / 2 * 30) * new Vector3(0, i % 2 * 0.2f, 0.85f * rotor.Radius))]);
        return node.Add<sc_trigger>();
    }
}
