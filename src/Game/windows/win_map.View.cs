namespace Quayside.Game;

// Dragging, zooming and gliding.
public sealed partial class win_map
{
    const float ZoomStep = 3;
    const float WheelZoom = 1.5f;
    const float GlideSpeed = 400, GlideZoomSpeed = 200;

    /// <summary>A finger's pull counts in these parts of the screen, up to a limit, and moves the map by a share of its size.</summary>
    static readonly Vector2 PullParts = new(400, 100);
    const float StrongestPull = 2;
    const float PullSpeed = 15f / 20;

    /// <summary>The view at which icons have their own size, and how far they may grow and shrink.</summary>
    const float IconView = 200;
    const float SmallestIcons = 0.4f, LargestIcons = 2.1f;

    public gui_button2 button_zoom_plus = null!, button_zoom_minus = null!;

    /// <summary>The ranges of the camera's world x and z, and of its size.</summary>
    public Vector2 size_max_x = new(-500, 500), size_max_y = new(-500, 500), zoom_max = new(50, 500);

    /// <summary>The margins on the left and on the right in which drags do not count, as fractions of the screen.</summary>
    public Vector2 limits_x;

    /// <summary>X is the fraction of the screen, from the top, in which drags count.</summary>
    public Vector2 limits_y;

    /// <summary>The camera is gliding to <see cref="set_pos"/> and, unless that is 0, to <see cref="set_zoom"/>.</summary>
    public bool set_position;
    public Vector3 set_pos;
    public float set_zoom;

    /// <summary>A finger's last movement in pixels, and the pull that it makes.</summary>
    public Vector2 rotation, view;

    public void SetPosition(bool _set, Vector3 _pos, float _zoom) =>
        (set_position, set_pos, set_zoom) = _set ? (true, _pos, _zoom) : (false, default, 0);

    public Vector2 GetRotation() => view;

    protected override void LateUpdate()
    {
        script_network.script_game.map_icon_scale = Math.Clamp(main_camera.Size / IconView, SmallestIcons, LargestIcons);
        rotation = Vector2.Zero;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Moved) continue;
            if (IsInDragArea(touch.Position)) rotation = touch.Delta;
            break;
        }
    }

    protected override void OnDisable() => script_network.script_game.map_icon_scale = 1;

    void MoveView()
    {
        view = Vector2.Clamp(rotation * PullParts / World.ScreenSize, new(-StrongestPull), new(StrongestPull));
        Zoom();
        if (button_zoom_plus.pressed || button_zoom_minus.pressed || flag) return;

        var drag = script_network.script_game.mobile ? view * main_camera.Size * PullSpeed * Time.Delta : MouseDrag();
        if (drag != Vector2.Zero) SetPosition(false, default, 0);
        var position = main_camera.Node.Position - new Vector3(drag.X, 0, drag.Y);
        if (set_position) position = Glide(position);
        main_camera.Node.Position =
            new(Math.Clamp(position.X, size_max_x.X, size_max_x.Y), position.Y, Math.Clamp(position.Z, size_max_y.X, size_max_y.Y));
    }

    void Zoom()
    {
        float size = main_camera.Size;
        if (button_zoom_plus.pressed && size > zoom_max.X) size -= ZoomStep + Time.Delta;
        else if (button_zoom_minus.pressed && size < zoom_max.Y) size += ZoomStep + Time.Delta;
        else if (IsInDragArea(Input.PointerPosition)) size *= MathF.Exp(-WheelZoom * Input.Read(Axis.MouseScrollWheel));
        if (size == main_camera.Size) return;

        main_camera.Size = Math.Clamp(size, zoom_max.X, zoom_max.Y);
        // A glide that has long arrived would otherwise pull the zoom straight back.
        set_zoom = 0;
    }

    /// <summary>In metres, so that the map stays under the pointer.</summary>
    Vector2 MouseDrag()
    {
        if (!Input.Held(Key.MouseLeft) || Input.Pressed(Key.MouseLeft) || !IsInDragArea(Input.PointerPosition)) return Vector2.Zero;
        var pixels = new Vector2(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY)) / Input.MouseUnitsPerPixel;
        return pixels * 2 * main_camera.Size / World.ScreenSize.Y;
    }

    Vector3 Glide(Vector3 _from)
    {
        if (set_zoom != 0) main_camera.Size = Maths.MoveTowards(main_camera.Size, set_zoom, GlideZoomSpeed * Time.Delta);
        return Maths.MoveTowards(_from, set_pos with { Y = _from.Y }, GlideSpeed * Time.Delta);
    }

    bool IsInDragArea(Vector2 _point)
    {
        var share = _point / World.ScreenSize;
        return share.X > limits_x.X && share.X < 1 - limits_x.Y && share.Y > 1 - limits_y.X;
    }
}
