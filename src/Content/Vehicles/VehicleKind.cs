namespace Quayside.Content;

public enum Chassis { Car, Motorbike, Bicycle, Boat, Helicopter }

/// <summary>Which engine a vehicle is heard to have.</summary>
public enum Motor { Saloon, Small, Sports, Diesel, Bike, Pedals, Outboard, Rotor }

/// <summary>One row of the catalogue. The rigging works out springs, gears and brakes from these figures.</summary>
/// <param name="Power">As the shop shows it, up to 300. Against the mass it decides the acceleration.</param>
/// <param name="TopSpeed">As the speedometer shows it: 2.7 to a metre a second.</param>
/// <param name="Mass">Kilograms, with the driver.</param>
public sealed record VehicleKind(string Name, Chassis Chassis, Lazy<VehicleModel> Model, int Price, float Power, float TopSpeed, float Mass)
{
    public Motor Motor { get; init; } = Chassis switch
    {
        Chassis.Motorbike => Motor.Bike,
        Chassis.Bicycle => Motor.Pedals,
        Chassis.Boat => Motor.Outboard,
        Chassis.Helicopter => Motor.Rotor,
        _ => Motor.Saloon,
    };

    public int Health { get; init; } = 1000;

    /// <summary>A factor on the tyres' grip, or on how quickly a boat or helicopter turns: 0.8 is clumsy, 1.2 sharp.</summary>
    public float Handling { get; init; } = 1;

    /// <summary>The charge that it comes with, up to 100.</summary>
    public float Nitro { get; init; }

    /// <summary>The paint that it has until it is given another.</summary>
    public Color Color { get; init; } = Palette.White;

    /// <summary>False for a vehicle that keeps its own colour or livery.</summary>
    public bool Paintable { get; init; } = true;

    /// <summary>One of the <see cref="Liveries"/>, worn in place of the colour.</summary>
    public int? Livery { get; init; }

    /// <summary>The paint codes that tell a race's ten starters apart.</summary>
    public int[] RacePaints { get; init; } = [.. Enumerable.Range(0, Liveries.RacingCount)];

    /// <summary>The largest size of object that it can be loaded with.</summary>
    public int CargoSize { get; init; } = 2;

    /// <summary>The row of the traffic's inhabitants that its driver comes from.</summary>
    public int TrafficDriver { get; init; }

    /// <summary>It returns to where it started when a new round begins.</summary>
    public bool Respawns { get; init; }
}
