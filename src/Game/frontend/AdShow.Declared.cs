/*
 * Offers a Show call that does nothing and returns at once.
 */
namespace Quayside.Game;

public sealed partial class AdShow : Behaviour
{
    public void Show() { }
}
