/*
 * Fills in the session's starting values, sounds and templates, and the game's sounds and water
 * masks. The templates are static descriptions shared by all levels, while Install makes the
 * arrays and speakers afresh for each level, so one game's changes to them do not reach the next.
 * The templates' build steps rely on the Strip and Spawner helpers below.
 */
namespace Quayside.Content;

/// <summary>The session's own settings, sounds and small templates.</summary>
static class SessionSetup
{
    const int Pockets = 8;

    static readonly string[] BotNames =
    [
        "Anchor", "Bosun", "Capstan", "Davit", "Ensign", "Fathom", "Galley", "Hawser", "Jetty", "Keel", "Lanyard", "Marlin",
        "Nettle", "Oarlock", "Pilot", "Rudder", "Skiff", "Tiller",
    ];

    /// <summary>
    /// Shared by all strips; each sets its colour on its own renderer, so the material itself stays
    /// unchanged.
    /// </summary>
    static readonly Material Bar = new() { Shading = Shading.Unlit, TwoSided = true };

    static readonly Template PlayerRecord = new("player_info", root =>
    {
        root.Add<NetView>();
        root.Add<sc_player_network>();
    });

    /// <summary>
    /// The back is 0.04 wider than the fill on either side, which leaves a dark rim, and sits 0.01
    /// off in depth so that the two do not flicker. The health component comes last because it
    /// needs both the fill and the text.
    /// </summary>
    static readonly Template HealthBar = new("health_object", root =>
    {
        var place = root.AddChild("bar", Vector3.Up * 0.5f);
        Strip(place, "back", new(1.68f, 0.22f, 1), Skin.Night).LocalPosition = new(0, 0, 0.01f);
        // This node keeps a scale of one and the strip below it carries the size, so a scale set
        // here acts as a fraction of the full bar. The text hangs beside it and is not stretched
        // along.
        var fill = place.AddChild("health_bar");
        Strip(fill, "fill", new(1.6f, 0.14f, 1), Skin.Bad);
        var loss = place.AddChild("text", Vector3.Up * 0.4f).Add(new Text3D { Color = Skin.Gold, Height = 0.4f });
        root.Add(new sc_health { health_bar = fill, text_mesh = loss });
    });

    /// <summary>
    /// Both spawners have the same trigger and differ only in the behaviour that they carry.
    /// </summary>
    static readonly Template ParkingSpawner = Spawner<sc_vehicle_collider>("vehicle_collider");
    static readonly Template TrafficSpawner = Spawner<sc_collider_vehicle_simple>("vehicle_collider_simple");

    public static void Install(Level level)
    {
        var (session, game) = (level.Session, level.Game);
        session.current_man = sc_net_work.StoryHero;
        session.current_car = sc_net_work.StoryCar;
        session.start_prison = true;
        session.vehicles = true;
        session.glavni = level.World.Settings.Glavni;
        session.inventory = new int[Pockets];
        // A copy, so that changes to the session's list leave the names here as they are.
        session.bot_name = [.. BotNames];
        session.map = Levels.List();
        session.player_info_ob = level.World.Register(PlayerRecord);
        session.health_object = HealthBar;
        session.vehicle_collider = ParkingSpawner;
        session.vehicle_collider_simple = TrafficSpawner;

        session.audio_source = Speaker(session.Node, "round sounds");
        session.audio_source_effects = Speaker(session.Node, "effects");
        session.sound_money = SessionSounds.Money;
        session.sound_effect = SessionSounds.Alarms;
        game.audio_source = Speaker(game.Node, "kill sounds");
        game.sound_kill = SessionSounds.KillStreak;
        // Entry 0 holds the Default layer alone; entry 1 adds people, vehicles and ragdolls.
        game.water_layer_mask = [Layers.Default, Layers.Default | Layers.Man | Layers.Vehicle | Layers.Ragdoll];

        // Everybody in the street is in team 0, the player too.
        game.friendly_fire = true;
    }

    // A spawner feels with a trigger of a car's size whether its spot is clear.
    static Template Spawner<T>(string name) where T : Behaviour, new() => new(name, root =>
    {
        root.Layer = Layers.Zone;
        // Centred one metre up and two high, the box stands on the ground instead of reaching
        // below it.
        root.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Up, Size = new(2.4f, 2, 6) });
        root.Add<T>();
    });

    /// <summary>
    /// Each speaker gets a child node of its own, so the session's two sources stay apart.
    /// Unpositioned, they sound the same wherever the player is.
    /// </summary>
    static SoundSource Speaker(Node owner, string name) => owner.AddChild(name).Add(new SoundSource { Positioned = false });

    static Node Strip(Node parent, string name, Vector3 size, Color color)
    {
        var strip = parent.AddChild(name);
        strip.LocalScale = size;
        var renderer = strip.AddMesh(Mesh.Quad, Bar);
        renderer.Color = color;
        renderer.CastsShadow = false;
        return strip;
    }
}
