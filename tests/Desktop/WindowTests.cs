using System.Buffers.Binary;
using System.Diagnostics;
using Quayside.Desktop;

namespace Quayside.Tests;

/// <summary>The real program in a real window, seen and handled from outside as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    const int Width = 1280, Height = 720;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("quayside").FullName;
    readonly VirtualDisplay display;
    readonly ChildProcess game;

    public WindowTests()
    {
        display = new(Width, Height, "-noreset", "-fbdir", folder);
        game = ChildProcess.Game(display.Name, "--data-dir", folder, "--developer", "--scene", ProvingGround.Scene.Name);
    }

    [Fact]
    public void The_window_shows_the_proving_ground_and_hears_mouse_and_keys()
    {
        // The same scene without a window says where on the screen each thing must be.
        using var model = TestGame.With(ProvingGround.Scene.Build);
        var (eye, overhead) = (model.World.Graphics.Cameras[0], model.World.Graphics.Cameras[1]);
        var (sunny, shaded) = (new Vector3(-8, 0, -9), new Vector3(-5.35f, 0, -8.5f));
        var wall = new Vector3(-6, 1, -9);

        var screen = WaitFor("the brick wall", screen => IsReddish(At(screen, eye, wall)));
        Assert.True(IsBluish(At(screen, eye, new(20, -1, 60))), "The sea is not blue.");
        Assert.True(IsBluish(At(screen, eye, new(-10, 10, 200))), "The sky is not blue.");
        Assert.InRange(At(screen, eye, shaded).R / At(screen, eye, sunny).R, 0.5f, 0.8f);
        Assert.True(IsReddish(At(screen, overhead, new(-15.5f, 5, 10))), "The second camera does not show the shed's roof.");

        var button = ProvingGround.ButtonPlace;
        var (x, y) = ((int)button.X + 14, (int)button.Centre.Y);
        Assert.False(IsReddish(screen.PixelAt(x, y)));

        // The whole click is over, and the pointer gone, within one frame.
        Handle($"mousemove {x} {y} mousedown 1 mouseup 1 mousemove {Width / 2} {Height / 2}");
        WaitFor("the clicked button", screen => IsReddish(screen.PixelAt(x, y)));

        Handle("key Escape");
        WaitFor("the key to be saved", _ => File.Exists(Path.Combine(folder, StoreFile.FileName)));
        game.AskToEnd();
        var (exitCode, _, errors) = game.Finish();
        Assert.Equal((0, ""), (exitCode, errors));
        using StoreFile saved = new(folder, new());
        Assert.Equal(1, saved.Store.GetInt("SetShader"));
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static bool IsReddish(Color color) => color.R > color.B + 0.2f && color.R > color.G + 0.15f;

    static bool IsBluish(Color color) => color.B > color.R + 0.1f;

    static Color At(Texture screen, Camera camera, Vector3 point)
    {
        var pixel = camera.ToScreen(point);
        return screen.PixelAt((int)pixel.X, Height - (int)pixel.Y);
    }

    void Handle(string actions)
    {
        using ChildProcess hands = new("xdotool", display.Name, actions.Split(' '));
        Assert.Equal(0, hands.Finish().ExitCode);
    }

    // Another process draws at its own pace, so this one test has to watch the clock.
    Texture WaitFor(string what, Func<Texture, bool> seen)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(100))
        {
            if (game.HasEnded) Assert.Fail($"The game ended: {game.Finish().Errors}");
            if (seen(Screenshot())) return Screenshot();
        }
        throw new TimeoutException($"Gave up waiting for {what}.");
    }

    // The server keeps its screen in a file: a header, a colour table, then rows of blue, green, red and a spare byte.
    Texture Screenshot()
    {
        const int ColorCountAt = 76, ColorEntryLength = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int colors = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt));
        byte[] pixels = dump[(BinaryPrimitives.ReadInt32BigEndian(dump) + colors * ColorEntryLength)..];
        for (int i = 0; i < Width * Height * 4; i += 4) (pixels[i], pixels[i + 2]) = (pixels[i + 2], pixels[i]);
        return new("screen", Width, Height, () => pixels);
    }
}
