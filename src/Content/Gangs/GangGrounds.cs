/*
 * Puts the gangs' bases and the contested territories into a level and hands them to the session's
 * band manager. Install makes the manager first, because each base hangs its map icon and entrance
 * on the manager's node, then fills its lists of bases and control points. Both kinds of place
 * take their flags from one store of meshes kept per turf, and both get a cash point from AddCash.
 * The flag meshes hold city coordinates, while the plates and banknotes are drawn around their own
 * centre and placed by their nodes.
 */
namespace Quayside.Content;

/// <summary>The gangs' bases and the territory that they fight over, with their flags, signs and cash points.</summary>
public static class GangGrounds
{
    const int Raiders = 3;
    const float BaseIconSize = 26, PointIconSize = 22;
    const float SignHeight = 4.6f, SignSize = 2.2f, SignRange = 160;

    /// <summary>
    /// Two-sided because DrawCloth makes a single sheet. The emblems need no such setting, as
    /// DrawEmblem draws one panel for either side.
    /// </summary>
    static readonly Material Cloth = new() { Shading = Shading.Matte, TwoSided = true };
    static readonly Material Print = new() { Shading = Shading.Matte, Blend = Blend.Cutout, DepthBias = 1 };
    static readonly Material Glowing = new() { Shading = Shading.Unlit, Blend = Blend.Transparent };

    static readonly Texture Pennant = MapPictures.Badge(Icons.Flag, Color.White, Skin.Night);
    static readonly Texture Alarm = MapPictures.Badge(Icons.Warning, Skin.Bad);

    static readonly Lazy<Mesh> Plate = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Region = MeshBuilder.WholeTexture;
        // The half turn makes the panel face against Forward, so a plate with a smaller depth is
        // nearer to whoever reads the sign.
        using (mesh.At(Vector3.Zero, 180)) mesh.Panel(Vector3.Zero, SignSize, SignSize);
    }));

    static readonly Lazy<Mesh> Banknotes = new(() => MeshBuilder.Build(mesh =>
    {
        // Three bundles at heights -0.15, 0 and 0.15, turned by 0, 24 and 48 degrees. The band
        // round each is 0.01 taller and deeper than the notes, so it shows on the outside.
        for (int bundle = 0; bundle < 3; bundle++)
            using (mesh.At(0, (bundle - 1) * 0.15f, 0, yaw: bundle * 24))
            {
                mesh.Paint(Color.White.Shaded(0.62f)).BevelBox(Vector3.Zero, new(0.8f, 0.14f, 0.38f), 0.015f);
                mesh.Paint(Color.White).Box(Vector3.Zero, new(0.16f, 0.15f, 0.39f));
            }
    }));

    /// <summary>
    /// Cloth and emblems are separate meshes because they are drawn with different materials.
    /// </summary>
    static readonly Shared<Turf, (Mesh Cloth, Mesh Emblems)> Flags =
        new(turf => (OnPoles(turf, DrawCloth), OnPoles(turf, DrawEmblem)));

    public static void Install(Level level)
    {
        // A mission switches the manager off, and with it the bases.
        var manager = level.Session.script_bands =
            level.World.CreateNode("Gangs").Add(new sc_bands_controll { script_game = level.Game });
        // Entry 0 stays null so that the index is the gang's number: the first base goes to gang
        // 1.
        manager.band_controll = [null, .. Places.GangBases.Select((turf, i) => AddBase(level, turf, gang: i + 1, manager.Node))];
        manager.controll_point = [.. Places.Territories.Select(turf => AddPoint(level, turf))];
    }

    /// <summary>
    /// The map icon and the entrance are given the manager as parent and so go off with it; the
    /// home node, which carries the flags, is not.
    /// </summary>
    static ClassBandControll AddBase(Level level, Turf turf, int gang, Node manager)
    {
        var home = level.Point($"Base of gang {gang}", turf.Yard.Centre);
        var onMap = level.Point("map icon", turf.Marker, manager).Add(new sc_place_icon { script_game = level.Game });
        // The entrance keeps off the map because the base has its own icon there, made just above.
        var place = new Entrance(GangTable.Emblem(gang), People.GangColor(gang)) { OnMap = false }
            .Add(level, turf.Marker, EnumWindowIndex.gangs_window, type: gang);
        place.Node.SetParent(manager);
        return new()
        {
            place = place,
            icon = Hang(home, Flags[turf].Emblems, Print),
            icon_bar = Hang(home, Flags[turf].Cloth, Cloth),
            icon_mm = MapPictures.Add(onMap.Node, "picture", Pennant, BaseIconSize, lift: 5).Require<MeshRenderer>(),
            start_money = AddCash(level, turf, null),
            spawn_area = level.Area("spawn_area", turf.Yard.Grown(-3), home),
        };
    }

    static sc_controll_point AddPoint(Level level, Turf turf)
    {
        var node = level.Point(turf.Name, turf.Yard.Centre);
        node.Add<NetView>();
        var sign = node.AddChild("sign", Vector3.Up * SignHeight);
        // Every (Posts.Length / Raiders)th post becomes a man point: of 12 posts, numbers 0, 4 and
        // 8. The division drops the remainder, so 10 posts give a step of 3 and four points. A
        // turf needs at least three posts, or none, since a step of zero would throw. The depths
        // stack the sign from back to front: bar background, bar, pennant, alarm.
        var point = node.Add(new sc_controll_point
        {
            script_game = level.Game,
            script_net_work = level.Session,
            procent = 100,
            icon = Icons.Flag,
            sign = sign,
            icon_bar_back = AddPlate(sign, level.Game.tex_controll_point_bar[^1], 0.9f, depth: 0.04f),
            icon_bar = AddPlate(sign, level.Game.tex_controll_point_bar[0], 1, depth: 0),
            icon_attack = AddPlate(sign, Alarm, 0.66f, depth: -0.08f),
            man_point = level.Points("man_point", turf.Posts.Where((_, i) => i % (turf.Posts.Length / Raiders) == 0), node),
            car_point = level.Points("car_point", turf.Parking, node),
        });
        var onMap = level.Point("map icon", turf.Yard.Centre, node).Add(new sc_place_icon { script_game = level.Game });
        // The border hangs on the raised sign, so it is lowered by the same height to lie on the
        // ground. Its size comes from the point's own distance, so the point has to exist first.
        var border = StreetMarker.Border.AddTo(sign, Color.White);
        (border.LocalPosition, border.LocalScale) = (Vector3.Down * SignHeight, new(point.distance, 1, point.distance));
        point.banner =
        [
            border.Children[0].Require<MeshRenderer>(),
            Hang(node, Flags[turf].Cloth, Cloth), AddPlate(sign, Pennant, 0.6f, depth: -0.04f),
            MapPictures.Add(onMap.Node, "picture", Pennant, PointIconSize, lift: 4).Require<MeshRenderer>(),
        ];
        // Set afterwards because the two refer to each other: the cash point needs the finished
        // control point.
        point.script_buisnese_money = AddCash(level, turf, point);
        return point;
    }

    /// <summary>
    /// A base passes null, as its money belongs to no control point. The icon starts hidden and the
    /// component disabled, so nothing shows until other code turns them on.
    /// </summary>
    static sc_buisnese_money AddCash(Level level, Turf turf, sc_controll_point? point)
    {
        var node = level.Point("Cash point", turf.Cash);
        var icon = node.AddChild("icon_money", Vector3.Up);
        icon.SetActive(false);
        // Lowered by one to undo the icon's lift, which puts the ring on the ground under the
        // notes.
        var ring = StreetMarker.Ring.AddTo(icon, Skin.Gold);
        (ring.LocalPosition, ring.LocalScale) = (Vector3.Down, new(0.7f, 0.5f, 0.7f));
        return node.Add(new sc_buisnese_money
        {
            Enabled = false,
            script_network = level.Session,
            script_controll_point = point,
            icon_money = icon,
            icon_money_mesh = icon.AddMesh(Banknotes.Value, Material.Plain),
            text_money = icon.AddChild("amount", Vector3.Up * 0.7f)
                .Add(new Text3D { Height = 0.45f, FacesCamera = true, Color = Skin.Gold }),
        });
    }

    /// <summary>
    /// All plates share one mesh and one material; picture and scale are set on each renderer and
    /// node.
    /// </summary>
    static MeshRenderer AddPlate(Node sign, Texture picture, float scale, float depth)
    {
        var plate = sign.AddChild("plate", Vector3.Forward * depth).AddMesh(Plate.Value, Glowing);
        (plate.Texture, plate.CastsShadow, plate.DrawDistance, plate.Node.LocalScale) = (picture, false, SignRange, new(scale));
        return plate;
    }

    // The flags' meshes are drawn where they stand in the city.
    static MeshRenderer Hang(Node owner, Mesh flags, Material material)
    {
        var node = owner.AddChild("flags");
        // The vertices are already in city coordinates, so the node goes to the origin whatever
        // its owner's position. Left at the owner, the flags would be shifted by that position a
        // second time.
        node.SetPose(Vector3.Zero, Quaternion.Identity);
        var renderer = node.AddMesh(flags, material);
        (renderer.CastsShadow, renderer.DrawDistance) = (false, SignRange);
        return renderer;
    }

    /// <summary>
    /// Draws all of a turf's flags into one mesh, so each material needs only one renderer per
    /// turf.
    /// </summary>
    static Mesh OnPoles(Turf turf, Action<MeshBuilder> draw) => MeshBuilder.Build(mesh =>
    {
        foreach (var top in turf.Flags)
            using (mesh.At(top.Position, top.Yaw))
                draw(mesh);
    });

    // Flat by the pole, where the emblem is, and rippling towards its free end.
    static void DrawCloth(MeshBuilder mesh)
    {
        // Flat up to 1.9 from the pole. The emblem, 1.45 wide and centred at 1.1, ends at 1.825
        // and so stays on the flat part.
        Vector2[] ripple = [new(0.05f, 0), new(1.9f, 0), new(2.25f, 0.14f), new(2.6f, -0.08f), new(2.9f, 0.12f)];
        mesh.Sheet([ripple.AtY(-1.8f), ripple.AtY(-0.1f)], Vector3.Forward);
    }

    static void DrawEmblem(MeshBuilder mesh)
    {
        mesh.Region = MeshBuilder.WholeTexture;
        // Turned about its own centre, so the emblem reads the right way round from both sides,
        // 0.02 clear of the cloth.
        foreach (float yaw in (float[])[0, 180])
            using (mesh.At(1.1f, -0.95f, 0, yaw))
                mesh.Panel(Vector3.Forward * 0.02f, 1.45f, 1.45f);
    }
}
