/*
 * Sells nitro on top of what the base workshop serves: a purchase sets reload_nitro, and Refill
 * then raises the car's nitro a little on each Serve until it is full.
 */
namespace Quayside.Game;

/// <summary>A garage, which also refills nitro for as long as the player waits.</summary>
public sealed class win_car_repair : win_workshop
{
    const float FullNitro = 100, NearlyFull = 99;
    const float NitroPerSecond = 10;

    public gui_button2 but_nitro = null!;
    public gui_bar bar_nitro = null!;
    public int price_nitro = 100;

    /// <summary>A paid refill is running.</summary>
    public bool reload_nitro;

    public override void Activate()
    {
        base.Activate();
        reload_nitro = false;
        but_nitro.text = PriceText(price_nitro);
    }

    protected override void Serve(sc_vehicle _car)
    {
        base.Serve(_car);
        if (but_nitro.TakePress() && Sell(price_nitro, StartRefill)) PlaySoon(FillingSound);
        if (reload_nitro) Refill(_car);
        (bar_nitro.count_0, bar_nitro.count_1) = (FullNitro, _car.nitro);
    }

    void StartRefill() => reload_nitro = true;

    void Refill(sc_vehicle _car)
    {
        // Tested before the step, so the call that finds 99 or more jumps to 100, ends the refill
        // and stops the sound; from 50 that takes about five seconds.
        reload_nitro = _car.nitro < NearlyFull;
        _car.nitro = reload_nitro ? Maths.MoveTowards(_car.nitro, FullNitro, NitroPerSecond * Time.Delta) : FullNitro;
        _car.save_car?.nitro = (int)_car.nitro;
        if (!reload_nitro) audio_source.Stop();
    }
}
