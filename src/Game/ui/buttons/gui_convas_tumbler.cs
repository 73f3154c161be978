namespace Quayside.Game;

/// <summary>An on/off switch of the play screen that swaps its picture.</summary>
public sealed class gui_convas_tumbler : gui_convas_widget
{
    public Texture? texture_lock, texture_unlock;

    /// <summary>
    /// The centre of the touch area in fractions of the screen, y from the bottom; zero for the picture's anchor.
    /// </summary>
    public Vector2 _position;
    public bool locked;

    protected override Vector2 Centre => _position == Vector2.Zero ? base.Centre : _position;

    protected override void LateUpdate()
    {
        ReadTouches();
        locked ^= down_pressed;
        image_com.Texture = (locked ? texture_lock : texture_unlock) ?? image_com.Texture;
    }
}
