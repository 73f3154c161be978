/*
 * Runs the street jobs, chosen from the worker index and the job's copy_type. Sweeping lays a
 * route of checkpoints, passes them in order and pays after the last. Collecting creates bags, has
 * them loaded, then points the way to the container. The route in progress lives in
 * current_cliner_object, current_point and the route's own point_index; RemoveRoute clears the
 * first two, which makes Sweep lay a new route.
 */
namespace Quayside.Game;

// The administration's jobs: sweeping the streets, and collecting the bags that lie in them.
public sealed partial class sc_factory
{
    const int SweepText = 43, LoadBagsText = 60, EmptyIntoContainerText = 61, BoardVehicleText = 62;
    const float CheckpointReach = 2;

    /// <summary>With so many bags aboard he is sent to the container.</summary>
    const int BagsPerTrip = 4;

    void KeepStreetsClean()
    {
        // The number that indexes worker_type in Work is read here as an EnumStreetJob, so the
        // order of that list matters.
        var listed = (EnumStreetJob)worker;
        if (listed == EnumStreetJob.cleaning && Job.copy_type == EnumStreetJob.cleaning) Sweep();
        else if (listed == EnumStreetJob.collection || Job.copy_type == EnumStreetJob.collection) CollectGarbage();
        else if (listed == EnumStreetJob.removal || Job.copy_type == EnumStreetJob.removal) Haul(GarbageTexts);
        MarkLoadingSpot();
        StayWithinArea();
    }

    void Sweep()
    {
        if (!IsAtTheWheel)
        {
            Instruct(BoardVehicleText);
            return;
        }
        Instruct(SweepText);
        if (current_cliner_object is not { } route) LayRoute(Random.Pick(cliner_object));
        else if (current_vehicle!.Node.DistanceTo(icon_point!) < CheckpointReach) PassCheckpoint(route, current_point!);
        // Set last, because LayRoute may have changed money2 on this very frame.
        pay = Job.money2;
    }

    void LayRoute(ClassClinerObject _route)
    {
        var place = Random.Pick(_route.point);
        current_cliner_object = _route;
        current_point = World.Spawn(_route.obj, place.Position, place.Rotation);
        // The route record is reused, so its index still holds the count from the last time it was
        // swept.
        _route.point_index = 0;
        // Written into the job itself, so that FullPay, and through it AdMoney, includes this
        // route's money.
        Job.money2 = _route.money;
        MarkCheckpoint(current_point.Children[0]);
    }

    void PassCheckpoint(ClassClinerObject _route, Node _checkpoints)
    {
        // Hides the checkpoint just reached and moves the index to the next. With three
        // checkpoints the third pass leaves it at 3, which is no longer below the length, and the
        // route is paid.
        _checkpoints.Children[_route.point_index++].SetActive(false);
        PlayPickup();
        if (_route.point_index < _checkpoints.Children.Length)
        {
            MarkCheckpoint(_checkpoints.Children[_route.point_index]);
            return;
        }
        AdMoney();
        RemoveRoute();
    }

    void MarkCheckpoint(Node _checkpoint)
    {
        icon_point!.SetPose(_checkpoint.Position, _checkpoint.Rotation);
        icon_point.SetActive(true);
        MarkTarget(EnumMMIcon.arrow_down_big_green, icon_point);
    }

    void RemoveRoute()
    {
        // EndWork calls this for every trade, so without a route it must leave current_point and
        // icon_point alone.
        if (current_cliner_object is null) return;
        current_point?.Destroy();
        icon_point?.SetActive(false);
        (current_cliner_object, current_point) = (null, null);
    }

    void CollectGarbage()
    {
        // Bags are created only once he sits at the wheel, and not again while current_class_obj
        // is set.
        if (IsAtTheWheel && current_class_obj is null) CreateObject(_create: true, _all: true, _point: false, 0);
        if (Exists(current_vehicle)) pay = Job.money;
        if (!Exists(current_vehicle) || current_class_obj is not { } bags)
        {
            Instruct(BoardVehicleText);
            return;
        }

        // Somebody who has carried a bag there by hand never fills the truck, and still needs to be shown the way.
        bool loaded = Holds(current_vehicle, bags, BagsPerTrip)
            || (IsAtTheWheel && !current_objects.Exists(static bag => Exists(bag)));
        if (loaded) Instruct(EmptyIntoContainerText);
        // On foot he handles the bags even when loaded is true, since that is how they reach the
        // container; the marker and the loading text are for the driver.
        if (!IsAtTheWheel) Receive(bags, bags.point.Length);
        else if (loaded) MarkTarget(EnumMMIcon.arrow_cube_green, bags.target_point);
        else Instruct(LoadBagsText);
    }
}
