namespace Quayside.Game;

/// <summary>Keeps a fixed number of police crews on the streets.</summary>
public sealed partial class sc_police_department : Behaviour;
