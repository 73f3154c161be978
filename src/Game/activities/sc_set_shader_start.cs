namespace Quayside.Game;

/// <summary>Marks the shaders as set up, and opens the menu.</summary>
public sealed class sc_set_shader_start : Behaviour
{
    const float Delay = 0.1f;

    public void GoMenu()
    {
        Store.SetInt("SetShader", 1);
        World.LoadScene(World.Setup.Scenes[0].Name);
    }

    protected override void FirstFrame() => Schedule(GoMenu, Delay);
}
