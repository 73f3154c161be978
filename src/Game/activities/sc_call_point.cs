namespace Quayside.Game;

/// <summary>Runs an operation when the button of a place that opens no window is pressed.</summary>
public sealed class sc_call_point : Behaviour
{
    public sc_build_place place = null!;
    public Action operation = null!;

    protected override void Update()
    {
        if (place.but_continue.TakePress()) operation();
    }
}
