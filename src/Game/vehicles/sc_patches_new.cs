namespace Quayside.Game;

/// <summary>The city's graphs of lanes and pavements.</summary>
public sealed partial class sc_patches_new : Behaviour
{
    public List<ClassPointCar> point_car = [];
    public List<ClassPointMan> point_man = [];

    public void AddPointCar(int _index, Vector3 _pos, Vector3 _rot) => point_car.Add(new() { index = _index, _position = _pos, _rotation = _rot });

    public void AddPointMan(int _index, Vector3 _pos, Vector3 _rot, float _distance, bool _create) =>
        point_man.Add(new() { index = _index, _position = _pos, _rotation = _rot, distance = _distance, create = _create });

    /// <summary>One of the points that a car may drive to from here, if there is any.</summary>
    public ClassPointCar? RandomNext(ClassPointCar _point) => _point.near_point.Count > 0 ? point_car[Random.Pick(_point.near_point)] : null;
}
