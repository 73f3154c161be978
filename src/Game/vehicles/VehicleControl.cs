namespace Quayside.Game;

/// <summary>The physics of a car.</summary>
public sealed partial class VehicleControl : Behaviour
{
    public CarSetting carSetting = new();
}
