/*
 * Steers a land animal through its navigation agent, only where script_animal.IsOwn holds. Each
 * frame Update sends a living animal to Live, which chooses Chase while an enemy exists and Wander
 * otherwise. After death the body first comes to rest under physics; then DeathEffect freezes it
 * once and later frames grow the blood pool.
 */
namespace Quayside.Game;

/// <summary>An animal on foot: it wanders, rests, runs its enemy down and bites him.</summary>
public sealed class sc_animal_land : Behaviour
{
    const float ChaseInterval = 0.5f;
    const float TurnRate = 10;
    const float VehicleShyness = 5;
    const float RestingSpeed = 0.5f;
    const float PoolScale = 3;
    const float SoonestFirstWhim = 5, LatestFirstWhim = 10, SoonestWhim = 30, LatestWhim = 50;
    const int RestOdds = 4;
    const int CityWest = 70, CityEast = 850, CitySouth = 300, CityNorth = 850;

    /// <summary>At this share of its reach it stands still, or it would shove its enemy along.</summary>
    const float HaltShare = 0.75f;

    public Animator animator = null!;
    public NavAgent? nav_mesh;
    public sc_animal script_animal = null!;
    public Collider col = null!;
    public Node blood = null!;

    /// <summary>The ground that it wanders on; without one, the whole city.</summary>
    public sc_area? pasture;
    public float speed_max = 5;
    public float timer, timer_max;
    public bool death_effect;
    public float speed;
    public float enemy_timer, enemy_distance;

    /// <summary>
    /// With _random set, _position is ignored and WanderingGoal supplies the goal, which is why
    /// Wander can pass zero. Without an agent even the motion stays as it was.
    /// </summary>
    public void Go(float _speed, Vector3 _position, bool _random)
    {
        if (!Exists(nav_mesh)) return;
        nav_mesh.Resume();
        nav_mesh.Speed = _speed;
        nav_mesh.Destination = _random ? WanderingGoal() : _position;
        script_animal.Show(EnumAnimalMotion.move);
    }

    /// <summary>Rests, standing or with its mouth busy.</summary>
    public void Doing()
    {
        nav_mesh?.Stop();
        script_animal.Show(Random.OneIn(2) ? EnumAnimalMotion.move : EnumAnimalMotion.bite);
        if (Random.OneIn(2)) SoundIdle();
    }

    public void SoundIdle()
    {
        if (script_animal.audio_source is { IsPlaying: false } voice) voice.PlayOneOf(script_animal.sound_idle);
    }

    public void Death() => nav_mesh?.Remove();

    /// <summary>
    /// Freezes the body before its collider goes, since a loose body without one would drop through
    /// the ground. Setting death_effect keeps Update from coming here again.
    /// </summary>
    public void DeathEffect()
    {
        script_animal.rigid_body.IsKinematic = true;
        col.Enabled = false;
        blood.SetActive(true);
        death_effect = true;
    }

    protected override void FirstFrame() => timer_max = Random.Range(SoonestFirstWhim, LatestFirstWhim);

    protected override void Update()
    {
        if (!script_animal.IsOwn) return;
        if (!script_animal.death) Live();
        else if (death_effect) blood.LocalScale = Maths.MoveTowards(blood.LocalScale, new Vector3(PoolScale), Time.Delta);
        else if (script_animal.rigid_body.Velocity.Length() < RestingSpeed) DeathEffect();
    }

    void Live()
    {
        var enemy = script_animal.enemy;
        if (Exists(enemy)) Chase(enemy);
        else Wander();
        // Only forward movement counts, so a sideways slide does not animate as running. At
        // speed_max 5, a forward speed of 2.5 gives the animator 0.5.
        speed = Exists(nav_mesh) ? Node.ToLocalDirection(nav_mesh.Velocity).Z : 0;
        animator.SetFloat("speed", speed / speed_max);

        // The same busy mouth bites an enemy, and grazes when there is none.
        animator.SetBool("hunting", Exists(enemy) && !enemy.death);
    }

    void Chase(sc_man _enemy)
    {
        enemy_distance = Node.DistanceTo(_enemy.Node);
        // The scale of the animal is its reach: at scale 2 it bites within 2 and stands still
        // within 1.5. Bite relies on enemy_distance having been measured just before.
        if (enemy_distance < script_animal.scale)
        {
            Bite(_enemy);
        }
        else if (Time.IsDue(ref enemy_timer, ChaseInterval))
        {
            SoundIdle();
            Go(speed_max, _enemy.Node.Position, false);
        }
        // An enemy in a vehicle closer than 5 is given up, and timer is set level with the
        // interval that Wander tests it against.
        if (Exists(_enemy.script_vehicle) && enemy_distance < VehicleShyness) (script_animal.enemy, timer) = (null, timer_max);
    }

    void Bite(sc_man _enemy)
    {
        var facing = Quaternion.FromYaw((_enemy.Node.Position - Node.Position).Yaw);
        Node.Rotation = Maths.Lerp(Node.Rotation, facing, Time.Delta * TurnRate);
        script_animal.Show(EnumAnimalMotion.bite);
        if (enemy_distance < script_animal.scale * HaltShare) nav_mesh?.Stop();
    }

    void Wander()
    {
        if (!Time.IsDue(ref timer, timer_max)) return;
        // The next wait is drawn before the check below, so an animal that is busy skips this whim
        // and waits another 30 to 50 seconds.
        timer_max = Random.Range(SoonestWhim, LatestWhim);
        if (script_animal.doing != EnumAnimalDoing.none) return;
        // One whim in four is a rest; the others are walks, half of them at full speed and half at
        // half speed.
        if (Random.OneIn(RestOdds)) Doing();
        else Go(Random.OneIn(2) ? speed_max : speed_max / 2, Vector3.Zero, true);
    }

    Vector3 WanderingGoal() =>
        pasture?.RandomSpot() ?? new(Random.Range(CityWest, CityEast), -1, Random.Range(CitySouth, CityNorth));
}
