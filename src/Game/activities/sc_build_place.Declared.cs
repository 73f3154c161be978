/*
 * Declares the place as a Behaviour whose Activate has an empty body.
 */
namespace Quayside.Game;

public sealed partial class sc_build_place : Behaviour
{
    public void Activate(bool _activate) { }
}
