namespace Quayside.Tests;

/// <summary>How a <see cref="TestLevel"/> starts. The store may be that of an earlier game, to play on with its profile.</summary>
public sealed record LevelSetup
{
    public EnumMod Mode { get; init; } = EnumMod.Standart;

    /// <summary>The whole city instead of the bare ground.</summary>
    public bool City { get; init; }

    /// <summary>Adds to the bare ground while it is built.</summary>
    public Action<Level>? Extra { get; init; }
    public string Name { get; init; } = "Ada";
    public int Bots { get; init; }
    public int Seed { get; init; } = 1;
    public Store? Store { get; init; }
    public Settings Settings { get; init; } = new();
}

/// <summary>A game that has skipped the menu and is running in a level.</summary>
public partial class TestLevel(WorldSetup setup) : TestGame(setup)
{
    public sc_net_work Session => Exists(field) ? field : field = World.Find<sc_net_work>()!;
    public sc_game Game => Session.script_game;
    public sc_windows Windows => Session.script_windows;
    public sc_player Player => Session.script_player;
    public sc_man Man => Session.script_man ?? throw new InvalidOperationException("The player has not spawned.");

    /// <summary>A single-player game after its first step: the profile is loaded, and nobody has spawned.</summary>
    public static TestLevel Start(LevelSetup? setup = null)
    {
        TestLevel game = new(WorldFor(setup ?? new(), online: false));
        game.LoadLevel();
        game.Step();
        return game;
    }

    /// <summary>A single-player game whose man stands ready on the play screen.</summary>
    public static TestLevel Playing(LevelSetup? setup = null) => Start(setup).Spawn();

    /// <summary>A game in the room, with its record made. The first one creates the room in its mode.</summary>
    public static TestLevel Enter(TestRoom room, LevelSetup? setup = null)
    {
        setup ??= new() { Name = $"Player {room.Games.Count + 1}" };
        var game = room.Add(WorldFor(setup with { Seed = setup.Seed + room.Games.Count }, online: true), world => new TestLevel(world));
        room.Connect(game);
        game.LoadLevel();
        if (room.Server.RoomCount > 0) game.World.Net.JoinRoom(TestRoom.Name);
        else game.World.Net.CreateRoom(TestRoom.Name, 8, RoomProperties(setup.Mode));
        game.RunUntil(() => Exists(game.Session.my_player_info));
        return game;
    }

    /// <summary>A game of the whole city that reaches a real room service. It is not connected yet and has no scene.</summary>
    public static TestLevel Online(Quayside.Rooms.IRoomService service, LevelSetup setup) =>
        new(WorldFor(setup with { City = true }, online: true) with { RoomService = service });

    /// <summary>Loads the level of that name, as a game does when it joins a room of it.</summary>
    public void LoadLevel(string name) => World.Start(World.Setup.Scenes.First(scene => scene.Name == name));

    /// <summary>Spawns the player without the spawn window and its waits, unless he is there already.</summary>
    public TestLevel Spawn(int? house = null)
    {
        Session.current_house = house ?? (Session.type_mod == EnumMod.Missions ? Session.current_house : 5);
        Session.SpawnMe(false, 0);
        if (Session.type_mod != EnumMod.WarStandart) Session.timer = 0;
        Windows.OpenWindow(EnumWindowIndex.play_screen);
        Step(5);
        return this;
    }

    /// <summary>Waits for the spawn window and goes through it as a person does.</summary>
    public void SpawnByWindow()
    {
        RunUntil(() => Windows.window_index == EnumWindowIndex.spawn_window, 20);
        Step(2);
        Tap(Key.Enter);
        RunUntil(() => Windows.window_index == EnumWindowIndex.play_screen);
    }

    /// <summary>Puts the man down somewhere, at rest.</summary>
    public void PutManAt(Vector3 position, float yaw = 0)
    {
        Man.Node.SetPose(position, Quaternion.FromYaw(yaw));
        Man.rigidbody_.Velocity = Vector3.Zero;
        Step(2);
    }

    static WorldSetup WorldFor(LevelSetup setup, bool online)
    {
        var store = setup.Store ?? new();
        store.SetString("profile_name", setup.Name);
        if (!store.Has("profile_index")) store.SetString("profile_index", $"id of {setup.Name}");
        store.SetInt("mod", (int)setup.Mode);
        store.SetInt("multyplayer", online ? 1 : 0);
        store.SetInt("bot_count", setup.Bots);
        store.SetInt("trees", 1);
        return new()
        {
            Seed = setup.Seed,
            Store = store,
            Settings = setup.Settings,
            Scenes = setup.City ? Scenes.All : BareGround.Scenes(setup.Extra),
        };
    }

    static Dictionary<string, object> RoomProperties(EnumMod mode) =>
        new() { ["l"] = Levels.Day.Name, ["m"] = (int)mode, ["a"] = 0, ["n"] = true, ["v"] = TestRoom.Version };

    void LoadLevel() => World.Start(World.Setup.Scenes.First(scene => scene.Name == Levels.Day.Name));
}
