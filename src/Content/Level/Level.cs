namespace Quayside.Content;

/// <summary>
/// A level while it is being built: the objects that everything else links to. They exist and know each other from the start;
/// each installer then fills in its share. Nothing comes to life before the last installer has finished.
/// </summary>
public sealed partial class Level
{
    public Level(World world, bool isDusk = false)
    {
        World = world;
        IsDusk = isDusk;
        Language = Root<sc_language>("Language");
        Game = NetworkedRoot<sc_game>(sc_game.ObjectName);
        Session = NetworkedRoot<sc_net_work>(sc_net_work.ObjectName);
        Windows = new(world.CreateNode("Windows"), Game, Session, Language);
        Player = Root<sc_player>("Player");
        Camera = Root<sc_camera_new>("Camera");
        Minimap = Root<sc_minimap>("Minimap");
        Houses = Root<sc_houses>("Houses");
        Traffic = Root<sc_traffic>("Traffic");
        Paths = Root<sc_patches_new>("Paths");
        Sun = Root<Light>("Sun");
        LinkGame();
        LinkSession();
        LinkPlayer();
    }

    public World World { get; }
    public bool IsDusk { get; }
    public sc_language Language { get; }
    public sc_game Game { get; }
    public sc_net_work Session { get; }
    public WindowTable Windows { get; }
    public sc_player Player { get; }

    /// <summary>The root of the camera rig.</summary>
    public sc_camera_new Camera { get; }
    public sc_minimap Minimap { get; }
    public sc_houses Houses { get; }
    public sc_traffic Traffic { get; }
    public sc_patches_new Paths { get; }
    public Light Sun { get; }

    /// <summary>An empty object that stands on a spot of the plan.</summary>
    public Node Point(string name, Spot spot, Node? parent = null)
    {
        var node = World.CreateNode(name, parent);
        node.SetPose(spot.Position, spot.Rotation);
        return node;
    }

    public Node[] Points(string name, IEnumerable<Spot> spots, Node? parent = null) =>
        [.. spots.Select(spot => Point(name, spot, parent))];

    /// <summary>A zone of the plan as an area that the rules can test and spawn in.</summary>
    public sc_area Area(string name, Zone zone, Node? parent = null) =>
        Point(name, zone.Centre, parent).Add(new sc_area { width = zone.ReachX, height = zone.ReachZ });

    T Root<T>(string name) where T : Component, new() => World.CreateNode(name).Add<T>();

    T NetworkedRoot<T>(string name) where T : Component, new() => Root<NetView>(name).Node.Add<T>();

    void LinkGame()
    {
        Game.script_network = Session;
        Game.script_player = Player;
        Game.script_camera = Camera;
        Game.script_traffic = Traffic;
        Game.script_pathes = Paths;
        Game.script_language = Language;
        Game.direction_light = Sun;
    }

    void LinkSession()
    {
        Session.script_game = Game;
        Session.script_player = Player;
        Session.script_language = Language;
        Session.script_windows = Windows.Manager;
        Session.script_minimap = Minimap;
        Session.script_houses = Houses;
    }

    void LinkPlayer()
    {
        Player.script_game = Game;
        Player.script_network = Session;
        Player.script_windows = Windows.Manager;
        Player.script_language = Language;
        Player.script_camera = Camera;

        Camera.script_game = Game;
        Camera.script_player = Player;

        Windows.Manager.script_player = Player;
        Windows.Manager.minimap = Minimap.Node;
        Windows.Manager.camera = Camera.Node;
    }
}
