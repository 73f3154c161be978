namespace Quayside.Game;

/// <summary>
/// The brain of every computer-driven person of the city: he fights, flees when unarmed, and otherwise walks where he is sent.
/// His role steers him through these fields and through walk orders.
/// </summary>
public sealed partial class sc_bot_new : sc_brain
{
    const int EmptyHands = 0;
    const int EndlessClips = 1000;
    const float StanceSeconds = 3;
    const float FlightDistance = 20;
    const float NearestTargetFromVehicle = 10;

    /// <summary>He fires at this point, with or without an enemy.</summary>
    public Node? fire_target;

    /// <summary>Wanted men are his enemies.</summary>
    public bool enemy_band;
    public bool enemy_police;
    public bool find_target_quick;

    /// <summary>He leaves a wrecked car on foot.</summary>
    public bool out_vehicle;

    /// <summary>The kinds he may draw. With an empty list he flees; with none at all he does not.</summary>
    public int[]? weapon;

    /// <summary>The level at which he was hired.</summary>
    public EnumBandHard weapon_band_save;
    public bool fight_pos;
    public float fight_timer;
    public bool cry;
    public Vector3 go_fire_pos;

    bool IsSeated => Exists(script_man.script_vehicle);
    bool HasDrawn => Holder.weapon.Count > 1;
    bool CanDraw => !HasDrawn && !IsSeated && weapon is { Length: > 0 };

    public override void GoFire()
    {
        if (IsSeated) return;
        go_fire = true;
        go_fire_pos = Scatter(Node.Position, DodgeReach);
    }

    public void SelectWeapon() => DrawWeapon(_during_reload: true);

    public void FightPos() => (fight_pos, fight_timer) = (true, 0);

    public void ResetTrafficParams() => (enemy, cry) = (null, false);

    protected override void FirstFrame()
    {
        base.FirstFrame();
        if (find_target_quick) ScheduleSearch(0.2f, 0.5f);
        else ScheduleSearch();
        if (Holder.weapon.Count > 0) return;
        Holder.AddWeapon(EmptyHands, -1, -1);
        Holder.SelectWeapon(0, false, 0);
        Holder.Enabled = false;
    }

    protected override void Update()
    {
        if (!Exists(enemy)) enemy = null;
        var aim = Exists(fire_target) ? fire_target : enemy?.Posed(enemy.spine);
        var boarding = Exists(script_man.go_to_vehicle);
        if (enemy is not null && !HasDrawn && weapon is [])
        {
            Flee(enemy);
        }
        else if (aim is not null && boarding)
        {
            enemy = null;
            return;
        }
        else if (aim is not null)
        {
            Fight(aim);
        }
        else if (target && !boarding)
        {
            Walk();
        }
        else if (!boarding)
        {
            script_man.SetRotationX(0);
            script_man.direction = Vector3.Zero;
        }
        TimeDodge();
        TimeStance();
    }

    protected override void Search()
    {
        var held = Holder.current_weapon;
        if (IsSeated && !held.fire_in_car)
        {
            enemy = null;
        }
        else if (KeepsEnemy(held.min_range, held.range))
        {
            if (CanDraw) DrawWeapon(_during_reload: false);
        }
        else
        {
            ChooseEnemy(held.min_range, held.range);
            if (enemy is not null) Engage(enemy);
        }
    }

    protected override bool IsHostile(sc_man _other) =>
        (enemy_band && _other.band > 0)
        || (enemy_police && _other.work == EnumManWork.police)
        || _other == script_man.script_enemy
        || AreRivals(script_man.team, _other.team)
        || AreRivals(script_man.team_band, _other.team_band);

    static bool AreRivals(int _side, int _other_side) => _side > 0 && _other_side > 0 && _side != _other_side;

    void Engage(sc_man _enemy)
    {
        if (CanDraw) DrawWeapon(_during_reload: false);
        else if (HasDrawn && Holder.weapon_index == 0) Holder.SelectWeapon(Holder.weapon.Count - 1, false, 0);
        Holder.target = Holder.current_weapon.auto_find_target ? _enemy.Node : null;
    }

    void DrawWeapon(bool _during_reload)
    {
        // A scheduled call also reaches a man who has died since.
        if (weapon is not { Length: > 0 } || script_man.death) return;
        Holder.AddWeapon(Random.Pick(weapon), -1, EndlessClips);
        Holder.SelectWeapon(Holder.weapon.Count - 1, _during_reload, 0);
        Holder.Enabled = true;
    }

    void Fight(Node _aim)
    {
        if (AimAt(_aim.Position) && (!IsSeated || target_distance > NearestTargetFromVehicle))
        {
            Fire();
            FightPos();
        }
        script_man.direction = go_fire ? (go_fire_pos - Node.Position).Normalized : Vector3.Zero;
        if (Node.DistanceTo(go_fire_pos) < 1) go_fire = false;
    }

    // In his panic he runs along the mirrored bearing, which is not always away from the danger.
    void Flee(sc_man _enemy)
    {
        target_distance = Node.DistanceTo(_enemy.Node);
        if (target_distance >= FlightDistance) return;
        target_angle = Quaternion.LookingAlong(_enemy.Node.Position - Node.Position).Angles;
        script_man.SetRotationY(-target_angle.Y, 1);
        script_man.direction = Quaternion.FromAngles(-target_angle) * Vector3.Forward;
        if (cry) return;
        cry = true;
        script_man.PlaySoundCry();
        script_man.speed = script_man.speed_run;
    }

    void TimeStance()
    {
        if (fight_pos) fight_timer += Time.Delta;
        if (fight_timer > StanceSeconds) (fight_pos, fight_timer) = (false, 0);
        Holder.fight_pos = fight_pos;
    }
}
