/*
 * Photographs the menu as a player would find it, in many languages and window shapes. Each
 * picture makes its own Visit, which runs a world, a room server and four hosts over one network
 * in memory. Visit's methods open a window or screen, run everything for a moment and return what
 * is on screen. Once closes the world afterwards, so a Visit serves one picture or sheet.
 */
using Quayside.Desktop;
using Quayside.Rooms;

namespace Quayside.Gallery;

/// <summary>Every window of the menu: one sheet for each language, the older screens, and the extreme window shapes.</summary>
sealed class MenuScreens : ISubject
{
    static readonly Vector2 Usual = new(1280, 720);

    /// <summary>
    /// The exit window is left out of the sheets; a new window in the enum joins them by itself.
    /// </summary>
    static readonly EnumMenuWindow[] Windows = [.. Enum.GetValues<EnumMenuWindow>().Where(window => window != EnumMenuWindow.exit)];

    /// <summary>
    /// In the older screens, the entries run from top to bottom on one visit, so Loading, which
    /// starts a game, comes after the last use of the menu.
    /// </summary>
    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("menu/main", () => new Visit(studio, EnumLanguage.English, Usual).Once(visit => visit.Window(EnumMenuWindow.main))),
        .. Enum.GetValues<EnumLanguage>().Select(language =>
            new Picture($"menu/{language.ToString().ToLowerInvariant()}", () => Sheet(studio, language, Usual, 0.6f))),
        new("menu/narrow", () => Sheet(studio, EnumLanguage.German, new(1024, 768), 0.6f)),
        new("menu/wide", () => Sheet(studio, EnumLanguage.Russian, new(2560, 1080), 0.35f)),
        new("menu/older", () => new Visit(studio, EnumLanguage.English, Usual).Once(visit => ContactSheet.Of(
        [
            ("What's new", visit.Screen(EnumMenuScreen.wats_new)),
            ("Options", visit.Screen(EnumMenuScreen.options)),
            ("Create", visit.Screen(EnumMenuScreen.create_game)),
            ("Loading", visit.Loading()),
        ], 2, 0.6f))),
        new("menu/posters", () => ContactSheet.Of(Posters.All.Select(poster => ("", poster.Sheet)), 3, 0.4f)),
    ];

    /// <summary>
    /// Opens the windows one after another in a single visit. The spread takes them all before the
    /// sheet is laid out.
    /// </summary>
    static Texture Sheet(Studio studio, EnumLanguage language, Vector2 size, float scale) => new Visit(studio, language, size)
        .Once(visit => ContactSheet.Of([.. Windows.Select(window => ($"{window}", visit.Window(window)))], 2, scale));

    /// <summary>A menu that has been started before, with a few rooms to list.</summary>
    sealed class Visit
    {
        readonly Studio studio;
        readonly MemoryNetwork network = new();
        readonly RoomServer server;
        readonly RoomClient[] hosts;
        readonly World world;

        /// <summary>
        /// Builds the menu in the order it depends on: the server listens first, the options are
        /// stored before the world is made, and the hosts connect before they open rooms.
        /// </summary>
        public Visit(Studio studio, EnumLanguage language, Vector2 size)
        {
            this.studio = studio;
            server = new(network.Listen());
            hosts = [new(network), new(network), new(network), new(network)];
            Store store = new();
            // These keys are stored as 1 so that the menu behaves as on a later start.
            foreach (string key in (string[])[MenuStateKeys.LanguageShown, MenuStateKeys.OptionsShown, OptionKeys.Shadows])
                store.SetInt(key, 1);
            store.SetInt(OptionKeys.Language, (int)language);
            Settings withoutAdverts = new() { Adverts = new() { ApplicationId = "", BackupGameId = "" } };
            world = new(new() { Seed = 1, Scenes = Scenes.All, Store = store, RoomService = network, Settings = withoutAdverts });
            world.ScreenSize = size;
            MenuBackdrop.Prepare();
            world.Start(Menu.Scene);

            foreach (var (host, i) in hosts.Select((host, i) => (host, i))) host.Connect(Controller.version, $"host {i}");
            // The hosts' connections go through only while Run pumps the network, so this has to
            // come before Open. Its picture is not used.
            Run(1.5f);
            // The rooms differ in mode, official number and version: two match version 1, one is
            // newer at 1.1 and one older at 0.9. The server handles them in the next Run, during
            // the first Window, Screen or Loading.
            Open(hosts[0], "Evening drive", EnumMod.Standart, official: 0, version: 1);
            Open(hosts[1], "Harbour", EnumMod.WarStandart, official: 3, version: 1);
            Open(hosts[2], "From the future", EnumMod.EasyMod, official: 0, version: 1.1f);
            Open(hosts[3], "From the past", EnumMod.Standart, official: 0, version: 0.9f);
        }

        /// <summary>
        /// Looked up at each use, so it is the controller that the world holds at that moment.
        /// </summary>
        sc_menu Controller => world.Find<sc_menu>()!;

        /// <summary>
        /// Closes the world even if look throws. Nothing of this visit can be used after it
        /// returns.
        /// </summary>
        public Texture Once(Func<Visit, Texture> look)
        {
            using (world) return look(this);
        }

        /// <summary>
        /// Opens a window and gives it 1.5 seconds, during which room lists can also arrive over
        /// the network.
        /// </summary>
        public Texture Window(EnumMenuWindow window)
        {
            Controller.script_menu.ActivateWindow(window, true);
            return Run(1.5f);
        }

        public Texture Screen(EnumMenuScreen screen)
        {
            Controller.OpenScreen(screen);
            return Run(0.1f);
        }

        public Texture Loading()
        {
            Controller.StartGame();
            return Run(0.1f);
        }

        /// <summary>
        /// Asks the server for a room of eight players; the reply is left to Run.
        /// </summary>
        void Open(RoomClient host, string name, EnumMod mode, int official, float version) =>
            host.Create(name, maxPlayers: 8, Properties(mode, official, version));

        Dictionary<string, object> Properties(EnumMod mode, int official, float version) => new()
        {
            [RoomProperties.Level] = Controller.level,
            [RoomProperties.Mod] = (int)mode,
            [RoomProperties.OfficialServer] = official,
            [RoomProperties.DrawNames] = true,
            [RoomProperties.Version] = version,
        };

        /// <summary>
        /// Advances network, server, world and hosts together, one step at a time, then photographs
        /// the screen. Without this, no message would be delivered, however long the world ran. A
        /// part of a step counts as a whole one.
        /// </summary>
        Texture Run(float seconds)
        {
            for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
            {
                network.Advance(Clock.StepLength);
                server.Update();
                world.Step();
                foreach (var host in hosts) Pump(host);
            }
            return studio.Screen(world);
        }

        /// <summary>
        /// Takes in what has arrived, throws the events away since no host acts on them, and sends
        /// what is waiting. Leaving out the loop would let events pile up.
        /// </summary>
        static void Pump(RoomClient host)
        {
            host.Receive();
            while (host.TryTake(out _)) continue;
            host.Flush();
        }
    }
}
