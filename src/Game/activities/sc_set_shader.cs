/*
 * Chooses a shader for each material from its group and the stored quality. With start set,
 * OnCreate switches them all at once; otherwise Update calls UpdateShader, which handles one
 * material a frame until load becomes true. Both ways end in Switch, which turns the group's enum
 * value into a shader name.
 */
namespace Quayside.Game;

/// <summary>Materials that are shaded alike, with one shader for each level of material quality.</summary>
public sealed class ClassSetShader
{
    public string name = "";
    public Material[] material = [];
    public sc_set_shader.EnumSetShader very_low_shader;
    public sc_set_shader.EnumSetShader low_shader;
    public sc_set_shader.EnumSetShader hight_shader;
    public sc_set_shader.EnumSetShader very_hight_shader;

    /// <summary>
    /// Any value outside 0 to 2 takes the last shader.
    /// </summary>
    public sc_set_shader.EnumSetShader ShaderAt(int _quality) => _quality switch
    {
        0 => very_low_shader,
        1 => low_shader,
        2 => hight_shader,
        _ => very_hight_shader,
    };
}

/// <summary>Gives groups of materials the shader of the stored quality: all at once, or one material a frame.</summary>
public sealed class sc_set_shader : Behaviour
{
    /// <summary>
    /// Each value is an index into shaders, so both must keep the same order: Specular is 6, and
    /// shaders[6] is "specular".
    /// </summary>
    public enum EnumSetShader
    {
        Full, Fast_Diffuse, Cutout_Diffuse, Fast_Bumped_Diffuse, Fast_Bumped_Specular, Unlit_Transparent,
        Specular, Reflective, Diffuse, Bumped_Specular, Bumped_Diffuse,
    }

    public const string QualityKey = "UseHightQuality";

    public bool start;
    public ClassSetShader[] material = [];

    public string[] shaders =
    [
        "full", "fast diffuse", "cutout diffuse", "fast bumped diffuse", "fast bumped specular", "unlit transparent",
        "specular", "reflective", "diffuse", "bumped specular", "bumped diffuse",
    ];

    public bool load;
    public int quality;
    /// <summary>
    /// i is the group and j the material within it that UpdateShader takes next.
    /// </summary>
    public int i;
    public int j;

    public void SetShader()
    {
        quality = Store.GetInt(QualityKey);
        foreach (var group in material)
            foreach (var member in group.material) Switch(group, member);
    }

    public void UpdateShader()
    {
        // Empty groups must be passed before indexing. The second call sets load in the same frame
        // as the last material: groups of 2, 0 and 1 finish in three calls.
        PassFinishedGroups();
        if (load) return;
        Switch(material[i], material[i].material[j++]);
        PassFinishedGroups();
    }

    protected override void OnCreate()
    {
        quality = Store.GetInt(QualityKey);
        if (start) SetShader();
    }

    protected override void Update()
    {
        if (!load && !start) UpdateShader();
    }

    void PassFinishedGroups()
    {
        while (i < material.Length && j >= material[i].material.Length)
        {
            i++;
            j = 0;
        }
        load = i >= material.Length;
    }

    void Switch(ClassSetShader _group, Material _material)
    {
        var shading = Graphics.ShadingNamed(shaders[(int)_group.ShaderAt(quality)]);
        // Materials that already have the right shader are left untouched.
        if (Graphics.ShadingOf(_material) != shading) Graphics.SetShading(_material, shading);
    }
}
