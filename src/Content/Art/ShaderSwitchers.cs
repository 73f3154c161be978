using static Quayside.Game.sc_set_shader;

namespace Quayside.Content;

/// <summary>Ties a scene's shiny materials to the option of material quality. Add them once the scenery stands.</summary>
public static class ShaderSwitchers
{
    /// <summary>For the menu, where a change of the option shows at once.</summary>
    public static sc_set_shader AddImmediate(Node node) =>
        node.Add(new sc_set_shader { start = true, material = GroupsOf(node.World) });

    /// <summary>A level starts with highlights only; at the top quality it spawns the switcher that adds the reflections.</summary>
    public static void InstallInLevel(World world)
    {
        var groups = GroupsOf(world);
        foreach (var material in groups.SelectMany(group => group.material)) world.Graphics.SetShading(material, Shading.Glossy);
        world.Register(new("SetShaderGame", root => root.Add(new sc_set_shader { material = groups })));
    }

    static ClassSetShader[] GroupsOf(World world) =>
    [
        new()
        {
            name = "glass and paint",
            material = [.. world.FindAll<MeshRenderer>().Select(mesh => mesh.Material).Concat(CityMaterials.Glossy).Where(Shines)
                .Distinct<Material>(ReferenceEqualityComparer.Instance)],
            very_low_shader = EnumSetShader.Fast_Diffuse,
            low_shader = EnumSetShader.Fast_Bumped_Specular,
            hight_shader = EnumSetShader.Specular,
            very_hight_shader = EnumSetShader.Reflective,
        },
    ];

    static bool Shines(Material material) => material is { Gloss: > 0, Shading: Shading.Reflective };
}
