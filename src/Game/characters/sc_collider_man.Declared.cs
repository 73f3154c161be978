/*
 * Declares CreateMan with an empty body, so it does nothing here.
 */
namespace Quayside.Game;

public sealed partial class sc_collider_man
{
    public void CreateMan() { }
}
