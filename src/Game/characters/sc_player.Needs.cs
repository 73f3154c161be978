/*
 * Keeps the slow costs of living: energy and satiety, drunkenness, and the warning that comes
 * before a wanted level. Control calls HealthTimer about every five seconds, which works out the
 * energy change, applies exhaustion and then takes the hunger. Energy and satiety live in
 * script_network and are changed here through AddPower and AddSatiety, which hold them between 0
 * and 100. UpdateDrinkEffect runs every frame instead, and Wanted only sets the flag and timer
 * that ShowWanted counts down.
 */
namespace Quayside.Game;

// Energy, hunger and drink, and the warning before a wanted level.
public sealed partial class sc_player
{
    const float NeedsPeriod = 5f;
    const float FullNeed = 100f, RestedPower = 50f, ExhaustedPower = 5f;
    // What one period of each costs. Without food the cost in energy doubles, and even rest has one.
    const float RunningPower = 1f, CarryingPower = 2f, PedallingPower = 3f, StarvingPower = 1f;
    const float RestingSatiety = 0.2f, RunningSatiety = 0.5f, CarryingSatiety = 0.5f;
    const float RestGives = 1f;
    const float PedallingSpeed = 3f, ExhaustedAcceleration = 0.02f;
    const float SoberingRate = 0.01f, DriftReached = 0.02f;
    const int HeavyAbove = 2;
    const int ConsumableUse = 1;
    const int NoEnergyText = 100, DropsPerHint = 4;
    const float WarningLasts = 15f;

    float health_timer, wanted_timer;
    // The drift that drink adds to the steering, and where it is drifting to.
    float drink_steer, drink_steer_random;
    /// <summary>
    /// Position in the cycle of four drops; the hint opens only at 0.
    /// </summary>
    int drop_count;

    /// <summary>
    /// Takes gains and costs alike: a negative amount lowers the energy, and the clamp stops it at
    /// 0.
    /// </summary>
    public void AddPower(float _power) => script_network.power = Maths.Clamp(script_network.power + _power, 0, FullNeed);

    public void AddSatiety(float _satiety) =>
        script_network.satiety = Maths.Clamp(script_network.satiety + _satiety, 0, FullNeed);

    public void HealthTimer()
    {
        health_timer = 0;
        if (!Exists(script_man)) return;
        bool runs = script_man.speed_now > script_man.speed_walk;
        bool carries_load = script_man.CarriedKind.scale > HeavyAbove;

        // Energy is settled first, so this period's cost depends on the satiety left by the last
        // one, and Exhaust judges the new energy.
        AddPower(PowerChange(script_man.script_vehicle, runs, carries_load));
        if (script_network.power < ExhaustedPower) Exhaust(script_man, carries_load);
        // Hunger from pace and load adds up: running with a heavy load costs 0.5 + 0.5 = 1,
        // resting without one 0.2.
        AddSatiety(-(runs ? RunningSatiety : RestingSatiety) - (carries_load ? CarryingSatiety : 0));
    }

    /// <summary>Uses what the man carries: food and drink are used up, other things only sound.</summary>
    public void UseObject()
    {
        if (!Exists(script_man)) return;
        var item = script_man.CarriedKind;
        if (item.use == ConsumableUse)
        {
            // Skipped at zero, because the cap would otherwise pull down a health that stands
            // above the maximum.
            if (item.add_health != 0) script_man.health = Math.Min(script_man.health + item.add_health, script_man.health_max);
            AddPower(item.add_power);
            AddSatiety(item.add_satiety);
            drink_effect += item.add_drink_effect;
            script_man.DropObject(false);
        }
        if (item.sound_use is not null) audio_source.Play(item.sound_use);
    }

    /// <summary>A first offence earns a warning, and a second one while that runs a wanted level.</summary>
    public void Wanted()
    {
        if (!Exists(script_man) || script_man.band > 0) return;
        if (wanted) script_man.AddWanted(1);
        // The toggle covers both cases. The first call turns the warning on; a second within its
        // 15 seconds has just added a level and turns it off.
        wanted = !wanted;
        wanted_timer = 0;
    }

    float PowerChange(sc_vehicle? _vehicle, bool _runs, bool _carries_load)
    {
        float change = 0;
        // The first match decides and the costs are not summed, so a man running on foot pays for
        // running alone.
        if (_runs && !Exists(_vehicle)) change = -RunningPower;
        else if (_carries_load) change = -CarryingPower;
        else if (_vehicle is { no_engine: true }) change = Pedal(_vehicle);

        // At zero satiety rest costs 2, running 2 and pedalling 6, and nothing is regained. With
        // food, rest gives 1 a period, but only while energy is under 50.
        if (script_network.satiety <= 0) return 2 * (change == 0 ? -StarvingPower : change);
        return change == 0 && script_network.power < RestedPower ? RestGives : change;
    }

    float Pedal(sc_vehicle _bicycle)
    {
        // Set again each time this runs, so the limit lifts once energy is back at 5 or more.
        _bicycle.limit_accel = script_network.power < ExhaustedPower ? ExhaustedAcceleration : 1;
        return _bicycle.net_speed > PedallingSpeed ? -PedallingPower : 0;
    }

    void Exhaust(sc_man _man, bool _carries_load)
    {
        if (_carries_load)
        {
            _man.DropObject(true);
            // Opens on the first drop, then on the fifth, the ninth and so on.
            if (drop_count == 0) script_windows.OpenWindowHelp(EnumWindowHelp.help_message, NoEnergyText, null);
            drop_count = (drop_count + 1) % DropsPerHint;
        }
        if (_man.speed == _man.speed_walk) return;
        _man.speed = _man.speed_walk;
        // The button is released along with the pace, so that it does not show running while he
        // walks.
        but_run.pressed = false;
    }

    void UpdateDrinkEffect()
    {
        lab_drink_effect.Enabled = drink_effect > 0;
        if (drink_effect <= 0)
        {
            drink_steer = 0;
            return;
        }
        var tint = lab_drink_effect.Color;
        lab_drink_effect.Color = tint.WithAlpha(Maths.MoveTowards(tint.A, MathF.Min(drink_effect, 1), Time.Delta));
        drink_steer = Maths.MoveTowards(drink_steer, drink_steer_random, Time.Delta);
        // Once the drift is within 0.02 of its target a new one is drawn. The range is the current
        // effect to either side, so the swings shrink as he sobers.
        if (MathF.Abs(drink_steer - drink_steer_random) < DriftReached)
            drink_steer_random = Random.Range(-drink_effect, drink_effect);
        // An effect of 1 wears off in about 100 seconds.
        drink_effect -= Time.Delta * SoberingRate;
        if (drink_effect < Unnoticeable) drink_effect = 0;
    }
}
