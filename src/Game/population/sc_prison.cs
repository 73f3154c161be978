namespace Quayside.Game;

/// <summary>The prison: its guards, its alarm and the sentence of the local player.</summary>
public sealed partial class sc_prison : Behaviour
{
    public int man_prisoner;
    public int work_type;
    public float prison_timer;
    public float prison_timer_max;
    public sc_area spawn_area = null!;
    public sc_area spawn_area2 = null!;
}
