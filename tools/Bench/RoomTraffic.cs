/*
 * Runs eight game worlds and a room server in one process, joined by a network in memory, and
 * counts the bytes that reach them. Enter brings the worlds into the room one by one, Busy sets
 * each player moving, and Run steps the network, the worlds and the server together. A player's
 * place in the list decides who creates the room, where he stands and whether he drives.
 */
using Quayside.Rooms;

namespace Quayside.Bench;

/// <summary>
/// What the busiest client receives in a full room in the city, in which half the players drive and the others run and fire.
/// The figure is the room's own data, without the headers of UDP and IP.
/// </summary>
sealed class RoomTraffic : ISubject
{
    const int Players = 8;
    const string RoomName = "Bench";
    const int MeasuredSeconds = 30;

    readonly MemoryNetwork network = new();
    readonly List<World> games = [];

    public string[] Figures => ["room_kb_per_s"];

    public double[] Measure()
    {
        using RoomServer server = new(network.Listen());
        while (games.Count < Players) Enter(server);
        for (int i = 0; i < Players; i++) Busy(games[i], i);
        // Five seconds of play first, so that the burst of spawning falls outside the measurement.
        Run(server, 5);

        // The counters run on from the connection, so the earlier reading has to be taken off. Zip
        // pairs the two by place in the list, which must not change in between.
        long[] before = [.. games.Select(game => game.Net.BytesReceived)];
        Run(server, MeasuredSeconds);
        // A room short of a player would carry less traffic and give too low a figure, so it fails
        // instead.
        if (!games.TrueForAll(game => game.Net.Players.Count == Players)) throw new InvalidOperationException("A player was lost.");
        double most = games.Zip(before, (game, earlier) => game.Net.BytesReceived - earlier).Max();
        foreach (var game in games) game.Dispose();
        // Thousands of bytes: 900,000 in 30 seconds gives 30.
        return [most / 1000 / MeasuredSeconds];
    }

    void Enter(RoomServer server)
    {
        Store store = new();
        store.SetString(OptionKeys.ProfileIndex, $"Player {games.Count}");
        store.SetInt(OptionKeys.Multiplayer, 1);
        store.SetInt(OptionKeys.BotCount, 0);
        World game = new(new() { Seed = games.Count, Scenes = Scenes.All, Store = store, RoomService = network });
        game.Log.Written += entry =>
        {
            // Standard output carries the figures, so errors go to the other stream.
            if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry);
        };
        // Run steps only the worlds in this list, so the world must be in it before its connection
        // can make progress. From here on the count is 1 for the first world, which creates the
        // room that the others join.
        games.Add(game);
        game.Net.Connect("bench");
        Run(server, 0.2f);

        game.Start(Levels.Day);
        if (games.Count > 1) game.Net.JoinRoom(RoomName);
        else game.Net.CreateRoom(RoomName, Players, new Dictionary<string, object> { [RoomProperties.Mod] = (int)EnumMod.Standart });
        Run(server, 1.5f);

        var session = game.Find<sc_net_work>()!;
        session.SpawnMe(false, 0);
        session.timer = 0;
        session.script_windows.DefaultWindow();
        Run(server, 0.2f);
    }

    // Each goes round in his own circle on the airfield.
    static void Busy(World game, int number)
    {
        var session = game.Find<sc_net_work>()!;
        // Places are 45 apart along the lot, from -160 for player 0 to 155 for player 7.
        var (man, spot) = (session.script_man!, Places.Airport.Lot.At(-160 + 45 * number, 110));
        man.script_home = null;
        man.Node.Position = spot;
        game.Input.Device.Press(Key.W);
        // Players 0, 2, 4 and 6 drive, and steer by holding D. The others have only the steady
        // mouse movement in Run to turn them.
        if (number % 2 == 0)
        {
            var car = game.Net.Spawn(session.VehicleTemplate(Vehicles.Saloon), spot.Offset(3, 0, 0.5f), spot.Rotation);
            game.Step();
            man.SitVehicle(car.Require<sc_vehicle>(), sc_vehicle.driver_place);
            game.Input.Device.Press(Key.D);
            return;
        }
        man.script_weapon.AddWeapon(Weapons.Automatics[0], -1, 1000);
        man.script_weapon.SelectWeapon(0, true, Weapons.Automatics[0]);
        game.Input.Device.Press(Key.MouseLeft);
    }

    void Run(RoomServer server, float seconds)
    {
        // Counts simulated steps, so the traffic per second doesn't depend on how fast the machine
        // gets through them.
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            network.Advance(Clock.StepLength);
            foreach (var game in games)
            {
                game.Input.Device.MoveMouse(new(6, 0));
                game.Step();
            }
            server.Update();
        }
    }
}
