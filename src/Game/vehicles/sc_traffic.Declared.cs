/*
 * Declares FindTrafficAreas with an empty body, so calling it changes nothing.
 */
namespace Quayside.Game;

public sealed partial class sc_traffic
{
    public void FindTrafficAreas() { }
}
