/*
 * Plays rounds of the jobs that start with a call, in a city that a Shift sets up, and checks the
 * wallet at the end of the paid ones. Such a test waits until the work place has a man or a fire,
 * lets the robot deal with it and compares the earnings with a sum built from the job's own money
 * fields, so the rates themselves are not fixed here. Ambulance and fire rounds go through
 * Shift.AnswerCall, which also returns the distance that their pay depends on. The police tests
 * share AwaitOffender instead.
 */
namespace Quayside.Tests;

public sealed class TaxiJobTests
{
    [Fact]
    public void A_client_pays_for_every_fifty_metres_and_gets_out_at_his_destination()
    {
        using Shift shift = new(EnumFactory.Taxi);
        // Must come before the wait for the client, because it replaces the pavement points at
        // which callers can appear.
        shift.ConfineCallsTo(Places.Bank.Marker, Places.Hospital.Marker);
        shift.Board();
        shift.Reads("Wait until you get a call");
        shift.Game.RunUntil(() => Exists(shift.Place.man), 120);
        var client = shift.Place.man!;
        // Measured before he boards, since his node moves with him afterwards. For 505 metres the
        // fare has to be at least (int)(500 / 50.5) = 9 and at most (int)(505 / 50) = 10 times
        // Job.money.
        float distance = client.Node.DistanceTo(client.taxi_position);
        shift.Reads("Take the client");

        shift.Robot.DriveTo(client.Node.Position, within: 4.6f, until: () => Exists(client.script_vehicle));
        shift.Reads("Take the client to the destination");
        shift.Robot.DriveTo(shift.Place.target_icon2!.Node.Position, within: 4, until: () => client.script_vehicle is null);
        shift.Reads("Wait until you get a call");

        // Each stretch is a little over fifty metres, and he stops short of the very spot.
        Assert.InRange(shift.Earned / (float)shift.Job.money, (int)((distance - 5) / 50.5f), (int)(distance / 50));
        shift.Game.RunUntil(() => !Exists(client), 11);
    }
}

public sealed class AmbulanceJobTests
{
    [Fact]
    public void Patients_anywhere_are_reached_in_time_through_the_traffic_and_pay_by_the_distance()
    {
        using Shift shift = new(EnumFactory.Hospital, traffic: true);
        for (int call = 0; call < 2; call++)
        {
            // The wallet carries over from the first call to the second, so each is measured from
            // its own start.
            int before = shift.Earned;
            float distance = shift.AnswerCall(() => shift.Place.man?.Node);
            var patient = shift.Place.man!;
            shift.Robot.GetOut();
            // Stops five metres short, so that the instruction can be read before the last steps
            // bring the cure and the pay.
            shift.Robot.WalkAway(shift.Vehicle, patient.Node.Position,
                until: () => shift.Game.Man.Node.DistanceTo(patient.Node) < 5);
            shift.Reads("Cure the patient");
            shift.Robot.WalkTo(patient.Node.Position, until: () => shift.Earned > before);
            Assert.Equal(patient.health_max, patient.health);
            // A patient 300 metres away brings Job.money + 600. The tolerance takes up the
            // rounding of a fractional distance to whole money.
            Assert.Equal(shift.Job.money + 2 * distance, shift.Earned - before, tolerance: 2);
        }
    }
}

public sealed class FireJobTests
{
    [Fact]
    public void Fires_anywhere_are_put_out_in_time_through_the_traffic_and_pay_by_the_distance()
    {
        using Shift shift = new(EnumFactory.FireDepartment, traffic: true);
        shift.Reads("Get in the fire truck");
        for (int call = 0; call < 2; call++)
        {
            int before = shift.Earned;
            // A fire that no longer exists counts as null, so that AnswerCall keeps waiting for
            // the next one instead of driving to the last.
            float distance = shift.AnswerCall(() => Exists(shift.Place.ob_fire) ? shift.Place.ob_fire.Node : null);
            var fire = shift.Place.ob_fire!;
            shift.Reads("Go to the challenge and put out the fire");
            shift.Robot.FireAt(() => fire.Node.Position + Vector3.Up, until: () => !fire.Enabled, seconds: 10);
            // Each metre is worth 5 here: a call from 200 metres away pays Job.money + 1000.
            Assert.Equal(shift.Job.money + 5 * distance, shift.Earned - before, tolerance: 2);
            shift.Game.RunUntil(() => shift.Game.Shows("Wait until you get a call"), 3);
        }
    }
}

public sealed class PoliceJobTests
{
    [Fact]
    public void A_gunman_who_is_tracked_down_and_shot_pays_in_full_and_half_again()
    {
        using Shift shift = new(EnumFactory.PoliceDepartment);
        shift.Game.Man.script_weapon.AddWeapon(Weapons.Carbine, -1, 10);
        shift.ConfineCallsTo(Places.TaxiDepot.Marker, Places.TruckYard.Marker);
        var gunman = AwaitOffender(shift, drives: false);
        // He moves while he is being chased, so each try heads for where he was last seen. A try
        // is dropped once he is in sight, or has strayed from that spot by more than 15 plus a
        // third of the present distance: 45 metres when he is 90 away, 25 when he is 30 away. Far
        // off, a stale goal still leads the right way.
        for (int tries = 0; tries < 40 && !InSight(); tries++)
        {
            var seen = gunman.Node.Position;
            shift.Robot.HurryTo(seen, within: 8,
                until: () => InSight() || gunman.Node.DistanceTo(seen) > 15 + Distance() / 3, speed: 26);
        }
        shift.Robot.GetOut();
        shift.Robot.Draw(Weapons.Carbine);
        shift.Robot.Kill(gunman);
        shift.Game.Step(2);
        // The half is an integer division: with money 101 and money2 40 the sum is 101 + 40 + 50 =
        // 191.
        Assert.Equal(shift.Job.money + shift.Job.money2 + shift.Job.money / 2, shift.Earned);
        Assert.True(shift.Place.work);

        float Distance() => shift.Game.Man.Node.DistanceTo(gunman.Node);

        // Near is not enough, since a wall may stand between them: the line from the player's
        // camera point to the gunman's spine must also meet nothing in the default layer.
        bool InSight() => Distance() < 22
            && !shift.Game.World.Physics.CastLine(shift.Game.Man.cam_point.Position, gunman.spine.Position, out _,
                Layers.Default);
    }

    [Fact]
    public void A_fleeing_driver_keeps_to_the_streets()
    {
        using Shift shift = new(EnumFactory.PoliceDepartment);
        var car = AwaitOffender(shift, drives: true).script_vehicle!;
        for (int second = 0; second < 40; second++)
        {
            shift.Game.Run(1);
            // Checked after each of the 40 runs, so that a short cut in the middle of the flight
            // fails too, not just a bad end.
            Assert.True(car.Node.DistanceTo(PathGraph.Lanes.Nearest(car.Node.Position)) < 14, $"He is at {car.Node.Position}.");
        }
    }

    [Fact]
    public void A_getaway_car_is_rammed_until_it_stalls_and_its_driver_shot_with_the_stations_pistol()
    {
        using Shift shift = new(EnumFactory.PoliceDepartment, traffic: true);
        var (game, robot) = (shift.Game, shift.Robot);
        // The nearest pickup to where the Shift put him down, so it has to be found and fetched
        // before AwaitOffender boards the car and the patrol begins.
        var pistol = game.World.FindAll<sc_icon_weapon>().MinBy(pickup => pickup.Node.DistanceTo(game.Man.Node))!;
        robot.WalkTo(pistol.Node.Position);
        game.RunUntil(() => game.Man.script_weapon.CheckWeapon(Weapons.Pistol) is not null, 12);
        var driver = AwaitOffender(shift, drives: true);
        var car = driver.script_vehicle!;

        // Stops below 15 percent instead of going on to a wreck, because the car must still be
        // alive at the end.
        robot.Ram(car, until: () => car.health_procent < 15, seconds: 300);
        robot.RushTo(car.Node.Position, until: () => driver.script_vehicle is null);
        robot.GetOut();
        robot.Draw(Weapons.Pistol);
        robot.HuntDown(driver);
        game.Step(2);

        Assert.Equal(shift.Job.money + shift.Job.money2 + shift.Job.money / 2, shift.Earned);
        Assert.True(shift.Place.work && !car.death);
    }

    /// <summary>
    /// Has to be called before boarding, as it narrows the kinds of offender first and boards
    /// afterwards. With drives true it keeps the kind whose car is not empty, otherwise the one
    /// without a car. Single throws unless exactly one kind fits, so adding a second kind of either
    /// sort breaks these tests here.
    /// </summary>
    static sc_man AwaitOffender(Shift shift, bool drives)
    {
        shift.Place.factory_man = [shift.Place.factory_man.Single(kind => kind.car.Length > 0 == drives)];
        shift.Board();
        shift.Reads("Patrols the city");
        shift.Game.RunUntil(() => Exists(shift.Place.man), 180);
        shift.Reads("Pursue the intruder");
        return shift.Place.man!;
    }
}
