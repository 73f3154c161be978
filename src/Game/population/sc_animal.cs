namespace Quayside.Game;

public enum EnumAnimalDoing { none, idle }

/// <summary>What all animals share: health, prey and the bite.</summary>
public sealed partial class sc_animal : Behaviour
{
    public sc_game script_game = null!;
    public EnumAnimalDoing doing;
    public int health = 50;
    public int health_max = 50;
    public int angry = 100;
    public bool death;
    public sc_man? enemy;
}
