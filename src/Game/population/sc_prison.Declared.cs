/*
 * Create and Restore return at once, so the prison's timers keep their values.
 */
namespace Quayside.Game;

public sealed partial class sc_prison
{
    public void Create() { }
    public void Restore() { }
}
