namespace Quayside.Game;

/// <summary>The city's graphs of lanes and pavements.</summary>
public sealed partial class sc_patches_new : Behaviour
{
    public List<ClassPointCar> point_car = [];
    public List<ClassPointMan> point_man = [];

    /// <summary>One of the points that a car may drive to from here, if there is any.</summary>
    public ClassPointCar? RandomNext(ClassPointCar _point) => _point.near_point.Count > 0 ? point_car[Random.Pick(_point.near_point)] : null;
}
