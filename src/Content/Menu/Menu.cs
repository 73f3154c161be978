/*
 * Puts the menu's scene together: a controller from the settings, the window behaviour that it
 * refers to and is referred to by, then music, sun, backdrop and widgets. Build is handed to Scene
 * and fills the two objects step by step, so later steps read what earlier ones stored.
 * MenuWindows comes last and writes its widgets into both.
 */
namespace Quayside.Content;

/// <summary>The scene that the game starts in.</summary>
public static class Menu
{
    /// <summary>
    /// One for each entry of the profile card's list of slots: two that are named by the language,
    /// then one for each official server from 1 up. The two counts must change together.
    /// </summary>
    const int SaveSlots = 2 + RoomProperties.LastOfficialServer;

    public static Scene Scene { get; } = new("Menu", Build);

    static void Build(World world)
    {
        var language = world.CreateNode("Language").Add<sc_language>();
        var root = world.CreateNode("Menu");
        var menu = root.Add(Controller(world.Settings));
        var windows = menu.script_menu = root.Add(new sc_menu_new
        {
            script_menu = menu,
            script_language = language,
            AMS = Adverts.AddPacer(world),
            quality = Presets.Create(),
            profile_info = [.. Enumerable.Range(0, SaveSlots).Select(_ => new ClassProfileInfoServers
            {
                mod = [.. menu.mod_name.Select(_ => new ClassProfileInfo())],
            })],
        });
        menu.music = root.Add(new SoundSource { Clip = Music.Menu, Loop = true, PlayOnEnable = true, Positioned = false });
        // Set before the backdrop is added, because MenuBackdrop hands this light to the scenery
        // in ShowCity, which its OnCreate may already call.
        menu.dir_light = world.CreateNode("Sun").Add(new Light { Kind = LightKind.Sun });
        world.CreateNode("Backdrop").Add(new MenuBackdrop(menu));
        menu.script_shader = ShaderSwitchers.AddImmediate(root);
        // Needs mod_name, admin and the presets in place: the names fill its lists, and the length
        // of quality sets the range of a slider.
        new MenuWindows(root, menu, windows).Build();
    }

    static sc_menu Controller(Settings settings) => new()
    {
        admin = settings.Admin,
        official_server = Maths.Clamp(settings.OfficialServer, 0, RoomProperties.LastOfficialServer),
        mod_name = Enum.GetNames<EnumMod>(),
        map = Levels.List(),
        level = Levels.Day.Name,
        skin_0 = Skin.Tintable,
        tex_logo = MenuArt.Emblem,
        draw_buttons = true,
        button =
        [
            new() { name = "What's new", window = EnumMenuScreen.wats_new },
            new() { name = "Options", window = EnumMenuScreen.options },
            new() { name = "Single Player", window = EnumMenuScreen.create_game, function = EnumMenuFunction.multiplayer_off },
            new() { name = "Multiplayer", window = EnumMenuScreen.create_game, function = EnumMenuFunction.multiplayer_on },
            new() { name = "Exit", window = EnumMenuScreen.none, function = EnumMenuFunction.quit },
        ],
        wats_new =
        [
            News("A harbour city with a story, jobs, races and gangs.", Icons.Mission, Icons.Briefcase, Icons.Race, Icons.Crown),
            News("Drive, ride, sail and fly, alone or together.", Icons.Car, Icons.Motorbike, Icons.Boat, Icons.Helicopter),
        ],
    };

    static ClassWatsNew News(string text, params Texture[] pictures) => new() { text = text, image = pictures };
}
