namespace Quayside.Game;

/// <summary>Keeps the map icon of a shop or work place upright while the minimap turns.</summary>
public sealed class sc_place_icon : Behaviour
{
    public sc_game script_game = null!;

    protected override void LateUpdate()
    {
        var camera = script_game.script_camera.Node;
        Node.Rotation = Quaternion.FromYaw(camera.IsActive ? camera.Angles.Y : 0);
        Node.LocalScale = new(script_game.map_icon_scale);
    }
}
