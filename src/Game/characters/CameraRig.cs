namespace Quayside.Game;

/// <summary>The moves that both follow cameras make with their rigs.</summary>
static class CameraRig
{
    const float WallClearance = 0.3f;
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

    /// <summary>Puts the camera in front of whatever hides the pivot from the arm's end, or lets it glide back there.</summary>
    public static void AvoidWalls(Node _camera, Node _ray_point, Layers _walls)
    {
        var world = _camera.World;
        if (_walls != Layers.None && world.Physics.CastLine(_ray_point.Position, _camera.Parent!.Position, out var hit, _walls))
            _camera.Position = hit.Point + _camera.Forward * WallClearance;
        else
            _camera.LocalPosition = Vector3.Forward * Maths.Lerp(_camera.LocalPosition.Z, 0, world.Time.Delta * ArmRate);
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
