namespace Quayside.Game;

/// <summary>A visible wheel together with the physical one that was made for it.</summary>
public sealed class WheelComponent
{
    const float DegreesPerSecondPerRpm = 360f / 60f;
    const float LowestHeight = -10f;

    public readonly NewWheel source;
    public readonly Wheel collider;

    /// <summary>The angles at which the visible wheel has rolled, and is steered.</summary>
    public float rotation, rotation2;

    public TyreSmoke? smoke;

    readonly Node vehicle;

    // The highest that the visible wheel rises, and where a bike's axle rests.
    readonly float pos_y, axle_y;

    public WheelComponent(NewWheel _source, WheelSetting _setting, Node _vehicle, Node? _parent)
    {
        (source, vehicle) = (_source, _vehicle);
        var holder = (_parent ?? _vehicle).AddChild(_source.wheel_transform.Name + "WheelCollider");
        holder.SetPose(_source.wheel_transform.Position, _vehicle.Rotation);
        collider = holder.Add(new Wheel
        {
            Radius = _source.radius != 0 ? _source.radius : _setting.Radius,
            Mass = _setting.Weight,
            Travel = _setting.Distance,
        });
        pos_y = holder.LocalPosition.Y;
        axle_y = _source.axle_transform?.LocalPosition.Y ?? 0;
    }

    public void SetSuspension(float _springs, float _dampers) => (collider.SpringRate, collider.Damper) = (_springs, _dampers);

    /// <summary>Tyres that let go gently, as a car and a trailer have them.</summary>
    public void FitCarTyre(float _stiffness)
    {
        collider.ForwardGrip = collider.ForwardGrip with { PeakSlip = 2, SlideSlip = 20 };
        collider.SidewaysGrip = collider.SidewaysGrip with { SlideSlip = 2 };
        SetGrip(_stiffness, _stiffness);
    }

    public void SetGrip(float _forward, float _sideways)
    {
        collider.ForwardGrip = collider.ForwardGrip with { Stiffness = _forward };
        collider.SidewaysGrip = collider.SidewaysGrip with { Stiffness = _sideways * source.side_grip };
    }

    public TyreSmoke AddSmoke(Template _template)
    {
        var node = vehicle.World.Spawn(_template, collider.Node.Parent);
        node.Name = "WheelParticle";
        node.Position = source.wheel_transform.Position;
        return smoke = new(node);
    }

    public void Roll(float _rpm, float _seconds)
    {
        rotation = Maths.Repeat(rotation + _seconds * _rpm * DegreesPerSecondPerRpm, 360);
        source.wheel_transform.LocalAngles = new(rotation, rotation2, 0);
    }

    /// <summary>Keeps the visible wheel on the road, or lets it hang.</summary>
    public void PlaceWheel()
    {
        var wheel = source.wheel_transform;
        float height = collider.IsGrounded ? Maths.Clamp(wheel.LocalPosition.Y - Gap, LowestHeight, pos_y) : pos_y - collider.Travel;
        wheel.LocalPosition = wheel.LocalPosition with { Y = height };
    }

    public void PlaceAxle(bool _on_ground)
    {
        if (source.axle_transform is not { } axle) return;
        float lowest = axle_y - collider.Travel;
        float height = _on_ground ? Maths.Clamp(axle.LocalPosition.Y - Gap, lowest, axle_y + collider.Travel) : lowest;
        axle.LocalPosition = axle.LocalPosition with { Y = height };
    }

    /// <summary>How far the visible tyre is above the road.</summary>
    float Gap => Vector3.Dot(source.wheel_transform.Position - collider.Ground.Point, vehicle.Up) - collider.Radius;
}
