/*
 * Checks networked play by running several games in one simulated room with a delay. Each game
 * loads Level, which gives it a board of its own; Make spawns further crates over the net, and
 * Copy finds the same crate in another game by its view id. Probe, which sits on both, writes the
 * calls and events it gets into Heard. A test acts in one game, runs the room so that messages can
 * travel, and compares what the others heard and hold.
 */
using Quayside.Rooms;

namespace Quayside.Tests;

public sealed class NetworkTests : IDisposable
{
    static readonly Template Crate = new("Crate", root =>
    {
        root.Add<NetView>();
        root.Add<Probe>();
    });

    readonly TestRoom room = new(delay: 0.05);

    public void Dispose() => room.Dispose();

    [Fact]
    public void Alone_a_send_is_a_plain_call_and_nothing_is_owned()
    {
        using var game = TestGame.With(Level);
        var probe = Board(game);
        // OrderRok takes calls from the master, and outside a room there is none. The call still
        // runs at once, with no step in between.
        probe.Order(7);

        Assert.Equal(["order 7"], probe.Heard);
        Assert.False(game.World.Net.IsMaster || probe.View.IsMine);
        Assert.Equal(0, Make(game).View.Id);
    }

    /// <summary>
    /// The three games become players 1, 2 and 3 in the order they enter. The first is master, the
    /// second owns the crate and the third sends, so the last three columns say which of them
    /// hears.
    /// </summary>
    [Theory]
    [InlineData(To.All, true, true, true)]
    [InlineData(To.Master, true, false, false)]
    [InlineData(To.Owner, false, true, false)]
    public void A_call_reaches_its_audience_with_the_stamped_sender(To to, bool master, bool owner, bool sender)
    {
        TestGame[] games = [room.Enter(Level), room.Enter(Level), room.Enter(Level)];
        int id = Make(games[1]).View.Id;
        room.Run(0.5f);

        Copy(games[2], id).Say(to, 5);
        // Checked before the room runs: a sender who belongs to the audience hears the call at
        // once, without waiting for the network.
        Assert.Equal(sender, Copy(games[2], id).Heard.Count == 1);
        room.Run(0.5f);

        Assert.Equal([master, owner, sender], games.Select(game => Copy(game, id).Heard is ["5 from 3"]));
    }

    [Fact]
    public void With_delay_and_loss_calls_and_updates_keep_their_order()
    {
        (room.Network.Delay, room.Network.Loss) = (0.15, 0.1);
        var (host, guest) = (room.Enter(Level), room.Enter(Level));
        // Each step sends both a new state and a call with the same number. Stream writes "out of
        // order" into Heard when a state arrives without its call, so the one comparison below
        // covers both.
        for (int i = 1; i <= 300; i++)
        {
            Board(host).Number = i;
            Board(host).Count(i);
            room.Step();
        }
        room.Run(3);

        Assert.Equal(Enumerable.Range(1, 300).Select(i => $"count {i}"), Board(guest).Heard);
        Assert.Equal(300, Board(guest).Number);
        Assert.Equal(host.World.Net.Clock, guest.World.Net.Clock, tolerance: 0.05);
    }

    [Fact]
    public void A_late_joiner_gets_objects_with_their_owner_and_state_and_the_buffered_calls_in_order()
    {
        var (host, guest, passer) = (room.Enter(Level), room.Enter(Level), room.Enter(Level));
        var crate = Make(host);
        var gone = Make(host);
        // The second call with 1 takes the place of the first and goes to the end, so a late
        // joiner hears 2 and then 1. The 9 that follows is not buffered and does not reach him.
        foreach (int number in (int[])[1, 2, 1]) crate.Say(To.AllBuffered, number);
        crate.Say(To.All, 9);
        Board(passer).Say(To.AllBuffered, 4);
        crate.View.HandOver(host.World.Net.FindPlayer(2)!);
        gone.Node.Destroy();
        room.Run(0.5f);
        // The guest can write this state because the crate was handed to him and the room has run
        // since. The passer then leaves, and his buffered call must go with him.
        Copy(guest, crate.View.Id).Number = 42;
        room.Close(passer);
        room.Run(0.5f);

        var late = room.Enter(Level);
        room.Run(0.5f);

        var copy = Copy(late, crate.View.Id);
        Assert.Equal(["2 from 1", "1 from 1"], copy.Heard);
        Assert.Equal((2, 42, true), (copy.View.Owner!.Actor, copy.Number, copy.View.HasUpdate));
        Assert.Null(late.World.Net.FindView(gone.View.Id));
        Assert.Empty(Board(late).Heard);
    }

    [Fact]
    public void When_the_master_dies_his_objects_go_borrowed_ones_return_and_the_scene_passes_on()
    {
        var (host, heir, other) = (room.Enter(Level), room.Enter(Level), room.Enter(Level));
        int own = Make(host).View.Id;
        var lent = Make(other);
        // This crate is lent to the master. When he dies it must return to the player who made it,
        // while the one that he made himself disappears.
        lent.View.HandOver(other.World.Net.Master!);
        Board(host).Number = 1;
        room.Run(1);
        Assert.False(lent.View.IsMine);

        room.Kill(host);
        // A killed game says no goodbye, so the others need time to miss it. The number written
        // afterwards shows that the new master's state for the board is accepted.
        other.RunUntil(() => Board(other).Heard.Contains("left 1") && heir.World.Net.IsMaster, seconds: 10);
        Board(heir).Number = 256;
        room.Run(0.5f);

        Assert.Null(other.World.Net.FindView(own));
        Assert.True(lent.View.IsMine);
        Assert.Equal(256, Board(other).Number);
    }

    [Fact]
    public void An_object_handed_to_a_player_who_has_just_left_stays_with_its_owner()
    {
        var (host, guest, other) = (room.Enter(Level), room.Enter(Level), room.Enter(Level));
        var crate = Make(host);
        room.Run(0.5f);
        guest.World.Net.LeaveRoom();
        // Just one step, so that the host still finds player 2 and hands the crate to somebody who
        // is already gone. The host must stay the owner, and his next state must still get
        // through.
        room.Step();
        crate.View.HandOver(host.World.Net.FindPlayer(2)!);
        crate.Number = 3;
        room.Run(1);

        Assert.True(crate.View.IsMine);
        Assert.Equal(3, Copy(other, crate.View.Id).Number);
    }

    [Fact]
    public void Forged_calls_and_streams_change_nothing()
    {
        var (host, hostile) = (room.Enter(Level), room.Enter(Level));
        var (board, crate) = (Board(hostile), Make(hostile));
        // Looks a remote method up by name, so that it can be sent past the probe's own methods.
        // Single throws if a name is missing or doubled.
        RemoteMethod Remote(string name) => TestRoom.RemotesOf(board).Single(method => method.Method.Name == name);

        TestRoom.ForgeCall(hostile, board.View, Remote("OrderRok"), 1);
        TestRoom.ForgeCall(hostile, board.View, Remote("CountRok"), 1);
        // Too few arguments, a number that is not one, a huge one, an undefined day, a null and
        // one argument too many. The correct call after the loop must be the one that is heard.
        object?[][] wrong = [[], [1], [float.NaN, DayOfWeek.Monday], [1e30f, DayOfWeek.Monday], [1f, 99], [null, 1], [1f, 1, 1]];
        foreach (object?[] arguments in wrong) TestRoom.ForgeCall(hostile, board.View, Remote("AimRok"), arguments);
        TestRoom.ForgeCall(hostile, board.View, Remote("AimRok"), 2f, DayOfWeek.Friday);
        TestRoom.ForgeStream(hostile, board.View, stream => stream.Carry(77, out _));
        hostile.World.Net.Connection.Send(new Spawn(hostile.World.Net.Connection.NewViewId(), 2, "Nonesuch", default, default));
        (crate.Number, crate.Target) = (5, new(float.PositiveInfinity));
        room.Run(0.5f);

        Assert.Equal(["aim 2 Friday"], Board(host).Heard);
        Assert.Equal(0, Board(host).Number);
        var copy = Copy(host, crate.View.Id);
        // The number comes before the infinite target in the stream and is sound by itself, yet it
        // is not applied: a broken stream is dropped whole.
        Assert.Equal((0, false), (copy.Number, copy.View.HasUpdate));
        Assert.Contains("broken", copy.Heard);
        Assert.Equal(11, host.Messages.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void Held_messages_wait_and_then_run_before_the_release_returns()
    {
        var host = room.Enter(Level);
        Board(host).Say(To.AllBuffered, 1);
        int id = Make(host).View.Id;
        var guest = room.Add();
        guest.World.Start(new("Test", Level));
        // Must come before Join, or the buffered call and the crate could arrive before anything
        // holds them. After the release no step is run, so both must be there when it returns.
        guest.World.Net.HoldMessages();
        room.Join(guest);
        room.Run(0.5f);
        Assert.Empty(Board(guest).Heard);

        guest.World.Net.ReleaseMessages();

        Assert.Equal(["1 from 1"], Board(guest).Heard);
        Assert.NotNull(guest.World.Net.FindView(id));
    }

    [Fact]
    public void A_new_level_drops_ones_own_objects_and_is_refilled_with_those_of_the_others()
    {
        var (host, guest) = (room.Enter(Level), room.Enter(Level));
        var (hosts, guests) = (Make(host), Make(guest));
        hosts.Number = 8;
        Board(host).Say(To.AllBuffered, 1);
        // Takes the first buffered call away, so the guest's fresh board hears just the second
        // when he has loaded the level again.
        host.World.Net.PurgeBufferedCalls();
        Board(host).Say(To.AllBuffered, 2);
        room.Run(0.5f);

        guest.World.LoadScene("Test");
        room.Run(0.5f);

        Assert.Null(host.World.Net.FindView(guests.View.Id));
        Assert.Equal(8, Copy(guest, hosts.View.Id).Number);
        Assert.Equal(["2 from 1"], Board(guest).Heard);
    }

    [Fact]
    public void Objects_at_rest_cost_nothing_and_a_dead_server_is_noticed()
    {
        var (host, guest) = (room.Enter(Level), room.Enter(Level));
        for (int i = 0; i < 200; i++) Make(host).Number = i;
        room.Run(1);
        long before = guest.World.Net.BytesReceived;
        room.Run(1);
        // Two hundred resting crates may cost at most 200 bytes in a second, less than one update
        // for each would need. The lower bound shows that the link is still alive.
        Assert.InRange(guest.World.Net.BytesReceived - before, 1, 200);

        room.KillServer();
        guest.RunUntil(() => guest.World.Net.State == ConnectionState.Disconnected, seconds: 10);
        // The guest's own board is left; the crates that came over the net are gone.
        Assert.Single(guest.World.FindAll<Probe>());
    }

    static void Level(World world)
    {
        // Registered so that a spawn message, which names its template, can find it. The board
        // below is spawned by the world and not by the net, so each game has one from the start.
        world.Register(Crate);
        world.Spawn(Crate).Name = "Board";
    }

    static Probe Board(TestGame game) => game.World.Find("Board")!.Require<Probe>();

    static Probe Make(TestGame game) => game.World.Net.Spawn(Crate, Vector3.One, Quaternion.Identity).Require<Probe>();

    /// <summary>
    /// Throws if the view has not arrived, so the room must run between Make and Copy in another
    /// game.
    /// </summary>
    static Probe Copy(TestGame game, int id) => game.World.Net.FindView(id)!.Node.Require<Probe>();

    sealed class Probe : Behaviour
    {
        public int Number;
        public Vector3 Target;
        /// <summary>
        /// The last number that CountRok brought, kept for the comparison in Stream. Zero means
        /// that none has come.
        /// </summary>
        int lastCount;

        public List<string> Heard { get; } = [];

        public NetView View => Node.Require<NetView>();

        public void Say(To to, int number) => Send(to, SayRok, number);

        public void Order(int number) => Send(To.All, OrderRok, number);

        public void Count(int number) => Send(To.All, CountRok, number);

        protected internal override void OnPlayerLeft(NetPlayer player) => Heard.Add($"left {player.Actor}");

        protected internal override void OnBrokenStream() => Heard.Add("broken");

        [Remote(From.Anyone)]
        void SayRok(int number) => Heard.Add($"{number} from {Net.Sender!.Actor}");

        [Remote(From.Master)]
        void OrderRok(int number) => Heard.Add($"order {number}");

        [Remote(From.Owner)]
        void CountRok(int number) => Heard.Add($"count {lastCount = number}");

        [Remote(From.Anyone)]
        void AimRok(float angle, DayOfWeek day) => Heard.Add($"aim {angle} {day}");

        [Streamed]
        void Stream(NetStream stream)
        {
            // The same lines write on the owner's side and read on the others', so both sides use
            // the same order.
            stream.Sync(ref Number);
            stream.Sync(ref Target);
            if (stream.IsReading && lastCount != 0 && Number != lastCount) Heard.Add("out of order");
        }
    }
}
