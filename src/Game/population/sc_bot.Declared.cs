/*
 * This AddWeapon has an empty body, so calling it hands out no weapon.
 */
namespace Quayside.Game;

public sealed partial class sc_bot
{
    public void AddWeapon() { }
}
