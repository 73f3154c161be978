namespace Quayside.Content;

/// <summary>What the local player sees and steers with: the camera, the head-up display and the controls.</summary>
static class PlayerRig
{
    public static void Install(Level level)
    {
        var player = level.Player;
        player.drink_effect = 0;
        player.audio_source = player.Node.Add<SoundSource>();

        Screen veils = new(level.World.CreateNode("Veils"), ScreenLayer.Veil);
        PlayerHud.Install(level, veils);
        PlayerControls.Install(level);
        GameCamera.Install(level, veils);
    }
}
