/*
 * Damage ignores its amount and leaves fire_power as it is.
 */
namespace Quayside.Game;

public sealed partial class sc_fire
{
    public void Damage(float _damage) { }
}
