namespace Quayside.Game;

public sealed partial class sc_language : Behaviour;
