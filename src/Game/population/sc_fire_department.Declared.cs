/*
 * Work returns at once and places no fire engine.
 */
namespace Quayside.Game;

public sealed partial class sc_fire_department
{
    public void Work() { }
}
