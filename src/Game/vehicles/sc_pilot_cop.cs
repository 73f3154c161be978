namespace Quayside.Game;

/// <summary>The pilot of the police helicopter.</summary>
public sealed partial class sc_pilot_cop : Behaviour
{
    public sc_vehicle? script_vehicle;
}
