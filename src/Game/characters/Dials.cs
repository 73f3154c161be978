namespace Quayside.Game;

/// <summary>
/// Where the dashboard's needles point, in degrees anticlockwise from straight up. The dials are drawn to match.
/// </summary>
public static class Dials
{
    public static float SpeedAngle(float _metres_per_second) => 90 - 1.63f * _metres_per_second;

    public static float RevolutionsAngle(float _rpm) => 117 - MathF.Abs(_rpm / 35);

    public static float FuelAngle(float _gas) => 135 - _gas / 3.7f;
}
