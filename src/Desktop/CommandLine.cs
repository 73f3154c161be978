/*
 * Turns the command line into a run of the game or, with the subcommand server, of the room
 * service alone. Run builds both commands, parses the arguments and invokes the chosen action,
 * which passes the values on to Launcher.Play or ServerCommand.Run. The parsers of single options
 * report bad input through Refuse, which leaves an error in the parse result; Run throws the first
 * error as a StartupException, so no action sees a refused value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using Quayside.Content;
using Quayside.Rooms;

namespace Quayside.Desktop;

/// <summary>What the player asked for when he started the game.</summary>
sealed record GameOptions(
    string DataFolder, (int Width, int Height) Size, bool Fullscreen, DnsEndPoint? Server, IPAddress Listen, bool Touch,
    bool Developer, Scene FirstScene);

static class CommandLine
{
    const int LeastSide = 240, GreatestSide = 8192;

    /// <summary>Runs the game or the room service, and returns the exit code.</summary>
    public static int Run(string[] arguments)
    {
        var command = GameCommand();
        command.Subcommands.Add(RoomServiceCommand());
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message} (--help lists the options)", StartupException.BadInput);
        // With its default handler off, the library lets exceptions out of the actions, so they
        // reach the caller of Run.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static RootCommand GameCommand()
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the saved game and settings.json are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<(int, int)?>("--size")
        {
            // The default is written out here because the option itself yields null when left out,
            // and the action below then puts in 1280x720. Change both together.
            Description = "The window's size in pixels. [default: 1280x720]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var server = new Option<DnsEndPoint?>("--server")
        {
            Description = "Play online through this room service.",
            HelpName = "HOST[:PORT]",
            CustomParser = ParseServer,
        };
        var listen = ListenOption("Let friends reach this game's own room service at this address; 0.0.0.0 for any.");
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var touch = new Option<bool>("--touch") { Description = "Show the touch controls; the mouse is one finger." };
        var developer = new Option<bool>("--developer") { Description = "Allow the cheat keys and the developer tools." };
        var scene = SceneOption(developer);

        var command = new RootCommand("Quayside, an open-world city game.")
        {
            folder, size, fullscreen, server, listen, touch, developer, scene,
        };
        command.SetAction(given => Launcher.Play(new(given.GetRequiredValue(folder), given.GetValue(size) ?? (1280, 720),
            given.GetValue(fullscreen), given.GetValue(server), given.GetValue(listen) ?? IPAddress.Loopback,
            given.GetValue(touch), given.GetValue(developer), given.GetValue(scene) ?? Scenes.All[0])));
        return command;
    }

    static Command RoomServiceCommand()
    {
        var listen = ListenOption("The address to listen on; 0.0.0.0 for any.");
        // Reading the text as a ushort checks the range as well: 65535 passes, 65536 and -1 are
        // refused.
        var port = new Option<int>("--port")
        {
            Description = "The UDP port to listen on.",
            HelpName = "N",
            DefaultValueFactory = _ => UdpTransport.DefaultPort,
            CustomParser = given => ushort.TryParse(TextOf(given), out var number) ? number : Refuse<int>(given, "a port up to 65535"),
        };
        // One malformed identity refuses the whole list.
        var admins = new Option<string[]>("--admin")
        {
            Description = "A player who may ban in the rooms of this service, by the identity that its log shows when he joins. "
                + "May be given more than once.",
            HelpName = "IDENTITY",
            AllowMultipleArgumentsPerToken = false,
            CustomParser = given => given.Tokens.Select(token => token.Value).ToArray() is var ids
                && ids.All(IsIdentity) ? ids : Refuse<string[]>(given, $"an identity of {IdentityKey.Length} digits 0-9 and a-f"),
        };
        var command = new Command("server", "Run the room service alone; needs no display.") { listen, port, admins };
        command.SetAction(given => ServerCommand.Run(given.GetValue(listen) ?? IPAddress.Loopback, given.GetValue(port),
            (given.GetValue(admins) ?? []).ToHashSet()));
        return command;
    }

    static Option<IPAddress?> ListenOption(string description) => new("--listen")
    {
        Description = $"{description} [default: {IPAddress.Loopback}]",
        HelpName = "ADDRESS",
        CustomParser = given =>
            IPAddress.TryParse(TextOf(given), out var address) ? address : Refuse<IPAddress>(given, "an IP address"),
    };

    /// <summary>
    /// The name must match exactly, capitals too, and --developer must be given as well; if either
    /// fails, the one message names both conditions. Left out, the option is null and the game
    /// starts in the first scene.
    /// </summary>
    static Option<Scene?> SceneOption(Option<bool> developer)
    {
        var names = string.Join(", ", Scenes.All.Select(scene => scene.Name));
        return new("--scene")
        {
            Description = $"With --developer: start in this scene ({names}).",
            HelpName = "NAME",
            CustomParser = given =>
                Scenes.All.FirstOrDefault(scene => scene.Name == TextOf(given)) is { } found && given.GetValue(developer)
                ? found
                : Refuse<Scene>(given, $"--developer and one of {names}"),
        };
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would then be empty, and the data would land in a Quayside folder under the working
    /// directory.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quayside");

    /// <summary>
    /// Needs exactly two parts, each within the limits: 1280x720 gives (1280, 720), while 1280x,
    /// 200x720 and 800x600x2 are refused.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult given) =>
        TextOf(given).Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? (across, down)
            : Refuse<(int, int)?>(given, $"a size such as 1280x720, each side from {LeastSide} to {GreatestSide}");

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= LeastSide and <= GreatestSide ? side : null;

    /// <summary>
    /// Borrows the Uri parser by putting a scheme in front. That scheme has no usual port, so
    /// localhost:7000 keeps 7000 and a bare localhost gets UdpTransport.DefaultPort. A path or
    /// query makes PathAndQuery more than a slash and is refused. DnsSafeHost takes the brackets
    /// off an IPv6 address.
    /// </summary>
    static DnsEndPoint? ParseServer(ArgumentResult given) =>
        Uri.TryCreate($"udp://{TextOf(given)}", UriKind.Absolute, out var uri)
            && uri is { Host: not "", PathAndQuery: "/", Port: not 0 }
            ? new(uri.DnsSafeHost, uri.IsDefaultPort ? UdpTransport.DefaultPort : uri.Port)
            : Refuse<DnsEndPoint>(given, "a host name or address, with or without :PORT");

    static bool IsIdentity(string id) => id.Length == IdentityKey.Length && id.All(char.IsAsciiHexDigitLower);

    static string TextOf(ArgumentResult given) => given.Tokens is [var token, ..] ? token.Value : "";

    /// <summary>
    /// Returns a default only so that a parser can use the call as its result; the added error
    /// makes Run throw before that value is used. For --port 70000 it reads: --port needs a port up
    /// to 65535, not '70000'.
    /// </summary>
    static T? Refuse<T>(ArgumentResult given, string expected)
    {
        given.AddError($"{(given.Parent as OptionResult)?.Option.Name} needs {expected}, not '{TextOf(given)}'.");
        return default;
    }
}
