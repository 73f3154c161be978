namespace Quayside.Game;

/// <summary>A picture sized by its own pixels. Its node counts in half screens: (1, 1) is the middle.</summary>
public sealed class gui_image : gui_widget
{
    public Texture? texture;

    /// <summary>Drawn over the first.</summary>
    public Texture? texture2;

    protected override void DrawUi()
    {
        if (texture is null) return;
        var half_screen = new Vector2((int)Screen.Width / 2, (int)Screen.Height / 2);
        var centre = Screen.Position + new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) * half_screen;
        var rect = Rect.Around(centre, LocalScale * new Vector2(texture.Width, texture.Height) * (Span / 100));
        Ui.Depth = depth;
        Ui.Picture(rect, texture);
        Ui.Picture(rect, texture2);
    }
}
