/*
 * Sets up the cars and walkers that appear about the city. Install hands the traffic script its
 * references, two trigger templates and its distance limits, then places a node at the centre of
 * each planned area with what Describe makes of that area. Describe joins the district's mix from
 * Inhabitants with the gangs based there, and keeps only the lane points that pass IsOnStraight,
 * whereas pavement points go in unfiltered.
 */
namespace Quayside.Content;

/// <summary>The city's moving traffic: where it appears, how dense and how fast it is.</summary>
public static class StreetTraffic
{
    // Speedometer figures. Computer drivers do not brake for corners below 40, so the limit must be one that a corner allows.
    const int TownSpeed = 28, CountrySpeed = 32;
    const int GangShare = 4;

    static readonly Template CarTrigger = Trigger<sc_collider_vehicle>("Car spawn trigger", new(2.6f, 2, 36));
    static readonly Template WalkerTrigger = Trigger<sc_collider_man>("Walker spawn trigger", new(1.5f, 2, 1.5f));

    public static void Install(Level level)
    {
        var traffic = level.Traffic;
        (traffic.script_game, traffic.script_network) = (level.Game, level.Session);
        (traffic.script_path, traffic.script_camera) = (level.Paths, level.Camera);
        (traffic.collider_vehicle, traffic.collider_man) = (CarTrigger, WalkerTrigger);
        (traffic.create, traffic.distance_min, traffic.distance_max) = (true, 45, 115);
        level.Game.target_point = traffic.Node.AddChild("drivers' goal");
        traffic.traffic_area =
            [.. TrafficPlan.Areas.Select(area => level.Point("area", area.Bounds.Centre, traffic.Node).Add(Describe(area)))];
    }

    static sc_traffic_area Describe(TrafficArea area)
    {
        bool country = area.District is District.Farm or District.Rally or District.Airport or District.Circuit or District.Prison;
        // A gang belongs here if its base's door lies within the area. Index counts from 0 but the
        // gang rows start at 1, hence the + 1. The shares come on top of the district's twenty:
        // one base makes 24 in all.
        var gangs = Places.GangBases.Index().Where(gang => area.Bounds.Contains(gang.Item.Door))
            .Select(gang => (gang.Index + 1, GangShare));
        return new()
        {
            width = (int)area.Bounds.Width,
            height = (int)area.Bounds.Depth,
            speed_limit = country ? CountrySpeed : TownSpeed,
            procent = country ? 15 : 45,
            man_type = [.. Inhabitants.Of(area.District).Concat(gangs)
                .Select(mix => new ClassAreaMan { man = mix.Item1, procent = mix.Item2 })],
            point = [.. area.LanePoints.Where(IsOnStraight)],
            point_man = [.. area.PavementPoints],
        };
    }

    // A car that appears already rolling needs a stretch of its own lane ahead.
    static bool IsOnStraight(int point) =>
        PathGraph.Lanes.Next(point) is [var next] && PathGraph.Lanes.Points[point].Yaw % 90 == 0
            && PathGraph.Lanes.Next(next).Count == 1;

    /// <summary>
    /// The centre is raised by half the height so that the box stands on the root instead of
    /// sinking halfway below it: a height of 2 spans 0 to 2.
    /// </summary>
    static Template Trigger<T>(string name, Vector3 size) where T : Behaviour, new() => new(name, root =>
    {
        root.Layer = Layers.Zone;
        root.Add(new BoxCollider { IsTrigger = true, Size = size, Centre = Vector3.Up * (size.Y / 2) });
        root.Add<T>();
    });
}
