namespace Quayside.Content;

/// <summary>
/// One way to sit. A seat's point is the top of its cushion, under the hips; hands and feet are measured from there, for the
/// right half of the body. Vehicles put their wheels, bars and pedals at these places.
/// </summary>
/// <param name="Anim">The seat's animation code.</param>
/// <param name="Lean">Degrees that the back leans forward.</param>
/// <param name="Hand">The middle of the fist.</param>
/// <param name="Foot">The ankle; the sole is 0.085 m lower.</param>
public sealed record Seating(int Anim, float Lean, Vector3 Hand, Vector3 Foot)
{
    /// <summary>How far the top of a bare head is above the cushion, at most.</summary>
    public const float Headroom = 0.93f;

    /// <summary>Degrees that the top of a steering wheel leans away from the driver. Its radius is the x of the hand.</summary>
    public const float WheelTilt = 22;

    public const float CrankLength = 0.16f;

    public static readonly Seating Driver = new(1, -17, new(0.17f, 0.42f, 0.4f), new(0.13f, -0.06f, 0.74f));
    public static readonly Seating Passenger = new(3, -17, new(0.13f, 0.25f, 0.27f), new(0.13f, -0.08f, 0.62f));
    public static readonly Seating Motorbike = new(4, 30, new(0.3f, 0.3f, 0.62f), new(0.23f, -0.38f, 0.05f));
    public static readonly Seating Pillion = new(5, 14, new(0.18f, 0.24f, 0.36f), new(0.26f, -0.33f, 0.1f));

    /// <summary>Its foot is the middle of the circle that the ankle pedals round.</summary>
    public static readonly Seating Bicycle = new(6, 28, new(0.26f, 0.16f, 0.56f), new(0.13f, -0.52f, 0.12f));

    public static readonly Seating Pilot = new(7, -8, new(0.02f, 0.3f, 0.38f), new(0.16f, -0.2f, 0.64f));

    /// <summary>High seats: lorries, vans, tractors, forklifts and boats.</summary>
    public static readonly Seating UprightDriver = new(8, -3, new(0.19f, 0.38f, 0.44f), new(0.15f, -0.3f, 0.5f));

    public static readonly Seating UprightPassenger = new(9, -5, new(0.13f, 0.21f, 0.3f), new(0.14f, -0.31f, 0.46f));
}
