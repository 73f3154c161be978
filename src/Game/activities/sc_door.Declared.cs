/*
 * Declares a door with 1000 of 1000 health and an empty Damage.
 */
namespace Quayside.Game;

public sealed partial class sc_door : Behaviour
{
    public int health = 1000;
    public int max_health = 1000;

    public void Damage(float _damage) { }
}
