/*
 * Turns one row of the item table into what the game needs: a carried template, a lying template,
 * a picture and a row of figures. All the models come from one mesh, built on first use. The Held
 * value decides the pose, the bone, the animation and the view of the picture, so a new way of
 * carrying must be considered in each of those choices. Row joins them to the figures that the
 * table supplies.
 */
namespace Quayside.Content;

/// <summary>Where a thing sits on its carrier.</summary>
enum Held { InFist, Hanging, OnBack, InArms, OnShoulder, Level }

/// <summary>A thing that can be carried: its model in the hand, its model on the ground, and its picture.</summary>
sealed class ItemKind
{
    const int PocketSize = 1;

    readonly Lazy<Mesh> mesh;
    readonly Held held;
    /// <summary>
    /// A function, not an object, so that each call of Row fills in a new one.
    /// </summary>
    readonly Func<ClassTakeObject> figures;

    public ItemKind(int index, string name, Action<MeshBuilder> shape, Held held, Func<ClassTakeObject> figures)
    {
        (Index, Name, this.held, this.figures) = (index, name, held, figures);
        mesh = new(() => MeshBuilder.Build(pen =>
        {
            // Shapes are drawn in centimetres; this makes them metres.
            using (pen.Scaled(0.01f)) shape(pen);
        }));
        Carried = new($"Carried {name}", BuildCarried);
        Lying = new(name, BuildLying);
        // Hanging and shoulder loads are mostly long in z, so they are turned further to show
        // their side; a level one is seen from higher up to show its top.
        Picture = new ModelPicture(root => root.AddMesh(Mesh, Material.Plain), 192, 192)
        { Yaw = held is Held.Hanging or Held.OnShoulder ? 60 : 30, Pitch = held == Held.Level ? 45 : 22, KeepsShape = true };
    }

    public int Index { get; }
    public string Name { get; }
    public Mesh Mesh => mesh.Value;
    public Template Carried { get; }
    public Template Lying { get; }
    public Texture Picture { get; }

    public ClassTakeObject Row()
    {
        // Must come first, since the drop sound below depends on its scale: 1 gives a tap, 2 or 3
        // a thump.
        ClassTakeObject row = figures();
        (row.index, row.name, row.obj, row.image, row.sprite) = (Index, Name, Carried, Picture, Picture);
        // What is held in the hand follows the hand; other loads follow the spine, so a swinging
        // arm does not move them.
        row.bone = held is Held.InFist or Held.Hanging ? EnumObjectBone.hand_r : EnumObjectBone.spine1;
        row.fps = held is Held.InFist or Held.InArms or Held.Level;
        // The last case covers things that hang or ride on the back, which leave the arms loose.
        row.anim = (int)(held switch
        {
            Held.InFist => Carry.HeldUp,
            Held.InArms => Carry.InArms,
            Held.OnShoulder => Carry.OnShoulder,
            Held.Level => Carry.Level,
            _ => Carry.Loose,
        });
        (row.sound_take, row.sound_drop) = (ItemSounds.Rustle, row.scale > PocketSize ? ItemSounds.Thump : ItemSounds.Tap);
        return row;
    }

    void BuildCarried(Node root)
    {
        Vector3 size = Mesh.Bounds.Size;
        Node seen = root.AddChild("tps_object"), own = root.AddChild("fps_object");
        // Places the model, which stands on its base, by its size. In the fist, a thing over 9.5
        // cm is gripped 35 percent up; a hanging one is lowered by its height, so its top meets
        // the hand. In the arms, only the excess over 0.42 counts: a pallet 0.81 high and 0.9 deep
        // goes 0.39 down and 0.24 forward, while a box stays put. The conjugate cancels the turn
        // of the gripping hand, so the thing stands upright.
        seen.SetLocalPose(held switch
        {
            Held.InFist => Rig.Fist + new Vector3(-0.025f, -0.01f, size.Y > 0.095f ? -size.Y * 0.35f : 0.02f),
            Held.Hanging => Rig.Fist + new Vector3(0.01f, -size.Y, 0),
            Held.OnBack => new(0, -0.18f, -0.11f - size.Z / 2),
            Held.InArms => CarryMotions.ArmsLoad + new Vector3(0, -MathF.Max(0, size.Y - 0.42f),
                MathF.Max(0, size.Z / 2 - 0.21f)),
            Held.OnShoulder => CarryMotions.ShoulderLoad,
            _ => CarryMotions.LevelLoad,
        }, held == Held.InFist ? Quaternion.Conjugate(Rig.Gripping) : Quaternion.Identity);
        seen.AddMesh(Mesh, Material.Plain).DrawDistance = 90;

        // The first-person hand is at the lower right of the view; a load is held in the middle, further off.
        own.Layer = Layers.FirstPerson;
        // For a load, the top comes 0.06 below the origin and the near face 0.1 ahead of it,
        // whatever its size.
        own.LocalPosition =
            held == Held.InFist ? new(0, 0.04f - size.Y * 0.3f, 0) : new(-0.2f, -0.06f - size.Y, 0.1f + size.Z / 2);
        own.AddMesh(Mesh, Material.Plain).CastsShadow = false;
        if (held == Held.InFist)
            FirstPersonWeapons.AddHand(own.AddChild("hand", new(0.012f, size.Y > 0.14f ? 0.03f : -0.025f, -0.015f)));
        // Starts hidden; sc_take_object is given both copies.
        own.SetActive(false);
        root.Add(new sc_take_object { tps_object = seen, fps_object = own });
    }

    // It has no body: a forklift must be able to drive up to it, and a lorry to carry it.
    void BuildLying(Node root)
    {
        Node model = root.AddChild("model");
        model.AddMesh(Mesh, Material.Plain).DrawDistance = 120;
        if (held == Held.InFist)
        {
            // Only the child is enlarged, so small things are easier to see while the ring, hung
            // on the root, keeps its radius of 0.32.
            model.LocalScale = new(1.8f);
            Glow.AddTo(root, 0.32f);
        }
        root.Add<NetView>();
        // The same number as the item's row, so the thing on the ground leads back to its figures.
        root.Add(new sc_object_network { type = Index });
    }
}
