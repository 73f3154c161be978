namespace Quayside.Game;

/// <summary>Widens a window's camera on a narrow screen, so that its view keeps to the layout that is drawn over it.</summary>
public sealed class sc_stage_camera : Behaviour
{
    public Camera main_camera = null!;

    /// <summary>On a screen as wide as the layouts' stage, or wider.</summary>
    public float field_of_view;

    protected override void LateUpdate()
    {
        float surplus = Ui.Height / (Ui.StageHeight * Ui.Scale);
        main_camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(View.HalfHeightOf(field_of_view) * surplus));
    }
}
