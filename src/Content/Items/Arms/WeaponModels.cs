/*
 * Describes the shape of each weapon as code that draws with a Gunsmith, in a frame and, for most,
 * a separate part that comes off in a reload. A WeaponModel builds each mesh when it is first
 * needed and then hands the same one to every node. Shapes are drawn in centimetres but Muzzle and
 * SightLine are in metres, so the two must be kept in agreement by hand. AddFrame and AddMagazine
 * put the parts on separate nodes for animation; AddTo puts both on one node.
 */
using static Quayside.Content.Gunsmith;

namespace Quayside.Content;

/// <param name="Muzzle">In metres, like <paramref name="SightLine"/>: the height at which the eye looks over the weapon.</param>
/// <param name="Magazine">The part that comes off for reloading.</param>
sealed record WeaponModel(Vector3 Muzzle, float SightLine, Action<Gunsmith> Frame, Action<Gunsmith>? Magazine = null)
{
    static readonly Material Finish = new() { Gloss = 0.25f };

    /// <summary>
    /// The lazy mesh is a field of a record, so a copy made with "with" would carry over the same
    /// mesh even if it were given another Frame.
    /// </summary>
    readonly Lazy<Mesh> frame = new(() => Make(Frame));
    /// <summary>
    /// Stays null for a weapon without a loose part; AddMagazine then adds nothing and returns
    /// null.
    /// </summary>
    readonly Lazy<Mesh>? magazine = Magazine is null ? null : new(() => Make(Magazine));

    public MeshRenderer AddFrame(Node node) => node.AddMesh(frame.Value, Finish);

    public MeshRenderer? AddMagazine(Node node) => magazine is null ? null : node.AddMesh(magazine.Value, Finish);

    public void AddTo(Node node)
    {
        const float SeenUpTo = 70;
        // Both renderers need the same limit, or one part would vanish before the other. Nothing
        // is set for a missing magazine.
        AddFrame(node).DrawDistance = SeenUpTo;
        AddMagazine(node)?.DrawDistance = SeenUpTo;
    }

    /// <summary>From the side, and lit up so that dark steel shows on a dark panel.</summary>
    public Texture Picture(float tilt) => new ModelPicture(root =>
    {
        AddTo(root.AddChild("model", default, new(tilt, 0, 0)));
        // Runs after AddTo, so that it reaches the magazine's renderer as well as the frame's.
        foreach (var renderer in root.GetAllInChildren<Renderer>()) renderer.Glow = new Color(0.15f, 0.15f, 0.16f);
    }, 256, 160)
    { Yaw = 72, Pitch = 8, KeepsShape = true };
}

static class WeaponModels
{
    /// <summary>
    /// Shows how the units agree: the barrel lies at 6.8 cm and the sights are level at 9.4 cm,
    /// hence 0.068 and 0.094. The muzzle's z, 0.17, lies just beyond the barrel's end at 16.2 cm.
    /// </summary>
    public static readonly WeaponModel Pistol = new(new(0, 0.068f, 0.17f), 0.094f, gun =>
    {
        gun.Grip(Polymer);
        gun.Bar(Polymer, 2.8f, -3.6f, 14, 3.6f, 5.4f);
        gun.Bar(Palette.Steel, 3, -3.2f, 15.5f, 5.2f, 8.4f);
        // Four cuts, at z = -2, -1.1, -0.2 and 0.7, each 0.42 of the pitch long. Grooves makes
        // them 1 mm wider than the slide so that they show on both sides.
        gun.Grooves(3, 6.7f, 1.7f, -2, 4, 0.9f);
        gun.Rod(Polymer, 6.8f, 15, 16.2f, 0.75f);
        gun.Sights(-2.2f, 14.5f, 8.4f, 9.4f);
    }, gun => gun.Slab(Blued, 2.3f, -3.7f, -7, 0.5f, -7.3f, 2, 3, -1.2f, 3));

    /// <summary>
    /// The part that comes off is the cylinder. Its radius of 2.4 is more than half the frame's
    /// width of 2.2, so it bulges out on both sides.
    /// </summary>
    public static readonly WeaponModel Revolver = new(new(0, 0.078f, 0.26f), 0.104f, gun =>
    {
        gun.Slab(Walnut, 3.2f, -4.8f, -6.4f, 0.2f, -6.8f, 0.6f, -1, 2.4f, 3.4f, -1.4f, 4.6f, -3.6f, 0.5f);
        gun.Guard();
        gun.Slab(Palette.Chrome, 2.2f, -1.8f, 3.4f, 10, 3.4f, 10.5f, 9.4f, 1, 9.4f, -0.6f, 6.6f);
        gun.Slab(Blued, 0.7f, -0.6f, 6.5f, 0.6f, 8.4f, -2.6f, 9.2f);
        gun.Rod(Palette.Chrome, 7.8f, 10, 25, 1.1f);
        gun.Bar(Palette.Steel, 1.3f, 10, 23, 5.3f, 9.4f);
        gun.Sights(1.8f, 23, 9.4f, 10.4f);
    }, gun => gun.Turned(Metal, 6.4f, 3, 1.9f, 3.5f, 2.4f, 8.4f, 2.4f, 8.9f, 1.9f));

    public static readonly WeaponModel Smg = new(new(0, 0.075f, 0.39f), 0.122f, gun =>
    {
        gun.Grip(Polymer);
        gun.Bar(Metal, 4.2f, -7, 20, 4, 10.2f);
        gun.Bar(Polymer, 4.8f, 19, 31, 4, 9.6f);
        gun.Grooves(4.8f, 7.4f, 1.2f, 21.5f, 4, 2.4f);
        // Giving the same z twice with two radii makes a square step: at 35 the barrel goes from
        // 0.9 to 1.3.
        gun.Turned(Blued, 7.5f, 31, 0.9f, 35, 0.9f, 35, 1.3f, 38, 1.3f);
        gun.Slab(Blued, 1.8f, -7, 8.8f, -24, 8.8f, -24, -0.5f, -22, -0.5f, -21, 7, -7, 7);
        gun.Sights(-3, 29, 10, 12.2f);
    }, gun => gun.Slab(Blued, 2.4f, 10, 4.5f, 14, 4.5f, 14.6f, -5, 17, -13, 13.4f, -14, 10.8f, -5.5f));

    /// <summary>
    /// Has no loose part, so in a reload the magazine bone moves with nothing on it.
    /// </summary>
    public static readonly WeaponModel Shotgun = new(new(0, 0.078f, 0.69f), 0.103f, gun =>
    {
        gun.Slab(Walnut, 3.8f, 3, 3.6f, 3, 8, -3, 5.6f, -8, 5.6f, -28, 4, -28, -8, -8, -0.5f, -3.5f, -3.6f, -0.5f, -2);
        gun.Slab(Polymer, 4.2f, -28, 4.2f, -29.6f, 4.2f, -29.6f, -8.4f, -28, -8.2f);
        gun.Guard();
        gun.Bar(Metal, 4, 2.5f, 19, 3.4f, 9.3f);
        // With a count of 1 the pitch only sets the length: 14 * 0.42 is a single opening of about
        // 5.9 cm.
        gun.Grooves(4, 7, 1.8f, 12, 1, 14);
        gun.Rod(Metal, 7.8f, 19, 68, 1.3f);
        gun.Rod(Blued, 5, 19, 58, 1.2f);
        gun.Bar(Walnut, 4.8f, 21, 39, 2.6f, 7);
        // The cuts run from z = 24 to 36, inside the fore-end, which spans 21 to 39. A change to
        // the count or pitch has to keep within that.
        gun.Grooves(4.8f, 4.8f, 2.4f, 24, 7, 2);
        gun.Sights(6, 66, 9.1f, 10.3f);
    });

    public static readonly WeaponModel Rifle = new(new(0, 0.072f, 0.63f), 0.122f, gun =>
    {
        gun.Grip(Walnut);
        gun.Slab(Walnut, 3.6f, -6, 4, -6, 8.4f, -28, 7, -28, -4);
        gun.Bar(Metal, 4, -6.5f, 21, 3.8f, 10.2f);
        gun.Grooves(4, 8, 1, 10, 1, 20);
        gun.Bar(Walnut, 4.4f, 21, 37, 4, 8.4f);
        gun.Bar(Walnut.Shaded(1.12f), 3.2f, 24, 36, 8.5f, 10.8f);
        gun.Rod(Blued, 9.6f, 36, 46, 0.85f);
        gun.Block(Blued, new(0, 8.4f, 46), new(1.6f, 4, 2));
        gun.Turned(Metal, 7.2f, 37, 0.9f, 58, 0.85f, 58, 1.25f, 62, 1.25f);
        gun.Sights(14, 56, 8, 12.2f);
    }, gun => gun.Slab(Palette.Rust, 2.6f, 9.5f, 4.5f, 16.5f, 4.5f, 18, -3, 23, -10.5f, 17.4f, -14.4f, 11.6f, -5.6f));

    public static readonly WeaponModel Carbine = new(new(0, 0.078f, 0.58f), 0.142f, gun =>
    {
        gun.Grip(Polymer);
        gun.Rod(Blued, 7.8f, -16, -5, 1.5f);
        gun.Slab(Palette.Khaki, 3.8f, -13, 10, -27, 10, -27, -2, -24, -2, -20, 4.5f, -13, 5.4f);
        gun.Bar(Metal, 3.8f, -5, 18, 3.8f, 10);
        gun.Bar(Palette.Khaki, 4.8f, 18, 42, 4.6f, 10.2f);
        gun.Grooves(4.8f, 7.4f, 1.3f, 21, 6, 3.6f);
        gun.Bar(Polymer, 2, -3, 41, 10, 10.9f);
        gun.Turned(Blued, 7.8f, 42, 0.85f, 52, 0.85f, 52, 1.3f, 57, 1.3f);

        // An open frame, to look through.
        gun.Bar(Polymer, 3.6f, 2, 10, 10.9f, 12.4f);
        // One side post, mirrored to the other side. The opening runs from about 12.4 to 15.95 cm,
        // and the sight line of 0.142 passes through it, which is why this gun needs no Sights.
        gun.Pen.Mirror(() => gun.Block(Polymer, new(1.9f, 14.1f, 8), new(0.3f, 3.9f, 2.4f)));
        gun.Block(Polymer, new(0, 16.1f, 8), new(4.1f, 0.3f, 2.4f));
    }, gun => gun.Slab(Blued, 2.5f, 9.5f, 4.5f, 16, 4.5f, 16.4f, -3, 18, -10, 12, -11.4f, 10, -3.5f));

    public static readonly WeaponModel MachineGun = new(new(0, 0.08f, 0.76f), 0.138f, gun =>
    {
        gun.Grip(Polymer);
        gun.Slab(Polymer, 4, -7, 4.5f, -7, 10, -29, 10, -29, -3, -23, -2, -18, 3.4f);
        gun.Bar(Metal, 5.6f, -7, 22, 3.8f, 11.8f);
        gun.Bar(Blued, 5, 22, 48, 4.4f, 10.8f);
        gun.Grooves(5, 8.4f, 1.8f, 25, 7, 3.3f);
        gun.Turned(Metal, 8, 48, 1.2f, 69, 1.1f, 70, 1.5f, 75, 2);
        // Draws one leg; the mirror supplies the other.
        gun.Pen.Mirror(() => gun.Pen.Paint(Polymer).Beam(new(1, 6, 56), new(4, -9, 64), 1));
        gun.Sights(-2, 47, 10.8f, 13.8f);
    }, gun =>
    {
        gun.Pen.Paint(Palette.Olive).BevelBox(new(-1.5f, -2.6f, 14.5f), new(11, 12, 10), 0.8f);
        // Four rounds climb from the box towards the receiver, from (-5.6, 4) to (-3.5, 8.2) in x
        // and y. They belong to the loose part and so leave with the box.
        for (int i = 0; i < 4; i++) gun.Block(Palette.Gold, new(-5.6f + 0.7f * i, 4 + 1.4f * i, 14.5f), new(1.1f, 1.1f, 6));
    });

    public static readonly WeaponModel ScopedRifle = new(new(0, 0.078f, 0.85f), 0.135f, gun =>
    {
        gun.Grip(Palette.Olive);
        gun.Slab(Palette.Olive, 4.2f, 44, 7.4f, -5, 7.4f, -11, 6.4f, -13, 9, -29, 9, -29, -5, -22, -5, -13, 2, -3, 3.6f, 44,
            4.6f);
        gun.Turned(Metal, 7.8f, -4, 1.7f, 18, 1.7f, 20, 1.2f, 78, 0.9f, 78, 1.5f, 84, 1.5f);
        gun.Pen.Paint(Palette.Steel).Beam(new(1, 8.4f, 0), new(5, 6.4f, -1), 0.9f, caps: true);
        gun.Turned(Polymer, 13.5f, -6, 2, -1, 2, 1, 1.4f, 15, 1.4f, 20, 2.6f, 27, 2.6f);
        // A rod through the whole scope that stands out by 1 mm at either end, so that its ends
        // show as the lenses. The scope's axis at 13.5 cm is also the sight line.
        gun.Rod(Palette.Sky, 13.5f, -6.1f, 27.1f, 1.25f);
        gun.Block(Blued, new(0, 12.6f, 8), new(1.8f, 7.4f, 2.4f));
    }, gun => gun.Bar(Blued, 2.8f, 9.5f, 17.5f, -1, 4.5f));

    // A knife leaves the fist on the thumb's side.
    public static readonly WeaponModel Knife = new(new(0, 0.1f, 0.02f), 0.12f, gun =>
    {
        gun.Slab(Polymer, 2, -1.4f, -5.5f, 1.4f, -5.5f, 1.6f, 5, -1.6f, 5);
        gun.Block(Palette.Gold, new(0, 5.3f, 0), new(2.2f, 0.8f, 5.6f));
        // A ring of four corners in a diamond, 0.6 cm thick and twice "half" wide. Every ring must
        // list its corners in the same order, because the loft joins them one to one.
        Vector3[] Edge(float y, float half) => [new(0.3f, y, 0), new(0, y, half), new(-0.3f, y, 0), new(0, y, -half)];
        // The blade runs up along y and not along +z; the last ring, with a half width of 0.05,
        // closes it to a point.
        gun.Pen.Paint(Palette.Chrome).Loft([Edge(5.6f, 1.4f), Edge(15, 2.1f), Edge(24, 0.05f)]);
    });

    public static readonly WeaponModel Grenade = new(new(0, 0.02f, 0.06f), 0.12f, gun =>
    {
        gun.Pen.Paint(Palette.Olive).Ball(new Vector3(0, 1.5f, 1), new Vector3(3.7f, 4.8f, 3.7f), 8, 6);
        gun.Pen.Paint(Palette.Yellow).Cylinder(new(0, 4.6f, 1), 2.7f, 0.6f);
        gun.Pen.Paint(Metal).Cylinder(new(0, 5.5f, 1), 1.2f, 2.8f, 6);
        gun.Slab(Palette.Steel, 1.4f, 1.6f, 8.9f, -1.2f, 8.6f, -3.6f, 3.6f, -3.4f, -1, -2.9f, 3.4f, -0.8f, 7.9f, 1.6f, 8.2f);
        // A full circle, whose ends meet, so it needs no caps.
        gun.Pen.Paint(Palette.Chrome).Tube(Outlines.Arc(new(3.6f, 6.6f), 1.6f, 0, 360, 7).AtX(0), 0.18f, 3, caps: false);
    });

    public static readonly WeaponModel StickyCharge = new(new(0, 0.02f, 0.06f), 0.12f, gun =>
    {
        gun.Pen.Paint(Palette.Sand).BevelBox(new(0, 3, 2), new(4.5f, 15, 9), 0.8f);
        // The straps are 1 mm proud of the block on each side, 4.7 against 4.5 and 9.2 against 9;
        // equal sizes would put their faces in the same plane.
        foreach (float y in (float[])[-1.5f, 7.5f]) gun.Block(Polymer, new(0, y, 2), new(4.7f, 1.8f, 9.2f));
        gun.Block(Blued, new(0, 3, 2), new(6.4f, 5.6f, 6));
        gun.Block(Palette.Red, new(0, 3.8f, 2), new(6.6f, 2, 4.4f));
    });

    /// <summary>
    /// The warhead is the loose part, so it comes and goes with the reload. It starts at z = 36,
    /// inside the tube that ends at 38, and leaves no gap.
    /// </summary>
    public static readonly WeaponModel RocketLauncher = new(new(0, 0.1f, 0.5f), 0.17f, gun =>
    {
        Tube(gun, Metal, 2.6f, -48, 38);
        gun.Turned(Blued, 10, -58, 5, -48, 2.6f);
        gun.Turned(Walnut, 10, -30, 2.6f, -28, 3.7f, -8, 3.7f, -6, 2.6f);
        gun.Sights(6, 34, 12.5f, 17);
    }, Warhead);

    public static readonly WeaponModel HomingLauncher = new(new(0, 0.1f, 0.6f), 0.2f, gun =>
    {
        Tube(gun, Palette.Olive, 4.2f, -55, 52);
        gun.Turned(Polymer, 10, -60, 5.4f, -52, 5.4f, -50, 4.2f);
        gun.Turned(Polymer, 10, 48, 4.2f, 50, 5.4f, 56, 5.4f);
        // A painted band: its radius of 4.3 is just more than the tube's 4.2, so that it shows.
        gun.Rod(Palette.Yellow, 10, 38, 41, 4.3f);
        gun.Pen.Paint(Blued).BevelBox(new(-6.5f, 12, 22), new(6, 8, 14), 0.8f);
        gun.Pen.Paint(Metal).Beam(new(4, 12, 30), new(6, 26, 30), 0.6f);
    }, gun => gun.Turned(Palette.Red, 10, 52, 3.4f, 58, 3.2f, 64, 0.4f));

    public static readonly WeaponModel CameraLauncher = new(new(0, 0.1f, 0.55f), 0.21f, gun =>
    {
        Tube(gun, Palette.Slate, 4, -45, 45);
        gun.Bar(Palette.Concrete, 10.5f, -10, 48, 5.4f, 15.6f);
        gun.Bar(Palette.Orange, 10.8f, 38, 42, 5.2f, 15.8f);
        gun.Turned(Polymer, 10, -52, 5.6f, -44, 4);
        gun.Block(Polymer, new(-10, 15, 16), new(11, 8.5f, 2));
        // The panel's near face is at z = 14.9 and the housing's at 15, so the panel stands 1 mm
        // out towards the holder.
        gun.Block(Palette.Mint, new(-10, 15, 15.6f), new(9.4f, 7, 1.4f));
    }, gun => gun.Turned(Palette.Sky, 10, 46, 3.6f, 51, 3.2f, 54, 1.2f));

    /// <summary>What the launchers fire, flying along +z.</summary>
    public static readonly WeaponModel Rocket = new(default, 0, gun =>
    {
        // Drawn round y = 0, unlike the warhead in the launcher at y = 10, because the projectile
        // flies about its own origin.
        gun.Turned(Palette.Olive, 0, -26, 2.2f, 2, 2.2f, 10, 4.4f, 16, 4.4f, 30, 0.4f);
        // Fins at 45, 135, 225 and 315 degrees. Their inner edge at 2 lies inside the body's
        // radius of 2.2, so they join it without a gap.
        for (int fin = 0; fin < 4; fin++)
            using (gun.Pen.At(Vector3.Zero, new Vector3(0, 0, 45 + 90 * fin)))
                gun.Slab(Metal, 0.4f, -28, 2, -28, 8, -23, 8, -16, 2);
    });

    static void Warhead(Gunsmith gun) => gun.Turned(Palette.Olive, 10, 36, 2, 42, 2, 49, 4.4f, 55, 4.4f, 69, 0.5f);

    /// <summary>
    /// The part that the launchers share. The tube's axis is at y = 10 and the housing's top at 8,
    /// so the radius must be at least 2 for them to touch.
    /// </summary>
    static void Tube(Gunsmith gun, Color color, float radius, float back, float front)
    {
        gun.Grip(Polymer);
        gun.Bar(Blued, 3, -4, 23, 4, 8);
        gun.Slab(Polymer, 3, 17.6f, -5.5f, 21.6f, -5.5f, 22.4f, 4.5f, 17.6f, 4.5f);
        gun.Rod(color, 10, back, front, radius);
    }
}
