/*
 * Goes through the factories of the game and reports, under each one's type, what would make a
 * round impossible: a spot without free ground, a load that a job's vehicle cannot take, or a fire
 * out of reach of the lanes. The three queries are independent and lazy, and Faults joins their
 * lines into one sequence.
 */
namespace Quayside.Tests;

/// <summary>A round of a job draws one load, spot or route of many, so every one of them must be fit for it.</summary>
sealed class JobsCanBeDone : ISceneCheck
{
    const float ManRadius = 0.4f;

    public IEnumerable<string> Faults(TestLevel city) =>
        city.Game.factory.SelectMany(place => Spots(city, place).Concat(Loads(city, place)).Concat(Fires(city, place))
            .Select(fault => $"{place.type}: {fault}"));

    static IEnumerable<string> Spots(TestLevel city, sc_factory place)
    {
        var nodes = place.worker_type
            .SelectMany(job => job.objects.SelectMany(load => load.point.Concat(load.target_points)).Concat(job.vehicle_point))
            .Append(place.icon).Select(node => (node.Name, node.Position));
        // A route's checkpoints are children of its prototype and known only relative to it, so
        // they are placed once for each point where the route can start.
        var checkpoints = from route in place.cliner_object
                          from start in route.point
                          from checkpoint in city.World.Prototype(route.obj).Children.ToArray()
                          select (checkpoint.Name, start.ToWorldPoint(checkpoint.LocalPosition));
        foreach (var (name, position) in nodes.Concat(checkpoints))
        {
            if (!GroundProbe.IsUnder(city, position) || GroundProbe.Blocker(city, position, ManRadius) is not null)
                yield return $"the {name} at {position} is not on free ground.";
            // A place without an area gives null here, not false, and so has no bounds to break.
            if (place.area?.Contains(position) == false) yield return $"the {name} at {position} lies out of bounds.";
        }
    }

    /// <summary>
    /// Pairs each vehicle of a job with each load of the same job, since the draw may combine any
    /// two. A scale equal to baggage_scale still fits.
    /// </summary>
    static IEnumerable<string> Loads(TestLevel city, sc_factory place) =>
        from job in place.worker_type
        from kind in job.vehicle
        let vehicle = city.World.Prototype(Vehicles.Template(kind)).Require<sc_vehicle>()
        from load in job.objects
        let item = city.Game.take_object[load.object_index]
        where !item.drop || item.scale > vehicle.baggage_scale || vehicle.baggage_place.Length == 0
        select $"{item.name} cannot be loaded into the {vehicle.Node.Name}.";

    /// <summary>
    /// One lane point is enough, if it is nearer than 40 and nothing solid cuts the line from above
    /// it to just over the fire.
    /// </summary>
    static IEnumerable<string> Fires(TestLevel city, sc_factory place) =>
        from spot in place.fire_object.SelectMany(kind => kind.point)
        where !PathGraph.Lanes.Points.Any(lane => spot.DistanceTo(lane) < 40
            && !city.World.Physics.CastLine(lane.Offset(0, 0, 3), spot.Position + Vector3.Up, out _, Layers.Default))
        select $"a fire at {spot.Position} cannot be hosed from the street.";
}
