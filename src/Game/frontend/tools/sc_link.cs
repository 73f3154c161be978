namespace Quayside.Game;

/// <summary>Buttons that open the web page of the same number.</summary>
public sealed class sc_link : Behaviour
{
    public gui_button2[] button = [];
    public string[] link = [];

    protected override void Update()
    {
        for (int i = 0; i < button.Length; i++)
            if (button[i].TakePress()) World.OpenLink(link[i]);
    }
}
