/*
 * Puts the monkey's man down at random beside a vehicle or at a work place, a house, a building's
 * place or the goal of an arrow. Romp calls Travel now and then, and Travel draws one visit. A
 * visit that finds a target moves him through PutDown, directly or by way of Board. The draws come
 * from the dice that the rest of the monkey uses, so adding or reordering one changes what a seed
 * plays from there on.
 */
namespace Quayside.Tests;

// Being put down where there is something to break.
public sealed partial class Monkey
{
    // A place looks for a player from the other end of the city only so often.
    const float SecondsToBeNoticed = 25;
    const float Dropped = 0.3f;

    void Travel()
    {
        if (LivingMan is not { } man || !HasControl || game.Windows.window_index != EnumWindowIndex.play_screen) return;
        Surprise(man);
        man.script_home?.Leave();
        // The upper end is left out, so of the numbers 0 to 9 work and a house get one each, a
        // vehicle and an arrow two each, and a place the other four.
        switch (dice.Range(0, 10))
        {
            case 0: VisitWork(); break;
            case 1: VisitHouse(); break;
            case 2 or 3: VisitVehicle(); break;
            case 4 or 5: FollowArrow(); break;
            default: VisitPlace(); break;
        }
    }

    // What would take him hours to come by.
    void Surprise(sc_man man)
    {
        if (dice.OneIn(4)) game.Session.AddMoney(PocketMoney);
        if (dice.OneIn(3)) dice.Pick(game.Game.license).have = true;
        if (dice.OneIn(3)) game.Arm(dice.Range(0, game.Game.weapon.Length));
        // He may be dead before the visit begins, which is why the visits ask LivingMan again and
        // do not take the man from Travel.
        if (dice.OneIn(20)) man.Damage(sc_game.FatalDamage, Vector3.Zero, Vector3.Zero, 0);
    }

    // Missions, jobs and races all point to where they go on.
    void FollowArrow()
    {
        var goals = World.FindAll<sc_mp_icon>().FindAll(icon => icon.IsRunning && Exists(icon.mm_arrow) && icon.target != LivingMan?.Node);
        // An icon whose target is gone still has a node of its own, and he is put there instead.
        if (goals.Count > 0 && dice.Pick(goals) is var goal) PutDown((Exists(goal.target) ? goal.target : goal.Node).Position);
    }

    void VisitPlace()
    {
        var places = World.FindAll<sc_build_place>().FindAll(place => place.IsRunning);
        if (places.Count == 0) return;
        // Draws the kind of window first and a place of that kind second. With nine places of one
        // kind and one of another, each kind still comes up half the time.
        var place = dice.Pick(places.GroupBy(place => place.window).Select(kind => dice.Pick([.. kind])).ToList());
        // He has to be seated before PutDown, which then moves the vehicle with him in it.
        if (place.sit_car && !Exists(LivingMan?.script_vehicle))
            Board(place.vehicle_type == EnumBPTypeVehicle.helicopter ? Deliver(Vehicles.Helicopter) : Deliver(Vehicles.Saloon));
        PutDown(place.place_point.Node.Position);
        if (game.TryRunUntil(() => place.activate, SecondsToBeNoticed)) game.Tap(Key.Enter);
    }

    void VisitWork()
    {
        if (game.Game.factory.Length == 0) return;
        PutDown(dice.Pick(game.Game.factory).icon.Position);
        if (game.TryRunUntil(() => game.Shows("Enter"), SecondsToBeNoticed)) game.Tap(Key.Enter);
    }

    void VisitHouse()
    {
        var houses = game.Session.script_houses.house;
        // Without a house of his own he gets one drawn from them all.
        var own = Array.FindAll(houses, house => house.IsOwnedBy(game.Session.profile_index));
        if (dice.Pick(own.Length > 0 ? own : houses).spawn_area is { } door) PutDown(door.Node.Position);
    }

    void VisitVehicle()
    {
        if (Exists(LivingMan?.script_vehicle)) return;
        var vehicles = game.Game.vehicle.FindAll(vehicle => Exists(vehicle));
        Board(vehicles.Count > 0 && dice.OneIn(2) ? dice.Pick(vehicles) : Deliver(dice.Range(1, Catalogue.All.Length)));
    }

    sc_vehicle Deliver(int kind)
    {
        var lawn = World.CreateNode("Delivery");
        // The node only lends its position to the spawn call and is destroyed straight after it.
        lawn.Position = Places.Park.Yard.At(dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        var vehicle = game.Session.SpawnVehicle(kind, null, lawn, _traffic: true, _health: false);
        lawn.Destroy();
        return vehicle;
    }

    void Board(sc_vehicle chosen)
    {
        // On the left side, one unit clear of the body: a vehicle 2 wide puts him 2 from its
        // middle.
        PutDown(chosen.Node.Position - chosen.Node.Right * (chosen.size.X / 2 + 1));
        if (!game.TryRunUntil(() => !InLevel || Exists(game.Session.near_vehicle), 3)) return;
        game.Tap(Key.F);
        game.TryRunUntil(() => Exists(LivingMan?.script_vehicle), 4);
    }

    void PutDown(Vector3 position)
    {
        // Held keys go first, or he would walk or drive off from the new place. The man is looked
        // up only after the steps, since he can die during them.
        LetGo();
        game.Step(3);
        if (LivingMan is not { } man) return;
        var traveller = Exists(man.script_vehicle) ? man.script_vehicle.Node : man.Node;
        traveller.SetPose(position + Vector3.Up * Dropped, Quaternion.FromYaw(dice.Range(0, 360)));
        // Speed from before the move would otherwise carry him or his vehicle away.
        traveller.Get<Body>()?.Velocity = Vector3.Zero;
    }
}
