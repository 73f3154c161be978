namespace Quayside.Game;

/// <summary>The wheels of a car, a bike or a trailer.</summary>
public sealed class CarWheels
{
    public NewWheel[] wheel_new = [];
    public WheelSetting setting = new();
}

/// <summary>One visible wheel and what it does.</summary>
public sealed class NewWheel
{
    public Node wheel_transform = null!;

    /// <summary>A bike's suspension moves this, and not the tyre.</summary>
    public Node? axle_transform;

    public bool drive, steer;

    /// <summary>It has a brake.</summary>
    public bool bake;

    public bool activate_particles;

    /// <summary>0 takes the radius of the setting.</summary>
    public float radius;

    /// <summary>A factor on this tyre's sideways grip.</summary>
    public float side_grip = 1f;
}

public sealed class WheelSetting
{
    public float Radius = 0.4f;
    public float Weight = 1000f;

    /// <summary>The travel of the suspension.</summary>
    public float Distance = 0.2f;

    /// <summary>Inverts a car's steering, for one that steers with its rear wheels.</summary>
    public bool reverce;
}
