/*
 * Declares the money spot as a Behaviour whose UpdateMoney has an empty body.
 */
namespace Quayside.Game;

public sealed partial class sc_buisnese_money : Behaviour
{
    public void UpdateMoney() { }
}
