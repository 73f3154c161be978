/*
 * Turns a walk order into a heading for the body. GoToTarget scatters the spot and has the corners
 * planned into nav_mesh_path; each call of Walk then gets its goal from WalkSpot, adds the swerve,
 * sets the direction and calls Arrive when close. Arrive moves on to the next corner or pavement
 * point, or clears target, which ends the order. The corner list and its index belong together, so
 * a new order starts again at 0.
 */
namespace Quayside.Game;

// A walk order is followed along a route's corners, from pavement point to pavement point, or straight.
public sealed partial class sc_bot_new
{
    /// <summary>The navigation area of everybody on foot.</summary>
    public const int WalkMask = 1 << 4;

    const float SamplingRadius = 100;
    const float CornerClearance = 0.4f;
    const float ArrivalDistance = 0.3f;
    const float LedgeHeight = 1, LedgeReach = 2;
    const int Retries = 5;
    const float FeelerHeight = 0.5f, FeelerLength = 2;
    const float SwerveAngle = 90, SwerveSpeed = 500;

    public readonly List<Vector3> nav_mesh_path = [];
    public bool have_nav_mesh;

    /// <summary>The corner that he is walking to.</summary>
    public int point;

    /// <summary>He steers around people and vehicles.</summary>
    public bool hit_ray;
    /// <summary>
    /// Degrees added to his heading; Swerve moves it gradually towards -90, 0 or 90.
    /// </summary>
    public float hit_angle;
    public ClassPointMan? traffic_point;
    /// <summary>
    /// Index of the pavement point he last left, by which NextPoint recognises the way back.
    /// </summary>
    public int traffic_point_old;
    public Vector3 traffic_point_pos;

    bool FollowsCorners => have_nav_mesh && nav_mesh_path.Count > 1;

    /// <summary>Sends him to a spot within a radius of a position. Refused, on land, when no walkable ground lies near it.</summary>
    public void GoToTarget(Vector3 _position, float _radius, bool _nav_mesh, bool _hit_ray)
    {
        var spot = Scatter(_position, _radius);
        // A swimmer needs no route over ground. A refusal comes before any planning, so the
        // earlier order and its corners stay in force.
        if (!script_man.water_params.swim && !GoNavMesh(spot)) return;
        (target, target_position, have_nav_mesh, hit_ray, point) = (true, spot, _nav_mesh, _hit_ray, 0);
    }

    public bool GoNavMesh(Vector3 _position)
    {
        if (!Navigation.FindNearest(_position, SamplingRadius, WalkMask, out var goal)) return false;
        // A failed plan still returns true: only missing ground near the goal counts as a refusal.
        if (!Plan(Node.Position, goal) || !IsOnLedge()) return true;
        for (var attempt = 0; attempt < Retries; attempt++)
        {
            // Plan must come first, because IsOnLedge reads the first corner of the path it has
            // just filled. Each try starts from another spot up to 2 away on x and z, and the
            // first route that does not begin far below him is kept.
            if (!Plan(Scatter(Node.Position, LedgeReach), goal) || IsOnLedge()) continue;
            Log.Info("CalculatePath");
            break;
        }
        return true;
    }

    /// <summary>Strolls on to a neighbour of the given point, or of his present one; rarely back where he came from.</summary>
    public void NextPoint(ClassPointMan? _point)
    {
        if ((_point ?? traffic_point) is not { near_point.Count: > 0 } here) return;
        var next = Random.Pick(here.near_point);
        // The redraws are limited, so turning back stays possible: with two neighbours all six
        // draws must hit the old point, a chance of 1 in 64. A lone neighbour is accepted at once.
        for (var draw = 0; draw < Retries && next == traffic_point_old && here.near_point.Count > 1; draw++) next = Random.Pick(here.near_point);
        traffic_point_old = here.index;
        traffic_point = script_game.script_pathes.point_man[next];
        traffic_point_pos = Scatter(traffic_point._position, traffic_point.distance);
    }

    bool Plan(Vector3 _from, Vector3 _to) => Navigation.FindPath(_from, _to, WalkMask, nav_mesh_path, CornerClearance);

    /// <summary>
    /// Standing at height 5, a first corner at 3.8 is a ledge (1.2 below him), one at 4.2 is not.
    /// The path must not be empty.
    /// </summary>
    bool IsOnLedge() => Node.Position.Y - nav_mesh_path[0].Y > LedgeHeight;

    void Walk()
    {
        Holder.zoom = false;
        script_man.SetRotationX(0);
        // A newly planned path may be shorter than the old index. With an empty path 0 is never
        // read, since WalkSpot takes a corner only when there are two or more.
        if (point >= nav_mesh_path.Count) point = 0;
        var way = WalkSpot() - Node.Position;
        Swerve();
        // The swerve changes the yaw alone: a bearing of 30 with a hit_angle of -90 gives -60.
        target_angle = Quaternion.LookingAlong(way).Angles + new Vector3(0, hit_angle, 0);
        script_man.SetRotationY(target_angle.Y, 1);
        script_man.direction = Quaternion.FromAngles(target_angle) * Vector3.Forward;
        if (way.Length() < ArrivalDistance) Arrive();
        target_distance = Node.DistanceTo(target_position);
    }

    Vector3 WalkSpot()
    {
        // Swimming is asked first, so in water he heads straight for the target even if corners
        // are left over.
        if (script_man.water_params.swim) return target_position;
        if (FollowsCorners) return nav_mesh_path[point];
        return traffic_point is null ? target_position : traffic_point_pos;
    }

    void Swerve()
    {
        // The feeler on the +x side decides first, so with bodies on both sides he swerves towards
        // -90.
        var side = !hit_ray ? 0 : FeelsBody(1) ? -1 : FeelsBody(-1) ? 1 : 0;
        // Swerving out scales with his own speed, so at speed 0 the angle holds. Coming back from
        // 90 takes 90 / 500 = 0.18 seconds.
        var speed = side == 0 ? SwerveSpeed : SwerveSpeed * script_man.speed;
        hit_angle = Maths.MoveTowards(hit_angle, side * SwerveAngle, speed * Time.Delta);
    }

    /// <summary>
    /// Feels diagonally ahead; a hit whose root has no Body leaves him on course.
    /// </summary>
    bool FeelsBody(float _side) =>
        Physics.Cast(Node.Position + Vector3.Up * FeelerHeight, Node.ToWorldDirection(new(_side, 0, 1)), FeelerLength, out var hit)
        && hit.Root.Get<Body>() is not null;

    void Arrive()
    {
        if (FollowsCorners)
        {
            // With 3 corners the index runs 0, 1, 2; arriving at the last makes it 3, which ends
            // the order.
            if (++point < nav_mesh_path.Count) return;
            nav_mesh_path.Clear();
            (target, point) = (false, 0);
        }
        else if (traffic_point is not null)
        {
            // target stays true here, so a stroll goes on from point to point without an end of
            // its own.
            NextPoint(null);
        }
        else
        {
            target = false;
        }
    }
}
