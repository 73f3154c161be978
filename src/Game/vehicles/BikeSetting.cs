namespace Quayside.Game;

/// <summary>A bike's engine, gearbox, suspension, steering and lean.</summary>
public sealed partial class BikeSetting
{
    public float bikePower = 120f;
    public float LimitForwardSpeed = 220f;
}
