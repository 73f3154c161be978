namespace Quayside.Game;

/// <summary>A developer's button that runs the set-up tools on its object.</summary>
public sealed class Comander : Behaviour
{
    public void Button()
    {
        Node.Get<sc_man_comp>()?.Create();
        Node.Get<sc_traffic>()?.FindTrafficAreas();
    }
}
