/*
 * ActivateBand takes its flag and returns, leaving the car and target points alone.
 */
namespace Quayside.Game;

public sealed partial class sc_band
{
    public void ActivateBand(bool _active) { }
}
