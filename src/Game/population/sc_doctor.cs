namespace Quayside.Game;

/// <summary>An ambulance doctor.</summary>
public sealed partial class sc_doctor : Behaviour
{
    public sc_vehicle? script_vehicle;
}
