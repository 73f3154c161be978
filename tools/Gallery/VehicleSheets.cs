/*
 * Draws the catalogue's vehicles on contact sheets, from outside, from the driver's seat and as
 * the far model, and a car park with several together. Park copies a prototype's meshes into a
 * plain floor world, so no vehicle logic runs, and returns a box by which Outside sets its camera.
 * Sheets splits the catalogue into pages and delays all shooting until a page is taken. Each shot
 * has a world of its own, disposed of afterwards.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Every vehicle with a man at the controls: from the front, from behind, from his seat and as it is drawn far off.</summary>
sealed class VehicleSheets : ISubject
{
    const int PerSheet = 16, Columns = 4, Width = 480, Height = 290;

    // Farther than any vehicle keeps its near model, nearer than the small ones stop being drawn.
    const float FarOff = 140;

    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        .. Sheets("front", kind => Outside(studio, kind, bearing: -42)),
        .. Sheets("rear", kind => Outside(studio, kind, bearing: 148)),
        .. Sheets("cockpit", kind => Cockpit(studio, kind)),
        .. Sheets("far", kind => Outside(studio, kind, bearing: -42, far: true)),
        new("vehicles/car-park", () => CarPark(studio)),
    ];

    /// <summary>
    /// Chunk cuts the kinds into pages of 16, the last perhaps shorter, and pages count from 1:
    /// kind 20 is on front-2.
    /// </summary>
    static IEnumerable<Picture> Sheets(string view, Func<int, Texture> shoot) =>
        Enumerable.Range(0, Catalogue.All.Length).Chunk(PerSheet).Select((kinds, sheet) =>
            new Picture($"vehicles/{view}-{sheet + 1}", () =>
            ContactSheet.Of(kinds.Select(kind => (Caption(kind), shoot(kind))), Columns)));

    static string Caption(int kind)
    {
        var model = Catalogue.All[kind].Model.Value;
        // Parts a vehicle lacks are null here, and Sum passes over them.
        Mesh?[] near = [model.Painted, model.Trim, model.Interior, model.Glass, model.BrakeLights, model.Plates, model.SteeringWheel,
            model.Fork?.Mesh,
            .. model.Wheels.Select(wheel => wheel.Mesh)];
        // Null when there is no far model, which the caption turns into "the same".
        int? far = model.Far?.Painted.TriangleCount + model.Far?.Trim.TriangleCount;
        return $"{kind} {Catalogue.All[kind].Name}: {near.Sum(mesh => mesh?.TriangleCount)} triangles, {far?.ToString() ?? "the same"} far off";
    }

    static Texture Outside(Studio studio, int kind, float bearing, bool far = false)
    {
        using var world = Stage.WithFloor(_ => { });
        // The sun then shines on the side that is shown.
        var bounds = Park(world, kind, default, yaw: 12 - bearing, far);
        // The camera keeps its direction and the vehicle turns instead. The distance grows with
        // the box's diagonal, so small and large vehicles fill the frame alike: a diagonal of 10
        // puts the eye 16.2 away.
        Vector3 eye = bounds.Centre + Quaternion.FromAngles(-13, 12, 0) * Vector3.Forward * (1.62f * bounds.Size.Length());
        return studio.Shoot(world.Run(0.5f), eye, bounds.Centre, Width, Height, camera => camera.FieldOfView = 22);
    }

    static Texture Cockpit(Studio studio, int kind)
    {
        using var world = Stage.WithFloor(_ => { });
        Park(world, kind, default, yaw: 0);
        // A taxi ahead gives the view through the windscreen something to judge distance by.
        Park(world, Vehicles.Taxi, new(1, 0, 14), yaw: 0);
        // The eyes' pose is read from the prototype and used as a world pose, which fits because
        // the copy stands at the origin with yaw 0.
        Node eyes = world.Prototype(Vehicles.Template(kind)).FindBelow("eyes")!;
        return studio.Shoot(world.Run(0.5f), eyes.Position, eyes.Rotation, Width, Height, camera =>
            (camera.FieldOfView, camera.Near) = (68, 0.15f));
    }

    static Texture CarPark(Studio studio)
    {
        using var world = Stage.WithFloor(_ => { });
        // The supercar and the police car come first, then the distinct traffic, four to a row,
        // with wider gaps in rows farther back. Number 5 is in column 1 of row 1: x = -0.5 * 4.4 =
        // -2.2 and z = -6.5.
        foreach (var (i, kind) in Vehicles.Traffic.Distinct().Prepend(Vehicles.PoliceCar).Prepend(Vehicles.Supercar).Index())
            Park(world, kind, new((i % 4 - 1.5f) * (3.4f + i / 4), 0, -(i / 4) * 6.5f), yaw: i % 3 == 1 ? 200 : 25);
        return studio.Shoot(world.Run(0.5f), new(0, 3.4f, 9), new Vector3(0, 0.4f, -2), 1920, 1000, camera => camera.FieldOfView = 42);
    }

    /// <summary>
    /// Decides by the drawing range. A DrawDistance of 0 means no limit: a part drawn from 60
    /// without limit shows only far off, one drawn from 0 up to 60 only near.
    /// </summary>
    static bool Shows(Renderer part, bool far) =>
        far ? part.DrawFrom <= FarOff && (part.DrawDistance == 0 || part.DrawDistance > FarOff) : part.DrawFrom == 0;

    /// <summary>Puts down the meshes of a vehicle without its rules, and seats a driver.</summary>
    static Bounds Park(World world, int kind, Vector3 position, float yaw, bool far = false)
    {
        Node prototype = world.Prototype(Vehicles.Template(kind)), stand = world.CreateNode("vehicle");
        (stand.Position, stand.Angles) = (position, new(0, yaw, 0));
        foreach (var part in prototype.GetAllInChildren<MeshRenderer>().Where(part => part.Node.ActiveSelf && Shows(part, far)))
        {
            Node node = stand.AddChild("part");
            // The prototype's poses become local to the stand, so the whole vehicle follows its
            // position and yaw.
            node.SetLocalPose(part.Node.Position, part.Node.Rotation);
            var copy = node.AddMesh(part.Mesh!, part.Material);
            (copy.Color, copy.Texture, copy.CastsShadow) = (part.Color, part.Texture, part.CastsShadow);
        }
        var model = Catalogue.All[kind].Model.Value;
        // The far view has no driver. Otherwise the kind picks one of the first 20 citizens, so
        // kind 23 gets number 3.
        if (!far)
            People.Figure(stand.AddChild("driver", model.Seats[0].Point), People.Citizens[kind % 20]).SetInt("doing",
                model.Seats[0].Seating.Anim);
        // The rear end is the trailer's if there is one, otherwise the rearmost solid.
        float back = model.Trailer is { } trailer
            ? trailer.Position.Z - trailer.Model.Size.Z / 2 : model.Solids.Min(solid => solid.Min.Z);
        // The height reaches at least over the driver's head, which matters for open vehicles
        // lower than their rider.
        Vector3 size = new(model.Size.X, MathF.Max(model.Size.Y, model.Seats[0].Point.Y + Seating.Headroom),
            model.Solids.Max(solid => solid.Max.Z) - back);
        Vector3 centre = stand.Position + stand.Rotation * new Vector3(0, 0.45f * size.Y, back + size.Z / 2);
        // Doubles the height after the centre is fixed, so the box is roomier than the vehicle. A
        // height of 1.5 gives a centre at 0.675 and a box from -0.825 to 2.175. Width and length
        // are not turned with the yaw.
        size.Y *= 2;
        return new(centre - size / 2, centre + size / 2);
    }
}
