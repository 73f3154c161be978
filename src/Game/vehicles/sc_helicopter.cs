namespace Quayside.Game;

/// <summary>The flight of a helicopter.</summary>
public sealed partial class sc_helicopter : Behaviour
{
    public float speed = 10f;
}
