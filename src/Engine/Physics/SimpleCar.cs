namespace Quayside.Engine;

/// <summary>A car without a gearbox: all wheels drive, the front ones steer and the rear ones take the handbrake.</summary>
public sealed class SimpleCar : Component
{
    const float FullLockSpeed = 10;
    const float ReversingSpeed = 0.5f;

    /// <summary>Each wheel with the object that shows it.</summary>
    public List<(Wheel Wheel, Node Model)> Wheels { get; } = [];

    public float Torque { get; set; } = 600;
    public float BrakeTorque { get; set; } = 2500;
    public float SteerAngle { get; set; } = 32;

    /// <summary>Metres a second.</summary>
    public float TopSpeed { get; set; } = 30;

    float rollAngle;

    /// <summary>Sets the wheels for the coming step. Steering and acceleration are -1..1.</summary>
    public void Drive(float steering, float acceleration, bool handbrake)
    {
        if (Wheels.Count == 0 || Body.AtOrAbove(Node) is not { } body) return;
        float speed = Vector3.Dot(body.Velocity, Node.Forward);
        bool slowing = acceleration * speed < 0 && MathF.Abs(speed) > ReversingSpeed;
        bool driving = !slowing && !handbrake && MathF.Abs(speed) < TopSpeed;
        rollAngle = Maths.Repeat(rollAngle + Wheels[0].Wheel.Rpm * (360f / 60) * World.Time.Delta, 360);
        foreach (var (wheel, model) in Wheels)
        {
            bool front = wheel.Node.LocalPosition.Z > 0;
            wheel.SteerAngle = front ? steering * SteerAngle / MathF.Max(1, MathF.Abs(speed) / FullLockSpeed) : 0;
            wheel.MotorTorque = driving ? acceleration * Torque : 0;
            wheel.BrakeTorque = handbrake && !front ? BrakeTorque : slowing ? MathF.Abs(acceleration) * BrakeTorque / 2 : 0;
            model.SetPose(wheel.Node.Position + Node.Up * wheel.Compression,
                Node.Rotation * Quaternion.FromAngles(rollAngle, wheel.SteerAngle, 0));
        }
    }
}
