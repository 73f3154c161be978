namespace Quayside.Game;

/// <summary>A car's engine, gearbox, suspension and steering.</summary>
public sealed partial class CarSetting
{
    public Node? carSteer;
    public float carPower = 120f;
    public float LimitForwardSpeed = 220f;
}
