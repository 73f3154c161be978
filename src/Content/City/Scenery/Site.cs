namespace Quayside.Content;

/// <summary>
/// A building site: a local frame in which scenery is put up. One call makes a thing's picture, its collider and its mark on
/// the map, so they cannot disagree. On a lot, x runs along the street and z away from it.
/// </summary>
sealed partial class Site(SceneryParts parts, Spot frame, Rng dice)
{
    const float LayerStep = 0.004f;
    const int TopLayer = 3;

    /// <summary>The top of a block's own collider; coverings lie in thin layers above it, up to the kerb's height.</summary>
    public const float BlockTop = CityGrid.KerbHeight - TopLayer * LayerStep;

    /// <summary>A site whose chance details depend only on where it lies.</summary>
    public Site(SceneryParts parts, Spot frame)
        : this(parts, frame, new Rng((int)frame.Position.X * 7919 + (int)frame.Position.Z * 104729 + (int)frame.Yaw)) { }

    public SceneryParts Parts => parts;
    public Spot Frame => frame;
    public Rng Dice => dice;

    public Site At(float x, float z, float yaw = 0f, float y = 0f) => new(parts, Spot(x, z, yaw, y), dice);

    public Site At(Spot spot) => new(parts, spot, dice);

    public Spot Spot(float x, float z, float yaw = 0f, float y = 0f) => frame.Offset(x, z, y).Turned(yaw);

    public Zone Zone(float left, float near, float right, float far) =>
        new(Spot((left + right) / 2, (near + far) / 2), right - left, far - near);

    public void Draw(Sight sight, Action<MeshBuilder> draw) => Draw(CityMaterials.Plain, sight, draw);

    public void Draw(Material material, Sight sight, Action<MeshBuilder> draw) =>
        parts.Drawings.Add(new Drawing(frame, material, sight, draw));

    public void Solid(Vector3 centre, Vector3 size, Surface? surface = null, string tag = "", float pitch = 0f,
        Layers layer = Layers.Default) =>
        parts.Solids.Add(new Solid(frame with { Position = frame.ToWorld(centre) }, size, surface, tag, pitch) { Layer = layer });

    /// <summary>A collider that stands on the ground over a rectangle.</summary>
    public void Solid(float left, float near, float right, float far, float height, Surface? surface = null,
        Layers layer = Layers.Default) =>
        Solid(new Vector3((left + right) / 2, height / 2, (near + far) / 2), new Vector3(right - left, height, far - near),
            surface, layer: layer);

    /// <summary>A plain box that can be seen and bumped into.</summary>
    public void Block(Vector3 centre, Vector3 size, Color color, Sight sight = Sight.Far, Surface? surface = null)
    {
        Draw(sight, m => m.Paint(color).Box(centre, size, centre.Y > size.Y / 2 ? Faces.All : Faces.Standing));
        Solid(centre, size, surface);
    }

    public void Mark(Zone zone, Color color, int order = MapOrder.Roof) =>
        parts.MapShapes.Add(new MapShape(zone.Corners, color, order));

    public void Mark(Vector2[] outline, Color color, int order) =>
        parts.MapShapes.Add(new MapShape(Array.ConvertAll(outline.AtY(0), frame.ToWorld), color, order));

    /// <summary>Covers a rectangle of ground. Where coverings overlap, the higher layer (up to 3) shows.</summary>
    public void Pave(Cover cover, float left, float near, float right, float far, int layer = 1)
    {
        var zone = Zone(left, near, right, far);
        DrawGround(cover, [new(left, near), new(left, far), new(right, far), new(right, near)], layer);
        if (cover.IsWorn) Stain(zone);
        if (cover.Tag == "" && cover.Surface is null && layer == 0) return;

        var top = LayerStep * Math.Min(layer + 1, TopLayer) - TopLayer * LayerStep;
        parts.Solids.Add(
            new Solid(zone.Centre.Offset(0, 0, top - 0.5f), new Vector3(zone.Width, 1, zone.Depth), cover.Surface, cover.Tag));
    }

    /// <summary>The ground of a whole lot.</summary>
    public void Pave(Cover cover, Lot lot) => Pave(cover, -lot.Width / 2, 0, lot.Width / 2, lot.Depth, layer: 0);

    /// <summary>A covering of any outline, for the eye only.</summary>
    public void DrawGround(Cover cover, Vector2[] outline, int layer = 1)
    {
        var corners = outline.AtY(0);
        if (Outlines.Normal(corners).Y < 0) Array.Reverse(corners);
        Draw(cover.InLayer(layer), Sight.Always, m => m.Paint(cover.Color).Polygon(corners, corner => cover.Uv(frame, corner)));
        Mark(outline, cover.MapColor, MapOrder.Ground + layer);
    }

    /// <summary>Paint on the ground.</summary>
    public void Marking(Color color, Action<MeshBuilder> draw, Sight sight = Sight.Middle) =>
        Draw(CityMaterials.Marking, sight, m => draw(m.Paint(color)));

    /// <summary>Keeps lamps and trees off the pavement in front of a stretch of the lot.</summary>
    public void Driveway(float left, float right) =>
        parts.Driveways.Add(Zone(left - 1.5f, -CityGrid.PavementWidth, right + 1.5f, 0));

    /// <summary>A signboard that is read from -z, centred on a point.</summary>
    public void Sign(Sign sign, float x, float y, float z, float width)
    {
        parts.Signs.Add(new PlacedSign(Spot(x, z - 0.2f, y: y), sign, width));
        var size = new Vector3(width + 0.16f, width / SignSheet.Aspect + 0.16f, 0.18f);
        Draw(Sight.Far, m => m.Paint(sign.Board.Shaded(0.7f)).Box(new Vector3(x, y, z - 0.09f), size));
    }
}

/// <summary>What lies on top of what in the map's picture.</summary>
static class MapOrder
{
    public const int Shore = 0;
    public const int Street = 1;
    public const int Pavement = 2;
    public const int Ground = 3;
    public const int Tree = 8;
    public const int Roof = 9;
}

static class SceneryPen
{
    /// <summary>An upright rectangle that is seen from -z, where the street is.</summary>
    public static void Face(this MeshBuilder m, float left, float bottom, float right, float top, float z) =>
        m.Quad(new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z));

    /// <summary>A box between two corners.</summary>
    public static void Slab(this MeshBuilder m, Vector3 low, Vector3 high, Faces faces = Faces.All) =>
        m.Box((low + high) / 2, Vector3.Abs(high - low), faces);

    public static void Stripe(this MeshBuilder m, float left, float near, float right, float far, float y = 0f) =>
        m.Floor(new Vector3((left + right) / 2, y, (near + far) / 2), right - left, far - near);

    public static void Ring(this MeshBuilder m, float inner, float outer, int sides, float y = 0f)
    {
        Vector3[] Row(float radius) => Outlines.Arc(default, radius, 0, 360, sides).AtY(y);
        m.Sheet([Row(inner), Row(outer)], Vector3.Up);
    }

    /// <summary>A square mast of four legs with diagonal bracing, standing on the pen.</summary>
    public static void Lattice(this MeshBuilder m, float width, float height, float bar)
    {
        var bays = Math.Max(1, (int)(height / width / 1.3f));
        var half = width / 2;
        for (var side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, side * 90))
            {
                m.Beam(new(-half, 0, -half), new(-half, height, -half), bar);
                for (var bay = 0; bay < bays; bay++)
                {
                    var lean = bay % 2 == 0 ? half : -half;
                    m.Tube([new(-lean, height * bay / bays, -half), new(lean, height * (bay + 1) / bays, -half)],
                        bar * 0.45f, 3, false);
                }
            }
    }
}
