namespace Quayside.Game;

/// <summary>Sends police cars, taxis or ambulances as they are needed.</summary>
public sealed partial class sc_department : Behaviour;
