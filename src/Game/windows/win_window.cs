namespace Quayside.Game;

/// <summary>What the windows of the game share. Each sits on the root of its layout and runs only while that is shown.</summary>
public abstract partial class win_window : Behaviour
{
    public sc_windows script_windows = null!;
    public sc_net_work script_network = null!;

    /// <summary>Rebuilds what the window shows. The window manager calls it at every opening.</summary>
    public abstract void Activate();
}
