/*
 * Turns the shared city parts and meshes into nodes, renderers and colliders under one root in a
 * given world. Show sets up the sky, the sun and the sea and leaves the scenery meshes until the
 * world is first drawn; Build adds colliders, the map and the navigation surface on top, and
 * Install does all that for a level and hands the sea and the trees to its game. Foliage and
 * trunks go under Trees, so that they can be handled apart from the rest.
 */
namespace Quayside.Content;

/// <summary>The city as it stands in one world: what is seen, what is bumped into, and where one can go.</summary>
public sealed class CityScenery
{
    const float SeaWidth = 8000f;

    /// <summary>Longer colliders are cut up, because contacts with very large boxes lose precision.</summary>
    const float LongestBox = 130f;

    static readonly Mesh SeaMesh = MeshBuilder.Build(m => m.Floor(Vector3.Zero, SeaWidth, SeaWidth));
    static readonly Material MapMaterial = new() { Texture = CityMap.Picture, Shading = Shading.Unlit };

    static readonly Mesh MapMesh = MeshBuilder.Build(m =>
    {
        // The picture's edge continues outward, so that the sea has no end on the map either.
        const float Overhang = 2f;
        // The region runs from -2 to 3 in both directions, so the floor is five times the extent
        // each way and the picture itself fills the middle fifth.
        m.Region = new Rect(-Overhang, -Overhang, 1 + 2 * Overhang, 1 + 2 * Overhang);
        m.Floor(City.Extent.Centre.AtHeight(0), City.Extent.Width * m.Region.Width, City.Extent.Height * m.Region.Height);
    });

    /// <summary>
    /// Tag and layer belong to the node and not to the box, so only solids that agree on both may
    /// share a holder.
    /// </summary>
    readonly Dictionary<(string Tag, bool IsTrunk, Layers Layer, int X, int Z), Node> holders = [];

    CityScenery(World world, Light sun, bool isDusk)
    {
        Root = world.CreateNode("City");
        Trees = Root.AddChild("Trees");
        Sea = Root.AddChild("Sea", City.Extent.Centre.AtHeight(CityGrid.SeaLevel)).AddMesh(SeaMesh, CityMaterials.Sea);
        Sea.CastsShadow = false;
        world.Graphics.Sky = isDusk ? Sky.Dusk : Sky.Day;
        sun.Node.Angles = isDusk ? new Vector3(17, 70, 0) : new Vector3(50, 38, 0);
        (sun.Kind, sun.Intensity) = (LightKind.Sun, Light.FullDay);
        // Meshes wait for the first draw, so a world that is never drawn gets its colliders
        // without them.
        world.Graphics.WhenFirstDrawn(() => AddMeshes(isDusk));
    }

    public Node Root { get; }
    public Node Trees { get; }
    public Renderer Sea { get; }

    /// <summary>Only what is seen, for a backdrop or a picture.</summary>
    public static CityScenery Show(World world, Light sun, bool isDusk = false) => new(world, sun, isDusk);

    /// <summary>The city to play in, with its colliders, its navigation and its map.</summary>
    public static CityScenery Build(World world, Light sun, bool isDusk = false)
    {
        var scenery = Show(world, sun, isDusk);
        scenery.AddColliders();
        scenery.AddMap();
        world.Navigation.Surface = City.Navigation;
        return scenery;
    }

    public static void Install(Level level)
    {
        var scenery = Build(level.World, level.Sun, level.IsDusk);
        level.Game.water = scenery.Sea;
        level.Game.trees = [scenery.Trees];
    }

    void AddMeshes(bool isDusk)
    {
        Root.World.Graphics.SightBlocks = [.. City.Parts.SightBlocks];
        City.Parts.Spinners.ForEach(spinner => spinner.AddTo(Root));
        foreach (var chunk in CityMeshes.Chunks)
        {
            var parent = ReferenceEquals(chunk.Material, CityMaterials.Foliage) ? Trees : Root;
            // The trees may have been destroyed by the time of the first draw, and then their
            // chunks are skipped. Light pools are added only at dusk.
            if (!Exists(parent) || (!isDusk && ReferenceEquals(chunk.Material, CityMaterials.LightPool))) continue;

            var renderer = parent.AddChild("Scenery").AddMesh(chunk.Mesh, chunk.Material);
            renderer.IsStatic = true;
            renderer.DrawDistance = (float)chunk.Sight;
            // Only opaque chunks that rise above 0.5 cast shadows, which leaves out flat ground
            // and anything laid over it with a depth bias.
            renderer.CastsShadow =
                chunk.Material is { IsSeeThrough: false, IsWater: false, DepthBias: 0 } && chunk.Mesh.Bounds.Max.Y > 0.5f;
        }
    }

    /// <summary>The picture that the map cameras see.</summary>
    public void AddMap()
    {
        var map = Root.AddChild("Map");
        map.Layer = Layers.Map;
        map.AddMesh(MapMesh, MapMaterial).CastsShadow = false;
    }

    void AddColliders()
    {
        foreach (var solid in City.Parts.Solids) AddBoxes(solid);
        foreach (var slope in City.Parts.Slopes)
        {
            var shore = Root.AddChild("Shore");
            shore.Tag = slope.Tag;
            shore.Add(new MeshCollider { Surface = slope.Surface ?? Surface.Default }).SetTriangles(slope.Corners, slope.Triangles);
        }

        // The box is 10 high with its centre 5 below the sea floor, so its upper face lies exactly
        // at CityGrid.SeaFloor.
        var floor = Root.AddChild("Sea floor", City.Extent.Centre.AtHeight(CityGrid.SeaFloor - 5));
        floor.Tag = sc_sound_mesh.SeaTag;
        floor.Add(new BoxCollider { Size = new Vector3(SeaWidth / 2, 10, SeaWidth / 2), Surface = Surfaces.Sand });
    }

    void AddBoxes(Solid solid)
    {
        // Rounding up keeps each piece within LongestBox: a solid 300 long becomes three boxes of
        // 100, while one of exactly 130 stays whole.
        var (columns, rows) = ((int)MathF.Ceiling(solid.Size.X / LongestBox), (int)MathF.Ceiling(solid.Size.Z / LongestBox));
        var size = solid.Size / new Vector3(columns, 1, rows);
        foreach (var centre in new Zone(solid.Centre, solid.Size.X, solid.Size.Z).Grid(columns, rows))
        {
            var box = new BoxCollider { Size = size, Surface = solid.Surface ?? Surface.Default };
            // An unpitched box at a quarter turn needs no rotation of its own: at 90 or 270
            // degrees swapping X and Z gives the same shape. Its centre can be used as it is
            // because the holder has no offset from the root.
            if (solid.Pitch == 0 && centre.Yaw % 90 == 0)
            {
                (box.Centre, box.Size) = (centre, centre.Yaw % 180 == 0 ? size : new Vector3(size.Z, size.Y, size.X));
                HolderOf(solid).Add(box);
                continue;
            }
            var turned = Root.AddChild("Solid", centre, new Vector3(solid.Pitch, centre.Yaw, 0));
            (turned.Tag, turned.Layer) = (solid.Tag, solid.Layer);
            turned.Add(box);
        }
    }

    /// <summary>Upright boxes of one neighbourhood and tag share an object.</summary>
    Node HolderOf(Solid solid)
    {
        // The key uses the centre of the whole solid, so the pieces of one that was cut up stay
        // together.
        var square = solid.Centre.Position / CityGrid.Pitch;
        var key = (solid.Tag, solid.IsTrunk, solid.Layer, (int)square.X, (int)square.Z);
        if (holders.TryGetValue(key, out var holder)) return holder;
        holder = (solid.IsTrunk ? Trees : Root).AddChild("Solids");
        (holder.Tag, holder.Layer) = (solid.Tag, solid.Layer);
        return holders[key] = holder;
    }
}
