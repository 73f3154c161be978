/*
 * DriveAmbulance looks for a patient or hands the present one to AttendPatient, which goes by
 * distance: drive, walk up or heal. FindMan sets his terms; at 200 metres they are 400 in money
 * and 40 seconds. Only HurryTo runs the clock, so it stands still within SceneRadius.
 */
namespace Quayside.Game;

// The ambulance: drive to the patient in time, then walk up to him.
public sealed partial class sc_factory
{
    const int BoardAmbulanceText = 36, GetOutText = 38, HealText = 39, GoToCallText = 40;
    const int PatientPayPerMetre = 2;
    const float SceneRadius = 10, HealingReach = 1;
    const int PatientInjury = 50;

    void DriveAmbulance()
    {
        if (Exists(man))
        {
            AttendPatient(man);
            return;
        }
        Instruct(IsAtTheWheel ? WaitForCallText : BoardAmbulanceText);
        // The injury matters, since AttendPatient releases anybody at full health.
        if (NeedsNewTarget(EnumWinType.ambulance))
            SpawnCaller(EnumWinType.ambulance).Damage(PatientInjury, Vector3.Zero, Vector3.Zero, 0);
    }

    void AttendPatient(sc_man _patient)
    {
        ReadDeveloperKey(_patient);
        pay = FullPay;
        // He died, was healed or no longer calls: the job drops him without pay.
        if (_patient.death || _patient.health >= _patient.health_max || _patient.challenge != EnumWinType.ambulance)
        {
            ReleaseTarget();
            return;
        }

        float distance = Player.Node.DistanceTo(_patient.Node);
        if (distance >= SceneRadius) HurryTo(_patient);
        else if (distance >= HealingReach) Instruct(IsAtTheWheel ? GetOutText : HealText);
        else Heal(_patient);
    }

    // Another player waits for as long as he likes.
    void HurryTo(sc_man _patient)
    {
        Instruct(IsAtTheWheel ? GoToCallText : BoardAmbulanceText);
        Announce(sound_challenge);
        // RunsOutOfTime counts down whenever it is asked, so it comes last: on foot no time
        // passes.
        if (!IsAtTheWheel || IsTargetHuman || !RunsOutOfTime()) return;
        EndCall(_patient);
        // Played after EndCall, which takes the clip away.
        audio_source.Play(sound_loose);
    }

    void Heal(sc_man _patient)
    {
        _patient.SetHealth(_patient.health_max);
        EndCall(_patient);
        AdMoney();
    }
}
