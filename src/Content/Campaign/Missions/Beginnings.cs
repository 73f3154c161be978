/*
 * Writes the first two missions and the meeting with Tovan that later missions reuse. Each Then
 * opens a step, the calls chained to it set the scene, and the goal at the end of the chain
 * decides when the next step starts. Actors and cars come back through out variables, so a step
 * has to introduce them before a later one can use them. MeetTovan adds its steps to the script it
 * is given and returns Tovan and his car for the steps that follow.
 */
using static Quayside.Content.Actor;
using static Quayside.Content.Goals;
using static Quayside.Content.Line;
using static Quayside.Content.Speaker;

namespace Quayside.Content;

/// <summary>Pelko gets out of prison, and gets a car.</summary>
static class Beginnings
{
    /// <summary>
    /// Shared by MeetTovan and Favours.Hospital, so that Tovan's saloon keeps its colour from
    /// mission to mission.
    /// </summary>
    public const int TovansPaint = 5;

    public static void Jailbreak(Script m)
    {
        // The places are worked out from the foot of the gate, so the whole scene moves with it.
        var prison = Places.Prison;
        var gate = prison.Gate.Foot;
        var yard = gate.Offset(-7, -19).Facing(gate);
        var kennel = yard.Offset(-1.2f, 2.6f).Facing(yard);
        var halt = gate.Offset(0, -16);
        m.StartsByItself(People.Prisoner);

        m.Then().With(step => (step.traffic, step.functions.restore_prison) = (EnumTrueFalse.is_false, true))
            .Edit(Player, edit => edit.replace_player = People.Prisoner).AtOnce();
        m.Then().Edit(Player, edit => edit.point = m.Point(yard)).Prop(out var dog, Animals.BarkingDogProp, kennel)
            .Shot(yard.Offset(3.5f, 5.5f, up: 2.6f), yard.Offset(-0.5f, 1, up: 0.8f),
                shot => (shot.gui, shot.button_back) = (EnumMissionGUI.camera_rec, true))
            .UntilAny(Seconds(4), Skipped);
        // The van's route ends 6 past the halt, inside the 10 that StoppedAt allows. The timer
        // ends the shot even if the van is held up on the way.
        m.Then().Trigger(dog, EnumMissionObject.DogEat)
            .Vehicle(out var van, Vehicles.Van, gate.Offset(0, 16).Turned(180), car => (car.velocity, car.car_color) = (20, 1))
            .Ally(out var tovan, People.Tovan, gate.Offset(3, 16)).Drives(tovan, van, speed: 60, halt.Offset(0, -6))
            .Shot(gate.Offset(8, -28, up: 4.5f), gate.Offset(0, -9, up: 1),
                shot => (shot.gui, shot.time_speed) = (EnumMissionGUI.camera_rec1, 0.4f))
            .UntilAny(StoppedAt(halt, van, within: 10), Seconds(2.6f));
        // The shot may have ended on its timer with the van still moving, so this step sets the
        // van at the halt itself and seats Tovan in it before the player is asked to get in.
        m.Then(Help.GetInTheCar).BackToPlay().With(step => step.traffic = EnumTrueFalse.is_true)
            .Edit(tovan, edit => edit.out_car = true).Seat(tovan, van, 1).Edit(van, edit => edit.point = m.Point(halt))
            .GetIn(van);

        // The alarm waits until he is at the wheel: a newcomer needs a while to find the keys.
        m.Then(Help.GoToTheDump).Wanted(true).Follows(tovan).Drive(van, Places.Dump.Yard.Centre);
        // The alarm of the step before is called off here. The goal is met by the change from the
        // prisoner's figure, set in the first step, to the hero's.
        m.Then(Help.ChangeClothes).Wanted(false)
            .Prop(out _, StoryProps.Clothes, Places.Dump.Yard.At(0.7f, 0.6f), EnumMMIcon.arrow_green)
            .Until(Wearing(People.Hero));
        m.Then(Help.GetInTheCar).GetIn(van);
        m.Then(Help.WaitForTovan).Board(tovan, van);
        m.Then(Help.GoToTheHotel).Drive(van, Places.Hotel.Kerb);
        m.Then().Talk(
            Pelko.Says(ThanksForTheJailbreak), Tovan.Says(IGotYouARoom, HeresAThousand, ComeTomorrow), Pelko.Says(Good),
                Tovan.Says(Bye));
        // The pay matches the thousand that Tovan has just spoken of, so change the two together.
        m.Ends(pay: 1000, restoresPrison: true);
    }

    public static void FirstCar(Script m)
    {
        // Used for the car to be stolen and for the gift at the end, so that the player keeps the
        // car he drove home.
        const int Paint = 3;
        var street = Places.Cathedral.Kerb;
        m.StartsByCall(Tovan.Says(Hi), Pelko.Says(WhatsUp), Tovan.Says(ComeToMe), Pelko.Says(ThereSoon));

        var (tovan, car) = m.MeetTovan(Vehicles.Saloon, Tovan.Says(ACarFirst), Pelko.Says(HitTheRoad));
        // The prize is placed while the player is still on his way, so that it stands there when
        // he arrives.
        m.Then(Help.FindTheCar).Vehicle(out var prize, Vehicles.FirstCar, street.Offset(0, 14), entry => entry.car_color = Paint)
            .Drive(car, street);
        m.Then().Stays(tovan).Talk(Tovan.Says(StealThisCar), Pelko.Says(Yes));
        m.Then(Help.HijackTheCar).Leave(car).GetIn(prize);
        m.Then(Help.LeaveHere).Wanted(true).Until(AwayFrom(street));
        m.Then(Help.GoBackHome).Wanted(false).Drive(prize, Places.Hotel.Kerb);
        m.Then().Phone(Tovan.Says(WellDone), Pelko.Says(Bye));
        m.Ends(gift: Vehicles.FirstCar, paint: Paint);
    }

    /// <summary>How most days begin: over to Tovan's, a word with him, and both into his car.</summary>
    public static (Actor Tovan, Car Car) MeetTovan(this Script m, int vehicle, params Speech[] talk) =>
        m.MeetTovan(vehicle, null, talk);

    /// <summary>
    /// Adds three steps, or four with talk. A null weapon leaves both men as they are, while any
    /// number, even 0, arms the player with it and Tovan with the old pistol.
    /// </summary>
    public static (Actor Tovan, Car Car) MeetTovan(this Script m, int vehicle, int? weapon, params Speech[] talk)
    {
        var home = Places.Tovans;
        m.Then(Help.GoToTovan).Ally(out var tovan, People.Tovan, home.Marker, entry => entry.health = 500)
            .Vehicle(out var car, vehicle, home.Parking[1], entry => entry.car_color = TovansPaint).Reach(home.Marker);
        if (talk.Length > 0) m.Then().Facing(tovan, Player).Talk(talk);
        // Held in a variable because the arming below belongs to this same step and must be added
        // before its goal.
        var leaving = m.Then(Help.GetInTheCar);
        if (weapon is { } kind) leaving.ArmsPlayer(kind).Fights(tovan, Weapons.OldPistol, health: 1500);
        leaving.GetIn(car);
        m.Then(Help.WaitForTovan).Board(tovan, car);
        return (tovan, car);
    }
}
