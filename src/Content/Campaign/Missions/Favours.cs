/*
 * Writes four missions in which the player mostly fetches a car, a load or a person and brings it
 * somewhere. Each method starts with a call or a place, adds steps that run in the order written,
 * and closes with Ends, which names the pay or the gift. Two of them use Beginnings: Hospital for
 * the colour of Tovan's car, WrongCar for the whole opening meeting. WrongCar is the longest, with
 * a theft shown as a film scene in its middle.
 */
using static Quayside.Content.Actor;
using static Quayside.Content.Goals;
using static Quayside.Content.Line;
using static Quayside.Content.Speaker;

namespace Quayside.Content;

/// <summary>Small favours, and the one that goes wrong.</summary>
static class Favours
{
    public static void Hospital(Script m)
    {
        m.StartsByCall(Tovan.Says(HelloPelko, IHaveARequest, PickUpMyCar), Pelko.Says(Good));

        m.Then(Help.TakeTovansCar)
            .Vehicle(out var car, Vehicles.Saloon, Places.ServiceStation.Parking[0],
            entry => entry.car_color = Beginnings.TovansPaint)
            .GetIn(car);
        // Set on the mission and not on a step, and only here because the car has to be introduced
        // first.
        m.FailsOn(Damaged(car, 30));
        m.Then(Help.GoToTovan).Ally(out var tovan, People.Tovan, Places.Hospital.Marker).Drive(car, Places.Hospital.Kerb);
        // Tovan is given a point 3 to the side of the kerb, near where the car has just arrived,
        // before he is told to board.
        m.Then(Help.WaitForTovan).Edit(tovan, edit => edit.target_point = m.Point(Places.Hospital.Kerb.Offset(3, 0)))
            .Board(tovan, car);
        m.Then(Help.TakeTovanHome).Drive(car, Places.Tovans.Kerb);
        m.Then().Talk(Tovan.Says(Excellent), Pelko.Says(Bye));
        m.Ends(pay: 500);
    }

    public static void Televisions(Script m)
    {
        var warehouse = Places.Warehouse;
        m.StartsByCall(Tovan.Says(OpportunityToEarn, PackedWithTvs, StealTheTvs, AFriendsTruck), Pelko.Says(Excellent));

        m.Then(Help.TakeTheTruck).Vehicle(out var truck, Vehicles.BoxTruck, Places.TruckYard.Parking[0]).GetIn(truck);
        m.Then(Help.GoToTheWarehouse).Drive(truck, warehouse.Yard.Centre);
        // The televisions are laid out two by two at the pickup. This step ends on the truck's
        // load and not on what the player holds.
        m.Then(Help.LoadTheBoxes).Mark(truck, EnumMMIcon.arrow_green)
            .Things(Items.Television, EnumMMIcon.boxes, warehouse.Pickup.Grid(2, 2))
            .Until(Loaded(truck, Items.Television));
        // Both goals must hold, so walking away from the warehouse without the truck does not end
        // the alarm.
        m.Then(Help.LeaveHere).Wanted(true).Until(AwayFrom(warehouse.Yard.Centre), Inside(truck, Player));
        m.Then(Help.GoToTovan).Wanted(false).Ally(out _, People.Tovan, Places.Tovans.Marker).Drive(truck, Places.Tovans.Kerb);
        m.Then().Talk(Tovan.Says(WellDone));
        m.Ends(pay: 5000);
    }

    public static void Guest(Script m)
    {
        var airport = Places.Airport;
        m.StartsByCall(Tovan.Says(Hi, ThereIsOneThing), Pelko.Says(ThereSoon));

        // Tovan only talks here and stays behind, so MeetTovan, which would put him in the car, is
        // not used.
        m.Then(Help.GoToTovan).Ally(out var tovan, People.Tovan, Places.Tovans.Marker)
            .Vehicle(out var limousine, Vehicles.Limousine, Places.Tovans.Kerb.Offset(0, 8)).Reach(Places.Tovans.Marker);
        m.Then().Facing(tovan, Player).Talk(Tovan.Says(MeetAtTheAirport), Pelko.Says(NoProblem));
        m.Then(Help.GetInTheCar).GetIn(limousine);
        m.Then(Help.GoToTheAirport).Drive(limousine, airport.Kerb);
        // The guest appears only once the limousine has reached the airport, and boards in the
        // same step.
        m.Then().Ally(out var guest, People.Guest, airport.Marker).Board(guest, limousine);
        // Names the guest along with the car, unlike the other drives in this mission.
        m.Then(Help.GoToVarek).Ally(out _, People.Varek, Places.Vareks.Marker).Drive(limousine, Places.Vareks.Kerb, guest);
        m.Then().Walks(guest, Places.Vareks.Marker.Offset(2, 0)).Talk(Varek.Says(WellDone));
        m.Ends(pay: 2000);
    }

    public static void WrongCar(Script m)
    {
        // One paint for the car that is lost, for its twin and for the gift, since the twin has to
        // pass for the first.
        const int Paint = 2;
        var (lot, diner, secondLot) = (Places.ParkingLot, Places.Diner, Places.SecondParkingLot);
        // Starts at a spot near Tovan's marker instead of with a call.
        m.StartsAt(Places.Tovans.Marker.Offset(-5, 3), alsoInCar: false);

        var (tovan, car) = m.MeetTovan(Vehicles.Saloon, Tovan.Says(AnEasyTask, OneWheelbarrow), Pelko.Says(TiredOfPeanuts));
        m.Then(Help.GoToTheParkingLot).Ally(out _, People.Keeper, lot.Posts[0])
            .Vehicle(out var vareks, Vehicles.WrongCar, lot.Parking[1], entry => entry.car_color = Paint).Drive(car, lot.Kerb);
        m.Then().Leave(car).Talk(Pelko.Says(WeAreFromVarek), Keeper.Says(HereItIs));
        m.Then(Help.GetInTheCar).GetIn(vareks);
        m.Then(Help.WaitForTovan).Board(tovan, vareks);
        m.Then().Talk(Tovan.Says(LetsEat), Pelko.Says(Good));
        m.Then(Help.GoToTheAddress).Drive(vareks, diner.Kerb);
        // Driving up and walking to the door are separate steps, so the player is out of the car
        // when the theft begins.
        m.Then(Help.GoToTheAddress).WalkTo(diner.Door);

        // The way to the port is worked out when the mission is written, not when the thief drives
        // off.
        var getaway = PathGraph.Lanes.Route(diner.Lane.Offset(0, 25), Places.Port.Lane);
        // Wherever the player left the car, it is put back at the kerb, and Tovan is set beside
        // the door, so that the shot finds them in place.
        m.Then().Leave(vareks).Edit(tovan, edit => (edit.out_car, edit.point) = (true, m.Point(diner.Door.Offset(1.5f, 0.5f))))
            .Man(out var thief, People.Thief, diner.Kerb.Offset(-2, 0)).Drives(thief, vareks, speed: 70, getaway)
            .Edit(vareks, edit => (edit.point, edit.camera_target) = (m.Point(diner.Kerb), true))
            .Shot(diner.Kerb.Offset(-3, -9, up: 3), diner.Kerb.Offset(0, 3, up: 1),
                shot => (shot.camera_target_false, shot.gray_effect) = (false, true))
            .Until(Seconds(6));
        // The scene ends after 6 seconds wherever the thief has got to, so he and the car are
        // switched off here. Tovan stays, as the next step needs him.
        m.Then().BackToPlay().Edit(thief, edit => edit.enabled = EnumTrueFalse.is_false)
            .Edit(vareks, edit => edit.enabled = EnumTrueFalse.is_false).AtOnce();
        m.Then().Facing(tovan, Player).Talk(
            Tovan.Says(OurCarWasStolen), Pelko.Says(WhatShallWeSay), Tovan.Says(StealTheSameCar), Pelko.Says(NoChoice));

        // Reach names no car, so the player may get to the second lot however he likes.
        m.Then(Help.FindTheCar).Vehicle(out var twin, Vehicles.WrongCar, secondLot.Parking[1], entry => entry.car_color = Paint)
            .Reach(secondLot.Yard.Centre);
        m.Then(Help.HijackTheCar).GetIn(twin);
        m.Then(Help.WaitForTovan).Board(tovan, twin);
        // From here on the steps use the twin; the first car was disabled after the theft.
        m.Then(Help.GoToVarek).Ally(out _, People.Varek, Places.Vareks.Marker).Drive(twin, Places.Vareks.Kerb);
        m.Then().Talk(Varek.Says(NotTheMachine), Pelko.Says(ItWasStolen), Varek.Says(MoneyInTheTrunk), Tovan.Says(YouDidntSay),
            Varek.Says(YouOweMe));
        m.Then(Help.TakeTovanHome).Drive(twin, Places.Tovans.Kerb);
        m.Then().Talk(Tovan.Says(ABadDay), Pelko.Says(KeepThisCar), Tovan.Says(NoProblem), Pelko.Says(Bye));
        // The gift has the model and paint of the twin, the car that Pelko has just been talking
        // about.
        m.Ends(gift: Vehicles.WrongCar, paint: Paint);
    }
}
