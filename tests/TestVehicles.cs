/*
 * Defines four fixed vehicle kinds from hand-written solids, seats and mounts, with one shared
 * cube mesh for their visible parts. Static fields are initialised in the order they are written,
 * so Part must stay above Box, and Box and Car above the kinds that read them.
 */
namespace Quayside.Tests;

/// <summary>Plain vehicles for testing the rules, whatever the catalogue holds.</summary>
public static class TestVehicles
{
    static readonly Mesh Part = Mesh.Cube;

    /// <summary>
    /// The solid fills Size in width (-0.9 to 0.9 is 1.8) and length (4.5) but starts 0.2 up, so
    /// change them together.
    /// </summary>
    static readonly VehicleModel Box = new()
    {
        Size = new(1.8f, 1.45f, 4.5f),
        Painted = Part,
        Glass = Part,
        Solids = [new(new(-0.9f, 0.2f, -2.25f), new(0.9f, 1.45f, 2.25f))],
        Seats = [new(new(-0.4f, 0.45f, 0), Seating.Driver), new(new(0.4f, 0.45f, 0), Seating.Passenger)],
        Wheels = [Wheel(-0.78f, 1.35f), Wheel(0.78f, 1.35f), Wheel(-0.78f, -1.35f), Wheel(0.78f, -1.35f)],
        CargoPoints = [new(0, 1.5f, -1), new(0, 1.5f, -2)],
        Beacons = [(new(-0.3f, 1.6f, 0), Color.Red), (new(0.3f, 1.6f, 0), Color.Blue)],
    };

    public static readonly VehicleKind Car = new("Test car", Chassis.Car, new(Box), Price: 1, Power: 140, TopSpeed: 125, Mass: 1400);

    /// <summary>
    /// Both copies keep whatever they don't name, so a change to Car's mass or Box's wheels reaches
    /// this kind too.
    /// </summary>
    public static readonly VehicleKind GunCar = Car with
    {
        Name = "Test gun car",
        Model = new(Box with { Turret = new(new(new(0, 1.6f, 0), Part), new(new(0, 0.3f, 0), Part), [new(0, 0, 1)]) }),
    };

    public static readonly VehicleKind Bike = new("Test bike", Chassis.Motorbike, new(new VehicleModel
    {
        Size = new(0.7f, 1.1f, 2.1f),
        Painted = Part,
        Solids = [new(new(-0.25f, 0.3f, -1), new(0.25f, 1, 1))],
        Seats = [new(new(0, 0.8f, -0.2f), Seating.Motorbike)],
        Wheels = [Wheel(0, 0.7f), Wheel(0, -0.7f)],
    }), Price: 1, Power: 80, TopSpeed: 150, Mass: 300);

    /// <summary>
    /// The two solids meet at z = -1.5: a wide cabin in front, a thin tail behind.
    /// </summary>
    public static readonly VehicleKind Helicopter = new("Test helicopter", Chassis.Helicopter, new(new VehicleModel
    {
        Size = new(2, 2.8f, 9),
        Painted = Part,
        Solids = [new(new(-1, 0, -1.5f), new(1, 2.3f, 2)), new(new(-0.2f, 1.4f, -6), new(0.2f, 2, -1.5f))],
        Seats = [new(new(-0.4f, 0.8f, 0.5f), Seating.Pilot)],
        Rotors = [new(new(0, 2.8f, 0), 5, Part, Part)],
    }), Price: 1, Power: 250, TopSpeed: 100, Mass: 3000);

    /// <summary>
    /// The sign of z decides steering: Box's wheels at 1.35 steer, those at -1.35 don't.
    /// </summary>
    static WheelMount Wheel(float x, float z) => new(new(x, 0.33f, z), 0.33f, Part, Steers: z > 0);
}
