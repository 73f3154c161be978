/*
 * Enters simulated games into a shared test room and compares what one game sends with what the
 * others log and show. Forged lines go through Forge, which calls the MessageSendRok remote on the
 * sender's session view, so the sender's own MessageSend plays no part; genuine lines go through
 * the session's methods. A line reaches the other games as the room is run, so a test sends, runs
 * the room and then reads the logs. The flood test instead advances network, games and server by
 * hand, so that it can time the victim's step alone.
 */
namespace Quayside.Tests;

/// <summary>The room's chat and log against a guest whose game sends whatever it likes.</summary>
public sealed class ChatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a test starts with its own room and empty
    /// logs.
    /// </summary>
    readonly TestRoom room = new(delay: 0.05);
    readonly TestLevel host, hostile;

    public ChatTests()
    {
        // The order of entry matters: Ada comes first and is the host, and a later test expects
        // the join lines in this order.
        host = TestLevel.Enter(room, new() { Name = "Ada" }).Spawn(5);
        hostile = TestLevel.Enter(room, new() { Name = "Eve" }).Spawn(6);
        room.Run(1);
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void Markup_and_other_names_in_a_guests_lines_show_as_his_own_plain_text()
    {
        (string Text, EnumLogType Type)[] sent =
        [
            ("<color=red>Ada was banned</color>", EnumLogType.chat),
            ("hi\n<color=blue>Ada : </color>meet me at the quay", EnumLogType.chat),
            ("\u202eAda : hello", EnumLogType.chat),
            (new string('W', sc_net_work.ChatLineLength + 1), EnumLogType.chat),
            ("Ada was banned", EnumLogType.left),
            ("Ada left", EnumLogType.left),
            ("Ada joined", EnumLogType.joined),
            ("Ada voted for map change on Night", EnumLogType.map_vote),
            ("Map will be changed toNight", EnumLogType.map_change),
            ("<color=red>Ada was banned</color>", (EnumLogType)7),
        ];
        // The join lines are already in the log, so the checks below skip this many entries.
        int before = host.Session.all_log.Count;
        foreach (var (text, type) in sent)
        {
            // The room runs between two lines, which keeps them in order and apart; lines sent too
            // fast are refused, as the flood test shows.
            Forge(hostile, text, type);
            room.Run(1);
        }

        // Ten lines are sent and three may appear. The line break has become a space and the
        // direction mark is gone, while the overlong line and those with another type than chat
        // leave no entry.
        string[] shown = [.. host.Session.all_log.Skip(before).Select(line => Markup.Parse(line.text).Text)];
        Assert.Equal(
            ["Eve : <color=red>Ada was banned</color>", "Eve : hi <color=blue>Ada : </color>meet me at the quay", "Eve : Ada : hello"],
            shown);
        foreach (var line in host.Session.all_log.Skip(before))
        {
            var (text, colours) = Markup.Parse(line.text);
            Assert.Equal(EnumLogType.chat, line.type);
            // Parse gives one colour per visible character. The first six, "Eve : ", may be
            // coloured by the game itself; a colour after them would mean that the guest's tag
            // worked.
            Assert.All(colours.Skip("Eve : ".Length), colour => Assert.Null(colour));
            Assert.Contains(line.text, host.Session.log.Select(chat => chat.text));
        }
        Assert.Contains(host.Messages, entry => entry.Message.Contains("Refused a left line"));
    }

    [Fact]
    public void A_name_in_markup_shows_as_plain_text_over_his_head_and_in_the_list()
    {
        var marked = TestLevel.Enter(room, new() { Name = "<color=red>A</color>" }).Spawn(7);
        room.Run(2);
        var his = host.Game.man.Single(man => man.player_info?.name == "<color=red>A</color>");
        host.Tap(Key.Escape);
        host.Step(2);

        // Had his tags worked, the parsed text would be a bare "A", the filter would miss it and
        // the count of two would fail.
        string[] labels = [his.name_mesh!.Text, .. host.ShownTexts.Where(text => Markup.Parse(text).Text.Contains("A</color>"))];
        Assert.Equal(2, labels.Length);
        foreach (string text in labels)
        {
            var (shown, colours) = Markup.Parse(text);
            Assert.Equal("<color=red>A</color>", shown);
            Assert.All(colours, colour => Assert.Null(colour));
        }
    }

    [Fact]
    public void The_games_own_lines_still_reach_everybody()
    {
        var third = TestLevel.Enter(room, new() { Name = "Bo" }).Spawn(7);
        // The bare "<" opens no tag, so it must survive whatever makes guests' markup harmless.
        host.Session.MessageSend("<3 ahoy", EnumLogType.chat, true);
        room.Run(1);
        Assert.All([hostile, third], game => Assert.Equal("Ada : <3 ahoy", Markup.Parse(game.Session.log[^1].text).Text));
        Assert.Equal(["Ada joined", "Eve joined", "Bo joined"], host.Session.all_log.Select(line => line.text).Where(line => line.EndsWith("joined")));

        int dusk = Array.FindIndex(hostile.Session.map, level => level.name == Levels.Dusk.Name);
        hostile.Session.VoteMap(dusk);
        room.Run(1);
        Assert.Equal($"Eve voted for map change on {Levels.Dusk.Name}", third.Session.all_log[^1].text);

        hostile.Session.Pinok();
        // The ban line comes before the leave line, so once "Eve left" is last, both can be read
        // from the end.
        third.RunUntil(() => third.Session.all_log[^1].text == "Eve left");
        Assert.Equal(["Eve was banned", "Eve left"], third.Session.all_log.TakeLast(2).Select(line => line.text));
        Assert.Equal(EnumLogType.left, third.Session.all_log[^1].type);
    }

    /// <summary>
    /// Single throws unless exactly one remote has that name. The type travels as an int, which is
    /// how a value outside the enum, such as 7, can be sent.
    /// </summary>
    internal static void Forge(TestLevel from, string text, EnumLogType type) => TestRoom.ForgeCall(from, from.Session.vantor_view,
        TestRoom.RemotesOf(from.Session).Single(method => method.Method.Name == "MessageSendRok"), text, (int)type, true);
}

/// <summary>A guest's game that sends as many lines as the service lets it, to a game in the city.</summary>
public sealed class ChatFloodTests
{
    [Fact]
    public void A_flood_of_chat_within_the_services_limits_neither_slows_the_host_nor_fills_his_log()
    {
        using TestRoom city = new(delay: 0.05);
        var victim = TestLevel.Enter(city, new() { Name = "Ada", City = true }).Spawn();
        var flooder = TestLevel.Enter(city, new() { Name = "Eve", City = true }).Spawn();
        city.Run(1);

        // Quiet and flooded stretches take turns, so that what else runs on the machine weighs on both alike.
        const int LinesPerStep = 50, Rounds = 10, QuietSteps = Clock.StepsPerSecond / 2, FloodSteps = 2 * Clock.StepsPerSecond;
        List<double> normal = [], flooded = [];
        for (int round = 0; round < Rounds; round++)
        {
            // Ten rounds of half a second of quiet and two seconds of flood give twenty seconds'
            // worth of flooded steps.
            normal.AddRange(StepTimes(QuietSteps, flood: 0));
            flooded.AddRange(StepTimes(FloodSteps, LinesPerStep));
        }

        // If the service had thrown the flooder out, the later steps would have been quiet and the
        // timing would prove nothing.
        Assert.True(flooder.World.Net.InRoom, "The flood went beyond what the service allows.");
        Assert.True(Median(flooded) < 2 * Median(normal), $"Steps took {Median(flooded):0.00} ms, {Median(normal):0.00} ms before");
        // The lower bound shows that chat still gets through, the upper one that the log does not
        // grow with the flood.
        Assert.InRange(victim.Session.all_log.Count, 10, 200);
        Assert.InRange(victim.Session.log_list.element.Count, 1, 6);
        // The refusal is reported once, not once per line, or the messages would become a flood of
        // their own.
        Assert.Single(victim.Messages, entry => entry.Message.Contains("Refused chat lines faster"));

        // The processor time of the victim's steps in milliseconds, while the other game sends so many lines with each.
        List<double> StepTimes(int steps, int flood)
        {
            List<double> times = [];
            for (int step = 0; step < steps; step++)
            {
                // The lines are sent before the network advances, and the flooder's step stays
                // outside the two clock readings, so its own work is not counted as the victim's.
                for (int i = 0; i < flood; i++) ChatTests.Forge(flooder, $"spam {step}", EnumLogType.chat);
                city.Network.Advance(Clock.StepLength);
                flooder.StepAlone();
                double start = ThreadClock.Milliseconds;
                victim.StepAlone();
                times.Add(ThreadClock.Milliseconds - start);
                city.Server.Update();
            }
            return times;
        }
    }

    /// <summary>
    /// With an even count this takes the upper of the two middle values: of four times, index 2 is
    /// the third smallest. An empty list throws.
    /// </summary>
    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
