namespace Quayside.Game;

/// <summary>A camera move that swings slowly between two eyes while it keeps one point in view.</summary>
public sealed record ClassMenuShot(Vector3 from, Vector3 to, Vector3 target, float seconds);

/// <summary>
/// The menu's camera. Behind the options it stands in a street and sees as far as the game would, so that the player and
/// the automatic tuning judge a preset by what it will really have to draw.
/// </summary>
public sealed class sc_menu_view : Behaviour
{
    public sc_menu script_menu = null!;
    public Camera camera = null!;
    public Node trees = null!;
    public Fog fog = null!;
    public ClassMenuShot postcard = null!, street = null!;
    public float postcard_distance, postcard_field_of_view, street_field_of_view;

    protected override void LateUpdate()
    {
        var (preset, windows) = (script_menu.ShownPreset, script_menu.script_menu);
        bool trial = windows.auto_set_graphics || windows.window[(int)EnumMenuWindow.options].IsActive;
        camera.Far = trial ? preset.camera_distance : postcard_distance;
        camera.FieldOfView = trial ? street_field_of_view : postcard_field_of_view;
        fog.Enabled = trial && preset.fog;
        trees.SetActive(preset.trees);
        Graphics.Water = (WaterDetail)Math.Min(preset.water, (int)WaterDetail.Refractive);
        Follow(trial ? street : postcard);
    }

    void Follow(ClassMenuShot _shot)
    {
        float swing = 0.5f - 0.5f * MathF.Cos(MathF.PI * Time.UnscaledNow / _shot.seconds);
        Node.Position = Maths.Lerp(_shot.from, _shot.to, swing);
        Node.LookAt(_shot.target);
    }
}
