namespace Quayside.Game;

/// <summary>Places the fire engine.</summary>
public sealed partial class sc_fire_department : Behaviour;
