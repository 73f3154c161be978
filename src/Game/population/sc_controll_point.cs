namespace Quayside.Game;

/// <summary>A place that gangs capture and hold.</summary>
public sealed partial class sc_controll_point : Behaviour
{
    public float procent;
    public int index;
    public int current_team;
    public int attack_team;
    public int distance = 10;
    public Texture icon = null!;
}
