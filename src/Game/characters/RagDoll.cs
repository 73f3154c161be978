/*
 * Turns a skeleton into a ragdoll in two steps that must run in order. FindBones fills the bone
 * entries by walking child indices down from the pelvis; CreateRagDoll then strips old parts, adds
 * colliders and bodies, links them with joints and hands the resulting list to script_man.
 * RecBoneComp can afterwards read the built parts back into bone_comp. The entries are shared by
 * all these steps, and spine_end, set while the spine is joined, decides where the head and arms
 * attach.
 */
namespace Quayside.Game;

/// <summary>An authoring tool: it gives a man's bones their bodies, joints and hit zones, and writes his list of bones.</summary>
public sealed class RagDoll : Behaviour
{
    public const string HipsName = "rig:Hips";
    const float BoneMass = 10;

    public sc_man? script_man;
    public Node? pelvis;

    /// <summary>The last bone of the spine that has a body.</summary>
    public Node? spine_end;
    public Surface physic_material = Surface.Default;
    public bool col_trigger;
    public bool is_kinematic;

    /// <summary>The head and the arms hang from the last bone of the spine, which serves as the neck.</summary>
    public bool hands_in_neck;
    public int spine_count = 3;

    /// <summary>Where each bone stands among the children of its parent.</summary>
    public int index_leg_l, index_leg_r = 1, index_foot;
    public int index_spine = 2, index_neck, index_arm_l = 1, index_arm_r = 2, index_hand;
    public float collider_scale = 1;

    public List<ClassRagDollBone> spine = [];
    public List<ClassBoneComp> bone_comp = [];

    /// <summary>A foot is the whole lower leg here, and a hand the whole forearm.</summary>
    public ClassRagDollBone pelvis_ = new(), leg_l = new(), leg_r = new(), foot_l = new(), foot_r = new();
    public ClassRagDollBone neck = new(), head = new(), arm_l = new(), arm_r = new(), hand_l = new(), hand_r = new();

    /// <summary>The shapes of the groups.</summary>
    public ClassRagDollBone pelvis_set = new(), spine_set = new(), head_set = new(), legs_set = new(), arms_set = new();

    public ClassRagDollJoin join_spine = new(), join_legs = new(), join_foots = new(), join_head = new(), join_arms = new(),
        join_hands = new();

    ClassRagDollBone[] Legs => [leg_l, leg_r, foot_l, foot_r];
    ClassRagDollBone[] Arms => [arm_l, arm_r, hand_l, hand_r];
    /// <summary>
    /// Assembled anew on each access, so it follows changes to spine. Its order is also the order
    /// of the list that RecBones writes.
    /// </summary>
    ClassRagDollBone[] AllBones => [pelvis_, .. spine, .. Legs, neck, head, .. Arms];

    public void FindBones()
    {
        if (Exists(script_man)) pelvis = script_man.Node.Find(HipsName);
        // Entries survive while the count matches, which keeps the shapes set on them; a changed
        // count replaces them with default ones. The count must be at least 1, because the chest
        // is taken from the last entry.
        if (spine.Count != spine_count) spine = [.. Enumerable.Range(0, spine_count).Select(_ => new ClassRagDollBone())];
        for (int i = 0; i < spine.Count; i++) spine[i].bone = i == 0 ? Child(pelvis, index_spine) : Child(spine[i - 1].bone, 0);

        var chest = spine[^1].bone;
        pelvis_.bone = pelvis;
        leg_l.bone = Child(pelvis, index_leg_l);
        leg_r.bone = Child(pelvis, index_leg_r);
        foot_l.bone = Child(leg_l.bone, index_foot);
        foot_r.bone = Child(leg_r.bone, index_foot);
        // With hands_in_neck the neck entry shares its node with the last spine entry, and the
        // head is then sought at index_neck directly below the chest.
        neck.bone = hands_in_neck ? chest : Child(chest, index_neck);
        head.bone = Child(neck.bone, hands_in_neck ? index_neck : 0);
        // The arm is a grandchild of the chest: the bone between them is passed over and gets no
        // entry.
        arm_l.bone = Child(Child(chest, index_arm_l), 0);
        arm_r.bone = Child(Child(chest, index_arm_r), 0);
        hand_l.bone = Child(arm_l.bone, index_hand);
        hand_r.bone = Child(arm_r.bone, index_hand);
    }

    /// <summary>
    /// RemoveRagDoll finds its bones through these entries, so it has to run before this if the
    /// built parts are to go. FindBones must fill them again before the next build.
    /// </summary>
    public void ClearBones()
    {
        spine.Clear();
        foreach (var part in AllBones) part.bone = null;
    }

    /// <summary>
    /// Bodies come before joints, because a joint looks up the body it connects to, and RecBones
    /// comes last, because it lists only bones with a body and needs the final spine_end.
    /// </summary>
    public void CreateRagDoll()
    {
        RemoveRagDoll();
        // When the last spine bone serves as the neck it gets no body, so with three spine bones
        // only the first two are built.
        Build([.. spine.SkipLast(hands_in_neck ? 1 : 0)], spine_set, HitZone.Body);
        Build([pelvis_], pelvis_set, HitZone.Body);
        Build(Legs, legs_set, HitZone.Legs);
        Build([head], head_set, HitZone.Head);
        Build(Arms, arms_set, HitZone.Body);
        JoinSpine();
        JoinLimbs();
        RecBones();
    }

    public void RemoveRagDoll()
    {
        foreach (var part in AllBones)
        {
            // The joint of the pelvis holds it to the man, and is not this tool's.
            if (part != pelvis_) part.bone?.Get<Joint>()?.Remove();
            part.bone?.Get<Collider>()?.Remove();
            part.bone?.Get<Body>()?.Remove();
        }
    }

    public void CreateCollider(ClassRagDollBone _bone, ClassRagDollBone _set)
    {
        if (_bone.collider.dont_create || _bone.bone is not { } node) return;
        // A shape of None yields no collider, yet the bone still gets a body below and so takes
        // part in the joints and the bone list.
        if (Shape(_bone.collider.activate ? _bone.collider : _set.collider) is { } shape)
        {
            shape.Surface = physic_material;
            shape.IsTrigger = col_trigger;
            node.Add(shape);
        }
        node.Add(new Body { Mass = BoneMass, IsKinematic = is_kinematic });
    }

    /// <summary>
    /// The body is searched for from _join upwards, so a bone whose neighbour was left out by
    /// dont_create can still hang from an ancestor that has one.
    /// </summary>
    public void CreateCharacterJoint(ClassRagDollBone _bone, Node? _join, ClassRagDollJoin _set)
    {
        if (_bone.collider.dont_create) return;
        _bone.bone?.Add(new Joint
        {
            Connected = _join?.GetInParents<Body>(),
            TwistAxis = _set.axis,
            MinTwist = _set.limit.X,
            MaxTwist = _set.limit.Y,
            Swing = _set.swing_limit,
        });
    }

    public void RecBones()
    {
        if (!Exists(script_man)) return;
        script_man.bone.Clear();
        // The neck entry is left out because it may stand for the same node as the last spine
        // entry, which would list that bone twice.
        script_man.bone.AddRange(AllBones.Where(part => part != neck && HasBody(part)).Select(part => part.bone!));
        script_man.pelvis = pelvis!;
        script_man.head = head.bone!;
        script_man.spine = spine_end!;
    }

    /// <summary>
    /// Reads the list that RecBones wrote, so the ragdoll must be built first. Sizes are recorded
    /// as built: a radius of 0.2 made with collider_scale 2 comes back as 0.4.
    /// </summary>
    public void RecBoneComp()
    {
        if (Exists(script_man)) bone_comp = script_man.bone.ConvertAll(Describe);
    }

    static bool HasBody(ClassRagDollBone _part) => _part.bone?.Get<Body>() is not null;

    /// <summary>
    /// Stops with an exception at the first missing bone, so that a wrong index shows up here and
    /// not later as a limb without a body.
    /// </summary>
    static Node Child(Node? _parent, int _index) => _parent is not null && _index < _parent.Children.Length
        ? _parent.Children[_index]
        : throw new InvalidOperationException($"The skeleton has no bone {_index} below {_parent?.Path ?? HipsName}.");

    static ClassBoneComp Describe(Node _bone)
    {
        var record = new ClassBoneComp { mass = _bone.Require<Body>().Mass };
        if (_bone.Get<SphereCollider>() is { } sphere)
            record.collider = new() { collider = EnumRagDollCollider.Sphere, center = sphere.Centre, radius = sphere.Radius };
        if (_bone.Get<CapsuleCollider>() is { } capsule)
            record.collider = new()
            {
                collider = EnumRagDollCollider.Capsule,
                center = capsule.Centre,
                radius = capsule.Radius,
                height = capsule.Height,
                axis = capsule.Axis switch { Axes.Y => EnumRagDollAxis.Y, Axes.Z => EnumRagDollAxis.Z, _ => EnumRagDollAxis.X },
            };
        // A bone without a joint keeps a null connect_bone and the default join values.
        if (_bone.Get<Joint>() is not { } joint) return record;
        record.connect_bone = joint.Connected?.Node;
        record.join = new() { axis = joint.TwistAxis, limit = new(joint.MinTwist, joint.MaxTwist, 0), swing_limit = joint.Swing };
        return record;
    }

    void Build(ClassRagDollBone[] _group, ClassRagDollBone _set, string _zone)
    {
        foreach (var part in _group)
        {
            CreateCollider(part, _set);
            // The tag is set even where dont_create has kept the bone from getting a body.
            part.bone?.Tag = _zone;
        }
    }

    /// <summary>
    /// The scale applies to sizes only, and the centre is used as given. A capsule whose axis is
    /// None lies along X.
    /// </summary>
    Collider? Shape(ClassRagDollCollider _shape) => _shape.collider switch
    {
        EnumRagDollCollider.Box => new BoxCollider { Centre = _shape.center, Size = _shape.size * collider_scale },
        EnumRagDollCollider.Sphere => new SphereCollider { Centre = _shape.center, Radius = _shape.radius * collider_scale },
        EnumRagDollCollider.Capsule => new CapsuleCollider
        {
            Centre = _shape.center,
            Radius = _shape.radius * collider_scale,
            Height = _shape.height * collider_scale,
            Axis = _shape.axis switch { EnumRagDollAxis.Y => Axes.Y, EnumRagDollAxis.Z => Axes.Z, _ => Axes.X },
        },
        _ => null,
    };

    // Each bone hangs from the one below it: one left without a joint would fall out of the body.
    void JoinSpine()
    {
        // Without any spine body, spine_end would stay at the pelvis and the head and arms would
        // be joined there.
        if (!spine.Any(HasBody)) throw new InvalidOperationException($"The ragdoll of {Node.Path} needs a body in its spine.");
        spine_end = pelvis_.bone;
        // Bones without a body are skipped and the chain closes over them: if the second of three
        // has none, the first joins the pelvis, the third joins the first, and spine_end becomes
        // the third.
        foreach (var part in spine.Where(HasBody))
        {
            CreateCharacterJoint(part, spine_end, join_spine);
            spine_end = part.bone;
        }
    }

    void JoinLimbs()
    {
        CreateCharacterJoint(leg_l, pelvis_.bone, join_legs);
        CreateCharacterJoint(leg_r, pelvis_.bone, join_legs);
        CreateCharacterJoint(foot_l, leg_l.bone, join_foots);
        CreateCharacterJoint(foot_r, leg_r.bone, join_foots);
        // The head and arms use spine_end and not their skeletal parents, since the neck and the
        // bones above the arms are given no body.
        CreateCharacterJoint(head, spine_end, join_head);
        CreateCharacterJoint(arm_l, spine_end, join_arms);
        CreateCharacterJoint(arm_r, spine_end, join_arms);
        CreateCharacterJoint(hand_l, arm_l.bone, join_hands);
        CreateCharacterJoint(hand_r, arm_r.bone, join_hands);
    }
}
