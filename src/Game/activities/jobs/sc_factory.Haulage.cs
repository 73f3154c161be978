/*
 * Haul does one stage in each step: draw a load, fetch it piece by piece, stow each piece, then
 * deliver them all. The stage follows from current_class_obj, current_point and what the player
 * carries. Receive clears the first two after paying, and the next load is drawn once he is at the
 * wheel.
 */
namespace Quayside.Game;

// Filling a lorry, driving it somewhere and emptying it: the work of the hauliers, and of those who take garbage to the dump.
public sealed partial class sc_factory
{
    const float UnloadingReach = 1.5f;
    const int FreightJobs = 2;

    static readonly HaulTexts GarbageTexts = new(Fetch: LoadBagsText, Stow: 86, Deliver: 87);
    static readonly HaulTexts FreightTexts = new(Fetch: 92, Stow: 89, Deliver: 88);

    readonly record struct HaulTexts(int Fetch, int Stow, int Deliver);

    void CarryFreight()
    {
        // Only jobs 0 and 1 haul; the others get just the loading spot and the area check.
        if (worker < FreightJobs) Haul(FreightTexts);
        MarkLoadingSpot();
        StayWithinArea();
    }

    void Haul(HaulTexts _texts)
    {
        if (!Exists(current_vehicle)) return;
        pay = Job.money;
        if (current_class_obj is not { } load)
        {
            if (IsAtTheWheel) CreateObject(_create: true, _all: false, _point: true, 0);
            else Instruct(BoardVehicleText);
        }
        else if (Exists(current_point))
        {
            Instruct(_texts.Deliver);
            Receive(load, current_vehicle.baggage_place.Length, UnloadingReach);
        }
        else if (Carries(load))
        {
            Instruct(_texts.Stow);
        }
        else
        {
            Instruct(_texts.Fetch);
            FillLorry(current_vehicle, load);
        }
    }

    void FillLorry(sc_vehicle _lorry, ClassFactoryObject _load)
    {
        if (IsFull(_lorry, _load))
        {
            // The count has held pickups so far. Receive goes on to count deliveries with it, and
            // would pay too early without the reset.
            _load.count1 = 0;
            SendToDestination(_load, EnumMMIcon.arrow_circle_green);
        }
        if (!Touches(current_icon)) return;
        // With 4 places, the first 3 pickups each move the icon to a random spot, and the fourth
        // removes it.
        if (++_load.count1 < _lorry.baggage_place.Length) current_icon!.target = Random.Pick(_load.point);
        else Unbind(ref current_icon);
        PlayPickup();
        Player.take_object = _load.object_index;
    }
}
