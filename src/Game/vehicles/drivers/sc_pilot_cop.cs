/*
 * Flies and fights with two separate targets: enemy is the man the gun is laid on, all_enemy the
 * man the autopilot follows. OnCreate schedules the boarding and both searches; each search books
 * its own next run, so they go on without Update. Update reads what they found and writes to the
 * turret and to the autopilot, which does the actual flying. Without a gun it does neither.
 */
namespace Quayside.Game;

/// <summary>The pilot of the police helicopter: patrols, chases a wanted man, and fires at the nearest one in sight.</summary>
public sealed class sc_pilot_cop : Behaviour
{
    const float GunRange = 500;
    const float AimTolerance = 5;
    const float BurstSeconds = 10;
    const float ApproachDistance = 70, CirclingSeconds = 10;
    const int CirclingRadius = 50;
    const float PatrolHeight = 10;

    /// <summary>At the autopilot's usual height he would hang among the roofs, and see nothing of the streets.</summary>
    const float Clearance = 30;
    /// <summary>
    /// Exclusive: a band of 2 is not enough by itself, see IsHunted.
    /// </summary>
    const int HuntedAbove = 2;

    public sc_game script_game = null!;
    public sc_man script_man = null!;

    /// <summary>The man that the gun is on.</summary>
    public sc_man? enemy;

    /// <summary>The man that he flies after, anywhere in the city.</summary>
    public sc_man? all_enemy;
    public sc_vehicle? script_vehicle;
    public sc_helicopter_bot? script_helicopter_bot;

    /// <summary>Flips between a burst and a pause.</summary>
    public bool fire;
    /// <summary>
    /// Chase and Patrol share target_timer, so time counted in one carries over into the other.
    /// </summary>
    public float fire_timer, target_timer, target_timer_max;

    sc_vehicle_turret? Gun => !script_man.death && Exists(script_man.script_vehicle) ? script_man.script_vehicle.script_turret : null;

    /// <summary>
    /// Takes over the vehicle he already sits in, or else boards script_vehicle if its driver's
    /// place is free. If neither works, the autopilot stays unset and Update only handles the gun.
    /// </summary>
    public void SitVehicle()
    {
        if (!Exists(script_man.script_vehicle))
        {
            if (!Exists(script_vehicle) || Exists(script_vehicle.place[sc_vehicle.driver_place].man)) return;
            script_man.SitVehicle(script_vehicle, sc_vehicle.driver_place);
        }
        script_vehicle = script_man.script_vehicle;
        script_helicopter_bot = script_vehicle?.Node.Get<sc_helicopter_bot>();
        script_helicopter_bot?.min_height = Clearance;
    }

    public void FindEnemy()
    {
        // Booked before the early returns, or the first of them would end the search for good.
        Schedule(FindEnemy, Random.Range(5, 10f));
        if (Gun is not { } gun || (Exists(enemy) && !enemy.death && CanHit(gun, enemy, sc_brain.AimPartOf(enemy)))) return;
        // MinBy gives null when nobody qualifies, which makes Update cease fire.
        enemy = script_game.man.Where(_man => IsHunted(_man) && CanHit(gun, _man, _man.spine)).MinBy(_man => Node.DistanceTo(_man.Node));
    }

    public void FindAllEnemy()
    {
        Schedule(FindAllEnemy, Random.Range(5, 10f));
        // He is followed until he is dead or gone, even if he is no longer hunted by then.
        if (Exists(all_enemy) && !all_enemy.death) return;
        var hunted = script_game.man.FindAll(IsHunted);
        all_enemy = hunted.Count > 0 ? Random.Pick(hunted) : null;
    }

    protected override void OnCreate()
    {
        script_man = Node.Require<sc_man>();
        script_game = script_man.script_game;
        script_man.work = EnumManWork.police;
        target_timer_max = Random.Range(10, 20f);
        // The seat comes first: FindEnemy finds nothing without the gun of the vehicle he sits in.
        Schedule(SitVehicle, 1.01f);
        Schedule(FindEnemy, 5);
        Schedule(FindAllEnemy, 10);
    }

    protected override void Update()
    {
        if (Gun is not { } gun) return;
        if (Exists(enemy)) Shoot(gun, enemy);
        else gun.fire = false;
        if (!Exists(script_helicopter_bot)) return;
        script_helicopter_bot.target = true;
        if (Exists(all_enemy)) Chase(script_helicopter_bot, all_enemy.Node.Position);
        else Patrol(script_helicopter_bot);
    }

    // Small offenders are left to the cars, unless they are where no car can follow.
    bool IsHunted(sc_man _man) =>
        Exists(_man) && _man != script_man && !_man.death
        && (_man.band > HuntedAbove || (_man.band > 0 && (_man.water_params.swim || _man.script_vehicle?.type == EnumVehicleType.helicopter)));

    /// <summary>
    /// Range is measured from the pilot, sight from the muzzle.
    /// </summary>
    bool CanHit(sc_vehicle_turret _gun, sc_man _man, Node _part) =>
        Node.DistanceTo(_man.Node) < GunRange && sc_brain.IsInSight(_gun.shot_point, _man, _part);

    void Shoot(sc_vehicle_turret _gun, sc_man _enemy)
    {
        _gun.target_pos = _enemy.Posed(_enemy.spine).Position;
        _gun.fire = fire && _gun.turret_angle is { X: < AimTolerance, Y: < AimTolerance };
        // The timer also runs while the turret is still turning, so a slow aim uses up part of the
        // burst. As fire starts false, a pause of ten seconds comes first.
        fire_timer += Time.Delta;
        if (fire_timer > BurstSeconds) (fire, fire_timer) = (!fire, 0);
    }

    /// <summary>
    /// Beyond 70 from the autopilot's present target, that target is set to the quarry in each
    /// frame. Within 70 it stands still for ten seconds, then jumps to a random spot up to 50 away
    /// along X and along Z, so at most about 71 from him.
    /// </summary>
    void Chase(sc_helicopter_bot _autopilot, Vector3 _quarry)
    {
        if (_autopilot.Node.DistanceTo(_autopilot.target_position) > ApproachDistance)
        {
            _autopilot.target_position = _quarry;
            return;
        }
        target_timer += Time.Delta;
        if (target_timer <= CirclingSeconds) return;
        target_timer = 0;
        _autopilot.target_position =
            _quarry + new Vector3(Random.Range(-CirclingRadius, CirclingRadius), 0, Random.Range(-CirclingRadius, CirclingRadius));
    }

    void Patrol(sc_helicopter_bot _autopilot)
    {
        target_timer += Time.Delta;
        // The first wait is 10 to 20 seconds, later ones 30 to 60.
        if (target_timer <= target_timer_max) return;
        _autopilot.target_position = script_game.helicopter_area.RandomSpot() + Vector3.Up * PatrolHeight;
        (target_timer, target_timer_max) = (0, Random.Range(30, 60f));
    }
}
