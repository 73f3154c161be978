namespace Quayside.Game;

/// <summary>One point of the directed graph that cars drive along.</summary>
public sealed partial class ClassPointCar
{
    /// <summary>Kept with the point; nothing reads it.</summary>
    public bool use;
    public int index;
    public Vector3 _position;
    /// <summary>The direction of the road here.</summary>
    public Vector3 _rotation;
    /// <summary>The points that a car may drive to next.</summary>
    public List<int> near_point = [];

    // Kept with the point; nothing reads them.
    public bool stop;
    public bool boat;
}
