namespace Quayside.Game;

/// <summary>A camera preset that a vehicle offers, and the point that the camera then follows.</summary>
public sealed partial class ClassCameraVehicle
{
    public int index;
    public Node target = null!;
}
