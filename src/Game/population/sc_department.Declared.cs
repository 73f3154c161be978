/*
 * Create returns at once and sends no vehicle out.
 */
namespace Quayside.Game;

public sealed partial class sc_department
{
    public void Create() { }
}
