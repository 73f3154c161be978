/*
 * Takes stills of the city from two shared worlds, one by day and one at dusk. Pictures hands out
 * named, unbuilt pictures, and the first of them to be taken in a given light opens that world
 * through Open. Later pictures in the same light reuse it, so nothing in here may alter a world
 * once it is open.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>Each district from the street and from the air, every named place, the map, and the city at dusk.</summary>
sealed class CityViews : ISubject
{
    const int PlacesToASheet = 12;

    readonly Lazy<World> day = new(() => Open(isDusk: false));
    readonly Lazy<World> dusk = new(() => Open(isDusk: true));

    public IEnumerable<Picture> Pictures(Studio studio)
    {
        // The far plane is 1500 unless a caller widens it; the island view needs 3000 for its
        // longer line of sight.
        Texture Shoot(Lazy<World> world, Vector3 eye, Vector3 target, int width = 1280, int height = 720, float far = 1500) =>
            studio.Shoot(world.Value, eye, target, width, height, camera => (camera.Near, camera.Far) = (0.4f, far));

        foreach (var (name, spot) in Viewpoints.Streets)
        {
            yield return new($"city/street/{name}", () => Shoot(day, spot.Offset(0, 0, 2.4f), spot.Offset(0, 30, 4)));
            yield return new($"city/air/{name}", () => Shoot(day, spot.Offset(-30, -70, 85), spot.Offset(0, 60)));
            if (Viewpoints.BestAtDusk.Contains(name))
                yield return new($"city/dusk/{name}", () => Shoot(dusk, spot.Offset(0, 0, 2.4f), spot.Offset(0, 30, 4)));
        }
        yield return new("city/island", () => Shoot(day, new(380, 130, -380), new(260, 0, 60), far: 3000));
        yield return new("city/dusk/skyline", () => Shoot(dusk, new(400, 60, -190), new(200, 20, 150)));
        yield return new("city/map", () => CityMap.Picture);

        Texture Portrait(Place place)
        {
            // Halving the door's offset puts the camera between the middle of the lot's front and
            // the door: a door at 6 gives 3, so both stay in frame.
            var along = place.Lot.Front.ToLocal(place.Door).X / 2;
            var street = place.Lot.Front.Offset(along, -CityGrid.BuildingLine - 4);
            return Shoot(day, street.Offset(14, 0, 8), street.Offset(-2, 30, 4), 640, 360);
        }

        // Index counts from 0 and the names from 1, so places-1 holds the first twelve and the
        // last sheet whatever remains.
        foreach (var (i, sheet) in Places.All.Chunk(PlacesToASheet).Index())
            yield return new($"city/places-{i + 1}", () =>
                ContactSheet.Of([.. sheet.Select(place => (place.Name, Portrait(place)))], 3));
        yield return new("city/bank-hall", () =>
            Shoot(day, Places.Bank.Entrance.Foot.Offset(2, -2, 2.2f), Places.Bank.VaultDoor.Foot.Offset(0, 0, 1.8f)));
    }

    static World Open(bool isDusk) =>
        Stage.Start(new("City", world =>
        {
            CityScenery.Show(world, world.CreateNode("Sun").Add(new Light { Shadows = true }), isDusk);
            TrafficLights.ShowStill(world);
        }));
}
