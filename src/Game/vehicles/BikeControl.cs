namespace Quayside.Game;

/// <summary>The physics of a motorbike or bicycle.</summary>
public sealed partial class BikeControl : Behaviour
{
    public BikeSetting bikeSetting = new();
}
