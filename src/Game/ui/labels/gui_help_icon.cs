namespace Quayside.Game;

/// <summary>A picture that points a new player at a control, and may bob between two places.</summary>
public sealed class gui_help_icon : gui_rect_widget
{
    const float BobSpeed = 0.4f;
    const float ArrivalDistance = 0.01f;

    public Texture? texture;
    public bool shadow, animate;
    public EnumGuiAxis axis;
    public float alpha = 1;
    public Color color = Color.White;

    /// <summary>The node's two local positions, and the one that it is heading for.</summary>
    public Vector3 position1, position2, position_temp;

    protected override float Unit => UnitAlong(axis, screen_unit);

    protected override void FirstFrame()
    {
        base.FirstFrame();
        position_temp = position1;
    }

    protected override void Update()
    {
        if (!animate) return;
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, position_temp, BobSpeed * Time.Delta);
        if (Vector3.Distance(Node.LocalPosition, position_temp) < ArrivalDistance)
            position_temp = position_temp == position1 ? position2 : position1;
    }

    protected override void DrawUi()
    {
        Ui.Depth = depth;
        DrawPicture(rect, texture, color.WithAlpha(alpha), shadow);
    }
}
