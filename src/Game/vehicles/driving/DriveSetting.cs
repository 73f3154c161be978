namespace Quayside.Game;

/// <summary>Engine, gearbox, suspension and steering. Speeds are speedometer figures.</summary>
public abstract class DriveSetting
{
    public float springs, dampers;

    /// <summary>The power while nitro burns.</summary>
    public float shiftPower = 150f;

    public float brakePower = 8000f;

    /// <summary>The centre of mass.</summary>
    public Vector3 shiftCentre;

    /// <summary>The steering lock in degrees, and also the speed from which it narrows.</summary>
    public float maxSteerAngle;

    public float shiftDownRPM = 1500f, shiftUpRPM, idleRPM;

    /// <summary>The tyres' grip.</summary>
    public float stiffness;

    public bool automaticGear = true;

    /// <summary>The ratios; the first is reverse.</summary>
    public float[] gears = [-10f, 9f, 6f, 4.5f, 3f, 2.5f];

    public float LimitBackwardSpeed = 60f, LimitForwardSpeed = 220f;
}

public sealed class CarSetting : DriveSetting
{
    /// <summary>The steering wheel.</summary>
    public Node? carSteer;

    public float carSteerAngle = 1f;
    public float carPower = 120f;

    /// <summary>A factor on the sideways grip.</summary>
    public float drift_stiffness = 1f;

    public CarSetting()
    {
        (springs, dampers, stiffness) = (25000f, 1500f, 2f);
        (shiftUpRPM, idleRPM) = (2500f, 500f);
        (shiftCentre, maxSteerAngle) = (new(0f, -0.8f, 0f), 25f);
    }
}

public sealed class BikeSetting : DriveSetting
{
    /// <summary>The model that leans and lifts.</summary>
    public Node MainBody = null!;

    /// <summary>The handlebar.</summary>
    public Node? bikeSteer;

    public float maxWheelie = 40f, speedWheelie = 30f;

    /// <summary>How loose the rear tyre gets when braking against the throttle.</summary>
    public float slipBrake = 3f;

    public float bikePower = 120f;

    /// <summary>A factor on the lean into turns.</summary>
    public float maxTurn = 1.5f;

    /// <summary>The brake torques without throttle, and above the top speed.</summary>
    public float coastBrake = 3000f, limitBrake = 2000f;

    public BikeSetting()
    {
        (springs, dampers, stiffness) = (35000f, 4000f, 1f);
        (shiftUpRPM, idleRPM) = (4000f, 700f);
        (shiftCentre, maxSteerAngle) = (new(0f, -0.6f, 0f), 30f);
    }
}
