namespace Quayside.Content;

/// <summary>
/// What a vehicle looks like and where its parts are, as it stands at rest. The origin is on the ground under its middle (for a
/// boat, at the keel), and it faces +z. Meshes share that origin unless they belong to a part with a pivot of its own.
/// </summary>
public sealed record VehicleModel
{
    /// <summary>Width, height and length, without mirrors and rotor blades.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>The bodywork that takes the paint; white where it should show the pure colour.</summary>
    public required Mesh Painted { get; init; }

    /// <summary>Everything that keeps its own colours.</summary>
    public Mesh? Trim { get; init; }

    /// <summary>Trim that casts no shadow worth drawing: the cabin and the handles.</summary>
    public Mesh? Interior { get; init; }

    /// <summary>The whole vehicle, wheels and all, as it is seen from far off. Small ones need none.</summary>
    public (Mesh Painted, Mesh Trim)? Far { get; init; }

    public Mesh? Glass { get; init; }

    /// <summary>White: the rules tint them.</summary>
    public Mesh? BrakeLights { get; init; }

    /// <summary>Each vehicle moves them on to a number of its own.</summary>
    public Mesh? Plates { get; init; }

    /// <summary>The boxes that collide, the main body first. A helicopter's second is its tail.</summary>
    public required Bounds[] Solids { get; init; }

    /// <summary>The driver's first; then in pairs, side by side.</summary>
    public SeatMount[] Seats { get; init; } = [];

    /// <summary>The front ones first.</summary>
    public WheelMount[] Wheels { get; init; } = [];

    /// <summary>Around its own middle, in the xy plane. It is put between the driver's hands.</summary>
    public Mesh? SteeringWheel { get; init; }

    /// <summary>A bike's fork and handlebar. The front wheel turns with it.</summary>
    public Hinged? Fork { get; init; }

    public Vector3[] Exhausts { get; init; } = [];

    /// <summary>Flashing lights; a vehicle that has any also has a siren.</summary>
    public (Vector3 Point, Color Color)[] Beacons { get; init; } = [];

    /// <summary>Where loads are shown, the forks of a forklift first. Without any, a car gets a closed boot.</summary>
    public Vector3[] CargoPoints { get; init; } = [];

    /// <summary>Where a man stands to load it; by default behind it.</summary>
    public Vector3? LoadingPoint { get; init; }

    /// <summary>How high above the keel the water stands.</summary>
    public float Waterline { get; init; }

    /// <summary>Main rotors lie flat around their hubs; a second one turns the other way.</summary>
    public RotorMount[] Rotors { get; init; } = [];

    /// <summary>Turns about x.</summary>
    public Hinged? TailRotor { get; init; }

    public TurretMount? Turret { get; init; }
    public TrailerMount? Trailer { get; init; }
}

/// <summary>A mesh that is built around its pivot, and the place of that pivot on the vehicle.</summary>
public sealed record Hinged(Vector3 Pivot, Mesh Mesh);

/// <param name="Point">The top of the cushion, under the hips.</param>
public sealed record SeatMount(Vector3 Point, Seating Seating);

/// <param name="Mesh">Around the hub, with its axle along x, as it is seen on its own side of the vehicle.</param>
public sealed record WheelMount(Vector3 Hub, float Radius, Mesh Mesh, bool Steers = false);

public sealed record RotorMount(Vector3 Hub, float Radius, Mesh Blades, Mesh Broken);

/// <param name="Barrel">Its pivot is counted from that of the base, and it points along +z.</param>
/// <param name="Muzzles">Counted from the barrel's pivot, and outside the vehicle's solids.</param>
public sealed record TurretMount(Hinged Base, Hinged Barrel, Vector3[] Muzzles, bool SpraysWater = false);

/// <param name="Position">The trailer's origin, on the ground behind the lorry's.</param>
/// <param name="Hitch">The coupling, counted from the lorry's origin.</param>
public sealed record TrailerMount(VehicleModel Model, Vector3 Position, Vector3 Hitch, float Mass);
