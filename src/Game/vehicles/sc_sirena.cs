namespace Quayside.Game;

/// <summary>An emergency vehicle's siren and flashing lights.</summary>
public sealed partial class sc_sirena : Behaviour
{
    public bool play;
}
