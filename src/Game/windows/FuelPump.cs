namespace Quayside.Game;

/// <summary>The fuel buttons of a station, and the pump that fills in what was paid for, unit by unit.</summary>
public sealed class FuelPump
{
    /// <summary>For each button, its price and the share of a tank that it pays for.</summary>
    public gui_button2[] but_gas = [];
    public int[] price = [];
    public float[] gas_max = [];

    /// <summary>The tank's level, and behind it the level that has been paid for.</summary>
    public gui_bar bar_gas = null!, bar_paid = null!;

    /// <summary>The units that are paid for and not yet filled in.</summary>
    public int gas;
    public float gas_car_timer;

    bool running;

    public void ShowPrices()
    {
        for (int i = 0; i < but_gas.Length; i++) but_gas[i].text = win_window.PriceText(price[i]);
    }

    /// <summary>A purchase replaces what was still to come.</summary>
    public void TakeOrders(sc_vehicle _car, sc_net_work _session)
    {
        if (win_window.PressedOf(but_gas) is not { } order || !_session.CheckMoney(price[order])) return;
        gas = (int)(gas_max[order] * _car.gas_max);
        _session.AddMoney(-price[order]);
    }

    public void Fill(sc_vehicle _car, float _seconds, float _seconds_per_unit, SoundSource _source, SoundClip? _clip)
    {
        bool filling = gas > 0 && _car.gas < _car.gas_max;
        if (filling && !_source.IsPlaying) _source.Play(_clip);
        else if (running && !filling) _source.Stop();
        running = filling;

        if (filling && (gas_car_timer += _seconds) > _seconds_per_unit)
        {
            gas_car_timer = 0;
            _car.gas++;
            gas--;
        }
        (bar_gas.count_0, bar_gas.count_1) = (_car.gas_max, _car.gas);
        (bar_paid.count_0, bar_paid.count_1) = (_car.gas_max, _car.gas + gas);
    }
}
