/*
 * Create returns at once and puts no crew on the streets.
 */
namespace Quayside.Game;

public sealed partial class sc_police_department
{
    public void Create() { }
}
