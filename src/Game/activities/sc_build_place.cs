namespace Quayside.Game;

/// <summary>Only <see cref="helicopter"/> turns other vehicles away.</summary>
public enum EnumBPTypeVehicle { ground, helicopter, air }

/// <summary>A spot in the city that offers its button to a player who stands in it, and opens a window.</summary>
public sealed class sc_build_place : Behaviour
{
    const float TurnRate = 100;
    const float WaitForMan = 2;
    const float StandingSpeed = 1;

    public sc_net_work script_network = null!;
    public sc_windows script_windows = null!;
    public Node? icon;
    public sc_area place_point = null!;
    public gui_button2 but_continue = null!;

    /// <summary>With the play screen, the place leaves its button to somebody else.</summary>
    public EnumWindowIndex window;

    /// <summary>Tells the window which of its places is being served.</summary>
    public int type;

    /// <summary>What a vehicle shop that is opened here sells.</summary>
    public EnumTypeCarShop car_shop_type;

    /// <summary>The player must sit at the wheel of a vehicle that has stopped.</summary>
    public bool sit_car;
    public EnumBPTypeVehicle vehicle_type;

    /// <summary>Above 0: how many metres over the place the vehicle may be.</summary>
    public int check_height;

    /// <summary>The player is here, and the button is shown.</summary>
    public bool activate;

    sc_man? Visitor =>
        Enabled && Node.IsActive && script_network.script_man is { IsDestroyed: false, death: false } man ? man : null;

    public void Activate(bool _activate)
    {
        Enabled = _activate;
        icon?.SetActive(_activate);
        if (!_activate) Offer(false);
    }

    /// <summary>Shows or hides the button by where the player is now.</summary>
    public void Look()
    {
        if (Visitor is not { } man || !place_point.Contains(man.Node.Position)) Offer(false);
        else if (!sit_car || HasDrivenUp(man)) Offer(true);
    }

    protected override void FirstFrame() => Schedule(FindPlayer, WaitForMan);

    protected override void Update()
    {
        icon?.Turn(0, TurnRate * Time.Delta, 0);
        if (!activate || window == EnumWindowIndex.play_screen || !but_continue.TakePress()) return;
        script_windows.type_index = type;
        script_windows.car_shop_type = car_shop_type;
        script_windows.OpenWindow(window);
    }

    // The farther away he is, the later it is worth looking again.
    void FindPlayer()
    {
        Look();
        Schedule(FindPlayer, Visitor is { } man ? MathF.Sqrt(man.Node.DistanceTo(place_point.Node) / 2) : WaitForMan);
    }

    bool HasDrivenUp(sc_man _man) =>
        _man.script_vehicle is { IsDestroyed: false, net_speed: <= StandingSpeed } vehicle
        && vehicle.place[0].man == _man
        && (vehicle_type != EnumBPTypeVehicle.helicopter || vehicle.type == EnumVehicleType.helicopter)
        && (check_height <= 0 || vehicle.Node.Position.Y <= place_point.Node.Position.Y + check_height);

    void Offer(bool _offer)
    {
        if (activate != _offer) but_continue.Enabled = activate = _offer;
    }
}
