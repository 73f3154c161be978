namespace Quayside.Game;

/// <summary>Buttons that open the web page of the same number.</summary>
public sealed class sc_link : Behaviour
{
    public gui_button2[] button = [];
    public string[] link = [];

    protected override void Update()
    {
        for (int i = 0; i < button.Length; i++)
        {
            if (!button[i].down_pressed) continue;
            button[i].down_pressed = false;
            World.OpenLink(link[i]);
        }
    }
}
