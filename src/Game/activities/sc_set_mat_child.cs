namespace Quayside.Game;

/// <summary>At the lowest material quality, gives each direct child of its object a cheaper material.</summary>
public sealed class sc_set_mat_child : Behaviour
{
    public Material material = null!;

    protected override void FirstFrame()
    {
        if (Store.GetInt(sc_set_shader.QualityKey) != 0) return;
        foreach (var child in Node.Children) child.Get<MeshRenderer>()?.Material = material;
    }
}
