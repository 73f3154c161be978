namespace Quayside.Game;

/// <summary>Runs the gangs: their bases, their attacks and the members that the player hires.</summary>
public sealed partial class sc_bands_controll : Behaviour
{
    public sc_controll_point[] controll_point = [];
}
