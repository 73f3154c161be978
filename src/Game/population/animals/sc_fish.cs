/*
 * Swims a fish by pushing its physics body towards target_pos. FirstFrame schedules FindNearPoint,
 * which ties it to a node; GoPoint draws a spot around that node, and NextPoint draws another on
 * arrival. In each frame Swim turns the body, measures the target and lets Stroke push before Hunt
 * or Cruise sets target_pos, brake and go, so their choices steer the following frame.
 */
namespace Quayside.Game;

/// <summary>
/// A sea predator. It cruises between the fish nodes, rushes up from the deep now and then, and charges at swimmers.
/// </summary>
public sealed class sc_fish : Behaviour
{
    const float NodeSearchRange = 10_000, SoundingDepth = 100;
    const float CruiseArrival = 10, RushArrival = 5;
    const float RushBelow = -25, RushFactor = 2.5f, RushLeap = 2;
    const int RushScatter = 20, CalmOdds = 5;
    const int Redraws = 5;
    const float TurnRate = 5, LeastTurningSpeed = 0.01f;
    const float FullStrokeSpeed = 10;
    const float PreyHeight = 0.8f, ChargeAngle = 30, TurningBrake = 0.3f;

    public sc_animal script_animal = null!;
    public Body rigid_body = null!;
    public SoundSource? audio_source;
    public sc_path_point? point, old_point;

    /// <summary>It swims ahead in this frame.</summary>
    public bool go;
    public float max_speed, current_speed;
    public float brake = 1;

    /// <summary>The heading that the body turns to, and the bearing of its target.</summary>
    public Vector3 transform_angle, target_angle;
    public Vector3 target_pos, point_pos;
    public float target_distance;
    public float hit_distance = CruiseArrival;

    public void FindNearPoint()
    {
        // With no node left, or none within NodeSearchRange, point keeps its old value; if that is
        // null, GoPoint does nothing and Cruise holds the fish still.
        var nearest = script_animal.script_game.fish_path.Where(Exists).MinBy(_node => Node.DistanceTo(_node.Node));
        if (nearest is not null && Node.DistanceTo(nearest.Node) < NodeSearchRange) point = nearest;
        GoPoint();
    }

    /// <summary>Picks a spot around its node, anywhere between the node's level and the sea floor.</summary>
    public void GoPoint()
    {
        if (point is null) return;
        // A radius of 40 gives offsets from -20 to 20 on each axis. If the cast finds no floor
        // within 100, the spot stays at the node's own level.
        float reach = point.radius / 2;
        point_pos = point.Node.Position + new Vector3(Random.Range(-reach, reach), 0, Random.Range(-reach, reach));
        if (Physics.Cast(point_pos, Vector3.Down, SoundingDepth, out var floor))
            point_pos.Y = Random.Range(floor.Point.Y, point_pos.Y);
    }

    public void NextPoint()
    {
        if (point is null) return;
        // Deeper than -25, four arrivals in five turn into a rush; the rest go on as an ordinary
        // cruise.
        if (Node.Position.Y < RushBelow && !Random.OneIn(CalmOdds))
        {
            Rush(point);
            return;
        }
        (hit_distance, current_speed) = (CruiseArrival, max_speed);
        // The priority is the chance of staying, in percent: a node with 80 is left about one time
        // in five. Either way GoPoint then draws a fresh spot.
        if (point.priority < Random.Range(0, 100)) MoveOn(point);
        GoPoint();
    }

    protected override void FirstFrame()
    {
        script_animal = Node.Require<sc_animal>();
        rigid_body = Node.Require<Body>();
        current_speed = max_speed;
        Schedule(FindNearPoint, 1);
    }

    protected override void Update()
    {
        // A living fish weighs nothing in the water.
        bool swims = script_animal.swim && !script_animal.death;
        // Gravity and sound are handled before the ownership check, so they also follow the state
        // of a fish that is steered elsewhere.
        if (rigid_body.HasGravity == swims) rigid_body.HasGravity = !swims;
        if (!swims) audio_source?.Stop();
        if (!script_animal.IsOwn || script_animal.death) return;

        if (swims) Swim();
        else if (hit_distance == RushArrival) NextPoint();
    }

    void Rush(sc_path_point _node)
    {
        // The scatter is added to the previous spot, not to the node; only the height is taken
        // from the node.
        point_pos += new Vector3(Random.Range(-RushScatter, RushScatter), 0, Random.Range(-RushScatter, RushScatter));
        point_pos.Y = _node.Node.Position.Y + RushLeap;
        (hit_distance, current_speed) = (RushArrival, max_speed * RushFactor);
        Log.Info("SharkJump");
    }

    void MoveOn(sc_path_point _from)
    {
        if (_from.near_point.Length == 0) return;
        old_point = _from;
        point = Random.Pick(_from.near_point);
        // A node may be listed among its own neighbours. The redraws are limited, so the fish can
        // still end up staying, and a single neighbour is taken as it is.
        for (int draw = 0; draw < Redraws && point == _from && _from.near_point.Length > 1; draw++)
            point = Random.Pick(_from.near_point);
    }

    void Swim()
    {
        float speed = rigid_body.Velocity.Length();
        var heading = Quaternion.FromAngles(transform_angle.X, transform_angle.Y, 0);
        // Dividing by the speed makes a fast fish turn wider: in a frame of 0.02 s it covers a
        // tenth of the turn at speed 1 but a hundredth at speed 10. The lower limit prevents a
        // division by zero at rest.
        Node.Rotation = Maths.Slerp(Node.Rotation, heading, Time.Delta * TurnRate / MathF.Max(speed, LeastTurningSpeed));
        script_animal.animator.SetFloat("speed", Maths.Clamp01(speed / FullStrokeSpeed));

        target_distance = Node.DistanceTo(target_pos);
        target_angle = Quaternion.LookingAlong(target_pos - Node.Position).Angles;
        if (go) Stroke();
        if (script_animal.enemy is { IsDestroyed: false, death: false } prey) Hunt(prey);
        else Cruise();
        if (audio_source is { IsPlaying: false }) audio_source.Play();
    }

    void Stroke()
    {
        // The push is the gap between wanted and actual velocity, so it fades as the fish reaches
        // its speed. The vertical part is multiplied by current_speed once more, which corrects
        // depth harder than drift.
        var lacking = Node.Forward * current_speed * brake - rigid_body.Velocity;
        rigid_body.Accelerate(lacking with { Y = lacking.Y * current_speed });
        // The heading follows the target only while it strokes; a fish that has stopped to bite
        // keeps its last one.
        transform_angle = target_angle;
        script_animal.Show(EnumAnimalMotion.move);
    }

    void Cruise()
    {
        if (point is null)
        {
            (go, transform_angle.Y) = (false, Node.Angles.Y);
            return;
        }
        (brake, target_pos) = (1, point_pos);
        if (target_distance < hit_distance) NextPoint();
        else go = true;
    }

    void Hunt(sc_man _prey)
    {
        target_pos = _prey.Node.Position + Vector3.Up * PreyHeight;
        bool ahead = Functions.AngleSingle180Abs(Node.Angles.Y - target_angle.Y) < ChargeAngle;
        brake = ahead ? 1 : TurningBrake;
        // It stops only when the prey is both ahead and within reach. With a reach of 3, prey at
        // distance 2 and 10 degrees off is bitten; at 90 degrees off the fish keeps swimming at
        // 0.3 of its speed until it faces him.
        go = !ahead || target_distance >= script_animal.scale;
        if (!go) script_animal.Show(EnumAnimalMotion.bite);
    }
}
