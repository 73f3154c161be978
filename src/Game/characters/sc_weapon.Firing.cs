/*
 * Turns the trigger into shots while the man is the client's own. Fire notes the request and the
 * aim; UpdateTrigger, run each frame from Update, waits out the fire rate and calls Discharge.
 * That either shoots at once through ShotNew, by rays or a projectile, or starts an animation
 * whose event calls Shot. Both end in SpendBullet, which widens the spread that RecoverAim narrows
 * again. The fields can_fire, fire and fire_timer carry the cycle from frame to frame, and an
 * empty magazine leads to Reload.
 */
namespace Quayside.Game;

// The owner's side of a shot: the trigger, the spread, rays and launches, and reloading.
public sealed partial class sc_weapon
{
    /// <summary>The <c>type</c> of weapon whose shot comes from an event of the man's animation.</summary>
    public const int AnimatedType = 3;

    const float AnimatedRange = 100f;
    const float LaunchDistance = 15f, LobSightRange = 30f, LobOvershoot = 5f, LobLift = 0.1f;
    const int LobTumble = 50;
    // Running adds a degree of spread for so many metres a second.
    const float SpeedPerRunSpread = 3f, RunSpreadRate = 5f;
    // The spread of this many shots wears off in a second of rest.
    const float ShotsRecovered = 10f;
    const int TeamKillFine = 1000;

    Vector3 shot_position, shot_direction;
    float accuracy_run;
    float fire_timer;
    bool can_fire;
    bool fire;
    /// <summary>
    /// The weapon being loaded, kept apart from current_weapon so that a change of weapon meanwhile
    /// cannot give the clip to another.
    /// </summary>
    ClassWeapon? reloading;

    /// <summary>Pulls the trigger; the shot follows in the weapon's own update.</summary>
    public void Fire(Vector3 _pos, Vector3 _dir)
    {
        // A pull between two shots is dropped, not saved up, but the aim below is stored
        // regardless; Shot reads it when the animation gets there.
        if (can_fire && current_weapon.bullets > 0) fire = true;
        shot_position = _pos;
        shot_direction = _dir;
    }

    public void Reload()
    {
        if (!reload && current_weapon.clips > 0) Send(To.All, ReloadRok);
    }

    [Remote(From.Owner)]
    public void ReloadRok()
    {
        reload = true;
        reloading = current_weapon;
        // Rounds left are lost: with 7 of 30 in the magazine and 3 clips, it ends at 30 and 2
        // clips.
        current_weapon.bullets = 0;
        animator.SetBool("reload", true);
        if (current_weapon.sound_reload is { } sound) Audio.PlayAt(sound, Node.Position);
        Schedule(ReloadFalse, current_weapon.reload_timer);
    }

    public void ReloadFalse()
    {
        reload = false;
        animator.SetBool("reload", false);
        if (reloading is null) return;
        reloading.bullets = reloading.max_bullets;
        reloading.clips--;
        reloading = null;
    }

    public void ShotNew()
    {
        if (!script_man.IsOwn) return;
        if (current_weapon.projectile) CreateProjectile();
        else FireRays();
        audio_source.PlayOneOf(current_weapon.sound_shoot);
        SpendBullet();
    }

    /// <summary>The shot of an animated weapon. The animation also runs on remote copies, where this does nothing.</summary>
    public void Shot()
    {
        // The event comes some time after the trigger, so death and an emptied magazine are
        // checked afresh.
        if (!script_man.IsOwn || script_man.death || current_weapon.bullets <= 0) return;
        var direction = script_game.Spread(shot_direction, accuracy);
        if (Physics.Cast(shot_position, direction, AnimatedRange, out var hit))
        {
            var facing = Quaternion.Between(Vector3.Up, hit.Normal).Angles;
            Send(To.All, CreateImpact, hit.Point, facing, (int)sc_game.ImpactOn(hit.SurfaceName));
            if (hit.Root.Get<sc_man>() is { } man) HitPlayer(man, hit.Point, direction);
            else hit.Body?.PushAt(direction * current_weapon.force, hit.Point);
        }
        Send(To.All, ShootEffect);
        SpendBullet();
    }

    public void HitPlayer(sc_man _man, Vector3 _pos, Vector3 _dir)
    {
        if (_man.death || _man == script_man) return;
        bool team_mate = _man.team == script_man.team;
        if (team_mate && !script_game.friendly_fire) return;

        int bone = _man.FindHitBone(_pos);
        float damage = script_game.WithLuck(current_weapon.damage) * HitZone.Factor(_man.bone[bone].Tag);
        // The cast drops the fraction: 25.5 times a factor of 1.5 is 38.25 and costs 38.
        _man.Damage((int)damage, _dir * current_weapon.force, _pos, bone);
        // This relies on Damage having set death by the time it returns; as dead men were turned
        // away above, a kill is booked once.
        if (_man.death) BookKill(team_mate);
    }

    public void CreateProjectile()
    {
        if (current_weapon.bullet is not { } template) return;
        var start = script_man.fps || !Exists(current_weapon.shoot_point) ? script_man.cam_point : current_weapon.shoot_point;
        var session = script_game.script_network;
        var flying = Net.Spawn(template, start.Position, Quaternion.Between(Vector3.Forward, shot_direction));
        Physics.IgnorePair(script_man.collider_com, flying.Require<Collider>());

        var projectile = flying.Require<sc_projectile>();
        // These must be set before the projectile's FirstFrame, which may derive the fuse from the
        // speed, 1000 / 50 = 20 s, and looks at parent_man to switch its camera.
        projectile.script_game = script_game;
        projectile.parent_man = script_man;
        projectile.speed = current_weapon.bullet_speed;
        projectile.target = target;
        if (projectile.gravity) Lob(flying.Require<Body>());
        else flying.Require<Body>().Push(shot_direction * LaunchDistance * current_weapon.bullet_speed);

        if (script_man is { player: true, band: 0 }) script_man.AddWanted(1);
        Send(To.All, FPSShootEffect);
        if (projectile.IsWatched) session.script_windows.OpenWindow(EnumWindowIndex.projectile_camera);
    }

    void UpdateTrigger()
    {
        if (!can_fire) Cycle();
        else if (fire && current_weapon.bullets > 0 && !reload) Discharge();
        RecoverAim();
        if (current_weapon.bullets <= 0) Reload();
        animator.SetBool("fight_pos", fight_pos);
    }

    void Cycle()
    {
        fire_timer += Time.Delta;
        if (fire_timer <= current_weapon.fire_rate) return;
        // Zero also tells RecoverAim that the weapon is at rest.
        fire_timer = 0;
        can_fire = true;
    }

    void Discharge()
    {
        // Only the animation starts here; the bullet is spent in Shot.
        if (current_weapon.type == AnimatedType) animator.SetBool("shoot", true);
        else ShotNew();
        can_fire = false;
        fire = false;
    }

    void RecoverAim()
    {
        // At 6 m/s running adds 2 degrees, reached from 0 in 0.4 s at 5 degrees a second.
        float from_running = script_man.speed_now > 1 ? script_man.speed_now / SpeedPerRunSpread : 0;
        accuracy_run = Maths.MoveTowards(accuracy_run, from_running, Time.Delta * RunSpreadRate);
        if (fire_timer > 0) return;
        float recovery = Time.Delta * current_weapon.accuracy_index * ShotsRecovered;
        accuracy = Maths.MoveTowards(accuracy, current_weapon.accuracy + accuracy_run, recovery);
    }

    void FireRays()
    {
        var gun = current_weapon;
        // Each ray carries the full damage and has its own tracer, but together they cost one
        // bullet and one ShootEffect.
        for (int i = 0; i < gun.bullets_count; i++)
        {
            var end = script_game.Shot(shot_position, shot_direction, accuracy, gun.damage, gun.force, script_man);
            Send(To.All, CreateLine, end);
        }
        Send(To.All, ShootEffect);
    }

    // A thrown thing tumbles, and is thrown harder the farther away the aim lies.
    void Lob(Body _body)
    {
        bool sighted = Physics.Cast(shot_position, shot_direction, LobSightRange, out var hit);
        // A hit at 20 m gives 25; nothing within 30 m gives 15.
        float distance = sighted ? hit.Distance + LobOvershoot : LaunchDistance;
        _body.Push((shot_direction + Vector3.Up * LobLift) * distance * current_weapon.bullet_speed);
        _body.Twist(new(Tumble(), Tumble(), Tumble()));

        int Tumble() => Random.Range(-LobTumble, LobTumble);
    }

    void SpendBullet()
    {
        var gun = current_weapon;
        gun.bullets--;
        // With accuracy 1, accuracy_index 0.5 and accuracy_max 3, four shots without recovery go
        // from 1 to 3; running that adds 2 shifts the range to 3 to 5.
        accuracy = Maths.Clamp(accuracy + gun.accuracy_index, gun.accuracy + accuracy_run, gun.accuracy_max + accuracy_run);
    }

    void BookKill(bool _team_mate)
    {
        if (Exists(script_man.player_info)) script_man.player_info.kills += _team_mate ? -1 : 1;
        if (!script_man.player) return;
        if (_team_mate) script_game.script_network.AddMoney(-TeamKillFine);
        else script_game.script_network.AddMoneyForKill();
    }
}
