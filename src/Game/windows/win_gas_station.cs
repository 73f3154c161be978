/*
 * Fills the served vehicle through a FuelPump, which first advances what is already ordered and
 * then takes new orders, and shows the player's money and the vehicle's health.
 */
namespace Quayside.Game;

/// <summary>A filling station. What is paid for and not yet in the tank is lost on leaving.</summary>
public sealed class win_gas_station : win_station
{
    const float SecondsPerUnit = 0.05f;

    public gui_label lab_money = null!, lab_health = null!;
    public FuelPump pump = new();

    int? shown_health;

    public override void Activate()
    {
        base.Activate();
        pump.ShowPrices();
        ShowMoney(lab_money);
    }

    protected override void Serve(sc_vehicle _car)
    {
        pump.Fill(_car, Time.Delta, SecondsPerUnit, audio_source, audio_source.Clip);
        pump.TakeOrders(_car, script_network);
        ShowMoney(lab_money);

        // Multiplying first keeps the integer division from losing the fraction: 45 of 60 gives
        // 75, not 0.
        int percent = 100 * _car.health / _car.health_max;
        if (percent != shown_health) lab_health.text = $"{shown_health = percent}";
    }

    protected override void Finish()
    {
        pump.gas = 0;
        audio_source.Stop();
        Served?.save_car?.gas = Served.gas;
    }
}
