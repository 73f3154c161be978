/*
 * Runs a team-match bot frame by frame: with an enemy it aims, fires and stands still unless
 * dodging; without one it walks from node to node. The scheduled search sets or clears the enemy
 * on which Update branches. FirstFrame must fetch the nav agent before the scheduled FindNearPoint
 * supplies a first node, after which NextPoint keeps the walk going.
 */
namespace Quayside.Game;

/// <summary>The bot of team matches: roams the path nodes and shoots at whoever is of another team.</summary>
public sealed class sc_bot : sc_brain
{
    const float SightRange = 100;
    const float NodeSearchRange = 500;
    const float TurnSpeed = 200;

    public sc_path_point? path_point, old_path_point;
    public NavAgent nav_mesh_agent = null!;

    public void FindNearPoint()
    {
        // This runs from a schedule, so he may have died in the meantime.
        if (script_man.death) return;
        var nearest = script_game.path.Where(Exists).MinBy(_node => Node.DistanceTo(_node.Node));
        if (nearest is not null && Node.DistanceTo(nearest.Node) < NodeSearchRange) SetPoint(nearest);
    }

    public void NextPoint()
    {
        if (path_point?.near_point is not { Length: > 0 } neighbours) return;
        var next = Random.Range(0, neighbours.Length);
        // Drawing the node he came from moves one place on, wrapping round: of 3 neighbours, index
        // 2 becomes 0. With a single neighbour, (0 + 1) % 1 is 0, so in a dead end he turns back.
        SetPoint(neighbours[neighbours[next] == old_path_point ? (next + 1) % neighbours.Length : next]);
    }

    public void SetPoint(sc_path_point _point)
    {
        old_path_point = path_point ?? old_path_point;
        path_point = _point;
        nav_mesh_agent.Destination = target_position = Scatter(_point.Node.Position, _point.radius);
        target = true;
    }

    public override void GoFire()
    {
        go_fire = true;
        // path_point is left alone, so that Update can send him back to it once the dodge has run
        // out.
        nav_mesh_agent.Destination = Scatter(Node.Position, DodgeReach);
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        nav_mesh_agent = Node.Require<NavAgent>();
        nav_mesh_agent.TurnSpeed = TurnSpeed;
        script_man.rigidbody_.IsKinematic = true;
        ScheduleSearch();
        Schedule(FindNearPoint, Random.Range(0, 3f) + script_game.script_network.buy_time);
        Schedule(AddWeapon, Random.Range(1, 2f));
    }

    protected override void Update()
    {
        // In a fight AimAt sets his yaw, and an agent that also turned him would spoil the aim.
        nav_mesh_agent.Turns = !Exists(enemy);
        if (Exists(enemy)) Fight(enemy);
        else Roam();
        if (TimeDodge() && path_point is not null) SetPoint(path_point);
    }

    protected override void Search()
    {
        // The range test is strictly greater, so -1 lets even a distance of 0 through.
        if (!KeepsEnemy(-1, SightRange)) ChooseEnemy(-1, SightRange);
    }

    protected override bool IsHostile(sc_man _other) => _other.team != script_man.team;

    void Fight(sc_man _enemy)
    {
        if (AimAt(AimPartOf(_enemy).Position)) Fire();
        if (!go_fire) nav_mesh_agent.Stop();
    }

    void Roam()
    {
        script_man.SetRotationX(0);
        if (!target || path_point is null) return;
        Holder.zoom = false;
        nav_mesh_agent.Resume();
        target_distance = Node.DistanceTo(target_position);
        // He moves on before reaching the scattered spot: a radius of 3 is enough at any distance
        // under 6.
        if (target_distance < 2 * path_point.radius) NextPoint();
    }
}
