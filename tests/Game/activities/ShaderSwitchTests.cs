/*
 * Checks that the quality level in the store decides which shader a material gets, and how the
 * work is spread over frames. Group builds materials that begin as Matte, with a different shader
 * for each level. With start set, sc_set_shader switches its groups as soon as it is added;
 * without it, one material is switched per frame until load becomes true.
 */
using static Quayside.Game.sc_set_shader;

namespace Quayside.Tests;

public sealed class ShaderSwitchTests
{
    /// <summary>
    /// Nothing stored counts as level 0, and 5, which is above the highest level, gives the same as
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(null, Shading.Unlit)]
    [InlineData(1, Shading.Matte)]
    [InlineData(2, Shading.Glossy)]
    [InlineData(3, Shading.Reflective)]
    [InlineData(5, Shading.Reflective)]
    public void The_stored_level_picks_the_shader_and_only_level_0_takes_cheap_materials(int? level, Shading expected)
    {
        using TestGame game = new();
        if (level is { } stored) game.Store.SetInt(QualityKey, stored);
        var group = Group(1);
        Material cheap = new();
        var root = game.World.CreateNode("root");
        var child = root.AddChild("child");
        MeshRenderer[] meshes = [root.AddMesh(Mesh.Cube), child.AddMesh(Mesh.Cube), child.AddChild("grandchild").AddMesh(Mesh.Cube)];
        root.Add(new sc_set_mat { material = cheap });
        root.Add(new sc_set_mat_child { material = cheap });
        root.Add(new sc_set_shader { start = true, material = [group] });
        // Checked before any Step, so the switch must have happened while the component was being
        // added.
        Assert.Equal(expected, game.World.Graphics.ShadingOf(group.material[0]));

        game.Step();
        // The root and its direct child take the cheap material at level 0, but the grandchild
        // keeps its own.
        Assert.Equal([level is null, level is null, false], meshes.Select(mesh => ReferenceEquals(mesh.Material, cheap)));
    }

    [Fact]
    public void The_slow_switcher_takes_one_frame_for_each_material_and_passes_over_empty_groups()
    {
        using TestGame game = new();
        var switcher = game.World.CreateNode("switcher")
            .Add(new sc_set_shader { material = [Group(0), Group(4), Group(0), Group(8), Group(0)] });
        // Stored after the switcher was added, and the materials still turn Unlit: the level is
        // read once, on adding, not on each frame.
        game.Store.SetInt(QualityKey, 3);
        // Groups of 4 and 8 make 12 materials and so 12 frames; the three empty groups must not
        // cost a frame.
        for (int frame = 1; frame <= 12; frame++)
        {
            Assert.False(switcher.load);
            game.Step();
            Assert.Equal(frame, switcher.material.SelectMany(group => group.material).Count(IsSwitched));
        }
        Assert.True(switcher.load);

        bool IsSwitched(Material material) => game.World.Graphics.ShadingOf(material) == Shading.Unlit;
    }

    static ClassSetShader Group(int materials) => new()
    {
        material = [.. Enumerable.Range(0, materials).Select(_ => new Material { Shading = Shading.Matte })],
        very_low_shader = EnumSetShader.Unlit_Transparent,
        low_shader = EnumSetShader.Fast_Diffuse,
        hight_shader = EnumSetShader.Bumped_Specular,
        very_hight_shader = EnumSetShader.Full,
    };
}
