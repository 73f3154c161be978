namespace Quayside.Game;

/// <summary>The city's graphs of lanes and pavements.</summary>
public sealed partial class sc_patches_new : Behaviour
{
    public List<ClassPointCar> point_car = [];
    public List<ClassPointMan> point_man = [];
}
