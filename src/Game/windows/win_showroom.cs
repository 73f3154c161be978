namespace Quayside.Game;

/// <summary>A window that shows vehicles on stands, with bars for their figures.</summary>
public abstract class win_showroom : win_window
{
    const float MostPower = 300, MostSpeed = 300, MostHealth = 5000;
    const float HelicopterBarEnd = 100;
    const float StandTurnRate = 10;

    /// <summary>What is longer than the stand is shrunk to fit it, and a bike is enlarged so as not to look lost.</summary>
    const float StandLength = 5.4f, BikeScale = 1.7f;

    public gui_button2 but_back = null!, but_buy = null!, but_next_car = null!, but_back_car = null!;
    public gui_bar bar_health = null!, bar_power = null!, bar_speed = null!;
    public gui_label lad_money = null!, lad_price = null!, lad_buyed = null!;

    /// <summary>The name of what is shown, and its place among the others.</summary>
    public gui_label lab_name = null!, lab_count = null!;

    /// <summary>The price's colours, for when the player can pay it and when he cannot.</summary>
    public Color color_price = Color.White, color_too_dear = Tints.Red;

    protected void Turn(Node _stand) => _stand.Turn(0, StandTurnRate * Time.Delta, 0);

    /// <summary>Moves a position through a list by the two arrows, going round at the ends. Returns whether one was pressed.</summary>
    protected bool Browse(ref int _position, int _count)
    {
        bool next = but_next_car.TakePress(), back = but_back_car.TakePress();
        _position = (_position + (next ? 1 : 0) - (back ? 1 : 0) + _count) % _count;
        return next || back;
    }

    protected sc_vehicle Exhibit(sc_vehicle? _former, int _kind, Node _stand)
    {
        _former?.Node.Destroy();
        var vehicle = PreviewVehicle(_kind, _stand);
        vehicle.Node.SetLocalPose(Vector3.Up * vehicle.shop_offset_pos, Quaternion.Identity);
        vehicle.Node.LocalScale = new(vehicle.type == EnumVehicleType.motorbike ? BikeScale : MathF.Min(StandLength / vehicle.size.Z, 1));
        return vehicle;
    }

    protected void ShowOffer(string _name, int _position, int _count, int _price, bool _owned)
    {
        lab_name.text = _name;
        lab_count.text = $"{_position + 1} / {_count}";
        lad_price.text = PriceText(_price);
        lad_price.SetTextColor(_owned || script_network.Wallet >= _price ? color_price : color_too_dear);
    }

    protected void ShowFigures(sc_vehicle _vehicle)
    {
        ShowValue(bar_health, _vehicle.health_max, MostHealth);
        if (_vehicle.Node.Get<VehicleControl>() is { } car) ShowDrive(car.carSetting.carPower, car.carSetting);
        else if (_vehicle.Node.Get<BikeControl>() is { } bike) ShowDrive(bike.bikeSetting.bikePower, bike.bikeSetting);
        else if (_vehicle.Node.Get<sc_helicopter>() is { } helicopter) ShowFlight(_vehicle.height_max, helicopter.speed);
    }

    void ShowDrive(float _power, DriveSetting _setting)
    {
        ShowValue(bar_power, _power, MostPower);
        ShowValue(bar_speed, _setting.LimitForwardSpeed, MostSpeed);
    }

    void ShowFlight(float _height, float _speed)
    {
        ShowValue(bar_power, _height, HelicopterBarEnd);
        ShowValue(bar_speed, _speed, HelicopterBarEnd);
    }
}
