namespace Quayside.Content;

/// <summary>Where a model is put together: a pen for each of its meshes, and lists of its parts.</summary>
class Workshop
{
    /// <summary>Glass, as it looks from too far off to see through it.</summary>
    public static readonly Color FarGlass = Color.Hex(0x2B3C48);

    public static readonly Color Plastic = Color.Hex(0x2A2C30), Shadow = Color.Hex(0x121316), MirrorGlass = Color.Hex(0x9DB6C6);
    public static readonly Color SirenRed = Color.Hex(0xFF2A22), SirenBlue = Color.Hex(0x2468FF);

    // Paint darkens towards the road, as if it mirrored it.
    const float DarkestPaint = 0.68f, DarkeningHeight = 0.62f;

    public MeshBuilder Painted { get; } = new();
    public MeshBuilder Trim { get; } = new();
    public MeshBuilder Interior { get; } = new();
    public MeshBuilder Glass { get; } = new();
    public MeshBuilder BrakeLights { get; } = new();

    /// <summary>Number plates, drawn with the first plate of the sheet.</summary>
    public MeshBuilder Plates { get; } = new();
    public MeshBuilder FarPainted { get; } = new();
    public MeshBuilder FarTrim { get; } = new();

    public List<Bounds> Solids { get; } = [];
    public List<SeatMount> Seats { get; } = [];
    public List<WheelMount> Wheels { get; } = [];
    public List<Vector3> Exhausts { get; } = [];
    public List<Vector3> Loads { get; } = [];
    public List<(Vector3 Point, Color Color)> Beacons { get; } = [];

    public static implicit operator VehicleModel(Workshop shop) => shop.Finish();

    /// <summary>Draws painted bodywork that is simple enough to serve from afar as well.</summary>
    public void PaintedBulk(Action<MeshBuilder> draw)
    {
        draw(Painted);
        draw(FarPainted);
    }

    /// <inheritdoc cref="PaintedBulk"/>
    public void TrimBulk(Action<MeshBuilder> draw)
    {
        draw(Trim);
        draw(FarTrim);
    }

    public void Solid(float width, float bottom, float top, float back, float front) =>
        Solids.Add(new(new(-width / 2, bottom, back), new(width / 2, top, front)));

    /// <summary>A pair of wheels whose outer faces are <paramref name="track"/> apart.</summary>
    public void Axle(float z, float track, Tyre tyre, bool steers)
    {
        foreach (int side in (int[])[-1, 1])
            Wheels.Add(new(new(side * (track - tyre.Width) / 2, tyre.Radius, z), tyre.Radius, tyre.Mesh(side), steers));
        FarTrim.Mirror(() => tyre.DrawFar(FarTrim, new((track - tyre.Width) / 2 + 0.01f, tyre.Radius, z)));
    }

    /// <summary>A seat with its cushion, back and headrest.</summary>
    public void Chair(Vector3 point, Seating seating, Color cloth)
    {
        Seats.Add(new(point, seating));
        Interior.Paint(cloth).Box(point + new Vector3(0, -0.07f, 0.1f), new(0.48f, 0.14f, 0.5f), Faces.Standing);
        using var leaning = Interior.At(point + new Vector3(0, 0, -0.2f), new Vector3(seating.Lean, 0, 0));
        Interior.Taper(Vector3.Down * 0.1f, new(0.5f, 0.14f), new(0.42f, 0.09f), 0.66f);
        Interior.Paint(cloth.Shaded(0.85f)).Box(new(0, 0.65f, 0), new(0.22f, 0.17f, 0.08f), Faces.Standing);
    }

    /// <summary>A coloured lamp that flashes with the siren.</summary>
    public void Beacon(Vector3 foot, Vector2 size, Color color)
    {
        Trim.Paint(color).Taper(foot, size, size - new Vector2(0.05f), 0.1f);
        Beacons.Add((foot + Vector3.Up * 0.14f, color));
    }

    /// <summary>Places for loads in two rows along a floor, the front ones first.</summary>
    public void Deck(int places, float width, float floor, float back, float front)
    {
        int rows = (places + 1) / 2;
        for (int i = 0; i < places; i++)
            Loads.Add(new(i == places - 1 && i % 2 == 0 ? 0 : (i % 2 - 0.5f) * width / 2, floor,
                float.Lerp(front, back, (i / 2 + 0.5f) / rows)));
    }

    public virtual VehicleModel Finish()
    {
        Bounds whole = new(Solids.Select(solid => solid.Min).Aggregate(Vector3.Min),
            Solids.Select(solid => solid.Max).Aggregate(Vector3.Max));
        return new()
        {
            Size = new(whole.Size.X, whole.Max.Y, whole.Size.Z),
            Solids = [.. Solids],
            Painted = ReadyForPaint(Painted, whole),
            Trim = MeshOf(Trim),
            Interior = MeshOf(Interior),
            Glass = MeshOf(Glass),
            BrakeLights = MeshOf(BrakeLights),
            Plates = MeshOf(Plates),
            Far = FarPainted.TriangleCount == 0 ? null : (ReadyForPaint(FarPainted, whole), FarTrim.ToMesh()),
            Seats = [.. Seats],
            Wheels = [.. Wheels],
            Exhausts = [.. Exhausts],
            CargoPoints = [.. Loads],
            Beacons = [.. Beacons],
            SteeringWheel = Seats.Count > 0 && Seats[0].Seating is var seating
                && (seating == Seating.Driver || seating == Seating.UprightDriver)
                ? SteeringWheel(seating.Hand.X)
                : null,
        };
    }

    static Mesh? MeshOf(MeshBuilder pen) => pen.TriangleCount == 0 ? null : pen.ToMesh();

    /// <summary>Shades the bodywork, and maps it on to the sheet that all liveries are laid out on.</summary>
    static Mesh ReadyForPaint(MeshBuilder drawn, Bounds whole)
    {
        Mesh mesh = drawn.ToMesh(weld: false);
        return MeshBuilder.Build(pen =>
        {
            foreach (int[] triangle in mesh.Triangles.Chunk(3))
            {
                Vertex[] corners = [.. triangle.Select(index => mesh.Vertices[index])];
                Vector3 normal = Outlines.Normal([.. corners.Select(corner => corner.Position)]);
                Vector3 middle = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
                pen.Face([.. corners.Select(corner => corner with
                {
                    Uv = LiverySheet.Uv(corner.Position, normal, middle, whole),
                    Color = corner.Color.Shaded(float.Lerp(DarkestPaint, 1, Maths.Clamp(corner.Position.Y / DarkeningHeight, 0, 1))),
                })]);
            }
        });
    }

    static Mesh SteeringWheel(float radius) => MeshBuilder.Build(pen =>
    {
        pen.Smooth = true;
        pen.CreaseAngle = 100;
        using var upright = pen.At(default, new Vector3(90, 0, 0));
        pen.Paint(Plastic).Lathe([new(radius - 0.016f, 0), new(radius, -0.018f), new(radius + 0.016f, 0), new(radius, 0.018f),
            new(radius - 0.016f, 0)], 16, caps: false);
        pen.Smooth = false;
        pen.Paint(Palette.Slate).Box(new(0, 0.01f, 0), new(2 * radius, 0.015f, 0.045f), Faces.Bottom | Faces.Back);
        pen.Box(new(0, 0.01f, radius / 2), new(0.04f, 0.015f, radius), Faces.Bottom);
        pen.Paint(Plastic).Cone(new(0, -0.015f, 0), 0.055f, 0.035f, 0.25f, 6);
    });
}
