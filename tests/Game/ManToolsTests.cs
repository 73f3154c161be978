/*
 * Tests the two tools that turn a bare skeleton into a working man: RagDoll, which adds bodies and
 * joints to the bones, and sc_man_comp, which assembles the remaining parts. RawMan builds the
 * input under a switched-off workbench, and each tool is run twice to show that a repeat replaces
 * its parts instead of doubling them.
 */
namespace Quayside.Tests;

public sealed class ManToolsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 13, "rig:Spine2")]
    [InlineData(true, 12, "rig:Spine1")]
    public void A_ragdoll_built_twice_has_one_body_to_a_bone_and_each_joined_to_another(bool handsInNeck, int bones, string top)
    {
        var man = RawMan(Workbench());
        var tool = man.Node.Add(new RagDoll { script_man = man, hands_in_neck = handsInNeck });
        tool.legs_set.collider.collider = EnumRagDollCollider.Capsule;

        tool.FindBones();
        tool.CreateRagDoll();
        tool.CreateRagDoll();
        tool.RecBoneComp();

        Assert.Equal(bones, man.bone.Count);
        Assert.Equal(top, man.spine.Name);
        // The head stands fifth from the end of the list, at index 8 of 13 bones or 7 of 12.
        Assert.Same(man.head, man.bone[bones - 5]);
        // Each bone but the pelvis hangs on a joint, hence one joint fewer than bodies.
        Assert.Equal((bones, bones - 1, 4), (Count<Body>(man.pelvis), Count<Joint>(man.pelvis), Count<Collider>(man.pelvis)));
        // The first record is skipped because the root has no bone to be joined to.
        Assert.All(tool.bone_comp.Skip(1), record => Assert.Contains(record.connect_bone, man.bone));
    }

    [Fact]
    public void A_ragdoll_without_a_body_in_its_spine_is_refused()
    {
        var man = RawMan(Workbench());
        var tool = man.Node.Add(new RagDoll { script_man = man });
        tool.FindBones();
        tool.spine.ForEach(part => part.collider.dont_create = true);

        Assert.Throws<InvalidOperationException>(tool.CreateRagDoll);
    }

    [Fact]
    public void Assembling_twice_leaves_one_set_of_working_parts()
    {
        var bench = Workbench();
        // The tool has to pass over a child of the bench that is no man.
        bench.AddChild("not a man");
        var man = RawMan(bench);
        var tool = bench.Add(new sc_man_comp { ready_man = game.World.Prototype(People.Template(People.Hero)).Require<sc_man>() });

        tool.Create();
        tool.Create();

        string[] names = [.. man.Node.Tree().Where(node => Exists(node)).Select(node => node.Name)];
        // A part left over from the first run would repeat a name and make the distinct list
        // shorter.
        Assert.Equal(names.Distinct(), names);
        Assert.NotNull(man.Node.Find("Skin/body"));
        Assert.Same(man.Node.Require<Body>(), Assert.Single(man.pelvis.GetAllInChildren<Joint>()).Connected);
        Assert.Equal("rig:RightHand", man.Node.Require<sc_weapon>().weapon_ob.Parent!.Name);
        Assert.Same(man.cam_point, man.Node.Require<sc_weapon>().audio_source.Node);
        // ActiveSelf reads the label's own switch, since the bench above it is switched off
        // anyway.
        Assert.False(man.collider_spine.Enabled || man.name_mesh!.Node.ActiveSelf);
    }

    static int Count<T>(Node node) where T : class => node.GetAllInChildren<T>().Count;

    static sc_man RawMan(Node bench)
    {
        var root = bench.AddChild("raw man");
        Rig.Skeleton.Build(root);
        root.AddChild("body");
        root.Add<Body>();
        root.Add<sc_weapon>();
        return root.Add<sc_man>();
    }

    Node Workbench()
    {
        var bench = game.World.CreateNode("workbench");
        bench.SetActive(false);
        return bench;
    }
}
