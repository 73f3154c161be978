/*
 * Offers a Stop call that takes a flag and keeps no state.
 */
namespace Quayside.Game;

public sealed partial class sc_music : Behaviour
{
    public void Stop(bool _stop) { }
}
