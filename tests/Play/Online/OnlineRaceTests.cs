/*
 * Runs races between two games in one room and checks who may be put on the list of drivers. The
 * constructor brings both players to the racing office and keeps each game's own copy of the race,
 * hosts and guests, so that a test can act on one copy and read the result from the other.
 * Messages take time to arrive, so the tests run the room between an act and its check. Forge
 * sends a call from the guest without going through his own game's rules.
 */
namespace Quayside.Tests;

public sealed class OnlineRaceTests : IDisposable
{
    readonly TestRoom room = new(delay: 0.05);
    readonly TestLevel host, guest;
    readonly sc_racing hosts, guests;

    public OnlineRaceTests()
    {
        host = RaceTests.AtTheOffice(TestLevel.Enter(room, new() { City = true }).Spawn(), out hosts);
        host.PutManAt(Places.Circuit.Marker.Offset(3, 5));
        guest = RaceTests.AtTheOffice(TestLevel.Enter(room, new() { City = true, Name = "Bo" }).Spawn(), out guests);
        room.Run(1);
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void Two_players_race_each_other_and_agree_on_the_order()
    {
        // Set on both copies, since each game holds a layout of its own.
        hosts.Layout.round = guests.Layout.round = 1;
        Robot slow = new(host), fast = new(guest);
        fast.EnterRace(guests);
        slow.EnterRace(hosts);
        guest.RunUntil(() => guest.Shows("Ada") && guest.Shows("Bo"), 5);
        guest.RunUntil(() => hosts.in_race && guests.in_race, 20);
        // Bots take the slots that the two players leave free.
        Assert.Equal(Races.Slots - 2, hosts.driver_bot.Count(Exists));

        // The single & makes both robots take their step each time. With && the fast one would
        // stand still for as long as the slow one returned false.
        Assert.True(
            host.TryRunUntil(() => slow.RaceOneStep(hosts, cornering: 8) & fast.RaceOneStep(guests, cornering: 24), 90),
            $"They got to checkpoints {hosts.point} and {guests.point}.");
        // A higher position is a worse one: the host, cornering at 8 against 24, must come in
        // behind the guest.
        Assert.InRange(hosts.pos, guests.pos + 1, Races.Slots);

        host.RunUntil(() => !hosts.in_race && !guests.in_race, 60);
        room.Run(1);
        Assert.Equal(hosts.race, guests.race);
        Assert.DoesNotContain(guest.Game.man, man => man.work == EnumManWork.racer);
        Assert.DoesNotContain(guest.Game.vehicle, car => car.Node.Name == Vehicles.Template(Races.Layouts[0].Car).Name);
        Assert.True(guests.script_area.Node.DistanceTo(guest.Man.Node) < 5);
    }

    [Fact]
    public void A_peer_enters_and_withdraws_only_himself_and_holds_one_slot()
    {
        int own = guest.Man.vantor_view!.Id, other = host.Man.vantor_view!.Id;
        // The first id belongs to the host and must be refused; the guest's own id comes twice and
        // must fill one slot. An id of 0 marks an empty slot.
        foreach (int id in (int[])[other, own, own]) Forge(nameof(sc_racing.AddDriverRok), id);
        room.Run(1);
        Assert.Equal([own], hosts.driver_id.Where(id => id != 0));

        hosts.AddDriver();
        Forge(nameof(sc_racing.DelDriverRok), other);
        room.Run(1);
        Assert.Equal([own, other], hosts.driver_id.Where(id => id != 0));

        guests.DelDriver();
        room.Run(1);
        Assert.Equal([other], hosts.driver_id.Where(id => id != 0));
    }

    [Fact]
    public void A_peer_is_entered_only_from_the_office()
    {
        var office = guests.script_area.Node.Position;
        guest.PutManAt(Places.HouseShop.Door.Position);
        // The host needs the guest's new position before the entry arrives, or it would judge him
        // by the old one.
        room.Run(1);
        guests.AddDriver();
        room.Run(1);
        Assert.All(hosts.driver_id, id => Assert.Equal(0, id));
        Assert.Contains(host.Messages, entry => entry.Message == "Refused a race entry from away from the office from player 2.");

        guest.PutManAt(office);
        room.Run(1);
        guests.AddDriver();
        room.Run(1);
        Assert.Equal([guest.Man.vantor_view!.Id], hosts.driver_id.Where(id => id != 0));
    }

    /// <summary>
    /// Single throws if no remote, or more than one, has this name, so a forgery can't silently
    /// miss.
    /// </summary>
    void Forge(string call, int id) =>
        TestRoom.ForgeCall(guest, guests.Node.Require<NetView>(), TestRoom.RemotesOf(guests).Single(remote => remote.Method.Name == call), id);
}
