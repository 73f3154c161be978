/*
 * Moves loads one after another and pays for each, by hand or with a forklift, as worker selects.
 * current_class_obj describes the load and its destination, and current_object is the pallet lying
 * in the yard. Both ways end in PayAndSetOutNext, which pays and creates the next load, so the
 * cycle runs until the job ends.
 */
namespace Quayside.Game;

// Moving one load at a time across a yard, by hand or on the forks.
public sealed partial class sc_factory
{
    const int TakeGoodsText = 15, BoardForkliftText = 24, DeliverGoodsText = 25;
    const int Forks = 0;
    const float ForkliftReach = 3;
    const int ReserveDivisor = 10;

    void MoveCargo()
    {
        pay = Job.money;
        if (worker == ByHand) CarryCargo();
        else if (worker == ByMachine && IsAtTheWheel) DriveForklift(current_vehicle!);
        else if (worker == ByMachine) Instruct(BoardForkliftText);

        // Checked after the work, so a load handed in on this frame is still paid. Both checks may
        // fire, as EndWork returns at once when work is already false.
        StayWithinArea();
        if (Exists(point_area) && Player.Node.DistanceTo(point_area.Node) > point_area.radius) EndWork();
    }

    void CarryCargo()
    {
        if (current_class_obj is not { } load || !Carries(load))
        {
            Instruct(TakeGoodsText);
            return;
        }
        Instruct(Job.text[0]);
        if (HandsIn(load)) PayAndSetOutNext();
        else MarkTarget(EnumMMIcon.arrow_circle_green, load.target_point);
    }

    void DriveForklift(sc_vehicle _forklift)
    {
        // Refills the tank once it falls below a tenth: with gas_max at 50, any value under 5
        // becomes 50.
        if (_forklift.gas < _forklift.gas_max / ReserveDivisor) _forklift.gas = _forklift.gas_max;
        var forks = _forklift.baggage_place[Forks];
        // Must come before the test for a missing pallet. Lifting destroys the pallet in the yard,
        // so without this early return a second load would be created while the first is on the
        // forks.
        if (current_class_obj is { } load && forks.object_index == load.object_index)
        {
            DeliverPallet(_forklift, load.target_point!);
            return;
        }
        Instruct(TakeGoodsText);
        if (!Exists(current_object)) CreateLoad();
        else if (forks.point.DistanceTo(current_object.Node) < PickupReach) LiftPallet(_forklift, current_object);
    }

    void LiftPallet(sc_vehicle _forklift, sc_object_network _pallet)
    {
        _forklift.TakeObject(_pallet.type);
        script_network.DestroyObject(_pallet);
        PlayPickup();
    }

    void DeliverPallet(sc_vehicle _forklift, Node _destination)
    {
        Instruct(DeliverGoodsText);
        if (_forklift.Node.DistanceTo(_destination) >= ForkliftReach)
        {
            MarkTarget(EnumMMIcon.arrow_green, _destination);
            return;
        }
        // Dropped before the next load is created, because loads are told apart by object_index
        // alone and a pallet still on the forks could pass for the new one.
        _forklift.DropObject(Forks);
        PayAndSetOutNext();
    }

    void PayAndSetOutNext()
    {
        Unbind(ref target_icon);
        script_network.AddMoney(Job.money);
        CreateLoad();
    }
}
