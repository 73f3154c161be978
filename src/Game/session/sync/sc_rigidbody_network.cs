namespace Quayside.Game;

/// <summary>Marks a loose body that each game moves for itself.</summary>
public sealed class sc_rigidbody_network : Behaviour;
