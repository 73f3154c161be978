namespace Quayside.Game;

/// <summary>What the city's people and the bots of team matches share: looking for an enemy, aiming, firing and dodging.</summary>
public abstract class sc_brain : Behaviour
{
    protected const float DodgeReach = 10;
    const float DodgeSeconds = 3;
    const int DodgeOdds = 3;
    const float Agility = 5;
    const float FiringCone = 15;
    const float ScopeDistance = 20;
    const int SpareClips = 2;

    public sc_game script_game = null!;
    public sc_man script_man = null!;
    public sc_man? enemy;

    /// <summary>He is on his way to <see cref="target_position"/>.</summary>
    public bool target;
    public Vector3 target_position, target_angle;
    public float target_distance;

    /// <summary>He is dodging.</summary>
    public bool go_fire;
    public float go_fire_tiimer;

    Action? find_enemy;

    protected sc_weapon Holder => script_man.script_weapon;

    public void FindEnemy()
    {
        if (script_man.death) return;
        ScheduleSearch();
        Search();
    }

    public abstract void GoFire();

    /// <summary>Gives him one of his team's sidearms and, three times in four, one of its other weapons.</summary>
    public void AddWeapon()
    {
        var groups = script_game.script_network.Mode.team[script_man.team].bot_weapon;
        Holder.AddWeapon(Random.Pick(groups[0].value), -1, -1);
        if (!Random.OneIn(4)) Holder.AddWeapon(Random.Pick(groups[Random.Range(1, groups.Count)].value), -1, -1);
        Holder.SelectWeapon(Holder.weapon.Count - 1, false, 0);
        foreach (var held in Holder.weapon) held.clips += SpareClips;
    }

    public static Node AimPartOf(sc_man _man) => Exists(_man.script_vehicle) ? _man.script_vehicle.Node : _man.Posed(_man.spine);

    /// <summary>Whether the first thing on the line from an eye to a part of a man is he or his vehicle.</summary>
    public static bool IsInSight(Node _eye, sc_man _man, Node _part)
    {
        _man.animator.PoseNow();
        return _eye.World.Physics.CastLine(_eye.Position, _part.Position, out var hit)
            && (hit.Root == _man.Node || hit.Root == _man.script_vehicle?.Node);
    }

    // Orders may come before the first frame.
    protected override void OnCreate() => script_man = Node.Require<sc_man>();

    protected override void FirstFrame()
    {
        script_game = script_man.script_game ?? sc_game.Find(World);
        script_man.agility = Agility;
    }

    protected abstract void Search();

    protected abstract bool IsHostile(sc_man _other);

    // Each man has his own rhythm, which spreads a crowd's sight lines over the frames.
    protected void ScheduleSearch(float _soonest = 1.5f, float _latest = 3) =>
        Schedule(find_enemy ??= FindEnemy, Random.Range(_soonest, _latest));

    protected Vector3 Scatter(Vector3 _centre, float _reach) =>
        _centre + new Vector3(Random.Range(-_reach, _reach), 0, Random.Range(-_reach, _reach));

    protected bool KeepsEnemy(float _min_range, float _range) =>
        Exists(enemy) && !enemy.death && Node.DistanceTo(enemy.Node) is var distance && distance > _min_range && distance < _range
        && IsInSight(script_man.cam_point, enemy, AimPartOf(enemy));

    /// <summary>Takes on the nearest hostile man in sight, if there is one.</summary>
    protected void ChooseEnemy(float _min_range, float _range)
    {
        enemy = null;
        foreach (var other in script_game.man)
        {
            if (!Exists(other) || other == script_man || other.death || !IsHostile(other)) continue;
            var distance = Node.DistanceTo(other.Node);
            if (distance > _min_range && distance < _range && IsInSight(script_man.cam_point, other, other.spine)) (enemy, _range) = (other, distance);
        }
        if (enemy is not null && Random.OneIn(DodgeOdds)) GoFire();
    }

    /// <summary>Turns towards a point.</summary>
    /// <returns>Whether he was already aiming near enough to fire.</returns>
    protected bool AimAt(Vector3 _point)
    {
        target_distance = Node.DistanceTo(_point);
        target_angle = Quaternion.LookingAlong(_point - script_man.cam_point.Position).Angles;
        var pitch_error = Functions.AngleSingle180Abs(script_man.rotation.X - target_angle.X);
        var yaw_error = Functions.AngleSingle180Abs(Node.Angles.Y - target_angle.Y);
        script_man.SetRotationY(target_angle.Y, 1);
        script_man.SetRotationX(target_angle.X);
        return pitch_error < FiringCone && yaw_error < FiringCone;
    }

    // He fires where he points, not where he would like to: the lag of his turning is what makes him miss.
    protected void Fire()
    {
        Holder.zoom = target_distance > ScopeDistance && Holder.current_weapon.cross >= 1 && !Holder.reload;
        Holder.Fire(script_man.cam_point.Position, Quaternion.FromAngles(script_man.rotation.X, Node.Angles.Y, 0) * Vector3.Forward);
    }

    /// <returns>Whether a dodge has just run out of time.</returns>
    protected bool TimeDodge()
    {
        if (!go_fire) return false;
        go_fire_tiimer += Time.Delta;
        if (go_fire_tiimer <= DodgeSeconds) return false;
        (go_fire, go_fire_tiimer) = (false, 0);
        return true;
    }
}
