namespace Quayside.Game;

/// <summary>At the lowest material quality, gives its object a cheaper material.</summary>
public sealed class sc_set_mat : Behaviour
{
    public Material material = null!;

    protected override void FirstFrame()
    {
        if (Store.GetInt(sc_set_shader.QualityKey) == 0) Node.Get<MeshRenderer>()?.Material = material;
    }
}
