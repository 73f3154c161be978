namespace Quayside.Content;

sealed partial class VehicleRig
{
    const float Travel = 0.24f;

    // For each kilogram that a wheel carries: the body bounces 1.6 times a second, and settles at once.
    const float SpringPerKilogram = 100, DamperPerKilogram = 11;

    // The rules take a third off this while the car rolls.
    const float CarGrip = 3.7f;

    // Computer drivers wait at a fifth of the brake, which must still give this many metres a second squared.
    const float GentleBraking = 7.5f, GentleBrakeShare = 0.2f;

    // Above this acceleration two driven wheels would only spin.
    const float AllWheelDriveFrom = 8.5f;
    const float RpmAtTopSpeed = 3200;

    static readonly float[] GearSpread = [-2.4f, 3, 2.2f, 1.65f, 1.25f, 1];

    static readonly Template TyreSmoke = new("Tyre smoke", node =>
    {
        node.LocalAngles = new(-120, 0, 0);
        node.Add(new Particles
        {
            Lifetime = 1.2f, Speed = 1.2f, Spread = 50, StartSize = 1, EndSize = 2.8f, Drag = 1.5f, Gravity = -0.4f,
        });
        node.Add(Speaker(VehicleSounds.Screech, reach: 60)).Volume = 0;
    });

    /// <summary>Metres a second squared in first gear.</summary>
    float Acceleration => MathF.Min(4 + 38 * kind.Power / kind.Mass, 11);

    float TrainMass => kind.Mass + (model.Trailer?.Mass ?? 0);

    void RigCar()
    {
        var (holder, wheels) = AddWheels(root, model);
        vehicle.wheels = holder.Parent;
        AddSolids(root, model.Solids, Clearance, Bodywork);
        float middle = model.Wheels.Average(wheel => wheel.Hub.Z);
        foreach (var wheel in wheels.wheel_new)
        {
            // Braking the rear alone is what lets the tail swing out.
            wheel.bake = wheel.activate_particles = wheel.wheel_transform.LocalPosition.Z < middle;
            // With the same grip at both ends a car goes on turning after the wheel is let go.
            wheel.side_grip = wheel.bake ? 1.18f : 1;
            wheel.drive = wheel.bake || Acceleration > AllWheelDriveFrom;
        }
        wheels.setting.reverce = model.Wheels.Any(wheel => wheel.Steers && wheel.Hub.Z < middle);

        var control = root.Add(new VehicleControl { activeControl = true, parent_wheels = holder, carWheels = wheels });
        var setting = control.carSetting;
        setting.carPower = kind.Power;
        setting.carSteer = AddSteeringWheel();
        setting.maxSteerAngle = 31;
        setting.stiffness = CarGrip * kind.Handling;
        setting.shiftCentre = new(0, LowCentre(model), middle);
        float forcePerTorque = wheels.wheel_new.Where(wheel => wheel.bake).Sum(wheel => 1 / wheel.radius);
        setting.brakePower = TrainMass * GentleBraking / GentleBrakeShare / forcePerTorque;
        FitDrive(control, setting, wheels, control.carSounds, control.carParticles);

        (body.CentreOfMass, body.Drag, body.AngularDrag) =
            (setting.shiftCentre + VehicleControl.RestingLift, 0.02f, model.Trailer is null ? 0.4f : 2.5f);
        Float(model.Size.Y * 0.7f);
        if (model.Trailer is { } trailer) AddTrailer(trailer);
    }

    void AddTrailer(TrailerMount mount)
    {
        var node = root.AddChild("trailer", mount.Position);
        var (holder, wheels) = AddWheels(node, mount.Model);
        foreach (var wheel in wheels.wheel_new) wheel.bake = true;
        AddLook(node, mount.Model);
        AddSolids(node, mount.Model.Solids, Clearance, Bodywork);

        // Nearly over its own axles, so that it neither lifts nor squashes the lorry.
        var hitch = mount.Hitch - mount.Position;
        var centre = node.AddChild("centr_mass",
            new(0, LowCentre(mount.Model), float.Lerp(mount.Model.Wheels.Average(wheel => wheel.Hub.Z), hitch.Z, 0.1f)));
        node.Add(new Body { Mass = mount.Mass, AngularDrag = 1.5f, CentreOfMass = centre.LocalPosition });
        node.Add(new Joint { Connected = body, Anchor = hitch, TwistAxis = Vector3.Up, MinTwist = -80, MaxTwist = 80, Swing = 15 });
        float load = mount.Mass / wheels.wheel_new.Length;
        node.Add(new sc_trailer
        {
            wheels = wheels,
            parent_wheels = holder,
            centr_mass = centre,
            brakeParticlePerfab = TyreSmoke,
            springs = SpringPerKilogram * load,
            dampers = DamperPerKilogram * load,
        });
    }

    /// <summary>Low enough that the tyres always slide before the body tips.</summary>
    float LowCentre(VehicleModel look) => MathF.Min(0.32f * look.Wheels.Max(wheel => wheel.Hub.X) / kind.Handling, 0.3f);

    (Node Holder, CarWheels Wheels) AddWheels(Node owner, VehicleModel look)
    {
        var visible = owner.AddChild("wheels");
        // A visible wheel rises no higher than its collider stands in this holder, which leaves it half the travel each way.
        var holder = visible.AddChild("colliders", Vector3.Down * (Travel / 2));
        return (holder, Wheels(look, wheel => visible.AddChild("wheel", wheel.Hub)));
    }

    CarWheels Wheels(VehicleModel look, Func<WheelMount, Node> place) => new()
    {
        setting = new() { Distance = Travel, Weight = 40 },
        wheel_new = [.. look.Wheels.Select(wheel =>
        {
            var node = place(wheel);
            ShowNear(node, wheel.Mesh, VehicleMaterials.Trim);
            return new NewWheel { wheel_transform = node, radius = wheel.Radius, steer = wheel.Steers };
        })],
    };

    Node? AddSteeringWheel()
    {
        if (model.SteeringWheel is not { } mesh) return null;
        var seat = model.Seats[0];
        var node = shell.AddChild("steering wheel", seat.Point + seat.Seating.Hand with { X = 0 }, new(Seating.WheelTilt, 0, 0));
        ShowNear(node, mesh, VehicleMaterials.Trim).CastsShadow = false;
        return node;
    }

    /// <summary>Springs for the weight, gears for the top speed, and a drive that turns the power into the acceleration.</summary>
    void FitDrive(WheeledControl control, DriveSetting setting, CarWheels wheels, CarSounds sounds, CarParticles particles)
    {
        float load = kind.Mass / wheels.wheel_new.Length;
        (setting.springs, setting.dampers) = (SpringPerKilogram * load, DamperPerKilogram * load);
        wheels.setting.Weight = load / 9;

        NewWheel[] driven = [.. wheels.wheel_new.Where(wheel => wheel.drive)];
        float wheelRpmAtTopSpeed = kind.TopSpeed / sc_vehicle.SpeedFigure / driven.Average(wheel => wheel.radius) * 60 / MathF.Tau;
        setting.gears = [.. GearSpread.Select(spread => spread * RpmAtTopSpeed / wheelRpmAtTopSpeed)];
        (setting.shiftUpRPM, setting.shiftDownRPM) = (3000, 1800);
        (setting.LimitForwardSpeed, setting.LimitBackwardSpeed) = (kind.TopSpeed, MathF.Min(IsBike ? 8 : 30, kind.TopSpeed / 2));
        setting.shiftPower = 1.9f * kind.Power;

        // The rules build the torque up to ten times the power times the ratio. The square root flattens their curve.
        float fullForce = 10 * kind.Power * setting.gears[1] * driven.Sum(wheel => 1 / wheel.radius);
        control.efficiencyTable =
            [.. control.efficiencyTable.Select(share => MathF.Sqrt(share) * TrainMass * Acceleration / fullForce * 1.15f)];

        (particles.bake_particles, particles.brakeParticlePerfab) = (true, TyreSmoke);
        if (kind.Chassis == Chassis.Bicycle) return;
        sounds.nitro = vehicle.sounds!.Add(Speaker(VehicleSounds.Nitro, reach: 70));
        sounds.nitro.Volume = 0;
        sounds.switchGear =
            vehicle.sounds.Add(new SoundSource { Clip = VehicleSounds.GearChange, Positioned = true, FarDistance = 20 });
        var tail = model.Exhausts.FirstOrDefault(new Vector3(0.4f, 0.35f, -model.Size.Z / 2));
        particles.shiftParticle1 = AddFlame(tail);
        particles.shiftParticle2 = AddFlame(model.Exhausts.Length > 1 ? model.Exhausts[1] : tail);
    }

    Particles AddFlame(Vector3 exhaust)
    {
        var node = shell.AddChild("flame", exhaust, new(0, 180, 0));
        node.SetActive(false);
        return node.Add(new Particles
        {
            Material = Particles.Fire,
            Rate = 0,
            Lifetime = 0.3f,
            Speed = 3,
            Spread = 4,
            StartSize = 0.4f,
            EndSize = 0.15f,
            StartColor = new(0.45f, 0.65f, 1),
            EndColor = new(1, 0.45f, 0.1f, 0.2f),
            FollowsEmitter = true,
        });
    }
}
