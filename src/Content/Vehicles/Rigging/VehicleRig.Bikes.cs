/*
 * Rigs bicycles and motorbikes, which share one path and differ in type, fuel, turning and rolling
 * resistance. RigBike sets up the vehicle and its solids, hangs the wheels on the fork and frame,
 * and hands both to a BikeControl, whose settings are worked out from the mass, the wheel radius
 * and the kind's figures. The model must list its front wheel first and its rear wheel second.
 */
namespace Quayside.Content;

sealed partial class VehicleRig
{
    const float BikeGrip = 3.8f;

    // Metres a second squared without throttle.
    const float EngineBraking = 1.4f, Freewheeling = 0.3f;

    void RigBike()
    {
        bool pedalled = kind.Chassis == Chassis.Bicycle;
        vehicle.type = EnumVehicleType.motorbike;
        vehicle.type2 = pedalled ? EnumVehicleType2.bicycle : EnumVehicleType2.motorbike;
        // A computer rider's reach for his next point grows with this length; with the true one he would miss it and circle.
        vehicle.size.Z = 3.6f;
        vehicle.no_engine = vehicle.no_gas = pedalled;
        // Beside the tyres and above the saddle, which lie on the ground when it has fallen.
        vehicle.crash_door_point = root.AddChild("crash_door_point", new Vector3(0, -0.4f, 0));
        vehicle.crash_door_point_clone = root.AddChild("crash_door_point_clone", new Vector3(0, model.Size.Y + 0.4f, 0));
        vehicle.wheels = root.AddChild("wheel colliders");
        vehicle.wheels2 = shell.AddChild("wheels");
        network.motorbike_body = shell;
        AddSolids(root, model.Solids, Clearance, Skids);

        var frame = vehicle.wheels2;
        // Without a modelled fork, a bare node at the front hub takes its place, so there is still
        // something to steer.
        var fork = model.Fork is { } hinged ? Mount(frame, "fork", hinged) : frame.AddChild("fork", model.Wheels[0].Hub);
        var wheels = Wheels(model, wheel =>
        {
            // The hub is given in the frame's space, so the carrier's own offset is taken off;
            // otherwise the front wheel would be shifted by it twice.
            var carrier = wheel == model.Wheels[0] ? fork : frame;
            return carrier.AddChild("axle", wheel.Hub - carrier.LocalPosition).AddChild("tyre");
        });
        foreach (var wheel in wheels.wheel_new) wheel.axle_transform = wheel.wheel_transform.Parent;
        var (front, rear) = (wheels.wheel_new[0], wheels.wheel_new[1]);
        front.steer = rear.drive = rear.activate_particles = true;

        var control = root.Add(
            new BikeControl { parent_wheels = vehicle.wheels, bikeWheels = wheels, idle_angle = -5, idle_sound = !pedalled });
        var setting = control.bikeSetting;
        (setting.MainBody, setting.bikeSteer, setting.bikePower) = (shell, fork, kind.Power);
        (setting.maxSteerAngle, setting.maxTurn, setting.maxWheelie) = (34, pedalled ? 2.4f : 1.4f, 25);
        setting.stiffness = BikeGrip * kind.Handling;
        setting.shiftCentre = new(0, 0.18f, model.Wheels.Average(wheel => wheel.Hub.Z));
        // Torque is mass times acceleration times radius. With a mass of 200 and a radius of 0.3
        // this is 60, so the brakes get 420, and coastBrake and limitBrake get 42 each on a
        // motorbike.
        float torquePerAcceleration = kind.Mass * rear.radius;
        setting.brakePower = 7 * torquePerAcceleration;
        setting.coastBrake = setting.limitBrake = (pedalled ? Freewheeling : EngineBraking) * torquePerAcceleration / 2;
        FitDrive(control, setting, wheels, control.bikeSounds, control.bikeParticles);

        (body.CentreOfMass, body.Drag, body.FrozenRotation) = (setting.shiftCentre, 0.02f, Axes.Z);
        Float(model.Size.Y);
    }
}
