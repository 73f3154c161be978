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

    /// <summary>
    /// The share of the screen, from its top left, that the mission's help line and the buttons leave in sight. An objective
    /// that lies outside it when the map opens is brought into it.
    /// </summary>
    public Rect clear_view = new(0, 0, 1, 1);

    /// <summary>The camera is gliding to <see cref="set_pos"/> and, unless that is 0, to <see cref="set_zoom"/>.</summary>
    public bool set_position;
    public Vector3 set_pos;
    public float set_zoom;

    /// <summary>A finger's last movement in pixels, and the pull that it makes.</summary>
    public Vector2 rotation, view;

    /// <summary>
    /// The map opens over the player, and zooms about him, even where it has moved to show his objective beside him. Once it
    /// is dragged or sent elsewhere it zooms about the middle of the screen.
    /// </summary>
    Vector3? zoom_about;

    public void SetPosition(bool _set, Vector3 _pos, float _zoom)
    {
        (set_position, set_pos, set_zoom) = _set ? (true, _pos, _zoom) : (false, default, 0);
        zoom_about = null;
    }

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
        main_camera.Node.Position = Bounded(position);
    }

    // The camera keeps its own height.
    Vector3 Bounded(Vector3 _position) => new(
        Math.Clamp(_position.X, size_max_x.X, size_max_x.Y), main_camera.Node.Position.Y, Math.Clamp(_position.Z, size_max_y.X, size_max_y.Y));

    void Zoom()
    {
        float size = main_camera.Size;
        if (button_zoom_plus.pressed && size > zoom_max.X) size -= ZoomStep + Time.Delta;
        else if (button_zoom_minus.pressed && size < zoom_max.Y) size += ZoomStep + Time.Delta;
        else if (IsInDragArea(Input.PointerPosition)) size *= MathF.Exp(-WheelZoom * Input.Read(Axis.MouseScrollWheel));
        if (size == main_camera.Size) return;

        size = Math.Clamp(size, zoom_max.X, zoom_max.Y);
        if (zoom_about is { } fixed_point && !set_position)
            main_camera.Node.Position = Bounded(fixed_point + (main_camera.Node.Position - fixed_point) * (size / main_camera.Size));
        main_camera.Size = size;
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

    // The player and the nearest place that the minimap points him to, with some room around them.
    void ShowObjective()
    {
        const float Room = 1.25f;
        if (script_windows.helper_index != EnumHelper.mission_text_helper || script_network.script_man is not { } man) return;
        var from = man.Node.Position;
        Node? goal = null;
        foreach (var icon in World.FindAll<sc_mp_icon>())
            if (Exists(icon.mm_arrow) && Exists(icon.target) && icon.target != man.Node
                && (goal is null || icon.target.DistanceTo(from) < goal.DistanceTo(from)))
                goal = icon.target;
        if (goal is null || InClearView(goal.Position)) return;

        var to = goal.Position;
        var (right, up) = (main_camera.Node.Rotation * Vector3.UnitX, main_camera.Node.Rotation * Vector3.UnitY);
        float aspect = World.ScreenSize.X / World.ScreenSize.Y;
        float across = MathF.Abs(Vector3.Dot(to - from, right)), along = MathF.Abs(Vector3.Dot(to - from, up));
        float size = MathF.Max(across / (2 * clear_view.Width * aspect), along / (2 * clear_view.Height)) * Room;
        main_camera.Size = Math.Clamp(MathF.Max(main_camera.Size, size), zoom_max.X, zoom_max.Y);

        // The middle of the two goes to the middle of the clear part of the screen.
        var off_centre = clear_view.Centre - new Vector2(0.5f);
        var shift = right * off_centre.X * 2 * main_camera.Size * aspect - up * off_centre.Y * 2 * main_camera.Size;
        var middle = (from + to) / 2 - shift;
        main_camera.Node.Position = new(Math.Clamp(middle.X, size_max_x.X, size_max_x.Y), main_camera.Node.Position.Y,
            Math.Clamp(middle.Z, size_max_y.X, size_max_y.Y));
    }

    bool InClearView(Vector3 _point)
    {
        var seen = main_camera.View.Project(_point);
        return clear_view.Contains(new((seen.X + 1) / 2, (1 - seen.Y) / 2));
    }

    bool IsInDragArea(Vector2 _point)
    {
        var share = _point / World.ScreenSize;
        return share.X > limits_x.X && share.X < 1 - limits_x.Y && share.Y > 1 - limits_y.X;
    }
}
