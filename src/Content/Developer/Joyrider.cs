/*
 * Puts a start point and four haunts into a developer's level, then spawns a thug with a car there
 * once the delay has passed, hands him the haunts as targets and seats him.
 */
namespace Quayside.Content;

/// <summary>For a developer's game: a criminal who drives from one place of the city to another for ever.</summary>
public sealed class Joyrider : Behaviour
{
    const float Delay = 2;

    sc_net_work session = null!;
    Node[] haunts = [];

    public static void Install(Level level)
    {
        if (!level.World.Settings.Developer) return;
        level.Point("joyrider", Places.Cathedral.Lane).Add(new Joyrider
        {
            session = level.Session,
            haunts = level.Points("haunt", [Places.Hospital.Lane, Places.Diner.Lane, Places.Motel.Lane, Places.Airport.Lane]),
        });
    }

    protected override void FirstFrame() => Schedule(SetOff, Delay);

    void SetOff()
    {
        // Asked only now, not in Install, so in a multiplayer game the points are still laid out
        // but nobody sets off.
        if (session.script_game.multiplayer) return;
        var role = Crew.SpawnBeside(session, new() { man = People.Thugs, type = EnumManRole.band }, Node).Node.Require<sc_band>();
        role.script_vehicle = session.SpawnVehicle(Vehicles.Muscle, null, Node, false, false);
        role.target_points = haunts;
        role.SitVehicle();
    }
}
