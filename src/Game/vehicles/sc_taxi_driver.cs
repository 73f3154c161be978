namespace Quayside.Game;

/// <summary>A taxi driver who fetches callers and takes them where they ask.</summary>
public sealed partial class sc_taxi_driver : Behaviour
{
    public sc_vehicle? script_vehicle;
}
