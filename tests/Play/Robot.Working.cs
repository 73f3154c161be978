namespace Quayside.Tests;

// Taking a job, and loading and unloading its vehicle.
public sealed partial class Robot
{
    /// <summary>Walks up to a work place's marker, chooses a job in its window and starts it.</summary>
    public void TakeJob(sc_factory place, int job = 0)
    {
        WalkTo(place.icon.Position);
        game.RunUntil(() => place.but_continue.Enabled, 25);
        Press(place.but_continue);
        game.RunUntil(() => game.Windows.window_index == EnumWindowIndex.work_window, 1);
        var window = game.World.Find<win_work>()!;
        if (job > 0) game.Click(window.drop_down, job);
        Press(window.but_work);
        game.Step(3);
    }

    public void FinishJob(sc_factory place)
    {
        WalkTo(place.icon.Position);
        game.RunUntil(() => place.but_end_work.Enabled, 25);
        Press(place.but_end_work);
        game.Step(3);
    }

    /// <summary>Puts what he carries into a vehicle.</summary>
    public void Stow(sc_vehicle vehicle)
    {
        UseBoot(vehicle);
        game.RunUntil(() => Man.current_object == 0, 1);
    }

    /// <summary>Takes the first thing out of a vehicle.</summary>
    public void Unload(sc_vehicle vehicle)
    {
        UseBoot(vehicle);
        game.RunUntil(() => game.Windows.window_index == EnumWindowIndex.storage_window, 1);
        Press(game.World.Find<win_objects>()!.but_take);
        game.RunUntil(() => Man.current_object != 0, 1);
    }

    /// <summary>Walks somewhere from beside a vehicle that may stand in the way.</summary>
    public void WalkAway(sc_vehicle? vehicle, Vector3 goal, Func<bool>? until = null)
    {
        if (Exists(vehicle)) WalkRound(vehicle, goal);
        WalkTo(goal, until: until);
    }

    void UseBoot(sc_vehicle vehicle)
    {
        var boot = vehicle.baggage_point!.Position;
        float nearby = vehicle.size.Z / 2 + 3;
        if (DistanceTo(vehicle.Node.Position) > nearby) WalkTo(boot, until: () => DistanceTo(vehicle.Node.Position) < nearby);
        WalkRound(vehicle, boot);
        WalkStraightTo(boot, within: 0.8f);
        game.RunUntil(() => game.Session.near_baggage_vehicle == vehicle && game.Session.near_object is null, 3);
        game.Tap(Key.E);
    }

    // Along the side that he is on, to whichever end lets him see his goal.
    void WalkRound(sc_vehicle vehicle, Vector3 goal)
    {
        Vector3 here = vehicle.Node.ToLocalPoint(Man.Node.Position), to = vehicle.Node.ToLocalPoint(goal);
        Vector3 half = vehicle.size / 2, clear = half + new Vector3(1.1f);
        for (int corners = 0; corners < 3 && Crosses(here, to); corners++)
        {
            var start = here;
            here = (from x in new[] { -clear.X, clear.X }
                    from z in new[] { -clear.Z, clear.Z }
                    let corner = new Vector3(x, 0, z)
                    where corner != start && !Crosses(start, corner)
                    orderby Crosses(corner, to), (corner - to).Length()
                    select corner).FirstOrDefault(to);
            WalkPast(vehicle.Node.ToWorldPoint(here));
        }

        bool Crosses(Vector3 a, Vector3 b) => Enumerable.Range(1, 99).Select(i => Vector3.Lerp(a, b, i / 100f))
            .Any(point => MathF.Abs(point.X) < half.X + 0.25f && MathF.Abs(point.Z) < half.Z + 0.25f);
    }
}
