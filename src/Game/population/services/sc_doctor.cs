/*
 * Search runs every 5 to 10 seconds and picks a caller, while Update carries the visit through
 * frame by frame: drive up, get out, walk, heal. Both work through script_enemy, which Attend
 * clears when the visit is over. With nobody left to attend to, a doctor on foot sets sit_vehicle
 * and returns to his car, and the next Search without callers sends it home.
 */
namespace Quayside.Game;

/// <summary>The doctor of an ambulance: drives to whoever has called one, walks up to him and heals him.</summary>
public sealed class sc_doctor : sc_crew_member
{
    const float CallThrottle = 0.5f;
    const int CallSpeed = 60;
    const float StopDistance = 10;
    const float StoppedSpeed = 0.5f;
    const float HealingReach = 2;

    protected override void Update()
    {
        if (script_man.death || !Exists(script_vehicle)) return;
        script_vehicle_bot?.stop_distance = StopDistance;
        // This comes before Attend because both give walking orders through the same go_timer, so
        // the way back to the car wins over the way to the patient. Once seated, SitVehicle drives
        // on to a patient he still has.
        if (sit_vehicle) ReturnTo(script_vehicle);

        if (Exists(script_enemy)) Attend(script_enemy);
        else if (!Exists(script_man.script_vehicle)) sit_vehicle = true;
    }

    protected override void Search()
    {
        if (Exists(script_enemy) && !script_enemy.death) return;
        var callers = script_game.man.FindAll(_man => IsCalling(_man) && !Exists(_man.script_vehicle_challenge));
        if (callers.Count > 0) script_enemy = Random.Pick(callers);
        if (!Exists(script_vehicle)) return;

        if (callers.Count > 0)
        {
            Accept(script_enemy!, script_vehicle);
        }
        else if (IsInOwnCar)
        {
            SoundSiren(false);
            DriveHome(script_vehicle);
        }
    }

    protected override void DriveTo(sc_man _man)
    {
        SoundSiren(true);
        script_vehicle_bot?.GoToTarget(true, Vector3.Zero, CallThrottle, CallSpeed, _man, true, true);
    }

    static bool IsCalling(sc_man _man) => Exists(_man) && !_man.death && _man.challenge == EnumWinType.ambulance;

    void Accept(sc_man _patient, sc_vehicle _ambulance)
    {
        // Marks the patient as taken, so that the Search of another doctor passes him over.
        _patient.script_vehicle_challenge = _ambulance;
        if (script_game.multiplayer && _ambulance.vantor_view is { } view) _patient.SetTaxi(view.Id);
        DriveTo(_patient);
    }

    void Attend(sc_man _patient)
    {
        enemy_distance = Node.DistanceTo(_patient.Node);
        if (Exists(script_man.script_vehicle))
        {
            if (script_man.script_vehicle.net_speed < StoppedSpeed && IsWithinAWalk(_patient)) script_man.OutVehicle(false);
        }
        else if (enemy_distance < HealingReach)
        {
            if (_patient.health < _patient.health_max) _patient.SetHealth(_patient.health_max);
        }
        else if (enemy_distance > LostDistance)
        {
            sit_vehicle = true;
        }
        else
        {
            WalkTo(_patient.Node.Position, WalkOrderInterval);
        }
        // Checked while driving too, so a patient who dies, stops calling or is at full health is
        // dropped on the way.
        if (!IsCalling(_patient) || _patient.health >= _patient.health_max) script_enemy = null;
    }
}
