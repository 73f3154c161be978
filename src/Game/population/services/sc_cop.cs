/*
 * Moves an officer between car and pavement during a chase. Search picks a suspect and orders the
 * car after him; Update then calls Pursue, which lets him out near the goal, walks him on, or sets
 * sit_vehicle so that the next Update sends him back to the car. Once nobody is left to chase,
 * EndChase silences the siren and sends the car home or into traffic.
 */
namespace Quayside.Game;

/// <summary>A police officer: drives after a wanted man and follows him on foot. His brain does the shooting.</summary>
public sealed class sc_cop : sc_crew_member
{
    const int ChaseSpeed = 300, BankSpeed = 60;
    const float StoppedSpeed = 2;
    const float NearBankPoint = 30;
    const float ChaseOrderInterval = 5;

    /// <summary>With a dispatcher he drives home after a chase; without one he joins the traffic.</summary>
    public sc_department? script_department;
    /// <summary>
    /// While this is false, Update and Search both return at once.
    /// </summary>
    public bool find_enemy = true;

    /// <summary>A chase is running.</summary>
    public bool finded_enemy;

    /// <summary>A wanted man whom cars can follow.</summary>
    public static bool IsSuspect(sc_man? _man) => CanBeFollowed(_man) && _man!.band > 0;

    public override void SitVehicle()
    {
        // Already seated, he adopts that car as his own, and clearing sit_vehicle stops the calls
        // to ReturnTo.
        if (!Exists(script_man.script_vehicle))
        {
            base.SitVehicle();
            return;
        }
        script_vehicle = script_man.script_vehicle;
        sit_vehicle = false;
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        script_man.work = EnumManWork.police;
        // This makes the brain hostile to men whose band is above 0.
        script_bot?.enemy_band = true;
    }

    protected override void Update()
    {
        if (!Exists(script_vehicle) || !find_enemy) return;
        if (sit_vehicle) ReturnTo(script_vehicle);

        if (Exists(script_enemy)) Pursue(script_enemy);
        else if (!Exists(script_man.script_vehicle)) sit_vehicle = true;
    }

    protected override void Search()
    {
        // A suspect already chosen is kept while he can be followed, even if his band has dropped
        // to 0 since.
        if (!find_enemy || CanBeFollowed(script_enemy)) return;
        script_enemy = null;
        if (!Exists(script_vehicle)) return;

        var suspects = script_game.man.FindAll(IsSuspect);
        if (suspects.Count > 0)
        {
            script_enemy = Random.Pick(suspects);
            finded_enemy = true;
            DriveTo(script_enemy);
        }
        else if (finded_enemy && IsInOwnCar)
        {
            // finded_enemy outlasts the suspect, so the chase is closed only when he sits in his
            // own car, and just once.
            EndChase(script_vehicle);
        }
    }

    protected override void DriveTo(sc_man _man)
    {
        if (IsInOwnCar) SoundSiren(true);
        // For a suspect in the bank the car heads for a random bank point at 60; otherwise the
        // goal is the zero vector and the speed 300.
        var goal = _man.bank ? Random.Pick(script_game.bank_point).Position : Vector3.Zero;
        script_vehicle_bot?.GoToTarget(true, goal, 1, _man.bank ? BankSpeed : ChaseSpeed, _man, true, true);
    }

    /// <summary>
    /// A man in a helicopter drops out, but passes again once he has left it.
    /// </summary>
    static bool CanBeFollowed(sc_man? _man) =>
        Exists(_man) && !_man.death && !(Exists(_man.script_vehicle) && _man.script_vehicle.type == EnumVehicleType.helicopter);

    void EndChase(sc_vehicle _car)
    {
        finded_enemy = false;
        SoundSiren(false);
        if (Exists(script_department)) DriveHome(_car);
        else script_vehicle_bot?.FindNearPoint(true);
    }

    void Pursue(sc_man _suspect)
    {
        enemy_distance = Node.DistanceTo(_suspect.Node);
        if (Exists(script_man.script_vehicle))
        {
            // The car must be nearly at a standstill as well: at speed 1.5 he gets out, at 2 he
            // stays seated.
            if (script_man.script_vehicle.net_speed < StoppedSpeed && (IsAtBankFor(_suspect) || IsWithinAWalk(_suspect)))
                script_man.OutVehicle(false);
        }
        else if (enemy_distance <= LostDistance || _suspect.bank)
        {
            // A suspect in the bank is followed on foot at any distance, others only up to
            // LostDistance.
            WalkTo(_suspect.Node.Position, ChaseOrderInterval);
        }
        else
        {
            sit_vehicle = true;
        }
    }

    /// <summary>
    /// Measures to the driver's goal, not to the suspect: 25 away passes, 30 does not.
    /// </summary>
    bool IsAtBankFor(sc_man _suspect) =>
        _suspect.bank && script_vehicle_bot is { } driver && Node.DistanceTo(driver.target_position) < NearBankPoint;
}
