/*
 * Turns the networked state of one game into text lines, so that two games in a room can be
 * compared by comparing arrays. Each filters one type down to the things that have a network id
 * and prefixes what the Describe methods say of them. Those lines are sorted within their type, so
 * the order in which a world finds its things does not matter; the owned houses follow in the
 * order of their array.
 */
namespace Quayside.Tests;

/// <summary>What one game believes about the room, as lines that can be compared with another game's.</summary>
static class RoomCensus
{
    /// <param name="trusts">Whether the cargo and paint of a vehicle count; a late joiner may not have heard of them.</param>
    public static string[] Of(TestLevel game, Func<sc_vehicle, bool> trusts)
    {
        var world = game.World;
        // An id of 0 leaves a thing out. A door of health 50 with id 7 and owner 1 reads "sc_door
        // 7 of 1: 50".
        IEnumerable<string> Each<T>(Func<T, string> describe) where T : Behaviour => world.FindAll<T>()
            .Where(thing => thing.Node.Get<NetView>() is { Id: not 0 })
            .Select(thing => $"{typeof(T).Name} {IdOf(thing)} of {thing.Node.Require<NetView>().Owner}: {describe(thing)}");

        return
        [
            .. Each<sc_player_network>(record => $"{record.name} {record.team} {record.death} {record.kills} {record.deaths}").Order(),
            .. Each<sc_man>(DescribeMan).Order(),
            .. Each<sc_vehicle>(vehicle => DescribeVehicle(vehicle) + (trusts(vehicle) ? DescribeLoad(vehicle) : "")).Order(),
            .. Each<sc_door>(door => $"{door.health}").Order(),
            .. Each<sc_controll_point>(point => $"{point.current_team} {point.attack_team} {point.procent}").Order(),
            .. game.Session.script_houses.house.Where(house => house.owner_index != "")
                .Select(house => $"house {house.index}: {house.owner_index} {house.owner_name}"),
        ];
    }

    /// <summary>
    /// 0 stands for nobody or nothing, so an empty seat and a man on foot get a number too.
    /// </summary>
    public static int IdOf(Behaviour? thing) => Exists(thing) ? thing.Node.Get<NetView>()?.Id ?? 0 : 0;

    /// <summary>
    /// The dead are cut to one word, so that leftover health or weapons make no difference.
    /// </summary>
    static string DescribeMan(sc_man man) => man.death
        ? "dead"
        : $"health {man.health}, weapon {man.script_weapon.weapon_select}, in {IdOf(man.script_vehicle)}";

    static string DescribeVehicle(sc_vehicle vehicle) => vehicle.death
        ? "wreck"
        : $"health {vehicle.health}, seats {string.Join(' ', vehicle.place.Select(seat => IdOf(seat.man)))}";

    /// <summary>
    /// Paint is written to two decimals, which hides smaller differences between games.
    /// </summary>
    static string DescribeLoad(sc_vehicle vehicle) => vehicle.death
        ? ""
        : $", cargo {string.Join(' ', vehicle.baggage_place.Select(slot => slot.object_index))}"
            + $", paint {vehicle.detail_color[0].Color.Vector:0.00}";
}
