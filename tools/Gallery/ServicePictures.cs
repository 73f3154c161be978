/*
 * Stages the bank, the prison gate, a fire and the police, each in a session of its own that
 * starts when the picture is taken. Most scenes go through Standing, which puts a hardy player on
 * a chosen spot, then set off one event and run the world until it shows. The air ambulance needs
 * no player there, so it shoots a plain session from a free camera.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>The bank, the prison's gate, a fire and the police at work.</summary>
sealed class ServicePictures : ISubject
{
    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("services/bank", () => studio.Screen(Robbery())),
        new("services/prison-gate", () => studio.Screen(Standing(Places.Prison.Gate.Foot.Offset(0, 12).Turned(180)).World)),
        new("services/prison-gate-broken", () => studio.Screen(BrokenGate())),
        new("services/fire", () => studio.Screen(Fire())),
        new("services/police", () => studio.Screen(Police())),
        new("services/air-ambulance", () => studio.Shoot(
            SessionScreens.Playing().World, Places.Hospital.Helipads[0].Offset(6, 26, 14), Places.Hospital.Helipads[0].Position)),
    ];

    static sc_net_work Standing(Spot spot)
    {
        var session = SessionScreens.Playing();
        var man = session.script_man!;
        session.ad_show = null;
        // Both values are raised together, so the player outlasts scenes as long as the 38 seconds
        // with the police and health still equals its maximum.
        man.health = man.health_max = 9999;
        man.Node.SetPose(spot, spot.Rotation);
        session.script_player.SetPlayer(man);
        session.World.Run(1);
        return session;
    }

    static World Robbery()
    {
        var session = Standing(Places.Bank.VaultDoor.Foot.Offset(0, 9).Turned(180));
        session.World.Run(5);
        session.bank!.door[0].Damage(300);
        session.script_man!.take_object = sc_bank.MoneyBag;
        return session.World.Run(1);
    }

    static World BrokenGate()
    {
        var session = Standing(Places.Prison.Gate.Foot.Offset(0, -14));
        // The door is broken and the player given the prison's work and timer before the run, so
        // all of it shows in one shot.
        session.prison!.door[0].Damage(1000);
        session.script_man!.work = session.prison.work_type;
        (session.prison.prison_timer, session.prison.prison_timer_max) = (80, 120);
        return session.World.Run(3);
    }

    static World Fire()
    {
        var world = Standing(Places.ParkingLot.Lane).World;
        // Set before the first step, so the blaze never moves with the flag off.
        world.Spawn(Fires.Blaze, Places.ParkingLot.Lane.Offset(3, 14)).Require<sc_fire>().freez_y = true;
        return world.Run(6);
    }

    static World Police()
    {
        var session = Standing(Places.PoliceStation.Lane.Offset(0, 90).Turned(180));
        session.script_man!.AddWanted(4);
        return session.World.Run(38);
    }
}
