/*
 * Runs two players in one simulated room and checks that their copies of a single car agree. The
 * host spawns the car, and the guest's copy is found by the same network id. Tests act on one copy
 * and read the other, so they must let time run for the delayed messages to arrive; running one
 * level carries the other along with it. Board takes a seat as a player would, while Forge sends a
 * chosen remote call directly to see what the receiver makes of it.
 */
namespace Quayside.Tests;

public sealed class VehiclesOnlineTests : IDisposable
{
    static readonly Template Car = Vehicles.TemplateOf(TestVehicles.Car);
    static readonly Vector3 Clearing = new(-200, 0.1f, -600);

    readonly TestRoom room = new(delay: 0.05);
    readonly TestLevel host, guest;
    readonly sc_vehicle hosts, guests;

    /// <summary>
    /// The test framework builds a new instance for every test, so each starts with its own room
    /// and an untouched car. The guest must have joined and the car been spawned before CopyIn can
    /// look it up.
    /// </summary>
    public VehiclesOnlineTests()
    {
        (host, guest) = (Join("Ada"), Join("Bo"));
        hosts = host.World.Net.Spawn(Car, Clearing, Quaternion.Identity).Require<sc_vehicle>();
        guests = CopyIn(guest);
    }

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_passenger_rides_along_smoothly_while_the_other_player_drives()
    {
        Board(host, hosts, 0);
        Board(guest, guests, 1);
        host.Hands.Press(Key.W);
        host.RunUntil(() => hosts.net_speed > 20);
        for (int i = 0; i < 120; i++)
        {
            float before = guests.Node.Position.Z;
            host.Step();
            // Distance per step times steps per second gives the copy's speed, divided here by the
            // driver's. At 20 the copy must move at 17 to 24 in every single step, so a stall or a
            // jump fails even if the average is right.
            Assert.InRange((guests.Node.Position.Z - before) * Clock.StepsPerSecond / hosts.net_speed, 0.85f, 1.2f);
        }
        Assert.InRange(guest.Man.Node.DistanceTo(hosts.Node), 0, 8);
    }

    [Fact]
    public void The_drivers_seat_brings_the_vehicle_with_it_and_wakes_a_copy_that_was_out_of_sight()
    {
        // A copy that is not being driven nearby is kinematic; taking seat 0 must hand over
        // ownership and make it move under its own physics.
        Assert.True(guests.rigid_body.IsKinematic);
        Board(guest, guests, 0);
        Assert.True(guests.IsOwned && !hosts.IsOwned);
        guest.Hold(Key.W, 4);
        Assert.True(hosts.Node.Position.Z > Clearing.Z + 20);

        // Three bad claims: a taken seat, a second seat for the man already driving, and a seat
        // beyond the two there are. With the forged exit that follows, they must leave the guest
        // in seat 0 and seat 1 empty, which is id 0.
        hosts.SetViewID(host.Man.vantor_view!.Id, 0);
        hosts.SetViewID(guest.Man.vantor_view!.Id, 1);
        hosts.SetViewID(host.Man.vantor_view.Id, 7);
        Forge(host, hosts, "OutVehicleRok", 0);
        host.Run(0.5f);
        Assert.True(guests.IsOwned);
        Assert.Equal([guest.Man.vantor_view.Id, 0], guests.place.Select(seat => seat.man_id));
    }

    [Fact]
    public void Paint_and_cargo_reach_a_late_joiner_and_nonsense_changes_nothing()
    {
        hosts.SetColor(3, false);
        hosts.TakeObject(1);
        guest.PutManAt(Clearing + new Vector3(3, 0, -3));
        room.Run(1);
        // This first call is well formed and does go through: it replaces object 1 in slot 0 with
        // object 2. The ones after it carry unknown indexes, negative values or an undue death,
        // and must change nothing.
        Forge(guest, guests, "TakeObjectRok", 2, 0);
        Forge(guest, guests, "TakeObjectRok", 9999, 1);
        Forge(guest, guests, "DropObjectRok", -1);
        Forge(guest, guests, "SetColorRok", 99);
        Forge(guest, guests, "SetColorRok", 9999);
        Forge(guest, guests, "SetRadioRok", -4);
        Forge(guest, guests, "DamageRok", -500, null);
        Forge(guest, guests, "DeathRok");
        host.Run(0.5f);
        Assert.Equal((1000, 0), (hosts.health, hosts.radio));
        Assert.Equal([2, 0], hosts.baggage_place.Select(slot => slot.object_index));
        // A single child shows that the replaced object's model was removed, not covered by the
        // new one.
        Assert.Equal(1, hosts.baggage_place[0].point.Children.Length);

        // Goes into the free slot 1. Emptying slot 0 afterwards leaves [0, 1], which the newcomer
        // must see.
        hosts.TakeObject(1);
        room.Run(0.5f);
        guests.DropObject(0);
        room.Run(0.5f);
        // What he unloaded from beside the car still counts for a newcomer once he has walked off.
        guest.PutManAt(Clearing + new Vector3(0, 0, 200));
        var late = CopyIn(Join("Cy"));
        Assert.Equal(host.Game.vehicle_color[3], late.detail_color[0].Color);
        Assert.Equal([0, 1], late.baggage_place.Select(slot => slot.object_index));
    }

    [Fact]
    public void A_car_shot_by_another_player_burns_out_and_leaves_both_registries()
    {
        guest.PutManAt(Clearing + new Vector3(0, 0, -15));
        guest.Arm(Weapons.Rifle);
        new Robot(guest).FireAt(() => guests.Node.Position + Vector3.Up, until: () => hosts.death && guests.death);
        // The burning wreck lasts fifteen seconds, so sixteen see it out of both lists.
        host.Run(16);
        Assert.DoesNotContain(hosts, host.Game.vehicle);
        Assert.DoesNotContain(guests, guest.Game.vehicle);
    }

    [Fact]
    public void An_owner_who_streams_a_broken_position_is_put_out_and_the_copy_stays_whole()
    {
        Board(guest, guests, 0);
        // Replaces the streamed position with one that is not a number. The host must drop the
        // sender and keep its copy within a unit of where it stood.
        TestRoom.ForgeStream(guest, guests.vantor_view!, stream => stream.Carry(new Vector3(float.NaN), out _));
        host.RunUntil(() => host.World.Net.Players.Count == 1);
        Assert.InRange(hosts.Node.DistanceTo(Clearing), 0, 1);
    }

    /// <summary>
    /// Stands the man at the seat's door, waits until the game offers that very seat, and only then
    /// presses the key; pressed earlier, it could pick another seat or none. The last half second
    /// lets the other player learn of it.
    /// </summary>
    static void Board(TestLevel game, sc_vehicle vehicle, int seat)
    {
        game.PutManAt(vehicle.place[seat].door_point.Position);
        game.RunUntil(() => game.Session.near_vehicle == vehicle && game.Session.near_place == seat);
        game.Tap(Key.F);
        game.RunUntil(() => game.Man.script_vehicle == vehicle);
        game.Run(0.5f);
    }

    /// <summary>
    /// Finds the remote by method name, and Single throws if there is not exactly one, so a renamed
    /// call breaks the test instead of passing unnoticed.
    /// </summary>
    static void Forge(TestLevel sender, sc_vehicle vehicle, string call, params object?[] arguments) =>
        TestRoom.ForgeCall(sender, vehicle.vantor_view!, TestRoom.RemotesOf(vehicle).Single(remote => remote.Method.Name == call),
            arguments);

    /// <summary>
    /// Registers the test car in every level that joins, since the template has to be known there
    /// before a copy can be made from it.
    /// </summary>
    TestLevel Join(string name) => TestLevel.Enter(room, new() { Name = name, Extra = level => level.World.Register(Car) }).Spawn();

    sc_vehicle CopyIn(TestLevel game)
    {
        // One second is far longer than the room's delay, so the spawn has arrived before the
        // lookup.
        game.Run(1);
        return game.Game.FindVehicleID(hosts.vantor_view!.Id)!;
    }
}
