/*
 * Create returns at once and changes no state of the bank.
 */
namespace Quayside.Game;

public sealed partial class sc_bank
{
    public void Create() { }
}
