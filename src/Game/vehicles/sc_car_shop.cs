namespace Quayside.Game;

/// <summary>The turning marker of a car dealer, which offers its button to a player who stands at it.</summary>
public sealed class sc_car_shop : Behaviour
{
    const float Reach = 2f;
    const float TurnRate = 100f;
    const float WaitForMan = 2f;

    public sc_net_work script_network = null!;
    public sc_windows script_windows = null!;
    public gui_button2 but_continue = null!;
    public Node icon = null!;

    /// <summary>The player is within reach.</summary>
    public bool activate;

    protected override void FirstFrame() => Schedule(FindPlayer, WaitForMan);

    protected override void Update()
    {
        icon.Turn(0, TurnRate * Time.Delta, 0);
        if (!activate || !but_continue.down_pressed) return;
        but_continue.down_pressed = false;
        script_windows.car_shop_type = EnumTypeCarShop.new_car_shop;
        script_windows.OpenWindow(EnumWindowIndex.car_shop_window);
    }

    // The farther away he is, the later it is worth looking again.
    void FindPlayer()
    {
        if (!Exists(script_network.script_man))
        {
            Schedule(FindPlayer, WaitForMan);
            return;
        }
        float distance = script_network.script_man.Node.DistanceTo(icon);
        but_continue.Enabled = activate = distance < Reach;
        Schedule(FindPlayer, MathF.Sqrt(distance / 2));
    }
}
