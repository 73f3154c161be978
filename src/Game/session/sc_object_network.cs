namespace Quayside.Game;

/// <summary>A thing lying in the world that a man can pick up.</summary>
public sealed partial class sc_object_network : Behaviour
{
    public sc_game? script_game;
    public int type;
    public bool net_work_false;
    public NetView? vantor_view;
}
