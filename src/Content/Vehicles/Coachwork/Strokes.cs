namespace Quayside.Content;

/// <summary>Shapes that vehicles are full of.</summary>
static class Strokes
{
    /// <summary>A box from the ranges that it fills, evenly about x = 0.</summary>
    public static void Slab(this MeshBuilder pen, float width, float bottom, float top, float back, float front,
        Faces faces = Faces.All) =>
        pen.Box(new(0, (bottom + top) / 2, (back + front) / 2), new(width, top - bottom, front - back), faces);

    /// <summary>An upright picture. With yaw 0 it is seen from the front, with 90 from the right.</summary>
    public static void Sign(this MeshBuilder pen, Rect decal, Vector3 centre, float width, float height, float yaw = 0, float pitch = 0)
    {
        pen.Paint(Color.White).Region = decal;
        using (pen.At(centre, new Vector3(pitch, yaw, 0))) pen.Panel(default, width, height);
        pen.Region = MeshBuilder.Untextured;
    }

    /// <summary>The same picture on both flanks, reading the right way round on each.</summary>
    public static void SignBothSides(this MeshBuilder pen, Rect decal, Vector3 rightCentre, float width, float height)
    {
        pen.Sign(decal, rightCentre, width, height, 90);
        pen.Sign(decal, rightCentre with { X = -rightCentre.X }, width, height, -90);
    }

    /// <summary>A round bar along a path.</summary>
    public static void Pipe(this MeshBuilder pen, float radius, params Vector3[] path) =>
        pen.Rounded(() => pen.Tube(path, radius, radius < 0.03f ? 4 : radius < 0.1f ? 6 : 10, caps: radius >= 0.03f),
            crease: radius < 0.03f ? 100 : 65);

    /// <summary>Draws with round shading.</summary>
    public static void Rounded(this MeshBuilder pen, Action draw, float crease = 65)
    {
        (pen.Smooth, pen.CreaseAngle) = (true, crease);
        draw();
        pen.Smooth = false;
    }

    /// <summary>A rounded body through stations of (z, middle height, width, height).</summary>
    public static void Pod(this MeshBuilder pen, params Vector4[] stations) => pen.Rounded(() => pen.Loft([.. stations.Select(station =>
        Outlines.Chamfered(station.Z, station.W, 0.28f * MathF.Min(station.Z, station.W)).Moved(new(0, station.Y)).AtZ(station.X))]));

    /// <summary>A curved strip over a wheel, between two angles counted from straight ahead.</summary>
    public static void Mudguard(this MeshBuilder pen, Vector3 hub, float radius, float width, float from, float to)
    {
        Vector2[] outer = Outlines.Arc(new(hub.Z, hub.Y), radius + 0.025f, from, to, 5),
            inner = Outlines.Arc(new(hub.Z, hub.Y), radius, from, to, 5);
        pen.Rounded(() => pen.Loft([.. outer.Select((point, i) => new Vector3[]
        {
            new(hub.X - width / 2, inner[i].Y, inner[i].X), new(hub.X - width * 0.4f, point.Y, point.X),
            new(hub.X + width * 0.4f, point.Y, point.X), new(hub.X + width / 2, inner[i].Y, inner[i].X),
        })], caps: false));
    }
}
