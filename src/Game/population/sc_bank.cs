namespace Quayside.Game;

/// <summary>The bank and its robbery.</summary>
public sealed partial class sc_bank : Behaviour;
