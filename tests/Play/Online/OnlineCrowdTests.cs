/*
 * Plays robots against each other in one shared room on a slow, lossy line, then checks that the
 * games agree. Arrive enters a game and hands it to a Rambler; Replace dismisses a robot, takes
 * its game out through Depart and brings in a new one. The robots count their successes in the
 * shared done, while Depart collects in forgotten the views that the census must skip. Places are
 * compared while time still runs, the census only once it has stopped.
 */
using Xunit.Abstractions;

namespace Quayside.Tests;

public sealed class OnlineCrowdTests(ITestOutputHelper output)
{
    const int Players = 8;
    const int Minutes = 10;

    readonly Dictionary<Errand, int> done = [];

    /// <summary>The vehicles whose paint or cargo was set by somebody who has left, and taken those calls with him.</summary>
    readonly HashSet<int> forgotten = [];
    int arrivals;

    [Fact]
    public void Eight_robots_play_ten_minutes_on_a_bad_line_and_then_agree_with_each_other_and_a_late_joiner()
    {
        using TestRoom room = new(delay: 0.15, loss: 0.1);
        using (Troupe troupe = new(room))
        {
            while (room.Games.Count < Players) Arrive(room, troupe);
            for (int minute = 1; minute <= Minutes; minute++)
            {
                room.Run(60);
                // Minutes 1, 3, 5, 7 and 9 replace the games at indices 2, 4, 6, 1 and 3, so index
                // 0, the host of the later checks, stays throughout. Minutes 1, 5 and 9 kill the
                // game, 3 and 7 close it.
                if (minute % 2 == 1) Replace(room, troupe, room.Games[1 + minute % (Players - 1)], killed: minute % 4 == 1);
            }
        }
        output.WriteLine(string.Join(", ", done));
        // Fails unless each errand has succeeded at least once with some robot, so a quiet room
        // can't pass.
        Assert.Empty(Enum.GetValues<Errand>().Except(done.Keys));

        Depart(room, room.Games[^1], killed: false);
        room.Run(20);
        TestLevel.Enter(room, new() { Name = "Latecomer", City = true });
        room.Run(5);
        TestLevel[] games = [.. room.Games.Cast<TestLevel>()];
        Assert.All(games, game => AssertSamePlaces(games[0], game));

        // Guards and gangs never rest, so time is stopped while the last messages arrive.
        foreach (var game in games) game.World.Time.Scale = 0;
        room.Run(4);
        string[] Census(TestLevel game) => RoomCensus.Of(game, vehicle => !forgotten.Contains(RoomCensus.IdOf(vehicle)));
        string[] hosts = Census(games[0]);
        output.WriteLine(string.Join('\n', hosts));
        // Joins both set differences, so a line missing on either side fails and is shown. Order
        // and repeated lines make no difference.
        Assert.All(games.Select(Census), theirs => Assert.Empty(theirs.Except(hosts).Concat(hosts.Except(theirs))));
    }

    void Arrive(TestRoom room, Troupe troupe)
    {
        // The name is set first, so its increment already counts for the seeds: the first robot
        // gets 10 for its game and 1 for its Rambler.
        var game = TestLevel.Enter(room, new() { Name = $"Robot {++arrivals}", City = true, Seed = 10 * arrivals });
        troupe.Play(game, new Rambler(game, arrivals, done).Live);
    }

    void Replace(TestRoom room, Troupe troupe, TestGame game, bool killed)
    {
        troupe.Dismiss(game);
        Depart(room, game, killed);
        room.Run(10);
        Arrive(room, troupe);
    }

    void Depart(TestRoom room, TestGame game, bool killed)
    {
        var connection = game.World.Net.Connection;
        // Has to come before the kill or close, while the leaver's buffered calls can still be
        // read.
        forgotten.UnionWith(connection.Ledger.BufferedCalls.Where(call => call.Sender == connection.Actor).Select(call => call.View));
        if (killed) room.Kill(game);
        else room.Close(game);
    }

    static void AssertSamePlaces(TestLevel host, TestLevel game)
    {
        const float Tolerance = 2;
        var people = host.Game.man.Where(man => Exists(man) && !man.death && man.player_info is { player: true });
        var parked = host.Game.vehicle.Where(vehicle => Exists(vehicle) && !Exists(vehicle.place[0].man));
        foreach (var thing in people.Concat<Behaviour>(parked))
        {
            var copy = game.World.Net.FindView(RoomCensus.IdOf(thing));
            // A missing copy makes the distance null, and null < Tolerance is false, so it fails
            // just like a copy that is too far off.
            Assert.True(copy?.Node.DistanceTo(thing.Node.Position) < Tolerance,
                $"{game.Session.player_name} has {thing} at {copy?.Node.Position}, the host at {thing.Node.Position}");
        }
    }
}
