/*
 * Gives raw character models the parts they need to work as men, copied from one finished man.
 * Create hands the children that carry a sc_man to Assemble, which finds the skin and bones, ties
 * the pelvis to the body, and then replaces the camera point, name label, spine collider and
 * weapon. The order matters, because later steps hang their copies on nodes that earlier steps
 * found. Replace removes a man's own old part before Copy clones the model's node tree, so a
 * repeated run does not double these parts.
 */
namespace Quayside.Game;

/// <summary>An authoring tool: it turns raw models into men by giving them the working parts of a finished one.</summary>
public sealed class sc_man_comp : Behaviour
{
    /// <summary>
    /// This path starts at the hips, while the two hand paths start at the node that this one ends
    /// on.
    /// </summary>
    const string SpinePath = "rig:Spine/rig:Spine1/rig:Spine2";
    const string RightHandPath = "rig:RightShoulder/rig:RightArm/rig:RightForeArm/rig:RightHand";
    const string LeftHandPath = "rig:LeftShoulder/rig:LeftArm/rig:LeftForeArm/rig:LeftHand";
    static readonly string[] RawMeshes = ["body", "body001", "body002", "body003"];

    public sc_man? ready_man;

    /// <summary>Assembles every man among the children of this object.</summary>
    public void Create()
    {
        if (!Exists(ready_man)) return;
        foreach (var child in Node.Children)
            if (child.Get<sc_man>() is { } man) Assemble(man, ready_man);
    }

    public static void Assemble(sc_man _man, sc_man _ready)
    {
        var root = _man.Node;
        _man.audio_source = root.Get<SoundSource>()!;
        // The holder must be known before the name label is replaced, since the label is hung
        // under it.
        _man.mesh = root.Find("Skin") ?? GatherSkin(root);
        FindBones(_man);
        LockPelvis(_man);

        // This has to precede Arm, which takes the weapon's sound source from the new camera
        // point.
        _man.cam_point = Replace(_man.cam_point, _ready.cam_point, root);
        if (Exists(_ready.name_mesh))
            _man.name_mesh = Replace(_man.name_mesh?.Node, _ready.name_mesh.Node, _man.mesh).Get<Text3D>();
        _man.collider_spine = Replace(_man.collider_spine?.Node, _ready.collider_spine.Node, root).Require<CapsuleCollider>();
        if (root.Get<sc_weapon>() is { } holder) Arm(holder, _man, _ready.Node.Require<sc_weapon>());
    }

    /// <summary>
    /// Used only for a model without a "Skin" holder; mesh names that the model lacks are skipped,
    /// so the holder may end up empty.
    /// </summary>
    static Node GatherSkin(Node _root)
    {
        var skin = _root.AddChild("Skin");
        foreach (string name in RawMeshes) _root.Find(name)?.SetParent(skin);
        return skin;
    }

    // A bone that the model lacks leaves its reference empty, for the scene checker to name.
    static void FindBones(sc_man _man)
    {
        var pelvis = _man.Node.Find(RagDoll.HipsName);
        var spine = pelvis?.Find(SpinePath);
        _man.pelvis = pelvis!;
        _man.spine = spine!;
        _man.head = spine?.Find("rig:Neck/rig:Head")!;
        _man.take_bone[(int)EnumObjectBone.spine] = pelvis?.Find("rig:Spine")!;
        _man.take_bone[(int)EnumObjectBone.spine1] = pelvis?.Find("rig:Spine/rig:Spine1")!;
        _man.take_bone[(int)EnumObjectBone.hand_r] = spine?.Find(RightHandPath)!;
        _man.take_bone[(int)EnumObjectBone.hand_l] = spine?.Find(LeftHandPath)!;
    }

    /// <summary>The man's own body is dragged along by his ragdoll, so that the camera stays with the corpse.</summary>
    static void LockPelvis(sc_man _man)
    {
        if (!Exists(_man.pelvis)) return;
        // The old joint goes first, or a second run would leave the pelvis tied twice.
        _man.pelvis.Get<Joint>()?.Remove();
        _man.pelvis.Add(new Joint { Connected = _man.Node.Get<Body>(), IsFree = true });
    }

    static void Arm(sc_weapon _holder, sc_man _man, sc_weapon _ready)
    {
        _holder.audio_source = _man.cam_point.Get<SoundSource>()!;
        _holder.weapon_bone = _man.take_bone[(int)EnumObjectBone.hand_r];
        // A model without a right hand keeps whatever weapon object it had.
        if (Exists(_holder.weapon_bone)) _holder.weapon_ob = Replace(_holder.weapon_ob, _ready.weapon_ob, _holder.weapon_bone);
    }

    /// <summary>
    /// The parent must lie inside a man, because his node marks what may be destroyed. The caller
    /// has to store the result, since the old reference may now point to a destroyed node.
    /// </summary>
    static Node Replace(Node? _old, Node _model, Node _parent)
    {
        // A raw man may still point at the parts of the man that he was copied from; those stay.
        if (Exists(_old) && _old != _model && _old.IsWithin(_parent.GetInParents<sc_man>()!.Node)) _old.Destroy();
        return Copy(_model, _parent);
    }

    static Node Copy(Node _model, Node _parent)
    {
        var copy = _parent.AddChild(_model.Name);
        copy.SetLocalPose(_model.LocalPosition, _model.LocalRotation);
        copy.SetActive(_model.ActiveSelf);
        copy.Layer = _model.Layer;
        copy.Tag = _model.Tag;
        // Components for which Twin returns null are left out of the copy, though their node is
        // still made.
        foreach (var part in _model.Components)
            if (Twin(part) is { } twin) copy.Add(twin).Enabled = part.Enabled;
        foreach (var child in _model.Children) Copy(child, copy);
        return copy;
    }

    /// <summary>
    /// Builds a new component from the listed settings; one not listed keeps its default. A further
    /// kind of component in the finished man's parts needs its own case here to be copied.
    /// </summary>
    static Component? Twin(Component _part) => _part switch
    {
        SoundSource sound => new SoundSource
        {
            Volume = sound.Volume,
            Positioned = sound.Positioned,
            NearDistance = sound.NearDistance,
            FarDistance = sound.FarDistance,
        },
        Text3D label => new Text3D
        {
            Text = label.Text,
            Height = label.Height,
            Color = label.Color,
            DrawDistance = label.DrawDistance,
        },
        CapsuleCollider capsule => new CapsuleCollider
        {
            Centre = capsule.Centre,
            Radius = capsule.Radius,
            Height = capsule.Height,
            Axis = capsule.Axis,
            Surface = capsule.Surface,
            IsTrigger = capsule.IsTrigger,
            StopsRays = capsule.StopsRays,
        },
        _ => null,
    };
}
