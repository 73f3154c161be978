namespace Quayside.Game;

/// <summary>Passes the bite of an animal's animation on, so that it lands at the moment at which it is seen.</summary>
public sealed class sc_animal_events : Behaviour
{
    public sc_animal script_animal = null!;

    public void Attack() => script_animal.Attack();
}
