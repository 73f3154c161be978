/*
 * Builds the visible body of a person under a root node: a skeleton, two skinned meshes that share
 * its bones and one material, and an animator. Skins holds the meshes and material by kind, and
 * Prepare and Build read the same entry.
 */
namespace Quayside.Content;

/// <summary>What is seen of a person: the rig, a near and a far mesh, and the animator.</summary>
static class ManModel
{
    const float NearDistance = 22, FarDistance = 140;

    static readonly Shared<PersonKind, (Mesh Near, Mesh Far, Material Material)> Skins = new(kind => (
        new BodyShaper(kind.Look, fine: true).Build(),
        new BodyShaper(kind.Look, fine: false).Build(),
        new Material { Texture = BodyPicture.Of(kind.Name, kind.Look), Shading = Shading.Matte }));

    /// <summary>Shapes a kind ahead of need.</summary>
    public static void Prepare(PersonKind kind) => _ = Skins[kind];

    public static Animator Build(Node root, PersonKind kind)
    {
        var (near, far, material) = Skins[kind];
        // The bones come first because both renderers are bound to them.
        Node[] bones = Rig.Skeleton.Build(root);
        Node skin = root.AddChild("Skin");
        SkinnedRenderer Body(string name, Mesh mesh)
        {
            var renderer = skin.AddChild(name).Add(new SkinnedRenderer { Mesh = mesh, Material = material });
            renderer.Bind(bones);
            return renderer;
        }

        var (nearBody, farBody) = (Body("body", near), Body("body001", far));
        skin.Add<DetailLevels>().Add(NearDistance, nearBody).Add(FarDistance, farBody);
        var animator = root.Add(new Animator { Motions = ManMotions.Set });
        // Both meshes follow one animator, so the pose stays the same when the detail level
        // changes.
        nearBody.PosedBy = farBody.PosedBy = animator;
        return animator;
    }
}
