namespace Quayside.Game;

/// <summary>Angles, grids and rectangles on the ground plane.</summary>
public static class Functions
{
    /// <summary>Folds an angle once towards zero, which brings -540..540 into -180..180.</summary>
    public static float AngleSingle180(float _rot) => _rot switch
    {
        > 180 => _rot - 360,
        < -180 => _rot + 360,
        _ => _rot,
    };

    public static float AngleSingle180Abs(float _rot) => MathF.Abs(AngleSingle180(_rot));

    public static Vector3 Angle180Abs(Vector3 _rot) =>
        new(AngleSingle180Abs(_rot.X), AngleSingle180Abs(_rot.Y), AngleSingle180Abs(_rot.Z));

    /// <summary>Whether the first point lies strictly inside the rectangle of these half extents around the second.</summary>
    public static bool HitArea(Vector3 _pos1, Vector3 _pos2, float _area_x, float _area_z) =>
        _pos1.X > _pos2.X - _area_x && _pos1.X < _pos2.X + _area_x && _pos1.Z > _pos2.Z - _area_z && _pos1.Z < _pos2.Z + _area_z;

    /// <summary>Whether it lies strictly outside. A point on the border is neither in nor out.</summary>
    public static bool HitAreaOut(Vector3 _pos1, Vector3 _pos2, float _area_x, float _area_z) =>
        _pos1.X < _pos2.X - _area_x || _pos1.X > _pos2.X + _area_x || _pos1.Z < _pos2.Z - _area_z || _pos1.Z > _pos2.Z + _area_z;

    /// <summary>Rounds to the nearest multiple of the step; a tie goes to the even one.</summary>
    public static float Snap(float _input, float _snap) => MathF.Round(_input / _snap, MidpointRounding.ToEven) * _snap;
}
