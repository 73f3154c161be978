/*
 * Builds a walking figure that can turn into a ragdoll. Build gives the root a skin, an animator
 * and a navigation agent, and gives each limb's bone a body, a capsule and, except at the hips, a
 * joint, all switched off. Fall swaps the two sets: walking parts off, physical parts on. Nothing
 * here reverses that, so a dummy that is to stand again must be replaced by a newly spawned one.
 */
namespace Quayside.Content;

/// <summary>A figure on the people's skeleton with no rules of its own: it walks, and it falls.</summary>
public sealed class CrashDummy : Behaviour
{
    const float WalkingSpeed = 1.5f;

    /// <summary>Each limb runs from its bone to a point of that bone's space, and is pinned to an earlier limb.</summary>
    static readonly (int Bone, int PinnedTo, Vector3 End, float Radius)[] Limbs =
    [
        (Rig.Hips, -1, new(0, 0.2f, 0), 0.14f),
        (Rig.Ribs, Rig.Hips, new(0, 0.27f, 0), 0.16f),
        (Rig.Head, Rig.Ribs, new(0, 0.16f, 0), 0.1f),
        (Rig.LeftThigh, Rig.Hips, new(0, -0.42f, 0), 0.08f),
        (Rig.LeftShin, Rig.LeftThigh, new(0, -0.44f, 0), 0.06f),
        (Rig.RightThigh, Rig.Hips, new(0, -0.42f, 0), 0.08f),
        (Rig.RightShin, Rig.RightThigh, new(0, -0.44f, 0), 0.06f),
        (Rig.LeftArm, Rig.Ribs, new(0, -0.28f, 0), 0.05f),
        (Rig.LeftForearm, Rig.LeftArm, new(0, -0.33f, 0), 0.04f),
        (Rig.RightArm, Rig.Ribs, new(0, -0.28f, 0), 0.05f),
        (Rig.RightForearm, Rig.RightArm, new(0, -0.33f, 0), 0.04f),
    ];

    static readonly Lazy<Mesh> Skin = new(() => MeshBuilder.Build(Draw));

    /// <summary>
    /// Everything that Build leaves disabled and Fall enables; a physical part missing from this
    /// list would stay off.
    /// </summary>
    readonly List<Component> ragdoll = [];

    public static Template Template { get; } = new("crash dummy", Build);

    public NavAgent Agent { get; private init; } = null!;
    public Node[] Bones { get; private init; } = [];
    public bool HasFallen { get; private set; }

    public void Fall()
    {
        HasFallen = true;
        // The agent and the animator stop first, as they would otherwise go on moving the bones
        // that the bodies are about to take over.
        Agent.Enabled = Node.Require<Animator>().Enabled = false;
        foreach (var part in ragdoll) part.Enabled = true;
        // A push at the chest, forwards as the dummy faces, makes it topple instead of sinking on
        // the spot.
        Bones[Rig.Ribs].Require<Body>().Velocity = Node.Forward * 4;
    }

    static void Build(Node root)
    {
        var bones = Rig.Skeleton.Build(root);
        root.Add(new SkinnedRenderer { Mesh = Skin.Value }).Bind(bones);
        root.Add(new Animator { Motions = ManMotions.Set });
        var dummy = root.Add(new CrashDummy { Bones = bones, Agent = root.Add(new NavAgent { Speed = WalkingSpeed }) });
        foreach (var (bone, pinnedTo, end, radius) in Limbs)
        {
            var node = bones[bone];
            // Mass follows thickness: the ribs' 0.16 gives 12.8, a forearm's 0.04 gives 3.2.
            dummy.ragdoll.Add(node.Add(new Body { Mass = radius * 80, Enabled = false }));
            dummy.ragdoll.Add(node.Add(
                new CapsuleCollider { Centre = end / 2, Radius = radius, Height = end.Length() + radius, Enabled = false }));
            // Requires the other limb's body to exist already, which is why Limbs must list a limb
            // after the one it is pinned to. The hips, with -1, hang on nothing.
            if (pinnedTo >= 0)
                dummy.ragdoll.Add(node.Add(new Joint { Connected = bones[pinnedTo].Require<Body>(), Enabled = false }));
        }
    }

    static void Draw(MeshBuilder m)
    {
        m.Smooth = true;
        foreach (var (bone, _, end, radius) in Limbs)
        {
            m.Bone = bone;
            // The ball is as long as the limb's capsule, so the figure looks the way it collides:
            // a thigh is 0.42 + 0.08 = 0.5 in both.
            m.Paint(Palette.Yellow)
                .Ball(Rig.At(bone) + end / 2, new Vector3(radius, (end.Length() + radius) / 2, radius * 0.9f), 10, 8);
            m.Paint(Palette.Charcoal).Ball(Rig.At(bone), radius * 0.7f);
        }
        foreach (var side in Rig.Sides)
        {
            m.Bone = side.Leg.End;
            m.Ball(Rig.At(side.Leg.End) + new Vector3(0, -0.04f, 0.06f), new Vector3(0.05f, 0.045f, 0.13f));
        }
    }
}
