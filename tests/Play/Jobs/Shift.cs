namespace Quayside.Tests;

/// <summary>A robot who has been put down at a work place with every licence, and has taken a job.</summary>
sealed class Shift : IDisposable
{
    readonly int walletAtStart;

    public Shift(EnumFactory type, int job = 0, bool traffic = false)
    {
        Game = TestLevel.Playing(new() { City = true });
        Game.Game.script_traffic.create = traffic;
        Game.Session.ad_show = null;
        Robot = new(Game);
        Place = Game.Game.factory[(int)type];
        foreach (var licence in Game.Game.license) licence.have = true;
        Game.Man.script_home?.Leave();
        Game.PutManAt(Place.icon.Position + Vector3.UnitX);
        Robot.TakeJob(Place, job);
        Assert.True(Place.work);
        Game.RunUntil(() => Job.vehicle.Length == 0 || Exists(Place.current_vehicle), 2);
        walletAtStart = Game.Session.Wallet;
    }

    public TestLevel Game { get; }
    public Robot Robot { get; }
    public sc_factory Place { get; }
    public ClassWorker Job => Place.current_worker!;
    public sc_vehicle Vehicle => Place.current_vehicle!;
    public int Earned => Game.Session.Wallet - walletAtStart;

    /// <summary>Where the job's icon sends him.</summary>
    public Vector3 Target => Place.target_icon!.Node.Position;

    public void Board()
    {
        if (Game.Man.script_vehicle == Vehicle) return;
        Robot.GetIn(Vehicle);
        Game.Step(3);
    }

    public void Reads(string line)
    {
        Game.Step(3);
        Assert.True(Game.Shows(line), $"\"{line}\" is not among: {string.Join(" | ", Game.ShownTexts)}");
    }

    /// <summary>Lets callers and offenders appear only at these spots, so that the round is a short one.</summary>
    public void ConfineCallsTo(params Vector3[] spots)
    {
        var paths = Game.Game.script_pathes;
        paths.point_man = [.. spots.Select(spot => paths.point_man[PathGraph.Pavements.NearestIndex(spot)])];
    }

    /// <summary>Waits for a call that has a time limit, and drives there. Returns from how far he was called.</summary>
    public float AnswerCall(Func<Node?> scene)
    {
        (float interval, Place.timer_max) = (Place.timer_max, float.MaxValue);
        Board();
        Place.timer_max = interval;
        Game.RunUntil(() => scene() is not null, 180);
        float distance = Game.Man.Node.DistanceTo(scene()!);
        Reads($"Time - {(int)(distance / 10) + 19} s");
        Robot.RushTo(scene()!.Position);
        return distance;
    }

    /// <summary>Drives near enough to walk the rest, and gets out.</summary>
    public void ParkNear(Vector3 goal)
    {
        Board();
        // The street that is nearest to a yard need not be the one with its gate.
        if (Places.All.FirstOrDefault(place => place is CargoPlace && place.Lot.Bounds.Contains(goal)) is { } yard
            && !yard.Lot.Bounds.Contains(Vehicle.Node.Position))
        {
            Robot.DriveTo(yard.Lane, within: 8);
            Robot.DriveOffTheStreetTo(goal, within: 10);
        }
        else
        {
            Robot.DriveTo(goal, within: 10);
        }
        Robot.GetOut();
    }

    /// <summary>Carries everything that is in the vehicle to the job's icon.</summary>
    public void UnloadAll()
    {
        var destination = Target;
        while (Vehicle.baggage_place.Any(place => place.object_index != 0))
        {
            Assert.Equal(0, Earned);
            Robot.Unload(Vehicle);
            Robot.WalkAway(Vehicle, destination, until: () => Game.Man.current_object == 0);
            Game.Step(2);
        }
    }

    public void Dispose() => Game.Dispose();
}
