namespace Quayside.Game;

/// <summary>Replicates a vehicle.</summary>
public sealed partial class sc_vehicle_network : Behaviour;
