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
        if (dice.OneIn(4)) game.Session.AddMoney(PocketMoney);
        man.script_home?.Leave();
        switch (dice.Range(0, 8))
        {
            case 0: VisitWork(); break;
            case 1: VisitHouse(); break;
            case 2 or 3: VisitVehicle(); break;
            default: VisitPlace(); break;
        }
    }

    void VisitPlace()
    {
        var places = World.FindAll<sc_build_place>().FindAll(place => place.IsRunning);
        if (places.Count == 0) return;
        var place = dice.Pick(places.GroupBy(place => place.window).Select(kind => dice.Pick([.. kind])).ToList());
        if (place.sit_car && !Exists(LivingMan?.script_vehicle)) Board(place.vehicle_type == EnumBPTypeVehicle.helicopter);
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
        var own = Array.FindAll(houses, house => house.IsOwnedBy(game.Session.profile_index));
        if (dice.Pick(own.Length > 0 ? own : houses).spawn_area is { } door) PutDown(door.Node.Position);
    }

    void VisitVehicle()
    {
        if (!Exists(LivingMan?.script_vehicle)) Board(dice.OneIn(4));
    }

    void Board(bool helicopter)
    {
        var vehicles = game.Game.vehicle.FindAll(
            vehicle => Exists(vehicle) && !vehicle.death && (vehicle.type == EnumVehicleType.helicopter) == helicopter);
        if (vehicles.Count == 0) return;
        var chosen = dice.Pick(vehicles);
        PutDown(chosen.Node.Position - chosen.Node.Right * (chosen.size.X / 2 + 1));
        if (!game.TryRunUntil(() => !InLevel || Exists(game.Session.near_vehicle), 3)) return;
        game.Tap(Key.F);
        game.TryRunUntil(() => Exists(LivingMan?.script_vehicle), 4);
    }

    void PutDown(Vector3 position)
    {
        LetGo();
        game.Step(3);
        if (LivingMan is not { } man) return;
        var traveller = Exists(man.script_vehicle) ? man.script_vehicle.Node : man.Node;
        traveller.SetPose(position + Vector3.Up * Dropped, Quaternion.FromYaw(dice.Range(0, 360)));
        traveller.Get<Body>()?.Velocity = Vector3.Zero;
    }
}
