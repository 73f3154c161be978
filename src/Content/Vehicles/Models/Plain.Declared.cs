/*
 * Builds plain vehicles from boxes and balls. Block turns five measurements into a whole
 * VehicleModel with a body, one solid, four seats and four wheels, and the other factories call it
 * and then replace the parts that differ. Whatever they leave out of the with block keeps Block's
 * value, so Bike still has the full box as its body and its solid. y is height, and z grows
 * towards the front.
 */
namespace Quayside.Content;

static class Plain
{
    public static VehicleModel Car() => Block(1.8f, 1.45f, 4.5f, 0.33f, 2.7f);
    public static VehicleModel Van() => Block(2f, 2.2f, 5.2f, 0.36f, 3.2f) with { CargoPoints = Loads(4) };
    public static VehicleModel Lorry() => Block(2.4f, 3.2f, 7.5f, 0.5f, 4.4f) with { CargoPoints = Loads(6) };
    public static VehicleModel Small() => Block(1.4f, 2f, 2.8f, 0.3f, 1.7f) with { CargoPoints = [new(0, 0.2f, 1.9f)] };

    public static VehicleModel Bike() => Block(0.5f, 1, 2.1f, 0.32f, 1.4f) with
    {
        Seats = [new(new(0, 0.8f, -0.2f), Seating.Motorbike)],
        Wheels = [new(new(0, 0.32f, 0.7f), 0.32f, Tyre(0.32f), true), new(new(0, 0.32f, -0.7f), 0.32f, Tyre(0.32f))],
    };

    public static VehicleModel Boat() =>
        Block(2.2f, 0.9f, 6, 0.3f, 2) with { Wheels = [], Waterline = 0.35f, Solids = [new(new(-1.1f, 0, -3), new(1.1f, 0.9f, 3))] };

    public static VehicleModel Helicopter() => Block(2, 2.3f, 4, 0.3f, 2) with
    {
        Wheels = [],
        Solids = [new(new(-1, 0, -1.5f), new(1, 2.3f, 2)), new(new(-0.2f, 1.4f, -6), new(0.2f, 2, -1.5f))],
        Rotors = [new(new(0, 2.8f, 0), 5, Mesh.Cube, Mesh.Cube)],
        Turret = new(new(new(0, 0.4f, 2.3f), Tyre(0.1f)), new(default, Tyre(0.1f)), [new(0, 0, 0.8f)]),
    };

    /// <summary>
    /// Fills two columns row by row from the back; i / 2 is whole-number division. Loads(4) gives x
    /// -0.5 and 0.5 at z -2, then the same pair at z -1.3.
    /// </summary>
    static Vector3[] Loads(int count) => [.. Enumerable.Range(0, count).Select(i => new Vector3(i % 2 - 0.5f, 1, -2 + i / 2 * 0.7f))];

    static Mesh Tyre(float radius) => MeshBuilder.Build(pen => pen.Paint(Palette.Rubber).Ball(default, new Vector3(0.12f, radius, radius)));

    /// <summary>
    /// For seats and wheels alike, i % 2 picks the side and i / 2 the row, front row first. Car's
    /// wheels thus stand at x -0.8 and 0.8, at z 1.35 and then -1.35.
    /// </summary>
    static VehicleModel Block(float width, float height, float length, float radius, float wheelbase) => new()
    {
        Size = new(width, height, length),
        Painted = MeshBuilder.Build(pen => pen.BevelBox(new(0, height / 2 + 0.1f, 0), new(width, height - 0.2f, length), 0.2f)),
        Solids = [new(new(-width / 2, 0.2f, -length / 2), new(width / 2, height, length / 2))],
        Seats = [.. Enumerable.Range(0, 4).Select(i =>
            new SeatMount(new(i % 2 * 0.8f - 0.4f, 0.45f, i / 2 * -0.9f), i == 0 ? Seating.Driver : Seating.Passenger))],
        Wheels = [.. Enumerable.Range(0, 4).Select(i =>
            new WheelMount(new((i % 2 * 2 - 1) * (width / 2 - 0.1f), radius, (0.5f - i / 2) * wheelbase), radius, Tyre(radius), i < 2))],
    };
}
