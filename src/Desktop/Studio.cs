namespace Quayside.Desktop;

/// <summary>Takes pictures of games, as the window would draw them, for the tools. One to a process, on one thread.</summary>
public sealed class Studio : IDisposable
{
    readonly Window window;

    /// <exception cref="StartupException">There is no display, and none can be started.</exception>
    public Studio(int width = 1280, int height = 720)
    {
        VirtualDisplay.Provide(width, height);
        window = Window.OpenHidden(width, height);
    }

    // A picture has time for the edges and textures that a graphics card gives.
    FrameRenderer Pictures => field ??= new(isFrugal: false);
    FrameRenderer Frames => field ??= new(isFrugal: Gl.IsSoftware) { IsLive = true };

    /// <summary>What the player sees after the game's last step, interface included, at the game's screen size.</summary>
    public Texture Screen(World world)
    {
        using var target = TargetFor(world);
        Pictures.Draw(world, target);
        return target.Read();
    }

    /// <summary>The world through a camera of our own, without the interface.</summary>
    public Texture Shoot(World world, Vector3 eye, Vector3 target, int width = 1280, int height = 720, Action<Camera>? adjust = null) =>
        Shoot(world, eye, Quaternion.LookingAlong(target - eye), width, height, adjust);

    public Texture Shoot(
        World world, Vector3 eye, Quaternion rotation, int width = 1280, int height = 720, Action<Camera>? adjust = null)
    {
        var screenSize = world.ScreenSize;
        var tripod = world.CreateNode("studio camera");
        tripod.SetPose(eye, rotation);
        var camera = tripod.Add(new Camera { Order = int.MaxValue });
        adjust?.Invoke(camera);
        world.ScreenSize = new(width, height);
        using var target = TargetFor(world);
        Pictures.DrawCameras(world, [camera], target);
        world.ScreenSize = screenSize;
        tripod.Destroy();
        return target.Read();
    }

    /// <summary>The pixels of a model's picture.</summary>
    public Texture Develop(ModelPicture picture, World world) => Pictures.Photographer.Take(picture, world);

    /// <summary>What the last <see cref="DrawFrame"/> asked of the driver.</summary>
    public DrawTally LastFrame { get; private set; }

    /// <summary>Draws and presents one frame as the game does, and waits until the driver has finished it: for timing.</summary>
    public unsafe void DrawFrame(World world)
    {
        var before = GpuMesh.Tally;
        Frames.Draw(world, window.Target);
        LastFrame = GpuMesh.Tally - before;
        window.Present();
        Gl.Finish();
    }

    public void Dispose() => window.Dispose();

    static RenderTarget TargetFor(World world) => RenderTarget.Offscreen((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
}
