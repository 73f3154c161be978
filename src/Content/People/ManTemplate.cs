/*
 * Assembles a playable man on a root node. Build adds the model first, then physics, sound,
 * navigation and network components, and an sc_man filled in from the kind. It then hands that
 * sc_man to Assemble together with the one on the ReadyMan prototype, which holds the parts that
 * do not depend on the kind. The ragdoll comes last and is left switched off.
 */
namespace Quayside.Content;

/// <summary>Makes a model into a man: his body, his behaviours, his working parts and his ragdoll.</summary>
static class ManTemplate
{
    const float Mass = 80, Height = 1.8f, Radius = 0.3f, EyeHeight = 1.62f;

    /// <summary>
    /// Living goes on the standing capsule and the seated trigger, Flesh on the ragdoll.
    /// </summary>
    static readonly Surface Living = new("Player"), Flesh = new("Flesh", 0.8f);

    /// <summary>The parts that every man gets a copy of.</summary>
    static readonly Template ReadyMan = new("Ready man", root =>
    {
        var man = root.Add<sc_man>();
        root.Layer = Layers.Man;
        man.cam_point = root.AddChild("cam_point", new Vector3(0, EyeHeight, 0));
        man.cam_point.Add(new SoundSource { Positioned = true, NearDistance = 8, FarDistance = 140 });
        man.name_mesh = root.AddChild("name", new Vector3(0, 2.15f, 0)).Add(new Text3D { Height = 0.22f });
        man.name_mesh.Node.SetActive(false);

        // A seated man's origin is on the cushion.
        man.collider_spine = root.AddChild("collider_spine").Add(new CapsuleCollider
        {
            Centre = new(0, 0.48f, 0.02f),
            Radius = 0.27f,
            Height = 0.98f,
            Surface = Living,
            IsTrigger = true,
            StopsRays = true,
            Enabled = false,
        });

        // A weapon's origin is the middle of its grip, and it points where the knuckles do.
        var holder = root.Add<sc_weapon>();
        holder.weapon_ob = root.AddChild("weapon_ob");
        // This undoes what Posing.Grip does to the hand. Grip turns the hand by turn *
        // Rig.Gripping and sets it back by Rig.Fist, so under a node that follows the hand this
        // child lands on the gripped point with just the turn left.
        holder.weapon_ob.AddChild("create_point", Rig.Fist).LocalRotation = Quaternion.Conjugate(Rig.Gripping);
    });

    public static void Build(Node root, PersonKind kind)
    {
        (root.Tag, root.Layer) = ("Player", Layers.Man);
        ManModel.Build(root, kind);
        // With its rotation frozen, the upright capsule cannot be tipped over by a collision.
        root.Add(new Body { Mass = Mass, FrozenRotation = Axes.All });
        // The centre is at half the height, 0.9, which puts the capsule's foot at the root's
        // origin.
        root.Add(new CapsuleCollider { Centre = new(0, Height / 2, 0), Radius = Radius, Height = Height, Surface = Living });
        root.Add(new SoundSource { Positioned = true, NearDistance = 4, FarDistance = 45 });
        root.Add<NavAgent>();
        root.Add<NetView>();
        var man = root.Add(Describe(kind));
        root.Add<sc_weapon>();
        root.Add<sc_man_network>();
        // The renderers are made by ManModel.Build, so this has to come after it.
        man.scin = [.. root.GetAllInChildren<SkinnedRenderer>()];

        sc_man_comp.Assemble(man, root.World.Prototype(ReadyMan).Require<sc_man>());
        BuildRagdoll(man);
    }

    static sc_man Describe(PersonKind kind) => new()
    {
        price = kind.Price,
        team_band = kind.Gang,
        man_type = kind.Gang,
        man = (int)Voices.Of(kind.Look),
        image = People.Portrait(kind.Index),
        no_clothes = !kind.Look.ArmourFits,
        no_helmet = !kind.Look.HelmetFits,
        armor_scale = kind.Look.Bulk,
        centr_mass = new(0, Height / 2, 0),
    };

    static void BuildRagdoll(sc_man man)
    {
        var tool = man.Node.Add(new RagDoll
        {
            script_man = man,
            physic_material = Flesh,
            pelvis_set =
                Shaped(new() { collider = EnumRagDollCollider.Box, size = new(0.3f, 0.18f, 0.2f), center = new(0, -0.02f, 0) }),
            spine_set =
                Shaped(new() { collider = EnumRagDollCollider.Box, size = new(0.33f, 0.2f, 0.21f), center = new(0, 0.09f, 0) }),
            head_set = Shaped(new() { collider = EnumRagDollCollider.Sphere, radius = 0.11f, center = new(0, 0.1f, 0) }),
            legs_set = Shaped(Limb(0.075f, 0.5f)),
            arms_set = Shaped(Limb(0.05f, 0.34f)),
            join_spine = Hinge(-15, 30, 15),
            join_legs = Hinge(-70, 25, 28),
            join_foots = Hinge(-10, 100, 5),
            join_head = Hinge(-30, 35, 30),
            join_arms = Hinge(-100, 60, 70),
            join_hands = Hinge(-100, 15, 10),
        });
        // The order matters: FindBones comes before tool.spine is read, and dont_create has to be
        // set before CreateRagDoll acts on it. The loop below then requires a Body on every bone
        // in man.bone.
        tool.FindBones();
        tool.spine[1].collider.dont_create = true;
        tool.CreateRagDoll();
        foreach (Node bone in man.bone)
        {
            bone.Layer = Layers.Ragdoll;
            bone.Require<Body>().AngularDrag = 3;
        }
        // Switched off only after the bones have been set up, so a new man starts with his pelvis
        // node inactive.
        man.pelvis.SetActive(false);
    }

    static ClassRagDollBone Shaped(ClassRagDollCollider shape) => new() { collider = shape };

    /// <summary>
    /// Hangs a capsule down the bone with its top 0.02 above the joint, whatever the length. For a
    /// length of 0.5 the centre is at -0.23 and the lower end at -0.48.
    /// </summary>
    static ClassRagDollCollider Limb(float radius, float length) =>
        new()
        {
            collider = EnumRagDollCollider.Capsule, axis = EnumRagDollAxis.Y, radius = radius, height = length,
            center = new(0, 0.02f - length / 2, 0)
        };

    /// <summary>
    /// A joint that bends about X between least and most, with swing as its separate limit; the
    /// legs, for example, get -70 to 25 and 28.
    /// </summary>
    static ClassRagDollJoin Hinge(float least, float most, float swing) =>
        new() { axis = Vector3.UnitX, limit = new(least, most, 0), swing_limit = swing };
}
