using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Where the first missions send the player, as a driver sees it coming along the street in front, from either end.</summary>
sealed class Approaches : ISubject
{
    const float DriversEye = 1.3f;

    static readonly (string Name, Place Place, Vector3 WayIn)[] Destinations =
    [
        ("dump", Places.Dump, Places.Dump.Yard.Centre), ("hotel", Places.Hotel, Places.Hotel.Door),
        ("tovans", Places.Tovans, Places.Tovans.Door), ("cathedral", Places.Cathedral, Places.Cathedral.Door),
        ("pizzeria", Places.Pizzeria, Places.Pizzeria.Door), ("motel", Places.Motel, Places.Motel.Door),
        ("city-hall", Places.CityHall, Places.CityHall.Door),
    ];

    readonly Lazy<World> city = new(() => Stage.Start(new("City", world =>
    {
        CityScenery.Show(world, world.CreateNode("Sun").Add(new Light { Shadows = true }), isDusk: false);
        TrafficLights.ShowStill(world);
    })));

    public IEnumerable<Picture> Pictures(Studio studio)
    {
        foreach (var (name, place, wayIn) in Destinations)
            yield return new($"approaches/{name}", () => ContactSheet.Of(
                [.. new[] { 70f, 35f }.SelectMany(distance => new[] { -1, 1 }.Select(end =>
                    ($"{name}, {distance} m off, from {(end < 0 ? "the left" : "the right")}", Shoot(studio, place.Lot.Front, wayIn, end * distance))))], 2));
    }

    // The driver keeps to the right, so coming from the lot's left he is in the lane nearer to it.
    Texture Shoot(Studio studio, Spot front, Vector3 wayIn, float along)
    {
        float way = along < 0 ? 1 : -1;
        float lane = -CityGrid.BuildingLine + (along < 0 ? CityGrid.LaneOffset : -CityGrid.LaneOffset);
        var gate = front.ToLocal(wayIn).X;
        var eye = front.Offset(gate + along, lane, DriversEye);
        var ahead = front.Offset(gate + along + way * 30, lane, DriversEye);
        return studio.Shoot(city.Value, eye, ahead, 640, 360, camera => (camera.Near, camera.Far, camera.FieldOfView) = (0.3f, 800, 68));
    }
}
