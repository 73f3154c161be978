namespace Quayside.Game;

/// <summary>The helicopters' workshop, which also sells fuel. What is paid for and not yet filled in waits for the next visit.</summary>
public sealed class win_helicopter_repair : win_workshop
{
    const float SecondsPerUnit = 0.025f;

    public FuelPump pump = new();

    /// <summary>The touch that closes the window must not fly the helicopter away.</summary>
    public gui_convas_button? but_forward;

    public override void Activate()
    {
        base.Activate();
        pump.ShowPrices();
    }

    protected override void Serve(sc_vehicle _car)
    {
        base.Serve(_car);
        pump.Fill(_car, Time.Delta, SecondsPerUnit, audio_source, sound[FillingSound]);
        pump.TakeOrders(_car, script_network);
    }

    protected override void Finish()
    {
        base.Finish();
        but_forward?.DontPressed(true);
    }
}
