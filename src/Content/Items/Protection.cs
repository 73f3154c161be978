/*
 * Defines the vests and helmets on sale and builds their meshes, skeletons, pictures and table
 * rows. Vests and Helmets each pass their list to Table, which puts a "None" entry first and
 * numbers the pieces from 1. A Piece holds the shape as a function and builds its mesh on first
 * use, then shares it between the worn template and the picture. The shapes are drawn in the
 * body's own measures, in metres, so they fit without being moved.
 */
namespace Quayside.Content;

/// <summary>
/// Vests and helmets. Both are skinned to bones of their own, which the wearer hangs on his: his bones are switched off while
/// he lives, so a mesh placed on them would not be drawn.
/// </summary>
static class Protection
{
    /// <summary>
    /// A chain of three: each bone names its parent by index, and -1 marks the root. The root is
    /// placed by Rig.At, the other two by their offset from the parent. Vest's skin weights use
    /// these same indices 0 to 2, so a change of order here must be made there too.
    /// </summary>
    static readonly Skeleton Spine = new(
        new("spine_0", -1, Rig.At(Rig.Waist)), new("spine_1", 0, Rig.Skeleton[Rig.Ribs].Offset),
            new("spine_2", 1, Rig.Skeleton[Rig.Chest].Offset));

    /// <summary>
    /// One bone is enough, as a helmet does not bend: Piece sets the pen to bone 0 before shaping
    /// and no helmet changes it.
    /// </summary>
    static readonly Skeleton Head = new(new Bone("bone", -1, Rig.At(Rig.Head)));

    /// <summary>
    /// The order gives each vest its index in the table, starting from 1, so moving a row renumbers
    /// those after it.
    /// </summary>
    static readonly Piece[] VestKinds =
    [
        new("Padded vest", 500, 12, Spine, pen => Vest(pen, Palette.Stone, pouches: 0)),
        new("Guard's vest", 1200, 15, Spine, pen => Vest(pen, Palette.Slate, pouches: 0, band: Palette.Yellow)),
        new("Patrol vest", 2500, 18, Spine, pen => Vest(pen, Palette.Navy.Shaded(1.3f), pouches: 2, band: Palette.White)),
        new("Field vest", 4500, 22, Spine, pen => Vest(pen, Palette.Olive, pouches: 3)),
        new("Assault vest", 8000, 27, Spine, pen => Vest(pen, Palette.Khaki, pouches: 3, plated: true)),
        new("Heavy armour", 14000, 35, Spine, pen => Vest(pen, Palette.Asphalt, pouches: 4, band: Palette.Red, plated: true)),
    ];

    static readonly Piece[] HelmetKinds =
    [
        new("Cycling helmet", 300, 6, Head, pen =>
            Headgear.Shell(pen.Paint(Palette.Teal), 12,
                (ring, point) => ring is 2 or 3 && point % 2 == 0 ? Palette.Black : null)),
        new("Scooter helmet", 700, 8, Head, pen => Headgear.OpenFace(pen.Paint(Palette.Cream), 12, visor: false)),
        new("Steel helmet", 1400, 10, Head, pen =>
            Headgear.Shell(pen.Paint(Palette.Olive), 12, (ring, _) => ring == 1 ? Palette.Olive.Shaded(0.8f) : null)),
        new("Racing helmet", 2500, 13, Head, pen => Headgear.FullFace(pen.Paint(Palette.Red), 12, Palette.White)),
        new("Combat helmet", 4500, 17, Head, CombatHelmet),
        new("Riot helmet", 7000, 22, Head, pen => Headgear.OpenFace(pen.Paint(Palette.Blue), 12, visor: true)),
        new("Heavy helmet", 12000, 30, Head, pen => Headgear.FullFace(pen.Paint(Palette.Asphalt), 12, Palette.Gold)),
    ];

    public static ClassArmor[] Vests() => Table(VestKinds);

    public static ClassArmor[] Helmets() => Table(HelmetKinds);

    /// <summary>
    /// The "None" entry keeps index 0 and has no template or picture. Adding one to each position
    /// makes index equal to the place in the array.
    /// </summary>
    static ClassArmor[] Table(Piece[] pieces) =>
    [
        new() { name = "None", defence = 10 },
        .. pieces.Select((piece, i) => new ClassArmor
        {
            index = i + 1, name = piece.Name, price = piece.Price, defence = piece.Defence, armor = piece.Template,
            image = piece.Picture,
        }),
    ];

    static void Vest(MeshBuilder pen, Color color, int pouches, Color? band = null, bool plated = false)
    {
        const float Padding = 0.03f;
        // Cuts the man's trunk at height y, widens the outline by the padding and takes 12 points
        // round it, so the vest follows the body and changes with BodyShaper.
        Vector3[] Ring(float y, float padding) => Section.Through(BodyShaper.ManTrunk, y).Grown(padding).Ring(12);

        // Shares each point between two neighbouring bones by height, so the vest bends with the
        // back. At 1.18 a point is half on bone 0 and half on 1; at 1.30, half on 1 and half on 2.
        // Both branches give bone 1 everything at 1.24, so there is no tear where they meet.
        pen.Skin = point => point.Y < 1.24f ? new(0, 1, Maths.InverseLerp(1.12f, 1.24f, point.Y))
            : new(1, 2, Maths.InverseLerp(1.24f, 1.36f, point.Y));
        // The padding drops to 0 at the hem and almost to 0 at the top, which closes the edges
        // against the body. Strip 2 lies between heights 1.24 and 1.28 and takes the band colour;
        // with no band it returns null and keeps the pen's paint.
        pen.Paint(color).Loft([Ring(1.03f, 0), Ring(1.04f, Padding), Ring(1.24f, Padding), Ring(1.28f, Padding),
            Ring(1.36f, Padding), Ring(1.42f, 0.004f)],
            paint: (ring, _) => ring == 2 ? band : null);
        // Piece turned smoothing on for the cloth; straps, pouches and plates need hard edges.
        pen.Smooth = false;
        // One shoulder strap, an arch from chest to back between 0.075 and 0.14 off the middle;
        // Mirror makes the other.
        pen.Paint(color.Shaded(0.8f)).Mirror(() => pen.ExtrudeX(
            [new(0.135f, 1.37f), new(0.07f, 1.495f), new(0, 1.52f), new(-0.095f, 1.495f), new(-0.135f, 1.37f), new(-0.07f, 1.47f),
                new(0.05f, 1.47f)], 0.075f, 0.14f));
        // Centres the row whatever the count: two pouches sit at -0.036 and 0.036, three at
        // -0.072, 0 and 0.072. Each is 0.062 wide, which leaves a gap of 0.01. A count of 0 draws
        // none.
        for (int i = 0; i < pouches; i++)
            pen.Box(new((i - (pouches - 1) / 2f) * 0.072f, 1.14f, 0.142f), new(0.062f, 0.12f, 0.045f));
        if (!plated) return;
        // The chest plate starts at 1.285, above the pouches, which end at 1.20. The back has no
        // pouches, so its plate can be taller.
        pen.Paint(color.Shaded(1.2f)).BevelBox(new(0, 1.345f, 0.148f), new(0.22f, 0.12f, 0.035f), 0.014f);
        pen.BevelBox(new(0, 1.27f, -0.145f), new(0.24f, 0.26f, 0.035f), 0.014f);
    }

    static void CombatHelmet(MeshBuilder pen)
    {
        Headgear.Shell(pen.Paint(Palette.Khaki), 12);
        pen.Paint(Palette.Charcoal).Box(new(0, 1.765f, 0.115f), new(0.045f, 0.04f, 0.03f));
        pen.Mirror(() => pen.Ball(new Vector3(0.092f, 1.665f, 0), new Vector3(0.022f, 0.042f, 0.038f), 6, 3));
    }

    sealed class Piece
    {
        public Piece(string name, int price, int defence, Skeleton bones, Action<MeshBuilder> shape)
        {
            (Name, Price, Defence) = (name, price, defence);
            // Built once, when the template or the picture first needs it. Smoothing and bone 0
            // are only starting values, which a shape may override as Vest does.
            var mesh = new Lazy<Mesh>(() => MeshBuilder.Build(pen =>
            {
                (pen.Smooth, pen.Bone) = (true, 0);
                shape(pen);
            }));
            Template = new(name, root =>
            {
                // Each wearer gets bones of his own under the root, while the mesh is shared.
                root.Add(new SkinnedRenderer { Mesh = mesh.Value, DrawDistance = 90 }).Bind(bones.Build(root));
            });
            Picture = new ModelPicture(root =>
                root.AddMesh(mesh.Value, new Material { TwoSided = true }))
            { Yaw = -30, Pitch = 10, KeepsShape = true };
        }

        public string Name { get; }
        public int Price { get; }
        public int Defence { get; }
        public Template Template { get; }
        public Texture Picture { get; }
    }
}
