/*
 * Sends forged remote calls and streams from one game into a room with a host and a guest, then
 * checks that profiles and places in the room come out as they should. Enter gives each player a
 * store that has already been through an offline game. SpawnEverything and Targets gather
 * networked objects as the sending game sees them, and RemotesOn lists the calls on each. Tame
 * builds arguments of the declared types, and With swaps one of them for a value from Unusable or
 * Wild. ForgeStreams treats the state of an owned view in the same way.
 */
using System.Reflection;
using Quayside.Rooms;

namespace Quayside.Tests;

/// <summary>
/// A hostile game against every remote call and stream there is, found by reflection on the real city and on one copy of each
/// kind of networked template. Any exception logged in any game fails these tests.
/// </summary>
public sealed class OnlineHostileTests : IDisposable
{
    /// <summary>
    /// These keep the type of the value they replace, so they test ranges and not type checks.
    /// Unusable supplies the wrong types.
    /// </summary>
    static readonly int[] WildNumbers = [int.MinValue, -100, -2, -1, 99, 150, 100_000, int.MaxValue];
    static readonly float[] WildSizes = [-1e9f, 0, 1e9f];
    static readonly string[] WildTexts = ["", "<color=", "</color>\n\0\u202e", new('W', 2000)];

    readonly TestRoom room = new();
    readonly TestLevel host, guest;

    public OnlineHostileTests()
    {
        host = Enter("Host");
        guest = Enter("Guest");
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void Calls_and_streams_without_the_right_or_with_unusable_values_change_nobodys_profile()
    {
        var hostile = Enter("Hostile");
        var targets = Targets(hostile, SpawnEverything(host));
        // Read after the spawning, so that whatever the new objects do to a profile on arrival
        // doesn't count as a change.
        string[] before = [.. Profiles(host), .. Profiles(guest)];

        foreach (var (view, remote) in targets.SelectMany(RemotesOn))
        {
            // A remote that takes an int and a float gets 7 calls here: one tame call if not just
            // anyone may call it, one with an argument too many, two with the int replaced and
            // three with the float replaced. If anyone may call it, the tame call is left out,
            // since it would be legitimate.
            object?[] tame = Tame(remote, hostile);
            if (!remote.Callers.HasFlag(From.Anyone)) TestRoom.ForgeCall(hostile, view, remote, tame);
            TestRoom.ForgeCall(hostile, view, remote, [.. tame, 1]);
            for (int i = 0; i < tame.Length; i++)
                foreach (object? unusable in Unusable(tame[i])) TestRoom.ForgeCall(hostile, view, remote, With(tame, i, unusable));
            room.Step();
        }
        foreach (var view in targets)
        {
            TestRoom.ForgeStream(hostile, view, stream => stream.Carry(-1, out _));
            room.Step();
        }
        room.Run(4);

        // Guards the coverage of the test: a remote declared on a behaviour that no target carries
        // fails here, instead of going untried unnoticed.
        Assert.Empty(EveryRemoteOfTheGame().Except(targets.SelectMany(RemotesOn).Select(pair => pair.Remote.Method)));
        Assert.Equal(before, Profiles(host).Concat(Profiles(guest)));
        Assert.All((TestLevel[])[host, guest], game => Assert.True(game.World.Net.InRoom && game.Man is { death: false, health: 100 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Numbers_outside_every_table_throw_nothing_and_leave_the_offline_story_alone(bool asMaster)
    {
        var hostile = asMaster ? host : Enter("Hostile");
        string[] story = [.. OfflineStory(guest)];
        var own = Targets(hostile, SpawnEverything(hostile));
        // Streams are forged just for views that the hostile game owns. The calls below go to the
        // guest's objects as well.
        foreach (var view in own.Where(view => view.IsMine)) ForgeStreams(hostile, view);

        // The players' views and the scene's views turn up in both target lists, and Distinct
        // keeps them from being tried twice.
        foreach (var (view, remote) in own.Concat(Targets(hostile, SpawnEverything(guest))).Distinct().SelectMany(RemotesOn))
        {
            object?[] tame = Tame(remote, hostile);
            for (int i = 0; i < tame.Length; i++)
            {
                foreach (object wild in Wild(tame[i]))
                {
                    TestRoom.ForgeCall(hostile, view, remote, With(tame, i, wild));
                    room.Step();
                }
            }
        }
        room.Run(20);

        Assert.True(guest.World.Net.InRoom && hostile.World.Net.InRoom);
        Assert.Equal(story, OfflineStory(guest));
    }

    [Fact]
    public void A_vehicle_streamed_to_nowhere_costs_its_owner_his_place_in_the_room()
    {
        // The guest spawns the car himself and so owns it, which makes the bad position come from
        // the rightful sender.
        var car = guest.World.Net.Spawn(guest.Session.VehicleTemplate(Vehicles.Saloon), Places.ParkingLot.Kerb, Quaternion.Identity);
        room.Run(1);
        TestRoom.ForgeStream(guest, car.Require<NetView>(), stream => stream.Carry(new Vector3(float.NaN), out _));
        // Players counts the host too, so 1 means that the guest is out of the room.
        host.RunUntil(() => host.World.Net.Players.Count == 1);
    }

    TestLevel Enter(string name)
    {
        // The offline game is disposed on return, but its store lives on in the online game, which
        // gives OfflineStory something to compare.
        using var story = TestLevel.Start(new() { Mode = EnumMod.Missions, Name = name });
        return TestLevel.Enter(room, new() { Name = name, City = true, Store = story.Store }).Spawn();
    }

    /// <summary>One of each networked template that differs from the others in its behaviours.</summary>
    List<int> SpawnEverything(TestLevel owner)
    {
        var world = owner.World;
        var kinds = world.Templates
            .Where(template => template != owner.Session.player_info_ob && world.Prototype(template).Get<NetView>() is not null)
            .DistinctBy(template => KindOf(world.Prototype(template)));
        // Each actor has a row of his own, so that objects spawned by two games don't land on each
        // other. For actor 2 the third object gets -100 + 28 = -72 and 120 + 60 = 180.
        List<int> ids = [.. kinds.ToList().Select((template, i) => world.Net
            .Spawn(template, Places.Airport.Lot.At(-100 + 14 * i, 120 + 30 * world.Net.LocalPlayer!.Actor), Quaternion.Identity)
            .Require<NetView>().Id)];
        // Gives the copies time to reach the other games, because Targets looks the ids up in the
        // hostile one.
        room.Run(1);
        return ids;
    }

    /// <summary>Those objects, everybody's man and record, and one of each kind in the scene, as the hostile game has them.</summary>
    List<NetView> Targets(TestLevel hostile, List<int> spawned)
    {
        var players = room.Games.Cast<TestLevel>().SelectMany(game => (Behaviour[])[game.Man, game.Session.my_player_info!]);
        // FindView may find nothing for an id, and OfType drops such nulls.
        return
        [
            .. spawned.Concat(players.Select(RoomCensus.IdOf)).Select(hostile.World.Net.FindView).OfType<NetView>(),
            .. hostile.World.FindAll<NetView>().Where(view => view.IsOfScene).DistinctBy(view => KindOf(view.Node)),
        ];
    }

    /// <summary>Sends the view's honest state again and again, each time with one value replaced.</summary>
    void ForgeStreams(TestLevel hostile, NetView view)
    {
        // Without an entry in the ledger the list is empty and nothing is sent. A state of one
        // bool and one int makes 11 streams: the flipped bool and a wrong type, then the eight
        // wild numbers and a wrong type.
        object[] honest = [.. ValuesOf(hostile.World.Net.Connection.Ledger.Find(view.Id)?.State ?? [])];
        for (int i = 0; i < honest.Length && Exists(view); i++)
        {
            foreach (object wild in Wild(honest[i]).Append(honest[i] is string ? 1 : "wrong type"))
            {
                TestRoom.ForgeStream(hostile, view, stream => Array.ForEach(With(honest, i, wild), value => Write(stream, value)));
                room.Run(2 * Clock.StepLength);
            }
        }
    }

    /// <summary>
    /// The names are sorted, so two nodes with the same behaviours in a different order count as
    /// one kind.
    /// </summary>
    static string KindOf(Node node) =>
        string.Join(' ', node.Components.ToArray().OfType<Behaviour>().Select(part => part.GetType().Name).Order());

    /// <summary>Each remote call that a behaviour of the game declares, whether or not the city holds one.</summary>
    static IEnumerable<MethodInfo> EveryRemoteOfTheGame() => typeof(sc_net_work).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract)
        .SelectMany(type => NetMethods.Of(type).Remotes).Select(remote => remote.Method).Distinct();

    static IEnumerable<(NetView View, RemoteMethod Remote)> RemotesOn(NetView view) =>
        [.. view.Node.Components.ToArray().OfType<Behaviour>().SelectMany(TestRoom.RemotesOf).Select(remote => (view, remote))];

    static object?[] Tame(RemoteMethod remote, TestLevel sender)
    {
        // A parameter takes the sample of exactly its own type, or null if there is none. An enum
        // gets a plain int 0, which Wild later treats like any other int.
        object?[] samples = [true, 1, 1f, sender.Session.profile_index, Vector3.One, Quaternion.Identity, sender.World.Net.LocalPlayer];
        return [.. remote.Method.GetParameters().Select(parameter =>
            parameter.ParameterType.IsEnum ? 0 : Array.Find(samples, sample => sample!.GetType() == parameter.ParameterType))];
    }

    /// <summary>
    /// The 1 is an int, so for a float or a string it is a value of the wrong type, not a small
    /// number.
    /// </summary>
    static object?[] Unusable(object? like) => like switch
    {
        float => [float.NaN, float.NegativeInfinity, 1],
        Vector3 => [new Vector3(0, float.NaN, 0), new Vector3(float.PositiveInfinity), null],
        string => [1, null],
        _ => ["wrong type", float.NaN],
    };

    /// <summary>
    /// A rotation, a player or null has no wild values, so calls leave such arguments as they are.
    /// </summary>
    static IEnumerable<object> Wild(object? like) => like switch
    {
        bool flag => [!flag],
        int => WildNumbers.Cast<object>(),
        float => WildSizes.Cast<object>(),
        Vector3 => WildSizes.Select(size => (object)new Vector3(size)),
        string => WildTexts,
        _ => [],
    };

    /// <summary>
    /// Builds a new array and leaves the given one alone, so one honest set can serve for many
    /// forgeries.
    /// </summary>
    static object?[] With(object?[] values, int index, object? value) => [.. values[..index], value, .. values[(index + 1)..]];

    /// <summary>
    /// Reads tagged values one after another up to the end of the state and keeps their order, so
    /// that ForgeStreams can write them back with a single one changed. A tag not listed here is
    /// read as text.
    /// </summary>
    static List<object> ValuesOf(byte[] state)
    {
        List<object> values = [];
        for (WireReader wire = new(state); !wire.AtEnd;)
        {
            values.Add(wire.Tag() switch
            {
                ValueTag.Bool => wire.Bool(),
                ValueTag.Int => wire.Int(),
                ValueTag.Float => wire.Float(),
                ValueTag.Vector => wire.Vector(),
                ValueTag.Rotation => wire.Rotation(),
                _ => wire.Text(NetValues.TextBytes),
            });
        }
        return values;
    }

    /// <summary>
    /// The runtime type of the value picks the overload of Carry, so a replacement of another type
    /// is written as that other type.
    /// </summary>
    static void Write(NetStream stream, object? value) => _ = value switch
    {
        bool flag => stream.Carry(flag, out _),
        int number => stream.Carry(number, out _),
        float number => stream.Carry(number, out _),
        Vector3 vector => stream.Carry(vector, out _),
        Quaternion rotation => stream.Carry(rotation, out _),
        _ => stream.Carry((string)value!, out _),
    };

    /// <summary>The whole store, without the needs and the play time, which change by themselves.</summary>
    static IEnumerable<string> Profiles(TestLevel game)
    {
        var (store, keys) = (game.Store, game.Session.Keys);
        // Saves first, so that what the session holds only in memory is compared too.
        game.Session.Save();
        // Each key is read both as a number and as text, so a change in either shows in its line.
        // Sorting makes two readings comparable one by one.
        return store.Keys.Except([keys.Power, keys.Satiety, keys.PlayMinutes]).Order()
            .Select(key => $"{key} = {store.GetInt(key)}{store.GetString(key)}");
    }

    /// <summary>
    /// Each line begins with its key, so these tests pick lines by the start of the key.
    /// </summary>
    static IEnumerable<string> OfflineStory(TestLevel game) =>
        Profiles(game).Where(line => line.StartsWith('0') || line.StartsWith(ProfileKeys.Mission));
}
