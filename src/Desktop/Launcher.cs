using System.Runtime.InteropServices;
using Quayside.Content;
using Quayside.Rooms;

namespace Quayside.Desktop;

/// <summary>Puts a game together with its data folder, its room service and a window, and plays it to the end.</summary>
static class Launcher
{
    public static int Play(GameOptions options)
    {
        var log = ConsoleLog(options.Developer ? LogLevel.Info : LogLevel.Warning);
        var settings = SettingsFile.Read(options.DataFolder) with { Touch = options.Touch, Developer = options.Developer };
        using var storeFile = new StoreFile(options.DataFolder, log);
        HeadStart.Begin();
        using var window = Window.Open(options.Size.Width, options.Size.Height, options.Fullscreen);
        using var ownRooms = new LocalRoomService(options.Listen, admins: () => OwnAdmins(settings, storeFile.Store));
        using var world = new World(new()
        {
            Seed = Random.Shared.Next(),
            Scenes = Scenes.All,
            Store = storeFile.Store,
            Settings = settings,
            Log = log,
            Browser = page => Browser.Open(page, log),
            RoomService = options.Server is { } server ? new RemoteRoomService(server.Host, server.Port) : ownRooms,
        });

        // Ctrl-C and a polite kill end the game as closing the window does, with everything saved.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var sound = new SoundOutput();
        world.ScreenSize = window.Size;

        // Building the next scene can take seconds, and the step that leaves one has usually just saved.
        world.SceneUnloaded += storeFile.Keep;
        world.Start(options.FirstScene);
        new GameLoop(world, window, sound, storeFile).Run();
        return 0;

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            world.Quit();
        }
    }

    /// <summary>Who may ban on this game's own room service: its player, who runs it, and those that the settings name.</summary>
    static IReadOnlySet<string> OwnAdmins(Settings settings, Store store) =>
        settings.Admins.Append(IdentityKey.IdOfSecret(store.GetString(Game.OptionKeys.ProfileIndex)))
            .Where(id => id != "").ToHashSet();

    // A fault in an update comes again sixty times a second; once is enough to read.
    static Log ConsoleLog(LogLevel least)
    {
        const int Remembered = 1000;
        var said = new HashSet<(string, string?)>();
        var log = new Log();
        log.Written += entry =>
        {
            if (entry.Level < least) return;
            lock (said)
            {
                if (said.Count > Remembered) said.Clear();
                if (!said.Add((entry.Message, entry.Exception?.Message))) return;
            }
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        };
        return log;
    }
}
