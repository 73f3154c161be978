namespace Quayside.Game;

/// <summary>The moves that both follow cameras make with their rigs.</summary>
static class CameraRig
{
    const float WallClearance = 0.3f;
    // Room beyond the corners of the near plane, for a surface that lies aslant between the directions that are felt.
    const float NearMargin = 1.2f;
    const float FlightSpeed = 10f;
    const float ArmRate = 10f, ZoomRate = 5f;
    const float ArmStep = 0.5f;
    const float MostView = 2f;

    // The orbit input for a drag across the whole screen.
    static readonly Vector2 ViewPerScreen = new(400, 100);

    /// <summary>The orbit input for a finger's drag in pixels.</summary>
    public static Vector2 View(Vector2 _drag, Vector2 _screen) =>
        Vector2.Clamp(_drag * ViewPerScreen / _screen, new(-MostView), new(MostView));

    /// <summary>How far the wheel has lengthened or shortened the arm in this step, which it does while C is held.</summary>
    public static float ArmChange(Input _input) =>
        _input.Held(Key.C) ? MathF.Sign(_input.Read(Axis.MouseScrollWheel)) * ArmStep : 0;

    /// <summary>Eases the pivot and the arm below it towards a preset's shoulder offset, height and distance.</summary>
    public static void Extend(Node _pivot, Node _arm, Node _ray_point, Vector3 _reach)
    {
        float blend = _pivot.World.Time.Delta * ArmRate;
        _pivot.LocalPosition = Maths.Lerp(_pivot.LocalPosition, _reach with { Z = 0 }, blend);
        _ray_point.LocalPosition = Vector3.Up * _pivot.LocalPosition.Y;
        _arm.LocalPosition = Vector3.Forward * Maths.Lerp(_arm.LocalPosition.Z, _reach.Z, blend);
    }

    /// <summary>
    /// Keeps the camera out of walls. A wall beside the man moves the shoulder that the arm hangs from back towards him; the
    /// camera stands in front of whatever hides that shoulder from the arm's end, and it keeps from every surface at least as far
    /// as the corners of its near plane reach. Where nothing is in the way it glides back to the arm's end.
    /// </summary>
    public static void AvoidWalls(Camera _camera, Node _ray_point, Node _pivot, Layers _walls)
    {
        var eye = _camera.Node;
        var world = eye.World;
        if (_walls == Layers.None || !FindClearSpot(_camera, _ray_point.Position, _pivot.Position, _walls, out var spot))
            eye.LocalPosition = Maths.Lerp(eye.LocalPosition, Vector3.Zero, world.Time.Delta * ArmRate);
        else
            eye.Position = spot;
    }

    // Whether anything stands in the way of the arm's end, and if so where the camera may be instead.
    static bool FindClearSpot(Camera _camera, Vector3 _centre, Vector3 _shoulder, Layers _walls, out Vector3 _spot)
    {
        var physics = _camera.World.Physics;
        var eye = _camera.Node;
        float clearance = MathF.Max(WallClearance, _camera.View.NearReach * NearMargin);
        bool blocked = false;

        var aside = _shoulder - _centre;
        float reach = aside.Length();
        if (reach > 0 && physics.Cast(_centre, aside, reach + clearance, out var wall, _walls))
        {
            _shoulder = _centre + aside * (MathF.Max(0, wall.Distance - clearance) / reach);
            blocked = true;
        }

        var end = eye.Parent!.Position + (_shoulder - (_centre + aside));
        _spot = end;
        if (physics.CastLine(_shoulder, end, out var hit, _walls))
        {
            var back = _shoulder - hit.Point;
            _spot = hit.Point + back * MathF.Min(1, clearance / MathF.Max(back.Length(), clearance));
            blocked = true;
        }

        // A wall met at a slant, or one that runs along beside the arm, would still cut into the picture's edges.
        foreach (var side in (ReadOnlySpan<Vector3>)[eye.Right, -eye.Right, eye.Up, -eye.Up])
        {
            if (!physics.Cast(_spot, side, clearance, out var near, _walls)) continue;
            _spot -= side * (clearance - near.Distance);
            blocked = true;
        }
        return blocked;
    }

    public static void EaseZoom(Camera _camera, float _field_of_view) =>
        _camera.FieldOfView = Maths.Lerp(_camera.FieldOfView, _field_of_view, _camera.World.Time.Delta * ZoomRate);

    public static void Fly(Node _root)
    {
        var input = _root.World.Input;
        Vector3 way = new(input.ReadRaw(Axis.Horizontal), 0, input.ReadRaw(Axis.Vertical));
        _root.MoveLocally(way * FlightSpeed * _root.World.Time.Delta);
    }
}
