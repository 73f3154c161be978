namespace Quayside.Game;

/// <summary>Replicates a man: the owner writes his state, and every other client eases its copy towards it.</summary>
public sealed partial class sc_man_network : Behaviour;
