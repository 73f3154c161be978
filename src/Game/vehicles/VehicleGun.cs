namespace Quayside.Game;

/// <summary>A mount that turns towards an aim point, fires at a fixed rate and pushes its vehicle back.</summary>
public abstract class VehicleGun : Behaviour
{
    const float TurnRate = 10f;
    const float SightRange = 500f;

    /// <summary>Seconds between shots.</summary>
    public float fire_rate = 0.1f;

    /// <summary>The push of a shot on what it hits; the recoil is twice this.</summary>
    public float force = 15000f;

    /// <summary>The camera's crosshair picture.</summary>
    public int cross;

    public bool fire;

    /// <summary>The part that turns, and the barrel on it that pitches.</summary>
    public Node turret = null!;

    public Node? dulo;

    /// <summary>Turned to the aim at once, as seen from <see cref="dir_point2"/>; the turret and the barrel follow it.</summary>
    public Node dir_point = null!, dir_point2 = null!;

    /// <summary>The muzzle, and the places that it takes in turn on a gun with several barrels.</summary>
    public Node shot_point = null!;

    public Node[] shot_points = [];

    /// <summary>Where it should point, and where it does.</summary>
    public Vector3 target_pos, cross_pos;

    protected sc_vehicle script_vehicle = null!;

    int shot_point_num;
    float fire_timer;

    protected sc_man? Gunner => script_vehicle.place[sc_vehicle.driver_place].man;
    protected Quaternion WantedYaw => Quaternion.FromYaw(dir_point.LocalAngles.Y);
    protected Quaternion WantedPitch => Quaternion.FromAngles(dir_point.LocalAngles.X, 0, 0);

    protected override void OnCreate() => script_vehicle = Node.Require<sc_vehicle>();

    /// <returns>Whether there is somebody to pull the trigger.</returns>
    protected abstract bool IsManned();

    protected virtual void Discharge(Vector3 _direction) { }

    protected void FireAndAim()
    {
        // The timer fills up during a pause, so that the first shot comes at once.
        fire_timer = fire ? fire_timer + Time.Delta : Maths.MoveTowards(fire_timer, fire_rate, Time.Delta);
        if (fire && fire_timer >= fire_rate && IsManned()) Shot();
        PointAtTarget();
        turret.LocalRotation = Maths.Slerp(turret.LocalRotation, WantedYaw, TurnRate * Time.Delta);
        if (dulo is not null) dulo.LocalRotation = Maths.Slerp(dulo.LocalRotation, WantedPitch, TurnRate * Time.Delta);
    }

    // A gun that has never been aimed rests straight ahead.
    protected void PointAtTarget()
    {
        if (target_pos != Vector3.Zero) dir_point.Rotation = Quaternion.LookingAlong(target_pos - dir_point2.Position);
    }

    protected void FindCross() => cross_pos = Physics.Cast(shot_point.Position, shot_point.Forward, SightRange, out var hit)
        ? hit.Point
        : shot_point.Position + shot_point.Forward * SightRange;

    void Shot()
    {
        if (shot_points.Length > 0)
        {
            shot_point.LocalPosition = shot_points[shot_point_num].LocalPosition;
            shot_point_num = (shot_point_num + 1) % shot_points.Length;
        }
        var direction = target_pos - shot_point.Position;
        Discharge(direction);
        script_vehicle.rigid_body.PushAt(-direction.Normalized * (2 * force), shot_point.Position);
        fire_timer = 0;
    }
}
