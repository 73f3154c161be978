/*
 * Writes four missions as lists of steps on the Script it is given. Each method sets how its
 * mission starts, and then each Then opens a step: the chain says what happens as it begins, and
 * the last call says what ends it. Actors and cars that one step hands out are passed to later
 * steps, which edit, mark or test them. Ends comes last, since it adds a closing step, copies the
 * list into the mission and checks it.
 */
using static Quayside.Content.Actor;
using static Quayside.Content.Goals;
using static Quayside.Content.Line;
using static Quayside.Content.Speaker;

namespace Quayside.Content;

/// <summary>Pelko proves himself to Varek Solm.</summary>
static class VareksWork
{
    public static void Introduction(Script m)
    {
        var study = Places.Vareks.Home!.Room.Offset(0, 1).Turned(180);
        m.StartsByCall(Tovan.Says(FoundAJob), Pelko.Says(No), Tovan.Says(IWorkForVarek), Pelko.Says(Yes, ThereSoon));

        var (tovan, car) = m.MeetTovan(Vehicles.Saloon);
        m.Then(Help.GoToVarek).Drive(car, Places.Vareks.Kerb);
        // The room has no floor until somebody enters it.
        m.Then(Help.GoToVarek).Stays(tovan).With(step => step.interior = m.InteriorOf(Houses.Vareks))
            .Ally(out var varek, People.Varek, study, entry => entry.gravity_false = true)
            .Mark(Places.Vareks.Door, EnumMMIcon.arrow_green).WalkTo(varek);
        m.Then().Facing(varek, Player).Talk(Pelko.Says(MyNameIsPelko, IWantToWork), Varek.Says(PassTheTest, PerformAFewTasks));
        m.Then(Help.GetInTheCar).GetIn(car);
        // Stays stopped Tovan from following at Varek's house, so Board makes him follow again. It
        // waits for him and the player, as the drive home tests the player alone.
        m.Then(Help.WaitForTovan).Board(tovan, car);
        m.Then(Help.TakeTovanHome).Drive(car, Places.Tovans.Kerb);
        m.Ends();
    }

    public static void Debtor(Script m)
    {
        const float HeGivesUpAfter = 100;
        var address = Places.Grocer.Kerb;
        var getaway = Places.Grocer.Lane.Offset(0, 30);
        var route = PathGraph.Lanes.Route(getaway.Offset(0, 15), Places.Supermarket.Lane);
        m.StartsAt(Places.Tovans.Marker.Offset(-5, 3), alsoInCar: true);

        var (tovan, car) = m.MeetTovan(Vehicles.Saloon, Tovan.Says(OneManOwes, FollowMe));
        m.Then(Help.GoToTheAddress).Drive(car, address);
        // The coupe is an Extra, so wrecking it does not fail the mission, but the debtor is an
        // Ally, so killing him does. The chase ends when the coupe is down to 50 percent, comes
        // within 25 of the route's end, or 100 seconds pass, whichever is first.
        m.Then(Help.PursueTheDebtor).Extra(out var coupe, Vehicles.Coupe, getaway, entry => entry.locked = true)
            .Ally(out var debtor, People.Debtor, getaway.Offset(3, 0), entry => entry.health = 300)
            .Drives(debtor, coupe, speed: 28, route)
            .Edit(coupe, edit => edit.health_bar = true).Mark(coupe, EnumMMIcon.arrow_big_red).FailsOn(Escapes(debtor, 250))
            .UntilAny(Damaged(coupe, 50), Reaches(route[^1], coupe, within: 25), Seconds(HeGivesUpAfter));
        m.Then(Help.GoToTheDebtor).Edit(debtor, edit => edit.out_car = true).WalkTo(debtor);
        // Speaker is spelled out because plain Debtor here means this class's own method.
        m.Then().Facing(debtor, Player).Talk(Pelko.Says(WheresTheMoney), Speaker.Debtor.Says(IllGiveItAll));
        m.Then(Help.TakeTheMoney).Things(Items.Case, EnumMMIcon.arrow_big_green, Places.Supermarket.Marker)
            .Until(Holding(Items.Case));
        m.Then(Help.TakeTheMoneyToVarek).Ally(out var varek, People.Varek, Places.Vareks.Marker)
            .Mark(varek, EnumMMIcon.arrow_big_green)
            .Until(Holding(Items.Case), OnFootAt(varek));
        // The case changes hands through two edits: the player drops what he holds, and Varek's
        // take_object is set to the case.
        m.Then().EmptyHands().Edit(varek, edit => edit.take_object = Items.Case).Facing(varek, Player)
            .Talk(Pelko.Says(WeBroughtYourMoney), Varek.Says(NowYouCanWork), Pelko.Says(IWillNotFail));
        m.Then(Help.GetInTheCar).GetIn(car);
        m.Then(Help.WaitForTovan).Board(tovan, car);
        m.Then(Help.TakeTovanHome).Drive(car, Places.Tovans.Kerb);
        m.Ends(pay: 2000);
    }

    public static void Hostage(Script m)
    {
        var port = Places.Port;
        m.StartsByCall(Tovan.Says(OurManIsInTrouble, HeldInThePort, SolveThisProblem), Pelko.Says(ThereSoon));

        var (tovan, car) = m.MeetTovan(
            Vehicles.Saloon, Weapons.Pistol, Pelko.Says(MoneyForTheRansom), Tovan.Says(WithoutMoney), Pelko.Says(IHaveNoGun),
                Tovan.Says(AlmostForgot));
        m.Then(Help.GoToPort).Reach(port.Yard.Centre);
        // Needs six posts: 0 to 4 for the thugs and 5 for the hostage. He is not among the
        // kidnappers, so his death fails the mission instead of counting towards the end.
        m.Then(Help.KillAllEnemies).Enemies(out var kidnappers, People.Thugs, port.Posts[..5], Weapons.OldPistol)
            .Ally(out var hostage, People.Hostage, port.Posts[5], entry => entry.health = 1000).Until(Dead(kidnappers));
        m.Then(Help.ReleaseTheHostage).WalkTo(hostage);
        m.Then(Help.GetInTheCar).Follows(hostage).Mark(car).Until(Inside(car, Player), Inside(car, hostage));
        m.Then(Help.GoToVarek).Ally(out var varek, People.Varek, Places.Vareks.Marker).Drive(car, Places.Vareks.Kerb, hostage);
        m.Then().Talk(Varek.Says(WellDone));
        m.Then(Help.GoBackHome).Leave(car).Walks(hostage, Places.Vareks.Marker.Offset(2, 0))
            .Walks(tovan, Places.Vareks.Marker.Offset(-2, 0))
            .Facing(varek, hostage).Reach(Places.Hotel.Kerb);
        m.Ends(pay: 3000);
    }

    public static void Support(Script m)
    {
        var roof = Places.AirportRoof;
        var meeting = roof.Yard;
        var pad = Places.Hotel.Helipads[0];
        m.StartsByCall(Tovan.Says(WeNeedSupport), Pelko.Says(IWillSoon));

        m.Then(Help.TakeAPositionOnTheRoof).ArmsPlayer(Weapons.ScopedRifle).Mark(roof.WayUp[0], EnumMMIcon.arrow_green)
            .WalkTo(roof.Lookout);
        m.Then(Help.KillTheEnemy).Ally(out var tovan, People.Tovan, meeting.At(0.2f, -0.7f))
            .Fights(tovan, Weapons.OldPistol, health: 3000)
            .Enemies(out var leader, [People.ThugLeader], [meeting.At(0.4f, 0.3f).Turned(180)], Weapons.OldRifle)
            .Until(Dead(leader));
        // Each gunman gets both weapons, not one apiece, while the kinds are dealt out in turn.
        m.Then(Help.KillAllEnemies)
            .Enemies(out var gunmen, People.Thugs, [.. new[] { 0f, 0.3f, 0.6f, 0.9f }.Select(across => meeting.At(across, 0.8f))],
            Weapons.OldPistol, Weapons.OldSmg)
            .Until(Dead(gunmen));
        m.Then(Help.GetOnTheHelicopter).Vehicle(out var helicopter, Vehicles.LightHelicopter, roof.Helipads[0]).GetIn(helicopter);
        m.Then(Help.LeaveHere).Until(AwayFrom(roof.Lookout));
        // Leave drops the helicopter from NeededCars before the next Then turns that list into
        // failures, so it may be wrecked from here on. The player must be out of it and within 12
        // of the pad, not the usual 2.5.
        m.Then(Help.GoBackHome).Leave(helicopter).Mark(pad, EnumMMIcon.big_circle).Until(OnFootAt(pad, within: 12));
        m.Then().Phone(Tovan.Says(Excellent));
        // The step that Ends adds also sets the health of 250 from ArmsPlayer back to 100.
        m.Ends(pay: 4000);
    }
}
