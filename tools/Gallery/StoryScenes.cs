/*
 * Shoots the story's camera scenes as strips of frames, a failed mission and the ring a car must
 * stop in. Begin builds the day level with one mission selected for testing. SkipToScene and
 * StopShortOfRing then push that mission on event by event instead of playing it, and Film runs a
 * single world from frame to frame.
 */
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>The story's camera scenes, frame by frame, and the screens that all missions share.</summary>
sealed class StoryScenes : ISubject
{
    const int WrongCar = 12;

    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("story/jailbreak", () => Film(studio, Begin(0), 2.5f, 2, 1.8f, 1.2f, 1, 1, 1.5f, 2.5f, 2)),
        new("story/theft", () => Film(studio, SkipToScene(Begin(WrongCar), Places.Diner.Marker), 1, 1.5f, 1.5f, 1.5f, 4, 7)),
        new("story/failed", () => studio.Screen(Fail(Begin(0).Run(16)).Run(6))),
        new("story/ring", () => ContactSheet.Of(
            [.. new[] { 0f, 7, 9.5f }.Select(behind => ($"{behind} m short of the middle", StopShortOfRing(studio, behind)))], 3, 0.5f)),
    ];

    // The first ring to stop a car in, with the player's car stopped on the way into it.
    static Texture StopShortOfRing(Studio studio, float behind)
    {
        // The short run comes first because current_mission is set only once the world is under
        // way.
        var world = Begin(1).Run(0.2f);
        var mission = world.Find<sc_missions>()!.current_mission!;
        mission.StartMission();
        static bool IsStop(ClassMissionDistance test) => test.from.type == EnumTargetType.car_speed_less;
        // Looks one event ahead, so the loop ends on the event whose successor waits for the car
        // to slow down. The mission must have such an event, or nothing here ends the loop.
        while (!mission.current_event.next_event.distance.Any(IsStop))
        {
            mission.script_missions.script_windows.CloseDialog();
            mission.NextEvent();
        }
        var stop = mission.current_event.next_event.distance.First(IsStop);
        // The condition names its car by event and by position in that event's list, so this is
        // the very car the mission watches.
        var car = mission.events[stop.from.event_].cars[stop.from.target];
        // The place is taken from the cathedral's kerb and not from the event, so the two have to
        // agree. A behind of 7 puts the car 7 short of the middle.
        var ring = Places.Cathedral.Kerb.Offset(0, -behind);
        car.Node.SetPose(ring.Position + Vector3.Up * 0.3f, ring.Rotation);
        world.Find<sc_net_work>()!.script_man!.SitVehicle(car, sc_vehicle.driver_place);
        return studio.Screen(world.Run(4));
    }

    static World Begin(int mission) => Stage.Start(new(Levels.Day.Name, world =>
    {
        world.Store.SetString("profile_index", "gallery");
        world.Store.SetInt("camera_distance", 400);
        world.Store.SetInt("trees", 1);
        Levels.Day.Build(world);
        // The mission is chosen after Build, which creates sc_missions, and before the world's
        // first step.
        var story = world.Find<sc_missions>()!;
        (story.test, story.test_mission) = (true, mission);
    }));

    static World SkipToScene(World world, Spot player)
    {
        var mission = world.Run(0.2f).Find<sc_missions>()!.current_mission!;
        mission.StartMission();
        mission.script_missions.script_network.script_man!.Node.SetPose(player, player.Rotation);
        // Closes each dialog and moves on until an event has a camera. This needs a mission with
        // such an event still ahead.
        while (mission.current_event.camera == 0)
        {
            mission.script_missions.script_windows.CloseDialog();
            mission.NextEvent();
        }
        return world;
    }

    static World Fail(World world)
    {
        // Deals far more damage than the player should survive; the caller then runs six seconds
        // for the outcome to appear.
        world.Find<sc_net_work>()!.script_man!.Damage(10_000, Vector3.Zero, Vector3.Zero, sc_man.NoBone);
        return world;
    }

    /// <summary>
    /// The waits add up, because every frame runs the same world on: 2.5, 2 and 1.8 give frames
    /// after 2.5, 4.5 and 6.3 seconds. Run stands in the caption and is evaluated before the shot.
    /// </summary>
    static Texture Film(Studio studio, World world, params float[] waits) =>
        ContactSheet.Of([.. waits.Select(wait => ($"{world.Run(wait).Time.UnscaledNow:0.0} s", studio.Screen(world)))], 3, 0.5f);
}
