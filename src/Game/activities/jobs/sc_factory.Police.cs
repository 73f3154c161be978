/*
 * Runs the police job one frame at a time. DoJob clears pay and calls Police, which settles a dead
 * target and then picks one state: on foot, chasing man, or patrolling. Patrol pays a little for
 * distance and, once a new target is due, sends out an offender by car or on foot. The field man
 * decides between chase and patrol, while patrol_old_pos and patrol_num carry the patrol's
 * progress from frame to frame.
 */
namespace Quayside.Game;

// The police patrol. A shot that kills a wanted man pays in full by itself; however he dies, half as much is added here.
public sealed partial class sc_factory
{
    const int PatrolText = 8, PursueText = 9, BoardPoliceCarText = 10;
    const float PatrolStretch = 50;
    const int StretchesPerPay = 11;
    const int PatrolPayDivisor = 20;
    const int GetawaySpeed = 100;

    /// <summary>An offender's car takes up to a second to appear.</summary>
    const float OffenderDelay = 1.1f;

    void Police()
    {
        if (Exists(man) && man.death)
        {
            // Paid in the same pass as the release; if man stayed set, his death would be paid
            // again on the next frame.
            script_network.AddMoney(Job.money / 2);
            ReleaseTarget();
        }

        if (!IsAtTheWheel) Instruct(BoardPoliceCarText);
        else if (Exists(man)) Pursue(man);
        else Patrol(current_vehicle!.Node.Position);

        // Work refuses a player whose band is above 0, and the same limit ends a job already
        // running.
        if (Player.band > 0) EndWork();
    }

    void Pursue(sc_man _offender)
    {
        ReadDeveloperKey(_offender);
        Instruct(PursueText);
        pay = FullPay;
        Announce(Exists(_offender.script_vehicle) ? sound_challenge1 : sound_challenge);
    }

    void Patrol(Vector3 _position)
    {
        Instruct(PatrolText);
        pay = Job.money / PatrolPayDivisor;
        Announce(sound_patrol);
        CountStretches(_position);
        if (NeedsNewTarget(EnumWinType.none)) SpawnOffender(Random.Pick(factory_man));
    }

    void CountStretches(Vector3 _position)
    {
        // Zero stands for no mark yet, so the first position becomes the mark and the way from the
        // world's origin is not counted.
        if (patrol_old_pos == Vector3.Zero) patrol_old_pos = _position;
        if (Vector3.Distance(_position, patrol_old_pos) <= PatrolStretch) return;
        patrol_old_pos = _position;
        // The eleventh stretch pays. With Job.money at 200 that is 200 / 20 = 10; whole-number
        // division makes it 0 below 20.
        if (++patrol_num < StretchesPerPay) return;
        patrol_num = 0;
        script_network.AddMoney(Job.money / PatrolPayDivisor);
    }

    void SpawnOffender(ClassManTraffic _kind)
    {
        ScrapTargetVehicle();
        if (_kind.car.Length > 0) SpawnGetawayCar(_kind);
        else SpawnGunman(_kind);
        timer = timer_max - OffenderDelay;
    }

    void SpawnGetawayCar(ClassManTraffic _kind)
    {
        // The car appears later, so its settings go on the spawner and not on a vehicle.
        var spawner = script_network.SpawnVehicleSimple(_kind);
        (spawner.speed_limit, spawner.band, spawner.racer, spawner.health) = (GetawaySpeed, 1, true, true);
        spawner.damage_vehicle = current_vehicle;
    }

    void SpawnGunman(ClassManTraffic _kind)
    {
        var gunman = SpawnInStreet(_kind.man, EnumManRole.band);
        gunman.Node.Require<sc_bot_new>().GoToTarget(RandomPavement()._position, 0, true, false);
        gunman.band = 1;
        ServiceWeapon.Issue(gunman, _kind.weapon);
    }
}
